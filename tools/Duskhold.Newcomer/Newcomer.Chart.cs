namespace Duskhold.Newcomer;

// The place map of a room, as a player studies it: where the hero can walk, what of the room has been on the screen,
// and the way from here to there.
public sealed partial class Newcomer
{
    /// <summary>The place map of this room, as it was last studied.</summary>
    Plan? chart;

    /// <summary>The map's pixels that have been on the screen since the hero came into the room.</summary>
    bool[] sighted = [];

    /// <summary>Where the story turned the hero back, and how far round it he keeps away.</summary>
    readonly List<Vector2> barred = [];

    const float BarRadius = 4;

    /// <summary>
    /// Where something that the map does not show has held the hero up on his way out of this room, however he
    /// stepped round it; the way is planned round these.
    /// </summary>
    readonly List<Vector2> snags = [];

    const float SnagRadius = 1.2f;

    /// <summary>Sums from which the way from the floor to the map's pixels is worked out, in the order x, y, 1.</summary>
    readonly double[,] normal = new double[3, 3];

    readonly double[,] moment = new double[3, 2];

    int samples;

    Vector2 lastSample = new(float.MaxValue);

    /// <summary>From the floor to the map's pixels, once known: pixel = Linear · floor + Offset.</summary>
    (Matrix3x2 Linear, Vector2 Offset)? toPixel;

    /// <summary>How far from each pixel the hero could walk, and from which pixel he would come, from where he stood.</summary>
    float[] reach = [];

    int[] cameFrom = [];

    /// <summary>How many pixels each pixel is from the nearest wall, as the way was last worked out.</summary>
    float[] clearance = [];

    (int Pixel, float Seconds) reachFrom = (-1, float.MinValue);

    /// <summary>The unseen pixel that the hero is making for.</summary>
    int goal = -1;

    /// <summary>How far off the floor counts as seen: all of the screen at first, only what is near on a closer look.</summary>
    float sightRange = float.MaxValue;

    /// <summary>The story will not let the hero go: he goes round the room again, and this time up close.</summary>
    void LookCloser()
    {
        const float Close = 5;
        Note("look round the room more closely");
        Array.Clear(sighted);
        sightRange = Close;
        goal = -1;
    }

    /// <summary>How many unseen corners have been given up in this room.</summary>
    int corners;

    /// <summary>Where the hero stood when he last gave up a corner.</summary>
    Vector2 givenUpAt = new(float.MaxValue);

    /// <summary>How near the hero has come to the unseen pixel, and when he came nearer last.</summary>
    (float Reach, float Seconds) nearing;

    /// <summary>When the hero last strode toward the unseen, from where, and toward which point of the floor.</summary>
    (Vector2 Floor, float Seconds, Vector2 Aim) lastStride = (default, float.MinValue, default);

    float lastSighting = float.MinValue;

    bool HasChart => chart != null && toPixel != null;

    /// <summary>How many glimpses of the HUD's mark one look at the open place map is worth.</summary>
    const int MapLookWeight = 4;

    /// <summary>
    /// The room's map has been seen but not yet laid on the floor, and the HUD has no map to show where he is: the
    /// place map is looked at again from wherever he has got to.
    /// </summary>
    bool WantsAnotherMapLook =>
        chart != null
        && toPixel == null
        && Sight.Hero is { Mark: null } hero
        && Distance(hero.Floor, lastSample) > 2
        && Sight.Seconds - lastMapLook > 8;

    /// <summary>Forgets the room's map, as when a new room is entered.</summary>
    void ForgetChart()
    {
        if (chart != null && toPixel != null)
        {
            charted.RemoveAll(room => IsSameRoom(room.Chart, chart));
            charted.Add((chart, toPixel.Value));
        }
        // On the town's map a new trip begins, to another place with rooms of its own.
        if (Sight.Scenery is Scenery.Map or Scenery.Menu)
            charted.Clear();
        chart = null;
        sighted = [];
        barred.Clear();
        Array.Clear(normal);
        Array.Clear(moment);
        samples = 0;
        lastSample = new(float.MaxValue);
        toPixel = null;
        reachFrom = (-1, float.MinValue);
        goal = -1;
        corners = 0;
        sightRange = float.MaxValue;
        doorsVisited.Clear();
        chartedDoor = null;
    }

    /// <summary>Takes in the place map that is open, and the hero's mark on the HUD's map.</summary>
    void ReadMaps()
    {
        if (Sight.Plan is { } plan)
        {
            if (
                chart == null
                && charted.FirstOrDefault(room => IsSameRoom(room.Chart, plan)) is { Chart: not null } last
            )
            {
                // The room is one that the hero has been in on this trip, or the one just left, as after a game over:
                // how its map lies on the floor still holds, though what is in it is to be looked at again.
                toPixel = last.ToPixel;
            }
            if (chart == null || chart.Width != plan.Width || chart.Height != plan.Height)
                sighted = new bool[plan.Width * plan.Height];
            chart = plan;
            reachFrom = (-1, float.MinValue);
        }
        // Where the HUD has no map of the room, the place map shows where he stands while it is open: such a look
        // is exact, and counts for as much as several glimpses of the HUD's mark.
        var mark = Sight.Hero?.Mark ?? Sight.Plan?.Hero;
        if (Sight.Hero is not { } hero || mark is not { } at || Distance(hero.Floor, lastSample) < 0.25f)
            return;
        lastSample = hero.Floor;
        int weight = hero.Mark == null ? MapLookWeight : 1;
        double[] along = [hero.Floor.X, hero.Floor.Y, 1];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                normal[row, column] += weight * along[row] * along[column];
            moment[row, 0] += weight * along[row] * at.X;
            moment[row, 1] += weight * along[row] * at.Y;
        }
        samples += weight;
        if (samples >= 12 && samples % 4 == 0)
            Fit();
    }

    /// <summary>The maps of the rooms of this place that the hero has been in, and how each lay on the floor.</summary>
    readonly List<(Plan Chart, (Matrix3x2 Linear, Vector2 Offset) ToPixel)> charted = [];

    /// <summary>Two looks at the map show the same room: the same size, and nearly every pixel alike.</summary>
    static bool IsSameRoom(Plan one, Plan other) =>
        one.Width == other.Width
        && one.Height == other.Height
        && one.Tiles.Zip(other.Tiles).Count(pair => pair.First != pair.Second) < one.Tiles.Length / 50;

    /// <summary>Works out the way from the floor to the map from where the hero's mark has been, once he has been about.</summary>
    void Fit()
    {
        double n = normal[2, 2];
        var (x, y) = (normal[0, 2] / n, normal[1, 2] / n);
        var (xx, yy, xy) = (normal[0, 0] / n - x * x, normal[1, 1] / n - y * y, normal[0, 1] / n - x * y);
        // Walking to and fro along one line tells nothing of the other way.
        if (xx * yy - xy * xy < 0.5)
            return;
        if (Solve(0) is not { } across || Solve(1) is not { } up)
            return;
        if (toPixel == null)
            Note("the map fits the room");
        toPixel = (
            new Matrix3x2((float)across[0], (float)up[0], (float)across[1], (float)up[1], 0, 0),
            new Vector2((float)across[2], (float)up[2])
        );
    }

    /// <summary>Solves the sums for one of the map's axes, by elimination.</summary>
    double[]? Solve(int axis)
    {
        var rows = new double[3, 4];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                rows[row, column] = normal[row, column];
            rows[row, 3] = moment[row, axis];
        }
        for (int pivot = 0; pivot < 3; pivot++)
        {
            int best = Enumerable.Range(pivot, 3 - pivot).MaxBy(row => Math.Abs(rows[row, pivot]));
            if (Math.Abs(rows[best, pivot]) < 1e-9)
                return null;
            for (int column = 0; column < 4; column++)
                (rows[pivot, column], rows[best, column]) = (rows[best, column], rows[pivot, column]);
            for (int row = 0; row < 3; row++)
            {
                if (row == pivot)
                    continue;
                double factor = rows[row, pivot] / rows[pivot, pivot];
                for (int column = 0; column < 4; column++)
                    rows[row, column] -= factor * rows[pivot, column];
            }
        }
        return [rows[0, 3] / rows[0, 0], rows[1, 3] / rows[1, 1], rows[2, 3] / rows[2, 2]];
    }

    Vector2 ToPixel(Vector2 floor) => Vector2.Transform(floor, toPixel!.Value.Linear) + toPixel.Value.Offset;

    Vector2 ToFloor(Vector2 pixel) =>
        Matrix3x2.Invert(toPixel!.Value.Linear, out var back)
            ? Vector2.Transform(pixel - toPixel.Value.Offset, back)
            : Sight.Hero!.Floor;

    int Index(int x, int y) => y * chart!.Width + x;

    Vector2 PixelAt(int index) => new(index % chart!.Width + 0.5f, index / chart.Width + 0.5f);

    int IndexOf(Vector2 pixel) =>
        Index(Math.Clamp((int)pixel.X, 0, chart!.Width - 1), Math.Clamp((int)pixel.Y, 0, chart.Height - 1));

    /// <summary>
    /// Whether the hero can walk over a pixel: drawn open, and not where the story turned him back. Doors lead to other
    /// rooms, and are gone through on purpose, by their icons.
    /// </summary>
    bool IsWalkable(int index)
    {
        if (chart!.Tiles[index] != Tile.Open)
            return false;
        if (barred.Count == 0 && snags.Count == 0)
            return true;
        var floor = ToFloor(PixelAt(index));
        return barred.All(bar => Distance(bar, floor) > BarRadius)
            && snags.All(snag => Distance(snag, floor) > SnagRadius);
    }

    /// <summary>Marks as seen the pixels of the map whose floor is on the screen, clear of the HUD's edges.</summary>
    void TakeInScreen()
    {
        const float Every = 0.5f;
        if (!HasChart || Sight.Hero is not { } hero || Sight.Seconds - lastSighting < Every)
            return;
        lastSighting = Sight.Seconds;
        if (!Matrix3x2.Invert(FloorByFloor, out var inverse))
            return;
        var toScreen = ScreenByFloor * inverse;
        var (low, high) = (new Vector2(60, 110), Sight.Window - new Vector2(260, 130));
        for (int index = 0; index < sighted.Length; index++)
        {
            if (sighted[index] || chart!.Tiles[index] != Tile.Open)
                continue;
            var way = ToFloor(PixelAt(index)) - hero.Floor;
            if (way.LengthSquared() > sightRange * sightRange)
                continue;
            var screen =
                hero.Screen
                + new Vector2(toScreen.M11 * way.X + toScreen.M12 * way.Y, toScreen.M21 * way.X + toScreen.M22 * way.Y);
            sighted[index] = screen.X > low.X && screen.Y > low.Y && screen.X < high.X && screen.Y < high.Y;
        }
    }

    /// <summary>Works out how far the hero would walk to every pixel, keeping off the walls where he can.</summary>
    void Spread()
    {
        const float Every = 0.6f;
        var hero = Sight.Hero!;
        int start = IndexOf(hero.Mark ?? ToPixel(hero.Floor));
        if (reachFrom.Pixel == start || Sight.Seconds - reachFrom.Seconds < Every && reachFrom.Pixel >= 0)
            return;
        reachFrom = (start, Sight.Seconds);
        var (width, height) = (chart!.Width, chart.Height);
        int count = width * height;
        clearance = Clearance();
        var walkable = new bool[count];
        for (int index = 0; index < count; index++)
            walkable[index] = IsWalkable(index);
        reach = new float[count];
        cameFrom = new int[count];
        Array.Fill(reach, float.MaxValue);
        reach[start] = 0;
        cameFrom[start] = start;
        var queue = new PriorityQueue<int, float>();
        queue.Enqueue(start, 0);
        while (queue.TryDequeue(out int at, out float cost))
        {
            if (cost > reach[at])
                continue;
            var (x, y) = (at % width, at / width);
            for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
            {
                var (nx, ny) = (x + dx, y + dy);
                if ((dx | dy) == 0 || nx < 0 || ny < 0 || nx >= width || ny >= height)
                    continue;
                int next = ny * width + nx;
                if (!walkable[next])
                    continue;
                // Close to a wall, a walker by the keys scrapes along it.
                float step = (dx != 0 && dy != 0 ? 1.414f : 1) + Math.Max(0, 4 - clearance[next]) * 1.5f;
                if (cost + step < reach[next])
                {
                    reach[next] = cost + step;
                    cameFrom[next] = at;
                    queue.Enqueue(next, cost + step);
                }
            }
        }
    }

    /// <summary>How many pixels each open pixel is from the nearest wall, up to a few.</summary>
    float[] Clearance()
    {
        const int Most = 4;
        var (width, height) = (chart!.Width, chart.Height);
        var clearance = new float[width * height];
        var queue = new Queue<int>();
        for (int index = 0; index < clearance.Length; index++)
        {
            bool isWall = chart.Tiles[index] != Tile.Open && chart.Tiles[index] != Tile.Door;
            clearance[index] = isWall ? 0 : Most;
            if (isWall)
                queue.Enqueue(index);
        }
        while (queue.TryDequeue(out int at))
        {
            var (x, y) = (at % width, at / width);
            foreach (var (nx, ny) in new[] { (x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1) })
            {
                if (nx < 0 || ny < 0 || nx >= width || ny >= height)
                    continue;
                int next = ny * width + nx;
                if (clearance[next] > clearance[at] + 1)
                {
                    clearance[next] = clearance[at] + 1;
                    queue.Enqueue(next);
                }
            }
        }
        return clearance;
    }

    /// <summary>The nearest pixel of the room that has not been on the screen, if the hero can walk to one.</summary>
    int Frontier()
    {
        const float Patience = 4;
        const int GiveUpRadius = 12;
        if (goal >= 0 && !sighted[goal] && reach[goal] < float.MaxValue)
        {
            if (reach[goal] < nearing.Reach - 2)
                nearing = (reach[goal], Sight.Seconds);
            if (Sight.Seconds - nearing.Seconds < Patience && !IsWedged())
                return goal;
            var here = Sight.Hero!.Floor;
            wedge = (here, Sight.Seconds);
            // Whatever is in the way, that corner is not worth it; and the map may be out of date.
            Note("give up on a corner");
            if (++corners % 4 == 0)
                lastMapLook = float.MinValue;
            // Giving up one corner after another from the same spot, the hero is held there by what the map does not
            // show, such as somebody standing in the way: a shove frees him.
            if (Distance(here, givenUpAt) < 1)
                Shove();
            givenUpAt = here;
            var (x, y) = (goal % chart!.Width, goal / chart.Width);
            for (int dy = -GiveUpRadius; dy <= GiveUpRadius; dy++)
            for (int dx = -GiveUpRadius; dx <= GiveUpRadius; dx++)
            {
                if (x + dx >= 0 && y + dy >= 0 && x + dx < chart.Width && y + dy < chart.Height)
                    sighted[Index(x + dx, y + dy)] = true;
            }
        }
        goal = -1;
        float best = float.MaxValue;
        for (int index = 0; index < reach.Length; index++)
        {
            if (!sighted[index] && reach[index] < best && chart!.Tiles[index] == Tile.Open)
                (goal, best) = (index, reach[index]);
        }
        nearing = (best, Sight.Seconds);
        return goal;
    }

    /// <summary>The reachable pixel nearest to a place of the floor, such as the front of a cabinet.</summary>
    int NearestReachable(Vector2 floor, float within = 3)
    {
        var centre = ToPixel(floor);
        float radius = within * (ToPixel(floor + Vector2.UnitX) - centre).Length();
        int span = (int)MathF.Ceiling(radius) + 1;
        int best = -1;
        float bestDistance = float.MaxValue;
        for (int dy = -span; dy <= span; dy++)
        for (int dx = -span; dx <= span; dx++)
        {
            var pixel = centre + new Vector2(dx, dy);
            if (pixel.X < 0 || pixel.Y < 0 || pixel.X >= chart!.Width || pixel.Y >= chart.Height)
                continue;
            int index = IndexOf(pixel);
            float distance = new Vector2(dx, dy).Length();
            if (distance <= radius && reach[index] < float.MaxValue && distance < bestDistance)
                (best, bestDistance) = (index, distance);
        }
        return best;
    }

    /// <summary>
    /// Walks a stride along the way to a pixel: toward the farthest point some way ahead on it that can be walked to in
    /// a straight line, so that a way round a corner or through a doorway is not cut across the wall.
    /// </summary>
    void WalkAlong(int target)
    {
        const int Ahead = 10;
        List<int> way = [];
        for (int at = target; at != reachFrom.Pixel && way.Count < 10000; at = cameFrom[at])
            way.Add(at);
        way.Reverse();
        int next = target;
        if (way.Count > 0)
        {
            int ahead = Math.Min(Ahead, way.Count - 1);
            while (ahead > 0 && !IsStraight(way, ahead))
                ahead--;
            next = way[ahead];
        }
        var aim = ToFloor(PixelAt(next));
        lastStride = (Sight.Hero!.Floor, Sight.Seconds, aim);
        WalkToward(OnScreen(aim));
    }

    /// <summary>
    /// Whether the straight line from where the hero stands to a point of the way keeps as far from the walls as the
    /// way itself does: through a doorway, only the line down its middle does.
    /// </summary>
    bool IsStraight(List<int> way, int ahead)
    {
        // Where the hero stands already, by a wall, the line may brush it.
        const float Broad = 2;
        var (start, end) = (PixelAt(reachFrom.Pixel), PixelAt(way[ahead]));
        float kept = float.MaxValue;
        for (int step = 0; step <= ahead; step++)
            if (Distance(PixelAt(way[step]), start) > Broad)
                kept = Math.Min(kept, clearance[way[step]]);
        int steps = (int)MathF.Ceiling(Distance(start, end) * 2);
        for (int step = 1; step < steps; step++)
        {
            var pixel = Vector2.Lerp(start, end, step / (float)steps);
            int index = IndexOf(pixel);
            if (!IsWalkable(index) || clearance[index] < kept && Distance(pixel, start) > Broad)
                return false;
        }
        return true;
    }

    /// <summary>Makes for the nearest part of the room that has not been seen; false when all of it has.</summary>
    bool ExploreByChart()
    {
        // Under a story's cover no hero is shown, and there is no way to walk.
        if (Sight.Hero is null)
            return false;
        Spread();
        int target = Frontier();
        // Giving up a corner may shove the hero and look again, and a story may have taken him off the screen since.
        if (target < 0 || Sight.Hero is null)
            return false;
        WalkAlong(target);
        return true;
    }

    /// <summary>Where the map's doors of this room stand that the hero has walked up to, or given up on.</summary>
    readonly List<Vector2> doorsVisited = [];

    /// <summary>The map's door that the hero is making for, and how near he has come to it, and when.</summary>
    (Vector2 Floor, float Reach, float Seconds)? chartedDoor;

    /// <summary>
    /// A door's icon shows only to a hero who stands near it, but the map marks every door of the room in green. Once
    /// the room has been looked round, the hero walks up to each marked door that he has neither been through nor been
    /// near, as a player who reads the map does before he takes the way out. Tells whether he set off for one.
    /// </summary>
    bool ToChartedDoor()
    {
        // Up to the door's mark, and a moment there for its icon to come up.
        const float Reached = 1;
        const float Linger = 1;
        // One door's green mark is several pixels wide.
        const float SameMark = 3;
        const float Patience = 6;
        if (Sight.Hero is not { } hero || IsLate)
            return false;
        Spread();
        if (chartedDoor is { } aim)
        {
            bool isThere = Distance(hero.Floor, aim.Floor) < Reached;
            if (isThere && aim.Reach > 0)
            {
                Note("at the door that the map shows");
                chartedDoor = aim with { Reach = 0, Seconds = Sight.Seconds };
            }
            if (chartedDoor is { Reach: 0 } arrived)
            {
                if (Sight.Seconds - arrived.Seconds < Linger)
                {
                    LetGo();
                    Glance();
                    return true;
                }
                doorsVisited.Add(arrived.Floor);
                chartedDoor = null;
            }
            else if (NearestReachable(aim.Floor) is >= 0 and var pixel && reach[pixel] < aim.Reach - 2)
                chartedDoor = aim with { Reach = reach[pixel], Seconds = Sight.Seconds };
            else if (Sight.Seconds - aim.Seconds > Patience || IsWedged())
            {
                Note("no way to the door that the map shows");
                doorsVisited.Add(aim.Floor);
                chartedDoor = null;
            }
        }
        if (chartedDoor == null)
        {
            (Vector2 Floor, float Reach)? best = null;
            foreach (int next in Beside(Tile.Door))
            {
                if (best is { } known && reach[next] >= known.Reach)
                    continue;
                var floor = ToFloor(PixelAt(next));
                bool isKnown =
                    doorsVisited.Any(door => Distance(door, floor) < SameMark)
                    || remembered.Values.Any(door => door.Kind == Kind.Door && Distance(door.Floor, floor) < SameMark)
                    || doorsTaken.Keys.Any(door =>
                        door.Place == Here && Distance(new Vector2(door.X, door.Y), floor) < SameMark
                    )
                    || IsWarnedOff(floor);
                if (!isKnown)
                    best = (floor, reach[next]);
            }
            if (best is not { } door)
                return false;
            Note($"make for the door that the map shows at {door.Floor.X:0.0} {door.Floor.Y:0.0}");
            chartedDoor = (door.Floor, door.Reach, Sight.Seconds);
        }
        if (WalkByChart(chartedDoor.Value.Floor))
            return true;
        doorsVisited.Add(chartedDoor.Value.Floor);
        chartedDoor = null;
        return false;
    }

    /// <summary>Walks the way toward a place that was seen; false when there is no way there.</summary>
    bool WalkByChart(Vector2 floor)
    {
        if (Sight.Hero is null)
            return false;
        Spread();
        int target = NearestReachable(floor);
        if (target < 0)
            return false;
        WalkAlong(target);
        return true;
    }

    /// <summary>The nearest way out that the map shows, on the floor, if one can be walked to.</summary>
    Vector2? NearestExit()
    {
        if (Sight.Hero is null)
            return null;
        Spread();
        int best = Beside(Tile.Exit).DefaultIfEmpty(-1).MinBy(pixel => pixel < 0 ? 0 : reach[pixel]);
        return best < 0 ? null : ToFloor(PixelAt(best));
    }

    /// <summary>The pixels that the hero can walk to right beside the map's marks of a kind.</summary>
    IEnumerable<int> Beside(Tile mark)
    {
        var (width, height) = (chart!.Width, chart.Height);
        for (int index = 0; index < chart.Tiles.Length; index++)
        {
            if (chart.Tiles[index] != mark)
                continue;
            var (x, y) = (index % width, index / width);
            foreach (var (nx, ny) in new[] { (x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1) })
            {
                if (nx >= 0 && ny >= 0 && nx < width && ny < height && reach[ny * width + nx] < float.MaxValue)
                    yield return ny * width + nx;
            }
        }
    }

    /// <summary>The story has turned the hero back as he made for the unseen: he keeps away from there for now.</summary>
    void Barred()
    {
        const float Soon = 2;
        if (!HasChart || Sight.Seconds - lastStride.Seconds > Soon)
            return;
        Note("the way is barred here");
        barred.Add(lastStride.Floor);
        reachFrom = (-1, float.MinValue);
        goal = -1;
    }

    /// <summary>Something new was found: the story may let the hero through now.</summary>
    void Unbar()
    {
        barred.Clear();
        reachFrom = (-1, float.MinValue);
    }
}
