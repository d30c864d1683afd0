namespace Duskhold.Game.Ui;

/// <summary>The start menu. It holds one root for each data set and shows the current one's.</summary>
public sealed partial class StartView : BaseView
{
    // The children of the continue panel.
    const int ContinueEntry = 0;
    const int ChaptersEntry = 1;

    /// <summary>How far into its idle loop the DLC chapter's art is when the menu comes back.</summary>
    const float DlcArtHeadStart = 2;

    [Child]
    Label txt_Version = null!;

    [Child]
    Node img_AnyKey = null!;

    // Found anew in the current data set's root.
    Node panel = null!;
    Node btn_Start = null!;
    Node panel_Continue = null!;
    Node img_StartSelected = null!;

    Node? prevSelected;

    /// <summary>The control that the mouse was over when the menu last looked.</summary>
    Node? lastHovered;

    /// <summary>Where the mouse was in the last frame, whoever had it.</summary>
    Vector2 pointerAt;

    protected override void OnCreate()
    {
        btn_DLC.SetActive(ResManager.Instance.HasDataSet(ResManager.DLC_ID_BB));
        btn_Challenge.SetActive(ResManager.Instance.HasDataSet(ResManager.DLC_ID_EM));
        foreach (var tab in panel_ChapterList.Children)
            tab.SetClickListener(_ => OnItem_ChapterClick(tab));
        txt_Version.Text = string.Format(txt_Version.Text, GameVersion.VERSION);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        panel_SelectChapter.SetActive(false);
        panel_SelectSave.SetActive(false);
        panel_BattleScore.SetActive(false);
        panel_Confirm.SetActive(false);
        Restart();
        if (ResManager.dlcId == ResManager.DLC_ID_BB)
            sg_DLC.Advance(DlcArtHeadStart);
    }

    /// <summary>A backup has been restored, or the player has kept the saves at hand.</summary>
    public void OnDoLoad(string result)
    {
        UIManager.Instance.Pop(UIType.WaittingView);
        ShowMenu();
    }

    public static IEnumerator LoadContinue() => PlayEntry.Enter(afterLoad: ChoosePlayerView.PlanChallengeTech);

    public static IEnumerator LoadChapter(int chapterId) =>
        PlayEntry.Enter(beforeLoad: () => GameSave.OverwriteSaveData(chapterId));

    public void OnBtn_StartClick(Node? entry)
    {
        OnBtnSelected(entry);
        AudioManager.PlaySound(AudioManager.SOUND_ID_START);
        if (ResManager.dlcId == ResManager.DLC_ID_BB)
            UIManager.Instance.Push(UIType.ChooseDifficultyView);
        else
        {
            UIManager.Instance.Push(UIType.ChoosePlayerView);
            SDKManager.Instance.SDKLogEvent("Main_Start", once: true);
        }
    }

    public void OnBtn_ContinueClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        RefreshPanel_Continue(ContinueEntry);
        if (GameSave.ConfirmReadable(GameSave.RunningGame))
            PlayEntry.Begin("", LoadContinue());
    }

    public void OnBtn_RestartClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_OPEN_MENU);
        RefreshPanel_Continue(panel_Continue.Children.Count - 1);
        ChooseDialogView.Ask(GameText.WARN_FOR_SELECT_CHAPTER, OnBtn_ConfirmRestartClick);
    }

    public void OnBtn_SettingClick(Node entry)
    {
        OpenFrom(entry);
        UIManager.Instance.Push(UIType.SettingView);
    }

    public void OnBtn_iCloudClick() => UIManager.Instance.Push(UIType.DocumentView);

    public void OnBtn_ExitClick(Node entry)
    {
        OpenFrom(entry);
        ChooseDialogView.Ask(GameText.ASK_IF_QUIT_MENU, Run.Quit);
    }

    /// <summary>The back key: it closes whatever lies on top, and at last asks to leave.</summary>
    public override void OnBtn_CloseClick()
    {
        if (UIManager.Instance.PeekOrNull() is { } top and not UIType.StartView)
            UIManager.Instance.GetSingleUI(top)?.Get<BaseView>()?.OnBtn_CloseClick();
        else if (panel_BattleScore.Active)
            OnBtn_BattleScoreCancelClick();
        else if (panel_SelectSave.Active)
            OnBtn_SaveCancelClick();
        else if (panel_SelectChapter.Active)
            OnBtn_ChapterCancelClick();
        else if (panel_Confirm.Active)
            OnBtn_TipCancelClick();
        else if (ResManager.dlcId == ResManager.DLC_ID_EM)
            OnBtn_BackClick(panel.Find("Btn_Back")!);
        else if (intro is not null)
            OnFinishAnimation();
        else if (panel.Find("Btn_Exit") is { Active: true } exit)
            OnBtn_ExitClick(exit);
    }

    protected override void OnFrame()
    {
        img_AnyKey.SetActive(GameManager.hasJoystick && !panel.Active);
        bool pointerMoved = Controls.MousePosition != pointerAt;
        pointerAt = Controls.MousePosition;
        if (InputExt.GetBackUp())
            OnBtn_CloseClick();
        else if (!GameManager.hasJoystick && IsMenuOnTop())
        {
            if (pointerMoved)
                FollowMouse();
            OnMenuKeys();
        }
    }

    /// <summary>
    /// The highlight moves to an entry when the mouse comes onto it, and stays where the keys put it while the mouse
    /// rests: a window that closes, or entries that slide or close ranks, under a mouse that has not moved do not take
    /// the highlight from where the keys put it.
    /// </summary>
    void FollowMouse()
    {
        var hovered = Pointers.Hovered;
        if (hovered == lastHovered)
            return;
        lastHovered = hovered;
        if (hovered is { Tag: Tags.StartMenu } && hovered != prevSelected)
            OnBtnSelected(hovered);
    }

    /// <summary>The menu alone is shown, with no panel or view over it.</summary>
    bool IsMenuOnTop() =>
        panel.Active
        && !panel_SelectSave.Active
        && !panel_SelectChapter.Active
        && !panel_BattleScore.Active
        && !panel_Confirm.Active
        && UIManager.Instance.PeekOrNull() is null or UIType.StartView;

    void OnBtn_ConfirmRestartClick()
    {
        GameSave.DeleteSaveDatas(deleteFiles: true);
        Restart();
    }

    void Restart()
    {
        TimeManager.Pause();
        OnPanel_DLCChanged(switchDLC: false, doAnimation: ResManager.dlcId != ResManager.DLC_ID_EM);
    }

    /// <summary>Offers a new game or the running one, as the current slot has it.</summary>
    void ShowMenu()
    {
        GameManager.instance.showDownloadPackUI(false);
        var running = GameSave.IsExistSaveData(GameSave.RunningGame);
        btn_Start.SetActive(!running);
        panel_Continue.SetActive(running);
        btn_Challenge.Find("Img_Lock")?.SetActive(!GameHistory.IsChallengeOpen);
        OnBtnSelected(running ? panel_Continue.Children[ContinueEntry] : btn_Start);
        if (GameManager.hasJoystick)
            OnBtnSelected(GetMenus().FirstOrDefault());
    }

    void OpenFrom(Node entry)
    {
        OnBtnSelected(entry);
        AudioManager.PlaySound(AudioManager.SOUND_ID_OPEN_MENU);
    }

    void RefreshPanel_Continue(int index) => OnBtnSelected(panel_Continue.Children[index]);

    void OnBtnSelected(Node? entry)
    {
        prevSelected = entry;
        img_StartSelected.SetActive(entry is not null);
    }

    /// <summary>The entries close ranks as some are hidden, so the highlight follows its entry.</summary>
    protected override void OnLateFrame()
    {
        if (prevSelected is not null)
            img_StartSelected.Rect.ScreenPosition = prevSelected.Rect.ScreenCenter;
    }
}
