/*
 * Fills the districts with blocks, buildings and trees. PaintDistrict lays a turned grid of blocks
 * over the map and hands the lots that belong to the district to PaintLot, which rolls for a
 * building, a tree or nothing. Buildings are faked in height: walls and roof are shifted up the
 * sheet by the storeys, and the shadow falls by the same count. The shared dice are drawn from
 * throughout, so one more or one fewer draw changes whatever is painted afterwards.
 */
namespace Duskhold.Game.World;

public sealed partial class CityPainter
{
    /// <summary>How far up the sheet a storey rises, and how far its shadow falls.</summary>
    static readonly Vector2 Rise = new(0, 5);
    static readonly Vector2 ShadowFall = new(4.5f, -3);

    const float RuinedShare = 0.07f;
    const float LitShare = 0.02f;

    static readonly Color[] Leaves = [Color.Parse("#2f4a34"), Color.Parse("#3d5636"), Color.Parse("#565a30")];

    void PaintDistrict(int index, District district)
    {
        var style = plan.Styles[district.Style];
        var along = Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(district.Angle * Maths.Deg2Rad));
        var across = new Vector2(-along.Y, along.X);
        var block = style.Lot * style.Lots;
        var pitch = block + new Vector2(style.StreetWidth);
        // The grid starts at the map's south-west corner and may be turned, so it is stepped both
        // ways by the map's diagonal over the smaller pitch. A map of 800 by 600 with a pitch of
        // 100 by 70 gives 1000 / 70, rounded up to 15: columns and rows -15 to 14.
        var reach = Maths.CeilToInt(plan.Size.Length() / MathF.Min(pitch.X, pitch.Y));
        // A later district's ground hides this one's blocks by its higher layer, but buildings and
        // trees of all districts share their layers, so lots under a later district must be left
        // out.
        var over = plan.Districts.Values.Skip(index + 1).ToList();
        sheet.Fill(2 * index, style.Street, district.Outline);

        foreach (var column in Enumerable.Range(-reach, 2 * reach))
        {
            foreach (var row in Enumerable.Range(-reach, 2 * reach))
            {
                var centre = along * column * pitch.X + across * row * pitch.Y;
                if (!district.Contains(centre))
                    continue;
                sheet.Fill(2 * index + 1, dice.Pick(style.Blocks), Corners(centre, along, block / 2));
                for (var lot = 0; lot < style.Lots.X * style.Lots.Y; lot++)
                {
                    // Lots are counted row by row from the block's corner. With 3 by 2 lots of 30
                    // by 30, lot 4 is x 1, y 1, and its centre lies (45, 45) - (45, 30) = (0, 15)
                    // from the block's.
                    var (y, x) = Math.DivRem(lot, (int)style.Lots.X);
                    var offset = (new Vector2(x, y) + new Vector2(0.5f)) * style.Lot - block / 2;
                    var place = centre + along * offset.X + across * offset.Y;
                    if (district.Contains(place) && !over.Exists(other => other.Contains(place)))
                        PaintLot(place, along, style);
                }
            }
        }
    }

    void PaintLot(Vector2 place, Vector2 along, DistrictStyle style)
    {
        // One roll settles both shares, from opposite ends: with Built 0.6 and Wooded 0.3, 0.5
        // means a building, 0.8 a tree and 0.65 an empty lot. A building too close to a road,
        // water, railway or the fence is dropped, not moved.
        var roll = dice.Next();
        if (roll < style.Built && IsClear(place, MathF.Max(style.Lot.X, style.Lot.Y) * 0.45f))
        {
            var half = style.Lot * new Vector2(dice.Range(0.33f, 0.46f), dice.Range(0.3f, 0.43f));
            // The cast drops the fraction, so the added 1 gives the greatest number of storeys its
            // share: 2 to 4 draws from 2 to 5.
            PaintBuilding(place, along, half, (int)dice.Range(style.Storeys.X, style.Storeys.Y + 1), style);
        }
        else if (roll > 1 - style.Wooded)
        {
            PaintTree(place + new Vector2(dice.Spread(0.4f), dice.Spread(0.4f)) * style.Lot);
        }
    }

    bool IsClear(Vector2 place, float margin) =>
        !plan.Roads.Concat(plan.Waters).Concat(plan.Railways).Append(plan.Fence).Any(way => way.Covers(place, margin));

    void PaintTree(Vector2 place)
    {
        var (radius, leaves) = (dice.Range(7, 14), dice.Pick(Leaves));
        // The tree has been shifted off its lot's centre and PaintLot has not tested the spot, so
        // it is tested here with the tree's own radius.
        if (!IsClear(place, radius))
            return;
        sheet.Disc(Shadow, Dusk.WithAlpha(0.4f), place + ShadowFall, radius);
        sheet.Disc(Tree, leaves, place, radius);
        sheet.Disc(Tree + 1, leaves * 1.3f, place + new Vector2(-0.25f, 0.3f) * radius, radius * 0.55f);
    }

    void PaintBuilding(Vector2 place, Vector2 along, Vector2 half, int storeys, DistrictStyle style)
    {
        // Four layers for each storey put taller buildings over lower ones, wherever they stand.
        // Three storeys give Storey + 12 for the walls, then one layer each for windows, roof and
        // roof detail.
        var (layer, roof) = (Storey + 4 * storeys, dice.Pick(style.Roofs));
        var foot = Corners(place, along, half);
        // A ruin stays flat at tree level: a dark footprint with a darker inside, and neither
        // walls nor shadow.
        if (dice.Chance(RuinedShare))
        {
            sheet.Fill(Tree, roof * 0.6f, foot);
            sheet.Fill(Tree + 1, Smoke, Corners(place, along, half * 0.75f));
            return;
        }
        var rise = Rise * storeys;
        foreach (var (a, b) in foot.Zip([.. foot.Skip(1), foot[0]]))
        {
            // The corners run anticlockwise, so (b.Y - a.Y, a.X - b.X) points out of the building.
            // Only sides that face along the fall cast a shadow.
            var fall = ShadowFall * storeys;
            if (Vector2.Dot(new(b.Y - a.Y, a.X - b.X), fall) > 0)
                sheet.Fill(Shadow, Dusk.WithAlpha(0.42f), a, a + fall, b + fall, b);
            // On an anticlockwise outline, a side that runs east faces south. Those are the walls
            // in view, since the building rises northwards on the sheet and its roof covers the
            // others.
            if (b.X > a.X)
                PaintWall(layer, a, b, storeys, roof);
        }
        var top = Corners(place + rise, along, half);
        sheet.Fill(layer + 2, roof * 1.15f, top);
        // A gable darkens the half of the roof between the first long side and the ridge, which is
        // raised by half of Rise. A flat roof gets an inner field 2 units in from its edge.
        if (style.Gabled)
            sheet.Fill(
                layer + 3,
                roof * 0.8f,
                top[0],
                top[1],
                (top[1] + top[2] + Rise) / 2,
                (top[3] + top[0] + Rise) / 2
            );
        else
            sheet.Fill(layer + 3, roof * 0.92f, Corners(place + rise, along, half - new Vector2(2)));
    }

    void PaintWall(int layer, Vector2 a, Vector2 b, int storeys, Color roof)
    {
        // A side that drops as it runs east faces south-west and gets the lighter shade; one
        // facing south or south-east is darker, as the sun is in the north-west.
        sheet.Fill(layer, roof * (b.Y < a.Y ? 0.62f : 0.45f), a, b, b + Rise * storeys, a + Rise * storeys);
        for (var floor = 0; floor < storeys; floor++)
        {
            var sill = Rise * (floor + 0.5f);
            // Drawn once for each floor, so a whole row of windows is lit or dark together.
            var glass = dice.Chance(LitShare) ? RoadPaint * 1.4f : Dusk.WithAlpha(0.6f);
            sheet.Stroke(
                layer + 1,
                glass,
                2,
                [Vector2.Lerp(a, b, 0.12f) + sill, Vector2.Lerp(a, b, 0.9f) + sill],
                new(3, 3)
            );
        }
    }
}
