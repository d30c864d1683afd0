namespace Duskhold.Engine.Widgets;

/// <summary>What the window has to paint for the widgets.</summary>
public static class Painting
{
    /// <summary>Refills a list with every stroke, from the back to the front.</summary>
    public static void Collect(List<Stroke> strokes)
    {
        strokes.Clear();
        foreach (var (graphic, stroke, _) in Run.State<WidgetWalk>().InDrawOrder())
        {
            if (stroke.Color.A > 0 && IsInSight(stroke))
                graphic.Paint(stroke, strokes);
        }
    }

    static bool IsInSight(Stroke stroke)
    {
        var seen = stroke.Area.Transform(stroke.ToScreen).Intersect(stroke.Clip);
        return seen.Width >= 0 && seen.Height >= 0 && stroke.ToScreen.GetDeterminant() != 0;
    }
}
