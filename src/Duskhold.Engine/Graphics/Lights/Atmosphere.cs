namespace Duskhold.Engine.Graphics;

/// <summary>The air of a place: its ambient light, fog and grade. The one switched on last holds.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The ambient light on surfaces that face up.</summary>
    public Color Sky = Color.Parse("#8496a6");

    /// <summary>The ambient light on surfaces that face down.</summary>
    public Color Bounce = Color.Parse("#4a4a48");

    /// <summary>What the distance fades to, and what is seen where there is nothing.</summary>
    public Color Fog = Color.Parse("#141d24");

    /// <summary>How far from the middle of the view the fog begins.</summary>
    public float FogStart = 7;

    /// <summary>How far from the middle of the view the fog is at its thickest.</summary>
    public float FogEnd = 20;

    /// <summary>How much the fog hides at its thickest.</summary>
    public float FogDensity = 0.8f;
    public float Exposure = 1;

    /// <summary>The colour that the filter lifts the blacks to.</summary>
    public Color Lift = Color.Parse("#03070b");

    /// <summary>How much dust hangs in the air, from 0 to 1.</summary>
    public float Motes = 0.5f;
}
