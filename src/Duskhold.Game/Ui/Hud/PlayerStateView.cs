/*
 * Runs the life of the head-up display: what it sets up on entering, listens to while entered, and
 * does each frame. OnCreate and OnDestroy bracket the event that disables input, which stays
 * registered between stays, whereas OnEnter and OnExit bracket all that Subscribe adds. During a
 * stay, events drive the handlers spread over the class, and OnFrame does the work that depends on
 * the moment, such as held keys and the cardiogram. OnPause and OnResume only take the move pad
 * away and give it back.
 */
namespace Duskhold.Game.Ui;

/// <summary>The head-up display. It lies at the bottom of the view stack for as long as a game runs.</summary>
public sealed partial class PlayerStateView : BaseView, IClickRelay
{
    /// <summary>
    /// Gathers the handlers added through it, so that one Clear drops them together. The scene
    /// event of GameManager is not among them and is removed by hand.
    /// </summary>
    readonly Subscriptions events = new();

    public static PlayerStateView Instance => UIManager.Instance.GetView<PlayerStateView>(UIType.PlayerStateView);

    static Player Hero => Player.Instance;
    static PlayerData Data => PlayerData.Instance;
    static bool IsOnTop => UIManager.Instance.PeekOrNull() == UIType.PlayerStateView;
    static bool OnWorldMap => Player.InScene(LevelBuilder.SCENE_WORLDMAP);

    /// <summary>The main story or the DLC chapter is being played, which keep a journal.</summary>
    static bool InStory => ResManager.dlcId is ResManager.DLC_ID_MAIN or ResManager.DLC_ID_BB;

    /// <summary>The main story or the DLC chapter is being played, and its prologue is over.</summary>
    static bool PastPrologue =>
        ResManager.dlcId switch
        {
            ResManager.DLC_ID_MAIN => !Player.InPrologue,
            ResManager.DLC_ID_BB => !Player.InbbPrologue,
            _ => false,
        };

    public override void OnEnter()
    {
        base.OnEnter();
        panel_Clock.SetActive(true);
        panelFlags = AllPanels;
        SetRaycastPlayerHead(true);
        ShowPortrait();
        // Reset before OnBuffChanged is subscribed, as that handler acts on an index left from an
        // earlier stay.
        selectedBuffIndex = -1;
        // Subscribe does not check for handlers already there, so entering twice without this
        // would run them twice.
        Unsubscribe();
        Subscribe();
    }

    public override void OnExit()
    {
        base.OnExit();
        Unsubscribe();
    }

    /// <summary>
    /// Switching the pad off also ends a drag or a walk by keys, through OnBtn_MoveEndDrag.
    /// </summary>
    public override void OnPause() => SetPanel_MobileActive(false);

    /// <summary>
    /// The pad returns only if its panel flag is set and a level outside the world map is fully
    /// built. HasInstance is tested before the instance is read.
    /// </summary>
    public override void OnResume() =>
        SetPanel_MobileActive(
            IsPanelActive(TYPE_MOBILE) && !OnWorldMap && LevelBuilder.HasInstance && LevelBuilder.instance.buildFinished
        );

    protected override void OnCreate()
    {
        mapX = panel_Map.AnchoredPosition.X;
        panel_ClockParent = panel_Clock.Parent!;
        EventManager.Instance.RegistEvent(EventManager.EVNET_ID_DISABLE_INPUT, OnDisableInput);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.RemoveRegistEvent(EventManager.EVNET_ID_DISABLE_INPUT, OnDisableInput);
        Unsubscribe();
    }

    /// <summary>
    /// WalkByKeys steers only while the knob is hidden and KeepLeaning only while it shows, so they
    /// do not compete. When a finger takes over from the keys, the first ends the key walk and the
    /// second can then start the pad's walk in the same frame.
    /// </summary>
    protected override void OnFrame()
    {
        ShowNearDeath();
        ScrollCardiogram();
        WalkByKeys();
        KeepLeaning();
        EndStrikeHoldOff();
        btn_Pause.SetActive(IsOnTop && !StoryManager.IsRunning);
        if (!ShowCapsUnderAWindow())
        {
            ShowDoorKey();
            ShowPortraitKey();
        }
        // Keys are read even while input is disabled, but with isHeld set from the panel that
        // OnDisableInput switches.
        ReadKeys(isHeld: panel_DisableInput.Active);
        TellGait();
    }

    void Subscribe()
    {
        GameManager.activeSceneChanged += OnActiveSceneChanged;
        events.Add(EventManager.EVENT_ID_MAP_CHANGED, OnMapChanged);
        events.Add(EventManager.EVENT_ID_SEARCHED_CHANGED, OnSearchChanged);
        events.Add(EventManager.EVENT_ID_WEAPON_CHANGED, OnWeaponChanged);
        events.Add(EventManager.EVENT_ID_DIALOG_VISIBLE, OnDialogVisible);
        events.Add(EventManager.EVENT_ID_EXIT_SCRIPT, OnExitScript);
        events.Add(EventManager.EVENT_ID_COUNTDOWN_CHANGED, countdownView.SetCountdown);
        events.Add(EventManager.EVENT_ID_AREA_SPOT_CHANGED, OnAreaSpotChanged);
        events.Add(
            EventManager.EVENT_ID_JOYSTICK_CONNECTED,
            (int _) =>
            {
                if (!InputExt.mouseMode)
                    OnPanel_InfoClick();
            }
        );
        events.Add(EventManager.EVENT_ID_MISSION_STATE_CHANGED, OnMissionStateChanged);
        // Companions are looked up once here, so a view added under panel_NPC later gets no events
        // until the next Subscribe.
        foreach (var companion in panel_NPC.GetAllInChildren<NPCView>(true))
            events.Add(EventManager.EVENT_ID_NPC_CHANGED, companion.OnHPChanged);

        events.Follow(EventManager.EVENT_ID_ZOMBIE_CHANGED, zombieView.OnHPChanged);
        // The scene that is already active raises no change event, so its handler is called by
        // hand, with an empty name for the scene before.
        OnActiveSceneChanged("", Stage.SceneName);
        events.Follow(EventManager.EVENT_ID_SUPPLIES_CHANGED, OnSuppliesChanged);
        events.Follow(EventManager.EVENT_ID_TIME_CHANGED, OnTimeChanged);
        events.Follow(EventManager.EVENT_ID_BUFF_CHANGED, OnBuffChanged);
        events.Follow(EventManager.EVENT_ID_POWER_CHANGED, OnPowerChanged);
        events.Follow(EventManager.EVENT_ID_MAX_POWER_CHANGED, OnMaxPowerChanged);
        events.Follow(EventManager.EVENT_ID_EQUIP_CHANGED, OnEquipChanged);
        events.Follow(EventManager.EVENT_ID_AUTO_CHANGED, OnAutoChanged);
        events.Follow(EventManager.EVENT_ID_MANUAL_CHANGED, OnManualChanged);
        events.Follow(EventManager.EVENT_ID_RETRY, OnRetry);
        events.Follow(EventManager.EVENT_ID_NOTE_CHANGED, OnNoteChanged);
    }

    /// <summary>
    /// Removing a handler that is not there does nothing, so this may run before the first
    /// Subscribe and again in OnDestroy after OnExit.
    /// </summary>
    void Unsubscribe()
    {
        GameManager.activeSceneChanged -= OnActiveSceneChanged;
        events.Clear();
    }

    void OnDisableInput(int value) => panel_DisableInput.SetActive(value != 0);

    /// <summary>
    /// OnEnter loads the portrait once, so a change of this mission during a stay has to load it
    /// again.
    /// </summary>
    void OnMissionStateChanged(int id)
    {
        if (id == StoryManager.MISSION_ID_HAS_GLASSES)
            ShowPortrait();
    }
}
