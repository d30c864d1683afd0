/*
 * Checks how things are stacked, stored, removed, upgraded and pooled, mostly by calling
 * ThingManager and reading the lists afterwards. Tests that count exact stacks call Strip first,
 * so that goods already in the home do not disturb the numbers. Give and AddThings differ when the
 * bag is full: Give sends the rest to the locker, while the AddThings call here refuses it.
 */
using static Duskhold.Game.Tests.Household;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

public sealed class InventoryTests
{
    [Fact]
    public void StacksAreFilledBeforeNewOnesAreStartedAndTheRestIsRefusedOrStored()
    {
        using var home = new Household();
        Strip();

        Give(Bandage, 23);
        Give(Water, 500);
        FillBag();
        // Bandages stack to 10, so 23 become 10, 10 and 3, while 500 water stay in one stack.
        // FillBag has taken the free cells, leaving room just in the stack of 3.
        Assert.Equal([10, 10, 3], Stacks(Bandage));
        Assert.Equal([500], Stacks(Water));

        // Of these 9 bandages 7 top up the last stack and 2 are refused, which makes the result
        // false although part was added.
        Assert.False(ThingManager.AddThings(Thing.Get(Bandage, 9, Thing.InBag), checkBagFull: true));
        Assert.Equal(GameText.BAG_FULL, home.Toast);
        Assert.Equal([10, 10, 10], Stacks(Bandage));
        Assert.Empty(Stacks(Bandage, Thing.InLocker));

        Assert.False(Give(Bandage, 4));
        Assert.Equal([4], Stacks(Bandage, Thing.InLocker));
    }

    /// <summary>
    /// The home holds 5 cloth in the bag and 3 in the locker. Removing 6 from the locker takes its
    /// 3 and then 3 from the bag, leaving 2. Removing 6 from the bag takes its 5, reports 1 missing
    /// and leaves the locker's 3.
    /// </summary>
    [Theory]
    [InlineData(Thing.InLocker, 6, 0, 2, 0)]
    [InlineData(Thing.InLocker, 10, 2, 0, 0)]
    [InlineData(Thing.InBag, 6, 1, 0, 3)]
    public void RemovingReachesTheBagFromTheLockerButNotTheOtherWay(
        int place,
        int count,
        int missing,
        int bag,
        int locker
    )
    {
        using var home = new Household();
        Give(Cloth, 5);
        Give(Cloth, 3, Thing.InLocker);

        Assert.Equal(missing, ThingManager.DeleteThings(Cloth, count, place));

        Assert.Equal((bag, locker), (Stacks(Cloth).Sum(), Stacks(Cloth, Thing.InLocker).Sum()));
    }

    [Fact]
    public void AnUpgradeTakesTheOldBuildingsPlaceAndKeepsItsWear()
    {
        using var home = new Household();
        var fence = Build(SimpleFence);
        fence.durable -= 40;

        Give(SimpleFence);
        Assert.Equal(1, Owned(SimpleFence));
        Give(ReinforcedFence);

        // The upgrade changes the same object in place, so references to it stay valid. Wear
        // carries over as points, not as a share: 40 lost before is 40 below the new maximum.
        Assert.Same(fence, ThingManager.GetBuilding(BuildingPosition.FENCE));
        Assert.Equal((ReinforcedFence, ThingManager.GetItemDurable(ReinforcedFence) - 40), (fence.id, fence.durable));
        // The better fence still counts as having the simple one, though its id has changed.
        Assert.True(ThingManager.HasThing(SimpleFence));
        var models = LevelBuilder.instance.GetDynamicBlock("Building15")!.Children;
        Assert.Equal([$"{ReinforcedFence}"], models.Where(model => model.Active).Select(model => model.Name));
    }

    [Fact]
    public void OnlyAsManyTrapsAreSetAsThereAreSlots()
    {
        using var home = new Household();

        Assert.True(Give(StakeTrap, 8));
        // Only one of these 3 finds a slot, as 8 of the 9 are taken, yet the result is true. It
        // turns false once no trap can be set.
        Assert.True(Give(StakeTrap, 3));
        Assert.False(Give(StakeTrap));

        Assert.Equal((9, 9), (Owned(StakeTrap), DefendSystem.Instance.GetTrapCount()));
    }

    [Fact]
    public void AThingThatNoListKeepsReturnsToThePoolAndOneThatIsKeptDoesNot()
    {
        using var home = new Household();
        home.Box.Step();
        var inUse = Thing.pool.countActive;

        Thing.Get(Wood, 1, Thing.InBag);
        // The two ropes share one stack, so they add one active thing, while the wood that no list
        // holds goes back to the pool.
        Give(Rope);
        Give(Rope);
        home.Box.Step();
        Assert.Equal(inUse + 1, Thing.pool.countActive);

        ThingManager.DeleteThings(Rope, 2);
        SaveAndLoad();
        home.Box.Step();
        Assert.Equal(inUse, Thing.pool.countActive);
    }

    [Fact]
    public void ClosingTheLockerMergesAndSortsItAndKeepsTheWater()
    {
        using var home = new Household();
        Strip();
        // Adding straight to the list skips the merging that Give does, which leaves two bandage
        // stacks for the locker to join: 4 and 9 become 10 and 3.
        foreach (var (id, count) in ((int, int)[])[(Bandage, 4), (Water, 7), (Wood, 2), (Bandage, 9)])
            ThingManager.playerThingList.AddAndRetain(Thing.Get(id, count, Thing.InLocker));

        home.Pilot.Store();

        Assert.Equal(
            [(Water, 7), (Wood, 2), (Bandage, 10), (Bandage, 3)],
            ThingManager.playerThingList.Where(thing => thing.place == Thing.InLocker).Select(x => (x.id, x.count))
        );
    }
}
