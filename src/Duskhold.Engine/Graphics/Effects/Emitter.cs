namespace Duskhold.Engine.Graphics;

/// <summary>One kind of particle and how it is thrown, in the space of the effect's node.</summary>
public sealed record Emitter : IAsset
{
    public ParticleShape Shape { get; init; }

    /// <summary>The particles of a whole burst; for a looping emitter, those alive at one time.</summary>
    public int Count { get; init; } = 12;
    public bool Loops { get; init; }

    /// <summary>The seconds before the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>The seconds over which a burst is let out.</summary>
    public float Duration { get; init; }

    /// <summary>The longest that a particle lives, in seconds.</summary>
    public float Life { get; init; } = 0.5f;

    /// <summary>The radii of the ball in which particles are born.</summary>
    public Vector3 Area { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The widest angle from that direction, in degrees; 180 throws all ways.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The speed of the fastest particle.</summary>
    public float Speed { get; init; }

    /// <summary>The pull downward; a negative one makes smoke rise. Particles come to rest on the floor.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the first speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The radius at birth (X) and at death (Y).</summary>
    public Vector2 Size { get; init; } = new(0.1f);

    /// <summary>The colour at birth.</summary>
    public Color Color { get; init; } = new(1, 1, 1, 1);

    /// <summary>The colour at death; the same, faded out, when none is given.</summary>
    public Color? EndColor { get; init; }

    /// <summary>0 covers what is behind it, as smoke does; 1 only adds light, as fire does.</summary>
    public float Glow { get; init; }

    /// <summary>Lies on the floor in place of facing the camera.</summary>
    public bool Flat { get; init; }
}

/// <summary>What one particle looks like.</summary>
public enum ParticleShape
{
    /// <summary>A round glow.</summary>
    Soft,

    /// <summary>A billow of smoke or dust.</summary>
    Puff,

    /// <summary>A streak along its flight.</summary>
    Spark,

    /// <summary>A hard-edged drop.</summary>
    Drop,

    /// <summary>A tumbling splinter.</summary>
    Chip,

    /// <summary>A tongue of fire.</summary>
    Flame,

    /// <summary>The spiked flash of a shot or a blow.</summary>
    Star,
    Ring,

    /// <summary>A ragged splash.</summary>
    Splat,

    /// <summary>A round net of threads.</summary>
    Web,
}
