namespace Duskhold.Game.Characters;

// Running, sneaking and walking, and the noise that they make.
public sealed partial class Player
{
    const int FootstepSlot = 0;

    // Units a second.
    public float shelteredSpeed = 1.5f;
    public float sneakSpeed = 2;
    public float levelSpeed = 4;

    /// <summary>A calm enemy within this distance makes the hero sneak.</summary>
    public float heardEnemyRadius = 25;

    /// <summary>How far the noise of running carries.</summary>
    public float runSoundRadius = 10;

    /// <summary>The share of the gap by which speed and crouch ease each frame.</summary>
    public float smoothTime = 0.2f;

    /// <summary>The hero picks the gait; when clear, the gait is the one that a story's move has set.</summary>
    public bool autoSwitchMoveInScriptToo = true;

    int runSoundId;
    int heardEnemiesCount;

    /// <summary>The player's choice, or the last automatic one: true to run, false to sneak.</summary>
    public bool lastRunOrSneak
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Events.FireEvent(EventManager.EVENT_ID_MANUAL_CHANGED);
        }
    } = true;

    /// <summary>The hero runs or sneaks as the enemies around demand, rather than as the player says.</summary>
    public bool autoSwitchMove
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Events.FireEvent(EventManager.EVENT_ID_AUTO_CHANGED);
        }
    } = true;

    public void OnAutoSwitch() => autoSwitchMove = !autoSwitchMove;

    /// <summary>
    /// The gait that the player chose while the hero was on his way through a door. A new room sets the hero running,
    /// but a press made on the way there is meant for the room beyond: it used to be undone as the hero arrived, so
    /// that the button showed him running again although the player had just asked him to sneak.
    /// </summary>
    bool? gaitForNextRoom;

    public void OnManualSwitch()
    {
        autoSwitchMove = false;
        lastRunOrSneak = !lastRunOrSneak;
        gaitForNextRoom = IsOnTheWayThroughADoor() ? lastRunOrSneak : null;
    }

    bool IsOnTheWayThroughADoor() =>
        GetAction() is ActionClickNPC { NPC: Openable { Node.Parent: { } owner } } && owner.Get<Door>() != null;

    public bool IsMoving() =>
        (!TimeManager.isPaused || agent.unscaled) && (GetAction() is ActionHandMove || agent.working);

    public override void MoveTo(Vector3 destination, float speed, int move = WALK, bool useAgent = false)
    {
        base.MoveTo(destination, speed, move, useAgent);
        if (!autoSwitchMoveInScriptToo)
            animator.SetFloat(ANIMATOR_SNEAK, move == SNEAK ? 1 : 0);
    }

    public override void StopMove()
    {
        base.StopMove();
        StopFootsteps();
    }

    void CountHeardEnemies()
    {
        heardEnemiesCount = 0;
        foreach (var role in LevelBuilder.roles)
            if (
                role is { Alive: true, Node.Tag: Tags.Enemy, behaviorTree: not AI_ANIMAL2 }
                && HasReach(role.pos, heardEnemyRadius)
            )
                heardEnemiesCount++;
    }

    void CheckMove()
    {
        bool isMoving = IsMoving();
        bool mayRun = heardEnemiesCount == 0 || IsFighting();
        if (!autoSwitchMoveInScriptToo)
            KeepScriptedGait(isMoving);
        else if (StoryManager.IsRunning || autoSwitchMove ? mayRun : lastRunOrSneak)
            RunOrWalk(isMoving);
        else
            Sneak(isMoving);
        if (autoSwitchMove || !autoSwitchMoveInScriptToo)
            lastRunOrSneak = mayRun;
    }

    void KeepScriptedGait(bool isMoving)
    {
        int move = animator.GetInt(ANIMATOR_MOVE);
        if (move is WALK or RUN)
            RunOrWalk(isMoving);
        else if (move == SNEAK)
            Sneak(isMoving);
        else if (!isMoving)
            animator.SetInt(ANIMATOR_MOVE, IDLE);
        else if (move == IDLE)
            animator.SetInt(ANIMATOR_MOVE, animator.GetFloat(ANIMATOR_SNEAK) > 0 ? SNEAK : RUN);
    }

    void RunOrWalk(bool isMoving)
    {
        bool walks = autoSwitchMoveInScriptToo
            ? StoryManager.IsRunning && InShelter
            : animator.GetInt(ANIMATOR_MOVE) != RUN;
        if (autoSwitchMoveInScriptToo)
            EaseCrouch(false, smoothTime);
        int gait = walks ? WALK : RUN;
        animator.SetInt(ANIMATOR_MOVE, isMoving ? gait : IDLE);
        if (!isMoving)
            StopFootsteps();
        runSoundId = walks ? AudioManager.SOUND_ID_WALK : AudioManager.SOUND_ID_RUN;
        if (isMoving)
        {
            var noise = IsFighting() ? SoundSourceType.PlayerRunSoundInFight : SoundSourceType.PlayerRunSound;
            NotifyEnemySound(runSoundRadius, noise);
            PlayBackgroundMusic(runSoundId, FootstepSlot);
        }
        EaseSpeed(walks ? shelteredSpeed : levelSpeed);
    }

    void Sneak(bool isMoving)
    {
        StopFootsteps();
        EaseSpeed(sneakSpeed);
        weapon.bonusRange = 0;
        if (autoSwitchMoveInScriptToo)
            EaseCrouch(true, smoothTime);
        animator.SetInt(ANIMATOR_MOVE, isMoving ? SNEAK : IDLE);
    }

    void EaseSpeed(float speed)
    {
        // A story's moves bring their own speed.
        if (!StoryManager.IsRunning)
            agent.speed = Maths.Lerp(agent.speed, speed, smoothTime);
    }

    void StopFootsteps() => StopBackgroundMusic(runSoundId, FootstepSlot);
}
