namespace Duskhold.Game.World;

/// <summary>A way into another room, onto another floor or out to the world map. Its node's name is its story trigger.</summary>
public sealed class Door : Component
{
    public const int INTERACTION_WAY_DOOR = 1;
    public const int INTERACTION_WAY_WORLDMAP_DOOR = 2;
    public const int INTERACTION_WAY_STAIR = 6;

    // Node names.
    public const string MAP_DOOR = "MapDoor";
    public const string WORLDMAP_DOOR = "WorldMapDoor";
    public const string MAP_BORN_POINT = "MapBornPoint";
    public const string ROOM_BORN_POINT = "RoomBornPoint";

    const float OPEN_ANGLE = -90;

    /// <summary>How long the way out waits for the team to catch up, and how near they must come.</summary>
    const int GatheringFrames = 3 * Clock.FramesPerSecond;
    const float GatheredWithin = 2;

    /// <summary>Its <see cref="BoxData"/> row.</summary>
    public int interactionWay = INTERACTION_WAY_DOOR;

    /// <summary>The part that swings open, if any.</summary>
    public Node? hinge;

    /// <summary>What glows when it is clicked. Left empty, it is everything that the door is made of.</summary>
    public List<Renderer> renderers = [];

    bool started;

    /// <summary>A handler may refuse within the step that fired it, which stopping the routine would not cut short.</summary>
    bool isPassing;
    Node? commonDoor;

    /// <summary>The cell that it leads to; none for the world map.</summary>
    public Cell? cell { get; private set; }

    /// <summary>The side through which that cell is entered; empty for a stair.</summary>
    public string dir { get; private set; } = "";
    public Openable? openable { get; private set; }
    public bool isIconVisible { get; set; } = true;

    bool LeavesTheFloor => Node.Name.Contains(MAP_DOOR, StringComparison.Ordinal);

    public void SetTransData(Cell cell, string dir) => (this.cell, this.dir) = (cell, dir);

    /// <summary>Whether it leads to that cell through that side. A negative coordinate stands for the world map.</summary>
    public bool IsTransTo(int x, int y, string dir) =>
        cell == null ? x < 0 || y < 0 : cell.xcoordinate == x && cell.ycoordinate == y && dir == this.dir;

    public void Open() => hinge?.LocalRotation = Quaternion.Yaw(OPEN_ANGLE);

    public void Close() => hinge?.LocalRotation = Quaternion.Identity;

    /// <summary>Lets the story have its say, then goes through unless it called <see cref="StopTransScene"/>.</summary>
    public void TransScene()
    {
        if (IsRunning)
            StartRoutine(Passing());
    }

    public void StopTransScene()
    {
        isPassing = false;
        StopAllRoutines();
    }

    /// <summary>Fills the bar over so many game minutes and then fires the door's trigger, without going through.</summary>
    public void Unlock(int countdown)
    {
        if (IsRunning && openable != null)
            StartRoutine(openable.Opening(countdown, FireTrigger));
    }

    public void OnRecycle()
    {
        (started, cell, dir) = (false, null, "");
        Outline.Clear(renderers);
        if (openable.Exists())
            GOPoolManager.Instance.Recycle(openable.Node);
        if (commonDoor.Exists())
            GOPoolManager.Instance.Recycle(commonDoor);
        (openable, commonDoor, isIconVisible) = (null, null, true);
    }

    protected override void OnFrame()
    {
        if (!started)
            SetUp();
        if (LevelBuilder.instance.buildFinished && openable.Exists())
            openable.Present(isIconVisible, renderers);
    }

    protected override void OnDisable()
    {
        LevelBuilder.doorList.Remove(this);
        OnRecycle();
    }

    void SetUp()
    {
        started = true;
        if (renderers.Count == 0)
            renderers = [.. Node.GetAllInChildren<Renderer>()];
        if (renderers.Count == 0 && LeavesTheFloor && Node.Name != MAP_DOOR)
            TakeCommonDoor();
        var standPoint = LeavesTheFloor ? MAP_BORN_POINT : ROOM_BORN_POINT;
        openable = Openable.Place(Node, Tags.Door, interactionWay, TransScene, standPoint);
        LevelBuilder.doorList.AddUnique(this);
    }

    /// <summary>A way out that has no model of its own gets the plain door.</summary>
    void TakeCommonDoor()
    {
        commonDoor = GOPoolManager.Instance.Get("Prefabs/Public/Door");
        if (commonDoor == null)
            return;
        (commonDoor.Position, commonDoor.Rotation) = (Node.Position, Node.Rotation);
        renderers = [.. commonDoor.GetAllInChildren<Renderer>()];
    }

    void FireTrigger() => StoryManager.instance.StartTrigger(Node.Name);

    IEnumerator Passing()
    {
        isPassing = true;
        FireTrigger();
        while (StoryManager.IsRunning)
            yield return null;
        var loading = LoadingView.Instance;
        if (!isPassing || loading.Node.Active)
            yield break;
        if (cell != null)
            loading.LoadRoom(LevelBuilder.instance.Trans(cell, dir));
        else
        {
            // Whoever goes with the hero leaves the place with him, not a room behind.
            // Its bar fills meanwhile: the hero is on his way out, and the player is not left to wonder whether
            // the click was taken.
            for (int frame = 0; frame < GatheringFrames && !Player.Instance.IsTeamAtHand(GatheredWithin); frame++)
            {
                openable?.ShowBar((float)frame / GatheringFrames);
                yield return null;
            }
            openable?.HideBar();
            loading.LoadScene(LevelBuilder.SCENE_WORLDMAP, null);
        }
    }
}
