using System.Runtime.InteropServices;

namespace Duskhold.Desktop.Windowing;

/// <summary>The C library's memory, from which the graphics driver takes what it needs.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int ArenaLimit = -8;
    const int DontNeed = 4;
    const string Map = "/proc/self/maps";
    const string Compiler = "libLLVM";

    /// <summary>The most arenas, which the threads then share.</summary>
    const int Arenas = 2;
    const int Megabyte = 1024 * 1024;

    /// <summary>
    /// Every thread that allocates gets an arena of its own, up to eight for each core, and each arena keeps pages that
    /// were freed in it. The renderer's and the runtime's threads allocate little, so they share a few. It must come
    /// before the window starts the renderer's threads.
    /// </summary>
    public static void ShareArenas()
    {
        if (Find("mallopt") is { } export)
            ((delegate* unmanaged<int, int, int>)export)(ArenaLimit, Arenas);
    }

    /// <summary>
    /// Linux's software renderer takes and frees some megabytes in every frame. Left to itself, the C library hands
    /// them back to the system each time, and faulting them in again takes longer than all the geometry.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is not { } export)
            return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MapThreshold, Megabyte / 2);
    }

    /// <summary>
    /// Gives the system back the free pages of every arena. The renderer's worker threads each keep an arena of their
    /// own, and what a room's build freed in them would otherwise stay with the process for good.
    /// </summary>
    public static void HandBackFreedMemory()
    {
        if (Find("malloc_trim") is { } export)
            ((delegate* unmanaged<nuint, int>)export)(0);
    }

    /// <summary>
    /// Lets go of the pages of the shader compiler's code. Linux's software renderer runs it only when it meets a
    /// program or a state that it has not compiled for, most of all in the first rooms, yet all that it ran stays in
    /// the working set: some 45 MB. The pages stay in the system's cache of files, so a compilation that comes later
    /// finds them there again at the cost of a mapping each. Only code is let go, which is never written.
    /// </summary>
    public static void HandBackCompilerCode()
    {
        if (Find("madvise") is not { } export || !File.Exists(Map))
            return;
        var advise = (delegate* unmanaged<nint, nuint, int, int>)export;
        foreach (var (start, end) in CodeOf(File.ReadLines(Map), Compiler))
            advise(start, (nuint)(end - start), DontNeed);
    }

    /// <summary>The address ranges of the code that a library's file maps, as the system's map of the process lists them.</summary>
    /// <param name="library">The start of the library's file name.</param>
    internal static IEnumerable<(nint Start, nint End)> CodeOf(IEnumerable<string> map, string library)
    {
        foreach (string line in map)
        {
            // 7f0a1000-7f0a3000 r-xp 00012000 08:01 131 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (
                fields is [var range, "r-xp", _, _, _, var path]
                && Path.GetFileName(path.Trim()).StartsWith(library, StringComparison.Ordinal)
                && range.Split('-') is [var start, var end]
            )
                yield return ((nint)Convert.ToInt64(start, 16), (nint)Convert.ToInt64(end, 16));
        }
    }

    /// <summary>
    /// The bytes that the program holds of the C library's memory, of which some are mapped on their own; and the bytes
    /// that its arenas span, in use or free.
    /// </summary>
    public static (long Used, long Mapped, long Arenas) Count()
    {
        if (Find("mallinfo2") is not { } export)
            return (0, 0, 0);
        var figures = ((delegate* unmanaged<Figures>)export)();
        return ((long)(figures.InUse + figures.Mapped), (long)figures.Mapped, (long)figures.Arena);
    }

    /// <summary>What the C library tells of its memory, in the order that it gives.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct Figures
    {
        public readonly nuint Arena;
        readonly nuint orderedBlocks,
            smallBlocks,
            mappedBlocks;
        public readonly nuint Mapped;
        readonly nuint smallUsed,
            smallFree;
        public readonly nuint InUse;
        readonly nuint free,
            releasable;
    }

    static nint? Find(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, name, out nint export)
            ? export
            : null;
}
