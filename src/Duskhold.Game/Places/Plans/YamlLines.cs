namespace Duskhold.Game.Places;

/// <summary>Reads the terse lines that room files and the kit are made of.</summary>
static class YamlLines
{
    /// <summary>Reads one line, and fails if anything on it is left over.</summary>
    public static T ReadLine<T>(this Yaml text, Func<Phrase, T> read)
    {
        var line = new Phrase(text);
        var result = read(line);
        line.End();
        return result;
    }

    /// <summary>Reads each line of a list, which may be absent.</summary>
    public static List<T> ReadLines<T>(this Yaml? list, Func<Phrase, T> read) =>
        [.. (list?.Items ?? []).Select(text => text.ReadLine(read))];

    public static List<int> Ids(this Yaml? list) => [.. (list?.Words() ?? []).Select(word => word.Int)];
}
