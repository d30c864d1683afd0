/*
 * Loads node templates from YAML texts held in memory and checks how they extend, overlay and
 * fail. With wraps pairs of path and text as the content of a new Run, and the tests then read it
 * through the static Content, so the run has to be made before the first load.
 */
namespace Duskhold.Engine.Tests;

public sealed class TemplateTests
{
    [Fact]
    public void ATemplateExtendsAnotherAndADataSetOverlaysTheMainOne()
    {
        using var run = With(
            (
                "main/templates/Crate.yaml",
                "{ tag: Box, components: { BoxCollider: { Size: 1 2 3 } }, children: { Lid: {} } }"
            ),
            ("main/templates/Safe.yaml", "{ extends: Crate, children: { Lid: { active: false }, Dial: {} } }"),
            ("dlc/templates/Crate.yaml", "{ tag: Other }")
        );
        var safe = Content.Load<Node>("Safe")!.Instantiate();
        Assert.Equal(("Box", new Vector3(1, 2, 3)), (safe.Tag, safe.Get<BoxCollider>()!.Size));
        Assert.Equal([("Lid", false), ("Dial", true)], safe.Children.Select(child => (child.Name, child.Active)));
        Assert.Null(Content.Load<Node>("Nothing"));

        // The dlc set has a Crate of its own, so asking there gives another object; it has no
        // Safe, so the search falls back to the very object of the main set.
        Assert.NotSame(Content.Library.Find("Crate", typeof(Node)), Content.Library.Find("Crate", typeof(Node), "dlc"));
        Assert.Same(Content.Library.Find("Safe", typeof(Node)), Content.Library.Find("Safe", typeof(Node), "dlc"));
    }

    [Theory]
    [InlineData("colour: red", 2, "colour")]
    [InlineData("position: 1 two 3", 2, "number")]
    [InlineData("extends: Nothing", 2, "Nothing")]
    [InlineData("components:\n  Teapot: {}", 3, "Teapot")]
    [InlineData("components:\n  BoxCollider:\n    Girth: 1", 4, "Girth")]
    [InlineData("tag: Twice", 2, "tag")]
    [InlineData("layer: 1: 2", 2, "")]
    public void AMistakeIsToldWithItsFileAndLine(string mistake, int line, string word)
    {
        using var run = With(("main/templates/Crate.yaml", $"tag: Box\n{mistake}\n"));
        string message = Assert.Throws<ContentException>(() => Content.Load<Node>("Crate")).Message;
        Assert.Contains($"main/templates/Crate.yaml:{line}:", message);
        Assert.Contains(word, message);
    }

    static Run With(params (string Path, string Text)[] files) =>
        new(new() { Content = new(files.Select(file => new ContentFile(file.Path, () => file.Text))) });
}
