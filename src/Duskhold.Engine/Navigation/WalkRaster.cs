namespace Duskhold.Engine.Navigation;

/// <summary>
/// The walkable floor as squares, each tested when it is first asked about. The raster wraps around, and is wider than
/// any room.
/// </summary>
sealed class WalkRaster
{
    public const int Count = Side * Side;
    public const float Spacing = 0.25f;

    const int Shift = 9;
    const int Side = 1 << Shift;

    readonly Square[] squares = new Square[Count];
    Vector3 middle;

    enum Square : byte
    {
        Unknown,
        Free,
        Blocked,
    }

    public static int SquareAt(Vector3 point) =>
        Index(Maths.RoundToInt(point.X / Spacing), Maths.RoundToInt(point.Z / Spacing));

    public static int Neighbour(int square, int across, int along) => Index(square + across, (square >> Shift) + along);

    /// <summary>Forgets the squares. Those asked about next lie around a given point.</summary>
    public void Reset(Vector3 around)
    {
        Array.Clear(squares);
        middle = around;
    }

    public Vector3 CentreOf(int square) => new(Unwrap(square, middle.X), middle.Y, Unwrap(square >> Shift, middle.Z));

    public bool IsFree(int square)
    {
        if (squares[square] == Square.Unknown)
            squares[square] = NavQuery.CanStand(CentreOf(square), NavQuery.FloorReach, out _)
                ? Square.Free
                : Square.Blocked;
        return squares[square] == Square.Free;
    }

    /// <summary>The free square nearest to a point, among its own and those around that.</summary>
    public int? FreeSquareNear(Vector3 point)
    {
        const int Reach = 2;
        int own = SquareAt(point);
        if (IsFree(own))
            return own;
        (int? nearest, float least) = (null, float.MaxValue);
        for (int along = -Reach; along <= Reach; along++)
        for (int across = -Reach; across <= Reach; across++)
        {
            int square = Neighbour(own, across, along);
            if (IsFree(square) && Vector3.DistanceSquared(CentreOf(square), point) is var squared && squared < least)
                (nearest, least) = (square, squared);
        }
        return nearest;
    }

    /// <summary>Whether the squares between two points, leaving out those of the points themselves, are free.</summary>
    public bool IsLineFree(Vector3 from, Vector3 to)
    {
        int strides = Maths.CeilToInt((to - from).Flat.Length() / Spacing * 2);
        var (first, last) = (SquareAt(from), SquareAt(to));
        for (int i = 1; i < strides; i++)
        {
            int square = SquareAt(Vector3.Lerp(from, to, (float)i / strides));
            if (square != first && square != last && !IsFree(square))
                return false;
        }
        return true;
    }

    static int Index(int x, int z) => (z & (Side - 1)) << Shift | x & (Side - 1);

    static float Unwrap(int coordinate, float near)
    {
        int lowest = Maths.RoundToInt(near / Spacing) - Side / 2;
        return (lowest + ((coordinate - lowest) & (Side - 1))) * Spacing;
    }
}
