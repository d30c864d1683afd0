namespace Duskhold.Tools;

/// <summary>A shop sells only what goes into a bag, and nothing can be bought and sold back at a profit.</summary>
public sealed class ShopCheck : EconomyCheck
{
    /// <summary>The best terms that any trader ever offers.</summary>
    const float LowestPriceRatio = 1.45f;

    protected override IEnumerable<string> ProblemsOf(Economy economy)
    {
        foreach (var pack in economy.Packs)
        {
            if (pack.itemIDs.Count != pack.itemNums.Count)
                yield return $"a pack of shop {pack.shopLibraryID} has not a count for each item";
            foreach (
                var id in pack.itemIDs.Where(id => economy.Items.GetValueOrDefault(id) is not { IsStackable: true })
            )
                yield return $"shop {pack.shopLibraryID} sells {economy.Name(id)}, which can not be carried";
        }

        var charm = BestCharm();
        foreach (var item in economy.Items.Values)
        {
            if (charm * item.sellValue > LowestPriceRatio * item.value || item.lowestValue > item.sellValue)
                yield return $"{economy.Name(item.itemID)} can be sold for more than it costs";
        }
    }

    static float BestCharm()
    {
        var kind = PlayerData.GetBuffAddType(PlayerProperty.Charm);
        var bonus = Economy.Table<Buffs>().buffDatas.Max(buff => buff.TryGetAddPara(kind, out var value) ? value : 0);
        return Economy.Table<Hero>().heroDatas.Max(hero => hero.charm) + bonus;
    }
}
