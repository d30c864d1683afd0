namespace Duskhold.Game.World;

/// <summary>How the angle of a cell's random container is chosen.</summary>
public enum RandomType
{
    randomAngle,
    fixedAngle,
}

/// <summary>An area's random container kinds.</summary>
public sealed class AreaBoxLibrary : IAsset
{
    static readonly int[][] RANDOM_ANGLES_LIST =
    [
        [0, 90, 180, 270],
        [0, 180],
        [90, 270],
    ];

    public List<BoxLibrary> boxLibrarys = [];

    public BoxLibrary? GetBoxLibrary(int id) => boxLibrarys.Find(library => library.id == id);

    /// <summary>Draws a container kind and its angle; all zero for an unknown library.</summary>
    public (RandomType randomType, int boxId, int angle) GetBox(int id)
    {
        if (GetBoxLibrary(id) is not { } library)
            return default;
        var angle = library.randomType switch
        {
            RandomType.fixedAngle => RANDOM_ANGLES_LIST[0][library.typePara],
            RandomType.randomAngle => Draw.Any(RANDOM_ANGLES_LIST[library.typePara]),
            _ => 0,
        };
        return (library.randomType, Draw.Any(library.boxIDs), angle);
    }
}

/// <summary>The container kinds and angles that a cell can draw.</summary>
public sealed class BoxLibrary
{
    public int id;
    public RandomType randomType;

    /// <summary>The angle set to draw from or, for a fixed angle, the quarter turn.</summary>
    public int typePara;
    public List<int> boxIDs = [];
}
