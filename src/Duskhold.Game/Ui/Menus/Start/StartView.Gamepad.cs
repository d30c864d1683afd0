namespace Duskhold.Game.Ui;

// With a gamepad the stick walks the menu and the slots, and a press stands in for a click.
public sealed partial class StartView
{
    /// <summary>The slot that the gamepad would copy onto.</summary>
    int toCopyIndex = -1;

    public override void OnJoystickInput()
    {
        var confirmed = InputExt.GetButtonUp(InputExt.X);
        if (panel_SelectChapter.Active)
        {
            if (confirmed)
                JoystickView.OnButtonClick(panel_ChapterList.Children[chapterStartIndex]);
        }
        else if (panel_SelectSave.Active)
            OnSlotsJoystickInput(confirmed);
        else if (panel.Active)
            OnMenuJoystickInput(confirmed);
    }

    void OnMenuJoystickInput(bool confirmed)
    {
        if (confirmed && prevSelected is not null)
            JoystickView.OnButtonClick(prevSelected);
        else
            StepMenu(VerticalStep());
    }

    /// <summary>Without a gamepad the arrow keys walk the same highlight, and Enter chooses its entry.</summary>
    void OnMenuKeys()
    {
        if (InputExt.GetKeyUp(Key.Enter) && prevSelected is not null)
            JoystickView.OnButtonClick(prevSelected);
        else
            StepMenu(
                Controls.WasPressed(Key.Up) ? -1
                : Controls.WasPressed(Key.Down) ? 1
                : 0
            );
    }

    void StepMenu(int step)
    {
        if (step != 0 && GetMenus() is { Count: > 0 } entries)
            OnBtnSelected(
                entries[StepAround(prevSelected is null ? -1 : entries.IndexOf(prevSelected), step, entries.Count)]
            );
    }

    void OnSlotsJoystickInput(bool confirmed)
    {
        var slots = panel_SaveList.Children;
        btn_Load.Node.Children[0].SetActive(!IsCopying);
        if (InputExt.GetButtonUp(InputExt.Triangle))
            JoystickView.OnButtonClick(slots[saveSelectIndex].Find("Btn_Copy")!);
        else if (confirmed && (!IsCopying || toCopyIndex >= 0))
            JoystickView.OnButtonClick(IsCopying ? slots[toCopyIndex] : btn_Load.Node);
        else if (!IsCopying && OnGridJoystickMove(panel_SaveList, saveSelectIndex, 1, slots.Count) is >= 0 and var next)
            JoystickView.OnButtonClick(slots[next]);
        else if (IsCopying && VerticalStep() is not 0 and var step)
        {
            toCopyIndex = StepAround(toCopyIndex, step, slots.Count);
            RefreshToCopyList();
        }
    }

    void RefreshToCopyList()
    {
        foreach (var item in panel_SaveList.Children)
        {
            var (words, marked) = (item.Find("Txt_Label_CopyHere")!, item.SiblingIndex == toCopyIndex);
            words.Get<Label>()!.Color = MenuLook.TextColor(marked);
            words.Children[0].SetActive(marked);
        }
    }

    /// <summary>The entries that are on offer, from the top down.</summary>
    List<Node> GetMenus() =>
        [
            .. panel
                .SelfAndDescendants()
                .Where(entry => entry is { Tag: Tags.StartMenu, ActiveInHierarchy: true })
                .OrderByDescending(entry => entry.Rect.ScreenCenter.Y),
        ];

    static int VerticalStep() =>
        InputExt.GetButtonDownAndRepeat(InputExt.STICK_UP) ? -1
        : InputExt.GetButtonDownAndRepeat(InputExt.STICK_DOWN) ? 1
        : 0;

    /// <summary>The next place in a ring, or the first when there was none.</summary>
    static int StepAround(int index, int step, int count)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_JOYSTICK_SELECT);
        return index < 0 ? 0 : (index + step + count) % count;
    }
}
