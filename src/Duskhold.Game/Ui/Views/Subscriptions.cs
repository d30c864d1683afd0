namespace Duskhold.Game.Ui;

/// <summary>The events that a view hears while it is shown, so that it can drop them all at once.</summary>
public sealed class Subscriptions
{
    readonly List<Action> undo = [];

    public void Add(string id, Action handler)
    {
        EventManager.Instance.RegistEvent(id, handler);
        undo.Add(() => EventManager.Instance.RemoveRegistEvent(id, handler));
    }

    public void Add(string id, Action<int> handler)
    {
        EventManager.Instance.RegistEvent(id, handler);
        undo.Add(() => EventManager.Instance.RemoveRegistEvent(id, handler));
    }

    public void Add(string id, Action<string> handler)
    {
        EventManager.Instance.RegistEvent(id, handler);
        undo.Add(() => EventManager.Instance.RemoveRegistEvent(id, handler));
    }

    /// <summary>Also runs the handler now, to show the state as it is.</summary>
    public void Follow(string id, Action handler)
    {
        Add(id, handler);
        handler();
    }

    public void Clear()
    {
        undo.ForEach(remove => remove());
        undo.Clear();
    }
}
