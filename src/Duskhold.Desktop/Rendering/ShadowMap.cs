using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>
/// The key light's shadows around the middle of the view. The scenery's are drawn once and kept; in each frame the
/// figures' are drawn over them, after the part that they cover has been set aside, and that part is put back before
/// the next frame's.
/// </summary>
sealed unsafe class ShadowMap(GL gl)
{
    public const int TextureUnit = 2;

    /// <summary>How far the view may wander before the map is drawn anew around it.</summary>
    const float Slack = 3;

    /// <summary>How deep the map reaches along the light, in world units.</summary>
    const float Depth = 120;

    /// <summary>How far a surface is moved toward the light before it is tested, so as not to shadow itself.</summary>
    const float Bias = 0.025f;

    /// <summary>The sides of the layer that holds what the figures cover grow in steps of this many texels.</summary>
    const int HeldStep = 128;

    Layer map;
    Layer held;
    (int Left, int Bottom, int Width, int Height) covered;
    int size;
    Vector3 centre;
    Vector3 towardKey;
    float radius;
    Vector2 dirtyMin;
    Vector2 dirtyMax;

    public Matrix4x4 ToLight { get; private set; }

    public Matrix4x4 ToTexels =>
        ToLight * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f - Bias / Depth);

    public float TexelSize => 1f / size;

    /// <summary>Moves the map if the view has left it. True when it did, and so has to be drawn anew.</summary>
    public bool Follow(in Viewpoint view, Vector3 key, int side)
    {
        float wanted = MathF.Ceiling(view.Reach + Slack);
        if (
            side == size
            && MathF.Abs(wanted - radius) <= 1
            && Vector3.Distance(key, towardKey) < 0.01f
            && Vector3.Distance(view.Focus, centre) < Slack
        )
            return false;
        if (side != size)
            (size, map, held) = (side, Replace(map, side, side), Replace(held, 0, 0));
        (centre, towardKey, radius) = (view.Focus, key, wanted);

        // Moving by whole texels keeps the shadows' edges from jumping.
        var turn = Matrix4x4.CreateLookToLeftHanded(
            Vector3.Zero,
            -key,
            MathF.Abs(key.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY
        );
        float texel = 2 * radius / size;
        var middle = Vector3.Round(Vector3.Transform(centre, turn) / texel) * texel;
        ToLight =
            turn * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 2 / Depth);
        return true;
    }

    /// <summary>
    /// Wipes the last frame's figures away, by putting back what they covered, unless the scenery is drawn anew.
    /// Call before the scenery's shadows, which may add to the map where the figures were.
    /// </summary>
    public void WipeFigures(bool anew)
    {
        var (left, bottom, width, height) = covered;
        if (width > 0 && !anew)
            Copy(held, 0, 0, map, left, bottom, width, height);
        // A crowd's share is not kept for good.
        if (anew && held.Width * held.Height > 4 * Stepped(width) * Stepped(height))
            held = Replace(held, 0, 0);
        covered = default;
    }

    public void BeginScenery(bool anew)
    {
        Begin(map);
        if (anew)
            gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Sets aside the part of the map that the figures noted with <see cref="Darken"/> will cover.</summary>
    public void BeginFigures()
    {
        if (dirtyMin.X < dirtyMax.X && dirtyMin.Y < dirtyMax.Y)
        {
            var (left, bottom) = (Texel(dirtyMin.X), Texel(dirtyMin.Y));
            var (width, height) = (Texel(dirtyMax.X) - left, Texel(dirtyMax.Y) - bottom);
            if (width > 0 && height > 0)
            {
                if (width > held.Width || height > held.Height)
                    held = Replace(held, Stepped(Math.Max(width, held.Width)), Stepped(Math.Max(height, held.Height)));
                Copy(map, left, bottom, held, 0, 0, width, height);
                covered = (left, bottom, width, height);
            }
        }
        (dirtyMin, dirtyMax) = (Vector2.One, -Vector2.One);
        Begin(map);
    }

    /// <summary>Notes that a figure will be drawn within these bounds.</summary>
    public void Darken(Bounds bounds)
    {
        var middle = Vector3.Transform(bounds.Center, ToLight).AsVector2();
        var reach = new Vector2(bounds.Size.Length() / 2 / radius + 2 * TexelSize);
        (dirtyMin, dirtyMax) = (Vector2.Min(dirtyMin, middle - reach), Vector2.Max(dirtyMax, middle + reach));
    }

    public void Bind()
    {
        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        gl.BindTexture(GLEnum.Texture2D, map.Texture);
    }

    int Texel(float clip) => (int)(Maths.Clamp01(clip / 2 + 0.5f) * size);

    void Begin(Layer layer)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, layer.Framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.DrawSolids();
    }

    /// <summary>The held layer grows in steps, so that it is seldom made again.</summary>
    static int Stepped(int texels) => (texels + HeldStep - 1) / HeldStep * HeldStep;

    void Copy(Layer from, int fromLeft, int fromBottom, Layer to, int toLeft, int toBottom, int width, int height)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from.Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, to.Framebuffer);
        gl.BlitFramebuffer(
            fromLeft,
            fromBottom,
            fromLeft + width,
            fromBottom + height,
            toLeft,
            toBottom,
            toLeft + width,
            toBottom + height,
            ClearBufferMask.DepthBufferBit,
            GLEnum.Nearest
        );
    }

    /// <summary>A layer of no size is none.</summary>
    Layer Replace(Layer old, int width, int height)
    {
        gl.DeleteFramebuffer(old.Framebuffer);
        gl.DeleteTexture(old.Texture);
        if (width == 0)
            return default;
        var layer = new Layer(gl.GenFramebuffer(), gl.GenTexture(), width, height);
        gl.BindTexture(GLEnum.Texture2D, layer.Texture);
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            (uint)width,
            (uint)height,
            0,
            GLEnum.DepthComponent,
            GLEnum.UnsignedShort,
            null
        );
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.BindFramebuffer(GLEnum.Framebuffer, layer.Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, layer.Texture, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        return layer;
    }

    readonly record struct Layer(uint Framebuffer, uint Texture, int Width, int Height);
}
