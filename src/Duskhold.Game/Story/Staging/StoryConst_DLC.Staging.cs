namespace Duskhold.Game.Story;

// How the DLC chapter's scenes are played: its paces, its voices with their gestures, and the dog at the hero's heels.
public abstract partial class StoryConst_DLC
{
    /// <summary>The pace at which the hero walks through a scene.</summary>
    protected const float Stroll = 2;

    /// <summary>The pace at which Vuveda Zadi comes and goes.</summary>
    protected const float Scuttle = 2.2f;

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
