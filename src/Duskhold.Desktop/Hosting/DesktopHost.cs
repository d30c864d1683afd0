using System.Globalization;
using Duskhold.Desktop.Windowing;
using SDL;

namespace Duskhold.Desktop.Hosting;

/// <summary>The machine and the window, as the game sees them.</summary>
sealed class DesktopHost(GlWindow window, string? backupFolder) : IHost
{
    public CultureInfo Culture { get; } = CultureInfo.CurrentUICulture;

    public long MemoryMegabytes => SDL3.SDL_GetSystemRAM();

    /// <summary>Without a graphics card, or with one that shares the processor's memory, the finest level is too slow.</summary>
    public GraphicsTier GraphicsTier =>
        window.IsSoftware || window.Renderer.Contains("Intel", StringComparison.Ordinal)
            ? GraphicsTier.Middle
            : GraphicsTier.High;

    public bool FullScreen
    {
        get => window.FullScreen;
        set => window.FullScreen = value;
    }

    public string? BackupFolder => backupFolder;

    public void Resize(int width, int height)
    {
        window.Resize(width, height);
        Screen.Resize(window.PixelSize.Width, window.PixelSize.Height);
    }

    public (int Width, int Height)? Room => window.Room;

    public void OpenAddress(string address) => SDL3.SDL_OpenURL(address);
}
