/*
 * Works out the colour of asphalt, cobbles, earth, grass and water at one point, for Sample to
 * pick by the surface's pattern. Each method starts from a blend of the surface's first and second
 * colours, then lays noise and details such as holes, gaps or weeds over it. Course supplies the
 * grid wherever separate stones or pebbles are needed. The methods keep no state of their own
 * between calls.
 */
using System.Runtime.CompilerServices;
using static Duskhold.Engine.Modelling.Noise;

namespace Duskhold.Desktop.Rendering;

/// <summary>The ground under the open sky.</summary>
static partial class Coverings
{
    static readonly Vector3 Soil = Channels.Hex(0x54462f);
    static readonly Vector3 Weeds = Channels.Hex(0x44562c);
    static readonly Vector3 Straw = Channels.Hex(0x8f8a4c);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Asphalt(Surface surface, Vector2 point)
    {
        var color = surface.Color.Rgb.Mix(surface.SecondOrDarker(), Ramp(0.6f, 0.62f, point.Patches(0.35f, 3)) * 0.6f);
        color *= 0.88f + 0.16f * point.Hills(48) + 0.1f * point.Hills(1.7f);
        // How far the noise rises above a limit that wear lowers, from 0.92 at wear 0 to 0.72 at
        // wear 1. Above zero the soil shows, darkest at the rim and at full brightness once the
        // excess reaches 0.04.
        float hole = point.Patches(0.9f, 17) - (0.92f - surface.Wear * 0.2f);
        if (hole > 0)
            return Soil * (0.55f + 0.45f * Ramp(0, 0.04f, hole)) * (0.7f + 0.5f * point.Hills(30));
        return color.Mix(Weeds * 0.45f, Weathering.Cracks(point, surface.Wear + 0.2f) * 0.85f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Cobbles(Surface surface, Vector2 point)
    {
        float size = surface.SizeOr(0.36f);
        // Bends the point before the grid is laid, so that joints are not straight. Both the noise
        // scale and the shift follow the stone size, which keeps the look the same for small and
        // large stones.
        var bent =
            point + new Vector2(point.Hills(1.3f / size) - 0.5f, point.Hills(1.3f / size, 9) - 0.5f) * size * 0.28f;
        var stone = new Course(bent, new(size * 1.25f, size), stagger: 0.43f);
        var fromMiddle = Vector2.Abs(stone.Within - new Vector2(0.5f));
        // The middle of a side is 0.5 from the centre and a corner about 0.71, so the ramp from
        // 0.58 to 0.63 turns only the corners into gap and rounds the stone.
        float gap = MathF.Max(stone.Joint(0.016f), Ramp(0.58f, 0.63f, fromMiddle.Length()));
        // Luck is the same all over a stone, so a whole stone goes missing at once.
        if (stone.Luck(1) < surface.Wear * 0.08f)
            gap = 1;
        var color =
            surface.Color.Rgb.Mix(surface.SecondOrDarker(), stone.Luck())
            * (0.84f + 0.2f * Ramp(0, 0.07f, stone.ToEdge) + 0.08f * point.Hills(25));
        return color.Mix(Soil.Mix(Weeds, point.Hills(0.8f)) * 0.7f, gap);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Earth(Surface surface, Vector2 point)
    {
        var color = surface.Color.Rgb.Mix(surface.SecondOrDarker(), Ramp(0.35f, 0.7f, point.Patches(1.1f)));
        var plot = new Course(point, new(0.17f), stagger: 0.31f);
        // At most one pebble lies in a plot, and its radius is at most 0.35 of the plot, so the
        // plot's edge at 0.5 never cuts it.
        float pebble =
            plot.Luck() < 0.09f
                ? Ramp(
                    0.1f + plot.Luck(1) * 0.25f,
                    0.06f + plot.Luck(1) * 0.2f,
                    Vector2.Distance(plot.Within, new(0.5f))
                )
                : 0;
        return color * (0.88f + 0.24f * point.Patches(14)) * (1 + 0.35f * pebble);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Grass(Surface surface, Vector2 point)
    {
        // The two axes are at right angles, but the noise runs 46 to 11 along them, which draws it
        // out into slanted blades.
        float blades = Smooth((point.X - point.Y * 0.5f) * 46, (point.Y + point.X * 0.5f) * 11 + point.Hills(5) * 3);
        var color = surface.Color.Rgb.Mix(
            surface.SecondOrDarker(),
            Ramp(0.35f, 0.65f, point.Patches(0.8f) + (blades - 0.5f) * 0.25f)
        );
        color =
            color.Mix(Straw, Ramp(0.55f, 0.9f, point.Patches(0.4f, 21)) * 0.5f)
            * (0.82f + 0.24f * blades + 0.12f * point.Hills(6));
        float bald = Ramp(
            0.84f - surface.Wear * 0.3f,
            0.92f - surface.Wear * 0.3f,
            point.Patches(0.55f, 7) + (blades - 0.5f) * 0.12f
        );
        return color.Mix(Soil * (0.9f + 0.25f * point.Hills(20)), bald);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Water(Surface surface, Vector2 point)
    {
        // The ramp peaks where the noise equals 0.55 and is gone 0.035 to either side, which
        // leaves thin lines, drawn out along X.
        float ripple = Ramp(0.035f, 0, MathF.Abs(Rough(point.X * 1.2f, point.Y * 3.4f) - 0.55f)) * point.Hills(1.3f, 4);
        var color = surface.Color.Rgb.Mix(surface.SecondOrDarker(), point.Patches(0.4f)) * (1 + 0.45f * ripple);
        // OnFloor does not tread dirt into water, so on a floor dirt shows only as these weeds.
        return color.Mix(Weeds, Ramp(0.72f, 0.76f, point.Patches(1.4f, 13) + point.Hills(24) * 0.08f) * surface.Dirt);
    }
}
