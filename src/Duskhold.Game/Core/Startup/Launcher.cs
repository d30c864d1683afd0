namespace Duskhold.Game.Core;

/// <summary>The way into the game, for the window, the tools and the tests alike.</summary>
public static class Launcher
{
    public const string BootScene = "Boot";
    public const string StartScene = "Start";

    public static IHost Host => Run.State<Hosted>().Host;

    /// <summary>Begins the game in the current run. A few steps later it shows the start menu.</summary>
    /// <param name="scene">A level's scene goes straight into play there, with the current slot's save.</param>
    public static void Boot(IHost host, string scene = BootScene)
    {
        Run.State<Hosted>().Host = host;
        Stage.LoadScene(scene);
    }

    sealed class Hosted
    {
        public IHost Host = new HeadlessHost();
    }
}
