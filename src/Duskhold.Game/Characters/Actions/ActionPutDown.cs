namespace Duskhold.Game.Characters;

/// <summary>Puts the weapon away, beside whatever else the hero does. The clip's event swaps the weapons.</summary>
public sealed class ActionPutDown : PlayerAction
{
    const int Layer = Player.LAYER_INDEX_PARELLEL;

    /// <summary>The clip is still playing.</summary>
    bool canExit;

    public override PlayerActionType GetActionType() => PlayerActionType.PutDown;

    public override void Init(object? first, object? second) => canExit = true;

    public override void OnEnter()
    {
        canExit = true;
        SetTrigger(Role.ANIMATOR_PUTDOWN);
    }

    public override IEnumerator Update()
    {
        while (canExit)
            yield return null;
        Finish();
    }

    public override void OnAnimatorTransition(StateInfo current, StateInfo next, int layerIndex)
    {
        if (layerIndex == Layer && current.Name == Role.ANIMATOR_PUTDOWN && next.Name == Role.ANIMATOR_IDLE)
            canExit = false;
    }

    public override void OnExit(bool clear)
    {
        Retract(Role.ANIMATOR_PUTDOWN, clear, Role.ANIMATOR_IDLE, Layer);
        Hero.AbandonSwitch();
    }
}
