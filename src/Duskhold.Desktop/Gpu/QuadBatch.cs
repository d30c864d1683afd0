using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Gpu;

/// <summary>A corner of a textured quad.</summary>
/// <param name="Color">Premultiplied: with an alpha of 0 it only adds light.</param>
record struct QuadCorner(Vector3 Position, Vector2 Texel, Rgba Color);

/// <summary>Gathers quads and triangles that are made anew in every frame, and draws them in one call.</summary>
sealed unsafe class QuadBatch
{
    readonly GL gl;
    readonly uint layout;
    readonly uint buffer;
    readonly List<QuadCorner> corners;

    /// <param name="quads">How many quads a busy frame brings, so that the list need not grow in the middle of play.</param>
    public QuadBatch(GL gl, int quads = 0)
    {
        (this.gl, layout, buffer, corners) = (gl, gl.GenVertexArray(), gl.GenBuffer(), new(quads * 6));
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        uint stride = (uint)sizeof(QuadCorner);
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, stride, null);
        gl.VertexAttribPointer(1, 2, GLEnum.Float, false, stride, (void*)sizeof(Vector3));
        gl.VertexAttribPointer(2, 4, GLEnum.UnsignedByte, true, stride, (void*)(sizeof(Vector3) + sizeof(Vector2)));
        for (uint attribute = 0; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public bool IsEmpty => corners.Count == 0;

    public void Add(QuadCorner a, QuadCorner b, QuadCorner c) => corners.AddRange(a, b, c);

    /// <summary>Four corners in order round the edge.</summary>
    public void Add(QuadCorner a, QuadCorner b, QuadCorner c, QuadCorner d) => corners.AddRange(a, b, c, a, c, d);

    /// <summary>The corners gathered so far.</summary>
    public int Count => corners.Count;

    /// <summary>Draws what was gathered, with the program and the textures that are bound.</summary>
    public void Flush()
    {
        if (IsEmpty)
            return;
        Upload();
        Draw(0, corners.Count);
        corners.Clear();
    }

    /// <summary>
    /// Hands all that was gathered to the card at once, to be drawn a run at a time with <see cref="Draw"/>. Each
    /// upload between draws would have the renderer set up its vertices again.
    /// </summary>
    public void Upload()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData<QuadCorner>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(corners), GLEnum.StreamDraw);
    }

    /// <summary>Draws a run of the corners uploaded, with the program and the textures that are bound.</summary>
    public void Draw(int first, int count)
    {
        GpuCounts.Draws++;
        gl.DrawArrays(GLEnum.Triangles, first, (uint)count);
    }

    public void Clear() => corners.Clear();
}
