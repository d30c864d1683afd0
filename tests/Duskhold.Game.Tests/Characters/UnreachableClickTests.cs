namespace Duskhold.Game.Tests;

/// <summary>A hall split by a wall, the way out and a rack in the half where the hero is not, and perhaps a doorway.</summary>
public sealed class UnreachableClickTests
{
    const string Scene = "Hospital_209103";
    const string Split =
        "name: Split\ncell: 1 1\nspaces: [ward 1 1 10 19, hospital-lobby 10 1 19 19]\n"
        + "doors: [WorldMapDoor 15 1 ward-door]\nfurniture: [steel-rack 12 8 90]";

    static readonly Lazy<ContentLibrary> Walled = new(() => Hall(Split));
    static readonly Lazy<ContentLibrary> WithDoorway = new(() => Hall(Split + "\nopenings: [doorway 10 16]"));

    static ContentLibrary Hall(string room) =>
        Sandbox.ContentWith(
            ($"main/areas/{Scene}/area.yaml", "floors: [{ id: 205913, name: Low, rooms: [209103] }]\nentrance: 209103"),
            ($"main/areas/{Scene}/209103.yaml", room)
        );

    /// <summary>The click used to end in the hero standing where he was, with no word of why.</summary>
    [Fact]
    public void AClickOnAnIconThatCannotBeReachedSaysSo()
    {
        using var box = Sandbox.In(Scene, story: false, options: new() { Content = Walled.Value });
        Player.Instance.Trans(new(5, 0, -10));
        box.Step(2);

        Stage.Live<Openable>().First(icon => icon.Node.Tag == Tags.Door).GotoAndOpen();
        box.Until(() => box.Shows("Toast2"), seconds: 10);

        Assert.Equal(GameText.CANNOT_REACH, box.TextOf("Toast2"));
        Assert.InRange(Player.Instance.pos.X, 0, 10);
    }

    /// <summary>
    /// A player who has walked into the wall with a key, and clicks the rack beyond it with the key still down, means
    /// the hero to go round. The next frame's walk by the key used to call the click off, without a word.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClickOnAnIconWhileAWalkingKeyIsHeldGoesRoundOrSaysWhyNot(bool hasDoorway)
    {
        using var box = Sandbox.In(
            Scene,
            story: false,
            options: new() { Content = (hasDoorway ? WithDoorway : Walled).Value }
        );
        Player.Instance.Trans(new(8, 0, -8));
        box.Step(2);
        var rack = Stage.Live<Openable>().Single(icon => icon.Node.Tag == Tags.Box);
        box.Send(new KeyEvent(Key.D, IsDown: true));
        box.StepSeconds(1);
        Assert.IsType<ActionHandMove>(Player.Instance.GetAction());

        box.Click(rack.Node.Find("Background")!);
        box.Until(() => box.TopView == UIType.SearchView || box.Shows("Toast2"), seconds: 20);

        if (hasDoorway)
            Assert.Equal(UIType.SearchView, box.TopView);
        else
            Assert.Equal(GameText.CANNOT_REACH, box.TextOf("Toast2"));
    }
}
