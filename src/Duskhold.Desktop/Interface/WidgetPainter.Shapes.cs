namespace Duskhold.Desktop.Interface;

/// <summary>The triangles of whole, sliced and partly filled pictures.</summary>
sealed partial class WidgetPainter
{
    static readonly Bounds2 WholePart = new(Vector2.Zero, Vector2.One);

    static Bounds2 FilledPart(in Stroke stroke)
    {
        var (area, amount) = (stroke.Area, stroke.FillAmount);
        return stroke.Fill switch
        {
            ImageFill.FromLeft => area with { Max = area.At(new(amount, 1)) },
            ImageFill.FromRight => area with { Min = area.At(new(1 - amount, 0)) },
            ImageFill.FromBottom => area with { Max = area.At(new(1, amount)) },
            ImageFill.FromTop => area with { Min = area.At(new(0, 1 - amount)) },
            _ => area,
        };
    }

    /// <summary>Nine parts, of which the corners keep their size unless the area is too small even for them.</summary>
    /// <param name="inked">The share of each part that holds anything, or nothing where it is clear.</param>
    void AddSlices(Bounds2 area, Sprite sprite, Bounds2 shown, Bounds2?[]? inked)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.W),
            high = new(sprite.Border.Z, sprite.Border.Y);
        var room = area.Size / Vector2.Max(low + high, new(1e-3f));
        float squeeze = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
        {
            var part = new Bounds2(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
            var keep = WholePart;
            if (inked?[3 * y + x] is { } share)
                keep = share;
            else if (inked is not null)
                continue;
            AddPart(part, SliceTexels(sprite, x, y), shown, keep);
        }
    }

    /// <summary>Where one of a sliced picture's nine parts lies in it, as the card reads it.</summary>
    public static Bounds2 SliceTexels(Sprite sprite, int x, int y)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.W),
            high = new(sprite.Border.Z, sprite.Border.Y);
        var (from, to) = (Cut(x), Cut(x + 1));
        var (bottom, top) = (Cut(y), Cut(y + 1));
        return new(new(from.X, bottom.Y), new(to.X, top.Y));

        Vector2 Cut(int i) =>
            i switch
            {
                0 => WholePicture.Min,
                1 => WholePicture.At(low / sprite.Size),
                2 => WholePicture.At(Vector2.One - high / sprite.Size),
                _ => WholePicture.Max,
            };
    }

    /// <summary>The nine parts of a sliced picture, as <see cref="SliceTexels"/> gives them, bottom row first.</summary>
    public static Bounds2[] Slices(Sprite sprite) =>
        [.. Enumerable.Range(0, 9).Select(i => SliceTexels(sprite, i % 3, i / 3))];

    /// <param name="keep">The share of the area that is drawn; the rest is clear.</param>
    void AddPart(Bounds2 area, Bounds2 texels, Bounds2 shown, Bounds2? keep = null)
    {
        var part = area.Intersect(shown);
        if (part.IsEmpty)
            return;
        var (from, to) = ((part.Min - area.Min) / area.Size, (part.Max - area.Min) / area.Size);
        var kept = keep is { } share
            ? new Bounds2((share.Min - from) / (to - from), (share.Max - from) / (to - from)).Intersect(WholePart)
            : WholePart;
        if (!kept.IsEmpty)
            AddBox(part, new(texels.At(from), texels.At(to)), kept: kept);
    }

    /// <summary>An upright box is moved onto whole pixels, where it is sharp.</summary>
    /// <param name="keepsSize">Moves it as a whole; otherwise each edge goes to its nearest pixel, so that slices meet.</param>
    /// <param name="kept">
    /// The share of the box that is drawn, once it is on whole pixels. Its edges go out to whole pixels of the box's, and
    /// each pixel reads the texel that it reads when the whole box is drawn.
    /// </param>
    void AddBox(Bounds2 area, Bounds2 texels, bool keepsSize = false, Bounds2? kept = null)
    {
        Span<QuadCorner> corners = stackalloc QuadCorner[4];
        ReadOnlySpan<Vector2> shares = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        var first = Vector2.Transform(area.Min, toScreen);
        var size = Vector2.Abs(Vector2.TransformNormal(area.Size, toScreen));
        bool upright = MathF.Abs(toScreen.M12) < 1e-4f;
        for (int i = 0; i < corners.Length; i++)
        {
            var point = Vector2.Transform(area.At(shares[i]), toScreen);
            if (upright && keepsSize)
                point += Vector2.Round(first) - first;
            else if (upright)
                point = Vector2.Round(point) + (Hairline(size) ? shares[i] * Missing(first, size) : Vector2.Zero);
            corners[i] = new(new(point, 0), texels.At(shares[i]), color);
        }
        if (upright && kept is { } share && share != WholePart)
        {
            Vector2 low = corners[0].Position.AsVector2(),
                span = corners[2].Position.AsVector2() - low;
            for (int i = 0; i < corners.Length; i++)
            {
                var along =
                    new Vector2(
                        shares[i].X == 0 ? MathF.Floor(share.Min.X * span.X) : MathF.Ceiling(share.Max.X * span.X),
                        shares[i].Y == 0 ? MathF.Floor(share.Min.Y * span.Y) : MathF.Ceiling(share.Max.Y * span.Y)
                    ) / Vector2.Max(new(1e-6f), span);
                along = Vector2.Clamp(along, Vector2.Zero, Vector2.One);
                corners[i] = new(new(low + along * span, 0), texels.At(along), color);
            }
        }
        quads.Add(corners[0], corners[1], corners[2], corners[3]);

        static bool Hairline(Vector2 size) => MathF.Min(size.X, size.Y) is > 0.3f and < 1;

        // A rule thinner than a pixel is kept from rounding away to nothing.
        static Vector2 Missing(Vector2 first, Vector2 size) =>
            Vector2.Max(Vector2.Zero, Vector2.One - (Vector2.Round(first + size) - Vector2.Round(first)));
    }

    /// <summary>The part that a hand sweeps from twelve o'clock, in eighths of a turn.</summary>
    void AddSector(in Stroke stroke)
    {
        const float Eighth = 0.125f;
        for (float from = 0; from < stroke.FillAmount; from += Eighth)
            quads.Add(
                Corner(stroke, new(0.5f)),
                Corner(stroke, OnEdge(from, stroke.Clockwise)),
                Corner(stroke, OnEdge(MathF.Min(from + Eighth, stroke.FillAmount), stroke.Clockwise))
            );

        QuadCorner Corner(in Stroke stroke, Vector2 share) =>
            new(new(Vector2.Transform(stroke.Area.At(share), toScreen), 0), WholePicture.At(share), color);

        static Vector2 OnEdge(float turn, bool clockwise)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f)
                + new Vector2(clockwise ? sin : -sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }
}
