namespace Duskhold.Game.Core;

/// <summary>The kind of scene that a run began in.</summary>
public enum SceneStart
{
    Start,
    Area,
    Room,
}

/// <summary>Starts the core services and lives for the whole run. Those of later scenes just remove themselves.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>A scene that is one ready-made room has its cells at the top level.</summary>
    const string CellsRoot = "Cells";

    public SceneStart sceneStart;

    /// <summary>The kept instance; null only until the first scene with a game manager has loaded.</summary>
    public static GameManager instance => State.Instance!;

    /// <summary>The kept instance is gone, so the process is ending.</summary>
    public static bool quit => State.Quit;

    /// <summary>The views lay themselves out for a gamepad, and the keyboard is ignored.</summary>
    public static bool hasJoystick
    {
        get => State.HasJoystick;
        set => State.HasJoystick = value;
    }

    static Shared State => Run.State<Shared>();

    protected override void OnCreate()
    {
        if (quit)
            return;
        if (State.Instance is not null)
        {
            Node.Destroy();
            return;
        }
        State.Instance = this;
        Node.Keep();
        RegistSceneEvent();
        Player.SetScene();
        activeSceneChanged += (_, _) => Player.SetScene();
        sceneStart =
            Player.InScene(Launcher.StartScene) ? SceneStart.Start
            : Stage.Find(CellsRoot) is { Children.Count: > 0 } ? SceneStart.Room
            : SceneStart.Area;
        StartFoundation();
        if (sceneStart == SceneStart.Start)
            UIManager.Instance.Push(UIType.StartView);
        else
            EnterPlayAtOnce();
    }

    protected override void OnDestroy() => State.Quit |= State.Instance == this;

    /// <summary>Creates the core services. Each may use those before it.</summary>
    static void StartFoundation()
    {
        EventManager.Create();
        ResManager.Create();
        ResManager.Instance.Initialize();
        AudioManager.Create();
        AudioManager.Instance.Initialize();
        Setting.Create();
        Setting.Instance.LoadData();
        ResManager.Instance.SetLanguage(Setting.Instance.language);
        UIManager.Create();
        UIManager.Instance.Initialize();
        GOPoolManager.Create();
        GameHistory.Load();
    }

    /// <summary>A level's scene was the first to open, so there is no menu and no loading screen to lead into it.</summary>
    void EnterPlayAtOnce()
    {
        var firstCell = Stage.Find(CellsRoot)?.Children is [var cell, ..] ? cell : null;
        LevelBuilder.Create();
        GameSave.LoadAllDatas(GameSave.RunningGame);
        Player.Create();
        LevelBuilder.instance.setSaveLocation = false;
        LevelBuilder.instance.loadRoomConfig.Clear();
        LevelBuilder.areaInstanceID = "";
        UIManager.Instance.Push(UIType.PlayerStateView);
        Drain(LevelBuilder.PreloadUI());
        if (firstCell is not null)
            Player.Instance.Trans(firstCell.Position);
        GameSave.PutBack();
    }

    static void Drain(IEnumerator routine)
    {
        while (routine.MoveNext())
        {
            if (routine.Current is IEnumerator nested)
                Drain(nested);
        }
    }

    sealed class Shared
    {
        public GameManager? Instance;
        public bool Quit;
        public bool HasJoystick;
        public Action<string, string>? ActiveSceneChanged;
        public Action<string>? SceneLoaded;
        public Action<string>? SceneUnloaded;
    }
}
