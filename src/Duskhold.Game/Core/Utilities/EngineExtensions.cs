namespace Duskhold.Game.Core;

/// <summary>Shorthands on the engine's objects and on the standard containers.</summary>
public static partial class EngineExtensions
{
    /// <summary>How far a node may be from the walkable floor and still be set down on it.</summary>
    const float FloorReach = 0.8f;

    /// <summary>Leaves a node without children: pooled ones go back to their pools, the others are destroyed.</summary>
    public static void DestroyChildren(this Node node)
    {
        foreach (var child in node.Children.ToArray())
        {
            if (GOPoolManager.Instance.Recycle(child))
                continue;
            child.SetActive(false);
            child.SetParent(null);
            child.Destroy();
        }
    }

    public static void HideChildren(this Node node) => SetChildrenActive(node, false);

    public static void ShowChildren(this Node node) => SetChildrenActive(node, true);

    /// <summary>Gives a node the height of the walkable floor near it, if there is any.</summary>
    public static void OnNavMesh(this Node node)
    {
        if (NavQuery.Nearest(node.Position, FloorReach, out var floor))
            node.Position = node.Position with { Y = floor.Y };
    }

    /// <summary>Whether a node is the root itself or lies anywhere under it.</summary>
    public static bool Contains(this Node root, Node? child) => child?.IsWithin(root) ?? false;

    /// <summary>Appends an item that the list does not hold yet, and says whether it did.</summary>
    public static bool AddUnique<T>(this List<T> list, T item)
    {
        if (list.Contains(item))
            return false;
        list.Add(item);
        return true;
    }

    static void SetChildrenActive(Node node, bool active)
    {
        for (var i = 0; i < node.Children.Count; i++)
            node.Children[i].SetActive(active);
    }
}
