namespace Duskhold.Tools;

/// <summary>
/// The prologue's tutorial makes whatever the workbench lists first, and the hero then sleeps behind it. That must be the
/// simple fence, paid for by the starting kit, and strong enough for the worst raid of the first chapter.
/// </summary>
public sealed class FirstFenceCheck : IContentCheck
{
    const int SimpleFence = 603006;
    const int FirstDesk = 602001;
    const int FirstChapter = 200001;

    public IEnumerable<string> FindProblems()
    {
        var economy = new Economy();
        var fence = economy.Recipes.MinBy(recipe => (recipe.classifyID, recipe.itemID));
        if (fence?.itemID != SimpleFence || economy.Recipes.Exists(recipe => recipe.itemID == FirstDesk))
        {
            yield return "the simple fence must be the first recipe, and the first desk must have none";
            yield break;
        }

        var kit = Economy.Table<Beginning>().beginningDatas;
        if (
            fence.Materials.Exists(cost =>
                kit.Where(row => row.parameter1 == cost.Id).Sum(row => row.parameter2) < cost.Needed
            )
        )
            yield return "the starting kit does not pay for the simple fence";

        var strength = economy.Buildings.GetItemBuildData(SimpleFence)!.durable;
        foreach (var raid in Economy.Table<Defend>().defendDatas.Where(raid => raid.chapter == FirstChapter))
        {
            if (raid.zombies.Sum(kind => kind.zombieNum * kind.attackTimes * (kind.attackMax - 1)) >= strength)
                yield return $"raid {raid.id} can break a whole simple fence";
        }
    }
}
