using static Duskhold.Game.Tests.Yard;

namespace Duskhold.Game.Tests;

/// <summary>What the attack key does with no enemy locked.</summary>
public sealed class AttackKeyTests
{
    /// <summary>
    /// An enemy in plain sight but beyond the reach of the searches used to be answered with "No target", as if there
    /// were none; it is out of reach, and the toast says so and how to go for it.
    /// </summary>
    [Theory]
    [InlineData(2f, null)]
    [InlineData(9f, "OUT_OF_REACH")]
    [InlineData(null, "NO_TARGET")]
    public void TheKeyGoesForAnEnemyInReachAndTellsOneOutOfReachFromNone(float? east, string? toast)
    {
        using var yard = new Yard();
        if (east is { } away)
            Assert.True(yard.Place(Zombie, away, 0, yaw: 90).IsVisible);

        yard.Box.Press(Key.Space);
        yard.Box.Step(2);

        string? expected = toast switch
        {
            "OUT_OF_REACH" => GameText.OUT_OF_REACH,
            "NO_TARGET" => GameText.NO_TARGET,
            _ => null,
        };
        Assert.Equal(expected, yard.Box.Shows("Toast2") ? yard.Box.TextOf("Toast2") : null);
        Assert.Equal(toast == null, TheHero.GetAction() is ActionClickZombie);
    }
}
