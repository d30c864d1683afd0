namespace Duskhold.Game.Tests;

/// <summary>The way out of a place, as one who has just come in meets it.</summary>
public sealed class WayOutTests
{
    const string Hospital = "Hospital_203010";

    /// <summary>
    /// Come in at the hospital's gate, the hero stands with his back to it, and its icon is the only one within reach.
    /// The key pressed then, for the crate a few steps on, leaves him in the yard and says there is nothing at hand;
    /// turned to the gate, the key takes him out.
    /// </summary>
    [Fact]
    public void TheKeyTakesTheWayOutOnlyWhenTheHeroFacesIt()
    {
        using var box = Sandbox.In(Hospital, story: false);
        box.StepSeconds(0.5f);
        var hero = Player.Instance;
        var gate = Pilot.DoorNamed("WorldMapDoor").openable!;
        Assert.NotSame(gate, hero.overActor);

        box.Press(Key.E);
        box.StepSeconds(1);
        Assert.False(LoadingView.Instance.Node.Active, "the key pressed on arrival left the place");
        Assert.True(Player.InScene(Hospital));

        var toGate = (gate.Node.Position - hero.pos).WithY(0);
        hero.Trans(hero.pos, Quaternion.LookRotation(toGate));
        box.Step(3);
        Assert.Same(gate, hero.overActor);
        box.Press(Key.E);
        box.Until(() => LoadingView.Instance.Node.Active, seconds: 5);
    }

    /// <summary>
    /// A companion who trails behind is waited for at the way out, for up to three seconds: the hero stood at the gate
    /// with nothing to show that the click had been taken, and the player pressed again. The gate's bar fills while he
    /// waits, and he leaves all the same.
    /// </summary>
    [Fact]
    public void TheWayOutShowsItsBarWhileTheHeroWaitsForHisCompanion()
    {
        using var box = Sandbox.In(Hospital, story: false);
        box.StepSeconds(0.5f);
        var hero = Player.Instance;
        var gate = Pilot.DoorNamed("WorldMapDoor").openable!;
        var duke = LevelBuilder.instance.CreateNPC("Duke Livingstone")!;
        duke.SetPosition(hero.pos + new Vector3(0, 0, 9), Quaternion.Identity);
        hero.JoinTeam(duke);
        duke.agent.destination = hero.pos + new Vector3(3, 0, 9);
        box.StepSeconds(0.2f);
        Assert.True(duke.moving, "the companion stands still");

        box.Click(gate.Node.FindDeep("Background")!);
        box.Until(() => gate.IsOpening() || LoadingView.Instance.Node.Active, seconds: 2);
        Assert.False(LoadingView.Instance.Node.Active, "the hero did not wait for his companion");
        box.Until(() => LoadingView.Instance.Node.Active, seconds: 4);
    }

    /// <summary>
    /// One who has been about the yard and comes back to the gate, its icon beside him, leaves by the key with his
    /// back to it, as a click on the icon takes him: on the way out he stops where he stood on arrival, facing the
    /// yard he ran through.
    /// </summary>
    [Fact]
    public void TheKeyTakesTheWayOutToOneWhoComesBackToIt()
    {
        using var box = Sandbox.In(Hospital, story: false);
        box.StepSeconds(0.5f);
        var hero = Player.Instance;
        var (cameIn, facing) = (hero.pos, hero.Node.Rotation);
        var gate = Pilot.DoorNamed("WorldMapDoor").openable!;
        var away = (hero.pos - gate.Node.Position).WithY(0).Normalized;

        hero.Trans(cameIn + away * 4, facing);
        box.StepSeconds(0.5f);
        hero.Trans(cameIn, facing);
        box.StepSeconds(0.5f);
        Assert.Same(gate, hero.overActor);
        box.Press(Key.E);
        box.Until(() => LoadingView.Instance.Node.Active, seconds: 5);
    }
}
