namespace Duskhold.Game.Characters;

// The attack cycle and the hit reaction.
public partial class Role
{
    /// <summary>The super armour of a skill during which the attacker does not turn at all.</summary>
    const int RigidSuperArmor = 2;

    public readonly List<Skill> skills = [];
    public int skillIndex;

    /// <summary>An attack has started and has not finished.</summary>
    public bool attack;

    /// <summary>The attack's hit frame has passed.</summary>
    public bool attackSuccess;

    /// <summary>The attack can no longer be interrupted.</summary>
    public bool cannotBreak;

    /// <summary>Where the target was when the attack started.</summary>
    public Vector3 attackDirection;

    /// <summary>The share of the way to the target that the role turns in one attack step.</summary>
    public float rotationSpeed = 0.1f;

    /// <summary>The current skill; none while <see cref="skillIndex"/> is outside the list.</summary>
    public Skill? skill => SkillAt(skillIndex);

    /// <summary>Starts the attack if need be, and turns with the target as far as the skill allows.</summary>
    public virtual void Attack()
    {
        var toTarget = target.Exists() ? target.pos - pos : Node.Forward;
        if (!attack)
            BeginAttack(toTarget);
        StopMove();
        if (!canFaceToPlayer || skill is not { } current || current.data.superArmor == RigidSuperArmor)
            return;
        var direction = current.data.superArmor <= 0 ? toTarget : attackDirection;
        var facing = Quaternion.LookRotation(current.backward ? -direction : direction);
        Node.Rotation = Quaternion.Blend(Node.Rotation, facing, rotationSpeed);
    }

    public void PrepareAttack()
    {
        StopMove();
        animator.SetBool(ANIMATOR_PREPARE, target is { Alive: true });
    }

    /// <summary>The hit frame of a melee attack.</summary>
    public virtual void OnAttack()
    {
        if (!IsRoomBuilt || !(Alive || IsDeadAttack()))
            return;
        attackSuccess = true;
        if (skill is not { } current)
            return;
        PlaySound(current.data.fightingSoundID);
        if (!attack && !IsDeadAttack())
            return;
        current.Attack(Node, target);
        current.CoolDown();
    }

    public bool IsInAttackRange()
    {
        if (skill is not { } current)
            return false;
        if (current.alwaysInAttackRange)
            return true;
        return target.Exists()
            && Utils.SqrMagnitude2d(pos, target.pos) <= current.attackRange * current.attackRange
            && !Raycast(target, false);
    }

    /// <summary>Whether the current skill is ready again.</summary>
    public bool IsCoolDown() => skill?.IsCoolDown() ?? false;

    /// <summary>Whether the current skill is the one that still hits after death.</summary>
    public bool IsDeadAttack() =>
        ContainsKey(KEY_DEAD_ATTACK) && skill != null && SkillAt(GetInt(KEY_DEAD_ATTACK)) == skill;

    /// <summary>Takes a hit; the skill is null for a blow of the hero's weapon.</summary>
    public virtual void Beaten(Role attacker, Skill? skill) => this.attacker = attacker;

    /// <summary>Plays the hit reaction; the tree rests until its clip has ended.</summary>
    public void Beaten()
    {
        aiActive = false;
        StopMove();
        if (attacker.Exists() && attacker != this)
            FaceTo(attacker.pos);
        else
            FaceToTarget();
        animator.SetTrigger(ANIMATOR_BEATEN);
        beatening = true;
    }

    protected void CancelAttack()
    {
        attack = false;
        animator.ResetTrigger(ANIMATOR_ATTACK);
    }

    Skill? SkillAt(int index) => index >= 0 && index < skills.Count ? skills[index] : null;

    void InitSkill(RoleData data)
    {
        Skill.Release(skills);
        foreach (int id in data.skills)
            if (Skill.Get(this, id) is { } made)
                skills.Add(made);
        skillIndex = 0;
    }

    void BeginAttack(Vector3 toTarget)
    {
        attack = true;
        cannotBreak = false;
        animator.SetInt(ANIMATOR_SKILL_INDEX, skillIndex);
        if (alive)
        {
            animator.SetTrigger(ANIMATOR_ATTACK);
            animator.Step(0);
        }
        attackDirection = toTarget;
    }

    void EndHitReaction()
    {
        moveTimer = 0;
        attacker = null;
        beatening = false;
        beaten = hp <= 0;
        aiActive = true;
    }

    void OnSpawnBullet(int anchorIndex, string name)
    {
        if (!target.Exists() || skill is not { } thrown)
            return;
        if (GOPoolManager.Instance.Get(EffectFolder + name)?.Get<Bullet>() is not { } bullet)
            return;
        FaceToTarget();
        var anchor = EffectAnchor(anchorIndex);
        bullet.Node.Position = anchor.Position;
        bullet.Node.Rotation = anchor.Rotation;
        bullet.SetTarget(target.pos);
        bullet.call = () => thrown.Attack(bullet.endEffect ?? bullet.Node, target);
        if (!Alive && !IsDeadAttack())
            return;
        attackSuccess = true;
        PlaySound(thrown.data.fightingSoundID);
        thrown.CoolDown();
    }
}
