/*
 * Handles what happens when an enemy touches someone. In a sprint or drag attack, OnTriggerEnter
 * catches the target, holds it through StillTarget and lands the skill; outside an attack, contact
 * makes the enemy plan a new path. A hold lasts until DeStillTarget, and the target's disabled
 * agent is what marks it as held.
 */
namespace Duskhold.Game.Characters;

// Bumping into others, catching the target, and holding it.
public partial class Enemy
{
    /// <summary>Holds the target: its agent, and the hero's input, are off until it is let go.</summary>
    public void StillTarget()
    {
        if (!target.Exists())
            return;
        if (target is Player hero)
        {
            hero.Clear(false);
            hero.DisableInput = true;
        }
        target.StopMove();
        // IsHeld reads this flag, so it also prevents a second catch of the same target.
        target.agent.Enabled = false;
    }

    public void DeStillTarget()
    {
        if (!target.Exists())
            return;
        if (target is Player hero)
            hero.DisableInput = false;
        target.agent.Enabled = true;
    }

    public void PlayTarget(string stateName, float normalizedTime = 0)
    {
        if (target is { Alive: true })
            target.Play(stateName, normalizedTime);
    }

    /// <summary>One step of a hold: every key or click counts toward getting free.</summary>
    public void Struggle()
    {
        if (!target.Exists())
            return;
        if (Controls.AnyDown)
        {
            // The count goes to the parent, so the struggle is not counted for an enemy without
            // one.
            parent?.AddInt(KEY_STRUGGLE_COUNT, 1);
            if (target.Alive)
                target.animator.SetTrigger(ANIMATOR_STRUGGLE);
        }
        // Each call closes a share of the remaining gap: with a smoothTime of 0.1, a gap of 2
        // shrinks to 1.8. The clamp prevents overshooting.
        target.Node.Position = Vector3.Lerp(target.pos, pos, Maths.Clamp01(agent.smoothTime));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (IsDogAttacking())
            return;
        if (attack)
        {
            // Only the present target's own body collider counts, and only while nobody holds it
            // yet.
            if ((sprint || drag) && IsPerson(other) && other == target?.roleCollider && !IsHeld(target))
                Catch(target);
        }
        else if (other.Node.Tag == Tags.Enemy && moving && !agent.useAgent)
            agent.Replan();
        else if (IsInTheWay(other))
        {
            Bypass();
            moveTimer = Now;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (IsDogAttacking() || !IsInTheWay(other))
            return;
        // Contact can last many frames, so a new path is planned only after BYPASS_TICK_COUNT has
        // passed since the last one.
        if (Now - bypassTimer > BYPASS_TICK_COUNT)
            Bypass();
        moveTimer = Now;
    }

    static bool IsHeld(Role role) => !role.agent.Enabled;

    static bool IsPerson(Collider other) => other.Node.Tag is Tags.Player or Tags.NPC;

    bool IsInTheWay(Collider other) => moving && haveSeenPlayer && IsPerson(other);

    void Bypass()
    {
        agent.Replan();
        bypassTimer = Now;
    }

    void Catch(Role victim)
    {
        // A sprint catches with the body; a drag catches with its trigger, or the body if there is
        // none. The flat offset keeps where the victim was relative to that holder.
        var holder = sprint ? Node : dragTrigger ?? Node;
        triggerOffset = (victim.pos - holder.Position).Flat;
        StillTarget();
        // A dead enemy still lands the hit if it is making a dead attack. The target is held even
        // when no skill is at hand.
        if ((alive || IsDeadAttack()) && skill is { } current)
        {
            attackSuccess = true;
            current.Attack(Node, victim);
            current.CoolDown();
        }
        if (drag)
            BeginPullBack();
    }
}
