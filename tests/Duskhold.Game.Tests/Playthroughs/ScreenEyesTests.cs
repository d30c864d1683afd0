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
