namespace Duskhold.Engine.Graphics;

/// <summary>A round mark on the floor under its node: a blob shadow, or the ring under a target.</summary>
public sealed class GroundSpot : Component
{
    public float Radius = 0.5f;
    public Color Color = new(0, 0, 0, 0.5f);

    /// <summary>A ring shows at every quality level, a shadow from level 1.</summary>
    public bool Ring;
}
