namespace Duskhold.Game.Shelter;

// The recipes on each tab. A tab of one kind lists every recipe of that kind; the "all" tab only what has been learned.
public static partial class MakeSystem
{
    static IEnumerable<MakeData> HeroRecipes => State.produce.makeDatas.Where(SuitsHero);

    /// <summary>Fills the list for a tab of the workbench, whose tabs show the kinds <paramref name="makeTypes"/>.</summary>
    public static void GetMakeThings(List<MakeData> makeThings, int type, int[] makeTypes)
    {
        var listed = HeroRecipes
            .Where(recipe => IsMadeAt(recipe, BuildingPosition.WORKBENCH) && recipe.makeLimit != 0)
            .Where(recipe => IsOnTab(recipe, type))
            .Where(recipe => type != MAKE_TYPE_ALL || (makeTypes.Contains(recipe.type) && !IsUsedUp(recipe)));
        makeThings.Refill(listed.OrderBy(recipe => (recipe.classifyID, recipe.itemID)));
    }

    /// <summary>Fills the list with what can be cooked on the brazier.</summary>
    public static void GetCookThings(List<MakeData> list) =>
        list.Refill(HeroRecipes.Where(recipe => recipe.makePlatformID2s is [not 0, ..]));

    /// <summary>Fills the list for a tab of the hero's or of Zivov's kitchen.</summary>
    public static void GetCookThings(List<MakeData> list, int type, int produceType)
    {
        var offered =
            produceType == PRODUCE_TYPE_ZIVOV
                ? ZivovRecipes().Where(recipe => type != MAKE_TYPE_ALL || !OwnsLimit(recipe))
                : HeroRecipes.Where(recipe => IsMadeAt(recipe, BuildingPosition.COOKING));
        list.Refill(offered.Where(recipe => IsOnTab(recipe, type)));
    }

    static IEnumerable<MakeData> ZivovRecipes() =>
        from recipe in State.produceZivov.makeDatas
        let place = recipe.type == MAKE_TYPE_LIFE ? BuildingPosition.WORKBENCH : BuildingPosition.COOKING
        where SuitsHero(recipe) && IsMadeAt(recipe, place)
        select recipe;

    static bool SuitsHero(MakeData recipe) => recipe.CanUse(PlayerData.Instance.male);

    static bool IsMadeAt(MakeData recipe, int position) =>
        recipe.makePlatformID1s.Contains(ThingManager.GetBuilding(position)?.id ?? 0);

    static bool IsOnTab(MakeData recipe, int type) =>
        recipe.type == type || (type == MAKE_TYPE_ALL && IsLearned(recipe));

    static bool IsUsedUp(MakeData recipe) =>
        recipe.type is MAKE_TYPE_FACILITIES or MAKE_TYPE_BUILDING ? OwnsLimit(recipe) : MadeLimit(recipe);
}
