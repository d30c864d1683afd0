namespace Duskhold.Game.Tests;

/// <summary>The minimap's name of the floor that the hero is on.</summary>
public sealed class FloorLabelTests
{
    /// <summary>
    /// An open-air park, a yard or a house of one storey was labelled "Floor 1", as if there were more; only a place
    /// with floors to tell apart names them.
    /// </summary>
    [Theory]
    [InlineData("Park_203001", 0, null)]
    [InlineData("Hospital_203012", 0, 1)]
    public void TheMinimapNamesAFloorOnlyWhereThereAreOthers(string scene, int room, int? floor)
    {
        using var box = Sandbox.In(scene, room, story: false);
        box.Step();

        string? shown = box.Shows("Txt_Floor") ? box.TextOf("Txt_Floor") : null;
        Assert.Equal(floor is { } number ? string.Format(GameText.FORMAT_FLOOR, number) : null, shown);
    }
}
