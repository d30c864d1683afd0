namespace Duskhold.Game.Story;

/// <summary>
/// The base of every level script: a class named after its scene, which binds trigger keys to handlers. A script acts
/// on the game only through the operations of this class. One that returns a routine does nothing until it is yielded.
/// </summary>
public abstract partial class StoryScript
{
    readonly Dictionary<string, Func<IEnumerator>> triggerDict = [];

    public IEnumerable<string> Keys => triggerDict.Keys;

    static StoryManager Story => StoryManager.instance;
    static LevelBuilder Level => LevelBuilder.instance;
    static UIManager Views => UIManager.Instance;
    static PlayerData HeroData => PlayerData.Instance;

    /// <summary>Binds the script's keys. It runs once; the instance then serves every visit of the scene.</summary>
    public virtual void Init() { }

    /// <summary>
    /// The hour of the day at which a retry from this scene's snapshot of a room, with these missions, gives the player
    /// the keys back, where the scene that it plays again moves the clock on from the hour saved; none where play takes
    /// up at the hour saved.
    /// </summary>
    public virtual int? ResumingTime(IReadOnlyList<StoryMission> missions) => null;

    /// <summary>
    /// The minute of the day past which the clock does not run in this scene for now, because its story will move the
    /// clock on from there itself; none where the clock runs freely.
    /// </summary>
    public virtual int? LatestMinute => null;

    public Func<IEnumerator>? GetTrigger(string key) => triggerDict.GetValueOrDefault(key);

    protected void Bind(string key, Func<IEnumerator> handler) => triggerDict.Add(key, handler);

    /// <summary>Binds a handler that never waits.</summary>
    protected void Bind(string key, Action handler) => Bind(key, () => AtOnce(handler));

    /// <summary>A section that never waits, for where a routine is wanted.</summary>
    protected static IEnumerator AtOnce(Action action)
    {
        action();
        yield break;
    }

    /// <summary>Records that the room lacks something that the script names. The scene goes on without it.</summary>
    static TFound? Expect<TFound>(TFound? found, string kind, string name)
        where TFound : class
    {
        if (found is null)
            Faults.Miss(kind, $"{name} in {Stage.SceneName}, room {StoryManager.GetRoomId()}");
        return found;
    }
}
