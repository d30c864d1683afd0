using Duskhold.Newcomer;

namespace Duskhold.Tools;

/// <summary>Has the newcomer play a new game through the prologue and the first chapter, and says how it went.</summary>
public sealed class NewcomerCommand : ICommand
{
    const int LastNotes = 16;

    /// <summary>More game days than this in the first chapter, and the newcomer has lost its way.</summary>
    const int MostDays = 20;

    public string Name => "newcomer";

    public string Usage => "[--seed N] [--seeds N] [--hero N] [--diary]";

    public bool Execute(Arguments arguments)
    {
        int first = arguments.Number("--seed", 1);
        int count = arguments.Number("--seeds", 1);
        int won = 0;
        for (int seed = first; seed < first + count; seed++)
            won += Play(seed, arguments.Number("--hero", PlayerData.ROLE_ID_FREEMAN), arguments.Has("--diary")) ? 1 : 0;
        if (count > 1)
            Console.WriteLine($"won {won} of {count}");
        return won == count;
    }

    static bool Play(int seed, int hero, bool tells)
    {
        var options = new SandboxOptions
        {
            Seed = seed,
            Hero = hero,
            Difficulty = PlayerData.Difficulty_Normal,
            FailsOnMiss = false,
        };
        using var box = new Sandbox(options);
        box.SkipIntro();
        var newcomer = new Newcomer.Newcomer(new ScreenEyes(), new SeatedHands(box), seed, hero);
        List<string> diary = [];
        newcomer.Noted += note =>
        {
            diary.Add($"{Clock.RealTime, 7:0.0} s  {note}  [{Pilot.Situation}]");
            if (tells)
                Console.WriteLine(diary[^1]);
        };
        int deaths = 0;
        bool wasDead = false;
        string? problem = null;
        try
        {
            newcomer.Play(() =>
            {
                bool isDead = Pilot.TopView is UIType.DeadView or UIType.MissionFailView;
                deaths += isDead && !wasDead ? 1 : 0;
                wasDead = isDead;
                return HasWon || Day > MostDays || box.Run.HasQuit;
            });
        }
        catch (Exception error)
        {
            problem = error.ToString();
        }
        bool won = HasWon;
        if (!won)
        {
            diary.TakeLast(tells ? 0 : LastNotes).ToList().ForEach(Console.WriteLine);
            if (problem != null)
                Console.WriteLine(problem);
        }
        Console.WriteLine(
            $"{(won ? "WON" : "LOST")} newcomer (seed {seed}, hero {hero}): day {Day}, {deaths} deaths, "
                + $"{Clock.RealTime / 60:0.0} minutes of play; {Pilot.Situation}"
        );
        return won;
    }

    static bool HasWon => Player.HasInstance && TimeManager.instance.chapterId >= ChapterOne.SecondChapter;

    static int Day => Player.HasInstance ? TimeManager.instance.GetCurDay() + 1 : 0;
}
