namespace Duskhold.Tools;

/// <summary>The four kinds of text that a language translates.</summary>
public enum TextKind
{
    Story,
    Table,
    Label,
    Interface,
}

/// <summary>
/// One text that a language needs: where its translation belongs, how it is known, and what a translator sees of it.
/// </summary>
/// <param name="File">The file under "text/&lt;language&gt;" in which it is written, or into which it goes.</param>
/// <param name="Key">The Chinese of a story line, a table text's place, a label's English or an interface text's name.</param>
/// <param name="At">Where it is said or shown.</param>
/// <param name="By">Who says it, where that can be known.</param>
/// <param name="IsVariant">A line of the script's female variants.</param>
public sealed record TextNeed(
    TextKind Kind,
    string File,
    string Key,
    string Chinese,
    string English,
    string At,
    string By = "",
    bool IsVariant = false
)
{
    /// <summary>For a table text, its place in the rows.</summary>
    public WordingPlace? Place { get; init; }

    /// <summary>For a table text, the table's name.</summary>
    public string Table { get; init; } = "";

    /// <summary>Whether a text has anything to translate: a letter or an ideograph.</summary>
    public static bool IsWorded(string text) => text.Any(char.IsLetter);
}
