using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>Draws whatever is not baked: people, creatures, things that move and things that are seen through.</summary>
sealed partial class FigurePass(GL gl, GpuPrograms programs)
{
    /// <summary>How far a pose or a shadow may reach beyond the bounds of a figure at rest.</summary>
    const float Leeway = 3;

    /// <summary>
    /// A figure whose height at rest is less than this share of the height that the screen spans where it stands takes
    /// its distant shape. In play it is about 0.2, and nearer story views see the whole shape.
    /// </summary>
    const float DistantHeight = 0.3f;

    readonly IdleCache<Mesh, FigureMesh> shapes = new(mesh => new(gl, mesh), sweepsAfterScene: true);
    readonly List<PosedFigure> pool = [];
    readonly List<PosedFigure> near = [];
    readonly List<PosedFigure> solids = [];
    readonly List<PosedFigure> veils = [];

    /// <summary>Whether a figure far enough away takes its distant shape, if it has one.</summary>
    bool plainsAfar;

    ShadowMap? shadows;

    public void Gather(in Viewpoint view, List<MeshRenderer> rigid, bool plainAfar)
    {
        plainsAfar = plainAfar;
        near.Clear();
        solids.Clear();
        veils.Clear();
        shapes.EndFrame();
        foreach (var renderer in rigid)
            Consider(renderer, view);
        var skinned = Stage.Live<SkinnedRenderer>();
        for (int i = 0; i < skinned.Count; i++)
            Consider(skinned[i], view);
    }

    /// <summary>Notes where the figures' shadows fall, before the scenery near them is found.</summary>
    public void NoteShadows(ShadowMap map)
    {
        foreach (var figure in near)
        {
            if (CastsShadow(figure))
                map.Darken(figure.Bounds);
        }
    }

    /// <param name="changed">The scenery's shadows have been drawn into the map in this frame.</param>
    public void DrawShadows(ShadowMap map, bool changed)
    {
        if (!map.BeginFigures(changed))
            return;
        foreach (var figure in near)
        {
            if (!CastsShadow(figure))
                continue;
            Use(figure, "DEPTH", "DEPTH SKINNED").Set("toLight", map.ToLight);
            figure.Shape.Hull.Draw();
        }
        map.EndFigures();
    }

    static bool CastsShadow(PosedFigure figure) =>
        figure.Renderer.CastsShadow && figure.IsSolid && figure.Presence != Presence.CloseUp;

    /// <param name="shadows">The key light's shadows, where they are cast.</param>
    public void Draw(in Viewpoint view, RoomLights lights, bool trimmings, ShadowMap? shadows)
    {
        this.shadows = shadows;
        gl.DrawSolids();
        foreach (var figure in solids)
        {
            if (!figure.IsSkinned && figure.Renderer.Outline is not { Shading: Shading.Silhouette })
                DrawLit(figure, lights);
        }
        DrawSilhouettes();
        gl.DrawSolids();
        CoverGlow(true);
        foreach (var figure in solids)
        {
            if (figure.IsSkinned || figure.Renderer.Outline is { Shading: Shading.Silhouette })
                DrawLit(figure, lights);
        }
        CoverGlow(false);
        if (trimmings)
            DrawInk(view);
        if (!view.IsCloseUp)
            DrawGlows(view, rings: trimmings ? GlowRings.Length : 1);
        DrawVeils(lights);
    }

    void Consider(Renderer renderer, in Viewpoint view)
    {
        if (renderer.Mesh is not { } mesh || renderer.Tint.A <= 0 || !view.Draws(renderer.Node))
            return;
        var rest = renderer.Bounds;
        if (!view.Sees(new Bounds(rest.Center, rest.Size + new Vector3(Leeway))))
            return;
        var figure = Pose(renderer, ShapeSeen(mesh, rest, view));
        if (view.Shows(figure.Presence) && view.Sees(figure.Bounds))
            (figure.IsSolid ? solids : veils).Add(figure);
        near.Add(figure);
    }

    Mesh ShapeSeen(Mesh mesh, Bounds rest, in Viewpoint view) => ShapeSeen(mesh, rest, view, plainsAfar);

    /// <summary>The shape to draw: the distant one, if there is one and the figure is small on the screen.</summary>
    internal static Mesh ShapeSeen(Mesh mesh, Bounds rest, in Viewpoint view, bool plainAfar) =>
        plainAfar
        && !view.IsCloseUp
        && mesh.Distant is { } distant
        && rest.Size.Y < DistantHeight * ScreenHeightAt(rest.Center, view)
            ? distant
            : mesh;

    /// <summary>Poses the next free object of the pool, which stays free until it is added to <see cref="near"/>.</summary>
    PosedFigure Pose(Renderer renderer, Mesh mesh)
    {
        if (near.Count == pool.Count)
            pool.Add(new());
        pool[near.Count].Take(renderer, shapes[mesh]);
        return pool[near.Count];
    }

    void DrawVeils(RoomLights lights)
    {
        foreach (var figure in veils)
        {
            // Only its nearest surface shows, or a fading body would show its far limbs through its chest.
            if (figure.IsSkinned || figure.Renderer.Material.Shading != Shading.Clear)
            {
                gl.DrawSolids();
                gl.WriteColors(false);
                DrawLit(figure, lights);
                gl.WriteColors(true);
            }
            gl.DrawVeils();
            DrawLit(figure, lights);
        }
    }

    void DrawLit(PosedFigure figure, RoomLights lights)
    {
        var material = figure.Renderer.Material;
        var program =
            material.Shading == Shading.Ghost ? Use(figure, "GHOST", "GHOST SKINNED") : Use(figure, "", "SKINNED");
        Span<Vector4> glow = stackalloc Vector4[4];
        GatherLamps(lights.Baked, figure.Bounds.Center, glow);
        GatherLamps(lights.Live, figure.Bounds.Center, glow);
        program.Set("glow", glow);
        program.Set("tint", figure.Tint * (material.Surface?.Color.Vector ?? Vector4.One));
        program.Set("wash", material.Wash.Vector);
        shadows?.Bind(program, shadows.Holds(figure.Bounds));
        figure.Shape.Faces.Draw();
    }

    /// <summary>Sums lamps into a mean and a slope along each axis, which lights a figure at the cost of one lamp.</summary>
    static void GatherLamps(List<LampLight> lamps, Vector3 point, Span<Vector4> glow)
    {
        const float Mean = 0.3f,
            Slope = 0.5f,
            Brightest = 2.5f;
        foreach (var lamp in lamps)
        {
            var arriving = new Vector4(lamp.At(point), 0);
            arriving /= MathF.Max(1, arriving.Length() / Brightest);
            var toward = (lamp.Position - point).Normalized;
            glow[0] += arriving * Mean;
            for (int axis = 0; axis < 3; axis++)
                glow[axis + 1] += arriving * (toward[axis] * Slope);
        }
    }

    GpuProgram Use(PosedFigure figure, string rigidOptions, string skinnedOptions)
    {
        var program = programs.Use("figure", figure.IsSkinned ? skinnedOptions : rigidOptions);
        program.Set("pose", figure.Pose);
        gl.FrontFace(figure.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return program;
    }
}
