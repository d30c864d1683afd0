using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Thing = Duskhold.Newcomer.Thing;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Game.Tests;

/// <summary>With the locker nearly bare, the newcomer packs materials, takes them to the trader and buys food.</summary>
public sealed class NewcomerShopTests
{
    [Fact]
    public void ItPaysForTheMostFillingWholesomeFoodWithMaterialsOnly()
    {
        var town = new Trader();

        new Newcomer.Newcomer(town, town, seed: 5, hero: 1).Play(() => town.Got.Count > 0 || town.Frames > 120_000);

        // Three tins would cost 78 and the thirty pieces of wood packed are worth 60: it settles for two.
        Assert.Equal(["Canned meat", "Canned meat"], town.Got);
        Assert.All(town.Given, given => Assert.Equal("Wood", given));
        Assert.InRange(town.Given.Count, 26, 30);
    }

    [Fact]
    public void AfterAnOfferThatWasNotWorthEnoughItPacksMore()
    {
        // Thirty nails are worth 30, and the trader asks 52 for a tin of meat.
        var town = new Trader(cheap: true);

        new Newcomer.Newcomer(town, town, seed: 5, hero: 1).Play(() =>
            town.Got.Count > 0 || town.Days > 4 || town.Frames > 240_000
        );

        // The first day's thirty nails were not enough; the second day's pack is.
        Assert.Equal(["Canned meat"], town.Got);
        Assert.Equal(2, town.Days);
    }

    [Fact]
    public void AfterADealThatCameDownToWhatTheBagCouldPayForItPacksMore()
    {
        // Thirty pieces of wood buy two of the three tins asked for; the next day's pack, of wood and scrap metal, buys all.
        var town = new Trader(stocked: true);

        new Newcomer.Newcomer(town, town, seed: 5, hero: 1).Play(() => town.Deals.Count > 1 || town.Frames > 240_000);

        Assert.Equal(2, town.Deals.Count);
        Assert.Equal((2, true), (town.Deals[0].Got, town.Deals[0].Given <= 30));
        Assert.Equal((3, true), (town.Deals[1].Got, town.Deals[1].Given > 30));
    }

    [Fact]
    public void ItKeepsWhatTheFenceIsMadeOfOutOfTheTrade()
    {
        // Worn to three quarters, the fence's repair takes 4 of its 16 wood: the newcomer reads that at the workbench.
        var town = new Trader(fence: 0.75f);

        new Newcomer.Newcomer(town, town, seed: 5, hero: 1).Play(() => town.Got.Count > 0 || town.Frames > 120_000);

        Assert.True(town.HasReadFence, "the workbench's repair menu was read");
        Assert.NotEmpty(town.Got);
        Assert.InRange(town.WoodAtHome, 16, 40);
    }

    /// <summary>
    /// A home with a locker, whose door leads straight into the trader's shop. The locker holds one tin and the
    /// materials; the bag holds a crowbar in hand and bandages. The trader sells for the sum of the values, and takes
    /// goods at the sum of theirs.
    /// </summary>
    /// <param name="fence">The fence ring; with one, a workbench at home whose repair menu lists the fence.</param>
    /// <param name="cheap">
    /// The locker's materials are two big stacks of nails and two small ones of dearer things, and the trader asks twice
    /// the worth of his goods; each shop visit that ends without a deal is followed by another day.
    /// </param>
    /// <param name="stocked">
    /// The locker holds more wood, and scrap metal, and the trader more tins; after a deal, the next day begins once the
    /// locker has been closed.
    /// </param>
    sealed class Trader(float? fence = null, bool cheap = false, bool stocked = false) : Staged
    {
        const int BagCells = 12;

        sealed record Stack(string Name, string About, int Count, int Value, bool Held = false)
        {
            public bool IsFood => About.Contains("Satiety");
        }

        enum Screen
        {
            Home,
            Locker,
            Shop,
            Bench,
        }

        enum Side
        {
            Shelves,
            Bag,
            Goods,
            Get,
            Give,
        }

        readonly Dictionary<Side, List<Stack>> sides = new()
        {
            [Side.Shelves] = cheap
                ?
                [
                    new("Canned beans", "The date on the lid is only a suggestion.\nSatiety +25.", 1, 18),
                    new("Nails", "Pulled from old boards.", 40, 1),
                    new("Nails", "Pulled from old boards.", 40, 1),
                    new("Scrap metal", "Bent and rusty.", 10, 3),
                    new("Cloth", "Torn from curtains and clothes.", 8, 3),
                ]
                :
                [
                    new("Canned beans", "The date on the lid is only a suggestion.\nSatiety +25.", 1, 18),
                    new("Wood", "Planks and broken furniture.", stocked ? 100 : 40, 2),
                    .. stocked ? [new Stack("Scrap metal", "Bent and rusty.", 20, 3)] : Array.Empty<Stack>(),
                    new("Cloth", "Torn from curtains and clothes.", 3, 3),
                ],
            [Side.Bag] =
            [
                new("Crowbar", "Solid steel that takes a long time to wear out.", 1, 55, Held: true),
                new("Bandage", "For treating cuts and bites.", 2, 10),
            ],
            [Side.Goods] =
            [
                new("Biscuits", "Stale, crumbling and very welcome.\nSatiety +12. Mood +1.", 5, 10),
                new(
                    "Canned meat",
                    "Pink, salty and as good as the day it was sealed.\nSatiety +35.",
                    stocked ? 6 : 4,
                    26
                ),
                new("Barley", "Hard on the teeth raw.\nSatiety +40. May sicken.", 9, 3),
            ],
            [Side.Get] = [],
            [Side.Give] = [],
        };

        Screen screen;

        string tab = "";

        (Side Side, int Index)? selected;

        float fill = 0.5f;

        (string Text, int Until) toast = ("", 0);

        public List<string> Got { get; } = [];

        public List<string> Given { get; } = [];

        /// <summary>Each deal: the food got, and the pieces given for it.</summary>
        public List<(int Got, int Given)> Deals { get; } = [];

        public bool HasReadFence { get; private set; }

        int day = 3;

        public int Days => day - 2;

        public int WoodAtHome => sides[Side.Shelves].Where(stack => stack.Name == "Wood").Sum(stack => stack.Count);

        /// <summary>At the workbench: the repair menu is open, and the fence's cell is picked.</summary>
        (bool Repair, bool Sheltered, bool Fence) bench;

        static Vector2 At(Side side, int index)
        {
            var (x, y) = side switch
            {
                Side.Shelves or Side.Goods => (191, 513),
                Side.Bag => (833, 513),
                Side.Get => (191, 182),
                _ => (834, 182),
            };
            return new(x + index % 4 * 84, y - index / 4 * 84);
        }

        /// <summary>What a side shows: the locker's shelves only the chosen tab's stacks.</summary>
        List<Stack> Shown(Side side) =>
            side == Side.Shelves
                ?
                [
                    .. sides[side]
                        .Where(stack => tab == "Tab_Food" ? stack.IsFood : tab != "Tab_Material" || !stack.IsFood),
                ]
                : sides[side];

        Stack? Selected => selected is var (side, at) && at < Shown(side).Count ? Shown(side)[at] : null;

        IEnumerable<Widget> Cells(Side side, int count) =>
            Enumerable
                .Range(0, count)
                .Select(at =>
                    Button($"{at}", at < Shown(side).Count ? $"{Shown(side)[at].Count}" : "", At(side, at)) with
                    {
                        Picked = selected == (side, at),
                    }
                );

        public override Sight Look()
        {
            var widgets = Clock("07:00", $"Day {day}");
            List<Thing> things = [];
            switch (screen)
            {
                case Screen.Home:
                    widgets.Add(Button("Btn_Door", "", new(1200, 80)));
                    things.Add(new(1, Kind.Building, "LockerView", new(2, 0), new(700, 360), Clickable: true));
                    if (fence != null)
                        things.Add(new(2, Kind.Building, "MakeView", new(-2, 0), new(500, 360), Clickable: true));
                    break;
                case Screen.Bench:
                    widgets.AddRange([
                        Button("Btn_Close", "Esc", new(1120, 630)),
                        Button("Btn_MenuMake", "Make", new(840, 660)),
                        Button("Btn_MenuRepair", "Repair", new(1090, 660)),
                    ]);
                    if (bench.Repair)
                        widgets.AddRange([
                            Button("Tab_All", "All", new(100, 560)),
                            Button("Tab_Sheltered", "Sheltered", new(340, 560)),
                            Button("0", "", new(120, 460)),
                        ]);
                    if (bench.Fence)
                    {
                        int need = (int)MathF.Ceiling((1 - fence!.Value) * 16);
                        HasReadFence = true;
                        widgets.AddRange([
                            new("Txt_MakeName", "Simple fence", new(900, 600), false),
                            new("Txt_Name", "Wood", new(880, 300), false),
                            new("Txt_Num", $"{WoodAtHome}/{need}", new(940, 300), false),
                            Button("Btn_Make", "Repair Enter", new(1100, 90)),
                        ]);
                    }
                    break;
                case Screen.Locker:
                    widgets.AddRange([
                        Button("Btn_Door", "", new(1200, 80)),
                        Button("Btn_Close", "Esc", new(1120, 630)),
                        Button("Tab_Food", "", new(268, 566)),
                        Button("Tab_Material", "", new(218, 566)),
                        Button("Btn_PutinQuickly", "Store supplies Space", new(319, 112)),
                        new("Txt_Bag", "Backpack", new(960, 560), false),
                        .. Cells(Side.Shelves, Shown(Side.Shelves).Count),
                        .. Cells(Side.Bag, BagCells),
                    ]);
                    if (selected is (Side.Bag, _) && Selected is { IsFood: true })
                        widgets.Add(Button("Btn_Use", "Eat", new(640, 124)));
                    break;
                default:
                    widgets.AddRange([
                        Button("Btn_Close", "Esc", new(1120, 663)),
                        new("Txt_Get", "You get", new(320, 230), false),
                        new("Txt_Give", "You give", new(960, 230), false),
                        Button("Btn_Trade", "Trade Enter", new(640, 77)),
                        .. Cells(Side.Goods, 8),
                        .. Cells(Side.Get, 8),
                        .. Cells(Side.Bag, BagCells),
                        .. Cells(Side.Give, 8),
                    ]);
                    break;
            }
            if (screen is Screen.Locker or Screen.Shop && Selected is { } stack)
                widgets.AddRange([
                    new("Txt_ItemName", stack.Name, new(640, 540), false),
                    new("Txt_ItemInfo", stack.About, new(640, 500), false),
                ]);
            if (Frames < toast.Until)
                widgets.Add(new("Plate", toast.Text, new(640, 32), false));
            return Shown(
                screen == Screen.Shop ? Scenery.Room : Scenery.Home,
                screen switch
                {
                    Screen.Locker => "LockerView",
                    Screen.Bench => "MakeView",
                    Screen.Shop => "ShopView",
                    _ => null,
                },
                widgets,
                things,
                Standing(1, ("Bellyfull", fill), ("Energy", 1), ("Fence", fence ?? 1))
            );
        }

        public override void Click(Vector2 point)
        {
            var hit = Hit(point);
            if (screen == Screen.Home)
            {
                if (hit?.Name == "Btn_Door")
                    screen = Screen.Shop;
                else if (Vector2.Distance(point, new(700, 360)) < 30)
                    screen = Screen.Locker;
                else if (fence != null && Vector2.Distance(point, new(500, 360)) < 30)
                    (screen, bench) = (Screen.Bench, default);
                return;
            }
            if (screen == Screen.Bench)
            {
                bench = hit?.Name switch
                {
                    "Btn_Close" => default,
                    "Btn_MenuRepair" => (true, false, false),
                    "Tab_Sheltered" => bench with { Sheltered = true },
                    "0" => bench with { Fence = true },
                    _ => bench,
                };
                if (hit?.Name == "Btn_Close")
                    screen = Screen.Home;
                return;
            }
            switch (hit?.Name)
            {
                case "Btn_Close" when screen == Screen.Shop && cheap:
                    // The offers go back where they came from.
                    foreach (var (from, to) in new[] { (Side.Give, Side.Bag), (Side.Get, Side.Goods) })
                    {
                        foreach (var stack in sides[from])
                            for (int piece = 0; piece < stack.Count; piece++)
                                Put(sides[to], stack);
                        sides[from].Clear();
                    }
                    (screen, selected, day) = (Screen.Home, null, day + 1);
                    break;
                case "Btn_Close":
                    // The finds of a day with a deal are stored of an evening, and the next day begins.
                    if (stocked && screen == Screen.Locker)
                        day = 3 + Deals.Count;
                    (screen, selected, tab) = (Screen.Home, null, "");
                    break;
                case "Tab_Food" or "Tab_Material":
                    (tab, selected) = (hit.Name, null);
                    break;
                case "Btn_PutinQuickly":
                    // Materials go back into the locker; food, medicine and the weapon stay in the bag.
                    foreach (var stack in sides[Side.Bag].Where(stack => stack.Value < 5 && !stack.IsFood).ToList())
                    {
                        sides[Side.Bag].Remove(stack);
                        sides[Side.Shelves].Add(stack);
                    }
                    break;
                case "Btn_Use" when Selected is { } food:
                    fill += int.Parse(food.About.Split("Satiety +")[1].Split('.')[0]) / 100f;
                    Take(sides[Side.Bag], food);
                    break;
                case "Btn_Trade":
                    Trade();
                    break;
                case { } name when name.All(char.IsAsciiDigit):
                    var side = (screen, hit.Centre.X > 640, hit.Centre.Y > 300) switch
                    {
                        (Screen.Locker, false, _) => Side.Shelves,
                        (_, true, true) => Side.Bag,
                        (_, false, true) => Side.Goods,
                        (_, false, false) => Side.Get,
                        _ => Side.Give,
                    };
                    if (selected == (side, int.Parse(name)))
                        Move(side, int.Parse(name));
                    else
                        selected = (side, int.Parse(name));
                    break;
            }
        }

        /// <summary>A click on the picked stack moves one of it to the other side of its pair.</summary>
        void Move(Side side, int index)
        {
            if (index >= Shown(side).Count)
                return;
            var stack = Shown(side)[index];
            var to = side switch
            {
                Side.Shelves => Side.Bag,
                Side.Bag when screen == Screen.Locker => Side.Shelves,
                Side.Bag => Side.Give,
                Side.Goods => Side.Get,
                Side.Get => Side.Goods,
                _ => Side.Bag,
            };
            if (stack.Held && to == Side.Give)
            {
                toast = ("Unequip it first", Frames + 60);
                return;
            }
            if (to == Side.Bag && sides[to].Count >= BagCells && sides[to].All(each => each.Name != stack.Name))
                return;
            Put(sides[to], stack);
            Take(sides[side], stack);
        }

        /// <summary>One more of a stack's kind on a side, with its like if there is one.</summary>
        static void Put(List<Stack> into, Stack stack)
        {
            int same = into.FindIndex(each => each.Name == stack.Name);
            if (same >= 0)
                into[same] = into[same] with { Count = into[same].Count + 1 };
            else
                into.Add(stack with { Count = 1 });
        }

        void Trade()
        {
            int price = sides[Side.Get].Sum(stack => stack.Count * stack.Value) * (cheap ? 2 : 1);
            int offer = sides[Side.Give].Sum(stack => stack.Count * stack.Value);
            if (price == 0 || offer == 0)
                toast = ("Choose something on both sides", Frames + 60);
            else if (offer < price)
                toast = ("Your offer is not worth enough", Frames + 60);
            else
            {
                Got.AddRange(sides[Side.Get].SelectMany(stack => Enumerable.Repeat(stack.Name, stack.Count)));
                Given.AddRange(sides[Side.Give].SelectMany(stack => Enumerable.Repeat(stack.Name, stack.Count)));
                Deals.Add((sides[Side.Get].Sum(stack => stack.Count), sides[Side.Give].Sum(stack => stack.Count)));
                (sides[Side.Get], sides[Side.Give]) = ([], []);
                (screen, selected, tab) = (Screen.Home, null, "");
            }
        }

        static void Take(List<Stack> stacks, Stack stack)
        {
            int at = stacks.IndexOf(stack);
            if (stack.Count > 1)
                stacks[at] = stack with { Count = stack.Count - 1 };
            else
                stacks.RemoveAt(at);
        }
    }
}
