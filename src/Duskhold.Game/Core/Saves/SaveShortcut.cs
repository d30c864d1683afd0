namespace Duskhold.Game.Core;

/// <summary>What the start menu shows of a slot.</summary>
[Serializable]
public struct SaveShortcut(int roleID, int difficulty, int days)
{
    public int roleID = roleID;

    /// <summary>0 for an empty slot.</summary>
    public int difficulty = difficulty;
    public int days = days;

    public readonly bool Exists => difficulty != 0;
}
