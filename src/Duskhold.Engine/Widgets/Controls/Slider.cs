/*
 * Turns a press or drag along the track into a number from Min to Max and shows it on Bar and
 * Knob. Handle assigns Value, which stores and draws through SetSilently, then calls Handler and
 * Changed if the stored number differs.
 */
namespace Duskhold.Engine.Widgets;

/// <summary>A value picked along a horizontal track.</summary>
public sealed class Slider : Widget, IPointerHandler
{
    public float Min;
    public float Max = 1;
    public bool WholeNumbers;
    public bool Interactable = true;
    public Handler? Handler;

    /// <summary>Filled up to the value.</summary>
    public Image? Bar;

    /// <summary>Anchored at the value.</summary>
    public Rect? Knob;

    float current;

    public event Action<float>? Changed;

    /// <summary>A change raises the listeners, also when code makes it.</summary>
    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetSilently(value);
            if (current == before)
                return;
            Handler?.Call(Node, current);
            Changed?.Invoke(current);
        }
    }

    public void SetSilently(float value)
    {
        // Rounding comes before clamping, so an end that is not whole can still be reached: with
        // Max 2.5, 2.8 rounds to 3 and ends as 2.5.
        current = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        // An empty range gives 0 instead of a division by zero.
        float share = Max > Min ? (current - Min) / (Max - Min) : 0;
        Bar?.FillAmount = share;
        if (Knob is not null)
            Knob.AnchorMin = Knob.AnchorMax = new(share, 0.5f);
    }

    public bool Handles(PointerAction action) => action is PointerAction.Down or PointerAction.Drag;

    public void Handle(PointerAction action, PointerEvent pointer)
    {
        // On a track 200 wide from 0 to 10, a pointer 50 from the left edge gives 2.5. Past the
        // ends the result leaves the range, and SetSilently clamps it.
        if (Interactable)
            Value = float.Lerp(Min, Max, (Rect.ScreenToLocal(pointer.Position).X - Rect.Area.Min.X) / Rect.Width);
    }

    /// <summary>
    /// Fits the stored value to the present limits and draws it, without calling listeners.
    /// </summary>
    protected override void OnEnable() => SetSilently(current);
}
