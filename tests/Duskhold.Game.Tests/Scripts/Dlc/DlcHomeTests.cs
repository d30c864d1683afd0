/*
 * Checks how the story moves on at home, and in two other places, when the day, the hour or an
 * earlier mission allows it. Each test builds a DlcVisit in a given story state, whose arrival
 * scene has already played when the constructor returns. It then acts through the visit's pilot
 * and compares mission states, which carry the story's progress, with the expected numbers.
 */
using static Duskhold.Game.Tests.DlcVisit;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class DlcHomeTests
{
    /// <summary>
    /// Worked out anew at each read, so it can be compared before and after a step. Positions run
    /// from 1 up to and including EXERCISE, and one without a menu is left out because null is not
    /// equal to true.
    /// </summary>
    static int[] UsableBuildings =>
        [
            .. Enumerable
                .Range(1, BuildingPosition.EXERCISE)
                .Where(position => BuildingMenu.At(position)?.IsIconVisible() == true),
        ];

    [Fact]
    public void AfterTheHerbOnlyTheBedLeadsOnAndTheNightOpensTheCity()
    {
        using var visit = new DlcVisit(
            "MISSION_ID_HAS_GLASSES=0, MISSION_MUTATION_NIGHT=0, MISSION_ZIVOV_IN_COMA=1, MISSION_BRING_HERB=1, MISSION_ONLY_HOME=1",
            day: 1
        );
        Assert.Equal([BuildingPosition.BED], UsableBuildings);

        visit.Pilot.Use(BuildingPosition.BED);

        Assert.Equal(
            [1, 2, 1, 0, 2],
            Missions(
                StoryManager.MISSION_ID_HAS_GLASSES,
                StoryConst_DLC.MISSION_MUTATION_NIGHT,
                StoryConst_DLC.MISSION_MASK_TASK,
                StoryConst_DLC.MISSION_ONLY_HOME,
                StoryConst_DLC.MISSION_DAY_OF_MEDICINE
            )
        );
        // The workbench was not usable before the night, so its return shows that the limit to the
        // bed has gone along with MISSION_ONLY_HOME.
        Assert.Contains(BuildingPosition.WORKBENCH, UsableBuildings);
        visit.Pilot.LeaveHome();
        Assert.True(Pilot.IsOnMap);
    }

    /// <summary>
    /// Minute 720 is noon and the medicine was given on day 1. So day 1 at 721 brings the kennel
    /// but leaves Zivov in the coma, and day 2 at 720 does the reverse.
    /// </summary>
    [Theory]
    [InlineData(1, 721, 2, 0)]
    [InlineData(2, 720, 1, 1)]
    [InlineData(2, 721, 2, 1)]
    public void TheKennelWaitsForAnAfternoonAndZivovForALaterDay(int day, int minute, int kennel, int awake)
    {
        using var visit = new DlcVisit($"{ZivovInComa}, MISSION_KENNEL=1", day, minute);
        // The kennel is already settled on arrival, while the waking stays at 0 until the hero
        // walks to its point.
        Assert.Equal([kennel, 0], Missions(StoryConst_DLC.MISSION_KENNEL, StoryManager.MISSION_ID_ZIVOV_WAKE_UP));

        visit.Pilot.WalkTo(Point("DLCZivovAwake"));
        visit.Pilot.Settle();

        Assert.Equal(awake, Pilot.Mission(StoryManager.MISSION_ID_ZIVOV_WAKE_UP));
        Assert.Equal(kennel == 2, ThingManager.GetBuilding(BuildingPosition.KENNEL) is not null);
        Assert.Equal(awake == 1, GameSave.IsExistSaveData(200005));
    }

    [Fact]
    public void AnArrivalPlaysOneSceneAndPleasesTheDogOnceADay()
    {
        using var visit = new DlcVisit(
            $"{ZivovAwake}, MISSION_ZIVOV_COMPLAINED=1, MISSION_SECOND_COLLAPSE=1, MISSION_HIVE_TASK=1, MISSION_HIVES_DESTROYED=3"
        );
        // Two scenes are due, but the arrival plays only the collapse; the hive task stays at 1
        // until the next arrival.
        Assert.Equal([2, 1], Missions(StoryConst_DLC.MISSION_SECOND_COLLAPSE, StoryConst_DLC.MISSION_HIVE_TASK));

        visit.ComeAgain();

        // The last number is the day of the plan: the visit's default day 4, as coming again does
        // not skip a day.
        Assert.Equal(
            [2, 1, 4],
            Missions(
                StoryConst_DLC.MISSION_HIVE_TASK,
                StoryConst_DLC.MISSION_SPIDER_BATTLE,
                StoryConst_DLC.MISSION_DAY_OF_SPIDER_PLAN
            )
        );
        // Both arrivals fall on the same day, so the dog's gain from arriving may be counted only
        // once here.
        Assert.Equal(19, Dog.Instance!.GetExp());
    }

    [Fact]
    public void ZivovsMaskIsNotLostToAFullBag()
    {
        using var visit = new DlcVisit(ZivovAwake);
        Household.FillBag();
        // The scene is made due only after the bag is full, so that the mask is handed over on the
        // second arrival with no room for it.
        SetMissions("MISSION_SECOND_COLLAPSE=1");

        visit.ComeAgain();

        Assert.Equal(1, ThingManager.GetThingCount(Items.GasMask, allPlace: true));
    }

    [Fact]
    public void TheLastNightEndsInTheStartMenu()
    {
        using var visit = new DlcVisit(
            $"{ZivovAwake}, MISSION_DLC决战第九1开启2完成=2, MISSION_ZIVOV_TAKEN=3, MISSION_DLC_ENDING=1"
        );
        Assert.Equal([BuildingPosition.BED], UsableBuildings);

        visit.Pilot.Use(BuildingPosition.BED);

        visit.Box.Until(() => Pilot.TopView == UIType.StartView);
    }

    /// <summary>
    /// Days count from 0, so day 6 is the seventh.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 2)]
    public void FloatIsGlimpsedInTheParkFromTheSeventhDay(int day, int seen)
    {
        using var visit = new DlcVisit(ZivovAwake, day, scene: "Park_1203002");
        // An infinite cost means that no path leads there: the hero can see the spot but not walk
        // to it.
        Assert.Equal(float.PositiveInfinity, visit.Pilot.CostTo(Point("DLCFloatin")));

        visit.Pilot.GoThrough(Pilot.DoorNamed("WorldMapDoor"));

        Assert.Equal(
            (seen, true, true),
            (
                Pilot.Mission(StoryConst_DLC.MISSION_PARK_VISIT),
                Pilot.IsOnMap,
                Pilot.Mission(StoryManager.MISSION_ID_HAS_DOG) == 1
            )
        );
    }

    /// <summary>
    /// The visit takes place on day 4. A repair made that same day leaves the mission at 1, and one
    /// made on day 3 moves it to 2 and sends the hero home.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0)]
    [InlineData(3, 2, 1)]
    public void ZadiDropsHisMaskOnlyOnALaterDay(int dayOfRepair, int repair, int sentHome)
    {
        using var visit = new DlcVisit(
            $"MISSION_POWER_REPAIR=1, MISSION_DAY_OF_REPAIR={dayOfRepair}",
            scene: "PoliceOffice_1203062",
            room: 1204624
        );

        visit.Pilot.TalkTo("Vuveda Zadi");

        Assert.Equal(
            [repair, sentHome],
            Missions(StoryConst_DLC.MISSION_POWER_REPAIR, StoryConst_DLC.MISSION_PREPARE_AT_HOME)
        );
    }
}
