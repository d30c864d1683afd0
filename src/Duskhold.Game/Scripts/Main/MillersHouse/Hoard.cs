/*
 * Runs Miller's side of the barter and the talk over his body. Sign112 opens a shop chosen by the
 * number of trades so far, counts a trade if one was made, plays the remark that goes with that
 * number and ends through Sign199, which clears the marker used for counting. The count is kept in
 * a mission state, and EnterRoom204501 reads it too: when it reaches TradesInHoard, Miller can
 * starve. AtHisBody then works out from the mission states how he died and whether the hero saw
 * it.
 */
namespace Duskhold.Game.Scripts;

// Twelve trades empty his larder, and he never works out why.
public sealed partial class House_203050
{
    /// <summary>The first of his four shops, each poorer than the one before.</summary>
    const int SHOP_Miller交易1 = 504002;

    /// <summary>
    /// Integer division turns the count into a shop: trades 0 to 2 use 504002, 3 to 5 use 504003, 6
    /// to 8 use 504004 and 9 to 11 use 504005. TradesInHoard divided by this number must match the
    /// number of shops, here 12 / 3 = 4.
    /// </summary>
    const int TradesPerShop = 3;

    /// <summary>A trade.</summary>
    static IEnumerator Sign112()
    {
        // At 12 trades the division below would give 504006, a fifth shop, so the visit ends
        // before that.
        if (Trades >= TradesInHoard)
            yield break;

        // Taken before the shop opens, so the shop, the check for a counted trade and the remark
        // all work from the same number. A count below zero is treated as 0; otherwise the switch
        // would drop to its last case, the remark meant for the end of the hoard.
        int earlier = Math.Max(Trades, 0);
        int shop = SHOP_Miller交易1 + earlier / TradesPerShop;
        yield return Shop(shop);
        if (HasShopTradeToday(shop))
            SetMissionState(Mission_Miller今天是否交易过, 1);
        // Counts on the marker alone, so it relies on Sign199 having put it back to 0 at the end
        // of the previous talk.
        if (Is(Mission_Miller今天是否交易过, 1))
            ChangeMissionState(Mission_Miller交易次数, 1);
        // True only if the count has just gone up by one, for example from 4 to 5, so a visit
        // without a counted trade does not set this temporary value.
        if (Trades == earlier + 1)
            SetTmpValue(TMP_Miller一天交易一次, 1, CLEAR_WHEN_SAVE);
        yield return ChatAfterTrade(earlier);
        yield return Sign199();
    }

    /// <summary>The end of a talk.</summary>
    static IEnumerator Sign199()
    {
        SetMissionState(Mission_Miller今天是否交易过, 0);
        yield return null;
    }

    /// <summary>
    /// The number is the count before this trade, so the first trade gets case 0. Case 3 follows
    /// the first trade from the second, poorer shop, which is where he begins to notice a loss.
    /// Sign112 stops at 12, so from there the last case is reached only with 11.
    /// </summary>
    static IEnumerator ChatAfterTrade(int earlierTrades) =>
        earlierTrades switch
        {
            0 => InTurn(
                He(Line("我这儿好吃的很多吧？", "I've got lots of good food, haven't I?")),
                Hero(Line("是不少。", "You certainly have."))
            ),
            1 => InTurn(
                He(
                    Line(
                        "其实我是吃素的。不过现在有吃的就不错了，所以我什么都吃。",
                        "I'm a vegetarian, really. But any food is good food now, so I eat everything."
                    )
                ),
                Hero(Silence)
            ),
            2 => InTurn(
                He(
                    Line(
                        "你好像对我的食物收藏很感兴趣，我真荣幸。",
                        "You're so interested in my food collection. It's an honour."
                    )
                ),
                Hero(Line("我也很荣幸。", "The honour's all mine."))
            ),
            3 => InTurn(
                He(Line("我的收藏好像变少了，是错觉吗？", "My collection looks smaller. Am I imagining it?")),
                Hero(Line("也许是你吃得太多了。", "Maybe you've been eating too much.")),
                He(Line("有可能……", "That could be it…"))
            ),
            4 => InTurn(
                He(
                    Line(
                        "我今天打死了一只老鼠。一定是它们在偷我的食物。",
                        "I killed a rat today. It must be them that's stealing my food."
                    )
                ),
                Hero(Line("解决了就好。", "Good thing you dealt with it."))
            ),
            5 => InTurn(
                He(Line("我又打死了一只老鼠。它们快把我逼疯了。", "I killed another rat. They're driving me mad.")),
                Hero(Line("你可以找到它们的窝，一锅端了。", "You could find the nest and be rid of them all.")),
                He(
                    Line(
                            "好主意，我怎么没想到！谢啦，哥们儿。",
                            "Good idea! Why didn't I think of that? Thanks, buddy."
                        )
                        .Female(
                            "好主意，我怎么没想到！谢啦，姐们儿。",
                            "Good idea! Why didn't I think of that? Thanks, sis."
                        )
                )
            ),
            6 => InTurn(
                He(Line("我把老鼠窝整个端了，多得数都数不清。", "I got the whole nest. There were too many to count.")),
                Hero(Line("你怎么处理它们的？", "What did you do with them?")),
                He(
                    Line(
                        "吃掉了，一只不剩，就当它们赔我的。我聪明吧？",
                        "I ate them. Every one. That's them paying me back. Clever, aren't I?"
                    )
                ),
                Hero(Line("你的口味……还挺重的。", "You have a… strong stomach."))
            ),
            7 => InTurn(
                He(Line("天气不好，我好多食物都坏了。", "The weather's been nasty. Lots of my food has gone off.")),
                Hero(Line("那坏掉的怎么办？", "What do you do with it?")),
                He(Line("当然是吃掉啦。浪费是不能原谅的。", "Eat it, of course. Wasting food is unforgivable."))
            ),
            8 => InTurn(
                He(
                    Line(
                        "我最近老是拉肚子。你要是能换点药给我就好了。",
                        "I keep getting the runs. I wish you'd trade me some medicine."
                    )
                ),
                Hero(Line("那是因为你吃了坏掉的东西。", "That's what comes of eating rotten food.")),
                He(
                    Line(
                        "可是不吃会饿，吃了又拉肚子。真难办。",
                        "But if I don't eat it I'm hungry, and if I do I get the runs. It's a real puzzle."
                    )
                )
            ),
            9 => InTurn(
                He(
                    Line(
                            "我的食物收藏怎么越来越少了？你知道为什么吗，哥们儿？",
                            "Why does my collection keep getting smaller? Do you know, buddy?"
                        )
                        .Female(
                            "我的食物收藏怎么越来越少了？你知道为什么吗，姐们儿？",
                            "Why does my collection keep getting smaller? Do you know, sis?"
                        )
                ),
                Hero(Line("我……不知道。", "I… don't know."))
            ),
            10 => InTurn(He(Line("我好饿……", "I'm so hungry…")), Hero(Silence)),
            _ => InTurn(He(Line("我想妈妈了……", "I miss my mum…")), Hero(Silence)),
        };

    /// <summary>
    /// The order decides the cause of death. Refusal is tested first and counts from 1 upwards,
    /// absence counts only at 2, and whatever is left is taken as hunger. With refusal at 1 the
    /// hero gets the unseen version and finds the note; with 2 he does not.
    /// </summary>
    static IEnumerator AtHisBody() =>
        GetMissionState(MISSION_SHOT_FOR_REFUSAL) >= 1 ? Murdered(wasSeen: Is(MISSION_SHOT_FOR_REFUSAL, 2))
        : Is(MISSION_SHOT_FOR_ABSENCE, 2) ? Murdered(wasSeen: Is(MISSION_SHOT_FOR_ABSENCE_SEEN, 1))
        : Starved();

    static IEnumerator Murdered(bool wasSeen)
    {
        if (wasSeen)
        {
            yield return Hero(
                Line("他真的死了……该死，根本来不及救他。", "He's really dead. Damn it, there was no time to save him.")
            );
            yield return Hero(Line("老大哥怎么下得了手！", "How could Big Brother bring himself to do it?"));
            yield break;
        }
        // The note is taken once: the state goes to 1 after it has been read, and later talks go
        // straight to the hero's closing line.
        if (Is(Mission_Miller被BB枪杀后留下的信1拾取, 0))
        {
            yield return Hero(Line("什么？！他死了……", "What?! He's dead…"));
            yield return Hero(Line("他身上有张字条……", "There's a note on him…"));
            yield return GetAndUseThing(THING_信BB杀Miller);
            SetMissionState(Mission_Miller被BB枪杀后留下的信1拾取, 1);
        }
        yield return Hero(Line("原来是老大哥……他怎么能这样？", "So it was Big Brother. How could he?"));
    }

    static IEnumerator Starved()
    {
        // The letter and the achievement belong to the first look at the body only. The apology
        // below is spoken every time.
        if (Is(Mission_Miller死于饥饿后遗书1拾取, 0))
        {
            yield return Hero(Line("他……死了？", "He's… dead?"));
            yield return Hero(Line("他身上那是一封信吗？", "Is that a letter he's holding?"));
            yield return GetAndUseThing(THING_信Miller遗书);
            SetMissionState(Mission_Miller死于饥饿后遗书1拾取, 1);
            SetAchievement(Achic_弹尽粮绝);
        }
        yield return Hero(
            Line(
                "对不起，我也不想死。我们一直是公平交易，对吧？",
                "I'm sorry. I didn't want to die either. They were always fair trades, weren't they?"
            )
        );
        yield return Sign199();
    }
}
