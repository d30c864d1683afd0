using Duskhold.Desktop.Windowing;

namespace Duskhold.Tools;

/// <summary>Has the pilot play a new game to the end of a stretch of the story.</summary>
public sealed class PlayCommand : ICommand
{
    /// <summary>How much of the pilot's diary is shown when it gets stuck.</summary>
    const int LastNotes = 12;

    public string Name => "play";

    public string Usage =>
        "<name> [--seed N] [--hero N] [--difficulty N] [--language N] [--window] [--shots DIR] [--data DIR [--continue]] [--diary] [--losses] | [--list]";

    public bool Execute(Arguments arguments)
    {
        if (arguments.Has("--list"))
        {
            Console.WriteLine(string.Join('\n', Campaign.Names));
            return true;
        }
        string name = arguments.Word(0, "a playthrough");
        if (!Campaign.Names.Contains(name))
            throw new UsageException($"There is no playthrough '{name}'.");
        using var window = arguments.Has("--window") ? new GameWindow { TakesInput = false } : null;
        using var box = new Sandbox(OptionsFrom(arguments, Campaign.DifficultyFor(name)));
        using var album = arguments.Text("--shots") is { } folder ? new Album(box, folder) : null;
        using var losses = arguments.Has("--losses") ? new LifeLosses() : null;
        if (window != null)
            box.Stepped += () => Show(window);
        var campaign = new Campaign(box);
        List<string> diary = [];
        campaign.Pilot.Noted += note =>
        {
            diary.Add($"{Clock.RealTime, 6:0.0} s  {note}  [{Pilot.Situation}]");
            if (arguments.Has("--diary"))
                Console.WriteLine(diary[^1]);
            album?.Add(note);
        };
        if (box.Options.Difficulty == PlayerData.Difficulty_Hell)
            WatchForStandstill(box, campaign.Pilot);
        var error = Play(campaign, name, arguments.Has("--continue"));
        if (error != null || Faults.Misses.Count > 0)
        {
            album?.Add("stuck");
            diary.TakeLast(arguments.Has("--diary") ? 0 : LastNotes).ToList().ForEach(Console.WriteLine);
        }
        if (losses != null)
        {
            Console.WriteLine("life lost");
            losses.Summary().ToList().ForEach(Console.WriteLine);
        }
        return Report(name, box.Options, campaign, error);
    }

    /// <summary>
    /// A run that may be lost must not stand still instead: a pilot that does nothing, or a clock that stands while it
    /// plays on, would otherwise wear out the tries or the days and pass for a loss.
    /// </summary>
    static void WatchForStandstill(Sandbox box, Pilot pilot)
    {
        var standstill = new Standstill();
        pilot.Noted += _ => standstill.Did(Clock.RealTime);
        box.Stepped += () =>
        {
            standstill.Saw(Clock.RealTime, Player.HasInstance ? TimeManager.instance.curTime : null);
            if (standstill.Fault(Clock.RealTime) is { } still)
                throw Pilot.Stuck($"play on, since {still.Replace("the newcomer", "the pilot")}");
        };
    }

    static SandboxOptions OptionsFrom(Arguments arguments, int difficulty) =>
        new()
        {
            Seed = arguments.Number("--seed", 1),
            Hero = arguments.Number("--hero", PlayerData.ROLE_ID_FREEMAN),
            Difficulty = arguments.Number("--difficulty", difficulty),
            Language = arguments.Number("--language", Setting.LAN_ENGLISH),
            DataFolder = arguments.Text("--data"),
            FailsOnMiss = false,
        };

    static void Show(GameWindow window)
    {
        window.AwaitFrame();
        if (window.IsClosed)
            throw Pilot.Stuck("go on after the window was closed");
    }

    static Exception? Play(Campaign campaign, string name, bool resumes)
    {
        try
        {
            if (resumes)
                campaign.Resume(name);
            else
            {
                campaign.Begin(name);
                campaign.PlayThrough(name);
            }
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    static bool Report(string name, SandboxOptions options, Campaign campaign, Exception? error)
    {
        foreach (string miss in Faults.Misses)
            Console.WriteLine($"missing {miss}");
        if (error != null)
            Console.WriteLine(
                error is PilotStuckException or SandboxException or GameLostException
                    ? error.Message
                    : $"{error}\n{Pilot.Situation}"
            );
        var verdict = Judge(options.Difficulty, error, Faults.Misses.Count);
        string run = $"{name} (seed {options.Seed}, hero {options.Hero}, difficulty {options.Difficulty})";
        string why = error is GameLostException lost && verdict == Verdict.Lost ? $"{lost.How}; " : "";
        Console.WriteLine(
            $"{verdict.ToString().ToUpperInvariant()} {run}: {why}"
                + $"{Clock.RealTime / 60:0.0} minutes of play, {campaign.Retries} retries, {Faults.Misses.Count} misses; {Pilot.Situation}"
        );
        if (verdict is Verdict.Fault or Verdict.Failed)
            Console.WriteLine(
                $"To play it again: play {name} --seed {options.Seed} --hero {options.Hero} --difficulty {options.Difficulty} --diary"
            );
        return Passes(verdict);
    }

    /// <summary>Whether the step that played the run passes.</summary>
    public static bool Passes(Verdict verdict) => verdict is Verdict.Passed or Verdict.Won or Verdict.Lost;

    /// <summary>How a run ended: on Hell it is won, lost or a fault; otherwise it passes or fails.</summary>
    public enum Verdict
    {
        Passed,
        Failed,
        Won,
        Lost,
        Fault,
    }

    /// <summary>
    /// On Hell a run may be lost as a player's may, and that fails nothing; a breakdown, a stuck pilot, a standstill, a
    /// won game that does not end as its ending should, or anything missing from the content is a fault. On the other
    /// difficulties the pilot never loses, and a loss fails as anything else does.
    /// </summary>
    public static Verdict Judge(int difficulty, Exception? error, int misses)
    {
        bool sound = error == null && misses == 0;
        if (difficulty != PlayerData.Difficulty_Hell)
            return sound ? Verdict.Passed : Verdict.Failed;
        return sound ? Verdict.Won
            : error is GameLostException && misses == 0 ? Verdict.Lost
            : Verdict.Fault;
    }
}
