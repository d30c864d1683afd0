namespace Duskhold.Engine.Tests;

/// <summary>A floor of 20 by 20, with a wall along x = 0 that leaves a gap beyond z = 6.</summary>
public sealed class NavigationTests : IDisposable
{
    const int Floor = 1;
    const int Wall = 2;

    readonly Run run = new();
    readonly NavSurface surface = new Node().Add<NavSurface>();

    public NavigationTests()
    {
        NavQuery.UseLayers(1 << Floor, 1 << Wall);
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
        for (int frame = 0; frame < 240; frame++)
        {
            run.Step();
            Assert.False(Collisions.CheckSphere(agent.Node.Position + Vector3.Up, 0.05f, 1 << Wall));
        }
        Assert.Equal(PathStatus.Complete, agent.Status);
        Assert.Equal(0, Vector3.Distance(agent.Destination, agent.Node.Position), 0.05f);

        Block(Wall, new(0, 1, 8), new(1, 2, 4));
        surface.Build();
        agent.Destination = new(-5, 0, 0);
        run.Step(120);
        Assert.Equal(PathStatus.Partial, agent.Status);
        Assert.InRange(agent.Node.Position.X, 0.5f, 1.2f);
    }

    [Fact]
    public void TheQueriesFindTheFloorsEdgesAndNothingWhereThereIsNoFloor()
    {
        Assert.True(NavQuery.Nearest(new(0.4f, 0.3f, 0), 0.8f, out var found));
        Assert.InRange(found.X, 0.5f + NavQuery.Clearance, 0.9f);
        Assert.Equal(0, found.Y, 0.001f);
        Assert.False(NavQuery.Nearest(new(40, 0, 0), 5, out _));

        Assert.False(NavQuery.Cast(new(-5, 0, 8), new(5, 0, 8), out _));
        Assert.True(NavQuery.Cast(new(-5, 0, 0), new(5, 0, 3), out var wall));
        Assert.Equal(-1, wall.Normal.X, 0.01f);
        Assert.True(NavQuery.Cast(new(5, 0, 8), new(5, 0, 15), out var edge));
        Assert.Equal(-1, edge.Normal.Z, 0.01f);
    }

    static void Block(int layer, Vector3 centre, Vector3 size) =>
        new Node { Layer = layer, Position = centre }
            .Add<BoxCollider>()
            .Size = size;
}
