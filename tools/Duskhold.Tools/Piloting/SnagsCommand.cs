namespace Duskhold.Tools;

/// <summary>
/// Finds the places of a room where walking by the keys holds the hero up: from every free point of the floor, each
/// chord is held for a moment, and a point counts when the hero hardly moves there while a start a little to one side
/// lets him walk on. Pushing square into a wall is no snag, since a step aside does not help there either. A second
/// pass looks where each walk ended: a hero who has walked up to a gap that is open from the floor up, with floor beyond
/// it, but narrower than his body, is in a pocket when the chord that brought him and both of its neighbours hold him
/// there.
/// </summary>
public sealed class SnagsCommand : ICommand
{
    /// <summary>How far apart the points are tried.</summary>
    const float Spacing = 0.2f;

    /// <summary>How long each chord is held.</summary>
    const int Frames = 10;

    /// <summary>How long a person leans on a chord before he takes it that the way is shut.</summary>
    const int LeaningFrames = 36;

    /// <summary>Under this share of his pace the hero is held up.</summary>
    const float HeldShare = 0.1f;

    /// <summary>Over this share of his pace from a start to one side, the way on is open.</summary>
    const float FreeShare = 0.7f;

    /// <summary>A start that the hero is pushed further than this from is in something.</summary>
    const float Settle = 0.05f;

    static readonly float[] Asides = [-0.2f, -0.1f, 0.1f, 0.2f];

    /// <summary>How far beyond a held hero floor is looked for, and in what steps.</summary>
    const float GapReach = 1.2f,
        GapStep = 0.1f;

    /// <summary>The heights at which a gap must be open, from the ankles to the head, for it to look like a way on.</summary>
    static readonly float[] GapHeights = [0.15f, 0.5f, 0.9f, 1.4f];

    /// <summary>What the hero walks into: everything but himself.</summary>
    const int SolidMask = Layers.MoveMask & ~Layers.PlayerMask;

    /// <summary>How many ways, and how far, the ground round a held hero is felt for what he touches.</summary>
    const int Probes = 16;

    /// <inheritdoc cref="Probes"/>
    const float Touching = 0.05f;

    /// <summary>Normals this close to each other belong to one surface.</summary>
    const float SameSurface = 0.95f;

    /// <summary>Walks that ended this near each other end in the same place.</summary>
    const float Nearby = 0.1f;

    public string Name => "snags";

    public string Usage =>
        "<scene> <room> [--hero N] [--lift BLOCK,BLOCK] [--stand NAME,X,Z] [--catches] [--trace X,Z,KEYS]";

    public bool Execute(Arguments arguments)
    {
        string scene = arguments.Word(0, "the scene");
        int room = Arguments.ToNumber(arguments.Word(1, "the room"));
        var options = new SandboxOptions
        {
            DataSet = Shoot.DataSetOf(scene),
            Hero = arguments.Number("--hero", PlayerData.ROLE_ID_FREEMAN),
            FailsOnMiss = false,
        };
        using var box = Sandbox.In(scene, room, story: false, options: options);
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.Node.SetActive(false);
        // The blocks that the story takes away, as it does, for the way that is open once they are gone.
        foreach (string block in arguments.Text("--lift")?.Split(',') ?? [])
            LevelBuilder.instance.SetDynamicBlockActive(block, false, refresh: true);
        var plan = AreaPlan.Of(scene)[LevelBuilder.instance.roomID];
        // A character whom the story leaves standing in the room, where it leaves him, for he is in the way as a prop is.
        if (arguments.Text("--stand") is { } stand)
            Stand(stand, plan);
        box.StepSeconds(1);
        var scan = new Scan(box, plan, arguments.Has("--catches"));
        if (arguments.Text("--trace") is { } trace)
        {
            scan.Trace(trace);
            return true;
        }

        var snags = scan.Run();
        foreach (var (point, chords) in snags)
            Console.WriteLine(
                $"{point.X:0.0}, {point.Y:0.0}: {string.Join(" ", chords.Select(chord => $"{chord} ({scan.Holder(point, chord)})"))}"
            );
        Console.WriteLine(
            $"{scene} {room}: {snags.Count} places held up, {scan.Tries} tries from {scan.Points} free points"
        );
        return snags.Count == 0;
    }

    static void Stand(string stand, RoomPlan plan)
    {
        string[] words = stand.Split(',');
        if (words.Length != 3)
            throw new ArgumentException("--stand takes a name and a place: NAME,X,Z");
        var level = LevelBuilder.instance;
        var role =
            level.GetRole(words[0])
            ?? level.CreateNPC(words[0])
            ?? throw new ArgumentException($"nobody is called {words[0]}");
        var at = new Vector3(
            float.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture),
            0,
            float.Parse(words[2], System.Globalization.CultureInfo.InvariantCulture)
        );
        role.Node.SetActive(true);
        role.SetPosition(plan.Origin + at, role.Node.Rotation);
    }

    /// <param name="judgesCatches">
    /// Whether a walk's end also counts when a step to one side would let the hero on from there, as on the corners
    /// that a walk along something catches on; without it only the pockets are looked for there.
    /// </param>
    sealed class Scan(Sandbox box, RoomPlan plan, bool judgesCatches)
    {
        readonly Hands hands = new(box);
        readonly long clock = TimeManager.instance.curTime;

        public int Tries { get; private set; }
        public int Points { get; private set; }

        /// <summary>The held places, in the room's own numbers, with the chords that hold there.</summary>
        public List<(Vector2 Point, List<string> Chords)> Run()
        {
            var chords = PlayerStateView.WalkingChords.Select(chord => chord.Keys).ToArray();
            var tried = new List<(Vector2 Point, Key[] Keys, float Moved, Vector3 Way, Vector3 End)>();
            var extent = plan.Floor.Extent;
            for (float x = extent.Min.X + Spacing / 2; x < extent.Max.X; x += Spacing)
            for (float z = extent.Min.Y + Spacing / 2; z < extent.Max.Y; z += Spacing)
            {
                var point = new Vector2(x, z);
                if (plan.Floor.SpaceAt(point) is null || Walk(point, []) is null)
                    continue;
                Points++;
                foreach (var keys in chords)
                    if (Walk(point, keys) is (var moved, var way, var end))
                        tried.Add((point, keys, moved, way, end));
            }
            // His pace is what he makes on open floor, easing into his stride as he does.
            var pace = tried
                .GroupBy(one => one.Keys)
                .ToDictionary(group => group.Key, group => group.Max(one => one.Moved));
            var held = tried.Where(one =>
                one.Moved < HeldShare * pace[one.Keys] && IsOpenAside(one.Point, one.Keys, one.Way, pace[one.Keys])
            );
            // A person ends up where his walks stop, often against something, and presses on from there.
            var walkedUp = tried
                .Where(one => one.Moved >= Nearby && one.Moved < (1 - HeldShare) * pace[one.Keys])
                .DistinctBy(one => (one.Keys, MathF.Round(one.End.X / Nearby), MathF.Round(one.End.Z / Nearby)))
                .Where(one => IsHeldAt(one.End, Array.IndexOf(chords, one.Keys), chords, pace))
                .Select(one => one with { Point = InRoom(one.End) });
            return
            [
                .. held.Concat(walkedUp)
                    .GroupBy(one => one.Point)
                    .Select(group => (group.Key, group.Select(one => string.Join("+", one.Keys)).Distinct().ToList())),
            ];
        }

        /// <summary>
        /// What holds the hero when he leans on a chord from a point, and at what angle he meets it (90 is square on); or
        /// the two things whose corner he is pressed into, as a person walking into a corner is.
        /// </summary>
        public string Holder(Vector2 point, string chord)
        {
            var keys = chord.Split('+').Select(Enum.Parse<Key>).ToArray();
            if (
                Press(plan.Origin + new Vector3(point.X, 0, point.Y), keys, frames: LeaningFrames)
                is not var (_, way, end)
            )
                return "?";
            var met = new List<(string Name, Vector3 Normal)>();
            for (int i = 0; i < Probes; i++)
            {
                var probe = Quaternion.Yaw(360f * i / Probes) * Vector3.Forward;
                if (Vector3.Dot(probe, way) <= 0)
                    continue;
                (string Name, Vector3 Normal)? touched =
                    IsMetAhead(end, probe, Touching, out var hit)
                        ? ($"{hit.Collider.Node.Parent?.Name}/{hit.Collider.Node.Name}", hit.Normal.Flat.Normalized)
                    : NavQuery.Cast(end, end + probe * Touching, out var edge)
                        ? ("the floor's edge", edge.Normal.Flat.Normalized)
                    : null;
                if (
                    touched is var (name, normal)
                    && Vector3.Dot(normal, way) < 0
                    && !met.Any(one => Vector3.Dot(one.Normal, normal) > SameSurface)
                )
                    met.Add((name, normal));
            }
            var back = -way;
            foreach (var (first, second) in met.SelectMany(one => met.Select(other => (one, other))))
                if (Cross(first.Normal, back) > 0 && Cross(back, second.Normal) > 0)
                    return $"into the corner of {first.Name} and {second.Name}";
            if (met.Count == 0)
                return "nothing";
            var square = met.MaxBy(one => Vector3.Dot(one.Normal, back));
            return $"{square.Name} at {90 - Vector3.Angle(back, square.Normal):0}°";
        }

        /// <summary>Which way round one way across the ground lies from another: positive anticlockwise.</summary>
        static float Cross(Vector3 from, Vector3 to) => from.X * to.Z - from.Z * to.X;

        /// <summary>
        /// Prints a walk from a point frame by frame: where the hero stands, how far he got, and what lies ahead of him.
        /// </summary>
        public void Trace(string given)
        {
            string[] parts = given.Split(',');
            var keys = parts[2].Split('+').Select(Enum.Parse<Key>).ToArray();
            var (xs, zs) = (Span(parts[0]), Span(parts[1]));
            bool alone = xs.Length == 1 && zs.Length == 1;
            foreach (float x in xs)
            foreach (float z in zs)
            {
                var start = plan.Origin + new Vector3(x, 0, z);
                TimeManager.instance.SetCurTime(clock);
                PlayerData.Instance.SetPower(PlayerData.Instance.curMaxPower);
                Player.Instance.Trans(start);
                box.Step();
                var first = Player.Instance.pos;
                var way = WayOf(keys);
                hands.Hold(keys);
                for (int frame = 0; frame < LeaningFrames; frame++)
                {
                    var at = Player.Instance.pos;
                    string ahead = IsMetAhead(at, way, 0.2f, out var hit)
                        ? $"{hit.Collider.Node.Name} at {hit.Distance:0.000}, normal {hit.Normal.X:0.00} {hit.Normal.Z:0.00}"
                        : "clear";
                    box.Step();
                    var end = Player.Instance.pos;
                    if (alone)
                        Console.WriteLine(
                            $"{frame, 2}: ({end.X - plan.Origin.X:0.000}, {end.Z - plan.Origin.Z:0.000}) moved {Vector3.Distance(end.Flat, at.Flat):0.000}; {ahead}"
                        );
                }
                hands.LetGo();
                var last = Player.Instance.pos;
                box.Step();
                if (!alone)
                    Console.WriteLine(
                        $"{x:0.00} {z:0.00} from ({first.X - plan.Origin.X:0.00}, {first.Z - plan.Origin.Z:0.00}) to ({last.X - plan.Origin.X:0.00}, {last.Z - plan.Origin.Z:0.00}): {Vector3.Distance(last.Flat, first.Flat):0.00}"
                    );
            }
        }

        /// <summary>Whether the hero's body, moved on from a place, meets something within a reach.</summary>
        static bool IsMetAhead(Vector3 at, Vector3 way, float reach, out RayHit hit)
        {
            var agent = Player.Instance.agent;
            return Collisions.CapsuleCast(
                at,
                at + Vector3.Up * agent.height,
                agent.radius + AIPathAgent.COLLIDE_GUARD,
                way,
                out hit,
                reach,
                SolidMask,
                triggers: false
            );
        }

        /// <summary>One number, or a range of them given as first:last:step.</summary>
        static float[] Span(string given)
        {
            float[] parts = [.. given.Split(':').Select(float.Parse)];
            if (parts.Length == 1)
                return parts;
            return
            [
                .. Enumerable
                    .Range(0, (int)MathF.Round((parts[1] - parts[0]) / parts[2]) + 1)
                    .Select(i => parts[0] + i * parts[2]),
            ];
        }

        Vector2 InRoom(Vector3 place) =>
            new(MathF.Round(place.X - plan.Origin.X, 1), MathF.Round(place.Z - plan.Origin.Z, 1));

        /// <summary>
        /// Whether pressing on from where a walk stopped holds the hero at a gap that he cannot see is too narrow for
        /// him, under the chord's two neighbours too; or, when catches are judged, while a step to one side would let
        /// him on.
        /// </summary>
        bool IsHeldAt(Vector3 place, int chord, Key[][] chords, Dictionary<Key[], float> pace)
        {
            // Held for as long as a person leans on the keys, he makes less than a tenth of a short walk's pace.
            bool Holds(int each) =>
                Press(place, chords[each], frames: LeaningFrames) is var (moved, _, _)
                && moved < HeldShare * pace[chords[each]];
            if (!Holds(chord))
                return false;
            var (keys, way) = (chords[chord], WayOf(chords[chord]));
            var side = new Vector3(-way.Z, 0, way.X);
            bool isOpenAside =
                judgesCatches
                && Asides.Any(aside =>
                    Press(place + side * aside, keys) is (var moved, _, _) && moved > FreeShare * pace[keys]
                );
            return isOpenAside
                || (
                    Holds((chord + 1) % chords.Length)
                    && Holds((chord + chords.Length - 1) % chords.Length)
                    && IsThroughGap(place, way)
                );
        }

        /// <summary>
        /// Whether a gap that is open from the floor up lies ahead of the hero, with floor that he could stand on beyond it.
        /// </summary>
        bool IsThroughGap(Vector3 at, Vector3 way)
        {
            for (float reach = 2 * Player.Instance.agent.radius; reach <= GapReach; reach += GapStep)
            {
                var beyond = at + way * reach;
                if (plan.Floor.SpaceAt(new Vector2(beyond.X - plan.Origin.X, beyond.Z - plan.Origin.Z)) is null)
                    return false;
                if (Press(beyond, [], mustBeClear: true) is not null)
                    return GapHeights.All(height =>
                        !Collisions.Raycast(at + Vector3.Up * height, way, out _, reach, SolidMask)
                    );
            }
            return false;
        }

        bool IsOpenAside(Vector2 point, Key[] keys, Vector3 way, float pace)
        {
            var side = new Vector2(-way.Z, way.X);
            return Asides.Any(aside =>
                Walk(point + side * aside, keys) is (var moved, _, _) && moved > FreeShare * pace
            );
        }

        (float Moved, Vector3 Way, Vector3 End)? Walk(Vector2 point, Key[] keys) =>
            Press(plan.Origin + new Vector3(point.X, 0, point.Y), keys, mustBeClear: true);

        static Vector3 WayOf(Key[] keys) =>
            Vector3.Normalize(
                ActionHandMove.ToWorld(PlayerStateView.WalkingChords.First(chord => chord.Keys.SequenceEqual(keys)).Way)
            );

        /// <summary>
        /// Holds a chord from a place, with the clock and the hero's strength as they were, and tells how far he got,
        /// the way across the ground that the chord stands for and where he ended. Null when the hero is pushed away
        /// from the place, or when it must be clear and the body there would touch something, as a body set down on open
        /// floor never does.
        /// </summary>
        (float Moved, Vector3 Way, Vector3 End)? Press(
            Vector3 start,
            Key[] keys,
            bool mustBeClear = false,
            int frames = Frames
        )
        {
            TimeManager.instance.SetCurTime(clock);
            PlayerData.Instance.SetPower(PlayerData.Instance.curMaxPower);
            Player.Instance.Trans(start);
            box.Step();
            var at = Player.Instance.pos;
            var agent = Player.Instance.agent;
            float reach = agent.radius + AIPathAgent.COLLIDE_GUARD;
            if (
                Vector3.Distance(at.Flat, start.Flat) > Settle
                || (mustBeClear && agent.CheckOverlap(Layers.MoveMask, reach, at, at + Vector3.Up * agent.height))
            )
                return null;
            if (keys.Length == 0)
                return (0, default, at);
            var way = WayOf(keys);
            hands.Hold(keys);
            box.Step(frames);
            hands.LetGo();
            var end = Player.Instance.pos;
            float moved = Vector3.Distance(end.Flat, at.Flat);
            box.Step();
            Tries++;
            return (moved, way, end);
        }
    }
}
