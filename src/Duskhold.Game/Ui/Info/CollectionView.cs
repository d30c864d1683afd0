namespace Duskhold.Game.Ui;

/// <summary>A tab that shows a collection as a scrolling grid of cells to click.</summary>
public abstract class CollectionView : BaseView
{
    readonly Subscriptions events = new();

    /// <summary>The cell that was last clicked, or -1.</summary>
    protected int curIndex = -1;

    protected GridScroller Grid => GetInChildren<GridScroller>(true)!;

    public override void OnJoystickInput()
    {
        if (InputExt.GetButtonUp(InputExt.X))
            JoystickView.OnButtonClick(Grid.GetChild(curIndex));
        else
            Grid.OnJoystickMove(curIndex);
    }

    protected override void OnEnable() =>
        events.Add(EventManager.EVENT_ID_JOYSTICK_CONNECTED, (int _) => Grid.RefreshCurrent());

    protected override void OnDisable()
    {
        events.Clear();
        Grid.Clear();
    }

    /// <summary>Lists so many entries from the top, with none selected.</summary>
    protected void List(int count)
    {
        curIndex = -1;
        Grid.scroller.VerticalPosition = 1;
        Grid.Init(Bind, count);
    }

    protected abstract void Fill(Node cell, int index);

    protected abstract void OnCellClick(Node cell, int index);

    void Bind(Node cell, int index)
    {
        cell.Name = $"{index}";
        Fill(cell, index);
        new ScrollDragHelper(Grid).BindDragListener(cell);
        cell.SetClickListener(pointer =>
        {
            if (ScrollDragHelper.IsDragging(pointer))
                return;
            AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCH_ITEM);
            curIndex = index;
            OnCellClick(cell, index);
        });
    }
}
