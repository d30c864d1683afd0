/*
 * Reads the world map tables of each data set and gives its findings as lines of text that start
 * with the data set. FindProblems joins four lazy queries, over spots, areas, landmark icons and
 * night rules, so a sound data set adds nothing. The spot query also compares spots in pairs, and
 * ShowTogether decides whether two of them can be on the map at once.
 */
namespace Duskhold.Tools;

/// <summary>Every spot needs its area, its icons, room on the map, and to be within a day's walk, since a car can break.</summary>
public sealed class WorldMapCheck : IContentCheck
{
    const float LeastGap = 150;
    const int Daylight = TimeManager.DUSK - TimeManager.DAWN;

    public IEnumerable<string> FindProblems() =>
        from dataSet in ContentLibrary.DataSets
        from problem in SpotProblems(dataSet)
            .Concat(AreaProblems(dataSet))
            .Concat(IconProblems(dataSet))
            .Concat(NightProblems(dataSet))
        select $"{dataSet}: {problem}";

    static IEnumerable<string> SpotProblems(string dataSet)
    {
        var spots = DataSetTables.In<WorldSpot>(dataSet).areaSpots;
        foreach (var (index, spot) in spots.Index())
        {
            var search = DataSetTables.In<Worlds>(dataSet).GetMapCluster(spot.mapClusterID)?.searchTime;
            // The walk is counted one way. A missing cluster makes the sum null, and a comparison
            // with null is false, so such a spot is not reported here.
            if (spot.distance / WorldMapSystem.DEFAULT_HERO_SPEED + search >= Daylight)
                yield return $"spot {spot.areaSpotID} cannot be reached and searched on foot by day";
            // Only earlier spots are compared, so that a pair is reported once.
            foreach (var other in spots.Take(index).Where(other => ShowTogether(spots, spot, other)))
            {
                if (Vector2.Distance(spot.Position, other.Position) < LeastGap)
                    yield return $"spots {other.areaSpotID} and {spot.areaSpotID} lie over each other";
            }
        }
    }

    /// <summary>A spot that is found from another cannot be seen before that one has been.</summary>
    static bool ShowTogether(List<AreaSpot> spots, AreaSpot first, AreaSpot second)
    {
        var (a, b) = (Origin(first), Origin(second));
        // Only the same mission at different values keeps two spots apart: mission 5 at 1 and
        // mission 5 at 2 do not meet, while missions 5 and 6 may.
        return a.openMissionID != b.openMissionID || a.openMissionValue == b.openMissionValue;

        // Climbs from finder to finder up to a spot that no other opens, whose mission decides for
        // the whole chain. The chain must not loop, or the climb would not end.
        AreaSpot Origin(AreaSpot spot) =>
            spots.Find(other => other.openAreaSpots.Contains(spot.areaSpotID)) is { } finder ? Origin(finder) : spot;
    }

    static IEnumerable<string> AreaProblems(string dataSet) =>
        from area in DataSetTables.In<WorldAreaLib>(dataSet).areaLibs.SelectMany(library => library.areas)
        where Content.Library.Find(Stage.SceneFolder + area.sceneName, typeof(Node), dataSet) is null
        select $"there is no area {area.sceneName}";

    static IEnumerable<string> IconProblems(string dataSet) =>
        from area in DataSetTables.In<WorldAreaLib>(dataSet).areaLibs.SelectMany(library => library.areas)
        where DataSetTables.In<Sprite>(dataSet, WorldMapScrollView.UI_BUILDING_BIG_DIR + area.searchedIconID) == null
        select $"there is no landmark {area.searchedIconID} for {area.sceneName}";

    /// <summary>
    /// A row is reported once, however many of its three lists differ in length from eventChances.
    /// </summary>
    static IEnumerable<string> NightProblems(string dataSet) =>
        from row in DataSetTables.In<WorldNight>(dataSet).chapterNights
        where
            new[] { row.eventZombieNums, row.eventHurtMins, row.eventHurtMaxs }.Any(list =>
                list.Count != row.eventChances.Count
            )
        select $"the lists of a night rule of chapter {row.chapterID} differ in length";
}
