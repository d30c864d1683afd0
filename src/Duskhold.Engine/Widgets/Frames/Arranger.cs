namespace Duskhold.Engine.Widgets;

/// <summary>Places its active children at the end of each frame.</summary>
public abstract class Arranger : Widget
{
    public Vector2 Gap;
    public Vector2 Padding;

    /// <summary>Where the children gather when there is room to spare; (0, 1) is the top left.</summary>
    public Vector2 Align = new(0, 1);

    /// <summary>Whether its own length follows the children's.</summary>
    public bool Fits;

    /// <summary>Begins with the last child.</summary>
    public bool Reversed;

    public abstract void Arrange();

    protected override void OnLateFrame() => Arrange();

    protected Rect? Member(int index) =>
        Node.Children[Reversed ? ^(index + 1) : index] is { Active: true } child ? child.Get<Rect>() : null;

    /// <summary>The top left corner of a block of children.</summary>
    protected Vector2 Origin(Vector2 block)
    {
        var area = Rect.Area;
        return area.Min + Padding + (area.Size - 2 * Padding - block) * Align + new Vector2(0, block.Y);
    }

    protected static Vector2 Footprint(Rect child) => child.Size * Vector2.Abs(child.Node.LocalScale.AsVector2());

    protected static void Put(Rect child, Vector2 topLeft) =>
        child.LocalPosition = topLeft + Footprint(child) * (child.Pivot - Vector2.UnitY);
}
