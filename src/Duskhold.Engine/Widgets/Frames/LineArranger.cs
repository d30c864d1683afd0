/*
 * Measures the active children in one pass and places them in a second, because alignment needs
 * the total length first.
 */
namespace Duskhold.Engine.Widgets;

/// <summary>A row from left to right, or a column from the top down. The children keep their own sizes.</summary>
sealed class LineArranger : Arranger
{
    public bool Vertical;

    public override void Arrange()
    {
        int along = Vertical ? 1 : 0;
        float length = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            // A nested arranger that fits its children may change its size, so it must run before
            // it is measured.
            child.Get<Arranger>()?.Arrange();
            length += Footprint(child)[along] + Gap[along];
        }
        // The loop adds a gap after each child, so the last is taken off; Max covers a line
        // without children.
        length = MathF.Max(0, length - Gap[along]);
        if (Fits)
            Rect.Size = Rect.Size.WithElement(along, length + 2 * Padding[along]);

        float done = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            var size = Footprint(child);
            // The block has the line's full length but only this child's thickness, so each child
            // is aligned across the line by itself.
            Put(
                child,
                Origin(size.WithElement(along, length)) + (Vertical ? new Vector2(0, -done) : new Vector2(done, 0))
            );
            done += size[along] + Gap[along];
        }
    }
}
