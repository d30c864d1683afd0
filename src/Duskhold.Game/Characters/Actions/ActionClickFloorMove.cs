namespace Duskhold.Game.Characters;

/// <summary>Walks to a point on the floor, and stops there or wherever it is cut short.</summary>
public sealed class ActionClickFloorMove : PlayerAction
{
    Vector3 destination;

    public override PlayerActionType GetActionType() => PlayerActionType.ClickFloorMove;

    /// <param name="first">The point.</param>
    public override void Init(object? first, object? second) => destination = first is Vector3 point ? point : Hero.pos;

    public override void OnEnter() => Hero.agent.destination = destination;

    public override IEnumerator Update()
    {
        while (Hero.agent.working || Hero.agent.pathPending)
            yield return null;
        Finish();
    }

    public override void OnExit(bool clear) => Hero.agent.Stop();
}
