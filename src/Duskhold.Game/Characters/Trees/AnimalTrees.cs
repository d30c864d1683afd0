/*
 * Behaviour trees for roles that do not attack. Stiller only dies or reacts to blows. The two
 * animal trees share Graze, and Animal2 adds dying and also stops grazing when its health is gone.
 */
namespace Duskhold.Game.Characters;

/// <summary>The roles that start no fight: animals, and whoever only stands and suffers.</summary>
public abstract class AnimalTrees : RoleTree<Role>
{
    const float ShyDistance = 3;
    const float StrollRadius = 5;
    const float StrollSpeed = 1;

    /// <summary>Steps after which an animal thinks again.</summary>
    const int Patience = 300;

    public static Node<Role> Stiller => Selector(ZombieDead, ReactToHit(IsBeaten));

    public static Node<Role> Animal => Graze(until: AnyOf(HeroWithin(ShyDistance), HasFinished("Relax")));

    /// <summary>An animal that can be hunted.</summary>
    public static Node<Role> Animal2 =>
        Selector(ZombieDead, Graze(until: AnyOf(HeroWithin(ShyDistance), HasFinished("Relax"), NoHp)));

    /// <summary>
    /// Strolls while "Move" is set, until the given condition holds or patience runs out, then
    /// decides anew. AlwaysSuccess lets the condition be tested even when the animal stands still.
    /// A hero within 3 sets it moving; otherwise it does nothing, relaxes, eats or walks on, with
    /// equal weights. If walking was drawn, the IsNotSet test fails and StopMove is skipped.
    /// </summary>
    static Node<Role> Graze(Node<Role> until) =>
        Sequence(
            RepeatUntilSuccess(
                Patience,
                Sequence(AlwaysSuccess(IsSet("Move"), Do(r => r.RandomPatrol(r.pos, StrollRadius, StrollSpeed))), until)
            ),
            IfElse(
                HeroWithin(ShyDistance),
                SetBool("Move", true),
                Sequence(
                    SetBool("Move", false),
                    AlwaysSuccess(
                        Probability(
                            (10, Nothing),
                            (10, Sequence(IsNotPlaying("Relax"), Play("Relax"))),
                            (10, Sequence(IsNotPlaying("Eat"), Play("Eat"))),
                            (10, SetBool("Move", true))
                        )
                    ),
                    IsNotSet("Move"),
                    StopMove
                )
            )
        );
}
