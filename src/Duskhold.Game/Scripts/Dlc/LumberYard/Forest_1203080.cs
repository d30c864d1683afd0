/*
 * Ties the yard's events to their scenes and decides from the mission states what the hero finds
 * on entering and whether he may leave. Init binds the handlers; EnterRoom郊外初始化 then resets the
 * triggers and the river bank and plays at most one opening. The door handler holds the hero back
 * while he lacks the herb or the last battle is unfought. MISSION_ZIVOV_TAKEN links the two ends:
 * 2 sets up the battle, and 3, set when the boss dies, allows the closing scene at the door.
 */
namespace Duskhold.Game.Scripts;

/// <summary>
/// The lumber yard by the river. The hero loses his brother here and gains a dog, hunts here in between, and fights his
/// last fight here.
/// </summary>
public sealed partial class Forest_1203080 : ZadiScript
{
    const string WayOut = "WorldMapDoor";

    public override void Init()
    {
        // The keys carry room number 1204801, not the 1203080 of the class name. A handler may be
        // a coroutine or, like ExitRoom郊外, a plain method.
        Bind("EnterRoom1204801", EnterRoom郊外初始化);
        Bind("TriggerExitRoomInRoom1204801", ExitRoom郊外);
        Bind("TriggerHeroEnterDLCriverTriggerInRoom1204801", Sign初遇第九人);
        Bind("TriggerHeroEnterDLCriverTrigger1InRoom1204801", Sign初遇第九人后);
        Bind("TriggerHeroEnterDLCInFBInRoom1204801", Sign最终决战);
        Bind("TriggerWorldMapDoorInRoom1204801", TriggerWorldMapDoorInRoom1204801);
        Bind("TriggerBossDeadInRoom1204801", SignBOSS阵亡);
    }

    /// <summary>The yard is entered.</summary>
    static IEnumerator EnterRoom郊外初始化()
    {
        // Both triggers start switched off on every visit. The branches below or later scenes turn
        // on what they need, so these lines must stay ahead of them.
        SetStoryPointTriggerEnable("DLCriverTrigger1", false);
        SetStoryPointTriggerEnable("DLCInFB", false);
        ShowBank(isCollapsed: Is(MISSION_DLC郊外台子塌0没有1塌, 1));
        if (Is(MISSION_RIVER_SCENE, 1))
            SetStoryPointTriggerEnable("DLCriverTrigger", false);

        // Only one branch runs. Before the meeting with Zadi nothing else counts, and the battle
        // goes before the hunting remark, which then waits for a later visit.
        if (Is(MISSION_ZADI_MET, 0))
        {
            Place(NPC_AVERY_FLOAT, "DLCteamFloat", 180);
            JoinTeam(NPC_AVERY_FLOAT);
            SetAI(NPC_AVERY_FLOAT, AI_FOLLOWER);
            SetDynamicBlockActive("NPC_Flower", true);
        }
        else if (Is(MISSION_ZIVOV_TAKEN, 2))
        {
            ClearBattlefield();
            yield return Sign最终决战前();
        }
        else if (Is(MISSION_BRING_HERB, 2) && Is(MISSION_HUNTING_REMARK, 0))
        {
            yield return Alone(
                Line(
                    "年轻时我在这儿打过猎。应该还有野兔，只要别赶尽杀绝，就够我吃的。",
                    "I hunted here as a young man. There should still be rabbits. Enough for me, if I leave some to breed."
                )
            );
            yield return Relaxed(
                Alone(
                    Line(
                        "粮食和草药也能找到。不过僵尸是杀不完的，得当心。",
                        "Grain and herbs, too. But the dead will never be cleared out. I must be careful."
                    )
                )
            );
            // Set after both remarks, so they are heard in one visit and not again.
            SetMissionState(MISSION_HUNTING_REMARK, 1);
        }
    }

    /// <summary>
    /// Sets all four objects each time, two against two, so the result does not depend on how the
    /// bank looked before.
    /// </summary>
    static void ShowBank(bool isCollapsed)
    {
        SetDynamicBlockActive("Tree stool_10", !isCollapsed);
        SetDynamicBlockActive("Torrents2-2", !isCollapsed);
        SetDynamicBlockActive("Tree stool_11", isCollapsed);
        SetDynamicBlockActive("Torrents1-2", isCollapsed);
    }

    /// <summary>The yard is left.</summary>
    static void ExitRoom郊外()
    {
        // Runs on every exit, fought or not, so neither the battle music nor the boss display
        // outlasts the yard.
        StopMusic(SOUND_LAST_BOSS_MUSIC, BattleMusicSlot);
        SwitchBossView(SecondForm, false);
    }

    /// <summary>With the herb in his bag, the hero goes no deeper into the yard.</summary>
    /// <summary>The hero is turned back home each time; he says why in full only the first time.</summary>
    static IEnumerator Sign初遇第九人后()
    {
        var wakeHer = Line(
            "先回去把那个女人救醒。这地方以后有的是时间来。",
            "First I go back and wake that woman. This place can wait."
        );
        yield return MoveRole(PLAYER, 90, Pace, 0.5f);
        // The lambda puts off building the spoken scene until TellOnce asks for it; the bare line
        // is handed over as well for the later times.
        yield return TellOnce(TMP_TOLD_TO_GO_HOME, () => Alone(wakeHer), wakeHer);
    }

    static IEnumerator TriggerWorldMapDoorInRoom1204801()
    {
        if (Is(MISSION_ZADI_MET, 0))
        {
            yield return Alone(Line("先找到草药再走。", "I am not leaving without the herb."));
            // Keeps him in the yard. The branches without this call let him go once their scene
            // has ended.
            StopTransScene(WayOut);
        }
        else if (Is(MISSION_BRING_HERB, 1))
        {
            RoleFaceTo(PLAYER, 180);
            yield return Alone(
                Line("以后可以来这儿打猎、采药。记下了。", "Game to hunt here, and herbs to gather. Worth remembering.")
            );
        }
        else if (Is(MISSION_ZIVOV_TAKEN, 2))
        {
            RoleFaceTo(PLAYER, 180);
            yield return Alone(
                Line(
                    "该和扎迪做个了断了。已经没有退路。",
                    "It is time to finish things with Zadi. There is no way back."
                )
            );
            StopTransScene(WayOut);
        }
        // His body is gone by the next visit.
        else if (Is(MISSION_ZIVOV_TAKEN, 3) && HasEnemy(SecondForm))
            yield return ZadiRises();
    }
}
