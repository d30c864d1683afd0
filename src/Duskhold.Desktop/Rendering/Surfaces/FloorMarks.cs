/*
 * Blends one decal into the floor colour at a point and returns the result, which can serve as the
 * floor for the next decal, so later marks lie over earlier ones. Paint measures the point against
 * the decal's line, leaves the floor alone beyond Reach, and otherwise mixes in ink by the decal's
 * kind. The helpers return how strongly the ink covers, except Leaves, which paints its own
 * layers.
 */
using System.Runtime.CompilerServices;
using static Duskhold.Engine.Modelling.Noise;

namespace Duskhold.Desktop.Rendering;

/// <summary>Paints decals over a floor, one point at a time.</summary>
static class FloorMarks
{
    /// <summary>No mark reaches further from its middle or its line than this many times its size.</summary>
    const float Spatter = 2.6f;
    /// <summary>
    /// The length of one step, and also the least reach, so that footprints of a small decal are
    /// not cut off.
    /// </summary>
    const float Stride = 0.34f;

    /// <summary>
    /// In units of the world: a size of 0.5 reaches 1.3, while a size of 0.1 would reach 0.26 and
    /// is raised to 0.34.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Reach(Decal decal) => MathF.Max(decal.Size * Spatter, Stride);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Paint(Decal decal, Vector2 point, Vector3 floor)
    {
        var line = (decal.To ?? decal.At) - decal.At;
        float length = line.Length();
        // A decal without an end has a line of length zero, and any direction will do; this one
        // avoids dividing by zero.
        var ahead = length > 0 ? line / length : Vector2.UnitX;
        var offset = point - decal.At;
        float along = Vector2.Dot(offset, ahead),
            aside = ahead.X * offset.Y - ahead.Y * offset.X;
        // Distance to the nearest point of the line, counted in sizes. For a line from (0, 0) to
        // (2, 0) of size 0.5, the point (3, 0) is 1 past the end, which gives 2.
        float distance = new Vector2(along - Math.Clamp(along, 0, length), aside).Length() / decal.Size;
        if (distance * decal.Size > Reach(decal))
            return floor;

        var ink = decal.Color?.Rgb ?? UsualColor(decal.Kind);
        // Noise pushes the edge in and out. Its scale is divided by the size, so small and large
        // marks are equally ragged.
        float ragged = distance + (point.Patches(1.3f / decal.Size) - 0.5f) * 1.3f;
        // Cuts footprints and painted lines off square at both ends, where the distance alone
        // would round them.
        bool onLine = along >= 0 && along <= length;
        // Footprints fade from 0.85 at the start to 0.25 at the end. The last arm takes every kind
        // not listed and paints stripes that slant by 45 degrees, because it adds along and aside.
        return decal.Kind switch
        {
            DecalKind.Blood => floor.Mix(
                ink * (0.6f + 0.4f * Ramp(0.95f, 0.75f, ragged)),
                MathF.Max(Ramp(1, 0.95f, ragged), Drops(point, distance)) * 0.92f
            ),
            DecalKind.Trail => floor.Mix(ink * 0.85f, Smears(along, aside / decal.Size, distance)),
            DecalKind.Footprints => floor.Mix(
                ink * 0.85f,
                onLine ? Footprint(along, aside) * (0.85f - 0.6f * along / length) : 0
            ),
            DecalKind.Stain => floor.Mix(ink, Ramp(1.1f, 0.5f, ragged) * 0.65f),
            DecalKind.Puddle => (floor * (1 - 0.35f * Ramp(1.2f, 0.95f, ragged))).Mix(
                ink * (0.8f + 0.5f * point.Hills(1.5f)),
                Ramp(0.95f, 0.88f, ragged) * 0.7f
            ),
            DecalKind.Scorch => floor.Mix(
                ink,
                Ramp(1.5f, 0.3f, distance + (Smooth(MathF.Atan2(aside, along) * 5, 0) - 0.5f) * 0.6f) * 0.88f
            ),
            DecalKind.Cracks => floor.Mix(
                ink,
                Ramp(0.022f, 0.005f, MathF.Abs(point.Patches(2.4f) - 0.5f)) * Ramp(1.4f, 0.7f, distance) * 0.8f
            ),
            DecalKind.Moss => floor.Mix(
                ink * (0.75f + 0.5f * point.Hills(30)),
                Ramp(1.05f, 0.75f, ragged + (point.Hills(22) - 0.5f) * 0.5f) * 0.85f
            ),
            DecalKind.Leaves => Leaves(floor, ink, point, distance),
            DecalKind.Line => floor.Mix(ink, onLine ? WornPaint(point, distance) : 0),
            _ => floor.Mix(
                Maths.Repeat(along + aside, 0.4f) < 0.2f ? ink : new(0.11f),
                onLine ? WornPaint(point, distance) : 0
            ),
        };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 UsualColor(DecalKind kind) =>
        Channels.Hex(
            kind switch
            {
                DecalKind.Blood or DecalKind.Trail or DecalKind.Footprints => 0x5a1212,
                DecalKind.Puddle => 0x4a6470,
                DecalKind.Moss => 0x4a5f2c,
                DecalKind.Leaves => 0xa06a2c,
                DecalKind.Line => 0xc4bfa8,
                DecalKind.Hazard => 0xc09a30,
                _ => 0x1c1b18,
            }
        );

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Drops(Vector2 point, float distance)
    {
        var plot = new Course(point, new(0.11f), stagger: 0.37f);
        float radius = 0.1f + 0.3f * plot.Luck(1) * plot.Luck(2);
        // The chance of a drop falls from 0.55 near the mark to zero at Spatter, so none is left
        // where Paint stops.
        return plot.Luck() < Ramp(Spatter, 0.6f, distance) * 0.55f
            ? Ramp(radius + 0.06f, radius - 0.04f, Vector2.Distance(plot.Within, new(0.5f)))
            : 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Smears(float along, float aside, float distance)
    {
        // Swings the smear from side to side along its line. The noise below changes faster across
        // than along, which draws it out into streaks.
        float wander = aside + MathF.Sin(along * 1.4f) * 0.6f;
        return Ramp(0.4f, 0.7f, Smooth(wander * 5, along * 0.9f))
            * Ramp(1.05f, 0.7f, MathF.Abs(wander))
            * Ramp(1.7f, 1.3f, distance)
            * 0.85f;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Footprint(float along, float aside)
    {
        // Needs along to be zero or more, which onLine ensures. At 0.5 the step is 1, with its
        // middle at 0.51 and 0.09 to the positive side; even steps fall to the other side.
        int step = (int)(along / Stride);
        var onSole = new Vector2(
            (along - (step + 0.5f) * Stride) / 0.11f,
            (aside - (step % 2 - 0.5f) * 0.18f) / 0.045f
        );
        // The second ramp clears a narrow strip behind the middle, which parts the heel from the
        // sole.
        return Ramp(1.05f, 0.8f, onSole.Length()) * Ramp(0.04f, 0.12f, MathF.Abs(onSole.X + 0.3f));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float WornPaint(Vector2 point, float distance) =>
        Ramp(1.05f, 0.92f, distance) * Ramp(0.25f, 0.5f, point.Patches(4)) * 0.85f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Leaves(Vector3 floor, Vector3 ink, Vector2 point, float distance)
    {
        for (int layer = 0; layer < 3; layer++)
        {
            // Each layer shifts the grid, so that leaves of different layers overlap instead of
            // sharing plots.
            var plot = new Course(point + new Vector2(layer * 3.37f), new(0.17f), stagger: 0.41f);
            if (plot.Luck() > Ramp(1.7f, 0.2f, distance) * 0.75f)
                continue;
            var onLeaf = Vector2.Transform(
                plot.Within - new Vector2(0.5f),
                Matrix3x2.CreateRotation(plot.Luck(1) * MathF.Tau)
            );
            var color = ink * new Vector3(0.7f + 0.45f * plot.Luck(2), 0.6f + 0.6f * plot.Luck(3), 0.8f);
            // The square along one axis and the plain distance along the other give a pointed leaf
            // about twice as long as wide. Writing back to the floor lays later layers on top.
            floor = floor.Mix(color, Ramp(0.26f, 0.18f, onLeaf.X * onLeaf.X + MathF.Abs(onLeaf.Y)));
        }
        return floor;
    }
}
