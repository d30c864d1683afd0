/*
 * Polls four stick axes and the whole Key enumeration each frame, and writes to a label only on a
 * hit, so the last reading stays visible.
 */
namespace Duskhold.Game.Core;

/// <summary>A developer's overlay for trying a gamepad: it names the last key pressed and the last axis moved.</summary>
public sealed class PlayerJoystickClass : Widget
{
    const float DeadZone = 0.3f;

    static readonly string[] AxisNames = ["X axis", "Y axis", "3rd axis", "4th axis"];
    static readonly Key[] Keys = Enum.GetValues<Key>();

    [Child]
    Label txt_Button = null!;

    [Child]
    Label txt_Axis = null!;

    [Child]
    Label txt_Value = null!;

    protected override void OnFrame()
    {
        // The order must match AxisNames, which is read with the same index.
        var axes = new Vector4(InputExt.LeftStick, InputExt.RightStick.X, InputExt.RightStick.Y);
        for (var i = 0; i < AxisNames.Length; i++)
        {
            // The last axis past the zone wins: with 0.5 on X and -0.4 on the 4th, the labels show
            // the 4th.
            if (MathF.Abs(axes[i]) > DeadZone)
                (txt_Axis.Text, txt_Value.Text) = ($"Current Axis : {AxisNames[i]}", $"Axis Value : {axes[i]}");
        }
        foreach (var key in Keys)
        {
            if (Controls.WasPressed(key))
                txt_Button.Text = $"Current Button : {key}";
        }
    }
}
