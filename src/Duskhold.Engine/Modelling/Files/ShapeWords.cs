/*
 * Turns a shape word and the rest of its line into a delegate that draws the shape. Read chooses a
 * reader by the word, and the reader takes its numbers and options from the phrase at once, in the
 * order in which they stand. The delegate closes over those values, so it can run for many copies
 * without reading the text again. It draws about the origin and is handed its colour and dice on
 * each call, as ShapeLine does inside the frame of each copy.
 */
namespace Duskhold.Engine.Modelling;

/// <summary>Draws one copy of a shape about the origin.</summary>
delegate void ShapeDrawer(MeshBuilder mesh, Color colour, Dice dice);

/// <summary>The shapes that a model file can name. Each reads the rest of its line, after the place.</summary>
static class ShapeWords
{
    /// <summary>
    /// Gives null for a word that is no shape, with the phrase left unread. Only a tube needs the
    /// place, because its points are not given relative to it.
    /// </summary>
    public static ShapeDrawer? Read(string word, Phrase line, Vector3 place) =>
        word switch
        {
            "box" => Box(line, MeshBuilder.UsualBevel),
            "slab" => Box(line, bevel: 0),
            "cyl" => Cylinder(line),
            "disc" => Disc(line),
            "tube" => Tube(line, place),
            "hoop" => Hoop(line),
            "lathe" => Lathe(line),
            "loft" => Loft(line),
            "blob" => Blob(line, lumpy: false),
            "lump" => Blob(line, lumpy: true),
            "chip" => Chip(line),
            "prism" => Prism(line),
            "panel" => Flat(line, Vector3.UnitY, Vector3.UnitZ),
            "patch" => Flat(line, Vector3.UnitZ, Vector3.UnitY),
            "cloth" => SheetWords.Cloth(line),
            "curtain" => SheetWords.Curtain(line),
            "leaf" => SheetWords.Leaf(line),
            "letters" => Lettering.Read(line),
            _ => null,
        };

    /// <summary>
    /// The cast drops any fraction, so 6.9 sides become 6.
    /// </summary>
    static int Sides(Phrase line, int usual) => (int)line.Option("sides", usual);

    static ShapeDrawer Box(Phrase line, float bevel)
    {
        // A slab differs from a box only in its default bevel of 0, which the option can still
        // override.
        var size = line.Triple("a size");
        bevel = line.Option("bevel", bevel);
        // Raised by half its height to stand on the origin: a height of 2 spans y from 0 to 2.
        return (mesh, colour, _) => mesh.Box(new Vector3(0, size.Y / 2, 0), size, colour, bevel);
    }

    static ShapeDrawer Cylinder(Phrase line)
    {
        var (radius, height, topRadius) = (line.Number("a radius"), line.Number("a height"), line.OptionalNumber());
        // Thin rods get fewer sides by default: a radius of 0.05 gives 6, and 0.1 or more gives
        // 10.
        var sides = Sides(line, radius < 0.1f ? 6 : 10);
        return (mesh, colour, _) => mesh.Tube(Vector3.Zero, Vector3.UnitY * height, radius, colour, sides, topRadius);
    }

    static ShapeDrawer Disc(Phrase line)
    {
        // The thickness runs along z and is centred, so a disc 0.1 thick spans z from -0.05 to
        // 0.05, where a cylinder rises from its place.
        var (radius, half) = (line.Number("a radius"), Vector3.UnitZ * line.Number("a thickness") / 2);
        var sides = Sides(line, radius < 0.1f ? 6 : 10);
        return (mesh, colour, _) => mesh.Tube(-half, half, radius, colour, sides);
    }

    static ShapeDrawer Tube(Phrase line, Vector3 start)
    {
        // Subtracting the start makes the points relative to the origin: from a place of (1, 0,
        // 0), the point (1, 2, 0) becomes (0, 2, 0). The origin goes in front, so a single given
        // point already makes a rod.
        Vector3[] points = [Vector3.Zero, .. line.Several(1, () => line.Triple("a point") - start)];
        var radius = line.Option("r", 0.02f);
        var endRadius = line.Option("end", radius);
        var sides = Sides(line, radius < 0.03f ? 4 : 6);
        // Tapers by the number of the point, not by the distance covered: three points from 0.04
        // to 0.02 get 0.04, 0.03 and 0.02.
        float RadiusAt(int point) => float.Lerp(radius, endRadius, (float)point / (points.Length - 1));
        return (mesh, colour, _) =>
        {
            for (var i = 1; i < points.Length; i++)
                mesh.Tube(points[i - 1], points[i], RadiusAt(i - 1), colour, sides, RadiusAt(i));
        };
    }

    static ShapeDrawer Hoop(Phrase line)
    {
        // The sides count the segments round the ring. The rod itself has four sides, and the
        // thickness is its radius.
        var (radius, thickness, sides) = (line.Number("a radius"), line.Number("a thickness"), Sides(line, 10));
        return (mesh, colour, _) => mesh.Hoop(Vector3.Zero, radius, thickness, colour, sides);
    }

    static ShapeDrawer Lathe(Phrase line)
    {
        // The order of the pairs matters, as the first and last become the capped ends.
        var (profile, sides) = (line.Several(2, () => line.Pair("a radius and a height")), Sides(line, 8));
        return (mesh, colour, _) => mesh.Lathe(Vector3.Zero, profile, colour, sides);
    }

    static ShapeDrawer Loft(Phrase line)
    {
        var rings = line.Several(
            2,
            () => (Centre: line.Triple("a ring's centre"), Radii: line.Pair("a ring's two radii"))
        );
        var (sides, ragged) = (Sides(line, 7), line.Option("ragged", 0));
        // The rings are made here and not while reading, because the colour is known only when a
        // copy is drawn.
        return (mesh, colour, _) =>
            mesh.Loft(
                sides,
                [.. rings.Select(ring => new Ring(ring.Centre, ring.Radii.X, ring.Radii.Y, colour))],
                ragged
            );
    }

    static ShapeDrawer Blob(Phrase line, bool lumpy)
    {
        var (radii, sides) = (line.Triple("three radii"), Sides(line, lumpy ? 6 : 7));
        // A smooth blob gets no dice, so it draws nothing from them and leaves later rolls as they
        // were.
        return (mesh, colour, dice) => mesh.Blob(Vector3.Zero, radii, colour, sides, lumpy ? dice : null);
    }

    /// <summary>A splinter of stone, in few enough triangles to be strewn by the dozen.</summary>
    static ShapeDrawer Chip(Phrase line)
    {
        var size = line.Number("a size");
        // Two five-sided rings, the upper one smaller and pushed sideways by the dice. A size of
        // 0.2 puts it at height 0.15 with radii of 0.13 and 0.1.
        return (mesh, colour, dice) =>
            mesh.Loft(
                5,
                [
                    new Ring(Vector3.Zero, size, size * 0.7f, colour.Shade(0.85f)),
                    new Ring(new Vector3(dice.Spread(0.2f), 0.75f, 0) * size, size * 0.65f, size * 0.5f, colour),
                ]
            );
    }

    static ShapeDrawer Prism(Phrase line)
    {
        var width = line.Number("a width");
        // Without the top option both widths are equal and the two ends stay upright.
        var (outline, topWidth) = (line.Several(3, () => line.Pair("a z and a y")), line.Option("top", width));
        return (mesh, colour, _) => mesh.Prism(outline, width, colour, topWidth);
    }

    /// <summary>A single face: a panel stands on its place and a patch lies round it.</summary>
    static ShapeDrawer Flat(Phrase line, Vector3 lengthways, Vector3 outward)
    {
        var size = line.Pair("a size");
        var (along, across) = (Vector3.UnitX * size.X, lengthways * size.Y);
        // Dropping the y of across keeps a panel's foot at y = 0 while a patch is centred both
        // ways. A size of (2, 1) gives the corner (-1, 0, 0) for a panel and (-1, 0, -0.5) for a
        // patch.
        var corner = -(along + across.WithY(0)) / 2;
        return (mesh, colour, _) => mesh.Face(corner, along, across, colour, outward);
    }
}
