using static Duskhold.Game.Tests.Yard;

namespace Duskhold.Game.Tests;

/// <summary>What the attack key does with no enemy locked.</summary>
public sealed class AttackKeyTests
{
    /// <summary>
    /// An enemy in plain sight but beyond the reach of the searches used to be answered with "No target", as if there
    /// were none; it is out of reach, and the toast says so and how to go for it. One whose drawing only touches the
    /// camera's view from past the edge of the screen cannot be clicked, and is none.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, null)]
    [InlineData(9f, 0f, "OUT_OF_REACH")]
    [InlineData(null, 0f, "NO_TARGET")]
    [InlineData(0f, 11f, "NO_TARGET")]
    [InlineData(-9f, -3f, "NO_TARGET")]
    public void TheKeyGoesForAnEnemyInReachAndTellsOneOutOfReachFromNone(float? east, float north, string? toast)
    {
        using var yard = new Yard();
        if (east is { } away)
            Assert.True(yard.Place(Zombie, away, north, yaw: 90).IsVisible);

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
