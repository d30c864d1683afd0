namespace Duskhold.Game.Core;

/// <summary>The chapters of the survival handbook.</summary>
public sealed class SurvivalHandbook
{
    public List<HandbookRule> handbookRules = [];
}

/// <summary>A tab of the handbook, whose pages are pictures.</summary>
public sealed class HandbookRule
{
    [RowKey]
    public int id;

    /// <summary>The base of the names of its label and page pictures.</summary>
    public string name = "";

    [Wording]
    public string lockInfo = "";

    [Wording]
    public string title = "";

    /// <summary>The words under each page's picture.</summary>
    [Wording]
    public List<string> pageTexts = [];
    public bool pageChangeByRole;

    /// <summary>0 is open from the start.</summary>
    public int unlockCondition;

    public int pageCount => pageTexts.Count;
}
