namespace Duskhold.Game.Core;

/// <summary>One weighted reaction of a role to a kind of sound.</summary>
public sealed class SoundFeedback
{
    public SoundSourceType source;
    public int probability;
    public SoundFeedbackType feedback;

    /// <summary>Seconds of chasing or of facing the sound.</summary>
    public float arg;
}

/// <summary>What made a sound, or a smell, that enemies may notice.</summary>
public enum SoundSourceType
{
    None = -1,
    PlayerRunSound,
    PlayerRunSoundInFight,
    PlayerWeaponSound,
    PlayerSmell,
    PlayerOpenSound,
    PlayerSound,
}

/// <summary>What a role does about a sound.</summary>
public enum SoundFeedbackType
{
    None = -1,
    PatrolSound,
    ChaseSound,
    PatrolSoundThenBack,
    FaceToSound,
}
