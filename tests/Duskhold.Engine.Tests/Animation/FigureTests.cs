/*
 * Builds a two-legged figure from rig, part and clip texts held in memory, and checks its pose,
 * its skin and the errors for bad clips. Each test first calls RunWith, which puts one clip key
 * into the content, and then Pose, which builds the figure on that content and returns its posed
 * node. The run has to stay alive until the checks are done.
 */
namespace Duskhold.Engine.Tests;

public sealed class FigureTests
{
    /// <summary>
    /// A starred bone becomes a right one at positive x and a left one mirrored to negative x.
    /// Thigh and shin are 0.5 long each, so a straight leg just reaches from the hips at 1 to the
    /// floor.
    /// </summary>
    const string Rigs = """
        stilts:
          bones:
            Root: 0 0 0
            Hips: Root 0 1 0
            Thigh*: Hips .2 1 0  .2 .5 0
            Shin*: Thigh .2 .5 0  .2 0 0
            Foot*: Shin .2 0 0 planted bend=0,0,1
          regions: {leg: Thigh Shin Foot}
          contacts: [Foot .2 0 0 0]
        """;

    /// <summary>
    /// The clip has a key at 0 only. Halfway through a stride the sides are exchanged, so the left
    /// foot stands at -0.3 where the right one stood at 0.3.
    /// </summary>
    [Theory]
    [InlineData(0, "FootR", 0.3f)]
    [InlineData(0.5f, "FootL", -0.3f)]
    public void AFootStandsWhereThePoseSaysWithItsKneeForwardAndAStrideMirrorsIt(float time, string bone, float x)
    {
        using var run = RunWith("0: 'FootR at .3 0 .4, FootL at .2 .1 -.3, Hips move 0 -.3 0, Hips 20 30'");

        var foot = Pose("size: 1", time).FindDeep(bone)!;

        Assert.True(Vector3.Distance(foot.Position, new(x, 0, 0.4f)) < 0.001f, $"{foot.Position}");
        // The foot's parent is the shin, whose position is the knee.
        Assert.True(foot.Parent!.Position.Z > 0.3f);
    }

    [Theory]
    [InlineData("build: {Thigh: 1 .5 1}", 0)]
    [InlineData("size: 2", 0)]
    [InlineData("size: 2", 0.25f)]
    public void TheLowestFootKeepsToTheFloorOnAnyBuildUnlessTheRootIsLifted(string build, float lift)
    {
        // Turned by 40 and 70 degrees, both straight legs leave the floor, the right one less (1 -
        // cos 40 = 0.23), so FootR is the lowest. A lift of 0.25 stays 0.25 at size 2: it does not
        // grow with the figure.
        using var run = RunWith($"0: 'Root move 0 {lift} 0, ThighR -40, ThighL 70'");

        Assert.Equal(lift, Pose(build, 0).FindDeep("FootR")!.Position.Y, 0.001f);
    }

    [Fact]
    public void SkinFollowsTheNearestBoneOfItsOwnSideAndIsSharedAtAJoint()
    {
        using var run = RunWith("0: Hips 0");

        var mesh = Pose("size: 1", 0).GetInChildren<SkinnedRenderer>()!.Mesh!;

        Assert.All(
            mesh.Data.Vertices,
            vertex =>
            {
                Assert.EndsWith(vertex.Position.X > 0 ? "R" : "L", mesh.Bones[vertex.Bone].Name);
                // The tube has rings at 0.2, 0.5 and 0.8. Only the one at the knee, 0.5, is shared
                // half and half by thigh and shin.
                Assert.Equal(MathF.Abs(vertex.Position.Y - 0.5f) < 0.01f ? 0.5f : 0, vertex.OtherWeight, 0.01f);
            }
        );
    }

    [Fact]
    public void AFigureHasADistantShapeOfFewerTrianglesOnTheSameBones()
    {
        using var run = RunWith("0: Hips 0");

        var mesh = Pose("size: 1", 0).GetInChildren<SkinnedRenderer>()!.Mesh!;

        var distant = mesh.Distant!;
        Assert.Same(mesh.Bones, distant.Bones);
        Assert.Equal(mesh.Bounds, distant.Bounds);
        Assert.InRange(distant.Data.Indices.Length, 1, mesh.Data.Indices.Length * 3 / 4);
        Assert.Equal(
            mesh.Data.Vertices.Select(vertex => vertex.Bone).Distinct().Order(),
            distant.Data.Vertices.Select(vertex => vertex.Bone).Distinct().Order()
        );
    }

    [Theory]
    [InlineData("0: Elbow 10", "no bone 'Elbow'")]
    [InlineData("0: crouch", "no pose 'crouch'")]
    [InlineData("0: Hips at 1 2 3", "for a hand or a foot")]
    [InlineData("soon: Hips 5", "expected a number")]
    public void AMistakeInAClipIsToldWithItsLine(string key, string problem)
    {
        using var run = RunWith(key);

        var error = Assert.Throws<ContentException>(() => Pose("size: 1", 0));

        Assert.Equal(("animations/walker.yaml", 4), (error.File, error.Line));
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// The key lands inside a flow mapping, so a value with commas must be quoted.
    /// </summary>
    static Run RunWith(string key)
    {
        (string Path, string Text)[] files =
        [
            ("models/palette.yaml", "wood: '#8c6540'"),
            ("figures/palette.yaml", "stain: '#561012'"),
            ("figures/rigs/stilts.yaml", Rigs),
            ("figures/parts/legs.yaml", "legs: [on leg, tube .2 .2 0 .2 .5 0 .2 .8 0 wood r=.1 mirror=x]"),
            (
                "animations/walker.yaml",
                $"walker:\n  rig: stilts\n  states: {{Walk: {{clip: walk}}}}\n  clips: {{walk: {{play: 1 stride, {key}}}}}"
            ),
        ];
        return new(new() { Content = new(files.Select(file => new ContentFile(file.Path, () => file.Text))) });
    }

    static Node Pose(string build, float time)
    {
        var description = Yaml.Parse($"moves: walker\nwears: [legs]\n{build}", "walker");
        var animator = new Figure("Walker", description, FigureKit.Current).AddTo(new Node());
        animator.Play("Walk", normalizedTime: time);
        // A step of no time applies the pose without moving past the requested moment.
        animator.Step(0);
        return animator.Node;
    }
}
