/*
 * Builds an SVG picture from map shapes given in coordinates whose Y grows northwards. The drawing
 * methods turn their colours into a paint string, fetch the path kept for that layer and paint,
 * and append an outline to it; hazes also add a gradient definition. Y is flipped against the
 * sheet's height as points are written, so callers never flip it themselves. ToSprite joins what
 * has been gathered so far.
 */
using System.Globalization;
using System.Text;

namespace Duskhold.Game.World;

/// <summary>
/// An SVG document drawn with north up. Shapes of one layer and one paint share a path, which keeps a city of thousands
/// of roofs quick to read and to draw.
/// </summary>
public sealed class MapSheet(Vector2 size)
{
    /// <summary>
    /// Insertion order matters: within a layer, paints are drawn in the order of their first use,
    /// so a later shape in an earlier paint lies beneath.
    /// </summary>
    readonly OrderedDictionary<(int Layer, string Paint), StringBuilder> paths = [];
    readonly StringBuilder gradients = new();
    int gradientCount;

    public void Fill(int layer, Color color, params IEnumerable<Vector2> corners) =>
        Trace(Path(layer, Paint("fill", color)), corners).Append('Z');

    public void Disc(int layer, Color color, Vector2 centre, float radius) =>
        AppendDisc(Path(layer, Paint("fill", color)), centre, radius);

    /// <param name="dashes">The lengths of a dash and of a gap, or nothing for an unbroken line.</param>
    public void Stroke(int layer, Color color, float width, IEnumerable<Vector2> points, Vector2? dashes = null)
    {
        var ends = dashes is { } dash ? Text($"stroke-dasharray='{dash.X} {dash.Y}'") : "stroke-linecap='round'";
        var paint = Text($"fill='none' {Paint("stroke", color)} stroke-width='{width}' stroke-linejoin='round' {ends}");
        Trace(Path(layer, paint), points);
    }

    /// <summary>A disc whose colour changes between two distances from its centre, and stays so out to its rim.</summary>
    public void Haze(
        int layer,
        Vector2 centre,
        (float Radius, Color Color) inner,
        (float Radius, Color Color) outer,
        float rim
    )
    {
        // A fresh id makes the paint unique, so a haze never shares its path with another shape.
        var id = $"haze{gradientCount++}";
        // Offsets are shares of the outer radius: with radii 10 and 40 the inner stop sits at
        // 0.25. Past the last stop SVG keeps its colour, which fills the disc out to the rim.
        gradients.Append(
            Text(
                $"<radialGradient id='{id}' gradientUnits='userSpaceOnUse' cx='{centre.X}' cy='{size.Y - centre.Y}' r='{outer.Radius}'>"
            )
                + Text(
                    $"<stop offset='{inner.Radius / outer.Radius}' stop-color='{Hex(inner.Color)}' stop-opacity='{inner.Color.A}'/>"
                )
                + Text(
                    $"<stop offset='1' stop-color='{Hex(outer.Color)}' stop-opacity='{outer.Color.A}'/></radialGradient>"
                )
        );
        AppendDisc(Path(layer, $"fill='url(#{id})'"), centre, rim);
    }

    public Sprite ToSprite(string name)
    {
        // The sort is stable, so it keeps the order of first use among paints of equal layer.
        var shapes = paths.OrderBy(path => path.Key.Layer).Select(path => $"<path {path.Key.Paint} d='{path.Value}'/>");
        var frame = Text($"width='{size.X}' height='{size.Y}' viewBox='0 0 {size.X} {size.Y}'");
        return new()
        {
            Name = name,
            Size = size,
            Svg =
                $"<svg xmlns='http://www.w3.org/2000/svg' {frame}><defs>{gradients}</defs>{string.Concat(shapes)}</svg>",
        };
    }

    /// <summary>
    /// A culture with decimal commas would otherwise write numbers that SVG reads as two.
    /// </summary>
    static string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Opacity is rounded to two decimals, so colours that differ by less can share a path.
    /// </summary>
    static string Paint(string kind, Color color) => Text($"{kind}='{Hex(color)}' {kind}-opacity='{color.A:0.##}'");

    static string Hex(Color color)
    {
        // Clamping keeps each channel to two hex digits; the cast then cuts fractions, so 0.5
        // gives 127, or 7f.
        var bytes = Vector3.Clamp(color.Rgb, Vector3.Zero, Vector3.One) * byte.MaxValue;
        return $"#{(int)bytes.X:x2}{(int)bytes.Y:x2}{(int)bytes.Z:x2}";
    }

    StringBuilder Path(int layer, string paint) =>
        paths.TryGetValue((layer, paint), out var path) ? path : paths[(layer, paint)] = new();

    StringBuilder Trace(StringBuilder path, IEnumerable<Vector2> points)
    {
        foreach (var (index, point) in points.Index())
            path.Append(
                CultureInfo.InvariantCulture,
                $"{(index == 0 ? 'M' : 'L')}{point.X:0.#} {size.Y - point.Y:0.#}"
            );
        return path;
    }

    void AppendDisc(StringBuilder path, Vector2 centre, float radius)
    {
        // Two half circles, starting at the leftmost point, go across and back. For radius 2.6
        // both arcs use 3 and span 6. The steps are relative and level, so they need no flip.
        var arc = Text($"a{radius:0} {radius:0} 0 1 0");
        var across = 2 * Maths.RoundToInt(radius);
        Trace(path, [centre - new Vector2(radius, 0)]).Append($"{arc} {across} 0{arc} -{across} 0Z");
    }
}
