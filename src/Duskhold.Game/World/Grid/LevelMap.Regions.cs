/*
 * Blocks pockets that are too small and flags the open tiles next to blocked ones.
 * FillSmallRegions floods each open region once: reached lasts through the whole pass, while
 * regionList holds only the current region. Reach and MarkEdgesAround step over the grid's border
 * and rely on IsBlock to turn such tiles away before Index is used.
 */
namespace Duskhold.Game.World;

public sealed partial class LevelMap
{
    /// <summary>An enclosed pocket of this many tiles or fewer counts as blocked.</summary>
    public const int MIN_REGION_SIZE = 64;

    readonly bool[] reached = new bool[MAX_TILE_COUNT];

    /// <summary>The tiles of the region being flooded; it doubles as the flood's queue.</summary>
    readonly List<int> regionList = [];

    void FillSmallRegions()
    {
        Array.Clear(reached, 0, TileCount);
        for (var index = 0; index < TileCount; index++)
        {
            if (reached[index] || (tiles[index] & TILE_BLOCK) != 0)
                continue;
            Flood(index);
            // A region of 64 tiles is filled, one of 65 stays open.
            if (regionList.Count > MIN_REGION_SIZE)
                continue;
            foreach (var tile in regionList)
                tiles[tile] = TILE_BLOCK;
        }
    }

    void Flood(int start)
    {
        regionList.Clear();
        Reach(start / mapWidth, start % mapWidth);
        // The list grows while it is read, and the flood ends once next catches up. Diagonal steps
        // are left out, so areas that touch only at a corner are separate regions.
        for (var next = 0; next < regionList.Count; next++)
        {
            var (i, j) = Math.DivRem(regionList[next], mapWidth);
            Reach(i, j - 1);
            Reach(i, j + 1);
            Reach(i - 1, j);
            Reach(i + 1, j);
        }
    }

    void Reach(int i, int j)
    {
        if (IsBlock(i, j) || reached[Index(i, j)])
            return;
        // Marked on entry to the queue, not on leaving it, so that a tile with several reached
        // neighbours is listed and counted once.
        reached[Index(i, j)] = true;
        regionList.Add(Index(i, j));
    }

    void MarkEdges()
    {
        for (var i = 0; i < mapHeight; i++)
        {
            for (var j = 0; j < mapWidth; j++)
            {
                if (IsBlock(i, j))
                    MarkEdgesAround(tiles, i, j);
            }
        }
    }

    void MarkEdgesAround(byte[] grid, int row, int column)
    {
        for (var i = row - 1; i <= row + 1; i++)
        {
            for (var j = column - 1; j <= column + 1; j++)
            {
                // Diagonal neighbours count too. The flag is added to those already on the tile,
                // so doing it twice changes nothing.
                if (!IsBlock(i, j))
                    grid[Index(i, j)] |= TILE_EDGE;
            }
        }
    }
}
