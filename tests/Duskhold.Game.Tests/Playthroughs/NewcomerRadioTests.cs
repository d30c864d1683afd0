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
    sealed class Home(float mood) : Staged
    {
        static readonly Vector2 Radio = new(500, 360),
            Bed = new(800, 360);

        string? view;

        /// <summary>When the listening began, while its time-lapse is up.</summary>
        float? listening;

        float ring = mood;

        public bool HasGoneToBed { get; private set; }

        public int Listened { get; private set; }

        public override Sight Look()
        {
            if (listening is { } began && Seconds - began < 3)
                return Waiting(Seconds);
            if (listening != null)
                (listening, ring) = (null, Math.Min(1, ring + 0.2f));
            var widgets = Corner("Day 4", "16:00");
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
            List<Thing> things =
                view != null
                    ? []
                    :
                    [
                        new(1, Kind.Building, "RadioView", new(-2, 0), Radio, Clickable: true),
                        new(2, Kind.Building, "ChooseBedView", new(2, 0), Bed, Clickable: true),
                    ];
            var hero = Standing(1, ("Bellyfull", 0.95f), ("Energy", 1), ("Health", 1), ("Mood", ring), ("Fence", 1));
            return Shown(Scenery.Home, view, widgets, things, hero);
        }

        public override void Click(Vector2 point)
        {
            var hit = Hit(point);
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
    }
}
