/*
 * Runs the measurements named on the command line, or the whole table when none is named, and
 * prints one line per reading. Each entry of the table is handed the same lazily opened window, so
 * the window appears with the first group that asks for its value and is shared from then on. The
 * groups run in the order of the table, whatever the order of the words.
 */
using System.Globalization;
using Duskhold.Desktop.Windowing;

namespace Duskhold.Tools;

/// <summary>A measurement: what it is called, its value and its unit.</summary>
readonly record struct Reading(string Name, double Value, string Unit);

/// <summary>Measures the game's speed and memory. Whatever draws does so in a window, and so needs a display.</summary>
public sealed class BenchCommand : ICommand
{
    /// <summary>Memory comes first, while the process holds nothing of the others.</summary>
    static readonly (string Name, Func<Lazy<GameWindow>, Arguments, IEnumerable<Reading>> Measure)[] Groups =
    [
        ("memory", (window, _) => TravelBench.Memory(window.Value)),
        ("door", (window, arguments) => TravelBench.Door(window.Value, arguments.Text("--shots"))),
        ("draw", (window, arguments) => FrameBench.Drawing(window.Value, arguments.Text("--shots"))),
        ("passes", (window, _) => FrameBench.Passes(window.Value)),
        ("alloc", (window, arguments) => FrameBench.Allocation(window.Value, arguments.Has("--garbage"))),
        ("logic", (_, _) => FrameBench.Logic()),
        ("grid", (_, _) => FrameBench.Grid()),
        ("save", (_, _) => TravelBench.Saving()),
        ("start", (_, _) => StartBench.Measure()),
    ];

    public string Name => "bench";

    public string Usage =>
        string.Join(' ', Groups.Select(group => $"[{group.Name}]")) + " [--egl] [--shots DIR] [--garbage]";

    public bool Execute(Arguments arguments)
    {
        // Checked before anything is measured, so a mistyped word costs no time. No words at all
        // leave nothing to reject.
        if (arguments.Words.Except(Groups.Select(group => group.Name)).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no figure '{unknown}'.");
        var window = new Lazy<GameWindow>(() =>
        {
            var opened = new GameWindow(prefersEgl: arguments.Has("--egl")) { TakesInput = false };
            Console.WriteLine($"# drawn by {opened.Renderer} through {(opened.ThroughEgl ? "EGL" : "GLX")}");
            return opened;
        });
        var chosen = Groups.Where(group => arguments.Words.Count == 0 || arguments.Words.Contains(group.Name));
        // The query is lazy: a group starts only once the readings of the one before it are
        // printed.
        foreach (var (name, value, unit) in chosen.SelectMany(group => group.Measure(window, arguments)))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}"));
        // With `logic` alone no window exists, and asking for the value here would open one.
        if (window.IsValueCreated)
            window.Value.Dispose();
        return true;
    }
}
