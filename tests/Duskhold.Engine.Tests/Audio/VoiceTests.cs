/*
 * Plays short and long clips through speakers on a Run and watches the voices that the static
 * Mixer holds for them. Time moves only by run.Step, at 60 frames to the second, so a Blow is over
 * within 10 steps and a Moan lasts about 120.
 */
namespace Duskhold.Engine.Tests;

public sealed class VoiceTests : IDisposable
{
    static readonly Sound Blow = new("blow", 0.1f);
    static readonly Sound Moan = new("moan", 2);

    readonly Run run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void BlowAfterBlowTheSoundsEndAndMakeNoGarbage()
    {
        var speaker = new Node("Fist").Add<Speaker>();
        void Blows(int count)
        {
            for (int i = 0; i < count; i++)
            {
                speaker.PlayOneShot(Blow);
                speaker.PlayOneShot(Moan, 0.5f);
                run.Step(10);
            }
        }

        // The first 200 steps outlast a Moan, so the number of voices has settled before
        // allocation is measured.
        Blows(20);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Blows(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A Moan starts every 10 steps and lasts 120, so about 12 sound at once.
        Assert.InRange(Mixer.Voices.Count, 1, 13);
        run.Step(150);
        Assert.Empty(Mixer.Voices);
    }

    /// <summary>A clip's voice is lent to the next playing once the clip is over, and then belongs to that one alone.</summary>
    [Fact]
    public void ASpeakerWhoseClipIsOverHasNoHoldOnTheVoiceLentOn()
    {
        var door = new Node("Door").Add<Speaker>();
        door.Clip = Blow;
        door.Play();
        run.Step(10);
        Assert.False(door.IsPlaying);

        var zombie = new Node("Zombie").Add<Speaker>();
        zombie.PlayOneShot(Moan);
        var moaning = Assert.Single(Mixer.Voices);
        // Neither the stop nor the new clip may reach the voice that now plays for the zombie.
        door.Stop();
        door.Clip = Moan;
        Assert.False(door.IsPlaying);
        door.Play();
        run.Step();

        Assert.Equal(2, Mixer.Voices.Count(voice => voice.Sound == Moan && !voice.IsOver));
        Assert.Same(zombie, moaning.Speaker);
        Assert.True(door.IsPlaying);
    }
}
