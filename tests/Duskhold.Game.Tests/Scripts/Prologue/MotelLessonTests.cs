using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

/// <summary>The marks, the cover and the monsters' senses must fit together, or the partner's advice gets the hero hurt.</summary>
public sealed class MotelLessonTests
{
    const int NoisyCabinet = 23;

    /// <summary>Across the middle of the lobby to the cabinet, as one goes who has not studied where the guard looks.</summary>
    static readonly (float X, float Y)[] StraightToTheCabinet =
    [
        (9.5f, 16),
        (8.2f, 17.8f),
        (6.8f, 19.6f),
        (4.5f, 20.8f),
    ];

    /// <summary>From the cabinet round the south end of the wardrobes, to where the partner's ghost hides.</summary>
    static readonly (float X, float Y)[] RoundTheWardrobes = [(5.2f, 19.3f), (7, 19.3f), (7.6f, 20.4f)];

    /// <summary>From the hiding place round the south end of the wardrobes, toward where the ghost strikes.</summary>
    static readonly (float X, float Y)[] RoundTheSouthEnd = [(7, 19.3f), (5.3f, 19.4f)];

    /// <summary>From the hiding place round the north end of the wardrobes, toward where the ghost strikes.</summary>
    static readonly (float X, float Y)[] RoundTheNorthEnd = [(7.4f, 23.3f), (5.4f, 23.3f)];

    /// <summary>From where the partner's talk leaves the hero, round the drinks machine to the skinny one's back.</summary>
    static readonly (float X, float Y)[] RoundTheMachine = [(9.5f, 37.6f), (6.2f, 37.8f)];

    /// <summary>Where one comes out from round the drinks machine, within a step of the skinny one's flank.</summary>
    static readonly (float X, float Y) SouthOfTheSkinnyOne = (5.1f, 39.5f);

    /// <summary>
    /// To and fro between the kill and the drinks machine's corner, as far as the keys took one who dawdled there after a
    /// strike from the south: he stepped back to within a metre of where he had struck.
    /// </summary>
    static readonly (float X, float Y)[] BetweenTheKillAndTheCorner = [(5.8f, 38.95f), (6.9f, 38.2f)];

    /// <summary>Two steps apart at the drinks machine's south-west corner, in the open south of the body.</summary>
    static readonly (float X, float Y)[] AtTheMachinesCorner = [(6.6f, 38.6f), (7.4f, 38.1f)];

    /// <summary>From behind the drinks machine, east of the strong one's way and north to the far side.</summary>
    static readonly (float X, float Y)[] PastTheStrongOne = [(10.5f, 38), (13.5f, 42), (14, 47.5f)];

    /// <summary>A place given as the motel's plan gives it: the noisy cabinet's stand is at 4.5 20.8.</summary>
    static Vector3 OnThePlan(float x, float y) => Point("ArtFight01") + new Vector3(x - 4.5f, 0, y - 20.8f);

    static (float X, float Y) PlanOf(Vector3 place)
    {
        var plan = place - OnThePlan(0, 0);
        return (plan.X, plan.Z);
    }

    static Enemy Named(string name) => Pilot.Level.GetEnemy(name)!;

    /// <summary>
    /// The first lesson as the partner tells it: the noise at the cabinet, the hiding place, and the blow from behind once
    /// the guard has come to sniff there.
    /// </summary>
    static void LureAndStrike(Sandbox box, Pilot pilot, Enemy guard, Action? before = null)
    {
        pilot.Enter("ArtFightTrigger");
        pilot.Search(Pilot.Container(NoisyCabinet));
        pilot.WalkTo(Point("ArtFight02"));
        box.Until(() => guard.HasReach(Point("ArtFight01"), 1.5f));
        before?.Invoke();
        CreepUpOn(pilot, guard);
        box.Until(() => StoryManager.IsRunning);
        pilot.Settle();
    }

    /// <summary>
    /// Creeps up on the guard and strikes, going on after the word that the guard has come to sniff at the cabinet,
    /// which stops the pilot's walk as any scene does.
    /// </summary>
    static void CreepUpOn(Pilot pilot, Enemy guard)
    {
        for (int tries = 0; guard.Alive && tries < 3; tries++)
            pilot.Stab(guard);
    }

    /// <summary>The motel's yard in the prologue, with the hero carrying the dagger that the lessons teach.</summary>
    static Sandbox AtTheMotel(int seed = 1, int hero = 1) =>
        Sandbox.In(
            "House_203990",
            prepare: () =>
            {
                StoryManager.instance.SetMissionState(StoryConst.Mission_第一章地图开启0开启1隐藏, 1);
                Yard.Arm(Items.Dagger);
            },
            options: new() { Seed = seed, Hero = hero }
        );

    /// <summary>
    /// The person makes for the ghost and hides there, and the monster that the noise draws comes up to the noise
    /// without having seen him on the way or in hiding.
    /// </summary>
    static void HidesUnseen(Person person, Enemy monster, string who, Vector3 noise, float near)
    {
        Assert.True(
            person.MakesForTheGhost(() => monster.haveSeenPlayer),
            $"the hero was stopped at {PlanOf(Pilot.Hero.pos)}, short of the ghost"
        );
        person.WaitFor(() => monster.HasReach(noise, near) || monster.haveSeenPlayer, 20);
        Assert.False(monster.haveSeenPlayer, $"{who} found the hero on the way to the hiding place, or in it");
    }

    /// <summary>A person at the keys in the motel's yard, with the three monsters of the lessons.</summary>
    sealed class AtTheKeys : IDisposable
    {
        public AtTheKeys(float reaction, int seed = 1, int hero = 1)
        {
            Box = AtTheMotel(seed, hero);
            Pilot = new Pilot(Box) { Flees = true };
            Person = new Person(Box, Pilot, reaction);
            (Guard, Weak, Strong) = (Named("RipperB"), Named("OrdinaryInfectedPersonA"), Named("JuniorDefenderB"));
        }

        public Sandbox Box { get; }
        public Pilot Pilot { get; }
        public Person Person { get; }
        public Enemy Guard { get; }
        public Enemy Weak { get; }
        public Enemy Strong { get; }

        /// <summary>Into the first lesson, and straight to the cabinet that makes the noise.</summary>
        public void ToTheCabinet()
        {
            Pilot.Enter("ArtFightTrigger");
            Person.Stroll(StraightToTheCabinet);
        }

        /// <summary>Through the first lesson as the partner tells it, and round the drinks machine to the skinny one.</summary>
        public void RoundTheMachine(Action? before = null)
        {
            LureAndStrike(Box, Pilot, Guard, before);
            Person.Stroll([.. MotelLessonTests.RoundTheMachine, PlanOf(Point("ADVFight03"))]);
        }

        public void Dispose() => Box.Dispose();
    }

    /// <summary>
    /// The partner comes along, so a player who arrives at the gate must see her there, clear of the HUD and as a dot on
    /// the corner map, and a click on her must take him to her side, where the first lesson begins; standing out of sight in the lobby, she left the
    /// player wondering whether she had come at all.
    /// </summary>
    [Fact]
    public void ThePartnerWaitsInSightOfTheGateAndTheFirstLessonBeginsBesideHer()
    {
        using var box = AtTheMotel();
        var pilot = new Pilot(box);
        box.StepSeconds(1);
        var partner = LevelBuilder.roles.OfType<NPC>().Single(npc => npc.Node.Name == "Bandage Freemason");
        var screen = new Vector2(Screen.Width, Screen.Height);
        var shown = Camera.Main!.WorldToScreen(partner.pos + Vector3.Up).AsVector2();

        Assert.True(
            Vector2.GreaterThanAll(shown, Vector2.Zero) && Vector2.LessThanAll(shown, screen),
            $"the partner is drawn at {shown} of {screen}"
        );
        Assert.Null(Pointers.TopHit(shown));
        Assert.Same(partner, Player.Instance.Pick(shown)?.GetInParent<NPC>());
        Assert.InRange(Vector3.Distance(partner.pos, Pilot.Hero.pos), 0, PlayerData.Instance.GetPerceptionRadius());
        Assert.NotNull(RoomMap.MarkerOf(partner));

        pilot.Hands.Click(shown);
        string said = "";
        box.Until(() =>
            Pilot.TopView == UIType.DialogView
            && (said = Pilot.View(UIType.DialogView).FindDeep("Txt_Context")!.Get<Label>()!.Text).EndsWith("revolting.")
        );
        Assert.Equal("What are these green things? They're revolting.", said);
        Assert.InRange(Vector3.Distance(Player.Instance.pos, partner.pos), 0, 2.5f);
    }

    /// <summary>
    /// A hero who comes in hurt gets his breath back as the first lesson's talk begins, and the word that says so opens
    /// with the talk's first line. It was drawn behind the dialogue box and never seen.
    /// </summary>
    [Fact]
    public void TheCaughtBreathIsSaidOverTheFirstLineOfTheLesson()
    {
        using var box = AtTheMotel();
        var pilot = new Pilot(box);
        box.StepSeconds(1);
        PlayerData.Instance.SetPower(0.3f * PlayerData.Instance.heroData.power);
        var partner = LevelBuilder.roles.OfType<NPC>().Single(npc => npc.Node.Name == "Bandage Freemason");

        pilot.Hands.Click(Camera.Main!.WorldToScreen(partner.pos + Vector3.Up).AsVector2());
        box.Until(() => Pilot.TopView == UIType.DialogView && box.Shows("Toast2"));
        box.StepSeconds(1);

        var plate = box.Find("Toast2").GetInChildren<Label>()!.Node.Parent!;
        var dialogue = Pilot.View(UIType.DialogView).Find("Panel_Box")!.Rect.ScreenArea;
        Assert.Equal(GameText.BREATH_CAUGHT, box.TextOf("Toast2"));
        Assert.True(Pointers.TopHit(plate.Rect.ScreenCenter)?.IsWithin(plate) ?? false);
        Assert.True(plate.Rect.ScreenArea.Intersect(dialogue).Height < 1, "the word lies on the dialogue's lines");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void DoingAsThePartnerSaysPassesBothLessonsUnseen(int seed)
    {
        using var box = AtTheMotel(seed);
        var pilot = new Pilot(box) { Flees = true };
        var (guard, weak, strong) = (Named("RipperB"), Named("OrdinaryInfectedPersonA"), Named("JuniorDefenderB"));
        LureAndStrike(box, pilot, guard, before: () => Assert.False(guard.haveSeenPlayer));

        pilot.Stab(weak);
        box.Until(() => !Pilot.Level.GetDynamicBlock("Obstacles01")!.Active);
        pilot.Settle();
        pilot.WalkTo(Point("ADVFight04"));
        box.Until(() => strong.HasReach(Point("ADVFight03"), 2));
        pilot.Enter("ADVFightTrigger1");

        Assert.True(Pilot.DistanceTo(Point("ADVFight05")) < 2);
        Assert.False(strong.haveSeenPlayer);
    }

    /// <summary>
    /// The guard's fall used to take the hero off across the motel at once, with no word, which a player took for a
    /// fault or a death. The partner calls him on first, while he still stands where he struck.
    /// </summary>
    [Fact]
    public void ThePartnerCallsTheHeroOnBeforeTheWalkToTheSecondLesson()
    {
        using var box = AtTheMotel();
        var pilot = new Pilot(box) { Flees = true };
        var guard = Named("RipperB");
        pilot.Enter("ArtFightTrigger");
        pilot.Search(Pilot.Container(NoisyCabinet));
        pilot.WalkTo(Point("ArtFight02"));
        box.Until(() => guard.HasReach(Point("ArtFight01"), 1.5f));
        CreepUpOn(pilot, guard);
        var struck = Pilot.Hero.pos;

        string said = "";
        box.Until(() =>
            Pilot.TopView == UIType.DialogView
            && (said = Pilot.View(UIType.DialogView).FindDeep("Txt_Context")!.Get<Label>()!.Text).EndsWith("lounge.")
        );
        Assert.Equal("Good. Now come with me, through to the lounge.", said);
        Assert.InRange(Vector3.Distance(Pilot.Hero.pos, struck), 0, 1);
    }

    /// <summary>
    /// A player who waits too long behind the wardrobes sees the guard sniff at the cabinet, give up and shuffle off. The
    /// cabinet must rattle for him again, and bring the guard back, for as long as the guard lives; once it is dead,
    /// the emptied cabinet is spent.
    /// </summary>
    [Fact]
    public void TheCabinetLuresTheGuardAgainUntilTheGuardIsDead()
    {
        using var box = AtTheMotel();
        var pilot = new Pilot(box) { Flees = true };
        var guard = Named("RipperB");
        var cabinet = Pilot.Container(NoisyCabinet);
        pilot.Enter("ArtFightTrigger");
        pilot.Search(cabinet);
        pilot.WalkTo(Point("ArtFight02"));
        box.Until(() => guard.HasReach(Point("ArtFight01"), 1.5f));
        box.Until(() => !guard.HasReach(Point("ArtFight01"), 2.5f), 40);
        Assert.False(guard.haveSeenPlayer);
        Assert.True(cabinet.IsWorthOpening, "the searched cabinet cannot be searched again");

        Assert.True(pilot.Search(cabinet));
        pilot.WalkTo(Point("ArtFight02"));
        box.Until(() => guard.HasReach(Point("ArtFight01"), 1.5f), 30);
        Assert.False(guard.haveSeenPlayer);
        CreepUpOn(pilot, guard);
        box.Until(() => StoryManager.IsRunning);
        pilot.Settle();

        Assert.False(guard.Alive);
        Assert.True(Pilot.Mission(StoryConst.MISSION_PROLOGUE_TRAINING) >= 4);
        Assert.False(cabinet.IsWorthOpening);
    }

    /// <summary>
    /// A hurt newcomer walks the plain way across the lobby, lingers over what each step shows, and strikes late. The
    /// guard must not notice the hero on the way to the cabinet, and what it does once it notices must leave the hero alive.
    /// </summary>
    [Theory]
    [InlineData(1, 0.3f)]
    [InlineData(2, 1.5f)]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    public void AHurtNewcomerWhoRoughlyFollowsTheFirstLessonLives(int seed, float lingers)
    {
        using var box = AtTheMotel(seed);
        var pilot = new Pilot(box) { Flees = true };
        var guard = Named("RipperB");
        PlayerData.Instance.SetPower(15);
        pilot.Enter("ArtFightTrigger");

        Stroll(box, pilot, StraightToTheCabinet);
        Assert.False(guard.haveSeenPlayer);
        pilot.Hands.Press(Pilot.UseKey);
        box.Until(() => Pilot.TopView == UIType.SearchView);
        box.StepSeconds(lingers);
        pilot.CloseView();
        box.StepSeconds(lingers);
        Stroll(box, pilot, RoundTheWardrobes);
        pilot.Try(() => guard.HasReach(Point("ArtFight01"), 1.5f) || guard.haveSeenPlayer, 15);
        box.StepSeconds(lingers);
        CreepUpOn(pilot, guard);

        Assert.False(guard.Alive);
        Assert.True(PlayerData.Instance.IsAlive());
    }

    /// <summary>
    /// A person at the keys on Normal, who arrives hurt, reads each window for a while, and reacts to what shows no
    /// sooner than a person would: he goes to the cabinet, then to where the ghost hides, waits there until the guard has
    /// come to the cabinet, and then walks at its back and strikes. The guard must not notice him on the way.
    /// </summary>
    [Theory]
    [InlineData(1, 0.3f)]
    [InlineData(2, 0.8f)]
    [InlineData(3, 1.5f)]
    [InlineData(4, 2.5f)]
    public void APersonAtTheKeysLuresTheGuardAndStrikesItUnseen(int seed, float reaction)
    {
        using var keys = new AtTheKeys(reaction, seed);
        var (box, pilot, person, guard) = (keys.Box, keys.Pilot, keys.Person, keys.Guard);
        PlayerData.Instance.SetPower(45);
        pilot.Enter("ArtFightTrigger");

        Assert.Equal(PlayerData.Instance.curMaxPower, PlayerData.Instance.curPower);
        person.Stroll(StraightToTheCabinet);
        person.Search();
        person.Stroll([.. RoundTheWardrobes[..2], PlanOf(Point("ArtFight02"))]);
        person.WaitFor(() => guard.HasReach(Point("ArtFight01"), 1.2f) || guard.haveSeenPlayer, 20);
        Assert.False(guard.haveSeenPlayer, "the guard saw the hero hide");
        person.Stroll([.. RoundTheNorthEnd, PlanOf(Point("ADVFight01"))]);
        person.StrikeFromBehind(guard);

        Assert.False(guard.Alive);
        Assert.True(
            PlayerData.Instance.curPower >= PlayerData.Instance.curMaxPower - 1,
            $"the hero was hurt down to {PlayerData.Instance.curPower}"
        );
    }

    /// <summary>
    /// The hero comes out of the first lesson badly hurt, and the partner's call to the second gives him his breath back:
    /// one who came to it with his bar as the fight had left it was killed by the strong one's two blows, and again on
    /// each retry. A person who does as the partner says, at a person's pace, kills the skinny one from behind and
    /// watches it fall, then makes for the hiding place, pressing into the drinks machine the way the screen shows it,
    /// waits there until the strong one has come to the noise, and gets across unseen and unhurt.
    /// </summary>
    [Theory]
    [InlineData(1, 0.3f)]
    [InlineData(2, 0.8f)]
    [InlineData(3, 1.5f)]
    [InlineData(4, 2.5f)]
    public void AHurtPersonGetsThroughTheSecondLessonUnseen(int seed, float reaction)
    {
        using var keys = new AtTheKeys(reaction, seed);
        var (box, pilot, person) = (keys.Box, keys.Pilot, keys.Person);
        var (guard, weak, strong) = (keys.Guard, keys.Weak, keys.Strong);
        LureAndStrike(box, pilot, guard, before: () => PlayerData.Instance.SetPower(15));

        float life = PlayerData.Instance.curPower;
        Assert.True(
            life == PlayerData.Instance.curMaxPower,
            $"the hero came to the second lesson with {life} of {PlayerData.Instance.curMaxPower}"
        );
        person.Stroll([.. RoundTheMachine, PlanOf(Point("ADVFight03"))]);
        person.StrikeFromBehind(weak);
        Assert.False(weak.Alive);
        box.StepSeconds(reaction);
        person.Press([Key.D], until: () => Pilot.DistanceTo(Point("ADVFight04")) < 0.6f, seconds: 2.5f);
        person.Stroll([PlanOf(Point("ADVFight04"))]);
        person.WaitFor(() => strong.HasReach(Point("ADVFight03"), 2) || strong.haveSeenPlayer, 20);
        Assert.False(strong.haveSeenPlayer, "the strong one found the hero before it reached the noise");
        person.Stroll([.. PastTheStrongOne, PlanOf(Point("ADVFight05"))]);
        pilot.Settle();

        Assert.False(strong.haveSeenPlayer, "the strong one saw the hero cross");
        Assert.Equal(7, Pilot.Mission(StoryConst.MISSION_PROLOGUE_TRAINING));
        Assert.True(
            PlayerData.Instance.curPower >= life,
            $"the hero lost {life - PlayerData.Instance.curPower} on the way"
        );
    }

    /// <summary>
    /// A person who has just made the noise goes for the ghost the plain way: he holds the walking keys whose way on the
    /// screen lies nearest to it, looking again as often as a person would, however the furniture turns the hero. That
    /// way must bring him to the hiding place before the guard that the noise draws comes round to look, even when he
    /// first looks about for some seconds by the cabinet, as one did who was caught there twice.
    /// </summary>
    [Theory]
    [InlineData(1, 0.3f, 0)]
    [InlineData(2, 0.8f, 0)]
    [InlineData(3, 1.5f, 0)]
    [InlineData(4, 2.5f, 0)]
    [InlineData(1, 0.8f, 4)]
    [InlineData(2, 0.8f, 6)]
    [InlineData(3, 1.5f, 8)]
    [InlineData(4, 2.5f, 8)]
    [InlineData(1, 1f, 10)]
    [InlineData(2, 0.8f, 6, 2)]
    [InlineData(3, 1.5f, 8, 2)]
    [InlineData(1, 1f, 10, 2)]
    public void APersonWhoMakesStraightForTheFirstHidingPlaceIsNotSeen(
        int seed,
        float reaction,
        float lingers,
        int hero = 1
    )
    {
        using var keys = new AtTheKeys(reaction, seed, hero);
        var (box, pilot, person, guard) = (keys.Box, keys.Pilot, keys.Person, keys.Guard);
        keys.ToTheCabinet();
        person.Search();
        box.StepSeconds(lingers);

        HidesUnseen(person, guard, "the guard", Point("ArtFight01"), 1.2f);
    }

    /// <summary>
    /// Likewise in the second lesson: after the kill a person makes for the ghost at the drinks machine, and is there,
    /// out of sight, before the strong one has come to the body. A newcomer may first crouch over the body for as long
    /// as fifteen seconds, watching it and the screen, and then hesitate at the machine's south-west corner for ten more,
    /// stepping to and fro while he makes out where the ghost hides, as one did who was caught there: the strong one
    /// must not make him out before he has stepped behind the machine. One who comes round the machine and strikes from
    /// the south, the way he came, leaves the noise at the machine's corner, and the strong one walks up to it with the
    /// ground where he dawdles ahead of it.
    /// </summary>
    [Theory]
    [InlineData(1, 0.3f, 0, 0)]
    [InlineData(2, 0.8f, 0, 0)]
    [InlineData(3, 1.5f, 0, 0)]
    [InlineData(4, 2.5f, 0, 0)]
    [InlineData(1, 0.8f, 9, 0)]
    [InlineData(2, 0.3f, 10, 0)]
    [InlineData(3, 0.8f, 10, 0)]
    [InlineData(1, 0.8f, 15, 10)]
    [InlineData(2, 1.5f, 15, 10)]
    [InlineData(3, 0.3f, 12, 10)]
    [InlineData(1, 0.4f, 15, 10, true)]
    [InlineData(2, 0.7f, 15, 10, true)]
    [InlineData(3, 0.5f, 10, 10, true)]
    [InlineData(4, 0.3f, 0, 0, true)]
    public void APersonWhoMakesStraightForTheSecondHidingPlaceIsNotSeen(
        int seed,
        float reaction,
        float lingers,
        float dawdles,
        bool fromTheSouth = false
    )
    {
        using var keys = new AtTheKeys(reaction, seed);
        var (box, pilot, person) = (keys.Box, keys.Pilot, keys.Person);
        var (guard, weak, strong) = (keys.Guard, keys.Weak, keys.Strong);
        keys.RoundTheMachine();
        if (fromTheSouth)
        {
            person.Stroll([SouthOfTheSkinnyOne]);
            person.Strike(weak);
        }
        else
            person.StrikeFromBehind(weak);
        Assert.False(weak.Alive);
        box.StepSeconds(lingers);
        person.Dawdle(
            fromTheSouth ? BetweenTheKillAndTheCorner : AtTheMachinesCorner,
            dawdles,
            until: () => strong.haveSeenPlayer
        );

        HidesUnseen(person, strong, "the strong one", Point("ADVFight03"), 2);
    }

    /// <summary>
    /// The second lesson still teaches hiding: a person who stops at the machine's south-west corner, in the open and
    /// in the strong one's view as it comes to the body, and stands there rather than going behind the machine, is found.
    /// </summary>
    [Theory]
    [InlineData(1, 0.3f, 0)]
    [InlineData(2, 0.8f, 10)]
    public void APersonWhoStandsInTheStrongOnesSightIsFound(int seed, float reaction, float lingers)
    {
        using var keys = new AtTheKeys(reaction, seed);
        var (box, pilot, person) = (keys.Box, keys.Pilot, keys.Person);
        var (guard, weak, strong) = (keys.Guard, keys.Weak, keys.Strong);
        keys.RoundTheMachine();
        person.StrikeFromBehind(weak);
        box.StepSeconds(lingers);
        person.Stroll([AtTheMachinesCorner[0]]);

        for (float end = Clock.Time + 40; Clock.Time < end && !strong.haveSeenPlayer; )
            box.Step();
        Assert.True(strong.haveSeenPlayer, "the strong one came and went past a hero who stood in its view");
    }

    /// <summary>
    /// The hiding place's ghost goes as the hero steps onto it, and the way on was shown once, in the partner's talk. A
    /// person who hides and then looks for what to do next must be shown it: once the strong one has come to the noise,
    /// the ghost stands on the first stretch of the way across, in sight, and then at the far side; following it at a
    /// person's pace brings the hero over unseen.
    /// </summary>
    [Theory]
    [InlineData(1, 0.3f)]
    [InlineData(2, 0.8f)]
    [InlineData(3, 1.5f)]
    [InlineData(4, 2.5f)]
    [InlineData(5, 3.5f, 2)]
    [InlineData(6, 5f)]
    [InlineData(7, 5f, 2)]
    public void TheGhostShowsAPersonInHidingTheWayAcross(int seed, float reaction, int hero = 1)
    {
        using var keys = new AtTheKeys(reaction, seed, hero);
        var (box, pilot, person) = (keys.Box, keys.Pilot, keys.Person);
        var (guard, weak, strong) = (keys.Guard, keys.Weak, keys.Strong);
        keys.RoundTheMachine();
        person.StrikeFromBehind(weak);
        Assert.True(
            person.MakesForTheGhost(() => strong.haveSeenPlayer, seconds: 20),
            "the hero never reached the hiding place"
        );

        person.WaitFor(() => HeroShadow.Shown is { } ghost && Vector3.Distance(ghost, Point("ADVFight08")) < 0.5f, 25);
        Assert.False(strong.haveSeenPlayer, "the strong one found the hero in hiding");
        var shown = Camera.Main!.WorldToScreen(Point("ADVFight08")).AsVector2();
        Assert.True(
            Vector2.GreaterThanAll(shown, Vector2.Zero) && Vector2.LessThanAll(shown, new(Screen.Width, Screen.Height)),
            $"the ghost stands at {shown}, out of sight"
        );
        var across = new List<Vector3>();
        box.Stepped += Watch;
        person.MakesForTheGhost(
            () => strong.haveSeenPlayer || Pilot.Mission(StoryConst.MISSION_PROLOGUE_TRAINING) == 7,
            seconds: 20,
            follows: true
        );
        box.Stepped -= Watch;
        pilot.Settle();

        Assert.False(strong.haveSeenPlayer, "the strong one saw the hero cross");
        Assert.True(
            Pilot.Mission(StoryConst.MISSION_PROLOGUE_TRAINING) == 7,
            $"the hero stopped at {PlanOf(Pilot.Hero.pos)}, with the ghost at {HeroShadow.Shown}"
        );
        Assert.Equal([Point("ADVFight08"), Point("ADVFight09"), Point("ADVFight05")], across);

        void Watch()
        {
            if (HeroShadow.Shown is { } ghost && !across.Contains(ghost))
                across.Add(ghost);
        }
    }

    /// <summary>
    /// A person who reaches each ghost of the way across stands on its spot for as long as he takes to look about, as one
    /// did who waited on the first stretch until the strong one came back from the body and walked its beat through the
    /// spot. The strong one must find him on none of the spots, and from each the next ghost must stand in the window:
    /// the far side lay beyond its edge, and he was left with no hint of where to go.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 12)]
    [InlineData(2, 2, 20)]
    [InlineData(3, 1, 25)]
    public void APersonWhoStandsOnEachGhostOfTheWayAcrossIsNotFoundAndSeesTheNext(int seed, int hero, float lingers)
    {
        using var keys = new AtTheKeys(1, seed, hero);
        var (box, pilot, person) = (keys.Box, keys.Pilot, keys.Person);
        var (guard, weak, strong) = (keys.Guard, keys.Weak, keys.Strong);
        keys.RoundTheMachine();
        person.StrikeFromBehind(weak);
        Assert.True(person.MakesForTheGhost(() => strong.haveSeenPlayer, seconds: 20), "the hero never hid");
        person.WaitFor(
            () =>
                HeroShadow.Shown is { } next && Vector3.Distance(next, Point("ADVFight04")) > 1
                || strong.haveSeenPlayer,
            40
        );

        bool Across() => Pilot.Mission(StoryConst.MISSION_PROLOGUE_TRAINING) == 7;
        for (int stretch = 0; !Across() && stretch < 4; stretch++)
        {
            Assert.True(HeroShadow.Shown.HasValue, $"no ghost shows the way on from {PlanOf(Pilot.Hero.pos)}");
            var ghost = HeroShadow.Shown.Value;
            var shown = Camera.Main!.WorldToScreen(ghost).AsVector2();
            Assert.True(
                Vector2.GreaterThanAll(shown, Vector2.Zero)
                    && Vector2.LessThanAll(shown, new(Screen.Width, Screen.Height)),
                $"from {PlanOf(Pilot.Hero.pos)} the ghost at {PlanOf(ghost)} stands out of the window, at {shown}"
            );
            bool reached = person.MakesForTheGhost(() => strong.haveSeenPlayer || Across(), seconds: 20);
            Assert.False(strong.haveSeenPlayer, $"the strong one saw the hero on his way to {PlanOf(ghost)}");
            if (Across())
                break;
            Assert.True(reached, $"the hero was stopped at {PlanOf(Pilot.Hero.pos)}, short of {PlanOf(ghost)}");
            for (float end = Clock.Time + lingers; Clock.Time < end && !strong.haveSeenPlayer; )
                box.Step();
            Assert.False(
                strong.haveSeenPlayer,
                $"the strong one found the hero standing on the ghost's spot {PlanOf(ghost)}"
            );
        }
        pilot.Settle();

        Assert.True(Across(), $"the hero stopped at {PlanOf(Pilot.Hero.pos)}");
    }

    /// <summary>
    /// A person who has made the lesson's noise makes for the ghost with the keys, leaving the gait to the hero, and
    /// stays there while the monster comes to the noise, sniffs at it and turns back. The hero must sneak all the way,
    /// so that no footstep tells where he went, and the monster must find him neither there nor anywhere else on the
    /// mark: a person stands on whichever part of it he reaches first, and the strong one, facing the way it walked,
    /// looks across the drinks machine's corner at the near side of the mark.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0.3f)]
    [InlineData(1, 2, 2, 2.5f)]
    [InlineData(2, 1, 1, 0.8f)]
    [InlineData(2, 2, 1, 0.8f)]
    [InlineData(2, 3, 2, 1.5f)]
    [InlineData(2, 4, 2, 2.5f)]
    public void APersonWhoStaysOnTheMarkWhileTheMonsterSniffsIsNotFound(int lesson, int seed, int hero, float reaction)
    {
        using var keys = new AtTheKeys(reaction, seed, hero);
        var (box, pilot, person) = (keys.Box, keys.Pilot, keys.Person);
        var (guard, weak, strong) = (keys.Guard, keys.Weak, keys.Strong);
        var (monster, noise) = lesson == 1 ? (guard, Point("ArtFight01")) : (strong, Point("ADVFight03"));
        if (lesson == 1)
        {
            keys.ToTheCabinet();
        }
        else
        {
            keys.RoundTheMachine();
        }
        var looks = new List<(Vector3 Position, Quaternion Rotation, float Span)>();
        int runningFrames = 0;
        void Watch()
        {
            looks.Add((monster.Node.Position, monster.Node.Rotation, Clock.Delta));
            if (Pilot.Hero.IsMoving() && Pilot.Hero.animator.GetInt(Role.ANIMATOR_MOVE) == Role.RUN)
                runningFrames++;
        }
        box.Stepped += Watch;
        if (lesson == 1)
            person.Search();
        else
            person.StrikeFromBehind(weak);
        Assert.True(
            person.MakesForTheGhost(() => monster.haveSeenPlayer),
            $"the hero was stopped at {PlanOf(Pilot.Hero.pos)}, short of the ghost"
        );
        var mark = HeroShadow.Instance.Node.Position;
        bool sniffed = false;
        for (float end = Clock.Time + 45; Clock.Time < end && !monster.haveSeenPlayer; box.Step())
        {
            sniffed |= monster.HasReach(noise, 2);
            if (sniffed && !monster.HasReach(noise, 3))
                break;
        }
        box.Stepped -= Watch;

        Assert.False(monster.haveSeenPlayer, $"the monster found the hero at {PlanOf(Pilot.Hero.pos)}");
        Assert.True(sniffed, "the monster never came to the noise");
        Assert.True(runningFrames == 0, $"the hero ran for {runningFrames} frames, and the noise told where he went");
        var body = Pilot.Hero;
        var stood = body.Node.Position;
        var (atPosition, atRotation) = (monster.Node.Position, monster.Node.Rotation);
        var onTheMark = new[] { Vector3.Zero }.Concat(
            Enumerable
                .Range(0, 8)
                .Select(i => new Vector3(MathF.Cos(i * MathF.PI / 4), 0, MathF.Sin(i * MathF.PI / 4)) * 0.6f)
        );
        var seen = onTheMark
            .Select(offset => mark + offset with { Y = stood.Y - mark.Y })
            .Where(Finds)
            .Select(PlanOf)
            .ToList();
        (body.Node.Position, monster.Node.Position, monster.Node.Rotation) = (stood, atPosition, atRotation);
        Assert.True(seen.Count == 0, $"the monster would have found a hero at {string.Join(", ", seen)}");

        // As the monster's eyes work: at once in the near cone, and in the far one only after a while in view.
        bool Finds(Vector3 place)
        {
            var row = monster.roleData!;
            float progress = 0;
            foreach (var look in looks)
            {
                (monster.Node.Position, monster.Node.Rotation, body.Node.Position) = (
                    look.Position,
                    look.Rotation,
                    place
                );
                if (monster.HaveSeenTarget(body))
                    return true;
                progress = monster.HaveSeemToSeeTarget(body)
                    ? progress + look.Span * row.findAddSpeed
                    : MathF.Max(progress - look.Span * row.findSubSpeed, 0);
                if (progress > Enemy.FIND_PLAYER_MAX)
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// The strong one may die early, to the hero's blows or the partner's gun, before or after the skinny one. The ghost
    /// then points to the far side rather than to a hiding place, and the lesson ends there, taking the ghost with it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSecondLessonGoesOnWhenTheStrongOneDiesEarly(bool strongOneFirst)
    {
        using var box = AtTheMotel();
        var pilot = new Pilot(box) { Flees = true };
        var (guard, weak, strong) = (Named("RipperB"), Named("OrdinaryInfectedPersonA"), Named("JuniorDefenderB"));
        LureAndStrike(box, pilot, guard);

        foreach (var enemy in strongOneFirst ? new[] { strong, weak } : [weak, strong])
        {
            Arena.Kill(enemy);
            box.StepSeconds(1);
        }
        pilot.Settle();

        Assert.True(
            (HeroShadow.Instance.Node.Position - Point("ADVFight05")).Flat.Length() < 0.5f,
            $"the ghost stands at {HeroShadow.Instance.Node.Position}"
        );
        pilot.Enter("ADVFightTrigger1");
        Assert.Equal(
            (7, false),
            (Pilot.Mission(StoryConst.MISSION_PROLOGUE_TRAINING), HeroShadow.Instance.Node.Active)
        );
    }

    /// <summary>
    /// After the lessons the partner keeps the gate shut until the motel has been searched, and the one room the hero has
    /// not been into then is the nest's, at the north end. A player who has emptied every container must be sent there by
    /// what he reads: the journal, and the partner's words as the lessons end and at the gate.
    /// </summary>
    [Fact]
    public void OnceTheLessonsAreOverTheJournalAndThePartnerSendTheHeroToTheNorthEnd()
    {
        const string Nest = "north end";
        using var box = AtTheMotel();
        var pilot = new Pilot(box) { Flees = true };
        var heard = new List<string>();
        LureAndStrike(box, pilot, Named("RipperB"));
        foreach (var enemy in new[] { Named("OrdinaryInfectedPersonA"), Named("JuniorDefenderB") })
        {
            Arena.Kill(enemy);
            box.StepSeconds(1);
        }
        pilot.Settle();
        pilot.Noted += heard.Add;
        pilot.Enter("ADVFightTrigger1");
        Assert.Equal(7, Pilot.Mission(StoryConst.MISSION_PROLOGUE_TRAINING));
        Assert.Contains(Nest, NoteSystem.GetNoteStr().Split('\n')[^1]);
        Assert.Contains(heard, line => line.Contains(Nest));

        heard.Clear();
        Assert.False(pilot.GoThrough(Pilot.DoorNamed("WorldMapDoor")));
        Assert.Contains(heard, line => line.Contains(Nest));
    }

    /// <summary>
    /// Once the lessons are over a player who walks back to the gate with the keys and meets the fence, at the gate or to
    /// either side of it, is told there by the partner why they are not leaving yet. Before, the hero stood at the fence
    /// and nothing said why, while a click on the gate's icon had the partner speak: a player who walks with the keys took
    /// the way out for one that did nothing.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { Key.S })]
    [InlineData(3, new[] { Key.S, Key.D })]
    [InlineData(-4, new[] { Key.S })]
    public void APlayerWhoWalksUpToTheGateBeforeTheNestIsToldThereWhyHeMayNotLeave(float aside, Key[] keys)
    {
        using var box = AtTheMotel();
        var pilot = new Pilot(box) { Flees = true };
        ThroughTheFirstLesson(box, pilot);
        var gate = Pilot.DoorNamed("WorldMapDoor").openable!;
        Assert.True(pilot.WalkTo(gate.standPoint + new Vector3(aside, 0, 4)));
        var heard = new List<string>();
        box.Stepped += () =>
        {
            if (box.TopView == UIType.DialogView)
                heard.Add(box.TextOf("Txt_Context"));
        };

        var hands = new Hands(box);
        hands.Hold(keys);
        box.Until(() => box.TopView == UIType.DialogView, seconds: 6);
        hands.LetGo();
        pilot.Settle();
        Assert.Contains(heard, line => line.Contains("north end"));
        Assert.Equal(UIType.PlayerStateView, box.TopView);
        Assert.True(Player.InScene("House_203990"));
    }

    /// <summary>The lure is struck, the forecourt's other two lie dead, and the hero steps on to the nest's lesson.</summary>
    static void ThroughTheFirstLesson(Sandbox box, Pilot pilot)
    {
        LureAndStrike(box, pilot, Named("RipperB"));
        foreach (var enemy in new[] { Named("OrdinaryInfectedPersonA"), Named("JuniorDefenderB") })
        {
            Arena.Kill(enemy);
            box.StepSeconds(1);
        }
        pilot.Settle();
        pilot.Enter("ADVFightTrigger1");
    }

    /// <summary>
    /// The nest's scene hands the hero back a few steps from it, where the partner has sent him. A person needs a moment
    /// to see that the keys are his again, and the nest must not have spat on him before then; it spits soon after.
    /// </summary>
    [Fact]
    public void TheNestGivesAPersonAMomentBeforeItSpits()
    {
        const float Moment = 2;
        using var box = AtTheMotel();
        var pilot = new Pilot(box) { Flees = true };
        ThroughTheFirstLesson(box, pilot);
        pilot.Enter("ADVFightTrigger2");
        Assert.Equal(8, Pilot.Mission(StoryConst.MISSION_PROLOGUE_TRAINING));
        float life = PlayerData.Instance.curPower;

        box.StepSeconds(Moment);
        Assert.Equal(life, PlayerData.Instance.curPower);
        Assert.False(Named("GBOSS").haveSeenPlayer);

        box.Until(() => PlayerData.Instance.curPower < life, seconds: 6);
    }

    /// <summary>
    /// The partner keeps the hero in until the lessons are done, and the story brings its own dusk as he wakes after the
    /// nest, at a quarter past six: a slow learner's afternoon wears on no further than a quarter to six, so that dusk
    /// does not fall on him in the lessons, no evening siege comes, and the clock goes on, not back, as he wakes. It ran on
    /// into the night at the nest and showed 18:15 again at the waking.
    /// </summary>
    [Fact]
    public void DuskDoesNotFallOnAHeroKeptInByTheLessons()
    {
        const int LastLight = 17 * 60 + 45;
        using var box = AtTheMotel();
        var pilot = new Pilot(box) { Flees = true };
        pilot.Enter("ArtFightTrigger");
        var clock = TimeManager.instance;
        clock.SetCurTime(clock.curTime - clock.GetCurDayTime() + LastLight - 2);
        int latest = 0;
        box.Stepped += () => latest = Math.Max(latest, clock.GetCurDayTime());

        box.StepSeconds(30 * TimeManager.GAME_MINUTE);
        Assert.Equal(LastLight, latest);
        Assert.False(clock.IsNight());
        Assert.True(PlayerData.Instance.IsAlive());
        Assert.DoesNotContain(LevelBuilder.roles, role => role is Enemy { invincible: true });
        Assert.Equal(UIType.PlayerStateView, Pilot.TopView);

        StoryManager.instance.SetMissionState(StoryConst.MISSION_PROLOGUE_TRAINING, 7);
        StoryManager.instance.StartTrigger("HeroEnterADVFightTrigger2");
        pilot.Settle();
        Assert.Equal(LastLight, latest);
        Arena.Kill(Named("GBOSS"));
        box.Until(() => StoryManager.IsRunning);
        pilot.Settle();
        Assert.True(
            clock.GetCurDayTime() > LastLight,
            $"the clock went back from {LastLight} to {clock.GetCurDayTime()}"
        );
        Assert.True(clock.IsNight());
    }

    /// <summary>
    /// In the prologue the hero runs or sneaks as the enemies around call for. The HUD shows which, and offers no key
    /// or click to change it, since neither would do anything. The controls page still names the gait's key, and a
    /// player who presses it, believing that he set the hero to run, must be told that the gait follows the zombies
    /// here, or he takes the lessons' hiding for something that he cannot do.
    /// </summary>
    [Fact]
    public void TheHudShowsWhetherTheHeroRunsOrSneaks()
    {
        using var box = AtTheMotel();
        var pilot = new Pilot(box);
        pilot.Enter("ArtFightTrigger");
        box.Step();
        Assert.Equal(
            (false, true, GameText.GAIT_SNEAKING),
            (box.Shows("Btn_Manual/Img_Run"), box.Shows("Btn_Manual/Img_Sneak"), box.TextOf("Btn_Manual/Txt_Gait"))
        );

        Named("RipperB").haveSeenPlayer = true;
        box.Step();
        Assert.Equal(
            (true, false, GameText.GAIT_RUNNING),
            (box.Shows("Btn_Manual/Img_Run"), box.Shows("Btn_Manual/Img_Sneak"), box.TextOf("Btn_Manual/Txt_Gait"))
        );

        Assert.False(box.Shows("Btn_Manual/Key") || box.Shows("Btn_Auto") || Pointers.CanClick(box.Find("Btn_Manual")));
        box.Press(Key.C);
        Assert.True(Pilot.Hero.autoSwitchMove);
        Assert.Equal(GameText.GAIT_RUNNING_SEEN, box.TextOf("Toast2"));

        Named("RipperB").haveSeenPlayer = false;
        box.StepSeconds(6);
        box.Press(Key.C);
        Assert.Equal(
            (GameText.GAIT_SNEAKING, GameText.GAIT_CHOSEN_BY_HERO),
            (box.TextOf("Btn_Manual/Txt_Gait"), box.TextOf("Toast2"))
        );
    }

    /// <summary>
    /// A person who searches, closes the window at once and goes to stand on the ghost's spot beside the wardrobe stays
    /// there while the guard comes to sniff at the cabinet. He must go unseen, and all the while the word over the gait's
    /// button, what a press of its key says, and the hero's steps must agree: with the guard near and calm, he sneaks.
    /// Then he comes round at its back and one blow from behind fells it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.3f)]
    [InlineData(2, 2, 0.4f)]
    [InlineData(3, 2, 0.5f)]
    public void APersonWhoStandsOnTheGhostsSpotSneaksAndStrikesOnce(int seed, int hero, float reaction)
    {
        using var keys = new AtTheKeys(reaction, seed, hero);
        var (box, pilot, person, guard) = (keys.Box, keys.Pilot, keys.Person, keys.Guard);
        keys.ToTheCabinet();
        var words = new HashSet<string>();
        int runningFrames = 0;
        void Watch()
        {
            words.Add(box.TextOf("Btn_Manual/Txt_Gait"));
            if (Pilot.Hero.IsMoving() && Pilot.Hero.animator.GetInt(Role.ANIMATOR_MOVE) == Role.RUN)
                runningFrames++;
        }
        box.Stepped += Watch;
        person.Search();
        Assert.True(person.MakesForTheGhost(() => guard.haveSeenPlayer), "the hero never reached the ghost");
        person.WaitFor(() => guard.HasReach(Point("ArtFight01"), 1.2f) || guard.haveSeenPlayer, 20);
        box.Press(Key.C);
        string said = box.TextOf("Toast2");
        box.Stepped -= Watch;

        Assert.False(guard.haveSeenPlayer, "the guard found the hero on the ghost's spot");
        Assert.Equal(
            (GameText.GAIT_SNEAKING, 0, GameText.GAIT_CHOSEN_BY_HERO),
            (string.Join(" then ", words), runningFrames, said)
        );
        person.Stroll([.. RoundTheNorthEnd, PlanOf(Point("ADVFight01"))]);
        var left = new List<float> { guard.hp };
        float life = PlayerData.Instance.curPower;
        void Count()
        {
            if (guard.hp != left[^1])
                left.Add(guard.hp);
        }
        box.Stepped += Count;
        person.StrikeFromBehind(guard);
        box.Stepped -= Count;

        Assert.False(guard.Alive);
        Assert.True(left.Count == 2, $"the guard was left with {string.Join(", then ", left)}");
        Assert.Equal(life, PlayerData.Instance.curPower);
    }

    /// <summary>
    /// A person searches the cabinet, by its key or by a click on its icon, reads the search's window, closes it by its
    /// button and makes for the ghost with the walking keys that point at it, but lets go a step or two short of it, by
    /// the wardrobes' south end or just south of them. Meanwhile the guard, which set off at the noise as the bar
    /// filled, must stand still for as long as the window is open, and then come to sniff at the cabinet without making
    /// him out, while the word over the gait's button says that he sneaks. One who let go a metre and a half short of
    /// the ghost was found as the guard came down beside the wardrobes, and the gait turned to running.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 1, Key.D)]
    [InlineData(2, 2, true, 1, Key.D)]
    [InlineData(1, 2, false, 1, Key.S, Key.D)]
    [InlineData(3, 1, true, 1, Key.S, Key.D)]
    public void APersonWhoStopsShortOfTheFirstHidingPlaceIsNotFound(
        int seed,
        int hero,
        bool clicksTheIcon,
        float holds,
        params Key[] chord
    )
    {
        using var box = AtTheMotel(seed, hero);
        var pilot = new Pilot(box) { Flees = true };
        var guard = Named("RipperB");
        pilot.Enter("ArtFightTrigger");
        if (clicksTheIcon)
        {
            Stroll(box, pilot, StraightToTheCabinet[..^1]);
            var icon = Pilot.Container(NoisyCabinet).openable!.Node.FindDeep("Background")!;
            Assert.True(Pointers.CanClick(icon), "the cabinet's icon takes no click");
            pilot.Hands.Click(icon.Rect.ScreenCenter);
        }
        else
        {
            Stroll(box, pilot, StraightToTheCabinet);
            pilot.Hands.Press(Pilot.UseKey);
        }
        box.Until(() => Pilot.TopView == UIType.SearchView);
        var waits = guard.pos;
        box.StepSeconds(3);
        Assert.True(
            guard.pos == waits,
            $"the guard walked {Vector3.Distance(guard.pos, waits):0.00} m behind the window"
        );
        pilot.CloseView();
        box.StepSeconds(1);

        var words = new HashSet<string>();
        void Watch() => words.Add(box.TextOf("Btn_Manual/Txt_Gait"));
        box.Stepped += Watch;
        pilot.Hands.Hold(chord);
        box.StepSeconds(holds);
        pilot.Hands.LetGo();
        bool sniffed = false;
        for (float end = Clock.Time + 30; Clock.Time < end && !guard.haveSeenPlayer; box.Step())
            sniffed |= guard.HasReach(Point("ArtFight01"), 1.2f);
        box.Stepped -= Watch;

        var gap = Vector3.Distance(Pilot.Hero.pos, Point("ArtFight02"));
        Assert.False(
            guard.haveSeenPlayer,
            $"the guard found the hero at {PlanOf(Pilot.Hero.pos)}, {gap:0.0} m short of the ghost"
        );
        Assert.True(sniffed, "the guard never came to the noise");
        Assert.Equal(GameText.GAIT_SNEAKING, string.Join(" then ", words));
    }

    /// <summary>
    /// The first lesson still teaches hiding: a person who closes the search's window and stays by the cabinet, or takes
    /// a step from it, stands in the guard's near sight as it comes to the noise, and is found.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 2, 0.4f, Key.D)]
    [InlineData(3, 1, 0.4f, Key.S, Key.D)]
    public void APersonWhoStaysByTheCabinetIsFound(int seed, int hero, float holds, params Key[] chord)
    {
        using var box = AtTheMotel(seed, hero);
        var pilot = new Pilot(box) { Flees = true };
        var person = new Person(box, pilot, reaction: 1);
        var guard = Named("RipperB");
        pilot.Enter("ArtFightTrigger");
        person.Stroll(StraightToTheCabinet);
        person.Search();
        pilot.Hands.Hold(chord);
        box.StepSeconds(holds);
        pilot.Hands.LetGo();

        for (float end = Clock.Time + 30; Clock.Time < end && !guard.haveSeenPlayer; )
            box.Step();
        Assert.True(guard.haveSeenPlayer, $"the guard came and went past a hero at {PlanOf(Pilot.Hero.pos)}");
    }

    /// <summary>Once she has explained the first lesson, the partner stands clear of the way that the keys take to the cabinet.</summary>
    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.W, Key.A)]
    [InlineData(Key.S, Key.A)]
    public void ThePartnerLeavesTheWayToTheCabinetFree(params Key[] chord)
    {
        using var box = AtTheMotel();
        var pilot = new Pilot(box);
        pilot.Enter("ArtFightTrigger");
        var start = Pilot.Hero.pos;

        pilot.Hands.Hold(chord);
        box.StepSeconds(1.5f);
        pilot.Hands.LetGo();

        Assert.True(Pilot.DistanceTo(start) > 2, $"the hero got {Pilot.DistanceTo(start):0.0} m");
    }

    /// <summary>
    /// A person who looks at the screen only every few seconds does as the lines say: he searches the cabinet, hides
    /// where the ghost runs to, waits there until the guard has come to sniff at the cabinet, and strikes it from
    /// behind, either at the spot that the ghost then shows or by going straight for its back. The guard came down beside
    /// the wardrobes and stood facing the hiding place, so that one who went straight at it walked into its face and
    /// fought it; it must now be felled by the first blow without ever having seen him.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2f, true)]
    [InlineData(2, 2, 3.5f, true)]
    [InlineData(3, 1, 5f, true)]
    [InlineData(1, 2, 2f, false)]
    [InlineData(2, 1, 3.5f, false)]
    [InlineData(4, 2, 5f, false)]
    public void ASlowPersonLuresTheGuardAndStabsItFromBehind(int seed, int hero, float looks, bool followsTheGhost)
    {
        using var keys = new AtTheKeys(looks, seed, hero);
        var (box, pilot, person, guard) = (keys.Box, keys.Pilot, keys.Person, keys.Guard);
        bool seen = false;
        void Watch() => seen |= guard.Alive && guard.haveSeenPlayer;
        box.Stepped += Watch;
        keys.ToTheCabinet();
        person.Search();
        Assert.True(person.MakesForTheGhost(() => guard.haveSeenPlayer, seconds: 20), "the hero never hid");
        person.WaitFor(() => guard.HasReach(Point("ArtFight01"), 1.2f) || guard.haveSeenPlayer, 30);
        Assert.Equal(Point("ADVFight01"), HeroShadow.Shown);
        float life = PlayerData.Instance.curPower;
        if (followsTheGhost)
            person.MakesForTheGhost(() => guard.haveSeenPlayer, seconds: 15);
        person.StrikeFromBehind(guard);
        box.Stepped -= Watch;

        Assert.False(seen, $"the guard saw the hero at {PlanOf(Pilot.Hero.pos)}");
        Assert.False(guard.Alive);
        Assert.Equal(life, PlayerData.Instance.curPower);
    }

    /// <summary>
    /// A person rarely stops dead on the ghost that shows where to strike: coming round either end of the wardrobes he
    /// walks on past it by up to half a metre before he swings. The guard sniffing at the cabinet must still have its back
    /// to him there, so that it neither sees him nor takes the blow in its face: it falls to the first one.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, 0f)]
    [InlineData(1, 1, true, 0.3f)]
    [InlineData(2, 2, true, 0.5f)]
    [InlineData(3, 1, true, 0.5f)]
    [InlineData(1, 2, null, 0.5f)]
    [InlineData(2, 1, null, 0.3f)]
    [InlineData(1, 2, false, 0.3f)]
    [InlineData(2, 1, false, 0.5f)]
    [InlineData(3, 2, false, 0.5f)]
    public void APersonWhoWalksPastTheStrikesGhostStillStrikesFromBehind(int seed, int hero, bool? north, float past)
    {
        using var keys = new AtTheKeys(0.5f, seed, hero);
        var (box, pilot, person, guard) = (keys.Box, keys.Pilot, keys.Person, keys.Guard);
        bool seen = false;
        string where = "";
        void Watch()
        {
            if (!seen && guard.Alive && guard.haveSeenPlayer)
                where =
                    $"{PlanOf(Pilot.Hero.pos)} by the guard at {PlanOf(guard.pos)} facing {guard.Node.Forward.Flat}";
            seen |= guard.Alive && guard.haveSeenPlayer;
        }
        keys.ToTheCabinet();
        person.Search();
        person.Stroll([.. RoundTheWardrobes[..2], PlanOf(Point("ArtFight02"))]);
        person.WaitFor(() => HeroShadow.Shown == Point("ADVFight01") || guard.haveSeenPlayer, 20);
        box.Stepped += Watch;
        person.Stroll(
            north switch
            {
                true => RoundTheNorthEnd,
                false => RoundTheSouthEnd,
                null => [RoundTheNorthEnd[0]],
            }
        );
        person.WalksPast(Point("ADVFight01"), past);
        float full = guard.hp;
        person.Strike(guard, once: true);
        box.Stepped -= Watch;

        Assert.False(seen, $"the guard saw the hero at {where}");
        Assert.True(guard.hp <= 0, $"one blow left the guard {guard.hp / full:P0} of its life");
    }

    /// <summary>Hands that react no sooner than a person's, and steer straight at what they go for.</summary>
    sealed class Person(Sandbox box, Pilot pilot, float reaction)
    {
        const float Near = 0.4f;

        public void Stroll((float X, float Y)[] places) => MotelLessonTests.Stroll(box, pilot, places);

        /// <summary>Opens what lies ahead, reads the window, closes it, and takes a moment to look about.</summary>
        public void Search()
        {
            pilot.Hands.Press(Pilot.UseKey);
            box.Until(() => Pilot.TopView == UIType.SearchView);
            box.StepSeconds(reaction);
            pilot.CloseView();
            box.StepSeconds(reaction);
        }

        /// <summary>Holds a chord the way the screen shows the goal to lie, however the furniture turns the hero.</summary>
        public void Press(Key[] chord, Func<bool> until, float seconds)
        {
            pilot.Hands.Hold(chord);
            for (float end = Clock.Time + seconds; !until() && Clock.Time < end; )
                box.Step();
            pilot.Hands.LetGo();
        }

        /// <summary>
        /// Steers for the ghost with the chord that points nearest to it on the screen, choosing again each time he
        /// looks, until the hero stands by it. False when he gives up, or when the sign tells him he is lost. He makes
        /// for where he saw it, or, following, for wherever he last saw it stand. One who is slow to take in the room
        /// still watches the hero he steers, and corrects his keys within a second or so.
        /// </summary>
        public bool MakesForTheGhost(Func<bool> lost, float seconds = 10, bool follows = false)
        {
            const float Steers = 1;
            Key[] chord = [];
            var ghost = HeroShadow.Instance.Node.Position;
            float steer = 0;
            for (float look = 0, end = Clock.Time + seconds; Clock.Time < end && !lost(); box.Step())
            {
                if (follows && Clock.Time >= look)
                {
                    ghost = HeroShadow.Instance.Node.Position;
                    look = Clock.Time + reaction;
                }
                // What stands under the hero's feet he sees at once.
                if (Pilot.DistanceTo(follows ? HeroShadow.Instance.Node.Position : ghost) < 0.6f)
                {
                    pilot.Hands.LetGo();
                    return true;
                }
                if (Clock.Time >= steer)
                {
                    chord = PlayerStateView.ChordToward(ghost - Pilot.Hero.pos);
                    steer = Clock.Time + MathF.Min(reaction, Steers);
                }
                pilot.Hands.Hold(chord);
            }
            pilot.Hands.LetGo();
            return false;
        }

        /// <summary>Steps to and fro between places for a while, unsure which way to go, until the sign stops him.</summary>
        public void Dawdle((float X, float Y)[] places, float seconds, Func<bool> until)
        {
            for (float end = Clock.Time + seconds; Clock.Time < end && !until(); )
            {
                foreach (var (x, y) in places)
                {
                    var place = OnThePlan(x, y);
                    while (Clock.Time < end && !until() && Pilot.DistanceTo(place) > Near)
                    {
                        pilot.Hands.Hold(PlayerStateView.ChordToward(place - Pilot.Hero.pos));
                        box.Step();
                    }
                }
            }
            pilot.Hands.LetGo();
        }

        public void WaitFor(Func<bool> sign, float seconds)
        {
            pilot.Hands.LetGo();
            box.Until(sign, seconds);
            box.StepSeconds(reaction);
        }

        /// <summary>Heads for a spot at the enemy's back, looking again each time a person would, and strikes from there.</summary>
        public void StrikeFromBehind(Enemy enemy) => StrikeFrom(enemy, () => -enemy.Node.Forward.Flat);

        /// <summary>
        /// Heads for a place with the chord that points nearest to it on the screen, and holds that chord on until the
        /// hero has gone the given distance beyond it, as one does who lets go of the keys late.
        /// </summary>
        public void WalksPast(Vector3 place, float metres)
        {
            Key[] chord = PlayerStateView.ChordToward(place - Pilot.Hero.pos);
            var way = Vector3.Normalize((place - Pilot.Hero.pos).Flat);
            for (int frame = 0; frame < 600 && Vector3.Dot(Pilot.Hero.pos - place, way) < metres; frame++)
            {
                pilot.Hands.Hold(chord);
                box.Step();
            }
            pilot.Hands.LetGo();
            box.Step();
        }

        /// <summary>Strikes from where the hero stands, as often as a person would, until the enemy falls.</summary>
        public void Strike(Enemy enemy, bool once = false)
        {
            for (float end = Clock.Time + 10; enemy.Alive && Clock.Time < end; box.StepSeconds(reaction))
            {
                pilot.Hands.Press(Pilot.AttackKey);
                if (once)
                    break;
            }
            box.StepSeconds(1);
        }

        /// <summary>Heads for a spot on one side of the enemy, given as the way from it, and strikes from there.</summary>
        public void StrikeFrom(Enemy enemy, Func<Vector3> side)
        {
            var aim = Vector3.Zero;
            for (float next = 0, end = Clock.Time + 20; enemy.Alive && Clock.Time < end; box.Step())
            {
                if (Clock.Time >= next)
                {
                    aim = enemy.pos + side() * 0.9f;
                    next = Clock.Time + reaction;
                }
                if (Pilot.DistanceTo(enemy.pos) < 1.4f)
                {
                    pilot.Hands.LetGo();
                    pilot.Hands.Press(Pilot.AttackKey);
                    box.StepSeconds(reaction);
                }
                else if (Pilot.DistanceTo(aim) > Near)
                    pilot.Hands.Hold(PlayerStateView.ChordToward(aim - Pilot.Hero.pos));
                else
                    pilot.Hands.LetGo();
            }
            pilot.Hands.LetGo();
            box.StepSeconds(1);
        }
    }

    /// <summary>Holds the walking keys toward each place in turn, as a person steers.</summary>
    static void Stroll(Sandbox box, Pilot pilot, (float X, float Y)[] places)
    {
        const float Near = 0.4f;
        const int MostFrames = 600;
        foreach (var (x, y) in places)
        {
            var place = OnThePlan(x, y);
            for (int frame = 0; frame < MostFrames && Pilot.DistanceTo(place) > Near; frame++)
            {
                pilot.Hands.Hold(PlayerStateView.ChordToward(place - Pilot.Hero.pos));
                box.Step();
            }
        }
        pilot.Hands.LetGo();
        box.Step();
    }
}
