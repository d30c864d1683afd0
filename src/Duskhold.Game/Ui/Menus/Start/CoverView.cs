/*
 * Picks the data set to play, makes it the current one and opens the start menu on it. Entering
 * the view goes back to the main data set and offers the other two only if their data is present.
 * The current data set is always changed before the history is loaded.
 */
namespace Duskhold.Game.Ui;

/// <summary>A title screen that asks for the story first and then gives way to the start menu.</summary>
public sealed class CoverView : BaseView
{
    /// <summary>The notice before the first visit to the DLC chapter.</summary>
    [Child]
    Node panel_Confirm = null!;

    [Child]
    Node btn_DLC = null!;

    [Child]
    Node btn_Challenge = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        ResManager.dlcId = ResManager.DLC_ID_MAIN;
        GameHistory.Load();
        btn_DLC.SetActive(ResManager.Instance.HasDataSet(ResManager.DLC_ID_BB));
        btn_Challenge.SetActive(ResManager.Instance.HasDataSet(ResManager.DLC_ID_EM));
        btn_Challenge.Find("Img_Lock")?.SetActive(!GameHistory.IsChallengeOpen);
    }

    public void OnBtn_MainClick() => GoTo(ResManager.DLC_ID_MAIN);

    public void OnBtn_DLCClick()
    {
        if (GameHistory.CanPlayDLC)
            GoTo(ResManager.DLC_ID_BB);
        else
            panel_Confirm.SetActive(true);
    }

    public void OnBtn_TipOKClick()
    {
        // Must come first: it sets CanPlayDLC, without which the next call would open the notice
        // again.
        OnBtn_TipCancelClick();
        OnBtn_DLCClick();
    }

    /// <summary>
    /// Declining also marks the notice as seen, so the next press goes straight in.
    /// </summary>
    public void OnBtn_TipCancelClick()
    {
        panel_Confirm.SetActive(false);
        GameHistory.CanPlayDLC = true;
    }

    public void OnBtn_ChallengeClick()
    {
        if (GameHistory.IsChallengeOpen)
            GoTo(ResManager.DLC_ID_EM);
        else
            UIManager.ShowToast(GameText.CHALLENGE_TIP, false, StartView.LockedToastSeconds);
    }

    public void OnBtn_SettingClick() => UIManager.Instance.Push(UIType.SettingView);

    public void OnBtn_AboutClick() => UIManager.Instance.Push(UIType.AboutView);

    void GoTo(int dataSet)
    {
        // Set before the start menu is pushed, since that menu reads it to choose its root, music
        // and difficulties.
        ResManager.dlcId = dataSet;
        GameHistory.Load();
        Dismiss();
        UIManager.Instance.Push(UIType.StartView);
    }
}
