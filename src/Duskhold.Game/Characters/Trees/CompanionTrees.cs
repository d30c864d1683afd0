/*
 * Trees for NPCs that accompany the hero. Each tests death and hits first, then lets a free NPC
 * decide, and the branches below carry the decision out. The decision is kept as a state, so later
 * steps skip the choice until BecomeFree or a similar node ends it. Attacker weighs its options in
 * a fixed order: guard, hold its place if "Still" is set, back off from an enemy, follow, and only
 * then attack.
 */
namespace Duskhold.Game.Characters;

/// <summary>The characters that a story puts at the hero's side.</summary>
public abstract class CompanionTrees : FollowerTree<NPC>
{
    const float AwayRadius = 1;
    /// <summary>
    /// The same distance goes to the decision to make room and to StepAside, which carries it out,
    /// so change it for both at once.
    /// </summary>
    const float AwayDistance = 2;

    /// <summary>The "AIState" of a guide who is in a hurry.</summary>
    const int Hurrying = 3;

    /// <summary>Fights beside the hero or, when "Still" is set, from where it stands.</summary>
    public static Node<NPC> Attacker =>
        Selector(
            ZombieDead,
            ReactToHit(IsBeaten),
            Sequence(
                IsFree,
                IfElse(
                    NeedsToGuard,
                    SetState("Attack"),
                    IfElse(
                        IsSet("Still"),
                        Sequence(FindsEnemy, SetState("Attack")),
                        IfElse(
                            r => r.MoveAwayEnemy(),
                            SetState("MoveAway"),
                            IfElse(
                                AnyOf(NeedsToFollow, If(r => !TargetNearestEnemy(r))),
                                SetState("Follow"),
                                SetState("Attack")
                            )
                        )
                    )
                )
            ),
            Sequence(StateIs("MoveAway"), Do(r => r.MoveAwayEnemy()), AlwaysSuccess(If(r => !r.moving), BecomeFree)),
            Sequence(StateIs("Follow"), Do(r => r.FollowPos(Role.RUN)), FreeOnceStill),
            IfElse(AttackIsOver, StandEasy, PressAttack(BecomeFree, Sequence(IsNotSet("Still"), Chase)))
        );

    /// <summary>
    /// Has no attack branch. While free it either makes room for the hero, which puts it in the
    /// "Away" state, or follows without leaving the free state.
    /// </summary>
    public static Node<NPC> Follower =>
        Selector(
            ZombieDead,
            ReactToHit(IsBeaten),
            Sequence(
                IsFree,
                IfElse(r => r.MoveAwayPlayer(AwayRadius, AwayDistance), SetState("Away"), Do(r => r.Follow()))
            ),
            StepAside(AwayDistance)
        );

    /// <summary>Sneaks along, and joins in only once the hero fights.</summary>
    public static Node<NPC> Guider =>
        Selector(
            ZombieDead,
            ReactToHit(IsBeaten),
            Sequence(
                IsFree,
                IfElse(
                    AnyOf(NeedsToGuard, AllOf(If(r => r.IsFighting()), FindsEnemy)),
                    SetState("Attack"),
                    KeepCompany(AwayRadius, AwayDistance)
                )
            ),
            StepAside(AwayDistance),
            RunOrSneakAlong(If(r => r.IsFighting() || (r.GetInt("AIState") == Hurrying && !r.IsSneaking()))),
            IfElse(AttackIsOver, StandEasy, PressAttack(BecomeFree, Chase))
        );

    /// <summary>
    /// Both fighting trees ask this before anything else, so guarding takes precedence over
    /// following and keeping company.
    /// </summary>
    static Node<NPC> NeedsToGuard => If(r => r.NeedGuardRole());

    /// <summary>
    /// Looking is also choosing: success leaves the NPC with a target for the attack that follows.
    /// </summary>
    static Node<NPC> FindsEnemy => If(TargetNearestEnemy);

    /// <summary>
    /// The search radius comes from the NPC's own value under the key. Attacker also uses the
    /// negated result: with no enemy found, it follows the hero.
    /// </summary>
    static bool TargetNearestEnemy(NPC npc) => npc.SetNearestTarget(Tags.Enemy, Role.KEY_SEARCH_TARGET_RADIUS);
}
