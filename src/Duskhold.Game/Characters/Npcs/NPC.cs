/*
 * Keeps a character's health, team membership, colliders and crouch in step with what happens to
 * it, and fires NPCChanged when its health, floor or team changes through a hit or a call here.
 * OnRoleStart prepares what the later handlers read. Death takes several steps: Beaten clears
 * alive and wakes the AI, ToDie stops the agent, and the death animation's event runs the script.
 * The crouch and step-aside flags are shared with the following code, which sets or consumes them
 * while OnFrame and the trigger handlers do the rest.
 */
namespace Duskhold.Game.Characters;

/// <summary>A friendly or neutral character: somebody to talk to, to escort or to fight beside.</summary>
public partial class NPC : Role
{
    const string HpPercentParameter = "HPPercent";
    const string ChangedEvent = "NPCChanged";

    /// <summary>The speed when sneaking; 0 for a character that cannot.</summary>
    public float sneakSpeed;

    /// <summary>The share of the gap by which speed and crouch ease each frame.</summary>
    public float smoothTime = 0.2f;

    /// <summary>The character crouches whenever the hero does.</summary>
    public bool autoSwitchMoveInScriptToo = true;

    /// <summary>The hit points that the character cannot fall below.</summary>
    public int minHp;

    bool needHpPercent;
    bool sneakOrRun;
    /// <summary>
    /// Raised when the hero enters the trigger, and lowered when he leaves or MoveAwayPlayer uses
    /// it, so one touch gives one step aside even while he moves.
    /// </summary>
    bool triggerMoveAwayPlayer;
    Collider? bodyCollider;

    public bool undead => minHp != 0;

    /// <summary>Whether the hero is fighting.</summary>
    public bool IsFighting() => Player.Instance.IsFighting();

    /// <summary>Whether the hero is sneaking.</summary>
    public bool IsSneaking() => Player.HasInstance && !Player.Instance.lastRunOrSneak;

    /// <summary>
    /// Sets only the floor, and 0 lifts it. Current hit points stay as they are until the next hit:
    /// with 5 left and a floor of 10, that hit brings them to 10.
    /// </summary>
    public void SetUndead(int value)
    {
        minHp = value;
        EventManager.Instance.FireEvent(ChangedEvent);
    }

    public void OnEnterTeam()
    {
        // Without an interaction way, PrepareInteraction neither stops the character nor turns it
        // to the hero.
        interactionWay = null;
        EventManager.Instance.FireEvent(ChangedEvent);
    }

    public void OnExitTeam()
    {
        interactionWay = DefaultInteraction;
        EventManager.Instance.FireEvent(ChangedEvent);
    }

    /// <summary>Switches between the standing collider and the one that keeps a lying body clickable.</summary>
    public void SetBodyCollider(bool lying)
    {
        if (bodyCollider != null)
        {
            bodyCollider.Enabled = lying;
            bodyCollider.Node.Layer = lying ? Layers.FloorRole : Layers.Role;
        }
        roleCollider?.Enabled = !lying;
    }

    public override void PrepareInteraction()
    {
        base.PrepareInteraction();
        if (!Alive || !canFaceToPlayer || interactionWay == null)
            return;
        StopMove();
        FaceTo(playerPos);
    }

    public override void OnAnimationEvent(string name)
    {
        if (name == ANIMATOR_DEAD)
        {
            SetBodyCollider(true);
            TriggerScript("Dead");
        }
        else if (name == "BeatenScript")
            TriggerScript("Beaten");
        else
            base.OnAnimationEvent(name);
    }

    public override void MoveTo(Vector3 destination, float speed, int move = WALK, bool useAgent = false)
    {
        base.MoveTo(destination, speed, move, useAgent);
        // With the flag on, OnFrame eases the crouch instead, if sneakSpeed is above 0.
        if (!autoSwitchMoveInScriptToo)
            animator.SetFloat(ANIMATOR_SNEAK, move == SNEAK ? 1 : 0);
    }

    public override void Beaten(Role attacker, Skill? skill)
    {
        if (!Alive)
            return;
        this.attacker = attacker;
        if (attack && !cannotBreak)
            CancelAttack();
        // Only the first hit wakes the AI here; Relive clears the flag so that a later hit can do
        // so again.
        if (!beaten)
            beaten = aiActive = true;
        // A hit of 50 on 30 points with a floor of 1 leaves 1, so the death branch is not reached.
        // A hit without a skill takes nothing off.
        hp = Math.Max(hp - (skill?.hurt ?? 0), minHp);
        if (hp <= 0)
        {
            alive = false;
            aiActive = true;
        }
        // The cast keeps the fraction: 30 of 120 gives 0.25, where integer division would give 0.
        if (needHpPercent && roleData != null)
            animator.SetFloat(HpPercentParameter, (float)hp / roleData.hp);
        EventManager.Instance.FireEvent(ChangedEvent);
    }

    public override void ToDie()
    {
        castBlobShadow = false;
        SetBodyCollider(true);
        StopMove();
        agent.Enabled = false;
    }

    public override void Relive(Vector3 position, Quaternion rotation)
    {
        base.Relive(position, rotation);
        SetBodyCollider(false);
        animator.SetInt(ANIMATOR_MOVE, IDLE);
        if (roleData != null)
        {
            PlayBackgroundMusic(roleData.cruisingSoundID, SLOT_CRUISING);
            hp = roleData.hp;
        }
        beaten = beatening = attack = attackSuccess = false;
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        SetBodyCollider(false);
        // Relive keeps the floor, but a recycled character must not carry it into its next use.
        minHp = 0;
    }

    protected override void OnRoleStart()
    {
        bodyCollider = vl?.Get<Collider>();
        needHpPercent = animator.HasParameter(HpPercentParameter);
        InitRoleData(roleID);
        animator.SetInt(ANIMATOR_MOVE, IDLE);
        Play(ANIMATOR_IDLE);
        PrepareEffect();
        RunAI();
        sneakOrRun = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (sneakSpeed > 0 && autoSwitchMoveInScriptToo)
            EaseCrouch(sneakOrRun || IsSneaking(), smoothTime);
        // Runs each frame, so for a living character with a projector radius it overrides other
        // calls to SetBodyCollider. The alive test leaves a dead one's lying collider alone.
        if (alive && projectorRadius > 0)
            SetBodyCollider(!castBlobShadow);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        string tag = other.Node.Tag;
        if (tag == Tags.Player)
            triggerMoveAwayPlayer = true;
        // The "or" belongs to the pattern, so the conditions before it hold for both tags.
        if (!StoryManager.IsRunning && moving && aiActive && tag is Tags.Player or Tags.Enemy)
            agent.Replan();
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (other.Node.Tag == Tags.Player)
            triggerMoveAwayPlayer = false;
    }
}
