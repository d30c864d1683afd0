/*
 * Lets the player pick a difficulty and then starts the prologue scene with the hero already held
 * in PlayerData. A click closes this view first and hands the current slot to PlayEntry, which
 * asks before clearing a slot that is taken. The routine from StartPrologue then runs under the
 * loading cover.
 */
namespace Duskhold.Game.Ui;

/// <summary>A new game of the DLC chapter, whose hero is given.</summary>
public sealed class ChooseDifficultyView : BaseView
{
    const int FactorySpot = 1203505;

    [Child]
    DifficultyList panel_DifficultySelections = null!;

    public static IEnumerator StartPrologue(int roleID, int difficulty) =>
        PlayEntry.Enter(
            beforeLoad: () => PlayEntry.Choose(roleID, difficulty),
            place: () => WorldMapSystem.Instance.touchAreaSpotID = FactorySpot
        );

    public override void OnEnter()
    {
        base.OnEnter();
        panel_DifficultySelections.Open(panel_DifficultySelections.Node.Children.Count);
    }

    public void OnBtn_DifficultyClick(Node pressed)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        // Closed before the question is put, so a player who declines to overwrite the slot does
        // not come back to this list.
        OnBtn_BackClick();
        var difficulty = DifficultyList.DifficultyOf(pressed);
        PlayEntry.BeginNewGame(
            GameHistory.saveID,
            () => PlayEntry.Begin(LevelBuilder.SCENE_PROLOGUE, StartPrologue(PlayerData.ROLE_ID, difficulty))
        );
    }

    public void OnBtn_BackClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOSE_UI);
        UIManager.Instance.Pop(UIType.ChooseDifficultyView);
    }

    public override void OnBtn_CloseClick() => OnBtn_BackClick();

    public override void OnJoystickInput() => panel_DifficultySelections.OnJoystickInput(this);

    protected override void OnFrame()
    {
        // Keys count only while this view tops the stack, so a view opened over it does not share
        // them.
        if (UIManager.Instance.PeekOrNull() == UIType.ChooseDifficultyView)
            panel_DifficultySelections.OnKeys();
    }
}
