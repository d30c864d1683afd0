/*
 * Picks the conversation that follows when the hero asks to chat, and holds the small talk that is
 * left for later. Sign_Zivov聊天 is no iterator: it reads the mission states at once and returns a
 * single enumerator, while the chats write their own states as they run. The long chats and those
 * earned by cooking and gifts live in other parts of this partial class and report back through
 * CountChat, which raises a counter and stores the day. That stored day then holds back the
 * ordinary chats until gameDay has moved on.
 */
namespace Duskhold.Game.Scripts;

// Which chat comes next, and the small ones that are left when the past has been told.
public sealed partial class Sheltered_1203003
{
    /// <summary>The four long chats, and those about her cooking and his gifts.</summary>
    const int ChatsInAll = 6;

    /// <summary>The hero wants to chat.</summary>
    static IEnumerator Sign_Zivov聊天()
    {
        // This offer is tested before the stored day, so it can follow on the very day of the gift
        // chat, which leaves its mission at 2. It ends once the offer has set its own state to 1,
        // or once the sewing skill has left 0.
        if (
            Is(MISSION_GIFT_CHAT, 2)
            && Is(MISSION_DLCZivov学会大背包1开启2完成, 0)
            && Is(MISSION_DLCZivov谈到背包1完成, 0)
        )
            return SignZivov聊天关于背包内容();
        // The test is for equality, so the counter has to stop at exactly 6: four long chats, one
        // about cooking and one about gifts.
        if (Is(MISSION_ALL_CHATS, ChatsInAll))
            Advance(MISSION_CHATS_EXHAUSTED);
        // The order decides. The first long chat, and a cooking or gift chat standing at 1, come
        // before the comparison with gameDay and so ignore the daily limit, while the later long
        // chats obey it. With one long chat told on day 5, another request on day 5 is put off and
        // one on day 6 gets the second. Four long chats without both of the others end in the last
        // arm, which is small talk too.
        return Is(MISSION_CHATS_EXHAUSTED, 1) && IsPast(MISSION_DAY_OF_CHAT) ? SignZivov大聊天完结()
            : Is(MISSION_LONG_CHATS, 0) ? SignZivov聊天内容1()
            : Is(MISSION_COOKING_CHAT, 1) ? SignZivov聊天吃饭内容()
            : Is(MISSION_GIFT_CHAT, 1) ? SignZivov聊天礼物内容()
            : Is(MISSION_DAY_OF_CHAT, gameDay) ? SignZivov当天不再聊天()
            : GetMissionState(MISSION_LONG_CHATS) switch
            {
                1 => SignZivov聊天内容2(),
                2 => SignZivov聊天内容3(),
                3 => SignZivov聊天内容4(),
                _ => SignZivov大聊天完结(),
            };
    }

    /// <summary>
    /// Callers come here after yielding their lines, so a chat that is broken off is neither
    /// counted nor dated.
    /// </summary>
    static void CountChat(int counter)
    {
        ChangeMissionState(counter, 1);
        SetMissionState(MISSION_DAY_OF_CHAT, gameDay);
    }

    /// <summary>They have chatted already today.</summary>
    static IEnumerator SignZivov当天不再聊天() =>
        InTurn(
            Zivov(Line("不是才聊过吗？你还有别的事？", "Didn't we just talk? Was there something else?")),
            ToZivov(Line("没事，回头再说。", "No. Later."))
        );

    /// <summary>Small talk.</summary>
    static IEnumerator SignZivov大聊天完结()
    {
        // The number of short chats already told is the index of the next one: 0 to 3 find a talk,
        // 4 finds null.
        if (SmallTalk(GetMissionState(MISSION_SHORT_CHATS)) is { } talk)
        {
            yield return talk;
            CountChat(MISSION_SHORT_CHATS);
            yield break;
        }
        // Nothing is counted or dated from here on, so the counter stays at 4 and this answer can
        // be heard again on the same day.
        yield return Zivov(Line("我们最近聊得够多了。", "We have talked a good deal lately."));
        yield return ToZivov(Line("也是，总不能整天光聊天。", "True. We can't spend all day chatting."));
        yield return Zivov(Line("至少，我们现在彼此了解了。", "At least we understand each other now."));
    }

    /// <summary>
    /// Null tells the caller that the talks have run out. A new talk must take the next number
    /// without a gap, because the counter stops at the first index that gives null.
    /// </summary>
    static IEnumerator? SmallTalk(int index) =>
        index switch
        {
            0 => InTurn(
                Zivov("Coquetry", Line("我今天好看吗？", "Do I look pretty today?")),
                ToZivov(Line("有什么不一样？", "What's different?")),
                Zivov("Discontent", Line("我特意为你化了妆。", "I made myself up, especially for you.")),
                Relaxed(ToZivov(Line("你哪来的化妆品？", "Where did you get make-up?"))),
                Zivov("Thinking", Line("自己做的……算是吧。", "I made it myself. More or less.")),
                ToZivov(Line("有这工夫，不如干点有用的。", "You could spend your time on something useful.")),
                Zivov("Angry", Line("你这人真是不可理喻！", "You are impossible!"))
            ),
            1 => InTurn(
                Zivov(
                    "Discontent",
                    Line(
                        "你是不是对我没兴趣了？最近都不怎么碰我。",
                        "Have you lost interest in me? You hardly touch me any more."
                    )
                ),
                Relaxed(
                    ToZivov(Line("我要让咱们活下去，还要救我弟弟。", "I have to keep us alive, and save my brother."))
                ),
                ToZivov(Line("操心的事已经够多了。", "That's worry enough.")),
                Zivov("Panic", Line("是我多嘴了。", "I say too much. I know.")),
                ToZivov(Line("一切等出去以后再说。", "Everything waits until we're out of here.")),
                Zivov(Line("嗯，我等着。", "Then I'll wait."))
            ),
            2 => InTurn(
                ToZivov(Line("附近的僵尸好像多了，你小心点。", "There seem to be more zombies about. Be careful.")),
                Zivov(
                    "Thinking",
                    Line(
                        "怎么小心？你不在，它们闯进来我横竖是死；你在，我又何必小心。",
                        "How? If they break in while you're away, I'm dead anyway. And with you here, I needn't be."
                    )
                ),
                Relaxed(ToZivov(Line("当我没说。", "Forget I spoke."))),
                Zivov("Coquetry", Line("嘻嘻，我知道你是关心我。", "Hee. I know that you care."))
            ),
            3 => InTurn(
                Zivov(
                    "Thinking",
                    Line("你说，南城会有幸存者吗？", "Do you suppose there are survivors in the South City?")
                ),
                ToZivov(Line("肯定有，那边的灾情轻一些。", "There must be. It wasn't hit as hard.")),
                Zivov(Line("其中会不会有女人？", "Might some of them be women?")),
                Relaxed(ToZivov(Line("我哪知道。", "How would I know?"))),
                Zivov("Discontent", Line("要是有，你打算怎么办？", "And what would you do if they were?")),
                ToZivov(Line("多一个活人总是好事。", "One more person alive is always good.")),
                Zivov("Angry", Line("我不会让任何人破坏我的生活。", "I will not have anyone spoil my life."))
            ),
            _ => null,
        };
}
