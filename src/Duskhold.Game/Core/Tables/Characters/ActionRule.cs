namespace Duskhold.Game.Core;

/// <summary>How a new action of the hero treats the one that is running.</summary>
public sealed class ActionRule
{
    public ActionPriority[] actionPrioritys = [];
    public SpecialActionRule[] specialActionRules = [];

    public ActionPriority? GetActionPriority(PlayerActionType type)
    {
        foreach (var row in actionPrioritys)
        {
            if (row.type == type)
                return row;
        }
        return null;
    }

    public bool GetSpecialRule(PlayerActionType curAction, PlayerActionType newAction, out SiblingEffect effect)
    {
        foreach (var rule in specialActionRules)
        {
            if (rule.curAction != curAction || rule.newAction != newAction)
                continue;
            effect = rule.effect;
            return true;
        }
        effect = SiblingEffect.Ineffect;
        return false;
    }
}

/// <summary>The rank of a kind of action.</summary>
public sealed class ActionPriority
{
    public PlayerActionType type;
    public int priority;

    /// <summary>What it does to a running action of equal priority.</summary>
    public SiblingEffect effect;
}

/// <summary>An exception to the priorities for one pair of actions.</summary>
public sealed class SpecialActionRule
{
    public PlayerActionType curAction;
    public PlayerActionType newAction;
    public SiblingEffect effect;
}

/// <summary>The kinds of action in the hero's queue.</summary>
public enum PlayerActionType
{
    None,
    AttackCannotBreak,
    AutoReload,
    Beaten,
    AttackCanBreak,
    ClickFloorMove,
    ClickNPC,
    ClickZombie,
    HandReload,
    Prepare,
    PutDown,
    TakeOffBag,
    HandMove,
    OpenUI,
}

/// <summary>What a new action does to the running one.</summary>
public enum SiblingEffect
{
    None = -1,
    Interrupt,
    Ineffect,
    SelfIneffect,
    SaveInterrupt,
    ContinueExecute,
    IgnoreCur,
    Parellel,
}
