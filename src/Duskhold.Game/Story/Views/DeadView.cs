namespace Duskhold.Game.Story;

/// <summary>The dead hero's identity card, and the way back into the game.</summary>
public sealed class DeadView : BaseView
{
    const int EasyDifficulty = PlayerData.Difficulty_Normal;

    /// <summary>The challenge mode's difficulty that gives one life only.</summary>
    const int OneLifeDifficulty = PlayerData.Difficulty_Expert;

    [Child]
    Image img_IDCard = null!;

    [Child]
    Image img_Score = null!;

    [Child]
    Label txt_Name = null!;

    [Child]
    Label txt_DeadLocation = null!;

    [Child]
    Label txt_SurvivalDays = null!;

    [Child]
    Label txt_Mode = null!;

    [Child]
    Label txt_Cause = null!;

    [Child]
    Node txt_CauseHeading = null!;

    /// <summary>Where trying again goes back to: the day, the hour and the place of the game that it loads.</summary>
    [Child]
    Label txt_RetryTo = null!;

    [Child]
    Node txt_RetryHeading = null!;

    /// <summary>That what was done since that moment, sleep and work at home too, is lost with the retry.</summary>
    [Child]
    Node txt_RetryNote = null!;

    /// <summary>
    /// How long the card is up before the back key takes it: a press meant to pause in the last moment of a fight must
    /// not throw the card away unread.
    /// </summary>
    const float BackKeySeconds = 1;

    /// <summary>When the card came up, in engine time.</summary>
    float shownAt;

    static bool IsChallenge => ResManager.dlcId == ResManager.DLC_ID_EM;
    static bool IsOnWorldMap => Player.InScene(LevelBuilder.SCENE_WORLDMAP);

    /// <summary>Goes back to where the game was last safe, or to the menu when there is no way back.</summary>
    public static void OnRetry()
    {
        var hero = PlayerData.Instance;
        if (IsChallenge && hero.difficulty == OneLifeDifficulty)
        {
            GameSave.DeleteSaveDatas(deleteFiles: true);
            LevelBuilder.instance.GoStart();
        }
        else
        {
            // A page of the handbook that the player has read is not shown again because the game saved before it.
            // Nor is why the hero runs again explained more often than a game explains it.
            bool pageRead = LevelBuilder.MorningPageRead;
            int runningExplained = PlayerStateView.RunningAgainExplained;
            if (Player.InPrologue && !IsOnWorldMap)
                RetryRoom();
            else if (GameSave.IsExistSaveData(GameSave.RunningGame))
                RetryFromSave();
            LevelBuilder.MorningPageRead = pageRead;
            PlayerStateView.RunningAgainExplained = Math.Max(runningExplained, PlayerStateView.RunningAgainExplained);

            if (!IsChallenge && hero.difficulty == EasyDifficulty && !Player.InPrologue)
            {
                hero.AddDeadCount();
                GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false);
            }
        }
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_RETRY);
    }

    /// <summary>The card comes up in the middle of a fight, where the player's clicks are still landing.</summary>
    protected override void OnCreate() => Node.Add<PressGuard>();

    public override void OnEnter()
    {
        base.OnEnter();
        // The hero's small troubles end with him, and their toast would lie across the card's foot.
        UIManager.HideToast2();
        RefreshInfo();
        shownAt = Clock.Time;
    }

    /// <summary>The card has one way on, so the back key takes it, as the button does, once the card has been read.</summary>
    public override void OnBtn_CloseClick()
    {
        if (Clock.Time - shownAt >= BackKeySeconds)
            OnBtn_RetryClick();
    }

    public void OnBtn_RetryClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOSE_UI);
        UIManager.Instance.Pop(UIType.DeadView);
        OnRetry();
    }

    /// <summary>
    /// The game that trying again will load, or null when it loads none: the room's own snapshot in the prologue, else
    /// the running game as last saved. A room's snapshot is played on by the room's script, which may move the clock.
    /// </summary>
    static (PlayerDataPrefs Game, StoryScript? PlaysOn)? RetryGame()
    {
        if (Player.InPrologue && !IsOnWorldMap && GameSave.IsExistChapterSaveData(LevelBuilder.instance.roomID))
            return (GameSave.Peek(LevelBuilder.instance.roomID), StoryManager.instance.script);
        if ((Player.InPrologue && !IsOnWorldMap) || GameSave.IsExistSaveData(GameSave.RunningGame))
            return (GameSave.Peek(GameSave.RunningGame), null);
        return null;
    }

    /// <summary>The day, hour and place at which trying again, or Continue after a quit, takes the game up; null with no save.</summary>
    public static string? RetryMoment() => RetryGame() is var (game, playsOn) ? MomentOf(game, playsOn) : null;

    /// <summary>What trying again costs, told before the player chooses it: the moment of the game that it goes back to.</summary>
    void ShowRetry()
    {
        bool toMenu = IsChallenge && PlayerData.Instance.difficulty == OneLifeDifficulty;
        var retry = toMenu ? null : RetryGame();
        txt_RetryHeading.SetActive(toMenu || retry is not null);
        txt_RetryTo.Node.SetActive(toMenu || retry is not null);
        txt_RetryNote.SetActive(retry is not null);
        if (toMenu)
            txt_RetryTo.Text = Content.Load<Labels>(Labels.Path)!.Translate(ToTheMenu);
        else if (retry is var (game, playsOn))
            txt_RetryTo.Text = MomentOf(game, playsOn);
    }

    /// <summary>The day as the player counts it, the hour and the place at which play takes up a saved game.</summary>
    static string MomentOf(PlayerDataPrefs game, StoryScript? playsOn)
    {
        long minutes = game.GetData(TimeManager.KEY_GAME_TIME, 0L);
        var missions = game.GetData(StoryManager.KEY_STORY_MISSION, new List<StoryMission>());
        if (playsOn?.ResumingTime(missions) is { } resuming)
            minutes = minutes - minutes % TimeManager.DAY + resuming;
        var day = string.Format(GameText.FORMAT_DAY, TimeManager.LivedDay(minutes, missions));
        var place = WorldMapSystem.Instance.SavedPlaceName(game) ?? WorldMapSystem.Instance.GetSceneName();
        return string.Join(" · ", new[] { day, TimeManager.GetFormateTime1(minutes), place }.Where(part => part != ""));
    }

    const string ToTheMenu = "The start menu, as this run is over";

    static void RetryRoom()
    {
        UIManager.Instance.PopAll();
        LoadingView.Instance.LoadScene(WorldMapSystem.Instance.saveAreaSceneName);
        if (!LevelBuilder.instance.ReloadRoom())
            GameSave.LoadAllDatas(GameSave.RunningGame);
    }

    static void RetryFromSave()
    {
        // The script of the room in which the hero died gets to tidy up, although the load has reset the room.
        var level = LevelBuilder.instance;
        int deathRoom = level.roomID;
        GameSave.LoadAllDatas(GameSave.RunningGame);
        level.roomID = deathRoom;
        StoryManager.instance.StartTrigger(StoryManager.TRIGGER_EXIT_ROOM);
        level.roomID = 0;
        LoadingView.Instance.LoadScene(WorldMapSystem.Instance.saveAreaSceneName);
    }

    void RefreshInfo()
    {
        var hero = PlayerData.Instance;
        int days = TimeManager.instance.GetLivedDay();
        img_IDCard.LoadSprite(hero.AppendRoleId("UI/Dead/IDCard"));
        txt_Name.Text = hero.GetName();
        txt_DeadLocation.Text = IsOnWorldMap ? GameText.ON_THE_ROAD : WorldMapSystem.Instance.GetSceneName();
        txt_SurvivalDays.Text = IsChallenge
            ? TimeManager.GetFormateSurviveTime(TimeManager.instance.curTime)
            : Labels.CountedForm(string.Format(GameText.FORMAT_DAYS, days), days);
        ShowCause(CauseOfDeath());
        ShowRetry();
        img_Score.Node.SetActive(IsChallenge);
        txt_Mode.Node.SetActive(IsChallenge);
        if (!IsChallenge)
            return;
        ShowMedal(img_Score, days);
        txt_Mode.Text = StartView.DIFFICULTY_TEXTS[hero.difficulty - 1];
    }

    /// <summary>
    /// What killed the hero: whatever dealt the blow that took his last power, else the want that wore it away; empty
    /// when neither did, as when a story ends his life.
    /// </summary>
    public static string CauseOfDeath()
    {
        if (Player.Instance.Killer is { Length: > 0 } killer)
            return killer;
        for (int state = 0; state < SurvivalState.OfHero; state++)
            if (SurvivalState.Of(state) is { Value: <= 0, Row.cause: { Length: > 0 } want })
                return want;
        return "";
    }

    void ShowCause(string cause)
    {
        txt_Cause.Text = cause;
        txt_Cause.Node.SetActive(cause != "");
        txt_CauseHeading.SetActive(cause != "");
    }

    /// <summary>Shows the medal that some days in the challenge earn, or nothing if they are too few.</summary>
    public static void ShowMedal(Image image, int days)
    {
        int medal = PlayerData.GetScore(days);
        image.Node.SetActive(medal >= 0);
        if (medal >= 0)
            image.LoadSprite($"UI/Dead/Score{medal}");
    }
}
