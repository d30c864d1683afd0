namespace Duskhold.Game.Characters;

// The blows that the hero deals.
public sealed partial class Player
{
    public const string BACK_STAB_EFFECT = "BackstabEffect";

    /// <summary>How much farther than a first strike the next ones reach.</summary>
    const float FirstStrikeMargin = 0.05f;

    /// <summary>The damage gained with each level of advantage.</summary>
    public float hurtA = 0.05f;

    /// <summary>The damage gained with each level of disadvantage; negative.</summary>
    public float hurtB = -0.1f;

    /// <summary>Seconds for which an enemy flashes after a critical hit.</summary>
    public float maxCritTime = 0.1f;

    /// <summary>The height of a thrown weapon's arc.</summary>
    public float throwPower = 1;

    /// <summary>The chance, per mille, of a fidget in each idle loop.</summary>
    public int relaxProbability = 20;

    public bool instantKill;

    /// <summary>The keys of an enemy's factors for blows from behind and its reductions, by weapon, made once.</summary>
    static readonly (string BackFactor, string Reduction) MeleeKeys = KeysOf("Melee"),
        RangeKeys = KeysOf("Range");

    /// <summary>Whether any enemy in the room is fighting.</summary>
    public bool IsFighting() => GetEnemyCount() > 0;

    /// <summary>Like <see cref="IsFighting"/>, but the hero's last blow and the last body's fall count too.</summary>
    public bool IsInFight() => IsPlaying(ANIMATOR_ATTACK) || IsFighting() || LevelBuilder.roles.Exists(IsFalling);

    /// <summary>Scales damage by how far the attacker's level lies above or below the defender's.</summary>
    public float GetAttackerDamage(int attackerPowerLevel, int defenderPowerLevel, float damage)
    {
        int advantage = attackerPowerLevel - defenderPowerLevel;
        return damage * (1 + (advantage > 0 ? hurtA : hurtB) * Math.Abs(advantage));
    }

    /// <summary>Works out the hit of the attack that is starting. It lands at the clip's hit frame.</summary>
    public void CalHurt(Enemy enemy)
    {
        weapon.crit = weapon.backstab = false;
        weapon.hurt = instantKill ? int.MaxValue : 0;
        if (instantKill || weapon.data is not { IsThrowWeapon: false } row)
            return;
        float damage = weapon.Temper(row.damage + Data.GetBaseDamage(weapon), Vector3.Distance(pos, enemy.pos));
        damage = GetAttackerDamage(row.powerLevel, enemy.roleData?.levelsOfProtection ?? 0, damage);
        weapon.crit = Rand.Range(0, 1000) < Data.GetCritProbability(weapon);
        if (weapon.crit)
            damage = damage * Data.GetCritRatio(weapon) * row.criticalStrikeBonus;
        var (backFactor, reduction) = row.IsMeleeWeapon ? MeleeKeys : RangeKeys;
        if (row.itemID != ThingManager.BOXING_ID && enemy.IsInFrontOf(this) && enemy.ContainsKey(backFactor))
        {
            weapon.backstab = row.IsMeleeWeapon;
            damage *= enemy.GetFloat(backFactor);
        }
        damage *= 1 - 0.01f * enemy.GetFloat(reduction);
        weapon.hurt = Maths.RoundToInt(damage / row.attackTimes);
    }

    static (string, string) KeysOf(string kind) =>
        (
            string.Format(null, KEY_FORMAT_BACK_DAMAGE_FACTOR, kind),
            string.Format(null, KEY_FORMAT_DAMAGE_REDUCTION, kind)
        );

    public override void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case ANIMATOR_ATTACK:
                OnHitFrame();
                break;
            case "CannotBreak":
                (GetAction() as ActionAttackCanBreak)?.cannotBreak = true;
                break;
            case "GetWeapon":
                weapon.SetVisible(true);
                break;
            case ANIMATOR_DEAD:
                OnFallen();
                break;
            case ANIMATOR_RELOAD:
                weapon.Reload();
                break;
            case ANIMATOR_PUTDOWN:
                ChangeWeapon();
                break;
            case ANIMATOR_RELAX:
                if (lastRunOrSneak && !StoryManager.IsRunning && Rand.Range(0, 1000) < relaxProbability)
                    animator.SetTrigger(ANIMATOR_RELAX);
                break;
            default:
                if (!boneLinks.TryLink(name, Node, boneDict))
                    base.OnAnimationEvent(name);
                break;
        }
    }

    static bool IsFalling(Role role) =>
        role is { alive: false, Node: { Tag: Tags.Enemy, ActiveInHierarchy: true } }
        && !role.IsPlayFinish(ANIMATOR_DEAD)
        && !role.IsPlayFinish(ANIMATOR_DEAD2);

    void OnHitFrame()
    {
        if (!Alive || weapon.data is not { } row)
            return;
        if (row.IsThrowWeapon)
        {
            weapon.SetVisible(false);
            if (enemy.Exists())
                ThrownWeapon.Throw(row, weapon.rootBone ?? shotPos, enemy, throwPower);
        }
        else
        {
            if (enemy is { Alive: true } victim)
                Hit(victim, row);
            NotifyEnemySound(row.articulationRange, SoundSourceType.PlayerWeaponSound);
            weapon.PlayAttackEffect();
        }
        weapon.CoolDown();
        BreakMeleeWeaponThenChangeBoxing();
    }

    void Hit(Enemy victim, WeaponData row)
    {
        if (!IsFighting())
            weapon.bonusRange = Math.Max(weapon.bonusRange, Vector3.Distance(pos, victim.pos) + FirstStrikeMargin);
        victim.Beaten(this, null);
        if (victim.CanDefend(row.IsMeleeWeapon))
            return;
        victim.PlayHurtEffect(Node, weapon.backstab || weapon.crit ? BACK_STAB_EFFECT : row.effectID);
        if (weapon.crit)
            victim.PlayCrit(maxCritTime);
    }
}
