namespace Duskhold.Engine.Modelling;

/// <summary>One copy of a model: where it stands, its colours, and the seed of all that is left to chance in it.</summary>
public sealed record ModelInstance(Model Model, Matrix4x4 Frame, Palette Palette, int Seed)
{
    public ModelInstance(Model model, int seed = 0)
        : this(model, Matrix4x4.Identity, model.Library.Palette, seed) { }

    /// <summary>Adds the shapes, but not those of its child nodes, to a mesh.</summary>
    public void Draw(MeshBuilder mesh)
    {
        using var _ = mesh.At(Frame);
        foreach (var (line, palette, dice) in Lines())
            line.Draw(mesh, palette, dice);
    }

    public Bounds Measure()
    {
        var ruler = new MeshBuilder { OnlyMeasures = true };
        Draw(ruler);
        return ruler.Bounds;
    }

    /// <summary>Gathers all that is not geometry.</summary>
    /// <param name="solid">Whether the model's colliders are wanted.</param>
    public void Fit(Fittings fittings, bool solid = true)
    {
        if (solid && Model.Solidity == Solidity.Boxed)
            fittings.Solids.Add(Solid.Around(Model.Bounds, Frame));
        foreach (var (line, palette, dice) in Lines())
            line.Fit(fittings, this with { Palette = palette }, dice, solid);
    }

    /// <summary>Each line has dice of its own, so that drawing and fitting agree although they visit different lines.</summary>
    IEnumerable<(ModelLine, Palette, Dice)> Lines()
    {
        var palette = Palette.WithDefaults(Model.Colours, new Dice(Seed));
        return Model.Lines.Select((line, i) => (line, palette, new Dice(unchecked(Seed * 131 + i + 1))));
    }
}
