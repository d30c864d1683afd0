namespace Duskhold.Desktop.Rendering;

/// <summary>One particle at one moment. It is worked out from its effect's age alone, so nothing is kept between frames.</summary>
/// <param name="Color">Not premultiplied.</param>
/// <param name="Turn">In radians.</param>
readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Radius, Vector4 Color, float Turn)
{
    const float FloorHeight = 0.025f;

    /// <summary>The particle with an index, or null while it is not alive.</summary>
    /// <param name="frame">The effect's node in the world.</param>
    public static Particle? Of(Emitter emitter, int index, float effectAge, int seed, in Matrix4x4 frame)
    {
        float age =
            effectAge - emitter.Delay - (emitter.Loops ? emitter.Life : emitter.Duration) * index / emitter.Count;

        // A looping emitter is in full flow from its first frame.
        if (emitter.Loops && effectAge >= emitter.Delay)
            age += emitter.Life;
        if (age < 0)
            return null;
        if (emitter.Loops)
            (seed, age) = (seed + (int)(age / emitter.Life) * 31, age % emitter.Life);
        float Luck(int salt) => Noise.Hash(seed * 13 + salt, index);

        // The first of a burst has the full size and life, so that an emitter of one particle shows what it says.
        bool typical = index == 0 && !emitter.Loops;
        float progress = age / (emitter.Life * (typical ? 1 : 0.6f + 0.4f * Luck(0)));
        if (progress >= 1)
            return null;

        float scale = frame.X.AsVector3().Length();
        var start = Vector3.Transform(
            InCone(Vector3.UnitY, 180, Luck(1), Luck(2)) * MathF.Cbrt(Luck(3)) * emitter.Area,
            frame
        );
        var thrown =
            Vector3.TransformNormal(InCone(emitter.Direction, emitter.Spread, Luck(4), Luck(5)), frame)
            * emitter.Speed
            * (0.35f + 0.65f * Luck(6));
        float slowed = MathF.Exp(-emitter.Drag * age);
        var pull = -Vector3.UnitY * emitter.Gravity * scale;
        var position = start + thrown * (emitter.Drag > 0 ? (1 - slowed) / emitter.Drag : age) + pull * (age * age / 2);
        var velocity = thrown * slowed + pull * age;
        if (position.Y < FloorHeight && start.Y >= 0)
            (position.Y, velocity) = (FloorHeight, Vector3.Zero);

        float grown = 1 - (1 - progress) * (1 - progress);
        float radius =
            float.Lerp(emitter.Size.X, emitter.Size.Y, grown) * scale * (typical ? 1 : 0.65f + 0.35f * Luck(7));
        var color = Vector4.Lerp(emitter.Color.Vector, emitter.EndColor?.Vector ?? emitter.Color.Vector, progress);
        color.W *=
            Noise.Ramp(1, emitter.EndColor is null ? 0.35f : 0.8f, progress)
            * (emitter.Loops ? Noise.Ramp(0, 0.15f, progress) : 1);
        float spin =
            emitter.Shape == ParticleShape.Chip && velocity != Vector3.Zero ? 24
            : emitter.Shape == ParticleShape.Puff ? 1.2f
            : 0;
        return new(position, velocity, radius, color, Luck(8) * MathF.Tau + (Luck(9) - 0.5f) * spin * age);
    }

    static Vector3 InCone(Vector3 axis, float degrees, float outward, float around)
    {
        axis = axis.Normalized;
        float cos = float.Lerp(1, MathF.Cos(degrees * Maths.Deg2Rad), outward);
        var side = Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
        var turned = side * MathF.Cos(around * MathF.Tau) + Vector3.Cross(axis, side) * MathF.Sin(around * MathF.Tau);
        return axis * cos + turned * MathF.Sqrt(MathF.Max(0, 1 - cos * cos));
    }
}
