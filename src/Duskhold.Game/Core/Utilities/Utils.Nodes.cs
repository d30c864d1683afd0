namespace Duskhold.Game.Core;

public static partial class Utils
{
    /// <summary>The lifetime of an effect that never ends.</summary>
    public const float Endless = -1;

    /// <summary>A box with a smaller squared diagonal is a marker, not geometry.</summary>
    const float MarkerSizeSquared = 0.01f;

    /// <summary>The node at a path of child names; the root itself for an empty path.</summary>
    public static Node? FindPath(Node root, string? path) => string.IsNullOrEmpty(path) ? root : root.Find(path);

    /// <summary>The box around a node's position and all its active colliders.</summary>
    public static Bounds GetColliderBounds(Node node)
    {
        var bounds = new Bounds(node.Position, Vector3.Zero);
        foreach (var collider in node.GetAllInChildren<Collider>(includeInactive: false))
            bounds = bounds.Including(collider.Bounds);
        return bounds;
    }

    /// <summary>The box around the visible geometry of a node and its descendants.</summary>
    public static Bounds GetBounds(Node node)
    {
        var bounds = node.Get<MeshRenderer>()?.Bounds ?? new Bounds(node.Position, Vector3.Zero);
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = GetBounds(node.Children[i]);
            if (!IsMarker(child))
                bounds = IsMarker(bounds) ? child : bounds.Including(child);
        }
        return bounds;
    }

    /// <summary>The seconds until every active particle effect under a node has finished, or <see cref="Endless"/>.</summary>
    public static float GetMaxLifeTime(Node node)
    {
        float longest = 0;
        if (node.Get<ParticleEffect>() is { } effect)
        {
            if (effect is { Loops: true, Enabled: true })
                return Endless;
            if (!effect.Loops)
                longest = effect.StartDelay + effect.Lifetime + effect.Duration;
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            var span = node.Children[i].Active ? GetMaxLifeTime(node.Children[i]) : 0;
            if (span == Endless)
                return Endless;
            longest = MathF.Max(longest, span);
        }
        return longest;
    }

    static bool IsMarker(Bounds bounds) => bounds.Size.LengthSquared() < MarkerSizeSquared;
}
