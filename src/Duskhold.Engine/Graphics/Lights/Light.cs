namespace Duskhold.Engine.Graphics;

/// <summary>A source of light.</summary>
public sealed class Light : Component
{
    public LightKind Kind;
    public Color Color = new(1, 1, 1, 1);

    /// <summary>About 1 for a key light or a shaft, 1.3 for a screen, 3 for a table lamp, 6 for a fire.</summary>
    public float Intensity = 1;

    /// <summary>How far it reaches; the length of a shaft.</summary>
    public float Range = 4.5f;

    /// <summary>The radius of the glow seen around it; half the width of a shaft.</summary>
    public float Halo;

    /// <summary>The share of its brightness that wavers, as a flame's does.</summary>
    public float Flicker;

    /// <summary>The seconds between the peaks of an alarm lamp; 0 for a steady one.</summary>
    public float Pulse;

    /// <summary>The seconds in which it dies away after being switched on; 0 for one that lasts.</summary>
    public float Fade;

    /// <summary>The full angle of a spot's cone, in degrees.</summary>
    public float Cone = 50;

    /// <summary>A lamp that stays in its place is baked, and so throws soft shadows.</summary>
    public bool Static;

    /// <summary>The engine time at which it was last switched on.</summary>
    public float LitAt { get; private set; }

    protected override void OnEnable() => LitAt = Clock.Time;
}
