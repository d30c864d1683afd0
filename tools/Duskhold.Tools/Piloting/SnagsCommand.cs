namespace Duskhold.Tools;

/// <summary>
/// Finds the places of a room where walking by the keys holds the hero up: from every free point of the floor, each
/// chord is held for a moment, and a point counts when the hero hardly moves there while a start a little to one side
/// lets him walk on. Pushing square into a wall is no snag, since a step aside does not help there either.
/// </summary>
public sealed class SnagsCommand : ICommand
{
    /// <summary>How far apart the points are tried.</summary>
    const float Spacing = 0.2f;

    /// <summary>How long each chord is held.</summary>
    const int Frames = 10;

    /// <summary>Under this share of his pace the hero is held up.</summary>
    const float HeldShare = 0.1f;

    /// <summary>Over this share of his pace from a start to one side, the way on is open.</summary>
    const float FreeShare = 0.7f;

    /// <summary>A start that the hero is pushed further than this from is in something.</summary>
    const float Settle = 0.05f;

    static readonly float[] Asides = [-0.2f, -0.1f, 0.1f, 0.2f];

    public string Name => "snags";

    public string Usage => "<scene> <room> [--hero N]";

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
        box.StepSeconds(1);
        var plan = AreaPlan.Of(scene)[LevelBuilder.instance.roomID];
        var scan = new Scan(box, plan);

        var snags = scan.Run();
        foreach (var (point, chords) in snags)
            Console.WriteLine($"{point.X:0.0}, {point.Y:0.0}: {string.Join(" ", chords)}");
        Console.WriteLine(
            $"{scene} {room}: {snags.Count} places held up, {scan.Tries} tries from {scan.Points} free points"
        );
        return snags.Count == 0;
    }

    sealed class Scan(Sandbox box, RoomPlan plan)
    {
        readonly Hands hands = new(box);
        readonly long clock = TimeManager.instance.curTime;

        public int Tries { get; private set; }
        public int Points { get; private set; }

        /// <summary>The held places, in the room's own numbers, with the chords that hold there.</summary>
        public List<(Vector2 Point, List<string> Chords)> Run()
        {
            var chords = PlayerStateView.WalkingChords.Select(chord => chord.Keys).ToArray();
            var tried = new List<(Vector2 Point, Key[] Keys, float Moved, Vector3 Way)>();
            var extent = plan.Floor.Extent;
            for (float x = extent.Min.X + Spacing / 2; x < extent.Max.X; x += Spacing)
            for (float z = extent.Min.Y + Spacing / 2; z < extent.Max.Y; z += Spacing)
            {
                var point = new Vector2(x, z);
                if (plan.Floor.SpaceAt(point) is null || Walk(point, []) is null)
                    continue;
                Points++;
                foreach (var keys in chords)
                    if (Walk(point, keys) is (var moved, var way))
                        tried.Add((point, keys, moved, way));
            }
            // His pace is what he makes on open floor, easing into his stride as he does.
            var pace = tried
                .GroupBy(one => one.Keys)
                .ToDictionary(group => group.Key, group => group.Max(one => one.Moved));
            return
            [
                .. tried
                    .Where(one =>
                        one.Moved < HeldShare * pace[one.Keys]
                        && IsOpenAside(one.Point, one.Keys, one.Way, pace[one.Keys])
                    )
                    .GroupBy(one => one.Point)
                    .Select(group => (group.Key, group.Select(one => string.Join("+", one.Keys)).ToList())),
            ];
        }

        bool IsOpenAside(Vector2 point, Key[] keys, Vector3 way, float pace)
        {
            var side = new Vector2(-way.Z, way.X);
            return Asides.Any(aside => Walk(point + side * aside, keys) is (var moved, _) && moved > FreeShare * pace);
        }

        /// <summary>
        /// Holds a chord from a point, with the clock and the hero's strength as they were, and tells how far he got
        /// and the way across the ground that the chord stands for. Null when the body there would touch something, as a body that walks never does.
        /// </summary>
        (float Moved, Vector3 Way)? Walk(Vector2 point, Key[] keys)
        {
            TimeManager.instance.SetCurTime(clock);
            PlayerData.Instance.SetPower(PlayerData.Instance.curMaxPower);
            var start = plan.Origin + new Vector3(point.X, 0, point.Y);
            Player.Instance.Trans(start);
            box.Step();
            var at = Player.Instance.pos;
            var agent = Player.Instance.agent;
            float reach = agent.radius + AIPathAgent.COLLIDE_GUARD;
            if (
                Vector3.Distance(at.Flat, start.Flat) > Settle
                || agent.CheckOverlap(Layers.MoveMask, reach, at, at + Vector3.Up * agent.height)
            )
                return null;
            if (keys.Length == 0)
                return (0, default);
            var stick = PlayerStateView.WalkingChords.First(chord => chord.Keys.SequenceEqual(keys)).Way;
            var way = Vector3.Normalize(ActionHandMove.ToWorld(stick));
            hands.Hold(keys);
            box.Step(Frames);
            hands.LetGo();
            float moved = Vector3.Distance(Player.Instance.pos.Flat, at.Flat);
            box.Step();
            Tries++;
            return (moved, way);
        }
    }
}
