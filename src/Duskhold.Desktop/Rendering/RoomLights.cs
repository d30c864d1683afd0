namespace Duskhold.Desktop.Rendering;

/// <summary>The lights and the air of the scene, sorted for one frame by the way in which they are drawn.</summary>
sealed class RoomLights
{
    const float KeyGain = 1.2f;

    /// <summary>The share of an alarm lamp's light that stays between its peaks.</summary>
    const float PulseFloor = 0.35f;

    static readonly Vector3 UsualKey = Vector3.Normalize(new(-0.32f, 0.8f, 0.5f));
    static readonly Atmosphere UsualAir = new();

    public Atmosphere Air { get; private set; } = UsualAir;
    public Vector3 TowardKey { get; private set; }
    public Vector3 KeyColor { get; private set; }

    /// <summary>The lamps that stay in place, at their brightest.</summary>
    public List<LampLight> Baked { get; } = [];

    /// <summary>The lamps in view that move, and as negative light the dips of the baked ones. Strongest first.</summary>
    public List<LampLight> Live { get; } = [];

    /// <summary>The brightness of a light at this moment, as a share of its intensity.</summary>
    public static float Waver(Light light)
    {
        float share = 1;
        if (light.Flicker > 0)
            share *= 1 - light.Flicker * Noise.Rough(Clock.Time * 7, light.Node.Position.X * 3);
        if (light.Pulse > 0)
            share *= float.Lerp(PulseFloor, 1, 0.5f + 0.5f * MathF.Cos(Clock.Time / light.Pulse * MathF.Tau));
        if (light.Fade > 0)
            share *= Maths.Clamp01(1 - (Clock.Time - light.LitAt) / light.Fade);
        return share;
    }

    /// <param name="wavers">Whether lamps that stay in place may flicker and pulse.</param>
    public void Gather(in Viewpoint view, bool wavers)
    {
        var airs = Stage.Live<Atmosphere>();
        Air = airs.Count > 0 ? airs[^1] : UsualAir;
        (TowardKey, KeyColor) = (UsualKey, Vector3.Zero);
        Baked.Clear();
        Live.Clear();
        var lights = Stage.Live<Light>();
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.Kind == LightKind.Key)
                (TowardKey, KeyColor) = (
                    -light.Node.Forward,
                    light.Color.Linear * light.Intensity * Waver(light) * KeyGain
                );
            else if (light.Kind != LightKind.Shaft)
                AddLamp(light, view, wavers);
        }
        Live.Sort(static (a, b) => b.Color.LengthSquared().CompareTo(a.Color.LengthSquared()));
    }

    void AddLamp(Light light, in Viewpoint view, bool wavers)
    {
        var lamp = new LampLight(light.Node.Position, light.Color.Linear * light.Intensity, light.Range);
        if (light.Kind == LightKind.Spot)
            lamp = lamp with { Direction = light.Node.Forward, Cone = light.Cone };
        bool isBaked = light.Static && light.Fade == 0;
        if (isBaked)
            Baked.Add(lamp);
        float share =
            !isBaked ? Waver(light)
            : wavers ? Waver(light) - 1
            : 0;
        if (share != 0 && view.Sees(lamp.Position, lamp.Range))
            Live.Add(lamp with { Color = lamp.Color * share });
    }
}
