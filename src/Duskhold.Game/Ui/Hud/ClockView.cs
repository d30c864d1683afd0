/*
 * Draws the time of day as a dial with a turning hand and a text, in day or night pictures. While
 * enabled, each clock redraws itself in OnTimeChanged when the time event fires. The clock tagged
 * MainClock also announces its own enabling and disabling through a second event, and the others
 * switch their nodes on or off in answer.
 */
namespace Duskhold.Game.Ui;

/// <summary>A clock that marks the hours which the way home takes. Any other clock is shown only while the HUD's is.</summary>
public sealed class ClockView : BaseView
{
    const float DegreesAnHour = 30;
    const int Pulses = 5;
    const float RestScale = 0.8f;
    const float PulseScale = 1.2f;
    const float PulseSeconds = 0.4f;
    const float PulseGap = 0.1f;

    static readonly (string Dial, string Hand, string Time) DayPictures = PicturesOf("UI/Clock/Day");
    static readonly (string Dial, string Hand, string Time) NightPictures = PicturesOf("UI/Clock/Night");

    public Color dayColor = Color.FromBytes(192, 133, 63);
    public Color nightColor = Color.FromBytes(136, 178, 249);

    [Child]
    Image img_Bg = null!;

    [Child]
    Image img_Pointer = null!;

    [Child]
    Image img_TimeBg = null!;

    [Child]
    Image img_DangerousZone = null!;

    [Child]
    Label txt_Time = null!;

    readonly Subscriptions events = new();
    Tween? warning;

    bool IsMain => Node.Tag == Tags.MainClock;

    public void OnClockVisible(int visible) => Node.SetActive(visible != 0);

    protected override void OnCreate()
    {
        if (IsMain)
            return;
        // Registered here and not in OnEnable, because a clock that has been hidden must still
        // hear the event that shows it again.
        EventManager.Instance.RegistEvent(EventManager.EVNET_ID_CLOCK_VISIBLE, OnClockVisible);
        Node.SetActive(PlayerStateView.Instance.IsClockVisible());
    }

    protected override void OnDestroy() =>
        EventManager.Instance.RemoveRegistEvent(EventManager.EVNET_ID_CLOCK_VISIBLE, OnClockVisible);

    protected override void OnEnable()
    {
        events.Follow(EventManager.EVENT_ID_TIME_CHANGED, OnTimeChanged);
        if (IsMain)
            EventManager.Instance.FireEvent(EventManager.EVNET_ID_CLOCK_VISIBLE, 1);
    }

    protected override void OnDisable()
    {
        events.Clear();
        if (IsMain)
            EventManager.Instance.FireEvent(EventManager.EVNET_ID_CLOCK_VISIBLE, 0);
    }

    void OnTimeChanged()
    {
        // Without both managers the clock keeps what it last showed.
        if (!TimeManager.HasInstance || !LevelBuilder.HasInstance)
            return;
        var time = TimeManager.instance;
        bool night = time.IsNight();
        var pictures = night ? NightPictures : DayPictures;
        img_Bg.LoadSprite(pictures.Dial);
        img_Pointer.LoadSprite(pictures.Hand);
        img_TimeBg.LoadSprite(pictures.Time);
        (txt_Time.Color, txt_Time.Text) = (night ? nightColor : dayColor, time.GetCurTimeStr());
        // The remainder starts the hand afresh at each NOON: three HOURs past it give -30 * 3 =
        // -90 degrees.
        img_Pointer.Node.LocalAngles = new(0, 0, -DegreesAnHour * (time.curTime % TimeManager.NOON) / TimeManager.HOUR);

        img_DangerousZone.FillAmount = night || Player.InShelter ? 0 : WorldMapSystem.Instance.GetBackHomeTimePer();
        img_DangerousZone.Node.SetActive(img_DangerousZone.FillAmount > 0);
        // A running warning is left to finish, as a second one would pull at the same dial's
        // scale.
        if (LevelBuilder.instance.IsViberating() && warning is not { IsPlaying: true })
            warning = Pulse(img_Bg.Node);
    }

    /// <summary>
    /// "UI/Clock/Day" gives "UI/Clock/DayBg", "UI/Clock/DayHourHand" and "UI/Clock/DayTimeBg", so
    /// the pictures must keep these endings.
    /// </summary>
    static (string Dial, string Hand, string Time) PicturesOf(string name) =>
        (name + "Bg", name + "HourHand", name + "TimeBg");

    /// <summary>
    /// Each pulse swells for 0.4 s, snaps back in no time and waits 0.1 s, so five take 2.5 s and
    /// leave the dial at RestScale.
    /// </summary>
    static TweenSequence Pulse(Node dial)
    {
        var pulses = Tween.Sequence();
        for (int i = 0; i < Pulses; i++)
            pulses
                .Then(dial.ScaleTo(new(PulseScale, PulseScale, 1), PulseSeconds).Linear())
                .Then(dial.ScaleTo(new(RestScale, RestScale, 1), 0))
                .Pause(PulseGap);
        return pulses;
    }
}
