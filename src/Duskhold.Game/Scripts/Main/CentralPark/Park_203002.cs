/*
 * Sets up the park and decides who stands in it. Init ties the names of room events, talks and
 * triggers to their handlers. Changing to the room sets the fence, and entering it picks one scene
 * by priority: the lesson, the assembly, the living Miller, then the campers, with Miller's body
 * if he lies here. The short names, ring marks and speech helpers are shared by the scenes of this
 * class.
 */
namespace Duskhold.Game.Scripts;

/// <summary>The central park, under the electric fence: Float's camp, and later BB's meeting ground.</summary>
public sealed partial class Park_203002 : StoryConst
{
    const string Avery = NPC_AVERY_FLOAT;
    const string Colin = NPC_COLIN_LOKE;
    const string Doctor = NPC_DUKE_LIVINGSTONE;
    const string Boss = NPC_BIG_BROTHER;
    const string Mother = NPC_CATHERINE_SOLOMAN;
    const string Daughter = NPC_ANGEL_SOLOMAN;
    const string Rival = NPC_Zivov_Raziviz;

    // The ring in which they talk.
    const string NorthMark = "Park2_1";
    /// <summary>
    /// North, west, east and south are the four places of the ring. In the council with Duke the
    /// hero takes the south one.
    /// </summary>
    const string WestMark = "Park2_2";
    const string EastMark = "Park2_3";
    const string SouthMark = "Park2_4";

    const string FloatsPlace = "AveryFloat203002Start";
    const string LokesPlace = "Loke203002Start";
    /// <summary>
    /// This name and the next also stand inside the trigger keys bound in Init, between
    /// "TriggerHeroEnter" and "InRoom0". Change one and the other must follow, or the trigger is
    /// switched on with no handler behind it.
    /// </summary>
    const string AssemblyTrigger = "PartyHero";
    const string LessonTrigger = "BBfuckLoke";

    const float LokesPace = 1.9f;

    public override void Init()
    {
        Bind("TransRoom0", TransRoom0场景初始化);
        Bind("EnterRoom0", EnterRoom0场景初始化);
        Bind("DialogAvery FloatInRoom0", Dialog_FLOAT对话内容);
        Bind("DialogColin LokeInRoom0", Dialog_Loke对话内容);
        Bind("DialogDuke LivingstoneInRoom0", Dialog_Duke对话内容);
        // This key and the next lead to one handler, so the quarrel starts whichever of the two
        // women is spoken to.
        Bind("DialogCatherine SolomanInRoom0", Dialog_Zivov和Catherine对喷);
        Bind("DialogRidiz AduvevoInRoom0", Dialog_Zivov和Catherine对喷);
        Bind("DialogHunter MillerInRoom0", Dialog_Miller的中央公园历险);
        Bind("TriggerHeroEnterPartyHeroInRoom0", Sign大集会开始);
        Bind("TriggerHeroEnterBBfuckLokeInRoom0", SignBB教训Loke);
    }

    /// <summary>The fence stands or lies.</summary>
    static void TransRoom0场景初始化()
    {
        // Grid1 and Grid2 are set to opposite values, so exactly one form of the fence is active.
        // The lightmap is switched only for the fallen one.
        bool isDown = Is(MISSION_NORTH_CITY_OPEN, 1);
        SetDynamicBlockActive("Grid1", !isDown);
        SetDynamicBlockActive("Grid2", isDown);
        if (isDown)
            SwitchLightmap("Grid2");
    }

    /// <summary>Who is here today.</summary>
    static void EnterRoom0场景初始化()
    {
        // In this mode the story triggers are closed and nobody is placed, so this test has to
        // come before all the others.
        if (Is(MISSION_ENDLESS_MODE, 2))
        {
            CloseStoryPointTrigger();
            return;
        }

        bool isLessonDue = Is(MISSION_BB_PUNISHES_LOKE, 2);
        // Set on entry either way, so the trigger is also switched off when the lesson is not due.
        SetStoryPointTriggerEnable(LessonTrigger, isLessonDue);
        if (isLessonDue)
        {
            StageLesson();
            return;
        }

        SetStoryPointTriggerEnable(AssemblyTrigger, Is(Mission_大集会1开启2结束, 1));
        if (Is(Mission_大集会1开启2结束, 1))
            Sign大集会();
        else if (GetMissionState(MISSION_MILLER_CENTRAL_PARK_ADVENTURE) is MillerLiesHurt or MillerWaits)
            PlaceMiller();
        else
        {
            // His body does not keep the campers away, whereas a living Miller does. He has to be
            // placed before he is killed, so that there is a figure to lie there.
            if (Is(MISSION_MILLER_LIES_IN_CENTRAL_PARK, 1))
            {
                PlaceMiller();
                KillRole(NPC_HUNTER_MILLER);
            }
            // Loke must have a lodging state above 0, and the chapter must be neither 1 nor 3 or
            // later. Chapter 2 passes, for example, and chapter 3 does not.
            if (GetMissionState(MISSION_LOKE_LODGING) > 0 && GetMissionState(MISSION_CHAPTER) is not (1 or >= 3))
                PlaceCampers();
        }
    }

    /// <summary>
    /// The first case that fits wins, so the order matters: the scheme with Duke must be tried
    /// before the plain scheme, which would otherwise swallow it. Float alone is the fallback.
    /// </summary>
    static void PlaceCampers()
    {
        if (Is(MISSION_FLOAT_MET, 0))
            SignFloat和Loke私聊();
        else if (IsSchemeDue && IsDukeTheMark)
            SignFloatLokeDuke都在();
        else if (IsSchemeDue)
            SignFloat和Loke私聊();
        else if (Is(MISSION_LOKE_PARK_SCHEME, 0))
            Sign仅Float在();
        else if (Is(MISSION_FLOAT_ESCORT, 1))
            Sign仅Loke在();
        else if (Is(MISSION_FLOAT_ESCORT, 3) && !Is(MISSION_DUKE_ESCORT, 1))
            SignFloatLoke在判定负伤();
        else
            Sign仅Float在();
    }

    /// <summary>Float and Loke have their heads together.</summary>
    static void SignFloat和Loke私聊()
    {
        Appear(Avery, NorthMark);
        Appear(Colin, WestMark);
        Confront(Colin, Avery);
    }

    /// <summary>Float, Loke and Duke wait for the hero.</summary>
    static void SignFloatLokeDuke都在()
    {
        Appear(Avery, NorthMark, 180);
        Appear(Colin, WestMark, 80);
        Appear(Doctor, EastMark, 270);
    }

    /// <summary>Float is at his place.</summary>
    static void Sign仅Float在() => SetRoleVisible(Avery, true, FloatsPlace);

    /// <summary>Loke is at his place.</summary>
    static void Sign仅Loke在() => SetRoleVisible(Colin, true, LokesPlace);

    /// <summary>Both are back from the plant. Float nurses his wound until he has had his say.</summary>
    static void SignFloatLoke在判定负伤()
    {
        if (!Is(MISSION_FLOAT_REPROACHES, 1))
        {
            Sign仅Loke在();
            Sign仅Float在();
            return;
        }
        Appear(Colin, NorthMark, 180);
        Appear(Avery, WestMark, 150);
        Play(Avery, "IdleInjured");
        // He keeps his injured pose and does not turn when the hero comes near.
        SetNPCCanFaceToPlayer(Avery, false);
    }

    /// <summary>Somebody speaks from the right, and whoever was shown on the left stays there.</summary>
    static IEnumerator Adds(Talker talker, StoryLine line) => InputDialog(talker.Name, talker.Head, RIGHT, line);

    static IEnumerator FloatAdds(StoryLine line) => Adds(FLOAT, line);

    static IEnumerator FloatShrugs(StoryLine line) => Gesturing(Avery, "Relax", FloatAdds(line));

    static IEnumerator LokeAdds(StoryLine line) => Adds(LOKE, line);

    static IEnumerator LokeAdds(string gesture, StoryLine line) => Gesturing(Colin, gesture, LokeAdds(line));

    /// <summary>Loke speaks from the hero's side of the picture.</summary>
    static IEnumerator LokeCutsIn(StoryLine line) => InputDialog(LOKE.Name, LOKE.Head, LEFT, line);

    static IEnumerator LokeCutsIn(string gesture, StoryLine line) => Gesturing(Colin, gesture, LokeCutsIn(line));

    /// <summary>Loke makes off from the ring, round the flower beds.</summary>
    static IEnumerator LokeSlipsAway()
    {
        yield return MoveRole(Colin, 200, LokesPace, 1.5f);
        yield return MoveRole(Colin, 270, LokesPace, 1.2f);
        // Hidden only when both legs of the walk are done, or he would vanish in front of the
        // hero.
        SetRoleVisible(Colin, false);
    }
}
