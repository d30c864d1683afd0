/*
 * Adds up the resident memory of the process by kind of mapping, then reports what the runtime and
 * the native heap count for themselves. The map is read line by line: a region's first line sets
 * the kind, and the `Rss:` line below it is added to that kind. The last four readings look at the
 * same process in another way, so they must not be added to the kinds.
 */
using System.Globalization;
using Duskhold.Desktop.Windowing;

namespace Duskhold.Tools;

/// <summary>Where the working set lies, by kind, as the system's map of the process tells it.</summary>
static class MemoryKinds
{
    const string Map = "/proc/self/smaps";
    const double Megabyte = 1024 * 1024;

    /// <summary>Nothing on a system without the map.</summary>
    public static IEnumerable<Reading> Count()
    {
        if (!File.Exists(Map))
            yield break;
        var kinds = new Dictionary<string, long>();
        string kind = "";
        foreach (var line in File.ReadLines(Map))
        {
            if (IsRegion(line))
                kind = KindOf(line);
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                kinds[kind] = kinds.GetValueOrDefault(kind) + Kilobytes(line) * 1024;
        }
        long managed = GC.GetGCMemoryInfo().TotalCommittedBytes;
        var (used, mapped, arenas) = NativeHeap.Count();
        foreach (var (name, bytes) in kinds.OrderByDescending(pair => pair.Value))
            yield return new($"memory.{name}", bytes / Megabyte, "MB");
        yield return new("memory.heap.committed", managed / Megabyte, "MB");
        yield return new("memory.native.used", used / Megabyte, "MB");
        yield return new("memory.native.mapped", mapped / Megabyte, "MB");
        yield return new("memory.native.arenas", arenas / Megabyte, "MB");
    }

    /// <summary>A region's line starts with its addresses, such as <c>7f0a1000-7f0a3000 rw-p</c>.</summary>
    static bool IsRegion(string line)
    {
        int dash = line.IndexOf('-', StringComparison.Ordinal);
        // A line such as `Rss: 132 kB` has no dash, which gives -1 and so no region.
        return dash > 0 && line.AsSpan(0, dash).ContainsAnyExcept("0123456789abcdef") is false;
    }

    static string KindOf(string line)
    {
        // The path is the sixth field, and the limit of six keeps one with spaces whole. An
        // anonymous region has only five.
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        string name = fields.Length == 6 ? fields[5].Trim() : "";
        // The first match wins. `.so` may stand anywhere in the name, so that `libc.so.6` counts
        // as a library.
        return name switch
        {
            "" => "anonymous",
            "[heap]" => "main-arena",
            "[stack]" => "stack",
            _ when name.Contains("doublemapper", StringComparison.Ordinal) => "jitted",
            _ when name.Contains(".so", StringComparison.Ordinal) => "libraries",
            _ when name.EndsWith(".dll", StringComparison.Ordinal) => "assemblies",
            _ => "other",
        };
    }

    /// <summary>
    /// Skips the four characters of `Rss:`, so `Rss: 132 kB` gives 132.
    /// </summary>
    static long Kilobytes(string line) =>
        long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
}
