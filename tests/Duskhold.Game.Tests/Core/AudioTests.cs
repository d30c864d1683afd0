namespace Duskhold.Game.Tests;

public sealed class AudioTests
{
    const int Slot = 1;
    const int First = AudioManager.SOUND_ID_WORLDMAP_BGM;
    const int Second = AudioManager.SOUND_ID_DLC_BGM;

    static Speaker Speaker => AudioManager.Instance.ap.Node.GetAll<Speaker>()[Slot];

    [Fact]
    public void ALoopGoesOnUntilItOrAnyLoopIsStopped()
    {
        using var box = new Sandbox();
        AudioManager.PlayBackgroundMusic(First, Slot, 0.3f);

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

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.5f, false)]
    [InlineData(-1, false)]
    public void AnAmbientSoundFlashesItsLights(float lightOff, bool staysLit)
    {
        using var box = Sandbox.In(Household.Scene, story: false);
        var node = new Node("Thunder");
        var (speaker, light, effect) = (node.Add<Speaker>(), node.Add<Light>(), node.Add<AudioEffect>());
        (speaker.Clip, light.Enabled) = (new Sound("Clap", Length: 1), false);
        (effect.audioSounce, effect.lights, effect.delay, effect.lightOff) = (speaker, [light], 1, lightOff);
        effect.sleepMin = effect.sleepMax = 10;

        box.StepSeconds(0.8f);
        Assert.False(speaker.IsPlaying || light.Enabled);
        box.StepSeconds(0.5f);
        Assert.True(speaker.IsPlaying && light.Enabled);
        box.StepSeconds(2);
        Assert.Equal((false, staysLit), (speaker.IsPlaying, light.Enabled));
    }

    static void AssertPlays(int id, float volume)
    {
        Assert.Equal(($"{id}", true), (Speaker.Clip?.Name, Speaker.IsPlaying));
        Assert.Equal(volume, Speaker.Volume, tolerance: 0.02f);
    }
}
