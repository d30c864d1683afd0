namespace Duskhold.Game.World;

/// <summary>One zombie, animal or plant of the living world.</summary>
[Serializable]
public sealed class LivingBuildData
{
    public int type;

    /// <summary>Its born point or, until it has one, the bitwise complement of its kind.</summary>
    public int bornIndex;

    /// <summary>The body of a zombie or an animal.</summary>
    public EnemyBuildData? ebd;

    /// <summary>The carcass that an animal leaves, or the plant itself.</summary>
    public FurnitureBuildData? fbd;

    public LivingBuildData(int type, int livingIndex)
    {
        this.type = type;
        bornIndex = ~livingIndex;
    }

    /// <summary>It has been given a born point.</summary>
    public bool generated => bornIndex >= 0;

    /// <summary>Its kind, while it waits for a born point.</summary>
    public int livingIndex => ~bornIndex;

    /// <summary>Nothing alive and nothing to collect is left of it.</summary>
    public bool IsSpent => generated && ebd is not { alive: true } && (fbd == null || fbd.HasFinishSearch());
}

/// <summary>How far the zombies, the animals or the plants of one scene have come.</summary>
[Serializable]
public sealed class GrownData
{
    public int grownID;

    /// <summary>The day on which the stage began.</summary>
    public int startDay;

    /// <summary>The breeding budget, which may be negative.</summary>
    public float remainBreed;
}
