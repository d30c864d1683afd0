/*
 * Runs a conversation with Zadi from the hero's approach to the farewell. Dialog一楼第九人对话 first
 * looks for a confrontation, due or already held, and otherwise greets him, fills the menu through
 * OfferTopics and opens it with BeginTalk. A topic's handler can call BackToMenu to remove itself
 * and reopen the menu, while Sign_离开 does not and so lets the talk end. The mission states decide
 * which topics appear.
 */
namespace Duskhold.Game.Scripts;

// Vuveda Zadi's greeting and his talk menu.
public sealed partial class Apartment_1203043
{
    const int CHOOSE_ZADI = 1505000;
    const int DIALOG_MASK = 1506000;
    const int DIALOG_HIVES = 1506001;
    const int DIALOG_SPIDER = 1506002;
    const int DIALOG_TOOLS = 1506003;
    const int DIALOG_TRADE = 1506004;
    const int DIALOG_CHAT = 1506005;
    const int DIALOG_LEAVE = 1506006;

    /// <summary>He is spoken to.</summary>
    static IEnumerator Dialog一楼第九人对话()
    {
        yield return MoveRole(PLAYER, Point("DLCNo9Home1"), Pace);
        FaceEachOther(No9);
        // Order matters: a confrontation that is due comes before the subdued reply for one
        // already held. Neither of these branches opens the menu itself.
        if (Is(MISSION_CONFRONT_ZADI, 1))
            yield return Sign责问第九人();
        else if (GetTmpValue(TMP_CONFRONTED) == 1)
        {
            yield return Zadi(
                Line(
                    "对不起，老大，我现在什么心思都没有。但您的话，我一个字都不会忘。",
                    "Sorry, boss, I've no heart for anything just now. But I'll remember every word you said."
                )
            );
            yield return ToZadi(Line("希望你真记得住。", "I hope you do."));
        }
        else
        {
            yield return Playing(No9, "YesSir");
            yield return Zadi(
                Roll(TMP_GREETING, 2) == 0
                    ? Line("老大，您来了。", "Boss! You've come.")
                    : Line("老大，有什么吩咐？", "What can I do for you, boss?")
            );
            // The menu must be filled before BeginTalk opens it.
            OfferTopics();
            yield return BeginTalk(CHOOSE_ZADI);
        }
    }

    /// <summary>
    /// The tests are independent, so several topics can stand together. The last number falls from
    /// 6 to 0 in the order written: with just the mask task and trade open, the menu holds 6, 2, 1
    /// and 0.
    /// </summary>
    static void OfferTopics()
    {
        if (Is(MISSION_MASK_TASK, 1))
            AddTalk(CHOOSE_ZADI, DIALOG_MASK, Line("关于防毒面具的材料", "About the gas mask"), Sign_防毒面具材料, 6);
        if (Is(MISSION_HIVE_TASK, 1))
            AddTalk(CHOOSE_ZADI, DIALOG_HIVES, Line("关于你说的尸巢", "About those hives"), Sign_虫巢任务, 5);
        if (Is(MISSION_SPIDER_BATTLE, 1))
            AddTalk(
                CHOOSE_ZADI,
                DIALOG_SPIDER,
                Line("明天的决战准备得如何", "Are you ready for tomorrow?"),
                Sign_蜘蛛女准备,
                4
            );
        if (Is(MISSION_GENERATOR_PARTS, 1))
            AddTalk(CHOOSE_ZADI, DIALOG_TOOLS, Line("关于修发电机要用的东西", "About the generator"), Sign_修理工具, 3);
        if (Is(MISSION_TRADE_OPEN, 1))
            OfferTrade();
        // Chat and leaving have no condition, so there is a way out even when no mission is
        // active.
        AddTalk(CHOOSE_ZADI, DIALOG_CHAT, Line("随便聊两句", "A word with you"), Sign_聊天, 1);
        AddTalk(CHOOSE_ZADI, DIALOG_LEAVE, Line("没别的事了，你忙吧", "That will be all"), Sign_离开, 0);
    }

    static void OfferTrade() =>
        AddTalk(CHOOSE_ZADI, DIALOG_TRADE, Line("做笔买卖", "Let us do business"), Sign_交易, 2);

    /// <summary>He asks for more, and the menu comes back without the topic that is done.</summary>
    static IEnumerator BackToMenu(int doneTopic, StoryLine? question = null)
    {
        yield return Zadi(question ?? Line("老大还有别的吩咐吗？", "Will there be anything else, boss?"));
        // Removal must come before BeginTalk, or the finished topic would still be on the menu.
        // The remaining topics are kept as they were, not worked out afresh from the mission
        // states.
        DelTalk(CHOOSE_ZADI, doneTopic);
        yield return BeginTalk(CHOOSE_ZADI);
    }

    /// <summary>The farewell.</summary>
    static IEnumerator Sign_离开()
    {
        yield return Zadi(
            Roll(TMP_FAREWELL, 2) == 1
                ? Line("老大慢走，有需要尽管吩咐。", "Mind how you go, boss. Anything you need, just say.")
                : Line("老大慢走，但愿我能帮上忙。", "Mind how you go, boss. I only hope I'm of use.")
        );
        yield return Playing(No9, "YesSir");
    }

    /// <summary>The hero shifts his weight, and answers.</summary>
    static IEnumerator Drily(StoryLine line) => Relaxed(ToZadi(line));

    // The hero makes for the door, and comes back.
    static IEnumerator TurnToGo() => MoveRole(PLAYER, 230, Stroll, 0.8f);

    /// <summary>
    /// 50 is 230 less 180, so he walks back the way TurnToGo took him.
    /// </summary>
    static IEnumerator ComeBack() => MoveRole(PLAYER, 50, Stroll, 0.9f);
}
