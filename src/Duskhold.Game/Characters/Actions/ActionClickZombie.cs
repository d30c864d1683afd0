namespace Duskhold.Game.Characters;

/// <summary>
/// Walks until an enemy is in reach with a free shot, waits for the weapon, and attacks. An approach that stands still
/// short of its reach, with no way on to the enemy, gives up and says so, as a walk to a door or a container does.
/// </summary>
public sealed class ActionClickZombie : ActionAssault
{
    /// <summary>Seconds of play that the hero may stand short of his reach before the approach is given up.</summary>
    const float MostStandingSeconds = 0.5f;

    /// <summary>A hero who has come no further than this from where he stood has stood still.</summary>
    const float LeastProgress = 0.1f;

    public override PlayerActionType GetActionType() => PlayerActionType.ClickZombie;

    /// <summary>The enemy and the weapon as they were when it started.</summary>
    Enemy foe = null!;
    Weapon weapon = null!;

    /// <summary>Whether the hero stood ready in the last frame; null before the first.</summary>
    bool? ready;

    /// <summary>Where the hero last stood still, and for how long he has stood there short of his reach.</summary>
    Vector3 stoodAt;
    float stoodFor;

    protected override void Begin() => (ready, stoodAt, stoodFor) = (null, Hero.pos, 0);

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
        ready = Approach(foe, out bool meansToStand);
        if (HasStoodStill(meansToStand))
        {
            UIManager.ShowToast2(GameText.CANNOT_REACH);
            Finish();
            return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the hero has stood short of his reach for too long: the way to the enemy is shut, or ends where a wall or
    /// a piece of furniture still comes between them. Walking on, or standing within reach or while the weapons change
    /// hands, starts the count again.
    /// </summary>
    bool HasStoodStill(bool meansToStand)
    {
        if (meansToStand || !Hero.HasReach(stoodAt, LeastProgress))
            (stoodAt, stoodFor) = (Hero.pos, 0);
        else if (!TimeManager.isPaused)
            stoodFor += Clock.Delta;
        return stoodFor >= MostStandingSeconds;
    }

    public override void OnExit(bool clear)
    {
        Hero.agent.Stop();
        base.OnExit(clear);
    }

    /// <summary>
    /// Keeps walking or stops, and tells whether the hero stands ready. While he changes weapons he waits: the reach of
    /// the one that he puts away used to send him walking at an enemy that the gun or the bomb coming into his hand
    /// could hit from where he stood.
    /// </summary>
    static bool Approach(Enemy foe, out bool meansToStand)
    {
        bool isChanging = Hero.parellelAction is ActionPutDown;
        meansToStand = isChanging || (Hero.isInWeaponRange(foe) && Hero.isWeaponShotLegal(foe));
        if (meansToStand)
        {
            Hero.agent.Stop();
            return !isChanging;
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
