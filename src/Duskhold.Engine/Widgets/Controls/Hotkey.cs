namespace Duskhold.Engine.Widgets;

/// <summary>Keys that press the middle of this widget, at times when a click there would reach it.</summary>
public sealed class Hotkey : Widget
{
    public Key[] Keys = [];
}
