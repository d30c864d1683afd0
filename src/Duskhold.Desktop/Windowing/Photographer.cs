using Duskhold.Desktop.Interface;

namespace Duskhold.Desktop.Windowing;

/// <summary>Takes pictures of the current run as the game draws it, without showing a window.</summary>
public sealed class Photographer : IDisposable
{
    readonly GlWindow window = new(visible: false);
    readonly FrameRenderer renderer;
    GpuTarget? target;

    public Photographer() => renderer = new(window.Gl);

    /// <summary>The name of what does the drawing.</summary>
    public string Renderer => window.Renderer;

    /// <summary>Draws a frame and waits until it is done.</summary>
    public void Draw()
    {
        renderer.Draw(GpuTarget.Keep(window.Gl, ref target, Screen.Width, Screen.Height));
        window.Gl.Finish();
    }

    public Raster Take()
    {
        Draw();
        return new(target!.Width, target.Height, target.Read());
    }

    public Raster Take(Sprite sprite, int width, int height) => renderer.Sprites.Render(sprite, width, height);

    public void Dispose() => window.Dispose();
}
