namespace Duskhold.Game.Characters;

/// <summary>Takes the bag off and then opens it, unless a story starts first.</summary>
public sealed class ActionTakeOffBag : PlayerAction
{
    /// <summary>The clip is still playing.</summary>
    bool canExit;

    /// <summary>A scene was playing when the bag was asked for, as when a tutorial asks for it.</summary>
    bool askedInAScene;

    /// <summary>A scene began after the bag was asked for, and before the hero was free to take it off.</summary>
    bool sceneCameFirst;

    public override PlayerActionType GetActionType() => PlayerActionType.TakeOffBag;

    public override void Init(object? first, object? second) =>
        (canExit, askedInAScene) = (true, StoryManager.IsRunning);

    public override void OnEnter()
    {
        // Asked for during a blow that then set a scene going: the scene came first, so the bag stays on.
        sceneCameFirst = StoryManager.IsRunning && !askedInAScene;
        canExit = !sceneCameFirst;
        if (sceneCameFirst)
            return;
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_ENTER_SCRIPT, Finish);
        Hero.PlaySound(AudioManager.SOUND_ID_TAKE_OFF_BAG);
        SetTrigger(Role.ANIMATOR_TAKE_OFF_BAG);
    }

    public override IEnumerator Update()
    {
        if (sceneCameFirst)
        {
            Finish();
            yield break;
        }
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
