namespace Duskhold.Game.Tests;

/// <summary>The icons over the rooms at home, as they meet the HUD in the screen's corners.</summary>
public sealed class HomeIconsTests
{
    /// <summary>
    /// From the reading desk the bed lies far up in the corner of the screen, its icon by the edge of the compass, just
    /// above the drop's button and beside the clock. It stepped aside twice and then gave up, to hide or to lie over the
    /// compass as that faded: the player saw an icon sitting on the clock, or none. It steps round all three, and the
    /// clock, the compass and the drop's button stay whole.
    /// </summary>
    [Fact]
    public void TheBedsIconStepsClearOfTheClockAndTheCompassFromTheDesk()
    {
        using var home = new Household();
        var box = home.Box;
        var desk = BuildingMenu.menuDict[BuildingPosition.READING_DESK];
        var bed = BuildingMenu.menuDict[BuildingPosition.BED];
        Player.Instance.Trans(
            desk.standPoint.Position,
            Quaternion.LookRotation(desk.Node.Position - desk.standPoint.Position)
        );
        box.StepSeconds(1.5f);
        var hud = box.Find("PlayerStateView");
        var icon = bed.Node.Children[0].Find("Background")!;
        Assert.True(icon.ActiveInHierarchy, "the bed shows no icon");
        Assert.Equal(1, HudTests.Seen(icon));
        foreach (var part in (string[])["Face", "Panel_Days", "Btn_Supplies"])
        {
            var shown = hud.FindDeep(part)!;
            Assert.Equal(1, HudTests.Seen(shown));
            Assert.True(
                shown.Rect.PlacedScreenArea.Intersect(icon.Rect.PlacedScreenArea).IsEmpty,
                $"the icon lies on {part}"
            );
        }
    }
}
