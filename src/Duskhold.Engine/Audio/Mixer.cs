namespace Duskhold.Engine.Audio;

/// <summary>What a speaker plays into.</summary>
public enum Channel
{
    Sound,
    Music,
}

/// <summary>The levels of a run, and all that is being played in it.</summary>
public static class Mixer
{
    /// <summary>In decibels; minus infinity is silence.</summary>
    public static ref float MusicVolume => ref State.MusicVolume;

    /// <inheritdoc cref="MusicVolume"/>
    public static ref float SoundVolume => ref State.SoundVolume;

    /// <summary>The speed of the sound channel; 1 is as made.</summary>
    public static ref float SoundPitch => ref State.SoundPitch;

    /// <summary>A factor over both channels.</summary>
    public static ref float MasterVolume => ref State.MasterVolume;

    public static ref bool IsPaused => ref State.IsPaused;

    public static ListView<Voice> Voices => new(State.Voices);

    static Desk State => Run.State<Desk>();

    internal static float GainOf(Channel channel) =>
        MasterVolume * MathF.Pow(10, (channel == Channel.Music ? MusicVolume : SoundVolume) / 20);

    internal static float PitchOf(Channel channel) => channel == Channel.Sound ? SoundPitch : 1;

    internal static Voice Add(Speaker speaker, Sound sound, bool isOneShot, float scale)
    {
        var desk = State;
        var voice = (desk.Spare.TryPop(out var spare) ? spare : new()).Begin(speaker, sound, isOneShot, scale);
        desk.Voices.Add(voice);
        return voice;
    }

    sealed class Desk : IFrameSystem
    {
        public readonly List<Voice> Voices = [];

        /// <summary>Voices whose playing is over, to be lent to the next.</summary>
        public readonly Stack<Voice> Spare = [];

        public float MusicVolume;
        public float SoundVolume;
        public float SoundPitch = 1;
        public float MasterVolume = 1;
        public bool IsPaused;

        public FramePhase Phase => FramePhase.End;

        public void Advance()
        {
            int kept = 0;
            for (int i = 0; i < Voices.Count; i++)
            {
                var voice = Voices[i];
                if (voice.IsOver)
                {
                    voice.Free();
                    Spare.Push(voice);
                }
                else
                    Voices[kept++] = voice;
            }
            Voices.RemoveRange(kept, Voices.Count - kept);
            foreach (var voice in Voices)
                voice.Advance();
        }
    }
}
