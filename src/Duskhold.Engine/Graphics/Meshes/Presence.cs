namespace Duskhold.Engine.Graphics;

/// <summary>Which cameras see a renderer.</summary>
public enum Presence
{
    /// <summary>All of them.</summary>
    Always,

    /// <summary>None: it only throws a shadow, as the roof beams above a room do.</summary>
    ShadowOnly,

    /// <summary>Only a story camera: ceilings, and the upper part of the walls that are cut away. Throws no shadow.</summary>
    CloseUp,
}
