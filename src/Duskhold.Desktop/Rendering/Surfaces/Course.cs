using System.Runtime.CompilerServices;

namespace Duskhold.Desktop.Rendering;

/// <summary>Where a point lies in a pattern of tiles, bricks or boards.</summary>
readonly struct Course
{
    /// <param name="size">The size of one piece.</param>
    /// <param name="stagger">How far each row is shifted against the last, as a share of a piece.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Course(Vector2 point, Vector2 size, float stagger = 0)
    {
        var at = point / size;
        Row = (int)MathF.Floor(at.Y);
        at.X += Row * stagger;
        Column = (int)MathF.Floor(at.X);
        Within = at - new Vector2(Column, Row);
        var toEdges = Vector2.Min(Within, Vector2.One - Within) * size;
        ToEdge = MathF.Min(toEdges.X, toEdges.Y);
    }

    public int Column { get; }
    public int Row { get; }

    /// <summary>The place on the piece, from (0, 0) to (1, 1).</summary>
    public Vector2 Within { get; }

    /// <summary>The distance to the nearest joint.</summary>
    public float ToEdge { get; }

    /// <summary>A value in 0..1 that is the same all over the piece.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Luck(int salt = 0) => Noise.Hash(Column + salt * 17, Row + salt * 71);

    /// <summary>1 in a joint of the given half width, 0 on the piece.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Joint(float halfWidth) => Noise.Ramp(halfWidth * 1.6f, halfWidth * 0.5f, ToEdge);
}
