/*
 * Writes each life-cycle and contact hook into Heard in the order they come, so that tests can
 * compare the whole story or pick words from it. Number counts fixed steps. EachFrame is read anew
 * in each frame, so an action may clear or replace itself.
 */
namespace Duskhold.Engine.Tests;

/// <summary>A component that notes its hooks, and does in a frame whatever a test wants.</summary>
public sealed class Probe : Component
{
    public readonly List<string> Heard = [];
    public Node? Friend;
    public int Number;
    public Action? EachFrame;

    protected override void OnCreate() => Heard.Add("create");

    protected override void OnEnable() => Heard.Add("enable");

    protected override void OnDisable() => Heard.Add("disable");

    protected override void OnStart() => Heard.Add("start");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnFixedStep() => Number++;

    protected override void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Node.Name}");

    protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Node.Name}");

    protected override void OnDestroy() => Heard.Add("destroy");
}
