namespace Duskhold.Game.Characters;

/// <summary>The leaves and small modules that the trees of all roles share.</summary>
public abstract class RoleTree<T> : TreeNodes<T>
    where T : Role
{
    /// <summary>The text property in which a tree keeps its mode; empty while the role is free.</summary>
    protected const string State = "State";

    /// <summary>The deadline of the rest after an attack.</summary>
    protected const string IdleTime = "IdleTime";

    /// <summary>Succeeds only on a body. One that was not hit in this life is a restored one, and lies down at once.</summary>
    public static Node<T> ZombieDead => Sequence(NoHp, FallOrLie);

    protected static Node<T> NoHp => If(r => r.hp == 0);

    protected static Node<T> IsBeaten => If(r => r.beaten);

    protected static Node<T> Die => Sequence(Do(r => r.Dying()), StopTree);

    protected static Node<T> FallOrLie => IfElse(IsBeaten, Die, Do(r => r.Dead()));

    protected static Node<T> StopTree => Do(r => r.SetAIRunning(false));

    protected static Node<T> IgnoreHit => AlwaysFailure(Do(r => r.beaten = false));

    protected static Node<T> IsFree => StateIs("");

    protected static Node<T> BecomeFree => SetState("");

    protected static Node<T> IsResting => TimeHasNotCome(IdleTime);

    protected static Node<T> NotAttacking => If(r => !r.attack);

    protected static Node<T> InRange => If(r => r.IsInAttackRange());

    protected static Node<T> OutOfRange => If(r => !r.IsInAttackRange());

    protected static Node<T> SkillIsReady => If(r => r.IsCoolDown());

    protected static Node<T> Attack => Do(r => r.Attack());

    protected static Node<T> PrepareAttack => Do(r => r.PrepareAttack());

    protected static Node<T> Chase => Do(r => r.Chase());

    protected static Node<T> StopMove => Do(r => r.StopMove());

    /// <summary>Starts or goes on with an attack, noting it in the state.</summary>
    protected static Node<T> Strike => Sequence(SetState("Attacking"), Attack);

    protected static Node<T> AttackIsOver => AllOf(StateIs("Attacking"), NotAttacking);

    /// <summary>Plays the hit reaction if the condition holds; otherwise forgets the hit and fails.</summary>
    protected static Node<T> ReactToHit(Node<T> when) => IfElse(when, Do(r => r.Beaten()), IgnoreHit);

    /// <summary>Attacks when in range and ready, stands when only in range, and chases otherwise.</summary>
    protected static Node<T> Engage(Node<T> attack) =>
        IfElse(InRange, IfElse(SkillIsReady, attack, PrepareAttack), Chase);

    protected static Node<T> StateIs(string state) => If(r => r.GetString(State) == state);

    protected static Node<T> StateIsNot(string state) => If(r => r.GetString(State) != state);

    protected static Node<T> SetState(string state) => SetString(State, state);

    protected static Node<T> IsSet(string key) => If(r => r.GetBool(key));

    protected static Node<T> IsNotSet(string key) => If(r => !r.GetBool(key));

    protected static Node<T> SetBool(string key, bool value) => Do(r => r.SetBool(key, value));

    protected static Node<T> SetInt(string key, int value) => Do(r => r.SetInt(key, value));

    protected static Node<T> AddInt(string key, int value) => Do(r => r.AddInt(key, value));

    protected static Node<T> SetFloat(string key, float value) => Do(r => r.SetFloat(key, value));

    protected static Node<T> SetString(string key, string value) => Do(r => r.SetString(key, value));

    protected static Node<T> Copy(string key, string from) => Do(r => r.SetStringByKey(key, from));

    protected static Node<T> SetTime(string key, string durationKey) => Do(r => r.SetTime(key, durationKey));

    protected static Node<T> TimeHasCome(string key) => If(r => r.CheckTime(key));

    protected static Node<T> TimeHasNotCome(string key) => If(r => !r.CheckTime(key));

    protected static Node<T> UseSkill(int index) => Do(r => r.skillIndex = index);

    protected static Node<T> HpBelow(string percentKey) => If(r => r.GetHpPercent() < r.GetInt(percentKey));

    /// <summary>Succeeds as often as the int property says, in a thousand.</summary>
    protected static Node<T> Chance(string key) => If(r => r.CheckProbability(1000) < r.GetInt(key));

    protected static Node<T> HeroWithin(float range) => If(r => r.HasReach(r.playerPos, range));

    protected static Node<T> Play(string state, float time = 0) => Do(r => r.Play(state, time));

    protected static Node<T> CrossFade(string state, float seconds) => Do(r => r.CrossFade(state, seconds));

    protected static Node<T> IsPlaying(string state) => If(r => r.IsPlaying(state));

    protected static Node<T> IsNotPlaying(string state) => If(r => !r.IsPlaying(state));

    protected static Node<T> HasFinished(string state) => If(r => r.IsPlayFinish(state));

    protected static Node<T> Send(string animationEvent) => Do(r => r.OnAnimationEvent(animationEvent));

    protected static Node<T> Show(string child) => Do(r => r.SetChildActive(child, true));

    protected static Node<T> Hide(string child) => Do(r => r.SetChildActive(child, false));

    /// <summary>Runs one of the choices, drawn by the int properties that they are named for.</summary>
    protected static Node<T> DrawByKeys(params (string Key, Node<T> Child)[] choices)
    {
        string[] keys = [.. choices.Select(choice => choice.Key)];
        return Probability(r => r.GetRandom(keys), [.. choices.Select(choice => choice.Child)]);
    }
}
