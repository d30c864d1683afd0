namespace Duskhold.Game.Core;

/// <summary>Every attack of enemies, characters and projectiles.</summary>
public sealed class Skills
{
    public List<SkillData> skillDatas = [];

    /// <summary>The row for the player's difficulty, or else the first row of the id.</summary>
    public SkillData? GetSkillData(int id) =>
        skillDatas.WithKey(id, PlayerData.Instance.difficulty, row => (row.id, row.difficulty));

    /// <summary>Whether the skill is chained after another one.</summary>
    public bool IsCrit(int id) => skillDatas.WithKey(id, row => row.nextID) is not null;
}

/// <summary>An attack on one difficulty.</summary>
public sealed class SkillData
{
    public const int TYPE_TARGET_ONLY = 0;
    public const int TYPE_CASTER_ZONE = 1;

    public string name = "";

    [RowKey]
    public int id;
    public int difficulty;

    /// <summary>The tags of the roles that it can hit.</summary>
    public string[] targets = [];
    public int type;

    /// <summary>A set of <see cref="InjuredAction"/> bits.</summary>
    public int injuredActionID;
    public int powerLevel;
    public float _attack;
    public string[] atkFormula = [];
    public int nextID;

    /// <summary>The number of hits that the damage is divided over.</summary>
    public int attackTimes;
    public float fightingSpeed;
    public int fightingSoundID;

    /// <summary>Above 0 the attack keeps its direction and is not broken off; at 2 the attacker never turns.</summary>
    public int superArmor;

    /// <summary>A hit also needs a free line to the target.</summary>
    public bool raycast;

    /// <summary>Starting distance, hit distance, hit angle and, optionally, the hit's forward angle.</summary>
    public float[] attackRange = [];
    public float attackCooldown;

    /// <summary>Chances of infection by the hero's colour, then the disease family; see <see cref="RoleData"/>.</summary>
    public int[] disease = [];
    public string attackEffect = "";
    public int[] buffIDs = [];

    public float attack => Formula.Scale(atkFormula, "atk", _attack);
}

/// <summary>The bits that say how the victim of a hit reacts.</summary>
public static class InjuredAction
{
    public const int Beaten = 1;
    public const int CannotSeePlayer = 2;
    public const int HeardPlayer = 4;
}
