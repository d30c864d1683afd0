namespace Duskhold.Game.Core;

/// <summary>The details of food and drugs.</summary>
public sealed class ItemEdible
{
    public List<ItemEdibleData> itemEdibleDatas = [];

    public ItemEdibleData? GetItemEdibleData(int itemID) => itemEdibleDatas.WithKey(itemID, row => row.itemID);
}

/// <summary>What eating does, and how the food spoils.</summary>
public sealed class ItemEdibleData
{
    [RowKey]
    public int itemID;

    /// <summary>Game minutes until it spoils; only -1 means never.</summary>
    public int goBadTime;
    public int goBadItemID;

    /// <summary>Whether the dog eats it, the id of his reaction, and the experience he gains.</summary>
    public int[] petFoods = [];
    public List<ItemFunction> functions = [];

    public bool canFeed => petFoods.Length > 2 && petFoods[0] != 0;
    public int feedDialogId => petFoods[1];
    public int feedExp => petFoods[2];
}
