namespace Duskhold.Game.Core;

/// <summary>The passing bonuses and ailments that skills, items and the story give.</summary>
public sealed class Buffs
{
    public List<BuffData> buffDatas = [];

    public BuffData? GetBuffData(int buffID) => buffDatas.WithKey(buffID, row => row.buffID);
}

/// <summary>What a buff changes, for how long, and how it shows.</summary>
public sealed class BuffData
{
    public const int ADD_TYPE_STILL = 8;

    [RowKey]
    public int buffID;

    /// <summary>The buffs that this one removes.</summary>
    public int[] coverBuffIDs = [];
    public int disableCondition;
    public int duration;

    /// <summary>The icon under "UI/Buff/"; without one the buff is not on the HUD.</summary>
    public string buffIcon = "";
    public List<int> addTypes = [];
    public List<float> addParas = [];

    [Wording]
    public string name = "";

    [Wording]
    public string addName = "";

    [Wording]
    public string bewrite = "";
    public int effectPosID;
    public string effect = "";
    public string action = "";

    public int addType => addTypes.Count > 0 ? addTypes[0] : 0;
    public float addPara => addParas.Count > 0 ? addParas[0] : 0;

    public bool TryGetAddPara(int kind, out float para)
    {
        var index = addTypes.IndexOf(kind);
        para = index < 0 ? 0 : addParas[index];
        return index >= 0;
    }
}
