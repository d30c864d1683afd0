namespace Duskhold.Game.Story;

/// <summary>
/// The missions and temporary story values that the registers of the data sets declare ("register.yaml"). Their
/// constants are made from the same files when the game is compiled; content may name a value instead of giving its
/// number.
/// </summary>
public static partial class StoryValues
{
    /// <summary>One declared value. States are empty for a count, a day or a pick.</summary>
    public sealed record Entry(string Name, int Id, string DataSet, bool IsTemporary, string Means, int[] States);

    static readonly List<Entry> all = Gather();
    static readonly Dictionary<string, Entry> byName = all.ToDictionary(entry => entry.Name);

    public static Entry? Named(string name) => byName.GetValueOrDefault(name);

    /// <summary>The number of a value given by its number or its name; null for neither.</summary>
    public static int? IdOf(string text) =>
        int.TryParse(text, out var id) ? id
        : Named(text) is { } entry ? entry.Id
        : null;

    /// <summary>For a <see cref="Binder"/>: a whole number that a file gives by a value's name.</summary>
    public static object? Resolve(Yaml value, Type type) =>
        type == typeof(int) && value is { IsText: true } && Named(value.Text) is { } entry ? entry.Id : null;

    static List<Entry> Gather()
    {
        List<Entry> entries = [];
        Declare(entries);
        return entries;
    }

    static partial void Declare(List<Entry> all);
}
