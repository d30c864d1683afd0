/*
 * Turns the recorded call behind a story line into a short English phrase for its speaker.
 * Describe splits the text at spaces into a call name and its arguments, then tries its rules in
 * order and returns at the first that fits, so exact names must stay ahead of the looser patterns
 * below them. Name puts words through the People table, and a call that no rule knows is still
 * reported by its own name.
 */
using System.Text.RegularExpressions;

namespace Duskhold.Tools;

/// <summary>Says who speaks a story line, from the call that the script hands it to (see <see cref="GatheredLine"/>).</summary>
public static class Speakers
{
    /// <summary>
    /// Keys match in any case, so an argument HERO finds the Hero entry; the two sets below match
    /// case exactly.
    /// </summary>
    static readonly Dictionary<string, string> People = new(StringComparer.OrdinalIgnoreCase)
    {
        ["BB"] = "Big Brother",
        ["BigBrother"] = "Big Brother",
        ["Boss"] = "Big Brother",
        ["Duke"] = "Dr. Duke",
        ["Catherine"] = "Catherine",
        ["Angel"] = "Angel",
        ["Float"] = "Avery Float",
        ["Loke"] = "Colin Loke",
        ["Miller"] = "Hunter Miller",
        ["Zivov"] = "Zivov",
        ["Zadi"] = "Zadi",
        ["Luke"] = "Christian Luke",
        ["Fred"] = "Ender Fred",
        ["Partner"] = "the partner",
        ["Bandaged"] = "the partner",
        ["Unmasked"] = "the partner",
        ["Monster"] = "a monster",
        ["Unseen"] = "someone unseen",
        ["Mother"] = "the mother",
        ["OldMan"] = "the old man",
        ["Stranger"] = "a stranger",
        ["Hero"] = "the hero",
    };

    static readonly HashSet<string> HeroAlone = ["Hero", "Alone", "Reply", "Drily", "Thought", "Self", "Mind"];

    static readonly HashSet<string> Captions = ["Caption", "InputWords", "Narrate", "TypeRow", "Row"];

    /// <summary>"the hero, to Zadi", "Dr. Duke (Sad)", "a caption"; else the call itself, as "in Verdict".</summary>
    public static string Describe(string saidBy)
    {
        var words = saidBy.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
            return "";
        var (call, rest) = (words[0], words[1..]);
        if (HeroAlone.Contains(call))
            return "the hero";
        if (call == "HeroTo")
            return rest.Length > 0 ? $"the hero, to {Name(rest[0])}" : "the hero";
        // Without an argument these calls name nobody and fall through to the last line: "Says"
        // alone gives "in Says".
        if (call is "Says" or "Aside" or "Mutters" or "Between" && rest.Length > 0)
            return Name(rest[0]);
        if (Captions.Contains(call))
            return "a caption";
        if (call == "AddTalk")
            return "the hero's answer";
        if (call.StartsWith("Guide", StringComparison.Ordinal))
            return "a guide's tip";
        // The first argument is shown as a mood unless it is written as a constant: "Duke Sad"
        // gives "Dr. Duke (Sad)", but "Duke HERO" gives "Dr. Duke".
        if (People.ContainsKey(call))
            return rest.Length > 0 && !IsConstant(rest[0]) ? $"{Name(call)} ({rest[0]})" : Name(call);
        if (Regex.Match(call, "^To([A-Z][A-Za-z]*)$") is { Success: true } toWhom)
            return $"the hero, to {Name(toWhom.Groups[1].Value)}";
        // The listener comes from the call's name or else from the first argument: "BBToHero" and
        // "BBTo HERO" both give "Big Brother, to the hero".
        if (Regex.Match(call, "^([A-Z][a-z]+|BB)To([A-Z][A-Za-z]*)?$") is { Success: true } between)
        {
            var listener = between.Groups[2].Value is { Length: > 0 } named ? named : rest.FirstOrDefault() ?? "";
            return listener.Length > 0
                ? $"{Name(between.Groups[1].Value)}, to {Name(listener)}"
                : Name(between.Groups[1].Value);
        }
        // Only the first capitalised word, or BB, is looked up: "DukeShouts" gives "Dr. Duke",
        // while "OldManShouts" yields "Old", which is no key, and ends as "in OldManShouts".
        if (
            Regex.Match(call, "^(BB|[A-Z][a-z]+)[A-Z]") is { Success: true } person
            && People.ContainsKey(person.Groups[1].Value)
        )
            return Name(person.Groups[1].Value);
        return $"in {call}";
    }

    static bool IsConstant(string word) =>
        word.All(letter => char.IsUpper(letter) || letter == '_' || char.IsDigit(letter));

    static string Name(string word) =>
        People.TryGetValue(word, out var name) ? name
        : word == "HERO" ? "the hero"
        : word;
}
