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
        foreach (var scene in played.GroupBy(result => result.Scene, result => result.Rehearsal))
        {
            var keys = scene.SelectMany(rehearsal => rehearsal.KeysRun).ToHashSet();
            var lines = scene.SelectMany(rehearsal => rehearsal.LinesShown).ToHashSet();
            Console.WriteLine(
                $"{scene.Key}: {scene.Count()} takes, {keys.Count} keys, {scene.Sum(rehearsal => rehearsal.OptionsChosen)} choices, {lines.Count} texts"
            );
            problems.AddRange(Unreached(scene.Key, keys, lines));
        }
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{problems.Count} problems");
        return problems.Count == 0;
    }

    static (string Scene, Rehearsal Rehearsal, string? Problem) Play(string scene, Yaml source)
    {
        using var reading = new Run();
        var rehearsal = new Rehearsal(scene, source.As<Take>());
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

    static IEnumerable<string> Unreached(string scene, HashSet<string> keysRun, HashSet<string> linesShown)
    {
        var script = StoryManager.CreateScript(scene)!;
        HashSet<string> owners = [];
        for (
            var type = script.GetType();
            type != typeof(StoryConst) && type != typeof(StoryConst_DLC);
            type = type.BaseType!
        )
            owners.Add(type.Name);
        return script
            .Keys.Except(keysRun)
            .Select(key => $"{scene}: no take fires {key}")
            .Concat(
                GatheredLines
                    .All.Where(line =>
                        !line.IsFemale && owners.Contains(line.Script) && !linesShown.Contains(line.Chinese)
                    )
                    .GroupBy(line => line.Place.Split(':')[0])
                    .Select(file =>
                        $"{scene}: no take reaches {file.Count()} lines, such as {string.Join(", ", file.Take(5).Select(line => line.Place))}"
                    )
            );
    }
}
