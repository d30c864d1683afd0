namespace Duskhold.Game.Ui;

// With a gamepad the stick picks a setting and the pad's left and right change it.
public sealed partial class SettingView
{
    const int Columns = 2;

    /// <summary>How far one press moves a volume.</summary>
    const float sliderStep = 0.1f;

    /// <summary>A grid of settings, each a control and, as its last child, its name.</summary>
    [Child]
    Node itemList = null!;

    int curIndex = -1;

    public override void OnJoystickInput()
    {
        var step =
            InputExt.GetButtonDownAndRepeat(InputExt.DPAD_LEFT) ? -1
            : InputExt.GetButtonDownAndRepeat(InputExt.DPAD_RIGHT) ? 1
            : 0;
        if (step != 0 && curIndex >= 0)
            Adjust(itemList.Children[curIndex], step);
        else if (OnGridJoystickMove(itemList, curIndex, Columns, -1) is >= 0 and var next)
        {
            AudioManager.PlaySound(AudioManager.SOUND_ID_JOYSTICK_SELECT);
            Highlight(next);
        }
    }

    static void Adjust(Node item, int step)
    {
        item.GetInChildren<Slider>()?.Value += step * sliderStep;
        if (item.GetInChildren<Dropdown>() is { Options.Count: var count } dropdown)
            dropdown.Value = (dropdown.Value + step + count) % count;
    }

    void OnJoystickConnected(int connected) => Highlight(connected == 0 ? -1 : 0);

    void Highlight(int index)
    {
        curIndex = index;
        foreach (var item in itemList.Children)
            item.Children[^1].Get<Label>()!.Color = MenuLook.TextColor(item.SiblingIndex == index);
    }
}
