/*
 * Shows a clock label for WarmUp + Counted frames, changing its text every FramesAMinute frames,
 * and adds up what this thread allocates while text is set, stepped and drawn. Only the frames
 * after the warm-up count, and their sum must be zero. The last picture is then read back to prove
 * that the line was really drawn.
 */
using Duskhold.Desktop.Gpu;

namespace Duskhold.Desktop.Tests;

/// <summary>A clock on the screen, whose line changes every game minute, as it does in play.</summary>
[Collection(DrawingTest.Turns)]
public sealed class ChangingTextTests : IDisposable
{
    const int FramesAMinute = 90;

    /// <summary>Long enough for the pictures of the first lines to have been let go of, twice.</summary>
    const int WarmUp = 2000;
    /// <summary>
    /// Frames 2000 to 2599 take in six changes of the line, from frame 2070 to frame 2520.
    /// </summary>
    const int Counted = 600;

    readonly Run run = new();
    readonly GlWindow window = new(visible: false);

    public void Dispose()
    {
        window.Dispose();
        run.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALineThatChangesWhileItIsShownIsSetAndDrawnWithoutGarbage(bool outlined)
    {
        Screen.Resize(480, 270);
        Typesetting.Measurer = new Typesetter();
        var label = new Node("Clock", new Node("Canvas").Add<Canvas>().Node).Add<Label>();
        (label.FontSize, label.Color, label.Outlined, label.Rect.Size) = (40, Color.White, outlined, new(300, 80));
        // Built ahead, since formatting a string inside the loop would itself count as garbage.
        string[] minutes = [.. Enumerable.Range(0, 24 * 60).Select(minute => $"{minute / 60:00}:{minute % 60:00}")];
        var renderer = new FrameRenderer(window.Gl);
        GpuTarget? target = null;

        long garbage = 0;
        for (int frame = 0; frame < WarmUp + Counted; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            if (frame % FramesAMinute == 0)
                label.Text = minutes[frame / FramesAMinute];
            run.Step();
            renderer.Draw(GpuTarget.Keep(window.Gl, ref target, Screen.Width, Screen.Height));
            if (frame >= WarmUp)
                garbage += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        var picture = new Raster(target!.Width, target.Height, target.Read());
        Assert.Equal(0, garbage);
        // The last frame is 2599, and 2599 / 90 = 28, so the label ends on 00:28.
        Assert.Equal(minutes[(WarmUp + Counted - 1) / FramesAMinute], label.Text);
        Assert.Contains(picture.Pixels, pixel => pixel.Fractions.X > 0.9f);
    }
}
