/*
 * Compares the stage with what was seen in the last frame and carries the differences into the
 * chunks. Update calls WatchPieces, WatchGrounds and WatchLamps before it starts any chunk, so
 * bakes begin from current pieces, floors and lamps. WatchPieces sorts each drawn renderer into
 * Loose or the chunks: Watch decides, AdmitArrivals adds new pieces, and Withdraw takes out those
 * that left or changed. Chunks are only told here what to forget; they are made again elsewhere.
 */
using System.Runtime.InteropServices;

namespace Duskhold.Desktop.Rendering;

/// <summary>Notices what came, went or changed on the stage since the last frame.</summary>
sealed partial class SceneryStore
{
    /// <summary>A piece that has changed is drawn by itself until it has kept still for this many frames.</summary>
    const int SettlingFrames = 45;

    readonly Dictionary<MeshRenderer, Watched> watched = [];
    readonly List<MeshRenderer> arrivals = [];
    readonly List<PlacedGround> grounds = [];
    readonly List<PlacedGround> liveGrounds = [];
    LampLight[] bakedLamps = [];
    int frame;

    /// <summary>How coarsely the pieces on the card were cut, as their quality asked.</summary>
    float coarseness = 1;

    void WatchPieces(in Viewpoint view)
    {
        frame++;
        if (QualityLevel.Current.BakedCoarseness != coarseness)
        {
            // Every piece is cut and baked again, as it would be after a change of its look.
            foreach (var entry in watched.Values)
                Withdraw(entry);
            // Fresh entries have no settling time to serve, so pieces that can be baked return to
            // the chunks in this same frame.
            watched.Clear();
            coarseness = QualityLevel.Current.BakedCoarseness;
        }
        Loose.Clear();
        var renderers = Stage.Live<MeshRenderer>();
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (
                renderer.Mesh is { } mesh
                && view.Draws(renderer.Node)
                && !(renderer.Static && Watch(renderer, PieceLook.Of(renderer, mesh)))
            )
                Loose.Add(renderer);
        }
        foreach (var (renderer, entry) in watched)
        {
            // Watch stamps the entries it meets with this frame's number. An older stamp means the
            // renderer is gone, not drawn, without a mesh or no longer static.
            if (entry.SeenAt == frame)
                continue;
            Withdraw(entry);
            watched.Remove(renderer);
        }
        if (arrivals.Count > 0)
            AdmitArrivals();
    }

    /// <summary>True when the renderer is drawn as part of the chunks.</summary>
    bool Watch(MeshRenderer renderer, in PieceLook look)
    {
        if (!watched.TryGetValue(renderer, out var entry))
            watched[renderer] = entry = new() { Look = look };
        entry.SeenAt = frame;
        if (entry.Look != look)
        {
            // A look that changes in frame 100 is drawn loose through frame 144 and joins the
            // chunks in frame 145; each further change starts the wait again.
            Withdraw(entry);
            (entry.Look, entry.SettledAt) = (look, frame + SettlingFrames);
        }
        if (!look.CanBeBaked || frame < entry.SettledAt)
            return false;
        if (entry.Piece is null)
            arrivals.Add(renderer);
        return true;
    }

    void AdmitArrivals()
    {
        // Measuring a mesh may mean building it, and a room brings hundreds at once.
        var meshes = new MeshData?[arrivals.Count];
        // Each pass writes only its own slot, and the shared chunks are touched only afterwards,
        // on the calling thread.
        Parallel.For(0, meshes.Length, i => meshes[i] = arrivals[i].Mesh!.Measure());
        foreach (var (renderer, built) in arrivals.Zip(meshes))
        {
            var entry = watched[renderer];
            var piece = entry.Piece = new(entry.Look, renderer.Bounds, built, coarseness);
            foreach (var chunk in ChunkKey.Around(piece.Bounds).Select(ChunkAt))
            {
                chunk.Pieces.Add(piece);
                chunk.Height = MathF.Max(chunk.Height, piece.Bounds.Center.Y + piece.Bounds.Size.Y / 2);
                chunk.IsInShadowMap = false;
                chunk.ForgetShape();
            }
            // Occlusion reaches past the piece itself, so neighbouring chunks that don't hold it
            // lose their light too.
            Relight(piece.Bounds, LightBaker.OcclusionReach);
        }
        arrivals.Clear();
    }

    void Withdraw(Watched entry)
    {
        if (entry.Piece is not { } piece)
            return;
        foreach (var chunk in Existing(piece.Bounds, margin: 0))
        {
            chunk.Pieces.Remove(piece);
            chunk.ForgetShape();
        }
        Relight(piece.Bounds, LightBaker.OcclusionReach);
        (entry.Piece, lostPiece) = (null, true);
    }

    void WatchGrounds(in Viewpoint view)
    {
        liveGrounds.Clear();
        var live = Stage.Live<Ground>();
        for (int i = 0; i < live.Count; i++)
        {
            if (view.Draws(live[i].Node))
                liveGrounds.Add(new(live[i].Plan, new(live[i].Node.Position.X, live[i].Node.Position.Z)));
        }
        // This comparison minds the order while Except does not, so a mere reordering replaces the
        // list but touches no chunk.
        if (!CollectionsMarshal.AsSpan(liveGrounds).SequenceEqual(CollectionsMarshal.AsSpan(grounds)))
            ReplaceGrounds();
    }

    void ReplaceGrounds()
    {
        foreach (var gone in grounds.Except(liveGrounds))
        foreach (var chunk in Existing(gone.Bounds, margin: 0))
        {
            chunk.Grounds.Remove(gone);
            chunk.ForgetFloor();
        }
        foreach (var laid in liveGrounds.Except(grounds))
        foreach (var chunk in ChunkKey.Around(laid.Bounds).Select(ChunkAt))
        {
            chunk.Grounds.Add(laid);
            chunk.ForgetFloor();
        }
        grounds.Clear();
        grounds.AddRange(liveGrounds);
    }

    void WatchLamps(List<LampLight> lamps)
    {
        if (CollectionsMarshal.AsSpan(lamps).SequenceEqual(bakedLamps))
            return;
        // Takes lamps found in only one of the two lists. One that moved counts as both gone and
        // new, so the chunks around its old and new places are relit.
        foreach (var lamp in lamps.Except(bakedLamps).Concat(bakedLamps.Except(lamps)))
            Relight(new(lamp.Position, Vector3.Zero), lamp.Range);
        // A copy, so that later changes to the caller's list still show as differences.
        bakedLamps = [.. lamps];
    }

    void Relight(Bounds bounds, float margin)
    {
        foreach (var chunk in Existing(bounds, margin))
            chunk.ForgetLight();
    }

    sealed class Watched
    {
        public PieceLook Look;
        public SceneryPiece? Piece;
        public int SeenAt;
        public int SettledAt;
    }
}
