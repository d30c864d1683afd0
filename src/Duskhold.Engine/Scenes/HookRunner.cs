/*
 * Keeps the run's components that override a repeating hook, one list for each such hook, and
 * calls them in passes. A component is enrolled once, when it is created, and its class's
 * overrides decide which lists it joins. NoteEnabled queues it while its start hook is owed, and
 * RunStarts empties that queue. Passes call only live, started components, so starts have to run
 * before them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Duskhold.Engine.Scenes;

/// <summary>Runs the start hooks and the repeating hooks, in the order in which the components were created.</summary>
sealed class HookRunner
{
    static readonly ConcurrentDictionary<Type, Hooks> OverridesByType = new();

    readonly List<Component> starting = [];
    readonly List<Component> fixedStep = [];
    readonly List<Component> frame = [];
    readonly List<Component> lateFrame = [];
    /// <summary>
    /// Counts passes of all three kinds together. The first is 1, so a component enabled before any
    /// pass, noted with 0, sits none out.
    /// </summary>
    long pass;

    public void Enrol(Component component)
    {
        var hooks = component.Overrides = OverridesByType.GetOrAdd(component.GetType(), FindOverrides);
        // A class without a start hook counts as started at once and is never queued.
        component.IsStarted = !hooks.HasFlag(Hooks.Start);
        if (hooks.HasFlag(Hooks.FixedStep))
            fixedStep.Add(component);
        if (hooks.HasFlag(Hooks.Frame))
            frame.Add(component);
        if (hooks.HasFlag(Hooks.LateFrame))
            lateFrame.Add(component);
    }

    public void NoteEnabled(Component component)
    {
        component.EnabledInPass = pass;
        if (!component.IsStarted)
            starting.Add(component);
    }

    public void RunStarts()
    {
        // The count is read anew each turn, so a component enabled by a start hook starts in this
        // same call. One that is no longer live is dropped, and queued again when next enabled.
        for (int i = 0; i < starting.Count; i++)
        {
            if (starting[i] is not { IsLive: true, IsStarted: false } component)
                continue;
            // Set before the call, so that a hook that throws is not run again and a second entry
            // for the component is skipped.
            component.IsStarted = true;
            component.Call(Hooks.Start);
        }
        starting.Clear();
    }

    public void RunFixedStep() => RunPass(fixedStep, Hooks.FixedStep);

    public void RunFrame() => RunPass(frame, Hooks.Frame);

    public void RunLateFrame() => RunPass(lateFrame, Hooks.LateFrame);

    /// <summary>
    /// A hook counts when the method found is declared below Component, at whatever level of
    /// inheritance.
    /// </summary>
    static Hooks FindOverrides(Type type) =>
        Enum.GetValues<Hooks>()
            .Where(hook =>
                type.GetMember($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic)
                    .OfType<MethodInfo>()
                    .Any(method => method.DeclaringType != typeof(Component))
            )
            .Aggregate(Hooks.None, (all, hook) => all | hook);

    void RunPass(List<Component> components, Hooks hook)
    {
        pass++;
        bool anyDestroyed = false;
        // Components enrolled during the pass are reached too, but one enabled in pass 7 carries 7
        // and is first called in a later pass.
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsLive && component.IsStarted && component.EnabledInPass != pass)
                component.Call(hook);
            anyDestroyed |= component.IsDestroyed;
        }
        // Removal waits for the end, as it would shift the indices of the loop.
        if (anyDestroyed)
            components.RemoveAll(static component => component.IsDestroyed);
    }
}
