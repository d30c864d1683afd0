/*
 * Turns the placing words of a description into anchors, pivot, position and size on a rect. Apply
 * gathers the words into one Axis across and one upward, the shorthands overwriting the single
 * words, and each Axis then changes its own half of the rect. An explicit pivot comes last,
 * because placing an axis sets the pivot too.
 */
namespace Duskhold.Engine.Widgets;

/// <summary>Reads where a layout puts a widget. Each axis keeps what its piece gave it, unless the widget says otherwise.</summary>
static class Placement
{
    public static readonly IReadOnlySet<string> Words = new HashSet<string>([
        "box",
        "fill",
        "size",
        "width",
        "height",
        "left",
        "right",
        "top",
        "bottom",
        "x",
        "y",
        "pivot",
    ]);

    public static void Apply(Rect rect, Yaml description)
    {
        var across = new Axis(Number("left"), Number("right"), Number("x"), Number("width"));
        var upward = new Axis(Number("bottom"), Number("top"), Number("y"), Number("height"));
        if (description["size"]?.As<Vector2>() is { } size)
            (across.Length, upward.Length) = (size.X, size.Y);
        // A box is left, top, width and height, so its second number counts down from the parent's
        // top edge.
        if (description["box"]?.As<Vector4>() is { } box)
            (across.Low, upward.High, across.Length, upward.Length) = (box.X, box.Y, box.Z, box.W);
        if (description["fill"] is { } fill)
        {
            // Two numbers serve opposite edges alike: "10 20" gives left 10, top 20, right 10,
            // bottom 20. With both edges set, any length is ignored.
            var margins =
                fill.Words().Count == 2
                    ? new Vector4(fill.As<Vector2>(), fill.Words()[0].Float, fill.Words()[1].Float)
                    : fill.As<Vector4>();
            (across.Low, upward.High, across.High, upward.Low) = (margins.X, margins.Y, margins.Z, margins.W);
        }

        across.Place(rect, 0);
        upward.Place(rect, 1);
        if (description["pivot"] is { } pivot)
        {
            // The offsets are put back after the pivot changes, so that the rectangle stays where
            // it was placed.
            var (min, max) = (rect.OffsetMin, rect.OffsetMax);
            rect.Pivot = pivot.As<Vector2>();
            rect.SetOffsets(min, max);
        }

        float? Number(string key) => description[key]?.Float;
    }

    /// <summary>Words such as "top left" as a share of a box. What is not said is the middle.</summary>
    public static Vector2 Side(Yaml value) =>
        value
            .Words()
            .Aggregate(
                new Vector2(0.5f),
                (side, word) =>
                    word.Text switch
                    {
                        "left" => side with { X = 0 },
                        "right" => side with { X = 1 },
                        "bottom" => side with { Y = 0 },
                        "top" => side with { Y = 1 },
                        "center" => side,
                        _ => throw word.Expected("left, right, top, bottom or center"),
                    }
            );

    /// <summary>The distances from the parent's two edges and from its middle, and the length.</summary>
    record struct Axis(float? Low, float? High, float? Middle, float? Length)
    {
        /// <summary>
        /// Two edges win over one, the low edge over the middle, and the high edge over the middle.
        /// Margins of 10 and 30 give position -10 and extra size -40: in a parent 200 long, the
        /// rect runs from 10 to 170.
        /// </summary>
        public readonly void Place(Rect rect, int axis)
        {
            bool stretched = rect.AnchorMin[axis] != rect.AnchorMax[axis];
            // Read before the anchors change, so that a widget given only a new position keeps its
            // present length.
            float length = Length ?? rect.Size[axis];
            (float Min, float Max, float Position, float Extra)? placed = (Low, High, Middle) switch
            {
                ({ } low, { } high, _) => (0, 1, (low - high) / 2, -low - high),
                ({ } low, _, _) => (0, 0, low, length),
                (_, { } high, _) => (1, 1, -high, length),
                (_, _, { } middle) => (0.5f, 0.5f, middle, length),
                _ when Length is not null && stretched => (0.5f, 0.5f, 0, length),
                _ => null,
            };
            // Nothing is placed when no distance is given, except that a length alone centres a
            // stretched axis, whose extra size would otherwise add to the parent's length. With
            // anchors that coincide, the extra size is the whole length and the rest stays as it
            // was.
            if (placed is var (min, max, position, extra))
            {
                rect.AnchorMin = rect.AnchorMin.WithElement(axis, min);
                rect.AnchorMax = rect.AnchorMax.WithElement(axis, max);
                rect.Pivot = rect.Pivot.WithElement(axis, (min + max) / 2);
                rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, position);
                rect.ExtraSize = rect.ExtraSize.WithElement(axis, extra);
            }
            else if (Length is not null)
                rect.ExtraSize = rect.ExtraSize.WithElement(axis, length);
        }
    }
}
