namespace Duskhold.Engine.Navigation;

public enum PathStatus
{
    /// <summary>There is no destination, or no floor to start from.</summary>
    None,
    Pending,

    /// <summary>The way ends as near to the destination as it can.</summary>
    Partial,
    Complete,
}

/// <summary>Walks its node over the surface, after the per-frame hooks. It never turns the node.</summary>
public sealed class NavAgent : Component
{
    public float Speed = 1;
    public float Radius = 0.5f;

    /// <summary>It gives way to agents whose number is no higher than its own.</summary>
    public int AvoidancePriority = 50;

    readonly List<Vector3> corners = [];
    int nextCorner;

    /// <summary>Setting it asks for a way, which is found later in the frame.</summary>
    public Vector3 Destination
    {
        get;
        set => (field, Status) = (value, PathStatus.Pending);
    }

    public PathStatus Status { get; private set; }

    /// <summary>The corner that it is making for.</summary>
    public Vector3 SteeringTarget =>
        nextCorner < corners.Count ? corners[nextCorner].WithY(Node.Position.Y) : Node.Position;

    public float RemainingDistance
    {
        get
        {
            float distance = Vector3.Distance(Node.Position, SteeringTarget);
            for (int i = nextCorner + 1; i < corners.Count; i++)
                distance += (corners[i] - corners[i - 1]).Flat.Length();
            return distance;
        }
    }

    internal void Plan(NavSurface surface)
    {
        if (Status == PathStatus.Pending)
            (Status, nextCorner) = (surface.FindPath(Node.Position, Destination, corners), 1);
    }

    /// <summary>Where a stride along the way leads. A corner that it comes near is left behind.</summary>
    internal Vector3 Stride(float length)
    {
        while (
            nextCorner < corners.Count - 1
            && Vector3.Distance(Node.Position, SteeringTarget) <= MathF.Max(length, WalkRaster.Spacing / 2)
        )
            nextCorner++;
        return Vector3.MoveTowards(Node.Position, SteeringTarget, length);
    }

    protected override void OnDisable()
    {
        corners.Clear();
        Status = PathStatus.None;
    }
}
