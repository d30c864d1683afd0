/*
 * Stages the hero's meeting with BB before the last battle. AwaitDeparture arms the EndingStart
 * trigger and puts BB in place, with Float or Zivov beside him when a revenge flag is set. The
 * trigger runs Sign决战前, which picks a scene from the same flags. With no revenge pending, BB's
 * authority decides between GoInTogether, which makes him a fighting companion, and GoInAlone,
 * which walks him off and marks his charge. BeginBattle has to run along the way, because the fog
 * trigger inside the boss room reads the state it sets.
 */
namespace Duskhold.Game.Scripts;

// The day of battle. BB goes in at the hero's side or, if he has lost too many of his people, alone.
public sealed partial class Factory_203035
{
    // The states of his charge.
    const int Charging = 1;
    const int FellWithZivov = 2;
    const int FellAlone = 3;

    /// <summary>The authority at and below which BB has lost heart.</summary>
    const int BrokenAuthority = -4;

    /// <summary>
    /// Read afresh at each use, so a loss of authority counts at once: -3 still leaves him his
    /// heart, -4 does not. The news of his brother's death takes off 2, so a BB at -2 is broken by
    /// it.
    /// </summary>
    static bool HasBBLostHeart => GetMissionState(MISSION_BB_AUTHORITY) <= BrokenAuthority;

    static StoryLine NotAllYourFault =>
        Line("别责怪自己，这不全是你的错。", "Don't blame yourself. It isn't all your fault.");

    static StoryLine StopBrooding =>
        Line("别再想了，眼下要紧的是消灭那个怪物。", "Stop brooding. What matters now is killing that monster.");

    /// <summary>
    /// Calling this is what makes the meeting possible, since Sign决战前 hangs on the EndingStart
    /// trigger enabled here.
    /// </summary>
    static void AwaitDeparture()
    {
        SetStoryPointTriggerEnable("EndingStart", true);
        Appear(Elder, "EndingBB", 180);
        // Float's flag is tested before Zivov's, so he wins if both are 1. Sign决战前 tests in the
        // same order; keep the two alike, or the person standing beside BB will not be the one the
        // scene is about.
        string? companion =
            Is(MISSION_REVENGE_ON_FLOAT, 1) ? Younger
            : Is(MISSION_REVENGE_ON_ZIVOV, 1) ? NPC_Zivov_Raziviz
            : null;
        // With neither flag set BB waits by himself, and there is no role name to show or turn.
        if (companion is null)
            return;
        SetRoleVisible(companion, true, "EndingM&F");
        FaceEachOther(Elder, companion);
    }

    /// <summary>The hero walks in on the day of battle.</summary>
    IEnumerator Sign决战前()
    {
        // At any other stage of the last battle the trigger fires without effect, as nothing is
        // yielded.
        if (Is(MISSION_LAST_BATTLE, LastBattleDue))
            yield return Is(MISSION_REVENGE_ON_FLOAT, 1) ? Sign决战时Catherine的复仇杀Float()
            : Is(MISSION_REVENGE_ON_ZIVOV, 1) ? Sign决战时Catherine的复仇杀Zivov()
            : Sign决战时和BB出发();
    }

    /// <summary>
    /// The run is waited for before the two turn to each other, so they face from where the hero
    /// ends up. The story point is a parameter because the place to stop depends on the scene.
    /// </summary>
    IEnumerator ReportToBB(string storyPointName)
    {
        yield return RunTo(storyPointName);
        FaceEachOther(Elder);
        yield return BigBrother(Line("你来了。准备好了吗？", "You came. Are you ready?"));
        yield return ToBB(Line("没问题，可以出发了。", "Ready. We can go."));
    }

    /// <summary>
    /// Turning the trigger off keeps the meeting from replaying, and the raging state sends the
    /// hero to FaceDeath when he later enters the first fog.
    /// </summary>
    static void BeginBattle()
    {
        SetStoryPointTriggerEnable("EndingStart", false);
        SetMissionState(MISSION_LAST_BATTLE, LastBattleRaging);
    }

    /// <summary>The two set out, with nobody to see them off.</summary>
    IEnumerator Sign决战时和BB出发()
    {
        yield return ReportToBB("EndingCatherine");
        BeginBattle();
        // Tested once, after the battle has begun: at -3 the two go in together and the method
        // ends at the break, at -4 it falls through to the lonely departure.
        if (!HasBBLostHeart)
        {
            yield return BigBrother(
                "IdleHandsBack",
                Line("你真的想好了？这一去，九死一生。", "You are quite sure? Hardly anyone comes back from this.")
            );
            yield return ToBB(
                Line("要是还能活着，再慢慢想也不迟。", "If we're alive afterwards, there'll be time to think about it.")
            );
            yield return GoInTogether();
            yield break;
        }
        yield return BigBrother(
            "IdleHandsBack",
            Line(
                "我本想再找几个帮手，才发现已经没剩下几个人了。",
                "I meant to find more hands. It turns out there is hardly anyone left."
            )
        );
        yield return BigBrother(
            Line(
                "我一直以为，只有跟着我，大家才能活下去。这份自负真是可笑。",
                "I always believed they could survive only under me. What laughable conceit."
            )
        );
        yield return ToBB(NotAllYourFault);
        yield return BigBrother(
            "RelaxHandsBack",
            Line("真的不怪我吗？哀莫大于心死。", "Is it not? They say no grief is greater than a heart that has died.")
        );
        yield return ToBB(StopBrooding);
        Play(Elder, "Relax");
        yield return GoInAlone();
    }

    /// <summary>After Catherine's revenge, BB has lost heart and goes in alone.</summary>
    static IEnumerator SignBB决战冲动参战()
    {
        // He speaks his regrets turned to a fixed angle, away from any tracking of the hero, and
        // is turned back to him just before GoInAlone.
        RoleFaceTo(Elder, 0);
        yield return BigBrother(
            "IdleHandsBack",
            Line(
                "我曾经以为，只有跟着我，大家才能活着出去。",
                "I used to believe that only I could bring everyone out alive."
            )
        );
        yield return BigBrother(
            Line(
                "可是看着身边的人一个个死去，我才明白这份自负有多可笑。",
                "Then I watched them die around me, one by one. What laughable conceit."
            )
        );
        yield return ToBB(NotAllYourFault);
        yield return BigBrother(
            "RelaxHandsBack",
            Line(
                "真的不怪我吗？刚才的事就是明证。哀莫大于心死。",
                "Is it not? You have just seen the proof. They say no grief is greater than a heart that has died."
            )
        );
        yield return ToBB(StopBrooding);
        Face(Elder, PLAYER);
        yield return GoInAlone();
    }

    /// <summary>After Catherine's revenge, BB still goes in with the hero.</summary>
    static IEnumerator SignBB跟随主角参战() =>
        InTurn(
            BigBrother(
                "IdleHandsBack",
                Line("不管发生了什么，先消灭那个怪物。", "Whatever has happened, that monster dies first.")
            ),
            ToBB(Line("要是还能活着，再悲伤也不迟。", "If we're alive afterwards, there'll be time to grieve.")),
            GoInTogether()
        );

    /// <summary>
    /// As an iterator it does nothing until it is stepped through, so handing GoInTogether() to
    /// InTurn as an argument does not put BB in the team before the earlier lines are spoken.
    /// </summary>
    static IEnumerator GoInTogether()
    {
        yield return BigBrother(
            "RelaxHandsBack",
            Line("说得好。活下来就有希望。走吧。", "Well said. If we live, there is hope. Let us go.")
        );
        // Team membership and the attacking AI go together; Dismiss is the counterpart that takes
        // both away.
        JoinTeam(Elder);
        SetAI(Elder, AI_Attacker);
    }

    static IEnumerator GoInAlone()
    {
        yield return BigBrother(
            Line(
                "你做得够多了，这一次我打头阵。只有这样，我这条命才还有意义。",
                "You have done enough. This time I go first. Only so does my life still mean something."
            )
        );
        // Speed 1.9 for a time of 3.2 carries him about 6.1 units before WalkOff hides him, so the
        // hero's next line is spoken with BB gone.
        yield return WalkOff(Elder, 0, 1.9f, 3.2f);
        yield return Alone(
            Line("他的情绪不对劲。我有种不好的预感。", "He wasn't himself. I have a bad feeling about this.")
        );
        // Set last, once BB is out of sight and the hero has spoken, so the charge is not on
        // record while he is still being shown here.
        SetMissionState(MISSION_BB_CHARGES, Charging);
    }
}
