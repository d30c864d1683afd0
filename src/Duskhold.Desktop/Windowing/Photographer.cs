using Duskhold.Desktop.Interface;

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
        return new(target!.Width, target.Height, target.Read());
    }

    public Raster Take(Sprite sprite, int width, int height) => renderer.Sprites.Render(sprite, width, height);

    /// <summary>Has a worker start on a drawing's picture, as the game does for its layouts while it boots.</summary>
    public void Foresee(Sprite sprite) => renderer.Foresee(sprite);

    public void Dispose() => window.Dispose();
}
