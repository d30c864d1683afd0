using System.Buffers;
using System.Runtime.CompilerServices;

namespace Duskhold.Desktop.Rendering;

/// <summary>Traces ambient occlusion and soft lamp shadows through the voxels around one chunk.</summary>
sealed class LightBaker(VoxelGrid solid, LampLight[] lamps)
{
    /// <summary>The light map's texels along a chunk's side. It has one more on each side, so that chunks meet unseen.</summary>
    public const int MapTexels = 64;
    public const int MapSide = MapTexels + 2;

    /// <summary>How far scenery shades what is near it.</summary>
    public const float OcclusionReach = 1;

    /// <summary>The brightest light that can be stored. Mirrors BakedRange in scenery.glsl.</summary>
    const float Brightest = 4;
    const int SkyRays = 20;
    const int LampRays = 3;
    const float LampRadius = 0.14f;

    /// <summary>Rays stop short of a lamp, so that its own housing does not put it out.</summary>
    const float LampHousing = 0.4f;
    const float GoldenAngle = 2.39996f;

    static readonly Vector3[] Directions =
    [
        .. Enumerable
            .Range(0, SkyRays)
            .Select(i =>
            {
                float y = 1 - (2 * i + 1f) / SkyRays,
                    radius = MathF.Sqrt(1 - y * y);
                return new Vector3(MathF.Cos(i * GoldenAngle) * radius, y, MathF.Sin(i * GoldenAngle) * radius);
            }),
    ];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public GpuVertex[] Light(GpuVertex[] vertices)
    {
        const float ClearOfSurface = 0.08f;
        return Array.ConvertAll(
            vertices,
            vertex =>
            {
                var normal = vertex.Normal.Direction;
                var point = vertex.Position + normal * ClearOfSurface;
                return vertex with { Detail = Pack(Gather(point with { Y = MathF.Max(point.Y, 0.02f) }, normal, 0)) };
            }
        );
    }

    /// <summary>The floor's light map. Each texel turns its rays differently, and a blur evens out the grain.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Rgba[] LightFloor(ChunkKey key)
    {
        const int Traced = MapSide + 2;
        var traced = ArrayPool<Vector4>.Shared.Rent(Traced * Traced);
        for (int i = 0; i < Traced * Traced; i++)
        {
            int x = key.X * MapTexels + i % Traced - 2,
                z = key.Z * MapTexels + i / Traced - 2;
            var point = new Vector3(x + 0.5f, 0.2f, z + 0.5f) * (ChunkKey.Side / MapTexels);
            float turn = ((x % 3 + 3) % 3 * 3 + (z % 3 + 3) % 3) * GoldenAngle;
            traced[i] = Gather(point, Vector3.UnitY, turn);
        }
        var map = new Rgba[MapSide * MapSide];
        for (int i = 0; i < map.Length; i++)
        {
            var sum = Vector4.Zero;
            for (int near = 0; near < 9; near++)
                sum += traced[(i / MapSide + near / 3) * Traced + i % MapSide + near % 3];
            map[i] = Pack(sum / 9);
        }
        ArrayPool<Vector4>.Shared.Return(traced);
        return map;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Rgba Pack(Vector4 light) => Rgba.From(Vector3.SquareRoot(light.AsVector3() / Brightest), light.W);

    /// <summary>The lamp light at a point, and in W how open it lies.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector4 Gather(Vector3 point, Vector3 normal, float turn)
    {
        var (sin, cos) = MathF.SinCos(turn);
        float open = 0;
        foreach (var d in Directions)
        {
            var turned = new Vector3(d.X * cos - d.Z * sin, d.Y, d.X * sin + d.Z * cos);
            open += solid.Trace(point, Vector3.Normalize(normal * 1.05f + turned), OcclusionReach) / SkyRays;
        }
        var light = Vector3.Zero;
        foreach (var lamp in lamps)
        {
            var arriving = lamp.At(point);
            if (arriving == Vector3.Zero)
                continue;
            const float Scattered = 0.1f;
            float facing = Maths.Clamp01(Vector3.Dot(normal, (lamp.Position - point).Normalized) * 0.85f + 0.15f);
            light += arriving * ((facing > 0 ? facing * Visibility(point, lamp, (int)turn) : 0) + Scattered * open);
        }
        return new(light, open);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Visibility(Vector3 point, in LampLight lamp, int firstRay)
    {
        var toLamp = lamp.Position - point;
        int clear = 0;
        for (int i = 0; i < LampRays; i++)
        {
            var direction = (
                toLamp + Directions[(firstRay + i * SkyRays / LampRays) % SkyRays] * LampRadius
            ).Normalized;
            if (solid.Trace(point, direction, toLamp.Length() - LampHousing) >= 1)
                clear++;
        }
        return (float)clear / LampRays;
    }
}
