namespace Duskhold.Engine.Modelling;

/// <summary>One line of a model.</summary>
abstract class ModelLine
{
    /// <summary>The colours that the line names.</summary>
    public virtual IEnumerable<Swatch> Swatches => [];

    public virtual void Draw(MeshBuilder mesh, Palette palette, Dice dice) { }

    public virtual void Fit(Fittings fittings, ModelInstance owner, Dice dice, bool solid) { }
}
