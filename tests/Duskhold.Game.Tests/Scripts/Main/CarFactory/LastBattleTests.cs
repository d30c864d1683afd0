/*
 * Covers the last battle from blowing in the bottled fog to the ending behind the final door. The
 * tests enter the story at different points, through BattleDay before the fight and Won after it,
 * and the extra missions in each row vary the fog, BB's authority and old grudges. CarFactory's
 * methods play the long stretches, while Pilot.Until settles the game until a mission shows that a
 * death or a change has been registered. Death and Countdown look up the current level and view on
 * each use.
 */
using static Duskhold.Game.Tests.FactoryVisit;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class LastBattleTests
{
    /// <summary>
    /// MISSION_LAST_BATTLE=2 is the value the first test reaches by playing; Won uses 4, the value
    /// that appears once Death has fallen.
    /// </summary>
    const string BattleDay = "MISSION_PLAGUE=3, MISSION_ESCAPE=5, MISSION_LAST_BATTLE=2";
    const string Won = "MISSION_PLAGUE=3, MISSION_ESCAPE=5, MISSION_FOG_BOSS_ROOM=1, MISSION_LAST_BATTLE=4";
    /// <summary>
    /// Ids of the two role rows Death can have. Which one is in force depends on whether fog fills
    /// the boss room, and it can change in the middle of the fight.
    /// </summary>
    const int FullStrength = 100029;
    const int Weakened = 100030;

    static Enemy Death => Pilot.Level.GetEnemy("Death")!;

    static CountdownView Countdown => UIManager.Instance.GetView<PlayerStateView>(UIType.PlayerStateView).countdownView;

    [Fact]
    public void BottledFogIsBlownInAndTheBattleIsFixedForTheNextDay()
    {
        using var visit = new FactoryVisit("MISSION_PLAGUE=3, MISSION_FOG_BOSS_ROOM=1, MISSION_FOG_TASK=1");
        Yard.Give(608009);
        Yard.Give(608010, 2);
        visit.Pilot.TalkTo(CarFactory.BB, 506701);
        // Talking alone must not fix the battle, so the 2 expected at the end has to come from the
        // steps that follow.
        Assert.Equal(0, Pilot.Mission(StoryConst.MISSION_LAST_BATTLE));

        visit.Way.BlowInFog();
        visit.Way.AgreeToSetOut();
        OnTheMap.PassMidnights();

        Assert.Equal(
            [3, 1, 0, 2, 2],
            Missions(
                StoryConst.MISSION_BOTTLES_BLOWN_IN,
                StoryConst.MISSION_FOG_GAS_ROOM,
                StoryConst.MISSION_FOG_BOSS_ROOM,
                StoryConst.MISSION_FOG_TASK,
                StoryConst.MISSION_LAST_BATTLE
            )
        );
    }

    /// <summary>
    /// The outcome reads BB's charge, BB's fate and Death's own mark, in that order: "3 1 1" is
    /// charge 3, fate 1, Death killed. Negative results are written without an equals sign, as in
    /// MISSION_BB_AUTHORITY-4.
    /// </summary>
    [Theory]
    [InlineData("MISSION_FOG_BOSS_ROOM=1", 1, "0 0 1", new[] { 1, 37, 41 })]
    [InlineData("MISSION_BOTTLES_BLOWN_IN=4, MISSION_BB_AUTHORITY-4", 1, "3 1 1", new[] { 1, 36, 24 })]
    [InlineData(
        "MISSION_BOTTLES_BLOWN_IN=8, MISSION_BB_AUTHORITY-4, MISSION_ZIVOV_FATE=2",
        3,
        "2 1 1",
        new[] { 3, 39 }
    )]
    public void DeathCanBeKilledAndHisCardOpensTheWayToTheEnding(
        string missions,
        int difficulty,
        string outcome,
        int[] achievements
    )
    {
        using var visit = new FactoryVisit($"{BattleDay}, {missions}", difficulty: difficulty);

        visit.Way.KillDeath();
        Assert.Equal(
            outcome,
            string.Join(
                ' ',
                Missions(StoryConst.MISSION_BB_CHARGES, StoryConst.MISSION_BB_FATE, StoryConst.MISSION_DEATH_KILLED)
            )
        );
        visit.Way.TakeFinalDoor();

        Assert.Equal(UIType.StartView, Pilot.TopView);
        // Wins are kept as one bit per difficulty: 1 gives 2 and 3 gives 8. Comparing the whole
        // number also requires that no other difficulty is marked as won.
        Assert.Equal(1 << difficulty, GameHistory.history.GetInt(GameHistory.KEY_WIN_DIFFICULTY));
        // The first argument is the larger set, so the list may hold more achievements than the
        // row names, but none of the named ones may be missing.
        Assert.Subset(GameHistory.achievementList.ToHashSet(), achievements.ToHashSet());
    }

    /// <summary>
    /// Three bottles give a countdown of 60 and eleven give 160, so the time does not simply grow
    /// by 20 a bottle, which would make 220. The wound of 400 appears in the row where BB's
    /// authority is -4, and with no bottles Death keeps his full strength row and no countdown
    /// runs.
    /// </summary>
    [Theory]
    [InlineData("MISSION_FOG_BOSS_ROOM=1", FullStrength, 0, 0)]
    [InlineData("MISSION_BOTTLES_BLOWN_IN=3", Weakened, 60, 0)]
    [InlineData("MISSION_BOTTLES_BLOWN_IN=11, MISSION_BB_AUTHORITY-4", Weakened, 160, 400)]
    public void FogAndBBsChargeDecideHowDeathEnters(string missions, int row, int minutes, int wound)
    {
        using var visit = new FactoryVisit($"{BattleDay}, {missions}");

        visit.Way.FaceDeath();

        Assert.Equal((row, wound), (Death.roleData!.id, Death.roleData.hp - Death.hp));
        // A hidden countdown counts as 0, whatever number the view still holds.
        Assert.Equal(minutes, Countdown.Node.Active ? Countdown.countdown : 0);
    }

    [Fact]
    public void WhenTheFogRunsOutDeathIsStrongAgainAndThereIsNoWayBack()
    {
        using var visit = new FactoryVisit($"{BattleDay}, MISSION_BOTTLES_BLOWN_IN=1, MISSION_BB_AUTHORITY-4");
        visit.Way.FaceDeath();
        // Taken before the fog runs out and compared afterwards: the change back to the stronger
        // row must neither heal Death nor hurt him.
        int hp = Death.hp;
        Death.SetAI("");

        visit.Pilot.Until(
            () => Pilot.Mission(StoryConst.MISSION_FOG_BOSS_ROOM) == 1,
            "outlast the fog",
            60,
            () => visit.Pilot.Settle()
        );

        Assert.Equal((FullStrength, hp), (Death.roleData!.id, Death.hp));
        Assert.False(Pilot.Level.HasGear());
        // The way back is tried with Flees set, and Pass must still return false.
        visit.Pilot.Flees = true;
        Assert.False(visit.Way.Pass(CarFactory.WayBack));
    }

    [Fact]
    public void BBGetsUpAfterTheFightAndACardThatDoesNotFitWaitsForAnotherVisit()
    {
        using var visit = new FactoryVisit($"{BattleDay}, MISSION_BOTTLES_BLOWN_IN=4");
        // The bag has to be full before Death falls, or the card would be picked up at once and
        // MISSION_CARD_LEFT_BEHIND would never become 1.
        Household.FillBag();
        visit.Way.FaceDeath();
        var bb = Pilot.Level.GetNPC(CarFactory.BB)!;
        bb.hp = 1;
        bb.Beaten(Death, Death.skills[0]);
        // Leaving the hero's team is the sign that BB is down. His fate must nevertheless read 0
        // once Death is dead.
        visit.Pilot.Until(() => !Pilot.Hero.InTeam(bb), "see BB fall", meanwhile: () => visit.Pilot.Settle());

        Arena.Kill(Death);
        visit.Pilot.Until(
            () => Pilot.Mission(StoryConst.MISSION_LAST_BATTLE) == 4,
            "see Death fall",
            meanwhile: () => visit.Pilot.Settle()
        );
        Assert.Equal([0, 1], Missions(StoryConst.MISSION_BB_FATE, StoryConst.MISSION_CARD_LEFT_BEHIND));
        // The hero goes out and comes in again, which shows that the card outlasts the room being
        // left. One nail bat is then dropped to make space for it.
        Assert.True(visit.Way.Pass(CarFactory.WayBack) && visit.Way.Pass(CarFactory.WayIn));
        ThingManager.DeleteThings(Items.NailBat, 1);
        visit.Pilot.Enter("IDCard");

        Assert.True(ThingManager.HasThing(Items.IdCard));
        Assert.Equal(0, Pilot.Mission(StoryConst.MISSION_CARD_LEFT_BEHIND));
    }

    /// <summary>
    /// Authority alone does not break BB: at -3 with no revenge the charge stays 0. Revenge on
    /// Float breaks him at -1, while revenge on Zivov alone leaves him whole at -1 and breaks him
    /// at -2. Either revenge costs both Catherine and Zivov, which is why the single number womens
    /// is checked against two fates.
    /// </summary>
    [Theory]
    [InlineData("MISSION_BB_AUTHORITY-3", 0, 0, 0)]
    [InlineData("MISSION_BB_AUTHORITY=0, MISSION_REVENGE_ON_FLOAT=1, MISSION_REVENGE_ON_ZIVOV=1", 1, 1, 0)]
    [InlineData("MISSION_BB_AUTHORITY-1, MISSION_REVENGE_ON_FLOAT=1", 1, 1, 1)]
    [InlineData("MISSION_BB_AUTHORITY-1, MISSION_REVENGE_ON_ZIVOV=1", 0, 1, 0)]
    [InlineData("MISSION_BB_AUTHORITY-2, MISSION_REVENGE_ON_ZIVOV=1", 0, 1, 1)]
    public void CatherinesRevengeCostsLivesAndMayBreakBB(string missions, int floats, int womens, int charge)
    {
        using var visit = new FactoryVisit($"{BattleDay}, {missions}");

        // The attempt on the door sets the scene off instead of leading through: Pass returns
        // false, yet MISSION_LAST_BATTLE moves from 2 to 3.
        Assert.False(visit.Way.Pass(CarFactory.GasRoomDoor));

        Assert.Equal(
            [3, floats, womens, womens, charge],
            Missions(
                StoryConst.MISSION_LAST_BATTLE,
                StoryConst.MISSION_FLOAT_FATE,
                StoryConst.MISSION_CATHERINE_FATE,
                StoryConst.MISSION_ZIVOV_FATE,
                StoryConst.MISSION_BB_CHARGES
            )
        );
        // BB is in the team exactly when his charge is 0, so a broken BB leaves the hero to fight
        // without him.
        Assert.Equal(charge == 0, Pilot.Hero.InTeam(Pilot.Level.GetNPC(CarFactory.BB)!));
        Assert.All(
            [CarFactory.GasRoomDoor, "Factory_Door_NoEnd", "WorldMapDoor"],
            door => Assert.False(visit.Way.Pass(door))
        );
    }

    /// <summary>
    /// The line runs between four and five failed tricks: 4 earns achievement 28 and 5 earns 29.
    /// The other one of the pair, and 30, must stay unearned in both rows.
    /// </summary>
    [Theory]
    [InlineData(4, 28, 29)]
    [InlineData(5, 29, 28)]
    public void AMissingLokeWarnsTheHeroOrTakesTheCard(int failedTricks, int earned, int missed)
    {
        using var visit = new FactoryVisit(
            $"{Won}, MISSION_LOKE_FATE=2, MISSION_LOKE_FAILED_DECEPTIONS={failedTricks}",
            CarFactory.BossRoom
        );
        Yard.Give(Items.IdCard);

        visit.Way.TakeFinalDoor();

        Assert.Equal(UIType.StartView, Pilot.TopView);
        Assert.Equal([true, false, false], Array.ConvertAll([earned, missed, 30], GameHistory.HasAchievement));
    }
}
