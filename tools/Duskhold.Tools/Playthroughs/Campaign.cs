namespace Duskhold.Tools;

/// <summary>A new game, played from the start menu of a fresh profile through the stretches of the story in their order.</summary>
public sealed class Campaign(Sandbox box)
{
    static readonly (string Name, Func<Pilot, Playthrough> Make)[] Stretches =
    [
        ("prologue", pilot => new Prologue(pilot)),
        ("chapter-one", pilot => new ChapterOne(pilot)),
    ];

    readonly List<Playthrough> played = [];

    public static IEnumerable<string> Names => Stretches.Select(stretch => stretch.Name);

    public Pilot Pilot { get; } = new(box);

    /// <summary>The game overs that have been retried.</summary>
    public int Retries => played.Sum(stretch => stretch.Retries);

    /// <summary>Starts a new game with the sandbox's hero and difficulty.</summary>
    public void Begin()
    {
        if (box.Options.Difficulty == PlayerData.Difficulty_Hell)
        {
            // The hardest difficulty opens only after a win.
            GameHistory.history.SetInt(GameHistory.KEY_WIN_DIFFICULTY, 1 << PlayerData.Difficulty_Normal);
            GameHistory.Save();
        }
        Pilot.Dodges = box.Options.Difficulty > PlayerData.Difficulty_Normal;
        box.SkipIntro();
        Pilot.NewGame(box.Options.Hero, box.Options.Difficulty);
    }

    /// <summary>Plays on to the end of the stretch of a name.</summary>
    public void PlayThrough(string last)
    {
        foreach (var (name, make) in Stretches)
        {
            var stretch = make(Pilot);
            played.Add(stretch);
            stretch.Play();
            if (name == last)
                return;
        }
    }
}
