namespace Duskhold.Game.Tests;

/// <summary>The gait key pressed as the hero goes from one room into the next.</summary>
public sealed class GaitThroughADoorTests
{
    /// <summary>Two rooms with a door between them.</summary>
    const string Shed = nameof(Scripts.Factory_203999);

    /// <summary>
    /// On the stairs, with the hero on his way up, one press of C asked him to sneak; the new floor set him running
    /// again, so that the button showed him running, with the choice now the player's, and only a second press made
    /// him sneak. A press on the way through a door is the gait for the room beyond, with the automatic gait on or off;
    /// a press in the new room turns it over again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnePressOfTheGaitKeyOnTheWayThroughADoorHoldsInTheNextRoom(bool automatic)
    {
        using var box = Sandbox.In(Shed, options: new SandboxOptions { Content = RoomStoryTests.WithShed });
        var hero = Player.Instance;
        var level = LevelBuilder.instance;
        box.StepSeconds(1);
        if (!automatic)
        {
            box.Press(Key.Z);
            box.Step(2);
        }
        Assert.Equal((automatic, true), (hero.autoSwitchMove, hero.lastRunOrSneak));
        (bool, bool, string) Shown() => (hero.autoSwitchMove, hero.lastRunOrSneak, box.TextOf("Btn_Manual/Txt_Gait"));

        level.GetDoor("Door01")!.openable!.GotoAndOpen();
        box.Step(10);
        Assert.Equal((204991, UIType.PlayerStateView), (level.roomID, box.TopView));
        box.Press(Key.C);
        Assert.Equal((false, false, GameText.GAIT_SNEAKING), Shown());
        box.Until(() => level.roomID == 204992 && box.TopView == UIType.PlayerStateView);
        box.Step(5);
        Assert.Equal((false, false, GameText.GAIT_SNEAKING), Shown());

        box.Press(Key.C);
        box.Step(2);
        Assert.Equal((false, true, GameText.GAIT_RUNNING), Shown());
    }
}
