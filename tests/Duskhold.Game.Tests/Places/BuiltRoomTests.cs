/*
 * Loads real scenes into a sandbox and checks what the level builder, the walking map and the
 * shelter's systems make of them: loot, enemies, doors, buildings, crops, traps and light. The
 * game is reached through static instances, so each test opens its own sandbox, or a Household
 * around one, and disposes of it at the end. A request such as a change of room or a new building
 * shows only once the game has run on, so the tests step or wait between acting and looking.
 */
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

/// <summary>What the importer derives, as the level builder and the shelter make use of it.</summary>
public sealed class BuiltRoomTests
{
    const string Home = Household.Scene;

    static LevelBuilder Level => LevelBuilder.instance;

    /// <summary>
    /// Asks the walking map and not the model, so it tells whether a thing has claimed the ground
    /// at that point.
    /// </summary>
    static bool CanStandAt(Node point) => !LevelMap.Instance.IsBlock(point.Position);

    /// <summary>
    /// Both bounds count: difficulty 1 accepts 2 or 3 enemies and difficulty 3 accepts 3 or 4, so a
    /// count of 3 passes in either row.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(3, 3, 4)]
    public void ARoomFileBecomesARoomWithLootAndMonsters(int difficulty, int fewest, int most)
    {
        using var box = Sandbox.In(GuideShop.Scene, options: GuideShop.Options() with { Difficulty = difficulty });

        var record = Level.GetRoomBuildData();
        Assert.Equal(0, Vector3.Distance(new Vector3(9, 0, -17.15f), Player.Instance.Node.Position), tolerance: 0.2);
        Assert.InRange(record.enemyBuildDataList.Count, fewest, most);
        Assert.Equal(3, Level.furnitureWithResourcesList.Count);
        Assert.All(
            Level.furnitureWithResourcesList,
            piece => Assert.True(CanStandAt(piece.gameObject.Find("StandPoint")!))
        );
        // The lists of all the furniture are searched as one, because it does not matter which
        // piece holds the item.
        Assert.Contains(
            record.furnitureBuildDataList.SelectMany(piece => piece.resourceList),
            thing => thing.id == 601029
        );
    }

    [Fact]
    public void AFixedRoomKeepsTheNumbersThatItsScriptKnows()
    {
        using var box = Sandbox.In("House_203990", story: false);

        // Single also fails when two pieces share number 23, which would leave a script's
        // reference to it ambiguous.
        var cabinet = Level.furnitureWithResourcesList.Single(piece => piece.furniturePointIndex == 23);
        Assert.Equal("rattling-cabinet", cabinet.gameObject.Name);
        Assert.True(Vector3.Distance(cabinet.gameObject.Position, Point("ArtFight01")) < 1.5f);
        // The order is compared too, so the same three enemies in another order fail.
        Assert.Equal([100344, 100000, 100345], Level.GetRoomBuildData().enemyBuildDataList.Select(enemy => enemy.id));
    }

    [Fact]
    public void DoorsAndStairsLeadThroughTheHospitalAndBack()
    {
        // Each door is looked up in the room where the step before it ended, so the rows form one
        // walk and cannot be reordered: EastDoor leads from 204103 to 204104, and WestDoor from
        // there back to 204103.
        using var box = Sandbox.In("Hospital_203010", story: false);
        (string Door, int Room, string Arrival)[] tour =
        [
            ("MapDoor", 204103, "MapDoor"),
            ("EastDoor", 204104, "WestDoor"),
            ("WestDoor", 204103, "EastDoor"),
            ("MapDoor", 204101, "MapDoor"),
            ("LabDoor", 204102, "LobbyDoor"),
            ("WardDoor", 204108, "LabDoor"),
        ];

        foreach (var (door, room, arrival) in tour)
        {
            Level.GetDoor(door)!.TransScene();
            // The change of room is not finished when TransScene returns. The hero's place is
            // compared only after the new room's number has appeared and its loading has ended.
            box.Until(() => Level.roomID == room);
            box.UntilLoaded();
            Assert.True(Vector3.Distance(Level.GetDoor(arrival)!.Node.Position, Player.Instance.Node.Position) < 1.2f);
        }
    }

    /// <summary>
    /// The doctor's subjects, which the first meeting shows filling his ward, stay in it after the meeting: the ward
    /// breeds no monsters of its own, and a later visit used to find it empty. Those that the hero kills there count
    /// towards the floor that the doctor asks him to clear.
    /// </summary>
    [Fact]
    public void TheWardKeepsTheSubjectsThatTheFirstMeetingShowed()
    {
        const int Ward = 204108;
        using var box = Sandbox.In("Hospital_203010", Ward);
        box.UntilLoaded();
        // Counted before the meeting is played, to be compared with the count on the later visit.
        int shown = Stage.Live<Enemy>().Count(enemy => enemy.Alive);
        // The condition also acts: each time it is asked it presses Space to move the talk on,
        // then looks whether the mission has reached 2.
        box.Until(
            () =>
            {
                box.Press(Key.Space);
                return StoryManager.instance.GetMissionState(StoryConst.MISSION_DUKE_FIRST_MEETING) == 2;
            },
            seconds: 300
        );

        // Entering the ward anew makes the second count that of a later visit, not of the enemies
        // left over from the scene.
        box.GoTo("Hospital_203010", Ward);
        var subjects = Stage.Live<Enemy>().Where(enemy => enemy.Alive).ToList();
        Assert.Equal((8, 8), (shown, subjects.Count));

        subjects[0].Dying();
        box.Step(10);
        Assert.Equal(1, Level.GetMapEnemyKillCount(Level.mapID));
    }

    [Fact]
    public void AnUpgradedBrazierReplacesTheOldOneAndBurns()
    {
        using var box = Sandbox.In(Home, story: false);

        // Both models are children of the same block, so the upgrade shows in which one is active,
        // not in which one exists.
        ThingManager.ResetBuilding(new Thing(602009, 1, Thing.InBag));
        ThingManager.ResetBuilding(new Thing(602010, 1, Thing.InBag) { costTime = -60 });
        box.Step(2);

        var block = Level.GetDynamicBlock("Building5")!;
        Assert.False(block.Find("602009")!.Active);
        Assert.NotEmpty(block.Find("602010/BrazierFire")!.GetAllInChildren<ParticleEffect>());
        Assert.False(CanStandAt(block.Find("602010")!));
    }

    [Fact]
    public void TheGreenhouseShowsWhatGrowsInEachBed()
    {
        const int Barley = 1;
        using var home = new Household();
        Household.Build(Items.SeedBeds);
        var model = Level.GetDynamicBlock("Building14")!.Find($"{Items.SeedBeds}")!;
        // Steps once so that the model catches up with the plant data, then names the active crops
        // in the order of the beds.
        string[] Shown()
        {
            home.Box.Step();
            return
            [
                .. model.Children.SelectMany(bed => bed.Children).Where(crop => crop.Active).Select(crop => crop.Name),
            ];
        }
        Assert.Empty(Shown());

        // A dead plant looks like a living one until its time is up: beds 0 and 8 both show a
        // sprout, and after barley's full grownTime in minutes the first is ripe and the second
        // withered.
        PlantSystem.SetPlant(0, Barley, alive: true);
        PlantSystem.SetPlant(8, Barley, alive: false);
        Assert.Equal(["Sprout", "Sprout"], Shown());
        Household.Upkeep(PlantSystem.GetPlantData(Barley).grownTime);
        Assert.Equal(["BarleyRipe", "Withered"], Shown());
        PlantSystem.RemovePlant(0);
        Assert.Equal(["Withered"], Shown());

        // Goes beyond barley: a look named in any plant's data needs a child of that name in the
        // bed, or there would be nothing to switch on.
        var looks = ResManager.Instance.GetData<Plant>().plantDatas.SelectMany(plant => plant.grownIcons);
        Assert.All(looks, look => Assert.NotNull(model.Find($"Bed/{look}")));
    }

    [Fact]
    public void ATrapThatHasBeenUsedLooksSprung()
    {
        const int JawTrap = 603002;
        using var box = Sandbox.In(Home, story: false);
        DefendSystem.Instance.AddTrap(JawTrap);
        DefendSystem.Instance.AddTrap(JawTrap);
        // Set before the building is made, so that the model has one used and one unused trap to
        // show.
        DefendSystem.Instance.GetTrapStates()[FirstTrap()].used = true;

        ThingManager.ResetBuilding(new Thing(JawTrap, 1, Thing.InBag));
        box.StepSeconds(1);
        // Sprung and Armed are told apart by their scale, which the animation sets, so the poses
        // must be applied before the scales are read.
        Animator.ApplyAllPoses();

        var set = Level.GetDynamicBlock("Building16")!.Children.Where(slot => slot.Active).ToList();
        Assert.Equal([true, false], set.Select(slot => slot.Find($"{JawTrap}/Sprung")!.LocalScale.X > 0.5f));
        Assert.Equal([false, true], set.Select(slot => slot.Find($"{JawTrap}/Armed")!.LocalScale.X > 0.5f));

        // Empty slots have id 0, so the first trap need not be at index 0.
        static int FirstTrap() => Array.FindIndex(DefendSystem.Instance.GetTrapStates(), trap => trap.id != 0);
    }

    [Fact]
    public void TheLightAtHomeFollowsTheClock()
    {
        using var box = Sandbox.In(Home, story: false);
        // Hours run on past midnight: 30 is six the next morning, set as minute 1800, when the
        // ordinary light must be back.
        foreach (var (hour, variant) in new[] { (12, "Ordinary"), (22, "Night"), (30, "Ordinary") })
        {
            TimeManager.instance.SetCurTime(hour * 60);
            box.Step(2);
            // Single also proves that the light before it has gone, not just that the new one was
            // added.
            Assert.Equal(variant, Assert.Single(Stage.Live<Atmosphere>()).Node.Name);
        }
    }

    [Fact]
    public void APosterCanBeLookedAt()
    {
        using var box = Sandbox.In(Home, story: false);

        Stage.Live<BuildingMenu>().Single(menu => menu.arg == "Curfew").GotoAndOpen();
        box.Until(() => box.TopView == nameof(PosterView));

        Assert.Contains(Stage.Live<Image>(), image => image.Sprite?.Name == "Curfew");
    }

    [Fact]
    public void AnAirdropLandsAsABoxThatCanBeWalkedUpTo()
    {
        using var box = Sandbox.In(Home, story: false);

        Level.SupplyBox(2);
        // The box counts as furniture only once it is down, so this wait spans the fall.
        box.Until(() => Level.furnitureWithResourcesList.Count == 1);

        Assert.False(Level.GetDynamicBlock("Supplies/ParachuteSign")!.Active);
        Assert.True(CanStandAt(Level.furnitureWithResourcesList[0].gameObject.Find("StandPoint")!));
    }
}
