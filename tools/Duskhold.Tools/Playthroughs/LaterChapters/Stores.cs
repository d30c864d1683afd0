namespace Duskhold.Tools;

/// <summary>What a survivor of many weeks builds, keeps in store, and can spare.</summary>
public static class Stores
{
    /// <summary>With less food than this, in satiety, getting more comes before the story.</summary>
    public const float LowLarder = 100;

    /// <summary>With more food than this none is bought.</summary>
    const float FullLarder = 400;

    /// <summary>The share of the upkeep below which a material is worth a trip to market.</summary>
    const float LowStock = 0.7f;

    /// <summary>How many times its price a thing is worth when the hero needs it.</summary>
    const int NeedFactor = 5;

    /// <summary>What is to be made once, in its order.</summary>
    static readonly int[] Plans =
    [
        Items.ReinforcedFence,
        Items.GasMask,
        Items.HikingPack,
        Items.Brazier,
        Items.SeedBeds,
        Items.Stove,
        Items.LargeBackpack,
        Items.WoodenBed,
        Items.FittersBench,
    ];

    /// <summary>What the fence, the car, the radio, the snares, the beds and the hero's wounds use up.</summary>
    static readonly Dictionary<int, int> Upkeep = new()
    {
        [Items.Wood] = 30,
        [Items.Scrap] = 30,
        [Items.Nails] = 16,
        [Items.Cloth] = 8,
        [Items.Wire] = 10,
        [Items.Petrol] = 3,
        [Items.MachineParts] = 2,
        [Items.Rubber] = 2,
        [Items.Manual] = 2,
        [Items.Bandage] = 6,
        [Items.Splint] = 6,
        [Items.Antibiotic] = 2,
        [Items.FirstAid] = 5,
        [Items.Herb] = 4,
    };

    /// <summary>The four issues whose digits open the keypad in the police station.</summary>
    public static int[] Magazines { get; } = [607201, 607202, 607203, 607204];

    /// <summary>What is opened at home for what is in it.</summary>
    public static int[] Boxes { get; } = [Items.RationBox, Items.Toolbox, Items.MedicineCase];

    public static IEnumerable<MakeData> Unbuilt =>
        Plans.Where(plan => !Owns(plan)).Select(plan => MakeSystem.GetMakeData(plan)!);

    public static IEnumerable<int> MissingDrugs =>
        Enumerable.Range(0, PlayerData.Instance.GetDiseaseCount()).SelectMany(SelfCare.MissingDrugs);

    /// <summary>All that the hero has, in a line.</summary>
    public static string Inventory =>
        string.Join(
            ", ",
            ThingManager
                .playerThingList.GroupBy(thing => thing.Item.name)
                .Select(kind => $"{kind.Sum(thing => thing.count)} {kind.Key}")
        );

    /// <summary>The hero has a weapon and the medicine for a boss.</summary>
    public static bool IsReadyForBattle =>
        Worth.Punch(SelfCare.Wielded) >= ThingManager.GetWeaponData(Items.Machete)!.damage
        && Shortfall(Items.FirstAid) <= 2;

    public static bool NeedsMedicine => MissingDrugs.Any() || Shortfall(Items.FirstAid) > 1;

    /// <summary>The fence or the car could soon not be mended.</summary>
    public static bool NeedsMaterials =>
        ((int[])[Items.Wood, Items.Scrap, Items.Petrol]).Any(item =>
            ThingManager.GetThingAllCount(item) < Upkeep[item] * LowStock
        );

    public static bool NeedsFood => SelfCare.Larder < FullLarder / 2;

    public static bool LacksForGasMask =>
        Unbuilt.Any(plan => plan.itemID == Items.GasMask && plan.Materials.Exists(IsToBeFound));

    public static bool Owns(int item) => ThingManager.HasThing(item, allPlace: true);

    /// <summary>What a stack is worth in the bag, where it takes one cell.</summary>
    public static float Appraise(Thing stack) =>
        IsKeepsake(stack) || (stack.Item.IsWeapon && stack.equip > 0)
            ? float.PositiveInfinity
            : stack.count
                * stack.Item.value
                * (
                    IsNeeded(stack) ? NeedFactor
                    : IsGoods(stack) ? 1
                    : 0
                );

    /// <summary>The dearest of the stacks that the hero can spare, as many as a deal takes.</summary>
    public static IEnumerable<Thing> Goods(IEnumerable<Thing> things) =>
        things
            .Where(IsGoods)
            .DistinctBy(thing => thing.id)
            .OrderByDescending(Bargainer.Price)
            .Take(Bargainer.MostStacks);

    /// <summary>What the hero would buy of a trader's stock, the most pressing first.</summary>
    public static IEnumerable<(Thing Offer, int Most)> Wishes(List<Thing> stock) =>
        (
            from offer in stock
            let wish = WishFor(offer)
            where wish.Most > 0
            orderby wish.Rank, Worth.Punch(offer) descending, Worth.Gain(offer, Worth.Need.Satiety)
                / offer.Item.value descending
            group (offer, wish.Most) by offer.Item.IsWeapon ? 0 : offer.id
        ).Select(kind => kind.First());

    /// <summary>How many more of an item the upkeep and the plans call for.</summary>
    public static int Shortfall(int item) => Wanted(item) - ThingManager.GetThingAllCount(item);

    static bool IsToBeFound(Ingredient material) => material.IsShort && material.Id != Items.Charcoal;

    static (int Rank, int Most) WishFor(Thing offer) =>
        MissingDrugs.Contains(offer.id) ? (0, 2)
        : LacksForGasMask
        && MakeSystem.GetMakeData(Items.GasMask)!.Materials.Exists(each => each.Id == offer.id && each.IsShort)
            ? (0, Shortfall(offer.id))
        : IsBetterWeapon(offer) ? (1, 1)
        : Worth.IsMeal(offer) || offer.id == Items.Potato
            ? (
                2,
                SelfCare.Larder < FullLarder
                && (offer.id == Items.Potato || Worth.Gain(offer, Worth.Need.Satiety) > offer.Item.value)
                    ? offer.count
                    : 0
            )
        : (
            offer.id is Items.Wood or Items.Scrap or Items.Petrol or Items.FirstAid or Items.Herb ? 3 : 4,
            Shortfall(offer.id)
        );

    static int Wanted(int item) =>
        Upkeep.GetValueOrDefault(item)
        + Unbuilt.SelectMany(plan => plan.Materials).Where(each => each.Id == item).Sum(each => each.Needed)
        + (
            SelfCare.Wielded is { } weapon ? ThingManager.GetRepairCost(weapon).Find(each => each.Id == item).Needed : 0
        );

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

    static bool IsNeeded(Thing thing) =>
        IsProvision(thing)
        || IsBetterWeapon(thing)
        || Wanted(thing.id) > ThingManager.GetThingAllCount(thing.id) - ThingManager.GetThingCount(thing.id);

    static bool IsGoods(Thing thing) =>
        thing.Item is { tradeType: 0, pileLimit: > 0, sellValue: > 1 }
        && thing.id != SelfCare.Wielded?.id
        && Wanted(thing.id) == 0
        && !IsProvision(thing)
        && !IsKeepsake(thing)
        && !IsBetterWeapon(thing);
}
