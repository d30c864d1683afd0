namespace Duskhold.Engine.Animation;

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
