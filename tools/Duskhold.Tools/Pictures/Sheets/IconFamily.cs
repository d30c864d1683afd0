/*
 * Draws sprites that have an Svg or a Model directly through the photographer, scaled to a common
 * longest side.
 */
using Duskhold.Desktop.Interface;

namespace Duskhold.Tools;

sealed class IconFamily : IFamily
{
    const float Side = 104;

    public string Name => "icons";

    public IEnumerable<string> Members() =>
        IFamily.Paths<Sprite>("").Where(path => Content.Load<Sprite>(path) is not { Svg: null, Model: null });

    public Raster Draw(string member, Shoot shoot)
    {
        var sprite = Content.Load<Sprite>(member)!;
        // Scales by the longer side, so 52 by 26 grows to 104 by 52; neither side may fall below
        // one pixel.
        var size = Vector2.Max(Vector2.One, sprite.Size * Side / MathF.Max(sprite.Size.X, sprite.Size.Y));
        return shoot.Photographer.Take(sprite, (int)size.X, (int)size.Y);
    }
}
