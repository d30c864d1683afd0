namespace Duskhold.Game.World;

/// <summary>A room's grid as it stood when the hero was last in it, so that the map can still paint it after he has left.</summary>
public sealed record SeenRoom(Vector3 lt, int mapWidth, int mapHeight, byte[] tiles);

public sealed partial class LevelMap
{
    public static readonly Color COLOR_ROOM_BLOCK = Color.Parse("#646464");
    public static readonly Color COLOR_ROOM_DOOR = Color.Parse("#04b837");
    public static readonly Color COLOR_WORLDMAP_DOOR = Color.Parse("#2e95ff");
    public static readonly Color COLOR_EMPTY = new(0, 0, 0, 0);

    /// <summary>Paints the grid with a pixel for each tile, making the texture when there is none yet.</summary>
    public void GenerateRoomMap([System.Diagnostics.CodeAnalysis.NotNull] ref Texture? texture) =>
        Paint(tiles, mapWidth, mapHeight, ref texture);

    /// <summary>The room's grid as it is now, copied.</summary>
    public SeenRoom Remember() => new(lt, mapWidth, mapHeight, tiles[..TileCount]);

    /// <summary>Paints a room that the hero has left, as <see cref="GenerateRoomMap"/> painted it while he was there.</summary>
    public static void Paint(SeenRoom room, [System.Diagnostics.CodeAnalysis.NotNull] ref Texture? texture) =>
        Paint(room.tiles, room.mapWidth, room.mapHeight, ref texture);

    static void Paint(
        byte[] tiles,
        int width,
        int height,
        [System.Diagnostics.CodeAnalysis.NotNull] ref Texture? texture
    )
    {
        texture ??= new Texture(0, 0);
        texture.Resize(width, height);
        for (var i = 0; i < height; i++)
        {
            for (var j = 0; j < width; j++)
                texture[j, height - 1 - i] = ColorOf(tiles[j + i * width]);
        }
    }

    static Color ColorOf(byte tile)
    {
        if ((tile & TILE_DOOR) != 0)
            return COLOR_ROOM_DOOR;
        if ((tile & TILE_WORLDMAP_DOOR) != 0)
            return COLOR_WORLDMAP_DOOR;
        return (tile & TILE_EMPTY) == TILE_BLOCK ? COLOR_ROOM_BLOCK : COLOR_EMPTY;
    }
}
