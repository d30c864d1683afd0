using System.IO.Compression;

namespace Duskhold.Game.World;

/// <summary>A room's grid as the hero last saw it, packed for the save: the grid is mostly runs of a few tile kinds.</summary>
[Serializable]
public sealed class SeenRoomData
{
    public Vector3 lt;
    public int mapWidth;
    public int mapHeight;
    public byte[] packedTiles = [];

    public static SeenRoomData Pack(SeenRoom seen)
    {
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest))
            deflate.Write(seen.tiles);
        return new()
        {
            lt = seen.lt,
            mapWidth = seen.mapWidth,
            mapHeight = seen.mapHeight,
            packedTiles = packed.ToArray(),
        };
    }

    /// <summary>The grid again, or none when the packed tiles do not make a grid of the room's size.</summary>
    public SeenRoom? Unpack()
    {
        var tiles = new byte[mapWidth * mapHeight];
        try
        {
            using var deflate = new DeflateStream(new MemoryStream(packedTiles), CompressionMode.Decompress);
            deflate.ReadExactly(tiles);
            return deflate.ReadByte() < 0 ? new(lt, mapWidth, mapHeight, tiles) : null;
        }
        catch (Exception damaged) when (damaged is InvalidDataException or EndOfStreamException)
        {
            return null;
        }
    }
}
