/*
 * Places hives, cocoons and spiders in small test scenes and checks how they hatch, burst and die.
 * Each test builds its own Yard or Arena, places creatures by role id and drives time through Box,
 * either by a fixed number of steps or until a condition holds. The outcome is then read from the
 * creatures found by name, from the events the arena counted, or from the hero's life and the
 * screen. The scene is disposed when its test ends.
 */
using static Duskhold.Game.Tests.Arena;
using static Duskhold.Game.Tests.Yard;

namespace Duskhold.Game.Tests;

public sealed class BroodTests
{
    const int HatchingHive = 100091;
    const int MotherHive = 100092;
    const int Cocoon = 100309;
    const int DormantSpider = 100093;

    /// <summary>
    /// A player who stood striking the motel's nest saw her life run out with no one at her: its cloud was pale among
    /// the weeds, and nothing said that it burns. Its burn is named on the screen, with the way to keep out of it.
    /// </summary>
    [Fact]
    public void TheNestsSporesThatBurnTheHeroAreNamed()
    {
        const int SpittingHive = 100090;
        using var yard = new Yard();
        Arm(606004);
        var nest = yard.Place(SpittingHive, 0, 1.6f, yaw: 180);
        nest.haveSeenPlayer = true;
        float life = PlayerData.Instance.curPower;
        bool named = false;
        // The screen is sampled on each step and the flag never turns off again, so a toast that
        // has gone by the end of the loop still counts.
        yard.Box.Stepped += () =>
            named |= yard.Box.Shows("Toast2") && yard.Box.TextOf("Toast2") == GameText.SPORES_BURN;

        // The loop stops at the first loss of life or after 20 seconds of frames, so a nest that
        // never breathes fails the assertion below instead of running on.
        for (int frame = 0; frame < 20 * Clock.FramesPerSecond && PlayerData.Instance.curPower >= life; frame++)
        {
            if (frame % 30 == 0)
                yard.Box.Press(Key.Space);
            yard.Box.Step();
        }
        yard.Box.Step(2);

        Assert.True(PlayerData.Instance.curPower < life, "the nest never breathed on the hero");

        Assert.True(named, "the cloud took the hero's life and nothing said so");
    }

    [Fact]
    public void AHiveHatchesItsCocoonsInTurnAndTheyDieWithIt()
    {
        using var arena = new Arena();
        var hive = arena.Place(HatchingHive, 6);
        var cocoons = Named("HiveCocoon");

        foreach (var (turn, cocoon) in cocoons.Index())
        {
            arena.Box.Until(() => cocoon.IsPlaying("Hatch"), 12);
            // Turn 0 waits for one head spider and turn 1 for two; the count must match exactly,
            // so cocoons that opened together would overshoot it.
            arena.Box.Until(() => Named("HiveHeadSpider").Count == turn + 1, 0.3f);
        }
        Kill(hive);
        arena.Box.StepSeconds(1);

        Assert.Equal((4, 0), (cocoons.Count, Named("Hive").Count));
    }

    [Fact]
    public void TheMotherHiveHatchesOnlyWhereASmallHiveLives()
    {
        using var arena = new Arena();
        var mother = LevelBuilder.instance.CreateEnemy(MotherHive, Middle + Vector3.Forward * 5, Quaternion.Identity)!;
        mother.SetBool("MiniHive2", true);
        // The mother must hatch once while the small hive lives; otherwise the emptiness checked
        // at the end would also fit a mother that never hatches.
        arena.Box.Until(() => Named("HiveSpider").Count == 1);

        Kill(Named("MiniHive").Single());
        arena.Box.StepSeconds(14);

        Assert.Equal((1, 4), (arena.Fired("EnemyMiniHive2Dead"), mother.GetInt("HiveCocoonDeadCount")));
        Assert.Empty(Named("Hive"));
    }

    [Fact]
    public void ACocoonBurstsAtASoundAndItsSpiderLiesFoldedUntilItSeesTheHero()
    {
        using var arena = new Arena();
        var cocoon = arena.Place(Cocoon, 8, east: -6);
        arena.Box.StepSeconds(2);
        // Two quiet seconds leave the cocoon whole, which ties the burst that follows to the
        // sound.
        Assert.True(cocoon.Alive);

        cocoon.OnHeardSound(Middle, SoundSourceType.PlayerRunSound);
        arena.Box.StepSeconds(2);
        var spider = Named("HatchlingSpider").Single();
        Assert.True(spider.roleID == DormantSpider && spider.IsPlayFinish("Shrink"));

        TheHero.Trans(spider.pos + Vector3.Right * 4);
        Assert.Contains("Activate", arena.Watch(spider, 1));
    }
}
