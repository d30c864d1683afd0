namespace Duskhold.Game.Core;

/// <summary>The night raids on the shelter.</summary>
public sealed class Defend
{
    public List<DefendData> defendDatas = [];
}

/// <summary>A raid whose chance, per mille, grows with every check until it happens.</summary>
public sealed class DefendData
{
    [RowKey]
    public int id;

    /// <summary>The chapter that it belongs to; in the challenge mode, a day.</summary>
    public int chapter;
    public int limit;
    public int addChance;

    /// <summary>Taken off the chance after a raid; a negative value resets it.</summary>
    public int reduceChance;
    public List<DefendZombie> zombies = [];

    public int daysLimit => chapter;
}

/// <summary>A group of raiders.</summary>
public sealed class DefendZombie
{
    public int zombieNum;
    public int zombieHP;
    public int attackChance;
    public int attackMin;

    /// <summary>Exclusive.</summary>
    public int attackMax;
    public int attackTimes;
}
