/*
 * Holds YAML content as a tree that can be edited in place and printed again in one fixed layout.
 * From copies a parsed value into such a tree, callers change it through Set, Pairs or Items, and
 * Write prints it by recursing through WriteBlock, with Scalar deciding on quotes. Skeletons
 * compares the printed text with the file on disk to see what changed, so any change of layout or
 * quoting here makes it rewrite files whose content is the same.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Duskhold.Tools;

/// <summary>
/// A content file's value that the tools can change and write back: a text, a list or a map in order. Comments are
/// not kept.
/// </summary>
public sealed class YamlTree
{
    /// <summary>
    /// The factories below each fill exactly one of the three, and that one tells what kind of node
    /// this is.
    /// </summary>
    YamlTree(string? text, List<YamlTree>? items, List<KeyValuePair<string, YamlTree>>? pairs) =>
        (Text, Items, Pairs) = (text, items, pairs);

    public string? Text { get; }
    public List<YamlTree>? Items { get; }
    public List<KeyValuePair<string, YamlTree>>? Pairs { get; }

    public static YamlTree Of(string text) => new(text, null, null);

    public static YamlTree List(IEnumerable<YamlTree> items) => new(null, [.. items], null);

    public static YamlTree Map(params (string Key, YamlTree? Value)[] pairs) => Map(pairs.AsEnumerable());

    /// <summary>
    /// Pairs with a null value are dropped, which lets callers list optional keys inline and pass
    /// null for those that do not apply.
    /// </summary>
    public static YamlTree Map(IEnumerable<(string Key, YamlTree? Value)> pairs) =>
        new(
            null,
            null,
            [.. pairs.Where(pair => pair.Value is not null).Select(pair => KeyValuePair.Create(pair.Key, pair.Value!))]
        );

    public static YamlTree From(Yaml value) =>
        value.IsMap ? Map(value.Entries.Select(pair => (pair.Key, (YamlTree?)From(pair.Value))))
        : value.IsList ? List(value.Items.Select(From))
        : Of(value.Text);

    /// <summary>
    /// A missing key gives null, since the default pair has a null value; so does asking a text or
    /// a list.
    /// </summary>
    public YamlTree? this[string key] => Pairs?.FirstOrDefault(pair => pair.Key == key).Value;

    /// <summary>Sets a key of a map, in its place, or else at the end.</summary>
    public void Set(string key, YamlTree value)
    {
        // Works on maps only: on a text or a list Pairs is null and this throws.
        var index = Pairs!.FindIndex(pair => pair.Key == key);
        if (index < 0)
            Pairs.Add(KeyValuePair.Create(key, value));
        else
            Pairs[index] = KeyValuePair.Create(key, value);
    }

    public string Write()
    {
        StringBuilder text = new();
        if (Pairs is { Count: > 0 } || Items is { Count: > 0 })
            WriteBlock(text, 0);
        else
            text.Append(Inline()).Append('\n');
        return text.ToString();
    }

    bool IsBlock => Pairs is { Count: > 0 } || Items is { Count: > 0 };

    /// <summary>
    /// Reached only for nodes that are not blocks, so a list or map here is empty.
    /// </summary>
    string Inline() =>
        Text is { } text ? Scalar(text)
        : Items is not null ? "[]"
        : "{}";

    void WriteBlock(StringBuilder text, int indent)
    {
        var margin = new string(' ', indent);
        if (Pairs is not null)
        {
            foreach (var (key, value) in Pairs)
            {
                text.Append(margin).Append(Scalar(key)).Append(':');
                if (value.IsBlock)
                {
                    text.Append('\n');
                    // A list's dashes stand level with its key, while a nested map goes two spaces
                    // deeper.
                    value.WriteBlock(text, value.Items is not null ? indent : indent + 2);
                }
                else
                    text.Append(' ').Append(value.Inline()).Append('\n');
            }
            return;
        }
        foreach (var item in Items!)
        {
            if (!item.IsBlock)
            {
                text.Append(margin).Append("- ").Append(item.Inline()).Append('\n');
                continue;
            }

            // The first line of an item stands beside its dash.
            StringBuilder inner = new();
            item.WriteBlock(inner, indent + 2);
            // The item was written two spaces deeper, and the dash with its space replaces that
            // much of its first line: at indent 0, "  at: x" becomes "- at: x" and later lines
            // stay aligned under "at".
            text.Append(margin).Append("- ").Append(inner.ToString()[(indent + 2)..]);
        }
    }

    static readonly Regex Plain = new(@"^[^\s\-?:,\[\]{}#&*!|>'""%@`][^\n\t]*$");
    static readonly Regex LooksLikeValue = new(
        @"^(true|false|yes|no|on|off|null|~|[-+]?(\d[\d_]*)?\.?\d+([eE][-+]?\d+)?|0x[0-9a-fA-F]+)$",
        RegexOptions.IgnoreCase
    );

    /// <summary>A text as it is written: plain where that reads back the same, else in double quotes.</summary>
    public static string Scalar(string text)
    {
        // Plain needs at least one character, so an empty text is quoted. A colon with a space
        // would read as a key and " #" as a comment. The control check also catches a final
        // newline, which "$" in both patterns lets through.
        var plain =
            Plain.IsMatch(text)
            && !text.EndsWith(' ')
            && !text.Contains(": ", StringComparison.Ordinal)
            && !text.EndsWith(':')
            && !text.Contains(" #", StringComparison.Ordinal)
            && !LooksLikeValue.IsMatch(text)
            && !text.Any(char.IsControl);
        // Up to nine digits stay bare although LooksLikeValue matches them: "42" is written as it
        // is, "1.5" and a ten-digit number in quotes.
        if (plain || (text.All(char.IsDigit) && text.Length > 0 && text.Length < 10))
            return text;
        StringBuilder quoted = new("\"");
        foreach (var letter in text)
            quoted.Append(
                letter switch
                {
                    '"' => "\\\"",
                    '\\' => "\\\\",
                    '\n' => "\\n",
                    '\t' => "\\t",
                    _ when char.IsControl(letter) => $"\\u{(int)letter:x4}",
                    _ => letter.ToString(CultureInfo.InvariantCulture),
                }
            );
        return quoted.Append('"').ToString();
    }
}
