/*
 * Checks how the zombies, animals and plants of a place breed, grow, die and are saved, in a
 * one-room meadow that exists only in this test content. Most tests enter it, let midnights pass,
 * and often save, load and come back, since the room is filled again from the records on the way
 * in. Livings reads those records and Present the roles that stand in the room; the two can
 * differ, for instance when a killed animal still has its record.
 */
using static Duskhold.Game.Tests.OnTheMap;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class LivingWorldTests
{
    const string Meadow = "Forest_1203999";

    /// <summary>
    /// The two dollar signs make double braces the holes, so the single braces of the YAML pass
    /// through as they are. In the breeding table, type 0 is zombies, 1 animals and 2 plants. The
    /// first zombie row leads to the one with grownID 1 once mission 77 is at 1. The plant row's
    /// limit of 3 is below the room's four plant points, so the limit and not the space stops the
    /// growth.
    /// </summary>
    static readonly ContentLibrary WithMeadow = Sandbox.ContentWith(
        (
            $"dlc/areas/{Meadow}/area.yaml",
            "{ floors: [{ id: 1205999, name: Meadow, rooms: [1204999] }], entrance: 1204999 }"
        ),
        (
            $"dlc/areas/{Meadow}/1204999.yaml",
            """
            name: Meadow
            spaces: [front-garden 1 1 19 19]
            doors: [WorldMapDoor 10 1 garden-gate]
            zombies: [3 17, 17 17]
            animals: [8 6, 12 6, 10 8]
            plants: [6 4, 14 4, 6 8, 14 8]
            """
        ),
        (
            "dlc/tables/LivingBreed.yaml",
            $$"""
            defaults: { roomID: {{Meadow}}, breedRatioX: 10, breedRatioY: 1, parameterM: 0, parameterN: 2, probabilitys: 100 }
            rows:
              - { type: 0, limit: 1, livingParas: ["100000"], livingNums: 1, breeds: 99, goType: 2, goParas: 77 1, goID: 1 }
              - { type: 0, grownID: 1, limit: 2, livingParas: ["100002"], livingNums: 2, breeds: 99 }
              - { type: 1, limit: 1, livingParas: ["100317,2,0"], livingNums: 1, livingDrops: ["{{Household.RabbitMeat}}=2"], breeds: 99 }
              - { type: 2, limit: 3, livingParas: ["2|1"], livingNums: 1, livingDrops: ["{{Items.Herb}},3"], breeds: 4 }
            """
        )
    );

    static List<LivingBuildData> Livings(int type) =>
        [.. LivingSystem.Instance.LivingsOf(Meadow).Where(living => living.type == type)];

    /// <summary>
    /// The name of the parent node tells zombies from animals, and the dead are left out.
    /// </summary>
    static IEnumerable<Role> Present(string root) =>
        LevelBuilder.roles.Where(role => role.Alive && role.Node.Parent?.Name == root);

    /// <summary>
    /// The meadow's files lie under dlc, so the sandbox must run on that data set to find them.
    /// </summary>
    static Sandbox Enter() =>
        Sandbox.In(
            Meadow,
            options: new SandboxOptions
            {
                DataSet = ResManager.DLC_ID_BB,
                Hero = 3,
                Content = WithMeadow,
            }
        );

    static void Harvest(Sandbox box, int way)
    {
        var spot = LevelBuilder.instance.furnitureWithResourcesList.First(each => each.interactionWay == way);
        spot.openable!.GotoAndOpen();
        box.Until(() => box.TopView == UIType.CollectView);
        box.Click("Btn_Collect");
        // A harvested spot is lifted far above the room, and that height is the sign that the
        // harvest is done.
        box.Until(() => spot.gameObject.Position.Y > 100);
    }

    [Fact]
    public void PlantsBreedAsTheBudgetAllowsUpToTheLimitAndKeepTheirPlaces()
    {
        using var box = Enter();
        var first = Livings(LivingSystem.LIVING_TYPE_PLANT).Single().bornIndex;
        // One entry for each midnight: growth skips some nights, as the budget has to build up
        // first, and stops at the limit of 3.
        foreach (var expected in (int[])[1, 2, 2, 3, 3, 3, 3])
        {
            PassMidnights();
            Assert.Equal(expected, Livings(LivingSystem.LIVING_TYPE_PLANT).Count);
        }
        SaveAndLoad();
        box.GoTo(Meadow);

        var places = Livings(LivingSystem.LIVING_TYPE_PLANT).ConvertAll(plant => plant.bornIndex);
        Assert.Equal(first, places[0]);
        // A negative index is no place, so a plant without one, or two plants on one point, would
        // bring this count below 3.
        Assert.Equal(3, places.Where(place => place >= 0).Distinct().Count());
        Harvest(box, Box.INTERACTION_WAY_COLLECT);
        Assert.Equal(3, ThingManager.GetThingCount(Items.Herb));
    }

    [Fact]
    public void AKilledAnimalLeavesACarcassThatWaitsUntilItIsHarvested()
    {
        using var box = Enter();
        PassMidnights();
        Present("Animals").Single().hp = 0;
        // One is the plant that was there from the start, the other the new carcass.
        box.Until(() => LevelBuilder.instance.furnitureWithResourcesList.Count == 2);

        PassMidnights();
        SaveAndLoad();
        box.GoTo(Meadow);
        Harvest(box, Box.INTERACTION_WAY_MEAT_COLLECT);
        Assert.Equal(2, ThingManager.GetThingCount(Household.RabbitMeat));

        PassMidnights();
        // The record outlives the animal until the harvest; only then does a midnight clear it.
        Assert.Empty(Livings(LivingSystem.LIVING_TYPE_ANIMAL));
    }

    [Fact]
    public void WhatAPlantHoldsIsStillItsOwnAfterALoad()
    {
        using var box = Enter();
        SaveAndLoad();
        var herb = Livings(LivingSystem.LIVING_TYPE_PLANT).Single().fbd!.resourceList.Single();

        // A view that lists the stack for a while must not be the last to hold it.
        herb.Retain();
        herb.Release();

        // Had the pair of calls above dropped the last hold on the herb, it would have gone back
        // to the pool, and Get could hand out the same object while the plant still lists it.
        Assert.NotSame(herb, Thing.Get());
    }

    [Fact]
    public void APlantThatTheGridKnowsNothingOfDoesNotStopTheHero()
    {
        using var box = Enter();
        var hero = Player.Instance;
        var plant = LevelBuilder.instance.furnitureWithResourcesList.Single().gameObject.Position;
        hero.Trans(plant - Vector3.Right);

        // One second of walking has to carry the hero from 1 m before the plant to more than 0.5 m
        // past it.
        for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            hero.agent.HandMove(Vector3.Right, Layers.MoveMask, smooth: false);
            box.Step();
        }

        Assert.True(hero.pos.X > plant.X + 0.5f);
    }

    [Fact]
    public void ANewStageReplacesTheZombiesAndHiddenOnesComeBackWithTheNextRoom()
    {
        using var box = Enter();
        Assert.Single(Present("Zombies"));
        LivingSystem.Instance.SetZombiesVisible(false);
        Assert.Empty(Present("Zombies"));

        // This meets the first zombie row's condition, goParas 77 1, so the next midnight moves on
        // to the row that puts out two of 100002.
        SetMissions("77=1");
        PassMidnights();
        box.GoTo(Meadow);

        Assert.Equal([100002, 100002], Present("Zombies").Select(zombie => zombie.roleData!.id));
    }

    [Fact]
    public void NothingOfTheLivingWorldOrItsMapFollowsIntoAnotherDataSet()
    {
        using var box = Enter();
        GameSave.SaveAllDatas(0, false);
        box.GoTo(LevelBuilder.SCENE_WORLDMAP);
        // The main set comes first, so its load must clear what the meadow left in memory; the
        // second load must then bring it back from the save. The 3 are one zombie, one animal and
        // one plant.
        foreach (var (dataSet, home) in new[] { (ResManager.DLC_ID_MAIN, Home), (ResManager.DLC_ID_BB, 1203502) })
        {
            ResManager.dlcId = dataSet;
            GameSave.LoadAllDatas(0);
            Assert.Equal(home, Spots.PlayerAreaSpotList[0].areaSpotID);
            Assert.Equal(dataSet == ResManager.DLC_ID_BB ? 3 : 0, LivingSystem.Instance.LivingsOf(Meadow).Count);
            Assert.Empty(Present("Zombies"));
        }
    }

    /// <summary>
    /// At age 3 the gain is whole: 1 at an empty budget, 2 at the peak of 10 and 0 at 30. By the
    /// pairs in breedReduces, age 4 is past 3 and keeps 50 percent, so 2 becomes 1; age 11 is past
    /// 10 and keeps nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(10, 3, 2)]
    [InlineData(30, 3, 0)]
    [InlineData(10, 4, 1)]
    [InlineData(10, 11, 0)]
    public void TheBudgetGainsMostAtItsPeakAndLessAsTheStageAges(float budget, int age, float gain)
    {
        var row = new LivingData
        {
            breedRatioX = 10,
            breedRatioY = 1,
            parameterM = 1,
            parameterN = 2,
            breedReduces = [3, 50, 10, 0],
        };
        Assert.Equal(gain, row.DailyGain(budget, age));
    }
}
