/*
 * Plays the cutscene at the river, from the picking of the herb to the hero's decision to go home.
 * Sign初遇第九人 takes Float out of the team and hands InTurn a list of coroutines that run one after
 * another, each starting from the poses, camera and screen that the last one left. FloatSeesATrap
 * ends in a blackout, and FloatDrowns then shows the river in two glimpses, each closed by another
 * blackout. The mission states for the way home are written only when the whole list has ended.
 */
namespace Duskhold.Game.Scripts;

// The herb is picked, and the river takes Float while his brother lies helpless.
public sealed partial class Forest_1203080
{
    const int SOUND_PICKING_HERBS = 105102;
    const int SOUND_PLANKS_BREAKING = 105105;
    const int SOUND_CRIES_FROM_THE_WATER = 105106;

    /// <summary>
    /// Anchors the camera in both glimpses. Float is moved on to DLCfalldown2 for the second one,
    /// so he drifts while the anchor stays.
    /// </summary>
    const string RiverEyes = "DLCfalldown1";

    /// <summary>The river scene, and the first meeting with Vuveda Zadi.</summary>
    IEnumerator Sign初遇第九人()
    {
        LeaveTeam(NPC_AVERY_FLOAT);
        SetAI(NPC_AVERY_FLOAT, "");
        // Switched off before the first yield, so that the trigger cannot fire while the scene is
        // running.
        SetStoryPointTriggerEnable("DLCriverTrigger", false);
        SetMissionState(MISSION_RIVER_SCENE, 1);
        SetMissionState(MISSION_ZADI_MET, 1);
        Play(NPC_AVERY_FLOAT, "Idle");
        // Calling an iterator such as PickHerb() only creates it; its body runs when InTurn
        // reaches it. The order of this list is therefore the order of the story.
        yield return InTurn(
            Delay(0.1f),
            PickHerb(),
            FloatSeesATrap(),
            FloatDrowns(),
            ZadiFindsHim(),
            OldHands(),
            HamburgChooses()
        );

        SetMissionState(MISSION_ZADIS_HOME_ON_MAP, 1);
        // One limit replaces the other: ONLY_SUBURBS is cleared in the same step as ONLY_HOME is
        // set, with no yield between them.
        SetMissionState(MISSION_ONLY_SUBURBS, 0);
        SetMissionState(MISSION_ONLY_HOME, 1);
        SetMissionState(MISSION_BRING_HERB, 1);
        SetMissionState(MISSION_DLC郊外台子塌0没有1塌, 1);
        yield return Alone(Line("但愿那小子命大。", "Be lucky, little brother. Just this once."));
        yield return Alone(Line("眼下得先回去，把那个女人救醒。", "First I must go back and wake that woman."));
        SetStoryPointTriggerEnable("DLCriverTrigger1", true);
        JoinTeam(NPC_HAMBURG);
    }

    static IEnumerator PickHerb()
    {
        RoleFaceTo(PLAYER, Point("DLCflower"));
        yield return Alone(Line("我们运气不错。", "Luck is with us."));
        yield return Pan("DLCgetflower", 0.8f);
        yield return Alone(Line("正是我要找的草药。", "That is the very herb I need."));
        yield return MoveRole(PLAYER, Point("DLCgetflower"), Pace);
        Face(NPC_AVERY_FLOAT, PLAYER);
        yield return Delay(0.5f);
        RoleFaceTo(PLAYER, Point("DLCflower"));
        yield return Sounding(SOUND_PICKING_HERBS, Playing(PLAYER, "SquatSearch"));
        SetDynamicBlockActive("NPC_Flower", false);
        GetItem(THING_HERB, 1);
        yield return Alone(Line("这些够救那个女人了。", "Enough here to save that woman."));
    }

    IEnumerator FloatSeesATrap()
    {
        RoleFaceTo(NPC_AVERY_FLOAT, Point("DLCfalldown"));
        yield return Float(Line("大哥，快看那边！", "Brother, look! Over there!"));
        RoleFaceTo(PLAYER, 280);
        // Walk and camera share one yield, so the shot travels with Float instead of starting when
        // he has arrived.
        yield return Parallel(
            MoveRole(NPC_AVERY_FLOAT, Point("DLCfalldown"), 2.6f),
            CameraMove(Point("DLCfalldown"), 2)
        );
        RoleFaceTo(NPC_AVERY_FLOAT, 220);
        Face(PLAYER, NPC_AVERY_FLOAT);
        yield return InTurn(
            Float(
                "Relax",
                Line(
                    "这才叫运气！不知是谁下的套，里头还有只兔子！",
                    "Now that's what I call luck! Somebody's trap, and a rabbit in it!"
                )
            ),
            ToFloat(Line("陷阱放在这种地方，不对劲。小心点。", "An odd place for a trap. Be careful.")),
            Float(
                Line(
                    "你就是太小心了。准是哪个倒霉蛋留下的。",
                    "You worry too much. Some poor devil left it, that's all."
                )
            )
        );
        Play(PLAYER, "Beaten");
        SetCameraFollowBlur("", true);
        PlaySound(SOUND_HERO_IN_PAIN);
        yield return Alone(Line("不对……我的头……", "Something is wrong… My head…"));
        yield return Pan(HeroPosition, 0.8f);
        yield return Stagger();
        Face(NPC_AVERY_FLOAT, PLAYER);
        yield return Delay(0.5f);
        yield return Aside(FLOAT, Line("大哥？你怎么了？", "Brother? What's the matter?"));
        yield return BlackOut();
    }

    IEnumerator FloatDrowns()
    {
        HideHud(UI_全部);
        ShowBank(isCollapsed: true);
        PlaySound(SOUND_PLANKS_BREAKING);
        yield return Delay(5);

        // Not yielded, so the clip, the camera and the cries are set up at once, behind the
        // blackout that ended FloatSeesATrap.
        MoveRole(NPC_AVERY_FLOAT, Point("DLCfalldown1"), useEndY: true);
        Play(NPC_AVERY_FLOAT, "Drowning");
        SetCameraFollow(RiverEyes, new(0, 0.8f, 2.6f), new(24, 190, 10));
        SetCameraFollowBlur(RiverEyes, true);
        PlayMusic(SOUND_CRIES_FROM_THE_WATER);
        yield return Glimpse();
        yield return Aside(FLOAT, Line("大哥！救我！救救我！", "Brother! Save me! Save me!"));
        // The fade is started and not waited for, so the cries die away while BlackOut runs. The
        // heartbeat then takes over and lasts through the second glimpse.
        PlayMusicFadeOut(SOUND_CRIES_FROM_THE_WATER, LidSeconds);
        yield return BlackOut();
        PlayMusicFadeIn(SOUND_HEARTBEAT, 3);
        yield return Delay(0.5f);
        yield return Thought(Line("我得……去救弟弟……", "I have to… save my little brother…"));
        yield return Delay(2.5f);

        MoveRole(NPC_AVERY_FLOAT, Point("DLCfalldown2"), useEndY: true);
        RoleFaceTo(NPC_AVERY_FLOAT, -30);
        SetCameraFollow(RiverEyes, new(0, 0.8f, 3.2f), new(24, 180, 10));
        SetCameraFollowBlur(RiverEyes, true, blurScale: 1.5f);
        Play(NPC_AVERY_FLOAT, "Drowning2");
        yield return Glimpse();
        yield return Aside(FLOAT, Line("大哥……救命……", "Brother… help…"));
        yield return BlackOut();
        yield return Delay(0.5f);
        yield return Thought(Line("该死……偏偏在这个时候……", "Damn it… Why now, of all times…"));
        SetRolesVisible(NPC_AVERY_FLOAT, false);
        // The fade and the delay are both 4 seconds, so the heartbeat is gone before the next part
        // of the scene begins.
        PlayMusicFadeOut(SOUND_HEARTBEAT, 4);
        yield return Delay(4);
    }

    /// <summary>The hero forces his eyes open.</summary>
    static IEnumerator Glimpse()
    {
        // Not yielded: the 1.3 seconds count from the moment the eyes begin to open, and the
        // caller's next line follows them.
        ComeRound();
        yield return Delay(1.3f);
    }
}
