using Duskhold.Newcomer;
using Thing = Duskhold.Newcomer.Thing;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Game.Tests;

/// <summary>What the home screens staged for the newcomer have in common.</summary>
static class StagedHome
{
    public static Widget Button(string name, string text, Vector2 at) => new(name, text, at, Clickable: true);

    public static Widget Label(string name, string text, Vector2 at) => new(name, text, at, false);

    /// <summary>The cover shown while a job's time passes.</summary>
    public static Sight Waiting(float seconds) =>
        new()
        {
            Seconds = seconds,
            Scenery = Scenery.Nothing,
            View = "TimeLoadingView",
            Widgets = [],
        };

    /// <summary>The clock, the day and the door button, which every home screen shows.</summary>
    public static List<Widget> Corner(string day = "Day 4") =>
        [
            Label("Txt_Time", "15:00", new(1110, 680)),
            Label("Txt_SurvivalDays", day, new(1110, 645)),
            Button("Btn_Door", "", new(1200, 80)),
        ];

    /// <summary>Home with the hero in the middle of the screen, rested and well, and fed as given.</summary>
    public static Sight Seen(float seconds, string? view, List<Widget> widgets, List<Thing> things, float fed) =>
        new()
        {
            Seconds = seconds,
            Scenery = Scenery.Home,
            View = view,
            Widgets = widgets,
            Things = things,
            Hero = new(new(0, 0), new(640, 360), 1, false)
            {
                Gauges = new Dictionary<string, float>
                {
                    ["Bellyfull"] = fed,
                    ["Energy"] = 1,
                    ["Health"] = 1,
                    ["Fence"] = 1,
                },
            },
        };

    /// <summary>The way on the screen that the held walking keys point, unscaled; none when no walking key is held.</summary>
    public static Vector2 Way(IEnumerable<Keys> held) =>
        held.Aggregate(
            Vector2.Zero,
            (way, key) =>
                way
                + key switch
                {
                    Keys.W => new(0, 1),
                    Keys.S => new(0, -1),
                    Keys.A => new(-1, 0),
                    Keys.D => new(1, 0),
                    _ => default,
                }
        );
}
