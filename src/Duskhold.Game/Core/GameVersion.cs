namespace Duskhold.Game.Core;

/// <summary>The number of this build, as the menus show it.</summary>
public static class GameVersion
{
    public static string VERSION { get; } = typeof(GameVersion).Assembly.GetName().Version!.ToString(3);
}
