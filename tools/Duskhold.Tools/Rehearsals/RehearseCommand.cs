/*
 * Collects everything wrong with the chosen takes into one list of problems, and succeeds only if
 * it stays empty. Execute plays the takes in parallel through Play, which turns an exception from
 * the playing into a problem beside its Rehearsal, so one failing take does not stop the others.
 * Once all have finished, the keys and lines they gathered are pooled by scene and set against the
 * script's keys and GatheredLines, and at last against the review of the language.
 */
namespace Duskhold.Tools;

/// <summary>
/// Plays the takes of the level scripts, and makes sure that between them they reach every key and every line; in a
/// language, also that every line they show has its translation.
/// </summary>
public sealed class RehearseCommand : ICommand
{
    public string Name => "rehearse";
    public string Usage => "[scene] [--language <code>]";

    public bool Execute(Arguments arguments)
    {
        var takes = Take.All.Where(take => arguments.Words.Count == 0 || arguments.Words.Contains(take.Scene)).ToList();
        if (takes.Count == 0)
            throw new UsageException("That scene has no takes.");
        var code = arguments.Text("--language");
        // Null means that no language was asked for and passes the check below, as null < 0 is
        // false; an unknown code gives -1 and is refused.
        var language = code is null ? (int?)null : Language.All.ToList().FindIndex(each => each.Code == code);
        if (language < 0)
            throw new UsageException($"There is no language '{code}'.");

        // Takes are handed out one by one as workers come free, since some run far longer than
        // others may; AsOrdered still returns the results in the order of the takes, which keeps
        // the report steady.
        var played = System
            .Collections.Concurrent.Partitioner.Create(takes, loadBalance: true)
            .AsParallel()
            .AsOrdered()
            .Select(take => Play(take.Scene, take.Source, language))
            .ToList();
        List<string> problems = [.. played.Select(result => result.Problem).OfType<string>()];
        // A rehearsal replays its take for each untried option, so the same note can recur within
        // it.
        problems.AddRange(
            played.SelectMany(result =>
                result.Rehearsal.CameraAway.Distinct().Select(away => $"{result.Scene}: {away}")
            )
        );
        HashSet<Type> sharedScripts = [];
        var allLines = played.SelectMany(result => result.Rehearsal.LinesShown).ToHashSet();
        foreach (var scene in played.GroupBy(result => result.Scene, result => result.Rehearsal))
        {
            var keys = scene.SelectMany(rehearsal => rehearsal.KeysRun).ToHashSet();
            var lines = scene.SelectMany(rehearsal => rehearsal.LinesShown).ToHashSet();
            Console.WriteLine(
                $"{scene.Key}: {scene.Count()} takes, {keys.Count} keys, {scene.Sum(rehearsal => rehearsal.OptionsChosen)} choices, {lines.Count} texts"
            );
            var script = StoryManager.CreateScript(scene.Key)!;
            problems.AddRange(script.Keys.Except(keys).Select(key => $"{scene.Key}: no take fires {key}"));
            problems.AddRange(Unreached(script.GetType(), lines));
            if (arguments.Words.Count == 0)
                sharedScripts.UnionWith(BasesOf(script.GetType()));
        }
        // What several places share need only be reached in one of them, so it is judged when all are rehearsed.
        problems.AddRange(sharedScripts.SelectMany(script => Unreached(script, allLines)));
        if (code is not null)
        {
            // A take with a language of its own keeps it, so its lines count here only if that is
            // the language asked for.
            var inLanguage = played.Where(result => result.Rehearsal.Language == language);
            problems.AddRange(Untranslated(code, [.. inLanguage.SelectMany(result => result.Rehearsal.LinesShown)]));
        }
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{problems.Count} problems");
        return problems.Count == 0;
    }

    static (string Scene, Rehearsal Rehearsal, string? Problem) Play(string scene, Yaml source, int? language)
    {
        using var reading = new Run();
        var take = (Take)new Binder(StoryValues.Resolve).Read(source, typeof(Take))!;

        // A take that is played in a language of its own shows what only that language shows.
        var rehearsal = new Rehearsal(
            scene,
            language is { } chosen && take.Language is null ? take with { Language = chosen } : take
        );
        // The rehearsal is returned on failure too, so the keys and lines reached before the
        // exception still count as reached.
        try
        {
            rehearsal.Play();
            return (scene, rehearsal, null);
        }
        catch (Exception error)
        {
            // Expected failures are told by their message alone; anything else keeps its stack
            // trace.
            bool isExpected = error is SandboxException or PilotStuckException or ContentException;
            return (scene, rehearsal, source.Error(isExpected ? error.Message : error.ToString()).Message);
        }
    }

    static IEnumerable<Type> BasesOf(Type script)
    {
        // Starts above the script itself, which is judged with its scene, and stops at the first
        // base from another namespace.
        for (var type = script.BaseType!; type.Namespace == script.Namespace; type = type.BaseType!)
            yield return type;
    }

    /// <summary>
    /// Gives one problem for each file, the part of a place before the colon: seven unreached lines
    /// in one file make a single entry that counts 7 and names the first five.
    /// </summary>
    static IEnumerable<string> Unreached(Type script, HashSet<string> linesShown) =>
        GatheredLines
            .All.Where(line => !line.IsFemale && line.Script == script.Name && !linesShown.Contains(line.Chinese))
            .GroupBy(line => line.Place.Split(':')[0])
            .Select(file =>
                $"{script.Name}: no take reaches {file.Count()} lines, such as {string.Join(", ", file.Take(5).Select(line => line.Place))}"
            );

    static IEnumerable<string> Untranslated(string code, HashSet<string> linesShown)
    {
        // The shown lines are gathered as Chinese texts, so Chinese has nothing to look up.
        if (code == Language.Chinese.Code)
            return [];
        using var box = Sandbox.AtMenu(new SandboxOptions { FailsOnMiss = false });
        // The query is lazy; ToList runs it while the sandbox is still open.
        var problems = Untranslated(Review.Of(code), linesShown).ToList();
        Console.WriteLine($"{code}: {linesShown.Count} texts shown, {problems.Count} without a translation");
        return problems;
    }

    /// <summary>
    /// The lines shown that a language has no translation of. A heroine's variant that is not translated shows the
    /// translation of the plain line that has the same Chinese, if there is one.
    /// </summary>
    public static IEnumerable<string> Untranslated(Review review, IEnumerable<string> linesShown)
    {
        var story = review.Findings.Where(finding => finding.Need.Kind == TextKind.Story).ToList();
        var translated = story
            .Where(finding => finding.Standing != Standing.Missing)
            .Select(finding => finding.Need.Key)
            .ToHashSet();
        // One text can have several findings, some missing and some not. A single one that is not
        // missing clears it; otherwise the first missing one stands for them all.
        var missing = story
            .Where(finding => finding.Standing == Standing.Missing)
            .ToLookup(finding => finding.Need.Key, finding => finding.Need);
        return from line in linesShown
            where missing.Contains(line) && !translated.Contains(line)
            let need = missing[line].First()
            select $"{review.Language}: {need.File}: {need.At} is shown without a translation: \"{need.English}\"";
    }
}
