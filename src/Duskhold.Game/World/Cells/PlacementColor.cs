namespace Duskhold.Game.World;

/// <summary>Marks a furniture point. The depth-first order of the points is the furniture index that records use.</summary>
public sealed class PlacementColor : Component
{
    /// <summary>Names the kind of point, so that a piece of furniture can pose differently on each.</summary>
    public Color color;
}
