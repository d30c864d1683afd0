/*
 * Builds user interface from YAML layouts and SVG drawings held in strings, and checks the nodes,
 * sprites and error messages that come out. Start wraps the strings, with a shared theme, as the
 * content of a new run; Content.Load then builds a view or sprite from them by its path. Loading
 * alone reports mistakes, while tests of input and key caps go on to instantiate the view.
 */
namespace Duskhold.Engine.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// The layouts in these tests are made of these pieces. In an entry such as "Words label" the
    /// first word names the node and the last names its piece, which is how Part and Find reach it
    /// later.
    /// </summary>
    const string Theme = """
        colors: { amber: "#ff8000" }
        pieces:
          view: { fill: 0, with: { Canvas: {} } }
          label: { with: { Label: {} } }
          keycap: { size: 30, Text label: {} }
          button: { size: 200 50, click: "", Words label: { fill: 5 } }
        """;

    [Fact]
    public void PiecesAreLaidOutOverriddenRepeatedAndWiredToTheirView()
    {
        using var run = Start(
            (
                "ui/layouts/Test.yaml",
                """
                Chooser view:
                  Bar:
                    right: 10
                    top: 20
                    size: 500 50
                    row: 8
                    Choice$n button: { count: 2, width: 100, text: Choice $n, ink: amber 0.5, click: Choose $i, key: $n }
                """
            )
        );
        // The bar is 500 wide and 10 from the right, so it spans x 1410 to 1910; 20 from the top,
        // with y counted upwards, it spans 1010 to 1060. The first choice ends at 1510, and the
        // gap of 8 puts the second at 1518 to 1618, its width of 100 overriding the button's 200.
        Screen.Resize(1920, 1080);
        Typesetting.Translate = english => english.ToUpperInvariant();
        var view = Content.Load<Node>("Prefabs/UI/Chooser")!.Instantiate();

        // For the second copy $n is 2 and $i is 1: the key 2 presses it, and Choose receives 1.
        Controls.Send(new KeyEvent(Key.D2, true));
        Controls.Send(new KeyEvent(Key.D2, false));
        run.Step(2);

        var second = view.Find("Bar/Choice2")!;
        Assert.Equal(new(new(1518, 1010), new(1618, 1060)), second.Rect.ScreenArea);
        Assert.Equal(["CHOICE 2", "2"], second.GetAllInChildren<Label>().Select(label => label.Text));
        Assert.Equal(Color.Parse("#ff8000").WithAlpha(0.5f), second.Part<Label>("Words").Color);
        Assert.Equal([1], view.Get<Chooser>()!.Chosen);
    }

    [Theory]
    [InlineData("A buton: {}", "no piece or layout 'buton'")]
    [InlineData("A button: { colour: amber }", "unknown property 'colour'")]
    [InlineData("A: { text: Hello }", "'A' has no Label")]
    [InlineData("A label: { align: middle }", "expected left, right")]
    public void AMistakeIsReportedWithItsLine(string widget, string problem)
    {
        // The widget goes on the layout's second line, hence the 2 that the message must carry.
        using var run = Start(("ui/layouts/Test.yaml", $"Broken view:\n  {widget}"));

        var error = Assert.Throws<ContentException>(() => Content.Load<Node>("Prefabs/UI/Broken"));

        Assert.StartsWith("ui/layouts/Test.yaml:2:", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void ASymbolTakesAlongWhatItRefersToAndNothingElse()
    {
        using var run = Start(
            ("ui/theme.svg", """<svg><linearGradient id="gold"/><linearGradient id="unused"/></svg>"""),
            (
                "ui/art/Item.tools.svg",
                """
                <svg viewBox="0 0 64 32">
                  <symbol id="Blade"><path fill="url(#gold)"/></symbol>
                  <symbol id="Axe" data-border="4"><use href="#Blade"/></symbol>
                  <symbol id="Words" data-caption="Chop"/>
                  <symbol id="Shade" data-detail=".25"><rect width="64" height="32" fill="url(#gold)"/></symbol>
                </svg>
                """
            )
        );

        // The references are followed in two steps, from Axe to Blade in the same drawing and from
        // Blade to the gradient in the theme's file. The size comes from the viewBox, and a single
        // border number serves all four sides.
        var axe = Content.Load<Sprite>("UI/Item/Axe")!;

        Assert.Equal((new Vector2(64, 32), new Vector4(4)), (axe.Size, axe.Border));
        Assert.Contains("id=\"gold\"", axe.Svg);
        Assert.DoesNotContain("unused", axe.Svg);
        // A symbol that draws nothing has no Svg but keeps its caption.
        Assert.True(Content.Load<SpriteSheet>("UI/Item")!.Find("Words") is { Svg: null, Caption: "Chop" });
        Assert.Equal((1, 0.25f), (axe.Detail, Content.Load<Sprite>("UI/Item/Shade")!.Detail));
    }

    /// <summary>
    /// The detail must be above 0 and no more than 1, and a value such as .5 cannot go together
    /// with a border.
    /// </summary>
    [Theory]
    [InlineData("""<symbol id="Bad" data-detail="0"/>""", "above 0 and at most 1")]
    [InlineData("""<symbol id="Bad" data-detail="2"/>""", "above 0 and at most 1")]
    [InlineData("""<symbol id="Bad" data-detail=".5" data-border="4"/>""", "cut into slices")]
    [InlineData("""<symbol id="Bad"><path fill="url(#none)"/></symbol>""", "nothing has the id 'none'")]
    public void AMistakeInADrawingIsReportedWithItsLine(string symbol, string problem)
    {
        using var run = Start(("ui/art/Item.svg", $"<svg viewBox=\"0 0 8 8\">\n  {symbol}\n</svg>"));

        var error = Assert.Throws<ContentException>(() => Content.Load<Sprite>("UI/Item/Bad"));

        Assert.StartsWith("ui/art/Item.svg:2:", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void ALayoutTellsOfEachDrawingThatItIsGivenAsItIsBuilt()
    {
        using var run = Start(
            ("ui/art/Badge.svg", """<svg viewBox="0 0 8 8"><rect width="8" height="8"/></svg>"""),
            ("ui/layouts/Test.yaml", "Shield view:\n  Badge: { sprite: Badge }\n  Blank: { sprite: none }\n")
        );
        List<Sprite> laid = [];
        Picture.Laid = laid.Add;
        // Loading is enough to set off the callback, with no instance made; it must be in place
        // beforehand, and "none" does not reach it.
        _ = Content.Load<Node>("Prefabs/UI/Shield");
        Assert.Equal(["Badge"], laid.Select(sprite => sprite.Name));
    }

    /// <summary>
    /// A cap names the key as the player's keyboard prints it, whether the layout gives its text or its key, and so
    /// does a text that names a key. The player may switch layouts while the views are up: each is named again.
    /// </summary>
    [Fact]
    public void KeyCapsNameWhatTheKeyboardPrints()
    {
        using var run = Start(
            (
                "ui/layouts/Test.yaml",
                """
                Pad view:
                  Walk keycap: { caps: W A S D }
                  Auto button: { text: Auto, key: Z }
                  Bag button: { text: Bag, key: B }
                  Tip label: { literal: "<key=W> walks, <key=B> opens the bag, <key=w> is no key" }
                """
            )
        );
        var view = Content.Load<Node>("Prefabs/UI/Pad")!.Instantiate();
        // Layout.Characters holds what is shown, after the key tags have been replaced, whereas
        // Text would still hold the tags of the tip.
        string Shown(string path) => view.Find(path)!.GetInChildren<Label>()!.Layout.Characters;
        string[] paths = ["Walk", "Auto/Key", "Bag/Key", "Tip"];

        Assert.Equal(["W A S D", "Z", "B", "W walks, B opens the bag, <key=w> is no key"], paths.Select(Shown));
        // Keys left out of the map, such as S, D and B, go on showing their own names. The view is
        // not built again, so the caps already up have to change.
        Keyboard.Print(
            new Dictionary<Key, string>
            {
                [Key.W] = "Z",
                [Key.A] = "Q",
                [Key.Z] = "W",
                [Key.Q] = "A",
            }
        );
        Assert.Equal(["Z Q S D", "W", "B", "Z walks, B opens the bag, <key=w> is no key"], paths.Select(Shown));
        Assert.Equal("Z Q S D", view.Find("Walk")!.GetInChildren<Label>()!.Text);
        // An empty map brings back the keys' own names.
        Keyboard.Print(new Dictionary<Key, string>());
        Assert.Equal("W A S D", Shown("Walk"));
    }

    /// <summary>
    /// The theme is added to whatever files a test gives, since their layouts use its pieces. The
    /// assembly is passed so that a layout can find the Chooser class below. The caller owns the
    /// run and must dispose it.
    /// </summary>
    static Run Start(params (string Path, string Text)[] files) =>
        new(
            new()
            {
                Content = new(
                    files
                        .Prepend((Path: "ui/theme.yaml", Text: Theme))
                        .Select(file => new ContentFile(file.Path, () => file.Text)),
                    typeof(LayoutTests).Assembly
                ),
            }
        );

    /// <summary>
    /// The layout finds this class by its name, and its click entry finds Choose the same way, so
    /// renaming either here means changing the YAML in the first test as well.
    /// </summary>
    sealed class Chooser : Widget
    {
        public readonly List<int> Chosen = [];

        void Choose(int index) => Chosen.Add(index);
    }
}
