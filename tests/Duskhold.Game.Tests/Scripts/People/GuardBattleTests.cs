/*
 * Plays the three battles from a prepared mission state to their end and checks who survives, what
 * the hero gains and how the doors behave. `Before` builds the sandbox for one battle and `Begin`
 * starts the fighting, so they are called in that order. From there a test either lets
 * `SolomanHomes.Guard` fight it out or steers the battle itself by fleeing, striking someone down
 * or firing story triggers. The outcome is read from mission states, where a won last battle
 * stands at 2 and a lost battle at 3.
 */
using static Duskhold.Game.Tests.StoryState;
using static Duskhold.Tools.SolomanHomes;

namespace Duskhold.Game.Tests;

/// <summary>The three guard battles, fought with keys and clicks from the street on.</summary>
public sealed class GuardBattleTests
{
    const int Baton = 606019;
    const string BackDoor = "Police office door";

    static (int Catherine, int Angel) Fates =>
        (Pilot.Mission(StoryConst.MISSION_CATHERINE_FATE), Pilot.Mission(StoryConst.MISSION_ANGEL_FATE));

    /// <summary>
    /// Finds more than people: the back door is an NPC as well, so its `Alive` tells whether it
    /// still stands. A name that the level lacks gives null, which only fails where it is used.
    /// </summary>
    static NPC Named(string name) => Pilot.Level.GetNPC(name)!;

    /// <summary>
    /// The last battle of the new home starts at the north post with Catherine's home set to 1; the
    /// other two start at the old home with it at 0.
    /// </summary>
    static Sandbox Before(int battle, int difficulty = 1) =>
        Sandbox.In(
            battle == StoryConst.MISSION_NEW_HOME_LAST_BATTLE ? NorthPost : OldHome,
            prepare: () =>
            {
                // The battle of Zivov's schemes begins from state 2, the other two from state 1.
                StoryManager.instance.SetMissionState(battle, battle == StoryConst.MISSION_ZIVOV_SCHEMES ? 2 : 1);
                StoryManager.instance.SetMissionState(
                    StoryConst.MISSION_CATHERINE_HOME,
                    battle == StoryConst.MISSION_NEW_HOME_LAST_BATTLE ? 1 : 0
                );
                Yard.Arm(Items.Machete);
            },
            options: new() { Difficulty = difficulty }
        );

    /// <summary>
    /// The pilot and the homes drive the same hero, so a test may switch between them freely once
    /// the battle has begun.
    /// </summary>
    static (Pilot, SolomanHomes) Begin(Sandbox box)
    {
        var pilot = new Pilot(box);
        var homes = new SolomanHomes(pilot);
        homes.BeginBattle();
        return (pilot, homes);
    }

    [Fact]
    public void HoldingTheYardUntilTheLockGivesMovesThemNorth()
    {
        using var box = Before(StoryConst.MISSION_ZIVOV_SCHEMES, difficulty: 2);
        var (pilot, homes) = Begin(box);
        long start = TimeManager.instance.curTime;
        // An infinite cost means that there is no way to the spot, so Catherine's place is shut
        // off when the battle starts.
        Assert.True(float.IsInfinity(pilot.CostTo(Point("Catherine_1"))));

        homes.Guard();

        // The battle must last about 45 minutes of the game's clock, which is measured from after
        // `Begin`.
        Assert.InRange(TimeManager.instance.curTime - start, 44, 46);
        Assert.Equal(
            ((0, 0), 1, true),
            (Fates, Pilot.Mission(StoryConst.MISSION_CATHERINE_HOME), ThingManager.HasThing(Baton))
        );
        homes.Leave();
    }

    [Fact]
    public void TheHeroCannotOpenTheLockInAngelsPlace()
    {
        using var box = Before(StoryConst.MISSION_ZIVOV_SCHEMES);
        var (pilot, _) = Begin(box);
        var timedLock = Pilot.DoorNamed("Timedoor01").openable!;
        pilot.WalkTo(timedLock.standPoint, within: 1.2f);

        // Both ways of using a door are tried, the key and a click on its icon, from within reach
        // of the lock.
        box.Press(Pilot.UseKey);
        pilot.Click(timedLock.Node.FindDeep("Background")!);
        box.StepSeconds(3);

        // The lock must still be at its opening and the battle undecided: the hero has neither
        // finished it nor broken it off.
        Assert.True(IsBattlePending && timedLock.IsOpening());
    }

    [Theory]
    [InlineData(StoryConst.MISSION_OLD_HOME_LAST_BATTLE)]
    [InlineData(StoryConst.MISSION_NEW_HOME_LAST_BATTLE)]
    public void WinningTheSecondBattleLeavesTheHeroAngelAndARifle(int battle)
    {
        using var box = Before(battle, difficulty: 2);
        var (pilot, homes) = Begin(box);

        homes.Guard();
        // Two talks with Catherine follow the fight before the fates, the adoption and the rifle
        // are checked.
        pilot.TalkTo(Catherine);
        pilot.TalkTo(Catherine);

        Assert.Equal(((1, 0), 2, 1), (Fates, Pilot.Mission(battle), Pilot.Mission(StoryConst.MISSION_ANGEL_ADOPTED)));
        Assert.Equal(1, ThingManager.GetThingCount(Kit.AssaultRifle));
        homes.Leave();
    }

    /// <summary>
    /// Angel's fate is 1 and the battle's state 3 in all the rows. Only after Zivov's schemes does
    /// Catherine end at 2 and seek revenge; in the last battles her fate is 1 and there is no
    /// revenge.
    /// </summary>
    [Theory]
    [InlineData(StoryConst.MISSION_ZIVOV_SCHEMES, 2, 1)]
    [InlineData(StoryConst.MISSION_OLD_HOME_LAST_BATTLE, 1, 0)]
    [InlineData(StoryConst.MISSION_NEW_HOME_LAST_BATTLE, 1, 0)]
    public void CatherineCannotSaveAngelWhileTheHeroTriesToRun(int battle, int catherinesFate, int revenge)
    {
        using var box = Before(battle);
        var (pilot, homes) = Begin(box);
        pilot.Flees = true;

        // The street door must refuse him while the battle is on, so that running cannot get him
        // out of it.
        Assert.False(pilot.GoThrough(Pilot.DoorNamed("Police office_door_013")));
        // The hero keeps settling whatever comes up until the battle is no longer pending, for at
        // most 120 seconds.
        pilot.Until(() => !IsBattlePending, "lose", seconds: 120, () => pilot.Settle());
        pilot.Settle();

        Assert.Equal(((catherinesFate, 1), 3), (Fates, Pilot.Mission(battle)));
        Assert.Equal(
            (revenge, 0),
            (Pilot.Mission(StoryConst.MISSION_CATHERINE_SEEKS_REVENGE), Pilot.Mission(StoryConst.MISSION_ANGEL_ADOPTED))
        );
        pilot.TalkTo(Angel);
        homes.Leave();
    }

    [Theory]
    [InlineData(StoryConst.MISSION_ZIVOV_SCHEMES, "Timedoor01")]
    [InlineData(StoryConst.MISSION_NEW_HOME_LAST_BATTLE, "KillAllInMonsterWave3")]
    public void AngelFallingInTheBlinkOfVictoryDoesNotEndTheBattleTwice(int battle, string victory)
    {
        using var box = Before(battle);
        var (pilot, _) = Begin(box);

        StoryManager.instance.StartTrigger(victory);
        // One second lets the victory begin without playing it out, so that Angel's death arrives
        // in between. Settling first would miss the overlap that is tested here.
        box.StepSeconds(1);
        StoryManager.instance.StartTrigger($"{Angel}Dead");
        pilot.Settle();

        Assert.Equal(
            (0, 0),
            (Pilot.Mission(StoryConst.MISSION_ANGEL_FATE), Pilot.Mission(StoryConst.MISSION_CATHERINE_SEEKS_REVENGE))
        );
    }

    [Fact]
    public void ACatherineWhoIsStruckDownLeavesOnlyHerAmmunition()
    {
        using var box = Before(StoryConst.MISSION_OLD_HOME_LAST_BATTLE);
        var (pilot, homes) = Begin(box);
        // With one point of life left, a single blow fells her. The wait that follows is needed
        // because the blow takes an enemy and its skill.
        Named(Catherine).hp = 1;
        box.Until(() => Pilot.Enemies.Any());

        Named(Catherine).Beaten(Pilot.Enemies.First(), Pilot.Enemies.First().skill);
        pilot.Until(pilot.Settle, "see her fall");
        // Her fall alone does not decide the battle; the hero must still win it before he can go
        // to her body.
        Assert.True(IsBattlePending);
        homes.Guard();
        pilot.TalkTo(Catherine);

        Assert.Equal(
            (50, false),
            (ThingManager.GetThingCount(Yard.PistolRounds), ThingManager.HasThing(Kit.AssaultRifle))
        );
    }

    [Fact]
    public void LaterZombiesBreakTheBackDoorIfTheFirstWereShotThroughIt()
    {
        using var box = Before(StoryConst.MISSION_NEW_HOME_LAST_BATTLE);
        var (_, homes) = Begin(box);
        var door = Named(BackDoor);
        box.Until(() => Pilot.Enemies.Count() == 3);

        // The first three are put down by setting their state directly, before they can break the
        // door. `ToList` takes a copy, so that the changes cannot disturb the enumeration.
        foreach (var zombie in Pilot.Enemies.ToList())
            (zombie.hp, zombie.alive) = (0, false);
        homes.Guard();

        Assert.False(door.Alive);
    }

    [Fact]
    public void TheBackDoorBarsThePoundUntilItIsBrokenDown()
    {
        using var box = Before(StoryConst.MISSION_NEW_HOME_LAST_BATTLE);
        var (pilot, _) = Begin(box);
        var door = Named(BackDoor);
        // A spot four metres to the right of the door, which can be reached only once the door is
        // down.
        var pound = door.pos + Vector3.Right * 4;
        Assert.True(float.IsInfinity(pilot.CostTo(pound)));

        box.Until(() => !door.Alive, seconds: 30);
        // The way is asked for a few seconds after the door falls, not in the same moment.
        box.StepSeconds(3);

        Assert.True(float.IsFinite(pilot.CostTo(pound)));
    }
}
