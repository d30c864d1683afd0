namespace Duskhold.Tools;

/// <summary>Keeps a home going for weeks: the fence, the car, the beds, the kitchen and the bag.</summary>
public sealed class Homestead(Pilot pilot, SelfCare care)
{
    // Shares of durability below which a thing is mended. The car's repair costs the same however worn it is.
    public const float WornFence = 0.75f;
    const float WornWeapon = 0.8f;
    const float WornCar = 0.15f;

    const int Bedtime = 22 * TimeManager.HOUR;
    const int NapHours = 2;
    const int SeedPotatoes = 4;

    /// <summary>The wood that is never built with, since the fence may need it.</summary>
    const int FenceWood = 8;

    /// <summary>The satiety that lasts through a night.</summary>
    const float Supper = 62;

    /// <summary>More than this of a dish would go bad before it was eaten.</summary>
    const int MostPortions = 4;

    static readonly int[] Weapons = [Items.Machete, Items.Crowbar, Items.IronBar, Items.NailBat, Items.Dagger];

    /// <summary>On Hell a boss's hit points call for the heavy weapons of the fitter's bench, the hardest hitting first.</summary>
    static readonly int[] ScarceWeapons = [.. Scarcity.HeavyWeapons, .. Weapons];

    /// <summary>
    /// The gas mask, which takes the same rubber and duct tape as the heavy weapons, is made before them once it can be
    /// learnt; War comes before that, and is not fought with a lighter weapon for the sake of a mask not yet to be had.
    /// </summary>
    static int[] WeaponsToMake =>
        Scarcity.IsScarce && (Stores.Owns(Items.GasMask) || Pilot.Mission(StoryConst.MISSION_FLOAT_SCOLDED) == 0)
            ? ScarceWeapons
            : Weapons;

    static readonly int[] Dressings = [Items.Bandage, Items.Splint];

    /// <summary>
    /// On Hell War and the bosses after it outlast a machete as often as not, and the heavy weapons that do not fail
    /// against them are made only at the fitter's bench; so the bench comes before the other plans, and before the wood
    /// that is kept for the fence, until the hero wields one of them.
    /// </summary>
    static bool IsUnderArmed =>
        Scarcity.IsScarce
        && !Stores.Owns(Items.FittersBench)
        && Worth.Punch(SelfCare.Wielded)
            < Scarcity.HeavyWeapons.Min(weapon => ThingManager.GetWeaponData(weapon)!.damage);

    readonly Craftsman craftsman = new(pilot);
    readonly Housekeeper housekeeper = new(pilot);

    /// <summary>What is cooked, each from its first ingredient. The better of two ways comes first.</summary>
    public static int[] Dishes { get; } =
    [Items.RoastRabbit, Items.RoastRat, Items.FineBakedPotato, Items.BakedPotato, Items.Porridge, Items.Poultice];

    /// <summary>What is kept for somebody else, and how many of each: the home neither cooks, builds nor mends with those.</summary>
    public Func<IEnumerable<(int Item, int Count)>> Kept { get; set; } = () => [];

    /// <summary>Some of what is kept is missing, and worth a trip to market.</summary>
    public bool LacksKept => Kept().Any(each => ThingManager.GetThingAllCount(each.Item) < each.Count);

    /// <summary>
    /// The hero has no rest left in him. That drains his power as surely as despair does, and the radio only keeps him up:
    /// such a hero goes to bed in whatever spirits, or he listens through the night until he drops.
    /// </summary>
    static bool IsSpent => PlayerData.Instance.curEnergy <= 0;

    static bool IsDaytime => Outing.Now is >= TimeManager.DAWN and < Outing.LatestStart;

    /// <summary>What goes along on every outing.</summary>
    static IEnumerable<int> Outfit =>
        (
            (int[])[Items.FirstAid, Items.Poultice, Items.GasMask, SelfCare.Wielded?.id ?? 0, SelfCare.Spare?.id ?? 0]
        ).Where(Stores.Owns);

    /// <summary>The weapon in hand would break before a boss did, and there is no other that would not.</summary>
    static bool NeedsSpare =>
        SelfCare.Wielded != null && !Worth.LastsABattle(SelfCare.Wielded) && SelfCare.Spare == null;

    /// <summary>Does a job that cannot wait for the evening, and tells whether there was one.</summary>
    public bool DoChore() =>
        care.Attend()
        || (Scarcity.IsDespairing && !IsSpent && housekeeper.CheerUp())
        || OpenBox()
        || (!Stores.Owns(Items.ReinforcedFence) && Make(MakeSystem.GetMakeData(Items.ReinforcedFence)!))
        || Mend(ThingManager.GetBuilding(BuildingPosition.FENCE), Scarcity.IsScarce ? Scarcity.WornFence : WornFence)
        || Mend(ThingManager.GetBuilding(BuildingPosition.CAR), WornCar)
        || Mend(SelfCare.Wielded, WornWeapon)
        || (NeedsSpare && WeaponsToMake.Any(MakeSpare))
        || (IsUnderArmed && Make(MakeSystem.GetMakeData(Items.FittersBench)!))
        || WeaponsToMake.Any(weapon => IsStepUp(weapon) && Build(MakeSystem.GetMakeData(weapon)!))
        || Stores.MissingDrugs.Any(drug => MakeSystem.GetMakeData(drug) != null && craftsman.Make(drug))
        || (Trapper.Shortfall > 0 && Build(MakeSystem.GetMakeData(Items.Snare)!))
        || Farm()
        || (Stores.NeedsFood && Cook());

    /// <summary>Cooks, builds, cheers up or sleeps.</summary>
    public void PassTime()
    {
        bool isUp = PlayerData.Instance.curEnergy >= Outing.Weary && Outing.Now is >= TimeManager.DAWN and < Bedtime;
        if (isUp && (Cook() || Dressings.Any(Restock) || Stores.Unbuilt.Any(Build) || housekeeper.CheerUp()))
            return;
        if (IsDaytime)
            pilot.Sleep(NapHours);
        else if (PlayerData.Instance.curBellyfull >= Supper || !care.Eat())
            pilot.Sleep();
    }

    /// <summary>Puts away all but the outfit and a kit.</summary>
    public void Unpack(params int[] kit)
    {
        int[] loot = [.. SelfCare.Bag.Select(thing => thing.id).Where(item => !Outfit.Concat(kit).Contains(item))];
        if (loot.Length > 0)
            pilot.Store(loot);
    }

    /// <summary>Leaves nothing in the bag but the outfit and a kit, and fetches what is missing of those.</summary>
    public void Pack(int[] kit)
    {
        Unpack(kit);
        int[] stored = [.. Outfit.Union(kit).Where(item => Stores.Owns(item) && !ThingManager.HasThing(item))];
        if (stored.Length == 0)
            return;
        pilot.Use(BuildingPosition.LOCKER);
        foreach (int item in stored)
            pilot.MoveByDrag(item, "ScrollView_Locker", "ScrollView_Bag");
        pilot.CloseView();
    }

    /// <summary>Makes a weapon of another kind than the one in hand, that lasts a boss.</summary>
    bool MakeSpare(int weapon) =>
        weapon != SelfCare.Wielded?.id && Worth.LastsABattleNew(weapon) && Build(MakeSystem.GetMakeData(weapon)!);

    static bool IsStepUp(int weapon) =>
        !Stores.Owns(weapon) && ThingManager.GetWeaponData(weapon)!.damage > Worth.Punch(SelfCare.Wielded);

    bool Mend(Thing? thing, float below)
    {
        if (thing == null || ThingManager.GetDurablePercent(thing) >= below)
            return false;
        var cost = ThingManager.GetRepairCost(thing);
        Func<int, int> held = thing == ThingManager.GetBuilding(BuildingPosition.FENCE) ? _ => 0 : HeldForFence;
        return !SpendsKept(cost, held) && (craftsman.Mend(thing, below) || MakePartFor(cost, held));
    }

    /// <summary>Builds what the materials allow, short of the wood that the fence may need.</summary>
    bool Build(MakeData plan) =>
        !SpendsKept(plan.Materials, item => Math.Max(item == Items.Wood ? FenceWood : 0, HeldForFence(item)))
        && Make(plan);

    /// <summary>Whether a cost would leave less of a material than is kept, with a margin besides.</summary>
    bool SpendsKept(List<Ingredient> materials, Func<int, int>? margin = null) =>
        materials.Exists(each =>
            Keeps(each.Id) + (margin?.Invoke(each.Id) ?? 0) is > 0 and var kept && each.Owned - each.Needed < kept
        );

    /// <summary>
    /// On Hell, once the reinforced fence stands and is worn enough to be mended, what its repair takes, and the scrap for
    /// the nails that it lacks, goes to nothing else until it is mended: the next horde may find it in splinters
    /// otherwise, and a fallen fence is the end.
    /// </summary>
    static int HeldForFence(int item) =>
        Stores.Owns(Items.ReinforcedFence)
            ? Stores.FenceRepair.Where(each => each.Id == item).Sum(each => each.Needed)
            : 0;

    /// <summary>
    /// Makes one of the missing parts of a cost. On Hell a part is not made out of what the rest of the cost, or the
    /// fence, still needs: nails hammered out of the scrap that the repair itself wants only leave it short of scrap.
    /// </summary>
    bool MakePartFor(List<Ingredient> cost, Func<int, int> held)
    {
        if (
            Scarcity.IsScarce
            && cost.Find(each => each.IsShort) is { Id: not 0 } missing
            && MakeSystem.GetMakeData(missing.Id) is { } part
            && part.Materials.Exists(each =>
                each.Owned - each.Needed
                < held(each.Id) + cost.Where(other => other.Id == each.Id).Sum(other => other.Needed)
            )
        )
            return false;
        return craftsman.MakePartFor(cost);
    }

    /// <summary>How many of an item are kept.</summary>
    public int Keeps(int item) => Kept().Where(each => each.Item == item).Sum(each => each.Count);

    bool Make(MakeData plan) => craftsman.Make(plan.itemID) || MakePartFor(plan.Materials, HeldForFence);

    bool Restock(int item) => Stores.Shortfall(item) > 0 && Build(MakeSystem.GetMakeData(item)!);

    bool OpenBox()
    {
        if (Stores.Boxes.FirstOrDefault(Stores.Owns) is not (not 0 and var box))
            return false;
        Pack([box]);
        pilot.UseItem(box);
        return true;
    }

    bool Farm()
    {
        var crop = PlantSystem.GetPlayerPlant();
        if (crop is { IsGrowing: false })
            pilot.Harvest();
        else if (
            crop == null
            && Stores.Owns(Items.SeedBeds)
            && ThingManager.GetThingAllCount(Items.Potato) >= SeedPotatoes
        )
            pilot.Sow("Potato");
        else
            return false;
        return true;
    }

    bool Cook() => Dishes.Concat(Scarcity.IsScarce ? Scarcity.BattleFood : []).Any(CooksSome);

    bool CooksSome(int dish) =>
        ThingManager.GetThingAllCount(dish) < MostPortions
        && !EatsTheSeed(dish)
        && !SpendsKept(MakeSystem.GetMakeData(dish)!.Materials)
        && !TakesTheTea(dish)
        && craftsman.Make(dish);

    /// <summary>Some herbs are kept for the tea that several diseases call for.</summary>
    static bool TakesTheTea(int dish) => dish == Items.Poultice && Stores.Shortfall(Items.Herb) > 0;

    static bool EatsTheSeed(int dish) =>
        PlantSystem.GetPlayerPlant() == null
        && SelfCare.Larder > 0
        && MakeSystem
            .GetMakeData(dish)!
            .Materials.Exists(each => each.Id == Items.Potato && each.Owned - each.Needed < SeedPotatoes);
}
