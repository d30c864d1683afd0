namespace Duskhold.Game.World;

/// <summary>One enemy of a room. The live enemy writes into its record, so a save is always current.</summary>
[Serializable]
public sealed class EnemyBuildData
{
    /// <summary>The monster's role id.</summary>
    public int id;
    public bool alive = true;

    /// <summary>True: it stands still. False: it wanders.</summary>
    public bool stillOrRandomMove;
    public bool heardSound;

    /// <summary>It died lying on its back.</summary>
    public bool onBack;

    /// <summary>A set of <see cref="DeadStatus"/> bits.</summary>
    public int deadStatus;

    /// <summary>Where it is born or, once dead, where it lies.</summary>
    public Vector3 position;
    public Quaternion rotation;

    public EnemyBuildData(int id, bool stillOrRandomMove, Vector3 position, Quaternion rotation)
    {
        this.id = id;
        this.stillOrRandomMove = stillOrRandomMove;
        this.position = position;
        this.rotation = rotation;
    }

    public EnemyBuildData Clone() =>
        new(id, stillOrRandomMove, position, rotation)
        {
            alive = alive,
            deadStatus = deadStatus,
            heardSound = heardSound,
        };
}
