/*
 * Plays the quarrel between BB and Zivov as a coroutine that ends by offering the player two
 * replies, each of which runs a coroutine of its own. Dialog_与BB对话 starts it while MISSION_QUARREL
 * is 1. Both replies pass through ZivovsFears and finish by recording what Zivov decides in
 * MISSION_ZIVOVS_CHOICE and what the hero saw in MISSION_QUARREL_SEEN. She stays on one path
 * alone: the hero appeals to her own interest and IsZivovShaken holds. The other paths end in
 * ResolveToLeave.
 */
namespace Duskhold.Game.Scripts;

// BB has it out with Zivov and leaves her to the hero. She only stays if Loke has frightened her first.
public sealed partial class Sheltered_203003
{
    /// <summary>
    /// Values for MISSION_ZIVOVS_CHOICE. They run opposite to the Seen values below: staying is
    /// stored as 1 beside a seen value of 2, leaving as 2 beside a seen value of 1, so the two sets
    /// cannot be swapped.
    /// </summary>
    const int Stays = 1;
    const int Leaves = 2;

    const int SeenStormingOff = 1;
    const int SeenGivingIn = 2;

    /// <summary>
    /// The topic that holds both replies, followed by the ids of the replies themselves. AddTalk
    /// and BeginTalk have to name the same topic.
    /// </summary>
    const int CHOOSE_SIDE_IN_QUARREL = 505603;
    const int DIALOG_SHE_WENT_TOO_FAR = 506631;
    const int DIALOG_FACE_THE_FACTS = 506632;

    const int Achic_ZIVOV_MAKES_PEACE = 23;

    /// <summary>
    /// Worked out afresh at each use from Catherine's fate, so the wording in the quarrel and in
    /// ZivovsFears follows the mission state of that moment.
    /// </summary>
    static bool IsCatherineGone => !IsAlive(MISSION_CATHERINE_FATE);

    /// <summary>The quarrel.</summary>
    static IEnumerator SignZivov与BB吵架()
    {
        yield return JoinArgument(Storekeeper, Boss);
        // Moves on from 1 before the first word is spoken. Dialog_与BB对话 and the arrival code both
        // test for 1, so from here another talk with BB does not restart the quarrel, and a later
        // arrival no longer stages it.
        SetMissionState(MISSION_QUARREL, 2);
        yield return Between(
            ZIVOV,
            BB,
            RIGHT,
            Line("我的话已经说得很清楚了。你好好反省。", "I have made myself clear. Think about what you have done.")
        );
        yield return Between(
            ZIVOV,
            BB,
            LEFT,
            Line("反省？我做错了什么？", "What I have done? And what, pray, have I done?")
        );
        // Play is not yielded, so the pose starts and the next line follows at once instead of
        // waiting for the animation.
        Play(Boss, "Relax");
        yield return Between(
            ZIVOV,
            BB,
            RIGHT,
            IsCatherineGone
                ? Line("你对凯瑟琳做的事，我都知道。太歹毒了。", "I know what you did to Catherine. It was vicious.")
                : Line(
                    "你跟凯瑟琳争风吃醋那点事，我一清二楚。幼稚。",
                    "I know all about your jealous games with Catherine. Childish."
                )
        );
        Play(Storekeeper, "Angry");
        yield return Between(ZIVOV, BB, LEFT, Line("原来你心里只有那个女人！", "So that woman is all you care about!"));
        yield return Alone(Line("别吵了，你们俩都冷静一下。", "Stop it, both of you. Calm down."));
        Face(Boss, PLAYER);
        Play(Boss, "RelaxHandsBack");
        yield return BigBrother(
            Line(
                "我很冷静。我只要她认清自己的位置，别再做蠢事。",
                "I am calm. She will learn her place and do nothing stupid again. That is all I want."
            )
        );
        Play(Boss, "Relax");
        yield return BigBrother(
            Line("我懒得再说了。雷克斯，你来跟她谈。", "I am tired of talking. Rex, you talk to her.")
                .Female("我懒得再说了。诺拉，你来跟她谈。", "I am tired of talking. Nora, you talk to her.")
        );
        yield return MoveRole(Boss, 280, 1.5f, 2.8f);
        Play(Boss, "IdleHandsBack");
        Face(PLAYER, Boss);
        yield return Aside(BB, Line("毕竟，我的耐心是有限的。", "My patience has an end."));
        // Yielded so that BB's exit is played out before Zivov curses him behind his back and the
        // hero remarks that he has gone.
        yield return Exit(Boss, WayOut, 1.7f);
        // The same 280 that BB's MoveRole was given above, which turns her after him. If his way
        // out changes, change both.
        RoleFaceTo(Storekeeper, 280);
        Play(Storekeeper, "Angry");
        yield return Aside(ZIVOV, Line("混蛋！你不得好死！", "Swine! I hope you rot!"));
        Face(PLAYER, Storekeeper);
        yield return ToZivov(Line("他已经走了。", "He's gone."));
        Face(Storekeeper, PLAYER);
        yield return Zivov(
            Line(
                "当年他不过是我的一条狗，如今倒摆起主人的架子了！",
                "He was once no more than my dog, and now he plays the master!"
            )
        );
        yield return ZivovSnaps(Line("他不是让你跟我谈吗？那就谈吧。", "He told you to talk to me. Well, talk."));
        // Both replies must be on the topic before BeginTalk opens it. The branch methods are
        // handed over without being called, so neither branch's lines nor its mission changes
        // happen until that reply is picked.
        AddTalk(
            CHOOSE_SIDE_IN_QUARREL,
            DIALOG_SHE_WENT_TOO_FAR,
            Line("你之前确实太过分了。", "You really did go too far."),
            SignZivov与BB吵架偏向BB,
            1
        );
        AddTalk(
            CHOOSE_SIDE_IN_QUARREL,
            DIALOG_FACE_THE_FACTS,
            Line("你最好看清自己的处境。", "You'd better see where you stand."),
            SignZivov与BB吵架偏向Zivov,
            0
        );
        // Nothing about the outcome has been recorded yet. MISSION_ZIVOVS_CHOICE is written in the
        // two branches, so a further reply would need to write it as well.
        yield return BeginTalk(CHOOSE_SIDE_IN_QUARREL);
    }

    /// <summary>The hero takes BB's side.</summary>
    static IEnumerator SignZivov与BB吵架偏向BB()
    {
        yield return ToZivov(
            Line(
                "说实话，你处处跟凯瑟琳作对，确实太过分了。",
                "Honestly, you went too far, crossing Catherine at every turn."
            )
        );
        yield return ZivovSnaps(
            Line(
                "要是那个女人取代了我，我还怎么活？我不会坐以待毙。",
                "If that woman takes my place, how am I to live? I will not sit and wait to be destroyed."
            )
        );
        yield return ZivovsFears();
        yield return Hero(Silence);
        yield return Zivov(Line("这样的日子必须有个了结。我想明白了……", "This cannot go on. I see that now…"));
        // No test stands before this call, so taking BB's side ends with her leaving even when
        // Loke has frightened her. IsZivovShaken alters only her wording in ZivovsFears on this
        // branch.
        ResolveToLeave();
    }

    /// <summary>The hero thinks of what is best for her.</summary>
    static IEnumerator SignZivov与BB吵架偏向Zivov()
    {
        yield return ToZivov(
            Line(
                "不管怎样，想活下去，你就得看清自己的处境。",
                "Whatever happens, if you want to live you have to see where you stand."
            )
        );
        yield return ZivovSnaps(
            Line(
                "我的处境就是，离了老大哥只有死路一条。那个女人要是取代了我，我还怎么活？",
                "Where I stand is that without Big Brother I am dead. So if that woman takes my place, how am I to live?"
            )
        );
        yield return ZivovsFears();
        // Decides the outcome of this branch. Not shaken: she records Leaves (2) with
        // SeenStormingOff (1) and the scene stops inside the block. Shaken: the block is skipped
        // and the scene runs on to Stays (1) with SeenGivingIn (2).
        if (!IsZivovShaken)
        {
            yield return Hero(Line("别总往坏处想……", "Don't always think the worst…"));
            yield return Zivov(
                Line(
                    "我也不愿意。可我和他有旧账。这难道就是他的报复？",
                    "I do not wish to. But he and I have old scores. Is this his revenge?"
                )
            );
            ResolveToLeave();
            yield return Zivov(Line("看来，这样的日子快到头了……", "It seems these days are drawing to a close…"));
            // Without this break the scene would run on into the reconciliation, overwrite Leaves
            // with Stays and grant the achievement.
            yield break;
        }

        yield return Hero(
            Line("只要你不惹事，他应该不会为难你……", "As long as you make no trouble, he shouldn't be hard on you…")
        );
        yield return Zivov(
            Line(
                "也就是说，只要我乖乖听话，就能苟且偷生，是吗？哈哈！",
                "So if I am a good girl I may be allowed to scrape by. Is that it? Ha ha!"
            )
        );
        yield return ZivovSnaps(
            Line(
                    "也好！要论活下去，我可比你们这些男人容易得多。",
                    "Very well! Staying alive comes easier to me than to men like you."
                )
                .Female(
                    "也好！要论活下去，我可比你们这些人容易得多。",
                    "Very well! Staying alive comes easier to me than to people like you."
                )
        );
        yield return Hero(Silence);
        SetMissionState(MISSION_ZIVOVS_CHOICE, Stays);
        SetMissionState(MISSION_QUARREL_SEEN, SeenGivingIn);
        // Opens her extra chat: Sign_Zivov默认对话聊天 offers it while this is 1 and she has not yet
        // spoken of peace.
        SetMissionState(MISSION_ZIVOV_RECONCILED, 1);
        SetAchievement(Achic_ZIVOV_MAKES_PEACE);
        yield return Zivov(
            Line(
                "我知道该怎么做了。真是多谢你的开导。",
                "I know what to do now. Thank you so much for enlightening me."
            )
        );
    }

    /// <summary>
    /// The middle of both branches. It writes no mission state, so the caller still has to record
    /// the outcome afterwards. Catherine's fate and IsZivovShaken are tested separately, which
    /// gives four versions of the exchange.
    /// </summary>
    static IEnumerator ZivovsFears()
    {
        yield return Hero(Line("凯瑟琳根本没有那个意思。", "That was never Catherine's idea."));
        yield return Zivov(
            Line("这由得了她吗？就算她不愿意……", "Is that for her to decide? Even if she were unwilling…")
        );
        if (IsCatherineGone)
        {
            yield return Zivov(
                Line(
                    "反正凯瑟琳已经不在了，说这些还有什么意思？",
                    "In any case, Catherine is gone. What is the point of all this?"
                )
            );
            yield return Hero(Line("可你当初为什么要那样对她？", "But why did you treat her like that?"));
        }
        else
        {
            yield return Zivov(
                Line("哪天老大哥拿定了主意，她拒绝得了吗？", "The day Big Brother makes up his mind, can she refuse?")
            );
            yield return Hero(
                Line("既然她也做不了主，你何苦为难她？", "If she has no say either, why make her life so hard?")
            );
        }
        yield return ZivovSnaps(
            Line(
                "整天打扮得花枝招展的，我就是看不惯！",
                "Parading about in all that finery, day after day! I cannot abide it!"
            )
        );
        yield return Hero(
            IsCatherineGone
                ? Line("可那顶多只是个可能的威胁。", "But that was a possible threat at most.")
                : Line("哪怕只是可能的威胁，你也要除掉？", "So even a possible threat has to go?")
        );
        // She quotes Loke only when IsZivovShaken holds, the same test that lets her stay, so on
        // the second branch this line tells the player which way she will go.
        yield return Zivov(
            IsZivovShaken
                ? Line(
                    "洛克说得对。老大哥用得着我，我才有活路。哪天他厌倦了……",
                    "Loke was right. While Big Brother needs me, I have a reason to be alive. Should he tire of me…"
                )
                : Line(
                    "老大哥用得着我，我才有活路。哪天他厌倦了……",
                    "While Big Brother needs me, I have a reason to be alive. Should he tire of me…"
                )
        );
    }

    /// <summary>
    /// A plain method, not a coroutine: both values are set at once, without a yield. It leaves
    /// MISSION_ZIVOV_RECONCILED alone, so leaving does not open the peace chat.
    /// </summary>
    static void ResolveToLeave()
    {
        SetMissionState(MISSION_ZIVOVS_CHOICE, Leaves);
        SetMissionState(MISSION_QUARREL_SEEN, SeenStormingOff);
    }
}
