namespace Duskhold.Desktop.Tests;

/// <summary>A grey floor seen from the south and above, under a sun that throws shadows to the east.</summary>
public sealed class SceneTests : DrawingTest
{
    static readonly Color Red = new(1, 0, 0, 1);
    static readonly Vector3 InShadow = new(2.3f, 0, 0);
    static readonly Vector3 InSun = new(-2.3f, 0, 0);

    readonly Camera camera;
    readonly Ground ground;
    readonly Light sunlight;

    public SceneTests()
    {
        camera = new Node("Camera").Add<Camera>();
        (camera.IsMain, camera.Filtered, camera.Node.Rotation) = (true, false, Quaternion.Euler(50, 0, 0));
        camera.Node.Position = -camera.Forward * 16;
        var sun = new Node("Sun") { Rotation = Quaternion.Euler(30, 90, 0) };
        sunlight = sun.Add<Light>();
        sunlight.Kind = LightKind.Key;
        var air = sun.Add<Atmosphere>();
        (air.Sky, air.FogDensity, air.Motes) = (Color.Parse("#505050"), 0, 0);
        var floor = new Surface
        {
            Pattern = Pattern.Plaster,
            Wear = 0,
            Dirt = 0,
        };
        ground = new Node("Floor").Add<Ground>();
        ground.Plan = new([new(new(-20), new(20), floor)], []);
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    [InlineData(2, false, true)]
    [InlineData(3, false, true)]
    public void ShadowsAreCastFromQualityTwoAndLeaveWithTheirCaster(int quality, bool isStatic, bool casts)
    {
        Picture.Quality = quality;
        var block = Block(Vector3.Zero, new(1, 2, 1), isStatic);
        Draw();
        Assert.Equal(casts, BrightnessAt(InShadow) < BrightnessAt(InSun) * 0.75f);

        block.Node.Position = new(0, 0, 3);
        Draw();
        Assert.InRange(BrightnessAt(InShadow) / BrightnessAt(InSun), 0.9f, 1.1f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AFigureThatWalksAwayFromAWallTakesOnlyItsOwnShadowAlong(int quality)
    {
        Picture.Quality = quality;
        Block(Vector3.Zero, new(1, 2, 1), isStatic: true);
        var figure = Block(new(0, 0, 1.1f), new(0.6f, 1.5f, 0.6f), isStatic: false);
        var (byTheWall, byTheFigure) = (new Vector3(2.3f, 0, 0.3f), new Vector3(2.3f, 0, 1.2f));
        Draw();
        Assert.True(BrightnessAt(byTheFigure) < BrightnessAt(InSun) * 0.75f);

        for (int step = 1; step <= 3; step++)
        {
            figure.Node.Position = new(0, 0, 1.1f + step);
            Draw();
        }
        Assert.True(BrightnessAt(byTheWall) < BrightnessAt(InSun) * 0.75f);
        Assert.InRange(BrightnessAt(byTheFigure) / BrightnessAt(InSun), 0.9f, 1.1f);
    }

    /// <summary>
    /// The figure's shadow falls on the scenery around it, which reads the shadows from their own layer, beside a
    /// wall's shadow that falls there too but far from the figure; another wall's falls far from both. A short step
    /// leaves no shadow behind on the layer.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AFigureAndTheWallsNearAndFarFromItAllCastTheirShadows(int quality)
    {
        Picture.Quality = quality;
        var figure = Block(new(-5, 0, -1), new(0.6f, 1.5f, 0.6f), isStatic: false);
        Block(new(-5, 0, -3.3f), new(1, 2, 1), isStatic: true);
        Block(new(4, 0, 2.5f), new(1, 2, 1), isStatic: true);
        var (byTheFigure, byTheNearWall, byTheFarWall) = (
            new Vector3(-3.6f, 0, -1),
            new Vector3(-3, 0, -3.3f),
            new Vector3(6.3f, 0, 2.5f)
        );
        var sun = new Vector3(0, 0, -2);
        float Shade(Vector3 point) => BrightnessAt(point) / BrightnessAt(sun);
        Draw();
        Assert.All([byTheFigure, byTheNearWall, byTheFarWall], point => Assert.True(Shade(point) < 0.75f));

        figure.Node.Position = new(-5, 0, -1.4f);
        Draw();
        Assert.InRange(Shade(byTheFigure), 0.9f, 1.1f);
        Assert.All(
            [byTheFigure with { Z = -1.4f }, byTheNearWall, byTheFarWall],
            point => Assert.True(Shade(point) < 0.75f)
        );
    }

    /// <summary>
    /// Quality 0 differs from 1 only in how pictures are read and how finely the wall's light is baked here, as there
    /// are no figures, lamps or motes. The plainer picture must keep the look, and neither a texture nor the wall may
    /// stay plainer once the quality is raised again.
    /// </summary>
    [Theory]
    [InlineData(16)] // texels smaller than pixels
    [InlineData(5)] // and larger
    public void TheLowestQualityReadsNearestTexelsAndBakesWallsCoarselyAndAHigherOneUndoesBoth(float distance)
    {
        camera.Node.Position = -camera.Forward * distance;
        ground.Plan = new([new(new(-20), new(20), new Surface { Pattern = Pattern.Tiles })], []);
        Block(new(-1, 0, 0), new(0.2f, 2, 4), isStatic: true);
        Picture.Quality = 1;
        Draw();
        var blended = Pixels.ToArray();

        Picture.Quality = 0;
        Draw();
        var nearest = Pixels.ToArray();
        Picture.Quality = 1;
        Draw();

        Assert.Equal(blended, Pixels);
        var differences = blended.Zip(nearest, (a, b) => (a.Fractions - b.Fractions).AsVector3().Length()).ToArray();

        Assert.True(differences.Count(difference => difference > 0.02f) > blended.Length / 20);
        Assert.InRange(differences.Average(), 0.001f, 0.03f);
    }

    [Fact]
    public void TheBakeDarkensCornersAndKeepsALampsLightBehindItsWall()
    {
        Picture.Quality = 0;
        Block(Vector3.Zero, new(0.2f, 2, 5), isStatic: true);
        var lamp = new Node("Lamp") { Position = new(-1, 1, 0) }.Add<Light>();
        (lamp.Static, lamp.Color, lamp.Intensity) = (true, Red, 6);
        Draw();
        Assert.True(Redness(On(new(-1, 0, -1))) > 0.15f);
        Assert.True(Redness(On(new(0.8f, 0, 0))) < 0.08f);

        lamp.Enabled = false;
        Draw();
        Assert.True(Redness(On(new(-1, 0, -1))) < 0.05f);
        Assert.True(BrightnessAt(new(0.25f, 0, 0)) < BrightnessAt(InShadow) * 0.9f);
    }

    /// <summary>
    /// Two moving lamps in one chunk, each over a block in its own quarter and out of reach of the other's. Each block
    /// is lit by its own lamp, exactly as if the other were off.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void EachBatchOfAChunkTakesTheLightOfTheLampsThatReachItAndNoOthers(int quality)
    {
        Picture.Quality = quality;
        Vector3[] feet = [new(0.5f, 0, 0.5f), new(3.5f, 0, 3.5f)];
        var lamps = feet.Select(
                (foot, i) =>
                {
                    Block(foot, new(0.6f), isStatic: true);
                    var lamp = new Node("Lamp") { Position = foot + new Vector3(0, 1.4f, 0) }.Add<Light>();
                    (lamp.Color, lamp.Intensity, lamp.Range) = (i == 0 ? Red : new(0, 0, 1, 1), 6, 1.3f);
                    return lamp;
                }
            )
            .ToArray();
        Vector3[] Tops(Vector3 foot) =>
            [
                .. new[] { -0.2f, 0, 0.2f }.SelectMany(
                    x => new[] { -0.2f, 0.2f },
                    (x, z) => On(foot + new Vector3(x, 0.6f, z))
                ),
            ];

        Draw();
        var lit = feet.Select(Tops).ToArray();
        for (int i = 0; i < lamps.Length; i++)
        {
            lamps[1 - i].Enabled = false;
            Draw();
            Assert.Equal(lit[i], Tops(feet[i]));
            lamps[i].Enabled = false;
            Draw();
            Assert.All(
                Tops(feet[i]).Zip(lit[i]),
                pair => Assert.True(Vector3.Distance(pair.First, pair.Second) > 0.1f)
            );
            lamps[0].Enabled = lamps[1].Enabled = true;
        }
    }

    [Fact]
    public void ASilhouetteShowsOnlyWhereSceneryHidesItsFigure()
    {
        var figure = Block(Vector3.Zero, new(0.6f, 1.5f, 0.6f), isStatic: false);
        figure.Outline = new() { Shading = Shading.Silhouette, Color = Red };
        Draw();
        Assert.Equal(0, Count(IsRed));

        Block(new(0, 0, -1.2f), new(4, 4, 0.2f), isStatic: true);
        Draw();
        Assert.True(IsRed(On(Vector3.Up)));
    }

    [Fact]
    public void AGlowSurroundsBakedFurnitureWithoutCoveringIt()
    {
        var chest = Block(Vector3.Zero, Vector3.One, isStatic: true);
        chest.Outline = new() { Shading = Shading.Glow, Color = Red };
        Draw();
        Assert.True(Count(color => Redness(color) > 0.25f) > 50);
        Assert.False(IsRed(On(Vector3.Up)));

        chest.Outline = null;
        Draw();
        Assert.Equal(0, Count(color => Redness(color) > 0.25f));
    }

    [Theory]
    [InlineData(Presence.Always, true, 3, true)]
    [InlineData(Presence.CloseUp, true, 3, false)]
    [InlineData(Presence.CloseUp, false, 3, true)]
    [InlineData(Presence.CloseUp, false, 16, false)]
    [InlineData(Presence.ShadowOnly, false, 3, false)]
    public void CeilingsAreForLowStoryCameras(Presence presence, bool isMain, float distance, bool isSeen)
    {
        (camera.IsMain, camera.Near, camera.Node.Position) = (isMain, 0.3f, -camera.Forward * distance);
        camera.FieldOfView = 60;
        var ceiling = Block(Vector3.Zero, Vector3.One, isStatic: true);
        (ceiling.Presence, ceiling.Tint) = (presence, Red);
        Draw();
        Assert.Equal(isSeen, IsRed(On(Vector3.Up)));
    }

    /// <summary>
    /// A brow-sized mark on a figure's face, at the game's distance, gets an ink line round it that darkens the face
    /// about it, unless its line asks for none: then the face about it is as it is without the mark.
    /// </summary>
    [Fact]
    public void AMarkOnAFigureGoesWithoutItsInkLineWhenItAsksForNone()
    {
        Screen.Resize(1280, 720);
        var mark = new Vector3(0, 0.2f, -0.15f);
        int DarkPixelsAboutTheMarkWith(string line)
        {
            var library = new ModelLibrary(
                Yaml.Parse("{ skin: '#e8b48e' }", "palette.yaml"),
                [Yaml.Parse($"head:\n  - box 0 0 0 .3 .3 .3 skin vary=0\n{line}", "models.yaml")]
            );
            var renderer = new Node("Head").Add<SkinnedRenderer>();
            renderer.Mesh = ModelNodes.MeshOf("head", [new ModelInstance(library.Find("head")!)], scenery: false);
            Draw();
            renderer.Node.Destroy();
            var middle = camera.WorldToScreen(mark).AsVector2();
            int dark = 0;
            for (int y = -6; y <= 6; y++)
            for (int x = -10; x <= 10; x++)
                dark += Brightness(At(middle + new Vector2(x, y))) < 0.15f ? 1 : 0;
            return dark;
        }
        string brow = $"  - slab {mark.X} {mark.Y} {mark.Z} .1 .03 .018 skin vary=0";

        int plain = DarkPixelsAboutTheMarkWith(""),
            inked = DarkPixelsAboutTheMarkWith(brow),
            bare = DarkPixelsAboutTheMarkWith(brow + " ink=0");

        Assert.Equal(0, plain);
        Assert.True(inked >= 5, $"{inked} dark pixels about the mark with its ink line");
        Assert.Equal(0, bare);
    }

    [Fact]
    public void AMaterialSwapShowsOnBakedSceneryAtOnceAndABlurSpreadsIt()
    {
        var block = Block(Vector3.Zero, Vector3.One, isStatic: true);
        Draw();
        block.Material = new() { Wash = Red };
        Draw();
        int sharp = Count(color => Redness(color) > 0.1f);
        Assert.True(IsRed(On(Vector3.Up)));

        (camera.Blurred, camera.BlurIterations, camera.BlurScale) = (true, 2, 2);
        Draw();
        Assert.True(Count(color => Redness(color) > 0.1f) > sharp * 1.15f);
    }

    /// <summary>
    /// Where edges are smoothed, the finishing pass gives the scene its lifted blacks and its vignette, through a blur
    /// too; below that the scene's shaders give them, blurred or not. Under the sky alone, with no shadows to tell the
    /// qualities apart, all look the same, in the middle and toward the corners.
    /// </summary>
    [Fact]
    public void TheFinishingPassGivesTheSceneTheLookThatItsShadersWouldGive()
    {
        sunlight.Intensity = 0;
        camera.Filtered = true;
        Vector2[] shares = [new(0.5f, 0.5f), new(0.1f, 0.12f), new(0.9f, 0.88f), new(0.12f, 0.85f)];
        Picture.Quality = 1;
        Draw();
        var straight = shares.Select(MeanBrightness).ToArray();
        Assert.True(straight[1] < straight[0] * 0.92f);

        foreach (var (quality, blurred) in new[] { (2, false), (2, true), (1, true) })
        {
            (Picture.Quality, camera.Blurred, camera.BlurScale) = (quality, blurred, 0.01f);
            Draw();
            for (int i = 0; i < shares.Length; i++)
                Assert.InRange(MeanBrightness(shares[i]) / straight[i], 0.97f, 1.03f);
        }

        float MeanBrightness(Vector2 share)
        {
            var middle = share * Screen.Size;
            float sum = 0;
            for (int y = -4; y <= 4; y++)
            for (int x = -4; x <= 4; x++)
                sum += Brightness(At(middle + new Vector2(x, y)));
            return sum / 81;
        }
    }

    /// <summary>
    /// A veil of half-clear white over the left half of the screen. Wherever the finishing pass runs, it lays the widgets
    /// over the scene, and they must come out as they would painted over the finished picture: blended with what lies
    /// under them, sharp where a close-up blurs the scene, and nowhere else.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void WidgetsLieSharpOverTheSceneAtEveryQuality(int quality, bool blurred)
    {
        (Picture.Quality, camera.Blurred, camera.BlurScale) = (quality, blurred, 0.02f);
        var canvas = new Node("Canvas").Add<Canvas>().Node;
        var veil = new Node("Veil", canvas).Add<Image>();
        (veil.Rect.Size, veil.Fill, veil.FillAmount) = (Screen.Size / Canvas.Scale, ImageFill.FromLeft, 0.5f);
        veil.Color = Color.White.WithAlpha(0);
        Draw();
        Vector2[] under = [new(0.25f, 0.5f), new(0.1f, 0.2f), new(0.4f, 0.8f)];
        var bare = under.Select(share => At(share * Screen.Size)).ToArray();
        var beside = At(new Vector2(0.75f, 0.5f) * Screen.Size);

        veil.Color = Color.White.WithAlpha(0.5f);
        Draw();
        for (int i = 0; i < under.Length; i++)
        {
            var expected = new Vector3(0.5f) + bare[i] * 0.5f;
            Assert.InRange(Vector3.Distance(At(under[i] * Screen.Size), expected), 0, 0.02f);
        }
        Assert.InRange(Vector3.Distance(At(new Vector2(0.75f, 0.5f) * Screen.Size), beside), 0, 0.01f);
        // Its edge is a pixel wide, even where the scene is blurred.
        float edge = Screen.Size.X / 2;
        var (left, right) = (At(new(edge - 1.5f, Screen.Size.Y / 2)), At(new(edge + 1.5f, Screen.Size.Y / 2)));
        Assert.True(Brightness(left) - Brightness(right) > 0.2f, $"{left} beside {right}");
    }

    /// <summary>
    /// Where edges are smoothed, each pixel becomes the mean of two blended reads of the scene, either side of it along
    /// the edge that the brightness of its neighbours finds. Under the sky alone the quality below draws the same scene
    /// unsmoothed, so the smoothed picture can be worked out from it: across the slanted sides of a turned block it is.
    /// </summary>
    [Fact]
    public void SmoothingAveragesTwoReadsAlongEachEdge()
    {
        sunlight.Intensity = 0;
        Block(Vector3.Zero, new(2.4f, 1.2f, 1.6f), isStatic: true).Node.Rotation = Quaternion.Euler(0, 27, 0);
        Picture.Quality = 1;
        Draw();
        var stepped = Pixels;
        int width = Screen.Width,
            height = Screen.Height;
        Picture.Quality = 2;
        Draw();
        float worst = 0;
        int smoothed = 0;
        for (int y = 2; y < height - 2; y++)
        for (int x = 2; x < width - 2; x++)
        {
            var expected = Smoothed(x, y);
            worst = MathF.Max(worst, Vector3.Distance(At(new(x, y)), expected));
            if (Vector3.Distance(expected, Stepped(x, y)) > 0.03f)
                smoothed++;
        }
        Assert.True(smoothed > 60, $"{smoothed} pixels smoothed");
        Assert.True(worst < 0.006f, $"{worst} off");

        Vector3 Stepped(int x, int y) => stepped[(height - 1 - y) * width + x].Fractions.AsVector3();

        float Luma(int x, int y) => Vector3.Dot(Stepped(x, y), new(0.299f, 0.587f, 0.114f));

        Vector3 Read(float x, float y)
        {
            int left = (int)MathF.Floor(x),
                low = (int)MathF.Floor(y);
            var (across, up) = (x - left, y - low);
            return Vector3.Lerp(
                Vector3.Lerp(Stepped(left, low), Stepped(left + 1, low), across),
                Vector3.Lerp(Stepped(left, low + 1), Stepped(left + 1, low + 1), across),
                up
            );
        }

        // The brightness at the pixel's four corners, each the mean of the four pixels that meet there.
        Vector3 Smoothed(int x, int y)
        {
            float Corner(int right, int top) =>
                (
                    Luma(x + right - 1, y + top - 1)
                    + Luma(x + right, y + top - 1)
                    + Luma(x + right - 1, y + top)
                    + Luma(x + right, y + top)
                ) / 4;
            var (a, b, c, d) = (Corner(0, 0), Corner(1, 0), Corner(0, 1), Corner(1, 1));
            var along = new Vector2(c + d - a - b, a + c - b - d);
            float contrast = MathF.Max(MathF.Abs(along.X), MathF.Abs(along.Y));
            along = Vector2.Clamp(
                along / (MathF.Min(MathF.Abs(along.X), MathF.Abs(along.Y)) + contrast * 0.25f + 0.004f),
                new(-2.5f),
                new(2.5f)
            );
            float t = Math.Clamp((contrast - 0.03f) / 0.09f, 0, 1);
            along *= 0.34f * t * t * (3 - 2 * t);
            return (Read(x + along.X, y + along.Y) + Read(x - along.X, y - along.Y)) / 2;
        }
    }

    [Fact]
    public void ABurstIsSeenForItsLifetimeAndAgainWhenSwitchedOnAgain()
    {
        var effect = new Node("Burst") { Position = Vector3.Up }.Add<ParticleEffect>();
        effect.Emitter = new()
        {
            Shape = ParticleShape.Drop,
            Color = Red,
            Life = 0.5f,
            Size = new(0.4f),
        };
        Draw();
        Assert.True(IsRed(On(Vector3.Up)));
        run.Step(30);
        Draw();
        Assert.Equal(0, Count(IsRed));
        effect.Node.SetActive(false);
        effect.Node.SetActive(true);
        Draw();
        Assert.True(IsRed(On(Vector3.Up)));
    }

    static float Redness(Vector3 color) => color.X - color.Y;

    static bool IsRed(Vector3 color) => Redness(color) > 0.35f;

    static MeshRenderer Block(Vector3 foot, Vector3 size, bool isStatic)
    {
        var shape = new MeshBuilder();
        shape.Box(Vector3.Up * size.Y / 2, size, Color.Parse("#c0c0c0"), 0);
        var renderer = new Node("Block") { Position = foot }.Add<MeshRenderer>();
        (renderer.Mesh, renderer.Static) = (new("Block", shape.ToData), isStatic);
        return renderer;
    }

    Vector3 On(Vector3 point) => At(camera.WorldToScreen(point).AsVector2());

    float BrightnessAt(Vector3 point) => Brightness(On(point));
}
