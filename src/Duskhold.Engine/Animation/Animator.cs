namespace Duskhold.Engine.Animation;

/// <summary>
/// Runs a controller's state machines and sends their events. Game logic waits on it, so it runs unseen too, but the
/// bones are only moved when somebody asks for the pose. Deactivating its node rewinds it; disabling it only pauses it.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorController? _controller;
    private Machine? _machine;

    /// <summary>Raised with the state left, the state that is now current, and the layer.</summary>
    public event Action<StateInfo, StateInfo, int>? StateExited;

    /// <summary>Parameters, current states and their times survive a change of controller, matched by name.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (value != _controller && _machine is not null)
                _machine = value is null ? null : _machine.Continue(this, _controller!, value);
            _controller = value;
        }
    }

    internal float[] Values => Running?.Values ?? [];

    private Machine? Running => _machine ??= _controller is null ? null : Machine.Start(this, _controller);

    public bool HasState(string state, int layer = 0) => _controller?.FindState(state, layer) is not null;

    /// <summary>The current state; during a fade that is still the old one.</summary>
    public StateInfo Current(int layer = 0) => LayerAt(layer)?.Current.Describe(Values) ?? StateInfo.None;

    /// <summary>The state being faded to, or <see cref="StateInfo.None"/>.</summary>
    public StateInfo Next(int layer = 0) => LayerAt(layer)?.Next?.Describe(Values) ?? StateInfo.None;

    public bool InTransition(int layer = 0) => LayerAt(layer)?.Next is not null;

    /// <summary>Jumps to a state at the next step. The events before <paramref name="normalizedTime"/> are skipped.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0) => Ask(state, layer, normalizedTime, 0);

    /// <summary>Begins to fade to the start of a state at the next step.</summary>
    public void CrossFade(string state, float seconds, int layer = 0) => Ask(state, layer, 0, seconds);

    /// <summary>Advances by hand and moves the bones. A step of 0 applies a pending trigger or <see cref="Play"/>.</summary>
    public void Step(float seconds)
    {
        Advance(seconds);
        ApplyPose();
    }

    internal void Advance(float seconds)
    {
        for (var layer = 0; LayerAt(layer) is { } running; layer++)
            running.Step(seconds);
        _isPosed = false;
    }

    internal void ReportExit(Playback left, Playback current, int layer) =>
        StateExited?.Invoke(left.Describe(Values), current.Describe(Values), layer);

    internal void Send(ClipEvent due)
    {
        if (Node.Get<IAnimationListener>() is not { } listener)
            return;
        if (due.Text is null)
            listener.PlaySound(due.Sound);
        else
            listener.OnAnimationEvent(due.Text);
    }

    protected override void OnDisable()
    {
        if (Node.ActiveInHierarchy || _machine is null)
            return;
        Array.Clear(_machine.Values);
        for (var layer = 0; layer < _machine.Layers.Length; layer++)
            _machine.Layers[layer].Rewind(_controller!.Layers[layer][0]);
        _isPosed = false;
    }

    private void Ask(string state, int layer, float normalizedTime, float fade)
    {
        if (HasState(state, layer))
            LayerAt(layer)!.Ask(state, normalizedTime, fade);
        else if (_controller is not null)
            Faults.Miss("animator state", $"{state} on {Node.Name}");
    }

    private AnimatorLayer? LayerAt(int layer) =>
        Running is { } machine && layer < machine.Layers.Length ? machine.Layers[layer] : null;

    /// <summary>All that changes as a controller runs. A copy of the node starts afresh.</summary>
    private sealed record Machine(float[] Values, AnimatorLayer[] Layers)
    {
        public static Machine Start(Animator animator, AnimatorController controller) =>
            new(
                new float[controller.Parameters.Count],
                [.. controller.Layers.Select((states, index) => new AnimatorLayer(animator, index, states[0]))]
            );

        public Machine Continue(Animator animator, AnimatorController from, AnimatorController to)
        {
            var next = Start(animator, to);
            for (var i = 0; i < next.Values.Length; i++)
                next.Values[i] = from.IndexOf(to.Parameters[i].Name) is >= 0 and var old ? Values[old] : 0;
            for (var i = 0; i < Math.Min(Layers.Length, next.Layers.Length); i++)
            {
                next.Layers[i] = Layers[i];
                Layers[i].Adopt(to);
            }
            return next;
        }
    }
}
