namespace Duskhold.Game.Characters;

/// <summary>One thing that the hero does on the player's behalf. Actions are pooled, and end themselves.</summary>
public abstract class PlayerAction
{
    protected const string StancePose = "PrepareAttack";
    protected const float ReturnFade = 0.1f;

    protected static Player Hero => Player.Instance;

    public abstract PlayerActionType GetActionType();

    /// <summary>Takes the arguments of one use. One of the wrong kind reads as null.</summary>
    public virtual void Init(object? first, object? second) { }

    public virtual void OnEnter() { }

    /// <summary>The work of the action, frame by frame.</summary>
    public abstract IEnumerator Update();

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
