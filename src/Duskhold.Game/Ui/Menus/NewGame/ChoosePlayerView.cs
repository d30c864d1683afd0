/*
 * Takes the player from a hero's card to a difficulty and on into play, each step a panel shown
 * over the last. OK stores the hero, the difficulty click stores the difficulty, and the two then
 * go to one of three routes: the challenge, the full prologue or the skipped one. The routes all
 * meet in Begin, which hands the slot to PlayEntry and closes this view only once the game can
 * start.
 */
namespace Duskhold.Game.Ui;

/// <summary>A new game's choice of hero and difficulty, in the main story and in the challenge mode.</summary>
public sealed partial class ChoosePlayerView : BaseView
{
    /// <summary>The item of the difficulty that only a won game opens.</summary>
    const int HardestItem = 2;

    [Child]
    Node panel_Difficulty = null!;

    [Child]
    DifficultyList panel_DifficultySelections = null!;

    /// <summary>The question whether to skip the prologue.</summary>
    [Child]
    Node panel_Confirm = null!;

    [Child]
    Button btn_Hard = null!;

    int roleID = 1;
    int difficulty;

    static bool InChallenge => ResManager.dlcId == ResManager.DLC_ID_EM;

    public override void OnEnter()
    {
        base.OnEnter();
        // Reset before RefreshInfo, which places the cards and offers the OK button by this index.
        curIndex = 0;
        RefreshInfo();
        panel_Difficulty.SetActive(false);
        panel_Confirm.SetActive(false);
    }

    /// <param name="button">Named by the id of its card's hero.</param>
    public void OnBtn_OKClick(Node button)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_SELECT_PLAYER);
        // RefreshInfo wrote the hero's id into this button's name, so renaming the button in code
        // would choose another hero.
        roleID = (int)Utils.ParseFloat(button.Name);
        panel_Difficulty.SetActive(true);
        var hardest = !InChallenge && GameHistory.FinishGame;
        panel_DifficultySelections.Node.Children[HardestItem].SetActive(!InChallenge);
        btn_Hard.Interactable = hardest;
        btn_Hard.Node.Parent!.Find("Img_Lock")?.SetActive(!hardest);
        if (!InChallenge)
            SDKManager.Instance.SDKLogEvent("Role_Selected", once: true);
        // Open gets the number of items on offer: 3 after a won game in the main story, otherwise
        // 2, which leaves out the item at index 2, locked or hidden.
        panel_DifficultySelections.Open(hardest ? HardestItem + 1 : HardestItem);
    }

    public void OnBtn_DifficultyClick(Node pressed)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        difficulty = DifficultyList.DifficultyOf(pressed);
        if (InChallenge)
        {
            GoChallenge();
            return;
        }
        SDKManager.Instance.SDKLogEvent("Difficulty_Selected", once: true);
        // The skip is offered only if a ready save exists for every prologue file of this hero and
        // difficulty; otherwise the prologue is played without a question.
        if (GameHistory.HasFinishPrologue && CanSkipPrologue(roleID, difficulty))
            panel_Confirm.SetActive(true);
        else
            GoPrologue();
    }

    public void OnBtn_YesClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        SkipPrologue();
    }

    public void OnBtn_NoClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        GoPrologue();
    }

    public void OnBtn_BackClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOSE_UI);
        // Goes back one layer at a time: the question first, then the difficulties, then the view
        // itself.
        if (panel_Confirm.Active)
            panel_Confirm.SetActive(false);
        else if (panel_Difficulty.Active)
            panel_Difficulty.SetActive(false);
        else
            UIManager.Instance.Pop(UIType.ChoosePlayerView);
    }

    public override void OnBtn_CloseClick() => OnBtn_BackClick();

    public override void OnJoystickInput()
    {
        if (panel_Difficulty.Active)
            panel_DifficultySelections.OnJoystickInput(this);
        else
            OnCarouselJoystickInput();
    }

    void GoPrologue() => Begin(GameHistory.saveID, LevelBuilder.SCENE_PROLOGUE, StartPrologue(roleID, difficulty));

    /// <summary>The prologue's saves go into the slot before the menus close, so that a full disk enters no game.</summary>
    void SkipPrologue() =>
        Begin(GameHistory.saveID, "", StartSkipPrologue(roleID, difficulty), () => InstallPrologue(roleID, difficulty));

    /// <summary>The difficulty is the slot.</summary>
    void GoChallenge() => Begin(difficulty, LevelBuilder.SCENE_SHELTERED, StartChallenge(roleID, difficulty));

    static void Begin(int slot, string sceneName, IEnumerator routine, Func<bool>? prepare = null) =>
        PlayEntry.BeginNewGame(
            slot,
            () =>
            {
                // Runs after a taken slot has been cleared, so what prepare writes is not deleted
                // again. Without a prepare the comparison is null against false, which does not
                // match, and the game starts; a false leaves the menus open.
                if (prepare?.Invoke() == false)
                    return;
                UIManager.Instance.Pop(UIType.ChoosePlayerView);
                PlayEntry.Begin(sceneName, routine);
            }
        );
}
