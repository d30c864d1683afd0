namespace Duskhold.Game.Characters;

/// <summary>Reloads, beside whatever else the hero does, until the weapon is full. The clips load the bullets.</summary>
public class ActionAutoReload : PlayerAction
{
    const int Layer = Player.LAYER_INDEX_PARELLEL;
    const string NextRound = "Reloading";
    const float LowerFade = 0.25f;

    /// <summary>There is still something to load.</summary>
    bool canExit;

    public override PlayerActionType GetActionType() => PlayerActionType.AutoReload;

    public override void Init(object? first, object? second) => canExit = true;

    public override void OnEnter()
    {
        canExit = true;
        Hero.weapon.SetBulletVisible(true);
    }

    public override IEnumerator Update()
    {
        SetTrigger(Role.ANIMATOR_RELOAD);
        yield return Cycle(Role.ANIMATOR_RELOAD);
        while (Hero.weapon.CanContinueReload())
        {
            Play(NextRound, Layer);
            yield return Cycle(NextRound);
        }
        canExit = false;
        Finish();
        if (Hero.GetAction() != null)
            Play(Role.ANIMATOR_IDLE, Layer);
        else
            CrossFade(Role.ANIMATOR_IDLE, LowerFade, Layer);
    }

    public override void OnExit(bool clear)
    {
        if (canExit)
        {
            Retract(Role.ANIMATOR_RELOAD, clear, Role.ANIMATOR_IDLE, Layer);
            // Broken off by what the hero had to do instead: the player learns it now, not at the next empty click.
            if (Hero.Alive && !Hero.weapon.IsBulletFull())
                UIManager.ShowToast2(GameText.RELOAD_BROKEN_OFF);
        }
        Hero.StopSound();
        Hero.weapon.SetBulletVisible(false);
    }

    static IEnumerator Cycle(string state)
    {
        Hero.PlaySound(Hero.weapon.data?.reloadSoundID ?? 0);
        do yield return null;
        while (!Hero.IsPlayFinish(state, Layer) || Hero.animator.InTransition(Layer));
    }
}

/// <summary>A reload that the player asked for, which the action rules may treat differently.</summary>
public sealed class ActionHandReload : ActionAutoReload
{
    public override PlayerActionType GetActionType() => PlayerActionType.HandReload;
}
