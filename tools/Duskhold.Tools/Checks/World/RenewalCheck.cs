namespace Duskhold.Tools;

/// <summary>
/// A challenge area is renewed at midnight, wherever the hero is. Only the siege keeps him from being inside then, and
/// only an unbroken chain of periods keeps the area stocked.
/// </summary>
public sealed class RenewalCheck : IContentCheck
{
    const string Challenge = "challenge";

    public IEnumerable<string> FindProblems()
    {
        var areas = DataSetTables.In<WorldAreaLib>(Challenge).areaLibs.SelectMany(library => library.areas);
        foreach (var area in areas.DistinctBy(each => each.id))
        {
            var path = $"Level/{nameof(RoomChange)}{area.id + WorldMapSystem.EM_AREA_ID_OFFSET}";
            if (DataSetTables.In<RoomChange>(Challenge, path) is not { } periods)
                continue;
            if (DataSetTables.In<AreaConfig>(Challenge).GetAreaConfigData(area.id) is { isFight: false })
                yield return $"{area.sceneName} is renewed at midnight, so it must be a fight area";
            foreach (var id in periods.roomChangeDatas.Select(period => period.goID).Prepend(0).Distinct())
            {
                if (periods.GetRoomChangeData(id) == null)
                    yield return $"{area.sceneName} has no period {id}";
            }
        }
    }
}
