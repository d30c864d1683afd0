namespace Duskhold.Engine.Graphics;

/// <summary>How a material is drawn.</summary>
public enum Shading
{
    /// <summary>Lit by the room. Skinned meshes also get a rim light and a thin dark line.</summary>
    Lit,

    /// <summary>Lit, and seen through by as much as the colour's alpha leaves: glass, water, webs.</summary>
    Clear,

    /// <summary>A pale shell that is brightest at its edges.</summary>
    Ghost,

    /// <summary>As an outline: a soft halo around the shape. On a widget: a halo around its picture.</summary>
    Glow,

    /// <summary>As an outline: the shape is filled where scenery hides it.</summary>
    Silhouette,

    /// <summary>On a widget: its picture loses its colour.</summary>
    Grey,
}
