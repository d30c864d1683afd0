namespace Duskhold.Game.Core;

/// <summary>Keeps an overlay above every view, also those opened after it.</summary>
public sealed class AlwaysTop : Component
{
    protected override void OnFrame()
    {
        if (Node.Parent is { } parent && parent.Children[^1] != Node)
            Node.SiblingIndex = parent.Children.Count - 1;
        Get<Canvas>()?.Order = UIManager.Instance.sortingOrder;
    }
}
