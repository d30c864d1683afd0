/*
 * Picks and plays Zadi's chat for the day. Sign_聊天 reads the mission states and returns one
 * coroutine; Topic and SmallTalk both wrap their lines in Chat, which plays them, raises the
 * counters, stamps the day and goes back to the menu. The stamp is what limits the hero to one
 * such chat a day. Small talk also fills the days when the numbered topics are used up but the two
 * conditional ones are not yet due.
 */
namespace Duskhold.Game.Scripts;

// One chat a day: six topics, and then small talk until that runs out.
public sealed partial class Apartment_1203043
{
    /// <summary>
    /// Four numbered topics plus the two with conditions of their own, 4 + 2 = 6. A new topic has
    /// to raise this number too.
    /// </summary>
    const int AllTopics = 6;

    /// <summary>Chooses the chat.</summary>
    static IEnumerator Sign_聊天()
    {
        // This method is no iterator, so the tests and Advance run when it is called, before any
        // line is played.
        if (Is(MISSION_DAY_OF_ZADIS_CHAT, gameDay))
            return Sign第九人当天不再聊天();
        if (Is(MISSION_TOPICS_DONE, AllTopics))
            Advance(MISSION_ALL_TOPICS);
        // Arms are tried from the top, so the first numbered topic comes before the conditional
        // ones, and those come before the other numbered ones. With NUMBERED_CHATS at 1,
        // COOKING_CHAT at 2 and CHAT_ZIVOV at 0, the Zivov chat is chosen. It leaves
        // NUMBERED_CHATS at 1, so topic 2 is still waiting the next day.
        return GetMissionState(MISSION_NUMBERED_CHATS) switch
        {
            _ when Is(MISSION_ALL_TOPICS, 1) => Sign第九人大聊天完结(),
            0 => Topic(Sign第九人聊天内容1(), MISSION_NUMBERED_CHATS, MISSION_TRADE_OPEN),
            _ when Is(MISSION_COOKING_CHAT, 2) && Is(MISSION_CHAT_ZIVOV, 0) => Topic(
                Sign第九人聊天容忍Zivov内容(),
                MISSION_CHAT_ZIVOV
            ),
            _ when Is(MISSION_CONFRONT_ZADI, 2) && Is(MISSION_CHAT_MUTATION, 0) => Topic(
                Sign第九人聊天变异内容(),
                MISSION_CHAT_MUTATION
            ),
            1 => Topic(Sign第九人聊天内容2(), MISSION_NUMBERED_CHATS, MISSION_CHAT_UPPER_FLOOR),
            2 => Topic(Sign第九人聊天内容3(), MISSION_NUMBERED_CHATS, MISSION_CHAT_STRONGHOLD),
            3 => Topic(Sign第九人聊天内容4(), MISSION_NUMBERED_CHATS),
            _ => Sign第九人大聊天完结(),
        };
    }

    /// <summary>
    /// Puts TOPICS_DONE in front of the caller's counters, so no arm can forget it. The first topic
    /// thus raises three: TOPICS_DONE, NUMBERED_CHATS and TRADE_OPEN.
    /// </summary>
    static IEnumerator Topic(IEnumerator lines, params int[] counters) =>
        Chat(lines, [MISSION_TOPICS_DONE, .. counters]);

    /// <summary>Plays the day's chat, and raises each of its missions by one.</summary>
    static IEnumerator Chat(IEnumerator lines, params int[] counters)
    {
        yield return lines;
        // Counters move only after the lines have ended, and before the trade test below, so the
        // first topic can lift TRADE_OPEN from 0 to 1 and lead to OfferTrade in the same chat.
        foreach (int counter in counters)
            ChangeMissionState(counter, 1);
        // Compared with gameDay in Sign_聊天. The refusal and the last small talk arm bypass Chat,
        // so they neither stamp the day nor raise a counter.
        SetMissionState(MISSION_DAY_OF_ZADIS_CHAT, gameDay);
        if (Is(MISSION_TRADE_OPEN, 1))
            OfferTrade();
        yield return BackToMenu(DIALOG_CHAT);
    }

    /// <summary>They have chatted already today.</summary>
    static IEnumerator Sign第九人当天不再聊天() =>
        InTurn(
            Drily(Line("今天在这儿耽搁得够久了，改天再说。", "I have wasted enough time here today. Another day.")),
            Zadi(Line("是。老大也别太操劳了。", "Yes, boss. Don't wear yourself out.")),
            ToZadi(Line("我还没老到那个份上。我是担心我弟弟。", "I am not that old. It is my brother I worry about.")),
            Zadi("Praise", Line("咱们一定能找到他的，老大。", "We'll find him, boss. We're bound to.")),
            BackToMenu(DIALOG_CHAT)
        );

    /// <summary>Small talk, when there is no topic.</summary>
    static IEnumerator Sign第九人大聊天完结() =>
        GetMissionState(MISSION_SMALL_TALKS) switch
        {
            0 => SmallTalk(
                Drily(
                    Line("最近总想起咱们从前的事。我是不是老了？", "I keep thinking of the old days. Am I getting old?")
                ),
                Zadi("Wave", Line("哪儿的话，老大，我也常想。", "Never, boss. I do it too.")),
                ToZadi(Line("是啊。那样的日子，再也回不去了。", "Yes. And there is no going back to them."))
            ),
            1 => SmallTalk(
                Zadi(
                    "Praise",
                    Line(
                        "我一直当老大是个狠角色，最近您可温和多了。",
                        "I always took you for a hard man, boss. You've grown very mild of late."
                    )
                ),
                ToZadi(
                    Line(
                        "还在记恨那个女人？算了吧。如今我能见到的女人，就她一个。",
                        "Still sore about that woman? Let it go. She is the only one I ever see."
                    )
                ),
                Zadi(
                    Line("也是。温和点好，不然可就更难办了……", "True. Mild is good. It would only be harder otherwise…")
                ),
                ToZadi(Line("你嘀咕什么？", "What was that you said?")),
                Zadi("Wave", Line("没什么，老大。", "Nothing, boss."))
            ),
            2 => SmallTalk(
                Zadi(
                    "Praise",
                    Line("老大的身手，好像比从前更好了。", "You seem in better fighting trim than ever, boss.")
                ),
                Drily(Line("难道我又老又没用才算正常？", "Would old and useless suit you better?")),
                Zadi("Wave", Line("不不，我只是好奇您是怎么做到的。", "No, no, boss! I only wonder how you do it.")),
                ToZadi(Line("天天杀僵尸，身手不好才怪。", "I kill zombies every day. It would be odd if I were not.")),
                Zadi(Line("原来是这样啊……", "Is that all it is…"))
            ),
            3 => SmallTalk(
                Zadi("YesSir", Line("老大，我早就想跟您道声谢了。", "I've long wanted to thank you, boss.")),
                ToZadi(Line("谢我？谢什么？", "Thank me? For what?")),
                Zadi(Line("这么多年，您最信任的一直是我。", "For trusting me above anyone, all these years.")),
                Playing(No9, "YesSir"),
                Drily(Line("怎么突然说起这个？", "Why tell me that now?")),
                Zadi(Line("不为什么，老大。只是不想留下遗憾。", "No reason, boss. I just don't want any regrets."))
            ),
            _ => InTurn(
                Zadi("YesSir", Line("老大还有什么指示？", "Any further orders, boss?")),
                Drily(Line("没有，没事了。", "No. None."))
            ),
        };

    /// <summary>
    /// Each small talk raises its counter by one and uses up the day. After the fourth, SMALL_TALKS
    /// goes from 3 to 4, and the switch falls to its last arm from then on.
    /// </summary>
    static IEnumerator SmallTalk(params IEnumerator[] lines) => Chat(InTurn(lines), MISSION_SMALL_TALKS);
}
