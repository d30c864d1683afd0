using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>Draws what a camera sees of the stage.</summary>
sealed class SceneRenderer(GL gl, GpuPrograms programs, EffectPass effects, FrameMeter meter)
{
    readonly RoomLights lights = new();
    readonly SceneryStore scenery = new(gl);
    readonly SceneryPass sceneryPass = new(gl, programs);
    readonly FigurePass figures = new(gl, programs);
    readonly ShadowMap shadows = new(gl);
    readonly Finisher finisher = new(gl, programs);
    readonly FrameBlock frameBlock = new(gl);

    /// <param name="drawCanvases">Draws the canvases that are seen through the camera, which lie under the effects.</param>
    /// <param name="waits">Whether to wait for the scenery in view, or else to draw nothing while some of it is baking.</param>
    /// <returns>Whether it drew.</returns>
    public bool Draw(Camera camera, GpuTarget output, Action<GpuTarget> drawCanvases, bool waits = true)
    {
        var quality = QualityLevel.Current;
        meter.Pass("gather");
        var view = new Viewpoint(camera);
        lights.Gather(view, quality.Trimmings);
        meter.Pass("chunks");
        if (!scenery.Update(view, lights, waits))
            return false;
        meter.Pass("gather");
        figures.Gather(view, scenery.Loose, quality.PlainAfar);

        var target = finisher.Begin(output, quality.Smoothing, camera);
        bool looksLater = finisher.LooksLater;
        programs.SharedOptions = looksLater ? quality.ShaderOptionsLookingLater : quality.ShaderOptions;
        var uniforms = new FrameUniforms(view, lights, camera.Filtered, target);
        var cast = quality.ShadowMapSize > 0 ? shadows : null;
        if (cast is not null)
        {
            meter.Pass("shadows");
            DrawShadows(view, quality.ShadowMapSize);
            (uniforms.ToShadowMap, uniforms.Screen.W) = (shadows.ToTexels, shadows.TexelSize);
        }
        else
            SceneryPass.ForgetFigures(scenery.Ready);
        frameBlock.Write(uniforms);

        meter.Pass("scenery");
        target.Clear(uniforms.Backdrop(looksLater));
        sceneryPass.Draw(view, scenery.Ready, lights, quality.BlendsTexels, cast);
        meter.Pass("floor marks");
        effects.DrawFloorMarks(view, lights, quality);
        meter.Pass("figures");
        figures.Draw(view, lights, quality.Trimmings, cast);
        meter.Pass("effects");
        drawCanvases(target);
        effects.DrawInAir(view, lights, quality);
        meter.Pass("finish");
        finisher.End(target, output, camera);
        programs.SharedOptions = "";
        return true;
    }

    public bool IsBaking => scenery.IsBaking;

    /// <summary>While the scene is hidden, has the workers bake what will be seen next.</summary>
    /// <returns>Whether all that is in view is on the card, so that the scene could be drawn without a wait.</returns>
    public bool Prepare(Camera camera)
    {
        var view = new Viewpoint(camera);
        lights.Gather(view, wavers: false);
        return scenery.Update(view, lights, waits: false);
    }

    void DrawShadows(in Viewpoint view, int size)
    {
        bool moved = shadows.Follow(view, lights.TowardKey, size);
        bool anew = scenery.TakeLoss() || moved;
        bool changed = sceneryPass.DrawShadows(shadows, scenery.Ready, anew);
        figures.NoteShadows(shadows);
        SceneryPass.FindNearFigures(view, shadows, scenery.Ready);
        figures.DrawShadows(shadows, changed);
    }
}
