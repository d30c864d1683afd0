namespace Duskhold.Game.World;

public sealed partial class WorldMapSystem
{
    /// <summary>Added to an area's id, it names the area's <see cref="RoomChange"/> table.</summary>
    public const int EM_AREA_ID_OFFSET = 2000000;

    /// <summary>Side by side with the spots.</summary>
    List<AreaBreakData> areaBreakDataList = [];

    /// <summary>Midnight in the challenge mode: an area whose period is over gets new monsters and new loot.</summary>
    public void CheckRoomChange()
    {
        var today = TimeManager.instance.GetCurDay();
        if (areaBreakDataList.Count == 0)
        {
            areaBreakDataList.AddRange(PlayerAreaSpotList.Select(_ => new AreaBreakData(0, today)));
            return;
        }
        foreach (var (index, spot) in PlayerAreaSpotList.Index())
        {
            if (GetRoomChangeData(spot, out var countdown) is not { } period || -countdown < period.zombieTime)
                continue;
            areaBreakDataList[index] = new(period.goID, today);
            LevelBuilder.instance.RemoveAreaBuildData(spot.AreaInstanceID);
            MapIDSystem.Instance.RemoveAreaIDInfo(spot.AreaInstanceID);
        }
    }

    /// <summary>The period that a spot's area is in, if it has periods.</summary>
    /// <param name="countdown">Days until it is overrun; 0 or less while it is.</param>
    public RoomChangeData? GetRoomChangeData(PlayerAreaSpot? spot, out int countdown)
    {
        countdown = 0;
        if (spot == null || PlayerAreaSpotList.IndexOf(spot) is var index && (uint)index >= areaBreakDataList.Count)
            return null;
        var state = areaBreakDataList[index];
        var table = ResManager.Instance.GetLevelData<RoomChange>(spot.areaID + EM_AREA_ID_OFFSET);
        var period = table?.GetRoomChangeData(state.breakID);
        if (period != null)
            countdown = period.breakTime + state.day - TimeManager.instance.GetCurDay();
        return period;
    }
}
