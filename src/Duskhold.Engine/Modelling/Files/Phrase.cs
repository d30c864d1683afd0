using System.Globalization;

namespace Duskhold.Engine.Modelling;

/// <summary>
/// One terse line of content, such as <c>box 0 0 0 1 .5 2 wood bevel=.02</c>: words and numbers, each read in order, and named options.
/// </summary>
public sealed class Phrase
{
    readonly Queue<string> words = [];
    readonly Queue<float> numbers = [];
    readonly Dictionary<string, string> options = [];

    public Phrase(Yaml source)
    {
        Source = source;
        foreach (var (token, quoted) in Split(source.Text))
        {
            if (quoted)
                words.Enqueue(token);
            else if (token.Split('=', 2) is [var key, var value])
                options[key] = value;
            else if (TryParse(token, out var number))
                numbers.Enqueue(number);
            else
                words.Enqueue(token);
        }
    }

    public Yaml Source { get; }

    public int NumbersLeft => numbers.Count;

    public Exception Error(string message) => Source.Error($"{message} in \"{Source.Text}\"");

    /// <param name="meaning">What the word stands for, for the message if it is missing.</param>
    public string Word(string meaning) => OptionalWord() ?? throw Error($"expected {meaning}");

    public string? OptionalWord() => words.TryDequeue(out var word) ? word : null;

    /// <summary>Takes the word from wherever it stands, and tells whether it was there.</summary>
    public bool Flag(string flag)
    {
        var found = words.Contains(flag);
        for (var left = words.Count; found && left > 0; left--)
            if (words.Dequeue() is var word && word != flag)
                words.Enqueue(word);
        return found;
    }

    public float Number(string meaning) => OptionalNumber() ?? throw Error($"expected {meaning}");

    public float? OptionalNumber() => numbers.TryDequeue(out var number) ? number : null;

    public Vector2 Pair(string meaning) => new(Number(meaning), Number(meaning));

    public Vector3 Triple(string meaning) => new(Number(meaning), Number(meaning), Number(meaning));

    /// <summary>Reads groups for as long as numbers are left.</summary>
    public T[] Several<T>(int fewest, Func<T> read)
    {
        var groups = new List<T>();
        while (groups.Count < fewest || NumbersLeft > 0)
            groups.Add(read());
        return [.. groups];
    }

    public string? Option(string key) => options.Remove(key, out var value) ? value : null;

    public float Option(string key, float otherwise) => Options(key, 1)?[0] ?? otherwise;

    /// <summary>An option that holds exactly <paramref name="count"/> numbers between commas.</summary>
    public float[]? Options(string key, int count)
    {
        if (Option(key)?.Split(',') is not { } parts)
            return null;
        var values = new float[count];
        for (var i = 0; i < count; i++)
            if (parts.Length != count || !TryParse(parts[i], out values[i]))
                throw Error($"expected {count} number(s) for {key}");
        return values;
    }

    /// <summary>Takes all the options that have not been read.</summary>
    public List<KeyValuePair<string, string>> OtherOptions()
    {
        var rest = options.ToList();
        options.Clear();
        return rest;
    }

    /// <summary>Fails if anything has been left unread.</summary>
    public void End()
    {
        if (numbers.Count > 0)
            throw Error($"{numbers.Count} number(s) too many");
        if (words.Concat(options.Keys).FirstOrDefault() is { } stray)
            throw Error($"unexpected '{stray}'");
    }

    static bool TryParse(string token, out float number) =>
        float.TryParse(
            token,
            NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint,
            CultureInfo.InvariantCulture,
            out number
        );

    /// <summary>Splits at spaces; what stands in single quotes is one word.</summary>
    static IEnumerable<(string Token, bool Quoted)> Split(string text) =>
        text.Split('\'')
            .SelectMany(
                (stretch, i) =>
                    i % 2 == 1
                        ? [(stretch, true)]
                        : stretch.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(token => (token, false))
            );
}
