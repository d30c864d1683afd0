namespace Duskhold.Game.Places;

/// <summary>Switches the <see cref="Lighting"/> beside it to a variant of its own while it is night.</summary>
public sealed class Nightfall : Component
{
    public const string Variant = "Night";

    bool isDark;

    protected override void OnFrame()
    {
        if (isDark == (TimeManager.HasInstance && TimeManager.instance.IsNight()))
            return;
        isDark = !isDark;
        Get<Lighting>()!.Show(isDark ? Variant : "");
    }
}
