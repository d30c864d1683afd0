/*
 * Walks agents over a small floor and asks NavQuery about its edges. The constructor names the
 * floor and wall layers and then sets up both blocks, which the surface reads to learn where one
 * can walk. Agents move only in run.Step, and a block that is added later counts once the surface
 * is built again.
 */
namespace Duskhold.Engine.Tests;

/// <summary>A floor of 20 by 20, with a wall along x = 0 that leaves a gap beyond z = 6.</summary>
public sealed class NavigationTests : IDisposable
{
    const int Floor = 1;
    const int Wall = 2;

    /// <summary>
    /// Initialisers run in the order written, so the run is there before the surface's node is
    /// made.
    /// </summary>
    readonly Run run = new();
    readonly NavSurface surface = new Node().Add<NavSurface>();

    public NavigationTests()
    {
        NavQuery.UseLayers(1 << Floor, 1 << Wall);
        // The block is 1 high and centred at y = -0.5, which puts the walkable top at y = 0.
        Block(Floor, new(0, -0.5f, 0), new(20, 1, 20));
        Block(Wall, new(0, 1, -2), new(1, 2, 16));
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void AnAgentWalksRoundTheWallAndStopsAtItOnceTheGapIsShut()
    {
        var agent = new Node { Position = new(-5, 0, 0) }.Add<NavAgent>();
        (agent.Speed, agent.Destination) = (5, new(5, 0, 0));
        Assert.Equal(PathStatus.Pending, agent.Status);
        // 240 frames are 4 seconds, or 20 units at speed 5; the way round the wall's corners takes
        // at least 7.5 + 1 + 7.5 = 16.
        for (int frame = 0; frame < 240; frame++)
        {
            run.Step();
            Assert.False(Collisions.CheckSphere(agent.Node.Position + Vector3.Up, 0.05f, 1 << Wall));
        }
        Assert.Equal(PathStatus.Complete, agent.Status);
        Assert.Equal(0, Vector3.Distance(agent.Destination, agent.Node.Position), 0.05f);

        // This block fills z = 6 to 10, the whole gap.
        Block(Wall, new(0, 1, 8), new(1, 2, 4));
        surface.Build();
        agent.Destination = new(-5, 0, 0);
        run.Step(120);
        Assert.Equal(PathStatus.Partial, agent.Status);
        // The agent comes from x = 5, so it ends at the wall's east face, x = 0.5, plus its
        // clearance.
        Assert.InRange(agent.Node.Position.X, 0.5f, 1.2f);
    }

    [Fact]
    public void TheQueriesFindTheFloorsEdgesAndNothingWhereThereIsNoFloor()
    {
        // The point is inside the wall, nearer to its east face, so the answer lies just east of
        // it and down on the floor.
        Assert.True(NavQuery.Nearest(new(0.4f, 0.3f, 0), 0.8f, out var found));
        Assert.InRange(found.X, 0.5f + NavQuery.Clearance, 0.9f);
        Assert.Equal(0, found.Y, 0.001f);
        Assert.False(NavQuery.Nearest(new(40, 0, 0), 5, out _));

        // A cast answers true when something stops it: nothing does in the gap, and the wall or
        // the floor's edge does below.
        Assert.False(NavQuery.Cast(new(-5, 0, 8), new(5, 0, 8), out _));
        Assert.True(NavQuery.Cast(new(-5, 0, 0), new(5, 0, 3), out var wall));
        Assert.Equal(-1, wall.Normal.X, 0.01f);
        Assert.True(NavQuery.Cast(new(5, 0, 8), new(5, 0, 15), out var edge));
        Assert.Equal(-1, edge.Normal.Z, 0.01f);
    }

    /// <summary>
    /// Each pair overlaps by a hair, so that the push is whole within a frame: a push that is missed or counted twice
    /// shows. One agent touches a large obstacle, and one stands apart.
    /// </summary>
    [Fact]
    public void AgentsGiveWayToThoseTheyTouchAndToNobodyElse()
    {
        const float Overlap = 0.005f;
        var lone = Agent(new(-5, 0, -5));
        // Two radii of 0.4 touch at a distance of 0.8, and the agent and the obstacle further down
        // at 2.4.
        var (west, east) = (Agent(new(5, 0, 5)), Agent(new(5.8f - Overlap, 0, 5)));
        var (left, right) = (Agent(new(-4.4f, 0, 5)), Agent(new(-3.6f - Overlap, 0, 5)));
        var obstacle = new Node { Position = new(5, 0, -5) }.Add<NavObstacle>();
        obstacle.Radius = 2;
        var nearObstacle = Agent(new(5, 0, -2.6f - Overlap));
        var before = new[] { lone, west, east, left, right, nearObstacle }
            .Select(agent => agent.Node.Position)
            .ToArray();

        run.Step();

        // A push straight back leans aside by 0.3 of itself.
        var moves = new[] { lone, west, east, left, right, nearObstacle }
            .Select((agent, i) => agent.Node.Position - before[i])
            .ToArray();
        // In the order of the agents above. Both of a pair move by the whole overlap, and a push
        // (x, z) leans towards (z, -x).
        Vector3[] expected =
        [
            Vector3.Zero,
            new(-Overlap, 0, 0.3f * Overlap),
            new(Overlap, 0, -0.3f * Overlap),
            new(-Overlap, 0, 0.3f * Overlap),
            new(Overlap, 0, -0.3f * Overlap),
            new(0.3f * Overlap, 0, Overlap),
        ];
        for (int i = 0; i < expected.Length; i++)
            Assert.True(Vector3.Distance(expected[i], moves[i]) < 1e-4f, $"agent {i} moved by {moves[i]}");

        static NavAgent Agent(Vector3 place)
        {
            var agent = new Node { Position = place }.Add<NavAgent>();
            (agent.Speed, agent.Radius) = (0, 0.4f);
            return agent;
        }
    }

    static void Block(int layer, Vector3 centre, Vector3 size) =>
        new Node { Layer = layer, Position = centre }
            .Add<BoxCollider>()
            .Size = size;
}
