/*
 * Plays the scene in which Loke tries to win Duke for the move north. SignLoke来访 stages the two
 * men on entry, and speaking to either leads to SignLoke来访对话, which uses up the visit and puts the
 * first choice. A warning leads on to SignLoke骗Duke成功 or SignLoke骗Duke失败, encouragement to
 * SignLoke骗Duke成功 or SignLoke骗Duke小成功, so Duke can refuse only after a warning. The endings share
 * LokeLeaves, and MISSION_DUKE_PERSUADED keeps the outcome: 1 for agreed, 2 for refused.
 */
namespace Duskhold.Game.Scripts;

// Loke tries to talk Duke into the move north. The hero's two answers decide it.
public sealed partial class Hospital_203010
{
    /// <summary>
    /// The role that is placed, turned, moved and animated. Spoken lines name him as LOKE instead,
    /// just as Duke is Doctor on the stage and DUKE in the dialogue box.
    /// </summary>
    const string Visitor = NPC_COLIN_LOKE;

    const int CHOOSE_ADVISE_DUKE = 505303;
    const int DIALOG_WARN_DUKE = 506306;
    const int DIALOG_ENCOURAGE_DUKE = 506307;

    const int CHOOSE_AFTER_WARNING = 505304;
    const int DIALOG_AGREE_AFTER_ALL = 506308;
    const int DIALOG_KEEP_OPPOSING = 506309;

    const int CHOOSE_AFTER_ENCOURAGING = 505305;
    const int DIALOG_KEEP_AGREEING = 506310;
    const int DIALOG_TURN_DOUBTFUL = 506311;

    // The two change sides in the dialogue box: whoever leads the talk is on the left.
    static IEnumerator DukeToLoke(StoryLine line) => Between(DUKE, LOKE, LEFT, line);

    /// <summary>
    /// The names stay in the order of DukeToLoke, Duke left and Loke right; RIGHT makes the second
    /// of them the speaker. Swapping the names as well would move both men across the box in
    /// mid-talk.
    /// </summary>
    static IEnumerator LokeToDuke(string gesture, StoryLine line) =>
        Gesturing(Visitor, gesture, Between(DUKE, LOKE, RIGHT, line));

    /// <summary>
    /// For stretches led by Loke: he is named first and speaks from the left. Pair it with
    /// DukeAnswers, and LokeToDuke with DukeToLoke, or the two jump sides between lines.
    /// </summary>
    static IEnumerator LokeUrges(string gesture, StoryLine line) =>
        Gesturing(Visitor, gesture, Between(LOKE, DUKE, LEFT, line));

    static IEnumerator DukeAnswers(StoryLine line) => Between(LOKE, DUKE, RIGHT, line);

    /// <summary>Loke is in the lab.</summary>
    static IEnumerator SignLoke来访()
    {
        // Both are put in place before either is turned, because the direction of a turn depends
        // on where the other stands.
        Appear(Doctor, "DukeHome1");
        Appear(Visitor, "DukeHome2");
        Face(Visitor, Doctor);
        Face(Doctor, Visitor);
        LetThemTurn(false);
        yield return null;
    }

    /// <summary>
    /// Switches both men together: off when the visit is staged, so that they go on facing each
    /// other, and on again just before the first choice.
    /// </summary>
    static void LetThemTurn(bool may)
    {
        SetNPCCanFaceToPlayer(Doctor, may);
        SetNPCCanFaceToPlayer(Visitor, may);
    }

    /// <summary>Loke is spoken to.</summary>
    static IEnumerator Dialog与Loke对话()
    {
        // The binding to Loke's dialogue outlasts the visit, so the state is tested here, as
        // Dialog与DUKE对话 does for Duke. At any value but 1 the coroutine ends without a word.
        if (Is(MISSION_LOKE_VISITS_DUKE, 1))
            yield return SignLoke来访对话();
    }

    /// <summary>The hero walks in on the two of them.</summary>
    static IEnumerator SignLoke来访对话()
    {
        // Set before the first yield, so that speaking to either man during the scene or after it
        // does not start it again. On the next entry to the lab it also rules out staging the
        // visit once more.
        SetMissionState(MISSION_LOKE_VISITS_DUKE, 2);
        Face(Doctor, Visitor);
        Face(Visitor, Doctor);
        yield return MoveRole(PLAYER, Point("DukeHome3"), Pace);
        RoleFaceTo(PLAYER, 0);
        yield return Playing(Doctor, "Sad");
        // Loke leads at first, so he is on the left for these two lines. Duke takes the lead when
        // he turns from the hero back to Loke, and from there DukeToLoke and LokeToDuke are used.
        yield return DukeAnswers(
            Line(
                "老实说，我不喜欢你这种来路不明的家伙。谈话到此为止。",
                "Frankly, I do not care for shifty fellows like you. This conversation is over."
            )
        );
        yield return LokeUrges(
            "Speak",
            Line(
                "您可以不喜欢我这个人，但这事儿请务必考虑一下。",
                "Dislike me all you want, Doc. But do think it over."
            )
        );
        Face(Doctor, PLAYER);
        RoleFaceTo(Visitor, 260);
        yield return Duke(
            "Happy",
            Line("哦，小子来了。", "Ah, here is the boy.").Female("哦，丫头来了。", "Ah, here is the girl.")
        );
        yield return Hero(Line("你们在聊什么？", "What are you two talking about?"));
        yield return Gesturing(
            Visitor,
            "Speak",
            Loke(Line("来得正好，快帮我劝劝他。", "Perfect timing! Help me talk some sense into him."))
        );
        Face(Doctor, Visitor);
        // Play is not yielded and so runs along with the next line, whereas a yielded Playing
        // holds the line back until the gesture is done.
        Play(Doctor, "Relax");
        yield return DukeToLoke(
            Line(
                "我说得很清楚了。我对那个人类据点毫无兴趣，也从没指望他们来救我。",
                "I have made myself clear. That stronghold is nothing to me, and I never looked to it for rescue."
            )
        );
        yield return LokeToDuke(
            "Idle",
            Line(
                "您只关心研究。可这儿的条件够用吗？您心里清楚，不够。",
                "All you care about is your research. But can you really do it here? You know you can't."
            )
        );
        yield return LokeToDuke(
            "Relax",
            Line(
                "北城有全区最好的医院，也就有最好的研究条件。",
                "The North City has the best hospital in the region. And so the best place for your work."
            )
        );
        RoleFaceTo(Doctor, 150);
        yield return Duke("Relax", Line("你怎么看？", "And what do you think?"));

        // Lifts the ban from SignLoke来访. Standing before the fork, it holds for all the endings
        // and needs no repeating in them.
        LetThemTurn(true);
        SetAchievement(Achic_LOKE_COURTS_DUKE);
        // Both replies have to be in the menu before BeginTalk opens it. The method passed with a
        // reply is the branch that it leads to.
        AddTalk(
            CHOOSE_ADVISE_DUKE,
            DIALOG_WARN_DUKE,
            Line("我劝你慎重考虑。", "I'd think very carefully."),
            SignLoke骗Duke选项1反对,
            1
        );
        AddTalk(
            CHOOSE_ADVISE_DUKE,
            DIALOG_ENCOURAGE_DUKE,
            Line("既然研究这么重要，不妨考虑一下。", "For the sake of your research, consider it."),
            SignLoke骗Duke选项1赞同,
            0
        );
        yield return BeginTalk(CHOOSE_ADVISE_DUKE);
    }

    /// <summary>The hero warns Duke.</summary>
    static IEnumerator SignLoke骗Duke选项1反对()
    {
        yield return HeroTo(
            DUKE,
            Line("洛克一向满嘴谎话，你最好想清楚。", "Loke has never told the truth in his life. Think very carefully.")
        );
        Play(Visitor, "Speak");
        yield return Loke(
            Line(
                    "哥们儿，我知道你还在生我的气，可我那也是为了活命。现在关系到所有人的性命，别意气用事。",
                    "I know you're still sore, buddy, but I did what I did to stay alive. This is everybody's life now. Don't be spiteful."
                )
                .Female(
                    "美女，我知道你还在生我的气，可我那也是为了活命。现在关系到所有人的性命，别意气用事。",
                    "I know you're still sore, beautiful, but I did what I did to stay alive. This is everybody's life now. Don't be spiteful."
                )
        );
        Face(Doctor, Visitor);
        Play(Doctor, "Happy");
        yield return DukeToLoke(
            Line(
                "话是不错，可谁能保证那里没有遭到严重破坏？",
                "True. But who can promise that the place is not in ruins?"
            )
        );
        // Duke has just spoken through DukeToLoke, so the pitch is given the matching half and
        // Loke stays on the right.
        yield return LokesPitch(LokeToDuke);
        yield return DukeToLoke(Line("这话倒也不无道理。", "That is not without reason."));
        // The hero can still give way here. That leads to the same ending as steady encouragement,
        // with the same effect on Duke.
        AddTalk(
            CHOOSE_AFTER_WARNING,
            DIALOG_AGREE_AFTER_ALL,
            Line("也对，人总得对未来抱有希望。", "Well, we do have to keep hoping."),
            SignLoke骗Duke成功,
            1
        );
        AddTalk(
            CHOOSE_AFTER_WARNING,
            DIALOG_KEEP_OPPOSING,
            Line("这不过是幻想罢了。", "It's a fantasy."),
            SignLoke骗Duke失败,
            0
        );
        yield return BeginTalk(CHOOSE_AFTER_WARNING);
    }

    /// <summary>The hero supports the move.</summary>
    static IEnumerator SignLoke骗Duke选项1赞同()
    {
        yield return HeroTo(
            DUKE,
            Line(
                "我知道你的研究有多重要，哪怕只有一点帮助也值得争取。",
                "I know how much your work matters. Even a little help is worth having."
            )
        );
        yield return Duke(
            "Happy",
            Line(
                "话虽如此，我只怕那里损毁严重，到头来白忙一场。",
                "Even so, I fear the place is in ruins, and it would all be for nothing."
            )
        );
        yield return LokesPitch(LokeUrges);
        yield return DukeAnswers(Line("确实如此。", "True enough."));
        // No refusal is on offer. The doubtful reply differs in its result from the hopeful one by
        // leaving Duke's depression as it is.
        AddTalk(
            CHOOSE_AFTER_ENCOURAGING,
            DIALOG_KEEP_AGREEING,
            Line("至少这是个希望。", "At least it's a hope."),
            SignLoke骗Duke成功,
            1
        );
        AddTalk(
            CHOOSE_AFTER_ENCOURAGING,
            DIALOG_TURN_DOUBTFUL,
            Line("不过也别太乐观。", "Let's not be too optimistic."),
            SignLoke骗Duke小成功,
            0
        );
        yield return BeginTalk(CHOOSE_AFTER_ENCOURAGING);
    }

    /// <summary>
    /// The same two lines serve both branches. The caller passes LokeToDuke or LokeUrges as says,
    /// and with it the side from which Loke speaks; it has to suit the Duke line that follows.
    /// </summary>
    static IEnumerator LokesPitch(Func<string, StoryLine, IEnumerator> says) =>
        InTurn(
            says(
                "Speak2",
                Line(
                    "瘦死的骆驼比马大。再怎么破，能用的东西也少不了。",
                    "A starved camel's still bigger than a horse. However bad it is, there'll be plenty you can use."
                )
            ),
            says(
                "Relax",
                Line(
                    "再说，弗洛特的哥哥很有本事。有他帮忙，咱们绝不会缺物资。",
                    "Besides, Float's brother has real clout. With him behind us we'll never want for anything."
                )
            )
        );

    /// <summary>Duke agrees, and takes heart.</summary>
    static IEnumerator SignLoke骗Duke成功()
    {
        yield return HeroTo(
            DUKE,
            Line(
                "不管怎样都得抱着希望，不然就只剩绝望了。",
                "Whatever happens we have to hope. Otherwise there's only despair."
            )
        );
        yield return Duke(
            "Happy",
            Line(
                "说得对。这样下去不会有突破，不如赌一把。",
                "Quite. As things stand, there will be no breakthrough. Better to take the gamble."
            )
        );
        yield return LokeUrges(
            "Speak2",
            Line(
                "就是嘛。我们也需要您的头脑，绝不会让这么宝贵的人才冒一点险。",
                "That's the spirit! And we need your brains. We'd never let a talent like yours run the slightest risk."
            )
        );
        yield return DukeAgrees();
        // Comes after DukeAgrees, so it takes effect once Loke is gone. A depression of 2 becomes
        // 1 here, stays 2 after the doubtful reply and becomes 3 after a refusal.
        ChangeMissionState(MISSION_DUKE_DEPRESSION, -1);
    }

    /// <summary>Duke agrees, although the hero has doubts.</summary>
    static IEnumerator SignLoke骗Duke小成功()
    {
        yield return HeroTo(
            DUKE,
            Line("也许行得通，但不能盲目乐观。", "It might work. But we shouldn't be blindly optimistic.")
        );
        yield return LokeUrges(
            "Speak2",
            Line(
                "也不能盲目悲观啊。总得试试，难道白白等死？",
                "Or blindly pessimistic! We have to try. Or shall we sit here and die?"
            )
        );
        Face(Doctor, Visitor);
        Play(Doctor, "Happy");
        yield return DukeAnswers(Line("哈，没想到你也能说出这么明智的话。", "Ha! I never expected wisdom from you."));
        Face(Doctor, PLAYER);
        yield return Duke(
            "Relax",
            Line(
                "他说得有理。你在家里撑了一年，不也得出来吗？总得试一试。",
                "He has a point. You held out at home for a year, and even you had to come out. One must try."
            )
        );
        yield return Hero(Line("我不是反对，只是说说看法。", "I'm not against it. You asked what I thought."));
        yield return LokeUrges(
            "Speak2",
            Line(
                "您放心，我们需要您的头脑，绝不会让这么宝贵的人才冒一点险。",
                "Don't you worry, Doc. We need your brains. We'd never let a talent like yours run the slightest risk."
            )
        );
        yield return DukeAgrees();
    }

    /// <summary>
    /// The common end of both ways to a yes, from Duke's consent to Loke's departure. What sets the
    /// two apart stays with the callers.
    /// </summary>
    static IEnumerator DukeAgrees()
    {
        Face(Doctor, Visitor);
        Play(Doctor, "Relax");
        yield return DukeAnswers(
            Line("你虽然油嘴滑舌，好在还算聪明。", "You are glib, but at least you are not stupid.")
        );
        yield return LokeUrges("Speak2", Line("多谢夸奖。这么说，您决定了？", "Too kind. So it's a deal?"));
        yield return Playing(Doctor, "Happy");
        yield return DukeAnswers(
            Line(
                "对，就帮你们这一次，也算帮我自己。明天我去<color=#ff0000>中央公园</color>商量下一步。",
                "Yes. I shall help you this once, and myself too. Tomorrow I shall come to <color=#ff0000>the central park</color> to discuss the next step."
            )
        );
        yield return HeroTo(DUKE, Line("我也会抽空过去。", "I'll find time to come too."));
        yield return Loke(Line("那我们等着。我先走了。", "We'll be waiting. I'm off."));
        yield return LokeLeaves(
            Hero(Line("忘不了。", "I won't.")),
            DukeToLoke(Line("我也会尽量早点到。", "I too shall try to be early."))
        );
        // Read on entry to the lab: while MISSION_LOKE_PARK_SCHEME is 0, a 1 here counts as an
        // errand and Duke is hidden. It is set only once Loke has left.
        SetMissionState(MISSION_DUKE_PERSUADED, 1);
        SetMissionState(MISSION_DUKE_PERSUASION_SEEN, 1);
    }

    /// <summary>Duke refuses.</summary>
    static IEnumerator SignLoke骗Duke失败()
    {
        yield return HeroTo(
            LOKE,
            Line(
                "你说的全是猜测。你根本没去过北城，怎么知道那边的情况？",
                "It's all guesswork. You've never been to the North City. How would you know what's there?"
            )
        );
        Play(Doctor, "Happy");
        yield return DukeToLoke(
            Line(
                "的确，你不能靠猜测就让我下决心。我还有重要得多的事。",
                "Indeed. I do not commit myself on guesses. I have far more important things to do."
            )
        );
        yield return Gesturing(
            Visitor,
            "Speak",
            Loke(
                Line(
                    "我真搞不懂你。你自己决定要去北城，却拦着别人帮忙。",
                    "I don't get you. You want to go north yourself, and you stop other people helping."
                )
            )
        );
        yield return Hero(Line("我只是看不惯你到处骗人。", "I just can't stand watching you cheat everybody."));
        Face(Doctor, Visitor);
        yield return Playing(Doctor, "Sad");
        yield return DukeToLoke(
            Line(
                "没错，你的花言巧语靠不住。我决定不参与。",
                "Quite so. Your sweet talk is not to be trusted. I shall stay out of it."
            )
        );
        yield return LokeToDuke("Relax", Line("好好好，随你们。", "Fine, fine. Have it your way."));
        Face(Visitor, PLAYER);
        yield return Loke(
            Line(
                "他不去，你可得负起责任。明天我在<color=#ff0000>中央公园</color>跟弗洛特商量下一步，等你来。",
                "If he won't go, that's on you. Tomorrow I'm in <color=#ff0000>the central park</color> with Float, planning the next step. I'll be expecting you."
            )
        );
        yield return LokeLeaves(
            Hero(Line("我不会逃避责任，会抽空去的。", "I don't run from things. I'll find the time."))
        );
        // Refusal is 2, not 0, which keeps it apart from a question not yet decided. The errand
        // test in the lab looks for 1, so this value does not send Duke away.
        SetMissionState(MISSION_DUKE_PERSUADED, 2);
        SetMissionState(MISSION_DUKE_PERSUASION_SEEN, 2);
        ChangeMissionState(MISSION_DUKE_DEPRESSION, 1);
        ChangeMissionState(MISSION_LOKE_FAILED_DECEPTIONS, 1);
    }

    /// <summary>
    /// The caller passes the closing promises as coroutines, the hero's alone or the hero's and
    /// then Duke's, and InTurn plays them in that order after Loke's reminder.
    /// </summary>
    static IEnumerator LokeLeaves(params IEnumerator[] assurances)
    {
        RoleFaceTo(PLAYER, 90);
        Face(Doctor, Visitor);
        // The walk is cut in two so that Loke can stop, turn round and call back. Yielding it
        // brings him to a halt before he speaks.
        yield return MoveRole(Visitor, 180, 1.9f, 1.5f);
        FaceEachOther(Visitor);
        yield return Loke(Line("可别忘了！", "Don't forget!"));
        yield return InTurn(assurances);
        yield return MoveRole(Visitor, 180, 1.9f, 3.5f);
        // Hidden only after the second walk has ended; any sooner and he would vanish in
        // mid-stride.
        SetRoleVisible(Visitor, false);
    }
}
