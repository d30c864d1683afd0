namespace Duskhold.Engine.Graphics;

/// <summary>The kinds of light.</summary>
public enum LightKind
{
    /// <summary>Shines all around its node.</summary>
    Lamp,

    /// <summary>The sun or the moon: shines along its node's forward direction and throws the shadows.</summary>
    Key,

    /// <summary>A cone along its node's forward direction, with a visible beam.</summary>
    Spot,

    /// <summary>Lights nothing: the visible beam of the key light where it comes through a window.</summary>
    Shaft,
}
