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
            if (Player.InPrologue && !IsOnWorldMap)
                RetryRoom();
            else if (GameSave.IsExistSaveData(GameSave.RunningGame))
                RetryFromSave();

            if (!IsChallenge && hero.difficulty == EasyDifficulty && !Player.InPrologue)
            {
                hero.AddDeadCount();
                GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false);
            }
        }
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_RETRY);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        RefreshInfo();
    }

    public void OnBtn_RetryClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOSE_UI);
        UIManager.Instance.Pop(UIType.DeadView);
        OnRetry();
    }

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
            : string.Format(GameText.FORMAT_DAYS, days);
        img_Score.Node.SetActive(IsChallenge);
        txt_Mode.Node.SetActive(IsChallenge);
        if (!IsChallenge)
            return;
        ShowMedal(img_Score, days);
        txt_Mode.Text = StartView.DIFFICULTY_TEXTS[hero.difficulty - 1];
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
