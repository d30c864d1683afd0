namespace Duskhold.Game.World;

/// <summary>One built cell of a room. A room without any has never been built.</summary>
[Serializable]
public sealed class CellBuildData
{
    public int boxId;
    public int angle;

    public CellBuildData(int boxId, int angle)
    {
        this.boxId = boxId;
        this.angle = angle;
    }

    public CellBuildData Clone() => new(boxId, angle);
}
