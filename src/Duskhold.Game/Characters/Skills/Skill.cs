namespace Duskhold.Game.Characters;

/// <summary>The shape in which a skill hits.</summary>
public enum AttackRangeType
{
    /// <summary>A circle as wide as the range at which the attack starts.</summary>
    Circle,

    /// <summary>A circle with a radius of its own.</summary>
    Circle2,
    Fan,
}

/// <summary>One attack of a role: a row of the skill table bound to its caster.</summary>
public sealed class Skill
{
    public const int POISON_FOG_SKILL_ID = 55;

    /// <summary>The cloud that a nest breathes out at whoever stands at it.</summary>
    public const int SPORE_CLOUD_SKILL_ID = 25;

    // Indices into the row's disease list; the first three are the hero's live colours.
    public const int DISEASE_LIBRARY_ID = 3;

    // Indices into the row's attackRange list.
    public const int ATTACK_RANGE = 0;
    public const int ATTACK_JUDGE_RANGE = 1;
    public const int ATTACK_JUDGE_ANGLE = 2;
    public const int ATTACK_JUDGE_FORWARD_ANGLE = 3;

    public SkillData data = null!;
    public Role caster = null!;

    /// <summary>The follow-up, which hits together with this skill.</summary>
    public Skill? next;

    /// <summary>When the skill is ready again, on the unpaused clock.</summary>
    public float cooldownTimer;

    Skill() { }

    /// <summary>This skill is another one's follow-up.</summary>
    public bool crit { get; private set; }

    public AttackRangeType attackRangeType => (AttackRangeType)Math.Clamp(data.attackRange.Length - 1, 0, 2);

    public float attackRange => RangeEntry(ATTACK_RANGE);

    public bool alwaysInAttackRange => attackRange >= Role.ANY_DISTANCE;

    public float attackJudgeRange => RangeEntry(ATTACK_JUDGE_RANGE);

    public float attackJudgeAngle => RangeEntry(ATTACK_JUDGE_ANGLE);

    public float attackJudgeForwardAngle => RangeEntry(ATTACK_JUDGE_FORWARD_ANGLE);

    /// <summary>The skill is used with the back to the target.</summary>
    public bool backward => data.fightingSpeed < 0;

    /// <summary>The damage of one hit.</summary>
    public int hurt => Maths.RoundToInt(data.attack / data.attackTimes);

    public int diseaseLibID => DiseaseEntry(DISEASE_LIBRARY_ID);

    public bool needPlayBeaten => (data.injuredActionID & InjuredAction.Beaten) != 0;

    static Stack<Skill> Spare => Run.State<Pool>().Spare;

    /// <summary>A skill of the table for a caster; none for an id that the table lacks.</summary>
    public static Skill? Get(Role caster, int id)
    {
        var table = ResManager.Instance.GetData<Skills>();
        if (table.GetSkillData(id) is not { } row)
        {
            Faults.Miss("skill", $"{id}");
            return null;
        }
        var skill = Spare.TryPop(out var spare) ? spare : new Skill();
        skill.caster = caster;
        skill.data = row;
        skill.cooldownTimer = 0;
        skill.crit = table.IsCrit(id);
        skill.next = row.nextID == 0 ? null : Get(caster, row.nextID);
        return skill;
    }

    public static void Release(List<Skill> skills)
    {
        foreach (var skill in skills)
            skill.Release();
        skills.Clear();
    }

    public void Release()
    {
        next?.Release();
        Spare.Push(this);
    }

    public int GetDiseaseProbability(int liveColor) => DiseaseEntry(liveColor);

    public void CoolDown() => cooldownTimer = (float)TimeManager.time + data.attackCooldown;

    /// <summary>Whether the skill is ready.</summary>
    public bool IsCoolDown() => cooldownTimer <= (float)TimeManager.time;

    /// <summary>Hits, from a place, the target or everybody in the zone.</summary>
    public void Attack(Node? origin, Role? target)
    {
        if (!origin.Exists())
            return;
        if (data.type == SkillData.TYPE_TARGET_ONLY)
            Spell(origin, target);
        else if (data.type == SkillData.TYPE_CASTER_ZONE)
        {
            // By index, since a hit may start a story that adds roles.
            var roles = LevelBuilder.roles;
            for (int i = 0; i < roles.Count; i++)
                Spell(origin, roles[i]);
        }
        next?.Attack(origin, target);
    }

    public void Spell(Node origin, Role? target)
    {
        if (target is not { Alive: true } || !IsTarget(target) || !JudgeAttack(origin, target, data.raycast))
            return;
        target.Beaten(caster, this);
        target.PlayHurtEffect(origin, data.attackEffect);
    }

    public bool IsTarget(Role role)
    {
        string tag = role.Node.Tag;
        if (role is Dog || (tag == Tags.NPC && string.IsNullOrEmpty(role.behaviorTree)))
            return false;
        return Array.IndexOf(data.targets, tag) >= 0;
    }

    /// <summary>Whether a role stands in the skill's shape and, if asked, is not shielded by a wall or a body.</summary>
    public bool JudgeAttack(Node origin, Role target, bool needRaycast)
    {
        var way = (target.pos - origin.Position).Flat;
        if (!Covers(origin.Forward, way))
            return false;
        if (!needRaycast)
            return true;
        using var hidden = new HiddenFromQueries(target.Node);
        var eye = origin.Position + Vector3.Up * caster.agent.height;
        return !Collisions.Raycast(eye, way, out _, way.Length(), Layers.BuildingMask | Layers.RoleMask);
    }

    bool Covers(Vector3 forward, Vector3 way)
    {
        float reach = attackRangeType == AttackRangeType.Circle ? attackRange : attackJudgeRange;
        if (way.LengthSquared() > reach * reach)
            return false;
        if (attackRangeType != AttackRangeType.Fan)
            return true;
        var middle = Quaternion.Yaw(attackJudgeForwardAngle) * (backward ? -forward : forward);
        return Vector3.Angle(middle, way) * 2 <= attackJudgeAngle;
    }

    float RangeEntry(int index) => index < data.attackRange.Length ? data.attackRange[index] : 0;

    int DiseaseEntry(int index) => index < data.disease.Length ? data.disease[index] : 0;

    sealed class Pool
    {
        public Stack<Skill> Spare { get; } = new();
    }
}
