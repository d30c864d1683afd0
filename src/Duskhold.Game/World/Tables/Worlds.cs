namespace Duskhold.Game.World;

/// <summary>The clusters of the world map.</summary>
public sealed class Worlds : IAsset
{
    public List<MapCluster> mapClusters = [];

    public MapCluster? GetMapCluster(int mapClusterID) => mapClusters.Find(row => row.mapClusterID == mapClusterID);
}

/// <summary>A group of spots that share a search time and draw their areas from the same two libraries.</summary>
public sealed class MapCluster
{
    public int chapterID;
    public int mapClusterID;

    /// <summary>Game minutes.</summary>
    public int searchTime;

    /// <summary>How many of the cluster's spots turn out to be big areas.</summary>
    public int bigAreaNum;

    /// <summary>Each of these areas turns up at most once.</summary>
    public int bigAreaLibrary;

    /// <summary>These are drawn freely and may repeat.</summary>
    public int smallAreaLibrary;
}
