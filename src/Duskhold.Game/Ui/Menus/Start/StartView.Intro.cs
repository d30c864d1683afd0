namespace Duskhold.Game.Ui;

// Each story opens with an intro, once in a run. A click ends it.
public sealed partial class StartView
{
    public const string SG_ANI_SHOW = "chuchang";
    public const string SG_ANI_IDLE = "daiji";

    /// <summary>Layout units a second.</summary>
    const float ScrollSpeed = 300;
    const float FadeSeconds = 4.25f;

    /// <summary>The tall picture that the intro travels down.</summary>
    [Child]
    Image img_BG1 = null!;

    [Child]
    Image img_Black = null!;

    /// <summary>The menu's backdrop.</summary>
    [Child]
    Fader img_BG2 = null!;

    [Child]
    Fader img_GameName = null!;

    [Child]
    MenuArt sg_DLC = null!;

    Routine? intro;

    bool TryStartIntro()
    {
        if (!Run.State<Intros>().dlcAnimationShows.Add(ResManager.dlcId))
            return false;
        intro = StartRoutine(Interruptibly(ResManager.dlcId == ResManager.DLC_ID_MAIN ? MainIntro() : DlcIntro()));
        return true;
    }

    IEnumerator Interruptibly(IEnumerator frames)
    {
        // The click that chose this story is no wish to skip its intro.
        for (var first = true; frames.MoveNext() && (first || !CheckStopAnimation()); first = false)
            yield return null;
        OnFinishAnimation();
    }

    static bool CheckStopAnimation()
    {
        var asked =
            InputExt.GetMouseButtonUp(0)
            || InputExt.GetKeyUp(Key.Space)
            || InputExt.GetKeyUp(Key.Enter)
            || (GameManager.hasJoystick && (Controls.AnyDown || InputExt.GetButtonDown(InputExt.CHECK_MASK_ALL)));
        if (!asked || Clock.Scale == 0)
            return false;
        InputExt.ResetInputAxes();
        return true;
    }

    IEnumerator MainIntro()
    {
        (img_BG1.Alpha, img_Black.Alpha) = (1, 0);
        img_BG1.Node.SetActive(true);
        ShowTitle(0);
        for (float travelled = 0; PlaceTallPicture(travelled); travelled += ScrollSpeed * Clock.Delta)
            yield return null;
        while (GameManager.hasJoystick)
            yield return null;
        for (float share = 0; share < 1; share += Clock.Delta / FadeSeconds)
        {
            (img_BG1.Alpha, img_Black.Alpha) = (1 - share, share);
            yield return null;
        }
        // The menu is there as the title comes up, and takes a click or Enter at once: a press while the title is
        // still fading is meant for the entry it lands on, not for an intro that is all but over.
        panel.SetActive(true);
        ShowMenu();
        for (float share = 0; share < 1; share += Clock.Delta / FadeSeconds)
        {
            ShowTitle(share);
            yield return null;
        }
    }

    /// <summary>Fits the picture to the window's width, some way down from its top. False once its foot is reached.</summary>
    bool PlaceTallPicture(float travelled)
    {
        var (picture, window) = (img_BG1.Rect, img_BG1.Rect.Parent!.Size);
        var scale = window.X / picture.Width;
        var reach = MathF.Max(0, scale * picture.Height - window.Y) / 2;
        picture.Node.LocalScale = new Vector3(scale);
        picture.AnchoredPosition = new(0, MathF.Min(travelled - reach, reach));
        return travelled < 2 * reach;
    }

    IEnumerator DlcIntro()
    {
        sg_DLC.Play(SG_ANI_SHOW);
        while (!sg_DLC.IsComplete)
            yield return null;
    }

    void ShowTitle(float opacity) => img_BG2.Alpha = img_GameName.Alpha = opacity;

    void OnFinishAnimation()
    {
        StopRoutine(intro);
        intro = null;
        if (ResManager.dlcId == ResManager.DLC_ID_BB)
            sg_DLC.Play(SG_ANI_IDLE);
        img_BG1.Node.SetActive(false);
        ShowTitle(1);
        panel.SetActive(true);
        ShowMenu();
    }

    sealed class Intros
    {
        /// <summary>The data sets that have had their intro. The challenge mode has none.</summary>
        public readonly HashSet<int> dlcAnimationShows = [ResManager.DLC_ID_EM];
    }
}
