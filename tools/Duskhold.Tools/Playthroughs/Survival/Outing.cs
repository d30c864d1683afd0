namespace Duskhold.Tools;

/// <summary>How far a careful survivor goes in a day, and when they turn back.</summary>
public static class Outing
{
    // Minutes of the day, and lengths of time.
    public const int LatestStart = 14 * TimeManager.HOUR;
    const int HomeBy = TimeManager.DUSK - 45;
    const int ShortestVisit = 2 * TimeManager.HOUR;

    /// <summary>At dusk a place's dead close in on whoever is still inside, so the last quarter hour is for the way out.</summary>
    const int OutBy = TimeManager.DUSK - 15;

    /// <summary>A hungry hero with nothing at home makes do with an hour's search, and walks home up to dusk.</summary>
    const int HurriedVisit = TimeManager.HOUR;

    // Survival values.
    public const float Weary = 20;
    const float Fit = 75;
    const float Hurt = 55;
    const float Battered = 35;

    public static int HomeSpot => WorldMapSystem.AREA_SPOT_SHELTERED;

    public static int Here => Pilot.IsAtHome ? HomeSpot : World.touchAreaSpotID;

    public static int Day => TimeManager.instance.GetCurDay();

    public static int Now => TimeManager.instance.GetCurDayTime();

    public static bool MustLeave =>
        (PlayerData.Instance.curPower < Battered && !Scarcity.IsStarving)
        || Now + World.GetTripTime(Here, HomeSpot) > ReturnBy
        || Now is >= OutBy and < TimeManager.DUSK;

    /// <summary>A desperate hero makes it home by midnight, or not at all.</summary>
    static int ReturnBy =>
        Scarcity.IsDesperate ? TimeManager.DAY - 1
        : Scarcity.FacesHungryNight ? TimeManager.DUSK
        : HomeBy;

    static bool IsHurried => Scarcity.FacesHungryNight || Scarcity.IsDesperate;

    /// <summary>The other spots where there is time for a visit today, the nearest first.</summary>
    public static IEnumerable<int> InReach =>
        from spot in World.PlayerAreaSpotList
        let id = spot.areaSpotID
        where id != Here && id != HomeSpot && spot.searchState is SearchState.Opened or SearchState.Searched
        let row = World.GetAreaSpot(id)!
        where row.openMissionID == 0 || Pilot.Mission(row.openMissionID) == row.openMissionValue
        // No trip may end in the dark, though the way home may, nor so near dusk that there is no time to look.
        where ArrivalAt(id) < OutBy
        where ArrivalAt(id) + (IsHurried ? HurriedVisit : ShortestVisit) + World.GetTripTime(id, HomeSpot) <= ReturnBy
        orderby ArrivalAt(id)
        select id;

    static WorldMapSystem World => WorldMapSystem.Instance;

    static bool IsFitToGoOn =>
        (Here == HomeSpot && Scarcity.IsDesperate)
        || (
            !TimeManager.instance.IsNight()
            && PlayerData.Instance is { curEnergy: > Weary } body
            && body.curPower >= Math.Min(PowerToSetOut, body.curMaxPower - 1)
            && (
                Here == HomeSpot
                    ? Now < LatestStart || Scarcity.FacesHungryNight
                    : ThingManager.GetBagGridCount() < ThingManager.GetBagGridMax() / 2
            )
        );

    /// <summary>
    /// With food in store the hero rests until fit. On Hell resting back to full power costs more food than a day
    /// brings in, so he sets out hurt, and with nothing left to eat at all sooner still. A hero with nothing in him and
    /// nothing to eat gets no power back by resting, only loses it, so he sets out with as little as lets him stay in
    /// a place.
    /// </summary>
    static float PowerToSetOut =>
        SelfCare.Larder <= 0 && PlayerData.Instance.curBellyfull <= 0 ? Battered
        : Scarcity.IsScarce ? (SelfCare.Larder > 0 ? Hurt : Scarcity.Famished)
        : SelfCare.Larder > 0 ? Fit
        : Hurt;

    public static int ArrivalAt(int spot) =>
        Now + World.GetTripTime(Here, spot) + World.GetSearchTime(World.GetPlayerAreaSpot(spot)!);

    /// <summary>The first of some spots that the hero has the time and the strength for, or else home.</summary>
    public static int FirstInReach(IEnumerable<int> spots) =>
        IsFitToGoOn ? spots.FirstOrDefault(InReach.Contains, HomeSpot) : HomeSpot;

    /// <summary>Has a battered hero break off fights and run.</summary>
    public static void MindWounds(Pilot pilot)
    {
        pilot.BreaksOffAt = Battered;
        pilot.Flees = PlayerData.Instance.curPower < Battered && !Pilot.IsAtHome;
    }
}
