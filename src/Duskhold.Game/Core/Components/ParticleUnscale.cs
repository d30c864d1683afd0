namespace Duskhold.Game.Core;

/// <summary>Keeps the particle effects under its node moving while time stands still.</summary>
public sealed class ParticleUnscale : Component
{
    protected override void OnCreate()
    {
        foreach (var effect in GetAllInChildren<ParticleEffect>(includeInactive: true))
            effect.Unscaled = true;
    }
}
