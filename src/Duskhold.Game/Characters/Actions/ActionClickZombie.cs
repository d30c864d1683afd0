namespace Duskhold.Game.Characters;

/// <summary>Walks until an enemy is in reach with a free shot, waits for the weapon, and attacks.</summary>
public sealed class ActionClickZombie : ActionAssault
{
    public override PlayerActionType GetActionType() => PlayerActionType.ClickZombie;

    /// <summary>The enemy and the weapon as they were when it started.</summary>
    Enemy foe = null!;
    Weapon weapon = null!;

    /// <summary>Whether the hero stood ready in the last frame; null before the first.</summary>
    bool? ready;

    protected override void Begin() => ready = null;

    protected override bool Step()
    {
        if (ready is null)
        {
            (foe, weapon) = (zombie, Hero.weapon);
            if (!weapon.canWork())
            {
                ReloadOrSwitch(foe);
                return false;
            }
        }
        else if (ready.Value && weapon.isCoolDown())
        {
            Finish();
            if (Hero.isWeaponShotLegal(foe) && weapon.canWork())
                Hero.AddAction(Hero.Get<ActionAttackCanBreak>(foe));
            return false;
        }
        if (!foe.Alive)
        {
            Finish();
            return false;
        }
        ready = Approach(foe);
        return true;
    }

    public override void OnExit(bool clear)
    {
        Hero.agent.Stop();
        base.OnExit(clear);
    }

    /// <summary>Keeps walking or stops, and tells whether the hero stands ready.</summary>
    static bool Approach(Enemy foe)
    {
        if (Hero.isInWeaponRange(foe) && Hero.isWeaponShotLegal(foe))
        {
            Hero.agent.Stop();
            return Hero.parellelAction is not ActionPutDown;
        }
        Hero.agent.destination = foe.IsDogAttacking() ? foe.pos - foe.Node.Forward * foe.agent.radius : foe.pos;
        return false;
    }

    void ReloadOrSwitch(Enemy foe)
    {
        Finish();
        if (!Hero.CheckWeaponEnough())
        {
            Hero.SwitchWeapon();
            return;
        }
        Hero.Reload(auto: true);
        Hero.AddAction(Hero.Get<ActionClickZombie>(foe), check: false);
    }
}
