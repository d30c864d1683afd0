using System.Runtime.InteropServices;

namespace Duskhold.Desktop.Windowing;

/// <summary>The C library's memory, from which the graphics driver takes what it needs.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int Megabyte = 1024 * 1024;

    /// <summary>
    /// Linux's software renderer takes and frees some megabytes in every frame. Left to itself, the C library hands
    /// them back to the system each time, and faulting them in again takes longer than all the geometry.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out nint export)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MapThreshold, Megabyte / 2);
    }
}
