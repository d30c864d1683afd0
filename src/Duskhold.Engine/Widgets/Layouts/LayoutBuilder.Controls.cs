namespace Duskhold.Engine.Widgets;

// The properties that make a widget answer the pointer and the keys.
sealed partial class LayoutBuilder
{
    /// <summary>The name of a key's cap, and of the theme's piece for it.</summary>
    const string KeyCap = "keycap";

    bool SetControl(Node node, string word, Yaml value)
    {
        switch (word)
        {
            case "click":
                MakeTouchable(node).GetOrAdd<Button>().Handler = value.IsEmpty ? null : HandlerOf(value);
                break;
            case "on":
                foreach (var (action, handler) in value.Entries)
                {
                    var added = MakeTouchable(node).Add<PointerHandler>();
                    (added.Action, added.Handler) = (
                        new Yaml(handler.File, handler.Line, action).As<PointerAction>(),
                        HandlerOf(handler)
                    );
                }
                break;
            case "change" when node.Get<Slider>() is { } slider:
                slider.Handler = HandlerOf(value);
                break;
            case "change":
                Needed<Dropdown>(node, value).Handler = HandlerOf(value);
                break;
            case "options":
                Needed<Dropdown>(node, value).Options = value.As<List<string>>();
                break;
            case "key":
                Key[] keys = [.. value.Words().Select(KeyOf)];
                node.GetOrAdd<Hotkey>().Keys = keys;
                ShowKey(node, value.Words()[0]);
                break;
            case "hint":
                ShowKey(node, value);
                break;
            default:
                return false;
        }
        return true;
    }

    Node MakeTouchable(Node node)
    {
        finishing.Add(() => (node.Get<Graphic>() ?? node.Add<HitArea>()).TakesHits = true);
        return node;
    }

    static Handler HandlerOf(Yaml value) =>
        value.Words() switch
        {
            [var name] => new(name.Text),
            [var name, var argument] => new(name.Text, argument.Int),
            _ => throw value.Expected("a method's name and perhaps a number"),
        };

    static Key KeyOf(Yaml word) =>
        word.Text is [>= '0' and <= '9' and var digit] ? Key.D0 + (digit - '0') : word.As<Key>();

    /// <summary>A piece may hold a hidden cap in the place that suits it; any other gets the theme's.</summary>
    void ShowKey(Node node, Yaml name)
    {
        var cap = node.Find("Key") ?? Make("Key", KeyCap, new(name.File, name.Line, ""), node);
        cap.SetActive(name.Text != "none");
        NameCap(cap, name);
    }

    /// <summary>
    /// Writes a key's name on a cap. Every cap is drawn here, so that caps of one kind are of one width: a letter's or a
    /// digit's is as wide as the cap was laid out, and a key named in words takes its name's width, never less than a
    /// letter's, so that a column of caps stays even.
    /// </summary>
    void NameCap(Node cap, Yaml name)
    {
        const float Margins = 18;
        var label = Needed<Label>(cap, name);
        if (name.Text is [_])
        {
            label.Caps = [KeyOf(name)];
            return;
        }
        if (NamedKeys.Contains(name.Text))
            label.Wording = name.Text;
        else
            label.Text = name.Text;
        if (cap.Get<TextFitter>() is not { } fitter)
        {
            fitter = cap.Add<TextFitter>();
            fitter.MinWidth = cap.Rect.Width;
        }
        (fitter.FitsWidth, fitter.FitsHeight, fitter.Padding) = (true, false, new(Margins / 2, 0));
    }

    /// <summary>The keys whose caps are written in the player's language.</summary>
    static readonly string[] NamedKeys = ["Space", "Enter", "Esc"];
}
