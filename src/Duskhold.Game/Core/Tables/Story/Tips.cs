namespace Duskhold.Game.Core;

/// <summary>The tips of the loading screen, shown in turn.</summary>
public sealed class Tips
{
    public List<LoadingTip> loadingTips = [];
}

/// <summary>One tip.</summary>
public sealed class LoadingTip
{
    [RowKey]
    public int tipsID;

    [Wording]
    public string tipsContent = "";
}
