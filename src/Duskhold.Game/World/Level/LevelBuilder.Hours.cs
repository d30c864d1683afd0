namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    /// <summary>Seconds of one pulse of the clock's warning.</summary>
    const float VIBERATE_TIME = 0.5f;

    const string KEY_FIRST_GO_OUT_HINT = "FirstGoOutHint";
    const int GO_OUT_RULE = 3;

    float viberateTime;

    /// <summary>The hero has been told this night that the bed is where it passes.</summary>
    bool toldOfTheBed;

    /// <summary>The hero has been told since coming home that the bed gives life back.</summary>
    bool toldOfRest;

    /// <summary>The hero has got out of bed this night, before dawn, and has not left home since.</summary>
    bool roseBeforeDawn;

    /// <summary>No scene has taken the clock off the screen, so the hours may strike.</summary>
    bool HoursStrike => buildFinished && PlayerStateView.Instance.IsClockVisible();

    /// <summary>One game minute: what happens at this time of day, then the ageing of what lies in opened containers.</summary>
    public void Tick()
    {
        var minute = TimeManager.instance.GetCurDayTime();
        if (minute == TimeManager.DUSK && isFight)
        {
            if (!HoursStrike)
                return;
            // In the prologue the story keeps the hero in a place until its lesson is done, and brings its own dusk.
            if (!Player.InPrologue)
                StartRoutine(ZombieSiege());
        }
        if (StoryManager.instance.GetMissionState(StoryManager.MISSION_ID_ZIVOV_START_LEARN) != 0)
            LearnSystem.AddZivovLearn();
        if (minute == TimeManager.NOON)
            PlayerData.Instance.SetZivovSleep(true);
        if (minute == TimeManager.DAWN)
        {
            if (!HoursStrike)
                return;
            BreakDay();
        }
        TellOfTheBed();
        TellOfRest();
        AgeContainers();
    }

    /// <summary>Makes the HUD's clock pulse for at least so many seconds.</summary>
    public void Viberate(float time)
    {
        var wasIdle = !IsViberating();
        viberateTime = MathF.Max(viberateTime, time);
        if (wasIdle)
            StartRoutine(Viberating());
    }

    public bool IsViberating() => viberateTime > 0;

    /// <summary>
    /// The morning's word waits until the hero is up and nothing else is on screen: the night's lapse is over, the bed
    /// has been left, and a scene that dawn brings, such as the hero's talk after a raid, has ended. Opened as soon as
    /// the lapse was over, the page lay under the lines of the talk that begins on getting up, each hiding the other,
    /// and neither the keys nor the clicks said which of the two they were for.
    /// </summary>
    static IEnumerator ShowGoOutHint()
    {
        while (IsTimeToGoOut() && (UIManager.Instance.PeekOrNull() != UIType.PlayerStateView || StoryManager.IsRunning))
            yield return null;
        if (!IsTimeToGoOut())
            yield break;
        if (ResManager.dlcId != ResManager.DLC_ID_MAIN || GameSave.playerPrefs.GetBool(KEY_FIRST_GO_OUT_HINT, false))
        {
            UIManager.ShowToast(GameText.GO_OUT_HINT);
            yield break;
        }
        SurvivalHandbookView.OpenQuietly(GO_OUT_RULE);
        GameSave.playerPrefs.SetBool(KEY_FIRST_GO_OUT_HINT, true);

        static bool IsTimeToGoOut() => Player.InShelter && !TimeManager.instance.IsNight();
    }

    /// <summary>Whether the first morning's page of the handbook has been shown in this game.</summary>
    public static bool MorningPageRead
    {
        get => GameSave.playerPrefs.GetBool(KEY_FIRST_GO_OUT_HINT, false);
        set
        {
            if (value)
                GameSave.playerPrefs.SetBool(KEY_FIRST_GO_OUT_HINT, true);
        }
    }

    /// <summary>
    /// The hero gets out of bed, as at the end of a sleep or of a night that the story tells. Before dawn, the word of
    /// the bed that follows says to lie down again: it once told a hero who had just got up to go to bed.
    /// </summary>
    public void RoseFromBed() => roseBeforeDawn = TimeManager.instance.IsNight();

    /// <summary>
    /// A player who is at home at night with nothing to do, as after loading a game that was saved in the small hours,
    /// is told once that the night passes in the bed: outside nothing but the dead waits until morning.
    /// </summary>
    void TellOfTheBed()
    {
        if (
            toldOfTheBed
            || !HoursStrike
            || !Player.InShelter
            || !TimeManager.instance.IsNight()
            || ResManager.dlcId != ResManager.DLC_ID_MAIN
            || Player.InPrologue
            || UIManager.Instance.PeekOrNull() != UIType.PlayerStateView
            || ThingManager.GetBuilding(BuildingPosition.BED) is null
        )
            return;
        toldOfTheBed = true;
        UIManager.ShowToast(roseBeforeDawn ? GameText.NIGHT_AT_HOME_AWAKE : GameText.NIGHT_AT_HOME, showTime: 6);
    }

    /// <summary>
    /// A player who comes home badly hurt is told by day, once, that the bed gives life back: players who had never slept
    /// by day went out again on little life, not knowing that only the hours heal it. The word says that life is low, so
    /// it comes when the bar says so too, in the red with the heartbeat. At night the bed is told of anyway.
    /// </summary>
    void TellOfRest()
    {
        if (
            toldOfRest
            || !HoursStrike
            || !Player.InShelter
            || TimeManager.instance.IsNight()
            || ResManager.dlcId != ResManager.DLC_ID_MAIN
            || Player.InPrologue
            || UIManager.Instance.PeekOrNull() != UIType.PlayerStateView
            || ThingManager.GetBuilding(BuildingPosition.BED) is null
            || PlayerData.Instance.GetLiveColor() != PlayerData.LIVE_RED
        )
            return;
        toldOfRest = true;
        UIManager.ShowToast(GameText.LIFE_LOW_AT_HOME, showTime: 6);
    }

    void BreakDay()
    {
        toldOfTheBed = false;
        roseBeforeDawn = false;
        DefendSystem.Instance.Reset();
        var inPrologue = ResManager.dlcId == ResManager.DLC_ID_MAIN && Player.InPrologue;
        if (ResManager.dlcId != ResManager.DLC_ID_EM && !inPrologue)
            StartRoutine(ShowGoOutHint());
    }

    void AgeContainers()
    {
        foreach (var rooms in roomBuildDataDict.Values)
        {
            foreach (var record in rooms.Values)
                record.Tick();
        }
        supplyBuildData?.Tick();
    }

    IEnumerator Viberating()
    {
        for (; viberateTime > 0; viberateTime -= VIBERATE_TIME)
            yield return Wait.Seconds(VIBERATE_TIME);
    }
}
