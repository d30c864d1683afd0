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
    }

    public override IEnumerator Update()
    {
        Vector3? lastStop = null;
        for (bool arrived = Distance < radius; !arrived; )
        {
            while (
                TimeManager.isPaused || (Hero.moving && (Distance >= radius || Hero.Raycast(targetPoint - Hero.pos)))
            )
                yield return null;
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
