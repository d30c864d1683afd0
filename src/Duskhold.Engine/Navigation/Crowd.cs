namespace Duskhold.Engine.Navigation;

/// <summary>Moves the agents along their ways, and keeps them out of each other and of the obstacles.</summary>
sealed class Crowd : IFrameSystem
{
    /// <summary>How fast an agent at least gives way, in units a second.</summary>
    const float SlowestSidestep = 1;

    /// <summary>An agent that is pushed straight back leans this much to one side, and so gets past.</summary>
    const float Lean = 0.3f;

    readonly List<(Vector2 Place, float Radius, int Priority)> bodies = [];

    /// <summary>The bodies' places once more, laid out so that many can be compared at once.</summary>
    float[] eastings = [];
    float[] northings = [];
    float largestRadius;

    public FramePhase Phase => FramePhase.Navigation;

    public void Advance()
    {
        var agents = Stage.Live<NavAgent>();
        if (agents.Count == 0 || Stage.Live<NavSurface>() is not [var surface, ..])
            return;

        bodies.Clear();
        foreach (var agent in agents)
            bodies.Add((agent.Node.Position.XZ, agent.Radius, agent.AvoidancePriority));
        foreach (var obstacle in Stage.Live<NavObstacle>())
            bodies.Add((obstacle.Node.Position.XZ, obstacle.Radius, 0));

        LayOutPlaces();

        for (int i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            agent.Plan(surface);
            var ahead = agent.Stride(agent.Speed * Clock.Delta);
            var aside = Vector3.MoveTowards(
                ahead,
                ahead + PushOn(i),
                MathF.Max(agent.Speed, SlowestSidestep) * Clock.Delta
            );
            agent.Node.Position = surface.RasterAround(ahead).IsFree(WalkRaster.SquareAt(aside)) ? aside : ahead;
        }
    }

    void LayOutPlaces()
    {
        if (eastings.Length < bodies.Count + Vector<float>.Count)
            (eastings, northings) = (
                new float[2 * bodies.Count + Vector<float>.Count],
                new float[2 * bodies.Count + Vector<float>.Count]
            );
        largestRadius = 0;
        for (int i = 0; i < bodies.Count; i++)
        {
            (eastings[i], northings[i]) = (bodies[i].Place.X, bodies[i].Place.Y);
            largestRadius = MathF.Max(largestRadius, bodies[i].Radius);
        }
    }

    /// <summary>Whether any body of the batch that starts at an index may be within a distance of a place.</summary>
    bool IsAnyNear(int first, Vector2 place, float distance)
    {
        var east = new Vector<float>(eastings, first) - new Vector<float>(place.X);
        var north = new Vector<float>(northings, first) - new Vector<float>(place.Y);
        return Vector.LessThanOrEqualAny(Vector.Max(Vector.Abs(east), Vector.Abs(north)), new Vector<float>(distance));
    }

    Vector3 PushOn(int index)
    {
        var own = bodies[index];
        var push = Vector2.Zero;
        for (int i = 0; i < bodies.Count; i++)
        {
            if (i % Vector<float>.Count == 0 && !IsAnyNear(i, own.Place, own.Radius + largestRadius))
            {
                i += Vector<float>.Count - 1;
                continue;
            }
            var other = bodies[i];
            var away = own.Place - other.Place;
            float reach = own.Radius + other.Radius;
            if (away.LengthSquared() >= reach * reach || i == index || other.Priority > own.Priority)
                continue;
            var direction = away == Vector2.Zero ? new Vector2(i < index ? 1 : -1, 0) : away.Normalized;
            push += direction * (reach - away.Length());
        }
        return new Vector3(push.X + push.Y * Lean, 0, push.Y - push.X * Lean);
    }
}
