namespace Duskhold.Game.World;

/// <summary>The airdrop on its way down. Its clip tells it when the box and the canopy touch the ground.</summary>
public sealed class Parachute : Component
{
    public static void LandBox() =>
        LevelBuilder.instance.SetDynamicBlockActive(LevelBuilder.DYNAMIC_BLOCK_PARACHUTE_SIGN, false, refresh: true);

    public static void Land() => LevelBuilder.instance.BuildSupplyBox();

    public static void PlaySound(int soundID) => AudioManager.PlaySound(soundID);

    protected override void OnCreate() => GetInChildren<Animator>(includeInactive: true)?.EventSent += OnEvent;

    static void OnEvent(AnimationEvent sent)
    {
        if (sent.Name == nameof(LandBox))
            LandBox();
        else if (sent.Name == nameof(Land))
            Land();
        else if (sent.Name == nameof(PlaySound))
            PlaySound(sent.Number);
    }
}
