/*
 * Tests zombies and their special kinds: how they strike, see, hear, chase, die, rise and are
 * restored. Most tests place one by id in an Arena with the hero, let time run, and read the
 * damage summed in Suffered, the zombie's flags or the events fired. The claw test uses a walled
 * Yard and casts the skill itself. Tests of lasting death pass an EnemyBuildData record through
 * Restore from one zombie to the next, and the record must be attached before the kill for the
 * death to reach it.
 */
using static Duskhold.Game.Tests.Arena;
using static Duskhold.Game.Tests.Yard;

namespace Duskhold.Game.Tests;

public sealed class ZombieTests
{
    const int Besieger = 100302;
    const int LongTongue = 100304;
    const int BottleCarrier = 100305;
    const int Bloater = 100306;
    const int FogChanged = 100308;
    const int Fog = 100312;
    const int FireSkill = 63;

    /// <summary>
    /// A claw started at arm's length used to land on a hero who had stepped back a pace, out of his knife's reach, or
    /// behind the end of a wall, where his blade met the wall: a blow that he took he could not give back. The claws of
    /// the common dead now reach no further than the knife, and strike a wall that stands in their way.
    /// </summary>
    [Theory]
    [InlineData(Zombie, 1.2f, false, true)]
    [InlineData(Zombie, 1.43f, false, false)]
    [InlineData(Zombie, 1.2f, true, false)]
    [InlineData(100001, 1.43f, false, false)]
    [InlineData(100001, 1.2f, true, false)]
    [InlineData(100016, 1.43f, false, false)]
    [InlineData(100016, 1.2f, true, false)]
    public void AClawLandsOnlyWhereTheKnifeWouldCutBack(int id, float apart, bool acrossTheWall, bool lands)
    {
        using var yard = new Yard(Walled.Value);
        Arm(606004);
        float wall = 2;
        // With the wall at 2 and 1.2 between them, the hero stands at 1.4 and the zombie at 2.6,
        // so the wall lies midway; without it the hero stands at 0.
        float heroNorth = acrossTheWall ? wall - apart / 2 : 0;
        TheHero.Trans(Middle + new Vector3(0, 0, heroNorth), Quaternion.Identity);
        var zombie = yard.Place(id, 0, heroNorth + apart, yaw: 180);
        zombie.SetAI("");
        // Life is set to a known 100, so anything lower after the claw means that it landed.
        PlayerData.Instance.SetPower(100);
        yard.Box.Step();
        // The knife's reach is read from the weapon data, while a wall between the two must rule
        // the cut out at whatever distance.
        Assert.Equal(
            apart < ThingManager.GetWeaponData(606004)!.range && !acrossTheWall,
            TheHero.isInWeaponRange(zombie)
        );

        // The skill is cast directly, so the result does not depend on when the zombie would
        // choose to strike.
        zombie.skills[0].Spell(zombie.Node, TheHero);

        Assert.Equal(lands, PlayerData.Instance.curPower < 100);
    }

    /// <summary>
    /// A yaw of 180 faces the hero, so 125 is 55 degrees off and 100 is 80 off. At 4 units 55
    /// degrees is too far aside to be seen at once, while at 1.5 units 80 is not. Facing him from 8
    /// units, sight needs between 2 and 2.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(4, 180, 0.1f, true)]
    [InlineData(4, 125, 0.1f, false)]
    [InlineData(1.5f, 100, 0.1f, true)]
    [InlineData(1, 60, 4, false)]
    [InlineData(8, 180, 2, false)]
    [InlineData(8, 180, 2.5f, true)]
    public void ItSeesAtOnceInItsNearConeAndSlowlyInItsFarOne(float distance, float yaw, float seconds, bool sees)
    {
        using var arena = new Arena();
        var zombie = arena.Place(Zombie, distance, yaw);

        arena.Box.StepSeconds(seconds);

        Assert.Equal(sees, zombie.haveSeenPlayer);
    }

    /// <summary>A container's window hides the room, so a zombie that has seen the hero waits until it is closed.</summary>
    [Fact]
    public void AZombieThatHasSeenTheHeroStandsWhileASearchWindowIsOpen()
    {
        using var arena = new Arena();
        var zombie = arena.Place(Zombie, 6);
        arena.Box.Until(() => zombie.haveSeenPlayer);
        // The minute and the place are noted only once the zombie has seen the hero, since from
        // then on it would otherwise come for him.
        long minute = TimeManager.instance.curTime;
        var seenAt = zombie.pos;

        UIManager.Instance.Push<SearchView>(UIType.SearchView).SetLockerThings([], 0);
        arena.Box.StepSeconds(8);

        Assert.Equal((minute, 0f), (TimeManager.instance.curTime, arena.Suffered));
        Assert.Equal(seenAt, zombie.pos);
        UIManager.Instance.Pop(UIType.SearchView);
        // The attack after closing shows that the window held the zombie back and that it had not
        // lost interest.
        arena.Box.Until(() => arena.Suffered > 0, seconds: 8);
    }

    [Fact]
    public void ItWalksToASoundAndTakesThatWalkUpAgainAfterAChase()
    {
        using var arena = new Arena();
        TheHero.Trans(Closet);
        var zombie = arena.Place(Zombie, 0);
        var (shot, smell) = (Middle + new Vector3(-5, 0, 0), Middle + new Vector3(0, 0, -2));

        zombie.OnHeardSound(shot, SoundSourceType.PlayerWeaponSound);
        // The smell comes second but must be reached first, two units south. The waits run in
        // order, so the walk to the shot, five units west, counts only after that.
        zombie.OnHeardSound(smell, SoundSourceType.PlayerSmell);

        arena.Box.Until(() => zombie.HasReach(smell, 0.5f));
        arena.Box.Until(() => zombie.HasReach(shot, 0.5f) && zombie.GetBool("AlertPatrol"));
    }

    [Fact]
    public void ItGivesUpAHeroWhoIsGoneAndLeavesHisGhost()
    {
        using var arena = new Arena();
        var zombie = arena.Place(Zombie, 3);
        arena.Box.Until(() => zombie.attackWarn);

        TheHero.Trans(Closet);
        arena.Box.StepSeconds(13);
        // Still hunting at 13 seconds and done within 3 more: the chase is given up between 13 and
        // 16 seconds after the hero vanishes.
        Assert.True(zombie.haveSeenPlayer);
        arena.Box.Until(() => !zombie.haveSeenPlayer, 3);

        Assert.True(zombie is { heardSound: true, attackWarn: false } && HeroShadow.Instance.IsRunning);
    }

    [Fact]
    public void TheTongueDragsTheHeroInAndLetsHimGo()
    {
        using var arena = new Arena();
        var zombie = arena.Place(LongTongue, 4.8f);

        // Disabled input marks the drag: it goes on when the tongue takes him and must be off
        // again within 3 seconds. By then he has come from 4.8 units to within 1.6, with his agent
        // working again.
        arena.Box.Until(() => TheHero.DisableInput);
        arena.Box.Until(() => !TheHero.DisableInput, 3);

        Assert.True(TheHero.agent.Enabled && TheHero.HasReach(zombie.pos, 1.6f), $"{TheHero.pos} {zombie.pos}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBottleBurstsInFireButNotUnderABlowFromTheFront(bool fire)
    {
        using var arena = new Arena();
        var carrier = arena.Place(BottleCarrier, 2.5f);

        if (fire)
            carrier.Beaten(carrier, Skill.Get(carrier, FireSkill));
        else
            Kill(carrier);
        arena.Box.StepSeconds(2);

        // One flag answers both: only fire makes the bottle object active and hurts the hero,
        // though the carrier dies either way.
        Assert.Equal((fire, fire), (carrier.Node.Find("OxygenBottle_02")!.Active, arena.Suffered > 0));
        Assert.False(carrier.alive);
    }

    [Fact]
    public void ABloaterBurstsWhenKilledAndLeavesNoBody()
    {
        using var arena = new Arena();
        var bloater = arena.Place(Bloater, 2.2f);

        Kill(bloater);
        arena.Box.StepSeconds(2);

        Assert.True(arena.Suffered > 20 && !bloater.Node.Find("Body")!.Active && !bloater.IsFighting());
    }

    [Fact]
    public void ABesiegerWalksPastTheHeroToWhomItIsSetOn()
    {
        using var arena = new Arena();
        var angel = Friend("Angel Soloman", "Stiller", north: -6, east: 2);
        arena.Place(Besieger, 5, east: 2);

        arena.Box.Until(() => angel.hp < angel.roleData!.hp);

        // Besieger and angel stand on opposite sides of the hero, so the way to the angel leads
        // past him and must cost him nothing.
        Assert.Equal(0, arena.Suffered);
    }

    [Fact]
    public void ACorpseShedsItsSpiderOnlyInTheFogAndOnlyOnce()
    {
        using var arena = new Arena();
        var record = new EnemyBuildData(FogChanged, true, default, default);
        var zombie = arena.Place(FogChanged, 6, yaw: 0);
        // The record is tied to the zombie before it dies, so that its death is written there and
        // a second body can be built from it.
        zombie.Restore(record);
        Kill(zombie);
        arena.Box.StepSeconds(8);
        Assert.Empty(Named("CorpseSpider"));

        arena.Place(Fog, -7);
        arena.Place(record.id, 4).Restore(record);
        arena.Box.StepSeconds(1);

        // The fog is now present and the same record has been restored, yet one spider in all is
        // the limit.
        Assert.Single(Named("CorpseSpider"));
    }

    [Fact]
    public void ABodyRisesOnceTheHeroIsNearAndFightsWithoutAWarning()
    {
        using var arena = new Arena();
        var zombie = arena.Place(Zombie, 6, yaw: 0);
        // Both keys go in before the kill. At 6 units the hero is outside the rising distance of
        // 3, so the body must stay dead for five seconds; moved to 2 units, he wakes it.
        zombie.SetInt(Role.KEY_REBORN_ID, Zombie);
        zombie.SetFloat(Role.KEY_REBORN_DISTANCE, 3);
        Kill(zombie);
        arena.Box.StepSeconds(5);
        Assert.False(zombie.alive);

        TheHero.Trans(zombie.pos + Vector3.Right * 2);
        arena.Box.Until(() => zombie.alive, 3);

        // Rising sets attackWarn at once, so no warning comes first, and life is back at the
        // role's full value.
        Assert.True(zombie.attackWarn && zombie.hp == zombie.roleData!.hp);
        arena.Box.Until(() => arena.Suffered > 0, 3);
    }

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 0)]
    public void TheFogHurtsOncePerCooldownUnlessTheHeroHasAMask(bool masked, float damage)
    {
        using var arena = new Arena();
        // The mask is given before the fog is placed, so no hit can come ahead of it.
        if (masked)
            Give(Items.GasMask);

        arena.Place(Fog, 1);
        arena.Box.StepSeconds(4);

        Assert.Equal(damage, arena.Suffered, 0.5f);
    }

    [Fact]
    public void FireBurnsAZombieToDeathAndItsRestoredBodyLiesStillWithoutDyingAgain()
    {
        using var arena = new Arena();
        var record = new EnemyBuildData(Zombie, true, default, default);
        var zombie = arena.Place(Zombie, 7, yaw: 0);
        zombie.Restore(record);
        zombie.Beaten(zombie, Skill.Get(zombie, FireSkill));
        Assert.True(zombie.alive);
        arena.Box.Until(() => arena.Fired("OrdinaryInfectedPersonADead") == 1);

        var body = arena.Place(Zombie, -4);
        // The body is placed at -4, so only the record can bring it to where the first zombie
        // burned. The death event must still stand at one afterwards, since a restored corpse does
        // not die again.
        body.Restore(record);
        arena.Box.StepSeconds(3);

        Assert.True(
            body.IsPlayFinish("Dead") && body.HasDeadStatus(DeadStatus.Burned) && body.HasReach(zombie.pos, 0.5f)
        );
        Assert.EndsWith("Burned", body.Renderers[0].Material.Name);
        Assert.Equal(1, arena.Fired("OrdinaryInfectedPersonADead"));
    }

    [Fact]
    public void AnEnemyFromThePoolIsNeitherBurningNorHalfAlerted()
    {
        using var arena = new Arena();
        var first = arena.Place(Zombie, 8);
        arena.Box.Until(() => first.findPlayerProgress > 500);
        first.AddBuff(Buff.BUFF_ID_BURNING);

        first.DestroyEnemy("");
        // Turned away with a yaw of 0, the zombie cannot start noticing the hero afresh, so any
        // progress found would be left over from its earlier use.
        var second = arena.Place(Zombie, 8, yaw: 0);

        // Unless the pool hands back the very same object, the clean values below would prove
        // nothing.
        Assert.Same(first, second);
        Assert.Equal((false, 0), (second.HasBuff(Buff.BUFF_ID_BURNING), second.findPlayerProgress));
    }
}
