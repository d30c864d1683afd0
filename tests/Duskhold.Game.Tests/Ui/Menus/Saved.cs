namespace Duskhold.Game.Tests;

/// <summary>Saves that only the menus look at.</summary>
static class Saved
{
    /// <summary>Leaves a game of some day in a slot, with snapshots of some chapters, and starts the menu anew.</summary>
    public static void Game(Sandbox box, int slot, int day, params int[] chapters)
    {
        GameHistory.saveID = slot;
        GameSave.playerPrefs.SetInt("RoleID", 2);
        GameSave.playerPrefs.SetInt("Difficulty", 2);
        GameSave.playerPrefs.SetInt("GameTime", (day - 1) * 1440);
        foreach (var chapter in chapters.Append(GameSave.RunningGame))
            GameSave.SaveAllDatas(chapter, showIndicator: false);
        box.Relaunch();
        box.SkipIntro();
    }
}
