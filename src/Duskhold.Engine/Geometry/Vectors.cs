namespace Duskhold.Engine.Geometry;

/// <summary>Directions and measures in a world whose y is up and whose z is forward.</summary>
public static class Vectors
{
    /// <summary>A vector shorter than this has no direction.</summary>
    const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;

        /// <summary>The vector at length 1, or zero when it has no direction.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : default;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The vector seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The angle between two directions, in degrees; 0 when one of them is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            return lengths < 1e-15f
                ? 0
                : MathF.Acos(Maths.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * Maths.Rad2Deg;
        }

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float most)
        {
            float distance = Vector3.Distance(from, to);
            return distance == 0 || distance <= most ? to : from + (to - from) / distance * most;
        }

        /// <summary>One step of a critically damped spring, which arrives in about the given time and never overshoots.</summary>
        public static Vector3 SmoothDamp(
            Vector3 from,
            Vector3 to,
            ref Vector3 velocity,
            float seconds,
            float topSpeed,
            float delta
        )
        {
            float stiffness = 2 / MathF.Max(seconds, 1e-4f);
            var rest = Vector3.MoveTowards(from, to, topSpeed * seconds);
            var stretch = from - rest;
            var pull = (velocity + stiffness * stretch) * delta;
            float decay = MathF.Exp(-stiffness * delta);
            velocity = (velocity - stiffness * pull) * decay;
            var next = rest + (stretch + pull) * decay;
            if (Vector3.Dot(to - from, next - to) <= 0)
                return next;
            velocity = Vector3.Zero;
            return to;
        }

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };
    }

    extension(Vector2 vector)
    {
        /// <summary>The vector at length 1, or zero when it has no direction.</summary>
        public Vector2 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : default;
    }
}
