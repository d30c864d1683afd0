namespace Duskhold.Game.World;

/// <summary>A picture of the city that a story scene zooms and pans while somebody explains the way.</summary>
public sealed class WorldMapView : BaseView
{
    const float ZOOM_TIME = 1;
    const float MOVE_TIME = 4;

    // Where the picture lies when its south and its north end are in view.
    static readonly Vector3 South = new(0, 1186.5f, 0);
    static readonly Vector3 North = new(0, -1740, 0);

    /// <summary>How much smaller the streets around home are on the city's map.</summary>
    public float scale = 5;

    [Child]
    Node img_WorldMap = null!;

    [Child]
    Node panel_SmallMap = null!;

    bool runAction;

    /// <summary>Shows the picture, under the dialogue that follows.</summary>
    public static WorldMapView Instance
    {
        get
        {
            var node = UIManager.Instance.GetSingleUI(UIType.WorldMapView)!;
            if (!node.Active)
            {
                node.SetActive(true);
                node.SiblingIndex = UIManager.Instance.GetSingleUI(UIType.DialogView)?.SiblingIndex ?? 0;
                UIManager.Instance.SetCanvasSortingOrder(node);
            }
            return node.Get<WorldMapView>()!;
        }
    }

    public bool IsActionEnd() => !runAction;

    /// <summary>Shrinks the streets around home to their place in the city.</summary>
    public void ZoomIn()
    {
        panel_SmallMap.SetActive(true);
        var shrinking = panel_SmallMap.ScaleTo(new(1 / scale, 1 / scale, 1), ZOOM_TIME);
        Play(Tween.Sequence().Then(shrinking).Call(() => panel_SmallMap.SetActive(false)));
    }

    public void MoveUp() => Play(img_WorldMap.MoveLocalTo(North, MOVE_TIME));

    public void MoveDown() => Play(img_WorldMap.MoveLocalTo(South, MOVE_TIME));

    public new void Destroy() => UIManager.Instance.DestroySingleUI(UIType.WorldMapView);

    void Play(Tween action)
    {
        runAction = true;
        action.OnComplete(() => runAction = false);
    }
}
