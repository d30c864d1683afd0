namespace Duskhold.Game.Story;

/// <summary>
/// The base of the DLC chapter's scripts, with the ids that they share. The chapter tells of the same people and things
/// as the main story, and is staged with the same turns; its hero is Big Brother.
/// </summary>
public abstract partial class StoryConst_DLC : StoryConst
{
    protected const int HomeSpot = 1203502;
    protected const int LumberYardSpot = 1203506;

    /// <summary>All the hives that there are to destroy.</summary>
    protected const int AllHives = 3;

    protected const int CHAPTER_ID_200005 = 200005;
    protected const int CHAPTER_ID_200006 = 200006;
    protected const int CHAPTER_ID_200007 = 200007;

    protected const string NPC_Rividi_Zava = "Vuveda Zadi";
    protected const string NPC_HAMBURG = "Hamburg";
    protected const string Head_RedEye = "Adolph Float_RedEye";

    protected const int THING_KENNEL = 603014;
    protected const int THING_HERB = 605006;
    protected const int THING_PISTOL = 606008;
    protected const int THING_CRUDE_GAS_MASK = 608019;

    protected const int SOUND_HERO_IN_PAIN = 105108;

    protected static string NAME_Rividi_Zava => T(Line("武维达·扎迪", "Vuveda Zadi"));
}
