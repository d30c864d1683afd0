namespace Duskhold.Desktop.Audio;

/// <summary>Mirrors the run's voices and sums them. The game's thread calls <see cref="Follow"/>, the device's <see cref="Mix"/>.</summary>
sealed class SoundMixer(Func<Sound, Task<Recording>> record)
{
    /// <summary>The share of a change of volume that is made in one frame: quick, but without a click.</summary>
    const float Easing = 0.004f;

    /// <summary>A sum beyond this is bent down, so that it never clips.</summary>
    const float Knee = 0.7f;

    readonly Lock turn = new();
    readonly Dictionary<Voice, Track> tracks = [];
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
                    && !tracks.ContainsKey(voice)
                )
                    tracks[voice] = new(made.Result, voice);
            }
            foreach (var (voice, track) in tracks)
            {
                // A crowd that moans as one is louder than one of them, but not ten times as loud.
                float share = 1 / MathF.Sqrt(namesakes.GetValueOrDefault(voice.Sound, 1));
                track.Follow(voice, share);
                if (voice.IsOver && track.IsSilent)
                    tracks.Remove(voice);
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

    sealed class Track(Recording recording, Voice first)
    {
        /// <summary>A sound that took longer than this to make joins in where the game has got to.</summary>
        const float LongestDelay = 0.25f;

        double position =
            first.Position > LongestDelay ? (double)first.Position * Recording.Rate % recording.Length : 0;
        float gain = first.Position > LongestDelay || first.Loops ? 0 : first.Gain;
        float wantedGain;
        float pitch;
        bool loops;
        bool halts;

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
