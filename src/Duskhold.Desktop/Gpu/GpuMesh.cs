using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Gpu;

/// <summary>A vertex as the shaders read it.</summary>
/// <param name="Color">Its alpha is the glow.</param>
/// <param name="Detail">On scenery, the baked light; on a figure, the direction in which its outline grows.</param>
/// <param name="Bones">Two bone indices and the share of the second.</param>
record struct GpuVertex(Vector3 Position, Rgba Normal, Rgba Color, Rgba Detail = default, Rgba Bones = default);

/// <summary>Indexed triangles on the graphics card. Seen from the front, their corners run clockwise.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const uint PackedAttributes = 4;

    static long liveBytes;

    readonly GL gl;
    readonly uint layout;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly int indexCount;
    long bytes;

    public GpuMesh(GL gl, ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<int> indices)
    {
        (this.gl, indexCount) = (gl, indices.Length);
        bytes = (long)vertices.Length * sizeof(GpuVertex) + (long)indices.Length * sizeof(int);
        Interlocked.Add(ref liveBytes, bytes);
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, vertices, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        gl.BufferData(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, (uint)sizeof(GpuVertex), null);
        for (uint i = 0; i < PackedAttributes; i++)
        {
            gl.EnableVertexAttribArray(i + 1);
            gl.VertexAttribPointer(
                i + 1,
                4,
                GLEnum.UnsignedByte,
                true,
                (uint)sizeof(GpuVertex),
                (void*)(sizeof(Vector3) + i * sizeof(Rgba))
            );
        }
    }

    /// <summary>The bytes of all the meshes that are on the card.</summary>
    public static long LiveBytes => Interlocked.Read(ref liveBytes);

    public void Draw() => Draw(0, indexCount);

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(layout);
        GpuCounts.Draws++;
        gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
        Interlocked.Add(ref liveBytes, -bytes);
        bytes = 0;
    }
}
