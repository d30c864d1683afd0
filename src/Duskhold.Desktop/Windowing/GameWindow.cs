using System.Diagnostics;
using Duskhold.Desktop.Audio;
using Duskhold.Desktop.Hosting;
using Duskhold.Desktop.Interface;
using Duskhold.Desktop.Rendering;
using SDL;

namespace Duskhold.Desktop.Windowing;

/// <summary>The game's window: it shows the current run, plays its sounds and feeds it the player's input.</summary>
public sealed class GameWindow : IDisposable
{
    const int IconSize = 128;

    readonly CloseRequests closeRequests = new();
    readonly GlWindow window;
    readonly FrameRenderer renderer;
    readonly Action askForSize;
    readonly FramePacer pacer = new();
    readonly Stopwatch clock = new();
    SoundDevice? sound;
    GpuTarget? output;
    int framesOwed;
    int roomsLeftHandedBack;
    int roomsBuiltHandedBack;
    int roomsBuiltDrawnInPlay;
    int roomsLeftShown;

    /// <param name="backupFolder">Where the game may keep a copy of its saves.</param>
    /// <param name="prefersEgl">Whether the context is sought through EGL first, and only then through GLX.</param>
    public GameWindow(string? backupFolder = null, bool prefersEgl = false)
    {
        window = new(visible: true, prefersEgl);
        renderer = new(window.Gl);
        askForSize = window.AskForSize;
        closeRequests.Watch(window.X11Display, window.X11Number);
        Host = new DesktopHost(window, backupFolder);
    }

    public IHost Host { get; }

    /// <summary>Whether the player's mouse and keys reach the game. Off while something else is playing it.</summary>
    public bool TakesInput { get; init; } = true;

    /// <summary>Tells where the time of the frames drawn while it is on goes.</summary>
    public FrameMeter Meter => renderer.Meter;

    /// <summary>The name of what does the drawing.</summary>
    public string Renderer => window.Renderer;

    /// <summary>Whether the context came through EGL rather than GLX.</summary>
    public bool ThroughEgl => window.ThroughEgl;

    /// <summary>The player has closed it.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Gives the window the game's icon, which needs a run to load it from.</summary>
    public void ShowIcon()
    {
        if (Content.Expect<Sprite>("UI/Start/WindowIcon") is { } icon)
            window.SetIcon(SpriteRasters.RenderDrawing(icon, IconSize, IconSize));
    }

    /// <summary>Call before each logic frame. It shows the frames so far when it is time, and waits until the next is due.</summary>
    public void AwaitFrame()
    {
        clock.Start();
        (sound ??= new(Content.Library)).Follow();
        HandBackRooms();
        if (framesOwed == 0 && pacer.TakePicture(Picture.FrameCap) && !window.IsMinimised)
        {
            // The latest news of the display comes first, in case it no longer has the window.
            TakeEvents();
            Draw();
        }
        else if (IsBuildingRoom)
            Prepare();
        while (framesOwed == 0)
        {
            Thread.Sleep((int)Math.Ceiling(pacer.Rest(clock.Elapsed.TotalSeconds) * 1000));
            TakeEvents();
            framesOwed = pacer.TakeFrames(clock.Elapsed.TotalSeconds);
        }
        framesOwed--;
    }

    /// <summary>Shows the run as it is, and waits until the picture is on the screen.</summary>
    public void DrawNow()
    {
        Picture.Laid = null;
        TakeEvents();
        Draw();
        if (!IsClosed)
            window.Gl.Finish();
    }

    /// <summary>
    /// Has workers make the pictures of the drawings that layouts are given from now on, until the next picture is
    /// shown. The menu's backdrop takes longer to draw than the frame that builds the menu takes.
    /// </summary>
    public void ForeseeDrawings()
    {
        FollowSize();
        Picture.Laid = renderer.Foresee;
    }

    /// <summary>Shows the room now if it has not been shown in play since it was built, and waits until it is on the screen.</summary>
    public void ShowRoom()
    {
        if (roomsBuiltDrawnInPlay != LevelBuilder.RoomsBuilt)
            DrawNow();
    }

    /// <summary>Shows the run as it is, and returns the picture shown.</summary>
    public Raster Shoot()
    {
        TakeEvents();
        var output = Output();
        renderer.Draw(output);
        var picture = new Raster(output.Width, output.Height, output.Read());
        window.Present();
        return picture;
    }

    /// <summary>The sound stops before the window goes, and the display's error handler only after it has closed.</summary>
    public void Dispose()
    {
        sound?.Dispose();
        window.Dispose();
        closeRequests.Dispose();
    }

    /// <summary>
    /// The heap is compacted and its free memory returned, and so is the C library's, when a room has been thrown away,
    /// while the fresh scene settles and nothing of the next room is built yet; and again once the next room is in play
    /// and its bake has gone idle. Building a room and baking it each churn through more than the whole live heap, and
    /// the collector would otherwise keep much of that for good. Rooms are counted, not watched, as a room may be built
    /// from start to end between two frames.
    /// </summary>
    void HandBackRooms()
    {
        if (LevelBuilder.RoomsLeft != roomsLeftHandedBack)
        {
            HandBack();
            roomsLeftHandedBack = LevelBuilder.RoomsLeft;
        }
        // Not in the frame in which the hero is given back to the player, but once the room has been shown in play:
        // only a picture of it has the workers bake what is around the view.
        if (
            LevelBuilder.RoomsBuilt != roomsBuiltHandedBack
            && roomsBuiltDrawnInPlay == LevelBuilder.RoomsBuilt
            && IsInPlay
            && !renderer.IsBaking
        )
        {
            Reused.EmptyAll();
            HandBack();
            roomsBuiltHandedBack = LevelBuilder.RoomsBuilt;
        }
    }

    /// <summary>The room that stands now has been built and shown in play, and its bake is done and handed back.</summary>
    public bool IsSettled => roomsBuiltHandedBack == LevelBuilder.RoomsBuilt;

    /// <summary>The room is built, its cover has gone and the game runs.</summary>
    static bool IsInPlay =>
        !IsBuildingRoom
        && !TimeManager.isPaused
        && UIManager.HasInstance
        && !UIManager.Instance.IsUIActive(UIType.LoadingView);

    static void HandBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.HandBackFreedMemory();
        NativeHeap.HandBackCompilerCode();
    }

    /// <summary>
    /// A room's pieces come over several frames, and a frame that took long is followed by some that are not drawn. The
    /// workers are told of the pieces in those too, so that the room's first picture has less to wait for.
    /// </summary>
    static bool IsBuildingRoom => LevelBuilder.HasInstance && !LevelBuilder.instance.buildFinished;

    /// <summary>
    /// While the loading view covers a room that is being built, the cover has begun to lift before the workers can
    /// have baked all of the room that is in view. Until they have, its pictures show the cover over black, as they do
    /// while the cover is whole, and the build goes on meanwhile; once the room has been shown, each picture waits for
    /// its scenery as always. Out of the cover, nothing is shown before it is baked.
    /// </summary>
    bool HoldsBackScenery =>
        LevelBuilder.RoomsLeft != roomsLeftShown
        && UIManager.HasInstance
        && UIManager.Instance.IsUIActive(UIType.LoadingView);

    /// <summary>
    /// The loading view keeps its cover whole until the room's scenery in view is baked, which it learns from here. Only
    /// what is seen once the room's cells stand counts, as the camera is then where it will stay.
    /// </summary>
    void TellOfScenery()
    {
        var news = LoadingView.Scenery;
        news.IsBaked = true;
        if (renderer.SceneryIsReady && LevelBuilder.HasInstance && LevelBuilder.instance.cellBuildFinished)
            news.ReadyRoom = LevelBuilder.RoomsLeft;
    }

    /// <summary>The room's cells stand, so that a camera under a cover looks where it will be seen.</summary>
    static bool IsSceneSet => LevelBuilder.HasInstance && LevelBuilder.instance.cellBuildFinished;

    /// <summary>Nothing is drawn on a window that has been closed, or that the display has lost.</summary>
    void Draw()
    {
        if (IsClosed || CloseRequests.DisplayLost)
            return;
        if (window.AsksForItsSize && !closeRequests.ReadSize(askForSize))
            return;
        try
        {
            if (renderer.Draw(Output(), showsUnbaked: !HoldsBackScenery, isSceneSet: IsSceneSet))
                roomsLeftShown = LevelBuilder.RoomsLeft;
            TellOfScenery();
            if (IsInPlay)
                roomsBuiltDrawnInPlay = LevelBuilder.RoomsBuilt;
        }
        catch (Exception error) when (Faults.Contain(error))
        {
            // A broken model or picture spoils this frame, but need not end the game.
        }
        Meter.Pass("present");
        window.Present();
        Meter.End();
    }

    void Prepare()
    {
        if (IsClosed || CloseRequests.DisplayLost)
            return;
        try
        {
            renderer.Prepare();
        }
        catch (Exception error) when (Faults.Contain(error))
        {
            // As in a frame that is drawn, a broken model spoils only this one.
        }
    }

    GpuTarget Output() =>
        output is { } known && known.Width == Screen.Width && known.Height == Screen.Height
            ? known
            : output = GpuTarget.Window(window.Gl, Screen.Width, Screen.Height);

    unsafe void TakeEvents()
    {
        SDL_Event happened;
        while (SDL3.SDL_PollEvent(&happened))
        {
            if (happened.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                IsClosed = true;
            else if (!TakesInput)
                continue;
            else if (happened.Type is SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED)
                GameManager.instance?.StopGame();
            else if (
                happened.Type is SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
            )
                GameManager.instance?.ContinueGame();
            else if (happened.Type is SDL_EventType.SDL_EVENT_KEYMAP_CHANGED)
                Keyboard.Print(WindowInput.Caps());
            else if (WindowInput.Translate(happened, window.Density) is { } input)
                Controls.Send(input);
        }
        FollowSize();
    }

    void FollowSize()
    {
        var (width, height) = window.PixelSize;
        Screen.Resize(width, height);
    }
}
