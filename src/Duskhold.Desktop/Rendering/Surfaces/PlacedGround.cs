/*
 * Moves a plan's patches and decals into the world, anew at each enumeration, and folds the moved
 * shapes' extents into one box.
 */
namespace Duskhold.Desktop.Rendering;

/// <summary>A floor plan at its place in the world.</summary>
readonly record struct PlacedGround(GroundPlan Plan, Vector2 Origin)
{
    public IEnumerable<GroundPatch> Patches
    {
        get
        {
            // A struct's lambda cannot capture this, hence the local copy.
            var origin = Origin;
            return Plan.Patches.Select(patch => patch with { Min = patch.Min + origin, Max = patch.Max + origin });
        }
    }

    public IEnumerable<Decal> Decals
    {
        get
        {
            var origin = Origin;
            // A null To stays null when the origin is added.
            return Plan.Decals.Select(decal => decal with { At = decal.At + origin, To = decal.To + origin });
        }
    }

    /// <summary>A flat box around all that it paints.</summary>
    public Bounds Bounds
    {
        get
        {
            // Aggregate throws on an empty sequence, so an empty plan falls back to a sizeless box
            // at its origin.
            var corners = Patches
                .Select(Extent)
                .Concat(Decals.Select(Extent))
                .DefaultIfEmpty((Min: Origin, Max: Origin));
            var (min, max) = corners.Aggregate((a, b) => (Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
            // Plan Y becomes world Z: corners (2, 4) and (6, 10) give centre (4, 0, 7) and size
            // (4, 0, 6).
            return new(new Vector3(min.X + max.X, 0, min.Y + max.Y) / 2, new Vector3(max.X - min.X, 0, max.Y - min.Y));
        }
    }

    public static (Vector2 Min, Vector2 Max) Extent(GroundPatch patch) =>
        (patch.Min - new Vector2(patch.Fray), patch.Max + new Vector2(patch.Fray));

    public static (Vector2 Min, Vector2 Max) Extent(Decal decal)
    {
        var (end, reach) = (decal.To ?? decal.At, new Vector2(FloorMarks.Reach(decal)));
        // To may lie on either side of At, so each axis is sorted before widening.
        return (Vector2.Min(decal.At, end) - reach, Vector2.Max(decal.At, end) + reach);
    }
}
