/*
 * Draws widgets on a canvas and reads the finished pixels back, to check partly filled images,
 * stretched frames, text, gradients, masks and shared draw calls. The constructor makes the canvas
 * and Show puts an image on it; a test then sets the image up, calls Draw and probes the screen
 * through At. Widget sizes are in canvas units and probes in screen pixels, with Canvas.Scale
 * between them, so a test that resizes the screen does so before it works out sizes. Some tests
 * also read running counters of draws, filled pixels or texture bytes.
 */
using Duskhold.Desktop.Gpu;

namespace Duskhold.Desktop.Tests;

public sealed class WidgetPaintingTests : DrawingTest
{
    /// <summary>White, in a red frame a tenth of its side wide.</summary>
    const string Framed = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200" width="200" height="200">
          <rect width="200" height="200" fill="red"/><rect x="20" y="20" width="160" height="160" fill="white"/>
        </svg>
        """;

    /// <summary>White on its left half and clear on its right.</summary>
    const string HalfLit = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 160 90" width="160" height="90">
          <rect width="80" height="90" fill="white"/>
        </svg>
        """;

    /// <summary>Clear in the middle, and white in the corners, as the shading at the edge of play is.</summary>
    const string Shade = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 192 108" width="192" height="108">
          <radialGradient id="fade" r=".72"><stop offset=".6" stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#fff"/></radialGradient>
          <rect width="192" height="108" fill="url(#fade)"/>
        </svg>
        """;

    /// <summary>A red ring a tenth of its side wide around a clear middle, as a highlight's frame is.</summary>
    const string Ring = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200" width="200" height="200">
          <rect x="10" y="10" width="180" height="180" fill="none" stroke="red" stroke-width="20"/>
        </svg>
        """;

    /// <summary>
    /// The parent of what the tests show. xUnit makes a new instance for each case, so no widgets
    /// are carried over in it from one case to the next.
    /// </summary>
    readonly Node canvas;

    public WidgetPaintingTests() => canvas = new Node("Canvas").Add<Canvas>().Node;

    /// <summary>
    /// Probes one point in each quarter, 20 pixels from the middle both ways, with Y pointing up. A
    /// radial fill starts at the top, so half of it clockwise covers the right side and half of it
    /// the other way the left.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.FromLeft, true, "NW SW")]
    [InlineData(ImageFill.FromTop, true, "NE NW")]
    [InlineData(ImageFill.Radial, true, "NE SE")]
    [InlineData(ImageFill.Radial, false, "NW SW")]
    public void AHalfFilledImageShowsTwoOfItsQuarters(ImageFill fill, bool clockwise, string expected)
    {
        var image = Show(new(400));
        (image.Fill, image.FillAmount, image.Clockwise) = (fill, 0.5f, clockwise);
        Draw();
        (string Name, Vector2 Offset)[] quarters =
        [
            ("NE", new(20, 20)),
            ("NW", new(-20, 20)),
            ("SE", new(20, -20)),
            ("SW", new(-20, -20)),
        ];
        // The filter keeps the order of the quarters array, so the expected names must be listed
        // in that order too.
        Assert.Equal(
            expected.Split(' '),
            quarters
                .Where(quarter => Brightness(At(Screen.Size / 2 + quarter.Offset)) > 0.9f)
                .Select(quarter => quarter.Name)
        );
    }

    /// <summary>
    /// The red is 20 of the picture's 200 units and lies within the border of 40, so stretching the
    /// box must not widen it: it shows 20 units times the canvas scale. That is 5 pixels at a
    /// quarter of 1920 by 1080 and 30 at 2880 by 2160, where the width, grown 1.5 times, sets the
    /// scale and not the height, grown twice.
    /// </summary>
    [Theory]
    [InlineData(480, 270, 5)]
    [InlineData(1920, 1080, 20)]
    [InlineData(2880, 2160, 30)]
    public void AStretchedFrameKeepsItsWidthAndStaysSharpAtAnySize(int width, int height, int framePixels)
    {
        Screen.Resize(width, height);
        var image = Show(new(1600, 400));
        image.Sprite = new()
        {
            Name = "Frame",
            Size = new(200),
            Svg = Framed,
            Border = new(40),
        };
        Draw();
        var row = Enumerable.Range(0, width).Select(x => At(new(x, height / 2))).ToList();
        // The row through the middle crosses the frame twice, once on each side.
        Assert.Equal(2 * framePixels, row.Count(color => color is { X: > 0.98f, Y: < 0.02f }));
        // Green is near 0 in the red and near 1 in the white, so a value between them would be a
        // blurred edge.
        Assert.DoesNotContain(row, color => color.Y is > 0.02f and < 0.98f);
    }

    /// <summary>
    /// A stretched frame is filled only about its ink: neither its clear middle nor the clear length of its sides costs
    /// pixels, and what is shown is the ring, as wide at any size, with the scene untouched inside it.
    /// </summary>
    [Theory]
    [InlineData(480, 270, 5)]
    [InlineData(1920, 1080, 20)]
    public void AFrameWithAClearMiddleFillsOnlyItsRing(int width, int height, int framePixels)
    {
        Screen.Resize(width, height);
        var size = new Vector2(1600, 400);
        Show(size).Sprite = new()
        {
            Name = "Ring",
            Size = new(200),
            Svg = Ring,
            Border = new(40),
        };
        double filled = DrawCountingWidgetPixels();
        var shown = size * Canvas.Scale;
        // The whole box less its inside. At 1920 by 1080 that is 1600 * 400 - 1560 * 360 = 78,400
        // pixels, so at most 117,600 may be filled, where the whole box would take 640,000.
        var ring = shown.X * shown.Y - (shown.X - 2 * framePixels) * (shown.Y - 2 * framePixels);
        Assert.InRange(filled, ring, 1.5 * ring);
        var row = Enumerable.Range(0, width).Select(x => At(new(x, height / 2))).ToList();
        Assert.Equal(2 * framePixels, row.Count(color => color is { X: > 0.98f, Y: < 0.02f }));
        // Red is what tells the ring from the dark scene inside it, so a value between the two
        // would be a soft edge.
        Assert.DoesNotContain(row, color => color.X is > 0.02f and < 0.98f);
    }

    [Theory]
    [InlineData("en", "Wavy AVATAR, 100%")]
    [InlineData("ru", "Съешь ещё булок？")]
    [InlineData("tr", "Iğdır şöförü İ")]
    [InlineData("zh", "别回去送命……OK？")]
    [InlineData("zh-Hant", "別回去，門鎖著")]
    [InlineData("ja", "バッグを開ける")]
    public void TextHasItsGlyphsAndIsDrawnAsWideAsItIsMeasured(string language, string text)
    {
        Content.Language = language;
        // Going by char is enough here, as none of these texts has a surrogate pair.
        Assert.All(
            text,
            character =>
            {
                using var font = new SkiaSharp.SKFont(Typefaces.For(character, bold: false, language));
                Assert.True(font.ContainsGlyph(character), $"No glyph for {character}");
            }
        );

        Typesetting.Measurer = new Typesetter();
        var label = new Node("Label", canvas).Add<Label>();
        (label.Text, label.FontSize, label.Color, label.Rect.Size) = (text, 120, Color.White, new(1900, 300));
        Draw();
        // The columns that hold ink at any height, from left to right, so the first and last bound
        // the drawn line.
        var inked = Enumerable
            .Range(0, Screen.Width)
            .Where(x => Enumerable.Range(0, Screen.Height).Any(y => At(new(x, y)).X > 0.3f))
            .ToList();
        // The ink is counted in screen pixels, so the text is measured at its size on the screen
        // and not in canvas units.
        float size = label.FontSize * Canvas.Scale,
            measured = Typesetting.Measurer.Width(text, size, bold: false);
        // A measured line includes the blank space beside its outer glyphs, which is wide about
        // full-width marks such as ？, so the ink may fall short by up to three quarters of the
        // font size but pass it by only a pixel.
        Assert.InRange(inked[^1] - inked[0], measured - 0.75f * size, measured + 1);
    }

    [Fact]
    public void ADrawingBegunAheadIsShownAsItIsAndABrokenOneIsStillTold()
    {
        var framed = Show(new(400));
        framed.Sprite = new()
        {
            Name = "Framed",
            Size = new(400),
            Svg = Framed,
        };
        var broken = Show(new(200));
        // Spans 500 to 700 units right of the middle, clear of the framed image, which ends at
        // 200.
        broken.Rect.AnchoredPosition = new(600, 0);
        broken.Sprite = new()
        {
            Name = "Unclosed",
            Size = new(200),
            Svg = "<svg",
        };
        Foresee(framed.Sprite);
        Foresee(broken.Sprite);
        Draw();
        float side = 400 * Canvas.Scale;
        // The red covers the outer 40 of the 200 units from the middle to the side; 0.45 of the
        // side is 180, halfway through it.
        Assert.True(At(Screen.Size / 2 + new Vector2(side * 0.45f, 0)) is { X: > 0.98f, Y: < 0.02f });
        Assert.True(Brightness(At(Screen.Size / 2)) > 0.98f);
        Assert.Contains(Faults.Misses, miss => miss.Contains("Unclosed", StringComparison.Ordinal));
    }

    [Fact]
    public void AGradientMadeAtAQuarterOfItsPixelsLooksAsItDoesMadeWhole()
    {
        Screen.Resize(1280, 720);
        // Dividing by the scale makes the image cover the screen exactly.
        var image = Show(Screen.Size / Canvas.Scale);
        image.Sprite = new()
        {
            Name = "Whole",
            Size = new(192, 108),
            Svg = Shade,
        };
        Draw();
        var whole = Enumerable.Range(0, 720).SelectMany(y => Enumerable.Range(0, 1280).Select(x => At(new(x, y)).X));
        image.Sprite = new()
        {
            Name = "Quarter",
            Size = new(192, 108),
            Svg = Shade,
            Detail = 0.25f,
        };
        // Read after the first drawing, so that only what the second one adds is counted.
        long before = GpuTexture.LiveBytes;
        Draw();

        // A quarter of the detail each way is 320 by 180 pixels of 4 bytes: 230,400 bytes, a
        // sixteenth of the full size. The lower bound of 1 shows that a new texture was made at
        // all.
        Assert.InRange(GpuTexture.LiveBytes - before, 1, 1280 * 720 * 4 / 16);
        var quarter = Enumerable.Range(0, 720).SelectMany(y => Enumerable.Range(0, 1280).Select(x => At(new(x, y)).X));
        Assert.InRange(whole.Zip(quarter).Max(pair => MathF.Abs(pair.First - pair.Second)), 0, 3 / 255f);
        // Neither a blank picture nor an evenly lit one passes: the middle must stay clear and the
        // corners lit.
        Assert.InRange(quarter.Count(value => value > 0), 1280 * 720 / 4, 1280 * 720 * 3 / 4);
    }

    [Fact]
    public void AStretchedPictureKeepsTheSoftEdgeThatReachesIntoAClearPart()
    {
        Screen.Resize(1280, 720);
        Show(Screen.Size / Canvas.Scale).Sprite = new()
        {
            Name = "HalfLit",
            Size = new(160, 90),
            Svg = HalfLit,
            Detail = 0.25f,
        };
        Draw();
        // Made 320 pixels wide, its edge lies between two parts of 2 pixels, and the right one holds nothing. The
        // smoothing still carries half a pixel of the left into it: two pixels on the screen.
        var row = Enumerable.Range(636, 8).Select(x => Brightness(At(new(x, 360)))).ToArray();
        // Each pixel of the picture covers 1280 / 320 = 4 on the screen. Blending runs between the
        // centres of the two beside the edge at 640, so columns 638 to 641 are soft, and the two
        // columns on either side of them are not.
        Assert.True(row[..2].All(value => value > 0.98f), string.Join(" ", row));
        Assert.True(row[2..6].All(value => value is > 0.05f and < 0.95f), string.Join(" ", row));
        Assert.True(row[6..].All(value => value < 0.02f), string.Join(" ", row));
    }

    /// <summary>
    /// Plain boxes in a row are drawn in one call, but a box that a mask cuts to the left half keeps its clip, and
    /// the boxes beside it are not cut.
    /// </summary>
    [Fact]
    public void BoxesInARowShareADrawButEachKeepsItsOwnClip()
    {
        var whole = Screen.Size / Canvas.Scale;
        var mask = new Node("Mask", canvas).Add<Rect>();
        (mask.Size, mask.AnchoredPosition) = (whole with { X = whole.X / 2 }, new(-whole.X / 4, 0));
        mask.Node.Add<Mask>();
        // Centred on the mask and twice as wide, it would reach from a quarter of a screen left of
        // the edge to three quarters across if nothing cut it.
        new Node("Cut", mask.Node).Add<Image>().Rect.Size = whole;
        var first = Show(whole / 8);
        first.Rect.AnchoredPosition = new(whole.X / 4, whole.Y / 4);
        Draw();
        // The count for the mask, the cut box and one plain box, against which the second plain
        // box must add nothing.
        long draws = Drawn();

        var second = Show(whole / 8);
        second.Rect.AnchoredPosition = new(whole.X / 4, -whole.Y / 4);
        Draw();
        Assert.Equal(draws, Drawn());
        var size = Screen.Size;
        Assert.True(Brightness(At(size * new Vector2(0.1f, 0.5f))) > 0.98f);
        // The cut box would cover this point without its clip, and neither plain box reaches it.
        Assert.True(Brightness(At(size * new Vector2(0.6f, 0.5f))) < 0.02f);
        Assert.True(Brightness(At(size * new Vector2(0.75f, 0.75f))) > 0.98f);
        Assert.True(Brightness(At(size * new Vector2(0.75f, 0.25f))) > 0.98f);

        long Drawn()
        {
            // The counter runs on from frame to frame, so one frame's draws are the difference
            // across a single Draw.
            long before = GpuCounts.Draws;
            Draw();
            return GpuCounts.Draws - before;
        }
    }

    /// <summary>
    /// Adds an image in the middle of the canvas, with its size in canvas units. Later ones become
    /// later siblings.
    /// </summary>
    Image Show(Vector2 size)
    {
        var image = new Node("Image", canvas).Add<Image>();
        image.Rect.Size = size;
        return image;
    }
}
