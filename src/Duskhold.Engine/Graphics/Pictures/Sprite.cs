namespace Duskhold.Engine.Graphics;

/// <summary>A picture for a widget: a drawing or a view of a model, which the window makes at whatever size it is shown.</summary>
public sealed class Sprite : IAsset
{
    public required string Name { get; init; }

    /// <summary>Its native size, in layout units.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The SVG document, for a drawing.</summary>
    public string? Svg { get; init; }

    /// <summary>What is shown, for a view of a model.</summary>
    public ModelView? Model { get; init; }

    /// <summary>The left (X), top (Y), right (Z) and bottom (W) margins that keep their size when the middle stretches.</summary>
    public Vector4 Border { get; init; }

    /// <summary>
    /// The share of the size at which it is shown that its picture is made at, and then stretched: a soft gradient loses
    /// nothing at a quarter of the pixels.
    /// </summary>
    public float Detail { get; init; } = 1;

    /// <summary>The English words of a picture of a label. The widget writes them over it, translated.</summary>
    public string? Caption { get; init; }
}

/// <summary>A mesh seen from one side and fitted to the picture.</summary>
public sealed record ModelView(Mesh Mesh, float Yaw = 30, float Pitch = 30, float Roll = 0);
