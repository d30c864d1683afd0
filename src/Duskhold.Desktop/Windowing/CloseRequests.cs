using System.Runtime.InteropServices;
using SDL;

namespace Duskhold.Desktop.Windowing;

/// <summary>Turns the ruder ways of ending the game into an ordinary request to close its window.</summary>
sealed unsafe class CloseRequests : IDisposable
{
    readonly PosixSignalRegistration[] signals = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT)];

    /// <summary>Under X11 another program can destroy the window, and the next call would end the process with an error.</summary>
    public CloseRequests()
    {
        if (SDL3.SDL_GetCurrentVideoDriver() == "x11" && NativeLibrary.TryLoad("libX11.so.6", out nint library))
            (
                (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)
                    NativeLibrary.GetExport(library, "XSetErrorHandler")
            )(&OnDisplayError);
    }

    public void Dispose()
    {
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

    [UnmanagedCallersOnly]
    static int OnDisplayError(nint display, nint error)
    {
        AskToClose();
        return 0;
    }

    static void AskToClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&quit);
    }
}
