namespace Duskhold.Game.Tests;

/// <summary>Using a thing in a room from wherever the hero can stand beside it.</summary>
public sealed class UsingThingsTests
{
    /// <summary>
    /// The park's car is longer than the reach of the hand: walked up to any of its four sides by the keys, the hero
    /// finds it under his hand, and a click on its roof picks it.
    /// </summary>
    [Theory]
    [InlineData("north side", 21.4f, 10.6f, Key.S)]
    [InlineData("south side", 21.4f, 4.6f, Key.W)]
    [InlineData("west end", 18f, 9f, Key.D)]
    [InlineData("east end", 24.8f, 5.8f, Key.A)]
    public void TheParksCarIsUsedFromEachSide(string side, float east, float north, Key key)
    {
        using var box = Sandbox.In("Park_203001", 0, story: false);
        var pilot = new Pilot(box);
        var car = LevelBuilder.staticActorList.Single(actor => actor.Node.Name == "Car01");
        Player.Instance.Trans(AreaPlan.Of("Park_203001")[0].Origin + new Vector3(east, 0, north));
        box.Step();

        pilot.Hands.Hold([key]);
        box.StepSeconds(1.2f);
        pilot.Hands.LetGo();
        box.StepSeconds(0.2f);

        var gap = (car.roleCollider!.ClosestPoint(Player.Instance.pos) - Player.Instance.pos).WithY(0).Length();
        Assert.True(gap < 0.6f, $"{side}: the hero stopped {gap:0.00} m from the car");
        Assert.Same(car, Player.Instance.overActor);
        var roof = Camera.Main!.WorldToScreen(car.Node.Position + Vector3.UnitY).AsVector2();
        Assert.Same(car.Node, Player.Instance.Pick(roof));
    }

    /// <summary>
    /// The terraced house's bookcase stands against the bedroom's wall, its icon in sight over the wall's cut top. From
    /// the bedroom side, beside it, the key takes the bookcase whichever way the hero faces, and goes round by the door
    /// to search it, as a click on its icon does.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(270)]
    public void TheKeyTakesTheContainerBesideTheHeroBehindAWall(int yaw)
    {
        const string House = "House_203051";
        using var box = Sandbox.In(House, story: false);
        foreach (var tenant in LevelBuilder.roles.OfType<Enemy>().ToList())
            tenant.Node.SetActive(false);
        var shelf = LevelBuilder.instance.furnitureWithResourcesList.Single(each => each.gameObject.Name == "bookcase");
        Player.Instance.Trans(AreaPlan.Of(House)[204511].Origin + new Vector3(3.2f, 0, 12.5f), Quaternion.Yaw(yaw));
        box.Step(3);
        Assert.Same(shelf.openable, Player.Instance.overActor);

        box.Press(Key.E);
        box.Until(() => box.TopView == UIType.SearchView, seconds: 20);
        Assert.True(shelf.buildData.hasSearched);
    }

    /// <summary>
    /// Once Duke has mended the car an icon hangs over it, before that none; a click on the icon, from a few steps away, takes
    /// the hero to the car and away in it.
    /// </summary>
    [Fact]
    public void TheMendedCarShowsItsIconAndAClickOnItTakesTheCar()
    {
        using (
            Sandbox.In("Park_203001", 0, prepare: () => StoryState.SetMissions("MISSION_FAMINE_FIGHT=2, MISSION_CAR=4"))
        )
            Assert.Null(LevelBuilder.staticActorList.Single(actor => actor.Node.Name == "Car01").Node.Find("UseMark"));

        using var box = Sandbox.In(
            "Park_203001",
            0,
            prepare: () => StoryState.SetMissions("MISSION_FAMINE_FIGHT=2, MISSION_CAR=3")
        );
        var pilot = new Pilot(box);
        var car = LevelBuilder.staticActorList.Single(actor => actor.Node.Name == "Car01");
        Player.Instance.Trans(AreaPlan.Of("Park_203001")[0].Origin + new Vector3(16, 0, 9));
        box.StepSeconds(0.5f);
        var icon = car.Node.Find("UseMark/Background");
        Assert.True(icon is { ActiveInHierarchy: true }, "no icon over the mended car");

        pilot.Click(icon!);
        box.StepSeconds(6);
        pilot.Settle();

        Assert.Equal(2, Pilot.Mission(StoryConst.MISSION_CAR));
        Assert.True(Player.InScene(LevelBuilder.SCENE_WORLDMAP), "the hero is still in the park");
    }
}
