namespace Duskhold.Game.Ui;

/// <summary>A layout's <c>tab</c>: names a tab's icon for its pair of pictures, and shows the unselected one.</summary>
sealed class TabWord : ILayoutWord
{
    public string Word => "tab";

    public void Apply(Node node, Yaml value)
    {
        var icon = node.Children[0];
        icon.Name = value.Text;
        icon.Get<Image>()!.Sprite = Content.Expect<Sprite>($"UI/Label/{value.Text}");
    }
}
