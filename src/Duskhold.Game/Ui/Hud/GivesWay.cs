namespace Duskhold.Game.Ui;

/// <summary>
/// Fades a part of the HUD that lies over the room while the hero or a living enemy stands under it, or the icon of a
/// door, a container or a building that a click would go to, so that the HUD never hides whom the player must watch
/// nor what he must click. Meanwhile clicks go through it to the room, where they lock on or reach the icon. Over an
/// icon it fades only half way, so that the clock and the map can still be read, and the rest of the way once the
/// pointer comes near the icon to click it.
/// </summary>
public sealed class GivesWay : Component
{
    /// <summary>How much of the part still shows while it gives way: enough to find it again.</summary>
    public const float Faded = 0.2f;

    /// <summary>How much shows over an icon that the pointer is not near: enough to read, and to see the icon through.</summary>
    const float FadedOverAnIcon = 0.55f;

    /// <summary>Pixels around an icon within which the pointer is taken to be making for it.</summary>
    const float PointerReach = 60;

    /// <summary>Seconds that a full fade takes either way.</summary>
    const float FadeSeconds = 0.25f;

    /// <summary>A figure's height, and its width as a share of the height, on the screen.</summary>
    const float FigureHeight = 1.8f;
    const float FigureWidth = 0.5f;

    /// <summary>It gives way to figures as well as to icons; a part that only tells the hero's state gives way to icons alone.</summary>
    public bool Figures = true;

    /// <summary>
    /// It gives way to an icon under it as well. A button does not, for icons step clear of the HUD's buttons; one that
    /// went with a map for an icon under the map beside it would refuse the click meant for it.
    /// </summary>
    public bool Icons = true;

    /// <summary>
    /// The part shows whole or not at all: a picture that stands over the room, such as a portrait in a talk, hung over
    /// it half clear covers those under it as much as it shows them, and reads as neither the picture nor the room.
    /// </summary>
    public bool Whole;

    /// <summary>
    /// Seconds that a part which stands still stays given way after the last figure has left it. Zombies milling at the
    /// edge of the minimap, in and out of it by a step, made it flicker and vanish by turns: it comes back only once
    /// they keep away. A toast, which steps off the figures, needs none.
    /// </summary>
    public float Lingers;

    /// <summary>
    /// A sibling with which the part gives way, as one: the parts of a panel that are drawn apart, such as a map, its
    /// frame and the floor's name on it, must not be left standing alone when what lies under another part makes it go.
    /// </summary>
    public string? With;

    /// <summary>How much of the part shows while nothing lies under it: the move pad's keys stand half clear over the room.</summary>
    public float Rest = 1;

    Fader? fader;

    /// <summary>The last frame in which an icon over the room lay under the part.</summary>
    int iconFrame = -2;

    /// <summary>The last frame in which the pointer was near such an icon.</summary>
    int aimedFrame = -2;

    /// <summary>Seconds for which the part still gives way to a figure that has left it.</summary>
    float figureHeld;

    protected override void OnLateFrame()
    {
        fader ??= Node.GetOrAdd<Fader>();
        var lead = With is null ? null : Node.Parent?.Find(With);
        var leader = lead?.Get<GivesWay>();
        // An icon tells of itself in its own late step, which may come before or after this one.
        bool overIcon = Icons && Clock.Frame - Math.Max(iconFrame, leader?.iconFrame ?? -2) <= 1;
        bool aimedAt = Clock.Frame - Math.Max(aimedFrame, leader?.aimedFrame ?? -2) <= 1;
        // A part that goes with another gives way to who stands under either: a button beside the map that stayed
        // whole over a zombie under it hid the zombie and took the click meant to lock on.
        var area = lead is null
            ? Node.Rect.PlacedScreenArea
            : lead.Rect.PlacedScreenArea.Union(Node.Rect.PlacedScreenArea);
        bool figureUnder = Figures && CoversAFigure(area);
        figureHeld = figureUnder ? Lingers : MathF.Max(0, figureHeld - Clock.Delta);
        bool overFigure = figureUnder || figureHeld > 0 || CoversTheGhost(area);
        float target =
            overIcon && aimedAt ? Faded
            : overFigure ? Faded
            : overIcon ? MathF.Min(Rest, FadedOverAnIcon)
            : Rest;
        if (Whole && target < 1)
            target = 0;
        float step = (1 - Faded) * Clock.Delta / FadeSeconds;
        fader.Alpha =
            fader.Alpha > target ? MathF.Max(target, fader.Alpha - step) : MathF.Min(target, fader.Alpha + step);
        fader.TakesHits = !(overIcon || overFigure);
    }

    /// <summary>An icon over the room that a click must reach lies under the part in this frame, in that area.</summary>
    public void Yield(Bounds2 icon)
    {
        iconFrame = Clock.Frame;
        var near = new Bounds2(icon.Min - new Vector2(PointerReach), icon.Max + new Vector2(PointerReach));
        if (near.Contains(Controls.MousePosition))
            aimedFrame = Clock.Frame;
    }

    static bool CoversAFigure(Bounds2 area)
    {
        if (!Player.HasInstance || !LevelBuilder.HasInstance || Camera.Viewer is not { } camera || area.IsEmpty)
            return false;
        if (Overlaps(camera, Player.Instance, area))
            return true;
        // The dead that a click would lock on to, as the room counts them: a cloud of a hive's poison fog is no figure to
        // watch, and the bag's button over one gave way for as long as it hung there and would not open the bag.
        foreach (var role in LevelBuilder.roles)
            if (
                role is Enemy { Alive: true, Node: { Tag: Tags.Enemy, ActiveInHierarchy: true }, IsVisible: true } enemy
                && Overlaps(camera, enemy, area)
            )
                return true;
        return false;
    }

    /// <summary>
    /// The hero's ghost shows where to go, or where an enemy last saw him; every part gives way to it, those that tell
    /// the hero's state too, as the player must see where it stands.
    /// </summary>
    static bool CoversTheGhost(Bounds2 area) =>
        HeroShadow.Shown is { } ghost && Camera.Viewer is { } camera && !area.IsEmpty && Overlaps(camera, ghost, area);

    /// <summary>Whether the figure's upright box, as the camera sees it, meets the area.</summary>
    static bool Overlaps(Camera camera, Role role, Bounds2 area) => Overlaps(camera, role.pos, area);

    static bool Overlaps(Camera camera, Vector3 standing, Bounds2 area) =>
        Figure(camera, standing) is { } figure && !figure.Intersect(area).IsEmpty;

    /// <summary>The upright box of a figure that stands there, as the camera sees it, in pixels; none behind the camera.</summary>
    public static Bounds2? Figure(Camera camera, Vector3 standing)
    {
        var feet = camera.WorldToScreen(standing);
        var head = camera.WorldToScreen(standing + Vector3.Up * FigureHeight);
        if (feet.Z <= 0 || head.Z <= 0)
            return null;
        float halfWidth = Vector2.Distance(feet.AsVector2(), head.AsVector2()) * FigureWidth / 2;
        return new Bounds2(
            Vector2.Min(feet.AsVector2(), head.AsVector2()) - new Vector2(halfWidth, 0),
            Vector2.Max(feet.AsVector2(), head.AsVector2()) + new Vector2(halfWidth, 0)
        );
    }
}
