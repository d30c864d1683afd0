namespace Duskhold.Game.Core;

/// <summary>The parked copies of one template.</summary>
public sealed class GOPool
{
    readonly Stack<Node> stack = new();
    Node? template;

    public string path { get; private set; } = "";
    public Node? root { get; private set; }
    public int countAll { get; private set; }
    public int countInactive => stack.Count;
    public int countActive => countAll - countInactive;

    public void Init(string path, Node root) => (this.path, this.root) = (path, root);

    /// <summary>A copy at the top level, with the template's name, local pose and active flag; null without a template.</summary>
    public Node? Get()
    {
        template ??= ResManager.Instance.GetGameObject(path);
        if (template is null)
        {
            Faults.Miss("template", path);
            return null;
        }
        if (stack.TryPop(out var node))
        {
            node.LocalPosition = template.LocalPosition;
            node.LocalRotation = template.LocalRotation;
            node.LocalScale = template.LocalScale;
        }
        else
        {
            node = template.Instantiate();
            countAll++;
        }
        node.Name = template.Name;
        node.SetParent(null);
        node.SetActive(template.Active);
        return node;
    }

    /// <summary>Parks a copy: widgets under the root's switched-off canvas, the rest under the root itself.</summary>
    public void Recycle(Node node)
    {
        if (!root.Exists() || (stack.TryPeek(out var top) && top == node))
            return;
        node.SetActive(false);
        node.SetParent(node.Tag == Tags.UI ? root.Children[0] : root);
        stack.Push(node);
    }

    /// <summary>Destroys the parked copies and forgets everything, so that the record can serve another path.</summary>
    public void Destroy()
    {
        (path, root, template, countAll) = ("", null, null, 0);
        while (stack.TryPop(out var node))
            node.Destroy();
    }
}
