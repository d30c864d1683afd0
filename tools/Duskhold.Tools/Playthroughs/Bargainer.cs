namespace Duskhold.Tools;

/// <summary>Trades what the hero has no use for against food.</summary>
public sealed class Bargainer(Pilot pilot)
{
    const int MostStacks = 4;

    /// <summary>The value in goods below which a trader is not worth the walk.</summary>
    const int LeastPurse = 60;

    public int Deals { get; private set; }

    public static bool HasGoods => Goods(ThingManager.playerThingList).Sum(Price) >= LeastPurse;

    /// <summary>At home, takes the goods out of the locker.</summary>
    public void Pack()
    {
        int[] stored =
        [
            .. Goods(ThingManager.playerThingList)
                .Where(thing => thing.place == Thing.InLocker)
                .Select(thing => thing.id),
        ];
        pilot.Use(BuildingPosition.LOCKER);
        foreach (int item in stored)
            pilot.MoveByDrag(item, "ScrollView_Locker", "ScrollView_Bag");
        pilot.CloseView();
    }

    /// <summary>In the open shop, offers the goods of the bag for as much food as they will buy.</summary>
    public void BuyFood()
    {
        var shop = TradeSystem.Instance;
        var goods = Goods(SelfCare.Bag).ToList();
        float purse = MathF.Floor(goods.Sum(Price) * PlayerData.Instance.GetCharm()) / shop.GetPriceRatio();
        int Affordable(Thing food) => Math.Min(food.count, (int)(purse / food.Item.value));

        var choice = shop.GetCurShopGoods()
            .Where(Worth.IsMeal)
            .MaxBy(food => Affordable(food) * Worth.Gain(food, Worth.Need.Satiety));
        if (choice == null || Affordable(choice) == 0)
            return;
        pilot.Note($"buy {Affordable(choice)} {choice.Item.name}");
        Pilot.Expect(
            pilot.Trade(choice.id, Affordable(choice), [.. goods.Select(thing => thing.id)]),
            "the trader takes a fair offer"
        );
        Deals++;
    }

    static int Price(Thing stack) => stack.count * stack.Item.sellValue;

    static IEnumerable<Thing> Goods(IEnumerable<Thing> things) =>
        things
            .Where(thing =>
                thing.Item is { tradeType: 0, pileLimit: > 0, classification: ThingClassification.MATERIAL }
                && !Worth.IsUseful(thing)
            )
            .DistinctBy(thing => thing.id)
            .OrderByDescending(Price)
            .Take(MostStacks);
}
