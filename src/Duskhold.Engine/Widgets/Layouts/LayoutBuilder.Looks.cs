/*
 * Applies a layout's properties for images, colours, masks and text to a node. SetLook handles
 * what concerns the node's graphics and passes the words it does not take to SetLettering, which
 * writes them to the first label at or below the node. An unknown word comes back as false, so
 * that Describe can offer it to SetControl. Values are written at once, and a word that needs an
 * image or a label fails if none is there yet.
 */
namespace Duskhold.Engine.Widgets;

// The properties of pictures and labels.
sealed partial class LayoutBuilder
{
    bool SetLook(Node node, string word, Yaml value)
    {
        switch (word)
        {
            case "sprite":
                node.GetOrAdd<Image>().Sprite = SpriteOf(value);
                break;
            case "icon":
                Needed<Image>(
                    Find(node, "Img_Icon") ?? throw value.Error($"'{node.Name}' has no Img_Icon"),
                    value
                ).Sprite = SpriteOf(value);
                break;
            case "color":
                Needed<Graphic>(node, value).Color = kit.ColorOf(value);
                break;
            // A node without a graphic gets a HitArea to carry the setting. The click and on
            // properties set TakesHits only in Finish, so they come after this.
            case "hits":
                (node.Get<Graphic>() ?? node.Add<HitArea>()).TakesHits = value.Bool;
                break;
            case "bar":
                Needed<Image>(node, value).Fill = value.As<ImageFill>();
                break;
            case "amount":
                Needed<Image>(node, value).FillAmount = value.Float;
                break;
            case "mask":
                node.GetOrAdd<Mask>().Enabled = value.Bool;
                break;
            // With a label at or below the node the guard fails and the word goes on to
            // SetLettering; only without one does it colour the image's caption. The align
            // property is split in the same way.
            case "ink" when node.GetInChildren<Label>(true) is null:
                Needed<Image>(node, value).CaptionColor = kit.ColorOf(value);
                break;
            // One key is written on its cap as every cap is; several are listed on one.
            case "caps" when value.Words() is [_]:
                NameCap(node, value);
                break;
            case "align" when node.GetInChildren<Label>(true) is null:
                Needed<Image>(node, value).CaptionAlign = Placement.Side(value);
                break;
            default:
                return SetLettering(node, word, value);
        }
        return true;
    }

    bool SetLettering(Node node, string word, Yaml value)
    {
        Action<Label>? set = word switch
        {
            "text" => label => label.Wording = value.Text,
            "literal" => label => label.Text = value.Text,
            // Keys named as this keyboard prints them.
            "caps" => label => label.Caps = [.. value.Words().Select(KeyOf)],
            "font" => label => label.FontSize = value.Float,
            "shrink" => label => label.MinFontSize = value.Float,
            "bold" => label => label.Bold = value.Bool,
            "ink" => label => label.Color = kit.ColorOf(value),
            "align" => label => label.Align = Placement.Side(value),
            "wrap" => label => label.Wraps = value.Bool,
            "paged" => label => label.Paged = value.Bool,
            "outline" => label => label.Outlined = value.Bool,
            "leading" => label => label.RowSpacing = value.Float,
            _ => null,
        };
        // The label is looked up only for a known word, so an unknown one returns false instead of
        // failing for want of a label.
        set?.Invoke(Needed<Label>(node, value));
        return set is not null;
    }

    static Sprite? SpriteOf(Yaml value)
    {
        // The folder may be written or left out; both forms give the same path.
        string path = value.Text.StartsWith(SpriteImporter.Folder, StringComparison.Ordinal)
            ? value.Text
            : SpriteImporter.Folder + value.Text;
        if (value.Text == "none" || Content.Expect<Sprite>(path) is not { } sprite)
            return null;
        Picture.Laid?.Invoke(sprite);
        return sprite;
    }
}
