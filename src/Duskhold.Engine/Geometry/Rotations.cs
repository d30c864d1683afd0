namespace Duskhold.Engine.Geometry;

/// <summary>Rotations in degrees. Yaw 0 faces +z and 90 faces +x; a positive pitch looks down.</summary>
public static class Rotations
{
    /// <summary>An angle this near to zero reads as zero, not as almost 360.</summary>
    const float Noise = 1e-3f;

    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var axes = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(axes.M31 * axes.M31 + axes.M33 * axes.M33);
                float pitch = MathF.Atan2(-axes.M32, level);
                return level < 1e-4f
                    ? new(InDegrees(pitch), InDegrees(MathF.Atan2(-axes.M13, axes.M11)), 0)
                    : new(
                        InDegrees(pitch),
                        InDegrees(MathF.Atan2(axes.M31, axes.M33)),
                        InDegrees(MathF.Atan2(axes.M12, axes.M22))
                    );
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Yaw(float degrees) =>
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Maths.Deg2Rad);

        /// <summary>Rolls, then pitches, then yaws.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.Deg2Rad, pitch * Maths.Deg2Rad, roll * Maths.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>Faces along a direction without rolling; the zero vector gives no turn.</summary>
        public static Quaternion LookRotation(Vector3 direction) =>
            direction.LengthSquared() < 1e-20f
                ? Quaternion.Identity
                : Quaternion.CreateFromYawPitchRoll(
                    MathF.Atan2(direction.X, direction.Z),
                    MathF.Atan2(-direction.Y, direction.XZ.Length()),
                    0
                );

        /// <summary>Blends the shorter way by a share that is limited to 0..1.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float share) =>
            Quaternion.Lerp(from, to, Maths.Clamp01(share));

        /// <summary>The degrees of the turn from one rotation to another.</summary>
        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = Quaternion.Conjugate(from) * to;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.Rad2Deg;
        }
    }

    static float InDegrees(float radians) =>
        radians * Maths.Rad2Deg is var degrees && degrees < -Noise ? degrees + 360 : MathF.Max(degrees, 0);
}
