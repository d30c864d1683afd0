using Duskhold.Desktop.Interface;

namespace Duskhold.Tools;

/// <summary>A patch of lit floor on which one thing at a time is photographed.</summary>
sealed class Plinth
{
    const int Side = 240;
    const float Yaw = 205;

    readonly Camera camera = new Node("Camera").Add<Camera>();

    public Plinth()
    {
        Screen.Resize(Side, Side);
        (camera.IsMain, camera.Near, camera.Far) = (true, 0.2f, 300);
        var sun = new Node("Sun") { Rotation = Quaternion.Euler(52, 150, 0) };
        var light = sun.Add<Light>();
        (light.Kind, light.Intensity, light.Color) = (LightKind.Key, 0.7f, Color.Parse("#fff0d8"));
        sun.Add<Atmosphere>().Motes = 0;
        var floor = new Surface
        {
            Pattern = Pattern.Concrete,
            Color = Color.Parse("#6b706c"),
            Dirt = 0.2f,
            Wear = 0.1f,
        };
        new Node("Floor").Add<Ground>().Plan = new([new(new(-16), new(16), floor)], []);
    }

    /// <summary>Takes a picture of a node from its front, and destroys it.</summary>
    /// <param name="frames">How long it is left to itself first.</param>
    /// <param name="framing">What the picture must hold; by default, all that the node shows.</param>
    public static Raster Photograph(Node subject, Shoot shoot, float pitch, int frames = 1, Bounds? framing = null)
    {
        var camera = Run.State<Plinth>().camera;
        Picture.Quality = shoot.Options.Quality;
        Run.Current.Step(frames);
        var bounds = framing ?? Around(subject);
        camera.Node.Rotation = Quaternion.Euler(pitch, Yaw, 0);
        camera.Node.Position = bounds.Center - camera.Forward * (bounds.Size.Length() * 1.9f + 0.3f);
        var picture = shoot.Photographer.Take();
        subject.Destroy();
        Run.Current.Step();
        return picture;
    }

    static Bounds Around(Node subject)
    {
        Animator.ApplyAllPoses();
        var shown = Mesh.Snapshot(subject.Name, subject).Data;
        return shown.Vertices.Length > 0 ? shown.Measure() : new(Vector3.Up, new(3));
    }
}
