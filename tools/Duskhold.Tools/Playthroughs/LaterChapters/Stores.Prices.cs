namespace Duskhold.Tools;

// What is worth taking, what is bought, and what pays for it.
public static partial class Stores
{
    /// <summary>How many times its price a thing is worth when the hero needs it.</summary>
    const int NeedFactor = 5;

    /// <summary>The reasons to buy, the most pressing first.</summary>
    enum Want
    {
        Cure,
        Car,
        Breach,
        GasMask,
        Weapon,
        Food,
        HeavyWeapon,
        Fence,
        Reserve,
        Plan,
    }

    /// <summary>What a stack is worth in the bag, where it takes one cell.</summary>
    public static float Appraise(Thing stack)
    {
        if (IsKeepsake(stack) || (stack.Item.IsWeapon && stack.equip > 0))
            return float.PositiveInfinity;
        int price = stack.count * stack.Item.value;
        if (IsNeeded(stack))
            return price * NeedFactor;
        return IsGoods(stack) ? price : 0;
    }

    /// <summary>The dearest of the stacks that the hero can spare, as many as a deal takes.</summary>
    public static IEnumerable<Thing> Goods(IEnumerable<Thing> things) =>
        things
            .Where(IsGoods)
            .DistinctBy(thing => thing.id)
            .OrderByDescending(Bargainer.Price)
            .Take(Bargainer.MostStacks);

    /// <summary>
    /// What the hero would buy of a trader's stock, the most pressing first. One weapon is enough. What is kept for somebody
    /// else is made up as urgently as food.
    /// </summary>
    public static IEnumerable<(Thing Offer, int Most)> Wishes(List<Thing> stock, Func<int, int> kept) =>
        stock
            .Select(offer => (Offer: offer, Wish: WishFor(offer, kept)))
            .Where(each => each.Wish.Most > 0)
            .OrderBy(each => each.Wish.Reason)
            .ThenByDescending(each => Worth.Punch(each.Offer) + Nourishment(each.Offer))
            .DistinctBy(each => each.Offer.Item.IsWeapon ? 0 : each.Offer.id)
            .Select(each => (each.Offer, each.Wish.Most));

    static (Want Reason, int Most) WishFor(Thing offer, Func<int, int> kept)
    {
        var wish = WishFor(offer);
        int lacking = kept(offer.id) - ThingManager.GetThingAllCount(offer.id);
        return lacking > 0 ? (Want.Food, Math.Max(wish.Most, lacking)) : wish;
    }

    static (Want Reason, int Most) WishFor(Thing offer)
    {
        const int Course = 2;
        if (MissingDrugs.Contains(offer.id))
            return (Want.Cure, Course);
        int lacking = MissingForCar.Where(each => each.Id == offer.id).Sum(each => each.Needed - each.Owned);
        if (lacking > 0)
            return (Want.Car, lacking);
        // A hero who is short of food as well eats first: hunger is sure to kill him, and a horde only may.
        lacking = MissingForFence.Where(each => each.Id == offer.id).Sum(each => each.Needed - each.Owned);
        if (lacking > 0 && !IsLarderLow)
            return (Want.Breach, lacking);
        if (MissingForGasMask.Contains(offer.id))
            return (Want.GasMask, Shortfall(offer.id));
        if (IsBetterWeapon(offer))
            return (SelfCare.Larder < LowLarder ? Want.Plan : Want.Weapon, 1);
        if (offer.id == Items.Potato || Nourishment(offer) > 1)
            return (Want.Food, IsLarderFull ? 0 : offer.count);
        // A fence that stands can wait for its wood; War, who outlasts a machete, does not wait for a sledgehammer.
        lacking = Scarcity.HeavyWeaponNeeds.Where(each => each.Id == offer.id).Sum(each => each.Needed - each.Owned);
        if (lacking > 0)
            return (Want.HeavyWeapon, lacking);
        var reason = offer.id switch
        {
            Items.Wood or Items.Scrap => Want.Fence,
            Items.Petrol or Items.FirstAid or Items.Herb => Want.Reserve,
            _ => Want.Plan,
        };
        return (reason, Shortfall(offer.id));
    }

    /// <summary>The satiety that a meal gives for each point of its price.</summary>
    static float Nourishment(Thing thing) =>
        Worth.IsMeal(thing) ? Worth.Gain(thing, Worth.Need.Satiety) / thing.Item.value : 0;

    static bool IsKeepsake(Thing thing) =>
        thing.Item is { classification: ThingClassification.OTHER, tradeType: not 0, function: 0 }
        || Magazines.Contains(thing.id);

    static bool IsBetterWeapon(Thing thing) =>
        Worth.Punch(thing) > Worth.Punch(SelfCare.Wielded) && thing.id != SelfCare.Wielded?.id;

    static bool IsProvision(Thing thing) =>
        Worth.IsMeal(thing)
        || Worth.Gain(thing, Worth.Need.Power) > 0
        || Boxes.Contains(thing.id)
        || thing.id == Items.Snare
        || thing.Item is { classification: ThingClassification.DRUGS, function: 0 }
        || Homestead.Dishes.Any(dish => MakeSystem.GetMakeData(dish)!.materialIDs[0] == thing.id);

    /// <summary>Only the locker counts toward the stores, or a stack would lose its worth by being picked up.</summary>
    static bool IsNeeded(Thing thing) =>
        IsProvision(thing)
        || IsBetterWeapon(thing)
        || thing.id == SelfCare.Spare?.id
        || Shortfall(thing.id) + ThingManager.GetThingCount(thing.id) > 0;

    static bool IsGoods(Thing thing) =>
        thing.Item is { tradeType: 0, pileLimit: > 0, sellValue: > 1 }
        && thing.id != SelfCare.Wielded?.id
        && thing.id != SelfCare.Spare?.id
        && (Wanted(thing.id) == 0 || Shortfall(thing.id) <= -thing.Item.pileLimit)
        && !IsProvision(thing)
        && !IsBetterWeapon(thing);
}
