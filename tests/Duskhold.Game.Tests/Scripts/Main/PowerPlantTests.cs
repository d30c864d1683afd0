/*
 * Plays the power plant's part of the story in a sandbox and checks the mission numbers and
 * achievements that come of it. Arrive sets the story to chapter 2, fills the bag and hands back
 * the sandbox, the pilot and the PowerPlant that steers him; the tests act through these and read
 * the outcome with Missions. Enemies, clock, hero and missions are reached through statics, not
 * through the sandbox, so a test puts the sandbox in a using before it acts and reads its results
 * before that scope ends.
 */
using static Duskhold.Game.Tests.StoryState;
using static Duskhold.Tools.PowerPlant;

namespace Duskhold.Game.Tests;

public sealed class PowerPlantTests
{
    // Talk options.
    const int LeaveHimBe = 506901;
    const int GoAndSee = 506902;
    const int GoWithoutHim = 5069991;
    const int WaitForHim = 5069992;

    /// <summary>
    /// The test's own missions are joined to the fixed ones in one string, so a test names only
    /// what sets it apart. The caller owns the sandbox and must dispose of it.
    /// </summary>
    static (Sandbox Box, Pilot Pilot, PowerPlant Way) Arrive(string missions, int weapon = Items.FireAxe)
    {
        var box = Sandbox.In(
            Scene,
            prepare: () =>
            {
                SetMissions($"MISSION_CHAPTER=2, MISSION_CAR=2, MISSION_BOMB=2, {missions}");
                Tests.Yard.Arm(weapon);
                Tests.Yard.Give(Kit.RifleRounds, 120);
                Tests.Yard.Give(Items.FirstAid, 4);
                Tests.Yard.Give(TimeBomb);
                ThingManager.AddThings(Thing.Get(ThingManager.CAR_ID, 1, Thing.InBag));
            }
        );
        var pilot = new Pilot(box) { Dodges = true };
        pilot.Settle();
        return (box, pilot, new PowerPlant(pilot));
    }

    /// <summary>
    /// An enemy counts only if the cost of getting to it is a finite number; in the blackout test
    /// the count goes from 0 to 16 while the companion is fetched.
    /// </summary>
    static int Reachable(Pilot pilot) => Pilot.Enemies.Count(enemy => float.IsFinite(pilot.CostTo(enemy.pos, 1)));

    /// <summary>Leaves the yard empty, for tests that are not about its zombies.</summary>
    static void EmptyYard() => Pilot.Enemies.ToList().ForEach(Arena.Kill);

    [Fact]
    public void TheBlackoutLetsTheZombiesOutAndDukeCanBeLedPastThem()
    {
        var (box, pilot, way) = Arrive("MISSION_DUKE_ESCORT=1");
        using var run = box;
        Assert.Equal(0, Reachable(pilot));

        way.FetchCompanion();
        Assert.Equal(16, Reachable(pilot));
        Assert.False(way.Pass(WayIn));
        way.LeadToGate();

        // Fate 0 with result 2 stands for Duke led out alive; when he falls in the yard the same
        // two places hold 1 and 1.
        Assert.Equal(
            [0, 2, 2, 2, 1],
            Missions(
                StoryConst.MISSION_DUKE_FATE,
                StoryConst.MISSION_DUKE_ESCORT,
                StoryConst.MISSION_DUKE_ESCORT_RESULT,
                StoryConst.MISSION_DUKE_ESCORT_SEEN,
                StoryConst.MISSION_FLOAT_TELLS_OF_DUKE
            )
        );
        Assert.True(GameHistory.HasAchievement(47));
        Assert.Null(Pilot.Hero.GetNPC(0));
    }

    [Fact]
    public void FloatFollowsOnlyAfterTheFourteenthKill()
    {
        var (box, pilot, way) = Arrive("MISSION_FLOAT_ESCORT=1");
        using var run = box;
        way.FetchCompanion();
        // Thirteen is one kill short of what Float asks for, so the talk that follows probes the
        // last refusal before the limit.
        Pilot.Enemies.OrderBy(enemy => Pilot.DistanceTo(enemy.pos)).Take(13).ToList().ForEach(Arena.Kill);
        pilot.Wait(3);

        pilot.TalkTo(Float);
        // Comparing both at once shows that nobody else died during the wait and the talk, so the
        // refusal was made at exactly thirteen.
        Assert.Equal((13, null), (Kills, Pilot.Hero.GetNPC(0)));
        way.ThinOut(14);
        pilot.TalkTo(Float);
        way.LeadToGate();

        Assert.Equal(
            [2, 1, 0],
            Missions(
                StoryConst.MISSION_FLOAT_ESCORT,
                StoryConst.MISSION_FLOAT_ESCORT_RESULT,
                StoryConst.MISSION_BB_GOODWILL
            )
        );
    }

    [Fact]
    public void DukeWhoFallsInTheYardIsDeadAndTheHeroMayGo()
    {
        var (box, pilot, way) = Arrive("MISSION_DUKE_ESCORT=1");
        using var run = box;
        way.FetchCompanion();
        var zombie = Pilot.Enemies.First();
        var duke = Pilot.Hero.GetNPC(0)!;
        // With one point of life left, a single blow is enough, and calling Beaten directly spares
        // the test the wait for a zombie to strike.
        duke.hp = 1;

        duke.Beaten(zombie, zombie.skills[0]);
        // The yard is emptied only after the blow, because the blow needs a living zombie and its
        // first skill.
        EmptyYard();
        pilot.Until(() => GameHistory.HasAchievement(7), "see Duke fall", meanwhile: () => pilot.Settle());

        Assert.Equal(
            [1, 2, 1, 1],
            Missions(
                StoryConst.MISSION_DUKE_FATE,
                StoryConst.MISSION_DUKE_ESCORT,
                StoryConst.MISSION_DUKE_ESCORT_RESULT,
                StoryConst.MISSION_DUKE_ESCORT_SEEN
            )
        );
        Assert.True(way.Pass(Gate));
    }

    /// <summary>
    /// Duke is found dead, with his fate at 1 and goodwill untouched; Float is found alive, but
    /// leaving him costs two points of goodwill.
    /// </summary>
    [Theory]
    [InlineData("MISSION_DUKE_ESCORT=1", Duke, false, 1, 0)]
    [InlineData("MISSION_FLOAT_ESCORT=1", Float, true, 0, -2)]
    public void WhoeverIsLeftAtTheConsoleIsFoundOnTheFloor(
        string due,
        string who,
        bool lives,
        int dukesFate,
        int goodwill
    )
    {
        var (box, pilot, way) = Arrive(due);
        using var run = box;
        way.GoTo(PowerPlant.Core);
        pilot.Answers.Add(GoAndSee);
        Assert.False(way.Pass(WayBack));

        // The new answer goes in front of the earlier one, which stays in the list; the same door
        // that held the hero back now lets him through.
        pilot.Answers.Insert(0, LeaveHimBe);
        Assert.True(way.Pass(WayBack));
        way.GoTo(PowerPlant.Core);

        var companion = Pilot.Level.GetNPC(who)!;
        Assert.True(companion.HasReach(Point("Factory02"), 1));
        Assert.Equal(lives, companion.Alive);
        Assert.Equal(
            [dukesFate, goodwill, 1],
            Missions(StoryConst.MISSION_DUKE_FATE, StoryConst.MISSION_BB_GOODWILL, StoryConst.MISSION_PLANT_DARK)
        );
    }

    [Fact]
    public void TheGateAsksBeforeFloatIsLeftBehind()
    {
        var (box, pilot, way) = Arrive("MISSION_FLOAT_ESCORT=1");
        using var run = box;
        way.FetchCompanion();
        EmptyYard();
        pilot.Answers.Add(WaitForHim);
        Assert.False(way.Pass(Gate));
        Assert.Equal(1, Pilot.Mission(StoryConst.MISSION_FLOAT_ESCORT));

        pilot.Answers.Insert(0, GoWithoutHim);
        Assert.True(way.Pass(Gate));

        // Leaving Float behind ends the escort at 3 with result 2, where leading him out ends it
        // at 2 with result 1 and goodwill still at 0.
        Assert.Equal(
            [3, 2, -2, 1],
            Missions(
                StoryConst.MISSION_FLOAT_ESCORT,
                StoryConst.MISSION_FLOAT_ESCORT_RESULT,
                StoryConst.MISSION_BB_GOODWILL,
                StoryConst.MISSION_FLOAT_REPROACHES
            )
        );
    }

    [Fact]
    public void TheBombingEndsTheChapterAndTakesThePlantOffTheMap()
    {
        var (box, pilot, way) = Arrive("MISSION_LOKE_LODGING=2", Kit.AssaultRifle);
        using var run = box;
        way.Leave();
        pilot.Travel(203111);
        new Forager(pilot).Leave();
        pilot.Travel(Spot);

        way.BlowUp();

        Assert.Equal(
            [3, 1, 1],
            Missions(
                StoryConst.MISSION_CHAPTER,
                StoryConst.MISSION_NORTH_CITY_OPEN,
                StoryManager.Mission_BB二章后通知玩家参加集会1开启2结束
            )
        );
        Assert.False(ThingManager.HasThing(TimeBomb));
        pilot.Travel(203000);
        Assert.Equal(2, Pilot.Mission(StoryManager.Mission_BB二章后通知玩家参加集会1开启2结束));
        pilot.LeaveHome();
        // The pattern fails for a missing search point as well as for an inactive one, so either
        // counts as off the map. The hero must leave home first, since the view is taken from the
        // live ones.
        Assert.False(Stage.Live<WorldMapScrollView>()[0].GetSearchPoint(Spot) is { Node.ActiveInHierarchy: true });
    }

    [Fact]
    public void WarBarsTheDoorAndTheCountdownKillsAHeroWhoLingers()
    {
        var (box, pilot, way) = Arrive("MISSION_PLANT_DARK=0");
        using var run = box;
        way.SetBomb();
        long set = TimeManager.instance.curTime;

        Assert.False(way.Pass(WayBack));
        // Assert.Single also proves that one enemy, and no more, is there while the door is
        // barred.
        Arena.Kill(Assert.Single(Pilot.Enemies));
        // The condition can't come true, so only the game over thrown by the countdown ends the
        // wait as the test wants.
        Assert.Throws<GameOverException>(() =>
            pilot.Until(() => false, "wait for the bang", 500, () => pilot.Settle())
        );

        // The clock was read just after the bomb was set, so the countdown is 270, with one to
        // spare on either side.
        Assert.InRange(TimeManager.instance.curTime - set, 269, 271);
        // The chapter stays at 2 because the hero died; the bombing that he outlives moves it to
        // 3.
        Assert.Equal([3, 2], Missions(StoryConst.MISSION_WAR, StoryConst.MISSION_CHAPTER));
    }
}
