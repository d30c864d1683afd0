namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    const float SIGHT_RADIUS = 0.005f;

    /// <summary>How far the interaction key reaches at most.</summary>
    const float HAND_REACH = 2.6f;

    /// <summary>Degrees to either side of the hero's facing within which the key takes the door he has just come by.</summary>
    const float WAY_OUT_ANGLE = 45;

    /// <summary>
    /// Whether the hero still stands where he came in, by a door, and has not yet walked out of its reach. A new room
    /// starts so, and a hero who arrives elsewhere is seen to have left it at the first look.
    /// </summary>
    bool justCameIn = true;

    /// <summary>The candidates that <see cref="GetActor"/> chooses from.</summary>
    readonly List<Component> actorList = [];

    /// <summary>Makes the living enemies the candidates.</summary>
    public void GetEnemyList()
    {
        actorList.Clear();
        foreach (var role in roles)
        {
            if (role is { Alive: true, Node.Tag: Tags.Enemy })
                actorList.Add(role);
        }
    }

    /// <summary>Whether a living enemy is to be seen, be it in reach or not, where a click would lock on to it.</summary>
    /// <remarks>
    /// A figure's drawing may touch the camera's view while all of it is past the edge of the screen, where no one can
    /// click it; it is in view only when its body is on the screen. A figure that the story keeps hidden is not to be
    /// seen at all, and one under a panel of the HUD is hidden from the player and from his clicks.
    /// </remarks>
    public bool HasEnemyInView() =>
        roles.Exists(static role =>
            role is { Alive: true, Node: { Tag: Tags.Enemy, ActiveInHierarchy: true }, IsVisible: true }
            && mainCamera.WorldToViewport(role.EffectAnchor(Role.EFFECT_POS_BODY).Position)
                is { X: >= 0 and < 1, Y: >= 0 and < 1 }
            && !IsUnderTheHud(role)
        );

    /// <summary>Whether a container within the key's reach would be open to the hero, but for the fight he is in.</summary>
    public bool HasContainerShutByFight()
    {
        var hero = Player.Instance;
        if (!hero.IsFighting())
            return false;
        foreach (var box in furnitureWithResourcesList)
        {
            if (
                box is { IsWorthOpening: true, openable: { interactable: true, data.iconDisplay: not 0 } point }
                && (NearestPoint(point, hero.pos) - hero.pos).WithY(0).Length() < HAND_REACH
            )
                return true;
        }
        return false;
    }

    /// <summary>Whether none of the feet, the body and the eyes of a figure lies on the screen clear of the HUD.</summary>
    static bool IsUnderTheHud(Role role)
    {
        if (!UIManager.Instance.IsUIActive(UIType.PlayerStateView))
            return false;
        ReadOnlySpan<Node> parts =
        [
            role.Node,
            role.EffectAnchor(Role.EFFECT_POS_BODY),
            role.EffectAnchor(Role.EFFECT_POS_GLASSES),
        ];
        foreach (var part in parts)
        {
            var point = mainCamera.WorldToScreen(part.Position);
            var spot = new Bounds2(new(point.X, point.Y), new Vector2(point.X, point.Y) + Vector2.One);
            bool onScreen = point is { X: >= 0, Y: >= 0 } && point.X < Screen.Width && point.Y < Screen.Height;
            if (onScreen && !PlayerStateView.Instance.Occupies(spot))
                return false;
        }
        return true;
    }

    /// <summary>Makes whatever that kind of key can talk to or open the candidates.</summary>
    public void GetINPCList(int handleKeyType)
    {
        actorList.Clear();
        if (handleKeyType is HandleKey.KEY_TYPE_INTERACTION_OTHER or HandleKey.KEY_TYPE_INTERACTION)
            AddTalkTargets();
        if (handleKeyType is HandleKey.KEY_TYPE_INTERACTION_DOOR_AND_BOX or HandleKey.KEY_TYPE_INTERACTION)
        {
            foreach (var box in furnitureWithResourcesList)
                AddOpenTarget(box.openable);
            foreach (var door in doorList)
                AddOpenTarget(door.openable);
            justCameIn &= actorList.Exists(candidate => IsDoor(candidate) && IsInReach(candidate));
        }
    }

    /// <summary>A new room is entered by the way that the hero has just come in.</summary>
    void ComeIn() => justCameIn = true;

    static bool IsInReach(Component candidate)
    {
        var hero = Player.Instance;
        return (NearestPoint(candidate, hero.pos) - hero.pos).WithY(0).Length() < HAND_REACH;
    }

    /// <summary>The best of the candidates.</summary>
    /// <param name="angleRange">Degrees to either side of the hero's facing. Negative also asks for a line of sight.</param>
    /// <param name="distanceRange">Negative means anywhere on the screen.</param>
    public Component? GetActor(int angleRange, float distanceRange, int decideType)
    {
        if (decideType is not (HandleKey.DECIDE_TYPE_MIN_RANGE or HandleKey.DECIDE_TYPE_MIN_ANGLE))
            return null;
        var hero = Player.Instance;
        var aim = hero.Node.Forward.Flat;
        var (best, bestScore) = ((Component?)null, float.MaxValue);
        foreach (var candidate in actorList)
        {
            var offset = (NearestPoint(candidate, hero.pos) - hero.pos).WithY(0);
            var angle = offset.LengthSquared() > 0 ? Vector3.Angle(aim, offset) : 0;
            var score = decideType == HandleKey.DECIDE_TYPE_MIN_RANGE ? offset.Length() : angle;
            var inReach = distanceRange < 0 ? IsOnScreen(candidate) : offset.Length() < distanceRange;
            if (!inReach || angle > Math.Abs(angleRange) || score >= bestScore)
                continue;
            // One who has just come in stands at the door with his back to it: the key pressed then is meant for the
            // room, or is a second press for the door he has just gone through, and it takes him back only when he
            // turns to the door, as he would to go. One who has been about the room and comes back to the door means
            // to go through, whichever way he faces, as a click on its icon would.
            if (justCameIn && angle > WAY_OUT_ANGLE && IsDoor(candidate))
                continue;
            if (angleRange >= 0 || candidate.Node.Tag == Tags.Door || IsInSight(hero, candidate, offset))
                (best, bestScore) = (candidate, score);
        }
        return best;
    }

    /// <summary>
    /// Where something that the hero can use comes nearest to him. A car or a long shelf is reached at its end, and
    /// not only from beside its middle; figures, which are about as wide as he is, are taken where they stand.
    /// </summary>
    static Vector3 NearestPoint(Component candidate, Vector3 from) =>
        candidate switch
        {
            Actor { roleCollider: BoxCollider body } and not Role => body.ClosestPoint(from),
            Openable { ownerBody: BoxCollider body } => body.ClosestPoint(from),
            _ => candidate.Node.Position,
        };

    static bool IsDoor(Component candidate) => candidate is Openable { Node.Tag: Tags.Door };

    static bool IsOnScreen(Component candidate) =>
        candidate is Role role
            ? role.IsVisible
            : mainCamera.WorldToViewport(candidate.Node.Position) is { X: >= 0 and < 1, Y: >= 0 and < 1 };

    /// <summary>
    /// Whether nothing stands in the way from the hero's feet to his head, or the weapon in his hand would strike
    /// the enemy from where he stands: a gun aims over a crate, a counter or a body on the floor, and a zombie that
    /// claws him from the end of a wall is one that his blade reaches.
    /// </summary>
    static bool IsInSight(Player hero, Component candidate, Vector3 offset)
    {
        var head = hero.pos + Vector3.Up * hero.agent.height;
        var (way, length) = (offset.Normalized, offset.Length());
        return !Collisions.CapsuleCast(hero.pos, head, SIGHT_RADIUS, way, out var hit, length, Layers.BuildingMask)
            || hit.Collider == candidate.GetInParent<Collider>()
            || candidate is Enemy enemy && hero.isInWeaponRange(enemy) && hero.isWeaponShotLegal(enemy);
    }

    void AddTalkTargets()
    {
        foreach (var actor in staticActorList)
        {
            if (actor.IsRunning)
                actorList.Add(actor);
        }
        foreach (var role in roles)
        {
            var isCompanion = role is NPC npc && Player.Instance.InTeam(npc);
            if (role.Node is { Tag: Tags.NPC, ActiveInHierarchy: true } && !isCompanion)
                actorList.Add(role);
        }
        foreach (var menu in BuildingMenu.menuDict.Values)
        {
            if (menu.IsIconVisible())
                actorList.Add(menu);
        }
    }

    void AddOpenTarget(Openable? point)
    {
        if (point is { IsRunning: true, interactable: true })
            actorList.Add(point);
    }
}
