/*
 * Decides what happens when the hero comes home, and connects the events of room 0 with their
 * handlers. Init binds event names to methods; after that EnterRoom避难所初始化 runs on arrival and asks
 * FirstScene, then EndingOrVisit, for a scene. Both read mission states and return null when
 * nothing is due, and in that case PlaceLodgers sets out the people who live here. A scene has to
 * change the state that made it due, unless it ends the game, or it will play again.
 */
namespace Duskhold.Game.Scripts;

/// <summary>The hero's home. At each arrival at most one scene plays: the first that is due.</summary>
public sealed partial class Sheltered_203000 : StoryConst
{
    /// <summary>The pace at which the hero comes in at the gate.</summary>
    const float Amble = 1.3f;

    public override void Init()
    {
        // The names are matched as text, so they must agree with the callback names given
        // elsewhere: the icon callback "WorkbenchCallback" in the tutorial, for example, fits
        // "TriggerWorkbenchCallbackInRoom0" here.
        Bind("EnterRoom0", EnterRoom避难所初始化);
        Bind("TriggerWorkbenchCallbackInRoom0", TriggerWorkbenchCallbackInRoom0);
        Bind("TriggerReadingDeskCallbackInRoom0", TriggerReadingDeskCallbackInRoom0);
        Bind("TriggerBedCallbackInRoom0", TriggerBedCallbackInRoom0);
        Bind("TriggerBtn_DoorCallbackInRoom0", TriggerBtn_DoorCallbackInRoom0);
        Bind("TriggerLockerCallbackInRoom0", TriggerLockerCallbackInRoom0);
        Bind("DialogColin LokeInRoom0", DialogCOLIN_LOKEInRoom0);
        Bind("TriggerFirstZombieInvadeInRoom0", Trigger第一次僵尸来袭);
        Bind("DialogAngel SolomanInRoom0", Dialog_与ANGEL对话);
        Bind("DialogBandage FreemasonInRoom0", Dialog_与本体对话);
        Bind("DialogBandage SamsaraInRoom0", Dialog_与本体对话);
        Bind("TriggerGetSuppliesInRoom0", Dialog_空降支援);
        BindSupplyBox();
    }

    /// <summary>The hero arrives.</summary>
    IEnumerator EnterRoom避难所初始化()
    {
        // Only state 2 shuts the story off. State 1 still has to pass, because it makes the scene
        // due that opens endless mode.
        if (Is(MISSION_ENDLESS_MODE, 2))
            CloseStoryPointTrigger();
        else if (FirstScene() is { } scene)
            yield return scene;
        else
        {
            // The chapter is saved before an ending or visit is chosen, and only on an arrival
            // with no first scene. Moving from 1 to 2 keeps it from being saved again.
            if (Is(MISSION_LAST_CHAPTER_SAVE, 1))
            {
                SaveChapter(CHAPTER_ID_200004);
                SetMissionState(MISSION_LAST_CHAPTER_SAVE, 2);
            }
            yield return EndingOrVisit() ?? AtOnce(PlaceLodgers);
        }
    }

    /// <summary>
    /// The order is the priority. On day 2 with both Duke states at 0, the newspaper comes before a
    /// prologue scene that is also due; on day 1 the prologue scene plays.
    /// </summary>
    IEnumerator? FirstScene() =>
        gameDay >= 2 && Is(MISSION_DUKE_FIRST_MEETING, 0) && Is(MISSION_DUKE_NEWSPAPER, 0) ? Sign_Duke报纸引导()
        : Is(MISSION_结局完美, 1) ? Sign_好结局第二段()
        : Is(MISSION_序章用, 3) ? Sign序章回家第一段()
        : Is(MISSION_序章用第三段, 4) ? Sign序章回家第二段()
        : Is(MISSION_PROLOGUE_LAST_NIGHT, 1) ? Sign序章回家第三段()
        : null;

    /// <summary>
    /// Endings stand above visits, so with MISSION_FRED_ATTACKS at 1 a visit that is also due gives
    /// way. Big Brother's four visits over Catherine, Zivov and Duke need him alive, and a new line
    /// about him belongs under the same check.
    /// </summary>
    IEnumerator? EndingOrVisit() =>
        Is(MISSION_FRED_ATTACKS, 1) ? Sign_Fred来袭结局()
        : Is(MISSION_ENDLESS_MODE, 1) ? Sign_主角不去参加决战开启无尽模式()
        : Is(MISSION_FLOAT_VISITS, 2) ? SignFloat来访()
        : Is(MISSION_BB_VISITS_ABOUT_CATHERINE, 1) && IsAlive(MISSION_BB_FATE) ? SignBB因Catherine之死来访()
        : Is(MISSION_LOKE_MOURNS_CATHERINE, 1) && !Is(MISSION_LOKE_FATE, DEAD) ? SignLoke因Catherine之死来访()
        : Is(MISSION_BB_VISITS_ABOUT_ZIVOV, 1) && IsAlive(MISSION_BB_FATE) ? SignBB因Zivov出走来访()
        : Is(MISSION_BB_VISITS_ABOUT_DUKE, 1) && IsAlive(MISSION_BB_FATE) ? SignBB因Duke失踪来访()
        : GetMissionState(MISSION_ZIVOV_GRUDGE) >= 1 ? Sign集会后Zivov来访()
        : Is(Mission_大集会不去参加1BB的报复, 1) ? Sign不参加集会的报复()
        : Is(Mission_BB二章后通知玩家参加集会1开启2结束, 1) ? SignBB通知玩家参加集会()
        : Is(MISSION_LOKE_FLEES, 1) ? SignLoke留宿后的逃离()
        : Is(MISSION_CHAPTER, 2) && GetMissionState(MISSION_LOKE_LODGING) <= 0 ? Sign首遇Loke()
        : null;

    /// <summary>
    /// Loke is hidden expressly unless both of his states are 1. Angel is shown first and hidden
    /// again once the last story has been told.
    /// </summary>
    static void PlaceLodgers()
    {
        if (Is(MISSION_LOKE_WELCOME, 1) && Is(MISSION_LOKE_LODGING, 1))
            Appear(NPC_COLIN_LOKE, "Loke203000Start", 230);
        else
            SetRoleVisible(NPC_COLIN_LOKE, false);

        if (!Is(MISSION_ANGEL_ADOPTED, 1))
            return;
        ShowAngel("Angle1", 225);
        if (Is(MISSION_STORY_CYCLE, LastStoryTold))
            SetRoleVisible(NPC_ANGEL_SOLOMAN, false);
    }

    /// <summary>The hero comes in from the gate for so many seconds.</summary>
    IEnumerator WalkIn(float seconds) => StepWithCamera(PLAYER, 90, Amble, seconds);

    static void StartAt(string storyPointName, float angle = 0)
    {
        Place(PLAYER, storyPointName, angle);
        CameraMove(HeroPosition);
    }

    /// <summary>The hero makes way for a visitor, and watches them go.</summary>
    static IEnumerator StepAside(float angle = 180, float seconds = 1.2f)
    {
        yield return MoveRole(PLAYER, angle, Amble, seconds);
        RoleFaceTo(PLAYER, 0);
    }
}
