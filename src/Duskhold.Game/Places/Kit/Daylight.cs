namespace Duskhold.Game.Places;

/// <summary>The light that falls on a whole room: the sun, the sky and the haze.</summary>
public sealed class Daylight
{
    public Color Sun { get; init; } = Color.White;
    public float Strength { get; init; } = 1;

    /// <summary>The way the sun shines. From behind the far walls, its shadows fall toward the camera.</summary>
    public float Yaw { get; init; } = 200;
    public float Pitch { get; init; } = 48;
    public Color Sky { get; init; }
    public Color Bounce { get; init; }
    public Color Fog { get; init; }
    public float Exposure { get; init; } = 1;
    public float Motes { get; init; } = 0.5f;

    public Quaternion Rotation => Quaternion.Euler(Pitch, Yaw, 0);

    public void AddTo(Node node)
    {
        var air = node.Add<Atmosphere>();
        (air.Sky, air.Bounce, air.Fog, air.Exposure, air.Motes) = (Sky, Bounce, Fog, Exposure, Motes);
        var sun = new Node("Sun", node) { LocalRotation = Rotation, Tag = Tags.MainLight }.Add<Light>();
        (sun.Kind, sun.Color, sun.Intensity) = (LightKind.Key, Sun, Strength);
    }
}
