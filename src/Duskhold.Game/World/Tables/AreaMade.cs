namespace Duskhold.Game.World;

/// <summary>The layout of an area: its floors, their rooms and the rooms' cells.</summary>
public sealed class AreaMade : IAsset
{
    public List<Map> maps = [];

    public Map? GetMap(int mapID) => maps.Find(map => map.mapID == mapID);

    public Room? GetRoom(int mapID, int roomID) => GetMap(mapID)?.GetRoom(roomID);

    /// <summary>The cell through which the area is entered from the world map.</summary>
    public Cell? GetEntranceCell() => maps.SelectMany(map => map.Cells).FirstOrDefault(cell => cell.entrance);
}

/// <summary>One floor of an area.</summary>
public sealed class Map
{
    public int mapID;
    public List<Room> rooms = [];

    /// <summary>The world units that one cell of the floor's grid spans; a floor of room 0 alone is one cell of its size.</summary>
    public Vector2 cellSize = new(LevelMap.CELL_WIDTH, LevelMap.CELL_HEIGHT);

    public string mapName => rooms is [{ cells: [var first, ..] }, ..] ? first.mapName : "";

    /// <summary>The cells of all the floor's rooms, in stored order.</summary>
    public IEnumerable<Cell> Cells => rooms.SelectMany(room => room.cells);

    public Room? GetRoom(int roomID) => rooms.Find(room => room.roomID == roomID);
}

/// <summary>A group of cells that is built, shown and saved as one.</summary>
public sealed class Room
{
    public int roomID;
    public List<Cell> cells = [];

    public string roomName => cells is [var first, ..] ? first.roomName : "";

    public Cell? GetCell(int x, int y) => cells.Find(cell => cell.xcoordinate == x && cell.ycoordinate == y);
}
