namespace Duskhold.Game.World;

/// <summary>What is known of a room before it is ever built. A lighting variant is a second one for the same room.</summary>
public sealed class RoomSceneData : IAsset
{
    public int areaID;
    public int mapID;
    public int roomID;

    /// <summary>How many of the furniture records are containers.</summary>
    public int resourcePointCount;

    /// <summary>One per cell of the room.</summary>
    public List<CellBuildData> cellBuildDataList = [];

    /// <summary>One per furniture point, in the points' depth-first order. The build copies them.</summary>
    public List<FurnitureBuildData> furnitureBuildDataList = [];
}
