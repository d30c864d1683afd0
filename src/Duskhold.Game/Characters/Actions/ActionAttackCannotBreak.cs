namespace Duskhold.Game.Characters;

/// <summary>The rest of an attack. When its clip has ended, it picks what the hero does next.</summary>
public sealed class ActionAttackCannotBreak : ActionAssault
{
    /// <summary>The attack clip has not been left yet.</summary>
    bool canExit;

    public override PlayerActionType GetActionType() => PlayerActionType.AttackCannotBreak;

    public override void Init(object? first, object? second)
    {
        base.Init(first, second);
        canExit = second is true;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        Hero.weapon.SetBulletVisible(true);
    }

    /// <summary>The weapon's row when it started; whether it is still the same decides whether an automatic repeats.</summary>
    WeaponData? row;

    bool started;

    protected override void Begin() => started = false;

    protected override bool Step()
    {
        if (!started)
            (row, started) = (Hero.weapon.data, true);
        if (canExit)
        {
            HideSpentBullet();
            Hero.FaceTo(zombie.pos);
            return true;
        }
        Finish();
        FollowUp(zombie, repeats: row is { automatic: true } && row == Hero.weapon.data);
        return false;
    }

    public override void OnAnimatorTransition(StateInfo current, StateInfo next, int layerIndex)
    {
        if (HasLeftAttack(next, layerIndex))
            canExit = false;
    }

    public override void OnExit(bool clear)
    {
        if (canExit)
            Retract(Role.ANIMATOR_ATTACK, clear, StancePose);
        if (Hero.weapon.IsMeleeWeapon())
            Hero.StopSound();
        Hero.weapon.SetBulletVisible(false);
        base.OnExit(clear);
    }

    static void FollowUp(Enemy foe, bool repeats)
    {
        if (!Hero.CheckWeaponEnough())
            Hero.SwitchWeapon();
        else if (Hero.GetAction() != null)
            return;
        else if (foe.Alive && (repeats || Hero.autoAttack))
            Hero.AddAction(Hero.Get<ActionClickZombie>(foe));
        else if (Hero.IsFighting())
            Hero.AddAction(Hero.Get<ActionPrepare>(foe));
        else
            CrossFade(Role.ANIMATOR_IDLE, ReturnFade);
    }
}
