namespace Duskhold.Engine.Scenes;

/// <summary>The nodes of a run: those of the active scene, and the kept ones.</summary>
public static partial class Stage
{
    public static ListView<Node> Roots => new(RootList);

    internal static List<Node> RootList => State.Roots;

    static StageState State => Run.State<StageState>();

    /// <summary>The first active node of a name, or at a path that begins with such a name.</summary>
    public static Node? Find(string path)
    {
        string[] parts = path.Split('/', 2);
        return RootList
            .SelectMany(root => root.SelfAndDescendants())
            .Where(node => node.ActiveInHierarchy && node.Name == parts[0])
            .Select(node => parts is [_, var rest] ? node.Find(rest) : node)
            .FirstOrDefault(node => node is not null);
    }

    /// <summary>
    /// The running components of a class or interface, in the order in which they were enabled. The list is kept up
    /// to date, so walk a copy of it if the walk can switch anything on or off.
    /// </summary>
    public static ListView<T> Live<T>()
        where T : class => new(Run.State<LiveList<T>>().Items);

    internal static void Track(Component component)
    {
        if (component.IsLive)
            Run.State<HookRunner>().NoteEnabled(component);
        foreach (var list in State.LiveLists)
            list.Track(component);
    }

    internal static void Doom(Destructible thing) => State.Doomed.Enqueue(thing);

    internal static void RemoveDestroyed()
    {
        while (State.Doomed.TryDequeue(out var thing))
            thing.Remove();
    }

    internal static List<Component> RentComponentList() => State.SpareLists.TryPop(out var list) ? list : [];

    internal static void Return(List<Component> list)
    {
        list.Clear();
        State.SpareLists.Push(list);
    }

    interface ILiveList
    {
        void Track(Component component);
    }

    sealed class LiveList<T> : ILiveList
        where T : class
    {
        public readonly List<T> Items = [];

        public LiveList()
        {
            foreach (var root in RootList)
                root.CollectInChildren(Items, includeInactive: true);
            Items.RemoveAll(item => item is Component { IsLive: false });
            State.LiveLists.Add(this);
        }

        public void Track(Component component)
        {
            if (component is not T item)
                return;
            if (component.IsLive)
                Items.Add(item);
            else if (Items.LastIndexOf(item) is >= 0 and var index)
                Items.RemoveAt(index);
        }
    }

    sealed class StageState
    {
        public readonly List<Node> Roots = [];
        public readonly List<ILiveList> LiveLists = [];
        public readonly Queue<Destructible> Doomed = [];
        public readonly Stack<List<Component>> SpareLists = [];
    }
}
