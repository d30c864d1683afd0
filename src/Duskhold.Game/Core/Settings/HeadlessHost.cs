/*
 * Stands in for a machine and its window: set-up values come from initialisers, a resize only
 * changes Screen, and a web address goes to the log.
 */
using System.Globalization;

namespace Duskhold.Game.Core;

/// <summary>The host of a run without a window.</summary>
public sealed class HeadlessHost : IHost
{
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;
    /// <summary>
    /// At this default, Setting never forces the fastest quality level for lack of memory.
    /// </summary>
    public long MemoryMegabytes { get; init; } = long.MaxValue;
    public GraphicsTier GraphicsTier { get; init; } = GraphicsTier.Middle;
    public bool FullScreen { get; set; }
    public string? BackupFolder { get; init; }
    public IExpansionDownloader? Expansion { get; init; }
    public (int Width, int Height)? Room { get; init; }

    public void Resize(int width, int height) => Screen.Resize(width, height);

    public void OpenAddress(string address) => Faults.Log($"There is no browser to show {address}.");
}
