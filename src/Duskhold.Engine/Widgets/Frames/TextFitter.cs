namespace Duskhold.Engine.Widgets;

/// <summary>Sizes its rectangle to the text of the first label at or below it.</summary>
public sealed class TextFitter : Widget
{
    public bool FitsWidth;
    public bool FitsHeight = true;

    /// <summary>Added to the text's extent on each side.</summary>
    public Vector2 Padding;

    /// <summary>The width beyond which the text wraps, when the width is fitted.</summary>
    public float MaxWidth = 1400;

    /// <summary>The width below which a fitted width does not go.</summary>
    public float MinWidth;

    [NotCopied]
    (TextLayout? Layout, int Version) fitted;

    public void Fit()
    {
        if (GetInChildren<Label>(true) is not { } label || (label.Layout, label.Layout.Version) == fitted)
            return;
        if (FitsWidth)
        {
            Rect.Width = MaxWidth;
            Rect.Width = MathF.Max(MinWidth, MathF.Ceiling(label.Extent.X) + 1 + 2 * Padding.X);
        }
        if (FitsHeight)
            Rect.Height = label.Extent.Y + 2 * Padding.Y;
        fitted = (label.Layout, label.Layout.Version);
    }

    protected override void OnLateFrame() => Fit();
}
