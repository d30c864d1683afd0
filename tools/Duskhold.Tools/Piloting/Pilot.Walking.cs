namespace Duskhold.Tools;

// Walking with the keys.
public sealed partial class Pilot
{
    const float WalkWait = 150;
    const int ReplanFrames = 20;

    /// <summary>Seconds in which a hero who runs from the dead must gain a step on his way, or he turns at bay.</summary>
    const float CorneredWait = 8;

    /// <summary>
    /// Seconds in which a hero who creeps up on one of the dead must gain a step on his way, or he goes straight at it: one
    /// that paces and turns in an aisle shows its back first at one end and then at the other, and the way round to it
    /// swings from end to end as it turns.
    /// </summary>
    const float CreepWait = 20;

    /// <summary>The story points whose triggers the pilot walks around while they are live.</summary>
    public HashSet<string> Shunned { get; } = [];

    /// <summary>The pilot runs from enemies that have noticed the hero, rather than turning to fight them.</summary>
    public bool Flees { get; set; }

    /// <summary>Does something running from every enemy on the way, and then goes back to fighting them.</summary>
    public void Fleeing(Action errand)
    {
        Flees = true;
        try
        {
            errand();
        }
        finally
        {
            Flees = false;
        }
    }

    public static float DistanceTo(Vector3 place) => (place - Hero.pos).Flat.Length();

    /// <summary>Stands the hero at a place, holds the keys for seconds of play and lets go: how far he got from it.</summary>
    public float WalkedFrom(Vector3 start, float seconds, params Key[] keys)
    {
        Hero.Trans(start);
        box.Step();
        Hands.Hold(keys);
        box.StepSeconds(seconds);
        Hands.LetGo();
        return DistanceTo(start);
    }

    /// <summary>Walks, fighting off what attacks on the way. False when a scene came in between and the walk was given up.</summary>
    public bool WalkTo(Vector3 goal, float within = 0.3f) =>
        WalkTo(() => goal, within, () => DistanceTo(goal) <= within);

    /// <summary>Walks into a story point's trigger, and follows the scene that it starts.</summary>
    public void Enter(string storyPoint)
    {
        Note($"walk into {storyPoint}");
        var point = Level.GetStoryPoint(storyPoint);
        var centre = point.Get<Collider>()?.Bounds.Center ?? point.Position;
        if (WalkTo(Plan(centre, 0).End))
            Settle();
    }

    /// <summary>How long and dangerous the way to a place is; infinite when there is none.</summary>
    public float CostTo(Vector3 goal, float within = 0.5f) =>
        Plan(goal, within) is { Arrives: true } route ? route.Cost : float.PositiveInfinity;

    /// <summary>How long and dangerous the way to a blow at somebody is; infinite when none leads there.</summary>
    public float CostTo(Role target, float within) =>
        Plan(target.pos, within, target) is { Arrives: true } route ? route.Cost : float.PositiveInfinity;

    bool WalkTo(Func<Vector3> goal, float within, Func<bool> arrived, Role? reaching = null)
    {
        Route? route = null;
        int planned = 0;
        bool sneaksUp = true;
        (float left, float gained) = (float.PositiveInfinity, Clock.RealTime);
        for (float end = Clock.RealTime + WalkWait; !arrived(); box.Step())
        {
            if (Settle())
                return false;
            // One who runs from the dead and is cut off at every turn, as round a bed, turns on the one that keeps him.
            var cornering = Threat;
            bool isCornered = Flees && cornering != null && Clock.RealTime > gained + CorneredWait;
            if (cornering != null && (!Flees || isCornered))
            {
                if (isCornered)
                    Note($"turn at bay on {cornering.Node.Name}");
                if (!Fight(cornering, cornered: isCornered))
                    return false;
                (route, end, left, gained) = (null, Clock.RealTime + WalkWait, float.PositiveInfinity, Clock.RealTime);
                continue;
            }
            if (sneaksUp && reaching != null && Clock.RealTime > gained + CreepWait)
            {
                Note($"give up creeping up on {reaching.Node.Name}");
                (sneaksUp, route) = (false, null);
            }
            if (route == null || Clock.Frame - planned >= ReplanFrames)
            {
                (route, planned) = (Plan(goal(), within, reaching, sneaksUp), Clock.Frame);
                if (route.Length < left - LevelMap.TILE_SIZE)
                    (left, gained) = (route.Length, Clock.RealTime);
            }
            bool isAtDeadEnd = !route.Arrives && DistanceTo(route.End) < LevelMap.TILE_SIZE;
            if (isAtDeadEnd && reaching is Enemy strayed)
            {
                // It has strayed where no way leads, as into a sliver behind a wall: a person would leave it be.
                Note($"leave {strayed.Node.Name} alone, which no way reaches");
                OutOfReach.Add(strayed);
                Hands.LetGo();
                return false;
            }
            if (Clock.RealTime > end || isAtDeadEnd)
                throw Stuck(
                    $"walk to {goal().X:0.0} {goal().Z:0.0}{(route.Arrives ? "" : ", to which there is no way")}"
                );
            Steer(route.Ahead(Hero.pos) - Hero.pos);
        }
        Hands.LetGo();
        box.Step();
        return !Settle();
    }

    /// <param name="reaching">Somebody to be struck at the goal, who is in reach only where no wall stands between.</param>
    /// <param name="sneaksUp">The way keeps out of the sight of the dead who have not seen the hero.</param>
    Route Plan(Vector3 goal, float within, Role? reaching = null, bool sneaksUp = true)
    {
        var margin = new Vector3(2 * (Hero.agent.radius + LevelMap.TILE_SIZE));
        List<Bounds> zones =
        [
            .. from name in Shunned
            where Level.HasStoryPoint(name)
            let trigger = Level.GetStoryPoint(name).Get<Collider>()
            where trigger is { IsRunning: true }
            let zone = new Bounds(trigger.Bounds.Center, trigger.Bounds.Size + margin)
            select zone.Contains(Hero.pos.WithY(zone.Center.Y)) ? trigger.Bounds : zone,
        ];
        // Pressing into somebody who has not seen the hero gets nowhere, so the way goes round him; only when there is no
        // way round does it lead through him, for he may yet move aside. Pressing into a gap too narrow to walk through
        // gets nowhere for good, so only when no other way is left does it lead through one that may be wide enough.
        Route Way(bool isBlockedByBodies, bool keepsGuard) =>
            new(Hero.pos, goal, within, zones, isBlockedByBodies, keepsGuard, reaching, sneaksUp);
        return Way(isBlockedByBodies: true, keepsGuard: true) is { Arrives: true } around ? around
            : Way(isBlockedByBodies: false, keepsGuard: true) is { Arrives: true } through ? through
            : Way(isBlockedByBodies: false, keepsGuard: false);
    }

    void Steer(Vector3 way) => Hands.Hold(PlayerStateView.ChordToward(way));

    /// <summary>Holds the keys for the first stretch of the way to a place, as a person does who looks up between steps.</summary>
    public void HeadFor(Vector3 goal, float within = 0.3f) => Steer(Plan(goal, within).Ahead(Hero.pos) - Hero.pos);

    /// <summary>Takes a small step toward something, and uses it if the hand is then on it.</summary>
    void Nudge(Component target)
    {
        Steer(target.Node.Position - Hero.pos);
        box.Step();
        Hands.LetGo();
        box.Step();
        box.Step();
        if (Hero.overActor == target)
            Hands.Press(UseKey);
    }

    /// <summary>Clicks on a body in the room, if any of it can be seen past the HUD and the others.</summary>
    bool TryClick(Actor actor)
    {
        if (actor.GetAllInChildren<Collider>().FirstOrDefault(collider => collider.IsRunning)?.Bounds is not { } body)
            return false;
        foreach (float height in (float[])[0, 0.3f, -0.3f])
        {
            var point = Camera.Main!.WorldToScreen(body.Center + Vector3.Up * body.Size.Y * height).AsVector2();
            bool isShown =
                Vector2.LessThanAll(Vector2.Abs(point - ScreenCentre), ScreenCentre) && Pointers.TopHit(point) == null;
            if (!isShown || Hero.Pick(point)?.GetInParent<Actor>() != actor)
                continue;
            Hands.Click(point);
            return true;
        }
        return false;
    }
}
