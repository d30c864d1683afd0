using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>The pictures projected on scenery: a covering for each kind of wall, and grime for everything else.</summary>
sealed class WallTextures(GL gl)
{
    const int WallWidth = 1024;
    const int WallHeight = 512;
    const int GrimeSide = 512;

    static readonly Vector2 WallSpan = new(12, 6);
    static readonly Vector2 GrimeSpan = new(6);

    readonly Lazy<GpuTexture> grime = new(() => Paint(gl, GrimeSide, GrimeSide, GrimeSpan, Weathering.Grime));
    readonly IdleCache<Surface, GpuTexture> walls = new(
        surface => Paint(gl, WallWidth, WallHeight, WallSpan, point => Coverings.OnWall(surface, point)),
        sweepsAfterScene: true
    );

    /// <summary>Keeps the coverings of all the chunks at hand, also of those not yet in view.</summary>
    public void Prepare(List<SceneryChunk> chunks)
    {
        foreach (var chunk in chunks)
        {
            for (int i = 0; i < chunk.Batches.Count; i++)
            {
                if (chunk.Batches[i].Kind.Covering is { } covering)
                    _ = walls[covering];
            }
        }
        walls.EndFrame();
    }

    /// <summary>Binds a covering and returns its origin and scale.</summary>
    public Vector4 Bind(Surface? covering, bool mipmapped, bool blended)
    {
        (covering is null ? grime.Value : walls[covering]).Bind(mipmapped, blended);
        var scale = Vector2.One / (covering is null ? GrimeSpan : WallSpan);
        return new(0, 0, scale.X, scale.Y);
    }

    static GpuTexture Paint(GL gl, int width, int height, Vector2 span, Func<Vector2, Vector3> color)
    {
        var pixels = new Rgba[width * height];
        var step = span / new Vector2(width, height);
        Parallel.For(
            0,
            height,
            y =>
            {
                for (int x = 0; x < width; x++)
                    pixels[y * width + x] = Rgba.From(color(new Vector2(x + 0.5f, y + 0.5f) * step));
            }
        );
        var blocks = new byte[Bc1.Bytes(width, height)];
        Parallel.For(0, Bc1.Blocks(height), row => Bc1.EncodeRow(pixels, width, height, row, blocks));
        return GpuTexture.Compressed(gl, width, height, blocks, GLEnum.MirroredRepeat);
    }
}
