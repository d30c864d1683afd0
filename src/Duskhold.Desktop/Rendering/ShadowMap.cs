using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>
/// The key light's shadows around the middle of the view. The scenery's are drawn once and kept in the map. In each
/// frame the part of the map that the figures and what stands near them read is copied into a layer of its own, and
/// the figures' shadows are drawn there; what is near the figures reads that layer, and the rest reads the map.
/// </summary>
/// <remarks>
/// A software renderer sets up no draw that reads a texture until the pixels that are being drawn into it are filled.
/// So the scenery far from the figures, which reads only the map, is set up while the figures' shadows are filled.
/// </remarks>
sealed unsafe class ShadowMap(GL gl)
{
    public const int TextureUnit = 2;

    /// <summary>How far the view may wander before the map is drawn anew around it.</summary>
    const float Slack = 3;

    /// <summary>How deep the map reaches along the light, in world units.</summary>
    const float Depth = 120;

    /// <summary>How far a surface is moved toward the light before it is tested, so as not to shadow itself.</summary>
    const float Bias = 0.025f;

    /// <summary>How far <c>shadowPoint</c> in frame.glsl moves a point along its normal, with some to spare.</summary>
    const float NormalOffset = 0.05f;

    /// <summary>The sides of the layer around the figures grow in steps of this many texels.</summary>
    const int LayerStep = 32;

    /// <summary>How many texels the layer holds on each side beyond what is read, so that it is seldom copied whole.</summary>
    const int Room = 16;

    /// <summary>Where the map's texels lie in the map itself.</summary>
    static readonly Vector4 WholeMap = new(1, 1, 0, 0);

    Layer map;
    Layer layer;

    /// <summary>The part of the map that the layer holds, in texels of the map.</summary>
    TexelRect covered;

    /// <summary>Where the figures' shadows were last drawn on the layer, in texels of the map.</summary>
    TexelRect drawn;

    /// <summary>The layer holds the figures' shadows of this frame.</summary>
    bool isDrawn;

    /// <summary>The scenery's shadows have been drawn into the map since the layer was copied from it.</summary>
    bool isStale;
    int size;
    Vector3 centre;
    Vector3 towardKey;
    float radius;
    Vector2 dirtyMin = Vector2.One;
    Vector2 dirtyMax = -Vector2.One;
    Vector2 nearMin = Vector2.One;
    Vector2 nearMax = -Vector2.One;

    /// <summary>Signalled once the figures' shadows have been filled, until something waits for them.</summary>
    nint filled;

    /// <summary>The figures' shadows are being filled, and nothing has waited for them yet.</summary>
    public bool IsFilling => filled != 0;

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
            (size, map, layer) = (side, Replace(map, side, side), Replace(layer, 0, 0));
        covered = default;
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
        Begin(map);
        if (anew)
            gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Notes that a figure will cast its shadow from within these bounds.</summary>
    public void Darken(Bounds bounds)
    {
        var middle = Vector3.Transform(bounds.Center, ToLight).AsVector2();
        var reach = new Vector2(bounds.Size.Length() / 2 / radius + 2 * TexelSize);
        (dirtyMin, dirtyMax) = (Vector2.Min(dirtyMin, middle - reach), Vector2.Max(dirtyMax, middle + reach));
        var (min, max) = Footprint(bounds);
        (nearMin, nearMax) = (
            Vector2.Min(nearMin, Vector2.Min(min, dirtyMin)),
            Vector2.Max(nearMax, Vector2.Max(max, dirtyMax))
        );
    }

    /// <summary>
    /// Whether what lies within these bounds may take a figure's shadow, once all the figures have been noted with
    /// <see cref="Darken"/>. If so, the layer around the figures is made to hold all that it reads.
    /// </summary>
    public bool Reaches(Bounds bounds)
    {
        var (min, max) = Footprint(bounds);
        if (min.X >= dirtyMax.X || max.X <= dirtyMin.X || min.Y >= dirtyMax.Y || max.Y <= dirtyMin.Y)
            return false;
        (nearMin, nearMax) = (Vector2.Min(nearMin, min), Vector2.Max(nearMax, max));
        return true;
    }

    /// <summary>Whether the layer around the figures holds all that what lies within these bounds reads.</summary>
    public bool Holds(Bounds bounds)
    {
        var (min, max) = Footprint(bounds);
        return isDrawn && covered.Contains(Texels(min, max));
    }

    /// <summary>
    /// Readies the layer around the figures, into which their shadows are then drawn. It holds a copy of the part of
    /// the map that they and what is near them read, made again only when that has changed or does not fit; else
    /// only what the last figures covered is copied again.
    /// </summary>
    /// <param name="changed">The scenery's shadows have been drawn into the map since the last frame.</param>
    /// <returns>Whether any of it lies on the map, so that the figures' shadows are to be drawn.</returns>
    public bool BeginFigures(bool changed)
    {
        Forget();
        isStale |= changed;
        var (read, dirty) = (Texels(nearMin, nearMax), Texels(dirtyMin, dirtyMax));
        (dirtyMin, dirtyMax, nearMin, nearMax) = (Vector2.One, -Vector2.One, Vector2.One, -Vector2.One);
        isDrawn = !read.IsEmpty;
        if (!isDrawn)
            return false;
        // A crowd's share is not kept for good: once what is read has shrunk by a fifth, the layer shrinks too.
        if (isStale || !covered.Contains(read) || 4 * covered.Area > 5 * read.Grown(Room).Area)
        {
            var cover = read.Grown(Room).Within(size);
            var (width, height) = (Stepped(cover.Width), Stepped(cover.Height));
            bool isTooLarge = 4 * layer.Width * layer.Height > 5 * width * height;
            if (isTooLarge || width > layer.Width || height > layer.Height)
            {
                var (wide, high) = isTooLarge
                    ? (width, height)
                    : (Math.Max(width, layer.Width), Math.Max(height, layer.Height));
                layer = Replace(layer, wide, high);
            }
            // What lies beyond the copy is left open to the light.
            Begin(layer);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            Copy(map, cover, cover);
            (covered, isStale) = (cover, false);
        }
        else if (!drawn.IsEmpty)
            Copy(map, drawn, covered);
        drawn = dirty.Within(covered);
        // Moved by whole texels, the figures fall on the layer's texels as they would on the map's.
        gl.BindFramebuffer(GLEnum.Framebuffer, layer.Framebuffer);
        gl.Viewport(-covered.Left, -covered.Bottom, (uint)size, (uint)size);
        gl.DrawSolids();
        return true;
    }

    /// <summary>
    /// Hands the figures' shadows over to be filled, and notes when they will have been. What is drawn until the layer
    /// around them is first read goes on being set up meanwhile.
    /// </summary>
    public void EndFigures() => filled = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);

    /// <summary>Binds the layer around the figures, or else the map, and tells the program where the map's texels lie in it.</summary>
    public void Bind(GpuProgram program, bool nearFigures)
    {
        bool near = nearFigures && isDrawn;
        if (near)
            AwaitFigures();
        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        gl.BindTexture(GLEnum.Texture2D, near ? layer.Texture : map.Texture);
        program.Set(
            "shadowFit",
            near
                ? new Vector4(
                    (float)size / layer.Width,
                    (float)size / layer.Height,
                    -(float)covered.Left / layer.Width,
                    -(float)covered.Bottom / layer.Height
                )
                : WholeMap
        );
    }

    /// <summary>Waits until the figures' shadows have been filled, without handing over what has been drawn since.</summary>
    public void AwaitFigures()
    {
        if (filled != 0)
            gl.ClientWaitSync(filled, 0u, ulong.MaxValue);
        Forget();
    }

    void Forget()
    {
        if (filled != 0)
            gl.DeleteSync(filled);
        filled = 0;
    }

    int Texel(float clip) => (int)(Maths.Clamp01(clip / 2 + 0.5f) * size);

    /// <summary>The texels of the map between two corners in the light's clip space, those at the corners included.</summary>
    TexelRect Texels(Vector2 min, Vector2 max)
    {
        var (left, bottom) = (Texel(min.X), Texel(min.Y));
        return min.X > max.X || min.Y > max.Y
            ? default
            : new TexelRect(left, bottom, Texel(max.X) + 1 - left, Texel(max.Y) + 1 - bottom).Within(size);
    }

    /// <summary>Where bounds fall on the map, in the light's clip space, with room for the texels read around each point.</summary>
    (Vector2 Min, Vector2 Max) Footprint(Bounds bounds)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var half = bounds.Size / 2;
        for (int corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3(
                (corner & 1) == 0 ? -half.X : half.X,
                (corner & 2) == 0 ? -half.Y : half.Y,
                (corner & 4) == 0 ? -half.Z : half.Z
            );
            var at = Vector3.Transform(bounds.Center + offset, ToLight).AsVector2();
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }
        var spare = new Vector2(NormalOffset / radius + 4 * TexelSize);
        return (min - spare, max + spare);
    }

    void Begin(Layer target)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.DrawSolids();
    }

    /// <summary>The layer around the figures grows in steps, so that it is seldom made again.</summary>
    static int Stepped(int texels) => (texels + LayerStep - 1) / LayerStep * LayerStep;

    /// <summary>Copies a part of the map onto the layer, which holds the part of the map that it covers.</summary>
    void Copy(Layer from, TexelRect part, TexelRect cover)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from.Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, layer.Framebuffer);
        var (left, bottom) = (part.Left - cover.Left, part.Bottom - cover.Bottom);
        gl.BlitFramebuffer(
            part.Left,
            part.Bottom,
            part.Left + part.Width,
            part.Bottom + part.Height,
            left,
            bottom,
            left + part.Width,
            bottom + part.Height,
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

    /// <summary>A rectangle of texels of the map.</summary>
    readonly record struct TexelRect(int Left, int Bottom, int Width, int Height)
    {
        public bool IsEmpty => Width <= 0 || Height <= 0;

        public int Area => IsEmpty ? 0 : Width * Height;

        public bool Contains(TexelRect other) =>
            !IsEmpty
            && !other.IsEmpty
            && other.Left >= Left
            && other.Bottom >= Bottom
            && other.Left + other.Width <= Left + Width
            && other.Bottom + other.Height <= Bottom + Height;

        public TexelRect Grown(int texels) =>
            new(Left - texels, Bottom - texels, Width + 2 * texels, Height + 2 * texels);

        public TexelRect Within(int side) => Within(new TexelRect(0, 0, side, side));

        public TexelRect Within(TexelRect other)
        {
            var (left, bottom) = (Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom));
            int right = Math.Min(Left + Width, other.Left + other.Width),
                top = Math.Min(Bottom + Height, other.Bottom + other.Height);
            return right > left && top > bottom ? new(left, bottom, right - left, top - bottom) : default;
        }
    }
}
