/*
 * Carries the assembly from Duke's research to its dismissal. The entry is sign集会关于Duke, which
 * plays BB's plans, lets the hero speak on Catherine's move and finishes with sign集会尾声. Each way
 * through the choices writes MISSION_CATHERINE_MOVES, and the close reads it to decide whether
 * Zivov bears a grudge, so the choice has to be complete before the close begins. The close also
 * clears the square behind a dark screen and sets the state that keeps the assembly from starting
 * again.
 */
namespace Duskhold.Game.Scripts;

// The rest of the assembly: everybody is ordered north, and Catherine would rather stay.
public sealed partial class Park_203002
{
    /// <summary>
    /// The two values that MISSION_CATHERINE_MOVES receives from the hero's answers. The close
    /// compares against the first, so both sides must use these names.
    /// </summary>
    const int CatherineMoves = 1;
    const int CatherineStays = 2;

    const int CHOOSE_CATHERINES_LOT = 505904;
    /// <summary>
    /// Opens only after the hero has spoken against the move in the choice above, as a second
    /// question inside the first.
    /// </summary>
    const int CHOOSE_VOUCH_FOR_CATHERINE = 505905;

    const int Achic_ASSEMBLY_ATTENDED = 61;

    /// <summary>
    /// Zivov's reaction on both paths that bring Catherine north. When Catherine stays, Zivov gets
    /// Silence instead.
    /// </summary>
    static StoryLine Snort => Line("哼。", "Hmph.");

    /// <summary>Duke's research, the way out of the city, and the move.</summary>
    static IEnumerator sign集会关于Duke()
    {
        yield return Proclaims(
            Line(
                "为了让每个人都活下去，而且活得像个人，我们必须团结起来，有所行动。",
                "If we are all to live, and live like human beings, we must unite and act."
            )
        );
        // One branch is created, so MISSION_DUKE_OFFERED_LAB is left alone when Duke is dead. Both
        // end on a linking word, "Furthermore" or "However", which leads into the same next line.
        yield return IsDukeHere ? BBOffersALab() : BBOnDukesDeath();
        // The hero's cry is passed in together with BB's words, so BB turns back to the crowd
        // after the answer and not before it.
        yield return SinglesOutHero(
            BigBrother(
                Line(
                    "你提过的那支救援队，我也收到过类似的消息。",
                    "That rescue team you spoke of. I have had a message much like it."
                )
            ),
            ToBB(Line("什么？！", "What?!"))
        );
        yield return Proclaims(
            "Idle",
            Line(
                "那边确实有个很大的聚居地。但这一带是重灾区，他们不会再冒险来救人。",
                "There is a settlement, a large one. But this is a disaster zone. They will not risk another rescue."
            )
        );
        yield return Proclaims(
            Line(
                "这座城早就被封锁了。他们给的坐标，是离开这座死城的唯一出路。",
                "The city was sealed long ago. Their coordinates are the only way out of this graveyard."
            )
        );
        yield return Proclaims(
            "Relax",
            Line("而那条路极其危险。所以他们才不肯来。", "And that way is deadly. It is why they will not come.")
        );
        // ToBB without a talker is the hero speaking; the form that takes a talker serves
        // everybody else.
        yield return ToBB(Line("就没有一件事是容易的。", "Nothing is ever easy."));
        yield return SinglesOutHero(
            BigBrother(
                Line(
                    "我看过你的避难所，修得很好。你有本事，就该出力。我们一起找出路。",
                    "I have seen your shelter. Good work. You are able, so you will do your part. We will find the way out together."
                )
            ),
            BigBrother(Line("但这些计划，没有一个是安全的。所以……", "But none of this is safe. Therefore…"))
        );
        // With puts the player's name where {0} stands. Both languages carry the placeholder, and
        // a new translation needs it too.
        yield return Proclaims(
            "IdleHandsBack",
            Line(
                    "除了{0}，所有人都搬到北城，听我指挥，建一个自给自足的据点。",
                    "Everyone but {0} moves to the North City, under my command. We will build a stronghold that feeds itself."
                )
                .With(NAME_PLAYER)
        );
        yield return Gesturing(
            Rival,
            "Angry",
            ToBB(ZIVOV, Line("所有人？某些没用的女人也要来吗？", "Everyone? Does that include certain useless women?"))
        );
        yield return BBTo(
            ZIVOV,
            Line("我说得很清楚。你也是个没用的女人。", "I was clear. And you are a useless woman yourself.")
        );
        yield return ToBB(
            CATHERINE,
            Line(
                "我愿意听您的。可我女儿安琪儿还那么小，我怕路上出事。",
                "I'd do as you say. But my Angel is so little. I'm afraid of what might happen on the way."
            )
        );
        // The answers are listed with 506942 before 506941, so the ids do not follow the order on
        // the page. Speaking against the move leads to a second choice, while speaking for it
        // settles the matter at once.
        yield return Choose(
            CHOOSE_CATHERINES_LOT,
            new(
                506942,
                Line("孩子要是出了事，就得不偿失了。", "It's not worth it if the child gets hurt."),
                Sign集会关于Catherine反对搬家
            ),
            new(
                506941,
                Line("到了北城，你们会更安全。", "You'd both be safer in the North City."),
                Sign集会关于Catherine赞同搬家
            )
        );
        // Must stay behind the choice, because it reads the decision about Catherine that the
        // chosen answer has written.
        yield return sign集会尾声();
    }

    static IEnumerator BBOffersALab()
    {
        // Written before the first line of the offer, unlike the other states of the assembly,
        // which are set when their exchange is over.
        SetMissionState(MISSION_DUKE_OFFERED_LAB, 1);
        yield return Proclaims(
            "IdleHandsBack",
            Line(
                "我听说杜克在研究僵尸疫苗。要是成功，我们就不必再这样活着。",
                "I hear Duke is working on a vaccine. If he succeeds, we need not live like this."
            )
        );
        yield return ToBB(
            DUKE,
            Line(
                "进展并不顺利。条件太差，还需要很长时间。",
                "It is not going well. Conditions are wretched. It will take a long time."
            )
        );
        Face(Boss, Doctor);
        yield return BBTo(
            DUKE,
            Line(
                "北城的疗养院有一间保存完好的实验室，应该够你用。",
                "The sanatorium in the North City has a laboratory, intact. It should serve."
            )
        );
        yield return ToBB(DUKE, Line("那太好了，我会尽快搬过去。", "Splendid. I shall move there directly."));
        // Undoes the turn towards Duke above, so the rest of the speech is given at the crowd
        // again.
        RoleFaceTo(Boss, AtTheCrowd);
        yield return Gesturing(
            Boss,
            "RelaxHandsBack",
            BBTo(DUKE, Line("不必着急。你要多少时间，我都给你。", "No hurry. You will have all the time you need."))
        );
        yield return Proclaims(Line("另外……", "Furthermore…"));
    }

    /// <summary>
    /// Replaces the offer with blame. It writes no mission state; the laboratory is mentioned only
    /// as something that was found for Duke.
    /// </summary>
    static IEnumerator BBOnDukesDeath() =>
        InTurn(
            Proclaims(
                "IdleHandsBack",
                Line(
                    "杜克一直在研究疫苗，我还替他找了间更好的实验室。可他死了。",
                    "Duke was working on a vaccine. I had found him a better laboratory. And he is dead."
                )
            ),
            Proclaims(
                "RelaxHandsBack",
                Line(
                    "在场的每个人都有责任。我们失去了终结末日的机会。",
                    "You all share the blame. We have lost our chance to end this."
                )
            ),
            Proclaims(Line("不过……", "However…"))
        );

    /// <summary>The hero speaks up for the child, and BB names the price.</summary>
    static IEnumerator Sign集会关于Catherine反对搬家() =>
        InTurn(
            ToBB(
                Line(
                    "是啊，孩子这么小，路上遇到危险就糟了。",
                    "She's right. With a child that small, any trouble on the road would be the end."
                )
            ),
            BigBrother(
                Line(
                    "如今哪里没有危险？要不，这母女俩由你来保护。出了事，我唯你是问。",
                    "Where is there no danger? Or you may protect the two of them yourself. And answer to me for it."
                )
            ),
            ToBB(Line("这个嘛……", "Well…")),
            Choose(
                CHOOSE_VOUCH_FOR_CATHERINE,
                new(506951, Line("我会保护她们母女。", "I'll protect them both."), Sign集会关于Catherine承担责任),
                new(506952, Line("这个责任我担不起。", "I can't take that on."), Sign集会关于Catherine逃避责任)
            )
        );

    /// <summary>The hero is for her moving.</summary>
    static IEnumerator Sign集会关于Catherine赞同搬家()
    {
        yield return HeroTo(
            CATHERINE,
            Line(
                "你们现在住的地方也不安全。到了北城，大家能互相照应。",
                "You're not safe where you are either. In the North City you could all look after each other."
            )
        );
        yield return Catherine(Line("那我们母女就仰仗各位了。", "Then I must rely on all of you."));
        yield return Proclaims(Line("没错。互相扶持，才能活下去。", "Just so. We help each other, and we live."));
        yield return Mutters(ZIVOV, Snort);
        // Gives the same result as backing down from the responsibility, so the close treats the
        // two alike.
        SetMissionState(MISSION_CATHERINE_MOVES, CatherineMoves);
    }

    /// <summary>The hero vouches for her.</summary>
    static IEnumerator Sign集会关于Catherine承担责任()
    {
        yield return ToBB(
            Line(
                "我会尽全力保护她们。就让她们先留在南城吧。",
                "I'll do all I can to protect them. Let them stay in the south for now."
            )
        );
        yield return BigBrother(Line("随你。反正她也派不上用场。", "As you like. She is of no use anyway."));
        yield return Catherine(Line("你真是个好人。", "How kind you are, dear."));
        yield return Mutters(ZIVOV, Silence);
        // The only path that lets Catherine stay, and it takes two answers: 506942 to object to
        // the move, then 506951 to vouch for her. The close then skips Zivov's grudge.
        SetMissionState(MISSION_CATHERINE_MOVES, CatherineStays);
    }

    /// <summary>The hero backs down.</summary>
    static IEnumerator Sign集会关于Catherine逃避责任()
    {
        yield return ToBB(
            Line(
                "我自己都朝不保夕，哪能保证她们的安全？",
                "I can barely keep myself alive. How could I promise to keep them safe?"
            )
        );
        yield return BigBrother(Line("那就别再质疑我的决定。", "Then nobody questions my decision."));
        // Female supplies a second wording in both languages for a female hero, since Catherine's
        // remark about strong men is aimed at the person who has just refused her.
        yield return ToBB(
            CATHERINE,
            Line("我一个弱女子，也只能依靠强壮的男人了。", "A weak woman like me can only lean on strong men.")
                .Female(
                    "我一个弱女子，也只能依靠有本事的人了。",
                    "A weak woman like me can only lean on capable people."
                )
        );
        yield return Mutters(ZIVOV, Snort);
        // The hero objected at first, yet the refusal to take charge of them ends in the move all
        // the same: 506942 followed by 506952 stores 1, just as 506941 does.
        SetMissionState(MISSION_CATHERINE_MOVES, CatherineMoves);
    }

    /// <summary>The close of the assembly.</summary>
    static IEnumerator sign集会尾声()
    {
        // Plays for any state above zero, so the threat does not depend on how far Loke's scheme
        // has gone. At zero the close goes straight to BB's last words.
        if (GetMissionState(MISSION_LOKE_SCHEME_ON_FLOAT) > 0)
            yield return BBThreatensLoke();
        yield return Proclaims(Line("我要说的就这些。", "That is all I have to say."));
        yield return Proclaims(Line("记住，从现在起，我们是一家人。", "Remember. We are one family now."));
        yield return Proclaims(Line("散会。", "Dismissed."));

        const float fade = 0.8f;
        // The camera stays off from here until the new scene is arranged, so nobody is seen
        // vanishing or jumping to another spot. Steps that change who stands where belong between
        // this and the switch back on.
        OnOffCamera(false);
        yield return Caption(Line("令人窒息的集会结束了。", "The stifling assembly is over."), 2.2f, fade: fade);
        yield return Caption(Line("人们陆续离去。", "One by one, people drift away."), 1.8f, fade: fade);
        yield return Caption(Line("然而……", "And yet…"), 2, size: 70, fade: fade);

        foreach (var leaver in (string[])[Boss, Avery, Colin])
            SetRoleVisible(leaver, false);
        // Duke is handled apart from the others who leave, because he was only placed if he is
        // alive.
        if (IsDukeHere)
            SetRoleVisible(Doctor, false);
        // Zivov takes the spot where Loke stood, which is free because he has been hidden just
        // above. She, Catherine and Angel are the ones who remain for what follows.
        Place(Rival, "PartyLoke");
        Place(Daughter, "PartyAngel");
        Place(Mother, "PartyCatherine");
        Face(Daughter, Rival);
        Confront(Mother, Rival);
        yield return Delay(0.1f);
        // Not waited for, unlike the camera move at the opening; the screen is still dark and the
        // remaining steps need no pause.
        CameraMove(HeroPosition);

        // Moves the assembly on from 1 to 2, so that Sign大集会开始 returns at once if it is called
        // again. Disabling the trigger below closes the other way in.
        SetMissionState(Mission_大集会1开启2结束, 2);
        Face(PLAYER, Mother);
        OnOffCamera(true);
        SetStoryPointTriggerEnable(AssemblyTrigger, false);
        LetWomenNoticeHero(false);
        SetAchievement(Achic_ASSEMBLY_ATTENDED);
        // Depends on the value stored by the hero's answers: 1 sets the grudge, while 2, when he
        // has vouched for Catherine, leaves it unwritten.
        if (Is(MISSION_CATHERINE_MOVES, CatherineMoves))
            SetMissionState(MISSION_ZIVOV_GRUDGE, 1);
    }

    /// <summary>
    /// Runs between the decision about Catherine and the dismissal. BB names nobody, but Float's
    /// interruption and Loke's frightened gesture show who is meant.
    /// </summary>
    static IEnumerator BBThreatensLoke()
    {
        yield return Proclaims(
            "Relax",
            Line(
                "还有一件事。有人自以为有点小聪明，就能糊弄我那不成器的弟弟……",
                "One more matter. Somebody thought himself clever enough to make a fool of my worthless brother…"
            )
        );
        yield return ToBB(FLOAT, Line("大哥，其实……", "Brother, it was only…"));
        yield return Proclaims(
            Line(
                "你闭嘴。这几天我会找那个人算账。都给我记住，弗洛特家的人不容侮辱。",
                "Be quiet. I will settle with that man in the next few days. Let everyone know it: nobody insults a Float."
            )
        );
        yield return Gesturing(Colin, "Afraid", Mutters(LOKE, Silence));
        // Records the promise of punishment, and nothing is done to Loke here. Without the scheme
        // this method is not called, and the state keeps its earlier value.
        SetMissionState(MISSION_BB_PUNISHES_LOKE, 1);
    }
}
