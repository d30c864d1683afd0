namespace Duskhold.Game.Shelter;

/// <summary>
/// A deal being put together with the current shop. It works on copies, so neither the bag nor the shop's stock
/// changes until it is struck.
/// </summary>
public sealed class Barter
{
    /// <summary>The <c>tradeType</c> of what the hero may not offer.</summary>
    const int NotForSale = 1;

    public readonly List<Thing> npcGoodsList = [];
    public readonly List<Thing> npcTradeGoodsList = [];
    public readonly List<Thing> playerGoodsList = [];
    public readonly List<Thing> playerTradeGoodsList = [];

    bool HasBothOffers => npcTradeGoodsList.Count > 0 && playerTradeGoodsList.Count > 0;

    /// <summary>What the stacks are worth when the hero sells them, or buys them. Wear lowers the price.</summary>
    public static int GetPrice(List<Thing> tradeGoodsList, bool sell) =>
        tradeGoodsList.Sum(thing => thing.count * UnitPrice(thing, sell));

    /// <summary>Whether the hero may offer the stack; a toast says why not.</summary>
    public static bool CanOffer(Thing thing)
    {
        if (!ThingManager.CanMove(thing))
            return false;
        if (thing.Item.tradeType != NotForSale)
            return true;
        UIManager.ShowToast(GameText.CANNOT_TRADE);
        return false;
    }

    public void Begin()
    {
        Utils.CloneList(TradeSystem.Instance.GetCurShopGoods(), npcGoodsList);
        var bag = Thing.listPool.Get();
        ThingManager.GetBagThingList(bag);
        Utils.CloneList(bag, playerGoodsList);
        Thing.listPool.Release(bag);
    }

    public void End()
    {
        npcGoodsList.ClearAndRelease();
        npcTradeGoodsList.ClearAndRelease();
        playerGoodsList.ClearAndRelease();
        playerTradeGoodsList.ClearAndRelease();
    }

    /// <summary>What the hero's offer is worth to the trader, whom charm sways.</summary>
    public int Offered => (int)(PlayerData.Instance.GetCharm() * GetPrice(playerTradeGoodsList, sell: true));

    /// <summary>What the trader asks for the goods in his offer.</summary>
    public int Asked => (int)(TradeSystem.Instance.GetPriceRatio() * GetPrice(npcTradeGoodsList, sell: false));

    /// <summary>Whether the trader accepts the offer. The room in the bag is not looked at.</summary>
    public bool CanTrade() => HasBothOffers && Offered >= Asked;

    /// <summary>Strikes the deal, or changes nothing. Either way the message tells the player.</summary>
    public bool TryStrike(out string message)
    {
        var newBag = Thing.listPool.Get();
        var refusal =
            !HasBothOffers ? GameText.PLEASE_SELECT_TRADE_ITEM
            : !CanTrade() ? GameText.ITEM_VALUE_TWO_LOW_CANNOT_TRADE
            : !Pack(newBag) ? GameText.BAG_EMPTY_GRID_NOT_ENOUGH_CANNOT_TRADE
            : null;
        if (refusal is null)
        {
            foreach (var sold in playerTradeGoodsList)
                ThingManager.AddThings(npcGoodsList, sold);
            ThingManager.SaveBagThingList(newBag);
            TradeSystem.Instance.SaveCurShopGoods(npcGoodsList);
            End();
        }
        Thing.listPool.Release(newBag);
        message = refusal ?? GameText.TRADE_SUCCESS;
        return refusal is null;
    }

    static int UnitPrice(Thing thing, bool sell)
    {
        var item = thing.Item;
        var price = sell ? item.sellValue : item.value;
        var full = ThingManager.GetItemDurable(thing.id);
        return full > 0 ? item.lowestValue + thing.durable * (price - item.lowestValue) / full : price;
    }

    /// <summary>Packs what the hero keeps and what he buys into a trial bag.</summary>
    bool Pack(List<Thing> bag)
    {
        Utils.CloneList(playerGoodsList, bag);
        return Enumerable
            .Reverse(npcTradeGoodsList)
            .All(bought => ThingManager.AddThings(bag, Thing.Get(bought), ThingManager.GetBagGridMax));
    }
}
