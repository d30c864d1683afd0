using Duskhold.Desktop.Windowing;

namespace Duskhold.Tools;

/// <summary>Has the pilot play a new game to the end of a stretch of the story.</summary>
public sealed class PlayCommand : ICommand
{
    /// <summary>How much of the pilot's diary is shown when it gets stuck.</summary>
    const int LastNotes = 12;

    public string Name => "play";

    public string Usage =>
        "<name> [--seed N] [--hero N] [--difficulty N] [--language N] [--window] [--shots DIR] [--data DIR [--continue]] [--diary] | [--list]";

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
        string? problem = Play(campaign, name, arguments.Has("--continue"));
        if (problem != null)
        {
            album?.Add("stuck");
            diary.TakeLast(arguments.Has("--diary") ? 0 : LastNotes).ToList().ForEach(Console.WriteLine);
        }
        return Report(name, box.Options, campaign, problem);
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

    static string? Play(Campaign campaign, string name, bool resumes)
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
            return error is PilotStuckException or SandboxException ? error.Message : $"{error}\n{Pilot.Situation}";
        }
    }

    static bool Report(string name, SandboxOptions options, Campaign campaign, string? problem)
    {
        foreach (string miss in Faults.Misses)
            Console.WriteLine($"missing {miss}");
        if (problem != null)
            Console.WriteLine(problem);
        bool passed = problem == null && Faults.Misses.Count == 0;
        Console.WriteLine(
            $"{(passed ? "PASSED" : "FAILED")} {name} (seed {options.Seed}, hero {options.Hero}, difficulty {options.Difficulty}): "
                + $"{Clock.RealTime / 60:0.0} minutes of play, {campaign.Retries} retries, {Faults.Misses.Count} misses; {Pilot.Situation}"
        );
        return passed;
    }
}
