using Duskhold.Desktop.Gpu;
using Duskhold.Desktop.Rendering;

namespace Duskhold.Desktop.Tests;

public sealed class ChunkShapeTests
{
    /// <summary>As the game's camera looks: from above and in front, pitched 50 degrees.</summary>
    static readonly Vector3 TowardEye = Vector3.Normalize(new(0, 0.77f, -0.64f));

    /// <summary>A bevelled crate on the floor and a wall behind it, turned a little, as props are.</summary>
    static ChunkShape Crates()
    {
        var builder = new MeshBuilder();
        builder.Box(new(1.2f, 0.4f, 1.5f), new(0.8f, 0.8f, 0.6f), new Color(0.5f, 0.4f, 0.3f, 1));
        builder.Box(new(2, 1.2f, 3.4f), new(3.6f, 2.4f, 0.2f), new Color(0.6f, 0.6f, 0.6f, 1));
        var data = builder.ToData();
        var mesh = new Mesh("Crates", () => data);
        var turned = Matrix4x4.CreateRotationY(0.3f, new(2, 0, 2));
        var look = new PieceLook(mesh, turned, Material.Plain, new(1, 1, 1, 1), Presence.Always, true);
        return new(new(0, 0), [new SceneryPiece(look, mesh.Bounds.Transformed(turned), data)], TowardEye);
    }

    static SceneryPiece Box(Vector3 middle, Vector3 size, Material material)
    {
        var builder = new MeshBuilder();
        builder.Box(middle, size, new Color(0.5f, 0.5f, 0.5f, 1));
        var data = builder.ToData();
        var mesh = new Mesh("Box", () => data);
        var look = new PieceLook(mesh, Matrix4x4.Identity, material, new(1, 1, 1, 1), Presence.Always, true);
        return new SceneryPiece(look, mesh.Bounds, data);
    }

    /// <summary>
    /// A wall that comes first and a crate of another material in front of it: the crate's batch is drawn first, and
    /// within each batch the triangles that may face the eye run from the nearest to the farthest, so that less is
    /// filled and then covered.
    /// </summary>
    [Fact]
    public void WhatIsNearerTheEyeIsDrawnFirst()
    {
        var tiled = Material.Plain with
        {
            Name = "Tiled",
            Surface = new Surface { Pattern = Pattern.Tiles },
        };
        var wall = Box(new(1, 1, 1.8f), new(1.6f, 2, 0.2f), Material.Plain);
        var crate = Box(new(1, 0.3f, 0.8f), new(0.6f), tiled);
        var shape = new ChunkShape(new(0, 0), [wall, crate], TowardEye);
        var (vertices, indices) = (shape.Vertices, shape.Indices);

        Assert.Equal([tiled.Surface, null], shape.Batches.Select(batch => batch.Kind.Covering));
        foreach (var batch in shape.Batches)
        {
            var nearness = new List<float>();
            for (int i = batch.Facing; i < batch.First + batch.Count; i += 3)
                nearness.Add(Vector3.Dot(Middle(i), TowardEye));
            Assert.True(nearness.Count > 1);
            Assert.Equal(nearness.OrderDescending(), nearness);
        }

        Vector3 Middle(int first) =>
            (
                vertices[indices[first]].Position
                + vertices[indices[first + 1]].Position
                + vertices[indices[first + 2]].Position
            ) / 3;
    }

    /// <summary>
    /// What is left out from an eye has its back to that eye, triangle by triangle, from eyes where the camera stands
    /// and from others that look from elsewhere; and from where the camera stands, much is left out.
    /// </summary>
    [Fact]
    public void WhatIsLeftOutFacesAwayFromTheEye()
    {
        var shape = Crates();
        var (vertices, indices) = (shape.Vertices, shape.Indices);
        Vector3[] eyes =
        [
            new Vector3(2, 0, 2) + TowardEye * 25,
            new Vector3(-6, 0, 9) + TowardEye * 20,
            new Vector3(12, 0, -3) + TowardEye * 30,
            new(2, 3, 9),
            new(2, 20, 2),
            new(-4, 1, 1.5f),
            new(1.2f, 0.4f, 1.5f),
        ];
        int leftOut = 0;
        foreach (var eye in eyes)
        {
            foreach (var batch in shape.Batches)
            {
                int first = batch.FirstFacing(eye);
                Assert.InRange(first, batch.First, batch.First + batch.Count);
                for (int i = batch.First; i < first; i += 3)
                {
                    var (a, b, c) = (
                        vertices[indices[i]].Position,
                        vertices[indices[i + 1]].Position,
                        vertices[indices[i + 2]].Position
                    );
                    Assert.True(
                        Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) < 0,
                        $"a triangle seen from {eye} is left out"
                    );
                }
                if (eye == eyes[0])
                    leftOut += first - batch.First;
            }
        }
        Assert.True(leftOut > indices.Length / 4, $"only {leftOut / 3} of {indices.Length / 3} triangles are left out");
    }
}
