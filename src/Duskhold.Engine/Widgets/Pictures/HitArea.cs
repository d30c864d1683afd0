namespace Duskhold.Engine.Widgets;

/// <summary>Takes the pointer and shows nothing.</summary>
public sealed class HitArea : Graphic
{
    internal override void Paint(Stroke stroke, List<Stroke> strokes) { }
}
