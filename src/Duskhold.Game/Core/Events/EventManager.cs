/*
 * Delivers notifications synchronously: registering adds a handler to the delegate stored under
 * the id, and firing invokes that delegate on the caller's stack. The overload chosen by the
 * argument picks the channel, so both sides must agree on it. Apart from the channels, two single
 * hooks let a view answer requests to move the focus.
 */
namespace Duskhold.Game.Core;

/// <summary>Asks the open view to move the gamepad focus from one list into its neighbour.</summary>
public delegate bool SpanHandler(Node source, int index, bool direction);

/// <summary>The notification bus: three separate channels (no argument, int, text), each keyed by event id.</summary>
public sealed partial class EventManager : Singleton<EventManager>
{
    readonly Dictionary<string, Action> dict = [];
    readonly Dictionary<string, Action<int>> intDict = [];
    readonly Dictionary<string, Action<string>> stringDict = [];

    EventManager() { }

    /// <summary>
    /// Assigning replaces the hook set before, and null clears it. It is kept in Run.State, not in
    /// a static field of this class.
    /// </summary>
    public static SpanHandler? TrySpanRow
    {
        get => Run.State<SpanHooks>().Row;
        set => Run.State<SpanHooks>().Row = value;
    }

    public static SpanHandler? TrySpanCol
    {
        get => Run.State<SpanHooks>().Column;
        set => Run.State<SpanHooks>().Column = value;
    }

    /// <summary>
    /// False both when no hook is set and when the hook declines.
    /// </summary>
    public static bool FireTrySpanRow(Node source, int index, bool upOrDown) =>
        TrySpanRow?.Invoke(source, index, upOrDown) ?? false;

    public static bool FireTrySpanCol(Node source, int index, bool leftOrRight) =>
        TrySpanCol?.Invoke(source, index, leftOrRight) ?? false;

    public void RegistEvent(string id, Action handler) => Add(dict, id, handler);

    public void RegistEvent(string id, Action<int> handler) => Add(intDict, id, handler);

    public void RegistEvent(string id, Action<string> handler) => Add(stringDict, id, handler);

    public void RemoveRegistEvent(string id, Action handler) => Remove(dict, id, handler);

    public void RemoveRegistEvent(string id, Action<int> handler) => Remove(intDict, id, handler);

    public void RemoveRegistEvent(string id, Action<string> handler) => Remove(stringDict, id, handler);

    /// <summary>Calls the handlers at once, in order. Changes they make to the list count from the next firing.</summary>
    public void FireEvent(string id) => dict.GetValueOrDefault(id)?.Invoke();

    /// <summary>
    /// An id without handlers does nothing. An exception in one handler keeps the later ones from
    /// running and reaches the caller.
    /// </summary>
    public void FireEvent(string id, int value) => intDict.GetValueOrDefault(id)?.Invoke(value);

    public void FireEvent(string id, string value) => stringDict.GetValueOrDefault(id)?.Invoke(value);

    /// <summary>
    /// Combine accepts null for a new id and appends otherwise, so a handler registered twice is
    /// called twice.
    /// </summary>
    static void Add<T>(Dictionary<string, T> channel, string id, T handler)
        where T : Delegate => channel[id] = (T)Delegate.Combine(channel.GetValueOrDefault(id), handler);

    static void Remove<T>(Dictionary<string, T> channel, string id, T handler)
        where T : Delegate
    {
        // Takes out the last matching entry only, matched by method and target. When none is left
        // the result is null and the key goes too; an unknown id ends there harmlessly.
        if (Delegate.Remove(channel.GetValueOrDefault(id), handler) is T rest)
            channel[id] = rest;
        else
            channel.Remove(id);
    }

    sealed class SpanHooks
    {
        public SpanHandler? Row;
        public SpanHandler? Column;
    }
}
