namespace Duskhold.Tools;

/// <summary>Trades what the hero has no use for against food.</summary>
public sealed class Bargainer(Pilot pilot)
{
    /// <summary>The slots on each side of a deal.</summary>
    public const int MostStacks = 4;

    /// <summary>The value in goods below which a trader is not worth the walk.</summary>
    const int LeastPurse = 60;

    /// <summary>The wood that is kept at home for the fire, the fence and the furniture.</summary>
    const int KeptWood = 40;

    public int Deals { get; private set; }

    /// <summary>Whether the goods are worth the walk; a third of the usual purse is, to a hero in want of food.</summary>
    public static bool HasGoods(bool isInWant) => Purse >= (isInWant ? LeastPurse / 3 : LeastPurse);

    /// <summary>
    /// Whether a third of the usual purse is worth the walk to a trader: it is to a hero in want, but on Hell a hoard that
    /// each deal shrinks for good is spent on a morsel only by a hero who would otherwise starve.
    /// </summary>
    public static bool TakesLittle(bool isInWant, bool isHoarding) =>
        isInWant && !(Scarcity.IsScarce && isHoarding && !Scarcity.IsFamished);

    /// <summary>What the goods that the hero can spare would fetch.</summary>
    public static int Purse => Goods(ThingManager.playerThingList).Sum(Price);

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
        if (Scarcity.IsScarce)
        {
            // Every point of the goods counts here: the food that fills most for its price first, and what the fire
            // at home makes a meal of with it.
            Buy(
                shop.GetCurShopGoods()
                    .Where(offer => Nourishment(offer.id) > 0)
                    .OrderByDescending(offer => Nourishment(offer.id))
                    .Select(offer => (offer, offer.count)),
                Goods(SelfCare.Bag)
            );
            return;
        }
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

    /// <summary>In the open shop, buys as much of what is wanted as the goods of the bag will pay for.</summary>
    /// <param name="wishes">The shop's stacks, the most wanted first, each with how many of it would be welcome.</param>
    public void Buy(IEnumerable<(Thing Offer, int Most)> wishes, IEnumerable<Thing> goods)
    {
        float rate = PlayerData.Instance.GetCharm() / TradeSystem.Instance.GetPriceRatio();
        var offered = goods.ToList();
        int Purse(IEnumerable<Thing> stacks) => (int)(Barter.GetPrice([.. stacks], sell: true) * rate) - 1;

        int spent = 0;
        List<(Thing Offer, int Count)> basket = [];
        int room = Math.Min(MostStacks, ThingManager.GetBagGridMax() - ThingManager.GetBagGridCount() + 1);
        foreach (var (offer, most) in wishes)
        {
            int count = Math.Min(Math.Min(most, offer.count), (Purse(offered) - spent) / offer.Item.value);
            if (count <= 0 || basket.Count == room)
                continue;
            basket.Add((offer, count));
            spent += count * offer.Item.value;
        }
        if (basket.Count == 0)
            return;
        foreach (var spare in offered.OrderBy(Price).ToList())
        {
            if (Purse(offered.Except([spare])) >= spent)
                offered.Remove(spare);
        }
        pilot.Note($"buy {string.Join(", ", basket.Select(each => $"{each.Count} {each.Offer.Item.name}"))}");
        var order = basket.ConvertAll(each => (each.Offer.id, each.Count));
        foreach (var (item, count) in order.Skip(1))
            pilot.MoveByClicks(item, "ScrollView_NPC", count);
        Pilot.Expect(
            pilot.Trade(order[0].id, order[0].Count, [.. offered.Select(thing => thing.id)]),
            "the trader takes a fair offer"
        );
        Deals++;
    }

    public static int Price(Thing stack) => stack.count * stack.Item.sellValue;

    /// <summary>
    /// The satiety that an item gives for each point of its price: a meal as it is, and on the brazier at home what
    /// a raw food is cooked into by itself.
    /// </summary>
    static float Nourishment(int item)
    {
        var row = ThingManager.Item(item);
        float satiety = 0;
        if (row.function == ThingManager.ITEM_FUNCTION_EDIBLE && !Worth.MaySicken(item))
            satiety = Worth.Gain(item, Worth.Need.Satiety);
        else if (ThingManager.HasThing(Items.Brazier, true))
        {
            satiety = Homestead
                .Dishes.Select(dish => MakeSystem.GetMakeData(dish)!)
                .Where(recipe =>
                    recipe.makePlatformID2s.Contains(Items.Brazier) && recipe.materialIDs is [var only] && only == item
                )
                .Select(recipe =>
                    Worth.Gain(recipe.itemID, Worth.Need.Satiety) * recipe.number / recipe.materialNumbers[0]
                )
                .DefaultIfEmpty(0)
                .Max();
        }
        return satiety / row.value;
    }

    /// <summary>
    /// Valuables are there to be traded. On Hell they go for food; elsewhere they are kept for the later markets.
    /// </summary>
    static bool IsValuable(Thing thing) =>
        Scarcity.IsScarce
        && thing.Item is { tradeType: 0, pileLimit: > 0, classification: ThingClassification.OTHER, function: 0 };

    /// <summary>
    /// On Hell wood past what the home will burn and build with is worth more as food, and a stack of it goes to market.
    /// </summary>
    static bool IsSpare(Thing thing) =>
        Scarcity.IsScarce
        && thing.id == Items.Wood
        && ThingManager.GetThingAllCount(Items.Wood) - thing.count >= KeptWood;

    static IEnumerable<Thing> Goods(IEnumerable<Thing> things) =>
        things
            .Where(thing =>
                (
                    thing.Item is { tradeType: 0, pileLimit: > 0, classification: ThingClassification.MATERIAL }
                    && !Worth.IsUseful(thing)
                    && !Scarcity.IsWeaponMaking(thing.id)
                )
                || IsValuable(thing)
                || IsSpare(thing)
            )
            .DistinctBy(thing => thing.id)
            .OrderByDescending(Price)
            .Take(MostStacks);
}
