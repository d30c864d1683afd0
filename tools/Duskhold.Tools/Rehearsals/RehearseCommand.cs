namespace Duskhold.Tools;

/// <summary>Plays the takes of the level scripts, and makes sure that between them they reach every key and every line.</summary>
sealed class RehearseCommand : ICommand
{
    public string Name => "rehearse";
    public string Usage => "[scene]";

    public bool Execute(Arguments arguments)
    {
        var takes = Take.All.Where(take => arguments.Words.Count == 0 || arguments.Words.Contains(take.Scene)).ToList();
        if (takes.Count == 0)
            throw new UsageException("That scene has no takes.");

        var played = System
            .Collections.Concurrent.Partitioner.Create(takes, loadBalance: true)
            .AsParallel()
            .AsOrdered()
            .Select(take => Play(take.Scene, take.Source))
            .ToList();
        List<string> problems = [.. played.Select(result => result.Problem).OfType<string>()];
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
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{problems.Count} problems");
        return problems.Count == 0;
    }

    static (string Scene, Rehearsal Rehearsal, string? Problem) Play(string scene, Yaml source)
    {
        using var reading = new Run();
        var rehearsal = new Rehearsal(scene, (Take)new Binder(StoryValues.Resolve).Read(source, typeof(Take))!);
        try
        {
            rehearsal.Play();
            return (scene, rehearsal, null);
        }
        catch (Exception error)
        {
            bool isExpected = error is SandboxException or PilotStuckException or ContentException;
            return (scene, rehearsal, source.Error(isExpected ? error.Message : error.ToString()).Message);
        }
    }

    static IEnumerable<Type> BasesOf(Type script)
    {
        for (var type = script.BaseType!; type.Namespace == script.Namespace; type = type.BaseType!)
            yield return type;
    }

    static IEnumerable<string> Unreached(Type script, HashSet<string> linesShown) =>
        GatheredLines
            .All.Where(line => !line.IsFemale && line.Script == script.Name && !linesShown.Contains(line.Chinese))
            .GroupBy(line => line.Place.Split(':')[0])
            .Select(file =>
                $"{script.Name}: no take reaches {file.Count()} lines, such as {string.Join(", ", file.Take(5).Select(line => line.Place))}"
            );
}
