namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    public const string ROOM_SCENE_DATA_DIR = "RoomMobile";

    /// <summary>Seconds that a freshly loaded scene is given to start up.</summary>
    const float SCENE_SETTLE_TIME = 0.2f;

    RoomSceneData? roomSceneData;

    /// <summary>Opens each of the hero's information panels once, so that none is made in the middle of play.</summary>
    public static IEnumerator PreloadUI()
    {
        if (UIManager.Instance.GetSingleUI(UIType.PlayerInfoView)?.Get<PlayerInfoView>() is not { } view)
            yield break;
        yield return null;
        for (var i = 0; i < view.panelUIList.Length; i++)
        {
            var panel = view.SetPanelUIActive(i, true);
            yield return null;
            panel?.SetActive(false);
        }
        view.GoInfo();
        view.GoBag(0);
        yield return null;
        view.OnExit();
        yield return null;
        UIManager.Instance.GetSingleUI(UIType.DialogView);
    }

    /// <summary>Throws the old room away and builds the current one. It runs under the loading view.</summary>
    /// <param name="cell">The cell that the hero enters, or none for the area's entrance.</param>
    /// <param name="dir">The side through which he enters it; empty for a stair.</param>
    public IEnumerator Build(Cell? cell, string dir)
    {
        RecycleRoom(saveTeam: true);
        ForeseeGrounds(cell, dir);
        yield return ReloadScene();

        roomSceneData = ResManager.Instance.Load<RoomSceneData>($"{ROOM_SCENE_DATA_DIR}/{Stage.SceneName}_{roomID}");
        var generate = LoadRoomBuildData();
        GenerateCellGroups(generate);
        yield return BuildCellGroups2();
        Ground.Coming = ComingGrounds.None;

        GetCameraLimitPoints();
        PlaceHero(cell, dir);
        GetDynamicBlocks();
        GetStoryPoints();
        GetWavePoints();
        BuildRoles();
        GenerateFurniture(generate);
        BuildFurnitures();

        // Its handler dresses the room for the story while the rest is being built.
        StoryManager.instance.StartTransRoom(roomID);
        ChangeBGM();
        yield return null;

        cellBuildFinished = true;
        if (generate)
            GenerateLoot();
        yield return BuildWalkways();
        yield return null;

        Populate(generate);
        yield return PrepareEffect();

        EventManager.Instance.FireEvent(EventManager.EVENT_ID_MAP_CHANGED);
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_SEARCHED_CHANGED);
        // The story starts no ordinary handler in an unfinished room, so the flag comes first.
        buildFinished = true;
        ComeIn();
        toldOfTheBed = false;
        toldOfRest = false;
        roseBeforeDawn &= Player.InShelter;
        RememberRoom();
        RoomsBuilt++;
        StoryManager.instance.StartEnterRoom(roomID);
    }

    /// <summary>
    /// Tells the renderer of the room's floors before the scene is loaded afresh, so that it can paint them while the
    /// scene settles and the cells are built: first those that are seen from where the hero comes in, with the camera
    /// kept out of the room's corners as it will be.
    /// </summary>
    void ForeseeGrounds(Cell? cell, string dir)
    {
        if (ResManager.Instance.GetGameObject(RoomTemplatePath) is not { } template)
            return;
        var grounds = template
            .GetAllInChildren<Ground>(includeInactive: true)
            .Select(ground => (ground.Plan, ground.Node.Position.XZ))
            .ToList();
        var cells = areaMade?.GetRoom(mapID, roomID)?.cells ?? [];
        var (rig, hero) = (CameraFollow.Instance, Arriving());
        var followed = rig?.LimitPos(hero, CameraLimitPointsOf(template.Children)) ?? hero;
        Ground.Coming = new(grounds, followed.XZ, rig?.Node);

        Node? CellOf(Cell each) => template.Children.ElementAtOrDefault(cells.IndexOf(each));

        // Where the hero will stand, as far as the template tells.
        Vector3 Arriving()
        {
            if (Arrival(cells, cell, dir, CellOf) is not var (entry, door, bornPoint))
                return GameSave.playerPrefs.GetData(KEY_SAVE_POSITION, Player.Instance.Node.Position);
            if (entry is not null && CellOf(entry) is { } node)
                return BornPoint(node, door, bornPoint)?.Point.Position
                    ?? node.Find("Ground/Ground")?.Position
                    ?? node.Position;
            return grounds.Count > 0 ? new(grounds[0].XZ.X, 0, grounds[0].XZ.Y) : Player.Instance.Node.Position;
        }
    }

    string RoomTemplatePath => $"Prefabs/Room/{Stage.SceneName}_{roomID}";

    /// <summary>Loads the scene afresh without telling the game, for which the area stays the same.</summary>
    static IEnumerator ReloadScene()
    {
        var sceneName = Stage.SceneName;
        GameManager.RemoveRegistSceneEvent();
        yield return Stage.LoadScene(SCENE_LOADING);
        yield return Stage.LoadScene(sceneName);
        GameManager.RegistSceneEvent();
        SetCamera();
        RoomsLeft++;
        yield return Wait.Seconds(SCENE_SETTLE_TIME);
    }

    IEnumerator BuildWalkways()
    {
        var grid = LevelMap.Instance;
        SetDynamicBlocksActive(false);
        yield return roomID == 0 ? grid.GenerateSingleCellGrid(cellRoot!) : grid.GeneratePathGrid(room!);
        (AIPath.Instance.mapWidth, AIPath.Instance.mapHeight) = (grid.mapWidth, grid.mapHeight);
        SetDynamicBlocksActive(true);
        grid.needRefreshDynamicBlocks = dynamicBlocks.Count > 0;

        if (Player.InShelter)
            yield return ThingManager.ResetBuilding();
        grid.BuildNavMesh();
        grid.BuildEdgeColliders(room);
        if (Player.InShelter)
            BuildSupplyBox();
    }

    void Populate(bool generate)
    {
        Player.Instance.Node.OnNavMesh();
        GenerateMonster(generate);
        BuildMonsters();
        AnimalsManager.Instance.Generate(Stage.SceneName, cellRoot!);
        if (HasLivingWorld)
            LivingSystem.Instance.Generate(cellRoot!);
    }
}
