using Duskhold.Desktop.Rendering;

namespace Duskhold.Desktop.Tests;

public sealed class ChunkShapeTests
{
    /// <summary>A slab of two triangles, a metre on each side, at a corner.</summary>
    static SceneryPiece Slab(Vector3 corner, Material material, float height = 0)
    {
        var normal = Vector3.UnitY;
        var color = new Color(0.6f, 0.5f, 0.4f, 1);
        Vertex[] corners =
        [
            new(corner + new Vector3(0, height, 0), normal, color),
            new(corner + new Vector3(1, height, 0), normal, color),
            new(corner + new Vector3(1, height, 1), normal, color),
            new(corner + new Vector3(0, height, 1), normal, color),
        ];
        var mesh = new Mesh("slab", () => new(corners, [0, 1, 2, 0, 2, 3]));
        var look = new PieceLook(mesh, Matrix4x4.Identity, material, new(1, 1, 1, 1), Presence.Always, true);
        return new SceneryPiece(look, mesh.Bounds, null);
    }

    static readonly Material Tiled = Material.Plain with { Surface = new Surface { Pattern = Pattern.Tiles } };

    /// <summary>Its vertices, indices and batches, as text that tells where two shapes differ.</summary>
    static string[] Described(ChunkShape shape) =>
        [
            .. shape.Vertices.Select(vertex => $"{vertex.Position} {vertex.Color}"),
            string.Join(' ', shape.Indices),
            .. shape.Batches.Select(batch => $"{batch.Kind} {batch.First} {batch.Count} {batch.Bounds}"),
        ];

    /// <summary>
    /// Shapes are gathered in tables handed on from the chunk before, which may have been larger and had other batches.
    /// A chunk comes out the same whatever was gathered before it.
    /// </summary>
    [Fact]
    public void AShapeIsTheSameWhateverChunkWasShapedBeforeIt()
    {
        var key = new ChunkKey(0, 0);
        SceneryPiece[] small = [Slab(new(0.5f, 0, 0.5f), Material.Plain), Slab(new(2.5f, 0, 2.5f), Tiled, 0.8f)];
        SceneryPiece[] large =
        [
            .. from x in Enumerable.Range(0, 4)
            from z in Enumerable.Range(0, 4)
            select Slab(new(x, 0, z), (x + z) % 2 == 0 ? Tiled : Material.Plain, 0.1f * z),
        ];

        var first = new ChunkShape(key, small);
        var between = new ChunkShape(key, large);
        var again = new ChunkShape(key, small);

        Assert.Equal(2, first.Batches.Count);
        Assert.True(between.Vertices.Length > first.Vertices.Length);
        Assert.Equal(Described(first), Described(again));
    }
}
