using System.Globalization;

namespace Duskhold.Game.Core;

/// <summary>What the game asks of the machine and the window that it runs in.</summary>
public interface IHost
{
    /// <summary>The system's language, from which the game's defaults.</summary>
    CultureInfo Culture { get; }

    long MemoryMegabytes { get; }

    GraphicsTier GraphicsTier { get; }

    bool FullScreen { get; set; }

    /// <summary>Where the backup of the saves is kept, apart from the data folder; null when there is no such place.</summary>
    string? BackupFolder { get; }

    /// <summary>What delivers the game's data, where that is not installed with the program.</summary>
    IExpansionDownloader? Expansion => null;

    /// <summary>The size of the window's picture, in pixels.</summary>
    void Resize(int width, int height);

    /// <summary>The largest picture that a window can have on its display, in pixels; null where that is unknown.</summary>
    (int Width, int Height)? Room => null;

    /// <summary>Shows a web address in the system's browser.</summary>
    void OpenAddress(string address);
}

public enum GraphicsTier
{
    Unknown,
    Low,
    Middle,
    High,
}
