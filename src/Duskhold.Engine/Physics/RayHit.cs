namespace Duskhold.Engine.Physics;

/// <summary>Where a cast met a collider, and how far it had travelled.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider);
