using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Thing = Duskhold.Newcomer.Thing;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Game.Tests;

/// <summary>With nothing better than the knife in hand, the newcomer makes a weapon for open fights at the workbench.</summary>
public sealed class NewcomerArmsTests
{
    [Theory]
    // The iron bar is known and its materials are at home; the knife, first in the list and makeable too, is for blows
    // from behind, and the nail bat is not learnt.
    [InlineData(4, new[] { "Iron bar" })]
    // Two scrap metal short: nothing is made, and the evening goes on to bed.
    [InlineData(2, new string[0])]
    public void ItMakesAWeaponForOpenFightsOfAnEvening(int scrap, string[] made)
    {
        var home = new Home(scrap);

        new Newcomer.Newcomer(home, home, seed: 5, hero: 1).Play(() => home.HasGoneToBed || home.Frames > 100_000);

        Assert.True(home.HasGoneToBed, "it went to bed within 1600 s");
        Assert.Equal(made, home.Made);
        Assert.Equal(1, home.BenchVisits);
    }

    /// <summary>A home of an evening with a workbench whose weapons' tab lists a dagger, a nail bat and an iron bar.</summary>
    sealed class Home(int scrap) : IEyes, IHands
    {
        static readonly Vector2 Bench = new(300, 360),
            Bed = new(1100, 360);

        /// <summary>The weapons' tab: name, description, and whether it has been learnt.</summary>
        static readonly (string Name, string About, bool Known, int Scrap)[] Weapons =
        [
            ("Dagger", "Short, fast and quiet. Best from behind.", true, 3),
            ("Nail bat", "Cheap to make and quick to splinter.", false, 0),
            ("Iron bar", "No edge to blunt, and no skill needed.", true, 4),
        ];

        enum Screen
        {
            Home,
            Bench,
            Bed,
        }

        Screen screen;

        int? selected;

        /// <summary>The weapons' tab has been chosen.</summary>
        bool isTabbed;

        float? working;

        public int Frames { get; private set; }

        public bool HasGoneToBed { get; private set; }

        public int BenchVisits { get; private set; }

        public List<string> Made { get; } = [];

        float Seconds => Frames / 60f;

        static Widget Button(string name, string text, Vector2 at) => new(name, text, at, Clickable: true);

        static Widget Label(string name, string text, Vector2 at) => new(name, text, at, false);

        string Reason(int at) =>
            !Weapons[at].Known ? "1 Not learned"
            : scrap < Weapons[at].Scrap ? "1 Lacks materials"
            : "1";

        public Sight Look()
        {
            if (working is { } began && Seconds - began < 3)
                return new()
                {
                    Seconds = Seconds,
                    Scenery = Scenery.Nothing,
                    View = "TimeLoadingView",
                    Widgets = [],
                };
            if (working != null)
            {
                working = null;
                Made.Add(Weapons[selected!.Value].Name);
                scrap -= Weapons[selected.Value].Scrap;
            }
            List<Widget> widgets =
            [
                Label("Txt_Time", "15:00", new(1110, 680)),
                Label("Txt_SurvivalDays", "Day 4", new(1110, 645)),
                Button("Btn_Door", "", new(1200, 80)),
            ];
            List<Thing> things = [];
            string? view = null;
            switch (screen)
            {
                case Screen.Home:
                    things.AddRange([
                        new(3, Kind.Building, "MakeView", new(0, 0), Bench, Clickable: true),
                        new(4, Kind.Building, "ChooseBedView", new(4, 0), Bed, Clickable: true),
                    ]);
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
                            Label("Txt_Name", "Scrap metal", new(880, 300)),
                            Label("Txt_Num", $"{scrap}/{Weapons[picked].Scrap}", new(940, 300)),
                            Button("Btn_Make", "Enter", new(1100, 90)),
                        ]);
                    break;
                case Screen.Bed:
                    view = "ChooseBedView";
                    widgets.AddRange([
                        Button("Btn_Close", "Esc", new(1120, 630)),
                        Button("Btn_SleepThroughTheNight", "Sleep through the night", new(640, 200)),
                    ]);
                    break;
            }
            return new()
            {
                Seconds = Seconds,
                Scenery = Scenery.Home,
                View = view,
                Widgets = widgets,
                Things = things,
                Hero = new(new(0, 0), new(640, 360), 1, false)
                {
                    Gauges = new Dictionary<string, float>
                    {
                        ["Bellyfull"] = 0.95f,
                        ["Energy"] = 1,
                        ["Health"] = 1,
                        ["Fence"] = 1,
                    },
                },
            };
        }

        public void Click(Vector2 point)
        {
            var hit = Look()
                .Widgets.FirstOrDefault(widget => widget.Clickable && Vector2.Distance(widget.Centre, point) < 30);
            if (screen == Screen.Home)
            {
                (selected, isTabbed) = (null, false);
                screen =
                    Vector2.Distance(point, Bench) < 30 ? Screen.Bench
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
                case "Tab_Weapon":
                    (isTabbed, selected) = (true, null);
                    break;
                case "Btn_Make" when selected is { } at && Reason(at) == "1":
                    working = Seconds;
                    break;
                case { } name when name.All(char.IsAsciiDigit):
                    selected = int.Parse(name);
                    break;
            }
        }

        public void Press(Keys key) { }

        public void Hold(params Keys[] keys) { }

        public void Pass(int frames) => Frames += frames;
    }
}
