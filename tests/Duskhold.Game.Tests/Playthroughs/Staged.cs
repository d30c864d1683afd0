using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Plan = Duskhold.Newcomer.Plan;
using Thing = Duskhold.Newcomer.Thing;
using Tile = Duskhold.Newcomer.Tile;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Game.Tests;

/// <summary>
/// A window staged for the newcomer: it counts the frames that pass, shows what the scene says, and takes clicks and
/// keys. What the scenes have in common is here: the HUD's corner, home and its time-lapse, the way the walking keys
/// point, and the hero standing in the middle of the screen.
/// </summary>
abstract class Staged : IEyes, IHands
{
    public static readonly Vector2 Middle = new(640, 360);

    public int Frames { get; private set; }

    public float Seconds => Frames / 60f;

    public abstract Sight Look();

    public virtual void Click(Vector2 point) { }

    public virtual void Press(Keys key) { }

    public virtual void Hold(params Keys[] keys) { }

    public virtual void Pass(int frames) => Frames += frames;

    /// <summary>The widget that a click at the point reaches, on the screen as it is now.</summary>
    protected Widget? Hit(Vector2 point) =>
        Look().Widgets.FirstOrDefault(widget => widget.Clickable && Vector2.Distance(widget.Centre, point) < 30);

    /// <summary>The screen as the scene has it now, at this frame.</summary>
    protected Sight Shown(Scenery scenery, string? view, List<Widget> widgets, List<Thing> things, Body hero) =>
        new()
        {
            Seconds = Seconds,
            Scenery = scenery,
            View = view,
            Widgets = widgets,
            Things = things,
            Hero = hero,
        };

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

    /// <summary>The clock and the day of the HUD's corner.</summary>
    public static List<Widget> Clock(string time, string day) =>
        [Label("Txt_Time", time, new(1110, 680)), Label("Txt_SurvivalDays", day, new(1110, 645))];

    /// <summary>The clock, the day and the door button, which every home screen shows.</summary>
    public static List<Widget> Corner(string day = "Day 4", string time = "15:00") =>
        [.. Clock(time, day), Button("Btn_Door", "", new(1200, 80))];

    /// <summary>The hero in the middle of the screen, with these rings of the HUD shown.</summary>
    public static Body Standing(float health, params (string Ring, float Fill)[] rings) =>
        new(new(0, 0), Middle, health, false) { Gauges = rings.ToDictionary(ring => ring.Ring, ring => ring.Fill) };

    /// <summary>Home with the hero in the middle of the screen, rested and well, and fed as given.</summary>
    public static Sight Seen(float seconds, string? view, List<Widget> widgets, List<Thing> things, float fed) =>
        new()
        {
            Seconds = seconds,
            Scenery = Scenery.Home,
            View = view,
            Widgets = widgets,
            Things = things,
            Hero = Standing(1, ("Bellyfull", fed), ("Energy", 1), ("Health", 1), ("Fence", 1)),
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

/// <summary>
/// Home for a moment, at ten of the third day, and then, through the door, a room with something to fight in it, seen
/// from straight above. The hero walks by the keys at a pace of his own; the scene says what stands in the room.
/// </summary>
abstract class Outing : Staged
{
    protected const float Scale = 40;

    protected static readonly Vector2 Door = new(1200, 80);

    protected static readonly Vector2 ExitFloor = new(0, -6);

    protected Vector2 hero;

    protected Vector2 walking;

    public bool IsInside { get; private set; }

    public float Life { get; protected set; } = 1;

    protected Vector2 OnScreen(Vector2 floor) => Middle + (floor - hero) * Scale;

    /// <summary>What is in sight in the room, besides the clock.</summary>
    protected abstract void Inside(List<Widget> widgets, List<Thing> things);

    /// <summary>A click once in the room.</summary>
    protected virtual void ClickInside(Vector2 point) { }

    public override Sight Look()
    {
        var widgets = Clock("10:00", "Day 3");
        List<Thing> things = [];
        if (!IsInside)
            widgets.Add(Button("Btn_Door", "", Door));
        else
            Inside(widgets, things);
        return Shown(
            IsInside ? Scenery.Room : Scenery.Home,
            null,
            widgets,
            things,
            Standing(Life, ("Bellyfull", 0.9f), ("Energy", 0.9f)) with
            {
                Floor = hero,
            }
        );
    }

    public override void Click(Vector2 point)
    {
        if (!IsInside)
            IsInside = Vector2.Distance(point, Door) < 30;
        else
            ClickInside(point);
    }

    public override void Hold(params Keys[] keys) => walking = Way(keys);

    /// <summary>The way out of the room, where the scene puts it on the screen.</summary>
    protected static Thing Exit(Vector2 screen) => new(100, Kind.Door, "Exit", ExitFloor, screen, Clickable: true);
}

/// <summary>
/// A home whose journal sends the hero to the engine workshop, the town's map, and the workshop: two zombies at his side
/// whom his blows do nothing to, and the way out. Going home from the map is the night; each trip after it is a new day.
/// </summary>
abstract class Workshop : Outing
{
    public const string Errand = "Engine Workshop";

    static readonly string[] Places = ["Home", "Smith Hospital", "Central Park", Errand];

    static readonly Vector2 ExitAt = new(640, 100);

    protected enum Screen
    {
        Home,
        Journal,
        Map,
        Bag,
        Room,
    }

    protected Screen screen;

    protected int day = 3;

    /// <summary>How far the life bar can fill now, from 0 to 1.</summary>
    protected float reach = 1;

    /// <summary>Whether the door home shows yet: the journal's button may come first.</summary>
    protected virtual bool IsDoorShown => true;

    protected override void Inside(List<Widget> widgets, List<Thing> things) { }

    /// <summary>What else a screen shows, besides the clock.</summary>
    protected virtual void Adds(List<Widget> widgets) { }

    /// <summary>A click that the fixture takes itself; tells whether it did.</summary>
    protected virtual bool Takes(Widget? hit) => false;

    /// <summary>The night at home, and the bar as it is in the morning.</summary>
    protected abstract void Sleeps();

    /// <summary>A place other than home clicked on the map; tells whether the hero goes into the workshop.</summary>
    protected abstract bool SetsOut(string place);

    public override Sight Look()
    {
        var widgets = Clock("07:00", $"Day {day}");
        List<Thing> things = [];
        switch (screen)
        {
            case Screen.Home:
                widgets.Add(Button("Btn_Note", "J", new(1230, 250)));
                if (IsDoorShown)
                    widgets.Add(Button("Btn_Door", "", Door));
                break;
            case Screen.Journal:
                widgets.AddRange([
                    Label("Txt_Left", "The engine parts are in the engine workshop.", new(330, 360)),
                    Button("Btn_Close", "Esc", new(1120, 640)),
                ]);
                break;
            case Screen.Map:
                widgets.AddRange(Places.Select((place, at) => Button($"{at + 1}", place, new(300 + at * 160, 360))));
                break;
            case Screen.Room:
                things.Add(Exit(ExitAt));
                things.AddRange(
                    new[] { 1, -1 }.Select(side => new Thing(
                        side + 2,
                        Kind.Enemy,
                        "zombie",
                        new(side, 0),
                        new(640 + side * 40, 360),
                        Clickable: true,
                        Alert: true
                    ))
                );
                break;
        }
        Adds(widgets);
        return Shown(
            screen switch
            {
                Screen.Map or Screen.Bag => Scenery.Map,
                Screen.Room => Scenery.Room,
                _ => Scenery.Home,
            },
            screen is Screen.Journal or Screen.Bag ? "PlayerInfoView" : null,
            widgets,
            things,
            Standing(Life, ("Bellyfull", 0.9f), ("Energy", 0.9f)) with
            {
                Reach = reach,
            }
        );
    }

    public override void Click(Vector2 point)
    {
        var hit = Hit(point);
        if (Takes(hit))
            return;
        switch (screen)
        {
            case Screen.Home when hit?.Name == "Btn_Note":
                screen = Screen.Journal;
                break;
            case Screen.Home when hit?.Name == "Btn_Door":
                screen = Screen.Map;
                break;
            case Screen.Journal when hit?.Name == "Btn_Close":
                screen = Screen.Home;
                break;
            case Screen.Map when hit?.Text == "Home":
                (screen, day) = (Screen.Home, day + 1);
                Sleeps();
                break;
            case Screen.Map when hit != null && SetsOut(hit.Text):
                screen = Screen.Room;
                break;
            case Screen.Room when Vector2.Distance(point, ExitAt) < 30:
                screen = Screen.Map;
                HasBackedOff = true;
                break;
        }
    }

    /// <summary>The hero has left the workshop by its way out at least once.</summary>
    public bool HasBackedOff { get; private set; }

    /// <summary>He stands where he is between them, and his blows do nothing.</summary>
    public override void Hold(params Keys[] keys) { }

    public override void Pass(int frames)
    {
        base.Pass(frames);
        if (screen == Screen.Room)
            Life = Math.Max(0.05f, Life - 0.04f * frames / 60f);
    }
}

/// <summary>
/// A place seen from above at a slant, the camera looking along the floor's diagonal, which the hero walks by the keys
/// and slides along what holds him; its place map opens with M. Two people stand about so that the way the floor lies
/// on the screen can be learned. The scene says where the floor is and what stands on it that the map does not show.
/// </summary>
abstract class SlantRoom : Staged
{
    const float Speed = 3;
    const float PixelsPerMetre = 40;

    protected const float Width = 20;
    protected const float Depth = 30;

    Keys[] held = [];

    protected bool IsMapOpen { get; private set; }

    public bool HasShownMap { get; private set; }

    public Vector2 Hero { get; protected set; }

    /// <summary>Pixels of the map to a metre of floor.</summary>
    public float Pixels { get; init; } = 2;

    /// <summary>The HUD shows a map of the room with the hero's mark on it; without it, only the place map shows where he is.</summary>
    public bool HasMinimap { get; init; } = true;

    /// <summary>Whether M opens the place map now.</summary>
    protected virtual bool HasMap => true;

    /// <summary>Whether the hero is out in the place, and walks.</summary>
    protected virtual bool IsWalking => true;

    /// <summary>Floor as the place map draws it.</summary>
    protected abstract bool IsFloor(Vector2 floor);

    /// <summary>What the place map draws where.</summary>
    protected virtual Tile TileAt(Vector2 floor) => IsFloor(floor) ? Tile.Open : Tile.Block;

    /// <summary>Whether the hero's body may stand there.</summary>
    protected virtual bool Holds(Vector2 floor) => IsFloor(floor);

    /// <summary>Whether a step that way stops him where he stands, rather than let him slide along what holds him.</summary>
    protected virtual bool Stops(Vector2 step) => false;

    /// <summary>After each frame in which a walking key was held.</summary>
    protected virtual void Stepped() { }

    public static Vector2 ToScreen(Vector2 way) =>
        new Vector2(way.X - way.Y, way.X + way.Y) * (PixelsPerMetre / 1.4142f);

    static Vector2 ToFloor(Vector2 way) => new Vector2(way.X + way.Y, way.Y - way.X) / 2 * (1.4142f / PixelsPerMetre);

    protected Vector2 OnScreen(Vector2 floor) => Middle + ToScreen(floor - Hero);

    /// <summary>The room, its bystanders within sight, and the map where it is open; the map's button is in the widgets.</summary>
    protected Sight InRoom(List<Widget> widgets)
    {
        widgets.Add(new("Btn_Map", "M", new(1055, 475), !IsMapOpen));
        if (IsMapOpen)
            widgets.Add(new("Btn_Close", "Esc", new(1120, 630), true));
        Thing[] people =
        [
            new(1, Kind.Person, "Bystander", new(4, 6), OnScreen(new(4, 6)), false),
            new(2, Kind.Person, "Bystander", new(7, 3), OnScreen(new(7, 3)), false),
        ];
        return Shown(
            Scenery.Room,
            IsMapOpen ? "PlayerInfoView" : null,
            widgets,
            people.Where(person => Vector2.Distance(person.Floor, Hero) < 12).ToList(),
            new(Hero, Middle, 1, false, HasMinimap ? Hero * Pixels : null)
        ) with
        {
            Plan = IsMapOpen ? Plan() : null,
        };
    }

    Plan Plan()
    {
        var (width, height) = ((int)(Width * Pixels), (int)(Depth * Pixels));
        var tiles = new Tile[width * height];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            tiles[y * width + x] = TileAt(new Vector2(x + 0.5f, y + 0.5f) / Pixels);
        return new(width, height, tiles, Hero * Pixels);
    }

    public override void Click(Vector2 point)
    {
        if (IsMapOpen && Vector2.Distance(point, new(1120, 630)) < 30)
            IsMapOpen = false;
    }

    public override void Press(Keys key)
    {
        if (key == Keys.M && HasMap)
            HasShownMap = IsMapOpen = true;
        else if (key == Keys.Escape)
            IsMapOpen = false;
    }

    public override void Hold(params Keys[] keys) => held = keys;

    public override void Pass(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            base.Pass(1);
            if (IsMapOpen || !IsWalking)
                continue;
            var screen = Way(held);
            if (screen == Vector2.Zero)
                continue;
            var step = Vector2.Normalize(ToFloor(screen)) * Speed / 60;
            if (Stops(step))
                continue;
            foreach (var tried in new[] { step, step with { Y = 0 }, step with { X = 0 } })
                if (Holds(Hero + tried))
                {
                    Hero += tried;
                    break;
                }
            Stepped();
        }
    }
}
