namespace Duskhold.Game.Shelter;

/// <summary>What the hero has found in a piece of furniture or a supply drop. Closing it tells the story so.</summary>
public sealed class SearchView : StorageView
{
    /// <summary>The two titles, of which the opener shows one.</summary>
    [Child]
    public Image img_Search = null!;

    [Child]
    public Image img_Supplies = null!;

    /// <summary>Take all, which turns grey once there is nothing left to take.</summary>
    [Child]
    Image btn_PickUpAll = null!;

    /// <summary>Take one, which takes the stack chosen in the container and is grey while none is chosen there.</summary>
    [Child]
    Button btn_PickUp = null!;

    int furniturePointIndex;

    /// <summary>
    /// What was found comes up by itself, as the search's bar fills, and a press made as it does was meant for the
    /// room: the attack key, pressed at the dead as the window came up, took all instead. The two that take wait a
    /// moment; looking and closing do not.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        btn_PickUpAll.Node.Add<PressGuard>();
        btn_PickUp.Node.Add<PressGuard>();
    }

    /// <summary>Shows a container's own list, which stays the room's and is changed in place.</summary>
    public void SetLockerThings(List<Thing> things, int furniturePointIndex)
    {
        Store.Things = things;
        this.furniturePointIndex = furniturePointIndex;
        Store.ScrollToTop();
        Refresh(Store);
        ShowWhatIsLeft();
    }

    protected override void ResetThings()
    {
        base.ResetThings();
        ShowWhatIsLeft();
    }

    /// <summary>
    /// Take all is lit while something is left to take, and grey, doing nothing, once all is taken. Take one is grey
    /// while no stack of the container is chosen, which it always is once the container is empty: it stood lit over an
    /// empty container, beside a grey Take all, as if there were still something to take.
    /// </summary>
    void ShowWhatIsLeft()
    {
        ShowReady(btn_PickUpAll, Store.Things.Count > 0);
        btn_PickUp.Interactable = curSelect == Store && Selected is not null;
    }

    protected override void ShowSelected()
    {
        base.ShowSelected();
        ShowWhatIsLeft();
    }

    public override void OnEnter()
    {
        base.OnEnter();
        ResetThings();
    }

    public override void OnExit()
    {
        base.OnExit();
        var isEmptied = Store.Things.Count == 0;
        Store.Things = [];
        Store.Clear();

        var story = StoryManager.instance;
        story.StartTrigger($"SearchedFurniture{furniturePointIndex}");
        if (!isEmptied)
            return;
        story.StartTrigger($"SearchEmptyFurniture{furniturePointIndex}");
        if (LevelBuilder.instance.DoRoomSearchEmpty())
            story.StartTrigger("SearchEmptyAllFurniture");
    }

    public override void OnBtn_CloseClick()
    {
        var isEmptied = Store.Things.Count == 0;
        base.OnBtn_CloseClick();
        if (isEmptied)
            EventManager.Instance.FireEvent(EventManager.EVENT_ID_SEARCHED_CHANGED);
        if (ReturnsToAFight())
            PlayerStateView.Instance.OnBtn_PauseClick();
    }

    /// <summary>
    /// The world has stood still while the hero looked through the container, but something may have come for him
    /// while he was opening it, hidden behind this window. Closing it then lands in the pause menu, which is what a
    /// player who presses Escape at the sight of it wants, and the fight goes on when he says so.
    /// </summary>
    static bool ReturnsToAFight() =>
        Player.Instance.IsFighting()
        && UIManager.Instance.PeekOrNull() == UIType.PlayerStateView
        && !StoryManager.IsRunning
        && Player.Instance.alive;

    public void OnBtn_PickUpClick()
    {
        if (curSelect != Store || curIndex < 0)
            return;
        AudioManager.PlaySound(AudioManager.SOUND_ID_GET);
        if (Store.Cell(curIndex) is not null)
            MoveSelected(all: false);
    }

    public void OnBtn_PickUpAllClick()
    {
        if (Store.Things.Count == 0)
            return;
        AudioManager.PlaySound(AudioManager.SOUND_ID_GET);
        foreach (var thing in Store.Things.ToList())
            ThingManager.MoveFrom(thing, Store.Things, all: true);
        ResetThings();
        TeachMapMarkersIfLeftBehind();
    }

    protected override void Move(Tray from, Thing thing, bool all)
    {
        if (from == Store)
        {
            ThingManager.MoveFrom(thing, Store.Things, all);
            ResetThings();
            TeachMapMarkersIfLeftBehind();
            return;
        }
        if (Player.InShelter)
            Toast(GameText.PUT_AWAY_AT_HOME);
        else if (ThingManager.CanMove(thing))
            ThingManager.MoveTo(thing, Store.Things, all);
        ResetThings();
    }

    protected override string HintFor(Tray tray) =>
        tray == Bag ? GameText.JS_HINT_PUTIN_BOX : GameText.JS_HINT_PUTIN_BAG;

    /// <summary>
    /// The first time that a full bag makes the hero leave something behind, the handbook tells how to mark the place on
    /// the map. It opens over the search as the take fails, where the player is looking and what he reads is about what
    /// he sees; closing the search then goes back to play, which no page may take over unasked.
    /// </summary>
    void TeachMapMarkersIfLeftBehind()
    {
        if (
            ResManager.dlcId != ResManager.DLC_ID_MAIN
            || Player.InPrologue
            || Player.InShelter
            || Store.Things.Count == 0
            || ThingManager.GetBagGridCount() < ThingManager.GetBagGridMax()
            || HandbookSystem.IsUnlock(HandbookSystem.HANDBOOK_RULE_MAP_ID)
        )
            return;
        HandbookSystem.Unlock(HandbookSystem.HANDBOOK_RULE_MAP_ID);
        SurvivalHandbookView.Open(HandbookSystem.HANDBOOK_RULE_MAP_ID);
    }
}
