/*
 * Runs one random player for each seed, in parallel, and succeeds only if none of them fails.
 * Execute checks the options and hands each seed to Survives, which builds a sandbox, plays it and
 * turns any exception into a printed line and a false. The count of those is the result.
 */
namespace Duskhold.Tools;

/// <summary>Sets the monkey loose. Without a start, the seed picks one; several seeds play side by side.</summary>
sealed class MonkeyCommand : ICommand
{
    public string Name => "monkey";
    public string Usage => "[--seed N] [--seeds N] [--frames N] [--from menu|home|fight|map] [--data DIR]";

    public bool Execute(Arguments arguments)
    {
        string? start = arguments.Text("--from");
        if (start is not null && !Monkey.Starts.Contains(start))
            throw new UsageException($"There is no start '{start}'.");
        // The seeds follow one another: --seed 5 --seeds 3 gives 5, 6 and 7.
        int[] seeds = [.. Enumerable.Range(arguments.Number("--seed", 1), arguments.Number("--seeds", 1))];
        if (seeds.Length > 1 && arguments.Has("--data"))
            throw new UsageException("Several seeds cannot share a data folder.");

        int failures = seeds
            .AsParallel()
            .Count(seed =>
                !Survives(
                    new() { Seed = seed, DataFolder = arguments.Text("--data") },
                    start ?? Monkey.Starts[Math.Abs(seed % Monkey.Starts.Count)],
                    arguments.Number("--frames", 10_000)
                )
            );
        Console.WriteLine($"{failures} of {seeds.Length} seeds failed");
        return failures == 0;
    }

    static bool Survives(SandboxOptions options, string start, int frames)
    {
        string run = $"seed {options.Seed} from the {start}";
        try
        {
            using var box = Monkey.StartAt(start, options);
            var monkey = new Monkey(box, options.Seed);
            monkey.Play(frames);
            Console.WriteLine($"{run}: {frames} frames through {monkey.ViewsSeen.Count} views; {Pilot.Situation}");
            return true;
        }
        catch (Exception error)
        {
            // The tools' own exceptions explain themselves by their message; another error is
            // printed whole, with its stack trace. Nothing is thrown on, so the other seeds play
            // to their end.
            Console.WriteLine(
                $"{run} FAILED: {(error is PilotStuckException or SandboxException ? error.Message : error)}"
            );
            return false;
        }
    }
}
