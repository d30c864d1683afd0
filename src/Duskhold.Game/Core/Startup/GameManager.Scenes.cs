namespace Duskhold.Game.Core;

// The engine's scene events reach the game through these relays, which a room change unhooks for a while.
public sealed partial class GameManager
{
    /// <summary>With the names of the old and the new scene.</summary>
    public static event Action<string, string>? activeSceneChanged
    {
        add => State.ActiveSceneChanged += value;
        remove => State.ActiveSceneChanged -= value;
    }

    public static event Action<string>? sceneLoaded
    {
        add => State.SceneLoaded += value;
        remove => State.SceneLoaded -= value;
    }

    public static event Action<string>? sceneUnloaded
    {
        add => State.SceneUnloaded += value;
        remove => State.SceneUnloaded -= value;
    }

    public static void RegistSceneEvent()
    {
        RemoveRegistSceneEvent();
        Stage.ActiveSceneChanged += RelayChange;
        Stage.SceneLoaded += RelayLoad;
        Stage.SceneUnloaded += RelayUnload;
    }

    public static void RemoveRegistSceneEvent()
    {
        Stage.ActiveSceneChanged -= RelayChange;
        Stage.SceneLoaded -= RelayLoad;
        Stage.SceneUnloaded -= RelayUnload;
    }

    static void RelayChange(string previous, string next) => State.ActiveSceneChanged?.Invoke(previous, next);

    static void RelayLoad(string scene) => State.SceneLoaded?.Invoke(scene);

    static void RelayUnload(string scene) => State.SceneUnloaded?.Invoke(scene);
}
