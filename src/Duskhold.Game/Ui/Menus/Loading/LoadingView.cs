namespace Duskhold.Game.Ui;

/// <summary>The cover over every scene load and room build. It opens and closes itself.</summary>
public sealed partial class LoadingView : BaseView
{
    [Child]
    Image img_NowLoading = null!;

    [Child]
    Image img_Progress = null!;

    [Child]
    Image bg = null!;

    /// <summary>The picture behind the tip.</summary>
    [Child]
    Node panel_Art = null!;

    [Child]
    Label txt_Tip = null!;

    IEnumerator? beforeLoadScene;
    SceneLoad? async;

    /// <summary>A room build follows the scene load, under the same cover.</summary>
    bool toLoadRoom;
    float startLoadRoomTime;
    int tipIndex;

    /// <summary>The back key was pressed under the cover: the game is paused as soon as the room shows.</summary>
    bool pausesOnArrival;

    /// <summary>A window's key was pressed under the cover: the window opens as soon as the hero is the player's.</summary>
    Key keptKey;

    public static LoadingView Instance => UIManager.Instance.GetView<LoadingView>(UIType.LoadingView);

    static Steps Pace => Run.State<Steps>();

    public override void OnEnter()
    {
        base.OnEnter();
        Pace.StartFrame = Clock.Frame;
        img_Progress.FillAmount = 0;
        Mixer.IsPaused = true;
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_LOADING_START);
        if (LevelBuilder.HasInstance)
            StoryManager.instance.StartTrigger("ExitRoom");
    }

    public override void OnExit()
    {
        base.OnExit();
        GameSave.PutBack();
        Mixer.IsPaused = false;
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_LOADING_FINISH);
    }

    /// <summary>Runs a routine, if one is given, and then loads a scene. An empty name is the scene of the save.</summary>
    public void LoadScene(string sceneName, IEnumerator? beforeLoadScene = null)
    {
        this.beforeLoadScene = beforeLoadScene;
        OnRoomChanged();
        UIManager.Instance.Push(UIType.LoadingView);
        StartRoutine(Load(sceneName));
        nowprocess = 0;
        toLoadRoom = sceneName != Launcher.StartScene && sceneName != LevelBuilder.SCENE_WORLDMAP;
        var tips = ResManager.Instance.GetData<Tips>().loadingTips;
        txt_Tip.Text = tips[tipIndex++ % tips.Count].tipsContent;
    }

    /// <summary>Covers a room build. Unless it follows a scene load, the cover is plain black.</summary>
    public void LoadRoom(IEnumerator build)
    {
        OnRoomChanged();
        UIManager.Instance.Push(UIType.LoadingView);
        StartRoutine(build);
        (beforeLoadScene, async, startLoadRoomTime) = (null, null, Clock.Time);
        if (toLoadRoom)
            return;
        nowprocess = 0;
        ShowArt(false);
    }

    /// <summary>One step of a long start-up. Once the work has spilled over a frame, each step gets a frame of its own.</summary>
    public static IEnumerator Doing(Action? action)
    {
        action?.Invoke();
        if (Clock.Frame == Pace.StartFrame)
            yield break;
        yield return null;
        Pace.StartFrame = Clock.Frame;
    }

    /// <summary>Nothing breaks off a load; a player who asks to go back meanwhile finds the game paused when it is over.</summary>
    public override void OnBtn_CloseClick() => pausesOnArrival = true;

    /// <summary>Lets the scene show through while the load goes on.</summary>
    public void Hide()
    {
        bg.Enabled = false;
        ShowArt(false);
    }

    public void OnRoomChanged()
    {
        if (!LevelBuilder.HasInstance || !Player.HasInstance)
            return;
        Player.Instance.focus = null;
        LevelBuilder.instance.buildFinished = LevelBuilder.instance.cellBuildFinished = false;
    }

    IEnumerator Load(string sceneName)
    {
        if (beforeLoadScene is not null)
            yield return beforeLoadScene;
        async = Stage.LoadScene(sceneName.Length > 0 ? sceneName : WorldMapSystem.Instance.saveAreaSceneName);
        async.AllowActivation = false;
    }

    void Close()
    {
        // Those who hear of the end may start the next load, so the cover is reset first.
        (toLoadRoom, beforeLoadScene, async) = (false, null, null);
        ShowArt(true);
        (bg.Color, bg.Enabled) = (Color.Black, true);
        var (pauses, kept) = (pausesOnArrival, keptKey);
        (pausesOnArrival, keptKey) = (false, Key.None);
        UIManager.Instance.Pop(UIType.LoadingView);
        // A load that the end of this one started keeps the wish for its own end.
        if (UIManager.Instance.TopView is LoadingView)
            (pausesOnArrival, keptKey) = (pauses, kept);
        else if (UIManager.Instance.TopView is not PlayerStateView hud || !Player.HasInstance || !Player.Instance.alive)
            return;
        else if (pauses && !StoryManager.IsRunning)
            hud.OnBtn_PauseClick();
        else if (!pauses && kept != Key.None)
            hud.PressOnceFree(kept);
    }

    /// <summary>The key of a window, pressed under the cover, is kept for the room; the back key outranks it.</summary>
    void KeepWindowKey()
    {
        if (!pausesOnArrival && PlayerStateView.ReleasedWindowKey() is not Key.None and var key)
            keptKey = key;
    }

    void ShowArt(bool shown)
    {
        img_NowLoading.Node.SetActive(shown);
        txt_Tip.Node.SetActive(shown);
        panel_Art.SetActive(shown);
    }

    sealed class Steps
    {
        public int StartFrame;
    }
}
