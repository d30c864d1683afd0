using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Duskhold.Desktop.Windowing;

/// <summary>Turns the ruder ways of ending the game into an ordinary request to close its window.</summary>
sealed unsafe class CloseRequests : IDisposable
{
    /// <summary>The X event that tells that a window has been destroyed.</summary>
    const int DestroyNotify = 17;

    /// <summary>Where in an X event about a window the window stands: after its type, serial, flag and display.</summary>
    const int WindowOffset = 40;

    readonly PosixSignalRegistration[] signals = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT)];
    readonly delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint> setErrorHandler;
    readonly delegate* unmanaged<nint, int> grabServer;
    readonly delegate* unmanaged<nint, int> ungrabServer;
    readonly delegate* unmanaged<nint, int> flush;
    readonly delegate* unmanaged<nint, nint, nint*, nint*, nint*, uint*, int> queryTree;
    readonly delegate* unmanaged<nint, int> free;
    readonly nint previousHandler;
    nint display;
    nint window;

    /// <summary>
    /// Under X11 another program can destroy the window, and the next call would end the process with an error. Make
    /// this before the window's library opens the display: the library puts a handler of its own in front of this
    /// one, and puts this one back when it closes the display, which may still fail a request then.
    /// </summary>
    public CloseRequests()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out nint library))
            return;
        setErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)
            NativeLibrary.GetExport(library, "XSetErrorHandler");
        grabServer = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XGrabServer");
        ungrabServer = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XUngrabServer");
        flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XFlush");
        queryTree = (delegate* unmanaged<nint, nint, nint*, nint*, nint*, uint*, int>)
            NativeLibrary.GetExport(library, "XQueryTree");
        free = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XFree");
        previousHandler = setErrorHandler(&OnDisplayError);
    }

    /// <summary>Drawing on a window that is gone can bring down the software renderer: the game stops once it hears.</summary>
    /// <param name="display">The X11 display that the window is on.</param>
    /// <param name="window">The X11 window's number.</param>
    public void Watch(nint display, long window)
    {
        if (setErrorHandler is null || display == 0)
            return;
        (this.display, this.window) = (display, (nint)window);
        if (SDL3.SDL_GetCurrentVideoDriver() == "x11")
            SDL3.SDL_SetX11EventHook(&OnDisplayEvent, (nint)window);
    }

    /// <summary>
    /// Has the driver read the window's size from the display, unless the window has gone. GLX's software renderer
    /// reads it before the first drawing after each present, and if another program has destroyed the window by then,
    /// it goes on with a size that it never got and can bring the process down. The news that the window is gone may
    /// come at any moment of a frame, so the display serves no other program from the look at the window until the
    /// size has been read, and a window destroyed from then on is destroyed after the driver has what it needs.
    /// </summary>
    /// <returns>Whether the window still stands, and the size was read.</returns>
    public bool ReadSize(Action read)
    {
        if (display == 0)
        {
            read();
            return true;
        }
        grabServer(display);
        try
        {
            if (!Stands())
                return false;
            read();
            return true;
        }
        finally
        {
            ungrabServer(display);
            flush(display);
        }
    }

    /// <summary>The window is gone, or the display has failed a request: nothing more is drawn.</summary>
    public static bool DisplayLost { get; private set; }

    /// <summary>
    /// Call once the window has been destroyed and the display closed, which may still fail requests. The handlers
    /// are code of this process, and must not outlive the runtime that they call into.
    /// </summary>
    public void Dispose()
    {
        if (setErrorHandler is not null)
        {
            SDL3.SDL_SetX11EventHook(null, 0);
            setErrorHandler((delegate* unmanaged<nint, nint, int>)previousHandler);
        }
        foreach (var signal in signals)
            signal.Dispose();
    }

    /// <summary>A second signal is left to end the process, in case the game hangs.</summary>
    static PosixSignalRegistration Catch(PosixSignal signal)
    {
        bool wasAsked = false;
        return PosixSignalRegistration.Create(
            signal,
            context =>
            {
                (context.Cancel, wasAsked) = (!wasAsked, true);
                AskToClose();
            }
        );
    }

    /// <summary>Asks the display about the window, which it answers only while the window stands.</summary>
    bool Stands()
    {
        nint root,
            parent,
            children;
        uint count;
        if (queryTree(display, window, &root, &parent, &children, &count) == 0)
        {
            LoseDisplay();
            return false;
        }
        if (children != 0)
            free(children);
        return true;
    }

    [UnmanagedCallersOnly]
    static int OnDisplayError(nint display, nint error)
    {
        LoseDisplay();
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnDisplayEvent(nint window, nint happened)
    {
        if (*(int*)happened == DestroyNotify && *(nint*)(happened + WindowOffset) == window)
            LoseDisplay();
        return true;
    }

    static void LoseDisplay()
    {
        if (!DisplayLost)
            AskToClose();
        DisplayLost = true;
    }

    static void AskToClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&quit);
    }
}
