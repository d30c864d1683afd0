namespace Duskhold.Engine.Modelling;

/// <summary>Named colours, laid over those of an outer palette.</summary>
public sealed class Palette(IReadOnlyDictionary<string, Color> colours, Palette? outer = null)
{
    public Color? Find(string name) => colours.TryGetValue(name, out var colour) ? colour : outer?.Find(name);

    /// <summary>This palette with some names given other colours.</summary>
    public Palette With(IReadOnlyDictionary<string, Swatch> changes, Dice dice) =>
        changes.Count == 0
            ? this
            : new(changes.ToDictionary(change => change.Key, change => change.Value.Pick(this, dice)), this);

    /// <summary>This palette with the names that it lacks filled in.</summary>
    public Palette WithDefaults(IReadOnlyDictionary<string, Swatch> defaults, Dice dice) =>
        With(defaults.Where(slot => Find(slot.Key) is null).ToDictionary(), dice);

    /// <summary>Reads what is left of a line's options as colours by name.</summary>
    public static Dictionary<string, Swatch> ReadChanges(Phrase line) =>
        line.OtherOptions().ToDictionary(option => option.Key, option => new Swatch(option.Value, line));
}
