namespace Duskhold.Engine.Graphics;

/// <summary>The visible floor, at height 0. Its points are (x, z) from its node's position; it is never turned or scaled.</summary>
public sealed class Ground : Component
{
    public GroundPlan Plan = new([], []);
}
