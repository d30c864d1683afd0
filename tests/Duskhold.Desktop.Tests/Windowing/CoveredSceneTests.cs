using Duskhold.Desktop.Gpu;

namespace Duskhold.Desktop.Tests;

/// <summary>A floor under a camera, hidden by a cover that fills the screen, as a loading view or a scene's black does.</summary>
[Collection(DrawingTest.Turns)]
public sealed class CoveredSceneTests : IDisposable
{
    readonly Run run = new();
    readonly GlWindow window = new(visible: false);
    readonly FrameRenderer renderer;
    GpuTarget? target;

    public CoveredSceneTests()
    {
        Screen.Resize(480, 270);
        var camera = new Node("Camera").Add<Camera>();
        (camera.IsMain, camera.Node.Rotation) = (true, Quaternion.Euler(50, 0, 0));
        camera.Node.Position = -camera.Forward * 16;
        new Node("Floor").Add<Ground>().Plan = new([new(new(-20), new(20), new Surface())], []);
        var cover = new Node("Cover", new Node("Canvas").Add<Canvas>().Node).Add<Image>();
        (cover.Color, cover.Rect.AnchorMin, cover.Rect.AnchorMax) = (Color.Black, Vector2.Zero, Vector2.One);
        renderer = new(window.Gl);
    }

    public void Dispose()
    {
        window.Dispose();
        run.Dispose();
    }

    /// <summary>
    /// The first picture through a camera is the dear one. Drawn behind the cover once the scene is set, it is paid
    /// for while the player sees the game load or wait, and not in a black scene once the cover has gone.
    /// </summary>
    [Fact]
    public void ASetSceneIsDrawnBehindTheCoverOnceForEachCamera()
    {
        Assert.Equal([0, 0], ScenesDrawnInFrames(2, isSceneSet: false));
        Assert.Equal([1, 0, 0], ScenesDrawnInFrames(3, isSceneSet: true));

        Camera.Viewer!.Node.SetActive(false);
        var closeUp = new Node("CloseUp").Add<Camera>();
        (closeUp.IsMain, closeUp.Node.Rotation) = (true, Quaternion.Euler(30, 0, 0));
        closeUp.Node.Position = -closeUp.Forward * 6;
        Assert.Equal([1, 0], ScenesDrawnInFrames(2, isSceneSet: true));
    }

    /// <summary>For each frame, whether the scene was drawn behind the cover: 1 if so.</summary>
    List<int> ScenesDrawnInFrames(int frames, bool isSceneSet)
    {
        var drawn = new List<int>();
        for (int frame = 0; frame < frames; frame++)
        {
            run.Step();
            // The scenery bakes on workers; a frame counts once what is in view is ready. The cover alone is one draw.
            long coverOnly = 0;
            for (int wait = 0; wait < 300 && (!renderer.SceneryIsReady || coverOnly == 0); wait++)
            {
                long before = GpuCounts.Draws;
                renderer.Draw(Output(), isSceneSet: false);
                coverOnly = GpuCounts.Draws - before;
                Thread.Sleep(10);
            }
            long start = GpuCounts.Draws;
            renderer.Draw(Output(), isSceneSet: isSceneSet);
            drawn.Add(GpuCounts.Draws - start > coverOnly ? 1 : 0);
        }
        return drawn;
    }

    GpuTarget Output() => GpuTarget.Keep(window.Gl, ref target, Screen.Width, Screen.Height);
}
