/*
 * Picks Zivov's answer when the hero speaks to her, and runs her menu and shop. Dialog_与Zivov对话
 * tests the story from the top down, and the first state that holds wins: victory, the aftermath,
 * the quarrel, Loke's persuasion, then BB's break with the hero. If none holds, her menu opens.
 * The break turns her away from stage 2 on, while BB himself refuses to chat from stage 1, so at
 * stage 1 she still trades. The methods return coroutines, which run step by step as their caller
 * advances them.
 */
namespace Duskhold.Game.Scripts;

// Zivov keeps BB's stores, and sells from them at his prices.
public sealed partial class Sheltered_203003
{
    const int CHOOSE_ZIVOV = 505604;
    const int DIALOG_TRADE_WITH_ZIVOV = 506641;
    const int DIALOG_CHAT_WITH_ZIVOV = 506642;
    const int DIALOG_LEAVE_ZIVOV = 506643;

    const int SHOP_ZIVOV = 504011;
    /// <summary>
    /// Handed to SetPriceRatio before her shop opens. Being above 1, it bears out her warning that
    /// there are no bargains.
    /// </summary>
    const float ZivovsPrices = 2.5f;

    /// <summary>
    /// Wraps her line in the angry gesture, which is played on the Storekeeper role while Zivov
    /// speaks the words.
    /// </summary>
    static IEnumerator ZivovSnaps(StoryLine line) => Gesturing(Storekeeper, "Angry", Zivov(line));

    /// <summary>Zivov is spoken to.</summary>
    static IEnumerator Dialog_与Zivov对话() =>
        IsVictory
            ? Zivov(
                Line(
                    "没想到你还真办成了。总算没让我失望。",
                    "I never thought you would actually manage it. You have not disappointed me."
                )
            )
        : IsAftermath ? Sign对决后全死对话()
        : Is(MISSION_QUARREL, 1) ? SignZivov与BB吵架()
        : Is(MISSION_LOKE_WORKS_ON_ZIVOV, 1) ? SignLoke劝Zivov离开()
        : GetMissionState(MISSION_BB_BREAKS_OFF) >= 2 ? SignZivov拒绝聊天()
        : Sign_Zivov默认对话();

    /// <summary>She will not be seen with a hero who left Float behind.</summary>
    static IEnumerator SignZivov拒绝聊天() =>
        InTurn(
            Zivov(
                Is(MISSION_BB_BREAKS_OFF, 2)
                    ? Line(
                        "听说因为你见死不救，弗洛特死了。你快走，我可不想让老大哥看见我们在一起。",
                        "I hear that Float is dead because you would not help him. Kindly leave. I do not care to have Big Brother see us together."
                    )
                    : Line(
                        "听说你不肯救弗洛特，上了老大哥的黑名单。你快走，我可不想让他看见我们在一起。",
                        "I hear that you refused to save Float, and are on Big Brother's blacklist. Kindly leave. I do not care to have him see us together."
                    )
            ),
            Hero(Line("你这人怎么……", "Of all the…")),
            Zivov(Line("走走走，就当你没来过。", "Go on, go. You were never here."))
        );

    /// <summary>Her menu.</summary>
    static IEnumerator Sign_Zivov默认对话()
    {
        yield return Zivov(Line("怎么，找我有事？", "Well? Is it me you want?"));
        // The option is given the method itself, not a call to it, so the trade scene is created
        // when the option is picked and not while the menu is being filled.
        AddTalk(
            CHOOSE_ZIVOV,
            DIALOG_TRADE_WITH_ZIVOV,
            Line("你愿意的话，我们做笔交易。", "Let's trade, if you're willing."),
            Sign_Zivov默认对话交易,
            2
        );
        AddTalk(
            CHOOSE_ZIVOV,
            DIALOG_CHAT_WITH_ZIVOV,
            Line("只是想跟你聊聊。", "I only came to talk."),
            Sign_Zivov默认对话聊天,
            1
        );
        AddTalk(
            CHOOSE_ZIVOV,
            DIALOG_LEAVE_ZIVOV,
            Line("没什么特别的事。", "Nothing in particular."),
            Sign_Zivov默认对话离开,
            0
        );
        // Comes after the three AddTalk calls, because the menu must be filled before it is shown.
        yield return BeginTalk(CHOOSE_ZIVOV);
    }

    /// <summary>Her shop.</summary>
    static IEnumerator Sign_Zivov默认对话交易()
    {
        yield return ToZivov(Line("我想跟你换点东西。", "I'd like to trade with you."));
        yield return Zivov(
            Line(
                "有何不可。不过价钱嘛，我是替老大哥办事的，别指望占便宜。",
                "Why not? As to prices, I work for Big Brother. Do not expect bargains."
            )
        );
        // Must stay ahead of BeginShop, so that the shop opens with her ratio already in force.
        SetPriceRatio(ZivovsPrices);
        yield return BeginShop(NAME_Zivov_Raziviz, Storekeeper, SHOP_ZIVOV);
    }

    /// <summary>The hero wants nothing of her.</summary>
    static IEnumerator Sign_Zivov默认对话离开() =>
        InTurn(
            ToZivov(Line("其实也没什么事。", "It's nothing, really.")),
            ZivovSnaps(
                Line(
                    "那就去找点事做。你可真够闲的。",
                    "Then go and find something to do. You plainly have the leisure."
                )
            )
        );
}
