namespace Duskhold.Game.Ui;

// The pictures of the buttons, in the style of the gamepad that is in use.
public sealed partial class JoystickView
{
    public const int JOYSTICK_STYLE_XBX = 0;
    public const int JOYSTICK_STYLE_PS4 = 1;
    public const int JOYSTICK_STYLE_NS = 2;
    public const string JOYSTICK_DIR_XBX = "XBX";
    public const string JOYSTICK_DIR_PS4 = "PS4";
    public const string JOYSTICK_DIR_NS = "NS";

    static readonly string[] CommonNames =
    [
        "DpadDown",
        "DpadLeft",
        "DpadUp",
        "DpadRight",
        "DpadX",
        "DpadY",
        "Progress",
    ];

    /// <summary>Each style's names for the same buttons, in the same order.</summary>
    static readonly string[][] SpriteNames =
    [
        ["A", "B", "X", "Y", "L", "R", "LB", "RB", "LT", "RT", .. CommonNames],
        ["X", "Circle", "Square", "Triangle", "L", "R", "L1", "R1", "L2", "R2", .. CommonNames],
        ["A", "B", "Y", "X", "L", "R", "SL", "SR", "ZL", "ZR", .. CommonNames],
    ];

    int style = JOYSTICK_STYLE_XBX;
    string styleFolder = JOYSTICK_DIR_XBX;

    /// <summary>The style of the gamepad that is in use. Views take it up when they next show their hints.</summary>
    public static int joystickStyle
    {
        get => Run.State<Shared>().Style;
        set => Run.State<Shared>().Style = value;
    }

    /// <summary>The folder of that style's pictures.</summary>
    public static string joystickDir =>
        joystickStyle switch
        {
            JOYSTICK_STYLE_PS4 => JOYSTICK_DIR_PS4,
            JOYSTICK_STYLE_NS => JOYSTICK_DIR_NS,
            _ => JOYSTICK_DIR_XBX,
        };

    /// <summary>The pictures that stand for the buttons inside a text.</summary>
    public SpriteSheet ButtonSprites =>
        new([.. NamesIn(style).Select(name => Content.Expect<Sprite>($"UI/{styleFolder}/{name}")!)]);

    public void SwitchJoystick(int joystickStyle, string joystickDir)
    {
        if (joystickStyle == style)
            return;
        string[] before = NamesIn(style);
        string[] after = NamesIn(style = joystickStyle);
        styleFolder = joystickDir;
        foreach (var hint in buttonHints)
        {
            foreach (var image in hint.GetAllInChildren<Image>(true))
            {
                if (Array.IndexOf(before, image.Sprite?.Name) is >= 0 and var place)
                    image.LoadSprite($"UI/{joystickDir}/{after[place]}", false);
            }
            foreach (var label in hint.GetAllInChildren<Label>(true).Where(label => label.Sprites is not null))
                label.Sprites = ButtonSprites;
        }
    }

    /// <summary>The picture of a button in the first style, which layouts are made in; null for one that has none.</summary>
    internal static string? HintOf(JoystickButton button) =>
        button switch
        {
            JoystickButton.X => "A",
            JoystickButton.Circle => "B",
            JoystickButton.Square => "X",
            JoystickButton.Triangle => "Y",
            JoystickButton.L1 => "LB",
            JoystickButton.R1 => "RB",
            JoystickButton.L2 => "LT",
            JoystickButton.R2 => "RT",
            _ => null,
        };

    static bool SwapsConfirm(int style) => style == JOYSTICK_STYLE_PS4 && !Setting.Instance.isXCircle;

    static string[] NamesIn(int style)
    {
        string[] names = SpriteNames[style];
        return SwapsConfirm(style) ? [names[1], names[0], .. names[2..]] : names;
    }
}
