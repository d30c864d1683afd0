namespace Duskhold.Game.Places;

/// <summary>What a room's styles add to it: fences, hangings, heaps, litter, stains and the scenery round about.</summary>
public sealed class Dressing
{
    /// <summary>How far the ground and the backdrop reach beyond the room's cells.</summary>
    public const int Outskirts = 8;

    const float FencePanel = 2;
    const float HangingGap = 1.3f;
    const float HeapChance = 0.55f;
    const float LitterChance = 0.38f;
    const float MarkChance = 0.035f;
    const float BackdropChance = 0.2f;

    /// <summary>Two hangings of a kind are at least this far apart.</summary>
    const float TwinGap = 7;

    /// <summary>The way past a heap is at least this wide.</summary>
    const float Passage = 1.2f;

    /// <summary>The floor that one unit of height hides from the camera.</summary>
    internal static readonly Vector2 Occlusion = new(0.46f, 0.7f);

    readonly RoomPlan room;
    readonly Clearances clearances;
    readonly Dice dice;

    internal Dressing(RoomPlan room)
    {
        (this.room, clearances, dice) = (room, new Clearances(room), new Dice(room.Seed + 1));
        foreach (var wall in room.Floor.Walls)
            DressWall(wall);
        foreach (var tile in FloorPlan.TilesOf(room.Floor.Extent.Grown(Outskirts)))
        {
            var at = tile + new Vector2(dice.Spread(0.4f), dice.Spread(0.4f));
            if (room.Floor.SpaceAt(at) is { } space)
                Strew(at, space.Style);
            else
                PlantBackdrop(at);
        }
        Formations = [.. (room.Monsters?.Haunts ?? []).Select(GatherRound)];
    }

    /// <summary>Things that block the way.</summary>
    public List<ModelInstance> Heaps { get; } = [];

    /// <summary>Things that are only seen.</summary>
    public List<ModelInstance> Trimmings { get; } = [];
    public List<Decal> Marks { get; } = [];

    /// <summary>For each haunt, the places where a monster may be born.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Formations { get; }

    /// <summary>Where a model stands when its back touches a wall.</summary>
    public static FloorPose Against(FloorPose wall, Model model) =>
        wall.Ahead(WallRun.Thickness / 2 - model.Bounds.Min.Z);

    void DressWall(WallRun wall)
    {
        foreach (var (from, to) in wall.Solid())
        {
            if (wall.Fence is { } fence)
                RaiseFence(wall, fence, from, to);
            else if (!wall.Stands)
                LayCrests(wall, from, to);
        }
        for (var distance = dice.Range(0.7f, 1.3f); distance < wall.Length - 0.6f; distance += HangingGap)
        {
            if (wall is { Stands: true, Fence: null, Near.Style.Hangings: [_, ..] hangings })
                Hang(dice.Pick(hangings), wall.Facing(near: true, distance));
            Pile(wall.Near?.Style, wall.Facing(near: true, distance));
            Pile(wall.Far?.Style, wall.Facing(near: false, distance));
        }
    }

    void RaiseFence(WallRun wall, ModelUse fence, float from, float to)
    {
        var panels = MathF.Max(1, MathF.Round((to - from) / FencePanel));
        var width = (to - from) / panels;
        for (var i = 0; i < panels; i++)
        {
            var pose = wall.Facing(wall.Near is not null, from + (i + 0.5f) * width);
            Trimmings.Add(fence.At(Matrix4x4.CreateScale(width / FencePanel, 1, 1) * pose.Frame, dice));
        }
    }

    void LayCrests(WallRun wall, float from, float to)
    {
        var crests = (wall.Far ?? wall.Near)!.Style.Crests;
        for (var distance = from + 0.5f; distance < to - 0.45f && crests.Count > 0; distance += 0.82f)
        {
            var pose = wall.Facing(near: true, distance);
            if (Noise.Smooth(pose.At.X * 0.5f, pose.At.Y * 0.5f) > 0.52f)
                Trimmings.Add(
                    dice.Pick(crests).At(MeshBuilder.Placed(pose.At.Raised(WallRun.CutHeight + 0.03f), pose.Yaw), dice)
                );
        }
    }

    void Hang(ModelUse hanging, FloorPose wall)
    {
        if (room.Props.Concat(Trimmings).Any(other => other.Model == hanging.Model && IsInSight(other)))
            return;
        var prop = hanging.At(Against(wall, hanging.Model).Frame, dice);
        var size = hanging.Model.Bounds;
        var margin = new Bounds(size.Center, new Vector3(size.Size.X + 0.3f, size.Size.Y, 0.02f));
        if (!clearances.IsEmpty(margin.Transformed(wall.Ahead(WallRun.Thickness / 2 + 0.03f - size.Center.Z).Frame)))
            return;
        clearances.Fill(prop);
        Trimmings.Add(prop);

        bool IsInSight(ModelInstance other) => Vector3.Distance(other.Frame.Translation, wall.At.Raised()) < TwinGap;
    }

    void Pile(RoomStyle? style, FloorPose wall)
    {
        if (style is not { Heaps.Count: > 0 } || !dice.Chance(HeapChance * style.Mess))
            return;
        var heap = dice.Pick(style.Heaps);
        var size = heap.Model.Bounds.Size;
        var (half, depth) = (size.X / 2 + 0.1f, size.Z + 0.2f);
        if (
            !clearances.IsSpare(Before(wall, half, 0.2f, depth))
            || !clearances.IsFloor(Before(wall, half + 0.4f, depth, depth + Passage))
            || clearances.IsFurnished(Before(wall, half + Passage, depth + 0.2f, depth + Passage))
        )
            return;
        var prop = heap.At(Against(wall, heap.Model).Frame, dice);
        clearances.Fill(prop);
        Heaps.Add(prop);
    }

    /// <summary>The floor between two distances in front of a pose that faces along the grid.</summary>
    static Plot Before(FloorPose pose, float halfWidth, float from, float to)
    {
        var side = new Vector2(pose.Forward.Y, pose.Forward.X) * halfWidth;
        var (a, b) = (pose.Ahead(from).At - side, pose.Ahead(to).At + side);
        return new Plot(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Litter lies in drifts and against things, which leaves the middle of a room clear for fighting.</summary>
    void Strew(Vector2 at, RoomStyle style)
    {
        if (!clearances.IsFloor(Plot.Around(at, 0.25f)))
            return;
        var drift = Noise.Ramp(0.35f, 0.75f, Noise.Smooth(at.X * 0.45f + room.Id % 97, at.Y * 0.45f));
        var shelter = clearances.IsFloor(Plot.Around(at, 1)) ? 0 : 0.9f;
        if (style.Litter.Count > 0 && dice.Chance(LitterChance * style.Mess * (drift + shelter)))
            Trimmings.Add(dice.Pick(style.Litter).At(new FloorPose(at, dice.Range(0, 360)).Frame, dice));
        if (style.Marks.Count > 0 && dice.Chance(MarkChance * style.Mess))
            Marks.Add(new Decal(dice.Pick(style.Marks), at, dice.Range(0.3f, 0.9f)));
    }

    void PlantBackdrop(Vector2 at)
    {
        var backdrop = room.Outside.Backdrop;
        if (backdrop.Count == 0 || !dice.Chance(BackdropChance * 2 * Noise.Smooth(at.X * 0.3f, at.Y * 0.3f)))
            return;
        var prop = dice.Pick(backdrop).At(new FloorPose(at, dice.Range(0, 360)).Frame, dice);
        var size = prop.Model.Bounds;
        var reach = MathF.Max(size.Size.X, size.Size.Z) / 2;
        var hidden = new Plot(at, at + Occlusion * size.Max.Y).Grown(reach * 0.9f).Between(0, 1);
        var spaces = room.Floor.Spaces;
        if (
            spaces.Any(space => space.Plot.Between(0, 1).Intersects(hidden))
            || !spaces.Any(space => space.Plot.Grown(Outskirts - 1).Contains(at))
            || size.Max.Y < WallRun.Height && IsCutOffByWall(prop)
        )
            return;
        var isLaidOut = room.Patches.Any(patch => new Plot(patch.Min, patch.Max).Contains(at));
        // The crowns of trees may mingle; a wreck or a dumpster needs all of its ground.
        var foot = reach * (size.Max.Y > WallRun.Height ? 0.4f : 0.9f);
        if (isLaidOut || !clearances.IsEmpty(Plot.Around(at, foot).Between(0, 1)))
            return;
        clearances.Fill(prop);
        Trimmings.Add(prop);
    }

    /// <summary>
    /// Whether a standing wall comes between the camera and part of a thing outside: a dumpster or a heap of rubble
    /// whose foot is hidden that way seems to have been pushed into the wall.
    /// </summary>
    bool IsCutOffByWall(ModelInstance prop)
    {
        var foot = prop.Model.Bounds.Transformed(prop.Frame);
        var (min, max) = (new Vector2(foot.Min.X, foot.Min.Z), new Vector2(foot.Max.X, foot.Max.Z));
        var seen = new Plot(min - Occlusion * WallRun.Height, max).Between(0, 1);
        return room.Floor.Walls.Any(wall =>
            wall is { Stands: true, Fence: null } && wall.Under(0, wall.Length).Between(0, 1).Intersects(seen)
        );
    }

    List<Vector2> GatherRound(Vector2 haunt)
    {
        const int Bearings = 5;
        var turn = dice.Range(0, 360);
        var ring = Enumerable.Range(0, Bearings).Select(i => new FloorPose(haunt, turn + i * 360f / Bearings));
        return
        [
            haunt,
            .. from pose in ring
            where
                clearances.IsFloor(Plot.Around(pose.Ahead(0.7f).At, 0.3f))
                && clearances.IsFloor(Plot.Around(pose.Ahead(1.4f).At, 0.45f))
            select pose.Ahead(1.4f).At,
        ];
    }
}
