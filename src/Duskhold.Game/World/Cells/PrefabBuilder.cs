namespace Duskhold.Game.World;

/// <summary>Holds a cell's objects as a list and builds them: all at once, or a facility at a time.</summary>
public sealed class PrefabBuilder : Component
{
    public List<PrefabBuildGroup> groups = [];

    readonly HashSet<PrefabBuildData> buildedSet = [];

    /// <summary>Forgets what has been built.</summary>
    public void Clear() => buildedSet.Clear();

    /// <summary>Builds everything but what belongs under one path. Only a build that leaves something out keeps track.</summary>
    public IEnumerator Build(string excludePath)
    {
        var keepsTrack = excludePath != "";
        var excluded = keepsTrack ? Node.Find(excludePath) : null;
        BuildWhere(group => excluded?.Contains(group.parent) != true, entry => !keepsTrack || buildedSet.Add(entry));
        yield break;
    }

    /// <summary>Builds what is still missing under a path, whose last part may also name single entries.</summary>
    public void BuildInclude(string path)
    {
        var included = Utils.FindPath(Node, path);
        string? name = null;
        if (included == null && path.LastIndexOf('/') is >= 0 and var slash)
            (included, name) = (Node.Find(path.AsSpan(..slash)), path[(slash + 1)..]);
        if (included == null)
            return;
        BuildWhere(
            group => included.Contains(group.parent),
            entry => (name == null || entry.Name == name) && buildedSet.Add(entry)
        );
    }

    static void BuildPrefab(Node parent, int siblingIndex, PrefabBuildData entry)
    {
        if (ResManager.Instance.Instantiate($"Prefabs/{entry.path}", parent) is not { } node)
            return;
        node.LocalPosition = entry.localPosition;
        node.LocalAngles = entry.localRotation;
        node.LocalScale = entry.localScale;
        node.SiblingIndex = siblingIndex;
        foreach (var modification in entry.modifications)
            modification.Apply(node);
    }

    void BuildWhere(Predicate<PrefabBuildGroup> includes, Predicate<PrefabBuildData> claims)
    {
        foreach (var group in groups.FindAll(includes))
        {
            var offset = group.parent.Children.Count;
            foreach (var (index, entry) in group.buildDatas.Index())
            {
                if (claims(entry))
                    BuildPrefab(group.parent, offset + index, entry);
            }
        }
        foreach (var group in groups)
            group.parent.SiblingIndex = group.siblingIndex;
    }
}
