namespace Duskhold.Engine.Widgets;

/// <summary>Lights a control up under the mouse, sinks it while pressed, and greys it while its button is off.</summary>
public sealed class Highlight : Widget
{
    const float HoverLight = 1.2f;
    const float PressedLight = 0.8f;
    const float PressedScale = 0.97f;
    const float DisabledAlpha = 0.6f;

    internal Stroke Apply(Stroke stroke)
    {
        if (Get<Button>() is { Interactable: false })
            return stroke with { Finish = Finish.Grey, Color = stroke.Color.WithAlpha(stroke.Color.A * DisabledAlpha) };

        var pointers = Run.State<PointerDispatcher>();
        if (pointers.IsPressed(Node))
            return Lit(stroke, PressedLight) with
            {
                ToScreen = Matrix3x2.CreateScale(PressedScale, stroke.Area.Center) * stroke.ToScreen,
            };
        return pointers.Hovered == Node ? Lit(stroke, HoverLight) : stroke;
    }

    static Stroke Lit(Stroke stroke, float light) => stroke with { Color = stroke.Color * light };
}
