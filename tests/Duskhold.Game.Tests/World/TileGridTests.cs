/*
 * Checks how a room's floor becomes a grid of blocked tiles, a coloured picture, edge walls and
 * the drawings on the opened map. The grid tests build colliders by hand, rasterise a small room
 * into the shared LevelMap instance and then ask that same instance about single places. The map
 * tests load real scenes, press M, let the game step and read the children of the one live Minimap
 * by name. A sandbox has to be running before the grid or the level is touched, so all tests but
 * the last, which needs only plain room data, hold one until they end.
 */
namespace Duskhold.Game.Tests;

public sealed class TileGridTests
{
    static LevelMap Grid => LevelMap.Instance;

    static Room RoomOf(params (int X, int Y)[] cells) =>
        new() { roomID = 1, cells = [.. cells.Select(at => new Cell { xcoordinate = at.X, ycoordinate = at.Y })] };

    /// <summary>
    /// The box is 2 high, so a floor centred at y -1 has its top at 0 and an obstacle centred at y
    /// 1 stands on it, reaching from 0 to 2. Width runs along x and depth along z, both centred on
    /// the given point.
    /// </summary>
    static Node Solid(float x, float z, float width, float depth, int layer = Layers.Default)
    {
        var node = new Node("Solid") { Layer = layer, Position = new(x, layer == Layers.Floor ? -1 : 1, z) };
        node.Add<BoxCollider>().Size = new(width, 2, depth);
        return node;
    }

    /// <summary>
    /// GeneratePathGrid hands back an enumerator, so nothing can be relied on until it is advanced.
    /// One MoveNext that returns false proves that it ran to its end without pausing, and the grid
    /// can be read at once.
    /// </summary>
    static void Rasterise(Room room) => Assert.False(Grid.GeneratePathGrid(room).MoveNext());

    [Fact]
    public void TheGridShowsFloorObstaclesDoorsAndClosedPockets()
    {
        using var box = OnTheMap.Start();
        // The floor covers x 0 to 60 and z -20 to 0, which is three cells of 20 units, though the
        // room below claims only the first and the third.
        Solid(30, -10, 60, 20, Layers.Floor);
        Solid(10, -10, 2, 2);
        // The tag is what sets this block apart from the one before: both must block their tiles,
        // but this one has to look like empty floor in the picture.
        Solid(15, -10, 2, 2).Tag = Tags.Void;
        // Two pens in the corners: one too small to count, and one just roomy.
        Solid(2, -1, 0.2f, 2);
        // With the wall before it this closes off about 1.9 by 1.9 units, and the place (0.6,
        // -0.6) inside must come out blocked although no collider stands there.
        Solid(1, -2, 2, 0.2f);
        // This pen measures about 2.9 by 2.9 units inside, enough for (1, -19) to stay walkable.
        Solid(3, -18.5f, 0.2f, 3);
        Solid(1.5f, -17, 3, 0.2f);
        foreach (var (x, way) in new[] { (44, 1), (48, 2), (52, 6) })
        {
            // The three doors differ only in place and interactionWay. All of them block, while
            // the way picks the colour: 1 gives the room door's, 2 the world map door's and 6 that
            // of a plain block.
            var door = Solid(x, -10, 1, 1);
            (door.Tag, door.Add<Door>().interactionWay) = (Tags.Door, way);
        }

        // Cell (2,1) is left out on purpose: the place (30, -10) lies on its floor, yet must be
        // blocked because the room does not own it, and is shown as empty.
        Rasterise(RoomOf((1, 1), (3, 1)));

        Texture? picture = null;
        Grid.GenerateRoomMap(ref picture);
        // Each cell takes 83 tiles a side, so three cells across give 3 * 83 = 249, the unowned
        // middle one included.
        Assert.Equal((249, 83), (picture.Width, picture.Height));
        (float X, float Z, bool Blocked, Color Shown)[] places =
        [
            (5, -5, false, LevelMap.COLOR_EMPTY),
            (10, -10, true, LevelMap.COLOR_ROOM_BLOCK),
            (11.1f, -10, true, LevelMap.COLOR_ROOM_BLOCK),
            (15, -10, true, LevelMap.COLOR_EMPTY),
            (30, -10, true, LevelMap.COLOR_EMPTY),
            (0.6f, -0.6f, true, LevelMap.COLOR_ROOM_BLOCK),
            (1, -19, false, LevelMap.COLOR_EMPTY),
            (44, -10, true, LevelMap.COLOR_ROOM_DOOR),
            (48, -10, true, LevelMap.COLOR_WORLDMAP_DOOR),
            (52, -10, true, LevelMap.COLOR_ROOM_BLOCK),
        ];
        Assert.All(
            places,
            place =>
            {
                // Pos2tile gives the row in i and the column in j. The picture's rows run the
                // other way, so row i is found at 82 - i, 82 being the last of the 83 rows.
                Grid.Pos2tile(new(place.X, 0, place.Z), out int i, out int j);
                Assert.Equal((place.Blocked, place.Shown), (Grid.IsBlock(i, j), picture[j, 82 - i]));
            }
        );
    }

    [Fact]
    public void EdgeWallsFollowTheOutlineOfAnLShapedRoom()
    {
        using var box = OnTheMap.Start();
        var root = new Node("Cells");
        // The surface has to be made first, since the walls are looked for beneath this root
        // afterwards.
        Grid.CreateSurface(root);
        // The cells come out of order to show that the outline does not depend on it. Neighbouring
        // edges in line merge into one wall, so the top of (1,1) and (2,1) is a single wall of 40
        // centred at x 20, and edges between two cells of the room get none.
        Grid.BuildEdgeColliders(RoomOf((1, 2), (1, 1), (2, 1)));
        // The walls are 1 thick, so the product of the two sizes is the length whichever way a
        // wall runs. The order of the walls does not matter, but a surplus one fails the check.
        Assert.Equivalent(
            new[]
            {
                (20f, 0.5f, 40f),
                (-0.5f, -20f, 40f),
                (40.5f, -10f, 20f),
                (30f, -20.5f, 20f),
                (20.5f, -30f, 20f),
                (10f, -40.5f, 20f),
            },
            root.GetAll<BoxCollider>().Select(wall => (wall.Center.X, wall.Center.Z, wall.Size.X * wall.Size.Z)),
            strict: true
        );
    }

    [Fact]
    public void ASwitchedBlockIsStampedEvenWhenALaterSwitchAsksForNoRefresh()
    {
        using var box = Sandbox.In("Park_203002", story: false);
        var level = LevelBuilder.instance;
        // The centre is kept as a point, so the same place can be asked about once the block is
        // switched off.
        var fence = level.GetDynamicBlock("Grid1")!.GetInChildren<Collider>()!.Bounds.Center;
        Assert.True(Grid.IsBlock(fence));
        // Only this call asks for a refresh. The two after it switch another block on and off
        // again without one, and must not cancel what was asked for here.
        level.SetDynamicBlockActive("Grid1", false, refresh: true);
        level.SetDynamicBlockActive("Grid2", true, refresh: false);
        level.SetDynamicBlockActive("Grid2", false, refresh: false);
        box.Step();
        Assert.False(Grid.IsBlock(fence));
    }

    [Fact]
    public void TheMinimapPutsTheHeroAndMarkersWhereTheyAreOnTheFloor()
    {
        using var box = Sandbox.In("Factory_203030", room: 204302);
        box.Press(Key.M);
        box.Step(5);
        var plan = Stage.Live<Minimap>().Single();
        var door = LevelBuilder.instance.GetDoor("Door01")!.Node.Position;
        // Going from the world to the map and back must return the same point, which holds only if
        // the two conversions are exact inverses, height included.
        Assert.Equal(0, Vector3.Distance(door, plan.GetPosition(plan.GetAnchoredPosition(door))), tolerance: 0.001);
        // The hero has to appear to the right of the door, by at least 1 and by no more than a
        // quarter of the plan's scale.
        Assert.InRange(
            plan.HeroPos!.AnchoredPosition.X - plan.Node.Find("Door")!.Rect.AnchoredPosition.X,
            1,
            plan.scale / 4
        );
        Assert.All(plan.Node.Children, line => Assert.True(plan.Rect.Contains(line.Rect.ScreenCenter)));
    }

    /// <summary>The map that the player opens tells at least what the HUD's corner map does.</summary>
    [Fact]
    public void TheOpenedMapShowsTheHerosRoomTileByTileAndWhomHeSenses()
    {
        using var box = Sandbox.In("Factory_203030", room: 204302);
        var corner = box.Find("Img_RoomMap").Get<TextureImage>()!.Texture!;
        // The enemy is put about 2.2 units from the hero, so that there is somebody within the
        // radius of perception.
        Pilot.Enemies.First().Node.Position = Pilot.Hero.pos + new Vector3(2, 0, 1);
        box.Press(Key.M);
        box.Step(5);
        var plan = Stage.Live<Minimap>().Single();

        var room = plan.Node.Find("Room")!.Get<TextureImage>()!;
        Assert.Equal(corner.Pixels, room.Texture!.Pixels);
        Assert.True(room.Rect.ScreenArea.Contains(plan.HeroPos!.ScreenCenter));
        float radius = PlayerData.Instance.GetPerceptionRadius();
        var sensed = Pilot.Enemies.Where(enemy => Pilot.DistanceTo(enemy.pos) <= radius).ToList();
        // Without this the check below would pass on an empty list and prove nothing.
        Assert.NotEmpty(sensed);
        var points = plan
            .Node.Children.Where(point => point.Name == "Sensed")
            .Select(point => point.Rect.AnchoredPosition);
        // This looks one way only: every sensed enemy needs a point within 1 of its place, while
        // points without an enemy go unnoticed.
        Assert.All(
            sensed,
            enemy => Assert.Contains(points, point => Vector2.Distance(point, plan.GetAnchoredPosition(enemy.pos)) < 1)
        );
    }

    /// <summary>
    /// A room that the hero has left keeps its tiles on the map of its floor; one he has not been in has none, and says
    /// that it is yet to be explored.
    /// </summary>
    [Fact]
    public void TheOpenedMapKeepsTheRoomsThatTheHeroHasLeft()
    {
        using var box = Sandbox.In("Hospital_203010", room: 204101, story: false);
        // ToArray takes a copy, so that nothing drawn for the next room can change what is
        // compared later.
        var hall = box.Find("Img_RoomMap").Get<TextureImage>()!.Texture!.Pixels.ToArray();
        box.GoTo("Hospital_203010", 204102);
        var lab = box.Find("Img_RoomMap").Get<TextureImage>()!.Texture!.Pixels.ToArray();
        box.Press(Key.M);
        box.Step(5);
        var plan = Stage.Live<Minimap>().Single();

        var left = Assert.Single(plan.Node.Children, node => node.Name == "LeftRoom");
        var here = Assert.Single(plan.Node.Children, node => node.Name == "Room");
        Assert.Equal(hall, left.Get<TextureImage>()!.Texture!.Pixels);
        Assert.Equal(lab, here.Get<TextureImage>()!.Texture!.Pixels);
        Assert.True(here.SiblingIndex > left.SiblingIndex, "the hero's room is drawn over the one he left");

        var unexplored = plan.Node.Children.Where(node => node.Name == "Unexplored").ToList();
        // The count alone would also hold on a floor of two rooms with no words at all, so there
        // must be at least one.
        Assert.NotEmpty(unexplored);
        // The two rooms taken off are the one left and the one the hero is in.
        Assert.Equal(LevelBuilder.instance.map!.rooms.Count - 2, unexplored.Count);
        Assert.All(
            unexplored,
            word =>
            {
                Assert.Equal(GameText.NOT_EXPLORED, word.Get<Label>()!.Text);
                Assert.False(left.Rect.ScreenArea.Contains(word.Rect.ScreenCenter));
                Assert.False(here.Rect.ScreenArea.Contains(word.Rect.ScreenCenter));
                Assert.True(plan.Rect.ScreenArea.Contains(word.Rect.ScreenCenter));
            }
        );
    }

    /// <summary>
    /// The rooms explored on one visit are still on the map on the next, after the way home, a night, a save and a
    /// restart; the same holds for a save from before the grids were kept, where they show their walls alone.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMapKeepsTheExploredRoomsOverANightAndARestart(bool gridsSaved)
    {
        using var box = Sandbox.In("Hospital_203010", room: 204101, story: false);
        box.GoTo("Hospital_203010", 204102);
        var lab = box.Find("Img_RoomMap").Get<TextureImage>()!.Texture!.Pixels.ToArray();
        box.GoTo("Hospital_203010", 204108);
        box.GoTo(Household.Scene);
        // 24 * 60 minutes move the clock on by one whole day.
        TimeManager.instance.SetCurTime(TimeManager.instance.curTime + 24 * 60);
        // A save written before the grids were kept has none of them.
        Action<int> unkept = _ => GameSave.playerPrefs.Remove("SeenRooms");
        // A handler added now runs after those already subscribed, so the key is removed after
        // they have done their part. Taking it off again below does nothing when it was never
        // added.
        if (!gridsSaved)
            GameSave.OnSave += unkept;
        GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false);
        GameSave.OnSave -= unkept;

        box.Relaunch();
        box.SkipIntro();
        new Pilot(box).Continue();
        box.GoTo("Hospital_203010", 204101);
        // The loading view must be gone from the top before M is pressed, or the key might not
        // reach the game.
        box.Until(() => box.TopView != "TimeLoadingView", seconds: 30);
        box.Press(Key.M);
        box.Step(5);
        var plan = Stage.Live<Minimap>().Single();

        var left = plan.Node.Children.Where(node => node.Name == "LeftRoom").ToList();
        // This holds in both cases: losing the grids must not turn visited rooms back into
        // unexplored ones.
        Assert.DoesNotContain(plan.Node.Children, node => node.Name == "Unexplored");
        Assert.Single(plan.Node.Children, node => node.Name == "Room");
        if (gridsSaved)
        {
            // The hero stands in 204101 again, so the rooms left behind are 204102 and 204108.
            Assert.Equal(2, left.Count);
            Assert.Contains(left, room => room.Get<TextureImage>()!.Texture!.Pixels.SequenceEqual(lab));
        }
        else
            Assert.Empty(left);
    }

    /// <summary>A park is one cell larger than the grid's, so its drawing is measured by its own size.</summary>
    [Fact]
    public void TheMinimapKeepsTheHeroInsideAParkOfOneLargeCell()
    {
        using var box = Sandbox.In("Park_203001", story: false);
        box.Press(Key.M);
        box.Step(5);
        var plan = Stage.Live<Minimap>().Single();
        var walls = plan
            .Node.Children.Where(line => line.Name == "Wall")
            .Select(line => line.Rect.ScreenCenter)
            .ToList();
        // Min and Max work on x and y separately, which gives the box around the walls' middles.
        // With no walls at all Aggregate throws, so a missing drawing fails too.
        var (low, high) = (walls.Aggregate(Vector2.Min), walls.Aggregate(Vector2.Max));
        var hero = plan.HeroPos!.ScreenCenter;
        Assert.True(
            hero.X > low.X && hero.Y > low.Y && hero.X < high.X && hero.Y < high.Y,
            $"the hero at {hero} lies outside the park's walls {low}..{high}"
        );
    }

    [Fact]
    public void TheFloorPlanDrawsASharedDoorOnceAndJoinsTheWalls()
    {
        var room = RoomOf((1, 1), (2, 1));
        foreach (var cell in room.cells)
            cell.topWall = cell.bottomWall = cell.leftWall = cell.rightWall = Wall.wall;
        // Both cells describe the same edge, each from its own side, so the door is given twice
        // and must be drawn once.
        room.cells[0].rightWall = room.cells[1].leftWall = Wall.wallDoor;

        var plan = new FloorOutline(new Map { rooms = [room] });

        // The outline counts in cells with y going down, so the edge between the cells is at x 1
        // and its middle at y -0.5.
        Assert.Equal(0, Vector2.Distance(new(1, -0.5f), Assert.Single(plan.Doors).Middle), tolerance: 1e-5);
        // The top and bottom join into walls of 2, the two ends are 1 each, and the door leaves a
        // piece of about 0.33 on either side of its gap.
        Assert.Equal([0.33, 0.33, 1, 1, 2, 2], plan.Walls.Select(wall => Math.Round(wall.Length, 2)).Order());
    }
}
