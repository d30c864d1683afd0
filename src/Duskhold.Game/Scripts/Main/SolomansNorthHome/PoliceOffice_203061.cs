/*
 * Stages the police post and chooses the talks that its two residents give. Init binds the events
 * of room 204612 to handlers, among them those of the break-in. On entry the room is laid out from
 * the state of the last battle: ready for the fight, an ordinary day, or one or two bodies.
 * Catherine's dialogue handler tests death and injury before mood and everyday talk, and her first
 * talk sets MISSION_SETTLED_IN, which moves both her and Angel on to their usual conversations.
 */
namespace Duskhold.Game.Scripts;

/// <summary>The police post in the North City, to which Catherine and Angel move after the first guard battle.</summary>
public sealed partial class PoliceOffice_203061 : SolomanHomeScript
{
    const string CatherinesPlace = "CatherineNewHome";
    const string AngelsPlace = "AngelNewHome";

    /// <summary>
    /// Place names that the base class asks for and that are also used here. After the battle
    /// Catherine's body lies at BesideAngel, turned toward WithinEarshot.
    /// </summary>
    protected override string BesideAngel => "AngelNew2";
    protected override string WithinEarshot => "CatherineNew2";

    /// <summary>
    /// Any value but 0 counts. Both dialogue handlers ask it, so one talk with Catherine also
    /// changes what Angel says.
    /// </summary>
    static bool HasSettledIn => !Is(MISSION_SETTLED_IN, 0);

    public override void Init()
    {
        // An event name carries the role or trigger and the room, so it has to match the names
        // used elsewhere: DefendStart below is the value of BattleTrigger. A handler may be a
        // plain method, as here, or a coroutine.
        Bind("EnterRoom204612", EnterRoom204612场景初始化);
        Bind("DialogCatherine SolomanInRoom204612", Dialog_与Catherine对话);
        Bind("DialogAngel SolomanInRoom204612", Dialog_与ANGEL对话);
        Bind("TriggerHeroEnterDefendStartInRoom204612", Sign第二守卫战开始);
        // The 3 is the Wave of LastBattle. If one changes without the other, the victory handler
        // no longer answers to the wave that was started.
        Bind("TriggerKillAllInMonsterWave3InRoom204612", Sign第二守卫战胜利);
        Bind("TriggerCatherine SolomanDeadInRoom204612", SignCatherine战败);
        Bind("TriggerAngel SolomanDeadInRoom204612", SignAngel守护死亡);
        // This is the way out, which is blocked while the battle is pending. The next event is the
        // death of the back door, named after the role in BackDoor with Dead added.
        Bind("TriggerPolice office_door_013InRoom204612", TriggerDoor守护战逃跑);
        Bind("TriggerPolice office doorDeadInRoom204612", TriggerDoor门被破坏);
    }

    protected override IEnumerator VerdictOnFloat() =>
        InTurn(
            Catherine(
                "Angry",
                Line(
                    "最近常来的那个弗洛特就不行了，抠得要命，整天拿他哥哥吹牛，狐假虎威。",
                    "But that Float who's started coming is no good. Horribly stingy, and forever throwing his brother's weight about."
                )
            ),
            Catherine(
                Line(
                    "我还以为这位哥哥是什么人物，当起客人来，也不比别人强。",
                    "I thought this brother must be somebody. As a client, he's no better than the rest."
                )
            )
        );

    protected override IEnumerator Sign闲聊4() =>
        InTurn(
            OpenChat(
                Line("要是真到了那个人类据点，你想做什么？", "If we really reach that stronghold, what will you do?")
            ),
            Catherine(
                Line("说这个还太早，先得活到那一天。", "It's too early for that. First we have to live to see the day.")
            ),
            Hero(Line("想象一下未来总可以吧，能给人勇气。", "We can still imagine it. It gives you courage.")),
            Catherine(
                Line(
                    "对你也许是。一个弱女子只能接受现实，还是别骗自己的好。",
                    "You, perhaps. A woman like me has to face facts. It's better not to fool oneself."
                )
            ),
            Hero(Line("别这么悲观嘛。", "Don't be so gloomy.")),
            Catherine(
                Line(
                    "不是悲观，是实话。我总觉得，这一切没有看上去那么简单。",
                    "It isn't gloom, it's the truth. I have a feeling that none of this is as simple as it seems."
                )
            ),
            Hero(Line("不管怎样，我都不会放弃。", "Whatever happens, I'm not giving up.")),
            Catherine(Line("我相信你能做到。", "I believe you'll make it.")),
            Catherine(
                "Relax",
                Line(
                    "只希望到那时你还记得我们母女。万一我有什么不测，请你照顾安琪儿。",
                    "I only hope you'll remember the two of us then. And if anything happens to me, look after Angel."
                )
            ),
            Hero(
                Line(
                    "放心。不过我想，安琪儿更希望妈妈陪在身边。",
                    "Don't worry. But I think Angel would rather have her mother."
                )
            ),
            Catherine(ThanksInAdvance),
            Playing(Mother, "Kiss")
        );

    /// <summary>Places the people of the house.</summary>
    void EnterRoom204612场景初始化()
    {
        if (Is(MISSION_ENDLESS_MODE, 2))
        {
            // In this mode the trigger is closed and the return skips all the placing below.
            CloseStoryPointTrigger();
            return;
        }

        // Written either way on entry. Starting the battle switches the trigger off, and entering
        // again while it is still pending switches it back on.
        SetStoryPointTriggerEnable(BattleTrigger, IsLastBattlePending);
        if (IsLastBattlePending)
        {
            // The rest has to be skipped: it would kill the door that the zombies are still to
            // break and open its doorway.
            BarTheBackDoor();
            return;
        }

        // The door is only seen lying once it has been broken down.
        SetRoleVisible(BackDoor, !Is(LastBattle.State, 0));
        // With no battle pending the doorway is open, even at state 0, when no broken door is
        // seen. The handler of the door's death is called directly, so that the block is lifted
        // and the tag cleared just as after the break-in.
        KillRole(BackDoor);
        TriggerDoor门被破坏();
        // The outcomes are tested first and so win over MISSION_CATHERINE_HOME. Saving Angel still
        // leaves Catherine's body, because the victory ends in her last words; losing Angel leaves
        // both. If no case fits, nobody is placed.
        if (Is(LastBattle.State, AngelSaved))
            Sign_Catherine死亡();
        else if (Is(LastBattle.State, AngelLost))
            Sign_CatherineAngel死亡();
        else if (Is(MISSION_CATHERINE_HOME, 1))
            Sign默认角色显示();
    }

    /// <summary>An ordinary day.</summary>
    static void Sign默认角色显示()
    {
        Appear(Mother, CatherinesPlace, 280);
        Appear(Daughter, AngelsPlace, 200);
        DressAngel();
    }

    /// <summary>Catherine's body.</summary>
    void Sign_Catherine死亡()
    {
        LayOut(Mother, BesideAngel, 0);
        // Has to follow LayOut, so that the heading toward WithinEarshot replaces the 0 given
        // there.
        RoleFaceTo(Mother, Point(WithinEarshot));
    }

    /// <summary>Both bodies.</summary>
    void Sign_CatherineAngel死亡()
    {
        // Angel lies where she stands on an ordinary day, and her mother is laid out exactly as in
        // the other ending.
        LayOut(Daughter, AngelsPlace, 180);
        Sign_Catherine死亡();
    }

    /// <summary>Catherine is spoken to.</summary>
    IEnumerator Dialog_与Catherine对话() =>
        Is(MISSION_CATHERINE_FATE, DEAD) ? CatherinesBody()
        : Is(LastBattle.Fallen, 1) ? Catherine(CallForHelp)
        : IsDowncast ? AsksToBeAlone()
        : HasSettledIn ? Sign遇Catherine默认对话()
        : SignCatherine搬到新家后的首次对话();

    /// <summary>Angel is spoken to.</summary>
    IEnumerator Dialog_与ANGEL对话() =>
        Is(MISSION_ANGEL_FATE, DEAD) && Is(LastBattle.State, AngelLost) ? Alone(RestInPeaceAngel)
        : HasSettledIn ? TalkWithAngel()
        : Angel(MovingIsScary);

    /// <summary>The first talk after the move.</summary>
    static IEnumerator SignCatherine搬到新家后的首次对话()
    {
        yield return Catherine(
            "Angry",
            Line(
                "要不是你，我们母女恐怕活不到今天。我本来就不想搬家，瞧瞧惹出多少事。",
                "But for you, the two of us would hardly be alive. I never wanted to move, and look at the trouble it brought."
            )
        );
        yield return Catherine(
            "Kiss",
            Line("你帮了我这么多，我都不知道该怎么报答。", "You've done so much for me. I don't know how to repay you.")
        );
        yield return Hero(Line("不用。那种情况，谁都不会袖手旁观。", "There's no need. Nobody would have stood by."));
        // Advance is called for its effect and its answer at once: the offer is spoken only when
        // it returns true. Otherwise the talk passes straight on to the zombies.
        if (Advance(MISSION_FAVOURS_ON))
        {
            yield return Catherine(
                "Relax",
                Line("以后想放松的时候，尽管来找我。", "Whenever you want to unwind, come to me.")
            );
            yield return Catherine(
                Line(
                    "还是要收费的，不过你会觉得物有所值。",
                    "There's still a charge, but you'll find it worth the price."
                )
            );
            yield return Hero(Silence);
        }
        yield return InTurn(
            Catherine(
                Line(
                    "不过有点奇怪。平时偶尔也有僵尸路过，可从没来过那么多。",
                    "It's odd, though. A zombie does wander by now and then, but never so many."
                )
            ),
            Hero(
                Line(
                    "回想起来，也许不是意外。还记得集会上和齐沃夫那场争吵吗？之后她来找过我。",
                    "Looking back, it may not have been an accident. Remember the quarrel with Zivov at the assembly? She came to see me afterwards."
                )
            ),
            SuspicionFallsOnZivov(),
            Catherine(
                "Kiss",
                Line(
                    "幸好你警觉，不然我们到死都蒙在鼓里。",
                    "Thank goodness you were alert. We'd have died without ever knowing why."
                )
            ),
            Hero(Line("你准备怎么办？", "What will you do about it?"))
        );
        // Set before the last exchange, which is why the lines are split between two InTurn calls.
        // If the talk is broken off after this point, the first talk does not come back.
        SetMissionState(MISSION_SETTLED_IN, 1);
        yield return InTurn(
            Catherine(
                Line(
                    "能怎么办？没有证据，她也绝不会承认。",
                    "What can I do? There's no proof, and she'll never admit it."
                )
            ),
            Catherine(
                "Angry",
                Line(
                    "她那个叫老大哥的男人，一看就不好惹。我要是找她算账，他就会来找我。何必自讨苦吃。",
                    "That man of hers, Big Brother, is clearly not to be trifled with. If I went for her, he'd come for me. Why ask for trouble?"
                )
            ),
            Hero(
                Line(
                    "你能这么冷静就好，我还怕你一时冲动。",
                    "I'm glad you're so calm. I was afraid you'd do something rash."
                )
            ),
            Catherine(
                Line(
                    "但愿没有下一次。她怎么对我都无所谓，可她要是敢碰我女儿，我一定让她付出代价。",
                    "Let's hope there's no next time. I don't care what she does to me. But if she touches my daughter, I will make her pay."
                )
            ),
            Hero(Line("但愿事情到此为止。", "Let's hope it ends here."))
        );
    }
}
