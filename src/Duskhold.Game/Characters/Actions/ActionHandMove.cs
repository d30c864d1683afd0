namespace Duskhold.Game.Characters;

/// <summary>Steers the hero by the stick, or by the walking keys, until they are let go.</summary>
public sealed class ActionHandMove : PlayerAction
{
    /// <summary>The direction on the floor that an offset from the hero on the screen stands for.</summary>
    public static Vector3 ToWorld(Vector3 stick) =>
        Camera.Main is { } camera
            ? (camera.ScreenToWorld(camera.WorldToScreen(Hero.pos) + stick) - Hero.pos).Flat
            : default;

    public override PlayerActionType GetActionType() => PlayerActionType.HandMove;

    public override IEnumerator Update()
    {
        while (!Hero.DisableInput && Hero.moveDir != Vector3.Zero)
        {
            if (!TimeManager.isPaused)
                Hero.agent.HandMove(ToWorld(Hero.moveDir), Layers.MoveMask, smooth: true);
            yield return null;
        }
        Finish();
    }

    public override void OnExit(bool clear) => Hero.agent.Stop();
}
