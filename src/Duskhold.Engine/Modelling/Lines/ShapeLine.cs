/*
 * Draws one shape at each of its copies' frames, with a freshly picked and slightly varied colour.
 * The fields read the phrase in the order they are declared, after the drawer has taken its own
 * part, so reordering them changes how a line is read.
 */
namespace Duskhold.Engine.Modelling;

/// <summary>A box, a tube or another of the <see cref="ShapeWords"/>.</summary>
sealed class ShapeLine(Phrase line, Vector3 place, ShapeDrawer drawer) : ModelLine
{
    readonly Swatch colour = new(line.Word("a colour"), line);
    readonly Copies copies = new(line, place);
    readonly float glow = line.Option("glow", 0);
    readonly float vary = line.Option("vary", 0.04f);
    readonly float ink = Math.Clamp(line.Option("ink", 1), 0, 1);

    public override IEnumerable<Swatch> Swatches => [colour];

    public override void Draw(MeshBuilder mesh, Palette palette, Dice dice)
    {
        (mesh.Glow, mesh.Ink) = (glow, ink);
        foreach (var frame in copies.Frames(dice))
        {
            // Disposed at the end of each pass, so one copy's frame does not carry into the next.
            using var _ = mesh.At(frame);
            drawer(mesh, colour.Pick(palette, dice).Shade(1 + dice.Spread(vary)), dice);
        }
        (mesh.Glow, mesh.Ink) = (0, 1);
    }
}
