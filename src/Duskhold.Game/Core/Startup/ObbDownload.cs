namespace Duskhold.Game.Core;

/// <summary>The first scene's gate. All content is installed with the game, so there is never anything to wait for.</summary>
public sealed class ObbDownload : Component
{
    protected override void OnStart() => Stage.LoadScene(Launcher.StartScene);
}
