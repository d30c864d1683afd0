using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Thing = Duskhold.Newcomer.Thing;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Game.Tests;

/// <summary>At home, the newcomer mends a battered fence at the workbench before it sets out, as its ring tells it to.</summary>
public sealed class NewcomerFenceTests
{
    [Theory]
    // Battered, with the wood at home: the fence's cell of the repair menu, and not the generator's, nor the make menu's
    // reinforced fence.
    [InlineData(0.3f, true, new[] { "Simple fence" })]
    // Battered, and its cell says that the materials are short: the screen is closed, and the day goes on without it.
    [InlineData(0.3f, false, new string[0])]
    // Sound enough for tonight: the workbench is left alone.
    [InlineData(0.9f, true, new string[0])]
    public void ItRepairsABatteredFenceWhenTheMaterialsAreThere(float fence, bool hasWood, string[] repaired)
    {
        var home = new Home(fence, hasWood);

        new Newcomer.Newcomer(home, home, seed: 5, hero: 1).Play(() => home.HasSetOut || home.Frames > 60_000);

        Assert.True(home.HasSetOut, "it set out within 1000 s");
        Assert.Equal(repaired, home.Pressed);
        Assert.Equal(repaired, home.Repaired);
        Assert.Empty(home.Made);
        Assert.Equal(fence < 0.7f, home.HasOpenedBench);
    }

    /// <summary>
    /// A home with a workbench and its screen: a make menu whose recipes include a fence, and a repair menu whose tab of
    /// the home's buildings lists a worn generator and the fence.
    /// </summary>
    sealed class Home(float fence, bool hasWood) : Staged
    {
        static readonly Vector2 Bench = new(700, 360);

        static readonly string[] Recipes = ["Stake trap", "Reinforced fence", "Spear"];

        static readonly string[] Worn = ["Generator", "Simple fence"];

        string? menu;

        bool isSheltered;

        int? selected;

        /// <summary>When the repair began, while its time-lapse screen is up.</summary>
        float? working;

        string? toast;

        bool isOpen;

        float ring = fence;

        public bool HasSetOut { get; private set; }

        public bool HasOpenedBench { get; private set; }

        public List<string> Repaired { get; } = [];

        public List<string> Made { get; } = [];

        /// <summary>What Repair was pressed for, whether or not the materials were there.</summary>
        public List<string> Pressed { get; } = [];

        static Widget Button(string name, string text, float x, float y) => new(name, text, new(x, y), Clickable: true);

        string[] Listed => menu == "Repair" ? (isSheltered ? Worn : ["Crowbar", .. Worn]) : Recipes;

        public override Sight Look()
        {
            if (working is { } began && Seconds - began < 3)
                return Waiting(Seconds);
            if (working != null)
            {
                (working, toast, ring) = (null, $"Repaired: {Listed[selected!.Value]}", 1);
                Repaired.Add(Listed[selected.Value]);
            }
            var widgets = Corner("Day 4", "08:00");
            List<Thing> things = [];
            if (isOpen)
            {
                widgets.AddRange([
                    Button("Btn_Close", "Esc", 1120, 630),
                    Button("Btn_MenuMake", "Make", 840, 660),
                    Button("Btn_MenuRepair", "Repair", 1090, 660),
                ]);
                if (menu == "Repair")
                    widgets.AddRange([
                        Button("Tab_All", "All", 100, 560),
                        Button("Tab_Bag", "Bag", 180, 560),
                        Button("Tab_Locker", "Locker", 260, 560),
                        Button("Tab_Sheltered", "Sheltered", 340, 560),
                    ]);
                // Wood is what the fence's repair wants, and the generator's petrol is not at home either.
                widgets.AddRange(
                    Listed.Select(
                        (name, at) =>
                            Button(
                                $"{at}",
                                menu == "Repair" && (!hasWood || name != "Simple fence")
                                    ? Newcomer.Newcomer.NotEnoughMaterials
                                    : "",
                                120 + at * 140,
                                460
                            )
                    )
                );
                if (selected is { } cell && cell < Listed.Length)
                    widgets.AddRange([
                        new("Txt_MakeName", Listed[cell], new(900, 600), false),
                        Button("Btn_Make", menu == "Repair" ? "Repair Enter" : "Make Enter", 1100, 90),
                    ]);
                if (toast != null)
                    widgets.Add(new("Txt_Toast", toast, new(640, 300), false));
            }
            else
                things.Add(new(1, Kind.Building, "MakeView", new(2, 0), Bench, Clickable: true));
            return Shown(
                Scenery.Home,
                isOpen ? "MakeView" : null,
                widgets,
                things,
                Standing(1, ("Bellyfull", 0.9f), ("Energy", 1), ("Health", 1), ("Fence", ring))
            );
        }

        public override void Click(Vector2 point)
        {
            var hit = Hit(point);
            if (!isOpen)
            {
                HasSetOut |= hit?.Name == "Btn_Door";
                isOpen = Vector2.Distance(point, Bench) < 30;
                HasOpenedBench |= isOpen;
                menu = isOpen ? "Make" : null;
                return;
            }
            switch (hit?.Name)
            {
                case "Btn_Close":
                    (isOpen, menu, selected, isSheltered, toast) = (false, null, null, false, null);
                    break;
                case "Btn_MenuMake" or "Btn_MenuRepair":
                    (menu, selected, isSheltered) = (hit.Text, null, false);
                    break;
                case "Tab_Sheltered" or "Tab_All":
                    (isSheltered, selected) = (hit.Name == "Tab_Sheltered", null);
                    break;
                case "Btn_Make" when menu == "Make":
                    Made.Add(Listed[selected!.Value]);
                    break;
                case "Btn_Make":
                    Pressed.Add(Listed[selected!.Value]);
                    if (Listed[selected.Value] != "Simple fence")
                        toast = "Not enough: Petrol";
                    else if (!hasWood)
                        toast = "Not enough: Wood";
                    else
                        working = Seconds;
                    break;
                case { } name when name.All(char.IsAsciiDigit):
                    selected = int.Parse(name);
                    break;
            }
        }
    }
}
