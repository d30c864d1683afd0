namespace Duskhold.Game.Story;

// The HUD and the icons of the shelter's buildings.
public abstract partial class StoryScript
{
    static PlayerStateView Hud => Views.GetView<PlayerStateView>(UIType.PlayerStateView);

    /// <summary>Shows or hides a HUD panel; one that is shown can lie above the black screen.</summary>
    protected static void SetPlayerMainUI(int uiID, bool isVisible, bool onTheBlackScreen = false) =>
        Hud.SetPanelVisible(uiID, isVisible, onTheBlackScreen);

    /// <summary>Has the next press of a HUD button fire a trigger in place of its action.</summary>
    protected static void SetUICallback(string uiName, string trigger) => Story.SetUICallback(uiName, trigger);

    /// <summary>A note at the top of the screen, for a few seconds, that leaves the game running.</summary>
    protected static void Toast(string text, float seconds) => UIManager.ShowToast(text, showTime: seconds);

    /// <summary>
    /// Runs a step each time one of the dead is struck, dies or is aimed at, and each time a room has been built, for
    /// the rest of the run once the script is loaded. It runs beside the game, not as a story: it may look and tell,
    /// not wait.
    /// </summary>
    protected void WhileRunning(Action onStirInTheRoom, Action onRoomBuilt) =>
        besideTheGame.Add((onStirInTheRoom, onRoomBuilt));

    readonly List<(Action Stir, Action Built)> besideTheGame = [];

    /// <summary>Starts the steps that run beside the game, when the script is first loaded in a run.</summary>
    public void StartBesideTheGame()
    {
        foreach (var (stir, built) in besideTheGame)
        {
            EventManager.Instance.RegistEvent(EventManager.EVENT_ID_ZOMBIE_CHANGED, stir);
            EventManager.Instance.RegistEvent(EventManager.EVENT_ID_LOADING_FINISH, built);
        }
    }

    /// <summary>Switches the HUD's shortcut keys.</summary>
    protected static void EnableKey(bool value) => InputExt.enableKey = value;

    protected static void SetRaycastPlayerHead(bool value) => Hud.SetRaycastPlayerHead(value);

    protected static void SwitchBossView(string bossID, bool active)
    {
        Hud.bossView.Node.SetActive(active);
        if (active)
            EventManager.Instance.FireEvent(EventManager.EVENT_ID_BOSS_HP_CHANGED, bossID);
    }

    /// <summary>Counts game minutes down on the HUD; at 0 the key "CountdownFinish" fires.</summary>
    protected static void OpenCountdown(int countdown)
    {
        Hud.countdownView.SetCountdown(countdown);
        Hud.countdownView.Node.SetActive(true);
    }

    protected static void CloseCountdown() => Hud.countdownView.Node.SetActive(false);

    /// <summary>Shows or hides the icons of all buildings.</summary>
    protected static void SetIconVisible(bool visible) => BuildingMenu.SetIconVisible(visible);

    /// <summary>Shows or hides one building's icon. Its next use can fire a trigger in place of opening it.</summary>
    protected static void SetIconVisible(int position, bool isVisible, string trigger = "")
    {
        var menu = BuildingMenu.SetIconVisible(position, isVisible);
        if (isVisible)
            menu?.triggerID = trigger;
    }
}
