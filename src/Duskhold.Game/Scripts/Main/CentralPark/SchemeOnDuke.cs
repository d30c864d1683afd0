/*
 * Plays the council at which Loke tries to get Duke into the reserve plant. The hero votes for the
 * password or the bomb, the work is shared out, and a second choice settles the matter. Of the
 * four ways through, three end in DukeAgrees and a scheme that worked. Only voting for the bomb
 * and then holding to it makes the scheme fail. Either way the hero hears the bomb briefing, and
 * EndScheme records the outcome.
 */
namespace Duskhold.Game.Scripts;

// Loke has lured Duke to the park, and talks him into the power plant.
public sealed partial class Park_203002
{
    const int CHOOSE_PLAN_WITH_DUKE = 505306;
    /// <summary>
    /// The second question has two numbers because its other answer depends on the first vote:
    /// another plan after the password, the bomb after the bomb.
    /// </summary>
    const int CHOOSE_SEND_DUKE_AS_AGREED = 505307;
    const int CHOOSE_SEND_DUKE_AFTER_ALL = 505308;

    /// <summary>
    /// Duke walks faster than Loke, whose pace is 1.9.
    /// </summary>
    const float DukesPace = 2.4f;

    /// <summary>
    /// Offered in both forms of the second question, and in both it leads to the same scene, in
    /// which Duke gives in.
    /// </summary>
    static StoryLine CountOnDuke =>
        Line("我们都不会，只能靠博士了。", "None of us can do it. It has to be you, Doctor.");

    /// <summary>
    /// Duke speaks from the right like Float and Loke in their own helpers, so the picture on the
    /// left stays while the three of them talk in turn.
    /// </summary>
    static IEnumerator DukeAdds(StoryLine line) => Adds(DUKE, line);

    static IEnumerator DukeAdds(string gesture, StoryLine line) => Gesturing(Doctor, gesture, DukeAdds(line));

    /// <summary>The council of four.</summary>
    static IEnumerator Sign骗Duke去电厂()
    {
        // The hero reaches the south mark before anyone is turned, so the other three look at the
        // place where he will stand.
        yield return MoveRole(PLAYER, Point(SouthMark), Pace);
        RoleFaceTo(PLAYER, 0);
        Face(Colin, PLAYER);
        Face(Avery, PLAYER);
        Face(Doctor, PLAYER);
        // If the hero saw Duke being persuaded, his coming is no surprise and Loke only hails him.
        // Otherwise the hero remarks on it first.
        if (Is(MISSION_DUKE_PERSUASION_SEEN, 1))
            yield return Loke(LokeHailsHero);
        else
        {
            yield return HeroTo(LOKE, Line("你还真把杜克说动了。", "You really did talk Duke into coming."));
            yield return Loke(
                Line(
                    "博士可帮了大忙。既然你来了，咱们得商量商量下一步。",
                    "And what a help he's been. Now that you're here, we can plan our next move."
                )
            );
        }
        yield return Hero(WhatIsThePlan);
        yield return FloatShrugs(
            Line(
                "博士查出来了，电网的电不是附近的发电站供的，而是来自一座备用电厂。",
                "The doctor's found out where the fence gets its power. Not the station nearby. A reserve plant."
            )
        );
        yield return DukeAdds(
            "Relax",
            Line(
                "那里的供电由电脑控制。没有密码，就关不掉。",
                "Its supply is run by a computer. No password, no shutting it off."
            )
        );
        yield return LokeAdds("Speak", Line("而密码，我们没有。", "And a password is what we haven't got."));
        yield return Hero(IsItHopeless);
        yield return LokeAdds(TwoPlans);
        yield return FloatAdds(BombsAreSimpler);
        yield return DukeAdds(
            "Happy",
            Line(
                "炸掉太鲁莽，破解又太难。而且我的生物探测器在电厂附近测到了极强的信号，两个办法都很危险。",
                "A bomb is rash, and the password is hard. Moreover, my bio-detector shows a very strong signal near the plant. Both plans are dangerous."
            )
        );
        yield return DukeAdds(Line("你的意见呢？", "Your opinion?"));
        // Neither vote decides anything yet. Both lead through ShareOutTheWork to a second
        // question, and a vote for the bomb can still end with Duke going to the plant.
        yield return Choose(
            CHOOSE_PLAN_WITH_DUKE,
            new(506312, VoteForPassword, SignLoke忽悠Duke去电厂赞同),
            new(506313, VoteForBomb, SignLoke忽悠Duke去电厂反对)
        );
    }

    /// <summary>The hero is for the password.</summary>
    static IEnumerator SignLoke忽悠Duke去电厂赞同() =>
        InTurn(
            HeroTo(DUKE, KeepAWayBack),
            FloatShrugs(Line("要是解不开呢？", "And if we can't crack it?")),
            ShareOutTheWork(),
            Choose(
                CHOOSE_SEND_DUKE_AS_AGREED,
                new(506314, CountOnDuke, SignLoke忽悠Duke去电厂成功1),
                new(
                    506315,
                    Line("太危险了，得另想办法。", "It's far too dangerous. We need another plan."),
                    SignLoke忽悠Duke去电厂成功2
                )
            )
        );

    /// <summary>The hero is for the bomb.</summary>
    static IEnumerator SignLoke忽悠Duke去电厂反对() =>
        InTurn(
            HeroTo(DUKE, PlantIsNoUse),
            LokeAdds(
                "Speak",
                Line(
                    "北城什么样谁也不知道，总得留条后路吧。",
                    "Who knows what's up there? Always keep a way back, I say."
                )
            ),
            ShareOutTheWork(),
            Choose(
                CHOOSE_SEND_DUKE_AFTER_ALL,
                new(506316, CountOnDuke, SignLoke忽悠Duke去电厂成功1),
                new(506317, Line("还是炸掉省事。", "A bomb is simpler after all."), SignLoke忽悠Duke去电厂失败)
            )
        );

    /// <summary>
    /// Common to both votes. Loke cuts in from the left here because Duke speaks from the right, so
    /// the two appear to face each other. In the one line built with Between, RIGHT gives the words
    /// to Duke, the second of the pair.
    /// </summary>
    static IEnumerator ShareOutTheWork() =>
        InTurn(
            DukeAdds("Relax", Line("两个办法可以同时进行。", "The two are not exclusive. We can try both.")),
            LokeCutsIn("Speak2", Line("博士就是高明！那咱们分分工吧。", "What a mind! So, who does what?")),
            Float(
                Line(
                    "炸弹只有我会做，可我没有材料。",
                    "I'm the only one who can build a bomb. But I've nothing to build it from."
                )
            ),
            Hero(HeroWillSearch),
            DukeAdds("Relax", Line("那么，谁去破解密码？", "And who is to crack the password?")),
            LokeCutsIn(
                "Speak",
                Line("懂这些的，好像只有博士您了。", "There's only one of us who understands such things, Doctor.")
            ),
            Playing(Doctor, "Sad"),
            Between(
                LOKE,
                DUKE,
                RIGHT,
                Line("你答应过，绝不让我涉险。", "You gave your word that I would never be put in danger.")
            ),
            LokeCutsIn(Line("这不是没办法嘛。我陪您去，保您平安。", "Needs must. I'll come along and keep you safe.")),
            DukeAdds("Relax", Line("这个……我……", "Well, I…"))
        );

    /// <summary>Duke is talked into it.</summary>
    static IEnumerator SignLoke忽悠Duke去电厂成功1() =>
        InTurn(
            HeroTo(
                DUKE,
                Line(
                    "破解密码我们都不行，只能指望你了。",
                    "A password is beyond the rest of us. We're counting on you."
                )
            ),
            DukeAdds("Sad", Line("这种事我也并不擅长。", "It is hardly my field either.")),
            LokeCutsIn(Line("总得试一试嘛。", "But we have to try, don't we?")),
            DukeAgrees()
        );

    /// <summary>Duke is stung into it.</summary>
    static IEnumerator SignLoke忽悠Duke去电厂成功2() =>
        InTurn(
            HeroTo(
                LOKE,
                Line(
                    "博士碰上僵尸就是死路一条。我不会再轻易信你了。",
                    "If Duke meets a zombie, he's dead. And I won't take your word so easily again."
                )
            ),
            Playing(Colin, "Speak"),
            LokeAdds(
                Line("哥们儿，不能因为一次错就记我一辈子吧。", "One slip, buddy, and you hold it against me for life?")
                    .Female(
                        "美女，不能因为一次错就记我一辈子吧。",
                        "One slip, beautiful, and you hold it against me for life?"
                    )
            ),
            DukeAdds(
                "Sad",
                Line(
                    "我没有你们想的那么不中用。我决定了，密码我去破解。",
                    "I am not so fragile as you suppose. It is decided. I shall crack that password."
                )
            ),
            DukeAgrees()
        );

    /// <summary>
    /// The common end of the three ways in which the scheme works. The others leave one by one,
    /// Duke first and then Loke, so that the hero is alone with Float for the bomb briefing.
    /// </summary>
    static IEnumerator DukeAgrees()
    {
        yield return DukeAdds(
            "Happy",
            Line(
                "我先回去准备，过几天就去备用电厂试试。",
                "I shall go home and prepare, and try the reserve plant in a few days."
            )
        );
        yield return LokeCutsIn(Line("那就全靠您了。", "We're all relying on you."));
        yield return DukeLeaves();
        yield return Loke(Line("我也得去准备准备。", "I've a few things to prepare myself."));
        // Float and the hero look after Loke as he goes. His path runs at 200 and then at 270, and
        // the hero is already turned to the second leg.
        RoleFaceTo(Avery, 220);
        RoleFaceTo(PLAYER, 270);
        yield return LokeSlipsAway();
        // Both were still looking after Loke, so they are turned to each other before the
        // briefing.
        FaceEachOther(Avery);
        yield return BombBriefing();
        // Recorded after the briefing and before Float's parting line, so only that line is still
        // to come when the scheme is closed.
        EndScheme(MISSION_LOKE_SCHEME_ON_DUKE, SchemeWorked);
        yield return FloatAdds(MustHurry);
    }

    /// <summary>They settle on the bomb, and Duke goes home.</summary>
    static IEnumerator SignLoke忽悠Duke去电厂失败()
    {
        // Reached only by voting for the bomb twice. Here the briefing is held in front of
        // everyone, before Duke leaves, and Loke is not sent away afterwards.
        yield return HeroTo(
            DUKE,
            Line(
                "既然破解这么难，不如直接炸掉发电机。",
                "If it's that hard to crack, we'd better blow up the generator."
            )
        );
        yield return LokeAdds("Speak2", Line("不试试怎么知道不行？", "How do you know until you've tried?"));
        yield return Hero(
            Line(
                "你是在拿别人的命赌。你的保证在我这儿一文不值。",
                "It's other people's lives you gamble with. And your promises are worth nothing to me."
            )
        );
        yield return Playing(Doctor, "Sad");
        yield return DukeAdds(
            Line(
                "这种事我不擅长。风险这么大，结果又没把握，不合情理。",
                "It is not my field. So great a risk for so doubtful a result makes no sense."
            )
        );
        yield return Playing(Colin, "Speak");
        yield return LokeAdds(Line("行行行，听你们的。", "Fine, fine. Have it your way."));
        yield return FloatShrugs(Line("刚才谁说要去找材料来着？", "Who was it offered to get the materials?"));
        yield return Hero(Line("是我说的。", "I did."));
        yield return BombBriefing();
        yield return FloatAdds(MustHurry);
        // Duke takes his leave of Loke, not of the hero. He is the first of the pair, so LEFT
        // makes him the speaker.
        yield return Gesturing(
            Doctor,
            "Relax",
            Between(
                DUKE,
                LOKE,
                LEFT,
                Line(
                    "看来用不着我了，告辞。有事随时来找我。",
                    "Then I am not needed, and shall go. You know where to find me."
                )
            )
        );
        yield return LokeAdds(Line("明白，您慢走。", "Understood, Doctor."));
        yield return DukeLeaves();
        // DukeLeaves turned Float to look after Duke, so he is turned back to the hero who stays
        // with him.
        Face(Avery, PLAYER);
        // The same scheme is closed as in DukeAgrees, but as failed, and here it is the very last
        // step.
        EndScheme(MISSION_LOKE_SCHEME_ON_DUKE, SchemeFailed);
    }

    /// <summary>
    /// Shared by both outcomes. Float and the hero are turned before Duke sets off, so that they
    /// watch him go: he walks at 120 and then at 90, the same angles the two are given.
    /// </summary>
    static IEnumerator DukeLeaves()
    {
        RoleFaceTo(Avery, 120);
        RoleFaceTo(PLAYER, 90);
        yield return MoveRole(Doctor, 120, DukesPace, 1.5f);
        yield return MoveRole(Doctor, 90, DukesPace, 1.5f);
        // He is hidden only after the second leg. Whoever calls this must turn Float and the hero
        // again, since both are left looking after him.
        SetRoleVisible(Doctor, false);
    }
}
