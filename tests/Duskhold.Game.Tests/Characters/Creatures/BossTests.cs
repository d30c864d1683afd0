/*
 * Plays out the special behavior of single bosses: blocking, venting, teleporting, seizing the
 * hero, splitting off parts and healing. Most tests place one boss in a fresh arena, force the
 * situation by setting health, position or behavior variables, then step the game until a state,
 * flag or event appears or a time limit runs out. One test uses the real park instead, to check
 * that the camera keeps both fighters visible.
 */
using static Duskhold.Game.Tests.Arena;
using static Duskhold.Game.Tests.Yard;

namespace Duskhold.Game.Tests;

public sealed class BossTests
{
    const int Famine = 100008;
    const int ReturnedFamine = 100031;
    const int War = 100017;
    /// <summary>
    /// The id is looked up per data set: in DLC_ID_BB the same number is the spider woman.
    /// </summary>
    const int Plague = 100019;
    const int Death = 100029;
    const int FirstForm = 100096;
    const int SecondForm = 100098;

    [Fact]
    public void FamineEatsAnimalsAndWhenHurtStormsAndTires()
    {
        using var arena = new Arena();
        var rabbit = Friend("Rabbit", "Animal", north: 8, east: -6);
        var famine = arena.Place(Famine, 7);
        arena.Box.Until(() => !rabbit.Alive);
        // The watch at full health is the baseline; without it, the test would not show that
        // Attack2 depends on being hurt.
        Assert.DoesNotContain("Attack2", arena.Watch(famine, 20));

        famine.hp /= 2;

        // The first argument is the required subset, so other states may be seen as well.
        Assert.Superset(new HashSet<string> { "Attack2", "Idle2" }, arena.Watch(famine, 30));
    }

    [Fact]
    public void FaminesBlowThrowsTheHeroBackInMidSwingAndHeCanStrikeAgain()
    {
        using var arena = new Arena();
        var famine = arena.Place(Famine, 1.3f);
        arena.Box.Until(() => famine.beatBack);
        // Clicked while the blow is already under way, so that the throw interrupts the hero's own
        // attack.
        TheHero.ClickZombie(famine);

        arena.Box.Until(() => TheHero.DisableInput, 0.5f);
        arena.Box.Until(() => !TheHero.DisableInput, 0.5f);
        // The hero must end up 0.5 to 2.5 units from the middle on the side of lower Z, so both no
        // push and too long a push fail.
        Assert.InRange(Middle.Z - TheHero.pos.Z, 0.5f, 2.5f);
        TheHero.ClickZombie(famine);

        arena.Box.Until(() => famine.hp < famine.roleData!.hp, 2);
    }

    /// <summary>A player who pauses as the blow lands has the pause menu, and the hero is free when it closes.</summary>
    [Fact]
    public void EscapeInTheMomentFaminesBlowHoldsTheHeroPauses()
    {
        using var arena = new Arena();
        arena.Place(Famine, 1.3f);
        // Escape has to be pressed while input is disabled, which is the moment under test.
        arena.Box.Until(() => TheHero.DisableInput, 5);

        arena.Box.Press(Key.Escape);

        Assert.Equal(UIType.PauseView, arena.Box.TopView);
        arena.Box.StepSeconds(1);
        arena.Box.Press(Key.Escape);
        arena.Box.Until(() => !TheHero.DisableInput, 1);
        Assert.Equal(UIType.PlayerStateView, arena.Box.TopView);
    }

    [Fact]
    public void TheReturnedFamineGoesForMillerUntilTheHeroHitsIt()
    {
        using var arena = new Arena();
        var miller = Friend("Hunter Miller", "Stiller", north: 3, east: -3);
        var famine = arena.Place(ReturnedFamine, 8, east: 3);
        // Damage to Miller proves he was the target before the hero's hit changes it.
        arena.Box.Until(() => miller.hp < miller.roleData!.hp);

        famine.Beaten(TheHero, null);
        arena.Box.Step();

        Assert.Same(TheHero, famine.target);
    }

    [Fact]
    public void WarVentsAfterThreeHitsInTheBackAndThenFightsOn()
    {
        using var arena = new Arena();
        var war = arena.Place(War, 2);
        // The first three hits land in front and must not count; the last three land in the back.
        // Since the AI must still be active before each hit, only the sixth may set off the vent.
        foreach (float yaw in (float[])[180, 180, 180, 0, 0, 0])
        {
            Assert.True(war.aiActive);
            war.Node.Rotation = Quaternion.Yaw(yaw);
            war.OnHurt(1, true, false);
            arena.Box.Step();
        }

        arena.Box.Until(() => war.IsPlaying("Vent") && !war.aiActive, 1);
        // An attack outside the vent shows that the AI has resumed.
        arena.Box.Until(() => war.attack && !war.IsPlaying("Vent"), 15);
    }

    [Fact]
    public void AHurtWarUsesItsWholeArsenalAndAlwaysComesBackFromATeleport()
    {
        using var arena = new Arena();
        var war = arena.Place(War, 7);
        war.hp /= 3;
        HashSet<string> states = [];

        // Thirty rounds of 5 seconds give 150 watched seconds, enough for attacks picked by chance
        // to turn up.
        for (int i = 0; i < 30; i++)
        {
            arena.Box.Until(() => !TheHero.DisableInput, 3);
            // Moves the hero 6 units from the middle, to the side away from War, so that distance
            // has to be closed anew each round.
            TheHero.Trans(Middle + Vector3.Right * (war.pos.X > Middle.X ? -6 : 6));
            states.UnionWith(arena.Watch(war, 5));
        }

        Assert.Superset(new HashSet<string> { "TeleportAppear", "Charge", "Slam", "Rocket", "Fissure" }, states);
    }

    [Fact]
    public void PlagueThrowsHerHeadTakesItBackWhenItIsBeatenAndFightsOn()
    {
        using var arena = new Arena();
        var plague = arena.Place(Plague, 6);
        plague.hp /= 3;
        arena.Box.Until(() => Named("PlagueHeadSpider").Count == 1);
        var head = plague.Node.Find("Head")!;
        // The head on the body is hidden while the thrown one runs about as a creature of its own.
        Assert.False(head.Active);
        arena.Box.Until(() => Named("PlagueSpider").Count == 1);

        Kill(Named("PlagueHeadSpider").Single());

        arena.Box.Until(() => plague.IsPlaying("Recovery") && head.Active);
        // A second throw shows that the cycle starts again after the recovery.
        arena.Box.Until(() => Named("PlagueHeadSpider").Count == 1);
        arena.Box.Until(() => plague.IsPlaying("KneelAttack"));
    }

    [Fact]
    public void TheSpiderWomanHasEscortsTellsOfHerWoundsAndHeals()
    {
        using var arena = new Arena(ResManager.DLC_ID_BB);
        var woman = arena.Place(Plague, 6);
        woman.SetBool("TriggerLowHp", true);
        woman.SetInt("LowHp", 80);

        // Half her health takes her to about 50 percent, below the threshold of 80 set above. The
        // invincible phase must then begin and end, and she must come out at 90 percent with three
        // escorts and the event fired once.
        woman.OnHurt(woman.hp / 2, true, false);
        arena.Box.Until(() => woman.invincible, 1);
        arena.Box.Until(() => !woman.invincible, 3);

        Assert.Equal((3, 1, 90), (Named("HeadSpider").Count, arena.Fired("SpiderMonsterLowHp"), woman.GetHpPercent()));
    }

    [Fact]
    public void DeathBlocksUntilItOverheats()
    {
        using var arena = new Arena();
        var death = arena.Place(Death, 2);
        int full = death.hp;
        // Waits for a pause between attacks with some heat built up, when a hit should be blocked:
        // it plays Beaten and costs no health.
        arena.Box.Until(() => death.GetInt("Heat") > 0 && !death.attack);
        death.OnHurt(100, true, false);
        Assert.Contains("Beaten", arena.Watch(death, 0.2f));
        Assert.Equal(full, death.hp);

        arena.Box.Until(() => death.GetString("State") == "HeatCool");
        death.OnHurt(100, true, false);

        // The same hit of 100 now counts in full, because the boss is cooling down.
        Assert.Equal(full - 100, death.hp);
        Assert.Contains("Back", arena.Watch(death, 1));
    }

    [Theory]
    [InlineData(FirstForm, "O1")]
    [InlineData(SecondForm, "O2")]
    public void ATentacleHoldsTheHeroUntilHeHasStruggledEnoughAndCountsNothingAfterwards(int id, string pressesKey)
    {
        using var arena = new Arena(ResManager.DLC_ID_BB);
        var boss = arena.Place(id, 5);
        arena.Box.Until(() => boss.GetBool("Tentacle"), 200);
        arena.Box.StepSeconds(3);
        Assert.True(TheHero.DisableInput && TheHero.IsPlaying("Twine"));

        // The number of presses needed is read from the boss's own variable, so a change of tuning
        // does not break the test.
        for (int press = 0; press < boss.GetInt(pressesKey); press++)
            arena.Box.Press(Key.F);
        arena.Box.Until(() => !TheHero.DisableInput, 5);
        // One press too many, made after the release, must leave the count at zero for the next
        // hold.
        arena.Box.Press(Key.F);

        Assert.Equal(0, boss.GetInt(Role.KEY_STRUGGLE_COUNT));
        arena.Box.Until(() => !boss.GetBool("HasTentacle"), 2);
    }

    /// <summary>Famine breaks off to hunt the park's animals, and comes back; the fight goes on while it does.</summary>
    [Theory]
    [InlineData(0f, 7f, "locked on")]
    [InlineData(5f, 6f, "locked on")]
    [InlineData(8f, 0f, "locked on")]
    [InlineData(0f, -6f, "locked on")]
    [InlineData(0f, 9f, "locked on")]
    [InlineData(0f, 7f, "hunted")]
    [InlineData(0f, 7f, "after something else")]
    [InlineData(5f, 6f, "after something else")]
    public void ABossThatTheHeroFightsStaysInViewAndClearOfTheHudAsHeDoes(float west, float south, string how)
    {
        using var box = Sandbox.In("Park_203001", prepare: () => StoryState.SetMissions("MISSION_FAMINE_FIGHT=1"));
        box.Until(() => !StoryManager.IsRunning && LevelBuilder.instance.buildFinished);
        var famine = LevelBuilder.roles.OfType<Boss>().Single();
        famine.SetAI("");
        // The offsets are subtracted, so 5 and 6 put the hero 5 units lower in X and 6 lower in Z
        // than the boss; a south of -6 puts him on the opposite side.
        TheHero.Trans(famine.pos - new Vector3(west, 0, south), Quaternion.Identity);

        if (how == "locked on")
            TheHero.focus = famine;
        else
            (famine.target, famine.haveSeenPlayer) = (how == "hunted" ? TheHero : null, true);
        box.StepSeconds(2);

        Assert.True(IsClearOfHud(famine.pos + Vector3.UnitY * famine.agent.height / 2), "the boss is hidden");
        Assert.True(IsClearOfHud(TheHero.pos + Vector3.UnitY * TheHero.agent.height / 2), "the hero is hidden");

        // Tests a square of 40 pixels around the point rather than the point alone. Both corners
        // must lie on the screen, and the square must not touch what the HUD occupies.
        static bool IsClearOfHud(Vector3 point)
        {
            var seen = Camera.Main!.WorldToScreen(point).AsVector2();
            var area = new Bounds2(seen - new Vector2(20), seen + new Vector2(20));
            var screen = new Bounds2(Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
            return screen.Contains(area.Min) && screen.Contains(area.Max) && !PlayerStateView.Instance.Occupies(area);
        }
    }

    [Fact]
    public void APatrollingDeathKeepsToItsCircleAndLeavesTheHeroAlone()
    {
        using var arena = new Arena();
        var death = arena.Place(Death, 4);
        death.SetAI("Patrol");
        float farthest = 0;
        // Sampled on every step, because the final position alone would miss an excursion that has
        // already ended.
        arena.Box.Stepped += () => farthest = MathF.Max(farthest, Vector3.Distance(death.pos, death.startPos));

        arena.Box.StepSeconds(30);

        // The lower bound of 1 fails a boss that merely stands still; the 0.3 allows a slight
        // overshoot of the circle.
        Assert.InRange(farthest, 1, death.randomMoveRadius + 0.3f);
        Assert.Equal(0, arena.Suffered);
    }

    [Fact]
    public void WarTeleportsToAHeroWhoMakesForADoor()
    {
        using var arena = new Arena();
        var war = arena.Place(War, 8, east: -7);
        war.SetTime_("IdleTime", 99);
        war.SetString("State", "");
        TheHero.Trans(Middle + Vector3.Forward * -4);

        Stage.Live<Openable>().Single(door => door.Node.Tag == Tags.Door).GotoAndOpen();

        // The flag has to be up almost at once, well before the teleport itself is seen.
        arena.Box.Until(() => war.GetBool("BreakOpenDoor"), 0.1f);
        arena.Box.Until(() => war.IsPlaying("TeleportAppear"), 1);
        Assert.True(war.HasReach(TheHero.pos, war.GetFloat("TR") + 0.2f));
    }

    [Fact]
    public void TheSecondFormHopsToAFarHero()
    {
        using var arena = new Arena(ResManager.DLC_ID_BB);
        var boss = arena.Place(SecondForm, 8, east: -7);
        arena.Box.Until(() => boss.GetInt("TeleportCount") == 1, 2);
        // The count rises before the boss has moved: it is still out of range here, and a single
        // step later it must be in range.
        Assert.False(boss.IsInAttackRange());

        arena.Box.Step();

        Assert.True(boss.IsInAttackRange());
    }

    [Fact]
    public void ADrawByKeysFallsToEachKeyByItsWeightAndNeverToOneOfZero()
    {
        using var arena = new Arena();
        var boss = arena.Place(War, 5);
        (string Key, int Weight)[] weights = [("A", 0), ("B", 1), ("C", 1)];
        foreach (var (key, weight) in weights)
            boss.SetInt(key, weight);

        var draws = Enumerable.Range(0, 400).Select(_ => boss.GetRandom("A", "B", "C")).ToList();

        Assert.Equal([1, 2], draws.Distinct().Order());
        // Equal weights make about 200 of the 400 draws fall on B. The standard deviation is 10,
        // so the range allows four of them either way and chance will hardly ever fail the test.
        Assert.InRange(draws.Count(index => index == 1), 160, 240);
    }
}
