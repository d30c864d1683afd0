namespace Duskhold.Game.Ui;

// The portrait, the power bar with its cardiogram, and the day.
public sealed partial class PlayerStateView
{
    /// <summary>Layout units a second for each unit of <see cref="liveSpeed"/>.</summary>
    const float CardiogramPace = 30;

    /// <summary>Layout units between the bar's word and the end of the life before it.</summary>
    const float LifeLabelGap = 10;

    /// <summary>The first word of the bar's pictures, from the worst band to the best.</summary>
    static readonly string[] BandNames = ["Injured", "Stability", "Health"];

    /// <summary>The bar's pictures for each band, named once, as the power changes with every blow.</summary>
    static readonly string[] BandBackgrounds = [.. BandNames.Select(band => $"UI/Hero/{band}Bg")];
    static readonly string[] BandScans = [.. BandNames.Select(band => $"UI/Hero/{band}Scan")];

    /// <summary>The cardiogram's colour, from the worst band to the best.</summary>
    public Color[] LiveColors = [];
    public float liveSpeed = 2;

    /// <summary>One for each of health, energy, satiety and mood, and a last one for any of them.</summary>
    public FadeInOut[] nearDeathHints = [];

    [Child]
    Image item_PlayerHead = null!;

    [Child]
    Image img_HP = null!;

    [Child]
    Image img_HPScanning = null!;

    [Child]
    Rect mask = null!;

    /// <summary>The part of the life that the heartbeat runs in, which begins past the bar's word while it sits there.</summary>
    [Child]
    Rect trace = null!;

    [Child]
    Image img_Cardiogram = null!;

    /// <summary>How far the heartbeat has run, from the start of the bar, so that it runs on evenly as its part moves.</summary>
    float cardiogramX;

    [Child]
    Label txt_Life = null!;

    /// <summary>Where the bar's word stands while the life is wide enough to hold it.</summary>
    float? lifeLabelHome;

    [Child]
    Label txt_SurvivalDays = null!;

    /// <summary>The day last shown, in the format that it was written in, as the clock tells the time every minute.</summary>
    (int Day, string Format) dayShown = (-1, "");

    public void SetRaycastPlayerHead(bool takesClicks) => item_PlayerHead.TakesHits = takesClicks;

    void ShowPortrait() => item_PlayerHead.LoadSprite(Data.AppendRoleId("UI/Hero/PlayerHead"));

    void OnPowerChanged()
    {
        int band = Data.GetLiveColor();
        mask.Width = Data.GetPowerPercent() * img_HP.Rect.Width;
        img_Cardiogram.Color = LiveColors[band].WithAlpha(img_Cardiogram.Alpha);
        img_HP.LoadSprite(BandBackgrounds[band]);
        img_HPScanning.LoadSprite(BandScans[band]);
        PlaceLifeLabel();
    }

    /// <summary>
    /// The bar's word sits at the start of the life while the life is wider than the word; a shorter life would be
    /// hidden under it, so the word then stands just past the life's end, in the empty part of the bar.
    /// </summary>
    void PlaceLifeLabel()
    {
        var label = txt_Life.Rect;
        float home = lifeLabelHome ??= label.AnchoredPosition.X;
        bool holdsTheWord = mask.Width >= txt_Life.Extent.X + 2 * LifeLabelGap;
        label.AnchoredPosition = label.AnchoredPosition with { X = holdsTheWord ? home : home + mask.Width };
        // Past a short life the word stands where no heartbeat runs; over a longer one the heartbeat starts past it.
        float start = holdsTheWord ? home - mask.AnchoredPosition.X + txt_Life.Extent.X + LifeLabelGap : 0;
        trace.AnchoredPosition = trace.AnchoredPosition with { X = start };
        trace.Width = MathF.Max(0, mask.Width - start);
        PlaceCardiogram();
    }

    void OnMaxPowerChanged() => img_HP.FillAmount = Data.GetMaxPowerPercent();

    void OnTimeChanged()
    {
        (int Day, string Format) day = (TimeManager.instance.GetLivedDay(), GameText.FORMAT_THE_DAY);
        if (day != dayShown)
            (txt_SurvivalDays.Text, dayShown) = (string.Format(day.Format, day.Day), day);
        if (selectedStateIndex >= 0)
            RefreshStateIconInfo();
    }

    void ShowNearDeath()
    {
        bool any = false;
        for (int state = 0; state < SurvivalState.OfHero; state++)
            any |= nearDeathHints[state].Enabled = SurvivalState.Of(state).Value <= 0;
        nearDeathHints[^1].Enabled = any;
    }

    void ScrollCardiogram()
    {
        cardiogramX = (cardiogramX - liveSpeed * CardiogramPace * Clock.Delta) % img_HP.Rect.Width;
        PlaceCardiogram();
    }

    void PlaceCardiogram()
    {
        var strip = img_Cardiogram.Rect;
        strip.AnchoredPosition = strip.AnchoredPosition with { X = cardiogramX - trace.AnchoredPosition.X };
    }
}
