/*
 * Plays pointer and key events into a run and checks what the widgets under them report. Each test
 * builds squares around the middle of the canvas, sends input through the inherited helpers or
 * straight to Controls, and compares positions, click counts or the lines gathered in heard. Those
 * lines are compared in order, so the sequence of events is pinned as well as their number.
 */
namespace Duskhold.Engine.Tests;

public sealed class PointerTests : WidgetBench
{
    readonly List<string> heard = [];

    [Fact]
    public void AClickBubblesToTheNearestHandlerAndNeedsToEndThere()
    {
        var button = Listen(Square("Button", 200), PointerAction.Up, PointerAction.Click);
        // The icon has no handler of its own, so what lands on it must climb to the button.
        Square("Icon", 50, button);

        Click(Middle);
        // The release lands 500 units to the side, beyond the button's half width of 100, so it
        // adds an Up but no second Click.
        Drag(Middle, Middle + new Vector2(500, 0));

        Assert.Equal(["Button Up", "Button Click", "Button Up"], heard);
    }

    [Fact]
    public void ADragScrollsTheListAndDoesNotClickTheButtonItBeganOn()
    {
        var list = List();
        Square("Button", 300, list.Content.Node).Add<Button>().Clicked += () => heard.Add("clicked");

        Drag(Middle, Middle + new Vector2(0, 60));
        Assert.Equal((60, 0), (list.Content.AnchoredPosition.Y, heard.Count));

        // Four units still count as a click, so the button is heard once; the 60 above were a drag
        // and left no line.
        Drag(Middle, Middle + new Vector2(0, 4));
        Assert.Single(heard);
    }

    [Fact]
    public void TheClickThatEndsADragOnItsOwnNodeIsMarkedAsOne()
    {
        Listen(
            Square("Cell", 200),
            PointerAction.BeginDrag,
            PointerAction.Drag,
            PointerAction.Click,
            PointerAction.EndDrag
        );

        Drag(Middle, Middle + new Vector2(40, 0));

        // BeginDrag carries no mark because Dragging is still false then. The click comes before
        // EndDrag, while the flag is true, and that is how a handler can tell it from a plain
        // click.
        Assert.Equal(["Cell BeginDrag", "Cell Drag dragging", "Cell Click dragging", "Cell EndDrag dragging"], heard);
    }

    [Fact]
    public void AListStopsAtItsEndsAndItsMaskCutsHits()
    {
        var list = List();
        list.VerticalPosition = 1;
        // The point is 150 below the middle: inside the content, which reaches 500 down, but
        // outside the list's 100, so the mask has to cut it off.
        Assert.Null(Pointers.TopHit(Middle - new Vector2(0, 150)));

        Play(new MoveEvent(Middle), new WheelEvent(-100));
        Assert.Equal(0, list.VerticalPosition);

        Drag(Middle, Middle + new Vector2(0, 90));
        // The drag pulls the content past its end, below 0, and the frames that follow must bring
        // it back.
        Assert.True(list.VerticalPosition < 0);
        run.Step(120);
        Assert.Equal(0, list.VerticalPosition, 0.001f);
    }

    [Theory]
    [InlineData("free", "Button Click")]
    [InlineData("disabled", null)]
    [InlineData("off the screen", null)]
    [InlineData("covered", null)]
    [InlineData("under a relay", "Cover Click")]
    public void AKeyActsOnlyWhenAClickWould(string state, string? expected)
    {
        var button = Square("Button", 100).Add<Button>();
        button.Clicked += () => heard.Add("Button Click");
        button.Node.Add<Hotkey>().Keys = [Key.E];
        button.Interactable = state != "disabled";
        button.Rect.AnchoredPosition = new(state == "off the screen" ? 10000 : 0, 0);
        // The cover is a later sibling that spans the button, so it takes the hit there. With its
        // relay open the key does act, but the click is heard by the cover and not by the button.
        if (state is "covered" or "under a relay")
            Listen(Square("Cover", 500), PointerAction.Click).Add<Relay>().IsOpen = state != "covered";

        Controls.Send(new KeyEvent(Key.E, true));
        Controls.Send(new KeyEvent(Key.E, false));
        run.Step(3);

        // SingleOrDefault gives null for silence and throws on two lines, so a doubled click fails
        // as well.
        Assert.Equal(expected, heard.SingleOrDefault());
    }

    [Fact]
    public void AKeyPressedAgainAndAgainClicksEachTimeAndMakesNoGarbage()
    {
        var button = Square("Button", 100).Add<Button>();
        int clicks = 0;
        button.Clicked += () => clicks++;
        button.Node.Add<Hotkey>().Keys = [Key.E];
        var (down, up) = (new KeyEvent(Key.E, true), new KeyEvent(Key.E, false));

        void Press(int times)
        {
            for (int i = 0; i < times; i++)
            {
                Controls.Send(down);
                run.Step();
                Controls.Send(up);
                run.Step(2);
            }
        }

        // Three presses come first so that what is allocated only once falls before the
        // measurement; clicks counts them too, hence 3 + 20 = 23.
        Press(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Press(20);
        Assert.Equal((0L, 23), (GC.GetAllocatedBytesForCurrentThread() - before, clicks));
    }

    [Fact]
    public void ALayoutsHandlerCallsTheNearestMethodOfItsNameWithWhatThatTakes()
    {
        var panel = Square("Panel", 400);
        panel.Add<Panel>().Heard = heard;
        var inner = Square("Row", 200, panel);
        inner.Add<Row>().Heard = heard;
        var button = Square("Button", 100, inner);
        foreach (
            var handler in new Handler[]
            {
                new("Pressed"),
                new("Numbered", 7),
                new("Numbered", 8),
                new("Noded"),
                new("Evented"),
            }
        )
        {
            // Each handler is a component of its own, and the two for Numbered must keep their 7
            // and 8 apart.
            var hears = button.Add<PointerHandler>();
            (hears.Action, hears.Handler) = (PointerAction.Click, handler);
        }

        Click(Middle);
        Click(Middle);

        string[] once = ["Row Pressed", "Panel Numbered 7", "Panel Numbered 8", "Panel Noded Button", "Panel Evented"];
        Assert.Equal([.. once, .. once], heard);
    }

    Node Listen(Node node, params PointerAction[] actions)
    {
        foreach (var action in actions)
            PointerListener
                .On(node)
                .Set(action, pointer => heard.Add($"{node.Name} {action}{(pointer.Dragging ? " dragging" : "")}"));
        return node;
    }

    /// <summary>
    /// The view shows 200 of the content's 1000 units, which leaves 800 to scroll.
    /// </summary>
    ScrollView List()
    {
        var list = Square("List", 200).Add<ScrollView>();
        list.Node.Add<Mask>();
        (list.Content, list.Glides) = (Square("Content", 1000, list.Node).Rect, false);
        return list;
    }

    sealed class Panel : Component
    {
        /// <summary>
        /// The test puts its own list here and in the row, so that lines from both fall into one
        /// order.
        /// </summary>
        public List<string> Heard = [];

        void Pressed() => Heard.Add($"{GetType().Name} Pressed");

        void Numbered(int number) => Heard.Add($"{GetType().Name} Numbered {number}");

        void Noded(Node widget) => Heard.Add($"{GetType().Name} Noded {widget.Name}");

        void Evented(PointerEvent pointer) =>
            Heard.Add($"{GetType().Name} Evented{(pointer is null ? " nothing" : "")}");
    }

    /// <summary>Has only the first of the panel's methods, so that its own hides the panel's.</summary>
    sealed class Row : Component
    {
        public List<string> Heard = [];

        void Pressed() => Heard.Add("Row Pressed");
    }

    sealed class Relay : Component, IClickRelay
    {
        public bool IsOpen;

        public bool Relays(Vector2 screenPoint) => IsOpen;
    }
}
