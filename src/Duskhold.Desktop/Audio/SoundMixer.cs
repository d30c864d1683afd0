namespace Duskhold.Desktop.Audio;

/// <summary>Mirrors the run's voices and sums them. The game's thread calls <see cref="Follow"/>, the device's <see cref="Mix"/>.</summary>
sealed class SoundMixer(Func<Sound, Task<Recording>> record)
{
    /// <summary>The share of a change of volume that is made in one frame: quick, but without a click.</summary>
    const float Easing = 0.004f;

    /// <summary>A sum beyond this is bent down, so that it never clips.</summary>
    const float Knee = 0.7f;

    readonly Lock turn = new();

    /// <summary>The tracks of the voices' playings, which the voices are lent to one after another.</summary>
    readonly Dictionary<(Voice, int), Track> tracks = [];
    readonly Stack<Track> spare = [];
    readonly Dictionary<Sound, int> namesakes = new(ReferenceEqualityComparer.Instance);
    readonly IdleCache<Sound, Task<Recording>> recordings = new(record);

    public void Follow()
    {
        recordings.EndFrame();
        namesakes.Clear();
        foreach (var voice in Mixer.Voices)
            namesakes[voice.Sound] = namesakes.GetValueOrDefault(voice.Sound) + 1;
        lock (turn)
        {
            foreach (var voice in Mixer.Voices)
            {
                if (
                    !voice.IsOver
                    && recordings[voice.Sound] is { IsCompletedSuccessfully: true } made
                    && !tracks.ContainsKey((voice, voice.Playing))
                )
                    tracks[(voice, voice.Playing)] = (spare.TryPop(out var track) ? track : new()).Begin(
                        made.Result,
                        voice
                    );
            }
            foreach (var (playing, track) in tracks)
            {
                var (voice, number) = playing;
                if (voice.Playing == number && !voice.IsFree)
                {
                    // A crowd that moans as one is louder than one of them, but not ten times as loud.
                    float share = 1 / MathF.Sqrt(namesakes.GetValueOrDefault(voice.Sound, 1));
                    track.Follow(voice, share);
                }
                else
                    // Lent to another playing before this one was seen to end, it may have been cut off, or loop.
                    track.LetGo(stopped: voice.Playing != number || voice.IsStopped);
                if ((voice.Playing != number || voice.IsOver) && track.IsSilent && tracks.Remove(playing))
                    spare.Push(track);
            }
        }
    }

    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (turn)
        {
            foreach (var track in tracks.Values)
                track.AddTo(output);
        }
        foreach (ref var frame in output)
            frame = new(Limit(frame.X), Limit(frame.Y));
    }

    static float Limit(float sample) =>
        MathF.Abs(sample) <= Knee
            ? sample
            : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);

    sealed class Track
    {
        /// <summary>A sound that took longer than this to make joins in where the game has got to.</summary>
        const float LongestDelay = 0.25f;

        Recording recording = null!;
        double position;
        float gain;
        float wantedGain;
        float pitch;
        bool loops;
        bool halts;

        public Track Begin(Recording recording, Voice first)
        {
            this.recording = recording;
            position = first.Position > LongestDelay ? (double)first.Position * Recording.Rate % recording.Length : 0;
            gain = first.Position > LongestDelay || first.Loops ? 0 : first.Gain;
            (wantedGain, pitch, loops, halts) = (0, 0, false, false);
            return this;
        }

        public bool IsSilent => position >= recording.Length || (halts && gain < Recording.Inaudible);

        public void Follow(Voice voice, float share)
        {
            (halts, pitch, loops) = (
                voice.IsStopped || voice.IsPaused || voice.Pitch <= 0,
                MathF.Max(0, voice.Pitch),
                voice.Loops
            );
            wantedGain = halts ? 0 : voice.Gain * share;
        }

        /// <summary>Its playing is over: it plays out as it was, unless it was cut off.</summary>
        public void LetGo(bool stopped)
        {
            halts |= stopped;
            loops &= !stopped;
            if (halts)
                wantedGain = 0;
        }

        public void AddTo(Span<Vector2> output)
        {
            for (int i = 0; i < output.Length && !IsSilent; i++)
            {
                gain =
                    MathF.Abs(wantedGain - gain) < Recording.Inaudible
                        ? wantedGain
                        : gain + (wantedGain - gain) * Easing;
                output[i] += recording.At(position) * gain;
                position += pitch;
                if (loops && position >= recording.Length)
                    position %= recording.Length;
            }
        }
    }
}
