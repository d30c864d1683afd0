using Duskhold.Desktop.Rendering;

namespace Duskhold.Desktop.Tests;

public sealed class FigureShapeTests
{
    /// <summary>
    /// A figure as far as the game's camera keeps it takes its distant shape, and so does one a little nearer; one that
    /// fills more of the screen, or that a story camera sees close up, is drawn whole, as is any at the finest quality.
    /// </summary>
    [Theory]
    [InlineData(19.4f, 50, true, true, true)]
    [InlineData(14, 50, true, true, true)]
    [InlineData(10, 50, true, true, false)]
    [InlineData(30, 0, true, true, true)]
    [InlineData(30, 0, false, true, false)]
    [InlineData(19.4f, 50, true, false, false)]
    public void OnlyAFigureThatIsSmallOnTheScreenTakesItsDistantShape(
        float distance,
        float pitch,
        bool mainCamera,
        bool plainAfar,
        bool distant
    )
    {
        using var run = new Run();
        Screen.Resize(1280, 720);
        var camera = new Node("Camera").Add<Camera>();
        (camera.IsMain, camera.Node.Rotation) = (mainCamera, Quaternion.Euler(pitch, 0, 0));
        var body = new Bounds(new(0, 0.92f, 0), new Vector3(1.84f));
        camera.Node.Position = body.Center - camera.Forward * distance;
        var far = new Mesh("Far", () => new([], []));
        var whole = new Mesh("Whole", () => new([], [])) { Distant = far };

        var shape = FigurePass.ShapeSeen(whole, body, new Viewpoint(camera), plainAfar);

        Assert.Same(distant ? far : whole, shape);
        Assert.Same(far, FigurePass.ShapeSeen(far, body, new Viewpoint(camera), plainAfar));
    }
}
