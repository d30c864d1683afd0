using System.Collections.Concurrent;

namespace Duskhold.Desktop.Rendering;

/// <summary>
/// The floors of a room that is being built, painted from its plans while its scene settles and its cells come, so that
/// the room's first picture waits only for its light. A chunk takes its floor from here when its grounds turn out to be
/// the ones foreseen; whatever no chunk took is dropped once the room is built and its view baked.
/// </summary>
sealed class ForeseenFloors
{
    /// <summary>
    /// How many floors are painted ahead at once. The rest wait in a queue of their own rather than on the workers, so
    /// that the room's cells, shapes and light, which come while they are painted, need not wait behind all of them;
    /// and one core is left for the build.
    /// </summary>
    static readonly int Painters = Math.Max(1, Environment.ProcessorCount - 1);

    readonly Dictionary<ChunkKey, Floor> floors = [];
    ConcurrentQueue<Floor> waiting = [];
    ComingGrounds watched = ComingGrounds.None;

    /// <param name="viewIsBaking">Whether chunks in view are still with the workers, which may yet take their floors.</param>
    public void Watch(in Viewpoint view, bool viewIsBaking)
    {
        var coming = Ground.Coming;
        if (coming != watched && coming.Grounds.Count > 0)
        {
            Drop();
            Foresee(coming, view);
        }
        else if (coming.Grounds.Count == 0)
        {
            // The grounds are laid, and the chunks in view have asked for their floors: the rest are painted as the
            // view comes near them, like any other. (Clearing the queue gives it a new segment, so an empty one is left.)
            if (!waiting.IsEmpty)
                waiting.Clear();
            if (!viewIsBaking && floors.Count > 0)
                Drop();
        }
        watched = coming;
    }

    /// <summary>The floor painted ahead for a chunk with these grounds, if there is one.</summary>
    public Task<FloorPainting>? Take(ChunkKey key, PlacedGround[] grounds)
    {
        if (!floors.Remove(key, out var floor) || !floor.Grounds.AsSpan().SequenceEqual(grounds))
            return null;
        // The painting may not have begun; the chunk's own turn on the workers comes before the others left waiting.
        return NewestFirst.Workers.Run(() => floor.Painting.Value);
    }

    /// <summary>
    /// The chunks nearest the way in are painted first. Where the room's first view is known, those that it does not see
    /// wait for the view to come near them, as any other chunk does.
    /// </summary>
    void Foresee(ComingGrounds coming, in Viewpoint view)
    {
        var moved = coming.Near - coming.Rig?.Position.XZ;
        var back = new Vector3(moved?.X ?? 0, 0, moved?.Y ?? 0);
        var laid = new Dictionary<ChunkKey, List<PlacedGround>>();
        foreach (var (plan, origin) in coming.Grounds)
        {
            var ground = new PlacedGround(plan, origin);
            foreach (var key in ChunkKey.Around(ground.Bounds))
            {
                if (moved is null || view.Sees(key.Box(0) with { Center = key.Box(0).Center - back }))
                    (laid.TryGetValue(key, out var list) ? list : laid[key] = []).Add(ground);
            }
        }
        var near = coming.Near;
        waiting = [];
        foreach (var (key, grounds) in laid.OrderBy(each => Vector2.Distance(Middle(each.Key), near)))
            waiting.Enqueue(floors[key] = new(key, [.. grounds]));
        for (int i = 0; i < Painters; i++)
            PaintNext(waiting);
    }

    /// <summary>
    /// Paints the next floor that is still wanted, then queues itself again behind whatever the workers were given
    /// meanwhile. A fault stays with the floor, for the chunk that takes it.
    /// </summary>
    static void PaintNext(ConcurrentQueue<Floor> waiting)
    {
        while (waiting.TryDequeue(out var floor))
        {
            if (!floor.IsWanted)
                continue;
            Task.Factory.StartNew(
                    () => floor.Painting.Value,
                    CancellationToken.None,
                    TaskCreationOptions.PreferFairness,
                    TaskScheduler.Default
                )
                .ContinueWith(
                    _ => PaintNext(waiting),
                    CancellationToken.None,
                    TaskContinuationOptions.PreferFairness,
                    TaskScheduler.Default
                );
            return;
        }
    }

    static Vector2 Middle(ChunkKey key) => (key.Min + key.Max) / 2;

    void Drop()
    {
        if (!waiting.IsEmpty)
            waiting.Clear();
        foreach (var floor in floors.Values)
        {
            floor.IsWanted = false;
            if (floor.Painting is { IsValueCreated: true, Value: var painted })
                painted.Release();
        }
        floors.Clear();
    }

    sealed class Floor(ChunkKey key, PlacedGround[] grounds)
    {
        public readonly PlacedGround[] Grounds = grounds;
        public readonly Lazy<FloorPainting> Painting = new(() => new FloorPainting(key, grounds));
        public volatile bool IsWanted = true;
    }
}
