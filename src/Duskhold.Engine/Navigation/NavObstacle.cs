namespace Duskhold.Engine.Navigation;

/// <summary>Something that stands in the agents' way, and that they step around.</summary>
public sealed class NavObstacle : Component
{
    public float Radius = 0.5f;
}
