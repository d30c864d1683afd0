namespace Duskhold.Desktop.Rendering;

/// <summary>
/// The floors of a room that is being built, painted from its plans while its scene settles and its cells come, so that
/// the room's first picture waits only for its light. A chunk takes its floor from here when its grounds turn out to be
/// the ones foreseen; whatever no chunk took is dropped once the room is built and its view baked.
/// </summary>
sealed class ForeseenFloors
{
    readonly Dictionary<ChunkKey, Floor> floors = [];
    ComingGrounds watched = ComingGrounds.None;

    /// <param name="viewIsBaking">Whether chunks in view are still with the workers, which may yet take their floors.</param>
    public void Watch(bool viewIsBaking)
    {
        var coming = Ground.Coming;
        if (coming != watched && coming.Grounds.Count > 0)
        {
            Drop();
            Foresee(coming);
        }
        else if (coming.Grounds.Count == 0 && !viewIsBaking && floors.Count > 0)
            Drop();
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

    /// <summary>The chunks nearest the way in are queued last, and so are painted first.</summary>
    void Foresee(ComingGrounds coming)
    {
        var laid = new Dictionary<ChunkKey, List<PlacedGround>>();
        foreach (var (plan, origin) in coming.Grounds)
        {
            var ground = new PlacedGround(plan, origin);
            foreach (var key in ChunkKey.Around(ground.Bounds))
                (laid.TryGetValue(key, out var list) ? list : laid[key] = []).Add(ground);
        }
        var near = coming.Near;
        foreach (var (key, grounds) in laid.OrderByDescending(each => Vector2.Distance(Middle(each.Key), near)))
        {
            var floor = floors[key] = new(key, [.. grounds]);
            NewestFirst.Workers.Run(() => floor.IsWanted ? floor.Painting.Value : null);
        }
    }

    static Vector2 Middle(ChunkKey key) => (key.Min + key.Max) / 2;

    void Drop()
    {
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
