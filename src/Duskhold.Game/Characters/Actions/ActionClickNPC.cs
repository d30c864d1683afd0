namespace Duskhold.Game.Characters;

/// <summary>Walks up to a character, a container, a door or a building, and runs its interaction.</summary>
public sealed class ActionClickNPC : PlayerAction
{
    /// <summary>How exactly a stand point is walked to.</summary>
    const float StandPointRadius = 0.07f;

    /// <summary>A walk that ends by itself this near to the target has arrived.</summary>
    const float ArmsLength = 1;

    /// <summary>A new try that ends this near to the last one has got nowhere.</summary>
    const float LeastProgress = 0.1f;

    /// <summary>An enemy that comes this near, in the hero's sight, stops the walk.</summary>
    const float AlarmRadius = 4;

    /// <summary>Long enough to be read with an enemy coming on.</summary>
    const float HaltedToastSeconds = 3;

    /// <summary>
    /// The enemies that were already near, or already after the hero, when the player sent him: the player has them
    /// before his eyes, and a walk past them, or away from them, is what he asked for.
    /// </summary>
    readonly List<Enemy> known = [];

    Vector3 targetPoint;
    float radius;

    /// <summary>The target has to be told if the action ends now.</summary>
    bool canExit;

    public INPC? NPC { get; private set; }

    /// <summary>What the action was made ready with, to give the same order again.</summary>
    public (object? First, object? Second) Order { get; private set; }

    /// <summary>The hero is still walking there, and the target has not yet been used.</summary>
    public bool IsOnTheWay { get; private set; }

    float Distance => Vector3.Distance(Hero.pos, targetPoint);

    public override PlayerActionType GetActionType() => PlayerActionType.ClickNPC;

    /// <param name="first">A point to stand on, or the distance at which to stop.</param>
    /// <param name="second">The target.</param>
    public override void Init(object? first, object? second)
    {
        (NPC, Order, IsOnTheWay) = (second as INPC, (first, second), false);
        (targetPoint, radius) = first is Vector3 point
            ? (point.Flat, StandPointRadius)
            : (((Component)second!).Node.Position.Flat, (float)first!);
        canExit = NPC is Actor;
    }

    public override void OnEnter()
    {
        // An earlier walk to the same character has let it go on leaving.
        (NPC as Actor)?.PrepareInteraction();
        Hero.agent.destination = targetPoint;
        canExit = IsOnTheWay = true;
        known.Clear();
        foreach (var role in LevelBuilder.roles)
            if (role is Enemy enemy && IsAlarming(enemy))
                known.Add(enemy);
    }

    public override IEnumerator Update()
    {
        Vector3? lastStop = null;
        for (bool arrived = Distance < radius; !arrived; )
        {
            while (
                TimeManager.isPaused || (Hero.moving && (Distance >= radius || Hero.Raycast(targetPoint - Hero.pos)))
            )
            {
                // A walk that the player does not steer stops short of an enemy he has not yet had before him, as
                // he would stop himself; one more click, with the enemy in sight, takes the hero on.
                if (!TimeManager.isPaused && MeetsNewEnemy())
                {
                    // Said, so that the player knows why what he clicked was not opened.
                    UIManager.ShowToast2(GameText.WALK_HALTED_BY_ENEMY, showTime: HaltedToastSeconds);
                    canExit = NPC is Actor;
                    Finish();
                    yield break;
                }
                yield return null;
            }
            Hero.agent.Stop();
            arrived = IsWithinReach();
            if (!arrived && !TryAgain(ref lastStop))
            {
                // A click that came to nothing says so, rather than leave the player to wonder.
                UIManager.ShowToast2(GameText.CANNOT_REACH);
                canExit = NPC is Actor;
                Finish();
                yield break;
            }
        }
        Hero.StopMove();
        IsOnTheWay = false;
        if (NPC != null)
            yield return NPC.StartInteraction();
        canExit = false;
        Finish();
    }

    public override void OnExit(bool clear)
    {
        IsOnTheWay = false;
        Hero.agent.Stop();
        if (canExit)
            NPC?.InterruptInteraction();
        canExit = false;
    }

    bool MeetsNewEnemy()
    {
        foreach (var role in LevelBuilder.roles)
            if (role is Enemy enemy && !known.Contains(enemy) && IsAlarming(enemy))
                return true;
        return false;
    }

    /// <summary>Whether something that can hurt the hero is after him, or stands near him where he can see it.</summary>
    static bool IsAlarming(Enemy enemy) =>
        enemy is { Alive: true, Node: { Tag: Tags.Enemy, ActiveInHierarchy: true }, roleData.skills.Length: > 0 }
        && (enemy.IsFighting() || (enemy.HasReach(Hero.pos, AlarmRadius) && !Hero.Raycast(enemy, eyeSee: true)));

    bool IsWithinReach()
    {
        float reach = Math.Max(radius, ArmsLength);
        return Distance <= reach
            || (NPC is Actor { roleCollider: BoxCollider box } && Hero.HasReach(box.ClosestPoint(Hero.pos), reach));
    }

    bool TryAgain(ref Vector3? lastStop)
    {
        if (lastStop is { } last && Hero.HasReach(last, LeastProgress))
            return false;
        lastStop = Hero.pos;
        Hero.agent.destination = targetPoint;
        return !AIPath.Instance.notFound;
    }
}
