/*
 * Checks looping background music on one slot, and the sound and light of a failing lamp. The
 * music tests give orders to the static AudioManager, step simulated time and read the slot's
 * Speaker, mostly through AssertPlays. The lamp test instead hooks the sandbox's Stepped event and
 * tallies sound and light frame by frame.
 */
namespace Duskhold.Game.Tests;

public sealed class AudioTests
{
    const int Slot = 1;
    const int First = AudioManager.SOUND_ID_WORLDMAP_BGM;
    const int Second = AudioManager.SOUND_ID_DLC_BGM;

    /// <summary>
    /// Looked up anew at each read, by the slot's place among the speakers on the player's node, so
    /// a sandbox must be open before it is used.
    /// </summary>
    static Speaker Speaker => AudioManager.Instance.ap.Node.GetAll<Speaker>()[Slot];

    [Fact]
    public void ALoopGoesOnUntilItOrAnyLoopIsStopped()
    {
        using var box = new Sandbox();
        AudioManager.PlayBackgroundMusic(First, Slot, 0.3f);

        // None of these four calls may change anything: the loop already playing keeps 0.3 and
        // does not take 0.9, id 0 neither plays nor stops, and stopping another id leaves this one
        // alone.
        AudioManager.PlayBackgroundMusic(First, Slot, 0.9f);
        AudioManager.PlayBackgroundMusic(0, Slot);
        AudioManager.StopBackgroundMusic(Second, Slot);
        AudioManager.StopBackgroundMusic(0, Slot);
        AssertPlays(First, 0.3f);

        AudioManager.StopBackgroundMusic(AudioPlayer.AnyMusic, Slot);
        Assert.False(AudioManager.Instance.ap.IsPlaying(Slot));
    }

    [Fact]
    public void ACrossFadeGoesOutAndThenIn()
    {
        using var box = new Sandbox();

        AudioManager.FadeInOutBackgroundMusic(First, Second, 2, Slot);

        // Two seconds go to each half. After 0.5 s the first loop is at 1 - 0.5/2 = 0.75, after
        // 2.5 s the second is at 0.5/2 = 0.25, and after 4.5 s it is full.
        box.StepSeconds(0.5f);
        AssertPlays(First, 0.75f);
        box.StepSeconds(2);
        AssertPlays(Second, 0.25f);
        box.StepSeconds(2);
        AssertPlays(Second, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFadeOrTimedStopEndsItsLoopUnlessALaterPlayTakesTheSlot(bool timed)
    {
        using var box = new Sandbox();
        PlayForOneSecond();
        box.StepSeconds(1.1f);
        Assert.False(Speaker.IsPlaying);

        PlayForOneSecond();
        box.StepSeconds(0.5f);
        AudioManager.StopBackgroundMusic(First, Slot);
        AudioManager.PlayBackgroundMusic(First, Slot, 0.8f);
        // This steps past the moment when the first order would have ended its loop. The later
        // play has the same id and slot, so that ending must not be taken as meant for it.
        box.StepSeconds(1);
        AssertPlays(First, 0.8f);

        void PlayForOneSecond()
        {
            if (timed)
                AudioManager.PlayBackgroundMusicInTime(First, 1, Slot);
            else
                AudioManager.FadeInOutBackgroundMusic(false, First, 1, Slot);
        }
    }

    static void AssertPlays(int id, float volume)
    {
        Assert.Equal(($"{id}", true), (Speaker.Clip?.Name, Speaker.IsPlaying));
        // At 60 frames a second a two-second fade moves by about 0.008 a frame, so the tolerance
        // forgives a frame or two.
        Assert.Equal(volume, Speaker.Volume, tolerance: 0.02f);
    }

    [Fact]
    public void AFailingLampBuzzesNowAndThenAndFlaresOnlyWhileItDoesAndHoldsStillWhilePaused()
    {
        using var box = Sandbox.In("Hospital_203010", 204101);
        var buzz = Stage.Live<AudioEffect>().Single();
        var (tube, flare) = (buzz.audioSounce!, buzz.lights.Single());
        int plays = 0;
        bool wasPlaying = false;
        int framesLitInSilence = 0,
            framesLitWithSound = 0;
        List<string> mismatches = [];
        box.Stepped += () =>
        {
            if (tube.IsPlaying && !wasPlaying)
                plays++;
            // The flare comes on a few frames after the sound, and goes out in the frame after it.
            framesLitWithSound += tube.IsPlaying && flare.Enabled ? 1 : 0;
            // Counts silent lit frames in a row and starts again at 0 otherwise. One such frame is
            // allowed; a second is noted with its time.
            framesLitInSilence = !tube.IsPlaying && flare.Enabled ? framesLitInSilence + 1 : 0;
            if (framesLitInSilence > 1)
                mismatches.Add($"{TimeManager.time:0.00}");
            wasPlaying = tube.IsPlaying;
        };

        box.StepSeconds(30);
        Assert.InRange(plays, 2, 6);
        // Each play must light the flare for 1 to 2.2 seconds on average: with two plays, 120 to
        // 264 frames.
        Assert.InRange(framesLitWithSound, plays * 60, plays * 2.2 * 60);
        Assert.Empty(mismatches);

        TimeManager.Pause();
        int playsBeforePause = plays;
        box.StepSeconds(20);
        Assert.Equal(playsBeforePause, plays);
        TimeManager.Resume();
    }
}
