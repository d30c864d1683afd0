using System.Runtime.InteropServices;
using Duskhold.Desktop.Windowing;

namespace Duskhold.Desktop.Tests;

/// <summary>A bare window of the display's own library, which another connection destroys as another program would.</summary>
[Collection(DrawingTest.Turns)]
public sealed class CloseRequestsTests
{
    const string X11 = "libX11.so.6";

    /// <summary>
    /// The destroy is asked for while the size is being read: the display serves it only once the read is done, and
    /// from then on the window is known to be gone, and nothing more is read.
    /// </summary>
    [Fact]
    public void AWindowDestroyedWhileItsSizeIsReadGoesOnlyAfterTheRead()
    {
        using var display = new VirtualDisplay();
        nint connection = XOpenDisplay(display.Name);
        nint other = XOpenDisplay(display.Name);
        Assert.True(connection != 0 && other != 0, "The display did not open.");
        nint window = XCreateSimpleWindow(connection, XDefaultRootWindow(connection), 0, 0, 64, 64, 0, 0, 0);
        XMapWindow(connection, window);
        XSync(connection, false);
        using var requests = new CloseRequests();
        requests.Watch(connection, window);

        var asked = new ManualResetEventSlim();
        var destroyed = new ManualResetEventSlim();
        var destroyer = new Thread(() =>
        {
            XDestroyWindow(other, window);
            XFlush(other);
            asked.Set();
            XSync(other, false);
            destroyed.Set();
        });
        bool stoodThroughout = false;
        Assert.True(
            requests.ReadSize(() =>
            {
                destroyer.Start();
                asked.Wait();
                stoodThroughout = !destroyed.Wait(500) && XQueryPointer(connection, window) != 0;
            })
        );
        Assert.True(stoodThroughout, "The window was destroyed while its size was read.");
        Assert.True(
            destroyed.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken),
            "The destroy was held back after the read."
        );

        bool readAgain = false;
        Assert.False(requests.ReadSize(() => readAgain = true));
        Assert.False(readAgain);
        Assert.True(CloseRequests.DisplayLost);
        XCloseDisplay(other);
        XCloseDisplay(connection);
    }

    /// <summary>Asks where the pointer is over the window, which the display answers only while the window stands.</summary>
    static int XQueryPointer(nint display, nint window) =>
        XQueryPointer(display, window, out _, out _, out _, out _, out _, out _, out _);

    [DllImport(X11)]
    static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    static extern nint XCreateSimpleWindow(
        nint display,
        nint parent,
        int x,
        int y,
        uint width,
        uint height,
        uint borderWidth,
        nuint border,
        nuint background
    );

    [DllImport(X11)]
    static extern int XMapWindow(nint display, nint window);

    [DllImport(X11)]
    static extern int XDestroyWindow(nint display, nint window);

    [DllImport(X11)]
    static extern int XFlush(nint display);

    [DllImport(X11)]
    static extern int XSync(nint display, bool discard);

    [DllImport(X11)]
    static extern int XQueryPointer(
        nint display,
        nint window,
        out nint root,
        out nint child,
        out int rootX,
        out int rootY,
        out int x,
        out int y,
        out uint mask
    );
}
