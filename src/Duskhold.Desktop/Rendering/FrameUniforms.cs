namespace Duskhold.Desktop.Rendering;

/// <summary>The values that every shader shares, laid out as the block in frame.glsl.</summary>
struct FrameUniforms
{
    const float Vignette = 0.55f;
    const float BaseExposure = 1.18f;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToShadowMap;
    public Vector4 Eye;
    public Vector4 TowardKey;
    public Vector4 KeyColor;
    public Vector4 Sky;
    public Vector4 Bounce;
    public Vector4 Fog;
    public Vector4 Focus;
    public Vector4 Filter;
    public Vector4 Screen;
    public Vector4 SceneryTint;

    public FrameUniforms(in Viewpoint view, RoomLights lights, bool filtered, GpuTarget target)
    {
        var air = lights.Air;
        ViewProjection = view.ViewProjection;
        Eye = new(view.Eye, 1);
        (TowardKey, KeyColor) = (new(lights.TowardKey, 0), new(lights.KeyColor, 1));
        (Sky, Bounce) = (new(air.Sky.Linear, 1), new(air.Bounce.Linear, 1));
        Fog = new(air.Fog.Linear, air.FogDensity);
        Focus = new(view.Focus.X, view.Focus.Z, air.FogStart * air.FogStart, air.FogEnd * air.FogEnd);
        Filter = filtered ? new(air.Lift.Rgb, Vignette) : Vector4.Zero;
        Screen = new(1f / target.Width, 1f / target.Height, air.Exposure * BaseExposure, 0);
        SceneryTint = Picture.SceneryTint.Vector;
    }

    /// <summary>
    /// What is seen where there is nothing: the fog, graded as the shaders grade it near the screen's edge, or without
    /// its look when the finishing pass adds that to every pixel.
    /// </summary>
    public readonly Vector4 Backdrop(bool looksLater)
    {
        var c = Fog.AsVector3() * Screen.Z;
        c = Vector3.SquareRoot(
            c * (2.51f * c + new Vector3(0.03f)) / (c * (2.43f * c + new Vector3(0.59f)) + new Vector3(0.14f))
        );
        return new(looksLater ? c : (c + Filter.AsVector3() * (Vector3.One - c)) * (1 - Filter.W / 4), 1);
    }
}
