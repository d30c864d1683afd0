namespace Duskhold.Game.Shelter;

// The sleep itself: going to bed, the night with its raid, and getting up.
public sealed partial class ChooseBedView
{
    const int SleepMusicSlot = 0;

    /// <summary>A raid that has fewer minutes than this is announced by a shorter alarm.</summary>
    const int ShortRaidMinutes = 240;
    const float SecondsPerLapseMinute = 1.5f;
    const float AlarmClockSeconds = 0.03f;

    static Player Hero => Player.Instance;
    static long Now => TimeManager.instance.curTime;

    /// <summary>The hero lies down the way that the bed stands.</summary>
    static float BedYaw => BuildingMenu.At(BuildingPosition.BED)?.standPoint.Angles.Y ?? 0;

    static Dog? SleepingDog => ResManager.dlcId != ResManager.DLC_ID_MAIN && !Dog.dead ? Dog.Instance : null;

    int Lapse => sleepStep.Chunk(2).FirstOrDefault(step => step[0] >= sleepTime)?[1] ?? sleepStep[^1];

    static IEnumerator HeroPlays(string state)
    {
        Hero.animator.SetTrigger(state);
        while (!Hero.IsPlayFinish(state))
            yield return null;
    }

    static void StopSleepMusic() => AudioManager.StopBackgroundMusic(AudioManager.SOUND_ID_SLEEP, SleepMusicSlot);

    static void TellOfRaid()
    {
        if (DefendSystem.Instance.IsFirstInvade() && ResManager.dlcId == ResManager.DLC_ID_MAIN)
            StoryManager.instance.StartTrigger("FirstZombieInvade");
        else
            Toast(GameText.ZOMBIE_INVADE_TIP);
    }

    IEnumerator Sleeping()
    {
        var bed = ThingManager.GetBuilding(BuildingPosition.BED)!;
        StandAtBed(bed);
        var zivov = CallZivov();
        if (zivov is not null)
            yield return ZivovGoesToBed(zivov);
        var nextTime = Now + SleepMinutes;
        yield return LieDown(bed, withZivov: zivov is not null);

        AudioManager.PlayBackgroundMusic(AudioManager.SOUND_ID_SLEEP, SleepMusicSlot);
        var canInvade = DefendSystem.Instance.CanInvade(sleepTime);
        yield return PassNight(nextTime, canInvade);
        StopSleepMusic();
        if (!PlayerData.Instance.IsAlive())
            yield break;

        yield return GetUp(bed, zivov);
        if (zivov is not null)
            yield return ZivovLeavesBed(zivov);
        BuildingMenu.SetIconVisible(true);
        base.OnBtn_CloseClick();
        Hero.DisableInput = false;
        if (canInvade)
            TellOfRaid();
    }

    void StandAtBed(Thing bed)
    {
        Hero.DisableInput = true;
        ShowSleeping(true);
        bed.costTime = 1;
        BuildingMenu.SetIconVisible(false);
        if (BuildingMenu.At(BuildingPosition.BED) is { } menu)
            Hero.SetPosition(menu.standPoint.Position, Hero.Node.Rotation, false);
    }

    IEnumerator LieDown(Thing bed, bool withZivov)
    {
        SleepingDog?.GoToSleep();
        Hero.Node.Rotation = Quaternion.Yaw(BedYaw);
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_SLEEP);
        AudioManager.PlaySound(AudioManager.SOUND_ID_GOBED);
        if (!withZivov)
            StartTimeLapse();
        yield return HeroPlays(Role.ANIMATOR_GO_BED);
        if (!withZivov)
            yield break;

        yield return Scene("ZivovBeforeSleep");
        StartTimeLapse();
        if (moodTime > 0 && period > 0)
            StartRoutine(AddMood(bed));
    }

    void StartTimeLapse() => StartRoutine(UIManager.ShowTimeLoading(SleepMinutes, Lapse, null));

    /// <summary>Waits for morning or death. A decided raid starts with the first minute of night.</summary>
    IEnumerator PassNight(long nextTime, bool raidIsDue)
    {
        while (Now < nextTime && PlayerData.Instance.IsAlive())
        {
            if (raidIsDue && TimeManager.instance.IsNight())
            {
                raidIsDue = false;
                var remaining = nextTime - Now;
                var seconds = (float)(Lapse * (remaining / 60)) / sleepTime * SecondsPerLapseMinute;

                // On the level builder, so that it outlives this view.
                LevelBuilder.instance.StartRoutine(DefendSystem.Instance.Invade(seconds, remaining < ShortRaidMinutes));
            }
            yield return null;
        }
    }

    /// <summary>
    /// An empty stomach gives no life back but takes it, and stays empty through the night, so a hero who wakes with it
    /// and with life short of full has lain hungry for at least the end of it: players woke on half their life and did not
    /// know why.
    /// </summary>
    static bool HungerDrainedLife =>
        PlayerData.Instance is var survivor
        && survivor.GetBellyfull() <= 0
        && survivor.curPower < survivor.GetMaxPower();

    IEnumerator GetUp(Thing bed, NPC? zivov)
    {
        // The night is over: the bar that says he sleeps goes before the word that he has woken comes.
        panel_Update.SetActive(false);
        Toast(GameText.SLEEP_END);
        if (HungerDrainedLife)
            UIManager.ShowToast2(GameText.SLEPT_HUNGRY, showTime: 6);
        bed.costTime = 0;
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOCK);
        yield return Wait.RealSeconds(AlarmClockSeconds);
        zivov?.Play("GetUp2");
        SleepingDog?.Play(Role.ANIMATOR_GET_UP);
        AudioManager.PlaySound(AudioManager.SOUND_ID_GETUP);
        yield return HeroPlays(Role.ANIMATOR_GET_UP);
        LevelBuilder.instance.RoseFromBed();
        Hero.Node.Rotation = Quaternion.Yaw(BedYaw - 90);
        Hero.Play(Role.ANIMATOR_IDLE);
    }
}
