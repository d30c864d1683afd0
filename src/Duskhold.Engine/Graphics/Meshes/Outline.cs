namespace Duskhold.Engine.Graphics;

/// <summary>Gives sets of renderers a glow or a silhouette, as the material's shading says.</summary>
public static class Outline
{
    /// <summary>Outlines those of the renderers that are switched on, and clears the others.</summary>
    public static void Show(IReadOnlyList<Renderer> renderers, Material? material)
    {
        for (int i = 0; i < renderers.Count; i++)
            renderers[i].Outline = renderers[i].IsRunning ? material : null;
    }

    public static void Clear(IReadOnlyList<Renderer> renderers) => Show(renderers, null);
}
