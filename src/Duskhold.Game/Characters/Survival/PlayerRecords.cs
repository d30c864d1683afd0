namespace Duskhold.Game.Characters;

/// <summary>A disease that the hero carries.</summary>
[Serializable]
public struct PlayerDisease(int id, int level, int time)
{
    public int id = id;

    /// <summary>From 1.</summary>
    public int level = level;

    /// <summary>The minutes that it has counted toward getting worse or better.</summary>
    public int time = time;

    public PlayerDisease(int id)
        : this(id, 1, 0) { }
}

/// <summary>A buff that is active on the hero.</summary>
[Serializable]
public struct PlayerBuff(int buffID, int restTime)
{
    public int buffID = buffID;

    /// <summary>The minutes, and other occasions, that it has left.</summary>
    public int restTime = restTime;
}

/// <summary>A value rule that is in force.</summary>
[Serializable]
public struct PlayerValueRule(int id, int time = 0)
{
    public int id = id;

    /// <summary>The minutes since it started or last took effect.</summary>
    public int time = time;
}
