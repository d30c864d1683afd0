namespace Duskhold.Engine.Graphics;

/// <summary>The visible floor, at height 0. Its points are (x, z) from its node's position; it is never turned or scaled.</summary>
public sealed class Ground : Component
{
    public GroundPlan Plan = new([], []);

    /// <summary>
    /// The floors of a room that is being built but has not yet laid them, so that they can be painted meanwhile.
    /// Empty at other times.
    /// </summary>
    public static ComingGrounds Coming
    {
        get => Run.State<Expected>().Coming;
        set => Run.State<Expected>().Coming = value;
    }

    sealed class Expected
    {
        public ComingGrounds Coming = ComingGrounds.None;
    }
}

/// <summary>Plans with the (x, z) at which they will lie, and a point near which the room will first be seen.</summary>
/// <param name="Rig">
/// What carries the camera, when it will follow <paramref name="Near"/> once the room stands: the room's first view is
/// then the present one moved by the difference. None when nothing tells what the first view will be.
/// </param>
public sealed record ComingGrounds(
    IReadOnlyList<(GroundPlan Plan, Vector2 Origin)> Grounds,
    Vector2 Near,
    Node? Rig = null
)
{
    public static readonly ComingGrounds None = new([], Vector2.Zero);
}
