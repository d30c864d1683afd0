namespace Duskhold.Game.Ui;

/// <summary>A layout's <c>pad</c>: enters a widget in the nearest gamepad map above it, and gives a button its hint.</summary>
sealed class PadWord : ILayoutWord
{
    const string HintName = "PadHint";
    const float HintSize = 40;

    public string Word => "pad";

    public void Apply(Node node, Yaml value)
    {
        var owner = node;
        while (owner.Parent is not null && owner.Get<JoystickView>() is null)
            owner = owner.Parent;
        var map = owner.GetOrAdd<JoystickView>();
        JoystickButton[] buttons = [.. value.Words().Select(word => word.As<JoystickButton>())];
        map.buttonInfos.RemoveAll(info => info.target == node);
        map.buttonInfos.AddRange(buttons.Select(button => new JoystickButtonInfo { button = button, target = node }));
        if (node.Get<Button>() is not null && buttons is [var first, ..] && JoystickView.HintOf(first) is { } picture)
            map.buttonHints.AddUnique(Hint(node, picture));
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
