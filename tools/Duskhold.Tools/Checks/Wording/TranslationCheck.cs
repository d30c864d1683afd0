namespace Duskhold.Tools;

/// <summary>
/// A language that its glossary calls complete has every text, and none stale; no language keeps a story line that no
/// script has, unless it is marked unused.
/// </summary>
public sealed class TranslationCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        foreach (var language in Language.All.Where(language => language != Language.English))
        {
            var review = Review.Of(language.Code);
            if (Glossary.IsCompleteLanguage(language.Code))
                foreach (var finding in review.Open)
                    yield return $"{language.Code}: {Describe(finding)}";
            foreach (var entry in review.Unmatched)
                yield return entry.Source.Error($"no script has the line \"{entry.Chinese}\"").Message;
        }
    }

    static string Describe(Finding finding)
    {
        var need = finding.Need;
        var why = finding.Why.Length > 0 ? $" ({finding.Why})" : "";
        return $"{need.File}: {need.At} is {finding.Standing.ToString().ToLowerInvariant()}: \"{need.English}\"{why}";
    }
}
