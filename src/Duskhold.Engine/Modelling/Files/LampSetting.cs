/*
 * Reads a lamp's settings off a line when it is constructed, and makes a node with a Light from
 * them each time AddTo is called.
 */
namespace Duskhold.Engine.Modelling;

/// <summary>A lamp as a line gives it: colour, strength and range, then <c>halo</c>, <c>flicker</c> and <c>pulse</c>.</summary>
sealed class LampSetting(Phrase line)
{
    /// <summary>
    /// Numbers are taken in the order of these fields, after the place that the caller has read: in
    /// "lamp 0 2 0 amber 3 8" the strength is 3 and the range 8.
    /// </summary>
    readonly float intensity = line.Number("a strength");
    readonly float range = line.Number("a range");
    readonly float halo = line.Option("halo", 0);
    readonly float flicker = line.Option("flicker", 0);
    readonly float pulse = line.Option("pulse", 0);

    public Swatch Colour { get; } = new(line.Word("a colour"), line);

    public void AddTo(Node parent, Vector3 place, Palette palette, Dice dice)
    {
        var light = new Node("Lamp", parent) { LocalPosition = place }.Add<Light>();
        light.Color = Colour.Pick(palette, dice);
        (light.Intensity, light.Range, light.Halo) = (intensity, range, halo);
        (light.Flicker, light.Pulse) = (flicker, pulse);
        light.Static = true;
    }
}
