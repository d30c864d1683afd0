namespace Duskhold.Game.Characters;

/// <summary>
/// One thing that the hero does on the player's behalf. Actions are pooled, and end themselves. Unless an action has
/// steps of its own, it is itself the steps of its routine, so that starting it makes nothing new.
/// </summary>
public abstract class PlayerAction : IEnumerator
{
    protected const string StancePose = "PrepareAttack";
    protected const float ReturnFade = 0.1f;

    protected static Player Hero => Player.Instance;

    public abstract PlayerActionType GetActionType();

    /// <summary>Takes the arguments of one use. One of the wrong kind reads as null.</summary>
    public virtual void Init(object? first, object? second) { }

    public virtual void OnEnter() { }

    /// <summary>One of its steps is running, so it cannot be used again until that step has returned.</summary>
    public bool IsStepping { get; private set; }

    object? IEnumerator.Current => null;

    /// <summary>The work of the action, frame by frame.</summary>
    public virtual IEnumerator Update()
    {
        Begin();
        return this;
    }

    /// <summary>Readies a new start of <see cref="Step"/>.</summary>
    protected virtual void Begin() { }

    /// <summary>The work of one frame; true to go on in the next.</summary>
    protected virtual bool Step() => false;

    bool IEnumerator.MoveNext()
    {
        IsStepping = true;
        try
        {
            return Step();
        }
        finally
        {
            IsStepping = false;
        }
    }

    void IEnumerator.Reset() => throw new NotSupportedException();

    /// <summary>Also called for an action that is dropped before it has entered.</summary>
    /// <param name="clear">It leaves without its return animation.</param>
    public virtual void OnExit(bool clear) { }

    /// <summary>The animator has left the state <paramref name="current"/> and is now in <paramref name="next"/>.</summary>
    public virtual void OnAnimatorTransition(StateInfo current, StateInfo next, int layerIndex) { }

    protected static void Play(string stateName, int layer = Player.LAYER_INDEX_BASE)
    {
        if (Hero.Alive)
            Hero.Play(stateName, 0, layer);
    }

    protected static void CrossFade(string stateName, float duration, int layer = Player.LAYER_INDEX_BASE)
    {
        if (Hero.Alive)
            Hero.CrossFade(stateName, duration, layer);
    }

    protected static void SetTrigger(string name)
    {
        if (Hero.Alive)
            Hero.animator.SetTrigger(name);
    }

    /// <summary>Takes back an animation that is cut short, and unless told otherwise jumps to another state.</summary>
    protected static void Retract(string trigger, bool clear, string stateName, int layer = Player.LAYER_INDEX_BASE)
    {
        Hero.animator.ResetTrigger(trigger);
        if (!clear)
            Play(stateName, layer);
    }

    /// <summary>Whether the state that a trigger of the same name leads to has been asked for, or is fading in.</summary>
    protected static bool IsComing(string name) => Hero.animator.GetBool(name) || Hero.animator.Next().Name == name;

    protected void Finish() => Hero.RemoveAction(this);
}
