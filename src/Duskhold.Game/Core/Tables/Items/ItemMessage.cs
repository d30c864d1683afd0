namespace Duskhold.Game.Core;

/// <summary>The documents that the hero can collect and read.</summary>
public sealed class ItemMessage
{
    public List<ItemFile> itemFiles = [];

    public ItemFile? GetItemFile(int itemID) => itemFiles.WithKey(itemID, row => row.itemID);
}

/// <summary>A document and its pages.</summary>
public sealed class ItemFile
{
    [RowKey]
    public int itemID;

    [Wording]
    public string title = "";

    /// <summary>0 uses the item up when it is read.</summary>
    public int useType;

    /// <summary>The font size, less 10.</summary>
    public int defaultWordSize;

    [Wording]
    public List<string> texts = [];
}
