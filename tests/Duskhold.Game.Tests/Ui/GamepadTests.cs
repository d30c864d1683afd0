/*
 * Checks how gamepad input moves a selection, taps buttons and changes hints, on a PadMenu view
 * pushed anew for each test. Tests feed a button state through Feed, and the code under test then
 * reads it: Pushed does this for one stick move, Hold for a press polled over several frames. Taps
 * are collected in order by the listeners that the constructor adds.
 */
using static Duskhold.Game.Core.InputExt;

namespace Duskhold.Game.Tests;

public sealed class GamepadTests : Clinic
{
    readonly BaseView menu;
    readonly List<string> taps = [];

    public GamepadTests()
    {
        menu = Views.Push("PadMenu")!;
        foreach (var button in menu.GetAllInChildren<Button>())
            button.Clicked += () => taps.Add(button.Node.Name);
    }

    /// <summary>
    /// Five cells in four columns leave cell 4 alone in its row: down from 1 would be 5 and falls
    /// back to 4, while left from 4 gives -1. One column wraps up and down, and zero columns act as
    /// one row, so left from 0 gives 2.
    /// </summary>
    [Fact]
    public void MovesOverAGridWrapAlongRowsAndStopAtItsEnds()
    {
        (int Columns, int Count, int From, int Stick, int To)[] moves =
        [
            (4, 5, 3, STICK_RIGHT, 0),
            (4, 5, 1, STICK_DOWN, 4),
            (4, 5, 4, STICK_DOWN, -1),
            (4, 5, 4, STICK_LEFT, -1),
            (4, 5, -1, STICK_UP, 0),
            (1, 3, 0, STICK_UP, 2),
            (1, 3, 2, STICK_DOWN, 0),
            (0, 3, 0, STICK_LEFT, 2),
        ];
        Assert.All(
            moves,
            move =>
                Assert.Equal(
                    move.To,
                    Pushed(move.Stick, () => menu.OnGridJoystickMove(menu.Node, move.From, move.Columns, move.Count))
                )
        );

        EventManager.TrySpanCol = (_, _, _) => true;
        Assert.Equal(-1, Pushed(STICK_RIGHT, () => menu.OnGridJoystickMove(menu.Node, 3, 4, 5)));
    }

    [Fact]
    public void AMenuWithGapsSkipsThem()
    {
        // From and To are positions in indexList, not cells: position 3 is cell 4, in the middle
        // of the second row. Down from cell 2 finds no cell 5 and takes cell 4 instead.
        var controller = new JoystickController { col = 3, indexList = { 0, 1, 2, 4 } };
        (int From, int Stick, int To)[] moves =
        [
            (1, STICK_DOWN, 3),
            (2, STICK_DOWN, 3),
            (3, STICK_RIGHT, -1),
            (3, STICK_UP, 1),
            (0, STICK_LEFT, 2),
        ];

        Assert.All(
            moves,
            move => Assert.Equal(move.To, Pushed(move.Stick, () => controller.OnJoystickMove(move.From)))
        );
    }

    [Fact]
    public void ButtonsTapTheirTargetsUnlessANewerViewCoversThem()
    {
        int tab = -1;
        menu.SetNextTag(menu.Node.Find("Tabs")!, ref tab, 2);

        Hold(X, 1);
        Hold(R1, 1);
        new Node("Cover").Add<JoystickView>();
        Hold(X, 1);

        Assert.Equal(["First", "Second", "Tab0"], taps);
    }

    [Fact]
    public void AHoldFiresOnceAfterHalfASecond()
    {
        var map = menu.Get<JoystickView>()!;
        map.buttonInfos.RemoveRange(1, 2);
        // With a progress image the entry waits for a hold: 20 frames fall short of it, 90 go well
        // past it.
        var progress = map.buttonInfos[0].img_Progress = new Node("Progress").Add<Image>();

        Hold(X, 20);
        Assert.Empty(taps);
        Hold(X, 90);

        Assert.Equal(["First"], taps);
        Assert.Equal(0, progress.FillAmount);
    }

    [Fact]
    public void HintsShowWithAGamepadAndTakeItsStyle()
    {
        Assert.False(box.Shows("First/PadHint"));
        Setting.Instance.isXCircle = false;

        EventManager.Instance.FireEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, 1);
        menu.Get<JoystickView>()!.SwitchJoystick(JoystickView.JOYSTICK_STYLE_PS4, JoystickView.JOYSTICK_DIR_PS4);

        Assert.Equal("Circle", ImageOf("First/PadHint").Sprite!.Name);
    }

    /// <summary>
    /// The stick is released first, so that each case is a fresh push even when the last one went
    /// the same way.
    /// </summary>
    static int Pushed(int stick, Func<int> move)
    {
        Feed(0);
        Feed(stick);
        return move();
    }

    /// <summary>
    /// The loop runs once more than the frames asked for, and that last pass feeds the release.
    /// </summary>
    static void Hold(int button, int frames)
    {
        for (int i = 0; i <= frames; i++)
        {
            Feed(i < frames ? button : 0);
            JoystickView.CheckInput();
        }
    }
}
