namespace Duskhold.Game.World;

/// <summary>The game clock. Once a game minute it drives everything that changes with time.</summary>
public sealed partial class TimeManager : Component
{
    /// <summary>Seconds of fixed-step time in a game minute.</summary>
    public const float GAME_MINUTE = 1.5f;

    /// <summary>The minute is counted in whole steps, because a sum of step lengths would drift.</summary>
    public const int STEPS_PER_MINUTE = 75;
    const double STEP = (double)GAME_MINUTE / STEPS_PER_MINUTE;

    int stepsIntoMinute;

    /// <summary>The warning about getting home late has not been given today.</summary>
    public bool isRemind = true;

    public static TimeManager instance =>
        State.Instance ?? throw new InvalidOperationException("The game clock has not been created yet.");

    public static bool HasInstance => State.Instance != null;
    public static bool isPaused => State.IsPaused;

    /// <summary>Seconds that have passed while the game was not paused. Never saved and never reset.</summary>
    public static double time => State.Time;

    /// <summary>Game minutes since midnight of day 0.</summary>
    public long curTime { get; private set; }

    /// <summary>Seconds played in this save, paused time included.</summary>
    public double costTime { get; private set; }

    static Shared State => Run.State<Shared>();

    /// <summary>Stops game time. It is a flag, not a count: one <see cref="Resume"/> undoes any number of pauses.</summary>
    public static void Pause()
    {
        if (isPaused)
            return;
        State.IsPaused = true;
        foreach (var role in LevelBuilder.roles)
            role.OnPause();
    }

    public static void Resume()
    {
        if (!isPaused)
            return;
        State.IsPaused = false;
        foreach (var role in LevelBuilder.roles)
            role.OnResume();
    }

    /// <summary>Waits for seconds of <see cref="time"/>, which stands still while the game is paused.</summary>
    public static IEnumerator WaitUnpaused(float seconds)
    {
        var end = time + seconds;
        while (time < end)
            yield return null;
    }

    public void SetCurTime(long minutes)
    {
        curTime = minutes;
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_TIME_CHANGED);
    }

    /// <summary>How many calls of <see cref="Tick"/> move the clock on by so many minutes.</summary>
    public int TicksFor(int minutes) => Math.Max(0, minutes * STEPS_PER_MINUTE - stepsIntoMinute);

    /// <summary>One fixed step of game time. Time-lapses and trips call it in a loop.</summary>
    public void Tick()
    {
        if (!LevelBuilder.instance.buildFinished || !PlayerData.Instance.IsAlive())
            return;
        if (++stepsIntoMinute < STEPS_PER_MINUTE)
            return;
        stepsIntoMinute = 0;
        SetCurTime(curTime + 1);
        PassMinute();
        if (curTime % DAY == 0)
            BeginDay();
    }

    protected override void OnCreate()
    {
        State.Instance = this;
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_DLCID_CHANGED, OnDLCIdChanged);
        OnDLCIdChanged();
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
    }

    protected override void OnFixedStep()
    {
        GameHistory.playTime += STEP;
        costTime += STEP;
        if (isPaused)
            return;
        if (!IsHeldByTheStory())
            Tick();
        State.Time += STEP;
    }

    /// <summary>
    /// Whether the scene being played holds the clock at the latest hour that its story lets it reach, because the story
    /// itself moves it on from there: a clock that ran past that hour would then be set back before the player's eyes.
    /// </summary>
    bool IsHeldByTheStory() =>
        StoryManager.HasInstance
        && StoryManager.instance.script?.LatestMinute is { } latest
        && GetCurDayTime() >= latest;

    static void PassMinute()
    {
        PlayerData.Instance.Tick();
        PlantSystem.Tick();
        ThingManager.Tick();
        LevelBuilder.instance.Tick();
        if (ResManager.dlcId == ResManager.DLC_ID_BB)
            LivingSystem.Instance.Tick();
    }

    void BeginDay()
    {
        isRemind = true;
        AnimalsManager.Instance.Update();
        UpdateTimeLine();
        if (ResManager.dlcId == ResManager.DLC_ID_BB)
            LivingSystem.Instance.UpdateLivings();
        if (ResManager.dlcId == ResManager.DLC_ID_EM)
        {
            WorldMapSystem.Instance.CheckRoomChange();
            UpdateShopDays();
        }
        if (ResManager.dlcId != ResManager.DLC_ID_MAIN && Dog.Instance is { } dog)
            dog.feedCount = 0;
    }

    sealed class Shared
    {
        public TimeManager? Instance;
        public bool IsPaused;
        public double Time;
    }
}
