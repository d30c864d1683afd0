using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>Takes the drawn scene to the output, smoothing its edges or blurring it on the way.</summary>
sealed class Finisher(GL gl, GpuPrograms programs)
{
    /// <summary>Taller pictures have pixels too fine to be worth supersampling.</summary>
    const int TallestSupersampled = 1440;
    const int BlurHeight = 360;
    const int OverlaysUnit = 3;

    readonly uint noVertices = gl.GenVertexArray();
    GpuTarget? scene;
    GpuTarget? across;
    GpuTarget? down;
    GpuTarget? overlays;

    /// <summary>
    /// Whether the scene that is being drawn is given its look by <see cref="End"/>, as it is wherever edges are
    /// smoothed. A quality that smooths none gives it in the scene's shaders even when a close-up blurs the scene, so
    /// that a blur calls for no programs of its own.
    /// </summary>
    public bool LooksLater { get; private set; }

    /// <summary>Where to draw the scene: on the output itself when nothing has to be done to it afterwards.</summary>
    public GpuTarget Begin(GpuTarget output, EdgeSmoothing smoothing, Camera camera)
    {
        LooksLater = smoothing != EdgeSmoothing.None;
        if (smoothing == EdgeSmoothing.None && !camera.Blurred)
            return output;
        int scale = smoothing == EdgeSmoothing.Supersampled && output.Height <= TallestSupersampled ? 2 : 1;
        return GpuTarget.Keep(gl, ref scene, output.Width * scale, output.Height * scale);
    }

    /// <summary>
    /// Where to paint what lies flat over the scene, before <see cref="End"/>: a clear layer that the finishing pass lays
    /// over the scene on its way to the output, or none where the scene is drawn on the output itself. So the
    /// overlays are set up while the scene's pixels are being filled, rather than after the finishing pass, which has
    /// to wait for all of them.
    /// </summary>
    public GpuTarget? Overlays(GpuTarget drawn, GpuTarget output)
    {
        if (drawn == output)
            return null;
        var layer = GpuTarget.Keep(gl, ref overlays, output.Width, output.Height, hasDepth: false);
        layer.Clear(Vector4.Zero);
        return layer;
    }

    /// <param name="overlaid">What <see cref="Overlays"/> gave, once painted.</param>
    public void End(GpuTarget drawn, GpuTarget output, Camera camera, GpuTarget? overlaid)
    {
        if (drawn == output)
            return;
        gl.DrawOverlays(blends: false);
        var (picture, options) = camera.Blurred
            ? (Blur(drawn, camera), LooksLater ? "LOOK OVERLAYS" : "OVERLAYS")
            : (drawn, drawn.Width == output.Width ? "SMOOTH LOOK OVERLAYS" : "LOOK OVERLAYS");
        overlaid!.Picture.Bind(OverlaysUnit);
        Copy(picture, output, options, camera.Blurred ? default : new(1f / drawn.Width, 1f / drawn.Height));
    }

    GpuTarget Blur(GpuTarget picture, Camera camera)
    {
        int width = BlurHeight * picture.Width / picture.Height;
        var first = GpuTarget.Keep(gl, ref across, width, BlurHeight);
        var second = GpuTarget.Keep(gl, ref down, width, BlurHeight);
        for (int i = 0; i < camera.BlurIterations; i++)
        {
            Copy(picture, first, "BLUR", new(camera.BlurScale / width, 0));
            Copy(first, second, "BLUR", new(0, camera.BlurScale / BlurHeight));
            picture = second;
        }
        return picture;
    }

    void Copy(GpuTarget from, GpuTarget to, string options, Vector2 stride)
    {
        to.Bind();
        from.Picture.Bind();
        programs.Use("finish", options).Set("stride", new Vector4(stride, 0, 0));
        gl.BindVertexArray(noVertices);
        GpuCounts.Draws++;
        gl.DrawArrays(GLEnum.TriangleStrip, 0, 4);
    }
}
