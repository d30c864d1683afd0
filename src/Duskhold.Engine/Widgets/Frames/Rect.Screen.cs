namespace Duskhold.Engine.Widgets;

public sealed partial class Rect
{
    /// <summary>From its own space to screen pixels, whose origin is the bottom left.</summary>
    public Matrix3x2 ToScreen => Settle().Chain();

    public Bounds2 ScreenArea => Area.Transform(ToScreen);

    public Vector2 ScreenCenter => LocalToScreen(Area.Center);

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => LocalPosition = Parent?.ScreenToLocal(value) ?? value;
    }

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToLocal(Vector2 point) => Undo(ToScreen, point);

    public bool Contains(Vector2 screenPoint) => Area.Contains(ScreenToLocal(screenPoint));

    /// <summary>The area as last placed, for walks that go from parent to child.</summary>
    internal Bounds2 PlacedArea => area;

    /// <summary>Where on the screen it was last placed, read without placing anything again.</summary>
    public Bounds2 PlacedScreenArea => area.Transform(Chain());

    internal Matrix3x2 ToParent
    {
        get
        {
            var turn = Node.LocalRotation;
            var matrix = Matrix3x2.CreateScale(Node.LocalScale.AsVector2());
            if (turn.Z != 0)
                matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
            matrix.Translation = NodePosition;
            return matrix;
        }
    }

    /// <summary>A widget scaled to nothing contains no point.</summary>
    internal static Vector2 Undo(Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Bounds2.Everywhere.Max;

    Matrix3x2 Chain()
    {
        if (Parent is { } parent)
            return ToParent * parent.Chain();
        return Get<Canvas>() is { Space: CanvasSpace.World } canvas ? canvas.Billboard() : ToParent;
    }
}
