/*
 * Gathers the quads for glowing air. AddGlares goes through the live lights, leaves out key lights
 * and those whose range is out of view, and hands the rest to AddHalo, AddBeam or both. AddMotes
 * depends on no light: it places its specks around the view's focus from their index and the
 * clock, so nothing is stored between frames.
 */
namespace Duskhold.Desktop.Rendering;

/// <summary>Halos round lamps, beams, and the dust that shows in them.</summary>
sealed partial class EffectPass
{
    void AddGlares(in Viewpoint view, bool beams)
    {
        var lights = Stage.Live<Light>();
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.Kind == LightKind.Key || !view.Sees(light.Node.Position, light.Range))
                continue;
            var color = light.Color.Rgb * RoomLights.Waver(light);
            // The light's colour is multiplied in twice, which deepens its tint. Strength starts
            // at 0.25 and stops growing at 0.65, reached at intensity 4.
            if (light.Kind != LightKind.Shaft && light.Halo > 0)
                AddHalo(
                    view,
                    light.Node.Position,
                    light.Halo,
                    color * light.Color.Rgb * MathF.Min(0.65f, 0.25f + light.Intensity * 0.1f)
                );
            if (beams && light.Kind == LightKind.Shaft)
                AddBeam(view, light, light.Halo, light.Halo * 1.4f, color * light.Intensity * 0.2f);
            else if (beams && light.Kind == LightKind.Spot)
                AddBeam(
                    view,
                    light,
                    0.05f,
                    light.Range * MathF.Tan(light.Cone / 2 * Maths.Deg2Rad) * 0.6f,
                    color * 0.3f
                );
        }
    }

    void AddHalo(in Viewpoint view, Vector3 lamp, float radius, Vector3 color)
    {
        // Draws the halo 1.2 units before the lamp, but never nearer than 0.6 of the way. Scaling
        // the radius alike keeps its size on screen: at distance 6 the share is 0.8, so it lies
        // 4.8 away with 0.8 of the radius.
        float nearer = MathF.Max(0.6f, 1 - 1.2f / Vector3.Distance(view.Eye, lamp));
        Add(
            ParticleShape.Soft,
            Vector3.Lerp(view.Eye, lamp, nearer),
            view.Right * radius * nearer,
            view.Up * radius * nearer,
            new(color, 0)
        );
    }

    /// <summary>Half of the soft shape, stretched from the light along its direction and turned to face the eye.</summary>
    void AddBeam(in Viewpoint view, Light light, float startWidth, float endWidth, Vector3 color)
    {
        const int Segments = 5;
        var (start, along) = (light.Node.Position, light.Node.Forward * light.Range);
        // At right angles to both the beam and the line of sight, so the strip shows its full
        // width.
        var side = Vector3.Cross(along, start - view.Eye).Normalized;
        var packed = Rgba.From(color, 0);
        for (int i = 0; i < Segments; i++)
        for (int edge = -1; edge <= 1; edge += 2)
            quads.Add(Corner(i, 0), Corner(i, edge), Corner(i + 1, edge), Corner(i + 1, 0));

        QuadCorner Corner(int segment, int edge)
        {
            float share = (float)segment / Segments;
            var point = start + along * share + side * (edge * float.Lerp(startWidth, endWidth, share));
            // A shaft starts clear and gains its colour over the first segment; a spot has it from
            // the start.
            return new(
                point,
                ParticleAtlas.Texel(ParticleShape.Soft, edge, share),
                segment == 0 && light.Kind == LightKind.Shaft ? default : packed
            );
        }
    }

    /// <summary>Specks that drift through a box of air, which is repeated all over the world.</summary>
    void AddMotes(in Viewpoint view, float amount)
    {
        const int Most = 160;
        const float Box = 14;
        for (int i = 0; i < amount * Most; i++)
        {
            float time = Clock.Time * (0.05f + 0.1f * Noise.Hash(i, 5));
            // Subtracting the focus before wrapping keeps specks still in the world as the view
            // moves: when the focus goes from 10 to 11, an offset of 0 becomes -1.
            var offset = new Vector3(
                Maths.Repeat(Noise.Hash(i, 1) * Box + time - view.Focus.X, Box) - Box / 2,
                0.4f + Noise.Hash(i, 2) * 2 + MathF.Sin(time * 5 + i) * 0.15f,
                Maths.Repeat(Noise.Hash(i, 3) * Box + time * 0.4f - view.Focus.Z, Box) - Box / 2
            );
            float radius = 0.018f + Noise.Hash(i, 4) * 0.02f;
            // Fades out towards 7 units, half the box, so that a speck is dark when it wraps to
            // the opposite side.
            float glint = Noise.Ramp(Box / 2, Box / 4, offset.Length()) * (0.35f + 0.2f * MathF.Sin(time * 17 + i));
            Add(
                ParticleShape.Soft,
                view.Focus + offset,
                view.Right * radius,
                view.Up * radius,
                new(glint, glint, glint, 0)
            );
        }
    }
}
