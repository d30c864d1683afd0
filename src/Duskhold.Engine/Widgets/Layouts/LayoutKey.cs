namespace Duskhold.Engine.Widgets;

/// <summary>The key of a widget in a layout: its name, and after a space the piece that it is made from.</summary>
readonly record struct LayoutKey(string Name, string? Piece)
{
    public static LayoutKey Parse(string key) =>
        key.LastIndexOf(' ') is >= 0 and var space ? new(key[..space], key[(space + 1)..]) : new(key, null);

    /// <summary>A single lower-case word is a property; every other key is a child.</summary>
    public static bool IsProperty(string key) => key.All(char.IsAsciiLetterLower);
}
