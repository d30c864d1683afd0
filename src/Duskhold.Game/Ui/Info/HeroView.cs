/*
 * Draws the hero's name, story, health and life bars and a grid of disease icons, one of which can
 * be selected. RefreshHero redraws it all from PlayerData and closes the treatment popup, so it
 * also serves as the last step of a cure or a cancelled one. curIndex is shared with the treatment
 * code, which reads it to know which disease to show and cure.
 */
namespace Duskhold.Game.Ui;

/// <summary>The hero's tab: who he is, his health, and the diseases that he carries.</summary>
public sealed partial class HeroView : BaseView
{
    public const int DISEASE_COL = 3;

    /// <summary>The life bar's colour, from the worst band to the best, as on the HUD.</summary>
    static readonly Color[] LifeColors = [Slots.Short, new(0.95f, 0.72f, 0.25f, 1), Slots.Enough];

    [Child]
    Node panel_Disease = null!;

    [Child]
    Label txt_HeroName = null!;

    [Child]
    Label txt_HeroDescription = null!;

    [Child]
    Label txt_HealthInfo = null!;

    [Child]
    Node txt_NoDisease = null!;

    [Child]
    Image img_BgPlayer = null!;

    [Child]
    Image img_SixDim = null!;

    [Child]
    Image img_HealthProgress = null!;

    [Child]
    Image img_LifeProgress = null!;

    /// <summary>The gamepad's frame around a disease.</summary>
    [Child]
    Rect img_Disease = null!;

    readonly Subscriptions events = new();
    int curIndex = -1;

    static PlayerData Data => PlayerData.Instance;

    public void RefreshHero()
    {
        // Diseases beyond the number of slots in the layout are not drawn.
        int count = Math.Min(Data.GetDiseaseCount(), panel_Disease.Children.Count);
        // A cure can leave curIndex past the end: index 2 with two diseases left becomes 1, and
        // with none left it becomes -1.
        SelectDisease(Math.Clamp(curIndex, -1, count - 1), force: true);
        txt_NoDisease.SetActive(count == 0);
        for (int i = 0; i < panel_Disease.Children.Count; i++)
            panel_Disease.Children[i].SetActive(i < count);
        for (int i = 0; i < count; i++)
        {
            // Levels count from 1 and icons from 0, hence level - 1 below.
            var disease = Data.GetDisease(i);
            panel_Disease
                .Children[i]
                .Get<Image>()!
                .LoadSprite("UI/Disease/" + Data.GetDiseaseData(disease.id)!.icons[disease.level - 1]);
        }

        panel_Treat.SetActive(false);
        img_Blink.Node.SetActive(false);
        txt_HeroName.Text = string.Format(GameText.FORMAT_NAME, Data.GetIntroduce()?.name);
        txt_HeroDescription.Text = Data.GetIntroduce()?.file ?? "";
        var health = SurvivalState.Of(SurvivalState.Health);
        // A negative band has no name to look up, so Row is read only for the others.
        txt_HealthInfo.Text = health.Band < 0 ? "" : health.Row!.addNames[health.Band];
        img_HealthProgress.FillAmount = health.Share;
        img_LifeProgress.FillAmount = Data.GetPowerPercent();
        img_LifeProgress.Color = LifeColors[Data.GetLiveColor()];
    }

    public void SelectDisease(int next, bool force)
    {
        // Force is for when the index stays but the frame must be redrawn, as after a refresh or a
        // change of gamepad.
        if (next == curIndex && !force)
            return;
        curIndex = next;
        img_Disease.Node.SetActive(next >= 0 && GameManager.hasJoystick);
        if (next >= 0)
            img_Disease.ScreenPosition = panel_Disease.Children[next].Rect.ScreenCenter;
    }

    public override void OnJoystickInput()
    {
        // With the popup open, the grid behind it must not move the selection, since the cure acts
        // on curIndex.
        if (panel_Treat.Active)
            return;
        if (curIndex >= 0 && InputExt.GetButtonUp(InputExt.X))
            JoystickView.OnButtonClick(panel_Disease.Children[curIndex]);
        else if (OnGridJoystickMove(panel_Disease, curIndex, DISEASE_COL) is >= 0 and var next)
        {
            AudioManager.PlaySound(AudioManager.SOUND_ID_JOYSTICK_SELECT);
            SelectDisease(next, force: false);
        }
    }

    protected override void OnEnable()
    {
        img_BgPlayer.LoadSprite(Data.AppendRoleId("UI/HeroInfo/BgPlayer"));
        img_SixDim.LoadSprite($"UI/HeroInfo/SixDimBlue{Data.roleId}");
        // Set before RefreshHero, which turns 0 into -1 when there are no diseases.
        curIndex = GameManager.hasJoystick ? 0 : -1;
        RefreshHero();
        events.Add(EventManager.EVENT_ID_JOYSTICK_CONNECTED, (int _) => SelectDisease(curIndex, force: true));
    }

    protected override void OnDisable() => events.Clear();
}
