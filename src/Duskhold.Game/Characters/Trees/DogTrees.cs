/*
 * Builds the behaviour trees of the dog, one for each setting it lives in. On a tick, a free dog
 * first picks a state such as "Follow", "Away" or "Attack"; the branches further down then carry
 * out that state until they set the dog free again. The trees share no fields: what lasts between
 * ticks is the state and the timers kept on the dog itself. Branch order is priority, so in the
 * sheltered tree stepping aside stands above resting and can cut a rest or a pose short.
 */
namespace Duskhold.Game.Characters;

/// <summary>The dog on the road, in a fight and at home.</summary>
public abstract class DogTrees : FollowerTree<Dog>
{
    const float AwayRadius = 1.5f;
    /// <summary>
    /// Serves twice: it is handed to MoveAwayPlayer when the dog starts to step aside, and
    /// StepAside stops the dog once the hero is no longer within it.
    /// </summary>
    const float AwayDistance = 2.5f;

    public static Node<Dog> Dog =>
        Selector(Sequence(IsFree, KeepCompany(AwayRadius, AwayDistance)), StepAside(AwayDistance), Heel);

    /// <summary>Follows too, but at full power goes for an enemy that fights near the hero.</summary>
    public static Node<Dog> DogAttack =>
        Selector(
            Sequence(
                IsFree,
                IfElse(
                    AllOf(
                        If(d => d.GetPower() >= d.maxPower),
                        SkillIsReady,
                        If(d => d.SetNearestFightingEnemy(Role.KEY_SEARCH_TARGET_RADIUS))
                    ),
                    SetState("Attack"),
                    KeepCompany(AwayRadius, AwayDistance)
                )
            ),
            StepAside(AwayDistance),
            Heel,
            IfElse(
                AnyOf(If(d => !d.IsTargetValid()), AttackIsOver),
                Sequence(HasLetGo, StandEasy),
                PressAttack(Sequence(HasLetGo, BecomeFree), Chase)
            )
        );

    /// <summary>Strolls and strikes poses, drawn by the weights "A" to "G", with "T" seconds of rest between.</summary>
    public static Node<Dog> DogSheltered =>
        Selector(
            Sequence(
                AnyOf(IsFree, StateIs("Relax")),
                If(d => d.MoveAwayPlayer(AwayRadius, AwayDistance)),
                SetState("Away")
            ),
            StepAside(AwayDistance),
            IsResting,
            Sequence(
                IsFree,
                IfElse(
                    d => d.NeedRandomMove(),
                    Stroll,
                    DrawByKeys(
                        ("A", Stroll),
                        ("B", Relax(0)),
                        ("C", Relax(1)),
                        ("D", Relax(2)),
                        ("E", Relax(3)),
                        ("F", Relax(4)),
                        ("G", Relax(5))
                    )
                )
            ),
            Sequence(StateIs("RandomMove"), AlwaysSuccess(If(d => !d.moving), PrepareAttack, Rest)),
            Sequence(StateIs("Relax"), StopMove, IsPlaying(Role.ANIMATOR_IDLE), Rest)
        );

    /// <summary>
    /// Sneaks only when the dog is sneaking and not fighting; a fight makes it run even beside a
    /// sneaking hero.
    /// </summary>
    static Node<Dog> Heel => RunOrSneakAlong(If(d => d.IsFighting() || !d.IsSneaking()));

    /// <summary>
    /// Reads the string on the target, not on the dog, so an attacking dog stays in "Attack" until
    /// that entry is empty. Characters.Dog must be qualified, because plain Dog in an expression
    /// means the property above.
    /// </summary>
    static Node<Dog> HasLetGo => If(d => d.GetTargetString(Characters.Dog.KEY_DOG_STATE).Length == 0);

    /// <summary>
    /// Sets the state only if RandomMove succeeds; otherwise the dog stays free and can draw again.
    /// </summary>
    static Node<Dog> Stroll => Sequence(If(d => d.RandomMove()), SetState("RandomMove"));

    /// <summary>
    /// Sets the dog free and starts the idle timer together, so that IsResting holds back the next
    /// draw for "T" seconds.
    /// </summary>
    static Node<Dog> Rest => Sequence(BecomeFree, SetTime(IdleTime, "T"), Do(d => d.RandomFaceToPlayer()));

    static Node<Dog> Relax(int pose) => Sequence(SetState("Relax"), Do(d => d.Relax(pose)));
}
