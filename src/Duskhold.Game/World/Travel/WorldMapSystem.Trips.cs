namespace Duskhold.Game.World;

public sealed partial class WorldMapSystem
{
    /// <summary>Map units a minute, on foot.</summary>
    public const float DEFAULT_HERO_SPEED = 4;

    /// <summary>The hero is warned once he could no longer be home by this minute of the day.</summary>
    const int LATE_ARRIVAL = TimeManager.DUSK - TimeManager.HOUR;
    const float LATE_WARNING_TIME = 1.5f;

    int[]? canGoAreaSpotIDs;
    string canntGoAreaTriggerID = "";

    public static bool HasCar => ThingManager.GetCarSpeed() > 0;
    public static float HeroSpeed => HasCar ? ThingManager.GetCarSpeed() : DEFAULT_HERO_SPEED;

    /// <summary>Restricts travel to some spots; choosing another fires the trigger. An empty trigger lifts it.</summary>
    public void SetCanGoAreaSpot(int[]? areaSpotIDs, string triggerID) =>
        (canGoAreaSpotIDs, canntGoAreaTriggerID) = (areaSpotIDs, triggerID);

    /// <summary>Whether the story lets the hero go there. If not, it gets to say why.</summary>
    public bool CanGo(int areaSpotID)
    {
        if (IsAllowed(areaSpotID))
            return true;
        StoryManager.instance.StartTrigger(canntGoAreaTriggerID);
        return false;
    }

    /// <summary>Minutes between two spots: by the road home when one of them is home, else as the crow flies.</summary>
    public int GetTripTime(int fromSpotID, int toSpotID)
    {
        var (from, to) = (GetAreaSpot(fromSpotID)!, GetAreaSpot(toSpotID)!);
        if (fromSpotID == AREA_SPOT_SHELTERED)
            return GetBackTime(to);
        if (toSpotID == AREA_SPOT_SHELTERED)
            return GetBackTime(from);
        return (int)(Vector2.Distance(from.Position, to.Position) / HeroSpeed);
    }

    /// <summary>Minutes that it still takes to find out what lies at a spot.</summary>
    public int GetSearchTime(PlayerAreaSpot spot) => spot.IsSearched ? 0 : GetMapCluster(spot.mapClusterID)!.searchTime;

    /// <summary>Whether a trip must be refused because it, and the search after it, would end in the dark.</summary>
    public bool IsTooLate(PlayerAreaSpot destination, int tripTime)
    {
        // The clock stands still on the map, so a hero whom the story keeps from home would be stuck here for good.
        if (destination.areaSpotID == AREA_SPOT_SHELTERED || !IsAllowed(AREA_SPOT_SHELTERED))
            return false;
        return TimeManager.IsInNight(TimeManager.instance.curTime + tripTime + GetSearchTime(destination));
    }

    /// <summary>The share of the daylight that the way home takes. Asking also gives the day's one late warning.</summary>
    public float GetBackHomeTimePer()
    {
        if (touchAreaSpotID == AREA_SPOT_SHELTERED || GetAreaSpot(touchAreaSpotID) is not { } here)
            return 0;
        var clock = TimeManager.instance;
        if (clock.isRemind && clock.GetCurDayTime() + GetBackTime(here) >= LATE_ARRIVAL)
        {
            clock.isRemind = false;
            AudioManager.PlaySound(AudioManager.SOUND_ID_LIGHT);
            LevelBuilder.instance.Viberate(LATE_WARNING_TIME);
        }
        return here.distance / (HeroSpeed * (TimeManager.DUSK - TimeManager.DAWN));
    }

    public static int GetBackTime(AreaSpot spot) => (int)(spot.distance / HeroSpeed);

    bool IsAllowed(int areaSpotID) =>
        canGoAreaSpotIDs == null || canntGoAreaTriggerID == "" || canGoAreaSpotIDs.Contains(areaSpotID);
}
