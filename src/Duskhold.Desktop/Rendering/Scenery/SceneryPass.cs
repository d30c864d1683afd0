using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>Draws the baked chunks: their pieces nearest first, then the floor that they hide.</summary>
sealed class SceneryPass(GL gl, GpuPrograms programs)
{
    /// <summary>Mirrors the length of <c>lamps</c> in scenery.glsl.</summary>
    const int MostLamps = 4;
    const int LightMapUnit = 1;

    /// <summary>The rows of the pose of something that stands as it was modelled.</summary>
    static readonly Vector4[] Unposed = [Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ];

    readonly Vector4[] lampRows = new Vector4[MostLamps * 3];

    /// <summary>The live lamps that reach the chunk being drawn, strongest first.</summary>
    readonly LampLight[] nearLamps = new LampLight[MostLamps];
    int nearCount;

    /// <summary>Which of <see cref="nearLamps"/> the program's rows hold, one bit each.</summary>
    int lampsSet;
    readonly WallTextures textures = new(gl);

    /// <summary>A triangle of the last draw, which can be drawn again with the state that is set.</summary>
    (GpuMesh? Mesh, int First) lastDrawn;

    /// <param name="blendsTexels">
    /// Whether the pictures are blended between texels. A view from low down always blends them, as its near texels
    /// are many pixels wide.
    /// </param>
    /// <param name="shadows">The key light's shadows, where they are cast.</param>
    public void Draw(
        in Viewpoint view,
        List<SceneryChunk> chunks,
        RoomLights lights,
        bool blendsTexels,
        ShadowMap? shadows
    )
    {
        gl.DrawSolids();
        textures.Prepare(chunks);
        blendsTexels |= view.IsShallow;
        lastDrawn = default;
        // The pieces far from the figures are set up while the figures' shadows are filled. All the floors come after
        // all the pieces, as a piece near the figures stands over the floor of a chunk behind it on the screen.
        DrawPieces(view, chunks, lights, blendsTexels, shadows, nearFigures: false);
        if (shadows is not null)
        {
            AwaitFigures(shadows);
            DrawPieces(view, chunks, lights, blendsTexels, shadows, nearFigures: true);
        }
        foreach (var chunk in chunks)
        {
            if (chunk.Floor is not null && view.Sees(chunk.Key.Box(0)))
                DrawFloor(view, chunk, lights, blendsTexels, shadows);
        }
        gl.HandOver();
    }

    void DrawPieces(
        in Viewpoint view,
        List<SceneryChunk> chunks,
        RoomLights lights,
        bool blendsTexels,
        ShadowMap? shadows,
        bool nearFigures
    )
    {
        foreach (var chunk in chunks)
        {
            if (chunk.IsNearFigures == nearFigures && view.Sees(chunk.Key.Box(chunk.Height, ChunkKey.Overhang)))
                DrawPieces(view, chunk, lights, blendsTexels, shadows);
        }
    }

    /// <summary>
    /// Before the first draw that reads the figures' shadows, hands over what has been drawn, and waits for the
    /// shadows alone. A software renderer waits for all it has been handed before it sets up a draw that reads what
    /// one of its recent batches drew into, until it has begun a batch after that one; so it is given one, with a draw
    /// that covers no pixel.
    /// </summary>
    void AwaitFigures(ShadowMap shadows)
    {
        if (lastDrawn.Mesh is not { } mesh || !shadows.IsFilling)
            return;
        gl.HandOver();
        shadows.AwaitFigures();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, 0, 0);
        mesh.Draw(lastDrawn.First, 3);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Marks the chunks in view that a figure's shadow may fall on, once the figures have been noted on the map.
    /// </summary>
    public static void FindNearFigures(in Viewpoint view, ShadowMap map, List<SceneryChunk> chunks)
    {
        foreach (var chunk in chunks)
        {
            var box = chunk.Key.Box(chunk.Height, ChunkKey.Overhang);
            chunk.IsNearFigures = view.Sees(box) && map.Reaches(box);
        }
    }

    /// <summary>Without cast shadows, the chunks are drawn in the order in which they come.</summary>
    public static void ForgetFigures(List<SceneryChunk> chunks)
    {
        foreach (var chunk in chunks)
            chunk.IsNearFigures = false;
    }

    /// <summary>Adds the chunks that the map still lacks.</summary>
    /// <returns>Whether it drew any.</returns>
    public bool DrawShadows(ShadowMap map, List<SceneryChunk> chunks, bool anew)
    {
        if (!anew && chunks.TrueForAll(static chunk => chunk.IsInShadowMap))
            return false;
        map.BeginScenery(anew);
        var program = programs.Use("figure", "DEPTH");
        program.Set("toLight", map.ToLight);
        program.Set("pose", Unposed);
        gl.Disable(EnableCap.CullFace);
        foreach (var chunk in chunks)
        {
            if (!anew && chunk.IsInShadowMap)
                continue;
            chunk.IsInShadowMap = true;
            for (int i = 0; i < chunk.Batches.Count; i++)
            {
                var batch = chunk.Batches[i];
                if (batch.Kind is { CastsShadow: true, Presence: not Presence.CloseUp })
                    chunk.Mesh!.Draw(batch.First, batch.Count);
            }
        }
        return true;
    }

    void DrawPieces(in Viewpoint view, SceneryChunk chunk, RoomLights lights, bool blendsTexels, ShadowMap? shadows)
    {
        var program = UseWithLamps("", "LAMPS", chunk, lights);
        shadows?.Bind(program, chunk.IsNearFigures);
        for (int i = 0; i < chunk.Batches.Count; i++)
        {
            var batch = chunk.Batches[i];
            if (!view.Shows(batch.Kind.Presence) || !view.Sees(batch.Bounds))
                continue;
            // What faces away would be culled by the card, but only after it had worked out its corners.
            int first = batch.FirstFacing(view.Eye);
            if (first == batch.First + batch.Count)
                continue;
            // Each corner works out every lamp that is set, so a batch is given only those that reach it. A lamp that
            // does not reach its bounds adds nothing at any of its corners.
            if (nearCount > 0 && LampsReaching(batch.Bounds) is var reaching && reaching != lampsSet)
                SetLamps(program, reaching);
            program.Set("projection", textures.Bind(batch.Kind.Covering, view.IsShallow, blendsTexels));
            chunk.Mesh!.Draw(first, batch.First + batch.Count - first);
            lastDrawn = (chunk.Mesh, first);
        }
    }

    void DrawFloor(in Viewpoint view, SceneryChunk chunk, RoomLights lights, bool blendsTexels, ShadowMap? shadows)
    {
        const float Scale = (float)FloorPainting.Texels / FloorPainting.Side / ChunkKey.Side;
        const float Border = ChunkKey.Side / FloorPainting.Texels;
        const float ToLightMap = (float)LightBaker.MapTexels / LightBaker.MapSide / ChunkKey.Side / Scale;
        var program = UseWithLamps("GROUND", "GROUND LAMPS", chunk, lights);
        shadows?.Bind(program, chunk.IsNearFigures);
        program.Set("projection", new Vector4(chunk.Key.Min - new Vector2(Border), Scale, Scale));
        program.Set(
            "lightMapFit",
            new Vector4(ToLightMap, 1f / LightBaker.MapSide - ToLightMap / FloorPainting.Side, 0, 0)
        );
        chunk.LightMap!.Bind(LightMapUnit);
        chunk.FloorPicture!.Bind(view.IsShallow, blendsTexels);
        chunk.Floor!.Draw();
        lastDrawn = (chunk.Floor, 0);
    }

    GpuProgram UseWithLamps(string options, string optionsWithLamps, SceneryChunk chunk, RoomLights lights)
    {
        var box = chunk.Key.Box(chunk.Height, ChunkKey.Overhang / 2);
        nearCount = 0;
        foreach (var lamp in lights.Live)
        {
            if (nearCount < MostLamps && lamp.Reaches(box))
                nearLamps[nearCount++] = lamp;
        }
        if (nearCount == 0)
            return programs.Use("scenery", options);
        var program = programs.Use("scenery", optionsWithLamps);
        SetLamps(program, (1 << nearCount) - 1);
        return program;
    }

    int LampsReaching(Bounds bounds)
    {
        int reaching = 0;
        for (int i = 0; i < nearCount; i++)
        {
            if (nearLamps[i].Reaches(bounds))
                reaching |= 1 << i;
        }
        return reaching;
    }

    /// <summary>Sets the rows of the chosen lamps of <see cref="nearLamps"/>, in their order, and no others.</summary>
    void SetLamps(GpuProgram program, int chosen)
    {
        int rows = 0;
        for (int i = 0; i < nearCount; i++)
        {
            if ((chosen & 1 << i) == 0)
                continue;
            var lamp = nearLamps[i];
            var ramp = lamp.ConeRamp;
            lampRows[rows] = new(lamp.Position, 1 / (lamp.Range * lamp.Range));
            lampRows[rows + 1] = new(lamp.Color, ramp.X);
            lampRows[rows + 2] = new(lamp.Direction, ramp.Y);
            rows += 3;
        }
        if (rows > 0)
            program.Set("lamps", lampRows.AsSpan(0, rows));
        program.Set("lampRows", rows);
        lampsSet = chosen;
    }
}
