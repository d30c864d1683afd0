namespace Duskhold.Game.Characters;

// Dying, the falling body, and coming back.
public partial class Role
{
    const float RestingSpeedSquared = 0.01f;

    /// <summary>What pushes the corpse out of walls.</summary>
    public FallingBody? rb { get; private set; }

    /// <summary>Takes the role out of the fight, without any animation.</summary>
    public virtual void ToDie()
    {
        alive = false;
        animator.ResetTrigger(ANIMATOR_ATTACK);
        animator.ResetTrigger(ANIMATOR_BEATEN);
        castBlobShadow = false;
        StopMove();
        SetSolid(false);
        Outline.Clear(renderers);
    }

    /// <summary>Dies, and is seen and heard to.</summary>
    public virtual void Dying()
    {
        ToDie();
        PlaySound(roleData?.dyingSoundID ?? 0);
        OpenDyingCollider();
        animator.SetTrigger(ANIMATOR_DEAD);
    }

    /// <summary>Lies dead at once.</summary>
    public virtual void Dead()
    {
        ToDie();
        Play(ANIMATOR_DEAD, 1);
        OpenDyingCollider();
        beaten = beatening = aiActive = false;
    }

    public virtual void Relive(Vector3 position, Quaternion rotation)
    {
        CloseDyingCollider();
        Enabled = alive = true;
        startPos = position;
        SetPosition(position, rotation, false);
        aiActive = castShadow = castBlobShadow = true;
        SetSolid(true);
    }

    public void OpenDyingCollider()
    {
        if (!StoryManager.IsRunning)
            SetFalling(true);
    }

    public virtual void CloseDyingCollider() => SetFalling(false);

    /// <summary>Freezes the corpse once it has fallen and is at rest, or clear of the walls.</summary>
    public void CheckDyingCollider()
    {
        if (alive || dyingCollider == null || rb is not { Simulated: true })
            return;
        if (animator.InTransition(0) || animator.Current(0).NormalizedTime <= (IsRoomBuilt ? 1 : 2))
            return;
        bool resting =
            rb.Velocity.LengthSquared() < RestingSpeedSquared
            && rb.AngularVelocity.LengthSquared() < RestingSpeedSquared;
        if (resting || !TouchesBuilding(dyingCollider))
            CloseDyingCollider();
    }

    static bool TouchesBuilding(BoxCollider box) =>
        Collisions.CheckBox(box.Node.ToWorld(box.Center), box.Size / 2, box.Node.Rotation, Layers.BuildingMask);

    void SetFalling(bool falling)
    {
        if (dyingCollider == null)
            return;
        dyingCollider.Node.SetActive(falling);
        rb?.Simulated = falling;
    }

    void SetSolid(bool solid)
    {
        roleCollider?.Enabled = solid;
        agent.Enabled = solid;
    }
}
