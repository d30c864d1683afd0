namespace Duskhold.Game.Places;

/// <summary>
/// Builds a floor plan's walls. Those that would hide the floor are cut off at the knee for the follow camera; they
/// block the way and the view at their full height all the same, and a story camera sees them whole, under a ceiling.
/// </summary>
sealed class WallBuilder
{
    const float Half = WallRun.Thickness / 2;
    const float SkirtingHeight = 0.12f;
    const float CopingHeight = 0.03f;

    /// <summary>What is not floor is filled to this height: too low to stop a shot, enough to keep off the path grid.</summary>
    const float VoidHeight = 0.3f;

    static readonly Color StandingCoping = Color.Parse("#23282d");
    static readonly Color CutCoping = Color.Parse("#76766c");
    static readonly Color Ceiling = Color.Parse("#77776f");

    readonly Dictionary<(Surface? Surface, Presence Presence), List<(Bounds Box, Color Colour)>> boxes = [];

    public static void Build(FloorPlan floor, Node node)
    {
        var builder = new WallBuilder();
        foreach (var wall in floor.Walls)
        {
            foreach (var (from, to) in wall.Solid())
                Block(node, wall.Under(from, to).Between(0, WallRun.Height));
            if (wall.Fence is null)
                builder.AddWall(wall);
        }
        var voids = new Node("Voids", node) { Tag = Tags.Void, Layer = node.Layer };
        foreach (var plot in floor.Voids())
            Block(voids, plot.Between(0, VoidHeight));
        foreach (var space in floor.Spaces.Where(space => !space.Style.IsOutdoors))
            builder.Add(space.Plot.Between(WallRun.Height, WallRun.Height + 0.1f), Ceiling, Presence.CloseUp);
        builder.AddRenderers(node);
    }

    /// <summary>Shows plain boxes as one piece of scenery.</summary>
    public static MeshRenderer AddBoxes(Node node, IReadOnlyList<(Bounds Box, Color Colour)> boxes, Presence presence)
    {
        var renderer = node.Add<MeshRenderer>();
        (renderer.Static, renderer.Presence) = (true, presence);
        renderer.Mesh = new Mesh(node.Name, Draw, boxes.Select(each => each.Box).Aggregate((a, b) => a.Including(b)));
        return renderer;

        MeshData Draw()
        {
            var mesh = new MeshBuilder();
            foreach (var (box, colour) in boxes)
                mesh.Box(box.Center, box.Size, colour, bevel: 0);
            return mesh.ToData();
        }
    }

    static void Block(Node node, Bounds box) => new Solid(box.Center, box.Size, 0).AddTo(node);

    void AddWall(WallRun wall)
    {
        // Walls that run east reach into the corners, and a hair further than those that they meet there.
        var reach = wall.Along.X * (Half - 0.002f);
        foreach (var (from, to) in wall.Between(wall.Openings))
            AddPiece(wall, from == 0 ? -reach : from, to == wall.Length ? to + reach : to, 0, WallRun.Height);
        foreach (var opening in wall.Openings)
        {
            AddPiece(wall, opening.From, opening.To, 0, opening.Sill);
            AddPiece(wall, opening.From, opening.To, opening.Lintel, WallRun.Height);
        }
    }

    void AddPiece(WallRun wall, float from, float to, float bottom, float top)
    {
        if (top <= bottom)
            return;
        var seen = wall.Stands ? WallRun.Height : WallRun.CutHeight;
        var foot = wall.Under(from, to);
        AddFace(foot with { Max = foot.Max - wall.Across * Half }, wall.Near, wall.Far);
        AddFace(foot with { Min = foot.Min + wall.Across * Half }, wall.Far, wall.Near);
        if (bottom < seen && top >= seen)
        {
            var coping = foot.Grown(0.01f).Between(seen, seen + CopingHeight + wall.Along.X * 0.002f);
            Add(coping, wall.Stands ? StandingCoping : CutCoping, Presence.Always);
        }

        void AddFace(Plot half, FloorSpace? own, FloorSpace? other)
        {
            var indoors = own is { Style.IsOutdoors: false } ? own.Style : null;
            var surface = indoors?.Wall ?? other!.Style.Facade;
            if (bottom < seen)
                Add(half.Between(bottom, MathF.Min(top, seen)), Color.White, Presence.Always, surface);
            if (top > seen)
                Add(half.Between(MathF.Max(bottom, seen), top), Color.White, Presence.CloseUp, surface);
            if (bottom == 0 && indoors is not null)
                Add(half.Grown(0.02f).Between(0, SkirtingHeight), indoors.Trim, Presence.Always);
        }
    }

    void Add(Bounds box, Color colour, Presence presence, Surface? surface = null)
    {
        boxes.TryAdd((surface, presence), []);
        boxes[(surface, presence)].Add((box, colour));
    }

    void AddRenderers(Node parent)
    {
        foreach (var ((surface, presence), list) in boxes)
            AddBoxes(new Node("Wall", parent), list, presence).Material = Material.Plain with { Surface = surface };
    }
}
