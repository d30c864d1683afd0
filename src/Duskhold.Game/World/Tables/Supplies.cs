namespace Duskhold.Game.World;

/// <summary>The airdrops.</summary>
public sealed class Supplies : IAsset
{
    public List<SupplyBox> supplyBoxs = [];

    public SupplyBox? GetSupplyBox(int id) => supplyBoxs.Find(row => row.id == id);
}

/// <summary>The contents of one airdrop.</summary>
public sealed class SupplyBox
{
    [RowKey]
    public int id;

    public int type;

    /// <summary>Pairs of item id and count.</summary>
    public int[] datas = [];
}
