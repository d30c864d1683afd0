/*
 * Runs the dog's attack from choosing a victim to letting it go. CheckState, called from OnFrame,
 * hands over to DogAttack, which reads the current animator state and calls the method for that
 * stage: howl, leap, bite or jump down. EnterStage keeps the stage's name on the victim, so each
 * setup runs once while the rest runs every frame. Howl finds the anchor in dogAttack and stores
 * the starting pose; PlaceOnLeap moves the dog between the two, and ReleaseTarget clears them up
 * once attack is off and the jump down has ended.
 */
namespace Duskhold.Game.Characters;

// The bite. The animator leads; the code follows its state and marks each stage on the victim.
public sealed partial class Dog
{
    public const string KEY_DOG_STATE = "DogState";
    public const string DOG_STATE_HOWL = "Howl";
    public const string DOG_STATE_JUMP_ON = "DogJumpOn";
    public const string DOG_STATE_ATTACK = "DogAttack";
    public const string DOG_STATE_JUMP_DOWN = "DogJumpDown";

    // The same three stages against a victim too low to leap onto.
    const string WorryBegin = "Stand2Worry";
    const string Worry = "Worry";
    const string WorryEnd = "Worry2Stand";

    const string VictimStance = "PrepareAttack";
    const float VictimFade = 0.2f;

    /// <summary>
    /// The pose that the leap starts from, taken at the howl and again at take-off. ReleaseTarget
    /// puts the dog back there.
    /// </summary>
    Vector3 jumpFromPosition;
    Quaternion jumpFromRotation;

    /// <summary>The point on the victim where the dog hangs.</summary>
    Node? dogAttack;

    public bool IsTargetValid() => target is Enemy { Alive: true, haveSeenPlayer: true };

    /// <summary>Targets the fighting enemy nearest to the hero that the dog can get at.</summary>
    public bool SetNearestFightingEnemy(string radiusKey)
    {
        Enemy? best = null;
        // Compares squares to avoid a root: a radius of 5 gives 25, so an enemy 4 away from the
        // hero (16) qualifies and then becomes the limit to beat.
        float bestSquared = GetFloat(radiusKey) * GetFloat(radiusKey);
        foreach (var role in LevelBuilder.roles)
        {
            if (role is not Enemy { Alive: true, haveSeenPlayer: true, canDogAttack: true } enemy)
                continue;
            float squared = Vector3.DistanceSquared(enemy.pos, playerPos);
            // The raycast comes last, so it is spent only on enemies nearer than the best so far.
            // On a tie the earlier role stays.
            if (squared < bestSquared && !Raycast(enemy, false))
                (best, bestSquared) = (enemy, squared);
        }
        if (best != null && best != target)
        {
            // The mark must be cleared before target changes, or it would stay on the old victim.
            SetTargetString(KEY_DOG_STATE, "");
            moveTimer = 0;
            target = best;
            animator.SetInt("Target", best.roleData?.id ?? 0);
        }
        // Also true when the search found nobody but the present target is still fighting.
        return IsTargetValid();
    }

    public void StopAttack()
    {
        StopSound();
        OnAnimationEvent("AttackFinish");
    }

    public void CheckState()
    {
        if (!IsRoomBuilt || TimeManager.isPaused)
            return;
        // Runs before the recovery below, so power and the animator's flag follow the attack as
        // this frame leaves it.
        DogAttack();
        if (!attack && power < maxPower)
        {
            // With 50 power and an increase of 10, half a second gives 55; the cap stops it at
            // maxPower.
            power = MathF.Min(power + Clock.Delta * powerIncrease, maxPower);
            FireChanged();
        }
        animator.SetBool(ANIMATOR_ATTACKING, attack);
    }

    void DogAttack()
    {
        var state = animator.Current();
        float progress = Maths.Clamp01(state.NormalizedTime);
        if (!attack)
        {
            // With the attack over, a jump down plays to its end first. Any other state releases
            // the victim, once, because ReleaseTarget clears both things tested here.
            if (state.Name is DOG_STATE_JUMP_DOWN or WorryEnd)
                DogJumpDown(progress);
            else if (dogAttack != null || GetTargetString(KEY_DOG_STATE).Length > 0)
                ReleaseTarget();
        }
        else if (target == null || !IsTargetValid())
            BreakOff(state.Name, progress);
        else if (state.Name == DOG_STATE_HOWL)
            Howl(target);
        else if (state.Name is DOG_STATE_JUMP_ON or WorryBegin)
            DogJumpOn(target, progress);
        else if (state.Name is DOG_STATE_ATTACK or Worry)
            DogAttacking(target);
    }

    /// <summary>Gives up; a leap is taken back from the point that it has reached.</summary>
    void BreakOff(string state, float progress)
    {
        StopAttack();
        // Plays the way down from the mirrored time, so the dog does not jump: a leap broken off
        // at 0.3 starts the descent at 0.7, which DogJumpDown places at 1 - 0.7 = 0.3 again.
        if (state is DOG_STATE_JUMP_ON or WorryBegin)
            Play(state == WorryBegin ? WorryEnd : DOG_STATE_JUMP_DOWN, 1 - progress);
    }

    void Howl(Role victim)
    {
        if (EnterStage(DOG_STATE_HOWL))
        {
            if (victim.attack)
            {
                // Drops a queued attack trigger as well as the running attack, so the victim does
                // not strike again straight after.
                victim.animator.ResetTrigger(ANIMATOR_ATTACK);
                victim.OnAnimationEvent("AttackFinish");
            }
            victim.PrepareAttack();
            victim.CrossFade(VictimStance, VictimFade);
            // The anchor is a node under the victim with the same name as the bite's state.
            dogAttack = victim.Node.Find(DOG_STATE_ATTACK);
            RememberJumpStart();
        }
        victim.agent.MoveRotation(pos - victim.pos);
    }

    void DogJumpOn(Role victim, float progress)
    {
        // Both kinds of leap enter under this one mark, so the setup does not depend on which is
        // playing. The start is stored anew because the dog may have moved or turned since the
        // howl.
        if (EnterStage(DOG_STATE_JUMP_ON))
        {
            FaceToTarget();
            victim.StopMove();
            victim.FaceTo(pos);
            victim.CrossFade(DOG_STATE_JUMP_ON, VictimFade);
            RememberJumpStart();
        }
        PlaceOnLeap(progress);
    }

    void DogAttacking(Role victim)
    {
        if (EnterStage(DOG_STATE_ATTACK))
        {
            victim.StopMove();
            victim.CrossFade(DOG_STATE_ATTACK, VictimFade);
            // Off while the dog hangs on the victim; ReleaseTarget and Clear turn it on again.
            roleCollider?.Enabled = false;
        }
        PlaceOnLeap(1);
        if (power <= 0)
            return;
        // The floor makes the last step land on exactly 0, which the next test relies on: 0.1
        // power less 0.2 gives 0, not -0.1.
        power = MathF.Max(power - Clock.Delta * powerDecrease, 0);
        if (power == 0)
            StopAttack();
        FireChanged();
    }

    void DogJumpDown(float progress)
    {
        // EnterStage stands first so that the stage is marked even when the victim is dead or
        // gone.
        if (EnterStage(DOG_STATE_JUMP_DOWN) && target is { Alive: true })
            target.CrossFade(DOG_STATE_JUMP_DOWN, VictimFade);
        PlaceOnLeap(1 - progress);
    }

    void ReleaseTarget()
    {
        // Lets the victim fight again: its stage mark goes, its stance returns if it has seen the
        // hero, and its AI is switched back on. A dead victim is left as it lies.
        SetTargetString(KEY_DOG_STATE, "");
        if (target is Enemy { Alive: true } victim)
        {
            if (victim.haveSeenPlayer)
                victim.CrossFade(VictimStance, VictimFade);
            if (victim.beatening)
                victim.OnAnimationEvent(ANIMATOR_BEATEN);
            victim.aiActive = true;
        }
        dogAttack = null;
        // The last frame of the jump down may stop short, say at 0.95, so the dog is set exactly
        // on its starting pose.
        Node.Position = jumpFromPosition;
        Node.Rotation = jumpFromRotation;
        roleCollider?.Enabled = true;
    }

    /// <summary>Marks a stage on the victim, and tells whether this is its first frame.</summary>
    bool EnterStage(string stage)
    {
        // Must be read before the mark is overwritten, or no stage would ever count as new.
        bool isNew = GetTargetString(KEY_DOG_STATE) != stage;
        SetTargetString(KEY_DOG_STATE, stage);
        return isNew;
    }

    void RememberJumpStart() => (jumpFromPosition, jumpFromRotation) = (pos, Node.Rotation);

    /// <summary>0 is where the dog took off and 1 is on the victim.</summary>
    void PlaceOnLeap(float share)
    {
        // Without an anchor the dog stays where it is. The anchor is read on each call, so the dog
        // follows a victim that moves.
        if (!dogAttack.Exists())
            return;
        Node.Position = Vector3.Lerp(jumpFromPosition, dogAttack.Position, share);
        Node.Rotation = Quaternion.Blend(jumpFromRotation, dogAttack.Rotation, share);
    }
}
