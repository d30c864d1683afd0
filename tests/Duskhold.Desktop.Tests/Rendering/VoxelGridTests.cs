/*
 * Checks that sealing a voxel grid does not change what rays meet once it is merged into a larger
 * one. Four small grids, all sealed or all left full, are merged into one, and a fixed set of rays
 * is traced through it. The two runs list their shares in the same order, so they compare ray by
 * ray.
 */
using Duskhold.Desktop.Gpu;
using Duskhold.Desktop.Rendering;

namespace Duskhold.Desktop.Tests;

public sealed class VoxelGridTests
{
    const float ChunkSide = ChunkKey.Side + 2 * ChunkKey.Overhang;

    /// <summary>A wall along one edge and a table top in the middle: most columns stay empty.</summary>
    static VoxelGrid Chunk(Vector2 corner, bool sealed_)
    {
        var grid = new VoxelGrid(corner, ChunkSide);
        grid.Fill([
            .. Quad(new(0.2f, 0, 0.5f), Vector3.UnitX * 5, Vector3.UnitY * 2.5f),
            .. Quad(new(2, 0.8f, 2), Vector3.UnitX, Vector3.UnitZ * 1.5f),
        ]);
        if (sealed_)
            grid.Seal();
        return grid;

        // Two triangles sharing a diagonal, moved by the corner so that they lie inside this
        // chunk's own grid.
        GpuVertex[] Quad(Vector3 from, Vector3 along, Vector3 across) =>
            [
                .. new[]
                {
                    from,
                    from + along,
                    from + across,
                    from + along,
                    from + along + across,
                    from + across,
                }.Select(point => new GpuVertex(point + new Vector3(corner.X, 0, corner.Y), default, default)),
            ];
    }

    /// <summary>What a chunk's bake traces through: its own grid and its neighbours', merged into one around it.</summary>
    static float[] Traces(bool sealed_)
    {
        var around = new VoxelGrid(new(-ChunkKey.Side), 3 * ChunkKey.Side);
        // The first two walls overlap, running from x = -0.8 to 4.2 and from 3.2 to 8.2 at z =
        // -0.5.
        foreach (var corner in new Vector2[] { new(-1), new(3, -1), new(-5, 3), new(7, 7) })
            around.Merge(Chunk(corner, sealed_));
        return
        [
            .. from x in Enumerable.Range(0, 24)
            from z in Enumerable.Range(0, 24)
            from direction in new[] { Vector3.UnitX, -Vector3.UnitZ, Vector3.Normalize(new(1, 1, 1)) }
            select around.Trace(new(x * 0.5f - 4, 0.5f, z * 0.5f - 4), direction, 3),
        ];
    }

    [Fact]
    public void ASealedGridMergesAsTheFullOneDoes()
    {
        var full = Traces(sealed_: false);

        // Without a ray that is partly stopped, two grids that block nothing would pass as equal.
        Assert.Contains(full, share => share < 1);
        Assert.Equal(full, Traces(sealed_: true));
    }
}
