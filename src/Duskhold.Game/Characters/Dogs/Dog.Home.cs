namespace Duskhold.Game.Characters;

// Life at home: strolling near the hero, resting and sleeping.
public sealed partial class Dog
{
    /// <summary>The room that the first relax pose, rolling over, needs.</summary>
    public float relax0Radius = 1;

    public bool NeedRandomMove() =>
        agent.GetPathDistance(moving ? agent.destination : pos, playerPos) > LevelRow.maxDistance;

    /// <summary>Runs to a random spot near the hero, unless the way from there to him is too long.</summary>
    public bool RandomMove()
    {
        var row = LevelRow;
        float distance = Rand.Range(row.minRadius, row.maxRadius);
        var spot = playerPos + Quaternion.Yaw(Rand.Range(0f, 360f)) * Vector3.Forward * distance;
        bool suits = agent.GetPathDistance(spot, playerPos) < row.maxDistance;
        if (suits)
            MoveTo(spot, roleData?.alertSpeed ?? 0, RUN);
        else
            StopMove();
        return suits;
    }

    public void Relax(int relaxID)
    {
        if (relaxID == 0 && Collisions.CheckSphere(pos, relax0Radius, Layers.BuildingMask))
        {
            Clear();
            return;
        }
        RandomFaceToPlayer();
        animator.SetInt(ANIMATOR_RELAX_ID, relaxID);
        animator.SetTrigger(ANIMATOR_RELAX);
    }

    public void RandomFaceToPlayer()
    {
        if (Rand.Range(0, 1000) < GetInt("H"))
            FaceTo(playerPos);
    }

    /// <summary>Ends whatever the dog is doing.</summary>
    public void Clear()
    {
        SetString("State", "");
        SetFloat("IdleTime", 0);
        if (attack)
        {
            StopAttack();
            Play(ANIMATOR_IDLE);
        }
        SetTargetString(KEY_DOG_STATE, "");
        dogAttack = null;
        roleCollider?.Enabled = true;
    }

    public void GoToSleep()
    {
        StopMove();
        Clear();
        FaceTo(playerPos);
        Play("GotoBed");
    }
}
