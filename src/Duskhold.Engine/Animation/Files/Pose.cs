namespace Duskhold.Engine.Animation;

/// <summary>What a pose says about some bones, by their names. The others it leaves as they are.</summary>
sealed class Pose
{
    public Dictionary<string, Quaternion> Turns { get; } = [];

    public Dictionary<string, Vector3> Shifts { get; } = [];

    public Dictionary<string, Vector3> Scales { get; } = [];

    /// <summary>Where feet stand, which their legs are bent to reach last of all.</summary>
    public Dictionary<string, LimbGoal> Footholds { get; } = [];

    public static Quaternion Mirror(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);

    public Quaternion TurnOf(string bone) => Turns.GetValueOrDefault(bone, Quaternion.Identity);

    /// <summary>Takes on all that another pose says, or its mirror image.</summary>
    public void Adopt(Pose other, bool mirrored)
    {
        int side = mirrored ? -1 : 1;
        foreach (var (bone, turn) in other.Turns)
            SetTurn(Named(bone), mirrored ? Mirror(turn) : turn);
        foreach (var (bone, shift) in other.Shifts)
            Shifts[Named(bone)] = Rig.OnSide(shift, side);
        foreach (var (bone, scale) in other.Scales)
            Scales[Named(bone)] = scale;
        foreach (var (bone, goal) in other.Footholds)
            Footholds[Named(bone)] = goal.OnSide(side);

        string Named(string bone) => mirrored ? OtherSide(bone) : bone;
    }

    /// <summary>Turning a foot by hand lifts it off its foothold.</summary>
    public void SetTurn(string bone, Quaternion turn)
    {
        Turns[bone] = turn;
        Footholds.Remove(bone);
    }

    public static string OtherSide(string bone) =>
        bone[^1] switch
        {
            'R' => bone[..^1] + 'L',
            'L' => bone[..^1] + 'R',
            _ => bone,
        };
}

/// <summary>Where a hand or a foot is to be, in the figure's space, and how it is turned there, if that matters.</summary>
readonly record struct LimbGoal(Vector3 Position, Quaternion? Rotation)
{
    public LimbGoal OnSide(int side) =>
        new(Rig.OnSide(Position, side), side < 0 && Rotation is { } turn ? Pose.Mirror(turn) : Rotation);
}
