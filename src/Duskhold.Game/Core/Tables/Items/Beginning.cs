namespace Duskhold.Game.Core;

/// <summary>What a new game starts with.</summary>
public sealed class Beginning
{
    public List<BeginningData> beginningDatas = [];
}

/// <summary>A starting item or survival value.</summary>
public sealed class BeginningData
{
    /// <summary>The hero that the row is for; -1 for every hero.</summary>
    public int roleId;

    /// <summary>1 an item, 0 a survival value.</summary>
    public int type;

    /// <summary>The item's id, or the value: 1 energy, 2 satiety, 3 mood.</summary>
    public int parameter1;

    /// <summary>The count or amount.</summary>
    public int parameter2;
    public bool locker;

    /// <summary>Other than 0, the weapon starts equipped and loaded.</summary>
    public int equ;
}
