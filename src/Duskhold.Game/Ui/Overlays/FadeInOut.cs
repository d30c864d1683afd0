namespace Duskhold.Game.Ui;

/// <summary>Pulses the graphic on its node for as long as it is enabled.</summary>
public sealed class FadeInOut : Component
{
    /// <summary>Alpha a second.</summary>
    public float speed = 3;

    [NotCopied]
    Graphic? image;
    bool add;
    float plainAlpha;

    protected override void OnStart()
    {
        image = Get<Graphic>()!;
        plainAlpha = image.Alpha;
    }

    protected override void OnFrame()
    {
        image!.Alpha = Maths.Clamp01(image.Alpha + (add ? speed : -speed) * Clock.Delta);
        if (image.Alpha is 0 or 1)
            add = image.Alpha == 0;
    }

    protected override void OnDisable() => image?.Alpha = plainAlpha;
}
