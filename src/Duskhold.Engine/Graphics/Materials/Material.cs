namespace Duskhold.Engine.Graphics;

/// <summary>The finish laid over a mesh's own colours. Shared between runs, so a change is a copy made by <c>with</c>.</summary>
public sealed record Material : IAsset
{
    /// <summary>The mesh's own colours, lit by the room.</summary>
    public static Material Plain { get; } = new() { Name = "Plain" };

    public string Name { get; init; } = "";
    public Shading Shading { get; init; }

    /// <summary>Multiplies the mesh's colours; for an outline, the colour of the outline.</summary>
    public Color Color { get; init; } = new(1, 1, 1, 1);

    /// <summary>Mixed over the lit picture by its alpha: the flash of a hit.</summary>
    public Color Wash { get; init; } = new(0, 0, 0, 0);

    /// <summary>A worn pattern projected on static scenery from the side; model such meshes in white.</summary>
    public Surface? Surface { get; init; }
}
