namespace Duskhold.Game.Tests;

/// <summary>
/// Steering by hand past the ends of walls and the corners of furniture, in a bare hall cut in two, with a row of
/// cabinets and a car that can be used.
/// </summary>
public sealed class SteeringTests : IDisposable
{
    const string Scene = "Hospital_209201";

    static readonly Lazy<ContentLibrary> Library = new(() =>
        Sandbox.ContentWith(
            (
                $"main/areas/{Scene}/area.yaml",
                "floors: [{ id: 205921, name: Hall, rooms: [209201] }]\nentrance: 209201"
            ),
            (
                $"main/areas/{Scene}/209201.yaml",
                """
                name: Hall
                cell: 1 1
                fixed: true
                spaces: [ward 1 1 19 10, ward 1 10 19 19]
                openings: [gap 10 10 4]
                doors: [WorldMapDoor 10 1 ward-door]
                props: [filing-cabinet 4 5, filing-cabinet 14 5, filing-cabinet 14.55 5]
                blocks: { Car01: { at: 4 14, talkable: true, props: [own-car 0 0 0] } }
                """
            )
        )
    );

    readonly Sandbox box = Sandbox.In(Scene, story: false, options: new() { Content = Library.Value });

    public void Dispose() => box.Dispose();

    static Player TheHero => Player.Instance;

    /// <summary>
    /// A body that meets the end of a wall or the corner of a cabinet with no more than its shoulder goes round it at
    /// its own pace, and one that walks square into a wall a body's width from a gap, or into a cabinet narrower than
    /// itself, steps along to the way through; one square on a wall further from the gap stops there.
    /// </summary>
    [Theory]
    [InlineData("the west end of the gap", 7.95f, 9.4f, true, 10.6f)]
    [InlineData("the east end of the gap", 12.1f, 9.4f, true, 10.6f)]
    [InlineData("square on the wall a body's width west of the gap", 7.75f, 9.4f, true, 10.6f)]
    [InlineData("square on the wall further west of the gap", 7.2f, 9.4f, false, 9.6f)]
    [InlineData("the cabinet's shoulder", 4.2f, 4.2f, true, 5.6f)]
    [InlineData("the cabinet's other shoulder", 3.8f, 4.2f, true, 5.6f)]
    [InlineData("square on the middle of the cabinet", 4, 4.2f, true, 5.6f)]
    public void HeadingNorthGoesRoundWhatItGrazesAndStopsAtWhatItMeetsSquarely(
        string what,
        float east,
        float north,
        bool passes,
        float line
    )
    {
        TheHero.Trans(InHall(east, north));

        Steer(Vector3.Forward, 0.6f);

        float reached = TheHero.pos.Z - InHall(0, 0).Z;
        Assert.True(passes ? reached > line : reached < line, $"{what}: the hero ended at {reached:0.00}");
    }

    /// <summary>The keys' diagonals meet the walls a few degrees off square: the hero slides on along them, not held.</summary>
    [Fact]
    public void ABodyPushedAlmostSquareIntoAWallSlidesAlongIt()
    {
        TheHero.Trans(InHall(13.5f, 9.4f));
        var way = new Vector3(MathF.Sin(4 * MathF.PI / 180), 0, MathF.Cos(4 * MathF.PI / 180));

        Steer(way, 0.6f);

        float slid = TheHero.pos.X - InHall(13.5f, 0).X;
        Assert.True(slid > 0.5f, $"the hero slid {slid:0.00} m");
        Assert.True(TheHero.pos.Z - InHall(0, 0).Z < 9.7f, "the hero went through the wall");
    }

    [Fact]
    public void ABodyPressedIntoACornerStaysPut()
    {
        TheHero.Trans(InHall(17.5f, 2.5f));
        var way = new Vector3(1, 0, -1);
        Steer(way, 0.8f);
        var settled = TheHero.pos;

        Steer(way, 0.5f);

        Assert.True(Vector3.Distance(settled, TheHero.pos) < 0.01f, $"{settled} became {TheHero.pos}");
        Assert.True(Vector3.Distance(settled, InHall(18.53f, 1.47f)) < 0.05f, $"stopped at {settled}");
    }

    /// <summary>
    /// A planned walk keeps the hero only a quarter of a metre from walls, nearer than his body's half breadth and the gap
    /// that steering keeps. Steered along from there, he passes where the next piece of the same face begins, the next
    /// cabinet in a row or the next stretch of a wall, instead of being held on its corner.
    /// </summary>
    [Theory]
    [InlineData(0.26f)]
    [InlineData(0.28f)]
    [InlineData(0.32f)]
    public void ABodyInsideItsGapPassesWhereTheNextPieceOfAFaceBegins(float apart)
    {
        // The cabinets' backs face south, 0.3 m short of their middles, and meet at 14.275.
        TheHero.Trans(InHall(13.9f, 4.7f - apart));
        var way = new Vector3(MathF.Sin(33 * MathF.PI / 180), 0, MathF.Cos(33 * MathF.PI / 180));

        Steer(way, 0.6f);

        float reached = TheHero.pos.X - InHall(0, 0).X;
        Assert.True(reached > 14.6f, $"the hero ended at {reached:0.00}, {TheHero.pos.Z - InHall(0, 0).Z:0.00}");
    }

    /// <summary>
    /// The box by which a car is used is no wall: the hero walks up to the car's body, and slides along it when he meets
    /// it aslant, as he does along any wall.
    /// </summary>
    [Fact]
    public void AUsableCarStopsTheHeroAtItsBodyAndLetsHimSlideAlongIt()
    {
        var body = LevelBuilder
            .instance.GetDynamicBlock("Car01")!
            .GetAllInChildren<Collider>()
            .Where(collider => !collider.IsTrigger)
            .Select(collider => collider.Bounds)
            .Aggregate((a, b) => a.Including(b));
        TheHero.Trans(InHall(2.4f, 12.5f));
        var way = new Vector3(1, 0, 0.4f);

        Steer(way, 0.8f);

        var reached = TheHero.pos - InHall(0, 0);
        Assert.True(reached.Z > 13.3f, $"the hero was held at {reached}");
        Assert.True(
            TheHero.pos.X < body.Min.X - TheHero.agent.radius + 0.05f,
            $"the hero stood in the car at {reached}"
        );
    }

    static Vector3 InHall(float east, float north) => new(east, 0, north - 20);

    void Steer(Vector3 way, float seconds)
    {
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            TheHero.agent.HandMove(way, Layers.MoveMask, smooth: true);
            box.Step();
        }
    }
}
