namespace Duskhold.Tools;

/// <summary>What a survivor of many weeks builds, keeps in store, and can spare.</summary>
public static partial class Stores
{
    // Food, in satiety.
    const float LowLarder = 130;
    const float FullLarder = 400;

    /// <summary>The share of its fuel below which the makings of the car's next refuel are got in.</summary>
    const float LowCar = 0.5f;

    /// <summary>The share of the upkeep below which a material is worth a trip to market.</summary>
    const float LowStock = 0.7f;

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

    /// <summary>The hero has a weapon and most of the medicine for a boss.</summary>
    public static bool IsReadyForBattle =>
        Worth.Punch(SelfCare.Wielded) >= ThingManager.GetWeaponData(Items.Machete)!.damage
        && Shortfall(Items.FirstAid) <= 2;

    public static bool NeedsMedicine => MissingDrugs.Any() || Shortfall(Items.FirstAid) > 1;

    /// <summary>The fence or the car could soon not be mended. Nothing at home makes these.</summary>
    public static bool NeedsMaterials =>
        ((int[])[Items.Wood, Items.Scrap, Items.Petrol, Items.Rubber]).Any(item =>
            ThingManager.GetThingAllCount(item) < Upkeep[item] * LowStock
        );

    /// <summary>The larder or the fence is in such a state that the market comes before the story.</summary>
    public static bool IsInWant => IsLarderLow || ThingManager.GetFenceDurablePercent() < Homestead.WornFence;

    public static bool IsLarderLow => SelfCare.Larder < LowLarder;

    public static bool IsLarderFull => SelfCare.Larder >= FullLarder;

    public static bool NeedsFood => SelfCare.Larder < FullLarder / 2;

    /// <summary>
    /// What the car's next refuel takes and the stores lack, once the car is down to its last fortnight of driving. Without
    /// the car the North City is beyond a day's walk.
    /// </summary>
    public static IEnumerable<Ingredient> MissingForCar =>
        ThingManager.GetBuilding(BuildingPosition.CAR) is { } car && ThingManager.GetDurablePercent(car) < LowCar
            ? ThingManager.GetRepairCost(car).Where(each => each.IsShort)
            : [];

    /// <summary>
    /// What mending the fence takes and the stores lack, on Hell once it is worn enough to be mended: the later hordes take
    /// half of a reinforced fence in a night, and the next may find a fence that was left unmended.
    /// </summary>
    public static IEnumerable<Ingredient> MissingForFence => FenceRepair.Where(each => each.IsShort);

    /// <summary>
    /// What mending the fence takes, on Hell once it is worn enough to be mended, with what the parts that it lacks are
    /// made of: no trader sells nails, and the scrap that they are hammered out of is wanted on top of the repair's own.
    /// </summary>
    public static List<Ingredient> FenceRepair =>
        Scarcity.IsScarce
        && ThingManager.GetBuilding(BuildingPosition.FENCE) is { } fence
        && ThingManager.GetDurablePercent(fence) < Scarcity.WornFence
            ? WithMakings(ThingManager.GetRepairCost(fence))
            : [];

    static List<Ingredient> WithMakings(List<Ingredient> cost)
    {
        var makings =
            from part in cost
            where part.IsShort && MakeSystem.GetMakeData(part.Id) is { number: > 0 }
            let recipe = MakeSystem.GetMakeData(part.Id)!
            let makes = (part.Needed - part.Owned + recipe.number - 1) / recipe.number
            from material in recipe.Materials
            select material with
            {
                Needed = material.Needed * makes,
            };
        return
        [
            .. cost.Concat(makings)
                .GroupBy(each => each.Id)
                .Select(kind => new Ingredient(kind.Key, kind.Sum(each => each.Needed))),
        ];
    }

    /// <summary>What the gas mask still takes that cannot be made at home.</summary>
    public static IEnumerable<int> MissingForGasMask =>
        from plan in Unbuilt
        where plan.itemID == Items.GasMask
        from material in plan.Materials
        where material.IsShort && material.Id != Items.Charcoal
        select material.Id;

    public static bool Owns(int item) => ThingManager.HasThing(item, allPlace: true);

    /// <summary>How many more of an item the upkeep and the plans call for.</summary>
    public static int Shortfall(int item) => Wanted(item) - ThingManager.GetThingAllCount(item);

    static int Wanted(int item)
    {
        List<Ingredient> repair = SelfCare.Wielded is { } weapon ? ThingManager.GetRepairCost(weapon) : [];
        var materials = Unbuilt.SelectMany(plan => plan.Materials).Concat(repair).Concat(Scarcity.HeavyWeaponMakings);
        return Upkeep.GetValueOrDefault(item) + materials.Where(each => each.Id == item).Sum(each => each.Needed);
    }
}
