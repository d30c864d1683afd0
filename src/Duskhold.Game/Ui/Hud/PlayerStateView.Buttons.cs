namespace Duskhold.Game.Ui;

// The buttons that open things, and the keys that do the same.
public sealed partial class PlayerStateView
{
    /// <summary>The deaths after which an airdrop is on offer.</summary>
    const int DeathsForSupplies = 3;

    /// <summary>
    /// How long the word on the prologue's gait stays up at the least: a longer notice, which in Chinese or Japanese
    /// holds few characters but takes as long to read as in any other language.
    /// </summary>
    const float GaitToastSeconds = 5;

    /// <summary>What the pause menu opens, and what those open in turn, the later first.</summary>
    static readonly string[] PauseMenusWindows =
    [
        UIType.ChooseDialogView,
        UIType.AboutView,
        UIType.HelpView,
        UIType.SettingView,
    ];

    [Child]
    Node btn_Bag = null!;

    [Child]
    Node btn_Note = null!;

    /// <summary>Shown only while the back key would pause too.</summary>
    [Child]
    Node btn_Pause = null!;

    [Child]
    Image btn_Door = null!;

    [Child]
    Image btn_Supplies = null!;

    /// <summary>
    /// The back key was pressed after a scene's last line, while the scene still held the screen, or under a cover: the
    /// game pauses the moment the hero is given back, before anything can reach him.
    /// </summary>
    bool pausesAfterScene;

    /// <summary>Pauses the game as soon as nothing else is on top of the HUD and no scene holds the screen.</summary>
    public void PauseOnceFree() => pausesAfterScene = true;

    /// <summary>The back key was pressed while a window's work went on: it closes that window once it is on top.</summary>
    bool backsAfterLapse;

    public void BackOnceFree() => backsAfterLapse = true;

    /// <summary>The keys of the windows that the HUD opens: the bag, the hero's condition, the map and the journal.</summary>
    static readonly Key[] WindowKeys = [Key.B, Key.I, Key.M, Key.J];

    /// <summary>
    /// A window's key released after a scene's last line, while the scene still held the screen, or under a cover: it
    /// is pressed again the moment the hero is given back. Walking and striking are not kept, as they are meant for
    /// the moment they are pressed in.
    /// </summary>
    Key keptKey;

    /// <summary>The key of a window that the HUD opens, released in this frame, or none.</summary>
    public static Key ReleasedWindowKey()
    {
        foreach (var key in WindowKeys)
            if (InputExt.GetKeyUp(key))
                return key;
        return Key.None;
    }

    /// <summary>Presses a window's key as soon as nothing else is on top of the HUD and no scene holds the screen.</summary>
    public void PressOnceFree(Key key) => keptKey = key;

    /// <summary>
    /// An icon in the room clicked under a cover as the scene ended: the hero sets off for it the moment he is given
    /// back, if it still shows, as he would have had the click come a moment later.
    /// </summary>
    Openable? keptIcon;

    public void ClickOnceFree(Openable icon) => keptIcon = icon;

    void ClickKeptIcon()
    {
        var icon = keptIcon!;
        keptIcon = null;
        if (icon.Exists() && icon.Node.ActiveInHierarchy)
            icon.GotoAndOpen();
    }

    /// <summary>The kept key goes the way that a key pressed now goes, to the button that shows it or to the HUD.</summary>
    void PressKeptKey()
    {
        Controls.Send(new KeyEvent(keptKey, IsDown: true));
        Controls.Send(new KeyEvent(keptKey, IsDown: false));
        keptKey = Key.None;
    }

    [Child]
    Label txt_Label_Supplies = null!;

    /// <summary>Whether the player has been told that the airdrop is on offer, since it last was not.</summary>
    bool toldOfSupplies;

    /// <summary>How long the word of the airdrop stays up at the least, since it comes as home is still loading.</summary>
    const float SuppliesToastSeconds = 6;

    /// <summary>Fires the trigger that a script has put on an element in place of its action, once.</summary>
    public bool CheckUICallback(string uiName)
    {
        string trigger = StoryManager.instance.GetUICallback(uiName);
        if (trigger == "")
            return false;
        // Cleared first, because the handler may set the next one at once.
        StoryManager.instance.SetUICallback(uiName, "");
        StoryManager.instance.StartTrigger(trigger);
        return true;
    }

    public void OnBtn_BagClick()
    {
        if (!CheckUICallback(btn_Bag.Name))
            Hero.TakeOffBag();
    }

    public void OnBtn_DoorClick()
    {
        if (CheckUICallback(btn_Door.Node.Name))
            return;
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        LevelBuilder.instance.OpenDoor();
    }

    public void OnItem_PlayerHeadClick()
    {
        if (item_PlayerHead.TakesHits && !CheckUICallback(item_PlayerHead.Node.Name))
            WhenHeroIsFree(OpenHeroState);
    }

    public void OnBtn_MapClick() => WhenHeroIsFree(OpenMap);

    public void OnBtn_NoteClick() => Open<PlayerInfoView>(UIType.PlayerInfoView).GoNote();

    public void OnBtn_PauseClick() => Open<BaseView>(UIType.PauseView);

    public void OnBtn_SuppliesClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_OPEN_MENU);
        StoryManager.instance.StartTrigger(StoryManager.TRIGGER_SUPPLIES);
    }

    static void OpenHeroState() => Open<PlayerInfoView>(UIType.PlayerInfoView).GoInfo();

    static void OpenMap() => Open<PlayerInfoView>(UIType.PlayerInfoView).GoMap();

    static void WhenHeroIsFree(Action open) => Hero.AddAction(Hero.Get<ActionOpenUI>(open));

    static T Open<T>(string uiType)
        where T : BaseView
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_OPEN_MENU);
        return UIManager.Instance.Push<T>(uiType);
    }

    /// <summary>
    /// While an enemy holds the hero, or a blow knocks him back, his input waits: the keys that act in the world and
    /// the panels do nothing, but the back key still pauses, as the pause button still takes a click, and it closes a
    /// pause menu opened meanwhile.
    /// </summary>
    void ReadKeys(bool isHeld)
    {
        if (IsOnTop)
            backsAfterLapse = false;
        if (!IsOnTop)
        {
            // A line, a window or a load has come since: what the player asked for before it is no longer meant.
            bool backs = backsAfterLapse && UIManager.Instance.PeekOrNull() != UIType.TimeLoadingView;
            (pausesAfterScene, keptKey, keptIcon, backsAfterLapse) = (false, Key.None, null, backsAfterLapse && !backs);
            if (
                StoryManager.IsRunning
                && UIManager.Instance.IsUIActive(UIType.PauseView)
                && !UIManager.Instance.GetView<PauseView>(UIType.PauseView).OpenedInAScene
            )
                GiveWayToAScene();
            else if ((!isHeld || UIManager.Instance.IsUIActive(UIType.PauseView)) && (InputExt.GetBackUp() || backs))
                UIManager.Instance.TopView?.OnBtn_CloseClick();
            else if (!isHeld && UIManager.Instance.TopView is PlayerInfoView info)
                info.ReadKeys();
        }
        else if (!Hero.alive)
            (pausesAfterScene, keptKey, keptIcon) = (false, Key.None, null);
        else if (StoryManager.IsRunning)
        {
            pausesAfterScene |= InputExt.GetKeyUp(Key.Escape) || InputExt.GetButtonUp(InputExt.Options);
            if (ReleasedWindowKey() is not Key.None and var key)
                keptKey = key;
        }
        // A state's or a buff's card lies over play with no button of its own: the back key puts it away first, as a
        // click beside it does, and pauses only once it is gone.
        else if (!pausesAfterScene && panel_Info.Active && InputExt.GetBackUp())
            OnPanel_InfoClick();
        else if (pausesAfterScene || InputExt.GetKeyUp(Key.Escape) || InputExt.GetButtonUp(InputExt.Options))
        {
            (pausesAfterScene, keptKey, keptIcon) = (false, Key.None, null);
            OnBtn_PauseClick();
        }
        else if (!isHeld && keptKey != Key.None)
            PressKeptKey();
        else if (!isHeld && keptIcon != null)
            ClickKeptIcon();
        else if (!isHeld)
            ReadPutAwayKeys();
    }

    /// <summary>
    /// A scene that began as the game was paused, such as one that a falling enemy's last breath sets off, takes the
    /// screen: it plays whatever the pause menu says, so the menu gives way to it, and so do the windows that the menu
    /// opened over itself.
    /// </summary>
    static void GiveWayToAScene()
    {
        foreach (string opened in PauseMenusWindows)
            if (UIManager.Instance.IsUIActive(opened))
                UIManager.Instance.Pop(opened);
        UIManager.Instance.Pop(UIType.PauseView);
    }

    /// <summary>
    /// The journal and the map open by their keys even while a scene has put their buttons away; the journal also in
    /// a prologue, which shows no button for it. The other buttons' keys are their own, and press them whenever a
    /// click would. None of them waits for the story's switch of the shortcut keys: a key that the controls page
    /// promises, or whose cap is shown, does its work whenever the HUD would take a click.
    /// </summary>
    void ReadPutAwayKeys()
    {
        if (InputExt.GetKeyUp(Key.J) && InStory)
            OnBtn_NoteClick();
        else if (InputExt.GetKeyUp(Key.M) && LevelBuilder.HasInstance && LevelBuilder.instance.hasMap)
            OnBtn_MapClick();
        else if (InputExt.GetKeyUp(Key.C) && Player.InPrologue && panel_Weapon.Active)
            UIManager.ShowToast2(
                Hero.IsFighting() ? GameText.GAIT_RUNNING_SEEN : GameText.GAIT_CHOSEN_BY_HERO,
                richText: true,
                showTime: GaitToastSeconds
            );
    }

    void OnActiveSceneChanged(string from, string to)
    {
        OnSuppliesChanged();
        btn_Auto.SetActive(!Player.InPrologue);
        ShowGait(chosenByHero: Player.InPrologue);
        ShowDoor(Player.InShelter, entering: !Player.InShelter);
        OnNoteChanged();
    }

    /// <summary>
    /// In the prologue the hero runs or sneaks as the enemies around call for, and the player cannot choose: the button
    /// then only shows which, with no key cap and no click. The controls page still names the gait's key, so a press of
    /// it says why nothing changes.
    /// </summary>
    void ShowGait(bool chosenByHero)
    {
        btn_Manual.SetActive(true);
        btn_Manual.Find("Key")?.SetActive(!chosenByHero);
        btn_Manual.Get<Button>()!.Interactable = !chosenByHero;
        btn_Manual.Get<Image>()!.TakesHits = !chosenByHero;
    }

    void OnAreaSpotChanged(int spot)
    {
        if (OnWorldMap)
            ShowDoor(spot == WorldMapSystem.AREA_SPOT_SHELTERED, entering: true);
    }

    void ShowDoor(bool isAtHand, bool entering)
    {
        btn_Door.Node.SetActive(isAtHand && IsPanelActive(TYPE_BTN_DOOR));
        btn_Door.LoadSprite(entering ? "UI/Hero/Btn_EnterArea" : "UI/Hero/Btn_ExitArea");
    }

    /// <summary>
    /// The door's cap is shown only while the door itself would take its key. Under a line of dialogue the caps are put
    /// away already.
    /// </summary>
    void ShowDoorKey()
    {
        if (btn_Door.Node.ActiveInHierarchy && capsUnderALine.Count == 0 && btn_Door.Node.Find("Key") is { } cap)
            cap.SetActive(Pointers.CanClick(btn_Door.Node));
    }

    /// <summary>
    /// The story can leave the portrait deaf to clicks, as it is from the wake-up in the ward until the first night at
    /// home; its cap then goes with it, and comes back when the portrait takes clicks again.
    /// </summary>
    void ShowPortraitKey()
    {
        if (capsUnderALine.Count == 0 && item_PlayerHead.Node.Find("Key") is { } cap)
            cap.SetActive(item_PlayerHead.TakesHits);
    }

    void OnNoteChanged() => btn_Note.SetActive(PastPrologue);

    void OnSuppliesChanged()
    {
        bool shown =
            IsPanelActive(TYPE_BAG)
            && Player.InShelter
            && Data.difficulty == PlayerData.Difficulty_Normal
            && PastPrologue;
        btn_Supplies.Node.SetActive(shown);
        if (!shown)
            return;
        bool onOffer = Data.GetDeadCount() >= DeathsForSupplies && !LevelBuilder.instance.HasSupplyBox();
        btn_Supplies.LoadSprite(onOffer ? "UI/Hero/Supplies" : "UI/Hero/SuppliesGray");
        txt_Label_Supplies.Color = onOffer ? Color.White : Color.Grey;
        // The button lights up after a death, when the player has other things on the mind: it says why, once.
        if (onOffer && !toldOfSupplies)
            UIManager.ShowToast(GameText.SUPPLIES_ON_OFFER, showTime: SuppliesToastSeconds);
        toldOfSupplies = onOffer;
    }
}
