namespace Duskhold.Game.Ui;

/// <summary>One window for the bag, the hero, the map, the files, the journal and the achievements. Tab t shows panel t + 1.</summary>
public sealed class PlayerInfoView : BaseView
{
    public const int UI_ID_BAG = 0;
    public const int UI_ID_HERO = 1;
    public const int UI_ID_FILE_INFO = 6;
    public const int TAG_HERO = 0;
    public const int TAG_MAP = 1;
    public const int TAG_FILE = 2;
    public const int TAG_NOTE = 3;
    public const int TAG_ACHIEVEMENT = 4;

    /// <summary>The layout of each panel.</summary>
    public string[] panelUIList = [];

    [Child]
    public Node panel_Tags = null!;

    [Child]
    Image img_Label_Title = null!;

    [Child]
    Node panel_Infos = null!;

    int curTag = -1;

    public static PlayerInfoView Instance => UIManager.Instance.GetView<PlayerInfoView>(UIType.PlayerInfoView);

    public override void OnEnter()
    {
        base.OnEnter();
        panel_Tags.Children[TAG_ACHIEVEMENT].SetActive(ResManager.dlcId == ResManager.DLC_ID_MAIN);
    }

    public override void OnExit()
    {
        base.OnExit();
        RefreshTag(-1);
    }

    /// <param name="itemID">The item to select, if above 0.</param>
    public void GoBag(int itemID = 0)
    {
        if (curTag >= 0)
            RefreshTag(-1);
        panel_Tags.SetActive(false);
        img_Label_Title.LoadSprite("UI/HeroInfo/Label_BagTitle");
        var bag = SetPanelUIActive(UI_ID_BAG, true)!;
        if (itemID > 0)
            bag.Get<BagView>()!.Select(itemID);
    }

    public void GoInfo() => Go(TAG_HERO);

    public void GoMap() => Go(TAG_MAP);

    public void GoNote() => Go(TAG_NOTE);

    public FileInfoView GetFileInfo() => SetPanelUIActive(UI_ID_FILE_INFO, true)!.Get<FileInfoView>()!;

    /// <summary>A panel is built when it is first shown, and then kept.</summary>
    public Node? SetPanelUIActive(int id, bool active)
    {
        var panel = GetPanel(id);
        if (panel is null && active)
        {
            panel = ResManager.Instance.Instantiate("Prefabs/UI/" + panelUIList[id], panel_Infos);
            panel?.SiblingIndex = id;
        }
        panel?.SetActive(active);
        return panel;
    }

    public Node? GetPanel(int id) => panel_Infos.Find(panelUIList[id]);

    public void RefreshTag(int nextTag)
    {
        panel_Tags.SetActive(true);
        SetPanelUIActive(UI_ID_BAG, false);
        if (nextTag != curTag && curTag >= 0)
            SetPanelUIActive(curTag + 1, false);
        if (SetNextTag(panel_Tags, ref curTag, nextTag))
            SetPanelUIActive(curTag + 1, true);
    }

    public void OnBtn_TagClick(Node tab)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCHTAG);
        RefreshTag(tab.SiblingIndex);
    }

    /// <summary>A document, or an injury's treatment, lies open over the window.</summary>
    public bool HasSheetOpen => OpenDocument is not null || Treating is not null;

    FileInfoView? OpenDocument =>
        GetPanel(UI_ID_FILE_INFO) is { Active: true } document ? document.Get<FileInfoView>() : null;

    HeroView? Treating => GetPanel(UI_ID_HERO)?.Get<HeroView>() is { IsTreating: true } hero ? hero : null;

    /// <summary>Whether the window's back key cap, and its ✕ too, have given way to what is open over the window.</summary>
    (bool Cap, bool Close) gaveWay;

    /// <summary>
    /// A document or a treatment open over the window shows the one back key: the window's own goes. A document has its
    /// own ✕ on its sheet, so the window's goes as well, and the one ✕ left is the one that closes the document; a
    /// treatment has none, and a click on the window's closes the treatment as a click anywhere beside it does.
    /// </summary>
    protected override void OnLateFrame()
    {
        (bool Cap, bool Close) now = (HasSheetOpen, OpenDocument is not null);
        if (now == gaveWay)
            return;
        gaveWay = now;
        Node.Find("Window/Btn_Close/Key")?.SetActive(!now.Cap);
        Node.Find("Window/Btn_Close")?.SetActive(!now.Close);
    }

    /// <summary>
    /// The back key closes an open document or treatment first, as a click on the document's close button or beside
    /// the treatment does, and only then the window.
    /// </summary>
    public override void OnBtn_CloseClick()
    {
        if (OpenDocument is { } document)
        {
            document.OnBtn_CloseClick();
            return;
        }
        if (Treating is { } hero)
        {
            hero.OnPanel_TreatClick();
            return;
        }
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOSE_UI);
        UIManager.Instance.Pop(UIType.PlayerInfoView);
    }

    /// <summary>The button that opened the window closes it.</summary>
    public override void OnJoystickInput()
    {
        if (
            InputExt.GetButtonUp(panel_Tags.Active ? InputExt.L1 : InputExt.R1)
            || (curTag == TAG_MAP && InputExt.GetButtonUp(InputExt.PadPress))
        )
            OnBtn_CloseClick();
    }

    /// <summary>
    /// The key on the HUD's button that opens what the window shows closes it again, as the button that opened it does
    /// on a gamepad: B the bag, I the hero, M the map and J the journal.
    /// </summary>
    /// <summary>The window's own key steps back as the back key does: out of a sheet open on it, or else out of it.</summary>
    public void ReadKeys()
    {
        if (ClosingKey == Key.None || !InputExt.GetKeyUp(ClosingKey))
            return;
        if (SheetsBackButton() is { } back)
            Pointers.Click(back);
        else
            OnBtn_CloseClick();
    }

    static Node? SheetsBackButton()
    {
        var hotkeys = Stage.Live<Hotkey>();
        for (int i = 0; i < hotkeys.Count; i++)
        {
            if (hotkeys[i].Keys.Contains(Key.Escape) && Pointers.CanClick(hotkeys[i].Node))
                return hotkeys[i].Node;
        }
        return null;
    }

    /// <summary>The key on the HUD's button for what the window shows, which closes it.</summary>
    public Key ClosingKey =>
        panel_Tags.Active
            ? curTag switch
            {
                TAG_HERO => Key.I,
                TAG_MAP => Key.M,
                TAG_NOTE => Key.J,
                _ => Key.None,
            }
            : Key.B;

    /// <summary>Steps through the tabs for a panel that has the gamepad, and says whether it did.</summary>
    public bool StepTabs() => JoystickView.OnButtonDpadDown(InputExt.DPAD_DOWN, InputExt.DPAD_UP, panel_Tags);

    void Go(int tag)
    {
        RefreshTag(tag);
        img_Label_Title.LoadSprite("UI/HeroInfo/Label_InfoTitle");
    }
}
