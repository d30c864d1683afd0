using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>
/// The key light's shadows around the middle of the view. The scenery's are kept in a map of their own; in each frame
/// only the part that the figures darkened is copied back from it.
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

    Layer scenery;
    Layer whole;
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
            (size, scenery, whole) = (side, Replace(scenery, side), Replace(whole, side));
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

    public void BeginScenery(bool anew)
    {
        Begin(scenery);
        if (anew)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        (dirtyMin, dirtyMax) = (-Vector2.One, Vector2.One);
    }

    /// <summary>Wipes the last frame's figures away.</summary>
    public void BeginFigures()
    {
        Begin(whole);
        if (dirtyMin.X < dirtyMax.X)
        {
            var (left, bottom, right, top) = (
                Texel(dirtyMin.X),
                Texel(dirtyMin.Y),
                Texel(dirtyMax.X),
                Texel(dirtyMax.Y)
            );
            gl.BindFramebuffer(GLEnum.ReadFramebuffer, scenery.Framebuffer);
            gl.BlitFramebuffer(
                left,
                bottom,
                right,
                top,
                left,
                bottom,
                right,
                top,
                ClearBufferMask.DepthBufferBit,
                GLEnum.Nearest
            );
        }
        (dirtyMin, dirtyMax) = (Vector2.One, -Vector2.One);
    }

    /// <summary>Notes that a figure is drawn within these bounds.</summary>
    public void Darken(Bounds bounds)
    {
        var middle = Vector3.Transform(bounds.Center, ToLight).AsVector2();
        var reach = new Vector2(bounds.Size.Length() / 2 / radius + 2 * TexelSize);
        (dirtyMin, dirtyMax) = (Vector2.Min(dirtyMin, middle - reach), Vector2.Max(dirtyMax, middle + reach));
    }

    public void Bind()
    {
        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        gl.BindTexture(GLEnum.Texture2D, whole.Texture);
    }

    int Texel(float clip) => (int)(Maths.Clamp01(clip / 2 + 0.5f) * size);

    void Begin(Layer layer)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, layer.Framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.DrawSolids();
    }

    Layer Replace(Layer old, int side)
    {
        gl.DeleteFramebuffer(old.Framebuffer);
        gl.DeleteTexture(old.Texture);
        var layer = new Layer(gl.GenFramebuffer(), gl.GenTexture());
        gl.BindTexture(GLEnum.Texture2D, layer.Texture);
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            (uint)side,
            (uint)side,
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

    readonly record struct Layer(uint Framebuffer, uint Texture);
}
