namespace Duskhold.Engine.Graphics;

/// <summary>A worn floor or wall covering. Only the window paints it, and only where it is seen.</summary>
public sealed record Surface : IAsset
{
    public Pattern Pattern { get; init; }
    public Color Color { get; init; } = Color.Parse("#8b8b84");

    /// <summary>The pattern's second colour; a darker shade of the first when none is given.</summary>
    public Color? Second { get; init; }

    /// <summary>The width of a tile, brick, board, slab or stripe; 0 for the pattern's usual one.</summary>
    public float Size { get; init; }

    /// <summary>How much is cracked, missing, peeling or rusted, from 0 to 1.</summary>
    public float Wear { get; init; } = 0.5f;

    /// <summary>How stained it is, from 0 to 1.</summary>
    public float Dirt { get; init; } = 0.5f;

    /// <summary>On a wall, another covering below a rail.</summary>
    public Surface? Lower { get; init; }

    /// <summary>The height of that rail.</summary>
    public float LowerHeight { get; init; } = 1.25f;
}
