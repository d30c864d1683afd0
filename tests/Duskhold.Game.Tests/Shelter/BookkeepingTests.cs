/*
 * Plays 1500 random household deeds from a seeded dice and checks after every step that no goods
 * were lost or doubled. The ledger holds the expected count per item id, while Everything gathers
 * what really exists in the player's list, the container and the current shop. Find and Make
 * create or use up goods, so they write to the ledger through Book. The deeds that merely move
 * goods leave it alone, and a mistake in a move shows as a mismatch. A failing seed can be run
 * again, since the choices made here come from that dice.
 */
using static Duskhold.Game.Tests.Household;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

/// <summary>Whatever is done in whatever order, the goods of the world add up and the bag keeps to its cells.</summary>
public sealed class BookkeepingTests
{
    static readonly int[] Goods = [Water, Wood, Cloth, Bandage, Ruby, Dagger, NailBat, Scrap];

    readonly Dictionary<int, int> ledger = [];
    readonly List<Thing> container = [];
    Random dice = null!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NothingIsLostOrDoubled(int seed)
    {
        using var home = new Household();
        dice = new Random(seed);
        // The shop is chosen before Everything first reads its goods, and its stock is booked so
        // that the ledger starts out balanced.
        TradeSystem.Instance.SetCurShop("", "", MedicineShop);
        foreach (var thing in Everything())
            Book(thing.id, thing.count);
        // Find and Shift are listed twice, so each is drawn 2 times in 11 and the others once.
        Action[] deeds = [Find, Find, Shift, Shift, Stash, Retrieve, Make, Trade, Tidy, Equip, SaveAndLoad];

        for (var step = 0; step < 1500; step++)
        {
            Any(deeds)();
            Thing.UpdatePool();

            var things = Everything();
            // An id that is used up stays in the ledger at 0 but has no group among the things, so
            // zero lines are dropped. Both sides are sorted by id because the comparison depends
            // on order.
            Assert.Equal(
                ledger.Where(line => line.Value != 0).OrderBy(line => line.Key),
                things.AggregateBy(thing => thing.id, 0, (sum, thing) => sum + thing.count).OrderBy(line => line.Key)
            );
            Assert.Equal(things.Count, things.Distinct().Count());
            Assert.All(things, thing => Assert.InRange(thing.count, 1, FullStack(thing.Item)));
            Assert.InRange(ThingManager.GetBagGridCount(), 0, ThingManager.GetBagGridMax());
            // Placed buildings are pooled things too but are not in Everything, so they are added
            // before comparing.
            Assert.Equal(things.Count + ThingManager.playerBuildingList.Count, Thing.pool.countActive);
        }
        Assert.True(TradeSystem.Instance.HasShopTradeToday(MedicineShop));
    }

    /// <summary>
    /// A pileLimit of 0 or less means the stack has no upper limit.
    /// </summary>
    static int FullStack(ItemData item) => item.pileLimit > 0 ? item.pileLimit : int.MaxValue;

    List<Thing> Everything() =>
        [.. ThingManager.playerThingList, .. container, .. TradeSystem.Instance.GetCurShopGoods()];

    T Any<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    bool Coin() => dice.Next(2) == 0;

    void Book(int id, int count) => ledger[id] = ledger.GetValueOrDefault(id) + count;

    void WithAny(IEnumerable<Thing> things, Action<Thing> deed)
    {
        // The pattern matches a non-empty list, so a deed with no candidates does nothing and Any
        // never indexes an empty list. ToList takes a copy before the deed changes the source.
        if (
            things.Where(thing => thing.Item.IsStackable && ThingManager.CanMove(thing, false)).ToList() is [_, ..] some
        )
            deed(Any(some));
    }

    IEnumerable<Thing> Bag() => ThingManager.playerThingList.Where(thing => thing.place == Thing.InBag);

    void Find()
    {
        var id = Any(Goods);
        var count = ThingManager.Item(id).IsWeapon ? 1 : dice.Next(1, 13);
        Give(id, count, dice.Next(2));
        // The full count is booked whatever Give returns, because what the bag refuses goes to the
        // locker.
        Book(id, count);
    }

    void Shift() => WithAny(ThingManager.playerThingList, thing => ThingManager.MoveBetweenBagAndLocker(thing, Coin()));

    void Stash() => WithAny(Bag(), thing => ThingManager.MoveTo(thing, container, Coin()));

    void Retrieve() => WithAny(container, thing => ThingManager.MoveFrom(thing, container, Coin()));

    void Equip() =>
        WithAny(Bag().Where(thing => thing.Item.IsWeapon), x => ThingManager.TryUseThing(x, dice.Next(1, 3)));

    void Make()
    {
        var recipe = MakeSystem.GetMakeData(Any([Bandage, Dagger, Nails, Rope]))!;
        if (!MakeSystem.CanMake(recipe))
            return;
        MakeSystem.Consume(recipe);
        Give(recipe.itemID, recipe.number);
        recipe.Materials.ForEach(material => Book(material.Id, -material.Needed));
        Book(recipe.itemID, recipe.number);
    }

    void Trade()
    {
        var barter = new Barter();
        barter.Begin();
        WithAny(barter.npcGoodsList, x => ThingManager.Move(x, barter.npcGoodsList, barter.npcTradeGoodsList, Coin()));
        WithAny(
            barter.playerGoodsList,
            thing => ThingManager.Move(thing, barter.playerGoodsList, barter.playerTradeGoodsList, Coin())
        );
        // Struck or refused, a barter just changes who holds the goods, so the result is ignored
        // and nothing is booked.
        barter.TryStrike(out _);
        barter.End();
    }

    void Tidy()
    {
        // Closing the locker view merges and sorts its stacks, which must leave the totals alone.
        UIManager.Instance.Push(UIType.LockerView);
        UIManager.Instance.Pop();
    }
}
