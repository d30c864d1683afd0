namespace Duskhold.Game.Core;

/// <summary>Every achievement; the number of rows is the total that the player is shown.</summary>
public sealed class Achievements
{
    public List<Achievement> achievements = [];
}

/// <summary>A medal and what earns it.</summary>
public sealed class Achievement
{
    [RowKey]
    public int id;

    [Wording]
    public string name = "";

    [Wording]
    public string description = "";
    public int trophy;
}
