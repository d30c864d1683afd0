namespace Duskhold.Game.Characters;

/// <summary>The modules of everybody who walks with the hero, on two legs or four.</summary>
public abstract class FollowerTree<T> : RoleTree<T>
    where T : NPC
{
    protected static Node<T> NeedsToFollow => If(r => r.NeedFollowPos());

    protected static Node<T> StandEasy => Sequence(PrepareAttack, BecomeFree);

    protected static Node<T> FreeOnceStill => AlwaysSuccess(If(r => !r.moving), StandEasy);

    /// <summary>Falls in with the hero or steps out of his way, if either is needed.</summary>
    protected static Node<T> KeepCompany(float awayRadius, float awayDistance) =>
        IfElse(
            NeedsToFollow,
            SetState("Follow"),
            IfElse(r => r.MoveAwayPlayer(awayRadius, awayDistance), SetState("Away"), Nothing)
        );

    protected static Node<T> StepAside(float distance) =>
        Sequence(StateIs("Away"), AlwaysSuccess(If(r => !r.HasReach(r.playerPos, distance)), StopMove), FreeOnceStill);

    protected static Node<T> RunOrSneakAlong(Node<T> shouldRun) =>
        Sequence(
            StateIs("Follow"),
            IfElse(shouldRun, Do(r => r.FollowPos(Role.RUN)), Do(r => r.FollowPos(Role.SNEAK))),
            FreeOnceStill
        );

    protected static Node<T> PressAttack(Node<T> whenNotReady, Node<T> whenOutOfRange) =>
        Sequence(StateIs("Attack"), IfElse(InRange, IfElse(SkillIsReady, Strike, whenNotReady), whenOutOfRange));
}
