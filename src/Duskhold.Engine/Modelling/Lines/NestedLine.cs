/*
 * Forwards drawing and fitting to another model, once for each frame that its copies yield.
 */
namespace Duskhold.Engine.Modelling;

/// <summary>Another model, drawn as part of this one.</summary>
sealed class NestedLine(Copies copies, ModelUse use) : ModelLine
{
    public ModelUse Use => use;

    public override IEnumerable<Swatch> Swatches => use.Swatches;

    public override void Draw(MeshBuilder mesh, Palette palette, Dice dice)
    {
        foreach (var frame in copies.Frames(dice))
            use.At(frame, dice, palette).Draw(mesh);
    }

    public override void Fit(Fittings fittings, ModelInstance owner, Dice dice, bool solid)
    {
        // The copy's frame is multiplied first, so it acts within the owner's. Colliders pass
        // through only if wanted and the owner's Solidity is Group.
        foreach (var frame in copies.Frames(dice))
            use.At(frame * owner.Frame, dice, owner.Palette)
                .Fit(fittings, solid && owner.Model.Solidity == Solidity.Group);
    }
}
