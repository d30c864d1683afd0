namespace Duskhold.Tools;

// The places that a tool or a test may want to start from.
public sealed partial class Sandbox
{
    /// <summary>At the start menu, past its intro.</summary>
    public static Sandbox AtMenu(SandboxOptions? options = null) => Begin(options, box => box.SkipIntro());

    /// <summary>A new game, in the first frame after loading. The prologue's script has begun.</summary>
    public static Sandbox NewGame(SandboxOptions? options = null) =>
        Begin(
            options,
            box =>
                box.Play(
                    () => LevelBuilder.SCENE_PROLOGUE,
                    ChoosePlayerView.StartPrologue(box.Options.Hero, box.Options.Difficulty)
                )
        );

    /// <summary>A new game that starts in a room, or at the area's entrance, as if the hero had just walked in.</summary>
    /// <param name="prepare">Runs before the scene loads, to set missions, items or the clock.</param>
    /// <param name="story">False leaves the scene's level script out.</param>
    public static Sandbox In(
        string scene,
        int room = 0,
        Action? prepare = null,
        bool story = true,
        SandboxOptions? options = null
    ) =>
        Begin(
            options,
            box =>
                box.Play(
                    () => scene,
                    PlayEntry.Enter(
                        beforeLoad: () => PlayEntry.Choose(box.Options.Hero, box.Options.Difficulty),
                        place: () =>
                        {
                            StoryManager.instance.LoadsScripts = story;
                            WorldMapSystem.Instance.touchAreaSpotID = WorldMapSystem.AREA_SPOT_SHELTERED;
                            box.AimAt(scene, room);
                            prepare?.Invoke();
                        }
                    )
                )
        );

    /// <summary>Takes the hero of a running game to a room of any scene.</summary>
    public void GoTo(string scene, int room = 0)
    {
        AimAt(scene, room);
        LoadingView.Instance.LoadScene(scene);
        UntilLoaded();
    }

    public void SkipIntro()
    {
        Step();
        Press(Key.Space);
    }

    /// <summary>Plays frames until the loading screen, if it is up, has gone.</summary>
    public void UntilLoaded() => Until(() => !UIManager.Instance.IsUIActive(UIType.LoadingView));

    static Sandbox Begin(SandboxOptions? options, Action<Sandbox> start)
    {
        var box = new Sandbox(options);
        try
        {
            start(box);
            return box;
        }
        catch
        {
            box.hasFailed = true;
            box.Dispose();
            throw;
        }
    }

    void Play(Func<string> scene, IEnumerator entry)
    {
        ResManager.dlcId = Options.DataSet;
        GameHistory.Load();
        PlayEntry.Begin(scene(), entry);
        UntilLoaded();
    }

    void AimAt(string scene, int room)
    {
        var area = LevelBuilder.AreaOf(scene);
        LevelBuilder.areaInstanceID = LevelBuilder.AreaInstanceOf(WorldMapSystem.Instance.touchAreaSpotID, area);
        LevelBuilder.instance.setSaveLocation = false;
        if (room == 0)
            return;
        var cells = ResManager.Instance.GetLevelData<AreaMade>(area)?.maps.SelectMany(map => map.Cells);
        var entry =
            cells?.Where(cell => cell.roomID == room).MaxBy(cell => (cell.entrance, cell.HasDoor, cell.transMapID))
            ?? throw Failure($"{scene} has no room {room}");
        if (entry.entrance)
            return;
        LevelBuilder.instance.loadRoomConfig = new LoadRoomConfig
        {
            mapID = entry.mapID,
            roomID = room,
            cellX = entry.xcoordinate,
            cellY = entry.ycoordinate,
            dir = CellSide.All.FirstOrDefault(side => entry.WallOn(side) == Wall.wallDoor).Name ?? "",
        };
    }
}
