namespace Duskhold.Game.World;

public sealed partial class LevelMap
{
    public static readonly Color COLOR_ROOM_BLOCK = Color.Parse("#646464");
    public static readonly Color COLOR_ROOM_DOOR = Color.Parse("#04b837");
    public static readonly Color COLOR_WORLDMAP_DOOR = Color.Parse("#2e95ff");
    public static readonly Color COLOR_EMPTY = new(0, 0, 0, 0);

    /// <summary>Paints the grid with a pixel for each tile, making the texture when there is none yet.</summary>
    public void GenerateRoomMap([System.Diagnostics.CodeAnalysis.NotNull] ref Texture? texture)
    {
        texture ??= new Texture(0, 0);
        texture.Resize(mapWidth, mapHeight);
        for (var i = 0; i < mapHeight; i++)
        {
            for (var j = 0; j < mapWidth; j++)
                texture[j, mapHeight - 1 - i] = ColorOf(tiles[Index(i, j)]);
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
