using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Gpu;

/// <summary>A picture on the graphics card, smoothly filtered.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    static long liveBytes;
    static bool? takesBlocks;

    readonly GL gl;
    long bytes;
    bool hasMipmaps;
    bool usesMipmaps;
    bool readsNearest;

    /// <param name="pixels">May be empty, for a texture that is filled later.</param>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<Rgba> pixels, GLEnum wrap = GLEnum.ClampToEdge)
        : this(gl, (long)width * height * sizeof(Rgba), wrap) => Upload(width, height, pixels);

    /// <summary>
    /// A picture in blocks of <see cref="Bc1"/>, an eighth of the memory of RGBA. A driver that
    /// cannot sample them is given the pixels that they stand for.
    /// </summary>
    public static GpuTexture Compressed(
        GL gl,
        int width,
        int height,
        ReadOnlySpan<byte> blocks,
        GLEnum wrap = GLEnum.ClampToEdge
    )
    {
        if (!TakesBlocks(gl))
            return new(gl, width, height, Bc1.Decode(blocks, width, height), wrap);
        var texture = new GpuTexture(gl, blocks.Length, wrap);
        fixed (byte* first = blocks)
            gl.CompressedTexImage2D(
                GLEnum.Texture2D,
                0,
                InternalFormat.CompressedRgbS3TCDxt1Ext,
                (uint)width,
                (uint)height,
                0,
                (uint)blocks.Length,
                first
            );
        return texture;
    }

    static bool TakesBlocks(GL gl) => takesBlocks ??= gl.IsExtensionPresent("GL_EXT_texture_compression_s3tc");

    GpuTexture(GL gl, long bytes, GLEnum wrap)
    {
        (this.gl, Handle, this.bytes) = (gl, gl.GenTexture(), bytes);
        Interlocked.Add(ref liveBytes, bytes);
        Bind();
        Choose(GLEnum.TextureMinFilter, GLEnum.Linear);
        Choose(GLEnum.TextureWrapS, wrap);
        Choose(GLEnum.TextureWrapT, wrap);
    }

    /// <summary>The bytes of all the pictures that are on the card, without their mipmaps.</summary>
    public static long LiveBytes => Interlocked.Read(ref liveBytes);

    public uint Handle { get; }

    /// <summary>Its size on the card, without its mipmaps.</summary>
    public long Bytes => bytes;

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        GpuCounts.Textures++;
        gl.BindTexture(GLEnum.Texture2D, Handle);
    }

    /// <summary>
    /// Binds it for a view that does or does not reach into the distance, and with or without blending the four
    /// texels nearest to each pixel. Mipmaps are slow to sample in software, and so is a blend of compressed texels.
    /// </summary>
    public void Bind(bool mipmapped, bool blended)
    {
        Bind();
        if (mipmapped == usesMipmaps && blended != readsNearest)
            return;
        if (mipmapped && !hasMipmaps)
        {
            gl.GenerateMipmap(GLEnum.Texture2D);
            hasMipmaps = true;
        }
        if (blended == readsNearest)
            Choose(GLEnum.TextureMagFilter, blended ? GLEnum.Linear : GLEnum.Nearest);
        (usesMipmaps, readsNearest) = (mipmapped, !blended);
        Choose(
            GLEnum.TextureMinFilter,
            (mipmapped, blended) switch
            {
                (true, true) => GLEnum.LinearMipmapLinear,
                (true, false) => GLEnum.NearestMipmapNearest,
                (false, true) => GLEnum.Linear,
                (false, false) => GLEnum.Nearest,
            }
        );
    }

    /// <summary>Gives it another size and picture, as a new RGBA texture would be, but without making one.</summary>
    public void Replace(int width, int height, ReadOnlySpan<Rgba> pixels)
    {
        long replaced = (long)width * height * sizeof(Rgba);
        Interlocked.Add(ref liveBytes, replaced - bytes);
        bytes = replaced;
        Bind();
        Upload(width, height, pixels);
        if (usesMipmaps || readsNearest)
            Choose(GLEnum.TextureMinFilter, GLEnum.Linear);
        if (readsNearest)
            Choose(GLEnum.TextureMagFilter, GLEnum.Linear);
        (hasMipmaps, usesMipmaps, readsNearest) = (false, false, false);
    }

    /// <summary>Fills the bound texture's first level with a picture of this size.</summary>
    void Upload(int width, int height, ReadOnlySpan<Rgba> pixels)
    {
        fixed (Rgba* first = pixels)
            gl.TexImage2D(
                GLEnum.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                first
            );
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<Rgba> pixels)
    {
        Bind();
        fixed (Rgba* first = pixels)
            gl.TexSubImage2D(
                GLEnum.Texture2D,
                0,
                x,
                y,
                (uint)width,
                (uint)height,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                first
            );
    }

    public void Dispose()
    {
        gl.DeleteTexture(Handle);
        Interlocked.Add(ref liveBytes, -bytes);
        bytes = 0;
    }

    void Choose(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
