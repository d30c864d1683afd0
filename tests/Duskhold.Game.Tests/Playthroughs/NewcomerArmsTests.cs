using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Thing = Duskhold.Newcomer.Thing;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Game.Tests;

/// <summary>
/// With nothing better than the knife in hand, the newcomer makes a weapon for open fights at the workbench, or learns
/// one at the reading desk that the workbench lists as not learnt.
/// </summary>
public sealed class NewcomerArmsTests
{
    [Theory]
    // The iron bar is known and its materials are at home; the knife, first in the list and makeable too, is for blows
    // from behind, and the nail bat is not learnt.
    [InlineData(4, new[] { "Iron bar" }, new string[0])]
    // Two scrap metal short: nothing is made, and the nail bat is learnt for another day; the crowbar wants a lesson
    // first, which the desk does not offer to learn.
    [InlineData(2, new string[0], new[] { "Nail bat" })]
    // The first click on the bench comes to nothing: he goes to it again.
    [InlineData(4, new[] { "Iron bar" }, new string[0], 1)]
    public void ItMakesAWeaponForOpenFightsOfAnEvening(int scrap, string[] made, string[] learnt, int misses = 0)
    {
        var home = new Home(scrap, misses);

        new Newcomer.Newcomer(home, home, seed: 5, hero: 1).Play(() => home.HasGoneToBed || home.Frames > 100_000);

        Assert.True(home.HasGoneToBed, "it went to bed within 1600 s");
        Assert.Equal(made, home.Made);
        Assert.Equal(learnt, home.Learnt);
        Assert.Equal(1, home.BenchVisits);
    }

    [Fact]
    public void WhatTheWeaponFirstInTheListLacksIsReadAfreshAtEachVisit()
    {
        // The first evening the nail bat is not learnt and the iron bar lacks scrap; once the nail bat is learnt, it
        // comes first and lacks wood. What is kept back from trades is what that one lacks, not the first evening's.
        var home = new Home(scrap: 2, misses: 0);
        var newcomer = new Newcomer.Newcomer(home, home, seed: 5, hero: 1);
        List<string> lacks = [];
        newcomer.Noted += note =>
        {
            if (note.StartsWith("not enough materials for a weapon", StringComparison.Ordinal))
                lacks.Add(note);
        };

        newcomer.Play(() => home.HasGoneToBed || home.Frames > 100_000);
        home.NextEvening();
        newcomer.Play(() => home.HasGoneToBed || home.Frames > 200_000);

        Assert.Equal(
            ["not enough materials for a weapon: 4 Scrap metal", "not enough materials for a weapon: 5 Wood"],
            lacks
        );
    }

    [Theory]
    // Beaten at the workshop with the nail bat: the next trip starts with the crowbar from the bag in hand.
    [InlineData("Nail bat,Bandage,Crowbar", 1, new[] { "Nail bat", "Crowbar" })]
    // Beaten with the crowbar as well: the nail bat has failed him as often, and the crowbar stays.
    [InlineData("Nail bat,Bandage,Crowbar", 2, new[] { "Nail bat", "Crowbar", "Crowbar" })]
    // Beaten twice with the crowbar: the nail bat has failed him less, and is tried again.
    [InlineData("Nail bat,Bandage,Crowbar", 3, new[] { "Nail bat", "Crowbar", "Crowbar", "Nail bat" })]
    // Nothing else to swing: the nail bat stays in hand, and the knife, kept for blows from behind, is not taken up.
    [InlineData("Nail bat,Dagger", 2, new[] { "Nail bat", "Nail bat", "Nail bat" })]
    public void AfterAFightLostWithAWeaponTheNextTripTriesAnotherFromTheBag(string bag, int losses, string[] wielded)
    {
        var town = new Rearming(bag.Split(','), losses);

        new Newcomer.Newcomer(town, town, seed: 3, hero: 2).Play(() =>
            town.Wielded.Count > losses || town.Frames > 200_000
        );

        Assert.Equal(wielded, town.Wielded);
    }

    /// <summary>
    /// A home of an evening with a workbench whose weapons' tab lists a dagger, a nail bat, an iron bar and a crowbar,
    /// and a reading desk whose fighting tab teaches the nail bat and lists the crowbar without a Learn button.
    /// </summary>
    sealed class Home(int scrap, int misses) : Staged
    {
        static readonly Vector2 Bench = new(300, 360),
            Desk = new(500, 360),
            Bed = new(1100, 360);

        /// <summary>The weapons' tab: name, description, whether it has been learnt, and what it is made of.</summary>
        static readonly (string Name, string About, bool Known, string Material, int Needed)[] Weapons =
        [
            ("Dagger", "Short, fast and quiet. Best from behind.", true, "Scrap metal", 3),
            ("Nail bat", "Cheap to make and quick to splinter.", false, "Wood", 0),
            ("Iron bar", "No edge to blunt, and no skill needed.", true, "Scrap metal", 4),
            ("Crowbar", "Solid steel that takes a long time to wear out.", false, "Scrap metal", 6),
        ];

        /// <summary>Wood at home, and what the nail bat takes of it; none is needed until the second evening.</summary>
        (int Stock, int Needed) wood = (0, 0);

        string day = "Day 4";

        /// <summary>The next evening: the nail bat, learnt the night before, now wants five wood, and there is none.</summary>
        public void NextEvening()
        {
            (HasGoneToBed, screen, BenchVisits, day, wood) = (false, Screen.Home, 0, "Day 5", (0, 5));
        }

        int Needed(int at) => Weapons[at].Material == "Wood" ? wood.Needed : Weapons[at].Needed;

        int Stock(int at) => Weapons[at].Material == "Wood" ? wood.Stock : scrap;

        /// <summary>The fighting tab of the desk: the nail bat can be learnt, the crowbar not yet.</summary>
        static readonly string[] Lessons = ["Nail bat", "Crowbar"];

        enum Screen
        {
            Home,
            Bench,
            Desk,
            Bed,
        }

        Screen screen;

        int? selected;

        /// <summary>The weapons' tab has been chosen.</summary>
        bool isTabbed;

        float? working;

        public bool HasGoneToBed { get; private set; }

        public int BenchVisits { get; private set; }

        public List<string> Made { get; } = [];

        public List<string> Learnt { get; } = [];

        string Reason(int at) =>
            !Weapons[at].Known && !Learnt.Contains(Weapons[at].Name) ? "1 Not learned"
            : Stock(at) < Needed(at) ? $"1 {Newcomer.Newcomer.NotEnoughMaterials}"
            : "1";

        public override Sight Look()
        {
            if (working is { } began && Seconds - began < 3)
                return Waiting(Seconds);
            if (working != null && screen == Screen.Desk)
            {
                working = null;
                Learnt.Add(Lessons[selected!.Value]);
            }
            if (working != null)
            {
                working = null;
                Made.Add(Weapons[selected!.Value].Name);
                scrap -= Weapons[selected.Value].Material == "Wood" ? 0 : Weapons[selected.Value].Needed;
            }
            var widgets = Corner(day);
            List<Thing> things = [];
            string? view = null;
            switch (screen)
            {
                case Screen.Home:
                    things.AddRange([
                        new(3, Kind.Building, "MakeView", new(0, 0), Bench, Clickable: true),
                        new(2, Kind.Building, "LearnView", new(1, 0), Desk, Clickable: true),
                    ]);
                    // The bed is round the corner, and comes into sight once he has been to the bench; in a home
                    // he knows, the bench is no less in mind than the bed.
                    if (BenchVisits > 0)
                        things.Add(new(4, Kind.Building, "ChooseBedView", new(4, 0), Bed, Clickable: true));
                    break;
                case Screen.Bench:
                    view = "MakeView";
                    widgets.AddRange([
                        Button("Btn_Close", "Esc", new(1120, 630)),
                        Button("Btn_MenuMake", "Make", new(840, 660)),
                        Button("Tab_All", "", new(100, 560)),
                        Button("Tab_Weapon", "", new(180, 560)),
                        Button("Tab_Facility", "", new(340, 560)),
                    ]);
                    if (isTabbed)
                        widgets.AddRange(
                            Weapons.Select((_, at) => Button($"{at}", Reason(at), new(191 + at * 84, 451)))
                        );
                    if (isTabbed && selected is { } picked)
                        widgets.AddRange([
                            Label("Txt_MakeName", Weapons[picked].Name, new(900, 600)),
                            Label("Txt_MakeInfo", Weapons[picked].About, new(900, 540)),
                            Label("Txt_Name", Weapons[picked].Material, new(880, 300)),
                            Label("Txt_Num", $"{Stock(picked)}/{Needed(picked)}", new(940, 300)),
                            Button("Btn_Make", "Enter", new(1100, 90)),
                        ]);
                    break;
                case Screen.Desk:
                    view = "LearnView";
                    widgets.AddRange([
                        Button("Btn_Close", "Esc", new(1120, 630)),
                        Button("Tab_All", "", new(100, 560)),
                        Button("Tab_Fight", "", new(260, 560)),
                    ]);
                    if (isTabbed)
                        widgets.AddRange(
                            Lessons.Select(
                                (lesson, at) =>
                                    Button($"{at}", Learnt.Contains(lesson) ? "Learned" : "", new(191 + at * 84, 451))
                            )
                        );
                    if (isTabbed && selected is { } lesson)
                    {
                        widgets.Add(Label("Txt_MakeName", Lessons[lesson], new(900, 600)));
                        if (lesson == 0 && Learnt.Count == 0)
                            widgets.Add(Button("Btn_Learn", "Enter", new(1100, 90)));
                    }
                    break;
                case Screen.Bed:
                    view = "ChooseBedView";
                    widgets.AddRange([
                        Button("Btn_Close", "Esc", new(1120, 630)),
                        Button("Btn_SleepThroughTheNight", "Sleep through the night", new(640, 200)),
                    ]);
                    break;
            }
            return Seen(Seconds, view, widgets, things, 0.95f);
        }

        public override void Click(Vector2 point)
        {
            var hit = Hit(point);
            if (screen == Screen.Home)
            {
                (selected, isTabbed) = (null, false);
                if (Vector2.Distance(point, Bench) < 30 && misses-- > 0)
                    return;
                screen =
                    Vector2.Distance(point, Bench) < 30 ? Screen.Bench
                    : Vector2.Distance(point, Desk) < 30 ? Screen.Desk
                    : Vector2.Distance(point, Bed) < 30 ? Screen.Bed
                    : Screen.Home;
                BenchVisits += screen == Screen.Bench ? 1 : 0;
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
                case "Tab_Weapon" or "Tab_Fight":
                    (isTabbed, selected) = (true, null);
                    break;
                case "Btn_Make" when selected is { } at && Reason(at) == "1":
                case "Btn_Learn":
                    working = Seconds;
                    break;
                case { } name when name.All(char.IsAsciiDigit):
                    selected = int.Parse(name);
                    break;
            }
        }
    }

    /// <summary>
    /// The workshop, where no fight can be won, for as many trips as given; the town's map has the bag's button, and the
    /// bag its first stack in the first weapon slot. Each night mends the life bar.
    /// </summary>
    sealed class Rearming(string[] bag, int losses) : Workshop
    {
        static readonly Dictionary<string, string> Weapons = new()
        {
            ["Dagger"] = "Short, fast and quiet. Best from behind.",
            ["Crowbar"] = "Solid steel that takes a long time to wear out.",
            ["Nail bat"] = "Cheap to make and quick to splinter.",
        };

        /// <summary>The stack of the bag in the first weapon slot, which its cell marks.</summary>
        int? inHand = 0;

        int picked;

        /// <summary>The weapon in hand as each trip to the workshop set out.</summary>
        public List<string> Wielded { get; } = [];

        /// <summary>The door comes into sight a moment after the journal's button, which is read first.</summary>
        protected override bool IsDoorShown => Seconds > 1;

        protected override void Adds(List<Widget> widgets)
        {
            if (screen == Screen.Map)
                widgets.Add(Button("Btn_Bag", "B", new(1229, 177)));
            if (screen != Screen.Bag)
                return;
            widgets.AddRange(
                bag.Select(
                    (_, at) =>
                        Button($"{at}", "1", new(800 + at % 4 * 84, 500 - at / 4 * 84)) with
                        {
                            Badge = at == inHand ? "Equip1" : null,
                        }
                )
            );
            widgets.Add(Label("Txt_ItemName", bag[picked], new(300, 500)));
            if (Weapons.TryGetValue(bag[picked], out var about))
                widgets.AddRange([
                    Label("Txt_ItemInfo", about, new(300, 440)),
                    Button("Btn_Equip1", "", new(260, 300)),
                    Button("Btn_Equip2", "", new(340, 300)),
                ]);
            widgets.Add(Button("Btn_Close", "Esc", new(1120, 640)));
        }

        protected override bool Takes(Widget? hit)
        {
            switch (screen)
            {
                case Screen.Map when hit?.Name == "Btn_Bag":
                    (screen, picked) = (Screen.Bag, 0);
                    return true;
                case Screen.Bag when hit?.Name == "Btn_Close":
                    screen = Screen.Map;
                    return true;
                case Screen.Bag when hit?.Name == "Btn_Equip1":
                    // The button of the slot that a weapon is in takes it out.
                    inHand = inHand == picked ? null : picked;
                    return true;
                case Screen.Bag when hit is { Name: var cell } && cell.All(char.IsAsciiDigit):
                    picked = int.Parse(cell);
                    return true;
                default:
                    return screen == Screen.Bag;
            }
        }

        protected override void Sleeps() => Life = 1;

        protected override bool SetsOut(string place)
        {
            if (place != Errand)
                return false;
            Wielded.Add(inHand is { } at ? bag[at] : "bare fists");
            return Wielded.Count <= losses;
        }
    }
}
