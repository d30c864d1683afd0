namespace Duskhold.Game.Ui;

/// <summary>The road that every way into play takes, under the loading screen and before the scene loads.</summary>
public static class PlayEntry
{
    /// <summary>Leaves the menus and enters play by a routine made of <see cref="Enter"/>.</summary>
    public static void Begin(string sceneName, IEnumerator routine)
    {
        UIManager.Instance.Pop(UIType.StartView);
        LoadingView.Instance.LoadScene(sceneName, routine);
    }

    /// <summary>
    /// Starts a new game in a slot. If the slot already holds one, or a file that cannot be read, the player is asked
    /// first, and only a yes clears the slot for the new game.
    /// </summary>
    public static void BeginNewGame(int slot, Action start)
    {
        if (!GameSave.IsTaken(slot))
        {
            start();
            return;
        }
        ChooseDialogView.Ask(
            string.Format(GameText.FORMAT_WARN_FOR_NEW_GAME, slot),
            () =>
            {
                if (GameSave.DeleteSlot(slot))
                    start();
                else
                    GameSave.ReportFailure();
            }
        );
    }

    /// <summary>Creates the level's systems, loads the current slot, creates the hero and brings up the HUD.</summary>
    /// <param name="beforeLoad">Runs once the systems exist.</param>
    /// <param name="afterLoad">Runs once they have read the save.</param>
    /// <param name="place">Runs once the hero exists, to say where he enters.</param>
    public static IEnumerator Enter(Action? beforeLoad = null, Action? afterLoad = null, Action? place = null)
    {
        // The prologue switches the shortcuts off, and the player may have left it before it switched them on again.
        InputExt.enableKey = true;
        yield return LevelBuilder.AsyncCreate();
        yield return LoadingView.Doing(beforeLoad);
        yield return LoadingView.Doing(() => GameSave.LoadAllDatas(GameSave.RunningGame));
        yield return LoadingView.Doing(afterLoad);
        yield return LoadingView.Doing(Player.Create);
        yield return LoadingView.Doing(PutHudUnderLoadingView);
        yield return LoadingView.Doing(place);
        yield return LevelBuilder.PreloadUI();
    }

    /// <summary>A new game's hero and difficulty, which the load of an empty slot leaves in place.</summary>
    public static void Choose(int roleID, int difficulty)
    {
        PlayerData.Instance.SetRoleId(roleID);
        PlayerData.Instance.SetDifficulty(difficulty);
    }

    static void PutHudUnderLoadingView()
    {
        var views = UIManager.Instance;
        var cover = LoadingView.Instance.Node;
        views.StackPop();
        views.Push(UIType.PlayerStateView)?.Node.SiblingIndex = cover.SiblingIndex;
        views.SetCanvasSortingOrder(cover);
        views.StackPush(UIType.LoadingView);
    }
}
