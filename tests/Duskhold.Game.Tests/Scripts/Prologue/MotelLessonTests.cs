using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

/// <summary>The marks, the cover and the monsters' senses must fit together, or the partner's advice gets the hero hurt.</summary>
public sealed class MotelLessonTests
{
    const int NoisyCabinet = 23;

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
}
