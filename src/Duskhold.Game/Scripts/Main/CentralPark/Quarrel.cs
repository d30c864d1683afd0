/*
 * Plays the quarrel between Zivov and Catherine, started by talking to either of them. The first
 * talk brings the hero to his place and runs one of two versions, depending on whether Catherine
 * is to move house. It then marks the quarrel as heard, and only the moving version goes on to let
 * the hero take a side. While the mark is set, further talks give a short exchange of insults
 * instead. What the hero saw or said may leave a grudge value behind.
 */
namespace Duskhold.Game.Scripts;

// Zivov and Catherine stay behind after the assembly.
public sealed partial class Park_203002
{
    const int CHOOSE_SIDE_IN_QUARREL = 505600;
    const int Achic_QUARREL_HEARD = 62;

    static StoryLine StopQuarrelling => Line("喂，你们别吵了……", "Hey, stop it, both of you…");

    /// <summary>
    /// Said by Catherine when she stays, and by Zivov at the end of either answer when she moves.
    /// </summary>
    static StoryLine HowDareYou => Line("你说什么？！", "What did you say?!");

    static IEnumerator Fuming(string role, IEnumerator line) => Gesturing(role, "Angry", line);

    /// <summary>
    /// Both versions open with a threat from Zivov, and this is Catherine's answer to it in each.
    /// </summary>
    static IEnumerator CatherineBristles() =>
        Fuming(
            Mother,
            CatherineToZivov(
                Line("你在威胁我？我到底哪里得罪你了？", "Is that a threat? What have I ever done to you?")
            )
        );

    /// <summary>
    /// The common end of both answers. Zivov speaks from the right with Catherine on the left, and
    /// the hero is left without a word.
    /// </summary>
    static IEnumerator ZivovExplodes() =>
        InTurn(Fuming(Rival, Between(CATHERINE, ZIVOV, RIGHT, HowDareYou)), Alone(Silence));

    /// <summary>
    /// Catherine's daughter is included, since she too has a line to the hero in the moving
    /// version.
    /// </summary>
    static void LetWomenNoticeHero(bool value)
    {
        foreach (var role in (string[])[Daughter, Mother, Rival])
            SetNPCCanFaceToPlayer(role, value);
    }

    /// <summary>Either of the two is spoken to.</summary>
    IEnumerator Dialog_Zivov和Catherine对喷()
    {
        // The short version returns early, so it gives no achievement, no choice and no change to
        // the grudge.
        if (GetTmpValue(TMP_QUARREL_HEARD) == 1)
        {
            Confront(Rival, Mother);
            yield return ZivovToCatherine(
                Line(
                    "我劝你管好自己，别再到处勾引人。",
                    "I would advise a little self-control. Stop throwing yourself at people."
                )
            );
            yield return CatherineToZivov(Line("真不要脸，恶心。", "You have no shame. It's disgusting."));
            yield return Alone(Line("女人之间的战争啊……", "This is a war I'm staying out of…"));
            yield break;
        }

        // Any state other than CatherineMoves counts as staying. The value is kept because it also
        // decides whether the women may turn to the hero and whether a choice follows.
        bool isMoving = Is(MISSION_CATHERINE_MOVES, CatherineMoves);
        if (isMoving)
            LetWomenNoticeHero(true);
        yield return WalkWithCamera(PLAYER, "PartyDone");
        // The turn comes after the walk, which would otherwise leave him looking the way he came.
        RoleFaceTo(PLAYER, 270);
        yield return isMoving ? QuarrelOverMoving() : QuarrelOverStaying();
        SetAchievement(Achic_QUARREL_HEARD);
        // Marked before the choice opens, so the quarrel counts as heard whichever side the hero
        // then takes.
        SetTmpValue(TMP_QUARREL_HEARD, 1, CLEAR_WHEN_SAVE);
        if (isMoving)
            yield return Choose(
                CHOOSE_SIDE_IN_QUARREL,
                new(
                    506602,
                    Line("凯瑟琳真的是无辜的。", "Catherine really is innocent."),
                    Sign大集会Zivov和Catherine对喷帮Catherine
                ),
                new(
                    506601,
                    Line("也许凯瑟琳真有这个打算。", "Perhaps that was Catherine's plan."),
                    大集会Zivov和Catherine对喷帮Zivov
                )
            );
    }

    /// <summary>
    /// Only speech and gestures happen here, so the lines can be strung together with InTurn. A
    /// turn of the head or a change of state between two lines would need a body with yields, like
    /// that of QuarrelOverStaying.
    /// </summary>
    static IEnumerator QuarrelOverMoving() =>
        InTurn(
            Fuming(
                Rival,
                ZivovToCatherine(
                    Line(
                        "你以为搬过来就有好日子过了？别做梦，没有好果子等着你。",
                        "You imagine life will be pleasant once you have moved? Do not. Nothing pleasant awaits you."
                    )
                )
            ),
            CatherineBristles(),
            ZivovToCatherine(
                Line(
                    "威胁？收起你那副可怜相。你那点小心思骗得了别人，骗不了我。",
                    "A threat? Spare me the pitiful act. Your little schemes may deceive the others. They do not deceive me."
                )
            ),
            Fuming(Mother, CatherineToZivov(Line("我有什么小心思？", "What little schemes?"))),
            Alone(StopQuarrelling),
            Catherine(
                Line(
                    "要不是那个男人逼我，我才不会搬。我一个女人能怎么办？现在还要被人泼脏水。",
                    "I'd never move if that man weren't forcing me. What can a woman do? And now I'm slandered for it."
                )
            ),
            Fuming(
                Rival,
                Zivov(
                    Line(
                        "逼你？这招以退为进，傻子都看得出来。想找棵大树乘凉？雷可是先劈最高的树。",
                        "Forcing you? Any fool can see that you yield in order to win. You want a tall tree to shelter under. Lightning strikes those first."
                    )
                )
            ),
            Angel(
                Line("叔叔，我害怕。请你让她们别吵了，好不好？", "Uncle, I'm scared. Please can you make them stop?")
                    .Female(
                        "阿姨，我害怕。请你让她们别吵了，好不好？",
                        "Auntie, I'm scared. Please can you make them stop?"
                    )
            ),
            Alone(Silence)
        );

    static IEnumerator QuarrelOverStaying()
    {
        yield return Fuming(
            Rival,
            ZivovToCatherine(
                Line(
                    "算你走运。真要搬过来，你的日子只会更难过。",
                    "Count yourself fortunate. Had you moved, your days would have been harder still."
                )
            )
        );
        yield return CatherineBristles();
        yield return ZivovToCatherine(
            Line("威胁？不，只是劝你别自找麻烦。", "A threat? No. I merely advise you not to look for trouble.")
        );
        yield return Fuming(
            Rival,
            ZivovToCatherine(
                Line("你这种女人，能活着就该知足了。", "A woman of your sort is lucky to be alive at all.")
            )
        );
        yield return CatherineToZivov(HowDareYou);
        yield return Alone(StopQuarrelling);
        // Zivov turns from Catherine to warn the hero, and is turned back two lines later so that
        // the two women end as they stood.
        Face(Rival, PLAYER);
        yield return Zivov(Line("你最好别插手。", "You would do well to keep out of this."));
        yield return HeroTo(ZIVOV, Silence);
        Face(Rival, Mother);
        // The grudge is 1 when Catherine stays, and 2 when she moves and the hero doubts her.
        // Defending her leaves the value as it was.
        SetMissionState(MISSION_ZIVOV_GRUDGE, 1);
    }

    /// <summary>The hero defends Catherine.</summary>
    static IEnumerator Sign大集会Zivov和Catherine对喷帮Catherine()
    {
        // The quarrel left the hero looking at a fixed angle, so he is turned to Zivov before he
        // speaks up.
        Face(PLAYER, Rival);
        yield return HeroTo(
            ZIVOV,
            Line(
                "凯瑟琳根本没想搬，她是被逼的。这年头，能活着就不错了。",
                "Catherine never meant to move. She was made to. Staying alive is all any of us can ask."
            )
        );
        Face(Rival, PLAYER);
        yield return Zivov(
            Line(
                    "哟，老相好看不下去了。她勾引男人还真有一套。",
                    "So the old flame cannot bear to watch. She does have a way with men."
                )
                .Female(
                    "哟，老相好看不下去了。她勾引人还真有一套。",
                    "So the old flame cannot bear to watch. She does have a way with people."
                )
        );
        // The side names the speaker: LEFT gives the line to Catherine, the first of the two. With
        // RIGHT, as in ZivovExplodes, the same pair gives it to Zivov.
        yield return Between(
            CATHERINE,
            ZIVOV,
            LEFT,
            Line(
                "总比你这种丑女人强，只会让人倒胃口。",
                "Better than an ugly thing like you, who only turns their stomachs."
            )
        );
        // Zivov was facing the hero, but the outburst that follows is meant for Catherine.
        Face(Rival, Mother);
        yield return ZivovExplodes();
    }

    /// <summary>The hero half agrees with Zivov, who takes it as proof.</summary>
    static IEnumerator 大集会Zivov和Catherine对喷帮Zivov()
    {
        Face(PLAYER, Rival);
        yield return HeroTo(
            ZIVOV,
            Line(
                "可凯瑟琳只是想让女儿住得安全些，这有什么错？",
                "But she only wants somewhere safe for her daughter. What's wrong with that?"
            )
        );
        yield return Fuming(
            Rival,
            Zivov(
                Line(
                    "连你的老相好都看穿了，你还怎么抵赖？",
                    "There. Even her old flame sees through her. How can she deny it now?"
                )
            )
        );
        // Catherine now pleads with the hero and not with her rival, so the two of them are turned
        // to each other for the next three lines.
        FaceEachOther(Mother);
        yield return Fuming(
            Mother,
            Catherine(Line("你怎么能这么说？我从来没这么想过！", "How can you say that? It never crossed my mind!"))
        );
        yield return Catherine(Line("我宁可死，也不会那样作践自己。", "I'd rather die than stoop so low."));
        yield return HeroTo(CATHERINE, Line("我只是以为，你是为了安琪儿……", "I only thought that, for Angel's sake…"));
        yield return ZivovToCatherine(
            Line("别演了，这副丑态真让人作呕。", "Enough play-acting. It is an ugly performance, and it sickens me.")
        );
        // Undoes that turn before the last insults: Catherine looks at Zivov again, and the hero
        // goes back to the angle he had during the quarrel.
        Face(Mother, Rival);
        RoleFaceTo(PLAYER, 270);
        yield return Fuming(
            Mother,
            CatherineToZivov(
                Line("长成你这样，也好意思说别人丑？", "Ugly? With a face like yours, you dare use that word?")
            )
        );
        yield return ZivovExplodes();
        SetMissionState(MISSION_ZIVOV_GRUDGE, 2);
    }
}
