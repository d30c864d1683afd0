using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>
/// One square of a room. Worker threads merge its pieces, bake its light and paint its floor when the view comes near;
/// they get copies of all they need, so the game goes on meanwhile.
/// </summary>
sealed class SceneryChunk(GL gl, ChunkKey key) : IDisposable
{
    /// <summary>The side of the voxels that a chunk's light is traced through: the chunk and those around it.</summary>
    const float NeighbourhoodSide = 3 * ChunkKey.Side;

    static readonly Reused<ulong> Neighbourhoods = new(VoxelGrid.Columns(NeighbourhoodSide));

    Task<ChunkShape>? shaping;
    Task<Bake>? baking;
    Task<FloorPainting>? painting;

    public ChunkKey Key => key;
    public HashSet<SceneryPiece> Pieces { get; } = [];
    public List<PlacedGround> Grounds { get; } = [];

    /// <summary>The height of its tallest piece.</summary>
    public float Height { get; set; }
    public bool IsEmpty => Pieces.Count == 0 && Grounds.Count == 0;

    /// <summary>What is on the card is up to date.</summary>
    public bool IsReady { get; private set; }
    public bool IsInShadowMap { get; set; }

    /// <summary>A figure's shadow may fall on it in this frame.</summary>
    public bool IsNearFigures { get; set; }
    public bool HasStarted => baking is not null;
    public bool HasFinished =>
        (baking is null ? IsReady : baking.IsCompleted) && painting is not { IsCompleted: false };

    /// <summary>Its floor is still being painted, which may go on after the rest is on the card.</summary>
    public bool IsPainting => painting is not null;

    public IReadOnlyList<ChunkBatch> Batches { get; private set; } = [];
    public GpuMesh? Mesh { get; private set; }
    public GpuTexture? LightMap { get; private set; }
    public GpuMesh? Floor { get; private set; }
    public GpuTexture? FloorPicture { get; private set; }

    /// <summary>Its light is baked again, and so its shape is made again if it has given up its triangles.</summary>
    public void ForgetLight()
    {
        if (shaping is { IsCompletedSuccessfully: true, Result.IsShed: true })
            shaping = null;
        (baking, IsReady) = (null, false);
    }

    public void ForgetShape()
    {
        shaping = null;
        ForgetLight();
    }

    public void ForgetFloor()
    {
        Floor?.Dispose();
        FloorPicture?.Dispose();
        (painting, Floor, FloorPicture) = (null, null, null);
        ForgetLight();
    }

    /// <param name="neighbourhood">This chunk and those that touch it.</param>
    /// <param name="foreseen">Floors that may have been painted for it before its grounds were laid.</param>
    /// <param name="towardEye">From the scenery toward the camera's eye, for the shapes that are made now.</param>
    public void Start(
        IEnumerable<SceneryChunk> neighbourhood,
        IEnumerable<LampLight> lamps,
        ForeseenFloors foreseen,
        Vector3 towardEye
    )
    {
        var box = key.Box(Height, ChunkKey.Overhang);
        baking = BakeAsync(
            Shape(towardEye),
            [.. neighbourhood.Select(chunk => chunk.Shape(towardEye))],
            [.. lamps.Where(lamp => lamp.Reaches(box))],
            Grounds.Count > 0
        );
        if (Floor is null && Grounds.ToArray() is { Length: > 0 } grounds)
            painting ??= foreseen.Take(key, grounds) ?? NewestFirst.Workers.Run(() => new FloorPainting(key, grounds));
    }

    /// <summary>Waits for the workers and hands their results to the card.</summary>
    /// <param name="withFloor">Whether to wait for the floor too. Without it, a floor that is not yet painted comes later.</param>
    public void Finish(bool withFloor = true)
    {
        if (baking is not null)
        {
            var (shape, vertices, lightMap) = baking.GetAwaiter().GetResult();
            Mesh?.Dispose();
            LightMap?.Dispose();
            (Batches, Mesh) = (shape.Batches, new(gl, vertices, shape.Indices));
            shape.Shed();
            LightMap = lightMap is null ? null : new(gl, LightBaker.MapSide, LightBaker.MapSide, lightMap);
            (baking, IsReady) = (null, true);
        }
        if (!withFloor && painting is { IsCompleted: false })
            return;
        if (painting?.GetAwaiter().GetResult() is { } floor)
        {
            Floor = new(gl, floor.Vertices, floor.Indices);
            FloorPicture = GpuTexture.Compressed(gl, FloorPainting.Side, FloorPainting.Side, floor.Blocks);
            floor.Release();
        }
        painting = null;
    }

    /// <summary>Frees all that can be made again.</summary>
    public void Dispose()
    {
        ForgetShape();
        ForgetFloor();
        Mesh?.Dispose();
        LightMap?.Dispose();
        (Mesh, LightMap, Batches) = (null, null, []);
    }

    Task<ChunkShape> Shape(Vector3 towardEye)
    {
        if (shaping is null && Pieces.ToArray() is var pieces)
            shaping = NewestFirst.Workers.Run(() => new ChunkShape(key, pieces, towardEye));
        return shaping;
    }

    Task<Bake> BakeAsync(Task<ChunkShape> own, Task<ChunkShape>[] around, LampLight[] lamps, bool hasFloor) =>
        NewestFirst.Workers.Run(async () =>
        {
            var solid = new VoxelGrid(key.Min - new Vector2(ChunkKey.Side), NeighbourhoodSide, Neighbourhoods);
            foreach (var neighbour in await Task.WhenAll(around))
                solid.Merge(neighbour.Solid);
            var baker = new LightBaker(solid, lamps);
            var shape = await own;
            var bake = new Bake(shape, baker.Light(shape.Vertices), hasFloor ? baker.LightFloor(key) : null);
            solid.Release();
            return bake;
        });

    sealed record Bake(ChunkShape Shape, GpuVertex[] Vertices, Rgba[]? LightMap);
}
