using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>Keeps the baked chunks in step with the stage, and has those around the view ready for drawing.</summary>
sealed partial class SceneryStore(GL gl)
{
    /// <summary>How far beyond the view chunks are prepared, so that they are done when the hero gets there.</summary>
    const float LookAhead = 3.5f;

    /// <summary>How far beyond the view they are kept.</summary>
    const float KeptWithin = 12;

    readonly Dictionary<ChunkKey, SceneryChunk> chunks = [];
    readonly List<SceneryChunk> awaited = [];
    readonly ForeseenFloors foreseen = new();
    bool lostPiece;
    bool bakesAhead;
    bool shedSinceBake;

    /// <summary>From the scenery toward the camera's eye, as it looked when the shapes being made now were asked for.</summary>
    Vector3 towardEye = Vector3.UnitY;

    /// <summary>The chunks that can be drawn, which include all those in view.</summary>
    public List<SceneryChunk> Ready { get; } = [];

    /// <summary>The rigid renderers that are not part of any chunk.</summary>
    public List<MeshRenderer> Loose { get; } = [];

    /// <summary>
    /// Some chunk's bake or floor is still with the workers, or a chunk near the view has yet to be given to them, as
    /// happens while the view itself is still baking.
    /// </summary>
    public bool IsBaking
    {
        get
        {
            if (bakesAhead)
                return true;
            foreach (var chunk in chunks.Values)
            {
                if ((chunk.HasStarted || chunk.IsPainting) && !chunk.HasFinished)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Whether a piece went away since the last call, so that its shadow has to go too.</summary>
    public bool TakeLoss()
    {
        bool lost = lostPiece;
        lostPiece = false;
        return lost;
    }

    /// <param name="waits">Whether to wait for the chunks that are in view.</param>
    /// <returns>Whether all that is in view is on the card, as it always is when it waits.</returns>
    public bool Update(in Viewpoint view, RoomLights lights, bool waits)
    {
        towardEye = -view.Forward;
        WatchPieces(view);
        WatchGrounds(view);
        WatchLamps(lights.Baked);

        // The workers take the chunks in view before those ahead of it, so that a new room is shown as soon as can be.
        // Until a room that is being built has laid its floors, the camera still looks where the hero was before, and
        // what it sees there is not baked unless it is drawn.
        bool looksElsewhere = !waits && Ground.Coming.Grounds.Count > 0;
        awaited.Clear();
        foreach (var chunk in chunks.Values)
        {
            // A chunk just outside the view may still throw its shadow into it, but only those inside show their floor.
            if (
                !looksElsewhere
                && !chunk.IsEmpty
                && (
                    (!chunk.IsReady && view.Sees(chunk.Key.Box(chunk.Height, ChunkKey.Overhang + 1)))
                    || (chunk.IsPainting && view.Sees(chunk.Key.Box(0)))
                )
            )
                awaited.Add(Started(chunk));
        }
        bool viewIsBaking = awaited.Exists(chunk => !chunk.HasFinished);
        foreach (var chunk in awaited)
        {
            if (waits || chunk.HasFinished)
                chunk.Finish(withFloor: view.Sees(chunk.Key.Box(0)));
        }

        Ready.Clear();
        bakesAhead = false;
        foreach (var chunk in chunks.Values)
        {
            Tend(chunk, view, startsAhead: !viewIsBaking && !looksElsewhere);
            if (chunk.IsReady)
                Ready.Add(chunk);
            else if (!chunk.IsEmpty && IsAhead(chunk, view))
                bakesAhead = true;
        }
        foreseen.Watch(view, viewIsBaking);
        ShedWhenIdle();
        return waits || !viewIsBaking;
    }

    /// <summary>
    /// Once every chunk is on the card, the pieces' triangles are only kept, several megabytes of them in a large room.
    /// The few chunks made again later, as the hero walks or a lamp changes, have them cut anew.
    /// </summary>
    void ShedWhenIdle()
    {
        if (IsBaking)
            shedSinceBake = false;
        else if (!shedSinceBake)
        {
            foreach (var entry in watched.Values)
                entry.Piece?.Shed();
            shedSinceBake = true;
        }
    }

    void Tend(SceneryChunk chunk, in Viewpoint view, bool startsAhead)
    {
        if (chunk.IsEmpty)
        {
            chunk.Dispose();
            chunks.Remove(chunk.Key);
        }
        else if (!view.Sees(chunk.Key.Box(chunk.Height, KeptWithin)))
            chunk.Dispose();
        else if (
            !chunk.IsReady
            && (startsAhead || chunk.HasStarted)
            && IsAhead(chunk, view)
            && Started(chunk).HasFinished
        )
            chunk.Finish();
        else if (chunk.IsPainting && chunk.HasFinished)
            chunk.Finish();
    }

    static bool IsAhead(SceneryChunk chunk, in Viewpoint view) =>
        view.Sees(chunk.Key.Box(chunk.Height, LookAhead + ChunkKey.Overhang));

    SceneryChunk Started(SceneryChunk chunk)
    {
        if (!chunk.HasStarted && !chunk.IsReady)
            chunk.Start(Existing(chunk.Key.Box(0), margin: 1), bakedLamps, foreseen, towardEye);
        return chunk;
    }

    IEnumerable<SceneryChunk> Existing(Bounds bounds, float margin) =>
        ChunkKey.Around(bounds, margin).Select(chunks.GetValueOrDefault).OfType<SceneryChunk>();

    SceneryChunk ChunkAt(ChunkKey key) => chunks.TryGetValue(key, out var chunk) ? chunk : chunks[key] = new(gl, key);
}
