/*
 * Builds the picture on one sheet that all the painting methods share, each drawing on numbered
 * layers. Paint goes through the plan from the districts to the fires, darkens the rim and returns
 * that same sheet, so a caller may still add a Veil before making a sprite of it. Call Paint once
 * for each painter, because a second call would draw on top of the first. The order of its steps
 * also fixes which dice draws each step gets.
 */
namespace Duskhold.Game.World;

/// <summary>Paints the city from above in the low light of evening, with the sun in the north-west.</summary>
public sealed partial class CityPainter(CityPlan plan)
{
    // The layers, from the bottom. Districts take two each below the first; buildings four for each storey above the last.
    const int Shore = 1000;
    /// <summary>
    /// The gaps between these bases must hold the offsets used on them: ways go up to Way + 8, just
    /// below Shadow, and the tallest building must stay below Air.
    /// </summary>
    const int Way = Shore + 10;
    const int Shadow = Way + 10;
    const int Tree = Shadow + 1;
    const int Storey = Tree + 2;
    const int Air = 2000;

    static readonly Color Dusk = Color.Parse("#070d12");
    static readonly Color Bank = Color.Parse("#55543f");
    static readonly Color Water = Color.Parse("#1f4450");
    static readonly Color Kerb = Color.Parse("#6a6a5e");
    static readonly Color Tarmac = Color.Parse("#23292e");
    static readonly Color RoadPaint = Color.Parse("#b9a45e");
    static readonly Color Ballast = Color.Parse("#403a33");
    static readonly Color Steel = Color.Parse("#8d9697");
    static readonly Color Spark = Color.Parse("#7fd8ff");
    static readonly Color Flame = Color.Parse("#ff8a30");
    static readonly Color Smoke = Color.Parse("#15171a");

    readonly MapSheet sheet = new(plan.Size);
    readonly Dice dice = new(1);

    public MapSheet Paint()
    {
        foreach (var (index, district) in plan.Districts.Values.Index())
            PaintDistrict(index, district);
        plan.Waters.ForEach(PaintWater);
        plan.Railways.ForEach(PaintRailway);
        plan.Roads.ForEach(PaintRoad);
        PaintFence(plan.Fence);
        plan.Fires.ForEach(PaintFire);
        // Half the diagonal is the distance from the middle to a corner. A map of 800 by 600 stays
        // clear for 250 units and reaches the full 0.8 at 500, in the corners.
        var reach = plan.Size.Length() / 2;
        Veil(plan.Size / 2, reach / 2, reach, 0.8f);
        return sheet;
    }

    /// <summary>Lets the dark close in around a place.</summary>
    public void Veil(Vector2 centre, float clear, float dark, float depth) =>
        sheet.Haze(Air + 10, centre, (clear, Dusk.WithAlpha(0)), (dark, Dusk.WithAlpha(depth)), plan.Size.Length());

    void PaintWater(Course water)
    {
        // Each stroke is narrower than the one below, which leaves a bank of 8 units on both sides
        // and water that darkens towards the middle.
        sheet.Stroke(Shore, Bank, water.Width + 16, water.Line);
        sheet.Stroke(Shore + 1, Water * 1.25f, water.Width, water.Line);
        sheet.Stroke(Shore + 2, Water, water.Width * 0.8f, water.Line);
        sheet.Stroke(Shore + 3, Water * 0.85f, water.Width * 0.45f, water.Line);
        foreach (var side in new[] { -0.28f, 0.05f, 0.3f })
        {
            // Shifted east or west by at most 0.3 of the width, the ripples stay within the half
            // width of the water.
            var ripples = water.Line.Select(point => point + new Vector2(side * water.Width, 0));
            sheet.Stroke(Shore + 4, Spark.WithAlpha(0.16f), 2, ripples, new(dice.Range(14, 40), dice.Range(50, 110)));
        }
    }

    void PaintRailway(Course railway)
    {
        sheet.Stroke(Way, Ballast, railway.Width, railway.Line);
        sheet.Stroke(Way + 1, Smoke, railway.Width * 0.7f, railway.Line, new(3, 5));
        sheet.Stroke(Way + 2, Steel * 0.8f, railway.Width * 0.45f, railway.Line);
        // Covers the middle of the steel so that two rails remain: at width 20 the steel is 9 and
        // this 5.6, leaving 1.7 on each side.
        sheet.Stroke(Way + 3, Ballast * 0.8f, railway.Width * 0.28f, railway.Line);
    }

    void PaintRoad(Course road)
    {
        sheet.Stroke(Way + 4, Kerb, road.Width + 5, road.Line);
        sheet.Stroke(Way + 5, Tarmac, road.Width, road.Line);
        sheet.Stroke(Way + 6, RoadPaint.WithAlpha(0.6f), 1.5f, road.Line, new(12, 12));
        // Where is lazy, so the draw for each leg comes after the draws for the wreck before it;
        // collecting the legs first would change the picture. Line doubles its points in each of
        // three rounds, so a road through 3 points has 24 points and 23 legs to roll for.
        foreach (var (from, to) in road.Line.Zip(road.Line.Skip(1)).Where(_ => dice.Chance(0.4f)))
        {
            var wreck = from + new Vector2(dice.Spread(1), dice.Spread(1)) * road.Width / 4;
            var heading = Vector2.Normalize(to - from) + new Vector2(dice.Spread(0.5f), dice.Spread(0.5f));
            var body = dice.Pick([Steel, RoadPaint, Flame * 0.6f, Water * 2]);
            sheet.Fill(Way + 7, body, Corners(wreck, Vector2.Normalize(heading), new(5.5f, 2.6f)));
        }
    }

    void PaintFence(Course fence)
    {
        sheet.Stroke(Way + 8, Ballast, fence.Width, fence.Line);
        // From here on the fence lies in the air layers, so its glow, wires and posts show above
        // the buildings.
        sheet.Stroke(Air, Spark.WithAlpha(0.1f), fence.Width * 1.6f, fence.Line);
        sheet.Stroke(Air + 1, Spark.WithAlpha(0.16f), fence.Width * 0.7f, fence.Line);
        foreach (var height in new[] { -4, 2, 8 })
            sheet.Stroke(Air + 2, Spark, 1.3f, fence.Line.Select(point => point + new Vector2(0, height)));
        // A wide stroke in short dashes makes the posts: 4 units along the fence, 22 across it,
        // then a gap of 36. The shift of 2 centres them on the middle wire.
        sheet.Stroke(Air + 3, Steel * 1.3f, 22, fence.Line.Select(point => point + new Vector2(0, 2)), new(4, 36));
    }

    void PaintFire(Vector2 place)
    {
        sheet.Haze(Air + 4, place, (0, Flame.WithAlpha(0.55f)), (80, Flame.WithAlpha(0)), 80);
        for (var puff = 0; puff < 9; puff++)
        {
            // The square bends the smoke eastwards as it climbs. Apart from the random spread,
            // puff 0 sits at (0, 14) with radius 14 and opacity 0.7, and puff 8 at (83.2, 126)
            // with radius 54 and opacity 0.3.
            var drift = new Vector2(puff * puff * 1.3f + dice.Spread(5), 14 + puff * 14);
            var radius = 14 + puff * 5;
            sheet.Haze(
                Air + 5,
                place + drift,
                (0, Smoke.WithAlpha(0.7f - puff * 0.05f)),
                (radius, Smoke.WithAlpha(0)),
                radius
            );
            sheet.Disc(
                Air + 6,
                Flame * dice.Pick([1, 1.5f]),
                place + new Vector2(dice.Spread(11), dice.Spread(6)),
                dice.Range(1, 3)
            );
        }
    }

    /// <summary>A rectangle's corners, anticlockwise.</summary>
    static Vector2[] Corners(Vector2 centre, Vector2 along, Vector2 half)
    {
        // The direction must have length 1, as half holds the distances from the centre. Around
        // (0, 0), heading east with half (3, 2), the corners are (-3, -2), (3, -2), (3, 2) and
        // (-3, 2). PaintBuilding relies on this order for its outward sides and its gable.
        var (length, width) = (along * half.X, new Vector2(-along.Y, along.X) * half.Y);
        return [centre - length - width, centre + length - width, centre + length + width, centre - length + width];
    }
}
