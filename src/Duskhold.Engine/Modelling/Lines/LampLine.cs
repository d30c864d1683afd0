/*
 * Reads a lamp's settings when constructed, and in Fit queues an action that adds it to the parent
 * node, its place carried through the owner's frame.
 */
namespace Duskhold.Engine.Modelling;

/// <summary>A point of light.</summary>
sealed class LampLine(Phrase line, Vector3 place) : ModelLine
{
    readonly LampSetting setting = new(line);

    public override IEnumerable<Swatch> Swatches => [setting.Colour];

    public override void Fit(Fittings fittings, ModelInstance owner, Dice dice, bool solid) =>
        fittings.Extras.Add(parent =>
            setting.AddTo(parent, Vector3.Transform(place, owner.Frame), owner.Palette, dice)
        );
}
