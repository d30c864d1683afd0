/*
 * Parses by recursive descent over one queue of tokens, which the methods of a reader consume from
 * the front. Either calls Both, and Both calls Operand, so 'and' binds tighter than 'or'; a
 * bracket leads from Operand back to Either. Each of them returns a complete postfix list, which
 * lets the caller append its operator at the end. Results need no such parsing and are split at
 * their commas.
 */
using System.Text.RegularExpressions;

namespace Duskhold.Game.World;

/// <summary>
/// Turns a condition such as "MISSION_FLOAT_MET=1 and (NORTH or MISSION_LOKE_LODGING>2)" into the postfix list that the
/// timeline tests. A story value is given by its name in the register, or by its number.
/// </summary>
public sealed class ConditionReader
{
    /// <summary>
    /// Only spaces and brackets part the tokens, so a comparison must be written without spaces: "A
    /// = 1" would give three tokens.
    /// </summary>
    static readonly Regex Token = new(@"[()]|[^\s()]+");
    /// <summary>
    /// The value is digits only; "A&lt;=2" and "A=-1" do not match.
    /// </summary>
    static readonly Regex Term = new(@"^(\w+?)(!=|[=<>+-])(\d+)$");

    readonly Yaml source;
    readonly Yaml? names;
    readonly Queue<string> tokens;

    ConditionReader(Yaml source, Yaml? names) =>
        (this.source, this.names, tokens) = (source, names, new(Token.Matches(source.Text).Select(each => each.Value)));

    /// <param name="names">Conditions that others may refer to by name.</param>
    public static List<int> Read(Yaml? source, Yaml? names = null)
    {
        if (source == null)
            return [];
        var reader = new ConditionReader(source, names);
        var condition = reader.Either();
        // Either stops at the first token it cannot use, so "A=1 B=2" would otherwise lose its
        // second half silently.
        return reader.tokens.TryPeek(out var extra) ? throw source.Error($"'{extra}' is left over") : condition;
    }

    /// <summary>Reads results such as "MISSION_BB_PLAN_FOR_MILLER=3, MISSION_BB_AUTHORITY-1".</summary>
    public static List<int> ReadResults(Yaml? source)
    {
        var results = new List<int>();
        // No source gives no results, but an empty piece, as after a trailing comma, is an error.
        foreach (var text in source?.Text.Split(',', StringSplitOptions.TrimEntries) ?? [])
        {
            results.AddRange(
                Split(text) switch
                {
                    (var mission, "=", var value) => [mission, MissionRules.SET, value],
                    (var mission, "+", var value) => [mission, MissionRules.ADD, value],
                    (var mission, "-", var value) => [mission, MissionRules.SUBTRACT, value],
                    _ => throw source!.Expected("results like MISSION_MILLER_FATE=1, MISSION_RESOLVE_TO_MOVE+1"),
                }
            );
        }
        return results;
    }

    /// <summary>
    /// Null stands for a wrong form as well as for an unknown story value; both then fall to the
    /// last case of the caller's switch.
    /// </summary>
    static (int Mission, string Sign, int Value)? Split(string text) =>
        Term.Match(text) is { Success: true, Groups: var parts } && StoryValues.IdOf(parts[1].Value) is { } mission
            ? (mission, parts[2].Value, int.Parse(parts[3].Value))
            : null;

    List<int> Either() => Chain(Both, "or", MissionRules.OR);

    List<int> Both() => Chain(Operand, "and", MissionRules.AND);

    List<int> Chain(Func<List<int>> operand, string word, int code)
    {
        // The operator follows each further operand, so "a or b or c" becomes a, b, OR, c, OR.
        var chain = operand();
        while (Skip(word))
            chain.AddRange([.. operand(), code]);
        return chain;
    }

    List<int> Operand()
    {
        if (Skip("("))
        {
            // Brackets leave no trace in the list, because the order keeps the grouping: "(a or b)
            // and c" becomes a, b, OR, c, AND.
            var inner = Either();
            return Skip(")") ? inner : throw source.Error("a ')' is missing");
        }
        if (!tokens.TryDequeue(out var token))
            throw source.Error("the condition ends too soon");
        // "!=" is spelled out as less or greater, closed by its own OR so that it still counts as
        // one operand. Other tokens are looked up in names, and the condition found is read
        // without names: it cannot refer to another name, and so cannot run in circles.
        return Split(token) switch
        {
            (var mission, "=", var value) => [mission, MissionRules.EQUAL, value],
            (var mission, "<", var value) => [mission, MissionRules.LESS, value],
            (var mission, ">", var value) => [mission, MissionRules.GREATER, value],
            (var mission, "!=", var value) =>
            [
                mission,
                MissionRules.LESS,
                value,
                mission,
                MissionRules.GREATER,
                value,
                MissionRules.OR,
            ],
            _ => Read(
                names?[token] ?? throw source.Error($"'{token}' is neither a comparison of a story value nor a name")
            ),
        };
    }

    /// <summary>
    /// Takes the token only when it matches. Chain and Operand need that: an "or" or ")" that Both
    /// cannot use must still be there for its callers.
    /// </summary>
    bool Skip(string token) => tokens.TryPeek(out var next) && next == token && tokens.TryDequeue(out _);
}
