namespace Duskhold.Tools;

/// <summary>A new game, played from the start menu of a fresh profile through the stretches of the story in their order.</summary>
public sealed class Campaign(Sandbox box)
{
    /// <summary>The one stretch that is a game of its own.</summary>
    const string Dlc = "dlc";

    static readonly (string Name, string? After, Func<Pilot, Playthrough> Make)[] Stretches =
    [
        ("prologue", null, pilot => new Prologue(pilot)),
        ("chapter-one", "prologue", pilot => new ChapterOne(pilot)),
        ("challenge", "chapter-one", pilot => new Challenge(pilot)),
        (Dlc, null, pilot => new BigBrothersStory(pilot)),
    ];

    readonly List<Playthrough> played = [];

    public static IEnumerable<string> Names => Stretches.Select(stretch => stretch.Name);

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
        var (_, after, make) = Stretches.Single(stretch => stretch.Name == name);
        if (after is not null)
            PlayThrough(after);
        played.Add(make(Pilot));
        played[^1].Play();
    }
}
