using Duskhold.Desktop.Gpu;
using Duskhold.Desktop.Rendering;

namespace Duskhold.Desktop.Tests;

public sealed class SceneryPieceTests
{
    /// <summary>A slab of floor 6 m long, which lies across two chunks and is cut into many triangles.</summary>
    static MeshData Slab()
    {
        var up = Vector3.UnitY;
        var white = new Color(1, 1, 1, 1);
        Vertex[] corners =
        [
            new(new(0.5f, 0, 0.5f), up, white),
            new(new(6.5f, 0, 0.5f), up, white),
            new(new(6.5f, 0, 2), up, white),
            new(new(0.5f, 0, 2), up, white),
        ];
        return new(corners, [0, 2, 1, 0, 3, 2]);
    }

    /// <summary>A coarser piece is cut into fewer triangles, but still into none longer than it allows.</summary>
    [Fact]
    public void ACoarserPieceIsCutLessButNoLongerThanItAllows()
    {
        var mesh = new Mesh("Slab", Slab);
        var look = new PieceLook(mesh, Matrix4x4.Identity, Material.Plain, new(1, 1, 1, 1), Presence.Always, true);
        ChunkKey[] chunks = [new(0, 0), new(1, 0)];
        var (fine, coarse) = (Corners(1), Corners(2));

        Assert.InRange(coarse.Length, 1, fine.Length / 2);
        Assert.InRange(LongestEdge(fine), 0.375f, 0.75f);
        Assert.InRange(LongestEdge(coarse), 0.75f, 1.5f);

        GpuVertex[] Corners(float coarseness)
        {
            var piece = new SceneryPiece(look, mesh.Bounds, Slab(), coarseness);
            return [.. chunks.SelectMany(piece.CornersIn)];
        }

        static float LongestEdge(GpuVertex[] corners) =>
            Enumerable
                .Range(0, corners.Length)
                .Max(i => Vector3.Distance(corners[i].Position, corners[i / 3 * 3 + (i + 1) % 3].Position));
    }

    /// <summary>
    /// What a chunk is given after the piece has let go of its triangles is what it was given before, cut from the
    /// mesh again rather than from the triangles that it was built with.
    /// </summary>
    [Fact]
    public void AfterShedding_TheChunksAreGivenTheSameCornersCutAnewFromTheMesh()
    {
        var mesh = new Mesh("Slab", Slab);
        var look = new PieceLook(mesh, Matrix4x4.Identity, Material.Plain, new(1, 1, 1, 1), Presence.Always, true);
        var piece = new SceneryPiece(look, mesh.Bounds, Slab());
        ChunkKey[] chunks = [new(0, 0), new(1, 0)];

        piece.Shed();
        GpuVertex[][] before = [.. chunks.Select(chunk => piece.CornersIn(chunk).ToArray())];
        Assert.All(before, corners => Assert.NotEmpty(corners));

        piece.Shed();
        GpuVertex[][] after = [.. chunks.Select(chunk => piece.CornersIn(chunk).ToArray())];
        Assert.Equal(before, after);
    }
}
