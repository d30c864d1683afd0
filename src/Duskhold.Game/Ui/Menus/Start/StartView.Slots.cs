namespace Duskhold.Game.Ui;

// The list of save slots: choosing one, and copying one onto another.
public sealed partial class StartView
{
    const int NotCopying = -1;
    const string SlotArt = "UI/Save/";

    [Child]
    Node panel_SelectSave = null!;

    [Child]
    Node panel_SaveList = null!;

    [Child]
    Image img_PhotoSmall = null!;

    [Child]
    Label txt_Difficulty = null!;

    [Child]
    Label txt_Days = null!;

    [Child]
    Image btn_Load = null!;

    // Slots, counted from 0.
    int saveSelectIndex;
    int copySelectIndex = NotCopying;

    bool IsCopying => copySelectIndex != NotCopying;

    public void OnBtn_SaveClick(Node entry)
    {
        OpenFrom(entry);
        panel_SelectSave.SetActive(true);
        SelectSlot(GameHistory.saveID - 1);
    }

    public void OnItem_SaveClick(Node item)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        var slot = item.SiblingIndex;
        if (!IsCopying)
            SelectSlot(slot);
        else if (slot != copySelectIndex && GameHistory.saveList[slot].Exists)
            ChooseDialogView.Ask(string.Format(GameText.FORMAT_WARN_FOR_COPY_SAVE, slot + 1), () => CopyOnto(slot));
        else if (slot != copySelectIndex)
            CopyOnto(slot);
    }

    public void OnBtn_CopyClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        copySelectIndex = IsCopying ? NotCopying : saveSelectIndex;
        RefreshSaveList();
    }

    public void OnBtn_LoadClick()
    {
        GameHistory.saveID = saveSelectIndex + 1;
        GameHistory.Save();
        if (GameHistory.saveList[saveSelectIndex].Exists)
            OnBtn_ContinueClick();
        else
            OnBtn_StartClick(null);
    }

    public void OnBtn_SaveCancelClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOSE_UI);
        panel_SelectSave.SetActive(false);
        ShowMenu();
    }

    void SelectSlot(int slot)
    {
        (saveSelectIndex, copySelectIndex) = (slot, NotCopying);
        RefreshSaveList();
    }

    void CopyOnto(int slot)
    {
        if (!GameHistory.Copy(saveSelectIndex + 1, slot + 1))
        {
            GameSave.ReportFailure();
            return;
        }
        GameHistory.saveList[slot] = GameHistory.saveList[saveSelectIndex];
        GameHistory.Save();
        SelectSlot(slot);
    }

    void RefreshSaveList()
    {
        foreach (var item in panel_SaveList.Children)
            RefreshSlot(item, item.SiblingIndex);

        var chosen = GameHistory.saveList[saveSelectIndex];
        img_PhotoSmall.LoadSprite(SlotArt + (chosen.Exists ? $"Photo_Small{chosen.roleID}" : "Photo_SmallNone"));
        btn_Load.LoadSprite(SlotArt + (chosen.Exists ? "Btn_Load" : "Btn_Create"));
        txt_Difficulty.Node.SetActive(chosen.Exists);
        txt_Difficulty.Text = DIFFICULTY_TEXTS.ElementAtOrDefault(chosen.difficulty - 1) ?? "";
        txt_Days.Node.SetActive(chosen.Exists);
        txt_Days.Text = string.Format(GameText.FORMAT_DAY, chosen.days);
    }

    static string Summary(SaveShortcut game)
    {
        var hero = ResManager.Instance.GetData<HeroIntroduce>().GetRoleIntroduce(game.roleID);
        return game.Exists
            ? $"<b>{hero?.name}</b>\n{string.Format(GameText.FORMAT_DAY, game.days)}"
            : Typesetting.Translate("Empty");
    }

    void RefreshSlot(Node item, int slot)
    {
        var (selected, exists) = (slot == saveSelectIndex, GameHistory.saveList[slot].Exists);
        var frame =
            selected ? "Item_SaveSelected"
            : exists ? "Item_Save"
            : "Item_SaveNone";
        item.Get<Image>()!.LoadSprite(SlotArt + frame);
        item.Find("Label_Save/Txt_Summary")!.Get<Label>()!.Text = Summary(GameHistory.saveList[slot]);
        item.Find("Label_Save")!.SetActive(!IsCopying || selected);
        item.Find("Txt_Label_CopyHere")!.SetActive(IsCopying && !selected);

        var copy = item.Find("Btn_Copy")!.Get<Button>()!;
        copy.Interactable = selected && exists;
        var face =
            !copy.Interactable ? "Btn_CopyGray"
            : IsCopying ? "Btn_CancelCopy"
            : "Btn_Copy";
        copy.Image!.LoadSprite(SlotArt + face);
        copy.Image!.TakesHits = copy.Interactable;
        copy.Node.SetActive(exists && (selected || !IsCopying));
        copy.Node.Children[0].SetActive(GameManager.hasJoystick && copy.Interactable);
    }
}
