/*
 * Gives the colour of a floor or wall at a single point, computed afresh from the surface's
 * settings and noise. OnFloor and OnWall are the ways in: both call Sample, which hands the point
 * to the method for the surface's pattern, and then let Weathering add dirt. Most patterns place
 * the point on a piece with Course, vary whole pieces by Luck and vary the colour within them by
 * noise. Wear mostly works by lowering a limit, beyond which a method returns what lies beneath or
 * darkens the result. The two metal patterns also pass through Rusted.
 */
using System.Runtime.CompilerServices;
using static Duskhold.Engine.Modelling.Noise;

namespace Duskhold.Desktop.Rendering;

/// <summary>The colour of a floor or a wall at any point, in units of the world.</summary>
static partial class Coverings
{
    const float RailHeight = 0.08f;

    static readonly Vector3 Screed = Channels.Hex(0x464743);
    static readonly Vector3 Mortar = Channels.Hex(0x554c44);
    static readonly Vector3 Brick = Channels.Hex(0x8c5640);
    static readonly Vector3 Rust = Channels.Hex(0x7a4426);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 OnFloor(Surface surface, Vector2 point)
    {
        var color = Sample(surface, point, upright: false);
        return surface.Pattern == Pattern.Water ? color : Weathering.Trodden(color, point, surface.Dirt);
    }

    /// <summary>
    /// Splits the wall by height, then streaks it with the dirt of the main surface, even over the
    /// lower covering and the rail.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 OnWall(Surface surface, Vector2 point)
    {
        // The order of the arms matters, as the rail only gets what the first arm left. With a
        // lower height of 1, a point at 0.99 shows the lower covering, 1.05 the rail and 1.2 the
        // main surface. Without a lower covering both tests fail and the last arm takes the whole
        // wall.
        var color = surface.Lower switch
        {
            { } lower when point.Y < surface.LowerHeight => Sample(lower, point, upright: true),
            { } lower when point.Y < surface.LowerHeight + RailHeight => lower.Color.Rgb * 0.6f,
            _ => Sample(surface, point, upright: true),
        };
        return Weathering.Streaked(color, point, surface.Dirt);
    }

    /// <summary>
    /// Panels are boards with the axes swapped, so they run along Y. Being upright only changes the
    /// usual size of tiles. The last arm draws water for every pattern not listed above it, so a
    /// new pattern needs its own arm.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Sample(Surface surface, Vector2 point, bool upright) =>
        surface.Pattern switch
        {
            Pattern.Plaster => Plaster(surface, point),
            Pattern.Tiles => Tiles(surface, point, surface.SizeOr(upright ? 0.25f : 0.5f)),
            Pattern.Bricks => Bricks(surface.Color.Rgb, surface.Second?.Rgb ?? Mortar, point, surface.SizeOr(0.3f)),
            Pattern.Planks => Boards(surface, point),
            Pattern.Panels => Boards(surface, new(point.Y, point.X)),
            Pattern.Concrete => Concrete(surface, point),
            Pattern.Carpet => Carpet(surface, point),
            Pattern.Wallpaper => Wallpaper(surface, point),
            Pattern.Plates => Rusted(Plates(surface, point), surface, point),
            Pattern.Corrugated => Rusted(Corrugated(surface, point), surface, point),
            Pattern.Asphalt => Asphalt(surface, point),
            Pattern.Cobbles => Cobbles(surface, point),
            Pattern.Earth => Earth(surface, point),
            Pattern.Grass => Grass(surface, point),
            _ => Water(surface, point),
        };

    /// <summary>
    /// A size of zero or less counts as not set.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float SizeOr(this Surface surface, float usual) => surface.Size > 0 ? surface.Size : usual;

    /// <summary>
    /// Only the fallback is darkened; a second colour that is given is used as it is.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 SecondOrDarker(this Surface surface) => surface.Second?.Rgb ?? surface.Color.Rgb * 0.78f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Plaster(Surface surface, Vector2 point)
    {
        // The square root lets light wear show early: the limit falls from 1 at wear 0 to 0.77 at
        // wear 0.25 and 0.54 at wear 1. Above zero the paint is gone and the bricks show, in the
        // second colour if there is one. Just below zero the paint is lightened, which gives the
        // hole a pale rim.
        float peeled = point.Patches(1.2f) - float.Lerp(1, 0.54f, MathF.Sqrt(surface.Wear));
        if (peeled > 0)
            return Bricks(surface.Second?.Rgb ?? Brick, Mortar, point, 0.25f)
                * (0.55f + 0.45f * Ramp(0, 0.04f, peeled));
        var paint =
            surface.Color.Rgb * (0.96f + 0.08f * point.Hills(2.5f)) * (1 + 0.15f * Ramp(-0.035f, -0.025f, peeled));
        return paint * (1 - 0.35f * Weathering.Cracks(point, surface.Wear * 0.7f));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Tiles(Surface surface, Vector2 point, float size)
    {
        var tile = new Course(point, new(size));
        // Neighbouring tiles get similar noise because the step between them is only 0.33, so
        // tiles come loose in groups. Luck breaks the groups up. The last term depends on the
        // point and not on the tile, so a tile close to the limit is only partly gone.
        float loose =
            Smooth(tile.Column * 0.33f + 4, tile.Row * 0.33f)
            + tile.Luck(1) * 0.3f
            + (point.Hills(3.5f) > 0.6f ? 0.07f : 0);
        if (loose > 1.25f - surface.Wear * 0.45f)
            return Screed
                * (0.75f + point.Patches(5) * 0.45f + 0.1f * point.Hills(40))
                * (0.65f + 0.35f * Ramp(0, 0.06f, tile.ToEdge));

        // An odd sum leaves 1 or, for negative places, -1. Comparing with 0 therefore keeps the
        // chequer unbroken across the origin.
        var glaze = (tile.Column + tile.Row) % 2 == 0 ? surface.Color.Rgb : surface.Second?.Rgb ?? surface.Color.Rgb;
        var color =
            glaze
            * (0.91f + tile.Luck() * 0.16f)
            * (1 + 0.12f * Ramp(0.09f, 0.03f, MathF.Min(tile.Within.X, 1 - tile.Within.Y)));
        if (tile.Luck(2) < surface.Wear * 0.28f)
        {
            var (sin, cos) = MathF.SinCos(tile.Luck(3) * MathF.Tau);
            // The signed distance from a line through the tile's middle at a random angle, bent by
            // noise. The colour is darkened where this is close to zero, which draws the crack.
            float fromCrack =
                Vector2.Dot(tile.Within - new Vector2(0.5f), new(cos, sin)) + (point.Hills(9) - 0.5f) * 0.25f;
            color *= 1 - 0.5f * Ramp(0.024f, 0.005f, MathF.Abs(fromCrack));
        }
        return color.Mix(glaze * 0.33f, tile.Joint(0.011f) * 0.8f);
    }

    /// <summary>
    /// Takes plain colours instead of a surface, so that Plaster can show bricks of its own choice
    /// beneath the paint. A brick of length 0.3 is 0.126 high.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Bricks(Vector3 clay, Vector3 mortar, Vector2 point, float length)
    {
        var brick = new Course(point, new(length, length * 0.42f), stagger: 0.5f);
        var color =
            clay
            * (0.78f + 0.36f * brick.Luck())
            * (0.92f + 0.16f * point.Hills(22))
            * (0.94f + 0.12f * brick.Within.Y);
        return color.Mix(mortar, brick.Joint(0.011f));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Boards(Surface surface, Vector2 point)
    {
        float width = surface.SizeOr(0.22f);
        var board = new Course(point, new(width * 11, width), stagger: 0.37f);
        // Boards break only above wear 0.3, and up to 3.5 in 100 do at wear 1. Just the first half
        // of such a board is missing, with noise making the broken end ragged.
        if (board.Luck(1) < (surface.Wear - 0.3f) * 0.05f && board.Within.X + point.Hills(25) * 0.08f < 0.5f)
            return surface.Color.Rgb * 0.25f;
        // Luck shifts the grain by board, so that it does not run on across a joint. The noise
        // changes far faster across the board than along it.
        float grain = Rough(point.X * 1.6f + board.Luck() * 40, point.Y * 26);
        var color = surface.Color.Rgb.Mix(surface.SecondOrDarker(), board.Luck()) * (0.86f + grain * 0.28f);
        color *= 1 + surface.Wear * 0.3f * Ramp(0.55f, 0.8f, Rough(point.X * 0.8f, point.Y * 2.5f));
        return color * (1 - 0.6f * board.Joint(0.008f));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Concrete(Surface surface, Vector2 point)
    {
        var slab = new Course(point, new(surface.SizeOr(2)));
        var color = surface.Color.Rgb.Mix(
            surface.SecondOrDarker(),
            Ramp(0.35f, 0.8f, point.Patches(0.9f, slab.Luck() * 50)) * 0.7f
        );
        color *= (0.94f + slab.Luck() * 0.12f) * (0.95f + 0.1f * point.Hills(45));
        // The edge ramp is zero from 0.2 inwards, where wear alone adds at most 0.25 at wear 1 and
        // stays under 0.82. So chips appear only near the joints.
        float chipped = Ramp(0.82f, 0.9f, point.Hills(7) * Ramp(0.2f, 0, slab.ToEdge) + surface.Wear * 0.25f);
        return color
            * (1 - 0.5f * MathF.Max(slab.Joint(0.013f), Weathering.Cracks(point, surface.Wear)))
            * (1 - 0.25f * chipped);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Carpet(Surface surface, Vector2 point)
    {
        // Sum and difference turn the grid by 45 degrees and stretch it by the root of 2. A size
        // of 0.7 is thus the diamond's width from corner to corner, not its side.
        var diamond = new Course(new(point.X + point.Y, point.X - point.Y), new(surface.SizeOr(0.7f)));
        float motif = MathF.Max(diamond.Joint(0.028f), Ramp(0.14f, 0.1f, Vector2.Distance(diamond.Within, new(0.5f))));
        float bald = Ramp(0.8f - surface.Wear * 0.3f, 0.85f, point.Patches(0.8f, 5));
        return surface.Color.Rgb.Mix(surface.SecondOrDarker(), motif * 0.7f).Mix(Screed * 1.3f, bald * 0.7f)
            * (0.92f + 0.16f * point.Hills(55));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Wallpaper(Surface surface, Vector2 point)
    {
        // As with plaster, above zero the paper is gone, and just below zero it is lightened to
        // give the tear a pale edge.
        float torn = Rough(point.X * 1.7f, point.Y * 0.7f + 9) - (0.84f - surface.Wear * 0.28f);
        if (torn > 0)
            return Channels.Hex(0xa39a82) * (0.9f + 0.15f * point.Hills(9)) * (0.7f + 0.3f * Ramp(0, 0.03f, torn));
        float width = surface.SizeOr(0.3f);
        // There is no stagger, so the bands of all rows meet in unbroken stripes. A band covers
        // the first 0.4 of the width and the sprig about 0.57 to 0.79, so they never touch.
        var stripe = new Course(point, new(width));
        float sprig = Ramp(0.17f, 0.12f, MathF.Abs(stripe.Within.X - 0.68f) * 1.5f + MathF.Abs(stripe.Within.Y - 0.5f));
        float band = Ramp(0.2f, 0.16f, MathF.Abs(stripe.Within.X - 0.2f));
        return surface.Color.Rgb.Mix(surface.SecondOrDarker(), MathF.Max(band, sprig))
            * (1 + 0.2f * Ramp(-0.025f, -0.015f, torn));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Plates(Surface surface, Vector2 point)
    {
        float size = surface.SizeOr(1);
        var plate = new Course(point, new(size));
        // Shifting by half a stud puts the stud middles on multiples of a quarter plate. The rivet
        // is then the distance to a spot 0.06 inside the edge and level with such a middle: for
        // size 1, at 0.25, 0.5 and 0.75 along each side.
        var stud = new Course(point + new Vector2(0.125f * size), new(0.25f * size));
        float rivet = Ramp(
            0.022f,
            0.012f,
            new Vector2(
                plate.ToEdge - 0.06f,
                MathF.Min(MathF.Abs(stud.Within.X - 0.5f), MathF.Abs(stud.Within.Y - 0.5f)) * 0.25f * size
            ).Length()
        );
        return surface.Color.Rgb
            * (0.88f + 0.2f * plate.Luck())
            * (1 - 0.55f * plate.Joint(0.012f))
            * (1 + 0.35f * rivet);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Corrugated(Surface surface, Vector2 point)
    {
        var sheet = new Course(point, new(1.2f, 2.4f));
        // The size is the width of one rib. The usual 0.15 fits 8 times into a sheet of 1.2, so
        // sheets join at the same place in a rib.
        float rib = MathF.Sin(point.X / surface.SizeOr(0.15f) * MathF.Tau);
        return surface.Color.Rgb * (0.88f + 0.2f * sheet.Luck()) * (1 + 0.17f * rib) * (1 - 0.4f * sheet.Joint(0.012f));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Rusted(Vector3 metal, Surface surface, Vector2 point)
    {
        float rust = Ramp(
            0.72f - surface.Wear * 0.3f,
            0.86f - surface.Wear * 0.3f,
            Rough(point.X * 1.9f, point.Y * 1.1f) + (point.Hills(18) - 0.5f) * 0.1f
        );
        // The green channel stands in for the metal's brightness, so ribs, rivets and joints still
        // show through the rust. A second colour on a metal surface is the colour of its rust.
        return metal.Mix((surface.Second?.Rgb ?? Rust) * (0.6f + metal.Y), rust * 0.8f);
    }
}
