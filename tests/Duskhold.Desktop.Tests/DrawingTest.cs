using Duskhold.Desktop.Gpu;

namespace Duskhold.Desktop.Tests;

/// <summary>A small screen and something to draw it. The window library serves one thread, so these tests take turns.</summary>
[Collection(Turns)]
public abstract class DrawingTest : IDisposable
{
    public const string Turns = "Drawing";

    protected readonly Run run = new();
    readonly Photographer photographer = new();
    Raster? picture;

    protected DrawingTest() => Screen.Resize(480, 270);

    public void Dispose()
    {
        photographer.Dispose();
        run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static float Brightness(Vector3 color) => (color.X + color.Y + color.Z) / 3;

    protected void Draw()
    {
        run.Step();
        picture = photographer.Take();
    }

    /// <summary>Draws a frame, and tells how many pixels its widgets filled.</summary>
    protected double DrawCountingWidgetPixels()
    {
        photographer.Meter.IsOn = true;
        Draw();
        photographer.Meter.IsOn = false;
        return photographer.Meter.Take().Single(cost => cost.Pass == "widgets").Pixels;
    }

    /// <summary>Has a worker start on a drawing's picture, as the game does for its layouts while it boots.</summary>
    protected void Foresee(Sprite sprite) => photographer.Foresee(sprite);

    /// <summary>The colour last drawn at a point of the screen, with y up.</summary>
    protected Vector3 At(Vector2 point) =>
        picture!.Pixels[(picture.Height - 1 - (int)point.Y) * picture.Width + (int)point.X].Fractions.AsVector3();

    /// <summary>The pixels last drawn, bottom row first.</summary>
    protected Rgba[] Pixels => picture!.Pixels;

    protected int Count(Func<Vector3, bool> matches) =>
        picture!.Pixels.Count(pixel => matches(pixel.Fractions.AsVector3()));
}
