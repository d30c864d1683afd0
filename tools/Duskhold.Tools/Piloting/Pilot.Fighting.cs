namespace Duskhold.Tools;

// Fighting, openly or from behind.
public sealed partial class Pilot
{
    public const Key AttackKey = Key.Space;
    public const Key UseKey = Key.E;
    public const Key ReloadKey = Key.R;
    public const Key SwitchKey = Key.X;

    const float FightWait = 300;

    /// <summary>An enemy that has noticed the hero is turned on when it is this near.</summary>
    const float ThreatRadius = 4;

    /// <summary>How far behind an enemy's back the pilot stops before striking.</summary>
    const float StabDistance = 1.2f;

    /// <summary>Seconds in which a blow must land, or the enemy is taken to stand where the hero cannot get at it.</summary>
    const float StallWait = 60;

    /// <summary>With less power than this the pilot breaks off any fight but a boss's.</summary>
    public float BreaksOffAt { get; set; }

    /// <summary>The pilot turns on an enemy that claws at the hero while the one it chases is out of reach.</summary>
    public bool TurnsOnPack { get; set; }

    /// <summary>While this holds for the enemy in a fight, the pilot closes in on it but starts no swing.</summary>
    public Func<Enemy, bool>? HoldsOff { get; set; }

    /// <summary>The enemies that no blow could reach, and that are left alone.</summary>
    public HashSet<Enemy> OutOfReach { get; } = [];

    public static IEnumerable<Enemy> Enemies =>
        LevelBuilder.roles.OfType<Enemy>().Where(enemy => enemy is { Alive: true, Node.Tag: Tags.Enemy });

    public static bool IsAfterHero(Enemy enemy) => enemy.IsFighting() && enemy.target == Hero;

    /// <summary>The nearest enemy that is after the hero and about to get there.</summary>
    static Enemy? Threat =>
        Enemies
            .Where(enemy => IsAfterHero(enemy) && DistanceTo(enemy.pos) < ThreatRadius)
            .Where(enemy => !Hero.Raycast(enemy, eyeSee: false))
            .MinBy(enemy => DistanceTo(enemy.pos));

    /// <summary>Kills an enemy. False when a scene came in between, or when there is a reason to break off.</summary>
    /// <param name="cornered">The hero has no way out but past it, and fights on however battered.</param>
    public bool Fight(Enemy enemy, Func<bool>? breakOff = null, bool cornered = false)
    {
        Note($"fight {enemy.Node.Name}");
        Hands.LetGo();
        (int hp, float lastBlow) = (enemy.hp, Clock.RealTime);
        for (float end = Clock.RealTime + FightWait; enemy.Alive; box.Step())
        {
            if (Settle())
                return false;
            bool isBattered = !cornered && enemy is not Boss && PlayerData.Instance.curPower < BreaksOffAt;
            if (breakOff?.Invoke() == true || isBattered)
            {
                // A battered hero runs for it from then on, or he would turn to this enemy again on his way out.
                Flees |= isBattered;
                Hands.LetGo();
                return false;
            }
            if (
                TurnsOnPack
                && breakOff == null
                && enemy is not Boss
                && !IsAtHand(enemy)
                && Threat is { } nearer
                && nearer != enemy
            )
            {
                // Chasing one while another claws at the hero is the way to lose to a pack.
                Note($"turn on {nearer.Node.Name}");
                (enemy, hp, lastBlow) = (nearer, nearer.hp, Clock.RealTime);
            }
            if (enemy.hp != hp)
                (hp, lastBlow) = (enemy.hp, Clock.RealTime);
            else if (enemy is not Boss && Clock.RealTime > lastBlow + StallWait)
            {
                Note($"leave {enemy.Node.Name} alone, which no blow reaches");
                OutOfReach.Add(enemy);
                Hands.LetGo();
                return false;
            }
            if (Clock.RealTime > end)
                throw Stuck($"kill {enemy.Node.Name}, which has {enemy.hp} hit points");
            if (!TryDodge(enemy))
                Strike(enemy);
        }
        Hands.LetGo();
        return !Settle();
    }

    /// <summary>Creeps up behind an enemy and kills it, or fights it openly if it turns round.</summary>
    public bool Stab(Enemy enemy)
    {
        Note($"creep up on {enemy.Node.Name}");
        // The way that keeps out of its sight ends at its back.
        bool HasClosedIn() =>
            !enemy.Alive || enemy.IsFighting() || (DistanceTo(enemy.pos) < StabDistance + 0.3f && IsAtHand(enemy));
        return WalkTo(() => enemy.pos, StabDistance, HasClosedIn, enemy) && Fight(enemy);
    }

    static bool IsAtHand(Enemy enemy) =>
        Hero.isInWeaponRange(enemy) || (DistanceTo(enemy.pos) < ThreatRadius && !Hero.Raycast(enemy, eyeSee: false));

    /// <summary>One frame's share of a fight: get near, get the aim on the enemy, press the key.</summary>
    void Strike(Enemy enemy)
    {
        if (Hero.enemy == enemy && Hero.GetAction() is not ActionPrepare)
        {
            Hands.LetGo();
            return;
        }
        bool isAimed = (Hero.focus is { Alive: true } locked ? locked : Hero.overEnemy) == enemy;
        if (IsAtHand(enemy))
        {
            Hands.LetGo();
            if (HoldsOff?.Invoke(enemy) == true)
                // Free to step out of what comes next.
                return;
            if (isAimed)
                Hands.Press(AttackKey);
            else if (TryClick(enemy))
                return;
            else if (Hero.focus != null)
                Hands.Click(Camera.Main!.WorldToScreen(Hero.pos).AsVector2());
            else if (Hero.overEnemy is { } inTheWay && DistanceTo(inTheWay.pos) < StabDistance * 2)
                Hands.Press(AttackKey);
            else
                Steer(enemy.pos - Hero.pos);
        }
        else
            Steer(Plan(enemy.pos, StabDistance, enemy).Ahead(Hero.pos) - Hero.pos);
    }
}
