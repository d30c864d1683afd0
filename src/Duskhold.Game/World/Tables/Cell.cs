namespace Duskhold.Game.World;

/// <summary>What closes one side of a cell.</summary>
public enum Wall
{
    none,
    wall,
    wallDoor,
}

/// <summary>A square of 20 by 20 units in a floor's grid, where x grows to the east and y to the south.</summary>
public sealed class Cell
{
    public int mapID;
    public string mapName = "";
    public int roomID;
    public string roomName = "";
    public int xcoordinate;
    public int ycoordinate;
    public Wall topWall;
    public Wall rightWall;
    public Wall bottomWall;
    public Wall leftWall;

    public bool entrance;

    /// <summary>The floor and room that this cell's map door leads to; 0 without such a door.</summary>
    public int transMapID;
    public int transRoomID;

    public Vector2 coord => new(xcoordinate, ycoordinate);

    public bool HasDoor => CellSide.All.Any(side => WallOn(side) == Wall.wallDoor);

    public Wall WallOn(CellSide side) =>
        side.Name switch
        {
            CellSide.TOP => topWall,
            CellSide.RIGHT => rightWall,
            CellSide.BOTTOM => bottomWall,
            _ => leftWall,
        };
}
