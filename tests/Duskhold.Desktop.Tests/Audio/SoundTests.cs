/*
 * Renders small sound recipes and measures the result, with Peak for loudness and Hertz for pitch.
 * Enter puts a recipe into the Content of a new Run, Render turns it into a Recording, and Mixing
 * gives a SoundMixer the recording of Hum for Speakers to play. The mix tests change a Speaker,
 * then call Listen, which lets the mixer follow the change before it mixes. Each Run stays in runs
 * until Dispose, and runs[0] is the one that a mix test steps.
 */
namespace Duskhold.Desktop.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// The attack and release are so short that the level holds nearly from end to end, so an
    /// expected peak is 0.5 times the volumes applied to it.
    /// </summary>
    const string Hum = "{ length: 1, level: 0.5, loop: true, layers: [sine pitch 400 attack 0.0001 release 0.0001] }";

    readonly List<Run> runs = [];

    public void Dispose() => runs.ForEach(run => run.Dispose());

    [Theory]
    [InlineData("A4 -", 440, 440)]
    [InlineData("C#3 | Bb5", 138.6, 932.3)]
    [InlineData(". A3", 0, 220)]
    public void AScorePlaysItsNotesInTurn(string notes, double first, double second)
    {
        var recording = Render($"{{ length: 2, beats: 2, level: 0.5, parts: [{{ play: sine, notes: {notes} }}] }}");
        // Each beat lasts a second, so the half second from 0.25 or 1.25 stays inside one note.
        // One crossing more or less in it shifts the result by 2 Hz, which the tolerance of 3
        // allows.
        double HertzFrom(float second) =>
            Hertz([
                .. Enumerable
                    .Range((int)(second * Recording.Rate), Recording.Rate / 2)
                    .Select(frame => recording[frame]),
            ]);

        Assert.Equal(first, HertzFrom(0.25f), tolerance: 3);
        Assert.Equal(second, HertzFrom(1.25f), tolerance: 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatRunsPastTheEndOfALoopSoundsAtItsStart(bool loops)
    {
        // The sine runs from 0.8 to 1.2 in a recording of 1 second, so 0.2 seconds are left over.
        // Only a loop may lay them over the start, where the first tenth of a second is measured.
        var recording = Render($"{{ length: 1, level: 0.5, loop: {loops}, layers: [sine at 0.8 for 0.4] }}");
        Assert.Equal(
            loops,
            Peak([.. Enumerable.Range(0, Recording.Rate / 10).Select(frame => recording[frame])]) > 0.4f
        );
    }

    [Theory]
    [InlineData("level: 0.5, layers: [gong]", "no source or patch 'gong'")]
    [InlineData("level: 0.5, layers: [sine loud 2]", "no setting 'loud'")]
    [InlineData("level: 1.5, layers: [sine]", "a level from")]
    [InlineData("level: 0.5, layers: [sine at 3]", "is silent")]
    [InlineData("level: 0.5, beats: 4, parts: [{ play: sine, notes: H4 }]", "a note such as")]
    public void TheCheckNamesTheLineOfABrokenSound(string recipe, string problem)
    {
        Enter($"{{ length: 1, {recipe} }}");
        string found = Assert.Single(new SoundCheck().FindProblems());
        Assert.StartsWith("sounds/effects/test.yaml:1", found);
        Assert.Contains(problem, found);
    }

    [Fact]
    public void TheMixFollowsVolumePitchPauseAndStop()
    {
        var (mixer, sound) = Mixing();
        var speaker = new Node("Speaker").Add<Speaker>();
        (speaker.Clip, speaker.Loop, speaker.Volume) = (sound, true, 0.5f);
        speaker.Play();
        // Listening for 2.5 seconds outlasts the 1 second of sound, so the end is heard only if
        // the loop comes round. Level 0.5 times volume 0.5 gives 0.25.
        Assert.Equal(0.25, Peak(Listen(mixer, seconds: 2.5f)), tolerance: 0.02);

        (Mixer.SoundVolume, Mixer.SoundPitch) = (-20, 0.5f);
        var slowed = Listen(mixer);
        // The volume is in decibels: -20 is a tenth of the amplitude, so 0.25 becomes 0.025. Half
        // the pitch turns 400 Hz into 200.
        Assert.Equal(0.025, Peak(slowed), tolerance: 0.003);
        Assert.Equal(200, Hertz(slowed), tolerance: 6);

        speaker.Pause();
        Assert.Equal(0, Peak(Listen(mixer)));
        speaker.Resume();
        Assert.NotEqual(0, Peak(Listen(mixer)));
        speaker.Stop();
        Assert.Equal(0, Peak(Listen(mixer)));
    }

    [Fact]
    public void ManyOneShotsNeverClipAndThenEnd()
    {
        var (mixer, sound) = Mixing();
        var speaker = new Node("Speaker").Add<Speaker>();
        for (int i = 0; i < 30; i++)
            speaker.PlayOneShot(sound);
        // Thirty playings in step would add up to 30 * 0.5 = 15, so the mix has to hold them
        // within 1 and still be loud.
        Assert.InRange(Peak(Listen(mixer)), 0.9f, 1);
        // The part measured lies 1.3 to 1.5 seconds into the mix, past the sound's 1 second. A
        // one-shot ends there even though the recipe loops.
        Assert.Equal(0, Peak(Listen(mixer, seconds: 1)));
    }

    /// <summary>Each voice is lent to the next playing once its own is over, and its track in the mix with it.</summary>
    [Fact]
    public void OneShotAfterOneShotIsHeardWithoutGarbage()
    {
        var (mixer, sound) = Mixing();
        var speaker = new Node("Speaker").Add<Speaker>();
        // Made once and mixed into again at every step, so that the test adds no garbage of its
        // own to the count.
        var frame = new Vector2[Recording.Rate / Clock.FramesPerSecond];
        // The faintest of the playings' peaks.
        float Play(int times)
        {
            float faintest = float.MaxValue;
            for (int i = 0; i < times; i++)
            {
                float peak = 0;
                speaker.PlayOneShot(sound, 0.5f);
                // Runs for 1.2 seconds, so the 1 second sound is over and its voice free before
                // the next playing.
                for (int step = 0; step < 1.2f * Clock.FramesPerSecond; step++)
                {
                    runs[0].Step();
                    mixer.Follow();
                    mixer.Mix(frame);
                    foreach (var sample in frame)
                        peak = MathF.Max(peak, MathF.Abs(sample.X));
                }
                faintest = MathF.Min(faintest, peak);
            }
            return faintest;
        }

        Play(3);
        // What happens once, such as the runtime still warming up under a heavy load, may allocate in one window of
        // playings; a playing that allocates does so in every window.
        long fewest = long.MaxValue;
        float faintest = 0;
        for (int window = 0; window < 3 && fewest > 0; window++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            faintest = Play(5);
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, fewest);
        Assert.Equal(0.25, faintest, tolerance: 0.02);
    }

    [Fact]
    public void ALoopCutOffFadesWhileItsVoicePlaysTheNextSound()
    {
        var (mixer, sound) = Mixing();
        var (hum, shot) = (new Node("Hum").Add<Speaker>(), new Node("Shot").Add<Speaker>());
        (hum.Clip, hum.Loop, hum.Volume) = (sound, true, 0.5f);
        hum.Play();
        Listen(mixer);
        hum.Stop();
        runs[0].Step();
        shot.PlayOneShot(sound, 0.1f);
        // The shot has taken over the voice that the hum let go of, rather than adding a second
        // one.
        Assert.Single(Mixer.Voices);

        // The shot alone peaks at 0.1 * 0.5 = 0.05; a hum still sounding at 0.25 would drown it.
        Assert.Equal(0.05, Peak(Listen(mixer)), tolerance: 0.01);
        runs[0].Step(70);
        Assert.Equal(0, Peak(Listen(mixer, seconds: 1)));
    }

    static float Peak(Vector2[] frames) => frames.Max(frame => MathF.Abs(frame.X));

    /// <summary>
    /// Counts the upward crossings of zero and scales them to a second: 80 crossings in a fifth of
    /// a second make 400. Silence has no sample below zero and so gives 0.
    /// </summary>
    static double Hertz(Vector2[] frames) =>
        frames.Zip(frames.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0)
        * (double)Recording.Rate
        / frames.Length;

    /// <summary>The last fifth of a second of so many.</summary>
    static Vector2[] Listen(SoundMixer mixer, float seconds = 0.5f)
    {
        var frames = new Vector2[(int)(seconds * Recording.Rate)];
        mixer.Follow();
        mixer.Mix(frames);
        return frames[^(Recording.Rate / 5)..];
    }

    Sound Enter(string recipe)
    {
        runs.Add(new(new() { Content = new([new ContentFile("sounds/effects/test.yaml", () => $"1: {recipe}")]) }));
        return Content.Load<Sound>("Audio/1")!;
    }

    Recording Render(string recipe)
    {
        var sound = Enter(recipe);
        return new Synthesiser(Content.Library).Render(sound);
    }

    (SoundMixer, Sound) Mixing()
    {
        // Render has to come first, since the Enter inside it sets up the Content that the Load
        // below reads. The finished task spares the mixer any wait.
        var recording = Task.FromResult(Render(Hum));
        return (new(_ => recording), Content.Load<Sound>("Audio/1")!);
    }
}
