namespace Duskhold.Game.World;

/// <summary>The room to build when the next level scene has loaded, and the way into it.</summary>
[Serializable]
public sealed class LoadRoomConfig
{
    public int mapID;
    public int roomID;
    public int cellX;
    public int cellY;

    /// <summary>The side of the cell through which the hero enters; empty for none.</summary>
    public string dir = "";

    public bool IsValid() => mapID > 0;

    public void Clear()
    {
        mapID = roomID = cellX = cellY = 0;
        dir = "";
    }
}
