namespace Duskhold.Game.Core;

/// <summary>The details of tools and traps.</summary>
public sealed class ItemLife
{
    public List<ItemLifeData> itemLifeDatas = [];

    public ItemLifeData? GetItemLifeData(int itemID) => itemLifeDatas.WithKey(itemID, row => row.itemID);
}

/// <summary>What a use of a tool does and costs.</summary>
public sealed class ItemLifeData
{
    [RowKey]
    public int itemID;
    public int durable;

    /// <summary>As in <see cref="ItemBuildData.consumeResult"/>.</summary>
    public int consumeResult;
    public int consumeType;
    public int consumeNum;
    public List<ItemFunction> functions = [];
}
