namespace Duskhold.Game.Characters;

/// <summary>The leaves and small modules that the trees of enemies share.</summary>
public abstract class EnemyTree : RoleTree<Enemy>
{
    /// <summary>The seconds of rest that follow the chosen attack.</summary>
    protected const string IdleDuration = "IdleDuration";

    /// <summary>Damage that nothing survives.</summary>
    const int Fatal = 9999;

    protected static Node<Enemy> SeesPlayer => If(e => e.HaveSeenPlayer());

    protected static Node<Enemy> FreeOfDog => If(e => !e.IsDogAttacking());

    protected static Node<Enemy> ParentIsDead => If(e => !e.IsParentAlive());

    protected static Node<Enemy> TargetIsBehind => If(e => e.IsOnBack());

    protected static Node<Enemy> KillSelf => Do(e => e.OnHurt(Fatal, true, true));

    protected static Node<Enemy> RemoveSelf => Do(e => e.DestroyEnemy(""));

    protected static Node<Enemy> GoBackward => Do(e => e.GoBackward());

    protected static Node<Enemy> AttackWarn => Do(e => e.AttackWarn());

    protected static Node<Enemy> ForgetSound => Do(e => e.heardSound = e.soundWarn = false);

    protected static Node<Enemy> DropAttack => Do(e => e.attack = e.attackSuccess = false);

    protected static Node<Enemy> Rest => Sequence(BecomeFree, SetTime(IdleTime, IdleDuration));

    /// <summary>Attacks whenever the target is in range, without waiting for a cooldown.</summary>
    protected static Node<Enemy> StrikeOrChase => IfElse(InRange, Strike, Chase);

    protected static Node<Enemy> BlocksShot => AllOf(IsSet(Role.KEY_RANGE_DEFEND), If(e => !e.IsPlayerMeleeAttack()));

    /// <summary>Succeeds only in a fight, which begins with the warning.</summary>
    protected static Node<Enemy> Fight(Node<Enemy> warn, Node<Enemy> fight) =>
        Sequence(SeesPlayer, ForgetSound, IfElse(e => !e.attackWarn, warn, fight));

    protected static Node<Enemy> RestAfter(string durationKey) => Copy(IdleDuration, durationKey);

    protected static Node<Enemy> Spawn(int roleID, int anchor, string name) =>
        Do(e => e.CreateEnemy(roleID, anchor, name));

    protected static Node<Enemy> Tell(string enemy, string key, string value) =>
        Do(e => e.SetEnemyString(enemy, key, value));

    protected static Node<Enemy> TellParent(string key, string value) => Do(e => e.SetParentString(key, value));

    protected static Node<Enemy> SetDeadStatus(int flags) => Do(e => e.SetDeadStatus(flags));

    protected static Node<Enemy> HasDeadStatus(int flags) => If(e => e.HasDeadStatus(flags));
}
