using System.Globalization;
using Duskhold.Desktop.Windowing;

namespace Duskhold.Tools;

/// <summary>A measurement: what it is called, its value and its unit.</summary>
readonly record struct Reading(string Name, double Value, string Unit);

/// <summary>Measures the game's speed and memory. Whatever draws does so in a window, and so needs a display.</summary>
public sealed class BenchCommand : ICommand
{
    /// <summary>Memory comes first, while the process holds nothing of the others.</summary>
    static readonly (string Name, Func<Lazy<GameWindow>, IEnumerable<Reading>> Measure)[] Groups =
    [
        ("memory", window => TravelBench.Memory(window.Value)),
        ("door", window => TravelBench.Door(window.Value)),
        ("draw", window => FrameBench.Drawing(window.Value)),
        ("alloc", window => FrameBench.Allocation(window.Value)),
        ("logic", _ => FrameBench.Logic()),
        ("grid", _ => FrameBench.Grid()),
        ("save", _ => TravelBench.Saving()),
        ("start", _ => StartBench.Measure()),
    ];

    public string Name => "bench";

    public string Usage => string.Join(' ', Groups.Select(group => $"[{group.Name}]"));

    public bool Execute(Arguments arguments)
    {
        if (arguments.Words.Except(Groups.Select(group => group.Name)).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no figure '{unknown}'.");
        var window = new Lazy<GameWindow>(() => new() { TakesInput = false });
        var chosen = Groups.Where(group => arguments.Words.Count == 0 || arguments.Words.Contains(group.Name));
        foreach (var (name, value, unit) in chosen.SelectMany(group => group.Measure(window)))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}"));
        if (window.IsValueCreated)
            window.Value.Dispose();
        return true;
    }
}
