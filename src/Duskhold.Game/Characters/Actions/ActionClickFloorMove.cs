namespace Duskhold.Game.Characters;

/// <summary>Walks to a point.</summary>
public sealed class ActionClickFloorMove : PlayerAction
{
    Vector3 destination;

    public override PlayerActionType GetActionType() => PlayerActionType.ClickFloorMove;

    public override void Init(object? first, object? second) => destination = first as Vector3? ?? Hero.pos;

    public override void OnEnter() => Hero.agent.destination = destination;

    public override IEnumerator Update()
    {
        while (Hero.moving)
            yield return null;
        Finish();
    }

    public override void OnExit(bool clear) => Hero.agent.Stop();
}
