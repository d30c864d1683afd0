namespace Duskhold.Desktop.Audio;

/// <summary>A frequency that slides through evenly spaced values, written "900>400>600".</summary>
sealed class Contour(params float[] points)
{
    public static Contour Read(Yaml word) =>
        new([
            .. word
                .Text.Split('>')
                .Select(point =>
                    new Yaml(word.File, word.Line, point).Float is > 0 and var hertz
                        ? hertz
                        : throw word.Expected("frequencies above 0")
                ),
        ]);

    /// <param name="progress">From 0 at the start to 1 at the end.</param>
    public float At(float progress)
    {
        float place = progress * (points.Length - 1);
        int index = (int)place;
        return index >= points.Length - 1
            ? points[^1]
            : points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }
}
