namespace Duskhold.Game.Shelter;

/// <summary>
/// A view in which stacks change trays. A second tap on a cell moves one item; a long press lifts the whole stack,
/// which moves when it is dropped on the other tray.
/// </summary>
public abstract partial class TransferView : StackView
{
    [Child]
    protected ItemInfoPanel panel_ItemInfo = null!;

    /// <summary>The floating cell that follows the pointer.</summary>
    [Child]
    Node dragItem = null!;

    /// <summary>A press on a stack that is waiting to become a lift, or has become one.</summary>
    Grip? grip;

    public override void OnEnter()
    {
        base.OnEnter();
        LetGo();
        EventManager.TrySpanCol = OnTrySpanCol;
        EventManager.TrySpanRow = OnTrySpanRow;
    }

    public override void OnExit()
    {
        base.OnExit();
        LetGo();
        EventManager.TrySpanCol = null;
        EventManager.TrySpanRow = null;
    }

    /// <summary>Moves one item or the whole stack to the tray's target, and draws the trays again.</summary>
    protected abstract void Move(Tray from, Thing thing, bool all);

    protected void MoveSelected(bool all)
    {
        AudioManager.PlaySound(all ? AudioManager.SOUND_ID_GET : AudioManager.SOUND_ID_TOUCH_ITEM);
        if (Selected is { } thing)
        {
            Move(curSelect!, thing, all);
            FollowSelected(thing);
        }
    }

    /// <summary>
    /// Keeps the selection on the stack that was moved from. A stack that has run out leaves a gap in its tray, and
    /// then nothing is selected: a click again at the same place finds the gap, and takes nothing.
    /// </summary>
    void FollowSelected(Thing stack)
    {
        if (curSelect is { } tray && Selected != stack)
            Select(tray, tray.IndexOf(stack));
    }

    protected override void Tap(Tray tray, int index)
    {
        if (tray == curSelect && index == curIndex)
            MoveSelected(all: false);
        else
            base.Tap(tray, index);
    }

    protected override void Fill(Tray tray, Node cell, int index)
    {
        base.Fill(tray, cell, index);
        cell.Find("Txt_Num")!.SetActive(true);
        if (tray.At(index) is null)
            return;
        cell.SetDownListener(pointer => grip = new Grip(tray, cell, index, pointer, Clock.RealTime));
        cell.SetDragListener(pointer => OnItemDrag(tray, pointer));
        cell.SetUpListener(OnItemUp);
    }

    protected override void OnFrame()
    {
        if (curSelect is { } chosen)
        {
            CloseGaps(chosen);
            if (chosen.Target is { } other)
                CloseGaps(other);
        }
        if (grip is null)
            return;
        if (!dragItem.Active && Clock.RealTime - grip.Since > DURATION_THRESHOLD)
            Lift(grip);
        dragItem.Rect.ScreenPosition = grip.Pointer.Position;
    }

    void OnItemDrag(Tray tray, PointerEvent pointer)
    {
        if (dragItem.Active)
            return;
        if (tray is GridTray grid)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) > LONG_PRESS_DISTANCE)
                grip = null;
            grid.DragHelper.OnChildDrag(pointer);
        }
        else if (grip is not null)
            Lift(grip); // A panel that does not scroll has no other use for a drag.
    }

    void Lift(Grip held)
    {
        // From here on the press counts as a drag, so letting go over the cell is no tap.
        held.Pointer.Dragged = held.Cell;
        held.Pointer.Dragging = true;
        Select(held.Tray, held.Index, framed: false);
        dragItem.SetActive(true);
        CopyBagGrid(held.Cell, dragItem);
        held.Cell.Find("Txt_Num")!.SetActive(false);
    }

    void OnItemUp(PointerEvent pointer)
    {
        var isDropped = dragItem.Active && grip?.Tray.Target?.Node.Rect.Contains(pointer.Position) == true;
        LetGo();
        if (isDropped)
            MoveSelected(all: true);
    }

    void LetGo()
    {
        grip?.Cell.Find("Txt_Num")!.SetActive(true);
        grip = null;
        dragItem.SetActive(false);
    }

    sealed record Grip(Tray Tray, Node Cell, int Index, PointerEvent Pointer, double Since);
}
