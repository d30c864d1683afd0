namespace Duskhold.Engine.Graphics;

/// <summary>Sprays particles from its node. It only keeps the time: the window works out where each particle is.</summary>
public sealed class ParticleEffect : Component
{
    public Emitter Emitter = new();

    float startedAt;
    float realStartedAt;

    /// <summary>Goes on while the time scale is 0.</summary>
    public bool Unscaled { get; set; }

    public bool Loops => Emitter.Loops;
    public float Duration => Emitter.Duration;
    public float StartDelay => Emitter.Delay;
    public float Lifetime => Emitter.Life;

    /// <summary>The seconds since it was last switched on.</summary>
    public float Age => Unscaled ? Clock.RealTime - realStartedAt : Clock.Time - startedAt;

    /// <summary>The frame in which it was last switched on, which makes each showing look different.</summary>
    public int StartFrame { get; private set; }

    protected override void OnEnable() =>
        (startedAt, realStartedAt, StartFrame) = (Clock.Time, Clock.RealTime, (int)Clock.Frame);
}
