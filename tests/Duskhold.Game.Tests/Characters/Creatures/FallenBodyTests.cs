using static Duskhold.Game.Tests.Arena;

namespace Duskhold.Game.Tests;

/// <summary>A zombie struck down in the middle of its swing lies as it fell, whatever the game does next.</summary>
public sealed class FallenBodyTests
{
    const string Hospital = "Hospital_203010";
    const int Hall = 204101,
        Ward = 204102;

    /// <summary>Above this the body's head stands: a fallen one's is a hand or two above the floor.</summary>
    const float LyingHead = 0.5f;

    /// <summary>How high the head is drawn, from the bones as the window would pose them.</summary>
    static float HeadHeight(Enemy body)
    {
        Animator.ApplyAllPoses();
        return body.Node.SelfAndDescendants().First(node => node.Name == "Head").Position.Y;
    }

    /// <summary>
    /// The hero stands before the zombie nearest to him, where it sees him, until it swings at him, and kills it then.
    /// </summary>
    static Enemy KillMidSwing(Sandbox box)
    {
        var zombie = Pilot.Enemies.MinBy(enemy => (enemy.pos - Pilot.Hero.pos).Length())!;
        Pilot.Hero.Trans(zombie.pos + zombie.Node.Forward.WithY(0) * 1.2f);
        box.Until(
            () =>
            {
                PlayerData.Instance.SetPower(PlayerData.Instance.curMaxPower);
                return zombie.animator.Current().Name == "Attack" && zombie.animator.Current().NormalizedTime > 0.2f;
            },
            seconds: 20
        );
        Assert.True(HeadHeight(zombie) > 1, "the zombie did not stand to swing");
        Kill(zombie);
        return zombie;
    }

    /// <summary>
    /// The blow lands in the frame in which the clock stops, for the pause menu or for a container's window, before the
    /// zombie's tree has taken it in: the body falls all the same, and is not left standing in its swing while the clock
    /// stands, which a player takes for a living zombie that cannot be hit.
    /// </summary>
    [Theory]
    [InlineData("pause")]
    [InlineData("search")]
    [InlineData("running")]
    public void AZombieKilledMidSwingFallsEvenAsTheClockStops(string then)
    {
        using var box = Sandbox.In(Hospital, Hall, story: false);
        new Pilot(box).Settle();
        var body = KillMidSwing(box);
        if (then == "pause")
            UIManager.Instance.Push<PauseView>(UIType.PauseView);
        else if (then == "search")
            UIManager.Instance.Push<SearchView>(UIType.SearchView).SetLockerThings([], 0);
        Assert.Equal(then != "running", TimeManager.isPaused);

        box.StepSeconds(3);

        Assert.True(
            HeadHeight(body) < LyingHead,
            $"after {then}: {body.animator.Current().Name}, head {HeadHeight(body):0.00}"
        );
        Assert.True(body.IsPlayFinish(body.GetDeadAnimation()));
    }

    /// <summary>
    /// The hero leaves, and comes back the next day to the room rebuilt from what was recorded of it, as a loaded game
    /// builds it: the body lies where it fell.
    /// </summary>
    [Fact]
    public void AZombieKilledMidSwingStillLiesWhereItFellTheNextDay()
    {
        using var box = Sandbox.In(Hospital, Hall, story: false);
        new Pilot(box).Settle();
        var body = KillMidSwing(box);
        box.Press(Key.Escape);
        box.StepSeconds(1);
        box.Press(Key.Escape);
        box.StepSeconds(2);
        var fell = body.pos;

        TimeManager.instance.SetCurTime(TimeManager.instance.curTime + 24 * 60);
        box.GoTo(Hospital, Ward);
        box.GoTo(Hospital, Hall);
        box.StepSeconds(1);

        var restored = Assert.Single(
            LevelBuilder.roles.OfType<Enemy>(),
            enemy => !enemy.alive && (enemy.pos - fell).Flat.Length() < 0.3f
        );
        Assert.True(
            HeadHeight(restored) < LyingHead,
            $"{restored.animator.Current().Name}, head {HeadHeight(restored):0.00}"
        );
    }
}
