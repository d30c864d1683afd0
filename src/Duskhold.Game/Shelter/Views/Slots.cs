namespace Duskhold.Game.Shelter;

/// <summary>Fills the fixed rows of slots in which views show ingredients, catches and harvests.</summary>
static class Slots
{
    public static Color Enough => new(0.42f, 0.9f, 0.36f, 1);
    public static Color Short => new(1, 0.3f, 0.25f, 1);
    static Color Fresh => new(0, 1, 12 / 255f, 1);

    public static Image Image(this Node slot, string child) => slot.FindDeep(child)!.Get<Image>()!;

    public static Label Label(this Node slot, string child) => slot.FindDeep(child)!.Get<Label>()!;

    /// <summary>Shows a slot of the panel for each entry, and hides the slots left over.</summary>
    public static void ShowEach<T>(this Node panel, IReadOnlyList<T> entries, Action<Node, T> fill)
    {
        if (entries.Count > panel.Children.Count)
            Faults.Miss("slot", $"{panel.Name} has no room for {entries.Count} entries");
        for (var i = 0; i < panel.Children.Count; i++)
        {
            panel.Children[i].SetActive(i < entries.Count);
            if (i < entries.Count)
                fill(panel.Children[i], entries[i]);
        }
    }

    /// <summary>Each with how many are owned and needed, in red when that is too few.</summary>
    public static void ShowIngredients(this Node panel, List<Ingredient> cost) =>
        panel.ShowEach(
            cost,
            (slot, ingredient) =>
            {
                slot.ShowItem(ingredient.Item, ingredient.Item.name);
                var count = slot.Label("Txt_Num");
                count.Text = string.Format(GameText.FORMAT_COUNT_AND_MAX, ingredient.Owned, ingredient.Needed);
                count.Color = ingredient.IsShort ? Short : Enough;
            }
        );

    public static void ShowItem(this Node slot, ItemData item, string caption)
    {
        slot.Image("Img_Icon").LoadSprite(item.Icon);
        slot.Label("Txt_Name").Text = caption;
    }

    /// <summary>The bar of a food that is so many minutes old; hidden for what does not spoil.</summary>
    public static void ShowFreshness(this Node slot, int itemID, int age)
    {
        var food = ThingManager.GetItemEdibleData(itemID);
        slot.FindDeep("Img_DurableBg")!.SetActive(food is { Spoils: true });
        if (food is not { Spoils: true })
            return;
        var bar = slot.Image("Img_Durable");
        bar.Color = Fresh;
        bar.FillAmount = 1 - (float)age / food.goBadTime;
    }

    /// <summary>Lays a short word over a recipe's or a lesson's cell; null takes it away.</summary>
    public static void ShowReason(this Node cell, string? reason)
    {
        cell.FindDeep("Img_ReasonBg")!.SetActive(reason is not null);
        cell.Label("Txt_Reason").Text = reason ?? "";
    }
}
