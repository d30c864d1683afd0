/*
 * Plays the chats that the hero earns by her cooking and his gifts, and the offer of a backpack
 * that follows the gifts. The two earned chats hand their lines to EarnedChat, which plays them
 * and then closes the mission, counts the chat and adds friendship. Closing the gift chat at 2 is
 * what lets Sign_Zivov聊天 choose the backpack offer on a later request. That offer keeps its own
 * books, because it must stay out of the total of chats.
 */
namespace Duskhold.Game.Scripts;

// The chats that grow out of her cooking and his gifts.
public sealed partial class Sheltered_1203003
{
    /// <summary>
    /// Added once for each earned chat, so the cooking and gift chats bring 20 together.
    /// </summary>
    const int FriendshipForChat = 10;

    /// <summary>
    /// The mission has to stand at 1 for the selector to offer its chat, and this method moves it
    /// to 2. The lines are arguments, evaluated before the body starts, so none of them can depend
    /// on something that happens while the chat is playing.
    /// </summary>
    static IEnumerator EarnedChat(int mission, params IEnumerator[] lines)
    {
        // The bookkeeping stands after this yield so that it waits for the conversation, provided
        // that the runner finishes a yielded enumerator before it resumes this one.
        yield return InTurn(lines);
        // The selector looks for 1, so 2 keeps the chat from being repeated. If both chats stand
        // at 1, the first request plays the cooking chat and the next one the gift chat, even on
        // the same day.
        SetMissionState(mission, 2);
        // This also stores today as the day of the chat, which puts off the next long chat until
        // another day, unless none has been told yet.
        CountChat(MISSION_ALL_CHATS);
        friendshipValue += FriendshipForChat;
    }

    /// <summary>Her seasoning gives her away.</summary>
    static IEnumerator SignZivov聊天吃饭内容() =>
        EarnedChat(
            MISSION_COOKING_CHAT,
            Zivov(
                "Coquetry",
                Line("我改进了做法，你觉得味道怎么样？", "I have refined my cooking. How do you find it?")
            ),
            Relaxed(ToZivov(Line("不错，有股特别的香味，就是重了点。", "Not bad. An unusual flavour. A bit strong."))),
            Zivov(
                "Thinking",
                Line(
                    "这调料是我家的印度厨子发明的，全城独一份。我自己试着配，居然成了。",
                    "Our Indian cook invented the seasoning. There's none like it in the city. I tried mixing it myself, and it worked."
                )
            ),
            ToZivov(
                Line(
                    "独一份……那当年那个油腻的胖警察，跟你是什么关系？",
                    "None like it… Then what was that fat, greasy policeman to you?"
                )
            ),
            Zivov(Line("什么警察？", "What policeman?")),
            ToZivov(
                Line(
                    "我栽在你手里的那一次。我从不碰毒品，家里却搜出一大批，所有证据都指向我。",
                    "The time I fell into your hands. I never dealt drugs, but they found a haul at my place, and everything pointed at me."
                )
            ),
            Relaxed(
                ToZivov(
                    Line(
                        "抓我的胖警察，浑身就是这个味。到底怎么回事？",
                        "The fat man who arrested me reeked of this. What really happened?"
                    )
                )
            ),
            Zivov("Panic", Line("你听我解释……", "Let me explain…")),
            ToZivov(Line("别怀疑我的鼻子、我的记性，还有我的脑子。", "Don't doubt my nose, my memory or my wits.")),
            Zivov(
                "Panic",
                Line(
                    "我承认，是我陷害了你，好让你替我办事。",
                    "I admit it. I framed you, so that you would work for me."
                )
            ),
            Zivov(
                "Discontent",
                Line(
                    "可那蠢货跟我非亲非故，我只是为了拉拢他才请他吃饭。没想到会在这上面露馅。",
                    "But that fool was no kin of mine. I only had him to dinner to win him over. I never dreamed that this would give me away."
                )
            ),
            ToZivov(Line("果然。至少你还算老实。", "So it was. At least you're honest.")),
            Zivov("Discontent", Line("你打算怎么处置我？", "What will you do with me?")),
            Relaxed(
                ToZivov(
                    Line(
                        "不怎么样，我只想确认一下。调料接着用吧，味道不错，还能让我保持警惕。",
                        "Nothing. I only wanted to be sure. Keep using the seasoning. It tastes good, and it keeps me on my guard."
                    )
                )
            ),
            Zivov(Silence),
            Zivov(Line("谢谢你。", "Thank you."))
        );

    /// <summary>What his gifts mean to her.</summary>
    static IEnumerator SignZivov聊天礼物内容() =>
        EarnedChat(
            MISSION_GIFT_CHAT,
            Zivov("Coquetry", Line("你总送我这么珍贵的礼物……", "You keep giving me such precious things…")),
            Relaxed(
                ToZivov(
                    Line("珍贵？你是不是对这个词有什么误会？", "Precious? You may have the wrong idea of that word.")
                )
            ),
            Zivov("Discontent", Line("我明白。如今这些东西最没用了。", "I know. Nothing is more useless, these days.")),
            Zivov(
                "Coquetry",
                Line(
                    "可我是女人，它们代表着从前的好日子。所以，谢谢你。",
                    "But I am a woman, and they stand for the good old days. So thank you."
                )
            ),
            ToZivov(
                Line(
                    "你高兴之余，要是饭能做得再好点，我就知足了。",
                    "If being happy made you cook a little better, I'd be content."
                )
            ),
            Zivov(
                "Coquetry",
                Line(
                    "那是当然。你满足了我的小心愿，也该得到只有女人才能给的奖赏。",
                    "Naturally. And since you grant my little wishes, you deserve a reward that only a woman can give."
                )
            ),
            Relaxed(ToZivov(Line("你那种奖赏，我更愿意叫它互惠。", "I'd call that reward mutual benefit."))),
            Zivov("Thinking", Line("互惠？你说得太对了！", "Mutual benefit? How right you are!")),
            Zivov(
                "Coquetry",
                Line("那么，我能再享受一次那美妙的时光吗？", "Then may I enjoy that wonderful time once more?")
            ),
            ToZivov(Silence)
        );

    /// <summary>She offers to sew him a backpack.</summary>
    static IEnumerator SignZivov聊天关于背包内容()
    {
        // An iterator of its own instead of a call to EarnedChat, since it gives no friendship and
        // must not raise the total of chats.
        yield return Zivov(
            "Coquetry",
            Line("你送了我这么多礼物，我也该回报你才是。", "You have given me so much. I ought to repay you.")
        );
        yield return Relaxed(ToZivov(Line("这话你不是说过了吗？", "Haven't you said that before?")));
        yield return Zivov("Discontent", Line("可我还是觉得欠你的。", "I still feel in your debt."));
        yield return Zivov(
            "Coquetry",
            Line(
                "所以我想给你做个更大的背包，一定能帮上大忙。",
                "So I thought I might make you a bigger backpack. It would be a great help."
            )
        );
        yield return ToZivov(Line("这倒是真的。", "That it would."));
        // The colour tags mark what the player has to do, and both languages carry them, so a
        // change to the wording has to keep the opening and closing tag in each.
        yield return Zivov(
            "Thinking",
            Line(
                "只是工作台太简陋了。你要是能<color=#e2574c>升级工作台</color>，我就可以学着做大背包。",
                "But the workbench is too crude. If you <color=#e2574c>upgrade the workbench</color>, I can learn to make a large one."
            )
        );
        yield return Relaxed(
            ToZivov(
                Line(
                    "升级工作台……也对，总不能一直凑合。",
                    "Upgrade the workbench… Yes. We can't go on with that old thing."
                )
            )
        );
        yield return Zivov(
            "Coquetry",
            Line("我的针线活也不好，你可能得等上一阵。", "My sewing is poor, too. You may have to wait a while.")
        );
        yield return ToZivov(Line("能用就行。", "Anything that holds together will do."));
        // This ends the offer, although the sewing skill itself is still untouched. Setting it
        // last means that an offer broken off halfway is made again.
        SetMissionState(MISSION_DLCZivov谈到背包1完成, 1);
        // Only the day is written, not CountChat. Three long chats, two earned ones and this offer
        // would otherwise make 6, and the selector would turn to small talk with the fourth long
        // chat still untold.
        SetMissionState(MISSION_DAY_OF_CHAT, gameDay);
    }
}
