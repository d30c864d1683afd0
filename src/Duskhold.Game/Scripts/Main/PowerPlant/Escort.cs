/*
 * Holds the steps that are the same for Duke and Float, with the role and the spoken lines passed
 * in. AtTheConsole introduces the man, LeaveConsole makes him a companion, StepIntoYard places him
 * outside, and ReachGate or Fall takes him out of the team. They hand over through TMP_COMPANION
 * and TMP_LEFT_IN_CORE, which the room and door handlers read.
 */
namespace Duskhold.Game.Scripts;

// The staging and the menus that the two escorts share.
public sealed partial class Factory_203034
{
    /// <summary>
    /// AddTalk and BeginTalk must be given the same CHOOSE id, or the menu opens without its
    /// choices.
    /// </summary>
    const int CHOOSE_LEAVE_CORE = 505900;
    const int DIALOG_LEAVE_HIM_BE = 506901;
    const int DIALOG_GO_AND_SEE = 506902;
    const int CHOOSE_LEAVE_PLANT = 5059990;
    const int DIALOG_GO_WITHOUT_HIM = 5069991;
    const int DIALOG_WAIT_FOR_HIM = 5069992;

    /// <summary>The hero finds somebody grumbling at the console, and then sees the generator beyond him.</summary>
    IEnumerator AtTheConsole(string role, Talker talker, StoryLine grumble, StoryLine alone, StoryLine heComesFirst)
    {
        const float Glance = 8;
        Appear(role, "Factory01");
        yield return RunIn();
        yield return CameraMove(GetRolePosition(role), Glance);
        yield return Between(talker, NOBODY, LEFT, grumble);
        SetNPCCanFaceToPlayer(role, false);
        // Set before the hero can move off, so the core door knows there is somebody to ask about.
        Remember(TMP_COMPANION, CompanionSeen);
        yield return CameraMove(HeroPosition, Glance);
        SetPlayerAutoSwitchMove(true);
        yield return Alone(alone);
        if (!Is(MISSION_GENERATOR_SEEN, 0))
            yield break;
        yield return Alone(Line("等等，那边是什么？", "Wait. What's that, back there?"));
        yield return LookAtGenerator(heComesFirst);
    }

    /// <summary>
    /// Leaves the automatic switch of movement off. Callers have to turn it on again when their
    /// scene allows.
    /// </summary>
    IEnumerator RunIn()
    {
        SetPlayerAutoSwitchMove(false);
        yield return StepWithCamera(PLAYER, 0, Pace, 2.2f, MOVE_RUN);
    }

    static void Follow(string role)
    {
        JoinTeam(role);
        SetAI(role, AI_FOLLOWER);
    }

    static void LeaveConsole(string role)
    {
        SetNPCCanFaceToPlayer(role, true);
        Remember(TMP_COMPANION, CompanionJoined);
        Follow(role);
    }

    /// <summary>Left to himself, he trips the alarm as soon as the hero is out of the door.</summary>
    static void LeaveHimInCore()
    {
        // The alarm is not raised here because the hero is already leaving. The stored state makes
        // the yard dark when it is built, and TMP_LEFT_IN_CORE at 1 calls up his thought about the
        // power there.
        Remember(TMP_COMPANION, 0);
        SetMissionState(MISSION_PLANT_DARK, 1);
        Remember(TMP_LEFT_IN_CORE, 1);
    }

    static void StepIntoYard(string role)
    {
        Appear(role, "Factory03");
        Place(PLAYER, "Factory04");
        CameraMove(HeroPosition);
        FaceEachOther(role);
    }

    /// <summary>
    /// The parting words are handed over as a coroutine and played after the walk. An iterator runs
    /// through once, so pass a fresh one each time.
    /// </summary>
    IEnumerator ReachGate(string role, IEnumerator partingWords)
    {
        LeaveTeam(role);
        yield return WalkWithCamera(role, "FactoryEnd", 2.4f);
        Face(role, PLAYER);
        yield return partingWords;
        RoleFaceTo(role, 180);
        SetRoleVisible(role, false);
    }

    static void Fall(string role)
    {
        LeaveTeam(role);
        SetNPCCanFaceToPlayer(role, false);
    }

    /// <summary>
    /// In both menus the handler for staying must stop the passage, as StayInCore and StayInYard
    /// do; the handler for going leaves it alone.
    /// </summary>
    static IEnumerator ChooseAtCoreDoor(
        StoryLine go,
        Func<IEnumerator> going,
        StoryLine stay,
        Func<IEnumerator> staying
    )
    {
        AddTalk(CHOOSE_LEAVE_CORE, DIALOG_LEAVE_HIM_BE, go, going, 1);
        AddTalk(CHOOSE_LEAVE_CORE, DIALOG_GO_AND_SEE, stay, staying, 0);
        yield return BeginTalk(CHOOSE_LEAVE_CORE);
    }

    static IEnumerator ChooseAtGate(StoryLine go, Func<IEnumerator> going, StoryLine wait, Func<IEnumerator> waiting)
    {
        AddTalk(CHOOSE_LEAVE_PLANT, DIALOG_GO_WITHOUT_HIM, go, going, 1);
        AddTalk(CHOOSE_LEAVE_PLANT, DIALOG_WAIT_FOR_HIM, wait, waiting, 0);
        yield return BeginTalk(CHOOSE_LEAVE_PLANT);
    }

    static IEnumerator StayInCore(StoryLine thought)
    {
        KeepInCore();
        yield return Alone(thought);
    }

    static IEnumerator StayInYard(StoryLine thought)
    {
        StopTransScene("WorldMapDoor");
        yield return Alone(thought);
    }

    static StoryLine WhereIsLoke => Line("洛克呢？他没跟你一起来？", "Where's Loke? Didn't he come with you?");

    static StoryLine WhyIsItDark => Line("那这里怎么停电了？", "Then why have the lights gone out?");
}
