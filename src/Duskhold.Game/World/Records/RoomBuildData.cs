namespace Duskhold.Game.World;

/// <summary>The saved state of one room: what stands in it, what was taken and who died there.</summary>
[Serializable]
public sealed class RoomBuildData
{
    /// <summary>How many furniture points may become containers on the room's first build.</summary>
    public int resourcePointCount;

    /// <summary>Documents already slipped into this room's containers.</summary>
    public int infoFileCount;

    /// <summary>World positions of the doors that lead to another floor.</summary>
    public List<Vector3> mapExitList = [];

    /// <summary>Empty until the room's first build.</summary>
    public List<CellBuildData> cellBuildDataList = [];
    public List<EnemyBuildData> enemyBuildDataList = [];
    public List<FurnitureBuildData> furnitureBuildDataList = [];

    public RoomBuildData(int resourcePointCount) => this.resourcePointCount = resourcePointCount;

    public RoomBuildData Clone() =>
        new(resourcePointCount)
        {
            infoFileCount = infoFileCount,
            mapExitList = [.. mapExitList],
            cellBuildDataList = cellBuildDataList.ConvertAll(cell => cell.Clone()),
            enemyBuildDataList = enemyBuildDataList.ConvertAll(enemy => enemy.Clone()),
            furnitureBuildDataList = furnitureBuildDataList.ConvertAll(furniture => furniture.Clone()),
        };

    /// <summary>One game minute for everything left lying in the room's opened containers.</summary>
    public void Tick()
    {
        foreach (var furniture in furnitureBuildDataList)
            furniture.Tick();
    }
}
