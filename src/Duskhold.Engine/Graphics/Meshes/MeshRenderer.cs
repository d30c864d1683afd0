namespace Duskhold.Engine.Graphics;

/// <summary>Shows a rigid mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>
    /// Scenery and furniture: it takes part in the room's bake of occlusion and lamp light. It may still be switched on
    /// and off. One that moves drops out of the bake.
    /// </summary>
    public bool Static;
    public Presence Presence;
}
