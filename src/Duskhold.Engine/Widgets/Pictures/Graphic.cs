namespace Duskhold.Engine.Widgets;

/// <summary>A widget that is seen.</summary>
public abstract class Graphic : Widget
{
    public Color Color = Color.White;

    /// <summary>Whether the pointer stops here, even where it is transparent.</summary>
    public bool TakesHits = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected override void OnCreate() => Node.GetOrAdd<Rect>();

    /// <param name="stroke">Comes with the transform, area, clip and colour filled in.</param>
    internal abstract void Paint(Stroke stroke, List<Stroke> strokes);
}
