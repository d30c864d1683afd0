namespace Duskhold.Engine.Graphics;

/// <summary>What lies on a floor. Later patches and decals are painted over earlier ones.</summary>
public sealed record GroundPlan(IReadOnlyList<GroundPatch> Patches, IReadOnlyList<Decal> Decals) : IAsset;

/// <summary>A rectangle of one covering.</summary>
/// <param name="Fray">The width over which its edge breaks up into what lies below: a path, a pond, a bald patch.</param>
public sealed record GroundPatch(Vector2 Min, Vector2 Max, Surface Surface, float Fray = 0);
