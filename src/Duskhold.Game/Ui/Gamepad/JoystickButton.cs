namespace Duskhold.Game.Ui;

/// <summary>What on the gamepad acts on a control. A pair of directions or shoulders steps through a tab bar.</summary>
public enum JoystickButton
{
    Square,
    X,
    Circle,
    Triangle,
    L1,
    R1,
    L2,
    R2,
    PadPress,
    Options,
    StickX,
    StickY,
    DpadLeft,
    DpadRight,
    DpadUp,
    DpadDown,
    DpadX,
    DPadY,

    /// <summary>No button: the target's view reads the gamepad itself.</summary>
    Extension,
    StickLeft,
    StickRight,
    StickUp,
    StickDown,
    RepeatDpadLeft,
    RepeatDpadRight,
    RepeatDpadUp,
    RepeatDpadDown,
    RepeatStickLeft,
    RepeatStickRight,
    RepeatStickUp,
    RepeatStickDown,
    L1R1,
    RepeatL1,
    RepeatR1,
    L2R2,
}
