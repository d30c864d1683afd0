/*
 * Scatters boxes, spheres and capsules at random, asks Collisions about them and checks the
 * answers against Distance, which works from each shape's own formula. Along cuts a line into
 * close points, so that a sweep can be checked point by point. The seeded Run has to be made
 * before Scatter draws from Rand. The tests with fixed places trace single cases by hand.
 */
namespace Duskhold.Engine.Tests;

/// <summary>Compares the queries with plain distance formulas over every collider.</summary>
public sealed class QueryTests
{
    /// <summary>A case that is this near to touching may go either way.</summary>
    const float Margin = 0.02f;

    /// <summary>
    /// Half of Margin, so what is missed between two sampled points stays within the tolerance.
    /// </summary>
    const float Stride = 0.01f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void OverlapsAgreeWithBruteForceWhileThingsMove(int seed)
    {
        using var run = new Run(new() { Seed = seed });
        var colliders = Scatter();
        // Room for all colliders, so no answer is cut short by a full buffer.
        var buffer = new Collider[colliders.Count];
        int overlaps = 0;
        for (int i = 0; i < 150; i++)
        {
            Disturb(colliders[Rand.Range(0, colliders.Count)].Node);
            // The upper bound is left out, so the mask is 1 to 7: every choice of the three layers
            // that Disturb deals out, except none.
            var (a, radius, mask) = (Somewhere(), Rand.Range(0.005f, 2f), Rand.Range(1, 8));
            var b = a + Heading() * Rand.Range(0f, 3f);
            var found = buffer[..Collisions.OverlapCapsule(a, b, radius, buffer, mask)];
            overlaps += found.Length;
            foreach (var collider in colliders)
            {
                // A collider that is switched off or masked out gets a gap of 1, well beyond
                // Margin, so it is still compared and must not be found.
                float gap = IsSeen(collider, mask) ? Along(a, b).Min(point => Distance(collider, point)) - radius : 1;
                if (MathF.Abs(gap) > Margin)
                    Assert.Equal(gap < 0, found.Contains(collider));
            }
        }
        // Guards against a scene so empty or so full that the comparison would prove little.
        Assert.InRange(overlaps, 50, 1000);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0.005f)]
    [InlineData(3, 0.6f)]
    public void CastsStopWhereMarchingDoes(int seed, float radius)
    {
        const float Length = 15;
        using var run = new Run(new() { Seed = seed });
        var colliders = Scatter();
        int hits = 0;
        for (int i = 0; i < 60; i++)
        {
            var (from, heading, mask) = (Somewhere(), Heading(), Rand.Range(1, 8));
            // What the sphere overlaps at its start is left out, as the cast does not stop at it.
            // The list must not end up empty, since Min throws on an empty one.
            var seen = colliders.FindAll(each => IsSeen(each, mask) && Distance(each, from) > radius);
            float Gap(Vector3 point) => seen.Min(each => Distance(each, point)) - radius;

            // With both ends at one point the capsule is a sphere, and with radius 0 a ray.
            bool isHit = Collisions.CapsuleCast(from, from, radius, heading, out var hit, Length, mask);
            float clear = isHit ? hit.Distance : Length;
            // Up to the hit, or over the full length without one, nothing may come nearer than the
            // radius.
            Assert.All(Along(from, from + heading * clear), point => Assert.True(Gap(point) > -Margin));
            if (!isHit)
                continue;
            hits++;
            // At the hit the sphere just touches the collider, the reported point lies on its
            // surface, and the normal faces against the heading.
            Assert.Equal(radius, Distance(hit.Collider, from + heading * clear), Margin);
            Assert.Equal(0, Distance(hit.Collider, hit.Point), Margin);
            Assert.True(Vector3.Dot(hit.Normal, heading) <= Margin);
        }
        Assert.InRange(hits, 5, 55);
    }

    [Fact]
    public void AFlatBoxTouchesTheFloorThatItLiesOnAndNothingAboveIt()
    {
        using var run = new Run();
        new Node { Position = new(0, -0.5f, 0) }.Add<BoxCollider>();
        // The size is given in halves: a plank 2 long and 0.2 wide, without height. Turned by 45
        // degrees it reaches the box's corner from (1, 0, -1), but from (1, 0, 1) it runs past
        // that corner crosswise.
        bool Touches(Vector3 at) => Collisions.CheckBox(at, new(1, 0, 0.1f), Quaternion.Yaw(45), 1);
        Assert.Equal(
            [true, false, true, false],
            [Touches(default), Touches(new(0, 0.01f, 0)), Touches(new(1, 0, -1)), Touches(new(1, 0, 1))]
        );
    }

    static Vector3 Somewhere() => new(Rand.Range(-12f, 12f), Rand.Range(0f, 4f), Rand.Range(-12f, 12f));

    static Vector3 Heading() => Quaternion.Euler(Rand.Range(-25f, 25f), Rand.Range(0f, 360f), 0) * Vector3.Forward;

    static bool IsSeen(Collider collider, int mask) => collider.Node.Active && (mask & 1 << collider.Node.Layer) != 0;

    static IEnumerable<Vector3> Along(Vector3 a, Vector3 b)
    {
        // At least one stride, so equal ends do not divide by zero. A length of 0.025 gives 3
        // strides and 4 points, both ends included.
        int strides = (int)(Vector3.Distance(a, b) / Stride) + 1;
        return Enumerable.Range(0, strides + 1).Select(i => Vector3.Lerp(a, b, (float)i / strides));
    }

    /// <summary>
    /// A query for what is solid looks through trigger volumes, to the solid behind one or to nothing; and the gap from
    /// a capsule to a box is the plain distance, below 0 where they overlap, with its way out.
    /// </summary>
    [Fact]
    public void SolidQueriesLookThroughTriggers()
    {
        using var run = new Run(new());
        var trigger = new Node { Position = new(2, 0, 0) }.Add<BoxCollider>();
        (trigger.Size, trigger.IsTrigger) = (Vector3.One, true);
        var wall = new Node { Position = new(4, 0, 0) }.Add<BoxCollider>();
        wall.Size = Vector3.One;
        var (feet, head) = (Vector3.Zero, Vector3.UnitY);

        Assert.True(Collisions.CapsuleCast(feet, head, 0.3f, Vector3.UnitX, out var any, 10, ~0));
        Assert.True(Collisions.CapsuleCast(feet, head, 0.3f, Vector3.UnitX, out var solid, 10, ~0, triggers: false));
        Assert.Equal((trigger, wall), (any.Collider, solid.Collider));
        // The wall's near face is at 4 - 0.5 = 3.5, and the capsule touches it 0.3 earlier.
        Assert.Equal(3.2f, solid.Distance, Margin);
        Assert.True(Collisions.CheckCapsule(new(2, 0, 0), new(2, 1, 0), 0.3f, ~0));
        Assert.False(Collisions.CheckCapsule(new(2, 0, 0), new(2, 1, 0), 0.3f, ~0, triggers: false));

        Assert.Equal(3.2f, Collisions.Gap(feet, head, 0.3f, wall, out var outward), Margin);
        // From 3.2 a radius of 0.4 reaches 3.6, which is 0.1 beyond the face at 3.5.
        Assert.Equal(-0.1f, Collisions.Gap(new(3.2f, 0, 0), new(3.2f, 1, 0), 0.4f, wall, out var back), Margin);
        Assert.Equal((-Vector3.UnitX, -Vector3.UnitX), (outward, back));
    }

    static List<Collider> Scatter()
    {
        List<Collider> colliders = [];
        for (int i = 0; i < 30; i++)
        {
            var box = new Node().Add<BoxCollider>();
            box.Size = new(Rand.Range(0.1f, 8f), Rand.Range(0.1f, 2f), Rand.Range(0.1f, 2f));
            var sphere = new Node().Add<SphereCollider>();
            sphere.Radius = Rand.Range(0.1f, 1.5f);
            // The least height is twice the greatest radius, so the half length in Distance does
            // not fall below 0, where Clamp would throw.
            var capsule = new Node().Add<CapsuleCollider>();
            (capsule.Radius, capsule.Height) = (Rand.Range(0.1f, 0.8f), Rand.Range(1.6f, 4f));
            colliders.AddRange(box, sphere, capsule);
        }
        colliders.ForEach(collider => Disturb(collider.Node));
        return colliders;
    }

    static void Disturb(Node node)
    {
        node.Position = Somewhere();
        node.Angles = new(Rand.Range(0f, 360f), Rand.Range(0f, 360f), Rand.Range(0f, 360f));
        node.Layer = Rand.Range(0, 3);
        // About one in ten is switched off, to show that queries pass it over.
        node.SetActive(Rand.Value < 0.9f);
    }

    /// <summary>How far a point lies outside a collider; negative inside it.</summary>
    static float Distance(Collider collider, Vector3 point)
    {
        // These nodes are moved and turned but not scaled, so a local length is also a length in
        // the world.
        var local = collider.Node.ToLocal(point);
        switch (collider)
        {
            case BoxCollider box:
                var beyond = Vector3.Abs(local) - box.Size / 2;
                float depth = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
                // Inside, all three values are negative and the greatest belongs to the nearest
                // face: 0.3 from the centre of a box of size 2 gives -0.7. Outside, the axes on
                // which the point is within the box count as 0.
                return depth < 0 ? depth : Vector3.Max(beyond, Vector3.Zero).Length();
            case CapsuleCollider capsule:
                float half = capsule.Height / 2 - capsule.Radius;
                return (local - Vector3.Up * Math.Clamp(local.Y, -half, half)).Length() - capsule.Radius;
            default:
                return local.Length() - ((SphereCollider)collider).Radius;
        }
    }
}
