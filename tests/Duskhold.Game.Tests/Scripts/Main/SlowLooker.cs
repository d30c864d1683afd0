namespace Duskhold.Game.Tests;

/// <summary>
/// A person at the keys who looks up from them only every few seconds, as players who are new to the game do: he
/// steers where he means to go all the while, but notices the dead, and changes what he does about them, only at
/// those looks. What he may notice is what the screen shows. Meanwhile a witness keeps, for each of the dead that
/// comes for him, why it came and from where, and whether he could have seen it coming.
/// </summary>
sealed class SlowLooker
{
    readonly Sandbox box;
    readonly Pilot pilot;
    readonly Random pace;
    readonly Dictionary<Enemy, Watch> watches = [];
    readonly List<float> looks = [];
    float nextLook;
    Mode mode = Mode.Walk;

    public SlowLooker(Sandbox box, Pilot pilot, int seed)
    {
        this.box = box;
        this.pilot = pilot;
        pace = new Random(seed);
        box.Stepped += Witness;
    }

    /// <summary>Seconds between two looks, at the least and at the most.</summary>
    public (float Least, float Most) Gap { get; init; } = (2, 5);

    /// <summary>Seconds between two presses of the attack key while he fights.</summary>
    public float Presses { get; init; } = 0.5f;

    /// <summary>He sneaks, as the nurse's note says, and keeps to it.</summary>
    public bool KeepsLow { get; init; } = true;

    /// <summary>Under this share of his life, with the dead after him, he makes for the way out.</summary>
    public float FleesUnder { get; init; } = 1 / 3f;

    /// <summary>
    /// A place in the numbers of its room's file, as far as the rooms of a scene are known by a door in them: the name
    /// of the door, and where it stands in the file.
    /// </summary>
    public Dictionary<int, (string Door, Vector2 At)> Rooms { get; init; } = [];

    Vector3 InFile(Vector3 place) =>
        Rooms.TryGetValue(Pilot.Level.roomID, out var known) && Pilot.Level.GetDoor(known.Door) is { } door
            ? place - door.Node.Position + new Vector3(known.At.X, 0, known.At.Y)
            : place;

    public static float Life => PlayerData.Instance.curPower / PlayerData.Instance.curMaxPower;

    /// <summary>The dead that came for him, in the order in which they did.</summary>
    public IEnumerable<Watch> Attackers => watches.Values.Where(watch => watch.Came >= 0).OrderBy(watch => watch.Came);

    /// <summary>The most of the dead that were after him at once.</summary>
    public int Most { get; private set; }

    /// <summary>The least of his life that he had left.</summary>
    public float Lowest { get; private set; } = 1;

    enum Mode
    {
        Walk,
        Fight,
        Flee,
    }

    /// <summary>What the witness saw of one of the dead.</summary>
    public sealed class Watch(Enemy enemy)
    {
        public Enemy Enemy { get; } = enemy;
        public int Hp { get; } = enemy.hp;
        public float Came { get; set; } = -1;
        public Vector3 From { get; set; }
        public int Room { get; set; }
        public float Distance { get; set; }
        public string Why { get; set; } = "";
        public string Heard { get; set; } = "";
        public float Reached { get; set; } = -1;

        /// <summary>At one of his looks before it reached him, it was on the screen.</summary>
        public bool SeenBefore { get; set; }

        /// <summary>It was on the screen's area, but not drawn, while it came.</summary>
        public bool HiddenWhileNear { get; set; }

        public float Progress { get; set; }
        public SoundSourceType LastSound { get; set; } = SoundSourceType.None;

        public override string ToString() =>
            $"{Enemy.Node.Name} came at {Came:0.0}s by {Why}{Heard} from ({From.X:0.0},{From.Z:0.0}) in {Room} {Distance:0.0}m off; "
            + (Reached < 0 ? "never reached him" : $"reached him at {Reached:0.0}s")
            + (SeenBefore ? ", seen at a look before" : ", never seen at a look before")
            + (HiddenWhileNear ? ", hidden by the drawing while near" : "");
    }

    /// <summary>
    /// Goes for a goal: steering there, answering the dead that he notices at a look with Space, and making for the
    /// way out when his life runs low. Ends when the goal is done, he is out or dead, or the time is up.
    /// </summary>
    /// <param name="there">What he does on getting there, such as clicking a door's icon.</param>
    public bool GoFor(
        Func<Vector3> goal,
        Func<bool> done,
        Func<Vector3> wayOut,
        Action leave,
        float seconds = 180,
        Action? there = null
    )
    {
        for (float end = Clock.Time + seconds; Clock.Time < end && PlayerData.Instance.IsAlive(); )
        {
            if (done())
                return true;
            if (Pilot.IsOnMap)
                return false;
            if (Pilot.TopView is not (UIType.PlayerStateView or null))
            {
                box.Press(Key.Escape);
                box.StepSeconds(0.5f);
                continue;
            }
            if (Clock.Time >= nextLook)
                Look();
            switch (mode)
            {
                case Mode.Walk when there != null && Pilot.DistanceTo(goal()) < 1.2f:
                    pilot.Hands.LetGo();
                    there();
                    box.StepSeconds(1);
                    break;
                case Mode.Walk:
                    pilot.HeadFor(goal());
                    box.StepSeconds(0.1f);
                    break;
                case Mode.Fight:
                    pilot.Hands.LetGo();
                    box.Press(Pilot.AttackKey);
                    box.StepSeconds(Presses);
                    break;
                case Mode.Flee:
                    if (Pilot.DistanceTo(wayOut()) < 1.2f)
                    {
                        pilot.Hands.LetGo();
                        leave();
                        box.StepSeconds(0.5f);
                    }
                    else
                    {
                        pilot.HeadFor(wayOut());
                        box.StepSeconds(0.1f);
                    }
                    break;
            }
        }
        pilot.Hands.LetGo();
        return false;
    }

    /// <summary>Stands still, looking up now and then, for some seconds; answers what he notices as he walks would.</summary>
    public void Linger(float seconds) =>
        GoFor(() => Pilot.Hero.pos, () => false, () => Pilot.Hero.pos, () => { }, seconds);

    /// <summary>A look at the screen: what he does until the next one.</summary>
    void Look()
    {
        looks.Add(Clock.Time);
        nextLook = Clock.Time + Gap.Least + (Gap.Most - Gap.Least) * pace.NextSingle();
        // The gait's word under the weapons says when a new room has set him running again.
        if (KeepsLow && (Pilot.Hero.autoSwitchMove || Pilot.Hero.lastRunOrSneak))
            box.Press(Key.C);
        var shown = Pilot.Enemies.Where(OnScreen).ToList();
        foreach (var enemy in shown)
            if (watches.TryGetValue(enemy, out var watch) && watch.Reached < 0)
                watch.SeenBefore = true;
        var after = shown.Where(Pilot.IsAfterHero).ToList();
        if (Life < FleesUnder && after.Count > 0)
            mode = Mode.Flee;
        else if (after.Any(enemy => Pilot.DistanceTo(enemy.pos) < 3))
            mode = Mode.Fight;
        else if (mode == Mode.Flee && after.Count > 0)
            mode = Mode.Flee;
        else
            mode = Mode.Walk;
    }

    /// <summary>Whether the screen shows one of the dead: in its area and drawn.</summary>
    public static bool OnScreen(Enemy enemy) => InScreensArea(enemy) && enemy.IsVisible;

    static bool InScreensArea(Enemy enemy)
    {
        var point = Camera.Main!.WorldToScreen(enemy.pos + new Vector3(0, 1, 0)).AsVector2();
        return point.X >= 0 && point.Y >= 0 && point.X <= Screen.Width && point.Y <= Screen.Height;
    }

    void Witness()
    {
        if (!Player.HasInstance || Pilot.IsOnMap)
            return;
        Lowest = Math.Min(Lowest, Life);
        int after = 0;
        foreach (var enemy in Pilot.Enemies)
        {
            if (!watches.TryGetValue(enemy, out var watch))
                watches[enemy] = watch = new Watch(enemy);
            bool fighting = Pilot.IsAfterHero(enemy);
            if (fighting)
                after++;
            if (fighting && watch.Came < 0)
            {
                watch.Came = Clock.Time;
                watch.From = InFile(enemy.pos);
                watch.Room = Pilot.Level.roomID;
                watch.Distance = Pilot.DistanceTo(enemy.pos);
                watch.Why =
                    enemy.hp < watch.Hp ? "a blow"
                    : watch.Progress > 0 ? "sight, at the edge of its view"
                    : "sight, close in front";
                watch.Heard = watch.LastSound == SoundSourceType.None ? "" : $" after hearing {watch.LastSound}";
            }
            if (!fighting)
            {
                watch.Progress = enemy.findPlayerProgress;
                if (enemy.heardSound)
                    watch.LastSound = enemy.soundData.sourceType;
            }
            float distance = Pilot.DistanceTo(enemy.pos);
            if (watch.Came >= 0 && watch.Reached < 0 && distance < 1.6f)
                watch.Reached = Clock.Time;
            if (watch.Came >= 0 && watch.Reached < 0 && distance < 6 && InScreensArea(enemy) && !enemy.IsVisible)
                watch.HiddenWhileNear = true;
        }
        Most = Math.Max(Most, after);
    }
}
