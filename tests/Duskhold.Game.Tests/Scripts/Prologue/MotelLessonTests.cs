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
    static readonly (float X, float Y)[] RoundTheWardrobes = [(5.2f, 19.3f), (7, 19.3f), (7.2f, 20.2f)];

    /// <summary>A place given as the motel's plan gives it: the lesson's start stands at 10 14.4.</summary>
    static Vector3 OnThePlan(float x, float y) => Point("ArtFight03") + new Vector3(x - 10, 0, y - 14.4f);

    static Enemy Named(string name) => Pilot.Level.GetEnemy(name)!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void DoingAsThePartnerSaysPassesBothLessonsUnseen(int seed)
    {
        using var box = Sandbox.In(
            "House_203990",
            prepare: () => Yard.Arm(Items.Dagger),
            options: new() { Seed = seed }
        );
        var pilot = new Pilot(box) { Flees = true };
        var (guard, weak, strong) = (Named("RipperB"), Named("OrdinaryInfectedPersonA"), Named("JuniorDefenderB"));
        pilot.Enter("ArtFightTrigger");

        pilot.Search(Pilot.Container(NoisyCabinet));
        pilot.WalkTo(Point("ArtFight02"));
        box.Until(() => guard.HasReach(Point("ArtFight01"), 1.5f));
        Assert.False(guard.haveSeenPlayer);
        pilot.Stab(guard);
        box.Until(() => StoryManager.IsRunning);
        pilot.Settle();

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
        using var box = Sandbox.In(
            "House_203990",
            prepare: () => Yard.Arm(Items.Dagger),
            options: new() { Seed = seed }
        );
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
        pilot.Stab(guard);

        Assert.False(guard.Alive);
        Assert.True(PlayerData.Instance.IsAlive());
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
