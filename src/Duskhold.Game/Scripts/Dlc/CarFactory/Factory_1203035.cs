/*
 * Binds the factory's rooms, triggers and doors to their handlers, and sets up the gate and the
 * hall as the story stands. Progress is kept in mission states: while MISSION_DLC_OPENING is 0 the
 * hall starts the first fight, and on IsRematchDay it starts the second. Within the hall, triggers
 * carry the fight on to low health, the hero's fall and the boss's death. BeginBattle starts the
 * music and boss view, which each outcome has to end again.
 */
namespace Duskhold.Game.Scripts;

/// <summary>The car factory of the DLC chapter, where the hero loses to the spider woman and later comes back for her.</summary>
public sealed partial class Factory_1203035 : ZadiScript
{
    /// <summary>
    /// Music is started, faded out and stopped by this slot, so all of these calls must use the
    /// same one.
    /// </summary>
    const int BattleMusicSlot = 1;
    const float BattleMusicSwell = 20;

    /// <summary>
    /// The point where the first fight creates the spider, and to which the camera pans to show
    /// her.
    /// </summary>
    const string Lair = "BOSS3IN";

    public override void Init()
    {
        Bind("TransRoom1204351", TransRoom最终工厂门口初始化);
        Bind("EnterRoom1204351", EnterRoom最终工厂门口初始化);
        Bind("EnterRoom1204352", EnterRoom最终工厂BOSS初始化);
        Bind("TriggerExitRoomInRoom1204352", ExitRoom1204352);
        Bind("EnterRoom1204353", ShowPoisonFog);
        Bind("TriggerHeroEnterDLCMeetNo9InRoom1204351", Sign备战蜘蛛女);
        Bind("TriggerSpiderMonsterLowHpInRoom1204352", Sign_BOSS低HP);
        Bind("TriggerBossDeadInRoom1204352", SignBOSS阵亡);
        Bind("TriggerHeroReliveInRoom1204352", Sign_主角倒下);
        Bind("TriggerFactory_Door_LeaveInRoom1204352", TriggerDoor不可离开);
        // The door's name serves twice, in the trigger bound here and in the StopTransScene call
        // of NoTurningBack. Each pass has its own variable, so each handler keeps its own door.
        foreach (string door in (string[])["WorldMapDoor", "Factory_Door_NoEnd", "Factory_Door_02"])
            Bind($"Trigger{door}InRoom1204351", () => NoTurningBack(door));
    }

    /// <summary>The gate is being built: the grid is live, dead or not there yet.</summary>
    static void TransRoom最终工厂门口初始化()
    {
        // Must come before the state is read below: on the day of the rematch a grid that was
        // closed is opened again, and shows as live if it has been built.
        if (IsRematchDay)
            SetMissionState(MISSION_GRID_CLOSED, 0);
        // Closed wins over built. Closed shows Powergrid0 alone; open and built shows Powergrid1
        // with its lightmap; open and not built changes only the lightmap.
        bool isClosed = !Is(MISSION_GRID_CLOSED, 0);
        SetDynamicBlockActive("Powergrid0", isClosed);
        if (isClosed)
            SetDynamicBlockActive("Powergrid1", false);
        else if (Is(MISSION_GRID_BUILT, 1))
        {
            SetDynamicBlockActive("Powergrid1", true);
            SwitchLightmap("Powergrid1");
        }
        else
            SwitchLightmap("NoPowergrid");
    }

    /// <summary>The gate is entered.</summary>
    static IEnumerator EnterRoom最终工厂门口初始化()
    {
        // The meeting with No9 can be triggered on the day of the rematch only, and is switched
        // off on other visits.
        SetStoryPointTriggerEnable("DLCMeetNo9", IsRematchDay);
        if (IsRematchDay)
        {
            Place(No9, "DLC_Begin00", 180);
            // Marks the opening as done even if it was never played. Otherwise the hall, which
            // checks this state first, would start the first fight instead of the rematch.
            SetMissionState(MISSION_DLC_OPENING, 1);
        }
        else if (Is(MISSION_DLC_OPENING, 0))
            yield return Opening();
    }

    /// <summary>The hall is entered.</summary>
    IEnumerator EnterRoom最终工厂BOSS初始化()
    {
        SetDynamicBlockActive("Wallstate02", true);
        SetDynamicBlockActive("Wallstate01", false);
        SetDynamicBlockActive("Spiderwall_02", true);
        SetDynamicBlockActive("Spiderwall_01", false);
        // The order matters, as the opening is checked before the day. When neither fight is due,
        // the hall just keeps its fog.
        if (Is(MISSION_DLC_OPENING, 0))
            yield return FirstSight();
        else if (IsRematchDay)
            yield return SecondSight();
        else
            ShowPoisonFog();
    }

    /// <summary>
    /// Clears up when the hall is left, so that neither the battle music nor the weakened spider's
    /// view follows the hero out.
    /// </summary>
    static void ExitRoom1204352()
    {
        StopMusic(SOUND_PLAGUE_BATTLE_MUSIC, BattleMusicSlot);
        SwitchBossView(WeakenedSpider, false);
    }

    /// <summary>The hall's door, which lets nobody out of a fight.</summary>
    static IEnumerator TriggerDoor不可离开()
    {
        // Before the hero has been brought home, he refuses by himself; during the rematch, Zadi
        // asks. In every other case the handler ends before StopTransScene, and the door works as
        // usual.
        if (Is(MISSION_BROUGHT_HOME, 0))
            yield return Alone(
                Line(
                    "临阵脱逃？我丢不起这个人。不是它死，就是我亡。",
                    "Run, like a deserter? No. This is to the death."
                )
            );
        else if (Is(MISSION_SPIDER_BATTLE, 1))
        {
            yield return Zadi(Line("老大，您这是要去哪儿？", "Where are you off to, boss?"));
            yield return ToZadi(Line("没什么。继续吧。", "Nowhere. Let's get on with it."));
        }
        else
            yield break;
        StopTransScene("Factory_Door_Leave");
    }

    static IEnumerator NoTurningBack(string door)
    {
        // On other days it ends here, so the door is not held.
        if (!IsRematchDay)
            yield break;
        yield return Alone(
            Line("好不容易等到这一天，我不会逃。", "I have waited for this day. I am not running from it.")
        );
        StopTransScene(door);
    }

    /// <summary>
    /// Used with the name of the boss in question. SwitchBossView has to be called later with the
    /// same name and false.
    /// </summary>
    static void BeginBattle(string boss)
    {
        PlayMusicFadeIn(SOUND_PLAGUE_BATTLE_MUSIC, BattleMusicSwell, BattleMusicSlot);
        SwitchBossView(boss, true);
    }
}
