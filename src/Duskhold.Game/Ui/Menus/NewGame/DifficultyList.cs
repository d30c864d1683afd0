namespace Duskhold.Game.Ui;

/// <summary>A column of difficulties. Each item holds its button, whose picture is the gamepad's highlight.</summary>
public sealed class DifficultyList : Component
{
    public const int None = -1;

    int highlighted = None;

    /// <summary>How many items may be chosen.</summary>
    public int Count { get; private set; }

    /// <summary>The difficulty, from 1, that a pressed button stands for.</summary>
    public static int DifficultyOf(Node pressed) => pressed.Parent!.SiblingIndex + 1;

    public void Open(int count)
    {
        Count = count;
        foreach (var (item, name) in Node.Children.Zip(StartView.DIFFICULTY_TEXTS))
            item.GetInChildren<Label>(includeInactive: true)!.Text = name;
        SelectDifficulty(GameManager.hasJoystick ? 0 : None);
    }

    public void SelectDifficulty(int index)
    {
        highlighted = index;
        for (var i = 0; i < Count; i++)
            MenuLook.Highlight(Node.Children[i].Children[0], i == index);
    }

    /// <summary>Without a gamepad the arrow keys walk the same highlight, and Enter presses its button.</summary>
    public void OnKeys()
    {
        if (GameManager.hasJoystick || Count == 0)
            return;
        if (InputExt.GetKeyUp(Key.Enter) && highlighted >= 0 && highlighted < Count)
        {
            JoystickView.OnButtonClick(Node.Children[highlighted].Children[0]);
            return;
        }
        int step =
            Controls.WasPressed(Key.Up) || Controls.WasPressed(Key.W) ? -1
            : Controls.WasPressed(Key.Down) || Controls.WasPressed(Key.S) ? 1
            : 0;
        if (step == 0)
            return;
        AudioManager.PlaySound(AudioManager.SOUND_ID_JOYSTICK_SELECT);
        SelectDifficulty(
            highlighted == None ? (step > 0 ? 0 : Count - 1) : Math.Clamp(highlighted + step, 0, Count - 1)
        );
    }

    public void OnJoystickInput(BaseView view)
    {
        if (InputExt.GetButtonUp(InputExt.X) && highlighted >= 0 && highlighted < Count)
            JoystickView.OnButtonClick(Node.Children[highlighted].Children[0]);
        else if (view.OnGridJoystickMove(Node, highlighted, 1, Count) is >= 0 and var next)
        {
            AudioManager.PlaySound(AudioManager.SOUND_ID_JOYSTICK_SELECT);
            SelectDifficulty(next);
        }
    }
}
