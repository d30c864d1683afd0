/*
 * Turns a layout's list of button names into entries of a JoystickView. Apply finds or adds the
 * map, replaces the node's entries there, and then, for a node with a Button, has Hint build the
 * picture of the first button. If the list also holds the word "hold", Ring adds a progress ring
 * to that hint.
 */
namespace Duskhold.Game.Ui;

/// <summary>A layout's <c>pad</c>: enters a widget in the nearest gamepad map above it, and gives a button its hint.</summary>
sealed class PadWord : ILayoutWord
{
    const string HintName = "PadHint";
    const string Hold = "hold";
    const float HintSize = 40;
    const float RingSize = 54;

    public string Word => "pad";

    public void Apply(Node node, Yaml value)
    {
        var owner = node;
        // The search starts at the node itself and stops at the root, which gets a new map if none
        // was found on the way.
        while (owner.Parent is not null && owner.Get<JoystickView>() is null)
            owner = owner.Parent;
        var map = owner.GetOrAdd<JoystickView>();
        var words = value.Words().ToLookup(word => word.Text == Hold);
        JoystickButton[] buttons = [.. words[false].Select(word => word.As<JoystickButton>())];
        // Drops the node's earlier entries, so applying the word again does not double them.
        map.buttonInfos.RemoveAll(info => info.target == node);
        map.buttonInfos.AddRange(buttons.Select(button => new JoystickButtonInfo { button = button, target = node }));
        if (
            node.Get<Button>() is null
            || buttons is not [var first, ..]
            || JoystickView.HintOf(first) is not { } picture
        )
            return;
        var hint = Hint(node, picture);
        map.buttonHints.AddUnique(hint);
        // Picks the first entry just added, the one the hint pictures: with 5 entries of which 2
        // are new, ^2 is index 3.
        if (words.Contains(true))
            map.buttonInfos[^buttons.Length].img_Progress = Ring(hint);
    }

    static Image Ring(Node hint)
    {
        var ring = (hint.Find("Progress") ?? new Node("Progress", hint)).GetOrAdd<Image>();
        ring.Sprite = Content.Expect<Sprite>($"UI/{JoystickView.JOYSTICK_DIR_XBX}/Progress");
        (ring.Fill, ring.FillAmount, ring.TakesHits) = (ImageFill.Radial, 0, false);
        ring.Rect.Size = new(RingSize);
        return ring;
    }

    static Node Hint(Node button, string picture)
    {
        var hint = button.Find(HintName) ?? new Node(HintName, button);
        var image = hint.GetOrAdd<Image>();
        image.Sprite = Content.Expect<Sprite>($"UI/{JoystickView.JOYSTICK_DIR_XBX}/{picture}");
        (image.KeepsAspect, image.TakesHits) = (true, false);
        hint.Rect.AnchorMin = hint.Rect.AnchorMax = Vector2.UnitY;
        hint.Rect.Size = new(HintSize);
        hint.SetActive(false);
        return hint;
    }
}
