/*
 * Ties the plant's rooms, doors and events to the story, and keeps the lights and sounds in step
 * with it. Init binds event names to handlers, with room 204341 as the yard and 204342 as the
 * core. A TransRoom handler sets the look of a room from MISSION_PLANT_DARK, and an EnterRoom
 * handler then picks the scene from the escort states. Lasting progress is in mission states,
 * while Remember holds what matters for one visit. The door handlers decide whether the hero
 * passes, is asked first or is held back.
 */
namespace Duskhold.Game.Scripts;

/// <summary>
/// The reserve power plant. Duke or Float fails at its password and has to be brought out; then the hero blows up the
/// generator, which ends the second chapter.
/// </summary>
public sealed partial class Factory_203034 : StoryConst
{
    const string Doctor = NPC_DUKE_LIVINGSTONE;
    const string Younger = NPC_AVERY_FLOAT;

    /// <summary>
    /// Values of TMP_COMPANION. At 0 nobody is waiting or following; Seen means he is still at the
    /// console, and Joined means he has left it with the hero.
    /// </summary>
    const int CompanionSeen = 1;
    const int CompanionJoined = 2;

    /// <summary>
    /// A sound has to be stopped with the slot it was started in. Separate slots let the fight
    /// music end while the evacuation warning goes on.
    /// </summary>
    const int FightMusicSlot = 1;
    const int AlarmSlot = 2;
    const int WarningSlot = 3;

    /// <summary>
    /// True while the escort is open, whether he is at the console or on his way out. Being saved
    /// or lost moves the state on to 2.
    /// </summary>
    static bool DukeIsHere => Is(MISSION_DUKE_ESCORT, 1);

    /// <summary>
    /// Being brought out moves the state to 2 and being failed moves it to 3, so both make this
    /// false.
    /// </summary>
    static bool FloatIsHere => Is(MISSION_FLOAT_ESCORT, 1);

    public override void Init()
    {
        // The event names carry the role, the object and the room number, so a renamed role or
        // door needs its string changed here too. The same event may be bound once for each room,
        // as the two countdown endings are.
        Bind("EnterRoom204341", EnterRoom备用电厂外围初始化);
        Bind("EnterRoom204342", EnterRoom备用电厂核心初始化);
        Bind("TransRoom204341", TransRoom备用电厂外围初始化);
        Bind("TransRoom204342", TransRoom备用电厂核心初始化);
        Bind("DialogDuke LivingstoneInRoom204342", Dialog电厂核心与DUKE对话);
        Bind("DialogAvery FloatInRoom204342", Dialog电厂核心与Float对话);
        Bind("DialogFactory_GeneratorInRoom204342", Dialog电厂核心与发电机交互);
        Bind("TriggerFactory_Door_BOSSInRoom204342", TriggerDoor直接离开电厂核心);
        Bind("TriggerExitRoomInRoom204341", ExitRoom204341);
        Bind("TriggerExitRoomInRoom204342", ExitRoom204342);
        Bind("TriggerFactory_Door_02InRoom204341", TriggerDoor回电厂核心);
        Bind("TriggerWorldMapDoorInRoom204341", TriggerDoor离开电厂);
        Bind("TriggerCountdownFinishInRoom204342", Trigger倒计时爆炸1);
        Bind("TriggerCountdownFinishInRoom204341", Trigger倒计时爆炸2);
        Bind("TriggerBossDeadInRoom204342", SignBOSS战争胜利);
        Bind("TriggerDuke LivingstoneEnterFactory_EndInRoom204341", Sign护送Duke到指定位置);
        Bind("TriggerDuke LivingstoneDeadInRoom204341", SignDuke护送中死亡);
        Bind("DialogDuke LivingstoneInRoom204341", DialogDUKE告别对话);
        Bind("TriggerAvery FloatEnterFactory_EndInRoom204341", Sign护送Float到指定位置);
        Bind("TriggerAvery FloatDeadInRoom204341", SignFloat护送中死亡);
        Bind("DialogAvery FloatInRoom204341", DialogFloat对话);
    }

    /// <summary>Sets a value that lasts until the plant is left.</summary>
    static void Remember(int id, int value) => SetTmpValue(id, value, CLEAR_WHEN_LEAVE_AREA);

    static void KeepInCore() => StopTransScene(2, 3, DIR_TOP);

    /// <summary>The yard is being built.</summary>
    static IEnumerator TransRoom备用电厂外围初始化()
    {
        if (!Is(MISSION_PLANT_DARK, 1))
            yield break;
        // Puts out the lights, ends the alarm from the core and swaps the powered fence blocks for
        // the dead ones, together with the matching lightmap.
        SwitchCellLight(false);
        SwitchPlayerLight("Light", false);
        SwitchPlayerLight("DarkLight", true);
        PlayMusicFadeOut(SOUND_ALARM, 0, AlarmSlot);
        SetDynamicBlockActive("Powergrid0", false);
        SetDynamicBlockActive("Powergrid1", true);
        SwitchLightmap("Powergrid1");
        yield return null;
    }

    /// <summary>The core is being built.</summary>
    static IEnumerator TransRoom备用电厂核心初始化()
    {
        if (!Is(MISSION_PLANT_DARK, 1))
            yield break;
        // The alarm look is applied again whenever the core is built after the shutdown. The state
        // it records is already 1 then, so that step changes nothing.
        RaiseAlarm();
        yield return null;
    }

    static void RaiseAlarm()
    {
        SwitchPlayerLight("Light", true);
        SwitchPlayerLight("DarkLight", false);
        SwitchCellLight("NormalState", false);
        SwitchCellLight("WarningState", true);
        SwitchLightmap("WarningState");
        // This is what carries the shutdown over to the next building of either room.
        SetMissionState(MISSION_PLANT_DARK, 1);
        PlayMusicFadeIn(SOUND_ALARM, 0, AlarmSlot);
    }

    /// <summary>The hero is in the yard.</summary>
    static IEnumerator EnterRoom备用电厂外围初始化()
    {
        // Leaving the core stopped the warning, so it is started again here while the fuse burns.
        if (IsTicking)
            PlayMusic(SOUND_EVACUATION_WARNING, WarningSlot);
        if (Is(MISSION_ENDLESS_MODE, 2))
            CloseStoryPointTrigger();
        else if (GetTmpValue(TMP_LEFT_IN_CORE) == 1)
        {
            // Moving from 1 to 2 keeps this thought from coming twice, and 2 tells the core that
            // the man left behind has had his accident.
            Remember(TMP_LEFT_IN_CORE, 2);
            yield return Alone(
                Line(
                    "怎么突然停电了？难道他成功了？要不要回去看看……",
                    "The power's gone, just like that. Did he manage it? Maybe I should go back and look…"
                )
            );
        }
        else if (GetTmpValue(TMP_COMPANION) == CompanionJoined && DukeIsHere)
            yield return DukeSetsOut();
        else if (GetTmpValue(TMP_COMPANION) == CompanionJoined && FloatIsHere)
            yield return FloatDigsInHisHeels();
    }

    /// <summary>The hero is in the core.</summary>
    IEnumerator EnterRoom备用电厂核心初始化()
    {
        if (Is(MISSION_ENDLESS_MODE, 2))
        {
            CloseStoryPointTrigger();
            yield break;
        }
        // Duke is dealt with before Float. If he was lost or is still here, the method ends with
        // him. If he was brought out (escort 2, result 2), he is hidden and Float's turn comes
        // below.
        if (GetMissionState(MISSION_DUKE_ESCORT) >= 1)
        {
            if (Is(MISSION_DUKE_ESCORT_RESULT, 1))
            {
                LayDown(Doctor);
                KillRole(Doctor);
                yield break;
            }
            if (DukeIsHere)
            {
                yield return DukeAtTheConsole();
                yield break;
            }
            SetRoleVisible(Doctor, false);
            yield return null;
        }
        if (FloatIsHere)
            yield return FloatAtTheConsole();
        else if (GetTmpValue(TMP_LEFT_IN_CORE) == 2)
        {
            // A lost Duke has ended the method further up, so a 2 here stands for Float, who is
            // shown wounded and not dead.
            LayDown(Younger);
            Play(Younger, "IdleInjured");
        }
        else
        {
            SetRoleVisible(Younger, false);
            yield return null;
            yield return NoticeGenerator();
        }
    }

    static void LayDown(string role)
    {
        Appear(role, "Factory02", 100);
        SetNPCCanFaceToPlayer(role, false);
    }

    /// <summary>The hero would go back into the core.</summary>
    static IEnumerator TriggerDoor回电厂核心()
    {
        bool isWarDead = Is(MISSION_WAR, WarDead);
        // The way back is open before the escort moves and closed once the companion has joined,
        // which also keeps DukeSetsOut and Float's scene from starting over. War's death closes it
        // as well.
        if (!isWarDead && GetTmpValue(TMP_COMPANION) != CompanionJoined)
            yield break;
        StopTransScene(2, 2, DIR_BOTTOM);
        yield return Alone(
            isWarDead
                ? Line("倒计时快结束了，赶紧离开这里！", "The countdown's nearly up. I have to get out!")
                : Line("先离开这里吧，现在回去没有意义。", "Out of here first. There's no point going back in now.")
        );
    }

    /// <summary>The hero would leave the core.</summary>
    IEnumerator TriggerDoor直接离开电厂核心()
    {
        // The fight and the bomb are checked before the companion. If no case matches, the passage
        // is not stopped and the hero simply leaves.
        if (Is(MISSION_WAR, WarFighting))
        {
            yield return Alone(Line("这门怎么打不开？！", "Why won't it open?!"));
            KeepInCore();
        }
        else if (Is(MISSION_WAR, BombSet))
            yield return WarBurstsIn();
        else if (GetTmpValue(TMP_COMPANION) == CompanionSeen)
            yield return DukeIsHere ? AskAboutLeavingDuke() : AskAboutLeavingFloat();
    }

    /// <summary>The hero would leave the plant.</summary>
    static IEnumerator TriggerDoor离开电厂()
    {
        if (GetTmpValue(TMP_DUKE_FELL) == 1)
            SetNPCCanFaceToPlayer(Doctor, true);
        if (GetTmpValue(TMP_FLOAT_FELL) == 1)
            SetNPCCanFaceToPlayer(Younger, true);
        // A burning fuse comes before any question about a companion, and Escape does not hold the
        // hero back.
        if (IsTicking)
            yield return Escape();
        else if (GetTmpValue(TMP_DUKE_FOLLOWS) == 1)
            yield return AskAboutWaitingForDuke();
        else if (FloatsWay == FloatDown)
            SetNPCCanFaceToPlayer(Younger, false);
        else if (FloatsWay is FloatWaits or FloatFollows)
            yield return AskAboutWaitingForFloat();
    }

    static IEnumerator ExitRoom204341()
    {
        StopMusic(SOUND_EVACUATION_WARNING, WarningSlot);
        yield return null;
    }

    static IEnumerator ExitRoom204342()
    {
        // Leaving the core clears the fight music and the boss view whatever state the fight is
        // in. The yard starts the warning again by itself if it is needed.
        StopMusic(SOUND_NEST_BATTLE_MUSIC, FightMusicSlot);
        StopMusic(SOUND_EVACUATION_WARNING, WarningSlot);
        SwitchBossView(BOSS_WAR, false);
        yield return null;
    }
}
