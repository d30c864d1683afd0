/*
 * Turns hits into lost health, interrupted attacks and death. Beaten takes a hit from a skill or
 * the hero's weapon and works out its damage and reaction; both ways end in the virtual OnHurt,
 * which applies defences and decides whether the enemy dies. Beaten then records how a fatal hit
 * fell and turns the body to suit it.
 */
namespace Duskhold.Game.Characters;

// Taking hits from the hero's weapon and from skills.
public partial class Enemy
{
    /// <summary>The last hit asks for the hit reaction.</summary>
    public bool needPlayBeaten;

    public bool invincible;

    /// <summary>The id of the skill or weapon that hit last.</summary>
    public int damageID { get; set; }

    public override void Beaten(Role attacker, Skill? skill)
    {
        if (!Alive || TimeManager.isPaused)
            return;
        this.attacker = attacker;
        if (skill != null)
        {
            damageID = skill.data.id;
            OnHurt(skill);
        }
        else if (attacker.Node.Tag == Tags.Player)
            TakeWeaponHit(Player.Instance.weapon, attacker);
        // What follows is for a fatal hit only.
        if (alive)
            return;
        // A skill's own crit decides, even when false; the weapon is asked only when there was no
        // skill.
        if (skill?.crit ?? Player.Instance.weapon.crit)
            SetDeadStatus(DeadStatus.Crit);
        // When an enemy's own critical skill kills it, its target stands in as the killer.
        var killer = skill is { crit: true } && attacker == this ? target : attacker;
        if (!killer.Exists())
            return;
        bool fromBehind = IsInFrontOf(killer);
        if (fromBehind)
            buildData?.onBack = true;
        // The body faces away from a killer behind it and toward one in front.
        if (skill is { crit: true } && attacker != this)
            Node.Rotation = Utils.LookRotation(fromBehind ? pos - killer.pos : killer.pos - pos);
    }

    public void OnHurt(Skill skill)
    {
        if (!Alive || roleData == null)
            return;
        needPlayBeaten = skill.needPlayBeaten;
        var row = skill.data;
        float damage = Player.Instance.GetAttackerDamage(row.powerLevel, roleData.levelsOfProtection, row.attack);
        // Buffs go on before the damage, so a hit that sets the enemy alight and kills it counts
        // as burned.
        foreach (int buffID in row.buffIDs)
            AddBuff(buffID);
        OnHurt((int)damage, true, needPlayBeaten);
    }

    /// <summary>Applies damage. A negative amount heals, whatever the defences.</summary>
    public virtual void OnHurt(int hurt, bool isMeleeWeapon, bool canBreak)
    {
        if (!Alive)
            return;
        // Comes before the defence is tested, because CanDefend refuses while attack is set.
        if (canBreak && !cannotBreak)
            CancelAttack();
        if (!beaten)
        {
            // Only the first hit of a reaction may withdraw the request for it; while beaten is
            // set, this step is skipped.
            needPlayBeaten &= canBreak;
            beaten = aiActive = true;
            heardSound = soundWarn = false;
        }
        haveSeenPlayer = true;
        // Health stays between 0 and the role's maximum: at 30 of 100, a hit of 50 leaves 0 and a
        // heal of 90 gives 100.
        if (hurt < 0 || !(invincible || CanDefend(isMeleeWeapon)))
            hp = Math.Clamp(hp - hurt, 0, roleData?.hp ?? hp);
        if (hp <= 0)
        {
            if (HasBuff(Buff.BUFF_ID_BURNING))
                SetDeadStatus(DeadStatus.Burned);
            alive = false;
            // Wakes the AI even if this enemy was already beaten when the last hit came.
            beaten = aiActive = true;
        }
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_ZOMBIE_CHANGED);
    }

    /// <summary>Whether a hit would be blocked. No defence holds during the enemy's own attack.</summary>
    public bool CanDefend(bool isMeleeWeapon) =>
        !attack && !GetBool(KEY_NO_DEFEND) && GetBool(isMeleeWeapon ? KEY_MELEE_DEFEND : KEY_RANGE_DEFEND);

    void TakeWeaponHit(Weapon weapon, Role hero)
    {
        if (weapon.data is not { } row)
            return;
        // Remembered because OnHurt sets haveSeenPlayer, which a weapon that does not give the
        // hero away must undo.
        bool wasFighting = haveSeenPlayer;
        damageID = row.itemID;
        needPlayBeaten = (row.injuredActionID & InjuredAction.Beaten) != 0;
        // The two chances add up per mille: 50 from the player and 200 from the weapon break an
        // attack in 250 of 1000 cases.
        bool canBreak = Rand.Range(0, 1000) < PlayerData.Instance.GetBreakProbability() + row.breakProbablity;
        OnHurt(weapon.hurt, weapon.IsMeleeWeapon(), canBreak);
        haveSeenPlayer = wasFighting || (row.injuredActionID & InjuredAction.CannotSeePlayer) == 0;
        // Must follow OnHurt, which clears heardSound on a first hit.
        if ((row.injuredActionID & InjuredAction.HeardPlayer) != 0)
            OnHeardSound(hero.pos, SoundSourceType.PlayerWeaponSound);
    }
}
