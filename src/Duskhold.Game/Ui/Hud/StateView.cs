/*
 * Keeps a row of state rings up to date from events while the view is enabled. Show draws one ring
 * from SurvivalState, and ShowBuilding first decides whether the fence or car icon belongs on the
 * screen at all. A child's index is the state's index throughout, so the order of the children
 * must match the constants. ShowArrow briefly marks a rise or fall on an icon that has an arrow.
 */
namespace Duskhold.Game.Ui;

/// <summary>The icons of the survival states, its children in the states' order. Each is a ring that empties and changes colour.</summary>
public sealed class StateView : BaseView
{
    const float ArrowSeconds = 1;
    const string Arrow = "Img_Arrow";

    readonly Subscriptions events = new();

    /// <summary>
    /// A row of four holds only the hero's own states. A longer one must have both the fence and
    /// the car, as both are then indexed.
    /// </summary>
    bool ShowsBuildings => Node.Children.Count > SurvivalState.Fence;

    protected override void OnEnable()
    {
        events.Follow(EventManager.EVENT_ID_HEALTH_CHANGED, () => Show(SurvivalState.Health));
        events.Follow(EventManager.EVENT_ID_ENERGY_CHANGED, () => Show(SurvivalState.Energy));
        events.Follow(EventManager.EVENT_ID_BELLYFULL_CHANGED, () => Show(SurvivalState.Satiety));
        events.Follow(EventManager.EVENT_ID_MOOD_CHANGED, () => Show(SurvivalState.Mood));
        events.Add(EventManager.EVENT_ID_SHOW_STATE_CHANGED, (string change) => StartRoutine(ShowArrow(change)));
        if (!ShowsBuildings)
            return;
        events.Follow(EventManager.EVENT_ID_FENCE_CHANGED, () => ShowBuilding(SurvivalState.Fence));
        events.Follow(EventManager.EVENT_ID_CAR_CHANGED, () => ShowBuilding(SurvivalState.Car));
        GameManager.sceneLoaded += OnSceneLoaded;
    }

    /// <summary>
    /// Arrows are put out here so that one whose second is not yet over does not stay lit. The
    /// scene handler may never have been added, and removing it is then harmless.
    /// </summary>
    protected override void OnDisable()
    {
        events.Clear();
        GameManager.sceneLoaded -= OnSceneLoaded;
        foreach (var icon in Node.Children)
            icon.Find(Arrow)?.SetActive(false);
    }

    void Show(int index)
    {
        var state = SurvivalState.Of(index);
        var ring = Node.Children[index].Get<Image>()!;
        // A state without bands has band -1 and keeps the picture it has; only its fill changes.
        if (state.Band is >= 0 and var band)
            ring.LoadSprite(StateImagePaths[band]);
        ring.FillAmount = state.Share;
    }

    void ShowBuilding(int index)
    {
        var icon = Node.Children[index];
        bool shown =
            (Player.InShelter || Player.InScene(LevelBuilder.SCENE_WORLDMAP)) && SurvivalState.Of(index).Share >= 0;
        if (shown)
            Show(index);
        // The count event is fired only when the icon really appears or goes, not at each change
        // of wear.
        if (shown == icon.Active)
            return;
        icon.SetActive(shown);
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_STATE_COUNT_CHANGED);
    }

    /// <summary>
    /// Whether the hero is in the shelter or on the world map can change with the scene, without
    /// any change in the buildings.
    /// </summary>
    void OnSceneLoaded(string scene)
    {
        ShowBuilding(SurvivalState.Fence);
        ShowBuilding(SurvivalState.Car);
    }

    /// <param name="change">The state's index as one digit, and then whether it rose.</param>
    IEnumerator ShowArrow(string change)
    {
        // For example, "2True" gives index 2, satiety, with the arrow up. One digit is read, so
        // indices end at 9.
        int index = change[0] - '0';
        if (index >= Node.Children.Count || Node.Children[index].Find(Arrow) is not { } arrow)
            yield break;
        arrow.Get<Image>()!.LoadSprite(change.Contains(bool.TrueString) ? "UI/State/ArrowUp" : "UI/State/ArrowDown");
        arrow.SetActive(true);
        yield return Wait.Seconds(ArrowSeconds);
        arrow.SetActive(false);
    }
}
