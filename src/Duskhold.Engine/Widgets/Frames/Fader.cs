namespace Duskhold.Engine.Widgets;

/// <summary>Fades a widget and all below it as one.</summary>
public sealed class Fader : Widget
{
    public float Alpha = 1;
    public bool TakesHits = true;
}
