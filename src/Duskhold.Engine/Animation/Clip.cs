namespace Duskhold.Engine.Animation;

/// <summary>How one named bone moves: a turn (a quaternion) and a shift from its rest pose, and its scale.</summary>
public sealed record Track(string Bone, Curve? Turn = null, Curve? Shift = null, Curve? Scale = null);

/// <summary>A message that a clip sends at a normalised time: a text, or else the id of a sound.</summary>
public readonly record struct ClipEvent(float Time, string? Text, int Sound = 0);

/// <summary>A piece of movement, with the events that it sends in order of time.</summary>
/// <param name="Length">Seconds.</param>
public sealed record Clip(
    string Name,
    float Length,
    bool Loops,
    IReadOnlyList<Track> Tracks,
    IReadOnlyList<ClipEvent> Events
)
{
    /// <summary>Moves nothing and sends nothing.</summary>
    public static Clip Empty { get; } = new("", 1, true, [], []);

    /// <summary>For a gait, the speed at which its feet keep to the ground; it plays faster or slower to match.</summary>
    public float Pace { get; init; }
}

/// <summary>A component that hears the events of the animator on its node.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string text);

    void PlaySound(int soundID);
}
