/*
 * Takes one off the count at each time-changed event, redraws the three digits and starts the
 * story's finish trigger when a tick reaches zero.
 */
namespace Duskhold.Game.Story;

/// <summary>The HUD's countdown of game minutes, as h:mm. It counts only while it is shown.</summary>
public sealed class CountdownView : BaseView
{
    const string Digits = "UI/Hero/Num";

    [Child]
    Image img_H1 = null!;

    [Child]
    Image img_M0 = null!;

    [Child]
    Image img_M1 = null!;

    public int countdown { get; private set; }

    public void SetCountdown(int minutes)
    {
        countdown = minutes;
        // While hidden only the number is kept; OnEnable draws it later.
        if (Node.Active)
            Redraw();
    }

    protected override void OnEnable()
    {
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_TIME_CHANGED, OnTimeChanged);
        Redraw();
    }

    protected override void OnDisable() =>
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_TIME_CHANGED, OnTimeChanged);

    void OnTimeChanged()
    {
        // Later events stop here, so the finish trigger does not start again at zero.
        if (countdown <= 0)
            return;
        SetCountdown(countdown - 1);
        if (countdown == 0)
            StoryManager.instance.StartTrigger(StoryManager.TRIGGER_COUNTDOWN_FINISH);
    }

    void Redraw()
    {
        // 125 shows as 2, 0, 5; the last digit can skip % 60 because 60 is a multiple of 10.
        img_H1.Sprite = ResManager.Instance.GetNumSprite(Digits, countdown / 60);
        img_M0.Sprite = ResManager.Instance.GetNumSprite(Digits, countdown % 60 / 10);
        img_M1.Sprite = ResManager.Instance.GetNumSprite(Digits, countdown % 10);
    }
}
