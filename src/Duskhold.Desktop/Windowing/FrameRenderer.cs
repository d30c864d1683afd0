using Duskhold.Desktop.Interface;
using Duskhold.Desktop.Rendering;
using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Windowing;

/// <summary>Draws the current run: its scene, then its widgets.</summary>
sealed class FrameRenderer
{
    readonly SceneRenderer scene;
    readonly WidgetPainter widgets;
    readonly Action<GpuTarget> paintCameraCanvases;

    public FrameRenderer(GL gl)
    {
        Meter = new(gl);
        var programs = new GpuPrograms(gl);
        Sprites = new(new(gl, programs));
        var effects = new EffectPass(gl, programs);
        scene = new(gl, programs, effects, Meter);
        widgets = new(gl, programs, new(gl, Sprites));
        paintCameraCanvases = target =>
        {
            widgets.Paint(target, throughCamera: true);
            effects.DrawOnCanvases();
        };
    }

    public SpriteRasters Sprites { get; }

    public FrameMeter Meter { get; }

    /// <param name="showsUnbaked">
    /// Whether the scene is shown while some of its scenery in view is still baking, which waits for it. Else the scene
    /// stays black until it is all there, as it is under a full cover.
    /// </param>
    /// <param name="isSceneSet">The scene under a cover stands as it will be seen, and may be drawn behind it.</param>
    /// <returns>Whether the scene was shown.</returns>
    public bool Draw(GpuTarget output, bool showsUnbaked = true, bool isSceneSet = false)
    {
        Meter.Pass("poses");
        Animator.ApplyAllPoses();
        Meter.Pass("strokes");
        widgets.Collect();
        var camera = Camera.Viewer;
        bool shown = false;
        if (camera is not null && widgets.CoversScreen())
        {
            SceneryIsReady = scene.Prepare(camera);
            if (SceneryIsReady && isSceneSet && camera != lastDrawnCamera)
                lastDrawnCamera = scene.Draw(camera, output, paintCameraCanvases, waits: false) ? camera : null;
        }
        else if (camera is not null)
        {
            SceneryIsReady = shown = scene.Draw(camera, output, paintCameraCanvases, waits: showsUnbaked);
            if (shown)
                lastDrawnCamera = camera;
        }
        else
            SceneryIsReady = false;
        if (!shown)
        {
            output.Clear(Vector4.UnitW);
            paintCameraCanvases(output);
        }
        Meter.Pass("widgets");
        widgets.Paint(output, throughCamera: false);
        return shown;
    }

    /// <summary>Has a worker start on a drawing's picture, ahead of the frame that shows it.</summary>
    public void Foresee(Sprite sprite) => widgets.Foresee(sprite);

    /// <summary>
    /// The camera through which the scene was last drawn. The first picture through a camera costs far more than those
    /// after it, and a software renderer with no cache of its shaders compiles them for seconds at the first of all. So
    /// a scene that is set is drawn once behind a cover that hides it, a loading view or a scene's black, whenever the
    /// camera is new: the cost falls where the game is already seen to load or to wait, not in a black scene after it.
    /// </summary>
    Camera? lastDrawnCamera;

    /// <summary>At the last picture, all the scenery in view had been baked, whether or not it was drawn.</summary>
    public bool SceneryIsReady { get; private set; }

    /// <summary>The workers are still baking scenery.</summary>
    public bool IsBaking => scene.IsBaking;

    /// <summary>Has the workers start on what the camera will see, in a frame that is not drawn.</summary>
    public void Prepare()
    {
        if (Camera.Viewer is { } camera)
            scene.Prepare(camera);
    }
}
