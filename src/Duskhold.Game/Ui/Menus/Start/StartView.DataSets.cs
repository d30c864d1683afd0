/*
 * Changes the current data set and rebuilds the menu around it. The buttons lead to SwitchTo,
 * which sets the number that everything after it reads; OnPanel_DLCChanged then shows the matching
 * root, picks the music, reloads the history and either starts an intro or brings up the menu.
 * Only a switch with no intro to play can end in the sideways slide. The menu's node fields point
 * into the current root, so they are found anew at each change.
 */
namespace Duskhold.Game.Ui;

// Going between the main story, the DLC chapter and the challenge mode.
public sealed partial class StartView
{
    const float slideDuration = 0.5f;
    const float MusicFadeSeconds = 2;
    public const float LockedToastSeconds = 3;

    /// <summary>One root for each data set, by its number.</summary>
    [Child]
    Rect[] panel_DLCs = [];

    [Child]
    Node btn_DLC = null!;

    [Child]
    Node btn_Challenge = null!;

    /// <summary>The notice before the first visit to the DLC chapter.</summary>
    [Child]
    Node panel_Confirm = null!;

    /// <summary>The names of the current data set's difficulties, from difficulty 1.</summary>
    public static string[] DIFFICULTY_TEXTS =>
        ResManager.dlcId switch
        {
            // The extra chapter's two are the main story's first two, and are called by the same names.
            ResManager.DLC_ID_BB => [GameText.NORMAL, GameText.DIFFICULT],
            ResManager.DLC_ID_EM => [GameText.NORMAL, GameText.EXPERT],
            _ => [GameText.NORMAL, GameText.DIFFICULT, GameText.HELL],
        };

    public void OnBtn_DLCClick()
    {
        if (GameHistory.CanPlayDLC)
            SwitchTo(ResManager.DLC_ID_BB, slide: true);
        else
        {
            AudioManager.PlaySound(AudioManager.SOUND_ID_OPEN_MENU);
            panel_Confirm.SetActive(true);
        }
    }

    public void OnBtn_TipOKClick()
    {
        CloseNotice(AudioManager.SOUND_ID_CLICK);
        // Switches directly, as the notice has just been answered.
        SwitchTo(ResManager.DLC_ID_BB, slide: true);
    }

    public void OnBtn_TipCancelClick() => CloseNotice(AudioManager.SOUND_ID_CLOSE_UI);

    public void OnBtn_MainClick() => SwitchTo(ResManager.DLC_ID_MAIN, slide: true);

    public void OnBtn_BackClick(Node entry)
    {
        OnBtnSelected(entry);
        SwitchTo(ResManager.DLC_ID_MAIN, slide: false);
    }

    public void OnBtn_ChallengeClick(Node entry)
    {
        GameManager.instance.showDownloadPackUI(true);
        if (GameHistory.IsChallengeOpen)
        {
            OnBtnSelected(entry);
            SwitchTo(ResManager.DLC_ID_EM, slide: false);
            return;
        }
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCHTAG);
        UIManager.ShowToast(GameText.CHALLENGE_TIP, false, LockedToastSeconds);
    }

    /// <summary>
    /// Both answers set CanPlayDLC, so the notice does not return after a refusal either.
    /// </summary>
    void CloseNotice(int soundID)
    {
        AudioManager.PlaySound(soundID);
        panel_Confirm.SetActive(false);
        GameHistory.CanPlayDLC = true;
    }

    void SwitchTo(int dataSet, bool slide)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCHTAG);
        // Must precede the call below, which takes the data set from here and not as an argument.
        ResManager.dlcId = dataSet;
        OnPanel_DLCChanged(switchDLC: true, slide);
    }

    void OnPanel_DLCChanged(bool switchDLC, bool doAnimation)
    {
        ShowRoot(ResManager.dlcId);
        // The challenge mode starts no music of its own, so what is playing goes on.
        if (ResManager.dlcId != ResManager.DLC_ID_EM)
            PlayMusic(crossFade: switchDLC && doAnimation);
        OnBtnSelected(null);
        // Hidden until OnFinishAnimation shows it again, so that the menu does not lie over an
        // intro.
        panel.SetActive(false);
        if (switchDLC)
            GameHistory.Load();
        // The intro calls OnFinishAnimation when it ends or is skipped, so the rest is left to it
        // and a first visit has no slide.
        if (TryStartIntro())
            return;
        OnFinishAnimation();
        if (switchDLC && doAnimation)
            Slide();
    }

    void ShowRoot(int dataSet)
    {
        // The data set's number is the index, so the roots must stay in that order.
        for (var i = 0; i < panel_DLCs.Length; i++)
            panel_DLCs[i].Node.SetActive(i == dataSet);
        var root = panel_DLCs[dataSet];
        // A slide leaves the root it pushed out a full width to the side, and it would otherwise
        // come back out of sight.
        root.AnchoredPosition = Vector2.Zero;
        // The three searches after this one depend on the new root, the first two by way of panel.
        panel = root.Node.Find("Panel")!;
        btn_Start = panel.Find("Btn_Start")!;
        panel_Continue = panel.Find("Panel_Continue")!;
        img_StartSelected = root.Node.FindDeep("Img_StartSelected")!;
    }

    static void PlayMusic(bool crossFade)
    {
        // The first of the pair fades out and the second fades in. Whatever is not the DLC chapter
        // gets the start music.
        var (other, own) =
            ResManager.dlcId == ResManager.DLC_ID_BB
                ? (AudioManager.SOUND_ID_START_BGM, AudioManager.SOUND_ID_DLC_BGM)
                : (AudioManager.SOUND_ID_DLC_BGM, AudioManager.SOUND_ID_START_BGM);
        if (crossFade)
            AudioManager.FadeInOutBackgroundMusic(other, own, MusicFadeSeconds, AudioManager.SLOT_BGM);
        else
            AudioManager.PlayBackgroundMusic(own, AudioManager.SLOT_BGM);
    }

    /// <summary>The two stories lie side by side. Nothing can be clicked while one pushes the other out.</summary>
    void Slide()
    {
        var (main, dlc) = (panel_DLCs[ResManager.DLC_ID_MAIN], panel_DLCs[ResManager.DLC_ID_BB]);
        // With a width of 1920, going to the DLC chapter starts it at -1920 and pushes the main
        // story to 1920; going back uses -1920, so all directions are mirrored.
        var (leaving, entering, offset) =
            ResManager.dlcId == ResManager.DLC_ID_BB ? (main, dlc, main.Width) : (dlc, main, -main.Width);
        var canvas = Get<Canvas>()!;
        // A tween still running would pull the roots away from the places set below.
        Tween.KillAll();
        canvas.TakesHits = false;
        // ShowRoot has already hidden it, but it must be seen while it moves out.
        leaving.Node.SetActive(true);
        (leaving.AnchoredPosition, entering.AnchoredPosition) = (Vector2.Zero, new(-offset, 0));
        entering.MoveTo(Vector2.Zero, slideDuration);
        leaving
            .MoveTo(new(offset, 0), slideDuration)
            .OnComplete(() =>
            {
                canvas.TakesHits = true;
                // The current data set is looked up again at the end: if the player is by then
                // back on the story that was leaving, it stays visible.
                leaving.Node.SetActive(leaving == panel_DLCs[ResManager.dlcId]);
            });
    }
}
