namespace Duskhold.Engine.Animation;

/// <summary>
/// Runs a controller's state machines and sends their events. Game logic waits on it, so it runs unseen too, but the
/// bones are only moved when somebody asks for the pose. Deactivating its node rewinds it; disabling it only pauses it.
/// </summary>
public sealed partial class Animator : Component
{
    AnimatorController? controller;
    Machine? machine;

    public event Action<AnimationEvent>? EventSent;

    /// <summary>Raised with the state left, the state that is now current, and the layer.</summary>
    public event Action<StateInfo, StateInfo, int>? StateExited;

    /// <summary>Parameters, current states and their times survive a change of controller, matched by name.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (value != controller && machine is not null)
                machine = value is null ? null : machine.Continue(this, controller!, value);
            controller = value;
        }
    }

    internal float[] Values => Running?.Values ?? [];

    Machine? Running => machine ??= controller is null ? null : Machine.Start(this, controller);

    public bool HasState(string state, int layer = 0) => controller?.FindState(state, layer) is not null;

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
        isPosed = false;
    }

    internal void ReportExit(Playback left, Playback current, int layer) =>
        StateExited?.Invoke(left.Describe(Values), current.Describe(Values), layer);

    internal void Send(AnimationEvent due) => EventSent?.Invoke(due);

    protected override void OnDisable()
    {
        if (Node.ActiveInHierarchy || machine is null)
            return;
        Array.Clear(machine.Values);
        for (var layer = 0; layer < machine.Layers.Length; layer++)
            machine.Layers[layer].Rewind(controller!.Layers[layer][0]);
        isPosed = false;
    }

    void Ask(string state, int layer, float normalizedTime, float fade)
    {
        if (HasState(state, layer))
            LayerAt(layer)!.Ask(state, normalizedTime, fade);
        else if (controller is not null)
            Faults.Miss("animator state", $"{state} on {Node.Name}");
    }

    AnimatorLayer? LayerAt(int layer) =>
        Running is { } running && layer < running.Layers.Length ? running.Layers[layer] : null;

    /// <summary>All that changes as a controller runs. A copy of the node starts afresh.</summary>
    sealed record Machine(float[] Values, AnimatorLayer[] Layers)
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
