namespace Duskhold.Game.Core;

/// <summary>The colour bands of the state icons.</summary>
public sealed class TypeIcon
{
    public List<TypeIconData> typeIconDatas = [];
}

/// <summary>The bands of one state, with a name and a description for each.</summary>
public sealed class TypeIconData
{
    [Wording]
    public string name = "";

    /// <summary>The hero that the row is for; -1 for any.</summary>
    public int roleID;

    /// <summary>The state's index plus 1.</summary>
    [RowKey]
    public int type;
    public List<int> colorLimits = [];

    [Wording]
    public List<string> addNames = [];

    [Wording]
    public List<string> bewrites = [];

    /// <summary>
    /// What the death card gives as the cause when the state runs out and wears the hero away; empty for a state that
    /// cannot.
    /// </summary>
    [Wording]
    public string cause = "";
}
