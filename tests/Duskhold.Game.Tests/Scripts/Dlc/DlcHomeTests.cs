using static Duskhold.Game.Tests.DlcVisit;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class DlcHomeTests
{
    static int[] UsableBuildings =>
        [
            .. Enumerable
                .Range(1, BuildingPosition.EXERCISE)
                .Where(position => BuildingMenu.At(position)?.IsIconVisible() == true),
        ];

    [Fact]
    public void AfterTheHerbOnlyTheBedLeadsOnAndTheNightOpensTheCity()
    {
        using var visit = new DlcVisit("1500001=0, 1500106=0, 1500103=1, 1500105=1, 1500901=1", day: 1);
        Assert.Equal([BuildingPosition.BED], UsableBuildings);

        visit.Pilot.Use(BuildingPosition.BED);

        Assert.Equal([1, 2, 1, 0, 2], Missions(1500001, 1500106, 1500107, 1500901, 1500902));
        Assert.Contains(BuildingPosition.WORKBENCH, UsableBuildings);
        visit.Pilot.LeaveHome();
        Assert.True(Pilot.IsOnMap);
    }

    [Theory]
    [InlineData(1, 721, 2, 0)]
    [InlineData(2, 720, 1, 1)]
    [InlineData(2, 721, 2, 1)]
    public void TheKennelWaitsForAnAfternoonAndZivovForALaterDay(int day, int minute, int kennel, int awake)
    {
        using var visit = new DlcVisit($"{ZivovInComa}, 1500918=1", day, minute);
        Assert.Equal([kennel, 0], Missions(1500918, 1500108));

        visit.Pilot.WalkTo(Point("DLCZivovAwake"));
        visit.Pilot.Settle();

        Assert.Equal(awake, Pilot.Mission(1500108));
        Assert.Equal(kennel == 2, ThingManager.GetBuilding(BuildingPosition.KENNEL) is not null);
        Assert.Equal(awake == 1, GameSave.IsExistSaveData(200005));
    }

    [Fact]
    public void AnArrivalPlaysOneSceneAndPleasesTheDogOnceADay()
    {
        using var visit = new DlcVisit($"{ZivovAwake}, 1500110=1, 1500113=1, 1500109=1, 1500007=3");
        Assert.Equal([2, 1], Missions(1500113, 1500109));

        visit.ComeAgain();

        Assert.Equal([2, 1, 4], Missions(1500109, 1500111, 1500903));
        Assert.Equal(19, Dog.Instance!.GetExp());
    }

    [Fact]
    public void ZivovsMaskIsNotLostToAFullBag()
    {
        using var visit = new DlcVisit(ZivovAwake);
        Household.FillBag();
        SetMissions("1500113=1");

        visit.ComeAgain();

        Assert.Equal(1, ThingManager.GetThingCount(Items.GasMask, allPlace: true));
    }

    [Fact]
    public void TheLastNightEndsInTheStartMenu()
    {
        using var visit = new DlcVisit($"{ZivovAwake}, 1500117=2, 1500118=3, 1500119=1");
        Assert.Equal([BuildingPosition.BED], UsableBuildings);

        visit.Pilot.Use(BuildingPosition.BED);

        visit.Box.Until(() => Pilot.TopView == UIType.StartView);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 2)]
    public void FloatIsGlimpsedInTheParkFromTheSeventhDay(int day, int seen)
    {
        using var visit = new DlcVisit(ZivovAwake, day, scene: "Park_1203002");
        Assert.Equal(float.PositiveInfinity, visit.Pilot.CostTo(Point("DLCFloatin")));

        visit.Pilot.GoThrough(Pilot.DoorNamed("WorldMapDoor"));

        Assert.Equal((seen, true, true), (Pilot.Mission(1500504), Pilot.IsOnMap, Pilot.Mission(1500912) == 1));
    }

    [Theory]
    [InlineData(4, 1, 0)]
    [InlineData(3, 2, 1)]
    public void ZadiDropsHisMaskOnlyOnALaterDay(int dayOfRepair, int repair, int sentHome)
    {
        using var visit = new DlcVisit(
            $"1500115=1, 1500908={dayOfRepair}",
            scene: "PoliceOffice_1203062",
            room: 1204624
        );

        visit.Pilot.TalkTo("Vuveda Zadi");

        Assert.Equal([repair, sentHome], Missions(1500115, 1500116));
    }
}
