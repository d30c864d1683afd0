namespace Duskhold.Tools;

/// <summary>
/// Clicks, drags and presses keys at random. It fails on a fault, and when nothing that it does gives control back.
/// </summary>
public sealed class Monkey(Sandbox box, int seed)
{
    /// <summary>How long it may go without being free to act, which is several times the longest scene.</summary>
    public const int PatienceFrames = 6 * 60 * Clock.FramesPerSecond;

    const int LongestPause = 40;

    /// <summary>How long it lets the hero walk to a door, a container or a building that it has clicked.</summary>
    const float ErrandSeconds = 4;

    static readonly Key[] walkingKeys = [Key.W, Key.A, Key.S, Key.D];
    static readonly Key[] playingKeys = [Pilot.AttackKey, Pilot.UseKey, Pilot.ReloadKey, Pilot.SwitchKey];
    static readonly Key[] allKeys = Enum.GetValues<Key>();

    /// <summary>Its own, so that the game's draws stay as they would be for a player.</summary>
    readonly Random random = new(seed);

    readonly Hands hands = new(box);
    int framesPlayed;
    int lastFreeFrame;
    Vector3 lastPlace;

    public static IReadOnlyList<string> Starts { get; } = ["menu", "home", "fight", "map"];

    /// <summary>The views that have been on top.</summary>
    public HashSet<string> ViewsSeen { get; } = [];

    Vector2 AnyPoint => new(random.Next(Screen.Width), random.Next(Screen.Height));

    /// <summary>A game at one of the <see cref="Starts"/>. All but the menu are a game with the prologue skipped.</summary>
    public static Sandbox StartAt(string start, SandboxOptions options)
    {
        const string FightScene = "Supermarket_203020";
        const float MorningSeconds = 20;

        var box = Sandbox.AtMenu(options);
        if (start == "menu")
            return box;
        GameHistory.HasFinishPrologue = true;
        GameHistory.Save();
        var pilot = new Pilot(box);
        pilot.NewGame(options.Hero, options.Difficulty, skipPrologue: true);
        pilot.Settle();
        if (start == "home")
            return box;
        pilot.Sleep();
        // The first morning brings a scene and a page of the handbook, in their own time.
        pilot.Try(() => false, MorningSeconds, () => pilot.Settle());
        while (Pilot.TopView != UIType.PlayerStateView)
            pilot.CloseView();
        pilot.LeaveHome();
        if (start == "fight")
            box.GoTo(FightScene);
        return box;
    }

    public void Play(int frames)
    {
        box.Stepped += Watch;
        while (framesPlayed < frames)
        {
            Act();
            box.Step(random.Next(LongestPause) * random.Next(LongestPause) / LongestPause);
            if (box.Run.HasQuit)
                box.Relaunch();
            if (framesPlayed - lastFreeFrame > PatienceFrames)
                throw Pilot.Stuck("get control back");
        }
        box.Stepped -= Watch;
    }

    void Watch()
    {
        framesPlayed++;
        if (Pilot.TopView is not { } view)
            return;
        ViewsSeen.Add(view);
        bool hasWalked = Player.HasInstance && lastPlace != (lastPlace = Pilot.Hero.pos);
        // The player has control when the hero walks at his bidding, or when the map shows a spot to go to, even one
        // scrolled out of sight. The start menu does not count: a game stuck in its save would lead back to it forever.
        bool isFree = view switch
        {
            UIType.PlayerStateView when Pilot.IsOnMap => Stage.Live<SearchPoint>().Count > 0,
            UIType.PlayerStateView => hasWalked && !Pilot.Hero.DisableInput,
            _ => false,
        };
        if (isFree && !StoryManager.IsRunning)
            lastFreeFrame = framesPlayed;
    }

    void Act()
    {
        // Left to itself it would spend most of its time in the menus, erasing its own game.
        switch (Pilot.TopView)
        {
            case UIType.StartView when box.Shows("Btn_Continue") && random.Next(2) == 0:
                hands.Click(box.Find("Btn_Continue").Rect.ScreenCenter);
                break;
            case UIType.PauseView when random.Next(10) > 0:
                hands.Press(Key.Escape);
                break;
            case UIType.PlayerStateView when random.Next(8) == 0:
                hands.LetGo();
                hands.Click(AnyControl(outside: Pilot.View(UIType.PlayerStateView)));
                box.StepSeconds(ErrandSeconds);
                break;
            case var view:
                Fiddle(onlyPlays: view == UIType.PlayerStateView && random.Next(4) > 0);
                break;
        }
    }

    void Fiddle(bool onlyPlays)
    {
        switch (random.Next(onlyPlays ? 4 : 24))
        {
            case 0:
                hands.Hold(random.GetItems(walkingKeys, random.Next(3)));
                break;
            case 1 or 2:
                hands.Press(Any(playingKeys));
                break;
            case 3:
                hands.Click(AnyPoint);
                break;
            case 4:
                hands.Press(Any(allKeys));
                break;
            case 5:
                hands.Press(Key.Escape);
                break;
            case 6:
                hands.Wheel(AnyControl(), random.Next(-3, 4));
                break;
            case 7:
                hands.Drag(AnyControl(), AnyControl(), holdSeconds: random.NextSingle());
                break;
            default:
                hands.Click(AnyControl());
                break;
        }
    }

    T Any<T>(IReadOnlyList<T> things) => things[random.Next(things.Count)];

    /// <summary>The middle of something that would take a click, so that small buttons get their share.</summary>
    Vector2 AnyControl(Node? outside = null) =>
        Stage
            .Live<Rect>()
            .Where(rect => outside is null || !rect.Node.IsWithin(outside))
            .Where(rect =>
                Pointers.HandlerOf(rect.Node, PointerAction.Click) == rect.Node && Pointers.CanClick(rect.Node)
            )
            .ToList()
            is [_, ..] controls
            ? Any(controls).ScreenCenter
            : AnyPoint;
}
