/*
 * Stages the assembly from the placing of its cast to BB's verdict on Miller. Sign大集会 puts
 * everybody in position; Sign大集会开始 then plays the speech, but only while the assembly's mission
 * state is 1. The speech splits on whether Miller is dead, and the hero gets a choice only if he
 * is not. Duke may have died earlier, so his place, his lines and his turns depend on IsDukeHere,
 * with Catherine or Loke speaking in his stead. Control then passes to sign集会关于Duke, which carries
 * the assembly to its close.
 */
namespace Duskhold.Game.Scripts;

// The great assembly: BB makes himself head of the family, and turns first to Miller.
public sealed partial class Park_203002
{
    /// <summary>
    /// Identifies the choice as a whole; its two answers carry ids of their own, 506931 and 506932.
    /// </summary>
    const int CHOOSE_MILLERS_LOT = 505903;

    // Where BB looks.
    const float AtTheCrowd = 270;
    const float AtTheHero = 300;

    /// <summary>
    /// Read afresh at each use and not remembered, so the branches of the assembly agree with one
    /// another only as long as Duke's fate does not change while it runs.
    /// </summary>
    static bool IsDukeHere => IsAlive(MISSION_DUKE_FATE);

    /// <summary>
    /// Uses Aside, which names no listener, because BB is speaking to the whole crowd. Words meant
    /// for one person go through BBTo or BigBrother.
    /// </summary>
    static IEnumerator Proclaims(StoryLine line) => Aside(BB, line);

    static IEnumerator Proclaims(string gesture, StoryLine line) => Gesturing(Boss, gesture, Proclaims(line));

    /// <summary>Somebody speaks up from the crowd, to nobody in particular.</summary>
    static IEnumerator Mutters(Talker talker, StoryLine line) => Between(talker, NOBODY, LEFT, line);

    static IEnumerator ToBB(Talker talker, StoryLine line) => Between(talker, BB, LEFT, line);

    /// <summary>BB turns to the hero for a few words, and then back to the crowd.</summary>
    static IEnumerator SinglesOutHero(params IEnumerator[] lines)
    {
        // Runs when the sequence reaches this step, not when the caller builds it, so BB does not
        // turn early even if the call sits inside a longer list. Afterwards he always returns to
        // 270, whatever way he faced before.
        RoleFaceTo(Boss, AtTheHero);
        yield return InTurn(lines);
        RoleFaceTo(Boss, AtTheCrowd);
    }

    /// <summary>Everybody waits for the assembly to begin.</summary>
    static void Sign大集会()
    {
        Appear(Boss, "PartyBB", 330);
        Appear(Rival, "PartyZivov");
        // Facing depends on where both figures stand, so each Face or Confront in this method
        // comes after the two roles concerned have appeared.
        Face(Rival, Boss);
        Appear(Avery, "PartyFloat");
        Appear(Colin, "PartyLoke");
        Confront(Avery, Colin);
        Appear(Daughter, "PartyAngel");
        DressAngel();
        Appear(Mother, "PartyCatherine");
        Confront(Daughter, Mother);
        // Without Duke the spot "PartyDuke" stays empty, and JoinTheCrowd sends the hero there
        // instead.
        if (IsDukeHere)
            Appear(Doctor, "PartyDuke", 30);
    }

    /// <summary>The assembly begins.</summary>
    IEnumerator Sign大集会开始()
    {
        // Lets the scene play once: the close of the assembly raises this state from 1 to 2, after
        // which another call ends here at once.
        if (!Is(Mission_大集会1开启2结束, 1))
            yield break;
        yield return JoinTheCrowd();
        yield return Proclaims(Line("人都到齐了？", "Is everyone here?"));
        yield return CameraMove(GetRolePosition(Mother), 8);
        AllEyesOnBB();
        yield return MoveRole(Boss, 0, 1.5f, 1.2f);
        RoleFaceTo(Boss, AtTheCrowd);
        // BB has just moved, so the listeners must turn again; their first turn was towards his
        // old place.
        AllEyesOnBB();
        yield return Proclaims(
            "IdleHandsBack",
            Line(
                "我是阿道夫·弗洛特。你们只需要记住一个称呼：老大哥。",
                "My name is Adolph Float. You will remember me as Big Brother."
            )
        );
        yield return Proclaims(
            Line(
                "从今天起，我要我们成为一家人，彼此都是兄弟姐妹。",
                "From today we are to be one family. Brothers and sisters."
            )
        );
        yield return Proclaims(
            Line("一个家得有家长。没有家长管束……", "A family needs a head. Without a head to keep it in order…")
        );
        yield return Playing(Boss, "Relax");
        yield return Proclaims(
            Line("恕我直言，在场的各位，都是垃圾。", "I will be frank. Every one of you is garbage.")
        );
        yield return Proclaims(
            "IdleHandsBack",
            Line("我知道你们不服。你们觉得，能活着就够了。", "You disagree. You think it is enough to stay alive.")
        );
        yield return Proclaims(
            "RelaxHandsBack",
            Line("可这样苟且偷生，还能撑多久？", "How long can you last, cowering in your holes?")
        );
        // Only the branch for an absent Miller offers a choice, so MISSION_BB_PLAN_FOR_MILLER is
        // not written on the way through his death.
        yield return Is(MISSION_MILLER_FATE, DEAD) ? BBOnMillersDeath() : BBOnMillersAbsence();
        yield return sign集会关于Duke();
    }

    /// <summary>
    /// Takes one of two separate paths, each with its own place for the hero and its own partner in
    /// talk. With Duke alive the hero goes to "PartyHero_1" and speaks to him; otherwise he takes
    /// Duke's spot and speaks to Catherine.
    /// </summary>
    IEnumerator JoinTheCrowd()
    {
        // Held in a local because the hero says the same words on both paths, whoever answers.
        var soManyPeople = Line(
            "好久没见过这么多人了。幸存者都在这儿了？",
            "I haven't seen so many people in a long time. Is this all of us?"
        );
        if (IsDukeHere)
        {
            yield return WalkWithCamera(PLAYER, "PartyHero_1");
            FaceEachOther(Doctor);
            yield return Duke(Line("啊，你也来了。", "Ah. So you have come."));
            yield return HeroTo(DUKE, soManyPeople);
            yield return Duke(Line("只差米勒。", "All but Miller."));
            // Ends the whole coroutine, so the version with Catherine below does not play as well.
            yield break;
        }
        yield return WalkWithCamera(PLAYER, "PartyDuke");
        FaceEachOther(Mother);
        Face(Daughter, PLAYER);
        yield return Catherine(
            Line("你可算来了，大家都在等你。", "Here you are at last, dear. Everyone's been waiting.")
        );
        yield return HeroTo(CATHERINE, soManyPeople);
        yield return Catherine(Line("我哪知道，也许吧。", "How should I know? Perhaps."));
    }

    /// <summary>
    /// Called before and after BB moves. Duke is left out of the list because he has not been
    /// placed if he is dead.
    /// </summary>
    static void AllEyesOnBB()
    {
        // The cast gives the bracketed list a type, which foreach cannot work out by itself.
        foreach (var listener in (string[])[Daughter, PLAYER, Avery, Mother, Colin, Rival])
            Face(listener, Boss);
        if (IsDukeHere)
            Face(Doctor, Boss);
    }

    /// <summary>
    /// The reply from the crowd is picked while the sequence is being built: Duke's if he lives,
    /// Catherine's if not. One of the two is created, so the number of steps stays the same.
    /// </summary>
    static IEnumerator BBOnMillersDeath() =>
        InTurn(
            Proclaims(
                "IdleHandsBack",
                Line(
                    "事实是，你们曾经的同伴亨特·米勒，已经死了。",
                    "Here is a fact. Hunter Miller, who was one of you, is dead."
                )
            ),
            IsDukeHere
                ? Mutters(DUKE, Line("不可能。前几天他还好好的……", "Impossible. Only days ago he was perfectly…"))
                : Mutters(CATHERINE, Line("什么？那个小胖子死了？", "What? That chubby boy, dead?")),
            Proclaims(
                Line(
                    "很意外？要不是你们这些吸血鬼，米勒就不会死。",
                    "Surprised? But for you bloodsuckers, he would be alive."
                )
            ),
            Proclaims(
                Line(
                    "为了活下去，谁都可能变成魔鬼。下一个会是谁？",
                    "Anyone will turn devil to survive. Who is to be next?"
                )
            )
        );

    /// <summary>
    /// Somebody pleads for Miller before the choice opens: Duke if he is alive, Loke otherwise. The
    /// two answers are given as methods and not as running coroutines, so building the sequence
    /// starts neither of them.
    /// </summary>
    static IEnumerator BBOnMillersAbsence() =>
        InTurn(
            Proclaims(
                "IdleHandsBack",
                Line(
                    "亨特·米勒没有来。他拒绝这个家。他，还有在场的各位，都得明白一件事。",
                    "Hunter Miller has not come. He rejects this family. He has something to learn, and so have you."
                )
            ),
            Proclaims(
                Line(
                    "不能同心协力，下场就是死。只有团结才能活。",
                    "Unless everyone pulls together, we die. Together, we live."
                )
            ),
            Proclaims(
                Line(
                    "谁破坏这个家的和睦，谁就该得到教训。血的教训。",
                    "Whoever breaks the peace of this family will be taught a lesson. In blood."
                )
            ),
            IsDukeHere
                ? ToBB(
                    DUKE,
                    Line("米勒只是个傻孩子，何必这样？", "Miller is a simple boy, nothing more. Is this necessary?")
                )
                : ToBB(
                    LOKE,
                    Line(
                        "您说得都对。不过，犯不着跟一个傻子计较吧？",
                        "Quite right, quite right. Only, why pick on a simpleton?"
                    )
                ),
            Choose(
                CHOOSE_MILLERS_LOT,
                new(
                    506931,
                    Line("你凭什么决定别人的生死？", "What right have you over other people's lives?"),
                    Sign集会关于Miller赞同报复
                ),
                new(
                    506932,
                    Line("您这么仁慈，不会为难米勒的。", "Surely you are too merciful to be hard on Miller."),
                    Sign集会关于Miller反对报复
                )
            )
        );

    /// <summary>The hero defies BB, which seals Miller's fate.</summary>
    static IEnumerator Sign集会关于Miller赞同报复()
    {
        yield return ToBB(Line("谁给你的权力处置别人的性命？", "Who gave you the right to say who lives?"));
        // Both replies to the hero go through SinglesOutHero, so BB is facing the crowd again by
        // the time he proclaims what he will do.
        yield return SinglesOutHero(
            BigBrother(Line("谁给我的权力？问得好。", "Who gave me the right? A good question."))
        );
        yield return Proclaims(
            "RelaxHandsBack",
            Line(
                "我自己给的。我的饥饿，我求生的意志，还有我手里的枪，就是我的权力。",
                "I did. My hunger, my will to live and the gun in my hand. That is my right."
            )
        );
        yield return Proclaims(
            Line(
                "明天，我会去找米勒“谈谈”。有人反对吗？",
                "Tomorrow I will go and have a… talk with Miller. Does anyone object?"
            )
        );
        yield return Playing(Boss, "Relax");
        // Leaves a silent beat after BB's question, which his next line then takes as the absence
        // of any objection.
        yield return Alone(Silence);
        yield return Proclaims(
            Line(
                "很好，没人反对。为了活下去，每个不受管束的人都可能变成魔鬼。",
                "Good. Nobody. Any man left unchecked will turn devil to survive."
            )
        );
        // Defiance stores 1 and flattery stores 2. The value is written last, so it is not set
        // until the exchange is over.
        SetMissionState(MISSION_BB_PLAN_FOR_MILLER, 1);
    }

    /// <summary>The hero flatters BB, which buys Miller time.</summary>
    static IEnumerator Sign集会关于Miller反对报复()
    {
        yield return ToBB(
            Line(
                "您这么宽宏大量，一定不会为难米勒这样的笨人。",
                "A man as generous as you wouldn't be hard on someone as slow as Miller."
            )
        );
        yield return SinglesOutHero(
            BigBrother(Line("宽宏大量？很少有人这么说我。", "Generous? I am not often called that."))
        );
        yield return Proclaims(
            "RelaxHandsBack",
            Line("也对。我用不着拿一个傻子立威。", "True. I need not prove my strength on a fool.")
        );
        yield return Proclaims(
            "Idle",
            Line(
                "但我不容许任何人无视我的要求。这几天，我还是会去找他谈谈。",
                "But nobody ignores me. In the next few days I will still go and talk to him."
            )
        );
        yield return Proclaims(
            Line(
                "毕竟，为了活下去，每个不受管束的人都可能变成魔鬼。",
                "After all, any man left unchecked will turn devil to survive."
            )
        );
        // Stores 2 where the defiant answer stores 1; later code can tell the two answers apart by
        // this value alone.
        SetMissionState(MISSION_BB_PLAN_FOR_MILLER, 2);
    }
}
