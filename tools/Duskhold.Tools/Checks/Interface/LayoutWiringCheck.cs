namespace Duskhold.Tools;

/// <summary>Every layout holds the children that its classes ask for, and every handler that it names is a method.</summary>
public sealed class LayoutWiringCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var roots = AllLayouts.Roots.ToList();
        foreach (var component in roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)))
        {
            ChildWiring.Wire(component);
            if (
                HandlerOf(component) is { } handler
                && handler.Resolve(component.Node) is null
                && !IsLeftToHost(component.Node.Root, handler, roots)
            )
                yield return $"{component.Node} calls {handler.Name}, which no class above it has";
        }
    }

    /// <summary>A cell or a panel may call the view that it is put into.</summary>
    static bool IsLeftToHost(Node root, Handler handler, List<Node> layouts) =>
        root.Get<Canvas>() is null or { Space: CanvasSpace.World }
        && root.Get<BaseView>() is null
        && layouts.Exists(host => handler.Resolve(host) is not null);

    static Handler? HandlerOf(Component component) =>
        component switch
        {
            Button button => button.Handler,
            Slider slider => slider.Handler,
            Dropdown dropdown => dropdown.Handler,
            PointerHandler other => other.Handler,
            _ => null,
        };
}
