using Duskhold.Tools;

namespace Duskhold.Game.Tests;

/// <summary>What the newcomer's eyes read off the HUD.</summary>
public sealed class ScreenEyesTests : Clinic
{
    [Theory]
    // Hunger holds the bar at 80 of 100: the colour reaches only so far, and the life is read along the whole length.
    [InlineData(0.8f, 0.3f)]
    [InlineData(1, 0.95f)]
    public void TheLifeBarIsReadWithWhereItEndsNow(float greatest, float life)
    {
        float full = PlayerData.Instance.GetMaxPower();
        PlayerData.Instance.SetMaxPower(greatest * full);
        PlayerData.Instance.SetPower(life * full);
        box.Step();

        var hero = new ScreenEyes().Look().Hero!;

        Assert.Equal(life, hero.Health, 0.001f);
        Assert.Equal(greatest, hero.Reach, 0.001f);
        Assert.Equal(life / greatest, hero.Filled, 0.001f);
    }
}

/// <summary>What the newcomer's eyes read off the world map.</summary>
public sealed class ScreenEyesOnTheMapTests
{
    [Fact]
    public void ATripRefusedForTheDarkLeavesItsCardUpWithTheLineOverIt()
    {
        using var box = OnTheMap.Start(() => OnTheMap.Time.SetCurTime(TimeManager.DUSK - 56 - 30));
        box.Click("203001");
        box.Click("SpotAskView/Window/Btn_Go");
        box.StepSeconds(0.5f);

        var sight = new ScreenEyes().Look();

        Assert.Equal((Duskhold.Newcomer.Scenery.Map, "SpotAskView"), (sight.Scenery, sight.View));
        Assert.Contains(
            sight.Widgets,
            // The toast's plate, whose words the newcomer knows the line by.
            widget => widget.Text == GameText.CANNOT_GO_TO && widget.Text.Contains("dark before I got there")
        );
        Assert.Contains(sight.Widgets, widget => widget.Name == "Btn_Close" && widget.Clickable);
    }
}
