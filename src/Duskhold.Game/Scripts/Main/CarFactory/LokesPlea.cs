/*
 * Plays Loke's attempt to turn BB's household to his liking, with the hero asked for an opinion.
 * The placing method puts BB and Loke in the yard; speaking to either of them, while
 * MISSION_LOKE_PLEADS is 1, starts the plea, which marks itself as done before the first line. If
 * Catherine lives, Loke argues for her and the hero's choice decides the outcome; if not, he
 * argues against Zivov and no choice is offered. The three endings store different values in
 * MISSION_LOKE_PLEA_SEEN and close through LokeTakesHisLeave.
 */
namespace Duskhold.Game.Scripts;

// Loke speaks up for Catherine or, if she is gone, against Zivov.
public sealed partial class Factory_203035
{
    const int Achic_LOKE_PLEADS_FOR_CATHERINE = 60;

    const int CHOOSE_ADVICE = 505908;
    const int DIALOG_TAKE_HER_IN = 506981;
    const int DIALOG_THINK_OF_ZIVOV = 506982;

    /// <summary>
    /// Any scheme state from 1 upwards counts. It changes only the wording of BB's distrust and
    /// Loke's protest, not the course of the plea.
    /// </summary>
    static bool WasLokeTaughtALesson => GetMissionState(MISSION_LOKE_SCHEME_ON_FLOAT) >= 1;

    /// <summary>
    /// Shared by both versions of the plea, in each case as BB's answer to Loke's hint at how Zivov
    /// once treated him.
    /// </summary>
    static StoryLine Bygones =>
        Line(
            "过去的事就让它过去。不过你说得对，她的确善妒。",
            "Let bygones be bygones. But you are right: she is very jealous."
        );

    static IEnumerator LokeToBB(StoryLine line) => Between(LOKE, BB, LEFT, line);

    /// <summary>
    /// Wraps the plain overload, so that the gesture belongs to this one spoken line.
    /// </summary>
    static IEnumerator LokeToBB(string gesture, StoryLine line) => Gesturing(NPC_COLIN_LOKE, gesture, LokeToBB(line));

    /// <summary>Places BB and Loke for the plea.</summary>
    static IEnumerator SignLoke劝BB接纳Catherine或Zivov站位()
    {
        // BB stands at End2 and Loke at End3; the plea later sends the hero to End4. They are
        // turned to each other before turning is switched off, which holds the pose until the hero
        // joins them.
        SetRoleVisible(Elder, true, "End2");
        SetRoleVisible(NPC_COLIN_LOKE, true, "End3");
        FaceEachOther(Elder, NPC_COLIN_LOKE);
        LetTurn(false, Elder, NPC_COLIN_LOKE);
        yield return null;
    }

    /// <summary>Loke is spoken to at the gate.</summary>
    static IEnumerator DialogLoke对话()
    {
        // The plea is tested before the scolding. With neither due, speaking to Loke does nothing.
        if (Is(MISSION_LOKE_PLEADS, 1))
            yield return SignLoke劝BB接纳Catherine或Zivov();
        else if (Is(MISSION_FLOAT_SCOLDED, 0))
            yield return SignFloat被BB训斥();
    }

    /// <summary>The hero joins the two.</summary>
    static IEnumerator SignLoke劝BB接纳Catherine或Zivov()
    {
        // Undoes the lock from the placing method; the scenes below turn BB and Loke to the hero
        // and back again.
        LetTurn(true, Elder, NPC_COLIN_LOKE);
        yield return MoveRole(PLAYER, Point("End4"), Pace);
        RoleFaceTo(PLAYER, 0);
        // Set before any line is spoken. The gate's entry, DialogBB对话 and DialogLoke对话 all test
        // for 1, so the plea cannot be started a second time from any of them.
        SetMissionState(MISSION_LOKE_PLEADS, 2);
        // Decides between two separate scenes: only the one for a living Catherine gives the hero
        // a say.
        yield return IsAlive(MISSION_CATHERINE_FATE) ? SignLoke劝BB接纳Catherine() : SignLoke劝BB放弃Zivov();
    }

    /// <summary>Loke urges BB to take Catherine in.</summary>
    static IEnumerator SignLoke劝BB接纳Catherine()
    {
        yield return LokeToBB(
            "Speak",
            Line(
                "您真该考虑考虑。凯瑟琳跟着您最稳妥，这样的美人也只有您配得上。",
                "Do think about it, sir. Catherine would be best off with you. And who else deserves such a beauty?"
            )
        );
        yield return BBTo(
            LOKE,
            "Relax",
            WasLokeTaughtALesson
                ? Line(
                    "你越这么说，我越不放心。上回的教训还不够，又在打什么主意？",
                    "The more you say so, the less I like it. Was your last lesson not enough? Still scheming?"
                )
                : Line(
                    "听着有理。可你歪点子太多，我信不过。",
                    "It sounds reasonable. But you have too many crooked ideas to be trusted."
                )
        );
        yield return ProtestInnocence();
        // BB turns from Loke to the hero for the question; LokeRunsZivovDown turns him back again,
        // whichever answer is chosen.
        Face(Elder, PLAYER);
        yield return BigBrother(Line("你都听见了。你怎么看？", "You heard all that. What do you think?"));
        // Granted before the choice is shown, so both answers earn it. The scene against Zivov
        // does not grant it.
        SetAchievement(Achic_LOKE_PLEADS_FOR_CATHERINE);
        AddTalk(
            CHOOSE_ADVICE,
            DIALOG_TAKE_HER_IN,
            Line("收留凯瑟琳也是在保护她。", "Taking her in would protect her too."),
            SignBB接纳Catherine,
            1
        );
        AddTalk(
            CHOOSE_ADVICE,
            DIALOG_THINK_OF_ZIVOV,
            Line("你不该多想想齐沃夫的感受吗？", "What about Zivov's feelings?"),
            SignBB不接纳Catherine,
            0
        );
        yield return BeginTalk(CHOOSE_ADVICE);
    }

    /// <summary>
    /// Used in both versions of the plea, right after BB has voiced his distrust, and worded to
    /// match by the same test of WasLokeTaughtALesson.
    /// </summary>
    static IEnumerator ProtestInnocence() =>
        LokeToBB(
            "Speak2",
            WasLokeTaughtALesson
                ? Line("天哪，我哪还敢啊！我全是为您好。", "Heavens, I'd never dare! I only want what's best for you.")
                : Line(
                    "天哪，我能打什么主意？我全是为您好。",
                    "Heavens, what would I be scheming for? I only want what's best for you."
                )
        );

    /// <summary>The hero backs Loke, and BB will think it over.</summary>
    static IEnumerator SignBB接纳Catherine()
    {
        yield return ToBB(
            Line(
                "洛克说得有道理。凯瑟琳带着个小女儿，光靠她们俩很难活下去。",
                "Loke has a point. She has a little girl. The two of them will hardly survive alone."
            )
        );
        yield return BigBrother(
            "IdleHandsBack",
            Line(
                "照顾她们母女，我愿意，也做得到。可我已经有齐沃夫了。",
                "I would look after them both, and I could. But I already have Zivov."
            )
        );
        yield return LokeRunsZivovDown();
        yield return BBTo(
            LOKE,
            Line(
                "我得跟齐沃夫谈谈。你的建议，我会考虑。",
                "I shall have to talk to Zivov. I will think your suggestion over."
            )
        );
        // The only ending that sets MISSION_BB_TAKES_CATHERINE_IN. It records the plea as seen
        // with 1 and, unlike the other two, does not count as a failed deception for Loke.
        SetMissionState(MISSION_BB_TAKES_CATHERINE_IN, 1);
        SetMissionState(MISSION_LOKE_PLEA_SEEN, 1);
        yield return LokeTakesHisLeave(
            Line("您慢慢考虑，我先告辞了。", "Take all the time you like. I'll be on my way."),
            PettyMatters
        );
    }

    /// <summary>The hero reminds BB of Zivov, and nothing changes.</summary>
    static IEnumerator SignBB不接纳Catherine()
    {
        yield return ToBB(
            Line(
                "你该顾及齐沃夫的感受，她已经跟了你。",
                "You should think of Zivov's feelings. She's already with you."
            )
        );
        yield return BigBrother(
            "IdleHandsBack",
            Line("你说得对，我顾虑的正是这个。", "You are right. That is exactly my concern.")
        );
        yield return LokeRunsZivovDown();
        yield return BBTo(
            LOKE,
            Line("我得跟齐沃夫谈谈。眼下我不想做任何改变。", "I shall have to talk to Zivov. For now, nothing changes.")
        );
        // Siding with Zivov adds one to Loke's failed deceptions and records ending 2.
        // MISSION_BB_TAKES_CATHERINE_IN is left as it was.
        ChangeMissionState(MISSION_LOKE_FAILED_DECEPTIONS, 1);
        SetMissionState(MISSION_LOKE_PLEA_SEEN, 2);
        yield return LokeTakesHisLeave(
            Line("您再好好想想，我先告辞了。", "Do give it one more thought. I'll be on my way."),
            PettyMatters
        );
    }

    /// <summary>
    /// BB's sigh after either answer about Catherine; the scene against Zivov passes its own to
    /// LokeTakesHisLeave.
    /// </summary>
    static StoryLine PettyMatters =>
        Line(
            "我最烦这些琐事。眼下还有什么比活着更要紧？",
            "I hate these petty matters. What could count for more, now, than staying alive?"
        );

    /// <summary>
    /// The middle part common to both answers. The hero's choice changes what is said before it and
    /// what BB decides after it, so a change here shows in both branches.
    /// </summary>
    static IEnumerator LokeRunsZivovDown()
    {
        yield return LokeToBB(
            "Speak",
            Line(
                "您可别提齐沃夫那个醋坛子了，当年她是怎么对您的……",
                "Don't even mention that jealous woman. The way she treated you, back then…"
            )
        );
        // BB was facing the hero since he asked for advice, and has to turn back before he answers
        // Loke.
        Face(Elder, NPC_COLIN_LOKE);
        yield return BBTo(LOKE, "RelaxHandsBack", Bygones);
        yield return LokeToBB(
            "Relax",
            Line(
                "您自己也看出来了吧？集会上您让凯瑟琳搬来北城，她可没少抱怨。",
                "You've noticed it yourself. When you had Catherine move north, at the assembly, how she grumbled!"
            )
        );
    }

    /// <summary>Loke urges BB to be rid of Zivov.</summary>
    static IEnumerator SignLoke劝BB放弃Zivov()
    {
        yield return LokeToBB(
            "Speak",
            Line(
                "您真该考虑考虑。把齐沃夫那个女人留在身边，对您没好处。",
                "Do think about it, sir. No good will come of keeping that Zivov woman around."
            )
        );
        yield return BBTo(
            LOKE,
            "Relax",
            WasLokeTaughtALesson
                ? Line(
                    "跟你打交道更没好处。上回的教训还不够，又在打什么主意？",
                    "Less good comes of dealing with you. Was your last lesson not enough? Still scheming?"
                )
                : Line(
                    "我不知道你为什么这么说。你歪点子太多，我信不过。",
                    "I do not know why you say so. You have too many crooked ideas to be trusted."
                )
        );
        yield return ProtestInnocence();
        // Loke, not BB, turns to the hero here, since he is the one looking for support. He is
        // turned back to BB before he draws his conclusion.
        Face(NPC_COLIN_LOKE, PLAYER);
        Play(NPC_COLIN_LOKE, "Relax");
        // Female supplies a second wording with another form of address; the rest of the scene
        // uses one wording for each hero.
        yield return Between(
            LOKE,
            HERO,
            LEFT,
            Line("兄弟，你觉得齐沃夫那个女人怎么样？", "What do you make of that Zivov woman, buddy?")
                .Female("妹子，你觉得齐沃夫那个女人怎么样？", "What do you make of that Zivov woman, sister?")
        );
        yield return Between(
            LOKE,
            HERO,
            RIGHT,
            Line("我跟她不熟，不好评价。不过……", "I don't know her well enough to judge. But…")
        );
        // The hero's report is milder when MISSION_ZIVOV_ERRAND is 1 and harsher for any other
        // value. Loke's next line follows from either, so nothing later depends on it.
        yield return Between(
            LOKE,
            HERO,
            RIGHT,
            Is(MISSION_ZIVOV_ERRAND, 1)
                ? Line(
                    "集会之后她来找过我。她对凯瑟琳好像很不友好。",
                    "She came to see me after the assembly. She seemed quite unfriendly to Catherine."
                )
                : Line(
                    "集会之后她来找过我。她对凯瑟琳的敌意可不小。",
                    "She came to see me after the assembly. She bore Catherine no small ill will."
                )
        );
        Face(NPC_COLIN_LOKE, Elder);
        yield return LokeToBB(
            "Speak2",
            Line(
                "就是这么回事！要不是这个齐沃夫，凯瑟琳也不会……",
                "There you are! If it weren't for Zivov, Catherine would never have…"
            )
        );
        yield return BBTo(
            LOKE,
            "RelaxHandsBack",
            Line("没有根据的事，不要乱猜。", "Make no guesses that you cannot prove.")
        );
        yield return LokeToBB(
            "Speak",
            Line(
                "好，我不猜。可她善妒是出了名的，当年她是怎么对您的……",
                "No guesses, then. But her jealousy is famous. And the way she treated you, back then…"
            )
        );
        yield return BBTo(LOKE, Bygones);
        yield return BBTo(
            NOBODY,
            "Relax",
            Line(
                "你们的意思我明白了。我会跟她好好谈谈。",
                "I take your meaning, both of you. I will have a proper talk with her."
            )
        );
        // With no choice to make, this scene has a fixed result: one more failed deception and
        // ending 3. BB only promises a talk with Zivov.
        ChangeMissionState(MISSION_LOKE_FAILED_DECEPTIONS, 1);
        SetMissionState(MISSION_LOKE_PLEA_SEEN, 3);
        yield return LokeTakesHisLeave(
            Line(
                "那就好。我相信那个女人骗不了您一辈子。告辞。",
                "Very good. I trust that woman won't fool you for ever. Good day."
            ),
            Line(
                "都这种时候了，还为这些无聊的小事争来斗去。人啊……",
                "At a time like this, they still fight over trifles. People…"
            )
        );
    }

    /// <summary>
    /// Common close of the three endings, run after their states are set. Loke speaks and walks off
    /// first; only then does BB turn to the hero, so that the sigh is said out of Loke's hearing.
    /// </summary>
    static IEnumerator LokeTakesHisLeave(StoryLine farewell, StoryLine sigh)
    {
        yield return LokeToBB(farewell);
        yield return WalkOff(NPC_COLIN_LOKE, 160, 1.9f, 2);
        FaceEachOther(Elder);
        yield return BigBrother(sigh);
        yield return ToBB(Silence);
    }
}
