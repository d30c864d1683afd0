namespace Duskhold.Desktop.Rendering;

/// <summary>A lamp or a spot as it shines at one moment.</summary>
/// <param name="Color">An amount of light.</param>
/// <param name="Cone">The full angle in degrees; 0 for a lamp that shines all around.</param>
readonly record struct LampLight(
    Vector3 Position,
    Vector3 Color,
    float Range,
    Vector3 Direction = default,
    float Cone = 0
)
{
    /// <summary>The share of a spot's cone that is at full brightness.</summary>
    const float ConeCore = 0.55f;

    /// <summary>How fast light dims with the square of the distance, well within the range. The shaders use the same.</summary>
    const float Falloff = 0.55f;

    /// <summary>Takes the cosine of the angle from the axis to the share of light: its scale (X) and offset (Y).</summary>
    public Vector2 ConeRamp
    {
        get
        {
            if (Cone == 0)
                return new(0, 1);
            float outer = MathF.Cos(Cone / 2 * Maths.Deg2Rad),
                inner = MathF.Cos(Cone / 2 * ConeCore * Maths.Deg2Rad);
            return new Vector2(1, -outer) / (inner - outer);
        }
    }

    public bool Reaches(Bounds bounds)
    {
        var outside = Vector3.Max(Vector3.Abs(Position - bounds.Center) - bounds.Size / 2, Vector3.Zero);
        return outside.LengthSquared() < Range * Range;
    }

    /// <summary>The light that arrives at a point if nothing is in the way. Mirrors liveLight in scenery.glsl.</summary>
    public Vector3 At(Vector3 point)
    {
        float distance2 = Vector3.DistanceSquared(point, Position);
        float reach = 1 - distance2 / (Range * Range);
        if (reach <= 0)
            return Vector3.Zero;
        var ramp = ConeRamp;
        float cone =
            Cone == 0 ? 1 : Maths.Clamp01(Vector3.Dot((point - Position).Normalized, Direction) * ramp.X + ramp.Y);
        return Color * (reach * reach / (1 + distance2 * Falloff) * cone);
    }
}
