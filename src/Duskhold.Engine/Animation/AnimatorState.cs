namespace Duskhold.Engine.Animation;

/// <summary>One state of a layer: a clip, or two that a float parameter blends, and the ways out of it.</summary>
public sealed record AnimatorState(string Name, Clip Clip)
{
    public string Tag { get; init; } = "";

    /// <summary>The clip that takes over as the blend parameter goes from 0 to 1.</summary>
    public Clip? BlendClip { get; init; }

    /// <summary>The index of the blend parameter.</summary>
    public int BlendParameter { get; init; }

    /// <summary>Tried in order. A transition from any state is listed in each of them.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    public IEnumerable<Clip> Clips => BlendClip is null ? [Clip] : [Clip, BlendClip];
}

/// <summary>A way from one state to another, taken when all that it asks for is met.</summary>
/// <param name="Fade">Seconds.</param>
public sealed record Transition(string To, float Fade)
{
    /// <summary>The index of the trigger that it uses up, or -1. Only such a transition breaks into a fade.</summary>
    public int Trigger { get; init; } = -1;

    /// <summary>The normalised time that the state must have reached, if any.</summary>
    public float? ExitTime { get; init; }

    public TransitionCondition[] Conditions { get; init; } = [];
}

/// <summary>How a parameter is compared with a number.</summary>
public enum Comparison
{
    Equal,
    NotEqual,
    Less,
    Greater,
}

/// <summary>A test on the parameter of some index. A bool is 0 or 1.</summary>
public readonly record struct TransitionCondition(int Parameter, Comparison Comparison, float Value)
{
    internal bool Holds(float[] values) =>
        Comparison switch
        {
            Comparison.Equal => values[Parameter] == Value,
            Comparison.NotEqual => values[Parameter] != Value,
            Comparison.Less => values[Parameter] < Value,
            _ => values[Parameter] > Value,
        };
}

/// <summary>A state as it plays. The normalised time grows past 1, on held and on looping clips alike.</summary>
public readonly record struct StateInfo(string Name, string Tag, float Length, float NormalizedTime)
{
    /// <summary>What a layer reports when there is no such state.</summary>
    public static StateInfo None => new("", "", 0, 0);

    public bool HasTag(string tag) => Tag == tag;
}
