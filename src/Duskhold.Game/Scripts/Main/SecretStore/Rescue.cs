/*
 * Takes the rescue from finding Float upstairs to one of two outcomes. FloatIsFound makes him a
 * follower; from there he either reaches the mark downstairs, where the brothers meet and the
 * rescue is won, or dies on the way. A death is recorded at once, but the rescue is not lost until
 * the hero tells BB in BreakTheNews. Both outcomes go through EndAmbush. DialogBB对话 picks BB's
 * words from whether the rescue is still open and whether Float is dead.
 */
namespace Duskhold.Game.Scripts;

// Float is found and led down to his brother, or dies on the way.
public sealed partial class Apartment_203043
{
    const int RescueWon = 1;
    /// <summary>
    /// EndAmbush writes this or RescueWon into two mission states. It is a separate scale from the
    /// ambush states, where 2 means over.
    /// </summary>
    const int RescueLost = 2;

    const int Achic_FLOAT_FALLS_IN_STORE = 31;
    const int Achic_FLOAT_SAVED_FROM_STORE = 65;

    /// <summary>
    /// Float's speed on the staged walk to "HelpFloatOut". While he follows the hero, AI_FOLLOWER
    /// moves him instead.
    /// </summary>
    const float FloatsPace = 2.4f;

    static IEnumerator FloatsBody() =>
        Alone(Line("他已经没气了。这让我怎么跟老大哥交代……", "He's stopped breathing. How do I tell Big Brother?"));

    /// <summary>Float is spoken to upstairs.</summary>
    static IEnumerator Dialog二楼Float对话() => IsFloatDead ? FloatsBody() : FloatIsFound();

    /// <summary>Float is spoken to downstairs.</summary>
    static IEnumerator Dialog一楼Float对话() =>
        IsFloatDead
            ? FloatsBody()
            : InTurn(
                HeroTo(FLOAT, Line("照顾好你大哥，早点带他回去。", "Look after your brother, and get him home soon.")),
                Float(Line("放心吧，你可真啰嗦。", "Yes, yes. You do fuss."))
            );

    static IEnumerator FloatIsFound()
    {
        yield return HeroTo(
            FLOAT,
            Line("总算找到你了，没想到你躲在这儿。", "There you are. I never thought to look in here.")
        );
        // The gesture takes him out of the "IdleZombie" pose he was given when the floor was
        // entered.
        yield return Gesturing(
            Avery,
            "Idle",
            Float(Line("怎么是你？我大哥呢？", "What are you doing here? Where's my brother?"))
        );
        yield return HeroTo(
            FLOAT,
            Line("他受伤了，让我来带你出去。跟紧我。", "He's hurt. He sent me to get you out. Stay close.")
        );
        yield return Float(
            Line("好吧。你可得保护我，别跑太快。", "All right. But you have to protect me. And don't run too fast.")
        );
        // Done after the last line, so Float stands still for the talk and only then begins to
        // follow.
        JoinTeam(Avery);
        SetAI(Avery, AI_FOLLOWER);
    }

    /// <summary>
    /// Undoes the two steps that end FloatIsFound. Death and rescue both call it, so whatever is
    /// added to the joining belongs here too.
    /// </summary>
    static void FloatStopsFollowing()
    {
        LeaveTeam(Avery);
        SetAI(Avery, "");
    }

    /// <summary>Float dies.</summary>
    static IEnumerator SignFloat护送中死亡()
    {
        // Comes before his last words, so that IsFloatDead already holds while they are spoken.
        // The ambush itself stays open: the street door is now barred and BB waits for the news.
        SetMissionState(MISSION_FLOAT_FATE, DEAD);
        FloatStopsFollowing();
        // Keeps the body from turning towards the hero when it is spoken to.
        SetNPCCanFaceToPlayer(Avery, false);
        yield return Float(Line("我……不行了……", "I… can't go on…"));
        yield return Alone(Line("可恶！", "Damn it!"));
    }

    /// <summary>Float has reached the entrance hall.</summary>
    IEnumerator Sign护送Float到指定位置()
    {
        // All three move at once. The hero and the camera share target and pace, so the picture
        // stays with him while Float goes to his own mark.
        yield return Parallel(
            MoveRole(PLAYER, Point(BesideBB), Pace),
            CameraMove(Point(BesideBB), Pace),
            MoveRole(Avery, Point("HelpFloatOut"), FloatsPace)
        );
        yield return BrothersMeet();
        // Has to follow BrothersMeet. EndAmbush clears the mark for running away, and BB's thanks
        // depend on it: called earlier, he would greet a hero who had walked out as if he never
        // had.
        EndAmbush(RescueWon);
        // Adds one to what is there, while the SetMissionState calls overwrite.
        ChangeMissionState(MISSION_BB_GOODWILL, 1);
        SetMissionState(MISSION_FLOAT_VISITS, 1);
        SetAchievement(Achic_FLOAT_SAVED_FROM_STORE);
        FloatStopsFollowing();
        // The hero is still in the room, and the entry handler would turn the trigger off only on
        // the next visit. Left on, Float could set the whole reunion off again by stepping on the
        // mark.
        SetStoryPointTriggerEnable(SafetyTrigger, false);
    }

    static IEnumerator BrothersMeet()
    {
        Face(Avery, Boss);
        Face(PLAYER, Boss);
        // The third argument picks the speaker from the pair: RIGHT is the second name, here BB,
        // and LEFT is the first. In the next line LEFT gives Float the word, and further down the
        // pair is reversed, so LEFT is BB.
        yield return Between(FLOAT, BB, RIGHT, Line("总算活着出来了。", "So you came out alive."));
        yield return Between(FLOAT, BB, LEFT, Line("大哥，你这是怎么了？！", "Brother! What have they done to you?!"));
        yield return Between(FLOAT, BB, RIGHT, Line("小伤，死不了。", "A scratch. It will not kill me."));
        yield return BigBrother(
            HasRunAway
                ? Line(
                    "没想到你还会回来，还救了我弟弟。我欠你一次。",
                    "I did not think you would come back, let alone save him. I owe you."
                )
                : Line("这次多谢了。我欠你一次。", "You have my thanks. I owe you.")
        );
        yield return ToBB(Line("你们俩怎么搞得这么狼狈？", "How did you two get into such a state?"));
        // The brief turn to each other is for Float's complaint to the hero. Both are turned back
        // to BB before he cuts in.
        FaceEachOther(Avery);
        yield return Gesturing(
            Avery,
            "Relax",
            Float(
                Line(
                    "大哥非要带我出来历练，结果来了一大群僵尸，差点要了我的命。",
                    "He would drag me along, to toughen me up. Then a whole horde turned up and nearly killed me."
                )
            )
        );
        Face(Avery, Boss);
        Face(PLAYER, Boss);
        yield return Between(
            BB,
            FLOAT,
            LEFT,
            Line(
                "要不是你这么窝囊，我们早出去了，我也不会受伤！",
                "If you were not such a coward we would be long gone, and I would not be bleeding!"
            )
        );
        yield return Playing(Avery, "Relax");
        yield return Float(
            Line(
                "你看，什么都怪我。这是他的仓库，僵尸也不知道从哪儿冒出来的。",
                "See? Always my fault. It's his store, and the zombies came out of nowhere."
            )
        );
        yield return BigBrother(
            Line(
                "我一直把东西放在这里，从没出过事。不知道它们是怎么进来的。",
                "My goods have always been safe here. I cannot tell how they got in."
            )
        );
        yield return ToBB(Line("是啊，那些虫卵也不寻常。", "No. And those eggs aren't normal either."));
        yield return BigBrother(
            Line(
                "我会留意的。这里剩下的东西归你，算是报酬。",
                "I will look into it. Take what is left here. That is your reward."
            )
        );
        yield return ToBB(Line("好。不过你真不用帮忙吗？", "Thanks. But don't you need a hand?"));
        yield return BigBrother(Line("不用，歇一会儿就好。", "No. Only a little rest."));
    }

    /// <summary>
    /// The one place where the ambush is closed. State 2 makes IsRescuing false, which frees the
    /// street door and moves BB to his later lines. A lost rescue gives state 2 with outcome 2, a
    /// won one state 2 with outcome 1.
    /// </summary>
    static void EndAmbush(int outcome)
    {
        SetMissionState(MISSION_STORE_AMBUSH, AmbushOver);
        SetMissionState(MISSION_STORE_AMBUSH_OUTCOME, outcome);
        SetMissionState(MISSION_FLOAT_APARTMENT_RESULT, outcome);
        // Wipes what HasRunAway reads, so lines that depend on it must be spoken before this
        // method is called.
        SetMissionState(MISSION_RAN_FROM_AMBUSH, 0);
    }

    /// <summary>BB is spoken to.</summary>
    static IEnumerator DialogBB对话() =>
        (IsRescuing, IsFloatDead) switch
        {
            (true, true) => BreakTheNews(),
            (true, false) when HasRunAway => InTurn(
                BigBrother(Line("你还回来干什么？少装模作样。", "Why are you back? Spare me the pretence.")),
                ToBB(Line("我……随你怎么想吧……", "I… Think what you like…"))
            ),
            (true, false) => BigBrother(Line("还等什么？快去救我弟弟！", "What are you waiting for? Get my brother!")),
            (false, true) => InTurn(ToBB(Apology), BigBrother(Line("看见你就心烦！", "Get out of my sight!"))),
            (false, false) => InTurn(
                ToBB(Line("真的不用我帮忙？", "Are you sure you don't need my help?")),
                BigBrother(
                    Line(
                        "我没那么虚弱。我和弗洛特一会儿就回去。这次多亏了你。",
                        "I am not so weak as that. Float and I will leave shortly. This time I am in your debt."
                    )
                )
            ),
        };

    /// <summary>
    /// Said both when the news is broken and in each later talk with BB after Float's death.
    /// </summary>
    static StoryLine Apology => Line("我真的很抱歉……", "I really am sorry…");

    /// <summary>
    /// Reached while the rescue is open and Float is dead. It closes the rescue at its end, so the
    /// next talk with BB takes the short, angry branch instead.
    /// </summary>
    static IEnumerator BreakTheNews()
    {
        yield return BigBrother(
            HasRunAway
                ? Line(
                    "忽然发了善心，回来救我弟弟了？结果呢？",
                    "So you had a change of heart and came back for him. Well?"
                )
                : Line("我弟弟呢？", "Where is my brother?")
        );
        yield return ToBB(Line("对不起……我没能救下他。", "I'm sorry… I couldn't save him."));
        yield return BigBrother(Line("是吗……", "I see…"));
        yield return ToBB(Apology);
        yield return BigBrother(
            Line(
                "你太让我失望了。以后别再来找我交易，你这种人，我不会再帮。",
                "You disappoint me. Do not come to trade again. I have no more help for your kind."
            )
        );
        yield return BigBrother(Line("现在，你可以走了。", "Now you may go."));
        yield return ToBB(Line("可你的伤不要紧吗？", "But your wounds…"));
        yield return BigBrother(Line("我叫你走！！", "I said go!!"));
        // The consequences wait for BB's last word. If the talk stopped sooner, the rescue would
        // still be open and the news still to be told.
        EndAmbush(RescueLost);
        // Losing Float costs four points of goodwill where saving him earns one. It also ends the
        // trade and takes two from BB's authority.
        ChangeMissionState(MISSION_BB_GOODWILL, -4);
        SetMissionState(MISSION_BB_REFUSES_TRADE, 1);
        ChangeMissionState(MISSION_BB_AUTHORITY, -2);
        SetAchievement(Achic_FLOAT_FALLS_IN_STORE);
    }
}
