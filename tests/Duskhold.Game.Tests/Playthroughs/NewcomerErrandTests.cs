using Duskhold.Newcomer;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Game.Tests;

/// <summary>Left to itself at home, the newcomer reads its journal and goes where the newest entry sends it.</summary>
public sealed class NewcomerErrandTests
{
    const string Car =
        "The car in the street park needs engine parts from the engine workshop and tools from the hospital's second floor. Duke is only there before noon.";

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
}
