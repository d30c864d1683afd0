namespace Duskhold.Tools;

/// <summary>A new game, played from the start menu of a fresh profile through the stretches of the story in their order.</summary>
public sealed class Campaign(Sandbox box)
{
    /// <summary>The one stretch that is a game of its own.</summary>
    const string Dlc = "dlc";

    /// <summary>The one ending for which the hero must have taken Angel in.</summary>
    const string HiddenEnding = "hidden-ending";

    /// <summary>The one ending that is only reached on the hardest difficulty.</summary>
    const string BetterEnding = "better-ending";

    static readonly (string Name, string? After, Func<Pilot, Forager, Playthrough> Make)[] Stretches =
    [
        ("prologue", null, (pilot, _) => new Prologue(pilot)),
        ("chapter-one", "prologue", (pilot, forager) => new ChapterOne(pilot, forager)),
        ("chapter-two", "chapter-one", (pilot, forager) => new ChapterTwo(pilot, forager)),
        ("chapter-three", "chapter-two", (pilot, forager) => new ChapterThree(pilot, forager)),
        ("ending", "chapter-three", (pilot, forager) => new OrdinaryEnding(pilot, forager)),
        ("good-ending", "chapter-three", (pilot, forager) => new GoodEnding(pilot, forager)),
        (HiddenEnding, "chapter-three", (pilot, forager) => new AngelsEnding(pilot, forager)),
        ("fred-attack", "chapter-three", (pilot, forager) => new FredsAttack(pilot, forager)),
        ("endless", "chapter-three", (pilot, forager) => new EndlessGame(pilot, forager)),
        (BetterEnding, "chapter-three", (pilot, forager) => new BetterEnding(pilot, forager)),
        ("challenge", "chapter-one", (pilot, _) => new Challenge(pilot)),
        (Dlc, null, (pilot, _) => new BigBrothersStory(pilot)),
    ];

    readonly List<Playthrough> played = [];

    /// <summary>The stretch that the campaign plays towards.</summary>
    string? aim;

    /// <summary>Remembers from one chapter to the next where the hero has been.</summary>
    Forager? forager;

    public static IEnumerable<string> Names => Stretches.Select(stretch => stretch.Name);

    /// <summary>The difficulty on which a stretch is played unless another is asked for.</summary>
    public static int DifficultyFor(string name) =>
        name == BetterEnding ? PlayerData.Difficulty_Hell : PlayerData.Difficulty_Normal;

    public Pilot Pilot { get; } = new(box);

    /// <summary>The game overs that have been retried.</summary>
    public int Retries => played.Sum(stretch => stretch.Retries);

    /// <summary>Starts a new game with the sandbox's hero and difficulty, or Big Brother's if that is the aim.</summary>
    public void Begin(string? aim = null)
    {
        if (box.Options.Difficulty == PlayerData.Difficulty_Hell)
        {
            // The hardest difficulty opens only after a win.
            GameHistory.history.SetInt(GameHistory.KEY_WIN_DIFFICULTY, 1 << PlayerData.Difficulty_Normal);
            GameHistory.Save();
        }
        Pilot.Dodges = box.Options.Difficulty > PlayerData.Difficulty_Normal;
        Pilot.TurnsOnPack = box.Options.Difficulty == PlayerData.Difficulty_Hell;
        box.SkipIntro();
        if (aim == Dlc)
        {
            Pilot.OpenBigBrothersStory();
            Pilot.NewDlcGame(box.Options.Difficulty);
        }
        else
            Pilot.NewGame(box.Options.Hero, box.Options.Difficulty);
    }

    /// <summary>Plays the stretches that lead to the one of a name, and then that one.</summary>
    public void PlayThrough(string name)
    {
        aim ??= name;
        if (Stretches.Single(stretch => stretch.Name == name).After is { } after)
            PlayThrough(after);
        Play(name);
    }

    /// <summary>Takes up the saved game, which has got as far as the stretch of a name, and plays that stretch alone.</summary>
    public void Resume(string name)
    {
        Pilot.Dodges = box.Options.Difficulty > PlayerData.Difficulty_Normal;
        Pilot.TurnsOnPack = box.Options.Difficulty == PlayerData.Difficulty_Hell;
        box.SkipIntro();
        Pilot.Continue();
        aim = name;
        Play(name);
    }

    void Play(string name)
    {
        var make = Stretches.Single(stretch => stretch.Name == name).Make;
        var stretch = make(Pilot, forager ??= new(Pilot));
        if (stretch is NorthChapter north)
            north.TakesAngelIn = aim == HiddenEnding;
        played.Add(stretch);
        stretch.Play();
    }
}
