namespace Duskhold.Game.Tests;

/// <summary>A hall split by a wall with no way through it, and the way out in the half where the hero is not.</summary>
public sealed class UnreachableClickTests
{
    const string Scene = "Hospital_209103";

    static readonly Lazy<ContentLibrary> Library = new(() =>
        Sandbox.ContentWith(
            ($"main/areas/{Scene}/area.yaml", "floors: [{ id: 205913, name: Low, rooms: [209103] }]\nentrance: 209103"),
            (
                $"main/areas/{Scene}/209103.yaml",
                "name: Split\ncell: 1 1\nspaces: [ward 1 1 10 19, hospital-lobby 10 1 19 19]\ndoors: [WorldMapDoor 15 1 ward-door]"
            )
        )
    );

    /// <summary>The click used to end in the hero standing where he was, with no word of why.</summary>
    [Fact]
    public void AClickOnAnIconThatCannotBeReachedSaysSo()
    {
        using var box = Sandbox.In(Scene, story: false, options: new() { Content = Library.Value });
        Player.Instance.Trans(new(5, 0, -10));
        box.Step(2);

        Stage.Live<Openable>().Single().GotoAndOpen();
        box.Until(() => box.Shows("Toast2"), seconds: 10);

        Assert.Equal(GameText.CANNOT_REACH, box.TextOf("Toast2"));
        Assert.InRange(Player.Instance.pos.X, 0, 10);
    }
}
