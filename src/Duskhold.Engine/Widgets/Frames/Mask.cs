namespace Duskhold.Engine.Widgets;

/// <summary>Cuts what lies below it to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Widget;
