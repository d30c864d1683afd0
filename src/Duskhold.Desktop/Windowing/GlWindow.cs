using Duskhold.Desktop.Interface;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Duskhold.Desktop.Windowing;

/// <summary>A native window with an OpenGL context. It belongs to the thread that made it.</summary>
sealed unsafe class GlWindow : IDisposable
{
    const string Title = "Duskhold";
    const string NoDisplay = "Duskhold found no display to open its window on: start it from a desktop session.";
    const string NoOpenGl =
        "Duskhold needs OpenGL 3.3: install or update your graphics driver (on Debian and Ubuntu, the packages libgl1 and libgl1-mesa-dri).";

    static readonly (int Width, int Height) FirstSize = (1280, 720);

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <param name="visible">A hidden window only lends its context, and can do without a display.</param>
    /// <param name="prefersEgl">Whether the context is sought through EGL first, and only then through GLX.</param>
    public GlWindow(bool visible, bool prefersEgl = false)
    {
        NativeHeap.ShareArenas();
        SDL_SetAppMetadata(Title, null, "duskhold");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) && (visible || !StartWithoutDisplay()))
            throw new StartupException(NoDisplay);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        bool egl = prefersEgl;
        window = Open(visible, egl, out context);
        if (context is null)
            window = Open(visible, egl = !egl, out context);
        ThroughEgl = egl || SDL_GetCurrentVideoDriver() != "x11";
        if (context is null)
            throw new StartupException(NoOpenGl);
        KeepReadable();
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Renderer = Gl.GetStringS(StringName.Renderer);
        SDL_GL_SetSwapInterval(visible && !IsSoftware ? 1 : 0);
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();
    }

    public GL Gl { get; }

    /// <summary>Whether the context came through EGL rather than GLX.</summary>
    public bool ThroughEgl { get; }

    /// <summary>The window's number on an X11 display, or 0.</summary>
    public long X11Number =>
        SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    /// <summary>The X11 display that the window is on, or 0.</summary>
    public nint X11Display =>
        SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);

    /// <summary>
    /// Whether the driver asks the display for the window's size before the first drawing after each present, and
    /// trusts what it gets even when the window has gone: GLX's software renderer does.
    /// </summary>
    public bool AsksForItsSize => IsSoftware && !ThroughEgl;

    /// <summary>The name of the graphics card, or of the program that stands in for one.</summary>
    public string Renderer { get; }

    public bool IsSoftware =>
        Renderer.Contains("pipe", StringComparison.Ordinal) || Renderer.Contains("Software", StringComparison.Ordinal);

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Pixels to a unit of the window's coordinates: 2 on many high-density screens.</summary>
    public float Density => SDL_GetWindowPixelDensity(window);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    public bool FullScreen
    {
        get => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set
        {
            SDL_SetWindowFullscreen(window, value);
            SDL_SyncWindow(window);
        }
    }

    /// <summary>The usable part of the window's display, in pixels, or null when the display cannot tell.</summary>
    public (int Width, int Height)? Room
    {
        get
        {
            SDL_Rect room;
            if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &room))
                return null;
            return ((int)(room.w * Density), (int)(room.h * Density));
        }
    }

    /// <summary>
    /// Lets the window be made no smaller than the size at which its text can still be read, or than as much of that
    /// size as the display holds.
    /// </summary>
    void KeepReadable()
    {
        var smallest = new Vector2(Canvas.SmallestScreen.Width, Canvas.SmallestScreen.Height);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &room))
            smallest *= MathF.Min(1, MathF.Min(room.w / smallest.X, room.h / smallest.Y));
        SDL_SetWindowMinimumSize(window, (int)smallest.X, (int)smallest.Y);
    }

    /// <summary>Asks for a size in pixels, of which it takes as much as fits the display.</summary>
    public void Resize(int width, int height)
    {
        var size = new Vector2(width, height) / Density;
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &room))
            size *= MathF.Min(1, MathF.Min(room.w / size.X, room.h / size.Y));
        SDL_SetWindowSize(window, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SyncWindow(window);
    }

    public void SetIcon(Raster icon)
    {
        fixed (Rgba* first = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PIXELFORMAT_RGBA32,
                (nint)first,
                icon.Width * sizeof(Rgba)
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>
    /// Has the driver ask the display for the window's size now rather than at the frame's first drawing on the
    /// window. Reading one of its pixels is enough, and leaves the picture as it is.
    /// </summary>
    public void AskForSize()
    {
        Rgba pixel;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.ReadPixels(0, 0, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, &pixel);
    }

    /// <summary>
    /// Under X11 the context comes through GLX where it can, and else through EGL. GLX hands the software renderer's
    /// picture to the display through shared memory, and its present costs the main thread a fifth of EGL's. When
    /// another program destroys the window, GLX's software renderer would go on with a size that it never got and bring
    /// the process down, so it reads the size only where the display vouches that the window stands, and nothing is
    /// drawn once the display tells that the window is gone (<see cref="CloseRequests"/>).
    /// </summary>
    static SDL_Window* Open(bool visible, bool egl, out SDL_GLContextState* context)
    {
        SDL_SetHint(SDL_HINT_VIDEO_FORCE_EGL, egl ? "1" : "0");
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(
            Title,
            FirstSize.Width,
            FirstSize.Height,
            visible ? flags : flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null && window is not null)
        {
            SDL_DestroyWindow(window);
            SDL_GL_UnloadLibrary();
            window = null;
        }
        return window;
    }

    static bool StartWithoutDisplay() =>
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen") && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
