namespace Duskhold.Newcomer;

/// <summary>Where the game has the player: which kind of picture fills the window.</summary>
public enum Scenery
{
    /// <summary>A loading screen, a fade, or anything else with nothing to act on.</summary>
    Nothing,
    Menu,
    Map,
    Home,
    Room,
}

/// <summary>What a thing in the room looks like to a player: a zombie, a person, or an icon over a door, a container or a building.</summary>
public enum Kind
{
    Enemy,
    Person,
    Door,
    Container,
    Building,
}

/// <summary>A button, an icon or a text, where it is drawn.</summary>
/// <param name="Name">What the widget is, as its look tells a player: the bag, the close cross, an answer.</param>
/// <param name="Text">What is written on it, or in it.</param>
/// <param name="Centre">Its middle, in pixels from the bottom left of the window.</param>
/// <param name="Clickable">Whether a click on its middle would reach it, and not something drawn over it.</param>
public sealed record Widget(string Name, string Text, Vector2 Centre, bool Clickable)
{
    /// <summary>How full the bar drawn on it is, from 0 to 1, where it has one: on the map, what is left to search.</summary>
    public float? Bar { get; init; }

    /// <summary>The small mark in its corner, where it has one: the number of the slot that a weapon in the bag is in.</summary>
    public string? Badge { get; init; }

    /// <summary>Drawn in the frame that a grid puts round its picked cell, whose stack the panel beside it names.</summary>
    public bool Picked { get; init; }
}

/// <summary>Something drawn in the room.</summary>
/// <param name="Id">The same thing keeps the same number while it stays in sight, as an eye follows it.</param>
/// <param name="Look">What kind of thing it is: a zombie's build, a person's name, the picture on an icon.</param>
/// <param name="Floor">Where it stands on the floor, in metres.</param>
/// <param name="Screen">Where a click reaches it: the icon, or the middle of the body.</param>
/// <param name="Clickable">Whether a click there would reach it, and not the HUD or another thing.</param>
/// <param name="Alert">An enemy that has turned on the hero and comes for him.</param>
/// <param name="Striking">An enemy that is drawing back for a blow.</param>
/// <param name="Facing">Which way a figure faces on the floor, as its body shows; none where nothing shows it.</param>
public sealed record Thing(
    int Id,
    Kind Kind,
    string Look,
    Vector2 Floor,
    Vector2 Screen,
    bool Clickable,
    bool Alert = false,
    bool Striking = false,
    Vector2 Facing = default
);

/// <summary>The hero as a player sees him: where he stands, and the bars and marks of the HUD.</summary>
/// <param name="Floor">Where he stands on the floor, in metres.</param>
/// <param name="Screen">Where he is drawn, in pixels.</param>
/// <param name="Health">The health bar's fill, from 0 to 1.</param>
/// <param name="Busy">He is held by something, or busy at a container or a building, and does not answer the keys.</param>
/// <param name="Gauges">The rings of the HUD that are shown, by what their icon shows (health, energy, satiety, mood), and how
/// full each is drawn, from 0 to 1.</param>
/// <param name="Mark">Where his mark stands on the HUD's map of the room, in the map picture's pixels from its bottom left.</param>
public sealed record Body(Vector2 Floor, Vector2 Screen, float Health, bool Busy, Vector2? Mark = null)
{
    public IReadOnlyDictionary<string, float> Gauges { get; init; } = new Dictionary<string, float>();

    /// <summary>
    /// How far along its length the life bar can fill now, from 0 to 1: short of its end while hunger or illness holds
    /// the hero's greatest life down.
    /// </summary>
    public float Reach { get; init; } = 1;

    /// <summary>The life bar read against where it ends now, as a player reads it: 1 when it is filled to its end.</summary>
    public float Filled => Math.Min(1, Health / Math.Max(Reach, 0.01f));
}

/// <summary>What a pixel of a map of the room shows.</summary>
public enum Tile : byte
{
    /// <summary>Nothing drawn: floor to walk on, or nothing at all.</summary>
    Open,

    /// <summary>Grey: a wall or furniture.</summary>
    Block,

    /// <summary>Green: a door to another part of the place.</summary>
    Door,

    /// <summary>Blue: a way out of the place.</summary>
    Exit,
}

/// <summary>The place map (M) of the room, as it is drawn: its pixels from the bottom left, and the hero's mark on it.</summary>
public sealed record Plan(int Width, int Height, Tile[] Tiles, Vector2 Hero)
{
    public Tile this[int x, int y] => x < 0 || y < 0 || x >= Width || y >= Height ? Tile.Block : Tiles[y * Width + x];
}

/// <summary>All that the window shows at one moment.</summary>
public sealed record Sight
{
    /// <summary>The player's own watch, in seconds since the game was started.</summary>
    public required float Seconds { get; init; }

    public required Scenery Scenery { get; init; }

    /// <summary>The size of the window, in pixels.</summary>
    public Vector2 Window { get; init; } = new(1280, 720);

    /// <summary>The screen on top, known by its look: the bag, a dialogue, the handbook; none in play.</summary>
    public required string? View { get; init; }

    /// <summary>The widgets of every screen that is shown, the HUD with them.</summary>
    public required IReadOnlyList<Widget> Widgets { get; init; }

    /// <summary>What is in sight in the room; nothing behind the camera's edge.</summary>
    public IReadOnlyList<Thing> Things { get; init; } = [];

    public Body? Hero { get; init; }

    /// <summary>The minutes that the HUD's countdown shows, while one is shown.</summary>
    public int? Countdown { get; init; }

    /// <summary>The place map, while it is open.</summary>
    public Plan? Plan { get; init; }

    /// <summary>The fill of the HUD's bar of what is left to search in the room, while it is shown.</summary>
    public float? SearchLeft { get; init; }

    /// <summary>The lit hole of a tutorial, which is the one place that takes a click.</summary>
    public Vector2? Spotlight { get; init; }
}

/// <summary>The keys that a player uses.</summary>
public enum Keys
{
    W,
    A,
    S,
    D,
    Space,
    E,
    C,
    R,
    X,
    B,
    I,
    J,
    M,
    Escape,
    Enter,
}

/// <summary>The window, as a player takes it in. It is the newcomer's only way of knowing anything of the game.</summary>
public interface IEyes
{
    Sight Look();
}

/// <summary>The mouse and the keys; and the time that passes while a player sits at them.</summary>
public interface IHands
{
    /// <summary>Clicks at a point of the window, in pixels from the bottom left.</summary>
    void Click(Vector2 point);

    void Press(Keys key);

    /// <summary>Keeps these keys down, and no others.</summary>
    void Hold(params Keys[] keys);

    /// <summary>Lets a number of frames go by, a sixtieth of a second each.</summary>
    void Pass(int frames);
}
