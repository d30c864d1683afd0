using Duskhold.Desktop.Interface;
using Duskhold.Desktop.Rendering;

namespace Duskhold.Desktop.Windowing;

/// <summary>Takes pictures of the current run as the game draws it, without showing a window.</summary>
public sealed class Photographer : IDisposable
{
    readonly GlWindow window = new(visible: false);
    readonly FrameRenderer renderer;
    GpuTarget? target;

    public Photographer() => renderer = new(window.Gl);

    public Raster Take()
    {
        renderer.Draw(GpuTarget.Keep(window.Gl, ref target, Screen.Width, Screen.Height));
        renderer.Meter.End();
        return new(target!.Width, target.Height, target.Read());
    }

    /// <summary>Counts what each pass of the pictures taken costs while it is on.</summary>
    public FrameMeter Meter => renderer.Meter;

    public Raster Take(Sprite sprite, int width, int height) => renderer.Sprites.Render(sprite, width, height);

    /// <summary>Has a worker start on a drawing's picture, as the game does for its layouts while it boots.</summary>
    public void Foresee(Sprite sprite) => renderer.Foresee(sprite);

    public void Dispose() => window.Dispose();
}
