namespace Duskhold.Game.Characters;

// The queue of actions, of which only the head runs, and the one action that may run beside it.
public sealed partial class Player
{
    readonly List<PlayerAction> actions = [];
    readonly List<PlayerAction> actionPool = [];
    readonly ActionRoutine actionRoutine = new();
    readonly ActionRoutine parellelActionRoutine = new();
    ActionRule actionRule = null!;

    public PlayerAction? parellelAction { get; private set; }

    /// <summary>The head of the queue.</summary>
    public PlayerAction? GetAction() => actions.Count > 0 ? actions[0] : null;

    /// <summary>The enemy of the walk and attack that waits next behind the head, if one does.</summary>
    public Enemy? NextAttack() => actions.Count > 1 && actions[1] is ActionClickZombie next ? next.zombie : null;

    /// <summary>An action of exactly this class that is not in use, made ready with its arguments.</summary>
    public T Get<T>(object? first, object? second = null)
        where T : PlayerAction, new()
    {
        if (Use(typeof(T)) is not T action)
            actionPool.Add(action = new T());
        action.Init(first, second);
        return action;
    }

    /// <summary>
    /// What a new action does to a running one. An attack that its clip has made unbreakable is taken for the rest of
    /// the attack at once, though it becomes that only at its next step: a claw that landed in between broke off a shot
    /// that was past breaking, and the press that asked for it came to nothing.
    /// </summary>
    public SiblingEffect GetSiblingEffect(PlayerAction action, PlayerAction running)
    {
        var runs = running is ActionAttackCanBreak { cannotBreak: true }
            ? PlayerActionType.AttackCannotBreak
            : running.GetActionType();
        if (actionRule.GetSpecialRule(runs, action.GetActionType(), out var special))
            return special;
        var held = actionRule.GetActionPriority(runs)!;
        var asked = actionRule.GetActionPriority(action.GetActionType())!;
        return held.priority < asked.priority ? SiblingEffect.Interrupt
            : held.priority == asked.priority ? asked.effect
            : SiblingEffect.Ineffect;
    }

    /// <summary>Queues an action by the rules or, without the check, simply puts it last.</summary>
    public void AddAction(PlayerAction action, bool check = true)
    {
        if (!Alive)
            return;
        if (!check)
        {
            actions.Add(action);
            return;
        }
        var beside = parellelAction == null ? SiblingEffect.None : GetSiblingEffect(action, parellelAction);
        if (beside == SiblingEffect.Ineffect)
            return;
        if (beside == SiblingEffect.Interrupt)
            ParellelActionExit();
        bool waits = beside == SiblingEffect.ContinueExecute;
        if (GetAction() is { } head)
            Contend(action, head, waits ? SiblingEffect.ContinueExecute : GetSiblingEffect(action, head));
        else if (waits)
            actions.Add(action);
        else
            Lead(action);
    }

    public void AddParellelAction(PlayerAction action)
    {
        if (parellelAction is { } running)
        {
            if (IsRefused(action, running, GetSiblingEffect(action, running)))
                return;
            ParellelActionExit();
        }
        else if (GetAction() is { } head && !MakeWayBeside(action, head))
            return;
        ParellelActionEnter(action);
    }

    /// <summary>Ends an action and starts the one that has waited for it. Actions call this for themselves.</summary>
    public void RemoveAction(PlayerAction action)
    {
        if (action == parellelAction)
        {
            ParellelActionExit();
            if (GetAction() is { } waiting && !actionRoutine.IsRunning)
                ActionEnter(waiting);
        }
        else if (action == GetAction())
            RemoveHead(action);
    }

    /// <summary>Empties the queue. Only the actions behind the head are told.</summary>
    public void ClearActions()
    {
        for (int i = 1; i < actions.Count; i++)
            actions[i].OnExit(true);
        actions.Clear();
    }

    public void BreakAction()
    {
        if (GetAction() is { } head)
        {
            ActionExit(head);
            ClearActions();
        }
        ParellelActionExit();
    }

    static bool IsRefused(PlayerAction action, PlayerAction running, SiblingEffect effect) =>
        effect == SiblingEffect.Ineffect
        || (effect == SiblingEffect.SelfIneffect && action.GetActionType() == running.GetActionType());

    PlayerAction? Use(Type type)
    {
        foreach (var action in actionPool)
            if (action.GetType() == type && action != parellelAction && !action.IsStepping && !actions.Contains(action))
                return action;
        return null;
    }

    void Contend(PlayerAction action, PlayerAction head, SiblingEffect effect)
    {
        if (IsRefused(action, head, effect))
            return;
        switch (effect)
        {
            case SiblingEffect.Interrupt or SiblingEffect.SelfIneffect:
                ActionExit(head);
                ClearActions();
                Lead(action);
                break;
            case SiblingEffect.SaveInterrupt:
                Shelve(head);
                Lead(action);
                break;
            case SiblingEffect.ContinueExecute:
                ClearActions();
                actions.AddRange(head, action);
                break;
            case SiblingEffect.IgnoreCur:
                ForgetActions();
                Lead(action);
                break;
        }
    }

    /// <summary>Deals with the head for a new parallel action, and tells whether that may start now.</summary>
    bool MakeWayBeside(PlayerAction action, PlayerAction head)
    {
        switch (GetSiblingEffect(action, head))
        {
            case SiblingEffect.Interrupt:
                ActionExit(head);
                ClearActions();
                return true;
            case SiblingEffect.SaveInterrupt:
                Shelve(head);
                return true;
            case SiblingEffect.ContinueExecute:
                ClearActions();
                actions.Add(head);
                parellelAction = action;
                return false;
            case SiblingEffect.IgnoreCur:
                ForgetActions();
                return true;
            case SiblingEffect.Parellel:
                return true;
            default:
                return false;
        }
    }

    void RemoveHead(PlayerAction head)
    {
        ActionExit(head);
        actions.Remove(head);
        if (parellelAction is { } waiting && GetSiblingEffect(waiting, head) == SiblingEffect.ContinueExecute)
            ParellelActionEnter(waiting);
        if (GetAction() is not { } next)
            return;
        if (parellelAction == null)
            ActionEnter(next);
        else
            AbandonActions();
    }

    /// <summary>Stops the head and leaves it alone in the queue, to start again later.</summary>
    void Shelve(PlayerAction head)
    {
        ForgetActions();
        head.OnExit(true);
        actions.Add(head);
    }

    void ForgetActions()
    {
        ClearActions();
        actionRoutine.Stop();
    }

    /// <summary>Empties the queue without ending the head, but lets go of a character who was waiting for the hero.</summary>
    void AbandonActions()
    {
        if (GetAction() is ActionClickNPC { NPC: Actor waiting })
            waiting.InterruptInteraction();
        ForgetActions();

        // No action will exit and clear it, and the enemy that is being attacked cannot be ordered again.
        enemy = null;
    }

    void Lead(PlayerAction action)
    {
        actions.Insert(0, action);
        ActionEnter(action);
    }

    void ActionEnter(PlayerAction action)
    {
        action.OnEnter();
        actionRoutine.Start(this, action.Update());
    }

    void ActionExit(PlayerAction action)
    {
        actionRoutine.Stop();
        action.OnExit(!Alive);
    }

    void ParellelActionEnter(PlayerAction action)
    {
        parellelAction = action;
        action.OnEnter();
        parellelActionRoutine.Start(this, action.Update());
    }

    void ParellelActionExit()
    {
        parellelActionRoutine.Stop();
        parellelAction?.OnExit(!Alive);
        parellelAction = null;
    }

    void OnStateExited(StateInfo left, StateInfo current, int layer)
    {
        GetAction()?.OnAnimatorTransition(left, current, layer);
        parellelAction?.OnAnimatorTransition(left, current, layer);
    }
}
