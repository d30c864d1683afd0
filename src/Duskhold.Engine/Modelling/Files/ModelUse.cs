namespace Duskhold.Engine.Modelling;

/// <summary>A model as a line of content calls for it: by name, with some colours changed.</summary>
public sealed class ModelUse
{
    readonly Dictionary<string, Swatch> changes;

    /// <summary>Takes the options that are left on the line as colours, so read the others first.</summary>
    public ModelUse(string name, Phrase line, ModelLibrary library)
    {
        Model = library.Find(name) ?? throw line.Error($"unknown model '{name}'");
        changes = Palette.ReadChanges(line);
        foreach (var key in changes.Keys)
            if (library.Palette.Find(key) is null && !Model.HasColour(key))
                throw line.Error($"'{key}' is neither an option nor a colour of {name}");
    }

    public Model Model { get; }

    internal IEnumerable<Swatch> Swatches => changes.Values;

    /// <param name="palette">The colours of the model that this one is nested in, if any.</param>
    public ModelInstance At(Matrix4x4 frame, Dice dice, Palette? palette = null) =>
        new(Model, frame, (palette ?? Model.Library.Palette).With(changes, dice), (int)(dice.Next() * int.MaxValue));
}
