namespace Duskhold.Game.Characters;

/// <summary>One animal of a location.</summary>
[Serializable]
public struct AnimalData(int id, long bornTime)
{
    /// <summary>Its species, counted from 1 in the location's row.</summary>
    public int id = id;

    /// <summary>The game minute of its birth.</summary>
    public long bornTime = bornTime;
}
