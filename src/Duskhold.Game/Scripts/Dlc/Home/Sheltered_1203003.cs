/*
 * Binds the room's event names to coroutines and decides what an arrival shows. On entering, the
 * day-based values are brought up to date, then Zivov is placed, and then the scene chosen by
 * DueScene, if there is one, is run to its end. Scenes are chosen from mission states alone, apart
 * from the kennel's time of day, so a scene that leaves its state unchanged is chosen again at the
 * next arrival.
 */
namespace Duskhold.Game.Scripts;

/// <summary>Big Brother's house. At each arrival at most one scene plays: the first that is due.</summary>
public sealed partial class Sheltered_1203003 : StoryConst_DLC
{
    const string HomeTrigger = "DLCHomeTrigger";
    const int DogsDailyExperience = 19;
    const int Noon = 720;

    /// <summary>The pace of Float and Zivov about the house.</summary>
    const float Brisk = 2.6f;

    public override void Init()
    {
        Bind("EnterRoom0", EnterRoomBB庇护所初始化);
        Bind("DialogRidiz AduvevoInRoom0", Dialog_与Zivov对话);
        Bind("DialogAvery FloatInRoom0", Dialog_与Float对话);
        Bind("TriggerBedCallbackDLCInRoom0", TriggerBedCallbackDLCInRoom0);
        Bind("TriggerHeroEnterDLCHomeTriggerInRoom0", SignZivov醒来);
        Bind("TriggerZivovFinishCookInRoom0", SignZivov做完饭);
        Bind("TriggerZivovGetGiftInRoom0", SignZivov送礼物);
        Bind("TriggerZivovBeforeSleepInRoom0", Sign_Zivov睡前对话);
        Bind("TriggerZivovAfterSleepInRoom0", Sign_Zivov起床对话);
        Bind("DialogHamburgInRoom0", DialogHamburg);
        Bind("TriggerGetSuppliesInRoom0", Dialog_空降支援);
        BindSupplyBox();
        Bind("TriggerDLCEndInRoom0", TriggerDLC结局);
    }

    /// <summary>The hero arrives.</summary>
    IEnumerator EnterRoomBB庇护所初始化()
    {
        // Storing today's gameDay limits the gain to one a day: a second arrival on the same day
        // finds the stored day equal to gameDay, and IsPast is false.
        if (Is(MISSION_ID_HAS_DOG, 1) && IsPast(MISSION_DAY_OF_DOGS_WELCOME))
        {
            dogExp += DogsDailyExperience;
            SetMissionState(MISSION_DAY_OF_DOGS_WELCOME, gameDay);
        }
        if (IsPast(MISSION_DAY_OF_MEDICINE))
            Advance(MISSION_HEALING_NOTE, 1, 2);
        // Comes before the scene, which may then move Zivov from here to wherever it needs him.
        PlaceZivov();
        if (DueScene() is { } scene)
            yield return scene;
    }

    static void PlaceZivov()
    {
        bool waitsToTalk =
            (Is(MISSION_HIVE_TASK, 1) && Is(MISSION_ZIVOV_COMPLAINED, 0)) || Is(MISSION_PREPARE_AT_HOME, 1);
        bool comesRound =
            Is(MISSION_ZIVOVS_MEDICINE, 1) && Is(MISSION_ID_ZIVOV_WAKE_UP, 0) && IsPast(MISSION_DAY_OF_MEDICINE);
        // One trigger serves both cases, so it is set from both together. Two separate calls would
        // let the second undo the first.
        SetStoryPointTriggerEnable(HomeTrigger, waitsToTalk || comesRound);
        if (Is(MISSION_ZIVOV_IN_COMA, 1))
            LayZivovDown();
        else if (waitsToTalk)
            Place(NPC_Zivov_Raziviz, "DLCZivovHere1");
        else if (Is(MISSION_ID_ZIVOV_WAKE_UP, 1))
            Place(NPC_Zivov_Raziviz, "DLCZivovHere", 240);
        // Checked last so that it overrides the placing above: once he is taken, he stays out of
        // sight whatever his other states say.
        if (GetMissionState(MISSION_ZIVOV_TAKEN) is 1 or 2)
            SetRolesVisible(NPC_Zivov_Raziviz, false);
    }

    /// <summary>
    /// The order is the priority. Only the chosen arm is evaluated, so no other scene is created. A
    /// kennel that is due before noon does not block the arms below it.
    /// </summary>
    IEnumerator? DueScene() =>
        Is(MISSION_SECOND_COLLAPSE, 1) ? SignBB再次昏迷()
        : Is(MISSION_HIVE_TASK, 1) && Is(MISSION_HIVES_DESTROYED, AllHives) ? Sign三虫巢后第九人来()
        : Is(MISSION_BRING_HERB, 1) ? Sign带药回家()
        : Is(MISSION_KENNEL, 1) && gameTime > Noon ? BuildKennel()
        : Is(MISSION_BROUGHT_HOME, 0) ? Awakening()
        : Is(MISSION_ZIVOV_TAKEN, 1) ? SignZivov被抓()
        : !Is(MISSION_ZIVOV_TAKEN, 2) && Is(MISSION_DLC_ENDING, 1) ? SignDLC结局()
        : null;

    static IEnumerator DialogHamburg() => InteractDog();

    /// <summary>Whether the day that a mission holds is over.</summary>
    static bool IsPast(int dayMission) => GetMissionState(dayMission) < gameDay;

    static void LayZivovDown()
    {
        Lay(NPC_Zivov_Raziviz, "DLCZivovDown", 90, "GoToBed");
        SetNPCCanFaceToPlayer(NPC_Zivov_Raziviz, false);
    }

    /// <summary>Puts a role on a story point, at its height, in the last pose of a state.</summary>
    static void Lay(string role, string storyPointName, float angle, string state)
    {
        MoveRole(role, Point(storyPointName), useEndY: true);
        RoleFaceTo(role, angle);
        Play(role, state, 1);
    }

    void Blur(float scale) => SetCameraFollowBlur("", true, 1, scale);

    /// <summary>A caption on the black screen that bridges some time.</summary>
    static IEnumerator Later(StoryLine caption)
    {
        yield return Caption(caption, 1.5f, size: 60, fade: 0);
        yield return Delay(0.5f);
    }

    /// <summary>
    /// Cuts the sound off after the given time, whatever its own length.
    /// </summary>
    static IEnumerator Listen(int sound, float seconds)
    {
        PlayMusic(sound);
        yield return Delay(seconds);
        StopMusic(sound);
    }
}
