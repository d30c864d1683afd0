/*
 * Decides what Catherine says when the hero talks to her, and opens her shop. Dialog_与Catherine对话
 * tests the state of the story in a fixed order: victory, the aftermath of the duel, her wish to
 * be alone, then whether the first talk has been held. The first talk sets
 * MISSION_CATHERINE_SETTLED_IN on its way, which sends later conversations to the menu instead.
 * From the menu, the trade choice leads to Sign关于交易, which takes the price ratio from Goodwill
 * before the shop opens.
 */
namespace Duskhold.Game.Scripts;

// Under BB's roof Catherine keeps a share of the stores, and gives the hero what discount she dares.
public sealed partial class Sheltered_203003
{
    const int DIALOG_TRADE_WITH_CATHERINE = 506506;
    const int SHOP_CATHERINE = 504013;
    /// <summary>
    /// Used when difficulty equals Difficulty_Hard; other difficulties get SHOP_CATHERINE.
    /// </summary>
    const int SHOP_CATHERINE_HARD = 504020;

    const int Achic_NEVER_TOOK_A_FAVOUR = 76;

    /// <summary>
    /// Any state but 0 counts, not just the 1 that the first talk writes.
    /// </summary>
    static bool HasCatherineSettledIn => !Is(MISSION_CATHERINE_SETTLED_IN, 0);

    /// <summary>
    /// The ratio falls as Goodwill rises: 4 or more gives 1.5, 2 gives 1.8, and 0 or a negative
    /// value drops to the last arm and gives 2.2. It is worked out on each read, so a change in
    /// Goodwill shows at the next visit to the shop.
    /// </summary>
    static float CatherinesPrices =>
        Goodwill switch
        {
            > 3 => 1.5f,
            3 => 1.65f,
            2 => 1.8f,
            1 => 2,
            _ => 2.2f,
        };

    /// <summary>Catherine is spoken to.</summary>
    IEnumerator Dialog_与Catherine对话() =>
        IsVictory
            ? Catherine(
                Line(
                        "我就知道没看错你，小弟弟。这次全靠你了。",
                        "I knew I wasn't wrong about you, little brother. We owe you everything."
                    )
                    .Female(
                        "我就知道没看错你，小妹妹。这次全靠你了。",
                        "I knew I wasn't wrong about you, little sister. We owe you everything."
                    )
            )
        : IsAftermath ? Sign对决后全死对话()
        : IsDowncast ? AsksToBeAlone()
        : HasCatherineSettledIn ? Sign遇Catherine默认对话()
        : SignCatherine搬到BB家后的首次对话();

    /// <summary>The first talk after her move.</summary>
    static IEnumerator SignCatherine搬到BB家后的首次对话()
    {
        // Read once and used for both remarks about Zivov below, so that they agree with each
        // other. In an iterator this read happens when the talk starts to run, not when the method
        // is called.
        bool hasZivovLeft = Is(MISSION_ZIVOV_HAS_LEFT_BB, 1);
        yield return ToCatherine(Line("你到底还是搬到这儿来了。", "So you moved here in the end."));
        yield return Catherine("Angry", Line("是啊，我现在是老大哥的人了。", "Yes. I belong to Big Brother now."));
        yield return Hero(Line("住得还习惯吗？", "Are you getting used to the place?"));
        yield return Catherine(
            "Relax",
            Line(
                    "呵，不过是从伺候许多男人变成伺候一个男人，我该感到荣幸才是。",
                    "Ha. I used to wait on many men, and now I wait on one. I ought to feel honoured."
                )
                .Female(
                    "呵，不过是从伺候许多人变成伺候一个人，我该感到荣幸才是。",
                    "Ha. I used to wait on many people, and now I wait on one. I ought to feel honoured."
                )
        );
        yield return Catherine("Kiss", Line("只可惜，以后不能再招待你了。", "A pity I can't look after you any more."));
        yield return Hero(Line("别这么说，我不是那个意思。", "Please don't. That's not what I meant."));
        yield return Catherine(
            Line(
                "老大哥让我管一部分物资。你缺什么，可以来找我。",
                "He's put me in charge of part of the stores. Come to me if you're short of anything."
            )
        );
        // Reached only after she has said that she manages part of the stores; a talk cut short
        // before that leaves the favours state as it was.
        SetMissionState(MISSION_FAVOURS_ON, 0);
        yield return Catherine(
            "Relax",
            hasZivovLeft
                ? Line(
                    "徇私我是不敢的，不过在他允许的范围内，可以给你打点折。",
                    "I daren't do favours on the side, but I can give you what discount he allows."
                )
                : Line(
                    "在他允许的范围内，我会给你打折。不算便宜，可比隔壁那个疯女人强多了。",
                    "I'll give you what discount he allows. Not cheap, dear, but far better than the madwoman next door."
                )
        );
        yield return Hero(Line("谢谢，这对我来说已经很好了。", "Thanks. That's a great help as it is."));
        yield return Hero(Line("只是，你看起来总是不太开心。", "Only, you always seem so unhappy."));
        // From here the first talk counts as held, and the next conversation goes to the menu,
        // although her last remarks are still to come.
        SetMissionState(MISSION_CATHERINE_SETTLED_IN, 1);
        yield return Catherine(
            "Angry",
            Line(
                "做了老大哥的女人，开不开心还由得了我吗？",
                "I'm Big Brother's woman. Do you suppose I get to choose whether I'm happy?"
            )
        );
        // The reconciliation is tested first, so it wins even when Zivov has also left. The last
        // line is for a Zivov who still lives here and has not made her peace.
        yield return Catherine(
            Is(MISSION_ZIVOV_RECONCILED, 1)
                ? Line(
                    "你看齐沃夫，现在像个泄了气的皮球。认清自己的位置才最要紧。",
                    "Look at Zivov, flat as a burst ball. Knowing where you stand is what counts."
                )
            : hasZivovLeft
                ? Line(
                    "齐沃夫是走了，可她不会善罢甘休。只盼老大哥看在我尽心尽力的分上，保我们母女平安。",
                    "Zivov has gone, but she won't let it rest. I only hope that if I serve him well, he'll keep the two of us safe."
                )
            : Line(
                "齐沃夫天天瞪着我，她不会善罢甘休。只盼老大哥看在我尽心尽力的分上，保我们母女平安。",
                "Zivov glares at me every day, and she won't let it rest. I only hope that if I serve him well, he'll keep the two of us safe."
            )
        );
        yield return Hero(Silence);
        // Both conditions are needed: the first offer was refused, and no favour has been granted
        // since. A hero who refused at first but took a favour later gets nothing.
        if (Is(MISSION_FIRST_OFFER, OfferRefused) && Is(MISSION_FAVOURS_GRANTED, 0))
            SetAchievement(Achic_NEVER_TOOK_A_FAVOUR);
    }

    /// <summary>Her menu.</summary>
    IEnumerator Sign遇Catherine默认对话()
    {
        // The choices are gathered before BeginTalk opens the menu. Sign关于交易 is handed over as a
        // method, not called, so no trade begins until the player picks it.
        OfferErrands();
        AddTalk(
            CHOOSE_CATHERINE,
            DIALOG_TRADE_WITH_CATHERINE,
            Line("我们来做笔交易吧。", "Let's make a trade."),
            Sign关于交易,
            2
        );
        OfferChatAndGoodbye(Sign闲聊);
        yield return Catherine(
            Line("小弟弟，今天缺点什么？", "What are you short of today, little brother?")
                .Female("小妹妹，今天缺点什么？", "What are you short of today, little sister?")
        );
        yield return BeginTalk(CHOOSE_CATHERINE);
    }

    /// <summary>Her shop.</summary>
    static IEnumerator Sign关于交易()
    {
        yield return ToCatherine(Line("我想换些物资。", "I'd like to swap some supplies."));
        yield return Catherine(Line("没问题，我尽量给你算便宜点。", "Of course. I'll knock off what I can."));
        // Has to precede BeginShop, or the shop would open with whatever ratio was set before.
        SetPriceRatio(CatherinesPrices);
        yield return BeginShop(
            NAME_CATHERINE_SOLOMAN,
            Mother,
            difficulty == Difficulty_Hard ? SHOP_CATHERINE_HARD : SHOP_CATHERINE
        );
    }
}
