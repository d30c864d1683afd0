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

    /// <summary>
    /// A text that wraps is given the narrowest width that keeps its number of rows, so that its rows come out about
    /// equally long and its last row does not trail a word or two behind the others.
    /// </summary>
    public bool Balances;

    [NotCopied]
    (TextLayout? Layout, int Version) fitted;

    public void Fit()
    {
        if (GetInChildren<Label>(true) is not { } label || (label.Layout, label.Layout.Version) == fitted)
            return;
        if (FitsWidth)
        {
            Rect.Width = MaxWidth;
            if (Balances)
                Balance(label);
            Rect.Width = MathF.Max(MinWidth, MathF.Ceiling(label.Extent.X) + 1 + 2 * Padding.X);
        }
        if (FitsHeight)
            Rect.Height = label.Extent.Y + 2 * Padding.Y;
        fitted = (label.Layout, label.Layout.Version);
    }

    /// <summary>Narrows the rectangle, from the widest that it may take, as far as the label keeps its rows.</summary>
    void Balance(Label label)
    {
        const float Closeness = 2;
        int rows = label.Layout.Rows.Count;
        if (rows < 2)
            return;
        float wide = Rect.Width;
        float narrow = wide / rows;
        while (wide - narrow > Closeness)
        {
            Rect.Width = (wide + narrow) / 2;
            if (label.Layout.Rows.Count > rows || label.Layout.SplitsAWord)
                narrow = Rect.Width;
            else
                wide = Rect.Width;
        }
        Rect.Width = wide;
    }

    protected override void OnLateFrame() => Fit();
}
