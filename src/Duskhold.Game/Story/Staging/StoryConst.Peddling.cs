/*
 * Plays a visit to the trader Loke, from his greeting to the shop or a goodbye. LokePeddles rolls
 * 0, 1 or 2 for one of three greetings, which differ only in their wording. All of them run
 * through LokeGreets, which offers the same two options, to trade or to leave. The shop number is
 * handed down unchanged from the caller to BeginShop, so each place chooses its stock there.
 */
namespace Duskhold.Game.Story;

// Loke's patter is the same under whichever roof he lodges; only his stock differs.
public abstract partial class StoryConst
{
    /// <summary>
    /// One menu and two option ids serve all three greetings, since a visit plays just one of them.
    /// </summary>
    const int CHOOSE_LOKE_GREETS = 505301;
    const int DIALOG_TRADE_WITH_LOKE = 506302;
    const int DIALOG_LEAVE_LOKE = 506303;

    const float LokesPrices = 1.85f;

    /// <summary>Loke greets the hero in one of three ways, and offers this shop.</summary>
    protected static IEnumerator LokePeddles(int shop) =>
        Roll(TMP_LOKE_GREETING, 3) switch
        {
            0 => SignLoke默认对话1(shop),
            1 => SignLoke默认对话2(shop),
            _ => SignLoke默认对话3(shop),
        };

    /// <summary>Loke offers his help.</summary>
    static IEnumerator SignLoke默认对话1(int shop) =>
        LokeGreets(
            shop,
            Line("嘿，哥们儿，有什么能帮你的？别客气。", "Hey, buddy! Anything I can do for you? Don't be shy.")
                .Female(
                    "嘿，美女，有什么能帮你的？别客气。",
                    "Hey, beautiful! Anything I can do for you? Don't be shy."
                ),
            Line("我想做笔交易。", "I'd like to trade."),
            Line("没什么。", "Nothing.")
        );

    /// <summary>Loke praises his wares.</summary>
    static IEnumerator SignLoke默认对话2(int shop) =>
        LokeGreets(
            shop,
            Line(
                "这些可不是普通的药，外面很难弄到。来点儿？",
                "These are no ordinary medicines. You won't find them out there. Tempted?"
            ),
            Line("让我看看你有什么。", "Let me see what you have."),
            Line("没兴趣。", "Not interested.")
        );

    /// <summary>Loke appeals to fellow feeling.</summary>
    static IEnumerator SignLoke默认对话3(int shop) =>
        LokeGreets(
            shop,
            Line(
                    "哥们儿，我只是想帮忙。人和人不就该互相帮助、各取所需吗？",
                    "I only want to help, buddy. You scratch my back, I scratch yours. Isn't that what people are for?"
                )
                .Female(
                    "美女，我只是想帮忙。人和人不就该互相帮助、各取所需吗？",
                    "I only want to help, beautiful. You scratch my back, I scratch yours. Isn't that what people are for?"
                ),
            Line("有道理，那就交易吧。", "Fair enough. Let's trade."),
            Line("暂时不用。", "Not now.")
        );

    /// <summary>
    /// Speaks the greeting first, then adds both options before BeginTalk opens the menu that holds
    /// them.
    /// </summary>
    static IEnumerator LokeGreets(int shop, StoryLine greeting, StoryLine trade, StoryLine leave)
    {
        yield return Loke(greeting);
        // The lambda carries the shop number into a handler that takes no arguments; the trade's
        // routine is not created until the option's handler is called.
        AddTalk(CHOOSE_LOKE_GREETS, DIALOG_TRADE_WITH_LOKE, trade, () => Sign对话Loke交易(shop), 1);
        AddTalk(CHOOSE_LOKE_GREETS, DIALOG_LEAVE_LOKE, leave, Sign对话Loke离开, 0);
        yield return BeginTalk(CHOOSE_LOKE_GREETS);
    }

    /// <summary>Loke's shop.</summary>
    static IEnumerator Sign对话Loke交易(int shop)
    {
        yield return HeroTo(LOKE, Line("那就做点小买卖吧。", "Let's do a little business, then."));
        yield return Loke(Line("好嘞。", "Now you're talking."));
        // The ratio holds for the next trades with anyone, so it is set right before the shop
        // opens. A hero who declines never gets here, and leaves the ratio as it was.
        SetPriceRatio(LokesPrices);
        // Waits until the shop view is no longer on top; the routine then ends without a closing
        // line.
        yield return BeginShop(NAME_COLIN_LOKE, NPC_COLIN_LOKE, shop);
    }

    /// <summary>The hero wants nothing.</summary>
    static IEnumerator Sign对话Loke离开()
    {
        // Ends the talk with words alone: neither the shop nor the price ratio is touched.
        yield return HeroTo(LOKE, Line("我暂时没这个打算。", "Not just now."));
        yield return Loke(Line("行，你忙你的，回头再聊。", "Sure, you're busy. We'll talk later."));
    }
}
