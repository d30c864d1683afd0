/*
 * Flattens the live canvases into one list of graphics, back to front, each with the stroke it
 * inherits. SortCanvases ranks the canvases, then Visit goes down each tree, adding a parent
 * before its children and earlier siblings before later ones. Transform, clip, colour and hit flag
 * pass down by value, so siblings do not affect each other. InDrawOrder and InWorld return the
 * same list, so a result holds only until the next call of either.
 */
namespace Duskhold.Engine.Widgets;

/// <summary>A graphic with all that it inherits from the widgets above it.</summary>
readonly record struct Placed(Graphic Graphic, Stroke Stroke, bool TakesHits);

/// <summary>Lists the running graphics in the order in which they are drawn. Its lists are reused.</summary>
sealed class WidgetWalk
{
    readonly List<Canvas> canvases = [];
    readonly List<Placed> graphics = [];

    public List<Placed> InDrawOrder() => Walk(worldOnly: false);

    /// <summary>Only the graphics that hang in the world, which are drawn before all the others.</summary>
    public List<Placed> InWorld() => Walk(worldOnly: true);

    List<Placed> Walk(bool worldOnly)
    {
        SortCanvases();
        graphics.Clear();
        foreach (var canvas in canvases)
        {
            // World canvases rank first, so the first one of another space ends the walk.
            if (worldOnly && canvas.Space != CanvasSpace.World)
                break;
            var root = new Stroke
            {
                Space = canvas.Space,
                ToScreen = canvas.Rect.ToScreen,
                Clip = new(default, Screen.Size),
                Color = Color.White,
            };
            Visit(canvas.Rect, root, true);
        }
        return graphics;
    }

    static bool IsSorted(Canvas canvas) => canvas.SortsItself || canvas.Rect.Parent is null;

    /// <summary>
    /// False sorts before true, which puts world canvases ahead of the rest, whatever their Order.
    /// </summary>
    static (bool, int) Rank(Canvas canvas) => (canvas.Space != CanvasSpace.World, canvas.Order);

    void SortCanvases()
    {
        canvases.Clear();
        var live = Stage.Live<Canvas>();
        for (int i = 0; i < live.Count; i++)
        {
            if (!IsSorted(live[i]))
                continue;
            int place = canvases.Count;
            // Steps back only past greater ranks, so canvases of equal rank keep their order from
            // the live list.
            while (place > 0 && Rank(canvases[place - 1]).CompareTo(Rank(live[i])) > 0)
                place--;
            canvases.Insert(place, live[i]);
        }
    }

    void Visit(Rect rect, Stroke inherited, bool takesHits)
    {
        var stroke = inherited with { Area = rect.PlacedArea };
        if (rect.Get<Canvas>() is { Enabled: true } canvas)
            takesHits &= canvas.TakesHits;
        if (rect.Get<Fader>() is { Enabled: true } fader)
        {
            // Nested faders multiply: 0.5 inside 0.5 leaves 0.25.
            stroke = stroke with { Color = stroke.Color.WithAlpha(stroke.Color.A * fader.Alpha) };
            takesHits &= fader.TakesHits;
        }
        if (rect.Get<Highlight>() is { Enabled: true } highlight)
            stroke = highlight.Apply(stroke);
        // The graphic's own colour goes into its entry alone; the children inherit the stroke
        // without it.
        if (rect.Get<Graphic>() is { Enabled: true } graphic)
            graphics.Add(
                new(graphic, stroke with { Color = stroke.Color * graphic.Color }, takesHits && graphic.TakesHits)
            );
        // Narrowed after the graphic was added, so a mask clips its children but not its own
        // graphic.
        if (rect.Get<Mask>() is { Enabled: true })
            stroke = stroke with { Clip = stroke.Clip.Intersect(stroke.Area.Transform(stroke.ToScreen)) };

        var children = rect.Node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            // A canvas that sorts itself has its own place in the canvas list, and visiting it
            // here too would draw it twice.
            if (
                !children[i].Active
                || children[i].Get<Rect>() is not { } child
                || child.Get<Canvas>() is { Enabled: true, SortsItself: true }
            )
                continue;
            // The left matrix applies first: from the child to its parent, then on to the screen.
            Visit(child, stroke with { ToScreen = child.ToParent * stroke.ToScreen }, takesHits);
        }
    }
}
