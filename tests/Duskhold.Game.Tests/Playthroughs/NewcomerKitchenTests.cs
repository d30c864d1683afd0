using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Thing = Duskhold.Newcomer.Thing;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Game.Tests;

/// <summary>
/// With raw food in the locker, the newcomer learns the brazier at the reading desk, makes it at the workbench, lights
/// it and cooks the raw food on it, of an evening before bed.
/// </summary>
public sealed class NewcomerKitchenTests
{
    [Theory]
    // Four potatoes make two dishes of two; the herbal tea needs nothing raw, and is left.
    [InlineData(4, 8, 0, new[] { "Baked potato", "Baked potato" })]
    // Without the scrap metal the brazier cannot be made, and the evening goes on to bed.
    [InlineData(4, 3, 0, new string[0])]
    // The first click on Make lands beside it: no time-lapse comes and the button stays, so nothing is made yet.
    [InlineData(4, 8, 1, new[] { "Baked potato", "Baked potato" })]
    public void ItCooksWhatWouldMakeTheHeroIllRaw(int potatoes, int scrap, int missedMakes, string[] cooked)
    {
        var home = new Home(potatoes, scrap, missedMakes);

        new Newcomer.Newcomer(home, home, seed: 5, hero: 1).Play(() => home.HasGoneToBed || home.Frames > 200_000);

        Assert.True(home.HasGoneToBed, "it went to bed within 3300 s");
        Assert.True(home.Learnt, "the brazier was learnt at the reading desk");
        Assert.Equal(scrap >= 5, home.HasBrazier);
        Assert.Equal(cooked, home.Cooked);
        Assert.Equal(potatoes - 2 * cooked.Length, home.Potatoes);
    }

    /// <summary>
    /// The newcomer tells a brazier, a weapon or a fence that cannot be made yet by the words that the game writes
    /// under its cell; with other words it would click Make in vain and take the work for done.
    /// </summary>
    [Fact]
    public void ItKnowsAShortOfMaterialsCellByTheGamesOwnWords()
    {
        var texts = File.ReadAllLines(Path.Combine(ContentLibrary.LocateFolder()!, "main", "tables", "GText.yaml"));

        Assert.Contains($"MATERIAL_NOT_ENOUGH: {Newcomer.Newcomer.NotEnoughMaterials}", texts);
    }

    /// <summary>
    /// A home of an evening: a locker with potatoes and a tin, a reading desk that teaches the brazier, a workbench that
    /// makes it of five scrap metal, and the brazier once made, which is lit with wood and lists two dishes.
    /// </summary>
    sealed class Home(int potatoes, int scrap, int missedMakes) : Staged
    {
        /// <summary>The locker's two stacks, in the locker and in the bag: potatoes, and a tin.</summary>
        static readonly (string Name, string About, float Gain)[] Stacks =
        [
            ("Potato", "Raw and earthy.\nSatiety +5. May sicken.", 0.05f),
            ("Canned beans", "The date on the lid is only a suggestion.\nSatiety +25.", 0.25f),
        ];

        readonly int[] shelf = [potatoes, 1];

        readonly int[] bag = [0, 0];

        static readonly Vector2 Locker = new(700, 360),
            Desk = new(500, 360),
            Bench = new(300, 360),
            Fire = new(900, 360),
            Bed = new(1100, 360);

        enum Screen
        {
            Home,
            Locker,
            Desk,
            Bench,
            Lighting,
            Brazier,
            Bed,
        }

        Screen screen;

        int? selected;

        bool isInBag;

        (bool Menu, bool Tab) tabs;

        /// <summary>When the work on a screen began, while its time-lapse is up, and what it was.</summary>
        (float At, string What)? working;

        int hours;

        /// <summary>Dishes that the fire has left in it.</summary>
        int fire;

        float fill = 0.5f;

        public bool HasGoneToBed { get; private set; }

        public bool Learnt { get; private set; }

        public bool HasBrazier { get; private set; }

        public int Potatoes => shelf[0] + bag[0];

        public List<string> Cooked { get; } = [];

        static string Count(int count) => count > 0 ? $"{count}" : "";

        static Vector2 Cell(int index, bool inBag = false) => new((inBag ? 833 : 191) + index * 84, 513);

        /// <summary>The dishes of the brazier: their names, what they take, and whether that is at home.</summary>
        List<(string Name, string Material, bool Can)> Dishes =>
            [("Baked potato", "Potato", Potatoes >= 2), ("Herbal tea", "Medicinal herb", true)];

        public override Sight Look()
        {
            if (working is var (began, what) && Seconds - began < 3)
                return Waiting(Seconds);
            if (working is (_, var done))
            {
                working = null;
                Finish(done);
            }
            var widgets = Corner();
            List<Thing> things = [];
            string? view = null;
            switch (screen)
            {
                case Screen.Home:
                    things.AddRange([
                        new(1, Kind.Building, "LockerView", new(2, 0), Locker, Clickable: true),
                        new(2, Kind.Building, "LearnView", new(1, 0), Desk, Clickable: true),
                        new(3, Kind.Building, "MakeView", new(0, 0), Bench, Clickable: true),
                        new(4, Kind.Building, "ChooseBedView", new(4, 0), Bed, Clickable: true),
                    ]);
                    if (HasBrazier)
                        things.Add(new(5, Kind.Building, "Brazier", new(3, 0), Fire, Clickable: true));
                    break;
                case Screen.Locker:
                    view = "LockerView";
                    widgets.AddRange([
                        Button("Btn_Close", "Esc", new(1120, 630)),
                        Button("Tab_Food", "", new(268, 566)),
                        Label("Txt_Bag", "Backpack", new(960, 560)),
                        .. Enumerable
                            .Range(0, 2)
                            .Select(at =>
                                Button($"{at}", Count(shelf[at]), Cell(at)) with
                                {
                                    Picked = selected == at && !isInBag,
                                }
                            ),
                        .. Enumerable
                            .Range(0, 2)
                            .Select(at =>
                                Button($"{at}", Count(bag[at]), Cell(at, inBag: true)) with
                                {
                                    Picked = selected == at && isInBag,
                                }
                            ),
                    ]);
                    if (selected is { } at && (isInBag ? bag : shelf)[at] > 0)
                    {
                        widgets.AddRange([
                            Label("Txt_ItemName", Stacks[at].Name, new(640, 540)),
                            Label("Txt_ItemInfo", Stacks[at].About, new(640, 500)),
                        ]);
                        if (isInBag)
                            widgets.Add(Button("Btn_Use", "Eat", new(640, 124)));
                    }
                    break;
                case Screen.Desk:
                    view = "LearnView";
                    widgets.AddRange(Catalogue("Btn_Learn", ["Stake trap", "Oil-drum brazier"]));
                    if (selected == 1)
                        widgets.Add(
                            Label("Txt_CostTime", Learnt ? "You already know this" : "Takes 20 min", new(900, 200))
                        );
                    break;
                case Screen.Bench:
                    view = "MakeView";
                    widgets.AddRange(Catalogue("Btn_Make", ["Wooden bed", "Oil-drum brazier"]));
                    if (selected == 1)
                        widgets.AddRange([
                            Label("Txt_Name", "Scrap metal", new(880, 300)),
                            Label("Txt_Num", $"{scrap}/5", new(940, 300)),
                        ]);
                    break;
                case Screen.Lighting:
                    view = "ChooseBurningView";
                    widgets.AddRange([
                        Button("Btn_Close", "Esc", new(1120, 630)),
                        Label("Txt_BurnHour", $"{hours}", new(590, 200)),
                        Label("Txt_BurnWood", $"{hours * 2}/40", new(680, 400)),
                        Button("Btn_Sub", "", new(420, 200)),
                        Button("Btn_Add", "", new(760, 200)),
                        Button("Btn_AddWood", "Light the fire Enter", new(640, 120)),
                    ]);
                    break;
                case Screen.Bed:
                    view = "ChooseBedView";
                    widgets.AddRange([
                        Button("Btn_Close", "Esc", new(1120, 630)),
                        Button("Btn_SleepThroughTheNight", "Sleep through the night", new(640, 200)),
                    ]);
                    break;
                case Screen.Brazier:
                    view = "BrazierView";
                    widgets.Add(Button("Btn_Close", "Esc", new(1120, 630)));
                    widgets.AddRange(
                        Dishes.Select(
                            (dish, at) =>
                                Button($"{at}", dish.Can ? "2" : $"2 {Newcomer.Newcomer.NotEnoughMaterials}", Cell(at))
                        )
                    );
                    if (selected is { } dish)
                        widgets.AddRange([
                            Label("Txt_MakeName", Dishes[dish].Name, new(900, 600)),
                            Label("Txt_Name", Dishes[dish].Material, new(880, 300)),
                            Label("Txt_Num", "4/2", new(940, 300)),
                            Button("Btn_Cook", "Cook Enter", new(1100, 90)),
                        ]);
                    break;
            }
            return Seen(Seconds, view, widgets, things, fill);
        }

        /// <summary>A catalogue of two cells, its tab, and the picked cell's name and button.</summary>
        List<Widget> Catalogue(string action, string[] cells)
        {
            List<Widget> widgets =
            [
                Button("Btn_Close", "Esc", new(1120, 630)),
                Button("Btn_MenuMake", "Make", new(840, 660)),
                Button("Tab_All", "", new(100, 560)),
                Button("Tab_Facility", "", new(340, 560)),
            ];
            if (!tabs.Tab)
                return widgets;
            string Reason(int at) =>
                at == 0 ? Newcomer.Newcomer.NotEnoughMaterials
                : screen == Screen.Desk ? (Learnt ? "Learned" : "")
                : !Learnt ? "Not learned"
                : HasBrazier ? "Made"
                : scrap < 5 ? Newcomer.Newcomer.NotEnoughMaterials
                : "";
            widgets.AddRange(cells.Select((_, at) => Button($"{at}", Reason(at), Cell(at))));
            if (selected is { } picked)
            {
                widgets.Add(Label("Txt_MakeName", cells[picked], new(900, 600)));
                if (picked == 1 && !(screen == Screen.Desk && Learnt))
                    widgets.Add(Button(action, "Enter", new(1100, 90)));
            }
            return widgets;
        }

        void Finish(string work)
        {
            switch (work)
            {
                case "Learn":
                    Learnt = true;
                    break;
                case "Make":
                    HasBrazier = true;
                    break;
                default:
                    Cooked.Add(work);
                    shelf[0] -= 2;
                    // The fire has gone out meanwhile: the brazier's screen closes by itself.
                    if (--fire == 0)
                        (screen, selected) = (Screen.Home, null);
                    break;
            }
        }

        public override void Click(Vector2 point)
        {
            var hit = Hit(point);
            if (screen == Screen.Home)
            {
                (selected, isInBag, tabs, hours) = (null, false, default, 0);
                screen =
                    Vector2.Distance(point, Locker) < 30 ? Screen.Locker
                    : Vector2.Distance(point, Desk) < 30 ? Screen.Desk
                    : Vector2.Distance(point, Bench) < 30 ? Screen.Bench
                    : HasBrazier && Vector2.Distance(point, Fire) < 30 ? (fire > 0 ? Screen.Brazier : Screen.Lighting)
                    : Vector2.Distance(point, Bed) < 30 ? Screen.Bed
                    : Screen.Home;
                return;
            }
            switch (hit?.Name)
            {
                case "Btn_Close":
                    (screen, selected) = (Screen.Home, null);
                    break;
                case "Btn_SleepThroughTheNight":
                    HasGoneToBed = true;
                    break;
                case "Btn_MenuMake":
                    tabs.Menu = true;
                    break;
                case "Tab_Facility" or "Tab_Food":
                    (tabs.Tab, selected) = (true, null);
                    break;
                case "Btn_Learn":
                    working = (Seconds, "Learn");
                    break;
                case "Btn_Make" when missedMakes > 0:
                    missedMakes--;
                    break;
                case "Btn_Make" when scrap >= 5 && Learnt && !HasBrazier:
                    working = (Seconds, "Make");
                    break;
                case "Btn_Add":
                    hours++;
                    break;
                case "Btn_Sub" when hours > 0:
                    hours--;
                    break;
                case "Btn_AddWood" when hours > 0:
                    (fire, screen) = (hours, Screen.Home);
                    break;
                case "Btn_Cook" when selected is { } dish && Dishes[dish].Can:
                    working = (Seconds, Dishes[dish].Name);
                    break;
                case "Btn_Use" when selected is { } eaten:
                    bag[eaten]--;
                    fill += Stacks[eaten].Gain;
                    break;
                case { } name when name.All(char.IsAsciiDigit):
                    int at = int.Parse(name);
                    bool inBag = screen == Screen.Locker && hit.Centre.X > 640;
                    // A second click on a picked stack of the locker moves one of it into the bag.
                    if (screen == Screen.Locker && !inBag && selected == at && !isInBag && shelf[at] > 0)
                        (shelf[at], bag[at]) = (shelf[at] - 1, bag[at] + 1);
                    (selected, isInBag) = (at, inBag);
                    break;
            }
        }
    }
}
