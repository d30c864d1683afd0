namespace Duskhold.Game.Tests;

/// <summary>Plays a sandbox as a host with a gamepad would.</summary>
sealed class FedPad
{
    readonly Sandbox box;

    public FedPad(Sandbox box)
    {
        this.box = box;
        GameManager.hasJoystick = true;
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, 1);
    }

    /// <summary>Presses and releases each button in turn.</summary>
    public void Push(params int[] buttons)
    {
        foreach (int button in buttons)
            Hold(button, frames: 1);
    }

    public void Hold(int button, int frames)
    {
        for (int i = 0; i <= frames; i++)
            Frame(i < frames ? button : 0);
    }

    /// <summary>Leans the left stick toward a point of the screen until a pointer is on it.</summary>
    public void Steer(Func<Vector2> pointer, Func<Vector2> goal)
    {
        const int MostFrames = 600;
        const float Near = 12;
        for (int i = 0; Vector2.Distance(pointer(), goal()) > Near; i++)
        {
            Assert.True(i < MostFrames, $"The pointer is stuck at {pointer()}, short of {goal()}.");
            Frame(0, Vector2.Normalize(goal() - pointer()));
        }
    }

    void Frame(int held, Vector2 stick = default)
    {
        InputExt.Feed(held, stick);
        JoystickView.CheckInput();
        box.Step();
    }
}
