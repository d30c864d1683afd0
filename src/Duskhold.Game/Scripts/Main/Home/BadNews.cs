/*
 * Plays two visits in which BB follows the hero home with bad news. Both open with BBCatchesUp,
 * note that the visit has happened, and then branch on stored mission states: Duke's depression
 * for the first, Catherine's fate for the second. The branches hand over letters, change BB's
 * goodwill and authority, and record results as mission states. Every path ends with BBLeaves,
 * called by the visit itself, by a branch or by PartingHint, so a new path has to reach exactly
 * one of them.
 */
namespace Duskhold.Game.Scripts;

// BB comes to say that Duke has gone, and later that Zivov has.
public sealed partial class Sheltered_203000
{
    /// <summary>At this much depression, Duke left because of the hero.</summary>
    const int DukesDespair = 5;

    /// <summary>
    /// The choice that BBBlamesHimself opens, followed by the ids of its two replies.
    /// </summary>
    const int CHOOSE_ANSWER_BB = 505906;
    const int DIALOG_CONSOLE_BB = 506961;
    const int DIALOG_REPROACH_BB = 506962;

    /// <summary>BB speaks with a gesture.</summary>
    static IEnumerator BigBrother(string gesture, StoryLine line) =>
        Gesturing(NPC_BIG_BROTHER, gesture, BigBrother(line));

    /// <summary>BB follows the hero in at the gate.</summary>
    IEnumerator BBCatchesUp(StoryLine call)
    {
        // The hero comes in first, and BB appears behind him only after that walk is finished. BB
        // calls out before the hero turns, and they face each other once BB has walked up.
        StartAt("Chapter2_2", 90);
        yield return WalkIn(1.8f);
        Appear(NPC_BIG_BROTHER, "Zivov1", 160);
        yield return BigBrother(call);
        Face(PLAYER, NPC_BIG_BROTHER);
        yield return BBWalksIn();
        FaceEachOther(NPC_BIG_BROTHER);
    }

    /// <summary>
    /// His goal is the point where the hero's own entrance began, reached at the pace he also uses
    /// to leave.
    /// </summary>
    static IEnumerator BBWalksIn() => MoveRole(NPC_BIG_BROTHER, Point("Chapter2_2"), VisitorsPace);

    /// <summary>
    /// He goes out by the same point at which BBCatchesUp let him appear.
    /// </summary>
    static IEnumerator BBLeaves() => Exit(NPC_BIG_BROTHER, "Zivov1", VisitorsPace);

    /// <summary>
    /// Only turns him and waits for nothing, so lines that follow are spoken with BB already facing
    /// away. BBLeaves still has to be called to take him out.
    /// </summary>
    static void BBTurnsToGo() => RoleFaceTo(NPC_BIG_BROTHER, 330);

    /// <summary>
    /// Takes the id of a letter or note. BB's gesture is started without waiting, then the hero
    /// takes the paper and uses it. Callers wait for the whole exchange, so what they say next can
    /// refer to what was written.
    /// </summary>
    static IEnumerator BBHandsOver(int paper)
    {
        Play(NPC_BIG_BROTHER, "Relax");
        yield return HeroTakes();
        yield return GetAndUseThing(paper);
    }

    /// <summary>Duke has disappeared.</summary>
    IEnumerator SignBB因Duke失踪来访()
    {
        yield return BBCatchesUp(Line("嗨，你总算回来了。", "There you are."));
        yield return HeroTo(BB, Line("什么事？", "What is it?"));
        // Set once the greeting is over and before the branch, so it holds whichever way the talk
        // goes.
        SetMissionState(MISSION_BB_VISITS_ABOUT_DUKE, 2);
        // The limit itself counts against the hero: a depression of 5 brings the blame on him,
        // while 4 makes BB blame himself.
        yield return GetMissionState(MISSION_DUKE_DEPRESSION) >= DukesDespair ? BBBlamesHero() : BBBlamesHimself();
    }

    /// <summary>
    /// The harsh outcome, with no choice for the player. It costs goodwill and authority, and
    /// unlike BBBlamesHimself it neither starts the search of the sanatorium nor mentions what Duke
    /// left there.
    /// </summary>
    static IEnumerator BBBlamesHero()
    {
        yield return BigBrother(Line("什么事？你先看看这个。", "What is it? Read this."));
        // The letter is read before the hero answers, because his replies argue with its wording.
        yield return BBHandsOver(THING_DUKES_THIRD_LETTER);
        yield return HeroTo(
            BB,
            Line(
                "这位杜克博士自尊心也太强了，几句重话就受不了。",
                "He's a proud one, Dr. Duke. A few hard words, and he falls apart."
            )
        );
        yield return BigBrother(
            "IdleHandsBack",
            Line("现在他走了，僵尸疫苗彻底完了。", "Now he is gone, and the vaccine with him.")
        );
        yield return BigBrother(
            Line(
                "明知他心高气傲，你还一再刺激他。拜你所赐，我们最好的计划成了废纸。",
                "You knew his pride, and you kept needling him. Our best plan is waste paper, thanks to you."
            )
        );
        yield return Hero(
            Line(
                "信里只说有人不理解他，又没说是谁。",
                "He only wrote that somebody didn't understand him. He doesn't say who."
            )
        );
        yield return BigBrother(
            "Relax",
            Line(
                "天天往那儿跑，又做买卖又聊天的只有你。还能是谁？",
                "Who else went there every day, to trade and to chatter?"
            )
        );
        yield return Hero(
            Line(
                "他又傲慢又刻薄，我还不能回嘴了？",
                "He was arrogant and he had a tongue like a knife. Was I not allowed to answer back?"
            )
        );
        yield return BigBrother(
            "Relax",
            Line("蠢货。不爱听，你可以不听。", "Idiot. If you did not like it, you did not have to listen.")
        );
        // The heaviest loss of goodwill in these visits; consoling BB in the other branch gains 1.
        // Authority drops by 1 here, as it does when BB blames himself.
        ChangeMissionState(MISSION_BB_GOODWILL, -2);
        ChangeMissionState(MISSION_BB_AUTHORITY, -1);
        yield return Hero(Silence);
        // From here he talks over his shoulder, and his last two lines come before the exit.
        BBTurnsToGo();
        yield return BigBrother(
            "IdleHandsBack",
            Line(
                "还是想想怎么离开这里吧。末日里人人都绷着一根弦，别再干蠢事。",
                "Think about getting out of here instead. Every nerve in this city is frayed. No more stupidity."
            )
        );
        yield return BigBrother(Line("好自为之。", "Watch yourself."));
        yield return BBLeaves();
        // Awarded after BB is gone. The other branch gives a different achievement in PartingHint,
        // so one visit brings one of the two.
        SetAchievement(Achic_BLAMED_FOR_DUKE);
    }

    /// <summary>
    /// The milder outcome. It does not take BB out itself: both replies to the choice at its end
    /// finish with PartingHint, which does. A third reply would have to do the same.
    /// </summary>
    static IEnumerator BBBlamesHimself()
    {
        yield return BigBrother(Line("杜克留下一封信，走了。", "Duke has gone. He left a letter."));
        yield return Hero(Line("出什么事了？", "What happened?"));
        yield return BigBrother(
            "IdleHandsBack",
            Line(
                "他觉得再怎么努力，疫苗也毫无进展，决定去找他的妻子。",
                "However hard he tried, the vaccine went nowhere. He has decided to go and find his wife."
            )
        );
        yield return Hero(Line("找他的妻子？难道……", "His wife? You don't think…"));
        yield return BigBrother(
            "RelaxHandsBack",
            Line(
                "我不认为他会自杀。但我们最好的计划落空了。",
                "I do not think he will kill himself. But our best plan has come to nothing."
            )
        );
        // Only the reason he gives depends on Miller. Both versions lead to the same confession
        // and the same changes of state.
        yield return Is(MISSION_MILLER_FATE, DEAD)
            ? BigBrother(
                "Relax",
                Line(
                    "他常说米勒让他想起死去的儿子，而米勒是因我而死的。",
                    "He often said that Miller reminded him of his dead son. And Miller died because of me."
                )
            )
            : BigBrother(
                "Idle",
                Line(
                    "他常说研究需要时间，我却一直逼他，甚至威胁他。",
                    "He often said that research takes time. I kept pushing. I even threatened him."
                )
            );
        yield return BigBrother(Line("都是我的错。", "The fault is mine."));
        // Authority and the search are settled before the choice opens, so they apply to either
        // answer. The answer itself affects only goodwill.
        ChangeMissionState(MISSION_BB_AUTHORITY, -1);
        SetMissionState(MISSION_DUKE_SANATORIUM_SEARCH, 1);
        AddTalk(
            CHOOSE_ANSWER_BB,
            DIALOG_REPROACH_BB,
            Line("你的坏脾气确实害人。", "That temper of yours does real harm."),
            SignBB告知Duke失踪后无视,
            1
        );
        // The reply methods are handed over unstarted, and both have to be registered before
        // BeginTalk shows the choice.
        AddTalk(
            CHOOSE_ANSWER_BB,
            DIALOG_CONSOLE_BB,
            Line("人无完人，我知道你没有恶意。", "Nobody's perfect. I know you mean no harm."),
            SignBB告知Duke失踪后劝慰,
            0
        );
        yield return BeginTalk(CHOOSE_ANSWER_BB);
    }

    /// <summary>The hero holds his temper against him.</summary>
    static IEnumerator SignBB告知Duke失踪后无视()
    {
        yield return HeroTo(
            BB,
            Line(
                "你也许没有恶意，可你的坏脾气确实害人。",
                "You may not mean it, but that temper of yours does real harm."
            )
        );
        yield return BigBrother(
            "Relax",
            Line(
                "我一直相信乱世需要铁腕。一群没主见的人七嘴八舌，什么也干不成。",
                "Hard times need a hard hand. I have always believed that. A chattering crowd gets nothing done."
            )
        );
        yield return BigBrother(
            Line(
                "我只想让大家活下去。我们也许是最后的人类了。",
                "I want everyone to live. That is all. We may be the last humans."
            )
        );
        yield return Hero(
            Line(
                "可没人有义务听你的。也许你只是霸道惯了。",
                "Nobody owes you obedience. Maybe you're just used to getting your way."
            )
        );
        yield return BigBrother("IdleHandsBack", Line("也许吧……", "Perhaps…"));
        yield return BigBrother(
            Line("现在只能尽力逃出去了。你也出一份力。", "All that is left is to get out. Do your part.")
        );
        // This answer leaves goodwill as it was; the hint about the sanatorium is given all the
        // same.
        yield return PartingHint();
    }

    /// <summary>The hero consoles him.</summary>
    static IEnumerator SignBB告知Duke失踪后劝慰()
    {
        yield return HeroTo(
            BB,
            Line(
                "我理解你，你是想让大家都活下去。别太自责了。",
                "I understand. You want everyone to live. Don't take it so hard."
            )
        );
        yield return BigBrother(
            "Relax",
            Line("是啊，毕竟我们也许是最后的人类了。", "Yes. We may be the last humans, after all.")
        );
        yield return BigBrother(
            Line(
                "我一直相信乱世需要铁腕，七嘴八舌什么也干不成。为什么就没人明白？",
                "Hard times need a hard hand. A chattering crowd gets nothing done. Why can nobody see that?"
            )
        );
        yield return Hero(
            Line(
                "可每个人都有自己的想法。僵尸已经把大家逼得够紧了，你别再加码了。",
                "Everyone has a mind of their own. The zombies have them at breaking point already. Don't add to it."
            )
        );
        yield return BigBrother(
            "RelaxHandsBack",
            Line("也许你是对的。没想到会是你来安慰我。", "You may be right. I did not expect comfort from you.")
        );
        yield return BigBrother(
            "Idle",
            Line("现在只能尽力逃出去了。你也出一份力。", "All that is left is to get out. Do your part.")
        );
        // Changed only for the consoling answer, before the shared farewell.
        ChangeMissionState(MISSION_BB_GOODWILL, 1);
        yield return PartingHint();
    }

    /// <summary>
    /// Common ending of both replies: the hero agrees, BB turns, names the place to search, leaves,
    /// and the achievement follows. It relies on BBBlamesHimself having set the search state
    /// already.
    /// </summary>
    static IEnumerator PartingHint()
    {
        yield return Hero(Line("好。", "All right."));
        BBTurnsToGo();
        // The colour tags mark the clue in red. Each language carries its own pair, so both must
        // keep an opening and a closing tag.
        yield return BigBrother(
            Line(
                "<color=#ff0000>杜克博士在疗养院给你留了东西</color>，有空去看看。",
                "<color=#ff0000>Dr. Duke left something for you at the sanatorium.</color> Go and look when you can."
            )
        );
        yield return BBLeaves();
        SetAchievement(Achic_DUKE_HAS_LEFT);
    }

    /// <summary>Zivov has left him.</summary>
    IEnumerator SignBB因Zivov出走来访()
    {
        yield return BBCatchesUp(Line("请等一下！", "Wait!"));
        yield return HeroTo(BB, Line("你来了。", "It's you."));
        yield return BigBrother(
            "IdleHandsBack",
            Line("有件事。齐沃夫走了。", "There is something you should know. Zivov has left.")
        );
        yield return Hero(Line("走了？她能去哪儿？", "Left? Where could she go?"));
        yield return BigBrother(Line("我不知道她去了哪儿。其实……", "I do not know. The truth is…"));
        // Noted before the branch, together with the loss of authority, so neither depends on
        // Catherine's fate.
        SetMissionState(MISSION_BB_VISITS_ABOUT_ZIVOV, 2);
        ChangeMissionState(MISSION_BB_AUTHORITY, -1);
        Play(NPC_BIG_BROTHER, "RelaxHandsBack");
        // The note concerns Catherine, so it is shown only while she lives. Otherwise BB speaks of
        // his own past with Zivov. Both branches leave him turned to go, and the exit below serves
        // them both.
        yield return IsAlive(MISSION_CATHERINE_FATE) ? ZivovsNote() : ZivovsPast();
        yield return BBLeaves();
    }

    /// <summary>
    /// Warns of the danger to Catherine and records outcome 3 if BB takes her in, or 1 if the hero
    /// is to watch over her. The caller takes BB out afterwards.
    /// </summary>
    static IEnumerator ZivovsNote()
    {
        yield return BigBrother(
            Line(
                "她一直怨恨凯瑟琳。这是她留下的字条，你先看看。",
                "She has always resented Catherine. She left this note. Read it."
            )
        );
        yield return BBHandsOver(THING_ZIVOVS_SECOND_NOTE);
        yield return HeroTo(
            BB,
            Line(
                "她为什么总跟凯瑟琳过不去？凯瑟琳又没招惹她。",
                "Why is it always Catherine? She's never done a thing to her."
            )
        );
        yield return BigBrother(
            "IdleHandsBack",
            Line(
                "是没招惹。可她年轻漂亮，齐沃夫也许觉得受到了威胁。",
                "Nothing. But she is young and beautiful, and Zivov may feel threatened."
            )
        );
        yield return BigBrother(
            Line(
                "齐沃夫嫉妒心极重，如今的处境更是火上浇油。我甚至怀疑她这次会直接对凯瑟琳下手。",
                "She is jealous to the bone, and her position makes it worse. I suspect that this time she will go after Catherine herself."
            )
        );
        yield return Hero(Line("有这么严重？幸存者已经没几个了。", "It's that bad? With so few of us left?"));
        yield return BigBrother(
            "Idle",
            Line(
                "她很有心计，又扭曲成了这样，做出什么我都不奇怪。",
                "She is cunning, and she has become twisted. Nothing she did would surprise me."
            )
        );

        // Read once and used twice, so that what BB says and the outcome stored at the end cannot
        // disagree.
        bool takesHerIn = Is(MISSION_BB_TAKES_CATHERINE_IN, 1);
        if (takesHerIn)
        {
            yield return BigBrother(
                Line(
                    "我已决定收留凯瑟琳。在我的地盘上，谅她不敢动手。",
                    "I have decided to take Catherine in. On my ground Zivov will not dare."
                )
            );
            yield return Hero(Line("但愿如此。", "Let's hope not."));
            yield return BigBrother(
                Line(
                    "有空还是去看看她。我不想再出悲剧了。",
                    "Visit her all the same, when you can. I want no more tragedies."
                )
            );
        }
        else
        {
            // Here the request to watch Catherine is marked in red, since BB offers her no shelter
            // in this case.
            yield return BigBrother(
                Line(
                    "<color=#ff0000>你多留意凯瑟琳</color>。我有不好的预感。",
                    "<color=#ff0000>Keep an eye on Catherine.</color> I have a bad feeling."
                )
            );
            yield return Hero(Line("好，我会留意的。", "All right. I will."));
            yield return BigBrother(Line("那就这样。", "That is all."));
        }
        BBTurnsToGo();
        yield return BigBrother("IdleHandsBack", Line("拜托了。", "Please."));
        // With the 2 stored by ZivovsPast, the outcomes tell three cases apart: 1 for Catherine
        // alive and not taken in, 2 for Catherine not alive, 3 for Catherine taken in.
        SetMissionState(MISSION_ZIVOV_NEWS_OUTCOME, takesHerIn ? 3 : 1);
    }

    /// <summary>
    /// Hands over no paper and asks only for an eye on Zivov's whereabouts. It always stores
    /// outcome 2.
    /// </summary>
    static IEnumerator ZivovsPast()
    {
        yield return BigBrother(
            Line(
                "我和她有段过去。她曾经身居高位，受不了如今的处境。",
                "She and I have a past. She once stood very high, and she cannot bear where she stands now."
            )
        );
        yield return Hero(Line("恐怕不只是不甘心这么简单。", "There's more to it than bitterness."));
        yield return BigBrother(
            "Relax",
            Line("我知道你的意思。她的心已经扭曲得厉害。", "I know what you mean. Her mind is badly twisted.")
        );
        yield return BigBrother(
            "RelaxHandsBack",
            Line(
                "可幸存者没几个了。你要是愿意，就留意一下她的下落。",
                "Still, there are few of us. If you are willing, keep an eye out for her."
            )
        );
        yield return Hero(Line("好吧……", "All right…"));
        yield return BigBrother("Idle", Line("就这些，我走了。", "That is all. I am leaving."));
        // He turns before the hero's last question, so it is put to his back and his denial comes
        // from there too.
        BBTurnsToGo();
        yield return Hero(
            Line(
                "就算找到她，你以为她还肯做你的玩物吗？",
                "Even if you find her, do you think she'll go back to being your plaything?"
            )
        );
        yield return BigBrother("IdleHandsBack", Line("我从没那样看待过她。", "I never thought of her that way."));
        SetMissionState(MISSION_ZIVOV_NEWS_OUTCOME, 2);
    }
}
