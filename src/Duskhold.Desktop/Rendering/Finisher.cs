using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>Takes the drawn scene to the output, smoothing its edges or blurring it on the way.</summary>
sealed class Finisher(GL gl, GpuPrograms programs)
{
    /// <summary>Taller pictures have pixels too fine to be worth supersampling.</summary>
    const int TallestSupersampled = 1440;
    const int BlurHeight = 360;

    readonly uint noVertices = gl.GenVertexArray();
    GpuTarget? scene;
    GpuTarget? across;
    GpuTarget? down;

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

    public void End(GpuTarget drawn, GpuTarget output, Camera camera)
    {
        if (drawn == output)
            return;
        gl.DrawOverlays(blends: false);
        if (camera.Blurred)
            Copy(Blur(drawn, camera), output, LooksLater ? "LOOK" : "", default);
        else
            Copy(
                drawn,
                output,
                drawn.Width == output.Width ? "SMOOTH LOOK" : "LOOK",
                new(1f / drawn.Width, 1f / drawn.Height)
            );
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
