namespace Duskhold.Game.Characters;

/// <summary>The camera rig. It follows the hero, or whom a story names, and keeps out of the room's corners.</summary>
public sealed class CameraFollow : Component
{
    /// <summary>The size of a corner's zone along the view's depth. Across the view it grows with the window's shape.</summary>
    const float ZoneRadius = 10.8f;
    const float MaxSpeed = 5;
    const float RestingSquared = 0.01f;

    /// <summary>
    /// How far the camera may lean from the hero toward a boss he fights. It goes half the way to the boss, so that a
    /// boss a few steps off stands nearer the middle than the edge, where the HUD lies over it; the view's height holds
    /// the two of them clear of the HUD's bars up to about twice this apart.
    /// </summary>
    const float MaxBossLean = 5;

    /// <summary>
    /// A boss that has seen the hero draws the camera from this near, even while he aims at nothing and while it breaks
    /// off to go for something else, as Famine does for the animals in the park.
    /// </summary>
    const float BossReach = 12;

    /// <summary>How fast, in metres a second, the camera glides back over the hero as a scene ends, and within what time.</summary>
    const float HomingSpeed = 8;
    const float ShortestHoming = 0.25f;
    const float LongestHoming = 1;

    /// <summary>From farther than this the camera cuts to the hero rather than sweep the room in a blur.</summary>
    const float FarthestHoming = 15;

    /// <summary>Seconds.</summary>
    public float smoothTime = 0.1f;

    /// <summary>Added to the zone's radius to the south-west, south-east, north-east and north-west of a corner.</summary>
    public Vector4 radiusOffsets;

    Vector3 velocity;
    bool first = true;

    /// <summary>The rig of the current scene.</summary>
    public static CameraFollow? Instance => State.Rig;

    /// <summary>Whom the camera follows for as long as the present story runs.</summary>
    public static Role? Focus
    {
        get => State.Focus;
        set => (State.Focus, State.controllByScript) = (value, true);
    }

    /// <summary>Setting it holds the camera there, corner or not, for as long as the present story runs.</summary>
    public Vector3 Position
    {
        get => Node.Position;
        set => (Node.Position, State.controllByScript) = (value.Flat, true);
    }

    static Shared State => Run.State<Shared>();

    public void FollowPosition(Vector3 position) => Node.Position = LimitPos(position);

    /// <summary>Where the camera comes to rest over the hero, or between him and the boss that he fights.</summary>
    public Vector3 RestingPlace => LimitPos(Aim(Player.Instance));

    /// <summary>How far the camera stands from where it rests over the hero; zero where it has nothing to rest over.</summary>
    public float AwayFromRest =>
        !first
        && Player.HasInstance
        && Player.Instance.Exists()
        && Player.Instance.Alive
        && LevelBuilder.HasInstance
        && LevelBuilder.instance.buildFinished
            ? Vector3.Distance(Node.Position.Flat, RestingPlace)
            : 0;

    /// <summary>
    /// Glides the camera to where it rests over the hero, unless it is there. A scene ends with it, before the keys are
    /// his: had the camera stayed on a speaker or a door, it would slide over to him once they were, and carry the icons
    /// of the room from under his first click.
    /// </summary>
    /// <param name="held">
    /// Whether the story held the keys for a while. A camera that it left to follow a hero who ran through a trigger
    /// trails him as it always does, and a glide would only stop him in his tracks.
    /// </param>
    /// <param name="cut">Whether the camera goes there at once, as after a skip, which promises the keys at once.</param>
    public static IEnumerator ComeToRest(bool held, bool cut)
    {
        if (
            !(State.controllByScript || held)
            || Instance is not { } rig
            || rig.AwayFromRest is var away && away * away <= RestingSquared
        )
            yield break;
        // Nobody else is to be followed meanwhile, nor for the one frame in which the story lets go of the camera.
        State.Focus = null;
        var start = rig.Node.Position.Flat;
        float seconds =
            cut || away > FarthestHoming ? 0 : Maths.Clamp(away / HomingSpeed, ShortestHoming, LongestHoming);
        // Counted in frames, which go on while a view holds the clock.
        int frames = Maths.CeilToInt(seconds * Clock.FramesPerSecond);
        for (int frame = 1; frame < frames && rig.AwayFromRest > 0; frame++)
        {
            rig.Position = Vector3.Lerp(start, rig.RestingPlace, Maths.Ease((float)frame / frames));
            yield return null;
        }
        if (rig.AwayFromRest > 0)
            rig.Position = rig.RestingPlace;
        rig.velocity = Vector3.Zero;
    }

    public void FollowRole(Role? role)
    {
        if (role.Exists())
            Follow(role, role.pos);
    }

    void Follow(Role role, Vector3 point)
    {
        var target = LimitPos(point);
        if (first)
            (Node.Position, first) = (target, false);
        else if (role.Alive && (role.moving || Vector3.DistanceSquared(Node.Position, target) > RestingSquared))
            Node.Position = Vector3.SmoothDamp(Node.Position, target, ref velocity, smoothTime, MaxSpeed, Clock.Delta);
    }

    /// <summary>The hero, or the point between him and the boss that he fights.</summary>
    static Vector3 Aim(Player hero)
    {
        if ((hero.focus as Boss ?? BossInFight(hero)) is not { Alive: true } boss)
            return hero.pos;
        var lean = (boss.pos - hero.pos).Flat / 2;
        return hero.pos + (lean.Length() > MaxBossLean ? lean.Normalized * MaxBossLean : lean);
    }

    static Boss? BossInFight(Player hero)
    {
        foreach (var role in LevelBuilder.roles)
            if (
                role is Boss { Alive: true } boss
                && boss.IsFighting()
                && Vector3.Distance(boss.pos, hero.pos) < BossReach
            )
                return boss;
        return null;
    }

    /// <summary>Pushes a point on the floor out of the zones around the room's corners.</summary>
    public Vector3 LimitPos(Vector3 point) =>
        LevelBuilder.HasInstance ? LimitPos(point, LevelBuilder.instance.cameraLimitPoints) : point;

    /// <summary>Pushes a point on the floor out of the zones around these corners.</summary>
    public Vector3 LimitPos(Vector3 point, List<Vector3> corners)
    {
        point = point.Flat;
        foreach (var corner in corners)
            point = RoundOff(point, corner);
        return point;
    }

    protected override void OnCreate() => State.Rig = this;

    protected override void OnDestroy()
    {
        if (State.Rig == this)
            State.Rig = null;
    }

    protected override void OnLateFrame()
    {
        if (!State.controllByScript)
        {
            if (Player.HasInstance && Player.Instance.Exists())
                Follow(Player.Instance, Aim(Player.Instance));
            return;
        }
        State.controllByScript = StoryManager.IsRunning;
        FollowRole(Focus);
    }

    Vector3 RoundOff(Vector3 point, Vector3 corner)
    {
        var offset = point - corner;
        var (east, north) = (offset.X >= 0, offset.Z >= 0);
        float across = ZoneRadius * Screen.Width / Screen.Height;
        float radius = (east, north) switch
        {
            (false, false) => ZoneRadius + radiusOffsets.X,
            (true, false) => across + radiusOffsets.Y,
            (true, true) => ZoneRadius + radiusOffsets.Z,
            (false, true) => across + radiusOffsets.W,
        };
        if (Math.Abs(offset.X) >= radius || Math.Abs(offset.Z) >= radius)
            return point;
        var centre = corner + new Vector3(east ? radius : -radius, 0, north ? radius : -radius);
        return Vector3.Distance(centre, point) < radius ? point : centre + (point - centre).Normalized * radius;
    }

    sealed class Shared
    {
        public CameraFollow? Rig;
        public Role? Focus;
        public bool controllByScript;
    }
}
