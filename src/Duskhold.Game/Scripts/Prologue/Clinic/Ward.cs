/*
 * Plays the scripted opening with the partner and the later lesson in sneaking, with the ward
 * door's refusal in between. The opening raises the mission from 1 and leaves the partner guiding
 * the hero along Guide01 to Guide03; the lesson takes over at Guide04, raises the mission to 2 and
 * hands the partner to the Guider AI. Both scenes take over movement and camera for a while, so
 * each must give them back before it ends.
 */
namespace Duskhold.Game.Scripts;

// Getting out of the ward.
public sealed partial class Hospital_203991
{
    /// <summary>The hero gets up, and the partner leads the way.</summary>
    IEnumerator Sign_序章起始对话()
    {
        LogEvent(EVENT_MainStart_Prolog);
        EnableKey(false);
        SetRaycastPlayerHead(false);
        RoleFaceTo(PARTNER, -25);
        yield return Partner(
            Line(
                "你总算醒了。天不早了，<color=#ff0000>赶紧离开这里</color>。",
                "Awake at last. It's getting late. <color=#ff0000>We have to get out of here.</color>"
            )
        );
        // Waits until he is on his feet and has been asked how he feels; the reply below answers
        // that question.
        yield return GetUpAndAnswer();
        SetMissionState(MISSION_序章用, 1);
        Play(PLAYER, "Relax");
        yield return Reply(
            Line(
                "勉强能走。太谢谢你了，没想到家附近会冒出这么多僵尸。",
                "Just about. Thank you. I never thought I'd see so many of them this close to home."
            )
        );
        Play(PARTNER, "ShakeHead");
        yield return Partner(
            Line(
                "回去再说。天一黑僵尸就会发狂，到时候谁也跑不掉。",
                "Talk when we're back. After dark they go wild, and then nobody gets away."
            )
        );

        yield return StepWithCamera(PARTNER, 90, Pace, 1.6f, MOVE_RUN);
        // The run leaves the partner facing away, so the turn has to come before the wave and the
        // call.
        Face(PARTNER, PLAYER);
        Play(PARTNER, "StandWave");
        yield return Partner(Line("快，跟上我！", "Quick. Follow me!"));
        yield return ShowHandbook(HANDBOOK_RULE_移动);
        // The camera went off with the partner and has to be back on the hero before the controls
        // appear.
        yield return CameraMove(HeroPosition, Pace);
        JoinTeam(PARTNER);
        GuideRole(PARTNER, 3.2f, "StandWave", 1.8f, "Guide01", "Guide02", "Guide03");
        // Shown last, so that the player gets the controls only once the partner is in the team
        // and has a route to lead.
        ShowHud(UI_控制界面);
    }

    static IEnumerator GetUpAndAnswer()
    {
        PlaySound(SOUND_GETTING_UP);
        // Playing is waited for, where Play only starts an animation. Turning the two toward each
        // other must wait until he has finished getting up.
        yield return Playing(PLAYER, "GetUp", "");
        FaceEachOther(PARTNER);
        Play(PLAYER, "Idle", 0.01f);
        yield return Partner(Line("感觉怎么样？能走吗？", "How do you feel? Can you walk?"));
    }

    /// <summary>The partner keeps the hero from going back into the overrun room.</summary>
    /// <summary>The door of the room where the hero was attacked stays shut.</summary>
    static IEnumerator TriggerDoor01InRoom203992()
    {
        // The first try plays the exchange with the partner; later tries get the short line, with
        // the temporary value remembering which is due.
        yield return TellOnce(
            TMP_TOLD_OF_THE_WARD_DOOR,
            WarnedOffTheWardDoor,
            Line("这扇门我不开了，那间屋子我不会再进去。", "That door stays shut. I'm not going back in there.")
        );
        // Outside the choice above, so the door stays shut after the long version and the short
        // one alike.
        StopTransScene(2, 2, DIR_LEFT);
    }

    static IEnumerator WarnedOffTheWardDoor()
    {
        yield return Partner(
            Line(
                "你刚在那间屋里被僵尸打得半死，别回去送命。",
                "They nearly tore you apart in there. Don't go back and get yourself killed."
            )
        );
        yield return Reply(Line("我知道……", "I know…"));
    }

    /// <summary>The lesson in crouching and sneaking.</summary>
    IEnumerator Sign站蹲说明()
    {
        // The zombies must be visible before the camera turns to them later in the talk.
        SetEnemiesVisible(true);
        yield return Pan(GetRolePosition(PARTNER), 0.4f);
        yield return WalkWithCamera(PARTNER, "Guide04", move: MOVE_RUN);
        RoleFaceTo(PARTNER, 75);
        yield return Playing(PARTNER, "SquatWave");
        Play(PARTNER, "SneakIdle");
        yield return Partner(Line("等等！蹲下，快！", "Wait. Get down. Lower!"));
        // Keeps the automatic switching of movement from interfering while the script moves the
        // hero at a sneak. It is turned on again after the handbook page; leaving it off would
        // carry over into play.
        SetPlayerAutoSwitchMove(false);
        yield return MoveRole(PLAYER, Point("Guide05"), 1.5f, 0.8f, MOVE_SNEAK);

        yield return Reply(Line("怎……怎么了？", "Wh-what is it?"));
        yield return Partner(Line("仔细听。", "Listen."));
        yield return Reply(Line("这声音……是僵尸？", "That sound… zombies?"));
        yield return Partner(Line("没错，就在那边。", "That's it. Over there."));
        yield return CameraMove(335, 11, 0.6f);
        yield return Partner(
            Line(
                "僵尸对声音很敏感，最好<color=#ff0000>别出声，悄悄溜过去</color>。",
                "They have sharp ears. <color=#ff0000>Keep quiet, and sneak past.</color>"
            )
        );
        // Back from the view of the zombies, so the rest of the talk is seen at the hero.
        yield return CameraMove(HeroPosition, 10);
        yield return Reply(Line("不能直接干掉它们吗？", "Can't we just kill them?"));
        yield return Partner(
            Line(
                "它们的厉害你已经领教过了。能不打就不打，先出去要紧。",
                "You've felt what they can do. No fights we don't need. First we get out."
            )
        );
        yield return Reply(Line("有道理。", "Fair enough."));
        yield return ShowHandbook(HANDBOOK_RULE_潜行);

        SetPlayerAutoSwitchMove(true);
        SetMissionState(MISSION_序章用, 2);
        // The lesson is over, and walking through the trigger again must not start it afresh.
        SetStoryPointTriggerEnable("GuideTrigger", false);
        ShowHud(UI_僵尸血条, UI_NPC血条);
        // Until now the script walked the partner step by step; from here the AI moves her or him.
        // The AI is chosen before its state is set, as at the end of the motel lessons.
        SetAI(PARTNER, "Guider");
        SetAIProperty(PARTNER, "AIState", 2);
    }
}
