/*
 * Finds the content checks in this assembly, runs those whose names match the arguments, and
 * prints their problems. Execute calls ProblemsOf for each check, which opens a separate sandbox
 * and turns misses and content errors into lines of text. The command succeeds only when no
 * problem is left.
 */
namespace Duskhold.Tools;

/// <summary>Loads all content and cross-checks it.</summary>
sealed class CheckCommand : ICommand
{
    public string Name => "check";
    public string Usage => "[name of a check]";

    /// <summary>What one check finds in some content, in a run of its own.</summary>
    public static List<string> ProblemsOf(IContentCheck check, ContentLibrary? content = null)
    {
        List<string> problems = [];
        try
        {
            using var box = Sandbox.AtMenu(new SandboxOptions { Content = content, FailsOnMiss = false });
            foreach (string problem in check.FindProblems())
                problems.Add(problem);
            // Checks may yield lazily and look things up only while the loop runs, so the misses
            // must be read after it and before the sandbox is closed.
            problems.AddRange(Faults.Misses.Select(miss => $"missing {miss}"));
        }
        catch (Exception error) when (error is ContentException or SandboxException)
        {
            problems.Add(error.Message);
        }
        return problems;
    }

    public bool Execute(Arguments arguments)
    {
        // Every word must occur in the type name, so more words narrow the choice, and no words
        // run all checks.
        var checks = Discovery
            .Create<IContentCheck>(typeof(CheckCommand).Assembly)
            .Where(check =>
                arguments.Words.All(word => check.GetType().Name.Contains(word, StringComparison.OrdinalIgnoreCase))
            )
            .ToList();
        if (checks.Count == 0)
            throw new UsageException("There is no such check.");

        // The kept order makes the output repeatable and credits a text found by two checks to the
        // earlier one.
        var problems = checks
            .AsParallel()
            .AsOrdered()
            .SelectMany(check => ProblemsOf(check).Select(problem => (Check: check.GetType().Name, Text: problem)))
            .DistinctBy(problem => problem.Text)
            .ToList();
        foreach (var (check, text) in problems)
            Console.WriteLine($"{check}: {text}");
        Console.WriteLine($"{problems.Count} problems");
        return problems.Count == 0;
    }
}
