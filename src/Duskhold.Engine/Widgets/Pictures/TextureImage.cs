namespace Duskhold.Engine.Widgets;

/// <summary>Shows a picture that code draws on.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture;

    internal override void Paint(Stroke stroke, List<Stroke> strokes)
    {
        if (Texture is not null)
            strokes.Add(stroke with { Texture = Texture });
    }
}
