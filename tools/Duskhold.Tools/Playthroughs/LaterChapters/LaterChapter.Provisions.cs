using static Duskhold.Tools.Outing;

namespace Duskhold.Tools;

// The errands that keep the hero alive: markets and scavenging.
public abstract partial class LaterChapter
{
    protected const int MillerSpot = 203002;
    protected const int HospitalSpot = 203010;

    /// <summary>Duke's subjects are best left alone.</summary>
    const int Ward = 204108;

    /// <summary>What goods must be worth for a trip to market, and what was left behind for a trip back.</summary>
    const int LeastPurse = 120;

    /// <summary>One trade more would leave Miller nothing to live on.</summary>
    const int MostTrades = 11;

    // Talk options.
    protected const int TradeWithDuke = 506202;
    protected const int TradeWithFloat = 506404;
    const int TradeWithMiller = 506102;

    /// <summary>Where there is nothing to take, or only the story may lead.</summary>
    static readonly int[] NotForaged =
    [
        MillerSpot,
        PowerPlant.Spot,
        SolomanHomes.OldHomeSpot,
        SolomanHomes.NorthPostSpot,
        BigBrothersShelter.Spot,
        CarFactory.Spot,
        SecretStore.Spot,
        PoliceStation.Spot,
    ];

    static readonly int[] Fogbound = [Sanatorium.Spot, .. FogPlace.All.Select(place => place.Spot)];

    /// <summary>The day of the last call on each trader.</summary>
    readonly Dictionary<string, int> lastCalls = [];

    /// <summary>The traders who are worth a call.</summary>
    protected virtual IEnumerable<Trader> Traders()
    {
        if (
            Mission(StoryConst.MISSION_MILLER_FATE) == 0
            && Mission(StoryConst.Mission_Miller交易次数) < MostTrades
            && (Stores.NeedsFood || homestead.LacksKept)
        )
            yield return new("Hunter Miller", MillerSpot, TradeWithMiller, Days: 1, IsHoarding: true);
    }

    IEnumerable<Errand> Markets()
    {
        var goods = Stores.Goods(SelfCare.AtHand).ToList();
        return from trader in Traders()
            where
                goods.Sum(Bargainer.Price)
                >= (
                    trader.IsVital || Bargainer.TakesLittle(Stores.IsInWant, trader.IsHoarding)
                        ? LeastPurse / 3
                        : LeastPurse
                )
            where !lastCalls.TryGetValue(trader.Name, out int day) || Day - day >= trader.Days
            select new Errand(trader.Spot, () => CallOn(trader), [.. goods.Select(thing => thing.id)]);
    }

    void CallOn(Trader trader)
    {
        if (trader.Room is { } room && Forager.HeadFor(room))
            return;
        lastCalls[trader.Name] = Day;
        bool hasSeenStock = false;
        Pilot.Shopping = () =>
        {
            hasSeenStock = true;
            bargainer.Buy(
                Stores.Wishes(TradeSystem.Instance.GetCurShopGoods(), homestead.Keeps),
                Stores.Goods(SelfCare.Bag)
            );
        };
        // The first talk may be about something else.
        for (int talk = 0; talk < 2 && !hasSeenStock && Pilot.Level.GetNPC(trader.Name) is { IsRunning: true }; talk++)
            Pilot.TalkTo(trader.Name, trader.Option);
        Pilot.Shopping = null;
    }

    IEnumerable<Errand> Foraging()
    {
        int[] spots =
        [
            .. InReach
                .Prepend(Here)
                .Where(spot => spot != HomeSpot && !NotForaged.Contains(spot))
                .Where(spot => !Fogbound.Contains(spot) || ThingManager.HasThing(Items.GasMask, Pilot.IsAtHome)),
        ];
        return spots
            .Where(spot => !Forager.HasSearched(spot))
            .DauntingLast(Forager)
            .Concat(
                spots
                    .Where(spot => Forager.Promise(spot) >= (spot == Here ? 1 : LeastPurse))
                    .OrderByDescending(Forager.Promise)
            )
            .Select(Scour);
    }

    /// <param name="Option">The talk option that opens the shop.</param>
    /// <param name="Days">The least days between two calls.</param>
    /// <param name="IsVital">The trader has what the hero cannot do without, and is worth a call with little to give.</param>
    /// <param name="IsHoarding">Each deal leaves the trader less to sell for good.</param>
    protected sealed record Trader(
        string Name,
        int Spot,
        int Option,
        int Days,
        int? Room = null,
        bool IsVital = false,
        bool IsHoarding = false
    );
}
