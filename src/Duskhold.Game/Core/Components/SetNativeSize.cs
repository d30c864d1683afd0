namespace Duskhold.Game.Core;

/// <summary>Gives its image the size of the image's sprite.</summary>
public sealed class SetNativeSize : Component
{
    protected override void OnCreate() => Get<Image>()?.UseNativeSize();
}
