namespace Duskhold.Game.Shelter;

/// <summary>A view with one or more trays of stacks, of which one cell is selected.</summary>
public abstract class StackView : ShelterView
{
    protected Tray? curSelect;
    protected int curIndex = -1;

    /// <summary>The stack in the selected cell; null when that cell is empty.</summary>
    protected Thing? Selected => curSelect?.At(curIndex);

    public override void OnJoystickInput() => curSelect?.OnJoystickMove(curIndex);

    /// <summary>The selection has changed, or what lies in the selected cell may have.</summary>
    protected virtual void ShowSelected() { }

    /// <summary>
    /// Draws a tray again. A selection beyond its last stack moves to that stack. Under the pointer, stacks keep their
    /// cells (<see cref="Tray.Arrange"/>).
    /// </summary>
    protected void Refresh(Tray tray) => Refresh(tray, tray.IsPointedAt);

    void Refresh(Tray tray, bool keepPlaces)
    {
        tray.Arrange(keepPlaces);
        if (tray == curSelect)
        {
            curIndex = Math.Min(Math.Max(curIndex, 0), tray.ShownCount - 1);
            ShowSelected();
        }
        tray.Rebuild((cell, index) => Fill(tray, cell, index));
    }

    /// <summary>
    /// Closes the gaps in a tray that the pointer has left. The selection stays on its stack; one on a gap goes, so that
    /// the stack that closes up into that cell is not chosen without the player having chosen it.
    /// </summary>
    protected void CloseGaps(Tray tray)
    {
        if (!tray.HasGaps || tray.IsPointedAt)
            return;
        bool wasChosen = tray == curSelect;
        var chosen = wasChosen ? Selected : null;
        Refresh(tray, keepPlaces: false);
        if (wasChosen)
            Select(tray, chosen is null ? -1 : tray.IndexOf(chosen));
    }

    protected void Select(Tray tray, int index, bool framed = true)
    {
        SetBagGridSelected(curSelect?.Cell(curIndex), false);
        (curSelect, curIndex) = (tray, index);
        SetBagGridSelected(tray.Cell(index), framed);
        ShowSelected();
    }

    protected virtual void Tap(Tray tray, int index)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCH_ITEM);
        Select(tray, index);
    }

    protected virtual void Fill(Tray tray, Node cell, int index)
    {
        var thing = tray.At(index);
        var isSelected = tray == curSelect && index == curIndex;
        cell.Name = index.ToString();
        SetBagGrid(cell, thing?.Item, tray.ShowsCondition ? thing : null, thing?.count ?? 0, isSelected);
        cell.RemoveAllListener();
        (tray as GridTray)?.DragHelper.BindDragListener(cell);
        cell.SetClickListener(pointer =>
        {
            if (!ScrollDragHelper.IsDragging(pointer))
                Tap(tray, index);
        });
    }

    /// <summary>Lets go of a grid's cells and of the stacks that the view had gathered for it.</summary>
    protected void Empty(GridTray tray)
    {
        (curSelect, curIndex) = (null, -1);
        tray.Things.ClearAndRelease();
        tray.Clear();
    }
}
