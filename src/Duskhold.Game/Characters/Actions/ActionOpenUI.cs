namespace Duskhold.Game.Characters;

/// <summary>Opens a view at once. Going through the queue lets the action rules refuse it.</summary>
public sealed class ActionOpenUI : PlayerAction
{
    Action? openUI;

    public override PlayerActionType GetActionType() => PlayerActionType.OpenUI;

    public override void Init(object? first, object? second) => openUI = first as Action;

    public override IEnumerator Update()
    {
        Finish();
        openUI?.Invoke();
        yield break;
    }
}
