namespace Duskhold.Game.Core;

/// <summary>Every enemy, character and animal.</summary>
public sealed class Roles
{
    public List<RoleData> roleDatas = [];

    /// <summary>The row for the player's difficulty, or else the first row of the id.</summary>
    public RoleData? GetRoleData(int id) =>
        roleDatas.WithKey(id, PlayerData.Instance.difficulty, row => (row.id, row.difficulty));

    /// <summary>The first row whose model ends with the name.</summary>
    public RoleData? GetRoleData(string name) =>
        roleDatas.Find(row => row.model.EndsWith(name, StringComparison.Ordinal));
}

/// <summary>A role's looks, senses and manners on one difficulty.</summary>
public sealed class RoleData
{
    // Indices into SkillData.disease.
    public const int DISEASE_RED_PROBABILITY = 0;
    public const int DISEASE_YELLOW_PROBABILITY = 1;
    public const int DISEASE_GREEEN_PROBABILITY = 2;
    public const int DISEASE_LIBRARY_ID = 3;

    [Wording]
    public string name = "";

    [RowKey]
    public int id;
    public int difficulty;

    /// <summary>The portrait under "UI/Head_Small/".</summary>
    public string head = "";

    /// <summary>The template under "Prefabs/".</summary>
    public string model = "";
    public string behaviorTree = "";
    public float randomMoveRange;
    public int[] skills = [];
    public SoundFeedback[] soundFeedbacks = [];

    /// <summary>Name and value pairs that go into the role's properties, such as "RebornID".</summary>
    public string[] args = [];
    public int _hp;
    public string[] hpFormula = [];

    /// <summary>Compared with an attacker's power level.</summary>
    public int levelsOfProtection;

    /// <summary>How fast, a second, noticing the hero progresses in the outer fan; above 1000 he is seen.</summary>
    public float findAddSpeed;
    public float findSubSpeed;

    /// <summary>The reach of the outer fan, in which the hero is only half seen.</summary>
    public float visionA;
    public float visionAAngle;

    /// <summary>The reach of plain sight.</summary>
    public float visionB;
    public float visionBAngle;

    /// <summary>Within this distance sight covers the whole front half.</summary>
    public float visionC;
    public float smellD;
    public float hearingE;

    /// <summary>Seconds of chase for which the hero need not be perceived.</summary>
    public float chaseTargetTime;

    /// <summary>Further seconds without a trace of the hero before the chase is given up.</summary>
    public float forceChaseTime;
    public float cruisingSpeed;
    public float alertSpeed;
    public int cruisingSoundID;
    public int alertSoundID;
    public int dyingSoundID;

    /// <summary>Against <see cref="randomMoveWeight"/>: whether a generated enemy stands or wanders.</summary>
    public int stillWeight;
    public int randomMoveWeight;

    /// <summary>Per mille.</summary>
    public int relaxProbability;

    public int hp => Maths.RoundToInt(Formula.Scale(hpFormula, "hp", _hp));
}
