/*
 * Reports and changes the window's size and full-screen state through the host, with windowSize
 * holding the size to return to.
 */
namespace Duskhold.Game.Core;

// The window's size is kept while the game fills the screen, and comes back with the window.
public sealed partial class Setting
{
    (int Width, int Height)? windowSize;

    (int Width, int Height) Resolution => (Host.FullScreen ? windowSize : null) ?? (Screen.Width, Screen.Height);

    public int GetScreenWidth() => Resolution.Width;

    public int GetScreenHeight() => Resolution.Height;

    public bool GetFullScreen() => Host.FullScreen;

    public void SetResolution(int width, int height)
    {
        // LoadData passes 0 when no size is stored, which leaves the present size alone.
        if (width <= 0 || height <= 0)
            return;
        windowSize = (width, height);
        if (!Host.FullScreen && windowSize != (Screen.Width, Screen.Height))
            Host.Resize(width, height);
    }

    public void SetFullScreen(bool fullScreen)
    {
        if (fullScreen == Host.FullScreen)
            return;
        // Read before the switch, because Resolution depends on Host.FullScreen: leaving full
        // screen would otherwise lose windowSize.
        var (width, height) = Resolution;
        Host.FullScreen = fullScreen;
        SetResolution(width, height);
    }
}
