namespace Duskhold.Tools;

/// <summary>
/// Plays the current run as a person does. It may read any state, but it acts only through <see cref="Hands"/>: if it
/// cannot get through, a player cannot either.
/// </summary>
public sealed partial class Pilot(Sandbox box)
{
    /// <summary>Seconds that the pilot gives something which should happen at once.</summary>
    const float ShortWait = 10;

    /// <summary>Told of each thing that the pilot sets out to do, and of each line that it reads.</summary>
    public event Action<string>? Noted;

    public Hands Hands { get; } = new(box);

    public static Player Hero => Player.Instance;

    public static LevelBuilder Level => LevelBuilder.instance;

    public static string? TopView => UIManager.HasInstance ? UIManager.Instance.PeekOrNull() : null;

    public static bool IsOnMap => Player.InScene(LevelBuilder.SCENE_WORLDMAP);

    public static bool IsAtHome => Player.InShelter;

    /// <summary>Where the game stands, in a line.</summary>
    public static string Situation
    {
        get
        {
            string screen = $"scene {Stage.SceneName}, view {TopView ?? "none"}";
            if (!Player.HasInstance)
                return screen;
            var (clock, body) = (TimeManager.instance, PlayerData.Instance);
            string[] facts =
            [
                screen,
                $"room {Level.roomID} at {Hero.pos.X:0.0} {Hero.pos.Z:0.0}",
                $"day {clock.GetCurDay() + 1} {clock.GetCurTimeStr()}",
                $"power {body.curPower:0}/{body.curMaxPower:0}",
                $"fed {body.curBellyfull:0} rested {body.curEnergy:0} mood {body.curMood:0} health {body.curHealth:0}",
                Hero.GetAction()?.GetType().Name ?? "",
                // How near a lost boss fight came to a win.
                Enemies.OfType<Boss>().FirstOrDefault()
                    is { } boss
                    ? $"{boss.Node.Name} at {boss.hp} hit points"
                    : "",
                StoryManager.IsRunning ? "in a story" : "",
                Hero.DisableInput ? "input locked" : "",
            ];
            return string.Join(", ", facts.Where(fact => fact.Length > 0));
        }
    }

    public static int Mission(int id) => StoryManager.instance.GetMissionState(id);

    public static PilotStuckException Stuck(string task) => new($"Stuck trying to {task}: {Situation}");

    public static GameLostException Lost(string how) => new(how, Situation);

    public static void Expect(bool holds, string fact)
    {
        if (!holds)
            throw Stuck($"make sure that {fact}");
    }

    public void Note(string text) => Noted?.Invoke(text);

    public void Wait(float seconds) => box.StepSeconds(seconds);

    /// <summary>Does something over and over, a frame apart, until a goal is reached or the time is up.</summary>
    public void Until(Func<bool> reached, string task, float seconds = ShortWait, Action? meanwhile = null)
    {
        if (!Try(reached, seconds, meanwhile))
            throw Stuck(task);
    }

    /// <summary>Begins an errand again whenever a fight or a scene has broken it off.</summary>
    public static void Persist(Func<bool> isDone, string task, Action attempt)
    {
        const int MostTries = 12;
        for (int tries = 0; !isDone(); tries++)
        {
            if (tries == MostTries)
                throw Stuck(task);
            attempt();
        }
    }

    /// <summary>Like <see cref="Until"/>, for a goal that may be missed.</summary>
    public bool Try(Func<bool> reached, float seconds, Action? meanwhile = null)
    {
        for (float end = Clock.RealTime + seconds; !reached(); box.Step())
        {
            if (Clock.RealTime > end)
                return false;
            meanwhile?.Invoke();
        }
        return true;
    }
}
