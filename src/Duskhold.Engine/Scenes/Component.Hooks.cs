namespace Duskhold.Engine.Scenes;

// The moments at which the engine calls a component.
public abstract partial class Component
{
    /// <summary>The hooks that its class overrides; known from its creation on.</summary>
    internal Hooks Overrides { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>The hook pass during which it was last enabled, and which it therefore sits out.</summary>
    internal long EnabledInPass { get; set; }

    internal void Call(Hooks hook, Collider? other = null)
    {
        try
        {
            Dispatch(hook, other!);
        }
        catch (Exception error) when (Faults.Contain(error)) { }
    }

    /// <summary>The node's pose has changed since it was last read.</summary>
    internal virtual void OnMoved() { }

    internal virtual void OnLayerChanged() { }

    /// <summary>Runs once, inside the call that first makes the node active in the hierarchy.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, before the first of the hooks that repeat.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after routines, tweens and animators.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnDestroy() { }

    void Dispatch(Hooks hook, Collider other)
    {
        switch (hook)
        {
            case Hooks.Create:
                OnCreate();
                break;
            case Hooks.Enable:
                OnEnable();
                break;
            case Hooks.Disable:
                OnDisable();
                break;
            case Hooks.Start:
                OnStart();
                break;
            case Hooks.FixedStep:
                OnFixedStep();
                break;
            case Hooks.Frame:
                OnFrame();
                break;
            case Hooks.LateFrame:
                OnLateFrame();
                break;
            case Hooks.TriggerEnter:
                OnTriggerEnter(other);
                break;
            case Hooks.TriggerStay:
                OnTriggerStay(other);
                break;
            case Hooks.TriggerExit:
                OnTriggerExit(other);
                break;
            case Hooks.Destroy:
                OnDestroy();
                break;
        }
    }
}
