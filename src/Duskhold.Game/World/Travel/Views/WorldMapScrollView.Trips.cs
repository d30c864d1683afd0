/*
 * Carries out a trip on the travel map once the player agrees to go, using the spot and trip
 * minutes that the click on the spot's point left in `touched` and `time`. The go handler switches
 * the current spot and starts `Moving`, which runs the clock, slides the token, searches a spot
 * still in the Opened state and ends with the arrival card. Death during the road or the search
 * ends the routine before that card. A spot left in the ToClose state is closed by a second
 * routine running alongside.
 */
namespace Duskhold.Game.World;

public sealed partial class WorldMapScrollView
{
    /// <summary>By day a trip is shown in one real game minute for every so many of its minutes, up to a limit.</summary>
    const int MOVE_TIME_FACTOR = 10;
    const int MOVE_TIME = 4;

    /// <summary>The same for a search, without a limit.</summary>
    const int SEARCH_TIME_FACTOR = 15;

    /// <summary>At night the road is slow enough to watch the attacks.</summary>
    const int NIGHT_TICKS_PER_STEP = 3;

    const int NO_SPOT = -1;
    const int SOUND_SLOT = 0;
    const float USUAL_VOLUME = -1;
    const string PATH_POINT = "Prefabs/UI/PathPoint";

    void OnBtn_GoClick()
    {
        if (World.IsTooLate(touched, time))
        {
            UIManager.ShowToast(GameText.CANNOT_GO_TO);
            return;
        }
        // Has to come before the current spot is overwritten, since it looks up the place being
        // left. The halves are whole numbers: a trip of 45 closes it 22 after the start.
        if (World.GetPlayerAreaSpot(curSearchAreaSpotID) is { searchState: SearchState.ToClose } doomed)
            StartRoutine(Closing(doomed, TimeManager.instance.curTime + time / 2));
        curSearchAreaSpotID = touched.areaSpotID;
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_AREA_SPOT_CHANGED, NO_SPOT);
        UIManager.Instance.Pop(UIType.SpotAskView);
        StartRoutine(Moving(player.AnchoredPosition, PositionOf(curSearchAreaSpotID)));
    }

    IEnumerator Moving(Vector2 from, Vector2 to)
    {
        var sound = WorldMapSystem.HasCar ? AudioManager.SOUND_ID_RUN_CAR : AudioManager.SOUND_ID_RUN_ON_WORLDMAP;
        var road = new NightRoad(player);
        // Kept in a variable so that the very delegate registered for the trip is the one removed
        // after it.
        Action tickNight = () => TickNight(road);
        LayPath(from, to);
        AudioManager.PlayBackgroundMusic(sound, SOUND_SLOT, USUAL_VOLUME);
        UIManager.Instance.Push(UIType.TimeLoadingView);
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_TIME_CHANGED, tickNight);
        yield return PassTripTime(from, to, road);

        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_TIME_CHANGED, tickNight);
        UIManager.Instance.Pop(UIType.TimeLoadingView);
        road.HideAttack();
        AudioManager.StopBackgroundMusic(sound, SOUND_SLOT);
        if (!PlayerData.Instance.IsAlive())
            yield break;
        panel_Path.DestroyChildren();
        player.AnchoredPosition = to;
        player.Settle();
        LiftNamesOffThePin();
        World.touchAreaSpotID = touched.areaSpotID;
        // Fired once the night handler is off, so this refresh does not count as another tick on
        // the road.
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_TIME_CHANGED);

        if (touched.searchState == SearchState.Opened)
            yield return Searching();
        if (!PlayerData.Instance.IsAlive())
            yield break;
        AudioManager.PlaySound(AudioManager.SOUND_ID_FOUND);
        Confirm(road.Told());
    }

    /// <summary>Runs the clock through every minute of the trip, so that hunger and all the rest go on.</summary>
    IEnumerator PassTripTime(Vector2 from, Vector2 to, NightRoad road)
    {
        var clock = TimeManager.instance;
        var ticks = clock.TicksFor(time);
        // The divisor is the number of daytime steps, held between 1 and 4: a time of 25 gives 25
        // / 2 = 12 ticks a step, 100 gives 100 / 4 = 25.
        var ticksByDay = time / Math.Clamp(time / MOVE_TIME_FACTOR, 1, MOVE_TIME);
        for (var done = 0; done < ticks && PlayerData.Instance.IsAlive(); )
        {
            // Night is asked anew at each step, so a trip that runs into dusk slows down midway.
            var goal = Math.Min(ticks, done + (clock.IsNight() ? NIGHT_TICKS_PER_STEP : ticksByDay));
            for (; done < goal; done++)
                clock.Tick();
            player.AnchoredPosition = Vector2.Lerp(from, to, (float)done / ticks);
            road.Step();
            yield return Wait.FixedStep;
        }
    }

    static void TickNight(NightRoad road)
    {
        if (road.TickNight())
            ShowDeathIfDue();
    }

    void LayPath(Vector2 from, Vector2 to)
    {
        if (ResManager.Instance.GetGameObject(PATH_POINT)?.Get<Image>()?.Sprite is not { } sprite)
            return;
        // Rounding up keeps the dots no further apart than the sprite's diagonal: a distance of
        // 100 with a diagonal of 30 makes 4 gaps and 5 dots. At least one gap avoids dividing by
        // zero below.
        var gaps = Math.Max(1, Maths.CeilToInt(Vector2.Distance(from, to) / sprite.Size.Length()));
        for (var i = 0; i <= gaps; i++)
        {
            var dot = GOPoolManager.Instance.Get(PATH_POINT)!;
            dot.SetParent(panel_Path);
            dot.Rect.AnchoredPosition = Vector2.Lerp(from, to, (float)i / gaps);
        }
    }

    IEnumerator Searching()
    {
        var minutes = World.GetSearchTime(touched);
        AudioManager.PlayBackgroundMusic(AudioManager.SOUND_ID_SEARCH, SOUND_SLOT, USUAL_VOLUME);
        var view = UIManager.Instance.Push(UIType.SpotSearchingView) as SpotSearchingView;
        view?.Show(minutes);
        yield return UIManager.ShowTimeLoading(
            minutes,
            minutes / SEARCH_TIME_FACTOR,
            share => view?.ShowProgress(share)
        );
        AudioManager.StopBackgroundMusic(AudioManager.SOUND_ID_SEARCH, SOUND_SLOT);
        if (!PlayerData.Instance.IsAlive())
            yield break;
        // Finishing the search draws the spot's area, so its own point is refreshed only
        // afterwards.
        foreach (var found in World.FinishSearch(touched))
            AddSearchPoint(found);
        GetSearchPoint(touched.areaSpotID)?.Show(touched);
        UIManager.Instance.Pop(UIType.SpotSearchingView);
    }

    /// <summary>Blows up a doomed spot behind the hero, when he is half-way from it.</summary>
    IEnumerator Closing(PlayerAreaSpot spot, long halfWay)
    {
        // Waits on game time, which the trip's ticks move forward.
        while (TimeManager.instance.curTime < halfWay)
            yield return null;
        spot.searchState = SearchState.Closed;
        GetSearchPoint(spot.areaSpotID)?.Explode();
    }
}
