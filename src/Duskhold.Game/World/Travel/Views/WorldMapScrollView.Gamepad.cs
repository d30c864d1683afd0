namespace Duskhold.Game.World;

// With a gamepad a cross picks the spots. It pushes the map along when it comes near the edge of the screen.
public sealed partial class WorldMapScrollView
{
    /// <summary>Units of the layout a second, with the stick fully over.</summary>
    const float CrossSpeed = 700;
    const float CrossMargin = 60;

    [Child]
    Rect cross = null!;

    /// <summary>The confirm button went down on the map, and not in a dialog that has closed since.</summary>
    bool isPicking;

    protected override void OnFrame()
    {
        cross.Node.SetActive(InputExt.IsPadMode && UIManager.Instance.PeekOrNull() == UIType.PlayerStateView);
        isPicking = cross.Node.Active && (isPicking || InputExt.GetButtonDown(InputExt.X));
        if (!cross.Node.Active)
            return;
        if (InputExt.LeftStick.Length() > InputExt.AXIS_VALUE)
            MoveCross(InputExt.LeftStick * CrossSpeed * Clock.RealDelta);
        if (isPicking && InputExt.GetButtonUp(InputExt.X))
            JoystickView.OnButtonClick(Pointers.TopHit(cross.ScreenCenter)?.GetInParent<SearchPoint>()?.Node);
    }

    void MoveCross(Vector2 step)
    {
        var limit = scrollRect.Rect.Size / 2 - new Vector2(CrossMargin);
        var wanted = cross.AnchoredPosition + step;
        cross.AnchoredPosition = Vector2.Clamp(wanted, -limit, limit);
        if (scrollRect.Horizontal)
            ScrollTo(scrollRect.Position * ScrollRange + wanted - cross.AnchoredPosition);
    }
}
