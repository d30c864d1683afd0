namespace Duskhold.Engine.Text;

/// <summary>
/// Words that a row keeps whole in a script written without spaces, such as the names of things and people: there a
/// row may otherwise end between any two characters.
/// </summary>
public sealed class WordList
{
    public static WordList None { get; } = new([]);

    /// <summary>The words by their first character, longest first.</summary>
    readonly Dictionary<char, string[]> byFirst;

    /// <summary>Words of one character, and those without a wide one, are left out: nothing breaks them.</summary>
    public WordList(IEnumerable<string> words) =>
        byFirst = words
            .Select(word => word.Trim())
            .Where(word => word.Length > 1 && word.Any(LineBreaks.IsWide))
            .Distinct()
            .GroupBy(word => word[0])
            .ToDictionary(group => group.Key, group => group.OrderByDescending(word => word.Length).ToArray());

    public bool IsEmpty => byFirst.Count == 0;

    /// <summary>
    /// Marks each place of a text before which a row would end inside one of the words; <paramref name="inside"/> has a
    /// place for each character.
    /// </summary>
    public void MarkInside(string text, Span<bool> inside)
    {
        if (IsEmpty)
            return;
        for (int start = 0; start < text.Length; start++)
        {
            if (!byFirst.TryGetValue(text[start], out var words))
                continue;
            foreach (var word in words)
            {
                if (string.CompareOrdinal(text, start, word, 0, word.Length) != 0)
                    continue;
                inside[(start + 1)..(start + word.Length)].Fill(true);
                break;
            }
        }
    }
}
