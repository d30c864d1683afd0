using static Duskhold.Game.Tests.Yard;

namespace Duskhold.Game.Tests;

/// <summary>
/// A window that the player opens by its key over play, with the dead closing in, holds the world as it stands: the
/// clock, the enemy on its way and the hero's life. Closed again, the world goes on.
/// </summary>
public sealed class ClockBehindWindowsTests
{
    [Theory]
    [InlineData(Key.M, UIType.PlayerInfoView)]
    [InlineData(Key.I, UIType.PlayerInfoView)]
    [InlineData(Key.B, UIType.PlayerInfoView)]
    [InlineData(Key.J, UIType.PlayerInfoView)]
    [InlineData(Key.Escape, UIType.PauseView)]
    public void AWindowOpenedByItsKeyHoldsTheClockAndTheEnemies(Key key, string window)
    {
        using var yard = new Yard();
        var zombie = yard.Place(Zombie, 0, 9, yaw: 180);
        zombie.stillOrRandomMove = false;
        zombie.haveSeenPlayer = true;
        yard.Box.StepSeconds(1);
        var coming = zombie.pos;
        yard.Box.StepSeconds(0.5f);
        Assert.True(Vector3.Distance(coming, zombie.pos) > 0.2f, "the zombie does not come for the hero");

        yard.Box.Press(key);
        // Out among the dead the hero first takes the bag off his back, and that takes a moment of play.
        yard.Box.Until(() => yard.Box.TopView == window, seconds: key == Key.B ? 3 : 0.1f);
        var (minute, at, life) = (TimeManager.instance.curTime, zombie.pos, PlayerData.Instance.curPower);
        yard.Box.StepSeconds(10);
        Assert.Equal((minute, at, life), (TimeManager.instance.curTime, zombie.pos, PlayerData.Instance.curPower));

        yard.Box.Press(Key.Escape);
        yard.Box.Step();
        Assert.Equal(UIType.PlayerStateView, yard.Box.TopView);
        yard.Box.StepSeconds(0.5f);
        Assert.NotEqual(at, zombie.pos);
    }
}
