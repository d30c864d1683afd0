namespace Duskhold.Game.Characters;

// How clicks, the stick and the HUD's buttons become actions.
public sealed partial class Player
{
    /// <summary>Seconds of outline for a target that the player picks.</summary>
    public const float HIGHLIGHT_DURATION = 0.5f;

    /// <summary>Degrees by which the held stick may turn without breaking off an automatic walk.</summary>
    public const float MOVE_ANGLE_ERROR = 45;

    const int NoPointer = -1;

    /// <summary>The pointer that the walking keys steer by, which no real one has.</summary>
    public const int KeysPointer = -2;

    /// <summary>Degrees by which the walking keys' way may turn and still be the chord that was held: none to speak of.</summary>
    const float KeysDrift = 1;

    public float camRayLength = 100;

    /// <summary>How far beside a figure's collider, in metres, a click still picks the figure.</summary>
    const float FigureGrace = 0.25f;

    /// <summary>How near the hero walks up to a character.</summary>
    public float npcInteractionRadius = 2;

    /// <summary>The hero attacks the nearest enemy whenever idle.</summary>
    public bool autoAttack;

    /// <summary>The stick's offset on the screen; zero while it is released.</summary>
    public Vector3 moveDir;

    /// <summary>The pointer that holds the stick, which never counts as a click into the world.</summary>
    public int movePointerID = NoPointer;

    /// <summary>The stick's offset when the player sent the hero on an automatic walk.</summary>
    Vector3 autoMoveDir;

    bool TakesOrders => Alive && !TimeManager.isPaused && !DisableInput;

    /// <summary>Handles a click into the world. A penetrating one counts even over a widget.</summary>
    public void CheckMobileInput(bool penetrate)
    {
        if (!Alive || !InputExt.IsMouseButtonOrFingerUp(out var point))
            return;
        if (!penetrate && InputExt.IsPointerOverGameObject())
            return;
        var clicked = Pick(point.AsVector2());
        if (clicked?.Tag == Tags.Enemy)
            focus = clicked.GetInParent<Enemy>();
        else if (clicked?.Tag is not (Tags.NPC or Tags.Traps))
        {
            focus = overViewEnemy = null;
            if (InShelter && Camera.Main?.ScreenRay(point.AsVector2()) is { } ray && BuildingMenu.IsFenceOn(ray))
                BuildingMenu.TellOfFence();
        }
        else if (GetAction() is not ActionHandMove)
            Interaction(clicked.GetInParent<Actor>());
    }

    /// <summary>
    /// Whether a click on a point of the screen goes for an enemy, a character or a trap in the room, as the player sees
    /// it there: an icon that the camera has since slid off that point does not take it.
    /// </summary>
    bool TakesClick(Vector2 point) =>
        Alive && Node.ActiveInHierarchy && Pick(point)?.Tag is Tags.Enemy or Tags.NPC or Tags.Traps;

    /// <summary>
    /// What a click on a point of the screen would hit. A click on a figure's hair or the edge of its sleeve, which
    /// its body's collider does not fill, still means the figure and not the floor behind it.
    /// </summary>
    public Node? Pick(Vector2 point)
    {
        if (
            Camera.Main?.ScreenRay(point) is not { } ray
            || !Collisions.Raycast(ray.Origin, ray.Direction, out var hit, camRayLength, Layers.ClickMask)
        )
            return null;
        if (IsFigure(hit.Collider.Node))
            return hit.Collider.Node;
        return
            Collisions.CapsuleCast(
                ray.Origin,
                ray.Origin,
                FigureGrace,
                ray.Direction,
                out var near,
                hit.Distance,
                Layers.RoleMask
            ) && IsFigure(near.Collider.Node)
            ? near.Collider.Node
            : hit.Collider.Node;

        static bool IsFigure(Node node) => node.Tag is Tags.NPC or Tags.Enemy;
    }

    public void OnBtn_MoveDrag(Vector2 point, int pointerID)
    {
        var stick = new Vector3(point, 0);
        var action = GetAction();
        if (action is ActionTakeOffBag && moveDir != Vector3.Zero)
            return;
        // A thumb drifts on the stick, but keys do not: another chord of them is the player's own new way.
        float turn = Vector3.Angle(stick, autoMoveDir);
        bool isHeldOnCourse =
            autoMoveDir != Vector3.Zero && turn <= (pointerID == KeysPointer ? KeysDrift : MOVE_ANGLE_ERROR);
        if (pointerID == KeysPointer && !isHeldOnCourse && IsHalfTheChord(turn))
            isHeldOnCourse = Clock.Frame - (halfChordSince ??= Clock.Frame) < LettingGoFrames;
        else
            halfChordSince = null;
        if (isHeldOnCourse && action is not (null or ActionPrepare))
            return;
        moveDir = stick;
        autoMoveDir = Vector3.Zero;
        movePointerID = pointerID;
        if (stick != Vector3.Zero && action is not ActionHandMove)
            AddAction(Get<ActionHandMove>(null));
    }

    /// <summary>
    /// Whether the walking keys now held are one of the two of the diagonal chord that was held as the player sent the
    /// hero off, or that chord with one more: a person lets go of two keys a few hundredths of a second apart, and the
    /// key left down for that moment read as a new way, which broke off the walk to the icon just clicked, and the
    /// hero stood still as the last key came up. Held for longer, it is a new way.
    /// </summary>
    bool IsHalfTheChord(float turn) => autoMoveDir != Vector3.Zero && MathF.Abs(turn - 45) <= KeysDrift;

    /// <summary>Frames for which half of the chord counts as keys still coming up: a tenth of a second.</summary>
    const int LettingGoFrames = 6;

    /// <summary>The frame since which half of the chord has been held; none while it is not.</summary>
    int? halfChordSince;

    /// <summary>The stick, or the last of the walking keys, has been let go.</summary>
    public void OnBtn_MoveEnd()
    {
        moveDir = autoMoveDir = Vector3.Zero;
        movePointerID = NoPointer;
        halfChordSince = null;
    }

    public void OnBtn_AttackClick()
    {
        if (!TakesOrders)
            return;
        // A hero who reels from a hit strikes once he is steady; in a crowd, where one claw follows another, presses
        // that seemed to do nothing left the player to think the weapon had failed.
        if (GetAction() is ActionBeaten)
            UIManager.ShowToast2(GameText.REELING);
        if (FightFocus())
            return;
        // An enemy in view that no search would go for is out of reach, which is not the same as none. A gun or a throw
        // reaches across the screen and finds none only where a wall or a pile stands in the way.
        if (overEnemy == null)
            UIManager.ShowToast2(
                !LevelBuilder.instance.HasEnemyInView() ? GameText.NO_TARGET
                : weapon.IsSwung ? GameText.OUT_OF_REACH
                : GameText.NO_CLEAR_LINE
            );
        else
            Attack(overEnemy);
    }

    /// <summary>Uses the character, container, door or building that lies ahead.</summary>
    public void OnBtn_HandClick()
    {
        if (!TakesOrders)
            return;
        switch (overActor)
        {
            case Actor actor:
                Interaction(actor);
                break;
            case Openable openable:
                openable.GotoAndOpen();
                break;
            case BuildingMenu menu:
                menu.GotoAndOpen();
                break;
            default:
                // The fence away from its gate has nothing to open, but it shows how it stands. A container beside
                // the hero puts its icon out in a fight, and the player pressing at it is told why.
                if (InShelter && BuildingMenu.IsFacingFence(this) && BuildingMenu.TellOfFence())
                    return;
                if (InShelter && BuildingMenu.IsPutOutNear(this))
                {
                    UIManager.ShowToast2(GameText.NOT_NOW_AT_HOME);
                    return;
                }
                UIManager.ShowToast2(
                    LevelBuilder.instance.HasContainerShutByFight() ? GameText.SEARCH_IN_FIGHT : GameText.NO_TARGET
                );
                return;
        }
        HoldCourse();
    }

    /// <summary>
    /// Lets the walk to what the player has just picked go on while the stick, or the walking keys, stay held as they
    /// were. One who walks into a wall or a body and then clicks the icon beyond it means the hero to go round. A walk
    /// asked for while the hero reels from a blow waits for him to be steady, and is held to all the same: one who runs
    /// from the dead keeps the key down as he clicks the way out, and the key used to take the walk's place as the reel
    /// ended, leaving him pressed against the door under their claws.
    /// </summary>
    public void HoldCourse()
    {
        if (actions.Exists(action => action is ActionClickNPC))
            autoMoveDir = moveDir;
    }

    /// <summary>Walks up to an actor and starts its interaction. Team members and busy characters are left alone.</summary>
    public void Interaction(Actor? actor)
    {
        if (actor == null)
            return;
        actor.highlightTimer = HIGHLIGHT_DURATION;
        if (actor is NPC npc && (InTeam(npc) || npc.IsAsyncRunning))
            return;
        actor.PrepareInteraction();
        AddAction(Get<ActionClickNPC>(npcInteractionRadius, actor));
        if (!actions.Exists(action => action is ActionClickNPC walk && walk.NPC == actor))
            actor.InterruptInteraction();
    }

    /// <summary>
    /// Queues a walk and an attack, unless that would only repeat what is under way. A press made in the combat stance,
    /// or while the hero reels from a blow, is a new one: a gun fired just before the blow may not have cooled down
    /// yet, and the press was dropped while the screen said that it would be taken once he was steady.
    /// </summary>
    public void ClickZombie(Enemy zombie)
    {
        if (
            enemy == zombie
            && GetAction() is not (ActionPrepare or ActionBeaten)
            && (weapon.IsSwung || !weapon.isCoolDown())
        )
        {
            // A gun or a bomb goes off once a press, and one press as it goes off is one too soon, or one shot would
            // follow another faster than it allows: the player who pressed, and saw nothing come of it, is told so.
            if (!weapon.IsSwung && GetAction() is ActionAttackCanBreak or ActionAttackCannotBreak)
                UIManager.ShowToast2(GameText.NOT_READY_YET);
            return;
        }
        if (actions.Count > 0 && actions[^1] is ActionAssault last && last.zombie == zombie)
            return;
        AddAction(Get<ActionClickZombie>(zombie));
    }

    public bool IsOpeningDoor() => GetAction() is ActionClickNPC { NPC: Openable { Node.Tag: Tags.Door } };

    bool FightFocus()
    {
        if (focus is not { Alive: true } locked)
            return false;
        locked.highlightTimer = HIGHLIGHT_DURATION;
        // A locked enemy on the far side of a wall used to send the hero round the wall's end, into whatever else stood
        // there, with a gun or a bomb in hand as with a blade. He neither shoots nor throws through a wall, and goes
        // round one only where the player takes him.
        if (IsWalledAway(locked))
        {
            // With the locked one out of the key's way behind a wall, a player who pressed it again and again under
            // the claws of another saw the shotgun never fire: the key goes for the one at hand, and the lock with it.
            if (AnotherAtHand(locked) is { } near)
            {
                focus = near;
                Attack(near);
            }
            else
                UIManager.ShowToast2(GameText.BEHIND_WALL);
        }
        else
        {
            ClickZombie(locked);
            // The key goes for the lock first, wherever it is, and one that sent the hero off across a room while
            // another clawed at him seemed to have gone mad: the screen says why, and how to take the one at hand.
            if (!isInWeaponRange(locked) && AnotherAtHand(locked) != null)
                UIManager.ShowToast2(GameText.LOCKED_ON_ELSEWHERE);
            else
                TellOfClosingIn(locked);
        }
        return true;
    }

    /// <summary>An enemy other than the locked one that is after the hero and within the reach of his weapon.</summary>
    Enemy? AnotherAtHand(Enemy locked) =>
        CheckHandleInput(HandleKey.KEY_TYPE_ATTACK) is Enemy near
        && near != locked
        && near.IsFighting()
        && isInWeaponRange(near)
        && isWeaponShotLegal(near)
            ? near
            : null;

    /// <summary>
    /// Out of reach, with a wall across the line from the hero's eyes to the enemy and no short way round it. A drinks
    /// machine, a pillar or the end of a wall by a doorway, a few steps round, is no wall to a player: the hero goes
    /// round it, as to an enemy in the open.
    /// </summary>
    bool IsWalledAway(Enemy zombie) =>
        !isInWeaponRange(zombie) && Raycast(zombie, eyeSee: true) && !HasAShortWayRound(zombie);

    /// <summary>How much longer than the straight line, as a share of it and in metres, a way round may be and still be short.</summary>
    const float ShortWayShare = 1.5f;
    const float ShortWayMore = 1;

    bool HasAShortWayRound(Enemy zombie)
    {
        float way = agent.GetPathDistance(pos, zombie.pos);
        return way > 0 && way <= Vector3.Distance(pos.Flat, zombie.pos.Flat) * ShortWayShare + ShortWayMore;
    }

    void Attack(Enemy zombie)
    {
        zombie.highlightTimer = HIGHLIGHT_DURATION;
        ClickZombie(zombie);
        if (GetAction() is ActionClickZombie)
            autoMoveDir = moveDir;
        TellOfClosingIn(zombie);
    }

    /// <summary>
    /// A gun or a bomb goes for an enemy beyond its range by walking the hero up to it first. A player who pressed to
    /// fire at the boss across the park saw the hero set off towards it instead, and thought the key had gone wrong:
    /// the screen says why he walks.
    /// </summary>
    void TellOfClosingIn(Enemy zombie)
    {
        if (
            !weapon.IsSwung
            && GetAction() is ActionClickZombie walk
            && walk.zombie == zombie
            && !isInWeaponRange(zombie)
        )
            UIManager.ShowToast2(GameText.CLOSING_IN);
    }

    void AutoAttack()
    {
        if (enemy == null && GetAction() == null && GetNearestRole(Tags.Enemy, ANY_DISTANCE) is Enemy nearest)
            AddAction(Get<ActionClickZombie>(nearest));
    }
}
