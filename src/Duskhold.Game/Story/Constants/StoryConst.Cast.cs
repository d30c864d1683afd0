/*
 * Gives each person of the story up to three strings: a role (NPC_), a portrait (Head_) and a name
 * to show (NAME_). Roles and portraits are fixed keys that stay the same in every language, while
 * names pass a Chinese and an English text through Line and T. The hero's partner has no
 * constants, since role, portrait and name all depend on roleID and are worked out at each read.
 */
namespace Duskhold.Game.Story;

// The people of the main story: each one's role, portrait and name.
public abstract partial class StoryConst
{
    protected const string NPC_ANGEL_SOLOMAN = "Angel Soloman";
    /// <summary>
    /// The key is not the name shown: NAME_BIG_BROTHER gives the player "Big Brother".
    /// </summary>
    protected const string NPC_BIG_BROTHER = "Adolph Float";
    protected const string NPC_AVERY_FLOAT = "Avery Float";
    protected const string NPC_CATHERINE_SOLOMAN = "Catherine Soloman";
    protected const string NPC_COLIN_LOKE = "Colin Loke";
    protected const string NPC_DUKE_LIVINGSTONE = "Duke Livingstone";
    protected const string NPC_HUNTER_MILLER = "Hunter Miller";
    /// <summary>
    /// Matches neither the constant's name nor the name shown, so it cannot be rebuilt from
    /// NAME_Zivov_Raziviz; use the constant.
    /// </summary>
    protected const string NPC_Zivov_Raziviz = "Ridiz Aduvevo";
    protected const string NPC_Ender_Fred = "Ender Fred";
    protected const string NPC_Chrirstian_Luke = "Chrirstian Luke";

    /// <summary>
    /// Angel alone has two portraits, so hers are spelled out, while the others below reuse the
    /// role's string and change along with it.
    /// </summary>
    protected const string Head_AngelSoloman1 = "Angel Soloman1";
    protected const string Head_AngelSoloman2 = "Angel Soloman2";
    protected const string Head_BigBrother = NPC_BIG_BROTHER;
    protected const string Head_AveryFloat = NPC_AVERY_FLOAT;
    protected const string Head_CatherineSoloman = NPC_CATHERINE_SOLOMAN;
    protected const string Head_ColinLoke = NPC_COLIN_LOKE;
    protected const string Head_DukeLivingstone = NPC_DUKE_LIVINGSTONE;
    protected const string Head_HunterMiller = NPC_HUNTER_MILLER;
    protected const string Head_ZivovRaziviz = NPC_Zivov_Raziviz;
    protected const string Head_EnderFred = NPC_Ender_Fred;
    protected const string Head_ChrirstianLuke = NPC_Chrirstian_Luke;

    /// <summary>
    /// A plain constant that skips Line and T, so it reads the same in both languages.
    /// </summary>
    protected const string NAME_ANGELSYS = "A.N.G.E.L.";

    /// <summary>The hero whose partner in the prologue is Samsara; the others have Morgan.</summary>
    const int SamsarasHero = 2;

    /// <summary>
    /// A property, like the names below, so the text is looked up at each read and not fixed when
    /// the class loads.
    /// </summary>
    protected static string NAME_ANGEL_SOLOMAN => T(Line("安琪儿·所罗曼", "Angel Soloman"));
    protected static string NAME_BIG_BROTHER => T(Line("老大哥", "Big Brother"));
    protected static string NAME_AVERY_FLOAT => T(Line("艾弗里·弗洛特", "Avery Float"));
    protected static string NAME_CATHERINE_SOLOMAN => T(Line("凯瑟琳·所罗曼", "Catherine Soloman"));
    protected static string NAME_COLIN_LOKE => T(Line("柯林·洛克", "Colin Loke"));
    protected static string NAME_DR_DUKE => T(Line("杜克博士", "Dr. Duke"));
    protected static string NAME_HUNTER_MILLER => T(Line("亨特·米勒", "Hunter Miller"));
    protected static string NAME_Zivov_Raziviz => T(Line("齐沃夫·拉齐维兹", "Zivov Raziviz"));
    protected static string NAME_Ender_Fred => T(Line("安德·弗雷德", "Ender Fred"));
    protected static string NAME_Chrirstian_Luke => T(Line("克里斯蒂安·卢克", "Christian Luke"));

    /// <summary>The partner's full name.</summary>
    protected static string NAME_Originals =>
        T(roleID == SamsarasHero ? Line("萨曼萨拉·艾琳", "Samsara Irene") : Line("弗雷梅森·摩根", "Mason Morgan"));

    /// <summary>The partner's short name.</summary>
    protected static string NAME_Originals_other =>
        T(roleID == SamsarasHero ? Line("萨曼萨拉", "Samsara") : Line("摩根", "Morgan"));

    /// <summary>
    /// The key for Morgan is "Freemason", which differs from both of his displayed names.
    /// </summary>
    protected static string NPC_Originals => roleID == SamsarasHero ? "Samsara" : "Freemason";
    protected static string Head_Originals => NPC_Originals;

    /// <summary>The partner in bandages.</summary>
    protected static string NPC_Originals_other => $"Bandage {NPC_Originals}";

    /// <summary>
    /// Built from the role: "Bandage Samsara" when roleID is 2, otherwise "Bandage Freemason".
    /// Renaming a partner's role therefore renames the bandaged role and portrait too.
    /// </summary>
    protected static string Head_Originals_other => NPC_Originals_other;

    /// <summary>The bandaged partner, as a role.</summary>
    protected static string PARTNER => NPC_Originals_other;
}
