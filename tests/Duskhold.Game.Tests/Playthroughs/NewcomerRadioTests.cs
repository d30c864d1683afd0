using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Thing = Duskhold.Newcomer.Thing;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Game.Tests;

/// <summary>Of a gloomy evening at home, the newcomer listens to the radio until the mood ring is up again.</summary>
public sealed class NewcomerRadioTests
{
    [Theory]
    // Each hour of the radio lifts the ring by a fifth: three of them, from 0.3 to 0.9.
    [InlineData(0.3f, 3)]
    // In a good enough mood, straight to bed.
    [InlineData(0.6f, 0)]
    public void ItListensToTheRadioWhenGloomy(float mood, int listened)
    {
        var home = new Home(mood);

        new Newcomer.Newcomer(home, home, seed: 5, hero: 1).Play(() => home.HasGoneToBed || home.Frames > 60_000);

        Assert.True(home.HasGoneToBed, "it went to bed within 1000 s");
        Assert.Equal(listened, home.Listened);
    }

    /// <summary>A home of an evening with a radio and a bed, as the window would show them.</summary>
    sealed class Home(float mood) : IEyes, IHands
    {
        static readonly Vector2 Radio = new(500, 360),
            Bed = new(800, 360);

        string? view;

        /// <summary>When the listening began, while its time-lapse is up.</summary>
        float? listening;

        float ring = mood;

        public int Frames { get; private set; }

        public bool HasGoneToBed { get; private set; }

        public int Listened { get; private set; }

        float Seconds => Frames / 60f;

        static Widget Button(string name, string text, Vector2 at) => new(name, text, at, Clickable: true);

        public Sight Look()
        {
            if (listening is { } began && Seconds - began < 3)
                return new()
                {
                    Seconds = Seconds,
                    Scenery = Scenery.Nothing,
                    View = "TimeLoadingView",
                    Widgets = [],
                };
            if (listening != null)
                (listening, ring) = (null, Math.Min(1, ring + 0.2f));
            List<Widget> widgets =
            [
                new("Txt_Time", "16:00", new(1110, 680), false),
                new("Txt_SurvivalDays", "Day 4", new(1110, 645), false),
                Button("Btn_Door", "", new(1200, 80)),
            ];
            if (view == "RadioView")
                widgets.AddRange([
                    Button("Btn_Close", "Esc", new(1120, 630)),
                    Button("Btn_Listen", "Listen", new(640, 120)),
                ]);
            if (view == "ChooseBedView")
                widgets.AddRange([
                    Button("Btn_Close", "Esc", new(1120, 630)),
                    Button("Btn_SleepThroughTheNight", "Sleep through the night", new(640, 200)),
                ]);
            return new()
            {
                Seconds = Seconds,
                Scenery = Scenery.Home,
                View = view,
                Widgets = widgets,
                Things =
                    view != null
                        ? []
                        :
                        [
                            new(1, Kind.Building, "RadioView", new(-2, 0), Radio, Clickable: true),
                            new(2, Kind.Building, "ChooseBedView", new(2, 0), Bed, Clickable: true),
                        ],
                Hero = new(new(0, 0), new(640, 360), 1, false)
                {
                    Gauges = new Dictionary<string, float>
                    {
                        ["Bellyfull"] = 0.95f,
                        ["Energy"] = 1,
                        ["Health"] = 1,
                        ["Mood"] = ring,
                        ["Fence"] = 1,
                    },
                },
            };
        }

        public void Click(Vector2 point)
        {
            var hit = Look()
                .Widgets.FirstOrDefault(widget => widget.Clickable && Vector2.Distance(widget.Centre, point) < 30);
            if (view == null)
            {
                view =
                    Vector2.Distance(point, Radio) < 30 ? "RadioView"
                    : Vector2.Distance(point, Bed) < 30 ? "ChooseBedView"
                    : null;
                return;
            }
            switch (hit?.Name)
            {
                case "Btn_Close":
                    view = null;
                    break;
                case "Btn_Listen":
                    Listened++;
                    listening = Seconds;
                    break;
                case "Btn_SleepThroughTheNight":
                    HasGoneToBed = true;
                    break;
            }
        }

        public void Press(Keys key) { }

        public void Hold(params Keys[] keys) { }

        public void Pass(int frames) => Frames += frames;
    }
}
