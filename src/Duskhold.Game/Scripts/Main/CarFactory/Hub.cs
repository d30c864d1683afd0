/*
 * Handles talking to BB at his post: urgent news, everyday talk and trade. DialogBB对话 tests its
 * conditions from top to bottom and returns a single scene, so waiting news comes out over several
 * talks, and everyday talk is reached only when no news or plea is due and the scolding of Float
 * is past. SignBB的默认对话 then builds the menu from the current mission states and opens it after a
 * greeting. Trading sets the price from BB's goodwill before the shop opens.
 */
namespace Duskhold.Game.Scripts;

// Talking to BB at his post.
public sealed partial class Factory_203035
{
    const int SHOP_BB = 504014;
    const int SHOP_BB_HARD = 504021;

    const int CHOOSE_BB = 505700;
    const int DIALOG_READY = 506701;
    const int DIALOG_TRADE = 506702;
    const int DIALOG_CHAT = 506703;
    const int DIALOG_LEAVE = 506704;
    const int DIALOG_FETCH_BLOWER = 506705;

    /// <summary>
    /// All four must hold: the ambush ended with outcome 2, and the other three states are still 0.
    /// As soon as one of those is set, DialogBB对话 passes over this news.
    /// </summary>
    static bool HasMissedFloatsDeath =>
        Is(MISSION_STORE_AMBUSH_OUTCOME, 2)
        && Is(MISSION_FLOAT_APARTMENT_RESULT, 0)
        && Is(MISSION_TOLD_OF_FLOATS_DEATH, 0)
        && Is(MISSION_RAN_FROM_AMBUSH, 0);

    /// <summary>
    /// The better the goodwill, the lower the ratio. The arms are tried in order, so 4 misses the
    /// first and gives 1.6, 0 gives 1.8, exactly -3 gives 2, and -4 or less falls to 2.2.
    /// </summary>
    static float PriceRatio =>
        GetMissionState(MISSION_BB_GOODWILL) switch
        {
            >= 5 => 1.5f,
            >= 3 => 1.6f,
            >= 1 => 1.7f,
            >= -2 => 1.8f,
            -3 => 2,
            _ => 2.2f,
        };

    /// <summary>BB is spoken to. News comes first, one piece a talk.</summary>
    IEnumerator DialogBB对话() =>
        GetTmpValue(TMP_BB_MENDS_GRID) == 1 || Is(MISSION_BOSS_ROOM_SHUT, 1)
            ? BigBrother(
                Line("抓紧去准备。我得想办法把电网修好。", "Get on with your preparations. I have a grid to mend.")
            )
        : Is(MISSION_BB_BREAKS_OFF, 1) ? Sign_BB告知公寓历险逃跑结果()
        : HasMissedFloatsDeath ? Sign_BB告知公寓历险Float死亡()
        : Is(MISSION_BB_KNOWS_FLOAT_TURNED, 0) && Is(MISSION_FLOAT_TURNS, 2) ? Sign_BB在得知Float变僵尸后的对话()
        : Is(MISSION_TOLD_FLOAT_IS_MISSING, 0) && Is(MISSION_FLOAT_DISAPPEARS, 1) ? Sign_BB告知Float失踪()
        : Is(MISSION_LOKE_PLEADS, 1) ? SignLoke劝BB接纳Catherine或Zivov()
        : !Is(MISSION_FLOAT_SCOLDED, 0) ? SignBB的默认对话()
        : SignFloat被BB训斥();

    /// <summary>BB's everyday talk.</summary>
    static IEnumerator SignBB的默认对话()
    {
        // With the fog task at 1, the hero sees one of two choices: while the blower is still owed
        // he can only fetch it, and the choice to start the battle takes its place once it is not.
        // With the task at any other value neither is added.
        if (Is(MISSION_FOG_TASK, 1) && Is(MISSION_BLOWER_OWED, 1))
            AddTalk(
                CHOOSE_BB,
                DIALOG_FETCH_BLOWER,
                Line("我来拿鼓风机。", "I've come for the blower."),
                SignBB默认对话拿吸风机,
                3
            );
        else if (Is(MISSION_FOG_TASK, 1))
            AddTalk(
                CHOOSE_BB,
                DIALOG_READY,
                Line("我准备好决战了。", "I'm ready for the battle."),
                SignBB默认对话准备出战,
                3
            );
        // Trade is left out of the menu while BB refuses it; chat and leaving are there in each
        // case, so the menu is never empty.
        if (Is(MISSION_BB_REFUSES_TRADE, 0))
            AddTalk(CHOOSE_BB, DIALOG_TRADE, Line("我想跟你做笔交易。", "I'd like to trade."), SignBB默认对话交易, 2);
        AddTalk(CHOOSE_BB, DIALOG_CHAT, Line("我们聊几句吧。", "Let's talk for a bit."), SignBB默认对话闲聊, 1);
        AddTalk(CHOOSE_BB, DIALOG_LEAVE, Line("没什么事。", "It's nothing."), SignBB默认对话离开, 0);

        StoryLine[] greetings =
        [
            Line("找我什么事？", "What do you want of me?"),
            Line("很多时候，我要的是服从，不是意见。", "Most days I need obedience more than opinions."),
            Line(
                "我所见的一切都可以是我的食物，饥饿就是我的权利。",
                "All I see may be my meat, and my hunger is my right."
            ),
        ];
        // Passing the array's length keeps the roll in step with the greetings, so a line can be
        // added above without touching this one.
        yield return BigBrother(greetings[Roll(TMP_BB_GREETING, greetings.Length)]);
        yield return BeginTalk(CHOOSE_BB);
    }

    /// <summary>BB's shop.</summary>
    static IEnumerator SignBB默认对话交易()
    {
        yield return Hero(Line("仗越来越难打了，我需要弹药。", "The fighting gets harder. I need ammunition."));
        yield return InputDialog(
            BB.Name,
            BB.Head,
            RIGHT,
            Line("价钱公道，我就帮得上忙。", "For a fair price, I can help.")
        );
        // The ratio has to be set before BeginShop opens the shop. It is worked out anew for each
        // visit, so a change in goodwill shows the next time the hero trades.
        SetPriceRatio(PriceRatio);
        // Only the hard difficulty gets its own shop; the others share SHOP_BB. The price ratio is
        // the same rule for both.
        yield return BeginShop(NAME_BIG_BROTHER, Elder, difficulty == Difficulty_Hard ? SHOP_BB_HARD : SHOP_BB);
    }

    /// <summary>The hero takes his leave.</summary>
    static IEnumerator SignBB默认对话离开() =>
        InTurn(
            ToBB(Line("没事，我先走了。", "Nothing. I'll be going.")),
            BigBrother(Line("去吧，别忘了你的任务。", "Go. And do not forget your task."))
        );
}
