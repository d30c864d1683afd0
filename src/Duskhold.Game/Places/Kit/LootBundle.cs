namespace Duskhold.Game.Places;

/// <summary>A stack that may turn up in a container, and its weights in ordinary and in rich ones.</summary>
public sealed record LootBundle(int Item, int Count, int Weight, int RichWeight)
{
    public static LootBundle Read(Phrase line) =>
        new(
            (int)line.Number("an item id"),
            (int)line.Number("a count"),
            (int)line.Number("a weight"),
            (int)line.Number("a weight in rich containers")
        );
}
