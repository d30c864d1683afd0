namespace Duskhold.Engine.Animation;

/// <summary>How one named bone moves: a turn (a quaternion) and a shift from its rest pose, and its scale.</summary>
public sealed record Track(string Bone, Curve? Turn = null, Curve? Shift = null, Curve? Scale = null);

/// <summary>A message that a clip sends at a normalised time. Some names come with a number.</summary>
public readonly record struct AnimationEvent(float Time, string Name, int Number = 0);

/// <summary>A piece of movement, with the events that it sends in order of time.</summary>
/// <param name="Length">Seconds.</param>
public sealed record Clip(
    string Name,
    float Length,
    bool Loops,
    IReadOnlyList<Track> Tracks,
    IReadOnlyList<AnimationEvent> Events
)
{
    /// <summary>Moves nothing and sends nothing.</summary>
    public static Clip Empty { get; } = new("", 1, true, [], []);

    /// <summary>For a gait, the speed at which its feet keep to the ground; it plays faster or slower to match.</summary>
    public float Pace { get; init; }

    /// <summary>Its poses run from the end to the start. Its events do not.</summary>
    public bool Reversed { get; init; }
}
