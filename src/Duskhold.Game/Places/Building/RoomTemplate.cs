/*
 * Builds a room's node tree in two stages. The constructor makes a node with a floor collider for
 * each cell, and Fill then hangs everything else beneath them: doors in their own cells, the rest
 * in the first. Some steps look up nodes that earlier ones made, such as the ground node and the
 * dynamic blocks, so the order in Fill matters.
 */
namespace Duskhold.Game.Places;

/// <summary>Turns a room's plan into the nodes that the level builder expects: one child for each cell.</summary>
sealed class RoomTemplate
{
    /// <summary>Scenery is gathered into squares of this size, so that what is out of view is not drawn.</summary>
    const float ChunkSize = 7;
    const float FloorDepth = 0.2f;

    readonly RoomPlan room;
    readonly Dictionary<Vector2, Node> cells = [];

    /// <summary>The first cell, which holds all that need not lie in a particular one.</summary>
    readonly Node main;

    RoomTemplate(RoomPlan room, Node root)
    {
        this.room = room;
        // The first cell listed becomes the main one, so the plan needs at least one cell.
        foreach (var cell in room.Cells)
            cells[cell] = AddCell(root, cell);
        main = root.Children[0];
    }

    public static Node Build(string name, RoomPlan room)
    {
        var root = new Node(name);
        new RoomTemplate(room, root).Fill();
        return root;
    }

    void Fill()
    {
        AddGround();
        WallBuilder.Build(room.Floor, new Node("Walls", main));
        AddScenery();
        RoomLighting.Build(room, main);
        foreach (var door in room.Doors)
            DoorTemplate.Add(door, cells[room.CellOf(door)]);
        AddFurniturePoints();
        AddStoryPoints();
        // Has to come before the facilities, which look for a node of this name and make their own
        // only if there is none.
        AddGroups("DynamicBlocks", room.Blocks);
        AddGroups("Light", room.LightStates);
        AddMarks("WavePoints", room.WavePoints, main);
        AddMarks("Animals", room.AnimalPoints, main);
        AddMarks("Zombies", room.ZombiePoints, main);
        AddMarks("Plants", room.PlantPoints, main);
        var formations = new Node("Formations", main);
        // All formations have the same node name and differ only by their order. An empty one gets
        // no node, so those after it move up.
        foreach (var formation in room.Dressing.Formations)
            AddMarks("Formation", [.. formation.Select(at => new FloorPose(at))], formations);
        if (room.Facilities.Count > 0)
            FacilityTemplates.Add(room.Facilities, main);
        foreach (var poster in room.Posters)
            FacilityTemplates.AddPoster(poster, main);
    }

    /// <summary>Every cell's node lies at the room's corner, so that all share the plan's coordinates.</summary>
    Node AddCell(Node root, Vector2 cell)
    {
        var node = new Node($"Cell {cell.X},{cell.Y}", root) { LocalPosition = room.Origin };
        // Cells are counted from the top while the plan's Y runs upwards, so the depth is flipped.
        // In a room of 20 by 20 with cells of 10, the cell one to the right of the first gives
        // (15, 5) from the top left and lies at x 15, z 15. Half the floor's depth is taken off
        // the height, so that its surface is at 0.
        var fromTopLeft = (cell - room.FirstCell + new Vector2(0.5f)) * room.CellSize;
        var middle = new Vector3(fromTopLeft.X, -FloorDepth / 2, room.Size.Y - fromTopLeft.Y);
        // The outer of the two nodes stays at the room's corner, and AddGround puts the Ground
        // component on it in plan coordinates. Only the inner one, with the collider, is moved to
        // the cell's middle.
        var floor = new Node("Ground", new Node("Ground", node))
        {
            LocalPosition = middle,
            Layer = Layers.Floor,
            Tag = Tags.Floor,
        };
        floor.Add<BoxCollider>().Size = room.CellSize.Raised(FloorDepth);
        return node;
    }

    void AddGround()
    {
        // The patches run from the widest to the most particular: the surroundings, the floor of
        // each space, then the room's own patches.
        var outskirts = room.Floor.Extent.Grown(Dressing.Outskirts * 2);
        var floors = room.Floor.Spaces.Select(space => new GroundPatch(
            space.Plot.Min,
            space.Plot.Max,
            space.Style.Floor
        ));
        main.Find("Ground")!.Add<Ground>().Plan = new GroundPlan(
            [new GroundPatch(outskirts.Min, outskirts.Max, room.Outside.Surroundings), .. floors, .. room.Patches],
            [.. room.Dressing.Marks, .. room.Marks]
        );
    }

    void AddScenery()
    {
        var scenery = new Node("Scenery", main);
        // Props and heaps block the way; trimmings are only seen.
        AddChunks(scenery, room.Props.Concat(room.Dressing.Heaps), solid: true);
        AddChunks(scenery, room.Dressing.Trimmings, solid: false);
    }

    static void AddChunks(Node parent, IEnumerable<ModelInstance> props, bool solid)
    {
        // Squares are centred on multiples of the size: 3 / 7 rounds to 0 and 4 / 7 to 1. Height
        // is dropped first, so things above one another share a chunk.
        foreach (var chunk in props.GroupBy(prop => Vector3.Round(prop.Frame.Translation.WithY(0) / ChunkSize)))
            new Node(solid ? "Props" : "Trimmings", parent).AddModels([.. chunk], scenery: true, solid);
    }

    void AddFurniturePoints()
    {
        var points = new Node("FurniturePoints", main);
        // A missing piece still gets a point, at the default pose, so that each number stays equal
        // to the piece's index. These numbers start at 0, unlike those of AddMarks.
        foreach (var (number, piece) in room.Furniture.Index())
            (piece?.Pose ?? default).Mark($"Point{number}", points).Add<PlacementColor>();
    }

    void AddStoryPoints()
    {
        var points = new Node("StoryPoints", main);
        foreach (var point in room.Points)
        {
            var node = point.Pose.Mark(point.Name, points);
            // A point without a volume is a mere position and stays active, as IsOn is read only
            // for those with one. The others become triggers that reach from the floor to the
            // height of the walls.
            if (point.Volume is not { } volume)
                continue;
            (node.Tag, node.Layer) = (Tags.StoryPoint, Layers.StoryPoint);
            var size = volume.Size.Raised(WallRun.Height);
            new Solid(Vector3.UnitY * size.Y / 2, size, 0).AddTo(node).IsTrigger = true;
            node.SetActive(point.IsOn);
        }
    }

    void AddGroups(string name, IReadOnlyList<PropGroup> groups)
    {
        if (groups.Count == 0)
            return;
        var root = new Node(name, main);
        foreach (var group in groups)
        {
            var path = group.Path.Split('/');
            // Each step but the last is found or made, so groups with a common beginning share
            // parents. "A/B/C" gives A, B inside it, and C as the group's own node.
            var parent = path[..^1].Aggregate(root, (outer, step) => outer.Find(step) ?? new Node(step, outer));
            var node = group.Pose.Mark(path[^1], parent);
            node.SetActive(group.IsOn);
            if (group.IsTalkable)
                AddTalkable(group, node);
            else if (group.Props.Count > 0)
                node.AddModels(group.Props, scenery: true);
            // Applied last, when the group's node already has its models or its actor.
            if (group.Extras is { } extras)
                TemplateBuilder.Apply(node, extras);
        }
    }

    /// <summary>The actor is a child of its block and takes clicks on the role layer; its body blocks the way as scenery.</summary>
    static void AddTalkable(PropGroup group, Node block)
    {
        var node = new Node(block.Name, block) { Tag = Tags.NPC, Layer = Layers.Role };
        // Joins the bounds of all props, placed by their frames, into one box for the trigger.
        // Aggregate throws on an empty sequence, so a talkable group needs at least one prop.
        var shape = group
            .Props.Select(prop => prop.Model.Bounds.Transformed(prop.Frame))
            .Aggregate((a, b) => a.Including(b));
        Solid.Around(shape, Matrix4x4.Identity).AddTo(node).IsTrigger = true;
        new Node("Body", node).AddModels(group.Props, scenery: true);
        node.Add<Actor>();
    }

    static void AddMarks(string name, IReadOnlyList<FloorPose> poses, Node parent)
    {
        // Without poses there is no node at all, so code that looks for it by name must allow for
        // its absence.
        if (poses.Count == 0)
            return;
        var marks = new Node(name, parent);
        foreach (var (index, pose) in poses.Index())
            pose.Mark($"Point{index + 1}", marks);
    }
}
