namespace Duskhold.Tools;

// The start menu and the world map.
public sealed partial class Pilot
{
    const float MenuWait = 60;
    const float CardSeconds = 1;

    /// <summary>Begins a new game from the start menu, with its prologue or without.</summary>
    public void NewGame(int hero, int difficulty, bool skipPrologue = false)
    {
        Note($"new game as hero {hero} on difficulty {difficulty}");
        AwaitMenu("Btn_Start");
        Click("Btn_Start");
        AwaitView(UIType.ChoosePlayerView);
        var card = View(TopView!).GetAllInChildren<HeroCard>().First(each => each.Node.Name == $"{hero}").Node;
        var choice = card.FindDeep("Btn_OK")!.Children[0];
        if (!choice.ActiveInHierarchy)
        {
            Click(card);
            Wait(CardSeconds);
        }
        Click(choice);
        ChooseDifficulty(difficulty);
        if (TopView == UIType.ChoosePlayerView)
            Click(skipPrologue ? "Btn_Yes" : "Btn_No");
        Until(() => IsBusy, "start the game");
    }

    /// <summary>Leaves the story for the start menu, and begins the easier challenge with the same hero.</summary>
    public void SwitchToChallenge()
    {
        Hands.Press(Key.Escape);
        Click("Btn_MainMenu");
        if (TopView == UIType.ChooseDialogView)
            Click("Btn_Yes");
        AwaitMenu("Btn_Challenge");
        Click("Btn_Challenge");
        NewGame(box.Options.Hero, PlayerData.Difficulty_Normal);
    }

    /// <summary>Turns the start menu to Big Brother's story, past the notice of a first visit.</summary>
    public void OpenBigBrothersStory()
    {
        AwaitMenu("Btn_DLC");
        Click("Btn_DLC");
        if (ResManager.dlcId != ResManager.DLC_ID_BB)
            Click("Btn_Yes");
        AwaitMenu("Btn_Main");
        Wait(CardSeconds);
    }

    /// <summary>Begins Big Brother's story from its page of the start menu.</summary>
    public void NewDlcGame(int difficulty)
    {
        Note($"new game as Big Brother on difficulty {difficulty}");
        Click("Btn_Start");
        AwaitView(UIType.ChooseDifficultyView);
        ChooseDifficulty(difficulty);
        Until(() => IsBusy, "start the game");
    }

    /// <summary>Goes on with the saved game from the start menu.</summary>
    public void Continue()
    {
        Note("continue");
        AwaitMenu("Btn_Continue");
        Click("Btn_Continue");
        Settle();
    }

    /// <summary>Leaves the home for the world map by the HUD's button.</summary>
    public void LeaveHome()
    {
        Note("leave home");
        Click("Btn_Door");
        Until(() => IsBusy, "leave home");
        Settle();
    }

    /// <summary>Goes from the world map to a spot, and in.</summary>
    public void Travel(int spot)
    {
        Note($"travel to {spot}");
        var map = Stage.Live<WorldMapScrollView>() is [var shown, ..] ? shown : throw Stuck("find the world map");
        Click(map.GetSearchPoint(spot)?.Node ?? throw Stuck($"find spot {spot}"));
        if (TopView == nameof(SpotAskView))
            Click("Btn_Go");
        Until(() => TopView == UIType.ConfirmView || IsGameOver, $"get to spot {spot}", SceneWait);
        if (!IsGameOver)
            Click("Btn_Enter");
        Settle();
    }

    void ChooseDifficulty(int difficulty)
    {
        var list = View(TopView!).GetInChildren<DifficultyList>()!.Node;
        Click(list.Children[difficulty - 1].GetInChildren<Button>()!.Node);
    }

    void AwaitMenu(string entry) =>
        Until(() => TopView == UIType.StartView && Clickable(entry) != null, "reach the start menu", MenuWait);
}
