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

        Assert.InRange(coarse.Length, 1, fine.Length * 2 / 3);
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

    /// <summary>
    /// A wall's face, a long rectangle, is cut into a grid of triangles, all facing as it does and none longer than
    /// allowed, that cover it whole: about half of the 460 that halving its longest edge again and again left.
    /// </summary>
    [Fact]
    public void ALongFaceIsCutIntoAGridThatCoversItWithTrianglesNoLongerThanAllowed()
    {
        var toward = -Vector3.UnitZ;
        var white = new Color(1, 1, 1, 1);
        MeshData Face() =>
            new(
                [
                    new(new(0.5f, 0, 0.5f), toward, white),
                    new(new(0.5f, 1.2f, 0.5f), toward, white),
                    new(new(20.5f, 1.2f, 0.5f), toward, white),
                    new(new(20.5f, 0, 0.5f), toward, white),
                ],
                [0, 1, 2, 0, 2, 3]
            );
        var mesh = new Mesh("Wall", Face);
        var look = new PieceLook(mesh, Matrix4x4.Identity, Material.Plain, new(1, 1, 1, 1), Presence.Always, true);
        var piece = new SceneryPiece(look, mesh.Bounds, Face());
        var corners = Enumerable.Range(0, 6).SelectMany(x => piece.CornersIn(new(x, 0))).ToArray();

        Assert.InRange(corners.Length / 3, 2, 240);
        float area = 0;
        for (int i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i].Position, corners[i + 1].Position, corners[i + 2].Position);
            var across = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(across, toward) > 0, $"the triangle at {a} faces away");
            Assert.InRange(
                MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a))),
                0,
                0.75f
            );
            area += across.Length() / 2;
        }
        Assert.Equal(20 * 1.2f, area, 0.01f);
    }
}
