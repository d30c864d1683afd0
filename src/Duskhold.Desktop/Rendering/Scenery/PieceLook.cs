namespace Duskhold.Desktop.Rendering;

/// <summary>All that decides how a static renderer looks.</summary>
readonly record struct PieceLook(
    Mesh Mesh,
    Matrix4x4 Matrix,
    Material Material,
    Color Tint,
    Presence Presence,
    bool CastsShadow
)
{
    /// <summary>Glass, fading things and flashing things are drawn one by one.</summary>
    public bool CanBeBaked => Material is { Shading: Shading.Lit, Wash.A: 0 } && Tint.A >= 1;

    public static PieceLook Of(MeshRenderer renderer, Mesh mesh) =>
        new(mesh, renderer.Node.WorldMatrix, renderer.Material, renderer.Tint, renderer.Presence, renderer.CastsShadow);
}
