using System.Text.RegularExpressions;

namespace Duskhold.Tools;

/// <summary>Every story line has its English, and one Chinese text has only one English for each sex.</summary>
public sealed class StoryLineCheck : IContentCheck
{
    public static IEnumerable<string> ProblemsIn(IReadOnlyList<GatheredLine> lines)
    {
        foreach (var line in lines)
        {
            if (string.IsNullOrWhiteSpace(line.English) || Regex.IsMatch(line.English, @"\p{IsCJKUnifiedIdeographs}"))
                yield return $"{line.Place}: the line has no English";
            else if (Marks(line.Chinese) != Marks(line.English))
                yield return $"{line.Place}: the two texts differ in their tags or arguments";
        }
        foreach (var same in lines.GroupBy(line => (line.Chinese, line.IsFemale)))
            if (same.DistinctBy(line => line.English).ToList() is [var first, var second, ..])
                yield return $"{second.Place}: \"{first.Chinese}\" is \"{second.English}\" here, but \"{first.English}\" at {first.Place}";
    }

    public IEnumerable<string> FindProblems() => ProblemsIn(GatheredLines.All);

    /// <summary>The tags and placeholders of a text, in order of their wording, which a translation must keep.</summary>
    public static string Marks(string text) =>
        string.Concat(Regex.Matches(text, @"<[^>]+>|\{\d\}").Select(mark => mark.Value).Order());
}
