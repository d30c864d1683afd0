namespace Duskhold.Game.Characters;

/// <summary>The wind-up of an attack, which other actions may still break off.</summary>
public sealed class ActionAttackCanBreak : ActionAssault
{
    const float TurnShare = 0.1f;

    /// <summary>Tells the rest of the attack that the clip is still playing: boxed once, rather than at every blow.</summary>
    static readonly object StillInClip = true;

    /// <summary>The attack has gone too far to be broken off.</summary>
    public bool cannotBreak;

    /// <summary>The attack clip has not been left yet.</summary>
    bool canExit;

    public override PlayerActionType GetActionType() => PlayerActionType.AttackCanBreak;

    public override void Init(object? first, object? second)
    {
        base.Init(first, second);
        (canExit, cannotBreak) = (true, false);
    }

    public override void OnEnter()
    {
        Hero.enemy = zombie.Alive ? zombie : null;
        if (!zombie.Alive || Hero.weapon.data is not { } row)
            return;
        (canExit, cannotBreak) = (true, !row.interrupt);
        SetTrigger(Role.ANIMATOR_ATTACK);
        Hero.CalHurt(zombie);
        Hero.PlaySound(row.soundID);
        Hero.weapon.SetBulletVisible(true);
    }

    /// <summary>The first step has been taken.</summary>
    bool started;

    protected override void Begin() => started = false;

    protected override bool Step()
    {
        if (!started && (!zombie.Alive || Hero.weapon.data == null))
        {
            Finish();
            return false;
        }
        started = true;
        if (canExit && !cannotBreak)
        {
            HideSpentBullet();
            if (!Hero.isWeaponShotLegal(zombie))
            {
                Finish();
                return false;
            }
            Hero.Node.Rotation = Quaternion.Blend(
                Hero.Node.Rotation,
                Utils.LookRotation(zombie.pos - Hero.pos),
                TurnShare
            );
            return true;
        }
        Finish();
        Hero.AddAction(Hero.Get<ActionAttackCannotBreak>(zombie, canExit ? StillInClip : null));
        return false;
    }

    public override void OnAnimatorTransition(StateInfo current, StateInfo next, int layerIndex)
    {
        if (!HasLeftAttack(next, layerIndex))
            return;
        Hero.weapon.SetBulletVisible(false);
        canExit = false;
    }

    public override void OnExit(bool clear)
    {
        if (Hero.weapon.IsMeleeWeapon() && (clear || !cannotBreak))
            Hero.StopSound();
        if (!cannotBreak)
            Retract(Role.ANIMATOR_ATTACK, clear, StancePose);
        cannotBreak = true;
        Hero.weapon.SetBulletVisible(false);
        base.OnExit(clear);
    }
}
