/*
 * Builds tweens that carry one property of a node or widget to a given value. Each method hands
 * Between a reader and a writer; ValueTween runs the reader at its first Play, so a later step of
 * a sequence starts from where the earlier steps left the property.
 */
namespace Duskhold.Engine.Tweens;

/// <summary>The tweens of nodes and widgets. Each starts from the value it finds when its turn comes.</summary>
public static class WidgetTweens
{
    /// <summary>
    /// With the default ease-out, a fade from 1 to 0 has progress 0.75 at half time and so shows an
    /// alpha of 0.25.
    /// </summary>
    public static ValueTween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Between(graphic, seconds, () => graphic.Alpha, (from, t) => graphic.Alpha = float.Lerp(from, alpha, t));

    public static ValueTween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Between(graphic, seconds, () => graphic.Color, (from, t) => graphic.Color = Color.Lerp(from, color, t));

    /// <summary>Moves the anchored position.</summary>
    public static ValueTween MoveTo(this Rect rect, Vector2 position, float seconds) =>
        Between(
            rect,
            seconds,
            () => rect.AnchoredPosition,
            (from, t) => rect.AnchoredPosition = Vector2.Lerp(from, position, t)
        );

    public static ValueTween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Between(
            node,
            seconds,
            () => LocalPosition(node),
            (from, t) => node.LocalPosition = Vector3.Lerp(from, position, t)
        );

    public static ValueTween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Between(node, seconds, () => node.LocalScale, (from, t) => node.LocalScale = Vector3.Lerp(from, scale, t));

    /// <summary>Moves the normalised position.</summary>
    public static ValueTween ScrollTo(this ScrollView view, Vector2 position, float seconds) =>
        Between(view, seconds, () => view.Position, (from, t) => view.Position = Vector2.Lerp(from, position, t));

    static Vector3 LocalPosition(Node node)
    {
        // The start is read only once, so a Rect is settled before the read; a node without one is
        // read as it is.
        node.Get<Rect>()?.Settle();
        return node.LocalPosition;
    }

    static ValueTween Between<T>(object target, float seconds, Func<T> read, Action<T, float> write) =>
        new(
            seconds,
            () =>
            {
                // Held for the whole tween: every write is worked out from this start, not from
                // the value of the frame before.
                var from = read();
                return progress => write(from, progress);
            }
        )
        {
            // Lets Tween.Advance end the tween when the target is gone, and KillAll find it by
            // reference.
            Target = target,
        };
}
