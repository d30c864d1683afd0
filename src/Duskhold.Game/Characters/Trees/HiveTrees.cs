/*
 * Drives the hives, which cannot chase, and the cocoons that hatch for them. Parent and child work
 * through properties set by name: a hive spawns its brood once, guarded by "Init", and later sets
 * "Hatch" on a cocoon, which clears the flag and spawns a creature. In the other direction a dying
 * child can set a report on its parent, which Hive3 counts to know when to stop hatching. The
 * attacks share one pattern: a free hive chooses a skill, and AttackThen strikes and sets the
 * pause that follows.
 */
namespace Duskhold.Game.Characters;

/// <summary>The rooted breeders and their cocoons.</summary>
public abstract class HiveTrees : ZombieTrees
{
    /// <summary>
    /// Counts sockets without a living small hive, both those empty from the start and those
    /// reported dead. Hive3 stops hatching when it reaches Sockets.
    /// </summary>
    const string DeadCount = "HiveCocoonDeadCount";
    /// <summary>
    /// A flag that the dying child sets on its parent. Hive3 adds one to DeadCount and clears it
    /// before anything else in its tree.
    /// </summary>
    const string DeathReport = "HiveCocoonDead";
    const string ShotCount = "FirePoisonBullet";
    /// <summary>
    /// Also the bound of Hive2's "EnemyIndex", which runs 0, 1, 2, 3 and then returns to 0.
    /// </summary>
    const int Sockets = 4;
    const int FirstCocoonAnchor = 1;
    /// <summary>
    /// Cocoons take anchors 1 to 4 and small hives 5 to 8, so socket 2 uses anchors 3 and 7.
    /// Raising Sockets would make the two ranges overlap.
    /// </summary>
    const int FirstMiniHiveAnchor = 5;
    const int HatchMilliseconds = 250;

    /// <summary>Lashes out at close range, and spits volleys otherwise.</summary>
    public static Node<Enemy> Hive1 =>
        Selector(
            ZombieDead,
            ZombieBeaten,
            Sequence(
                SeesPlayer,
                Selector(
                    IsResting,
                    Sequence(IsFree, SetState("Attack"), UseSkill(0), OutOfRange, UseSkill(1), OutOfRange, BecomeFree),
                    AttackThen(IfElse(e => e.skillIndex == 1, CountShot, SetTime(IdleTime, "T1")))
                )
            )
        );

    /// <summary>Spits volleys, and hatches its four cocoons in turn.</summary>
    public static Node<Enemy> Hive2 =>
        Selector(
            ZombieDead,
            ZombieBeaten,
            Sequence(
                IsNotSet("Init"),
                AtEachSocket(i => Spawn(BroodIds.HiveCocoon, FirstCocoonAnchor + i, $"HiveCocoon{i}")),
                SetBool("Init", true)
            ),
            Sequence(
                SeesPlayer,
                Selector(
                    AlwaysFailure(
                        TimeHasCome("HatchTime"),
                        SetTime("HatchTime", "T1"),
                        Tell("HiveCocoon{0}|EnemyIndex", "Hatch", "True"),
                        AddInt("EnemyIndex", 1),
                        If(e => e.GetInt("EnemyIndex") >= Sockets),
                        SetInt("EnemyIndex", 0)
                    ),
                    IsResting,
                    Choose(skill: 1),
                    AttackThen(CountShot)
                )
            )
        );

    /// <summary>Hatches all its cocoons at once for as long as a small hive feeds one of them.</summary>
    public static Node<Enemy> Hive3 =>
        Selector(
            AlwaysFailure(IsSet(DeathReport), AddInt(DeadCount, 1), SetBool(DeathReport, false)),
            ZombieDead,
            ZombieBeaten,
            Sequence(IsNotSet("Init"), AtEachSocket(GrowPair), SetBool("Init", true)),
            Sequence(
                SeesPlayer,
                Selector(
                    AlwaysFailure(
                        If(e => e.GetInt(DeadCount) < Sockets),
                        TimeHasCome("HatchTime"),
                        SetTime("HatchTime", "T2"),
                        AtEachSocket(i => Tell($"HiveCocoon{i}", "Hatch", "True"))
                    ),
                    IsResting,
                    Choose(skill: 0),
                    AttackThen(SetTime(IdleTime, "T1"))
                )
            )
        );

    public static Node<Enemy> MiniHive => Selector(ReportAndDie, ReactToHit(IsBeaten));

    /// <summary>
    /// Dies with its parent or at 0 health, but unlike HiveCocoon2 sends the parent no report.
    /// </summary>
    public static Node<Enemy> HiveCocoon =>
        Selector(Sequence(AnyOf(ParentIsDead, NoHp), Die), Hatch(BroodIds.HiveHeadSpider, "HiveHeadSpider"));

    public static Node<Enemy> HiveCocoon2 => Selector(ReportAndDie, Hatch(BroodIds.HiveSpider, "HiveSpider"));

    /// <summary>Bursts at any sound or sight; what it holds comes out by rebirth.</summary>
    public static Node<Enemy> Cocoon =>
        Selector(ZombieDead, Sequence(If(e => e.heardSound || e.haveSeenPlayer), KillSelf, Do(e => e.beaten = true)));

    /// <summary>
    /// The death of the parent is enough, whatever health is left. The report goes out before Die.
    /// </summary>
    static Node<Enemy> ReportAndDie => Sequence(AnyOf(ParentIsDead, NoHp), TellParent(DeathReport, "True"), Die);

    /// <summary>
    /// Rests for "T2" only after every "N"th shot. With "N" at 3, the first two shots fail at the
    /// comparison and leave the idle timer alone; the third resets the count to 0 and starts the
    /// rest.
    /// </summary>
    static Node<Enemy> CountShot =>
        Sequence(
            AddInt(ShotCount, 1),
            If(e => e.GetInt(ShotCount) == e.GetInt("N")),
            SetInt(ShotCount, 0),
            SetTime(IdleTime, "T2")
        );

    /// <summary>
    /// Calls step with 0 to 3 while the tree is being built, not while it runs. The resulting nodes
    /// form one sequence, so a step that fails keeps the later sockets from their turn.
    /// </summary>
    static Node<Enemy> AtEachSocket(Func<int, Node<Enemy>> step) =>
        Sequence([.. Enumerable.Range(0, Sockets).Select(step)]);

    /// <summary>
    /// The boss's own property, such as "MiniHive2", says whether that socket is in use. An unused
    /// socket counts as dead at once: with two of four in use, DeadCount starts at 2 and two
    /// reports end the hatching. Both creatures are spawned before Tell addresses them by name.
    /// </summary>
    static Node<Enemy> GrowPair(int socket)
    {
        var (cocoon, hive) = ($"HiveCocoon{socket}", $"MiniHive{socket}");
        return IfElse(
            IsSet(hive),
            Sequence(
                Spawn(BroodIds.MotherHiveCocoon, FirstCocoonAnchor + socket, cocoon),
                Spawn(BroodIds.MiniHive, FirstMiniHiveAnchor + socket, hive),
                Tell(cocoon, "Parent", hive),
                Tell(hive, Role.KEY_ENEMY_ID, hive)
            ),
            AddInt(DeadCount, 1)
        );
    }

    /// <summary>
    /// In range, OutOfRange fails the sequence with the state still "Attack", so the selector goes
    /// on to AttackThen. Out of range, the hive is set free again instead of chasing.
    /// </summary>
    static Node<Enemy> Choose(int skill) =>
        Sequence(IsFree, SetState("Attack"), UseSkill(skill), OutOfRange, BecomeFree);

    /// <summary>
    /// BecomeFree comes before afterwards, so a step that fails there, as CountShot does between
    /// rests, cannot leave the hive stuck in "Attack".
    /// </summary>
    static Node<Enemy> AttackThen(Node<Enemy> afterwards) =>
        IfElse(
            AttackIsOver,
            Sequence(BecomeFree, afterwards),
            IfElse(AllOf(InRange, SkillIsReady), Strike, PrepareAttack)
        );

    /// <summary>
    /// Clears the order first, so that one order gives one creature, then lets the clip play for a
    /// moment before the creature appears.
    /// </summary>
    static Node<Enemy> Hatch(int roleID, string name) =>
        Sequence(
            IsSet("Hatch"),
            SetBool("Hatch", false),
            Play("Hatch"),
            WaitFor(HatchMilliseconds),
            Spawn(roleID, 0, name)
        );
}
