namespace Duskhold.Game.Characters;

/// <summary>The glow around a highlighted thing, and the silhouette of a character behind a building.</summary>
public static class RenderBlurOutline
{
    /// <summary>Outlines those of the renderers that are switched on, or else clears them all.</summary>
    public static void CheckRenderBlurOutline(IReadOnlyList<Renderer> renderers, Material? material, bool renderable) =>
        Outline.Show(renderers, renderable ? material : null);

    public static void ClearRenderBlurOutline(IReadOnlyList<Renderer> renderers) => Outline.Clear(renderers);

    public static void RemoveRenderer(Renderer renderer) => renderer.Outline = null;
}
