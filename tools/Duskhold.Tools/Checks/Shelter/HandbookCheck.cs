namespace Duskhold.Tools;

/// <summary>Each page of the handbook has its picture, and each rule its tab.</summary>
public sealed class HandbookCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        from rule in Economy.Table<SurvivalHandbook>().handbookRules
        from picture in Enumerable
            .Range(0, rule.pageCount)
            .Select(page => SurvivalHandbookView.PageName(rule, page, ""))
            .Concat([$"Label/{rule.name}", $"Label/{rule.name}Selected"])
        where Content.Load<Sprite>($"UI/{picture}") is null
        select $"handbook rule {rule.id} lacks the picture UI/{picture}";
}
