/*
 * Holds, for each behaviour tree by name, what the role checks compare with real data. Of is the
 * way in: RoleRowCheck reads Skills and Args from its result, RoleTemplateCheck reads States,
 * Children and Anchors, and ClipEventCheck reads Attacks. The table is built once through Needs,
 * which splits space-separated words into arrays. A new tree needs an entry here, or its role is
 * held only to the defaults.
 */
namespace Duskhold.Tools;

/// <summary>What a behaviour tree expects of the row and the template of a role that runs it.</summary>
/// <param name="Attacks">The skills that it attacks with; the others only give a range or a speed.</param>
sealed record TreeNeeds(int Skills, int[] Attacks, string[] Args, string[] States, string[] Children, int Anchors)
{
    /// <summary>
    /// Adding a number to this path appends it as text, so War asks for children ending in Effect,
    /// Effect1 and Effect2.
    /// </summary>
    const string Vents = "Bip001 Spine1/Effect_War_BagHolesForHeatDissipation_Bip001 Spine1/Effect";

    /// <summary>
    /// Serves trees that have no entry. It still asks for one anchor, the default of Needs. Static
    /// fields are set in the order they are written, so this and the shared entries below must stay
    /// above ByTree, or the table would hold nulls.
    /// </summary>
    static readonly TreeNeeds Nothing = Needs(0, []);
    static readonly TreeNeeds HeadSpider = Needs(3, [0, 1], "OA TA", "Activate Shrink");
    static readonly TreeNeeds Bursting = Needs(2, [0], "DeadAttack", children: ["Body"]);
    static readonly TreeNeeds Hatching = Needs(0, [], states: "Hatch");
    static readonly TreeNeeds Grazing = Needs(0, [], states: "Relax Eat");

    /// <summary>
    /// Each attack index lies below the number of skills in its entry, as indexes start at 0:
    /// FocusFamine needs three skills but attacks only with 0 and 2. Names are matched with their
    /// case, and a tree spelled differently falls through to Nothing.
    /// </summary>
    static readonly Dictionary<string, TreeNeeds> ByTree = new()
    {
        ["Zombie"] = Needs(1, [0]),
        ["ZombieDog"] = Needs(2, [0, 1], states: "WorryDead"),
        ["FocusZombie"] = Needs(1, [0], "Focus FocusRange"),
        ["LongTongued"] = Needs(2, [0, 1], states: "PullBackHand"),
        ["Biochemistry"] = Needs(
            2,
            [0],
            "DeadAttack ExplosionSoundRadius",
            "Dead4",
            ["OxygenBottle_01", "OxygenBottle_02"]
        ),
        ["BlastA"] = Bursting,
        ["BlastB"] = Bursting,
        ["Spider"] = Needs(1, [], "TB DeadAttack", children: ["Body", "Body_Explosion"]),
        ["HeadSpider"] = HeadSpider,
        ["HeadSpider2"] = HeadSpider,
        ["HeadSpider3"] = HeadSpider,
        ["Hive1"] = Needs(2, [0, 1], "N T1 T2"),
        ["Hive2"] = Needs(2, [1], "N T1 T2", anchors: 5),
        ["Hive3"] = Needs(1, [0], "T1 T2", anchors: 9),
        ["HiveCocoon"] = Hatching,
        ["HiveCocoon2"] = Hatching,
        ["Tentacle"] = Needs(1, [], "DelayAttack", "Show Attack Hide", ["BOSS5-chushou", "BOSS5-chushou001"]),
        ["Famine"] = Needs(4, [0, 1, 2, 3], "T Z Q L K A B", "Idle2"),
        ["FocusFamine"] = Needs(3, [0, 2], "T Z Q L K Focus FocusRange", "Idle2"),
        ["War"] = Needs(
            7,
            [0, 1, 2, 3, 4, 5],
            "BC Z N T TR A B C D E F G O OA P PA Q QA R FA FB",
            "TeleportDisappear TeleportAppear",
            [Vents, Vents + 1, Vents + 2]
        ),
        ["Plague"] = Needs(
            4,
            [0, 1, 2, 3],
            "A B N O P Q T TT",
            "KneelDown ThrowHead KneelIdle PickUpHead Recovery",
            ["Head", "HeadSpider"],
            anchors: 5
        ),
        ["Plague2"] = Needs(
            3,
            [0, 1, 2],
            "A B O P T N BL BT SelfHealing",
            children: ["Head", "HeadSpider"],
            anchors: 8
        ),
        ["Death"] = Needs(5, [0, 1, 2, 3], "RangeDefend MeleeDefend N M X Y Z P R A B C TB", "Idle2"),
        ["BOSS5_I"] = Needs(
            7,
            [0, 1, 2, 3, 4, 5, 6],
            "A1 B1 C1 D1 DE1 DE2 DE3 DE4 DE5 DE6 DE7 T1 T2 O1",
            "Tired",
            ["Fog"]
        ),
        ["BOSS5_II"] = Needs(4, [0, 1, 2, 3], "RangeDefend A2 B2 C2 DE8 DE9 DE10 DE11 DE12 DE13 M N K L O2"),
        ["Animal"] = Grazing,
        ["Animal2"] = Grazing,
        ["DogAttack"] = Needs(
            1,
            [],
            "SearchTargetRadius A B C D E F G T H",
            "Howl DogJumpOn DogAttack DogJumpDown Stand2Worry Worry Worry2Stand GotoBed GetUp"
        ),
    };

    /// <summary>
    /// The fallback hides a misspelt name from callers; RoleRowCheck reports unknown trees
    /// separately, from BehaviorTreeSystem.Names. The name may be empty but not null, which a
    /// dictionary refuses as a key.
    /// </summary>
    public static TreeNeeds Of(string tree) => ByTree.GetValueOrDefault(tree, Nothing);

    /// <summary>
    /// Children come as an array and not as words, because names such as those in Vents contain
    /// spaces and would be torn apart.
    /// </summary>
    static TreeNeeds Needs(
        int skills,
        int[] attacks,
        string args = "",
        string states = "",
        string[]? children = null,
        int anchors = 1
    ) => new(skills, attacks, Words(args), Words(states), children ?? [], anchors);

    /// <summary>
    /// Dropping empty entries makes a list that is left out an empty array, where a plain split
    /// would give one blank word that no role could satisfy.
    /// </summary>
    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
