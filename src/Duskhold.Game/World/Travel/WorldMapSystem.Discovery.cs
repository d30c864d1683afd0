namespace Duskhold.Game.World;

public sealed partial class WorldMapSystem
{
    /// <summary>Ends the search of a spot: decides what lies there, and returns the spots that it brings to light.</summary>
    public List<PlayerAreaSpot> FinishSearch(PlayerAreaSpot spot)
    {
        spot.searchState = SearchState.Searched;
        GenerateSearchPoint(spot);
        var found = new List<PlayerAreaSpot>();
        foreach (var id in GetAreaSpot(spot.areaSpotID)?.openAreaSpots ?? [])
        {
            if (GetPlayerAreaSpot(id) != null || GetAreaSpot(id) is not { } row)
                continue;
            found.Add(new PlayerAreaSpot(row) { searchState = SearchState.Opened });
            PlayerAreaSpotList.Add(found[^1]);
        }
        return found;
    }

    /// <summary>
    /// Draws the area of a spot. Over a cluster exactly its number of big areas turn up, none of them twice on the
    /// whole map; the other spots get small areas, which may repeat.
    /// </summary>
    public void GenerateSearchPoint(PlayerAreaSpot spot)
    {
        var cluster = GetMapCluster(spot.mapClusterID)!;
        var settled = PlayerAreaSpotList.FindAll(other => other.IsSearched && other.areaLibraryID != 0);
        var big = settled.FindAll(other => other.areaLibraryID == cluster.bigAreaLibrary);
        var spotsLeft = GetAreaSpotCount(cluster.mapClusterID) - settled.Count(IsInCluster);
        var isBig = Rand.Range(0, spotsLeft) < cluster.bigAreaNum - big.Count(IsInCluster);

        spot.areaLibraryID = isBig ? cluster.bigAreaLibrary : cluster.smallAreaLibrary;
        var areas = GetAreaLib(spot.areaLibraryID)!.areas;
        spot.areaID = Draw.Any(isBig ? areas.FindAll(area => !big.Exists(other => other.areaID == area.id)) : areas).id;

        bool IsInCluster(PlayerAreaSpot other) => other.mapClusterID == cluster.mapClusterID;
    }

    /// <summary>Lays out the map of a new game. In the challenge mode every spot is known from the start.</summary>
    void InitPlayerAreaSpot()
    {
        PlayerAreaSpotList.AddRange(
            worldSpot
                .areaSpots.Where(row => row.defaultSearch > 0 || IsChallenge)
                .Select(row => new PlayerAreaSpot(row))
        );
        foreach (var spot in PlayerAreaSpotList)
        {
            if (IsChallenge && !spot.IsSearched)
                spot.searchState = SearchState.Searched;
            if (spot.IsSearched)
                GenerateSearchPoint(spot);
        }
    }
}
