namespace Duskhold.Game.Ui;

/// <summary>Scales a picture until it covers its parent, so that no window shape leaves a bar beside it.</summary>
public sealed class Backdrop : Widget
{
    protected override void OnLateFrame()
    {
        var ratio = Rect.Parent!.Size / Rect.Size;
        Node.LocalScale = new Vector3(MathF.Max(ratio.X, ratio.Y));
    }
}
