/*
 * Sets in each late frame whether every character's renderers cast shadows, and lays blobs under
 * those that qualify at the simple level. The blobs form a pool: they are made when first needed,
 * handed out anew from index 0 each frame, and switched off beyond the number used.
 */
namespace Duskhold.Game.Characters;

/// <summary>Gives the room's characters the shadows that the quality level allows: none, blobs, or cast ones.</summary>
public sealed class RoleShadowCaster : Component
{
    readonly List<GroundSpot> blobs = [];

    public static RoleShadowCaster? Instance => Stage.Live<RoleShadowCaster>() is [var caster, ..] ? caster : null;

    protected override void OnCreate() => Node.Keep();

    protected override void OnLateFrame()
    {
        bool built = LevelBuilder.HasInstance && LevelBuilder.instance.buildFinished;
        // Until the room is built the fastest level stands in, at which no shadow of either kind
        // is given.
        int quality = built ? Setting.Instance.GetQualityLevel() : Setting.QUALITY_LEVEL_FASTEST;
        int used = 0;
        foreach (var role in LevelBuilder.roles)
        {
            bool casts = role.Node is { ActiveInHierarchy: true, Layer: Layers.Role or Layers.Player };
            foreach (var renderer in role.Renderers)
                renderer.CastsShadow = casts && role.castShadow && quality >= Setting.QUALITY_LEVEL_GOOD;
            if (
                casts
                && quality == Setting.QUALITY_LEVEL_SIMPLE
                && role is { castBlobShadow: true, alive: true, projectorRadius: > 0 }
            )
                LayBlob(used++, role);
        }
        for (int i = 0; i < blobs.Count; i++)
            blobs[i].Enabled = i < used;
    }

    void LayBlob(int index, Role role)
    {
        // Indices are handed out without gaps, so one is at most equal to the count and a single
        // Add is enough.
        if (index == blobs.Count)
            blobs.Add(new Node("Blob", Node).Add<GroundSpot>());
        blobs[index].Node.Position = role.pos;
        blobs[index].Radius = role.projectorRadius;
    }
}
