namespace Duskhold.Game.Characters;

/// <summary>A sound that an enemy has heard, and what it has decided to do about it.</summary>
public struct SoundData
{
    /// <summary>The sound is being followed.</summary>
    public bool heardSound;

    /// <summary>The warning sign for it has been shown.</summary>
    public bool soundWarn;
    public Vector3 position;
    public SoundSourceType sourceType;
    public SoundFeedbackType feedbackType;

    /// <summary>Seconds that the reaction lasts.</summary>
    public float feedbackArg;

    public void Reset() => this = new() { sourceType = SoundSourceType.None, feedbackType = SoundFeedbackType.None };
}
