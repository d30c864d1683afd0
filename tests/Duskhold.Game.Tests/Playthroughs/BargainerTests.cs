using static Duskhold.Game.Tests.Household;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

/// <summary>What the pilot gives Miller for food, and what it takes, by difficulty.</summary>
public sealed class BargainerTests
{
    const int MillersFood = 504002;
    const int CannedBeans = 605031;
    const int DuctTape = 601016;

    /// <summary>
    /// A ruby is there to be traded, and on Hell it goes for food: with a fire at home first for the potatoes, which fill
    /// most for their price once baked, and for what the rest of it buys besides. Elsewhere it is kept.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.Difficulty_Hell, true, 0, 8)]
    [InlineData(PlayerData.Difficulty_Hell, false, 0, 0)]
    [InlineData(PlayerData.Difficulty_Normal, true, 1, 0)]
    public void ARubyBuysTheMostFoodForItsPriceOnlyOnHell(int difficulty, bool hasFire, int rubiesLeft, int potatoes)
    {
        using var home = new Household(new SandboxOptions { Difficulty = difficulty });
        Strip();
        if (hasFire)
            Build(Brazier);
        Give(Ruby);
        home.OpenShop(MillersFood);

        new Bargainer(home.Pilot).BuyFood();

        Assert.Equal((rubiesLeft, potatoes), (Owned(Ruby), Owned(Potato)));
        // What was left of the ruby's worth went on meals too, and not on one stack alone.
        if (difficulty == PlayerData.Difficulty_Hell)
            Assert.True(Owned(CannedBeans) > 0 && SelfCare.Larder > 0);
        else
            Assert.Equal(0, SelfCare.Larder);
    }

    /// <summary>
    /// On Hell a stack of wood goes to Miller for food while as much as the home keeps is left behind; elsewhere, and
    /// with less at home, it is kept.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.Difficulty_Hell, 40, true)]
    [InlineData(PlayerData.Difficulty_Hell, 39, false)]
    [InlineData(PlayerData.Difficulty_Normal, 40, false)]
    public void WoodPastWhatTheHomeKeepsBuysFoodOnHell(int difficulty, int atHome, bool isSold)
    {
        using var home = new Household(new SandboxOptions { Difficulty = difficulty });
        Strip();
        Build(Brazier);
        Give(Wood, 30);
        Give(Wood, atHome, Thing.InLocker);
        home.OpenShop(MillersFood);

        new Bargainer(home.Pilot).BuyFood();

        Assert.Equal(isSold ? atHome : atHome + 30, Owned(Wood));
        Assert.Equal(isSold, Owned(Potato) > 0 || SelfCare.Larder > 0);
    }

    /// <summary>
    /// On Hell a boss outlasts any weapon short of those that the fitter's bench makes, so Miller never gets what the
    /// bench and the heavy weapons are made of, and the later traders get a steel plate only once both weapons are in
    /// the stores. Elsewhere such materials are goods like any other.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.Difficulty_Hell, false, false, false)]
    [InlineData(PlayerData.Difficulty_Hell, true, true, false)]
    [InlineData(PlayerData.Difficulty_Normal, false, true, true)]
    public void TheMakingsOfTheHeavyWeaponsAreKeptOnHell(int difficulty, bool hasBoth, bool isPlateGoods, bool isSold)
    {
        int[] makings = [MachineParts, Rubber, SteelPlate, DuctTape];
        using var home = new Household(new SandboxOptions { Difficulty = difficulty });
        Strip();
        Build(Brazier);
        if (hasBoth)
        {
            Give(Sledgehammer, place: Thing.InLocker);
            Give(FireAxe, place: Thing.InLocker);
        }
        foreach (int item in makings)
            Give(item, 2);

        Assert.Equal(isPlateGoods, Stores.Goods(SelfCare.Bag).Any(thing => thing.id == SteelPlate));
        home.OpenShop(MillersFood);
        new Bargainer(home.Pilot).BuyFood();
        Assert.Equal(isSold, makings.Sum(Owned) < 2 * makings.Length);
    }

    /// <summary>
    /// Each deal steps Miller's hoard down for good, so on Hell a hero in want takes him a handful of goods only when the
    /// coming night would starve him; a trader who is not running out, or any trader elsewhere, is worth it to any hero
    /// in want.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.Difficulty_Hell, 20, true, true)]
    [InlineData(PlayerData.Difficulty_Hell, 80, true, false)]
    [InlineData(PlayerData.Difficulty_Hell, 80, false, true)]
    [InlineData(PlayerData.Difficulty_Normal, 80, true, true)]
    public void AShrinkingHoardIsSpentOnAMorselOnlyByAStarvingHeroOnHell(
        int difficulty,
        float fed,
        bool isHoarding,
        bool takesLittle
    )
    {
        using var home = new Household(new SandboxOptions { Difficulty = difficulty });
        Strip();
        Survivor.SetBellyfull(fed);

        Assert.Equal(takesLittle, Bargainer.TakesLittle(isInWant: true, isHoarding));
        Assert.False(Bargainer.TakesLittle(isInWant: false, isHoarding));
    }

    /// <summary>
    /// Once the car is down to its last fortnight of driving, what its refuel lacks is bought before anything but a cure:
    /// BB's rubber before his wood and scrap. A car with more in it, or rubber in store, leaves the rubber for later.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0, true)]
    [InlineData(0.4f, 2, false)]
    [InlineData(0.6f, 0, false)]
    public void TheMakingsOfTheCarsRefuelAreBoughtFirstOnceItRunsLow(float fuel, int rubber, bool isFirst)
    {
        const int BBsShop = 504014;
        using var home = new Household();
        Strip();
        // Rubber goes into the gas mask too.
        Give(GasMask, 1, Thing.InLocker);
        var car = Build(ThingManager.CAR_ID);
        car.durable = (int)(car.durable * fuel);
        if (rubber > 0)
            Give(Rubber, rubber, Thing.InLocker);
        home.OpenShop(BBsShop);

        var first = Stores.Wishes(TradeSystem.Instance.GetCurShopGoods(), _ => 0).First();

        Assert.Equal(isFirst, first.Offer.id == Rubber);
        if (isFirst)
            Assert.Equal(2, first.Most);
    }

    /// <summary>
    /// On Hell a fence worn enough to be mended is mended before the next horde, or the horde after finds it in splinters:
    /// what its repair lacks is bought before food, as much as it lacks, unless food is short too. No trader sells nails,
    /// so the scrap that the missing ones are hammered out of is bought with the repair's own, or it goes into the nails
    /// and leaves the fence short of scrap again. A fence in good repair, or one on Normal, leaves Zivov's stock for later.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.Difficulty_Hell, 30, 6, 0, 12, 16, Wood, 14)]
    [InlineData(PlayerData.Difficulty_Hell, 30, 2, 0, 12, 16, 0, 0)]
    [InlineData(PlayerData.Difficulty_Hell, 95, 6, 0, 12, 16, 0, 0)]
    [InlineData(PlayerData.Difficulty_Normal, 30, 6, 0, 12, 16, 0, 0)]
    [InlineData(PlayerData.Difficulty_Hell, 30, 6, 14, 9, 16, 0, 0)]
    [InlineData(PlayerData.Difficulty_Hell, 30, 6, 14, 9, 6, Scrap, 2)]
    [InlineData(PlayerData.Difficulty_Hell, 30, 6, 14, 9, 0, Scrap, 4)]
    public void OnHellWhatTheWornFencesRepairLacksIsBoughtFirst(
        int difficulty,
        int fence,
        int cans,
        int wood,
        int scrap,
        int nails,
        int wished,
        int most
    )
    {
        const int ZivovsShop = 504011;
        using var home = new Household(new SandboxOptions { Difficulty = difficulty });
        Strip();
        Build(ReinforcedFence).durable = ThingManager.GetItemDurable(ReinforcedFence) * fence / 100;
        // Six cans are a larder in no want, and two a low one.
        Give(CannedMeat, cans, Thing.InLocker);
        // Mending seven tenths of the fence takes fourteen wood, nine scrap metal and twelve nails; two scrap make six nails.
        Give(Wood, wood, Thing.InLocker);
        Give(Scrap, scrap, Thing.InLocker);
        Give(Nails, nails, Thing.InLocker);
        home.OpenShop(ZivovsShop);

        var first = Stores.Wishes(TradeSystem.Instance.GetCurShopGoods(), _ => 0).First();

        Assert.Equal((wished, most), first.Offer.id is Wood or Scrap ? (first.Offer.id, first.Most) : (0, 0));
    }

    /// <summary>
    /// On Hell War outlasts a machete, and the sledgehammer that does not fail against it is learnt only once two
    /// technical manuals are owned: so a hero below it takes a manual before the wood and scrap that a standing fence
    /// waits for, though after his food. One who wields the sledgehammer, or one on Normal, takes it last.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.Difficulty_Hell, Machete, new[] { CannedMeat, Manual, Scrap, Wood })]
    [InlineData(PlayerData.Difficulty_Hell, Sledgehammer, new[] { CannedMeat, Scrap, Wood, Manual })]
    [InlineData(PlayerData.Difficulty_Normal, Machete, new[] { CannedMeat, Scrap, Wood, Manual })]
    public void OnHellAManualForTheSledgehammerComesAfterFoodButBeforeTheFence(int difficulty, int weapon, int[] order)
    {
        using var home = new Household(new SandboxOptions { Difficulty = difficulty });
        Strip();
        Build(ReinforcedFence);
        Build(FittersBench);
        Give(weapon);
        ThingManager.UseThing(ThingManager.GetBagThing(weapon)!, PlayerData.Instance.curEquip);
        Give(CannedMeat, 3, Thing.InLocker);
        List<Thing> stock =
        [
            Thing.Get(Scrap, 10, Thing.InBag),
            Thing.Get(Manual, 1, Thing.InBag),
            Thing.Get(Wood, 15, Thing.InBag),
            Thing.Get(CannedMeat, 3, Thing.InBag),
        ];

        var wishes = Stores.Wishes(stock, _ => 0).Select(each => each.Offer.id);

        Assert.Equal(order, wishes);
    }
}
