/*
 * Takes an enemy through its life in a room: set-up from its role data, the saved record,
 * animation events, pauses, story scenes and the return to the pool. Restore lays the record over
 * an enemy that is already set up and reads hp from roleData, so that data has to be there first.
 * OnFrame then steps the timers and buffs while the enemy runs. The same object may serve again,
 * so OnRecycle clears what the last use left behind.
 */
namespace Duskhold.Game.Characters;

/// <summary>A hostile creature of a room. Its behaviour tree decides; this class perceives, moves and suffers.</summary>
public partial class Enemy : Role
{
    /// <summary>The row's own radius of the patrol around a sound, for a creature that keeps closer to it than most.</summary>
    public const string KEY_SOUND_PATROL_RADIUS = "SoundPatrolRadius";

    const float SoundPatrolRadius = 2;

    /// <summary>The radius of the patrol around a sound; at 0 the enemy stands at the sound.</summary>
    public float soundPatrolRadius = SoundPatrolRadius;

    /// <summary>The radius of the strolls that some trees take.</summary>
    public float randomMoveRadius = 5;

    /// <summary>True: it stands still when calm. False: it wanders.</summary>
    public bool stillOrRandomMove;

    /// <summary>Its record in the room's saved state; none for an enemy that is not saved.</summary>
    public EnemyBuildData? buildData;

    /// <summary>The animator's "Move" while a story holds the enemy still.</summary>
    int move;

    /// <summary>Adopts the record that the enemy has just been created for.</summary>
    public void Restore(EnemyBuildData record)
    {
        buildData = record;
        stillOrRandomMove = record.stillOrRandomMove;
        deadStatus = record.deadStatus;
        if (!record.alive)
        {
            Node.Position = record.position;
            Node.Rotation = record.rotation;
            alive = false;
            hp = 0;
            TurnRestoredBodyClear();
            StepAI();
            return;
        }
        // A living enemy takes its hp from the role data, not from the record, and stays where it
        // was created; only a dead one is moved to the recorded place above.
        hp = roleData?.hp ?? hp;
        if (!record.heardSound)
            return;
        // The sound counts as already warned of. Its source becomes the enemy's own position,
        // since the place first heard is not read from the record.
        heardSound = soundWarn = true;
        soundSource = pos;
    }

    public override void Init(RoleData data)
    {
        base.Init(data);
        // Written in both cases, so a reused enemy whose row lacks the key goes back to 2 instead
        // of keeping the radius of its last row.
        soundPatrolRadius = ContainsKey(KEY_SOUND_PATROL_RADIUS)
            ? GetFloat(KEY_SOUND_PATROL_RADIUS)
            : SoundPatrolRadius;
        SetTarget();
        PlayCruisingSound();
    }

    public override void PrepareInteraction() { }

    public override void OnPause()
    {
        base.OnPause();
        // Freezes the sign along with the enemy. RemoveSign enables the animator again, so a sign
        // recycled during a pause does not go back to the pool switched off.
        signAnimator?.Enabled = false;
        if (roleData != null && alive)
            StopBackgroundMusic(roleData.cruisingSoundID, SLOT_CRUISING);
    }

    public override void OnResume()
    {
        base.OnResume();
        signAnimator?.Enabled = true;
        PlayCruisingSound();
    }

    public override void OnAnimationEvent(string name)
    {
        // With this status every clip event is dropped, those for death and rebirth included.
        if (HasDeadStatus(DeadStatus.DogCloseAttack))
            return;
        switch (name)
        {
            // Each pair of events shares one case, and the comparison gives the switch: "Sprint"
            // passes true, "SprintFinish" passes false.
            case "Sprint" or "SprintFinish":
                SetSprintEnable(name == "Sprint");
                break;
            case "BeatBack" or "BeatBackFinish":
                SetBeatBackEnable(name == "BeatBack");
                break;
            case "Glide" or "GlideFinish":
                SetGlideEnable(name == "Glide");
                break;
            case "Drag" or "DragFinish":
                SetDragEnable(name == "Drag");
                break;
            case ANIMATOR_REBORN:
                OnReborn();
                break;
            case ANIMATOR_DEAD:
                EndAttackMoves();
                TriggerScript("Dead");
                break;
            case "AnimalDead":
                LeaveCarcass();
                break;
            default:
                base.OnAnimationEvent(name);
                break;
        }
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        deadStatus = damageID = 0;
        RestoreMaterials();
        beatBack = glide = sprint = drag = attackWarn = false;
        ForgetSounds();
        _haveSeenTarget = stillOrRandomMove = needPlayBeaten = invincible = false;
        buildData = null;
        // The sign hangs under this node and has to go back to the pool on its own. Clearing
        // signAnimator also makes a ShowSign that is still waiting quit.
        RemoveSign();
        parent = null;
        triggerOffset = Vector3.Zero;
        searchTargetTimer = chaseTargetTimer = forceChaseTime = findPlayerProgress = 0;
        buffList.Clear();
        buffEffectDict.Clear();
    }

    protected override void OnRoleStart()
    {
        ForgetSounds();
        critTimer = 0;
        interactionWay = null;
        InitRoleData(roleID);
        animator.SetInt(ANIMATOR_MOVE, IDLE);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mats = renderers.ConvertAll(renderer => renderer.Material);
        // Registered once for the life of the object, not for each use from the pool. OnDestroy
        // removes the same three handlers, so one added here needs its removal there.
        var events = EventManager.Instance;
        events.RegistEvent(EventManager.EVENT_ID_ENTER_SCRIPT, OnEnterScript);
        events.RegistEvent(EventManager.EVENT_ID_EXIT_SCRIPT, OnExitScript);
        events.RegistEvent(EventManager.EVENT_ID_LOCK_MODE, OnLockMode);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayCruisingSound();
        if (!alive && !aiActive && LevelBuilder.roles.Contains(this))
            Play(GetDeadAnimation(), 1);
    }

    protected override void OnFrame()
    {
        // Comes before the test of IsRunning, so that the check for rebirth is made even for an
        // enemy that is not running.
        CheckReborn();
        if (!IsRunning)
            return;
        base.OnFrame();
        CountDownCrit();
        UpdateFindPlayerProgress();
        UpdateBuffs();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        var events = EventManager.Instance;
        events.RemoveRegistEvent(EventManager.EVENT_ID_ENTER_SCRIPT, OnEnterScript);
        events.RemoveRegistEvent(EventManager.EVENT_ID_EXIT_SCRIPT, OnExitScript);
        events.RemoveRegistEvent(EventManager.EVENT_ID_LOCK_MODE, OnLockMode);
    }

    void PlayCruisingSound()
    {
        // Init, OnResume and OnEnable all call this, so the test keeps a body silent when it is
        // resumed or enabled, and copes with role data not yet set.
        if (roleData != null && alive)
            PlayBackgroundMusic(roleData.cruisingSoundID, SLOT_CRUISING);
    }

    void OnEnterScript()
    {
        if (!IsRunning || Node.Tag == Tags.Gear)
            return;
        // Kept for OnExitScript, which puts it back: an enemy that was walking when the story
        // began stands idle during it and walks on afterwards.
        move = animator.GetInt(ANIMATOR_MOVE);
        animator.SetInt(ANIMATOR_MOVE, IDLE);
    }

    void OnExitScript()
    {
        if (IsRunning && Node.Tag != Tags.Gear)
            animator.SetInt(ANIMATOR_MOVE, move);
    }
}
