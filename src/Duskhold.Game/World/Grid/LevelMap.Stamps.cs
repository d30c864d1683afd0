namespace Duskhold.Game.World;

public sealed partial class LevelMap
{
    const float FULL_CIRCLE = 360;
    const float SAME_SPOT_SQUARED = 1e-10f;

    /// <summary>Asks for the dynamic blocks to be stamped again after this frame.</summary>
    public bool needRefreshDynamicBlocks;

    /// <summary>A copy of the grid for one path search, with nearby characters stamped in.</summary>
    readonly byte[] dynamicTiles = new byte[MAX_TILE_COUNT];
    readonly List<Collider> dynamicBlocks = [];

    public void RefreshDynamicBlocks()
    {
        if (!needRefreshDynamicBlocks || !LevelBuilder.instance.buildFinished)
            return;
        needRefreshDynamicBlocks = false;
        BuildTiles();
        BuildNavMesh();
        LevelBuilder.instance.RememberRoom();
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_MAP_CHANGED);
    }

    /// <summary>Remakes the grid from the bare room and the dynamic blocks that are switched on.</summary>
    public void BuildTiles()
    {
        Array.Copy(staticTiles, tiles, TileCount);
        LevelBuilder.instance.GetDynamicBlocks(dynamicBlocks);
        var margin = Player.Instance.agent.radius - TILE_SIZE;
        foreach (var block in dynamicBlocks)
        {
            if (block.Node.Layer == Layers.Floor || block.IsTrigger || !block.Enabled)
                continue;
            // A creature in a block is stamped for each search, like any other, so that it is gone once it is dead.
            if (block.GetInParent<Role>() != null)
                continue;
            if (block is BoxCollider box)
                StampBox(box, TILE_SIZE);
            else if (block is CapsuleCollider capsule)
                StampCircle(tiles, capsule.Node.Position, capsule.Radius + margin);
            else if (block is SphereCollider sphere)
                StampCircle(tiles, sphere.Node.Position, sphere.Radius + margin);
        }
        dynamicBlocks.Clear();
        FillSmallRegions();
        MarkEdges();
    }

    /// <summary>The grid for one search by this agent. The next call may overwrite it.</summary>
    public byte[] GetDynamicTiles(AIPathAgent agent, Vector3 destination)
    {
        var grid = tiles;
        foreach (var role in LevelBuilder.roles)
        {
            if (!IsObstacle(role, agent, destination))
                continue;
            if (grid == tiles)
            {
                Array.Copy(tiles, dynamicTiles, TileCount);
                grid = dynamicTiles;
            }
            StampRole(role, agent);
        }
        return grid;
    }

    /// <summary>A bank of fog is as wide as a hall, and anyone may walk through it.</summary>
    static bool IsObstacle(Role role, AIPathAgent agent, Vector3 destination) =>
        role is { Alive: true } and not Gear
        && role.agent != agent
        && Vector3.DistanceSquared(role.pos, destination) >= SAME_SPOT_SQUARED
        && Vector3.Distance(role.pos, agent.Node.Position) <= agent.avoidanceRadius;

    void StampRole(Role role, AIPathAgent agent)
    {
        var walker = agent.Node.Tag;
        // Companions keep out of the sight of enemies that have not noticed anybody yet.
        var sneaks = walker == Tags.NPC && agent.Get<Dog>() == null;
        if (sneaks && role.Node.Tag == Tags.Enemy && role is Enemy { haveSeenPlayer: false, roleData: { } eyes })
            StampFan(dynamicTiles, role.pos, eyes.visionB, role.Node.Forward, eyes.visionBAngle);

        var passesThrough = role is Dog && walker is Tags.NPC or Tags.Player;
        if (role.roleCollider is CapsuleCollider body && !passesThrough)
            StampCircle(dynamicTiles, role.pos, body.Radius + agent.radius - TILE_SIZE);
    }

    void StampBox(BoxCollider box, float margin)
    {
        var half = box.Size / 2 + new Vector3(margin);
        var centre = box.Node.ToWorld(box.Center);
        var diagonal = box.Node.ToWorld(box.Center + half) - centre;
        var area = Around(centre, diagonal.WithY(0).Length() + margin);
        for (var i = area.Top; i <= area.Bottom; i++)
        {
            for (var j = area.Left; j <= area.Right; j++)
            {
                var offset = Vector3.Abs(box.Node.ToLocal(Tile2pos(i, j).WithY(centre.Y)) - box.Center);
                if (!IsBlock(i, j) && Vector3.LessThanOrEqualAll(offset, half))
                    Stamp(tiles, i, j);
            }
        }
    }

    void StampCircle(byte[] grid, Vector3 centre, float radius) =>
        StampFan(grid, centre, radius, Vector3.Forward, FULL_CIRCLE);

    void StampFan(byte[] grid, Vector3 centre, float radius, Vector3 forward, float angle)
    {
        var area = Around(centre, radius);
        for (var i = area.Top; i <= area.Bottom; i++)
        {
            for (var j = area.Left; j <= area.Right; j++)
            {
                var offset = Tile2pos(i, j) - centre;
                if (offset.Length() < radius && (angle >= FULL_CIRCLE || angle >= 2 * Vector3.Angle(forward, offset)))
                    Stamp(grid, i, j);
            }
        }
    }

    void Stamp(byte[] grid, int i, int j)
    {
        grid[Index(i, j)] = TILE_BLOCK;
        MarkEdgesAround(grid, i, j);
    }

    TileRange Around(Vector3 centre, float reach)
    {
        Pos2tile(centre + new Vector3(-reach, 0, reach), out int top, out int left);
        Pos2tile(centre + new Vector3(reach, 0, -reach), out int bottom, out int right);
        return new(top, left, bottom, right);
    }
}
