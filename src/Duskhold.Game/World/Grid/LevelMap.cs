namespace Duskhold.Game.World;

/// <summary>
/// The current room as a grid of tiles, one byte each, that tell where a character of the hero's size can stand.
/// Row 0 is the northernmost and column 0 the westernmost.
/// </summary>
public sealed partial class LevelMap : Singleton<LevelMap>
{
    public const int CELL_WIDTH = 20;
    public const int CELL_HEIGHT = 20;

    /// <summary>Tiles along one side of a cell.</summary>
    public const int CELL_GRID = 83;
    public const float TILE_SIZE = (float)CELL_WIDTH / CELL_GRID;
    public const float HALF_TILE_SIZE = TILE_SIZE / 2;

    /// <summary>The most cells in the rectangle around a room.</summary>
    public const int MAX_CELL_COUNT = 16;
    const int MAX_TILE_COUNT = MAX_CELL_COUNT * CELL_GRID * CELL_GRID;

    public const byte TILE_BLOCK = 0x01;
    public const byte TILE_DOOR = 0x02;
    public const byte TILE_WORLDMAP_DOOR = 0x04;

    /// <summary>No floor. It includes <see cref="TILE_BLOCK"/>.</summary>
    public const byte TILE_EMPTY = 0x21;

    /// <summary>A free tile next to a blocked one.</summary>
    public const byte TILE_EDGE = 0x40;

    /// <summary>The room with its active dynamic blocks, row by row.</summary>
    public readonly byte[] tiles = new byte[MAX_TILE_COUNT];

    /// <summary>The room without any dynamic block.</summary>
    readonly byte[] staticTiles = new byte[MAX_TILE_COUNT];

    LevelMap() => NavQuery.UseLayers(Layers.FloorMask, Layers.BuildingMask);

    /// <summary>The world position of the grid's north-west corner.</summary>
    public Vector3 lt { get; private set; }
    public int mapWidth { get; private set; }
    public int mapHeight { get; private set; }

    int TileCount => mapWidth * mapHeight;

    /// <summary>The row and column under a position, or the nearest ones.</summary>
    public void Pos2tile(Vector3 position, out int i, out int j)
    {
        var at = InTiles(position);
        i = Math.Max(0, Math.Min((int)at.Y, mapHeight - 1));
        j = Math.Max(0, Math.Min((int)at.X, mapWidth - 1));
    }

    /// <summary>A position in unrounded tiles east and south of the corner, kept inside the grid.</summary>
    public void Pos2tile(Vector3 position, out float x, out float z)
    {
        var at = InTiles(position);
        x = Math.Clamp(at.X, 0, mapWidth);
        z = Math.Clamp(at.Y, 0, mapHeight);
    }

    /// <summary>The centre of a tile.</summary>
    public Vector3 Tile2pos(int i, int j) =>
        new(lt.X + j * TILE_SIZE + HALF_TILE_SIZE, lt.Y, lt.Z - i * TILE_SIZE - HALF_TILE_SIZE);

    public bool IsBlock(int i, int j) => IsOutMap(i, j) || (tiles[Index(i, j)] & TILE_BLOCK) != 0;

    public bool IsBlock(Vector3 position)
    {
        Pos2tile(position, out int i, out int j);
        return IsBlock(i, j);
    }

    public bool IsOutMap(int i, int j) => (uint)i >= (uint)mapHeight || (uint)j >= (uint)mapWidth;

    public bool IsOutMap(Vector3 position)
    {
        var at = InTiles(position);
        return IsOutMap((int)at.Y, (int)at.X);
    }

    /// <summary>The nearest position inside the grid, at the same height.</summary>
    public Vector3 LimitPos(Vector3 position)
    {
        var last = Tile2pos(mapHeight - 1, mapWidth - 1);
        return new(Maths.Clamp(position.X, lt.X, last.X), position.Y, Maths.Clamp(position.Z, last.Z, lt.Z));
    }

    /// <summary>Makes the whole room free.</summary>
    public void ClearTiles()
    {
        Array.Clear(tiles);
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_MAP_CHANGED);
    }

    int Index(int i, int j) => j + i * mapWidth;

    Vector2 InTiles(Vector3 position) => new((position.X - lt.X) / TILE_SIZE, (lt.Z - position.Z) / TILE_SIZE);
}
