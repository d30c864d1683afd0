namespace Duskhold.Game.Shelter;

// In the DLC chapter Zivov comes to bed too, once between two noons, and the story has a word before and after.
public sealed partial class ChooseBedView
{
    const int ZIVOV_SLEEP_HOUR = 4;
    const float ZivovBedYaw = -90;
    const float ZivovDayYaw = 240;
    const float WalkToBedSpeed = 2.4f;
    const float WalkFromBedSpeed = 2.6f;

    int moodTime;
    int period;
    int addMood;

    /// <summary>The coming sleep gives so much mood each period, during its first minutes.</summary>
    public void SetMoodTime(int moodTime, int period, int addMood) =>
        (this.moodTime, this.period, this.addMood) = (moodTime, period, addMood);

    static IEnumerator Scene(string trigger)
    {
        StoryManager.instance.StartTrigger(trigger);
        while (StoryManager.IsRunning)
            yield return null;
    }

    static IEnumerator ZivovGoesToBed(NPC zivov)
    {
        PlayerData.Instance.SetZivovSleep(false);
        zivov.StopAllRoutines();
        zivov.agent.unscaled = true;
        zivov.MoveTo(LevelBuilder.instance.GetStoryPoint("DLCZivovSleep").Position, WalkToBedSpeed, Role.WALK);
        while (zivov.agent.working)
            yield return null;
        zivov.StopMove();
        zivov.agent.unscaled = false;
        zivov.Node.Rotation = Quaternion.Yaw(ZivovBedYaw);
        zivov.Play("GoToBed2");
    }

    static IEnumerator ZivovLeavesBed(NPC zivov)
    {
        zivov.Node.Rotation = Quaternion.Yaw(ZivovBedYaw);
        zivov.Play(Role.ANIMATOR_IDLE);
        yield return Scene("ZivovAfterSleep");
        var herPlace = LevelBuilder.instance.GetStoryPoint("DLCZivovHere").Position;
        zivov.StartRoutine(zivov.MoveAndFace(herPlace, WalkFromBedSpeed, ZivovDayYaw));
    }

    /// <summary>Zivov, when she comes to this sleep.</summary>
    NPC? CallZivov()
    {
        var isAwake = StoryManager.instance.GetMissionState(StoryManager.MISSION_ID_ZIVOV_WAKE_UP) != 0;
        var comes = isAwake && PlayerData.Instance.GetZivovSleep() && sleepTime >= ZIVOV_SLEEP_HOUR;
        return comes && LevelBuilder.instance.GetNPC("Ridiz Aduvevo") is { Alive: true } zivov ? zivov : null;
    }

    /// <summary>Several minutes may pass in a frame, so the periods are counted rather than waited for.</summary>
    IEnumerator AddMood(Thing bed)
    {
        var start = Now;
        for (var due = period; due <= moodTime; due += period)
        {
            while (Now - start < due && bed.costTime != 0)
                yield return null;
            if (bed.costTime == 0)
                yield break;
            PlayerData.Instance.AddMood(addMood);
        }
    }
}
