namespace Duskhold.Tools;

/// <summary>
/// Plays one take in its real room, again and again, until every talk option that came up has been chosen. It fails on
/// a miss, on a scene that never ends, and on one that leaves the game locked or hidden.
/// </summary>
public sealed class Rehearsal(string scene, Take take, ContentLibrary? content = null)
{
    const int MinutesInHour = 60;
    const int HoursInDay = 24;

    /// <summary>An item that fills a cell by itself.</summary>
    const int Ballast = 606001;

    readonly HashSet<(int Menu, int Option)> offered = [];

    /// <summary>The choices that lead to each option which is still to be tried.</summary>
    readonly Queue<int[]> untried = new([
        [],
    ]);

    /// <summary>Which of the take's keys is being played. Each has its own turn of the rolls.</summary>
    int keyIndex;

    /// <summary>The trigger keys whose handlers have run.</summary>
    public HashSet<string> KeysRun { get; } = [];

    /// <summary>The Chinese texts of the lines that were shown.</summary>
    public HashSet<string> LinesShown { get; } = [];

    /// <summary>How far the camera may stand from where it rests over the hero as the keys come back to him.</summary>
    const float RestingReach = 0.1f;

    /// <summary>
    /// How far it may trail a hero who ran through a trigger that held nobody up: a quarter of a second of story, and
    /// the camera's lag at a run.
    /// </summary>
    const int InPassingFrames = 15;

    const float TrailingReach = 1;

    /// <summary>The frame in which the present story began.</summary>
    int storyBegan = -1;

    public int OptionsChosen => offered.Count;

    /// <summary>The keys at whose end the camera stood away from the hero as the keys came back, and how far.</summary>
    public List<string> CameraAway { get; } = [];

    /// <summary>The key that ran last.</summary>
    string lastKey = "";

    /// <summary>The language in which the take is played.</summary>
    public int Language => take.Language ?? Setting.LAN_ENGLISH;

    bool IsDlc => (content ?? Sandbox.RealContent).File($"dlc/areas/{scene}/{AreaPlan.FileName}.yaml") is not null;

    public void Play()
    {
        while (untried.TryDequeue(out int[]? choices))
            PlayOnce(choices);
    }

    static void Fire(string key)
    {
        var story = StoryManager.instance;
        if (key.Split('=') is [var mission, var state])
            story.SetMissionState(StoryValues.IdOf(mission) ?? Arguments.ToNumber(mission), Arguments.ToNumber(state));
        else if (story.script?.GetTrigger($"{key}InRoom{StoryManager.GetRoomId()}") is null)
            throw Pilot.Stuck($"fire {key}, which is not bound here");
        else if (key.StartsWith("Dialog", StringComparison.Ordinal))
            story.StartNPC(key["Dialog".Length..]);
        else
            story.StartTrigger(key["Trigger".Length..]);
    }

    static void KillEnemies()
    {
        foreach (var enemy in Pilot.Enemies.ToList())
        {
            (enemy.hp, enemy.alive) = (0, false);
            enemy.Dead();
        }
    }

    static void ExpectControl()
    {
        if (Player.InScene(Launcher.StartScene))
            return;
        Pilot.Expect(StoryScript.cgCount == 0, "no bracket is open");
        Pilot.Expect(StoryManager.instance.GetFollowCamera() is null, "the story camera is gone");
        Pilot.Expect(!UIManager.Instance.IsUIActive(UIType.BlackScreenView), "the black screen is lifted");
        Pilot.Expect(Pilot.Hero.Node.Active || Pilot.IsOnMap, "the hero is shown");
    }

    void PlayOnce(int[] choices)
    {
        var options = new SandboxOptions
        {
            DataSet = IsDlc ? ResManager.DLC_ID_BB : ResManager.DLC_ID_MAIN,
            Hero = IsDlc ? PlayerData.ROLE_ID_BIG_BROTHER : take.Hero,
            Difficulty = take.Difficulty,
            Language = Language,
            Content = content,
        };
        using var box = Sandbox.In(scene, take.Room, Prepare, options: options);
        var pilot = new Pilot(box) { Code = take.Code };
        List<int> made = [];
        pilot.Chooser = menu => Choose(menu, choices, made);
        try
        {
            pilot.Settle();
            if (take.Cleared)
                KillEnemies();
            take.Circumstances.Arrange();
            foreach (var (index, key) in Enumerable.Repeat(take.Keys, take.Times).SelectMany(keys => keys.Index()))
            {
                keyIndex = index;
                foreach (var (id, value) in take.Values)
                    StoryManager.instance.SetStoryValue(id, value, (int)StoryValue.ClearType.WhenSave);
                Fire(key);
                pilot.Settle();
                if (!take.KeepValues)
                    StoryManager.instance.ClearStoryValue(StoryValue.ClearType.WhenSave);
            }
            ExpectControl();
        }
        catch (GameOverException)
        {
            // That is one way for a scene to end.
        }
    }

    void Prepare()
    {
        var story = StoryManager.instance;
        Dictionary<(int Key, int Roll), int> dealt = [];
        story.Dealer = (roll, cases) =>
            (dealt[(keyIndex, roll)] = dealt.GetValueOrDefault((keyIndex, roll), take.FirstCase - 1) + 1) % cases;
        story.Triggered += key => KeysRun.Add(lastKey = key);
        EventManager.Instance.RegistEvent(
            EventManager.EVENT_ID_ENTER_SCRIPT,
            () => storyBegan = storyBegan < 0 ? Clock.Frame : storyBegan
        );
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_EXIT_SCRIPT, NoteTheCamera);
        story.Translated += text => LinesShown.Add(text);
        TimeManager.instance.SetCurTime((take.Day * HoursInDay + take.Hour) * MinutesInHour + take.Minute);
        PlayerData.Instance.SetDeadCount(take.Deaths);
        GameManager.hasJoystick = take.Gamepad;
        foreach (var (mission, state) in take.Missions)
            story.SetMissionState(mission, state);
        foreach (var (id, value) in take.Brought)
            story.SetStoryValue(id, value, (int)StoryValue.ClearType.WhenSave);
        foreach (var (item, count) in take.Items)
            ThingManager.AddThings(Thing.Get(item, count, Thing.InBag));
        foreach (var (disease, level) in take.Diseases)
            for (int i = 0; i < level; i++)
                PlayerData.Instance.AddDisease(new PlayerDisease(disease, 1, 0));
        while (take.FullBag && ThingManager.GetBagGridCount() < ThingManager.GetBagGridMax())
            ThingManager.AddThings(Thing.Get(Ballast, 1, Thing.InBag));
    }

    /// <summary>
    /// At the first moment that the keys are the player's again, whatever he sees stays where he sees it: the camera is
    /// over the hero, and does not slide there from a speaker, a door or a horde.
    /// </summary>
    void NoteTheCamera()
    {
        float reach = Clock.Frame - storyBegan > InPassingFrames ? RestingReach : TrailingReach;
        storyBegan = -1;
        if (CameraFollow.Instance is { AwayFromRest: var away } && away > reach && !LoadingView.Instance.Node.Active)
            CameraAway.Add($"{lastKey}: the camera stands {away:0.00} m from the hero as the keys come back");
    }

    /// <summary>Follows the given choices; after them takes a new option, notes the other new ones, or else leaves.</summary>
    int Choose(IReadOnlyList<Dialog> menu, int[] given, List<int> made)
    {
        int answer = menu.ToList().FindIndex(option => option.dialogID == take.Answer);
        int[] fresh =
            made.Count < given.Length ? [given[made.Count]]
            : answer >= 0 ? [answer]
            :
            [
                .. Enumerable
                    .Range(0, menu.Count)
                    .Where(index => offered.Add((menu[index].chooseID, menu[index].dialogID))),
            ];
        foreach (int other in fresh.Skip(1))
            untried.Enqueue([.. made, other]);
        made.Add(fresh.FirstOrDefault(Pilot.LeastInsistent(menu)));
        return made[^1];
    }
}
