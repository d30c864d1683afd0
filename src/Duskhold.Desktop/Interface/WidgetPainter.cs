using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Interface;

/// <summary>Paints the widgets' strokes.</summary>
sealed partial class WidgetPainter(GL gl, GpuPrograms programs, WidgetTextures textures)
{
    /// <summary>Pictures that are zoomed or tweened are made at this many sizes to each doubling, and not at every size.</summary>
    const float SizesPerOctave = 3;

    /// <summary>The longest side, in pixels, of a picture made for a widget, however far it is zoomed.</summary>
    const int LargestSide = 4096;

    /// <summary>How far the halo of a glowing finish reaches beyond its widget, in layout units.</summary>
    const float HaloReach = 18;

    static readonly Color RedHalo = Color.Parse("#ff3b2e");
    static readonly Color YellowHalo = Color.Parse("#ffc53d");
    static readonly Bounds2 WholePicture = new(new(0, 1), new(1, 0));

    readonly List<Stroke> strokes = [];
    readonly QuadBatch quads = new(gl);
    readonly List<Run> runs = [];
    Matrix3x2 toScreen;
    Rgba color;

    /// <summary>Where the stroke under way is clipped, in the target's pixels, and whether it is greyed.</summary>
    (Scissor Clip, bool Grey) state;

    /// <summary>Takes this frame's strokes from the widgets.</summary>
    public void Collect()
    {
        textures.EndFrame();
        Painting.Collect(strokes);

        // Making a model's picture takes over the card, so every picture is made before any drawing starts.
        foreach (var stroke in strokes)
        {
            if (stroke is { Text: null, Sprite.Model: not null })
                _ = (PictureOf(stroke, stroke.Sprite), HaloOf(stroke));
        }
    }

    /// <summary>Has a worker start on a drawing's picture at the size at which it is shown when it is not zoomed.</summary>
    public void Foresee(Sprite sprite)
    {
        var (width, height) = Made(sprite, sprite.Size * Canvas.Scale);
        textures.Foresee(sprite, width, height);
    }

    /// <summary>Whether an overlay hides the whole scene, as the black screen does.</summary>
    public bool CoversScreen()
    {
        foreach (var stroke in strokes)
        {
            if (
                stroke
                    is {
                        Space: CanvasSpace.Overlay,
                        Text: null,
                        Sprite: null,
                        Texture: null,
                        Fill: ImageFill.Whole,
                        Color.A: >= 1,
                        ToScreen.M12: 0
                    }
                && stroke.Area.Transform(stroke.ToScreen).Intersect(stroke.Clip) is var covered
                && covered.Contains(Vector2.One)
                && covered.Contains(Screen.Size - Vector2.One)
            )
                return true;
        }
        return false;
    }

    /// <param name="throughCamera">Paints the canvases that lie under the camera's effects, or else all the others.</param>
    public void Paint(GpuTarget target, bool throughCamera)
    {
        target.Bind();
        gl.DrawOverlays();
        gl.Enable(EnableCap.ScissorTest);
        var toClip =
            Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);
        // All the strokes' corners are gathered first and handed over at once; then they are drawn in runs, each as
        // long as the strokes in a row that share a picture, a clip and a finish.
        foreach (var stroke in strokes)
        {
            if (stroke.Space == CanvasSpace.Camera != throughCamera)
                continue;
            state = (Clip(stroke.Clip, (float)target.Width / Screen.Width), stroke.Finish == Finish.Grey);
            Paint(stroke);
        }
        quads.Upload();
        (Scissor Clip, bool Grey)? drawn = null;
        foreach (var run in runs)
        {
            if (drawn?.Clip != run.Clip)
                gl.Scissor(run.Clip.X, run.Clip.Y, run.Clip.Width, run.Clip.Height);
            if (drawn?.Grey != run.Grey)
                programs.Use("quad", run.Grey ? "BRIGHT GREY" : "BRIGHT").Set("toScreen", toClip);
            drawn = (run.Clip, run.Grey);
            run.Picture.Bind();
            quads.Draw(run.First, run.Count);
        }
        runs.Clear();
        quads.Clear();
        gl.Disable(EnableCap.ScissorTest);
        if (!throughCamera)
            textures.ForgetForeseen();
    }

    static Scissor Clip(Bounds2 clip, float scale)
    {
        clip = clip.Intersect(new(Vector2.Zero, Screen.Size));
        var min = Vector2.Round(clip.Min * scale);
        var size = Vector2.Max(Vector2.Zero, Vector2.Round(clip.Max * scale) - min);
        return new((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    void Paint(in Stroke stroke)
    {
        toScreen = stroke.ToScreen;
        if (HaloOf(stroke) is { } halo)
        {
            Dip((stroke.Finish == Finish.RedGlow ? RedHalo : YellowHalo).WithAlpha(stroke.Color.A));
            AddBox(Bounds2.Around(stroke.Area.Center, stroke.Area.Size + new Vector2(2 * HaloReach)), WholePicture);
            Flush(halo);
        }
        Dip(stroke.Color);
        if (stroke.Text is { } text)
            PaintText(stroke, text);
        else
            PaintPicture(stroke);
    }

    void PaintText(in Stroke stroke, string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return;
        float scale = RasterScale(stroke);
        var line = textures.Of(text, stroke.FontSize * scale, stroke.Bold, stroke.Outlined);
        var origin = stroke.Area.Min;
        AddBox(new(origin + line.Area.Min / scale, origin + line.Area.Max / scale), WholePicture, keepsSize: true);
        Flush(line.Texture);
    }

    void PaintPicture(in Stroke stroke)
    {
        var picture = stroke.Sprite is null ? null : PictureOf(stroke, stroke.Sprite);
        var (area, filled) = (stroke.Area, FilledPart(stroke));
        if (stroke.Fill == ImageFill.Radial && stroke.FillAmount < 1)
            AddSector(stroke);
        else if (picture is null)
            AddPart(area, WholePicture, filled);
        else if (stroke.Sprite!.Border != Vector4.Zero)
            AddSlices(area, stroke.Sprite, filled, picture.InkedSlices);
        else
            foreach (var inked in picture.Inked)
                AddPart(area, WholePicture, filled.Intersect(new(area.At(inked.Min), area.At(inked.Max))));
        Flush(
            picture?.Texture
                ?? (stroke.Texture is { Width: > 0, Height: > 0 } texture ? textures.Of(texture) : textures.White)
        );
    }

    SpritePicture PictureOf(in Stroke stroke, Sprite sprite)
    {
        var (width, height) = Made(
            sprite,
            (sprite.Border == Vector4.Zero ? stroke.Area.Size : sprite.Size) * RasterScale(stroke)
        );
        return textures.Of(sprite, width, height);
    }

    /// <summary>The size at which a sprite's picture for so many pixels is made. Only a picture shown whole is stretched.</summary>
    static (int Width, int Height) Made(Sprite sprite, Vector2 shown) =>
        Pixels(sprite.Border == Vector4.Zero ? shown * sprite.Detail : shown);

    GpuTexture? HaloOf(in Stroke stroke)
    {
        if (stroke is not { Finish: Finish.RedGlow or Finish.YellowGlow, Text: null, Sprite: { } sprite })
            return null;
        var (width, height) = Pixels(stroke.Area.Size * Canvas.Scale);
        return textures.Of(sprite, width, height, (int)MathF.Ceiling(HaloReach * Canvas.Scale)).Texture;
    }

    /// <summary>The pixels to a unit at which a stroke's picture is made.</summary>
    static float RasterScale(in Stroke stroke)
    {
        float zoom =
            MathF.Max(
                new Vector2(stroke.ToScreen.M11, stroke.ToScreen.M12).Length(),
                new Vector2(stroke.ToScreen.M21, stroke.ToScreen.M22).Length()
            ) / Canvas.Scale;
        float steps = MathF.Ceiling(MathF.Log2(zoom) * SizesPerOctave - 0.01f);
        return Canvas.Scale * MathF.Pow(2, MathF.Max(steps / SizesPerOctave, -2));
    }

    static (int Width, int Height) Pixels(Vector2 size) =>
        (Math.Clamp((int)MathF.Round(size.X), 1, LargestSide), Math.Clamp((int)MathF.Round(size.Y), 1, LargestSide));

    void Dip(Color tint) => color = Rgba.From(new Vector3(tint.R, tint.G, tint.B) * tint.A / 2, tint.A);

    /// <summary>Ends the part of a stroke that shows a picture: its corners are drawn with those before them if they can be.</summary>
    void Flush(GpuTexture picture)
    {
        int first = runs.Count == 0 ? 0 : runs[^1].First + runs[^1].Count;
        if (quads.Count == first)
            return;
        if (runs.Count > 0 && runs[^1] is var last && last.Picture == picture && (last.Clip, last.Grey) == state)
            runs[^1] = last with { Count = quads.Count - last.First };
        else
            runs.Add(new(picture, state.Clip, state.Grey, first, quads.Count - first));
    }

    readonly record struct Scissor(int X, int Y, uint Width, uint Height);

    /// <summary>Corners that are drawn in one call.</summary>
    readonly record struct Run(GpuTexture Picture, Scissor Clip, bool Grey, int First, int Count);
}
