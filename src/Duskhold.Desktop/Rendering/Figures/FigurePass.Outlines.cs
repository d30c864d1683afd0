using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>Ink lines, the glow around targets, and the silhouettes of those who stand behind scenery.</summary>
sealed partial class FigurePass
{
    /// <summary>Stencil values. Each pixel takes one coat of a silhouette or a glow, and none where a figure is.</summary>
    const int Silhouetted = 1,
        Covered = 2;

    /// <summary>Scenery must be this far in front of a figure to hide it, so that grass and rubble do not.</summary>
    const float HidingDistance = 0.6f;

    /// <summary>The width of an ink line, as a share of the screen's height.</summary>
    const float InkWidth = 1.25f / 720;

    static readonly Vector4 Ink = new(0.03f, 0.04f, 0.055f, 1);

    /// <summary>The rings of a glow from the inside out: their reach as a share of the screen's height, and their strength.</summary>
    static readonly (float Width, float Strength)[] GlowRings =
    [
        (2.2f / 720, 1),
        (4.5f / 720, 0.4f),
        (7.5f / 720, 0.15f),
    ];

    readonly List<Renderer> glowing = [];

    void DrawInk(in Viewpoint view)
    {
        gl.CullFace(TriangleFace.Front);
        foreach (var figure in solids)
        {
            if (figure.IsSkinned)
                DrawFlat(figure, Ink, InkWidth * ScreenHeightAt(figure, view));
        }
    }

    void DrawSilhouettes()
    {
        gl.DrawVeils();
        gl.DepthFunc(DepthFunction.Greater);
        CoatOnce(Silhouetted);
        foreach (var figure in solids)
        {
            if (figure.Renderer.Outline is { Shading: Shading.Silhouette } outline)
                DrawFlat(figure, outline.Color.Vector, 0, HidingDistance);
        }
        gl.Disable(EnableCap.StencilTest);
    }

    void CoverGlow(bool on)
    {
        gl.Switch(EnableCap.StencilTest, on);
        gl.StencilFunc(StencilFunction.Always, Covered, uint.MaxValue);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
    }

    void DrawGlows(in Viewpoint view, int rings)
    {
        glowing.Clear();
        FindGlowing(Stage.Live<MeshRenderer>(), view);
        FindGlowing(Stage.Live<SkinnedRenderer>(), view);
        if (glowing.Count == 0)
            return;
        const float InnerWash = 0.1f;
        gl.DrawOverlays();
        CoatOnce(Covered);
        CoatGlowing(view, 0, InnerWash);
        foreach (var (width, strength) in GlowRings.AsSpan(0, rings))
            CoatGlowing(view, width, strength);
        gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>Takes the list as it is: seen as a list of renderers of any kind, it would be boxed in every frame.</summary>
    void FindGlowing<T>(ListView<T> renderers, in Viewpoint view)
        where T : Renderer
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            if (
                renderers[i] is { Outline.Shading: not Shading.Silhouette, Mesh: not null } renderer
                && view.Draws(renderer.Node)
                && view.Sees(renderer.Bounds)
            )
                glowing.Add(renderer);
        }
    }

    void CoatGlowing(in Viewpoint view, float width, float strength)
    {
        foreach (var renderer in glowing)
        {
            var figure = Pose(renderer, ShapeSeen(renderer.Mesh!, renderer.Bounds, view));
            DrawFlat(
                figure,
                renderer.Outline!.Color.Vector * new Vector4(1, 1, 1, strength),
                width * ScreenHeightAt(figure, view)
            );
        }
    }

    void CoatOnce(int mark)
    {
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Notequal, mark, uint.MaxValue);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
    }

    void DrawFlat(PosedFigure figure, Vector4 color, float growth, float towardEye = 0)
    {
        var program = Use(figure, "FLAT", "FLAT SKINNED");
        program.Set("tint", color);
        program.Set("swell", new Vector4(growth, towardEye, 0, 0));
        figure.Shape.Hull.Draw();
    }

    static float ScreenHeightAt(PosedFigure figure, in Viewpoint view) => ScreenHeightAt(figure.Bounds.Center, view);

    /// <summary>The height that the screen spans at a point, in the world's units.</summary>
    static float ScreenHeightAt(Vector3 point, in Viewpoint view) =>
        Vector3.Distance(point, view.Eye) * view.PixelSize * Screen.Height;
}
