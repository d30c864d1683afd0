namespace Duskhold.Game.Tests;

/// <summary>The base of tests that are level scripts themselves. They play in Miller's house, without its own script.</summary>
public abstract class Theatre : StoryConst, IDisposable
{
    Sandbox? opened;

    protected Sandbox Box => opened ?? Open(new());

    public void Dispose()
    {
        opened?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Sandbox Open(SandboxOptions options) =>
        opened = Sandbox.In(nameof(Scripts.House_203050), story: false, options: options);

    protected void Begin(Func<IEnumerator> handler)
    {
        Box.Step();
        StoryManager.instance.Begin(handler);
        Box.Step();
    }

    protected void ClickOn()
    {
        Box.Click(new Vector2(Screen.Width, Screen.Height) / 2);
        Box.Step();
    }

    /// <summary>The story is over, and has left time, input and the view stack as play needs them.</summary>
    protected void AssertBackInPlay() =>
        Assert.Equal(
            (false, false, false, 0, UIType.PlayerStateView, 1),
            (
                StoryManager.IsRunning,
                TimeManager.isPaused,
                Player.Instance.DisableInput,
                cgCount,
                Box.TopView,
                UIManager.Instance.GetUICount()
            )
        );
}
