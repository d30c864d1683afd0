using System.Globalization;
using System.Text.RegularExpressions;

namespace Duskhold.Tools;

/// <summary>The command line was not what the command takes.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>The words and options after a command's name.</summary>
public sealed class Arguments
{
    readonly Dictionary<string, string> options = [];
    readonly List<string> words = [];

    /// <param name="usage">Tells which options there are, and which of them take a value.</param>
    public Arguments(IEnumerable<string> given, string usage)
    {
        var known = Regex
            .Matches(usage, "(?<name>--[a-z-]+)(?<value> [A-Za-z<])?")
            .ToLookup(match => match.Groups["name"].Value, match => match.Groups["value"].Success);
        var rest = new Queue<string>(given);
        while (rest.TryDequeue(out string? word))
        {
            if (!word.StartsWith("--", StringComparison.Ordinal))
                words.Add(word);
            else if (!known.Contains(word))
                throw new UsageException($"There is no option {word}.");
            else if (!known[word].First())
                options[word] = "";
            else
                options[word] = rest.TryDequeue(out string? value)
                    ? value
                    : throw new UsageException($"{word} needs a value.");
        }
    }

    /// <summary>The arguments that are no options, in order.</summary>
    public IReadOnlyList<string> Words => words;

    public static int ToNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new UsageException($"'{text}' is not a whole number.");

    /// <param name="what">What it should have been, for the message when it is missing.</param>
    public string Word(int index, string what) =>
        index < words.Count ? words[index] : throw new UsageException($"Name {what}.");

    public bool Has(string option) => options.ContainsKey(option);

    public string? Text(string option) => options.GetValueOrDefault(option);

    public int Number(string option, int fallback) => Text(option) is { } text ? ToNumber(text) : fallback;
}
