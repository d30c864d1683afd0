/*
 * Builds an AnimatorController from a YAML set: the states become the base layer and the optional
 * overlay a second one. ReadLayer joins each state with its outgoing transitions, which come from
 * two sides: Triggered scans the layer for states that name a trigger, and Endings works out how
 * the state itself is left. The constructor reads the parameters before any state, because
 * triggers and conditions refer to them by index. Clips are read when a state first asks for them
 * and are kept by name.
 */
namespace Duskhold.Engine.Animation;

/// <summary>
/// Reads a set of moves. Its transitions are not listed: each state says what leads to it (<c>while</c>, <c>on</c>) and
/// what ends it (<c>then</c>, <c>yields</c>). See docs/adding-a-creature.md.
/// </summary>
sealed class ControllerReader
{
    /// <summary>As a <c>then</c>: whichever state's <c>while</c> holds.</summary>
    const string Rest = "rest";
    /// <summary>
    /// As a "yields": switches off the set's usual yields for one state.
    /// </summary>
    const string Never = "never";
    const float UsualFade = 0.18f;
    const float TriggerFade = 0.08f;

    static readonly string[] StateKeys =
        "clip blend seconds reverse events tag while on if from final then yields fade".Split(' ');

    /// <summary>
    /// "!=" must be tried before "=": split at "=", "Move!=1" would also fall into two, as "Move!"
    /// and "1".
    /// </summary>
    static readonly (string Sign, Comparison Comparison)[] Signs =
    [
        ("!=", Comparison.NotEqual),
        ("=", Comparison.Equal),
        ("<", Comparison.Less),
        (">", Comparison.Greater),
    ];

    readonly Yaml set;
    readonly PoseReader poses;
    readonly List<AnimatorParameter> parameters;
    readonly Dictionary<string, Clip> clips = [];

    ControllerReader(Yaml set, Rig? rig)
    {
        this.set = set.Only("extends", "rig", "poses", "clips", "parameters", "yields", "states", "overlay");
        poses = new PoseReader(rig, set["poses"]);
        parameters =
        [
            .. from entry in set["parameters"]?.Entries ?? []
            select new AnimatorParameter(entry.Key, entry.Value.As<ParameterKind>()),
        ];
    }

    public static AnimatorController Read(string name, Yaml set, Rig? rig)
    {
        var reader = new ControllerReader(set, rig);
        List<AnimatorState[]> layers = [reader.ReadLayer(set.Required("states"), set["yields"])];
        // The set's usual yields are for the base layer; an overlay state yields only if it says
        // so itself.
        if (set["overlay"] is { } overlay)
            layers.Add(reader.ReadLayer(overlay, null));
        return new AnimatorController(name, reader.parameters, layers);
    }

    /// <summary>A state that is given as nothing is taken out of what the set inherits.</summary>
    AnimatorState[] ReadLayer(Yaml states, Yaml? usualYield)
    {
        // Transitions are looked up in this filtered layer, so a "then" that still names a removed
        // state is an error.
        var layer = new OrderedDictionary<string, Yaml>(states.Entries.Where(state => !state.Value.IsEmpty));
        return
        [
            .. from state in layer
            select ReadState(state.Key, state.Value.Only(StateKeys)) with
            {
                Transitions = [.. Triggered(state.Key, layer), .. Endings(state.Key, layer, usualYield)],
            },
        ];
    }

    AnimatorState ReadState(string name, Yaml state)
    {
        var clip = state["clip"] is { } clipName ? FindClip(clipName) : Clip.Empty;
        // The changes go into a copy, because other states may use the same kept clip. Both event
        // lists are merged and sorted again, as Playback needs them in order of time.
        clip = clip with
        {
            Length = state["seconds"]?.Float ?? clip.Length,
            Reversed = state["reverse"]?.Bool ?? false,
            Events = [.. clip.Events.Concat(ClipReader.ReadEvents(state["events"])).OrderBy(sent => sent.Time)],
        };
        var made = new AnimatorState(name, clip) { Tag = state["tag"]?.Text ?? "" };
        // The blend clip is taken as it is: "seconds", "reverse" and "events" change the first
        // clip alone.
        return state["blend"]?.Words() switch
        {
            null or [] => made,
            [var other, var by] => made with { BlendClip = FindClip(other), BlendParameter = Parameter(by.Text, by) },
            _ => throw state.Error("expected a clip and a parameter to blend by"),
        };
    }

    /// <summary>A trigger works from any state that is not final, unless it lists the states that it works from.</summary>
    IEnumerable<Transition> Triggered(string from, OrderedDictionary<string, Yaml> layer)
    {
        bool isFinal = layer[from]["final"]?.Bool ?? false;
        foreach (var (name, state) in layer)
        {
            if (state["on"] is not { IsEmpty: false } trigger)
                continue;
            // A "from" list replaces the rule about final states, so it can also name a final one.
            // The state itself is not left out: unless it is final or its list omits it, its
            // trigger leads back to it.
            if (state["from"]?.Words().Any(source => source.Text == from) ?? !isFinal)
                yield return new Transition(name, state["fade"]?.Float ?? TriggerFade)
                {
                    Trigger = Parameter(trigger.Text, trigger),
                    Conditions = ReadConditions(state["if"]),
                };
        }
    }

    IEnumerable<Transition> Endings(string from, OrderedDictionary<string, Yaml> layer, Yaml? usualYield)
    {
        var state = layer[from];
        List<Transition> toRest = [.. Resting(layer).Where(way => way.To != from)];
        // A state with a "while" goes as soon as another state's "while" holds. Its "then" and
        // "yields" are not looked at.
        if (state["while"] is { IsEmpty: false })
            return toRest;

        List<Transition> endings = [];
        // The state's own "yields" comes first; without one, a final state has none and the others
        // take the usual one. Its conditions are added to those of each resting state, so with
        // "Move=1" here and "Armed=1" there, both must hold. No exit time is set, so the clip may
        // be cut short.
        if ((state["yields"] ?? (state["final"]?.Bool == true ? null : usualYield)) is { Text: not Never } yields)
            endings.AddRange(
                toRest.Select(way => way with { Conditions = [.. way.Conditions, .. ReadConditions(yields)] })
            );
        switch (state["then"])
        {
            case null or { IsEmpty: true }:
                break;
            // The same ways to rest, but from the clip's end on. The layer's first state is added
            // without conditions, so that there is a way out even when no "while" holds.
            case { IsText: true, Text: Rest }:
                endings.AddRange(
                    toRest.Append(new(layer.Keys.First(), UsualFade)).Select(way => way with { ExitTime = 1 })
                );
                break;
            case var then:
                endings.AddRange((then.IsList ? then.Items : [then]).Select(next => ReadOnward(next, layer)));
                break;
        }
        return endings;
    }

    /// <summary>
    /// The items of a "while" list are alternatives, each giving a transition of its own; the words
    /// within one item must all hold.
    /// </summary>
    IEnumerable<Transition> Resting(OrderedDictionary<string, Yaml> layer) =>
        from state in layer
        let cases = state.Value["while"]
        where cases is { IsEmpty: false }
        from conditions in cases.IsList ? cases.Items : [cases]
        select new Transition(state.Key, state.Value["fade"]?.Float ?? UsualFade)
        {
            Conditions = ReadConditions(conditions),
        };

    /// <summary>Reads a state and conditions. They are tested from the clip's end on or, after "now", at all times.</summary>
    Transition ReadOnward(Yaml text, OrderedDictionary<string, Yaml> layer)
    {
        // "now Idle Move=0" gives a transition to Idle with no exit time and one condition; "Idle
        // Move=0" gives the same with an exit time of 1.
        var words = text.Words();
        bool atOnce = words[0].Text == "now";
        var name = words[atOnce ? 1 : 0];
        var next = layer.GetValueOrDefault(name.Text) ?? throw text.Error($"there is no state {name}");
        return new Transition(name.Text, next["fade"]?.Float ?? TriggerFade)
        {
            ExitTime = atOnce ? null : 1,
            Conditions = [.. words.Skip(atOnce ? 2 : 1).Select(ReadCondition)],
        };
    }

    TransitionCondition[] ReadConditions(Yaml? text) => [.. (text?.Words() ?? []).Select(ReadCondition)];

    TransitionCondition ReadCondition(Yaml word)
    {
        // A sign must cut the word into exactly two, so "a=1=2" matches nothing and ends in the
        // error.
        foreach (var (sign, comparison) in Signs)
            if (word.Text.Split(sign) is [var name, var value])
                return new(Parameter(name, word), comparison, new Yaml(word.File, word.Line, value).Float);
        throw word.Expected("a condition such as Move=1");
    }

    /// <summary>
    /// The index stays valid in the controller because Read passes on this same list, in this
    /// order.
    /// </summary>
    int Parameter(string name, Yaml source) =>
        parameters.FindIndex(parameter => parameter.Name == name) is >= 0 and var index
            ? index
            : throw source.Error($"there is no parameter '{name}'");

    Clip FindClip(Yaml name)
    {
        if (clips.TryGetValue(name.Text, out var clip))
            return clip;
        // Whether read or found through another name, a clip is kept under the name asked for, so
        // both names give the same instance.
        var description = set["clips"]?[name.Text] ?? throw name.Error($"there is no clip {name}");

        // A clip that is only a name stands for that clip, so that a variant swaps a gait in one line.
        return clips[name.Text] = description.IsText
            ? FindClip(description)
            : ClipReader.Read(name.Text, description, poses);
    }
}
