/*
 * Keeps a selected slot and an optional copy mode, and redraws the whole list from both after each
 * change. A click on a slot selects it, or in copy mode makes it the target; a finished copy
 * selects the target, which ends the mode. Loading makes the selected slot current, then continues
 * its game or starts a new one. Slots count from 0 here, but GameHistory.saveID and the slot
 * numbers passed to GameHistory.Copy and GameSave count from 1.
 */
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
    /// <summary>
    /// While copying, this equals saveSelectIndex: the selection changes only in SelectSlot, which
    /// also ends the copy. CopyOnto can therefore take its source from saveSelectIndex.
    /// </summary>
    int copySelectIndex = NotCopying;

    bool IsCopying => copySelectIndex != NotCopying;

    public void OnBtn_SaveClick(Node entry)
    {
        OpenFrom(entry);
        panel_SelectSave.SetActive(true);
        SelectSlot(GameHistory.saveID - 1);
    }

    /// <summary>
    /// In copy mode a taken slot is overwritten only after the player confirms, an empty one at
    /// once, and a click on the source itself does nothing but sound.
    /// </summary>
    public void OnItem_SaveClick(Node item)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        var slot = item.SiblingIndex;
        if (!IsCopying)
            SelectSlot(slot);
        else if (slot != copySelectIndex && IsTaken(slot))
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
        // The slot is made current and stored before either path runs, since both act on the
        // current save.
        GameHistory.saveID = saveSelectIndex + 1;
        GameHistory.Save();
        if (HoldsGame(saveSelectIndex))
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

    /// <summary>
    /// The files are copied first: if that fails, the list, the selection and copy mode stay as
    /// they were, so another target can be chosen.
    /// </summary>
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

    /// <summary>The slot holds a game that can be played, as its file has it.</summary>
    static bool HoldsGame(int slot) => GameHistory.saveList[slot].Exists && !GameSave.IsUnreadable(slot + 1);

    /// <summary>Anything there, a game or a file that cannot be read, would be lost to a copy or a new game.</summary>
    static bool IsTaken(int slot) => GameHistory.saveList[slot].Exists || GameSave.IsUnreadable(slot + 1);

    void RefreshSaveList()
    {
        foreach (var item in panel_SaveList.Children)
            RefreshSlot(item, item.SiblingIndex);

        var (chosen, playable) = (GameHistory.saveList[saveSelectIndex], HoldsGame(saveSelectIndex));
        img_PhotoSmall.LoadSprite(SlotArt + (playable ? $"Photo_Small{chosen.roleID}" : "Photo_SmallNone"));
        btn_Load.LoadSprite(SlotArt + (playable ? "Btn_Load" : "Btn_Create"));
        txt_Difficulty.Node.SetActive(playable);
        // Difficulty counts from 1, so 1 reads the first text; 0 gives index -1, which yields an
        // empty string rather than an exception.
        txt_Difficulty.Text = DIFFICULTY_TEXTS.ElementAtOrDefault(chosen.difficulty - 1) ?? "";
        txt_Days.Node.SetActive(playable);
        txt_Days.Text = string.Format(GameText.FORMAT_DAY, chosen.days);
    }

    /// <summary>
    /// Unreadable is tested before Exists, so a listed game whose file cannot be read is not shown
    /// as playable.
    /// </summary>
    static string Summary(int slot)
    {
        var game = GameHistory.saveList[slot];
        var hero = ResManager.Instance.GetData<HeroIntroduce>().GetRoleIntroduce(game.roleID);
        return GameSave.IsUnreadable(slot + 1) ? Typesetting.Translate("Cannot be read")
            : game.Exists ? $"<b>{hero?.name}</b>\n{string.Format(GameText.FORMAT_DAY, game.days)}"
            : Typesetting.Translate("Empty");
    }

    void RefreshSlot(Node item, int slot)
    {
        var selected = slot == saveSelectIndex;
        var frame =
            selected ? "Item_SaveSelected"
            : IsTaken(slot) ? "Item_Save"
            : "Item_SaveNone";
        item.Get<Image>()!.LoadSprite(SlotArt + frame);
        item.Find("Label_Save/Txt_Summary")!.Get<Label>()!.Text = Summary(slot);
        // In copy mode every slot but the source swaps its summary for the copy-here label.
        item.Find("Label_Save")!.SetActive(!IsCopying || selected);
        item.Find("Txt_Label_CopyHere")!.SetActive(IsCopying && !selected);

        var (copy, exists) = (item.Find("Btn_Copy")!.Get<Button>()!, HoldsGame(slot));
        copy.Interactable = selected && exists;
        var face =
            !copy.Interactable ? "Btn_CopyGray"
            : IsCopying ? "Btn_CancelCopy"
            : "Btn_Copy";
        copy.Image!.LoadSprite(SlotArt + face);
        copy.Image!.TakesHits = copy.Interactable;
        // Outside copy mode each playable slot shows its button, gray unless selected; in copy
        // mode only the source keeps one, as the cancel button.
        copy.Node.SetActive(exists && (selected || !IsCopying));
        copy.Node.Children[0].SetActive(GameManager.hasJoystick && copy.Interactable);
    }
}
