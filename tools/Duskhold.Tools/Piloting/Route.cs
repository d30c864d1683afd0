namespace Duskhold.Tools;

/// <summary>The way that a careful person would take across the room: clear of walls and bodies, and out of sight.</summary>
sealed class Route
{
    // What a tile costs on top of its length, in tiles.
    const float WallCost = 2;
    const float BodyCost = 40;
    const float GlimpseCost = 8;
    const float SightCost = 60;

    const float BodyMargin = 0.3f;
    const float SightMargin = 0.6f;
    const float AngleMargin = 12;
    const float ReachLineRadius = 0.05f;

    /// <summary>How many tiles ahead the walker looks.</summary>
    const int Lookahead = 3;

    readonly LevelMap map = LevelMap.Instance;
    readonly List<Role> others =
    [
        .. LevelBuilder.roles.Where(role => role is { Alive: true, Node.Layer: Layers.Role }),
    ];
    readonly IReadOnlyList<Bounds> forbidden;
    readonly bool isBlockedByBodies;
    readonly bool keepsGuard;
    readonly Role? reaching;
    readonly bool sneaksUp;
    readonly List<Vector3> points = [];

    /// <summary>Plans a way to within a distance of the goal or, failing that, to the nearest place that can be reached.</summary>
    /// <param name="isBlockedByBodies">
    /// Whether no way leads through where the hero would stand in somebody's body. Without it the bodies are only dear,
    /// for a way that somebody blocks now may be free once he has moved on.
    /// </param>
    /// <param name="keepsGuard">
    /// Whether the way keeps to tiles where the hero's body and the gap that walking by the keys keeps round it are
    /// clear of everything. The grid leaves room only for his body, so without it a way may lead through a gap that he
    /// could stand in but not walk through; but the grid is coarse, and may also miss a gap that is just wide enough.
    /// </param>
    /// <param name="reaching">
    /// Somebody at the goal whom the hero is to strike. The way then ends only where no wall stands between them, since
    /// a creature that has strayed behind one is near but out of reach, and pressing into the wall gets the hero nowhere.
    /// </param>
    /// <param name="sneaksUp">
    /// Whether the way keeps out of the sight of the dead who have not seen the hero. Without it the way goes straight at
    /// the one to be struck, up to where he stands, as a person's does who has given up on getting behind him.
    /// </param>
    public Route(
        Vector3 from,
        Vector3 goal,
        float within,
        IReadOnlyList<Bounds> forbidden,
        bool isBlockedByBodies,
        bool keepsGuard,
        Role? reaching = null,
        bool sneaksUp = true
    )
    {
        this.forbidden = forbidden;
        this.isBlockedByBodies = isBlockedByBodies;
        this.keepsGuard = keepsGuard;
        this.reaching = reaching;
        this.sneaksUp = sneaksUp;
        map.Pos2tile(from, out int row, out int column);
        var start = (Row: row, Column: column);
        var visits = new Dictionary<(int Row, int Column), (float Cost, (int, int) From)> { [start] = (0, start) };
        var tolls = new Dictionary<(int, int), float>();
        var done = new HashSet<(int, int)>();
        var open = new PriorityQueue<(int Row, int Column), float>([(start, 0)]);
        var best = start;
        while (!Arrives && open.TryDequeue(out var tile, out _))
        {
            if (!done.Add(tile))
                continue;
            if (Gap(tile) < Gap(best))
                best = tile;
            if (Gap(tile) <= Math.Max(within, LevelMap.TILE_SIZE) && IsInReach(tile))
                (best, Arrives) = (tile, true);
            foreach (var (next, length) in Neighbours(tile, start))
            {
                if (!tolls.TryGetValue(next, out float toll))
                    tolls[next] = toll = TollOf(next);
                float cost = visits[tile].Cost + length + toll;
                if (float.IsInfinity(cost) || (visits.TryGetValue(next, out var known) && known.Cost <= cost))
                    continue;
                visits[next] = (cost, tile);
                open.Enqueue(next, cost + Gap(next) / LevelMap.TILE_SIZE);
            }
        }
        Cost = visits[best].Cost * LevelMap.TILE_SIZE;
        for (var tile = best; tile != start; tile = visits[tile].From)
            points.Insert(0, map.Tile2pos(tile.Row, tile.Column));
        if (Arrives || points.Count == 0)
            points.Add(Arrives ? goal : from);
        Length = points.Prepend(from).Zip(points, (a, b) => (b - a).Flat.Length()).Sum();

        float Gap((int Row, int Column) tile) => (map.Tile2pos(tile.Row, tile.Column) - goal).Flat.Length();
    }

    public bool Arrives { get; }

    /// <summary>Its length, with the dangers on it counted as detours.</summary>
    public float Cost { get; }

    public Vector3 End => points[^1];

    /// <summary>How far it is to walk from where it was planned, dangers aside.</summary>
    public float Length { get; }

    /// <summary>The point to make for from a place on or near the route.</summary>
    public Vector3 Ahead(Vector3 here)
    {
        int nearest = points.Index().MinBy(each => Vector3.DistanceSquared(each.Item, here)).Index;
        return points[Math.Min(nearest + Lookahead - 1, points.Count - 1)];
    }

    /// <summary>How clearly a calm enemy would see somebody at a place: 2 at once, 1 after a while, 0 not at all.</summary>
    public static int Exposure(Enemy watcher, Vector3 place)
    {
        var way = (place - watcher.pos).Flat;
        float distance = way.Length() - SightMargin;
        if (watcher.roleData is not { } eyes || distance > Math.Max(eyes.visionA, eyes.visionB))
            return 0;
        float opening = 2 * (Vector3.Angle(watcher.Node.Forward, way) - AngleMargin);
        int clarity =
            distance <= eyes.visionB && opening <= (distance <= eyes.visionC ? 180 : eyes.visionBAngle) ? 2
            : distance <= eyes.visionA && opening <= eyes.visionAAngle ? 1
            : 0;
        var eye = watcher.pos + Vector3.Up * watcher.agent.height;
        return clarity > 0 && !Collisions.Raycast(eye, way, out _, way.Length(), Layers.BuildingMask) ? clarity : 0;
    }

    bool IsInReach((int Row, int Column) tile)
    {
        if (reaching == null)
            return true;
        var place = map.Tile2pos(tile.Row, tile.Column);
        var way = (reaching.pos - place).Flat;
        // Like a blow, the line may end half-way into the body, which may lean over something low.
        float length = way.Length() - reaching.agent.radius / 2;
        if (length <= 0)
            return true;
        var head = place + Vector3.Up * Player.Instance.agent.height;
        using var hidden = new HiddenFromQueries(reaching.Node);
        return !Collisions.CapsuleCast(
            place,
            head,
            ReachLineRadius,
            way.Normalized,
            out _,
            length,
            Layers.BuildingMask
        );
    }

    /// <summary>The free tiles around one. Near the start blocked ones count too, since the hero may be hugging a wall.</summary>
    IEnumerable<((int, int) Tile, float Length)> Neighbours((int Row, int Column) tile, (int Row, int Column) start)
    {
        bool isEscaping = map.IsBlock(tile.Row, tile.Column) && tile == start;
        for (int down = -1; down <= 1; down++)
        for (int across = -1; across <= 1; across++)
        {
            var (row, column) = (tile.Row + down, tile.Column + across);
            bool cutsCorner = map.IsBlock(row, tile.Column) || map.IsBlock(tile.Row, column);
            if (!map.IsBlock(row, column) && (!cutsCorner || map.IsBlock(tile.Row, tile.Column)))
                yield return ((row, column), MathF.Sqrt(down * down + across * across));
            else if (isEscaping && !map.IsOutMap(row, column))
                yield return ((row, column), BodyCost);
        }
    }

    float TollOf((int Row, int Column) tile)
    {
        var place = map.Tile2pos(tile.Row, tile.Column);
        if (forbidden.Any(zone => zone.Contains(place.WithY(zone.Center.Y))))
            return float.PositiveInfinity;
        var hero = Player.Instance.agent;
        // Only a tile beside a blocked one lies near enough to something to be clear for the body but not for the guard.
        bool isEdge = (map.tiles[tile.Row * map.mapWidth + tile.Column] & LevelMap.TILE_EDGE) != 0;
        if (isEdge && keepsGuard && IsTooNarrowToWalk(place, hero))
            return float.PositiveInfinity;
        float toll = isEdge ? WallCost : 0;
        float heroRadius = hero.radius;
        foreach (var role in others)
        {
            // One who goes straight at somebody to strike him walks into his reach rather than round it.
            if (role == reaching && !sneaksUp)
                continue;
            if (isBlockedByBodies && role.HasReach(place, role.agent.radius + heroRadius))
                return float.PositiveInfinity;
            if (role.HasReach(place, role.agent.radius + heroRadius + BodyMargin))
                toll += BodyCost;
            if (sneaksUp && role is Enemy { haveSeenPlayer: false, Node.Tag: Tags.Enemy } watcher)
                toll += Exposure(watcher, place) switch
                {
                    2 => SightCost,
                    1 => GlimpseCost,
                    _ => 0,
                };
        }
        return toll;
    }

    static bool IsTooNarrowToWalk(Vector3 place, AIPathAgent hero) =>
        Collisions.CheckCapsule(
            place,
            place + Vector3.Up * hero.height,
            hero.radius + AIPathAgent.COLLIDE_GUARD,
            Layers.BuildingMask
        );
}
