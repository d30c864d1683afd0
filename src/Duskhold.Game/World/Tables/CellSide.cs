namespace Duskhold.Game.World;

/// <summary>One side of a cell: the name of its wall node and the step to the neighbour behind it.</summary>
public readonly record struct CellSide(string Name, int Dx, int Dy)
{
    public const string TOP = "Top";
    public const string RIGHT = "Right";
    public const string BOTTOM = "Bottom";
    public const string LEFT = "Left";

    public static IReadOnlyList<CellSide> All { get; } =
    [new(TOP, 0, -1), new(RIGHT, 1, 0), new(BOTTOM, 0, 1), new(LEFT, -1, 0)];

    /// <summary>The side through which the neighbour is entered.</summary>
    public CellSide Opposite =>
        Name switch
        {
            TOP => All[2],
            RIGHT => All[3],
            BOTTOM => All[0],
            _ => All[1],
        };
}
