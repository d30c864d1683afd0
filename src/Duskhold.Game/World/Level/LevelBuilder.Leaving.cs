namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    /// <summary>The door button: out of the shelter by day, or into it from the world map.</summary>
    public void OpenDoor()
    {
        if (!buildFinished)
            return;
        TimeManager.Resume();
        if (Player.InScene(SCENE_WORLDMAP))
            GoShelter();
        else if (Player.InShelter && TimeManager.instance.IsNight())
            UIManager.ShowToast(GameText.STAY_HOME);
        else if (Player.InShelter)
            LoadingView.Instance.LoadScene(SCENE_WORLDMAP, null);
    }

    /// <summary>Coming home saves the game.</summary>
    public void GoShelter() => LoadingView.Instance.LoadScene(SCENE_SHELTERED, GameSave.Saving(0, true));

    /// <summary>Leaves the game for the start menu.</summary>
    public void GoStart()
    {
        StopAllRoutines();
        viberateTime = 0;
        supplyBuildData = null;
        Player.Instance.BreakAction();
        UIManager.Instance.Pop(UIType.PlayerStateView);
        LoadingView.Instance.LoadScene(SCENE_START, null);
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_LOADING_FINISH, OpenStartUI);
    }

    static void OpenStartUI()
    {
        UIManager.Instance.DestroySingleUI(UIType.PlayerStateView);
        UIManager.Instance.Push(UIType.StartView);
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_LOADING_FINISH, OpenStartUI);
    }
}
