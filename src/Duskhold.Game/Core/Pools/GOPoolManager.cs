namespace Duskhold.Game.Core;

/// <summary>Hands out copies of templates and takes them back, so that a room change need not make them anew.</summary>
public sealed class GOPoolManager : Singleton<GOPoolManager>
{
    /// <summary>The pools of the interface live for the whole run.</summary>
    const string InterfacePaths = "Prefabs/UI";

    readonly Dictionary<string, GOPool> poolDict = [];
    readonly Dictionary<Node, string> pathDict = [];
    readonly ObjectPool<GOPool> gopoolPool = new();
    readonly Node root = ResManager.Instance.InstantiateKept("Prefabs/Start/PoolManager");

    GOPoolManager() => root.Children[0].Get<Canvas>()!.Enabled = false;

    /// <summary>A copy of a template, or null when there is none. A direct copy is the caller's for good.</summary>
    public Node? Get(string path, bool direct = false)
    {
        if (direct)
            return ResManager.Instance.Instantiate(path);
        var node = PoolOf(path).Get();
        if (node is not null)
            pathDict.TryAdd(node, path);
        return node;
    }

    /// <summary>Takes a copy back. False for one that is gone or that did not come from a pool.</summary>
    public bool Recycle(Node? node)
    {
        if (!node.Exists() || !pathDict.Remove(node, out var path))
            return false;
        PoolOf(path).Recycle(node);
        return root.Exists();
    }

    /// <summary>Takes a copy back after some seconds of engine time.</summary>
    public void Recycle(Node node, float seconds)
    {
        if (GameManager.instance.Exists())
            GameManager.instance.StartRoutine(RecycleLater(node, seconds));
    }

    /// <summary>Drops every pool that has no copy out, but for the interface's.</summary>
    public void UnloadUnusedPools()
    {
        foreach (var (path, pool) in poolDict)
        {
            if (pool.countActive != 0 || path.StartsWith(InterfacePaths, StringComparison.Ordinal))
                continue;
            poolDict.Remove(path);
            pool.Destroy();
            gopoolPool.Release(pool);
        }
        foreach (var node in pathDict.Keys)
        {
            // A copy that died with its scene can never come back, and would hold on to all it refers to.
            if (!node.Exists())
                pathDict.Remove(node!);
        }
    }

    IEnumerator RecycleLater(Node node, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Recycle(node);
    }

    GOPool PoolOf(string path)
    {
        if (!poolDict.TryGetValue(path, out var pool))
        {
            poolDict[path] = pool = gopoolPool.Get();
            pool.Init(path, root);
        }
        return pool;
    }
}
