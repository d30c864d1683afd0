namespace Duskhold.Game.Core;

/// <summary>Every item of the game.</summary>
public sealed class ItemAll
{
    public List<ItemData> itemDatas = [];

    public ItemData? GetItemData(int itemID) => itemDatas.WithKey(itemID, row => row.itemID);
}

/// <summary>What all items have in common.</summary>
public sealed class ItemData
{
    [Wording]
    public string name = "";

    [RowKey]
    public int itemID;
    public int classification;

    /// <summary>The table with its details: 0 none, 1 building, 2 life item, 3 edible, 4 weapon, 5 document.</summary>
    public int function;
    public int sex;
    public string icon = "";

    [Wording]
    public string bewrite = "";

    /// <summary>The size of a full stack; -1 is unlimited, and 0 marks what never goes into a bag.</summary>
    public int pileLimit;

    /// <summary>1 keeps it out of trade.</summary>
    public int tradeType;
    public int value;
    public int sellValue;

    /// <summary>Its price when worn out.</summary>
    public int lowestValue;

    /// <summary>It goes into the locker when everything is put away at once.</summary>
    public bool autoLib;

    /// <summary>The building position that it takes; 0 or less for the hero's own things.</summary>
    public int position;

    /// <summary>Its upgrade level within the position.</summary>
    public int priority;
    public int functionType;

    /// <summary>Parameters of its use; the first is the label under "UI/ButtonLabel/".</summary>
    public string[] paras = [];
    public int soundID;
    public int addFriendship;

    public bool CanUse(bool male) => SexLimit.Admits(sex, male);

    /// <summary>Whether this is an upgrade of the other item.</summary>
    public bool IsAdvanced(ItemData other) => position == other.position && other.priority < priority;
}
