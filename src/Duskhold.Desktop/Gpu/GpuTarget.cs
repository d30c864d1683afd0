/*
 * Lets the window and an off-screen texture be bound, cleared and read in the same way. A target
 * without a picture is the window: its framebuffer name stays 0, which OpenGL takes as the default
 * framebuffer. Keep reuses an off-screen target until the size asked for changes, and Clear and
 * Read bind the target themselves.
 */
using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Gpu;

/// <summary>Something to draw on: the window, or a texture with its own depth and stencil.</summary>
sealed unsafe class GpuTarget : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer;
    readonly uint depth;
    readonly GpuTexture? picture;

    GpuTarget(GL gl, int width, int height, GpuTexture? picture)
    {
        (this.gl, Width, Height, this.picture) = (gl, width, height, picture);
        if (picture is null)
            return;
        (framebuffer, depth) = (gl.GenFramebuffer(), gl.GenRenderbuffer());
        // The storage calls below attach to whichever framebuffer is bound, so this one must be
        // bound first.
        Bind();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.Depth24Stencil8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthStencilAttachment, GLEnum.Renderbuffer, depth);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, picture.Handle, 0);
    }

    public int Width { get; }
    public int Height { get; }

    public GpuTexture Picture => picture ?? throw new InvalidOperationException("The window is not a texture.");

    public static GpuTarget Window(GL gl, int width, int height) => new(gl, width, height, null);

    /// <summary>Makes sure that a slot holds an off-screen target of the given size.</summary>
    public static GpuTarget Keep(GL gl, ref GpuTarget? slot, int width, int height)
    {
        // An empty slot fails the first comparison, as null equals no width, so its height is
        // never read.
        if (slot?.Width == width && slot.Height == height)
            return slot;
        // This disposes the old picture too, so a Picture taken earlier must be fetched again.
        slot?.Dispose();
        return slot = new(gl, width, height, new GpuTexture(gl, width, height, []));
    }

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Clear(Vector4 color)
    {
        Bind();
        // Clearing obeys the depth mask, which DrawVeils leaves off; without this the old depths
        // would stay.
        gl.DepthMask(true);
        gl.ClearColor(color.X, color.Y, color.Z, color.W);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Its pixels, top row first.</summary>
    public Rgba[] Read()
    {
        Bind();
        var pixels = new Rgba[Width * Height];
        fixed (Rgba* first = pixels)
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, first);
        // OpenGL gives the bottom row first. Reversing everything turns ab, cd into dc, ba;
        // reversing each row then gives cd, ab.
        Array.Reverse(pixels);
        for (int row = 0; row < Height; row++)
            Array.Reverse(pixels, row * Width, Width);
        return pixels;
    }

    public void Dispose()
    {
        // For the window both names are 0, which OpenGL ignores when deleting.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(depth);
        picture?.Dispose();
    }
}
