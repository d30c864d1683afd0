namespace Duskhold.Game.Shelter;

/// <summary>The bed: the player chooses the hours, and the night passes.</summary>
public sealed partial class ChooseBedView : ShelterView
{
    const int MAX_SLEEP_HOUR = 24;
    const int WakingHour = 6;

    /// <summary>Pairs of hours and the length of the time-lapse for a sleep of up to so many, hours rising.</summary>
    public int[] sleepStep = [];

    [Child]
    Image img_Hour1 = null!;

    [Child]
    Image img_Hour2 = null!;

    [Child]
    Label txt_Hours = null!;

    [Child]
    Node panel_Clock = null!;

    [Child]
    Node panel_Update = null!;

    [Child]
    Node btn_Sleep = null!;

    /// <summary>How long the word that no hours are chosen stays up: long enough to be read beside the button.</summary>
    const float NoHoursToastSeconds = 3;

    /// <summary>In hours.</summary>
    int sleepTime;

    /// <summary>Added to the hours, so that a sleep until morning ends on the stroke.</summary>
    int curMinute;

    int SleepMinutes => sleepTime * TimeManager.HOUR + curMinute;

    public override void OnEnter()
    {
        base.OnEnter();
        SetMoodTime(0, 0, 0);
        Choose(0);
        ShowSleeping(false);
    }

    /// <summary>Closing would end the sleep with the hero in bed and deaf to all input, so a sleeper can not.</summary>
    public override void OnBtn_CloseClick()
    {
        if (panel_Clock.Active)
            base.OnBtn_CloseClick();
    }

    public void OnBtn_AddClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        if (sleepTime < MAX_SLEEP_HOUR)
            Choose(sleepTime + 1);
        else
            Toast(GameText.FORMAT_MAX_HOUR, MAX_SLEEP_HOUR);
    }

    public void OnBtn_SubClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        Choose(Math.Max(0, sleepTime - 1));
    }

    public void OnBtn_SleepClick()
    {
        if (sleepTime == 0)
            UIManager.ShowToast(GameText.PLEASE_SELECT_TIME, showTime: NoHoursToastSeconds);
        else
            StartRoutine(Sleeping());
    }

    public void OnBtn_SleepThroughTheNightClick()
    {
        var now = TimeManager.instance.curTime;
        var hour = (int)(now / 60 % 24);
        Choose(hour < WakingHour ? WakingHour - hour : WakingHour + 24 - hour);
        curMinute = -(int)(now % 60);
        StartRoutine(Sleeping());
    }

    void Choose(int hours)
    {
        (sleepTime, curMinute) = (hours, 0);
        ShowSelectedTime();
    }

    /// <summary>
    /// With no hours chosen the plain sleep would only ask for them, so its key's cap waits for the first hour: the cap
    /// promises a sleep. The key and a click still say why nothing happens.
    /// </summary>
    void ShowSelectedTime()
    {
        img_Hour1.LoadSprite($"UI/Bed/{sleepTime / 10}");
        img_Hour2.LoadSprite($"UI/Bed/{sleepTime % 10}");
        txt_Hours.Text = Content.Load<Labels>(Labels.Path)!.Counted("Hours", sleepTime);
        btn_Sleep.Find("Key")?.SetActive(sleepTime > 0);
    }

    void ShowSleeping(bool sleeping)
    {
        panel_Clock.SetActive(!sleeping);
        panel_Update.SetActive(sleeping);
    }
}
