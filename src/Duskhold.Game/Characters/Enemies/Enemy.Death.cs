namespace Duskhold.Game.Characters;

// Dying, and rising again as the same creature or as another.
public partial class Enemy
{
    /// <summary>The spider that a corpse sheds, but only in the fog.</summary>
    public const int HEAD_SPIDER_ID = 100046;

    const float VoiceFadeSeconds = 2;

    /// <summary>
    /// The turns, in degrees and in the order tried, that may take a falling body clear of what stands by. The wide ones
    /// are for one that stands with its back to a cabinet in a corner, with a wall or a screen at either hand.
    /// </summary>
    static readonly float[] FallingTurns = [0, 20, -20, 40, -40, 60, -60, 90, -90, 120, -120, 150, -150, 180];

    /// <summary>How far a falling body may stagger away from where it would lie, in the order tried.</summary>
    static readonly float[] FallingStaggers = [0, StaggerStride, 2 * StaggerStride, 3 * StaggerStride];

    const float StaggerStride = 0.2f;

    /// <summary>How many degrees of turn weigh as much as one stride of stagger, when the least change is chosen.</summary>
    const float DegreesPerStagger = 30;

    /// <summary>How long the stagger takes: the first part of the fall.</summary>
    const float StaggerSeconds = 0.35f;

    /// <summary>Half the breadth of a body that lies with its arms flung out.</summary>
    const float LyingHalfBreadth = 0.5f;

    /// <summary>How far a lying body reaches past its feet, on the side away from its head.</summary>
    const float LyingToes = 0.4f;

    /// <summary>
    /// How near, in degrees, to the camera's heading the head of a lying body may not point. Seen from its feet such a
    /// body stands up on the screen, an arm flung over its head and a knee out, and reads as one of the dead walking
    /// away: players took it for a live one that no lock or blow could reach.
    /// </summary>
    const float EndOnDegrees = 45;

    /// <summary>What an end-on lie weighs against a turn, in the units of <see cref="DegreesPerStagger"/>.</summary>
    const float EndOnCost = 1000;

    /// <summary>The layer, above the floor, in which a lying body rests.</summary>
    const float LyingLow = 0.05f,
        LyingHigh = 0.45f;

    /// <summary>A set of <see cref="DeadStatus"/> bits.</summary>
    public int deadStatus;

    /// <summary>Whether any of the bits is set.</summary>
    public bool HasDeadStatus(int flags) => (deadStatus & flags) != 0;

    public void SetDeadStatus(int flags) => deadStatus |= flags;

    public string GetDeadAnimation() =>
        HasDeadStatus(DeadStatus.Burned) ? ANIMATOR_DEAD
        : HasDeadStatus(DeadStatus.OxgenBottleBroken) ? ANIMATOR_DEAD4
        : buildData is { onBack: true } ? ANIMATOR_DEAD2
        : HasDeadStatus(DeadStatus.Crit) ? ANIMATOR_DEAD3
        : HasDeadStatus(DeadStatus.WorryDead) ? ANIMATOR_WORRY_DEAD
        : ANIMATOR_DEAD;

    protected override bool IsStruckDown => !alive && hp == 0 && beaten && aiActive;

    public override void Dying()
    {
        EndAttackMoves();
        RecordDeath();
        ToDie();
        FadeOutBackgroundMusic(roleData?.cruisingSoundID ?? 0, VoiceFadeSeconds, SLOT_CRUISING);
        PlaySound(roleData?.dyingSoundID ?? 0);
        BurnOrPlanRebirth(Now + Rand.Range(GetFloat(KEY_REBORN_MIN_TIME), GetFloat(KEY_REBORN_MAX_TIME)));
        OpenDyingCollider();
        string fall = GetDeadAnimation();
        if (!StoryManager.IsRunning)
            TurnToFallClear(FallsOnItsFace(fall), FallingStaggers);
        animator.SetTrigger(fall);
        if (ContainsKey(KEY_ENEMY_ID))
            StoryManager.instance.StartTrigger($"Enemy{GetString(KEY_ENEMY_ID)}Dead");
    }

    /// <summary>
    /// Turns a body that begins to fall, and if need be lets it stagger a step back the way the blow came from, by as
    /// little as will do, so that the strip it lies in, from its feet forward or back, is clear of furniture and walls.
    /// A body with no such way falls as it stands, and is slid.
    /// </summary>
    /// <param name="falls">1 for a body that falls on its face, -1 for one that falls on its back.</param>
    /// <param name="staggers">The steps it may take, from none.</param>
    void TurnToFallClear(int falls, float[] staggers)
    {
        float length = agent.height + LyingToes;
        var half = new Vector3(LyingHalfBreadth, (LyingHigh - LyingLow) / 2, length / 2);
        var (best, bestCost) = ((Rotation: Node.Rotation, Feet: pos), float.MaxValue);
        // It staggers the way the blow came from, away from where it was about to lie.
        var away = Node.Rotation * Vector3.Forward * -falls;
        foreach (float stagger in staggers)
        foreach (float turn in FallingTurns)
        {
            var rotation = Quaternion.Yaw(turn) * Node.Rotation;
            var lies = rotation * Vector3.Forward * falls;
            float cost =
                MathF.Abs(turn) / DegreesPerStagger + stagger / StaggerStride + (LiesEndOn(lies) ? EndOnCost : 0);
            if (cost >= bestCost)
                continue;
            var feet = pos + away * stagger;
            var centre = feet + lies * ((agent.height - LyingToes) / 2) + Vector3.Up * ((LyingHigh + LyingLow) / 2);
            bool isClear =
                !Collisions.CheckBox(centre, half, rotation, Layers.BuildingMask)
                && (
                    stagger == 0
                    || !Collisions.CapsuleCast(
                        pos + Vector3.Up * agent.radius,
                        pos + Vector3.Up * agent.height,
                        agent.radius,
                        away,
                        out _,
                        stagger,
                        Layers.BuildingMask
                    )
                );
            if (isClear)
                (best, bestCost) = ((rotation, feet), cost);
        }
        Node.Rotation = best.Rotation;
        if (best.Feet != pos)
            Node.MoveLocalTo(Node.Parent?.ToLocal(best.Feet) ?? best.Feet, StaggerSeconds);
    }

    /// <summary>1 for a fall that leaves the body on its face, -1 for one that leaves it on its back.</summary>
    static int FallsOnItsFace(string fall) => fall is ANIMATOR_DEAD2 or ANIMATOR_DEAD4 ? 1 : -1;

    /// <summary>Whether a body whose head lies that way from its feet is seen end-on, from its feet.</summary>
    static bool LiesEndOn(Vector3 headward) =>
        Camera.Main is { } camera && Vector3.Angle(headward.Flat, camera.Node.Forward.Flat) < EndOnDegrees;

    /// <summary>
    /// Turns a body that was laid down end-on to the camera, before the rule against it, where it lies: a saved room
    /// keeps its dead as they fell.
    /// </summary>
    void TurnRestoredBodyClear()
    {
        int falls = FallsOnItsFace(GetDeadAnimation());
        if (!LiesEndOn(Node.Rotation * Vector3.Forward * falls))
            return;
        TurnToFallClear(falls, [0]);
        buildData?.rotation = Node.Rotation;
    }

    public override void Dead()
    {
        RecordDeath();
        ToDie();
        StopBackgroundMusic(roleData?.cruisingSoundID ?? 0, SLOT_CRUISING);
        BurnOrPlanRebirth(0);
        Play(GetDeadAnimation(), 1);
        OpenDyingCollider();
        beaten = beatening = aiActive = false;

        // The pose is entered past its events, yet a restored animal still needs its carcass.
        if (behaviorTree == AI_ANIMAL2)
            LeaveCarcass();
    }

    public override void CloseDyingCollider()
    {
        base.CloseDyingCollider();
        if (!alive)
            RecordBody();
    }

    /// <summary>Ends a rebirth. The enemy fights at once, without a warning.</summary>
    public void OnReborn()
    {
        Relive(pos, Utils.LookRotation(playerPos - pos));
        OnHeardSound(pos, SoundSourceType.PlayerSound);
        attackWarn = haveSeenPlayer = true;
    }

    public override void Relive(Vector3 position, Quaternion rotation)
    {
        base.Relive(position, rotation);
        animator.SetInt(ANIMATOR_MOVE, IDLE);
        PlayCruisingSound();
        hp = roleData?.hp ?? hp;
        beaten = beatening = attack = attackSuccess = attackWarn = haveSeenPlayer = invincible = false;
        ForgetSounds();
        if (buildData is not { } record)
            return;
        (record.alive, record.heardSound, record.deadStatus) = (true, false, DeadStatus.Normal);
        (record.id, record.position, record.rotation) = (roleData?.id ?? record.id, position, rotation);
    }

    void RecordDeath()
    {
        RecordBody();
        buildData?.deadStatus = deadStatus;
    }

    void RecordBody()
    {
        if (buildData is { } record)
            (record.alive, record.position, record.rotation) = (false, pos, Node.Rotation);
    }

    void LeaveCarcass()
    {
        if (ResManager.dlcId == ResManager.DLC_ID_BB && buildData != null)
            LivingSystem.Instance.CreateAnimalDrop(this, buildData);
    }

    void BurnOrPlanRebirth(float when)
    {
        if (HasDeadStatus(DeadStatus.Burned))
            ApplyEffectMaterial("Burned");
        else if (GetInt(KEY_REBORN_ID) != 0)
            SetFloat(KEY_REBORN_TIME, when);
    }

    void CheckReborn()
    {
        if (TimeManager.isPaused || !ContainsKey(KEY_REBORN_TIME) || !CheckTime(KEY_REBORN_TIME))
            return;
        int id = GetInt(KEY_REBORN_ID);
        if (id == 0 || HasDeadStatus(DeadStatus.CannotReborn) || !IsHeroNearEnoughToRise())
            return;
        if (id == HEAD_SPIDER_ID && !LevelBuilder.instance.HasGear())
            return;
        SetInt(KEY_REBORN_ID, 0);
        if (roleData == null || ResManager.Instance.GetData<Roles>().GetRoleData(id) is not { } row)
            return;
        if (row.model != roleData.model)
        {
            RiseAs(id);
            return;
        }
        FadeInBackgroundMusic(roleData.cruisingSoundID, VoiceFadeSeconds, SLOT_CRUISING);
        SetRoleData(id);

        // The new row may name a rebirth of its own, which must wait for the next death.
        properties.Remove(KEY_REBORN_TIME);
        animator.SetTrigger(ANIMATOR_REBORN);
    }

    bool IsHeroNearEnoughToRise()
    {
        if (!ContainsKey(KEY_REBORN_DISTANCE))
            return true;
        var way = (playerPos - pos).Flat;
        return way.Length() < GetFloat(KEY_REBORN_DISTANCE) && !Raycast(way);
    }

    /// <summary>Another creature comes out of the body.</summary>
    void RiseAs(int id)
    {
        var level = LevelBuilder.instance;
        if (GetInt(KEY_REMAIN_BODY) is not 0 and var remains)
            buildData?.id = remains;
        else
        {
            Node.SetActive(false);
            if (buildData != null)
                level.RemoveEnemyBuildData(buildData);
        }
        if (level.CreateEnemy(id, pos, Utils.LookRotation(playerPos - pos)) is not { } risen)
            return;
        if (!GetBool(KEY_DONT_SAVE_REBORN))
            risen.Restore(level.GenerateEnemyBuildData(Node, id, false));
        level.PlayEffect(risen.Node, GetString(KEY_REBORN_EFFECT));
    }
}
