namespace Duskhold.Engine.Animation;

/// <summary>What an animator's input holds.</summary>
public enum ParameterKind
{
    Int,
    Float,
    Bool,
    Trigger,
}

/// <summary>A named input of an animator.</summary>
public sealed record AnimatorParameter(string Name, ParameterKind Kind);

/// <summary>The parameters and states that an animator runs. An override set is a controller with the same state names.</summary>
public sealed class AnimatorController : IAsset
{
    readonly Dictionary<string, int> parameterIndices;
    readonly Dictionary<string, AnimatorState>[] statesByName;

    /// <param name="layers">The states of each layer; a layer starts in its first state.</param>
    public AnimatorController(
        string name,
        IReadOnlyList<AnimatorParameter> parameters,
        IReadOnlyList<IReadOnlyList<AnimatorState>> layers
    )
    {
        Name = name;
        Parameters = parameters;
        Layers = layers;
        parameterIndices = parameters.Index().ToDictionary(entry => entry.Item.Name, entry => entry.Index);
        statesByName = [.. layers.Select(states => states.ToDictionary(state => state.Name))];
    }

    public string Name { get; }

    public IReadOnlyList<AnimatorParameter> Parameters { get; }

    public IReadOnlyList<IReadOnlyList<AnimatorState>> Layers { get; }

    /// <summary>Every event of every clip.</summary>
    public IEnumerable<AnimationEvent> Events =>
        Layers.SelectMany(states => states).SelectMany(state => state.Clips).SelectMany(clip => clip.Events);

    public AnimatorState? FindState(string name, int layer = 0) =>
        layer < statesByName.Length ? statesByName[layer].GetValueOrDefault(name) : null;

    /// <summary>The parameter's place in <see cref="Parameters"/>, or -1.</summary>
    public int IndexOf(string parameter) => parameterIndices.GetValueOrDefault(parameter, -1);
}
