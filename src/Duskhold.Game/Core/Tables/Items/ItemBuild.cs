namespace Duskhold.Game.Core;

/// <summary>The details of the shelter's buildings.</summary>
public sealed class ItemBuild
{
    public List<ItemBuildData> itemBuildDatas = [];

    public ItemBuildData? GetItemBuildData(int itemID) => itemBuildDatas.WithKey(itemID, row => row.itemID);
}

/// <summary>How a building works, wears and is mended.</summary>
public sealed class ItemBuildData
{
    [RowKey]
    public int itemID;
    public int durable;

    /// <summary>At durability 0: 1 makes it unusable and stops it, 2 removes it, 3 only stops it.</summary>
    public int consumeResult;

    /// <summary>The item whose effect it has while broken.</summary>
    public int consumeResultPara;
    public int consumeType;
    public int consumeTime;
    public int consumeNum;
    public ItemFunction function = new();
    public RepairType repairType;
    public int[] repairmaterials = [];
    public int[] repairNums = [];
    public int repairTime;
}

/// <summary>One effect of an item.</summary>
public sealed class ItemFunction
{
    public int type;
    public string[] paras = [];

    static ItemFunction Read(Yaml effect) => EffectWords.Read(effect);
}
