/*
 * Plays the one talk in which Angel asks about her mother's work, and turns the hero's answers
 * into goodwill gained or lost. TalkWithAngel starts it when it is due; the first menu leads to a
 * frank or an evasive answer, and each of these opens a second menu. Three endings follow: an
 * explanation, open to both paths, an insult, open only after the frank answer, and praise, open
 * only after the evasive one. In each ending Catherine joins through CatherineOverhears before
 * goodwill changes. The derived class supplies the two story points the characters walk to.
 */
namespace Duskhold.Game.Scripts;

// Angel has noticed how hard her mother works. What the hero says to that decides how Catherine thinks of the hero.
public abstract partial class SolomanHomeScript
{
    /// <summary>
    /// TalkWithAngel compares with "at least": 3 favours still bring the everyday talk, while 4 or
    /// more bring the question if it has not been asked.
    /// </summary>
    const int FavoursBeforeQuestion = 4;

    const int CHOOSE_ANSWER = 505505;
    const int DIALOG_FRANK = 506540;
    const int DIALOG_EVASIVE = 506541;
    const int CHOOSE_AFTER_FRANK = 505506;
    /// <summary>
    /// The explanation has a separate option number in each second menu, here and in
    /// DIALOG_EXPLAIN_AFTER_EVASIVE, though both lead to the same handler.
    /// </summary>
    const int DIALOG_EXPLAIN_AFTER_FRANK = 506550;
    const int DIALOG_INSULT = 506551;
    const int CHOOSE_AFTER_EVASIVE = 505507;
    const int DIALOG_EXPLAIN_AFTER_EVASIVE = 506560;
    const int DIALOG_PRAISE = 506561;

    const int Achic_PRAISE_FOR_A_MOTHER = 72;

    /// <summary>The story point at which the hero hears Angel's question.</summary>
    protected abstract string BesideAngel { get; }

    /// <summary>The story point from which Catherine joins in.</summary>
    protected abstract string WithinEarshot { get; }

    protected static StoryLine AtALoss => Line("呃……", "Er…");

    /// <summary>
    /// Used by both second menus, so the option reads the same whichever answer came first.
    /// </summary>
    static StoryLine ItKeepsThemAlive =>
        Line("妈妈只有靠这份工作，才能养活你们。", "That work is the only way your mum can keep you both.");
    /// <summary>
    /// Catherine's closing words in the two endings that raise goodwill.
    /// </summary>
    static StoryLine KindPerson =>
        Line("你说得也有道理……谢谢，你是个好人。", "There's something in that… Thank you. You're a kind person.");

    /// <summary>Her question when it is due, and otherwise her everyday talk.</summary>
    protected IEnumerator TalkWithAngel() =>
        Is(MISSION_ANGEL_HAS_ASKED, 0) && Favours >= FavoursBeforeQuestion ? SignAngel的提问() : Sign_Angel默认对话();

    /// <summary>She asks her question.</summary>
    IEnumerator SignAngel的提问()
    {
        // Set before anything is played, so the question is asked once even if the talk breaks
        // off. From then on TalkWithAngel gives her everyday talk.
        SetMissionState(MISSION_ANGEL_HAS_ASKED, 1);
        yield return MoveRole(PLAYER, Point(BesideAngel), Pace);
        // Comes after the walk, since the hero's new place decides which way the two must turn.
        FaceEachOther(Daughter);
        yield return Angel(
            "Relax",
            Line("叔叔，我可以问你一件事吗？", "Uncle, please may I ask you something?")
                .Female("阿姨，我可以问你一件事吗？", "Auntie, please may I ask you something?")
        );
        yield return Hero(Line("想问什么？", "What would you like to know?"));
        yield return Angel(
            "Relax",
            Line("你为什么总是让妈妈给你按摩呀？", "Why do you ask Mummy for so many massages?")
        );
        // Both answers are added before BeginTalk opens the menu below. Nothing follows it here:
        // the chosen handler carries the talk on.
        AddTalk(
            CHOOSE_ANSWER,
            DIALOG_FRANK,
            Line("因为能让我身心放松。", "They help me rest, body and mind."),
            Sign直言不讳,
            1
        );
        AddTalk(
            CHOOSE_ANSWER,
            DIALOG_EVASIVE,
            Line("这个……有什么问题吗？", "Well… is something wrong with that?"),
            Sign适度装傻,
            0
        );
        yield return BeginTalk(CHOOSE_ANSWER);
    }

    /// <summary>The frank answer.</summary>
    IEnumerator Sign直言不讳()
    {
        // The menu shows only a short form of the answer. The words spoken to Angel are written
        // out here and must be kept in step with it.
        yield return ToAngel(
            Line(
                "这个……因为按完我就不累了，心情也好。你妈妈也挺高兴的……",
                "Well… it takes my aches and my worries away. And your mum is glad of the work…"
            )
        );
        yield return Angel(
            "Angry",
            Line("妈妈怎么会高兴？你明明是在欺负她！", "How can she be glad? You're being mean to her!")
        );
        yield return Hero(Line("哪有那么严重……", "It's not as bad as all that…"));
        yield return Angel(
            "Relax",
            Line("就是！妈妈每次干完活都好累好累！", "It is! Mummy's always so tired after work!")
        );
        yield return Hero(AtALoss);
        AddTalk(CHOOSE_AFTER_FRANK, DIALOG_EXPLAIN_AFTER_FRANK, ItKeepsThemAlive, Sign大人们的小秘密, 1);
        // The only way to the insult. The hero who answered frankly is not offered the praise.
        AddTalk(
            CHOOSE_AFTER_FRANK,
            DIALOG_INSULT,
            Line("因为你妈妈只配干这个。", "It's all your mum is fit for."),
            Sign侮辱Angel的妈妈,
            0
        );
        yield return BeginTalk(CHOOSE_AFTER_FRANK);
    }

    /// <summary>The evasive answer.</summary>
    IEnumerator Sign适度装傻()
    {
        yield return ToAngel(
            Line("这个……安琪儿觉得有什么不好吗？", "Well… do you think there's something wrong with it, Angel?")
        );
        yield return Angel("Relax", Line("安琪儿只是心疼妈妈……", "I just feel sorry for Mummy…"));
        yield return Hero(
            Line(
                "别担心。按完我就不累了，你妈妈也挺高兴的……",
                "No need to worry. It takes my aches away, and your mum is glad of the work…"
            )
        );
        yield return Angel(
            "Angry",
            Line(
                "你骗人。妈妈每次干完活都好累，一点也不高兴。",
                "That's a fib. Mummy's always tired after work. She isn't glad at all."
            )
        );
        yield return Hero(AtALoss);
        AddTalk(CHOOSE_AFTER_EVASIVE, DIALOG_EXPLAIN_AFTER_EVASIVE, ItKeepsThemAlive, Sign大人们的小秘密, 1);
        // Praise stands here in place of the insult, so the best ending, worth 2 goodwill, can
        // only be reached through the evasive answer.
        AddTalk(
            CHOOSE_AFTER_EVASIVE,
            DIALOG_PRAISE,
            Line("我觉得她是最伟大的妈妈。", "I think she's the best mother there is."),
            Sign喜爱Angel的妈妈,
            0
        );
        yield return BeginTalk(CHOOSE_AFTER_EVASIVE);
    }

    /// <summary>
    /// Brings Catherine into the talk: she calls out from where she stands and only then comes
    /// over. By default she walks at a stroll; the insult passes Hurry and MOVE_RUN to make her
    /// run.
    /// </summary>
    IEnumerator CatherineOverhears(StoryLine line, float speed = Stroll, int move = MOVE_WALK)
    {
        FaceEachOther(Mother);
        yield return Catherine(line);
        yield return MoveRole(Mother, Point(WithinEarshot), speed, Derived, move);
        // Repeated because her walk has changed where she stands relative to the hero.
        FaceEachOther(Mother);
    }

    /// <summary>The hero tells her what grown-ups would rather keep to themselves: that living is hard.</summary>
    IEnumerator Sign大人们的小秘密()
    {
        yield return ToAngel(
            Line(
                "是很辛苦，可只有这样妈妈才能养活你们俩。等你长大了，就能照顾妈妈了。",
                "It is hard. But it's how your mum puts food on the table. When you're grown up, you can look after her."
            )
        );
        yield return Angel("Happy", Line("真的吗？那我要快点长大。", "Really? Then I'll grow up quickly."));
        yield return CatherineOverhears(
            Line("别跟孩子说这么沉重的事。", "Don't talk to the child about such heavy things.")
        );
        yield return Hero(
            Line("别紧张，安琪儿也得一点点长大。", "Easy. Angel has to grow up too, a little at a time.")
        );
        yield return Catherine(
            "Angry",
            Line(
                "她还只是个孩子，我不要她背这些。不管有什么，我一个人扛。",
                "She is a child. I won't have her carry that. Whatever comes, I'll bear it alone."
            )
        );
        yield return Hero(
            Line(
                "别以为孩子什么都不懂，那只会让她更不安。你是为了让你们母女活下去，没什么好遮掩的。",
                "Don't suppose she notices nothing. That only worries her more. You work so that the two of you can live. There's no shame in that."
            )
        );
        // The smaller of the two gains. It can still change Angel's everyday talk: from 2 to 3 she
        // passes from the friendly talks to the fond ones.
        ChangeGoodwill(1);
        yield return Catherine("Kiss", KindPerson);
    }

    /// <summary>The hero insults her mother.</summary>
    IEnumerator Sign侮辱Angel的妈妈()
    {
        yield return ToAngel(
            Line(
                "都世界末日了，你妈妈那样的人，除了这种低贱的活还能干什么？",
                "It's the end of the world. What else is someone like your mother good for, but lowly work?"
            )
        );
        yield return Angel("Angry", Line("你骗人！妈妈才不是那样的。", "You're lying! Mummy isn't like that."));
        yield return CatherineOverhears(
            Line("喂！你怎么能对孩子说这种话？", "Hey! How can you say such a thing to a child?"),
            Hurry,
            MOVE_RUN
        );
        yield return Hero(Line("别这么紧张，开个玩笑而已。", "No need to get worked up. It was only a joke."));
        yield return Catherine(
            "Angry",
            Line(
                "玩笑？这种事能开玩笑吗？没错，我只能这样活着，可用不着你来评头论足！",
                "A joke? Is that something to joke about? Yes, it's the only way I can live. I don't need your opinion of it!"
            )
        );
        yield return Hero(OnlyTalk);
        yield return Catherine(
            Line(
                "很好，那你以后别再来找我了。这里不欢迎你。",
                "Fine. Then don't come to me again. You are not welcome here."
            )
        );
        yield return Hero(Line("没必要这么绝情吧……", "There's no need to be so harsh…"));
        yield return Catherine("Angry", Line("我绝不会让你这样羞辱我。", "I will never let you insult me like that."));
        // No yield stands between this call and the hero's silence, so the whole penalty lands in
        // one step. A talk broken off before this point costs nothing.
        SetMissionState(MISSION_FAVOURS_ON, 0);
        // Outweighs the other endings: the loss of 4 is twice what the praise earns.
        ChangeGoodwill(-4);
        // Takes the favour off Catherine's menu at once, beside the mission state that turns
        // favours off.
        DelTalk(CHOOSE_CATHERINE, DIALOG_FAVOUR);
        // A temporary value, flagged to be cleared when the hero leaves the area, unlike the
        // offence below, which is kept as a mission state.
        SetTmpValue(TMP_APOLOGY_DUE, 1, CLEAR_WHEN_LEAVE_AREA);
        SetMissionState(MISSION_OFFENCE, Offended);
        yield return Hero(Silence);
    }

    /// <summary>The hero praises her mother.</summary>
    IEnumerator Sign喜爱Angel的妈妈()
    {
        // Simplified Chinese gets the talk of devotion and every other language the talk of
        // warmth. Both lead into the same scene with Catherine, so what follows must suit either.
        yield return language == LANGUAGE_简体 ? PraiseOfHerDevotion() : PraiseOfHerWarmth();
        yield return CatherineOverhears(Line("没想到你会这么说……", "I never expected you to say that…"));
        // Catherine has just turned to the hero, so she must be turned to Angel before she speaks
        // to her.
        Face(Mother, Daughter);
        yield return MotherToAngel(
            Line("安琪儿，去玩一会儿吧，妈妈和叔叔有话要说。", "Run along and play, Angel. Uncle and I need to talk.")
                .Female(
                    "安琪儿，去玩一会儿吧，妈妈和阿姨有话要说。",
                    "Run along and play, Angel. Auntie and I need to talk."
                )
        );
        Face(Daughter, Mother);
        // Not yielded, so Angel's answer does not wait for the gesture.
        Play(Daughter, "Happy");
        yield return AngelToMother(Line("好的，妈妈。", "Yes, Mummy."));
        // Angel is sent off before the grown-ups talk, because Catherine goes on to speak of fears
        // for her that she should not hear.
        yield return MoveRole(Daughter, 350, Toddle, 2.5f);
        RoleFaceTo(Daughter, 340);
        // Undoes the turn towards Angel, so that the talk below is held face to face.
        TurnToHero(Mother);
        yield return InTurn(
            Catherine(
                Line(
                    "你把我说得太伟大了，别人可不这么想。",
                    "You make me sound far too grand. Other people don't see it that way."
                )
            ),
            Hero(
                Line(
                    "别这么想。这世道，一个人活下去都难，何况你还带着孩子。",
                    "Don't think like that. It's hard enough to survive alone, and you have a child as well."
                )
            ),
            Catherine("Relax", Line("毕竟，安琪儿是我活下去的唯一理由。", "Well, Angel is my only reason to go on.")),
            Hero(
                Line(
                    "我们都会照顾她的。再说，我可离不开你的按摩了。",
                    "We'll all look after her. Besides, I can't do without your massages now."
                )
            ),
            Catherine("Relax", Line("呵呵，这对我倒是个好消息。", "Ha. That is good news for me.")),
            Catherine(
                Line(
                    "可别人没你这么善良。我总怕安琪儿会觉得妈妈低人一等。",
                    "But the others aren't as kind as you. I'm always afraid Angel will think her mother is beneath them."
                )
            ),
            Hero(
                Line(
                    "你为了让她活下去吃的苦，轮不到别人说三道四。",
                    "What you bear to keep her alive is nobody's business to gossip about."
                )
            ),
            Playing(Mother, "Kiss")
        );
        // Given only after the whole exchange has played. From 0 it leads to the friendly talks at
        // 2; from 1 it goes straight to 3, and Angel's next everyday talk is a fond one.
        ChangeGoodwill(2);
        SetAchievement(Achic_PRAISE_FOR_A_MOTHER);
        yield return Catherine(KindPerson);
    }

    static IEnumerator PraiseOfHerDevotion() =>
        InTurn(
            ToAngel(
                Line(
                    "为了让你无忧无虑，妈妈付出了很多。是很辛苦，可她也很幸福，因为有你。",
                    "Your mum gives a great deal so that you needn't worry. It's hard, but she is happy too, because of you."
                )
            ),
            Angel("Relax", Line("原来妈妈都是为了安琪儿……", "So Mummy does it all for me…")),
            Hero(
                Line(
                    "她是世界上最伟大的妈妈，你要好好照顾她。",
                    "She's the best mother in the world. You must take good care of her."
                )
            ),
            Angel("Happy", Line("嗯！安琪儿一定会的。", "Yes! I will."))
        );

    /// <summary>
    /// Here the Female wording changes more than a form of address: "the other uncles" would count
    /// the hero among the men, so a heroine hears "the others" instead.
    /// </summary>
    static IEnumerator PraiseOfHerWarmth() =>
        InTurn(
            ToAngel(
                Line(
                    "见到你妈妈的第一天，我就爱上她了。有她在，就有家的温暖。她值得被爱。",
                    "I've loved your mum since the day I met her. Where she is, it feels like home. She deserves to be loved."
                )
            ),
            Angel(
                "Happy",
                Line("真的吗？那别的叔叔呢？", "Really? And the other uncles?")
                    .Female("真的吗？那其他人呢？", "Really? And the others?")
            ),
            Hero(
                Line(
                    "大家都很喜欢她。她就像末日里的启明星，是我们灰暗日子里的一点光。",
                    "They're all very fond of her. She's like the morning star: one bit of light in these grey days."
                )
            )
        );
}
