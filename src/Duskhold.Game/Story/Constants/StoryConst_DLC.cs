namespace Duskhold.Game.Story;

/// <summary>
/// The base of the DLC chapter's scripts, with the ids that they share. The chapter tells of the same people and things
/// as the main story, and is staged with the same turns; its hero is Big Brother.
/// </summary>
public abstract partial class StoryConst_DLC : StoryConst
{
    protected const int HomeSpot = 1203502;
    protected const int LumberYardSpot = 1203506;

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

    /// <summary>The pace at which the hero walks through a scene.</summary>
    protected const float Stroll = 2;

    /// <summary>The pace at which Vuveda Zadi comes and goes.</summary>
    protected const float Scuttle = 2.2f;

    protected static string NAME_Rividi_Zava => T(Line("乌维达·扎迪", "Vuveda Zadi"));

    protected static Talker ZADI => new(NAME_Rividi_Zava, NPC_Rividi_Zava);

    protected static IEnumerator Zadi(StoryLine line) => Says(ZADI, line);

    protected static IEnumerator Zadi(string gesture, StoryLine line) =>
        Gesturing(NPC_Rividi_Zava, gesture, Zadi(line));

    protected static IEnumerator Zivov(string gesture, StoryLine line) =>
        Gesturing(NPC_Zivov_Raziviz, gesture, Zivov(line));

    protected static IEnumerator Float(string gesture, StoryLine line) =>
        Gesturing(NPC_AVERY_FLOAT, gesture, Float(line));

    protected static IEnumerator ToZadi(StoryLine line) => HeroTo(ZADI, line);

    /// <summary>The hero strolls to a story point with the camera lagging behind, and the dog runs to another.</summary>
    protected IEnumerator WalkWithDog(string heroPoint, string dogPoint) =>
        Parallel(
            MoveRole(PLAYER, Point(heroPoint), Stroll),
            CameraMove(Point(heroPoint), 1.4f),
            MoveRole(NPC_HAMBURG, Point(dogPoint), Pace, Derived, MOVE_RUN)
        );

    /// <summary>The hero shifts his weight, and says his line.</summary>
    protected static IEnumerator Relaxed(IEnumerator line) => Gesturing(PLAYER, "Relax", line);
}
