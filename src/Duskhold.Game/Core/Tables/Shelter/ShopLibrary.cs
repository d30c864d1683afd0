namespace Duskhold.Game.Core;

/// <summary>What the traders offer.</summary>
public sealed class ShopLibrary
{
    public List<Goods> goodsList = [];
}

/// <summary>One weighted pack of a shop; a pack is drawn each day.</summary>
public sealed class Goods
{
    public int shopLibraryID;
    public int weight;
    public List<int> itemIDs = [];
    public List<int> itemNums = [];
}
