/*
 * Queues a collider for each copy if solids are wanted, standing on its place like a box: a height
 * of 2 spans y from 0 to 2 before the frames apply.
 */
namespace Duskhold.Engine.Modelling;

/// <summary>A collider, given like a box.</summary>
sealed class SolidLine(Phrase line, Vector3 place) : ModelLine
{
    readonly Vector3 size = line.Triple("a size");
    readonly Copies copies = new(line, place);

    public override void Fit(Fittings fittings, ModelInstance owner, Dice dice, bool solid)
    {
        if (solid)
            fittings.Solids.AddRange(
                copies
                    .Frames(dice)
                    .Select(frame => Solid.Around(new Bounds(Vector3.UnitY * size.Y / 2, size), frame * owner.Frame))
            );
    }
}
