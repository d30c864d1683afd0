namespace Duskhold.Tools;

// Where to go next, and when to turn back.
public sealed partial class ChapterOne
{
    const int HomeSpot = 203000;
    const int ParkSpot = 203001;
    const int MillerSpot = 203002;
    const int WorkshopSpot = 203004;
    const int HospitalSpot = 203010;

    /// <summary>The cluster of the places that can be reached on foot.</summary>
    const int Neighbourhood = 1;

    // Minutes of the day, and lengths of time.
    const int LatestStart = 14 * TimeManager.HOUR;
    const int LatestMeeting = TimeManager.NOON - 30;
    const int HomeBy = TimeManager.DUSK - 45;
    const int ShortestVisit = 2 * TimeManager.HOUR;
    const int NapHours = 2;

    // Survival values.
    const float Fit = 75;
    const float Hurt = 55;
    const float Battered = 35;
    const float Weary = 20;

    /// <summary>With less food than this, in satiety, finding more comes first.</summary>
    const float LowLarder = 60;

    static WorldMapSystem World => WorldMapSystem.Instance;

    static int Here => Pilot.IsAtHome ? HomeSpot : World.touchAreaSpotID;

    static int Now => TimeManager.instance.GetCurDayTime();

    static bool MustLeave =>
        PlayerData.Instance.curPower < Battered || Now + World.GetTripTime(Here, HomeSpot) > HomeBy;

    static bool IsFitToGoOut =>
        !TimeManager.instance.IsNight()
        && PlayerData.Instance is { curEnergy: > Weary } body
        && body.curPower >= Math.Min(SelfCare.Larder > 0 ? Fit : Hurt, body.curMaxPower - 1)
        && (Here == HomeSpot ? Now < LatestStart : ThingManager.GetBagGridCount() < ThingManager.GetBagGridMax() / 2);

    /// <summary>The hospital's packs are too much for the dagger.</summary>
    static bool IsWellArmed => SelfCare.Wielded is { id: not Items.Dagger };

    static int Arrival(PlayerAreaSpot spot) =>
        Now + World.GetTripTime(Here, spot.areaSpotID) + World.GetSearchTime(spot);

    static bool IsInReach(PlayerAreaSpot? spot) =>
        spot is { searchState: SearchState.Opened or SearchState.Searched }
        && Arrival(spot) + ShortestVisit + World.GetTripTime(spot.areaSpotID, HomeSpot) <= HomeBy
        && (spot.areaSpotID != ParkSpot || Arrival(spot) <= LatestMeeting);

    int NextSpot() =>
        IsFitToGoOut && Mission(Car) != CarTaken
            ? Errands().FirstOrDefault(spot => spot != Here && IsInReach(World.GetPlayerAreaSpot(spot)), HomeSpot)
            : HomeSpot;

    /// <summary>The spots that there is a reason to go to, the most pressing first.</summary>
    IEnumerable<int> Errands()
    {
        int[] unsearched =
        [
            .. from spot in World.PlayerAreaSpotList
            where spot.mapClusterID == Neighbourhood && !forager.HasSearched(spot.areaSpotID) && IsInReach(spot)
            orderby Arrival(spot)
            select spot.areaSpotID,
        ];
        bool isShort = SelfCare.Larder < LowLarder;
        if ((isShort || bargainer.Deals == 0) && Here == HomeSpot && Bargainer.HasGoods)
            yield return MillerSpot;
        if (
            !isShort
            && IsWellArmed
            && StorySpot(isPrepared: Household.IsFurnished || unsearched.Length == 0) is { } next
        )
            yield return next;
        foreach (int spot in unsearched)
            yield return spot;
        if (StorySpot(isPrepared: true) is { } last)
            yield return last;
    }

    int? StorySpot(bool isPrepared) =>
        !IsTrusted ? HospitalSpot
        : Mission(Car) == 0 || Mission(Famine) > 0 ? ParkSpot
        : !ThingManager.HasThing(Items.RepairTools) ? HospitalSpot
        : !ThingManager.HasThing(Items.EngineParts) ? WorkshopSpot
        : isPrepared && bargainer.Deals > 0 && Here == HomeSpot ? ParkSpot
        : null;
}
