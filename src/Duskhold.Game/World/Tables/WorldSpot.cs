namespace Duskhold.Game.World;

/// <summary>The spots of the world map.</summary>
public sealed class WorldSpot : IAsset
{
    public List<AreaSpot> areaSpots = [];

    public AreaSpot? GetAreaSpot(int areaSpotID) => areaSpots.Find(row => row.areaSpotID == areaSpotID);
}

/// <summary>A point on the map. Which area lies there is drawn when its search ends.</summary>
public sealed class AreaSpot
{
    public int mapClusterID;
    public int areaSpotID;

    /// <summary>Its sprite under "UI/Building_Big/" until it is searched.</summary>
    public string unsearchIcon = "";

    /// <summary>Its <see cref="SearchState"/> in a new game.</summary>
    public int defaultSearch;
    public float worldX;
    public float worldY;

    /// <summary>The way from home.</summary>
    public int distance;

    /// <summary>The spot shows only while this mission has <see cref="openMissionValue"/>; 0 for always.</summary>
    public int openMissionID;
    public int openMissionValue;

    /// <summary>The spots that come to light when this one has been searched.</summary>
    public int[] openAreaSpots = [];

    public Vector2 Position => new(worldX, worldY);
}
