namespace Duskhold.Newcomer;

// Buying food from a trader when the locker runs low: the day's finds are taken to him instead of home, and offered a
// piece at a time until he takes the deal.
public sealed partial class Newcomer
{
    /// <summary>With fewer meals than this in the locker, the hero looks for a trader.</summary>
    const int LowLarder = 6;

    /// <summary>As many of the food chosen as the hero asks for in one deal.</summary>
    const int MealsWanted = 3;

    /// <summary>After this hour a trip to the trader would leave too little of the day to get home.</summary>
    const int LatestTrade = 14 * 60 + 30;

    /// <summary>How many meals the locker held at the last look, counted from its food tab.</summary>
    int larder = int.MaxValue;

    /// <summary>The day (as the HUD shows it) on which a deal was done or given up.</summary>
    string? tradedOn;

    bool WantsTrade => isOnOwn && larder < LowLarder && tradedOn != Today;

    /// <summary>The day that the HUD last showed; screens that hide the HUD do not change it.</summary>
    string? Today => lastDay = DayShown ?? lastDay;

    string? lastDay;

    /// <summary>What the open shop screen has been through: its cells read, and the deal so far.</summary>
    sealed class Haggling
    {
        /// <summary>When the screen came up, to tell a new one from the last.</summary>
        public float Opened;

        /// <summary>The descriptions of the cells read, by where they are drawn.</summary>
        public readonly Dictionary<(int, int), string> Read = [];

        /// <summary>The names of the cells read, by where they are drawn.</summary>
        public readonly Dictionary<(int, int), string> Names = [];

        /// <summary>The cell last clicked, whose description is shown now.</summary>
        public (int, int)? Clicked;

        /// <summary>The food chosen from the trader's goods, and how many of it have been asked for.</summary>
        public (int, int)? Meal;

        public int Asked;

        /// <summary>How many times one less was asked for, when the bag held too little to pay for all.</summary>
        public int Fewer;

        /// <summary>How many of the chosen food are asked for: twice as many of what is to be cooked first.</summary>
        public int Wanted = MealsWanted;

        /// <summary>What the chosen food's description says, to tell it from a stack that takes its place.</summary>
        public string MealAbout = "";

        /// <summary>The bag's cells that are no goods to give, by where they are drawn.</summary>
        public readonly HashSet<(int, int)> Keep = [];

        /// <summary>A piece has gone across since the deal was last tried.</summary>
        public bool ToTry;

        /// <summary>How many pieces the hero's offer holds.</summary>
        public int Offered;

        /// <summary>The bag cell just clicked to offer a piece of it, and how many pieces were offered before.</summary>
        public ((int, int) Spot, int Gives)? Pending;

        public int Turns;
    }

    Haggling haggling = new();

    /// <summary>Words in a description that tell of a use for the thing, so that it is no goods to part with.</summary>
    static readonly string[] Uses = ["Satiety", "Power", "Mood", "Energy", "For treating", "cells", "Health"];

    /// <summary>The trader's house on the map, when the hero is out with his finds and the locker is running low.</summary>
    Widget? Trading(List<Widget> spots)
    {
        if (!WantsTrade || lastTrip.Place == HomeName && !isPacked || TimeOfDay is not (>= Dawn and < LatestTrade))
            return null;
        var trader = spots.FirstOrDefault(spot => spot.Text.Contains("Miller", StringComparison.Ordinal));
        if (trader == null || trader.Text == lastTrip.Place)
            return null;
        Note("take the finds to the trader");
        return trader;
    }

    /// <summary>A talk has come up since the hero came into this room.</summary>
    bool hasTalkedHere;

    /// <summary>How often the trader has been gone up to again in this room.</summary>
    int traderAsked;

    /// <summary>
    /// The trader was gone up to, but no talk came of it (the click missed, or the walk was cut short): while food is
    /// wanted, he is gone up to again, a few times.
    /// </summary>
    void AsksTraderAgain()
    {
        const int Times = 3;
        if (
            !WantsTrade
            || hasTalkedHere
            || traderAsked >= Times
            || greeted.FirstOrDefault(person => person.Contains("Miller", StringComparison.Ordinal)) is not { } trader
        )
            return;
        traderAsked++;
        Note($"no talk came of going up to {trader}: again");
        greeted.Remove(trader);
    }

    /// <summary>In a talk, the answer that opens the trader's goods, while food is wanted.</summary>
    Widget? Haggles(List<Widget> answers) =>
        WantsTrade
            ? answers.FirstOrDefault(answer => answer.Text.Contains("what you've got", StringComparison.Ordinal))
            : null;

    /// <summary>Works through the open shop screen: the food to ask for first, then the bag's goods, a piece at a time.</summary>
    void Haggle()
    {
        string key = $"view {Sight.Scenery} {Sight.View}";
        if (attention.TryGetValue(key, out var seen) && seen.Since != haggling.Opened)
            haggling = new() { Opened = seen.Since };
        var get = Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_Get");
        var give = Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_Give");
        if (get == null || give == null)
        {
            Glance();
            return;
        }
        // A count or a description that has just changed takes a moment to be taken in.
        if (
            Sight.Widgets.Any(widget =>
                (widget.Clickable && widget.Name.All(char.IsAsciiDigit) || widget.Name == "Txt_ItemInfo")
                && !Noticed(widget)
            )
        )
        {
            Glance();
            return;
        }
        string about = Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_ItemInfo")?.Text ?? "";
        if (haggling.Clicked is { } clicked)
            (haggling.Read[clicked], haggling.Names[clicked]) = (about, Shown("Txt_ItemName"));
        var cells = Buttons.Where(widget => widget.Name.All(char.IsAsciiDigit) && widget.Text.Length > 0).ToList();
        bool IsLeft(Widget cell) => cell.Centre.X < Sight.Window.X / 2;
        var goods = cells.Where(cell => IsLeft(cell) && cell.Centre.Y > get.Centre.Y).ToList();
        var bag = cells.Where(cell => !IsLeft(cell) && cell.Centre.Y > give.Centre.Y).ToList();

        // First every one of the trader's stacks is looked at, for the most filling food that will not make him ill.
        if (haggling.Meal == null)
        {
            if (goods.FirstOrDefault(cell => !haggling.Read.ContainsKey(Spot(cell))) is { } unread)
            {
                Pick(unread);
                return;
            }
            // With a brazier at home, what its dishes are made of will do when nothing wholesome is left.
            var meals = goods
                .Select(cell => (Spot: Spot(cell), About: haggling.Read.GetValueOrDefault(Spot(cell), "")))
                .Where(each => SatietyIn(each.About) > 0)
                .ToList();
            haggling.Meal = meals
                .Where(each => !each.About.Contains(Raw, StringComparison.Ordinal))
                .Concat(meals.Where(each => brazierFoods.Contains(haggling.Names.GetValueOrDefault(each.Spot, ""))))
                .OrderByDescending(each => !each.About.Contains(Raw, StringComparison.Ordinal))
                .ThenByDescending(each => SatietyIn(each.About))
                .Select(each => ((int, int)?)each.Spot)
                .FirstOrDefault();
            if (haggling.Meal is not { } chosenMeal)
            {
                GiveUpTrade("he has no food to sell");
                return;
            }
            haggling.MealAbout = haggling.Read[chosenMeal];
            if (haggling.MealAbout.Contains(Raw, StringComparison.Ordinal))
                haggling.Wanted = 2 * MealsWanted;
        }
        // What has gone across is told by the counts in the two offers.
        int gets = Total(cells.Where(cell => IsLeft(cell) && cell.Centre.Y < get.Centre.Y));
        int gives = Total(cells.Where(cell => !IsLeft(cell) && cell.Centre.Y < give.Centre.Y));
        if (++haggling.Turns > MostHaggling)
        {
            GiveUpTrade("it comes to nothing");
            return;
        }
        if (haggling.Pending is { } pending)
        {
            // A piece that did not go across (a weapon in hand, a thing that cannot be traded) is kept back.
            if (gives > pending.Gives)
                (haggling.Offered, haggling.ToTry) = (gives, true);
            else
                haggling.Keep.Add(pending.Spot);
            haggling.Pending = null;
        }
        if (
            gets < haggling.Wanted
            && haggling.Asked < haggling.Wanted + 2
            && goods.FirstOrDefault(cell => Spot(cell) == haggling.Meal) is { } meal
        )
        {
            // The first click picks it; each click on it after that asks for one more.
            if (haggling.Clicked != haggling.Meal)
                Pick(meal);
            else if (about != haggling.MealAbout)
                haggling.Asked = haggling.Wanted + 2;
            else
            {
                haggling.Asked++;
                Note($"ask for {haggling.MealAbout.Split('\n')[0]}");
                Click(meal);
                Pause(0.3f);
            }
            return;
        }
        if (gets == 0)
        {
            GiveUpTrade("the food is gone from his goods");
            return;
        }
        // A piece goes across, the deal is tried, and another piece if it is not enough.
        if (haggling.ToTry && Button("Btn_Trade") is { } trade)
        {
            haggling.ToTry = false;
            Click(trade);
            Pause(0.6f);
            return;
        }
        var chosen = haggling.Clicked is { } at ? bag.FirstOrDefault(cell => Spot(cell) == at) : null;
        // What the brazier or the weapon to be made still wants is not given away, wherever it was found, nor a
        // weapon to fight with.
        if (
            chosen != null
            && Shown("Txt_ItemName") is var name
            && (brazierNeeds.ContainsKey(name) || armsNeeds.ContainsKey(name) || armsKept.Contains(name))
        )
            haggling.Keep.Add(Spot(chosen));
        if (chosen != null && !haggling.Keep.Contains(Spot(chosen)) && IsGoods(about))
        {
            haggling.Pending = (Spot(chosen), gives);
            Click(chosen);
            Pause(0.3f);
            return;
        }
        if (chosen != null && !IsGoods(about))
            haggling.Keep.Add(Spot(chosen));
        if (
            bag.FirstOrDefault(cell => !haggling.Keep.Contains(Spot(cell)) && Spot(cell) != haggling.Clicked) is
            { } next
        )
        {
            Pick(next);
            return;
        }
        // Out of goods: one less of the food is asked for, and the deal tried again.
        var asked = cells.Where(cell => IsLeft(cell) && cell.Centre.Y < get.Centre.Y).ToList();
        if (gets > 1 && haggling.Offered > 0 && asked.FirstOrDefault() is { } slot)
        {
            if (haggling.Clicked != Spot(slot))
                Pick(slot);
            else
            {
                Note("ask for one less");
                haggling.Fewer++;
                haggling.ToTry = true;
                Click(slot);
                Pause(0.3f);
            }
            return;
        }
        GiveUpTrade("the bag holds too little to pay with", isShort: true);
    }

    /// <summary>Clicks in one shop screen after which a player would give up on the deal.</summary>
    const int MostHaggling = 400;

    static int Total(IEnumerable<Widget> cells) => cells.Sum(cell => CountOn(cell) ?? 1);

    /// <summary>Clicks a cell to read what it is; the description shows on the next look.</summary>
    void Pick(Widget cell)
    {
        haggling.Clicked = Spot(cell);
        Click(cell);
        Pause(0.3f);
    }

    static bool IsGoods(string about) =>
        about.Length > 0 && !Uses.Any(word => about.Contains(word, StringComparison.Ordinal));

    void GiveUpTrade(string why, bool isShort = false)
    {
        Note($"no deal: {why}");
        shortOffers = isShort ? shortOffers + 1 : shortOffers;
        // What was offered comes back into the bag: nothing went across.
        haggling.Offered = 0;
        (tradedOn, isPacked) = (Today, false);
        Press(Button("Btn_Close"));
    }

    /// <summary>After the shop screen: if it closed by itself, the deal was done and the food is in the bag.</summary>
    void Traded()
    {
        if (haggling.Offered > 0 && tradedOn != Today)
        {
            Note($"a deal, for {haggling.Offered} pieces");
            // A deal that had to come down to what the bag could pay for is short too.
            shortOffers = haggling.Fewer > 0 ? shortOffers + 1 : 0;
            (tradedOn, isPacked) = (Today, false);
            larder += Math.Max(0, haggling.Asked - haggling.Fewer);
        }
        haggling = new();
    }

    /// <summary>
    /// The picked stack is what the fence, or the brazier or the weapon to be made, is made of, and no more of it is
    /// left than they would take.
    /// </summary>
    bool IsKeptBack(Widget stack) =>
        Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_ItemName") is { } name
        && (CountOn(stack) ?? 0)
            <= fenceNeeds.GetValueOrDefault(name.Text)
                + brazierNeeds.GetValueOrDefault(name.Text)
                + armsNeeds.GetValueOrDefault(name.Text)
        && (
            fenceNeeds.ContainsKey(name.Text) || brazierNeeds.ContainsKey(name.Text) || armsNeeds.ContainsKey(name.Text)
        );

    /// <summary>Materials have been taken out of the locker for the trader since the hero last stored his finds.</summary>
    bool isPacked;

    /// <summary>Pieces of material that are taken along to pay with.</summary>
    const int PackedPieces = 30;

    /// <summary>The stacks of materials already taken from, by where they are drawn, and the pieces taken.</summary>
    readonly HashSet<(int, int)> packedFrom = [];

    int packed;

    /// <summary>Pieces taken from the stack being packed.</summary>
    int packedHere;

    (int, int)? packing;

    /// <summary>
    /// Deals in a row that came to nothing, or to less food than was asked for, because the offer was not worth enough:
    /// each one, more is packed the next time, and from more kinds of material, since the biggest stacks are often the
    /// cheapest.
    /// </summary>
    int shortOffers;

    /// <summary>
    /// At the locker, before a trip to the trader: the materials tab, and from its biggest stacks a piece at a time
    /// into the bag, until there is enough to pay with or the bag is getting full.
    /// </summary>
    void Pack()
    {
        // A stack's count and the name of the one picked take a moment to be read.
        if (
            Sight.Widgets.Any(widget =>
                (widget.Clickable && widget.Name.All(char.IsAsciiDigit) || widget.Name == "Txt_ItemName")
                && !Noticed(widget)
            )
        )
        {
            Glance();
            return;
        }
        if (Button("Tab_Material") is { } materials && packing == null && packedFrom.Count == 0 && packed == 0)
        {
            packing = (-1, -1);
            Click(materials);
            Pause(0.3f);
            return;
        }
        float backpack = Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_Bag")?.Centre.X ?? float.MaxValue;
        var cells = Buttons.Where(cell => cell.Name.All(char.IsAsciiDigit) && cell.Text.Length > 0).ToList();
        var shelves = cells.Where(cell => cell.Centre.X < backpack - 200).ToList();
        int inBag = cells.Count(cell => cell.Centre.X > backpack - 200);
        var stack = packing is { } at ? shelves.FirstOrDefault(cell => Spot(cell) == at) : null;
        int most = PackedPieces << Math.Min(shortOffers, 2);
        int perStack = shortOffers > 0 ? most / 2 : most;
        // A third of the bag is left for what the day's trip finds, whatever the trader does not take.
        if (packed < most && inBag < 8)
        {
            if (stack != null && packedFrom.Contains(Spot(stack)) && !IsKeptBack(stack) && packedHere < perStack)
            {
                // The first click picked it; each one after that takes a piece.
                (packed, packedHere) = (packed + 1, packedHere + 1);
                Click(stack);
                Pause(0.3f);
                return;
            }
            if (
                shelves.Where(cell => !packedFrom.Contains(Spot(cell))).MaxBy(cell => CountOn(cell) ?? 0) is { } biggest
            )
            {
                Note($"take {biggest.Text} materials along to trade");
                (packing, packedHere) = (Spot(biggest), 0);
                packedFrom.Add(Spot(biggest));
                Click(biggest);
                Pause(0.3f);
                return;
            }
        }
        (isPacked, packing, packed) = (true, null, 0);
        packedFrom.Clear();
        chore = Chore.None;
        Press(Button("Btn_Close"));
    }
}
