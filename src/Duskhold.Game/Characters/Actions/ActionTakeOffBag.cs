namespace Duskhold.Game.Characters;

/// <summary>Takes the bag off and then opens it, unless a story starts first.</summary>
public sealed class ActionTakeOffBag : PlayerAction
{
    /// <summary>The clip is still playing.</summary>
    bool canExit;

    public override PlayerActionType GetActionType() => PlayerActionType.TakeOffBag;

    public override void Init(object? first, object? second) => canExit = true;

    public override void OnEnter()
    {
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_ENTER_SCRIPT, Finish);
        Hero.PlaySound(AudioManager.SOUND_ID_TAKE_OFF_BAG);
        SetTrigger(Role.ANIMATOR_TAKE_OFF_BAG);
        canExit = true;
    }

    public override IEnumerator Update()
    {
        while (canExit && PlayerData.Instance.IsAlive())
        {
            yield return null;
            canExit = !Hero.IsPlayFinish(Role.ANIMATOR_TAKE_OFF_BAG);
        }
        Finish();
        if (!PlayerData.Instance.IsAlive())
            yield break;
        Player.ShowBag();
        Play(Role.ANIMATOR_IDLE);
    }

    public override void OnExit(bool clear)
    {
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_ENTER_SCRIPT, Finish);
        if (!canExit)
            return;
        Hero.StopSound();
        Retract(Role.ANIMATOR_TAKE_OFF_BAG, clear, Role.ANIMATOR_IDLE);
    }
}
