/*
 * Checks which traders a park offers on a market day, and at what price ratio. The sandbox is
 * prepared with the market's mission and step, then the pilot talks in turn to the listed traders
 * who are running. The Shopping callback checks each shop and records its number.
 */
namespace Duskhold.Game.Tests;

public sealed class MarketTests
{
    const string StreetPark = nameof(Scripts.Park_203001);
    const string CentralPark = "Park_203002";

    /// <summary>
    /// Traders are visited in this order, so it also fixes the order of the shop numbers expected
    /// below.
    /// </summary>
    static readonly string[] traders =
    [
        "Catherine Soloman",
        "Ridiz Aduvevo",
        "Avery Float",
        "Hunter Miller",
        "Duke Livingstone",
        "Colin Loke",
    ];

    /// <summary>
    /// The last row pairs one park with the other's market: no shop opens, so its ratio of 0 is
    /// never compared.
    /// </summary>
    [Theory]
    [InlineData(StreetPark, StoryConst.MISSION_STREET_PARK_MARKET, 1, 1.6f, "0 1 2 3 4 5")]
    [InlineData(CentralPark, StoryConst.MISSION_CENTRAL_PARK_MARKET, 1, 1.6f, "0 1 2 3 4 5")]
    [InlineData(CentralPark, StoryConst.MISSION_CENTRAL_PARK_MARKET, 4, 1.9f, "6 7 8 9 5")]
    [InlineData(StreetPark, StoryConst.MISSION_STREET_PARK_MARKET, 0, 2, "6 10 11 9 5")]
    [InlineData(StreetPark, StoryConst.MISSION_CENTRAL_PARK_MARKET, 1, 0, "")]
    public void OnAMarketDayEachTraderCanBeWalkedToAndSellsByTheStep(
        string park,
        int market,
        int step,
        float ratio,
        string shops
    )
    {
        void Prepare()
        {
            StoryManager.instance.SetMissionState(market, 1);
            StoryManager.instance.SetMissionState(StoryConst.MISSION_SHOP_STEP, step);
        }

        using var box = Sandbox.In(park, prepare: Prepare, options: new() { DataSet = ResManager.DLC_ID_EM });
        List<int> opened = [];
        var pilot = new Pilot(box) { Flees = true };
        pilot.Shopping = () =>
        {
            // Library 2504006 is recorded as 6.
            opened.Add(TradeSystem.Instance.curShopLibraryID - 2504000);
            Assert.Equal(ratio, TradeSystem.Instance.GetPriceRatio());
            Assert.NotEmpty(TradeSystem.Instance.GetCurShopGoods());
        };
        pilot.Settle();
        foreach (string trader in traders.Where(name => Pilot.Level.GetNPC(name) is { IsRunning: true }))
            pilot.TalkTo(trader);
        Assert.Equal(shops, string.Join(' ', opened));
    }
}
