/*
 * Runs one trading visit with No9: an opening talk, the shop, then a return to the talk through
 * BeginTalk. Sign_交易 may first move MISSION_TRADE_STAGE on, and Sign_交易内容 then opens the stock and
 * price that Shop picks for that stage. Once the shop is done, the visit may add a day to
 * MISSION_DAYS_TRADED, which the next visits test for the following rise.
 */
namespace Duskhold.Game.Scripts;

// His shop. The more days the hero trades there, the dearer and the poorer it gets.
public sealed partial class Apartment_1203043
{
    /// <summary>
    /// Both limits are read against the same running total, which is not reset at a rise. The
    /// second therefore comes 8 counted days after the first, not 14.
    /// </summary>
    const int DaysToFirstRise = 6;
    const int DaysToSecondRise = 14;
    const int LastShop = 1504002;

    static (int Library, float PriceRatio) Shop =>
        GetMissionState(MISSION_TRADE_STAGE) switch
        {
            0 => (1504000, 1.7f),
            1 => (1504001, 2.2f),
            _ => (LastShop, 2.8f),
        };

    /// <summary>The hero wants to trade.</summary>
    static IEnumerator Sign_交易()
    {
        if (Is(MISSION_TRADE_STAGE, 0) && Is(MISSION_DAYS_TRADED, DaysToFirstRise))
        {
            yield return InTurn(
                Zadi(Line("呃，老大，有件事……", "Er, boss, there's something…")),
                Drily(Line("又怎么了？吞吞吐吐的。", "What now? Stop dithering.")),
                Zadi(
                    "Wave",
                    Line("我能搜罗到的材料越来越少了，所以……", "I'm finding fewer and fewer materials, boss, and so…")
                ),
                ToZadi(
                    Line(
                        "所以要涨价。行，我理解。看看你还剩些什么。",
                        "And so your prices go up. I understand. Show me what is left."
                    )
                )
            );
            // Set before the shop opens, so the new terms hold for this very visit: at stage 0
            // with 6 days counted, the talk plays and Shop then gives 1504001 at 2.2 instead of
            // 1504000 at 1.7.
            SetMissionState(MISSION_TRADE_STAGE, 1);
        }
        else if (Is(MISSION_TRADE_STAGE, 1) && Is(MISSION_DAYS_TRADED, DaysToSecondRise))
        {
            yield return InTurn(
                Zadi(
                    "Wave",
                    Line(
                        "老大，我的存货快见底了，有些材料恐怕再也找不到了。",
                        "I'm running low, boss. Some things I may never find again."
                    )
                ),
                ToZadi(Line("不光如此，价钱还一个劲儿地涨。", "And on top of that, the prices keep climbing.")),
                Zadi("YesSir", Line("对不住，老大。", "Sorry, boss.")),
                Drily(
                    Line(
                        "算了，各取所需。看看有没有我用得上的。",
                        "Never mind. We each take what we need. Let me see if there is anything I do."
                    )
                )
            );
            SetMissionState(MISSION_TRADE_STAGE, 2);
        }
        else
            yield return Zadi(
                Roll(TMP_TRADE_GREETING, 2) == 1
                    ? Line("老大需要点什么？", "What do you need, boss?")
                    : Line("又让老大破费了，真不好意思。", "I hate to put you to the expense, boss.")
            );
        yield return Sign_交易内容();
    }

    /// <summary>The shop itself.</summary>
    static IEnumerator Sign_交易内容()
    {
        var (library, priceRatio) = Shop;
        SetPriceRatio(priceRatio);
        yield return BeginShop(NAME_Rividi_Zava, No9, library);
        // Asked after the shop, since only a day with a deal counts. Storing gameDay below makes a
        // second deal on the same day fail the "<" test. At LastShop no further rise exists, so
        // counting stops.
        if (library != LastShop && GetMissionState(MISSION_DAY_OF_LAST_TRADE) < gameDay && HasShopTradeToday(library))
        {
            ChangeMissionState(MISSION_DAYS_TRADED, 1);
            SetMissionState(MISSION_DAY_OF_LAST_TRADE, gameDay);
        }
        yield return Zadi(Line("老大还需要别的吗？", "Do you need anything more, boss?"));
        yield return BeginTalk(CHOOSE_ZADI);
    }
}
