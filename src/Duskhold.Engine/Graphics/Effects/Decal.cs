namespace Duskhold.Engine.Graphics;

/// <summary>A mark painted on the floor.</summary>
/// <param name="Size">Its radius; half the width of one that runs along a line.</param>
/// <param name="To">The far end of one that runs along a line.</param>
/// <param name="Color">Replaces the kind's own colour.</param>
public sealed record Decal(DecalKind Kind, Vector2 At, float Size = 0.4f, Vector2? To = null, Color? Color = null);

/// <summary>The kinds of floor mark.</summary>
public enum DecalKind
{
    /// <summary>A pool with spatter around it.</summary>
    Blood,

    /// <summary>The smears of something dragged along a line.</summary>
    Trail,

    /// <summary>Footprints along a line.</summary>
    Footprints,

    /// <summary>Oil or damp.</summary>
    Stain,
    Puddle,
    Scorch,
    Cracks,
    Moss,

    /// <summary>Fallen leaves.</summary>
    Leaves,

    /// <summary>A worn painted line.</summary>
    Line,

    /// <summary>A line of hazard stripes.</summary>
    Hazard,
}
