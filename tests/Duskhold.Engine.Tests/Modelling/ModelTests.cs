/*
 * Parses small model texts, draws them and checks the meshes, bounds, colliders and error messages
 * that come out. Library joins a fixed palette of red and blue to the models under test, and Draw
 * turns one named model into mesh data without a Run. Only the collider test makes nodes, and so
 * it makes a Run first.
 */
namespace Duskhold.Engine.Tests;

public sealed class ModelTests
{
    static ModelLibrary Library(string models) =>
        new(Yaml.Parse("{ red: '#ff0000', blue: '#0000ff' }", "palette.yaml"), [Yaml.Parse(models, "models.yaml")]);

    static MeshData Draw(ModelLibrary library, string name) =>
        ModelNodes.MeshOf(name, [new ModelInstance(library.Find(name)!)], scenery: false).Data;

    [Theory]
    [InlineData("box 0 -.5 0 1 1 2 red")]
    [InlineData("box 0 -.5 0 1 1 2 red mirror=x stretch=-1,1,1")]
    [InlineData("cyl 0 -.5 0 .5 1 .2 red")]
    [InlineData("lathe 0 -.5 0 .2 0 .5 .5 .1 1 red")]
    [InlineData("loft 0 .5 0 0 0 0 .3 .3 0 -1 0 .5 .4 red")]
    [InlineData("blob 0 0 0 1 .5 2 red pitch=30")]
    [InlineData("prism 0 0 0 1 -1 -1 1 -1 0 1 red")]
    public void AClosedShapeFacesOutward(string line)
    {
        var vertices = Draw(Library($"thing:\n  - {line}"), "thing").Vertices;

        Assert.NotEmpty(vertices);
        // The origin lies inside each of these shapes, so an outward normal points to the same
        // side as its vertex's position. The first box, for one, stands on y = -.5 with a height
        // of 1 and so is centred on the origin.
        Assert.All(vertices, vertex => Assert.True(Vector3.Dot(vertex.Position, vertex.Normal) > 0));
    }

    /// <summary>Drawn coarse, an upright round has fewer sides but is as wide on average, seen from any side; a box is as it was.</summary>
    [Theory]
    [InlineData("tube 0 0 0 0 .8 0 red r=.05")]
    [InlineData("tube 0 0 0 0 1 0 red r=.01 end=.005")]
    [InlineData("loft 0 0 0 0 0 0 .2 .25 0 .4 0 .3 .3 0 .9 0 .1 .1 red")]
    [InlineData("cyl 0 0 0 .5 1 red")]
    [InlineData("blob 0 0 0 .1 .2 .1 red")]
    [InlineData("box 0 0 0 .1 .05 .08 red", false)]
    public void ACoarseShapeHasFewerTrianglesAndTheSameMeanWidth(string line, bool plainer = true)
    {
        var model = new ModelInstance(Library($"thing:\n  - {line}").Find("thing")!);
        MeshData Drawn(bool coarse)
        {
            var builder = new MeshBuilder { Coarse = coarse };
            model.Draw(builder);
            return builder.ToData();
        }
        var (fine, coarse) = (Drawn(false), Drawn(true));

        // The box passes false here: it has no round side to simplify, and its triangles must not
        // become fewer.
        Assert.Equal(plainer, coarse.Indices.Length < fine.Indices.Length);
        Assert.Equal(1, MeanWidth(coarse) / MeanWidth(fine), 0.01);
    }

    /// <summary>The width of the vertices across the upright, averaged over the ways that it can be seen from the side.</summary>
    static float MeanWidth(MeshData mesh)
    {
        const int Ways = 90;
        float sum = 0;
        for (int i = 0; i < Ways; i++)
        {
            // Half a turn in steps of 2 degrees is enough, since a width is the same from the
            // opposite side.
            var way = new Vector3(MathF.Cos(i * MathF.PI / Ways), 0, MathF.Sin(i * MathF.PI / Ways));
            var along = mesh.Vertices.Select(vertex => Vector3.Dot(vertex.Position, way)).ToArray();
            sum += along.Max() - along.Min();
        }
        return sum / Ways;
    }

    [Fact]
    public void ANestedModelIsRecolouredAndCopied()
    {
        var library = Library(
            """
            post:
              - colours paint=red
              - slab 0 0 0 1 2 1 paint vary=0
            row:
              - post 1 0 0 repeat=2,3,0,0 mirror=x paint=blue
            """
        );

        // The post names its colour 'paint' and gives it red as a default, which the row replaces
        // with blue for its own copies.
        Assert.All(Draw(library, "post").Vertices, vertex => Assert.Equal(Color.Parse("#ff0000"), vertex.Color));
        Assert.All(Draw(library, "row").Vertices, vertex => Assert.Equal(Color.Parse("#0000ff"), vertex.Color));
        // The repeat puts posts at x = 1 and 4 and the mirror at -1 and -4. Each is 1 wide, so the
        // row reaches from -4.5 to 4.5, which is 9, and stands from y = 0 to 2.
        Assert.Equal(new Bounds(Vector3.UnitY, new Vector3(9, 2, 1)), library.Find("row")!.Bounds);
    }

    [Fact]
    public void CollidersStandWhereScatteredCopiesAreDrawn()
    {
        using var run = new Run();
        var library = Library("post: [slab 0 0 0 .2 1 .2 red]\nwood:\n  - group\n  - post 0 0 0 scatter=6,5,5");
        var node = new Node("wood");

        var mesh = node.AddModels([new ModelInstance(library.Find("wood")!, seed: 7)], scenery: true).Mesh!;

        var colliders = node.GetAllInChildren<BoxCollider>();
        Assert.Equal(6, colliders.Count);
        // Drawing and colliders have to use the same scattered places, or some vertex would lie in
        // no box. The 0.01 allows for rounding.
        Assert.All(
            mesh.Data.Vertices,
            vertex => Assert.Contains(colliders, box => box.Bounds.Grown(0.01f).Contains(vertex.Position))
        );
    }

    [Theory]
    [InlineData("box 0 0 0 1 1 red", "expected a size")]
    [InlineData("box 0 0 0 1 1 1 1 red", "1 number(s) too many")]
    [InlineData("box 0 0 0 1 1 1 green", "unknown colour 'green'")]
    [InlineData("box 0 0 0 1 1 1 red bevil=.1", "unexpected 'bevil'")]
    [InlineData("chair 0 0 0", "unknown model 'chair'")]
    [InlineData("thing 0 0 0", "made of itself")]
    [InlineData("letters 0 0 0 'EXIT' .2 red", "a word is said with a picture")]
    public void ABadLineIsReportedWithItsPlace(string line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Library($"\nthing:\n  - {line}").Find("thing"));

        Assert.StartsWith("models.yaml:3:", error.Message);
        Assert.Contains(problem, error.Message);
    }
}
