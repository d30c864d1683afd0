using Duskhold.Newcomer;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Game.Tests;

/// <summary>Left to itself at home, the newcomer reads its journal and goes where the newest entry sends it.</summary>
public sealed class NewcomerErrandTests
{
    const string Car =
        "The car in the street park needs engine parts from the engine workshop and tools from the hospital's second floor. Duke waits by it only before noon now; in the afternoons he is in his lab.";

    [Theory]
    [InlineData("Dr. Duke is alive, in the Smith Hospital. He wants five zombies cleared.", "07:00", "Smith Hospital")]
    // "Park" alone would fit either park; the entry names the street park in full.
    [InlineData("Duke says to meet him in the street park.", "07:00", "Street Park")]
    // What is to be brought to the man in the park is fetched first, and he is seen in the morning.
    [InlineData(Car, "07:00", "Engine Workshop")]
    [InlineData(Car, "11:30", "Engine Workshop")]
    // Two places are hospitals: "the hospital" is the one that the journal has named in full before.
    [InlineData(
        "The tools are on the hospital's second floor.",
        "07:00",
        "Smith Hospital",
        "Duke says to meet him in the street park, away from the Smith Hospital."
    )]
    public void ItGoesWhereTheNewestEntryOfTheJournalSendsIt(
        string entry,
        string time,
        string place,
        string earlier = "Alone again. Search by day, be home by six."
    )
    {
        var window = new Town([earlier, entry], time);

        new Newcomer.Newcomer(window, window, seed: 7, hero: 1).Play(() =>
            window.Chosen != null || window.Frames > 20_000
        );

        Assert.Equal(place, window.Chosen);
        Assert.True(window.HasReadJournal, "the journal was read before setting out");
    }

    [Theory]
    // The lines said over it name no place; the article does.
    [InlineData(
        "Dr. Duke has moved his research to a private laboratory in the Riverside Hospital.",
        "Riverside Hospital"
    )]
    [InlineData("He sleeps in the building and has laid in supplies for a year.", null)]
    public void ItGoesWhereADocumentThatComesUpSendsIt(string article, string? place)
    {
        var window = new Town(["Alone again. Search by day, be home by six."], "07:00")
        {
            Document = ("Local Doctor Nears Breakthrough", article),
        };

        new Newcomer.Newcomer(window, window, seed: 7, hero: 1).Play(() =>
            window.Chosen != null || window.Frames > 20_000
        );

        Assert.True(window.Document == null, "the document was closed");
        Assert.NotNull(window.Chosen);
        Assert.Equal(place != null, window.Chosen == (place ?? "Riverside Hospital"));
    }

    [Fact]
    public void APopupOverTheMapIsClickedAway()
    {
        var window = new Town(["Dr. Duke is alive, in the Smith Hospital."], "07:00") { HasPopup = true };

        new Newcomer.Newcomer(window, window, seed: 7, hero: 1).Play(() =>
            window.Chosen != null || window.Frames > 20_000
        );

        Assert.Equal("Smith Hospital", window.Chosen);
    }

    [Fact]
    public void APlaceThatTheHeroWillNotSetOutForIsNotChosenAgain()
    {
        // The map is drawn round where the hero is, so the far place is not where it was on the first look.
        var window = new Town(["The engine parts are in the engine workshop."], "07:00", far: "Engine Workshop");

        new Newcomer.Newcomer(window, window, seed: 7, hero: 1).Play(() =>
            window.Trips.Count >= 4 || window.Frames > 40_000
        );

        Assert.Equal(["Engine Workshop"], window.Refusals);
        Assert.Equal(4, window.Trips.Count);
    }

    [Theory]
    // The place that the entry names is too far for the light that is left: somewhere else will do.
    [InlineData("Engine Workshop", false)]
    // Everywhere is too far: home, then.
    [InlineData("Street Park,Central Park,Smith Hospital,Engine Workshop,Riverside Hospital", true)]
    public void APlaceItWouldNotReachByDaylightIsLeftForAnotherDay(string late, bool goesHome)
    {
        // The staged card tells of the dark whatever the clock says, so the morning's errand is what is refused.
        var window = new Town(["The engine parts are in the engine workshop."], "07:00")
        {
            Late = [.. late.Split(',')],
        };

        new Newcomer.Newcomer(window, window, seed: 7, hero: 1).Play(() =>
            window.Chosen != null || window.Frames > 40_000
        );

        Assert.True(window.Chosen != null, $"it set out at last ({window.LateGoes} times told it would be dark)");
        Assert.DoesNotContain(window.Chosen, window.Late);
        Assert.Equal(goesHome, window.Chosen == "Home");
        Assert.InRange(window.LateGoes, 1, 5 * window.Late.Count);
    }

    [Theory]
    // Nothing carried: the first place that the entry names for a thing to fetch.
    [InlineData("Bandage", "07:00", "Engine Workshop")]
    // What is in the bag is not looked for again.
    [InlineData("Bandage,Engine parts", "07:00", "Smith Hospital")]
    // With everything in the bag, to the one who wants it, while he is there.
    [InlineData("Engine parts,Car repair tools", "07:00", "Street Park")]
    public void ItLooksInItsBagAndFetchesOnlyWhatItLacks(string bag, string time, string place)
    {
        var window = new Town(["Dr. Duke is alive, in the Smith Hospital.", Car], time, bag.Split(','));

        new Newcomer.Newcomer(window, window, seed: 7, hero: 1).Play(() =>
            window.Chosen != null || window.Frames > 20_000
        );

        Assert.Equal(place, window.Chosen);
        Assert.True(window.HasReadBag, "every stack in the bag was looked at");
    }

    [Theory]
    // The knife in hand, and a crowbar found: the crowbar goes into the first slot.
    [InlineData("Bandage,Dagger,Crowbar", "Dagger", "Crowbar")]
    // Bare hands: the first weapon for open fights.
    [InlineData("Crowbar,Bandage", null, "Crowbar")]
    // A gun without rounds, and a bomb, are no better than the knife.
    [InlineData("Dagger,Pipe pistol,Pipe bomb", "Dagger", "Dagger")]
    // A crowbar already in hand stays there: its button would now take it out again.
    [InlineData("Dagger,Crowbar,Nail bat", "Crowbar", "Crowbar")]
    public void ItPutsTheBestWeaponItFindsInItsFirstSlot(string bag, string? wielded, string inHand)
    {
        var stacks = bag.Split(',');
        var window = new Town(["Dr. Duke is alive, in the Smith Hospital.", Car], "07:00", stacks)
        {
            Wielded = wielded == null ? null : Array.IndexOf(stacks, wielded),
        };

        new Newcomer.Newcomer(window, window, seed: 7, hero: 1).Play(() =>
            window.Chosen != null || window.Frames > 20_000
        );

        Assert.NotNull(window.Chosen);
        Assert.Equal(inHand, stacks[window.Wielded!.Value]);
    }

    [Theory]
    // Seven stacks crowd the bag, and the smallest are put away. The equipment is the first of them, in the cell that
    // the locker picks as it opens, where a click would move it without a look at its name.
    [InlineData(0.9f, "Lab equipment,Bandage,Splint,Painkiller,Vitamins,Stomach pills,Burn ointment")]
    // Six stacks: the bandage goes, and the grid closes up with the pick on the equipment. Hungry, the hero then reads
    // the bag's stacks one by one for food, from the first.
    [InlineData(0.3f, "Bandage,Lab equipment,Splint,Painkiller,Vitamins,Stomach pills")]
    public void WhatAnErrandWantsStaysInTheBagWhateverCellTheLockerHasPicked(float fed, string bag)
    {
        var window = new Homecoming(
            [
                "Dr. Duke is alive, in the Smith Hospital.",
                "Duke's lab equipment is somewhere in the hospital. He would trade with me for it.",
            ],
            bag.Split(','),
            fed
        );

        new Newcomer.Newcomer(window, window, seed: 7, hero: 1).Play(() =>
            window.Departures.Count >= 2 || window.Frames > 60_000
        );

        Assert.Equal(2, window.Departures.Count);
        Assert.Contains("Bandage", window.Shelves);
        Assert.True(window.Eaten == (fed < 0.5f ? 2 : 0), $"{window.Eaten} tins eaten");
        Assert.Contains("Lab equipment", window.Departures[1].Bag);
    }

    [Fact]
    public void WhatAnErrandWantsThatWasPutAwayIsTakenBackOutOfTheLocker()
    {
        // The equipment has been seen in the bag; back home, it is on the shelves (a slip of the hand at the locker,
        // a trip ago). It is no thing to fetch from a place, so nothing but the memory of it sends him to the locker.
        var window = new Homecoming(
            [
                "Dr. Duke is alive, in the Smith Hospital.",
                "Duke's lab equipment is somewhere in the hospital. He would trade with me for it.",
            ],
            ["Lab equipment", "Bandage"],
            fed: 0.9f
        )
        {
            Misplaced = "Lab equipment",
        };

        new Newcomer.Newcomer(window, window, seed: 7, hero: 1).Play(() =>
            window.Departures.Count >= 2 || window.Frames > 60_000
        );

        Assert.Equal(2, window.Departures.Count);
        Assert.Contains("Lab equipment", window.Departures[1].Bag);
        Assert.DoesNotContain("Lab equipment", window.Shelves);
    }

    [Fact]
    public void WhatWasPutAwayBeforeAnErrandAskedForItIsTakenOutOfTheLockerForIt()
    {
        // The equipment was seen in the bag, and put away at home, the day before the journal said that Duke wants it.
        // The entry names no place to fetch it from: only the memory of what was put away sends him to the locker,
        // where a player would look, rather than through the hospital for one that is already at home.
        var window = new Homecoming(["Dr. Duke is alive, in the Smith Hospital."], ["Lab equipment", "Bandage"], 0.9f)
        {
            Misplaced = "Lab equipment",
            Told = ["Duke's lab equipment is somewhere in the hospital. He would trade with me for it."],
        };

        new Newcomer.Newcomer(window, window, seed: 7, hero: 1).Play(() =>
            window.Departures.Count >= 2 || window.Frames > 60_000
        );

        Assert.Equal(2, window.Departures.Count);
        Assert.Contains("Lab equipment", window.Departures[1].Bag);
    }

    /// <summary>A home with a journal and a door, and a map of a few places, as the window would show them.</summary>
    /// <param name="far">A place that the hero will not set out for: clicking it brings a line, and the map again.</param>
    sealed class Town(string[] journal, string time, string[]? bag = null, string? far = null) : Staged
    {
        static readonly string[] Places =
        [
            "Home",
            "Street Park",
            "Central Park",
            "Smith Hospital",
            "Engine Workshop",
            "Riverside Hospital",
        ];

        enum Screen
        {
            Home,
            Journal,
            Map,
            Refusal,
            Bag,
            Document,
            Card,
        }

        /// <summary>The place whose card is up, which asks whether to set out for it.</summary>
        string? card;

        /// <summary>"Set out" on this card has been refused for the dark.</summary>
        bool isToldDark;

        Screen screen;

        /// <summary>The stack picked in the bag, whose name the panel beside it shows.</summary>
        int picked;

        readonly HashSet<int> looked = [];

        /// <summary>What the panel says of each weapon; only weapons offer the slot buttons.</summary>
        static readonly Dictionary<string, string> Weapons = new()
        {
            ["Dagger"] = "Short, fast and quiet. Best from behind.",
            ["Crowbar"] = "Solid steel that takes a long time to wear out.",
            ["Nail bat"] = "Cheap to make and quick to splinter.",
            ["Pipe pistol"] = "A pipe, a spring and a prayer. Fires pistol rounds.",
            ["Pipe bomb"] = "Thrown. For a crowd, or for something very large.",
        };

        /// <summary>A document that comes up once the journal is closed, as the story shows one; none once it is closed.</summary>
        public (string Title, string Page)? Document { get; set; }

        /// <summary>The popup of a ring is open, and its catcher over the whole screen hides the map's places.</summary>
        public bool HasPopup { get; set; }

        /// <summary>The stack of the bag in the first weapon slot, which its cell marks.</summary>
        public int? Wielded { get; set; }

        public bool HasReadBag => bag != null && looked.Count == bag.Length;

        public string? Chosen { get; private set; }

        public bool HasReadJournal { get; private set; }

        public List<string> Refusals { get; } = [];

        /// <summary>
        /// Places that are too far for the light that is left: with any, a click on a place brings up its card, whose
        /// "Set out" only says so for these.
        /// </summary>
        public HashSet<string> Late { get; init; } = [];

        /// <summary>How often "Set out" was pressed on the card of a place too far for the day's light.</summary>
        public int LateGoes { get; private set; }

        /// <summary>With a far place, the places gone to instead: each trip is over at once, and the map is back.</summary>
        public List<string> Trips { get; } = [];

        static Widget Button(string name, string text, float x, float y) => new(name, text, new(x, y), Clickable: true);

        public override Sight Look()
        {
            var hud = Clock(time, "Day 3");
            return screen switch
            {
                Screen.Home => Sighted(
                    Scenery.Home,
                    null,
                    [.. hud, Button("Btn_Door", "", 1200, 80), Button("Btn_Note", "J", 1230, 250)]
                ),
                Screen.Journal => Sighted(
                    Scenery.Home,
                    "PlayerInfoView",
                    [
                        .. hud,
                        new("Txt_Left", string.Join('\n', journal), new(330, 360), false),
                        Button("Btn_Close", "Esc", 1120, 640),
                    ]
                ),
                Screen.Document => Sighted(
                    Scenery.Home,
                    "FileInfoView",
                    [
                        .. hud,
                        new("Txt_Title", Document!.Value.Title, new(640, 650), false),
                        new("Txt_Content", Document.Value.Page, new(640, 300), false),
                        Button("Btn_Right", "", 1200, 360),
                        Button("Btn_Close", "", 1100, 660),
                    ]
                ),
                Screen.Refusal => Sighted(
                    Scenery.Map,
                    "DialogView",
                    [
                        new("Txt_Context", "Too far. I'll go once I've found some transport.", new(640, 600), false),
                        new("Panel_Click", "", new(640, 360), false),
                    ]
                ),
                Screen.Bag => Sighted(
                    Scenery.Map,
                    "PlayerInfoView",
                    [
                        .. hud,
                        .. bag!.Select(
                            (_, at) =>
                                Button($"{at}", "1", 800 + at % 4 * 84, 500 - at / 4 * 84) with
                                {
                                    Badge = at == Wielded ? "Equip1" : null,
                                }
                        ),
                        new("Txt_ItemName", bag![picked], new(300, 500), false),
                        .. Weapons.TryGetValue(bag[picked], out var about)
                            ?
                            [
                                new("Txt_ItemInfo", about, new(300, 440), false),
                                Button("Btn_Equip1", "", 260, 300),
                                Button("Btn_Equip2", "", 340, 300),
                            ]
                            : new List<Widget>(),
                        Button("Btn_Close", "Esc", 1120, 640),
                    ]
                ),
                Screen.Card => Sighted(
                    Scenery.Map,
                    "SpotAskView",
                    [
                        .. hud,
                        new("Txt_Dest", card!, new(640, 520), false),
                        Button("Btn_Go", "Set out", 560, 240),
                        Button("Btn_Close", "Esc", 720, 240),
                        .. isToldDark
                            ? [new Widget("Txt_Tip", "It would be dark before I got there", new(640, 400), false)]
                            : new List<Widget>(),
                    ]
                ),
                Screen.Map when HasPopup => Sighted(Scenery.Map, null, [.. hud, Button("Panel_Info", "", 640, 360)]),
                _ => Sighted(
                    Scenery.Map,
                    null,
                    [
                        .. hud,
                        .. Places.Select(
                            (place, at) => Button($"{at + 1}", place, 300 + at * 160 - Refusals.Count * 40, 360)
                        ),
                        .. bag != null ? [Button("Btn_Bag", "B", 1229, 177)] : new List<Widget>(),
                    ]
                ),
            };
        }

        Sight Sighted(Scenery scenery, string? view, List<Widget> widgets) =>
            Shown(scenery, view, widgets, [], Standing(1, ("Bellyfull", 0.9f), ("Energy", 0.9f)));

        public override void Click(Vector2 point)
        {
            // A line is clicked away anywhere on the screen.
            if (screen == Screen.Refusal)
            {
                screen = Screen.Map;
                return;
            }
            var hit = Hit(point);
            switch (hit?.Name)
            {
                case "Btn_Go" when screen == Screen.Card && Late.Contains(card!):
                    (LateGoes, isToldDark) = (LateGoes + 1, true);
                    break;
                case "Btn_Go" when screen == Screen.Card:
                    (Chosen, screen) = (card, Screen.Map);
                    break;
                case "Btn_Close" when screen == Screen.Card:
                    (card, screen) = (null, Screen.Map);
                    break;
                case { } when screen == Screen.Card:
                    break;
                case "Panel_Info":
                    HasPopup = false;
                    break;
                case "Btn_Note":
                    screen = Screen.Journal;
                    break;
                case "Btn_Close" when screen == Screen.Bag:
                    screen = Screen.Map;
                    break;
                case "Btn_Right" or "Btn_Close" when screen == Screen.Document:
                    (Document, screen) = (null, Screen.Home);
                    break;
                case "Btn_Close":
                    HasReadJournal = true;
                    screen = Document == null ? Screen.Home : Screen.Document;
                    break;
                case "Btn_Bag":
                    (screen, picked) = (Screen.Bag, 0);
                    looked.Add(0);
                    break;
                case "Btn_Equip1":
                    // The button of the slot that a weapon is in takes it out.
                    Wielded = Wielded == picked ? null : picked;
                    break;
                case "Btn_Equip2":
                    break;
                case { } cell when screen == Screen.Bag:
                    picked = int.Parse(cell);
                    looked.Add(picked);
                    break;
                case "Btn_Door":
                    screen = Screen.Map;
                    break;
                case { } when screen == Screen.Map && hit.Text == far:
                    Refusals.Add(hit.Text);
                    screen = Screen.Refusal;
                    break;
                case { } when screen == Screen.Map && far != null:
                    Trips.Add(hit.Text);
                    break;
                case { } when screen == Screen.Map && Late.Count > 0:
                    (card, isToldDark, screen) = (hit.Text, false, Screen.Card);
                    break;
                case { } when screen == Screen.Map:
                    Chosen = hit.Text;
                    break;
            }
        }
    }

    /// <summary>
    /// Home with a journal and a door, the map of three places and the bag, and once back from the first trip at eleven,
    /// fed as given, the locker: its shelves on the left, eight tins on them, and the bag's twelve cells on the right. It
    /// opens with the bag's first cell picked, as the game's does; a click on the picked cell moves its stack across, and
    /// the grid closes up behind it, the pick staying where it was or going to the last stack. Every stack is of one.
    /// </summary>
    sealed class Homecoming(string[] journal, string[] bag, float fed) : Staged
    {
        const string Tin = "Canned beans";

        static readonly string[] Places = ["Home", "Smith Hospital", "Corner Grocery"];

        enum Screen
        {
            Home,
            Journal,
            Map,
            Bag,
            Locker,
        }

        static readonly Vector2 Locker = new(700, 360);

        Screen screen;

        string time = "07:00";

        float fill = 0.9f;

        readonly List<string> carried = [.. bag];

        /// <summary>The locker's food tab is shown, whose shelves are those of food alone.</summary>
        bool isFoodTab;

        /// <summary>The picked cell of the locker's screen, or of the bag's.</summary>
        (bool InBag, int At)? picked;

        /// <summary>Enough tins that the larder does not send the hero to trade.</summary>
        public List<string> Shelves { get; } = [.. Enumerable.Repeat(Tin, 8)];

        public int Eaten { get; private set; }

        /// <summary>A stack of the bag that, back from the first trip, is found on the locker's shelves instead.</summary>
        public string? Misplaced { get; init; }

        /// <summary>Entries that the journal has gained by the morning after the first trip.</summary>
        public string[] Told { get; init; } = [];

        int day = 14;

        /// <summary>The screen that the bag was opened over, to which closing it goes back.</summary>
        Screen bagOver = Screen.Map;

        /// <summary>Each place set out for, with what the bag held then.</summary>
        public List<(string Place, string[] Bag)> Departures { get; } = [];

        List<string> ShelvesShown => [.. Shelves.Where(name => !isFoodTab || name == Tin)];

        static Vector2 ShelfAt(int at) => new(191 + at % 4 * 84, 496 - at / 4 * 84);

        static Vector2 BagAt(int at) => new(833 + at % 4 * 84, 496 - at / 4 * 84);

        IEnumerable<Widget> Cells(List<string> stacks, bool inBag, int count) =>
            Enumerable
                .Range(0, count)
                .Select(at =>
                    Button($"{at}", at < stacks.Count ? "1" : "", inBag ? BagAt(at) : ShelfAt(at)) with
                    {
                        Picked = picked == (inBag, at),
                    }
                );

        string? PickedName =>
            picked switch
            {
                (true, var at) when at < carried.Count => carried[at],
                (false, var at) when at < ShelvesShown.Count => ShelvesShown[at],
                _ => null,
            };

        public override Sight Look()
        {
            var hud = Clock(time, $"Day {day}");
            List<Widget> widgets = screen switch
            {
                Screen.Home =>
                [
                    .. hud,
                    Button("Btn_Door", "", new(1200, 80)),
                    Button("Btn_Note", "J", new(1230, 250)),
                    Button("Btn_Bag", "B", new(1229, 177)),
                ],
                Screen.Journal =>
                [
                    .. hud,
                    Label(
                        "Txt_Left",
                        string.Join('\n', Departures.Count > 0 ? [.. journal, .. Told] : journal),
                        new(330, 360)
                    ),
                    Button("Btn_Close", "Esc", new(1120, 640)),
                ],
                Screen.Map =>
                [
                    .. hud,
                    .. Places.Select((place, at) => Button($"{at + 1}", place, new(300 + at * 160, 360))),
                    Button("Btn_Bag", "B", new(1229, 177)),
                ],
                Screen.Bag =>
                [
                    .. hud,
                    .. carried.Select(
                        (_, at) =>
                            Button($"{at}", "1", new(800 + at % 4 * 84, 500 - at / 4 * 84)) with
                            {
                                Picked = picked == (true, at),
                            }
                    ),
                    Button("Btn_Close", "Esc", new(1120, 640)),
                ],
                _ =>
                [
                    .. hud,
                    Button("Btn_Close", "Esc", new(1120, 630)),
                    Button("Tab_Food", "", new(268, 566)),
                    // The quick store takes materials and food, of which this bag holds none.
                    Button("Btn_PutinQuickly", "Store supplies Space", new(319, 112)),
                    Label("Txt_Bag", "Backpack", new(960, 560)),
                    .. Cells(ShelvesShown, inBag: false, ShelvesShown.Count),
                    .. Cells(carried, inBag: true, 12),
                ],
            };
            if (screen is Screen.Bag or Screen.Locker && PickedName is { } name)
            {
                widgets.AddRange([
                    Label("Txt_ItemName", name, new(640, 600)),
                    Label(
                        "Txt_ItemInfo",
                        name == Tin ? "Only a little dented.\nSatiety +25." : "Kept for later.",
                        new(640, 500)
                    ),
                ]);
                if (screen == Screen.Locker && name == Tin && picked is (true, _))
                    widgets.Add(Button("Btn_Use", "Eat", new(640, 124)));
            }
            var (scenery, view) = screen switch
            {
                Screen.Home => (Scenery.Home, null),
                Screen.Journal => (Scenery.Home, "PlayerInfoView"),
                Screen.Map => (Scenery.Map, null),
                Screen.Bag => (bagOver == Screen.Home ? Scenery.Home : Scenery.Map, "PlayerInfoView"),
                _ => (Scenery.Home, (string?)"LockerView"),
            };
            List<Duskhold.Newcomer.Thing> things =
                screen == Screen.Home && Departures.Count > 0
                    ? [new(1, Kind.Building, "LockerView", new(2, 0), Locker, Clickable: true)]
                    : [];
            return Shown(
                scenery,
                view,
                widgets,
                things,
                Standing(1, ("Bellyfull", fill), ("Energy", 1), ("Health", 1))
            );
        }

        public override void Click(Vector2 point)
        {
            var hit = Hit(point);
            switch (screen, hit?.Name)
            {
                case (Screen.Home, _) when Departures.Count > 0 && Vector2.Distance(point, Locker) < 30:
                    (screen, picked, isFoodTab) = (Screen.Locker, (true, 0), false);
                    break;
                case (Screen.Home, "Btn_Note"):
                    screen = Screen.Journal;
                    break;
                case (Screen.Home, "Btn_Door"):
                    screen = Screen.Map;
                    break;
                case (Screen.Journal, "Btn_Close"):
                    screen = Screen.Home;
                    break;
                case (Screen.Map or Screen.Home, "Btn_Bag"):
                    (bagOver, screen, picked) = (screen, Screen.Bag, (true, 0));
                    break;
                case (Screen.Map, { } place) when int.TryParse(place, out int at) && at <= Places.Length:
                    Departures.Add((Places[at - 1], [.. carried]));
                    // Back from the first trip before noon, with the locker in sight.
                    if (Departures.Count == 1)
                    {
                        (screen, time, fill) = (Screen.Home, "11:00", fed);
                        // What the journal gains comes with a night between.
                        if (Told.Length > 0)
                            (time, day) = ("07:00", day + 1);
                        if (Misplaced != null && carried.Remove(Misplaced))
                            Shelves.Insert(0, Misplaced);
                    }
                    break;
                case (Screen.Bag or Screen.Locker, "Btn_Close"):
                    (screen, picked) = (screen == Screen.Bag ? bagOver : Screen.Home, null);
                    break;
                case (Screen.Bag, { } cell) when int.TryParse(cell, out int at):
                    picked = (true, at);
                    break;
                case (Screen.Locker, "Tab_Food"):
                    // The shelves change; a pick in the bag stays.
                    (isFoodTab, picked) = (true, picked is (true, _) ? picked : null);
                    break;
                case (Screen.Locker, "Btn_Use") when picked is (true, var at):
                    (Eaten, fill) = (Eaten + 1, fill + 0.25f);
                    carried.RemoveAt(at);
                    Closed(true, at);
                    break;
                case (Screen.Locker, { } cell) when int.TryParse(cell, out int at):
                    var clicked = (hit!.Centre.X > 640, at);
                    if (picked != clicked)
                        picked = clicked;
                    else
                        Move(clicked);
                    break;
            }
        }

        /// <summary>Moves the picked stack across.</summary>
        void Move((bool InBag, int At) spot)
        {
            if (spot.InBag && spot.At < carried.Count)
            {
                Shelves.Add(carried[spot.At]);
                carried.RemoveAt(spot.At);
            }
            else if (!spot.InBag && spot.At < ShelvesShown.Count && carried.Count < 12)
            {
                carried.Add(ShelvesShown[spot.At]);
                Shelves.Remove(ShelvesShown[spot.At]);
            }
            Closed(spot.InBag, spot.At);
        }

        /// <summary>The grid has closed up: the pick stays where it was, or goes to the last stack.</summary>
        void Closed(bool inBag, int at)
        {
            int count = inBag ? carried.Count : ShelvesShown.Count;
            picked = count > 0 ? (inBag, Math.Min(at, count - 1)) : null;
        }
    }
}
