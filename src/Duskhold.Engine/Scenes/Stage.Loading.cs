namespace Duskhold.Engine.Scenes;

// Changing the scene. A scene is the template "Scenes/<name>", whose children become top-level nodes.
public static partial class Stage
{
    public const string SceneFolder = "Scenes/";

    /// <summary>The first event of a load, with the name of the scene that is gone.</summary>
    public static event Action<string>? SceneUnloaded
    {
        add => Scenes.Unloaded += value;
        remove => Scenes.Unloaded -= value;
    }

    /// <summary>The second event of a load, with the old and the new name. The new nodes have been created.</summary>
    public static event Action<string, string>? ActiveSceneChanged
    {
        add => Scenes.Changed += value;
        remove => Scenes.Changed -= value;
    }

    /// <summary>The last event of a load.</summary>
    public static event Action<string>? SceneLoaded
    {
        add => Scenes.Loaded += value;
        remove => Scenes.Loaded -= value;
    }

    public static string SceneName => Scenes.Name;

    /// <summary>How many scenes this run has activated, the same one again included.</summary>
    public static int ScenesActivated => Scenes.Activated;

    static SceneState Scenes => Run.State<SceneState>();

    /// <summary>
    /// Begins to load a scene. It replaces the active one at the start of a later frame. A load begun while another is
    /// still waiting to be let in takes its place: the one waiting would otherwise hold up the queue for good, since
    /// whoever began it has moved on to the newer load.
    /// </summary>
    public static SceneLoad LoadScene(string name)
    {
        var load = new SceneLoad(name);
        Scenes.Loads.Clear();
        Scenes.Loads.Enqueue(load);
        return load;
    }

    internal static void AdvanceLoads()
    {
        if (!Scenes.Loads.TryPeek(out var load))
            return;
        load.Progress = SceneLoad.HeldProgress;
        if (!load.AllowActivation)
            return;
        Scenes.Loads.Dequeue();
        try
        {
            Activate(load.Name);
        }
        catch (Exception error) when (Faults.Contain(error)) { }
        load.Progress = 1;
    }

    static void Activate(string name)
    {
        string previous = SceneName;
        foreach (var root in RootList.ToArray().Reverse())
            if (!root.IsKept && root.Parent is null)
                root.Remove();
        Scenes.Unloaded?.Invoke(previous);

        Scenes.Name = name;
        Scenes.Activated++;
        if (Content.Load<Node>(SceneFolder + name) is { } template)
            template.InstantiateAsScene();
        else
            Faults.Miss("scene", name);
        Scenes.Changed?.Invoke(previous, name);
        Scenes.Loaded?.Invoke(name);
    }

    sealed class SceneState
    {
        public readonly Queue<SceneLoad> Loads = [];
        public string Name = "";
        public int Activated;
        public Action<string>? Unloaded;
        public Action<string, string>? Changed;
        public Action<string>? Loaded;
    }
}
