namespace Duskhold.Game.World;

/// <summary>What the player knows of a spot.</summary>
public enum SearchState
{
    /// <summary>Not on the map.</summary>
    NotOpen,

    /// <summary>On the map, but nobody knows yet what is there.</summary>
    Opened,
    Searched,

    /// <summary>Doomed by the story: it blows up behind the hero when he leaves.</summary>
    ToClose,
    Closed,
}

/// <summary>One spot of the map in this save.</summary>
[Serializable]
public sealed class PlayerAreaSpot
{
    public int mapClusterID;
    public int areaSpotID;
    public SearchState searchState;

    /// <summary>The area that the spot turned out to be, and the library it came from; 0 until it is searched.</summary>
    public int areaLibraryID;
    public int areaID;

    public PlayerAreaSpot(AreaSpot row)
    {
        mapClusterID = row.mapClusterID;
        areaSpotID = row.areaSpotID;
        searchState = (SearchState)Math.Max(row.defaultSearch, 0);
    }

    public bool IsSearched => searchState > SearchState.Opened;

    /// <summary>The key of its saved rooms and its markers.</summary>
    public string AreaInstanceID => LevelBuilder.AreaInstanceOf(areaSpotID, areaID);
}

/// <summary>The period that a challenge area is in, and the day on which it began.</summary>
[Serializable]
public struct AreaBreakData(int breakID, int day)
{
    public int breakID = breakID;
    public int day = day;
}
