using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class ClickingAPersonTests
{
    /// <summary>
    /// A click on Duke's hair or the edge of his coat, where his body's collider does not reach, went to the floor
    /// behind him: the hero walked up beside him and stopped out of reach, and nothing was said. Wherever the click
    /// lands on his figure, the hero walks up to him and the talk begins.
    /// </summary>
    [Theory]
    [InlineData(0, -0.08f)]
    [InlineData(-0.32f, -0.3f)]
    [InlineData(0.32f, -0.3f)]
    public void AClickAnywhereOnAFigureWalksUpAndTalks(float aside, float belowTheTop)
    {
        using var box = Sandbox.In(
            "Hospital_203010",
            204102,
            () => SetMissions("MISSION_DUKE_FIRST_MEETING=2, MISSION_DUKE_LAB_EQUIPMENT=1")
        );
        box.StepSeconds(1);
        var (hero, duke) = (
            Player.Instance,
            LevelBuilder.roles.OfType<NPC>().Single(npc => npc.Node.ActiveInHierarchy)
        );
        hero.SetPosition(duke.Node.Position + new Vector3(0, 0, -4.8f), Quaternion.Identity);
        box.StepSeconds(1);
        var top = duke.Node.GetAllInChildren<Renderer>().Max(figure => figure.Bounds.Max.Y);
        var spot = Camera.Viewer!.WorldToScreen(duke.Node.Position.WithY(top + belowTheTop) + Vector3.Right * aside);

        box.Click(new Vector2(spot.X, spot.Y));
        box.Until(() => box.TopView == nameof(DialogView), seconds: 5);

        Assert.True(Vector3.Distance(hero.pos.Flat, duke.Node.Position.Flat) <= hero.npcInteractionRadius);
    }

    /// <summary>The repaired car, which is longer than the hero's reach from its middle, is used from its ends too.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheInteractionKeyReachesTheCarFromEitherEnd(int end)
    {
        using var box = Sandbox.In("Park_203001", prepare: () => SetMissions("MISSION_FAMINE_FIGHT=2, MISSION_CAR=3"));
        box.Until(() => !StoryManager.IsRunning);
        var car = Stage.Live<Actor>().Single(actor => actor.Node.Name == "Car01");
        var body = (BoxCollider)car.roleCollider!;
        var bumper = body.ClosestPoint(car.Node.Position + Vector3.Right * end * 10).WithY(0);
        var stand = bumper + (bumper - car.Node.Position.WithY(0)).Normalized * 0.6f;
        Player.Instance.Trans(stand, Quaternion.LookRotation(bumper - stand));
        box.Step(3);

        box.Press(Key.E);

        box.Until(() => box.TopView == nameof(DialogView), seconds: 5);
    }

    /// <summary>So is the wreck in the engine workshop's yard, which is searched from its open boot.</summary>
    [Fact]
    public void TheInteractionKeyReachesALongContainerFromItsEnd()
    {
        using var box = Sandbox.In("Factory_203030", story: false);
        box.Step(5);
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToArray())
            enemy.Node.SetActive(false);
        var wreck = LevelBuilder.instance.furnitureWithResourcesList.Single(chest => chest.gameObject.Name == "wreck");
        var body = wreck.openable!.ownerBody!;
        var end = body.ClosestPoint(body.Bounds.Center + Vector3.Right * 10).WithY(0);
        var stand = end + (end - body.Bounds.Center.WithY(0)).Normalized * 0.6f;
        Player.Instance.Trans(stand, Quaternion.LookRotation(end - stand));
        box.Step(3);

        box.Press(Key.E);

        box.Until(() => box.TopView == nameof(SearchView), seconds: 10);
    }
}
