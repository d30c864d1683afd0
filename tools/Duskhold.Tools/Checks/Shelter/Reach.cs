/*
 * Works out the closure of items and lessons: the constructor starts from Sources and repeats
 * Advance until a round adds nothing. Items open lessons, lessons unlock recipes, and recipes,
 * plants and spoiling food give more items. Once it is built the sets no longer change, and Has,
 * Knows and Obstacle only read them. Amounts play no part, only whether a thing can be had at all.
 */
namespace Duskhold.Tools;

/// <summary>All that a player could ever come to own and to know, starting from what can be found, bought or given.</summary>
sealed class Reach
{
    /// <summary>The reading desk, the fence and the car, which the main story hands over.</summary>
    static readonly int[] StoryGifts = [602001, 603006, ThingManager.CAR_ID];

    readonly Economy economy;
    readonly HashSet<int> items;
    readonly HashSet<int> lessons = [];
    /// <summary>
    /// Holds the unlockItemID of each learned lesson, which is what Obstacle looks for in a recipe.
    /// </summary>
    readonly HashSet<int> unlocks = [];

    public Reach(Economy economy)
    {
        this.economy = economy;
        // Sources reads the economy field, so that must be set first.
        items = [.. Sources()];
        int known;
        // The sets only grow, so an unchanged total means that nothing new was found. The unlocks
        // need no count, as they grow only when a lesson is added.
        do
        {
            known = items.Count + lessons.Count;
            Advance();
        } while (items.Count + lessons.Count > known);
    }

    public bool Has(int item) => items.Contains(item);

    public bool Knows(LearnData lesson) => lessons.Contains(lesson.learningID);

    /// <summary>The first thing that stands in a recipe's way for good; null when it can be made.</summary>
    public string? Obstacle(MakeData recipe) =>
        !unlocks.Contains(recipe.unlockItemID) ? "can never be learned"
        : !recipe.makePlatformID1s.Any(Has) ? "has no place to be made at"
        : recipe.electricEnergy && !Has(ThingManager.ALTERNATOR_ID) ? "can never be powered"
        : recipe.materialIDs.Find(id => !Has(id)) is not 0 and var lacking
            ? $"needs {economy.Name(lacking)}, which is nowhere"
        : null;

    IEnumerable<int> Sources()
    {
        var loot = AreaPlan.All.SelectMany(area => area.Rooms).SelectMany(room => room.Loot?.Table ?? []);
        var game = Economy.Table<DictAnimals>().dictAnimals.SelectMany(hunt => hunt.dropInfos);
        return
        [
            .. loot.Select(bundle => bundle.Item),
            .. game.SelectMany(drop => drop.animalDrops),
            .. economy.Packs.SelectMany(pack => pack.itemIDs),
            .. Economy.Table<Beginning>().beginningDatas.Select(row => row.parameter1),
            .. Economy
                .Table<AreaStoryItem>()
                .roomStoryItems.SelectMany(room => room.storyItems)
                .SelectMany(roll => roll.itemIDs),
            .. ResManager.dlcId == ResManager.DLC_ID_MAIN ? StoryGifts : [],
        ];
    }

    void Advance()
    {
        // A lesson learned here counts at once for those after it in the list. One that stands
        // before the lesson it needs waits for the next round.
        foreach (var lesson in economy.Lessons.Where(CanLearn))
        {
            lessons.Add(lesson.learningID);
            unlocks.Add(lesson.unlockItemID);
        }
        // The whole list is built before it is added, so Has does not read the set while it
        // changes. Something made from a thing first made in this round therefore comes a round
        // later. Recipes with a makeLimit of 0 give nothing.
        items.UnionWith([
            .. economy.Recipes.Where(each => each.makeLimit != 0 && Obstacle(each) is null).Select(each => each.itemID),
            .. economy.ZivovRecipes.Where(each => Obstacle(each) is null).SelectMany(each => each.itemIDs),
            .. economy
                .Plants.Where(each => !each.plantAble && each.seedIDs.All(Has))
                .SelectMany(each => each.harvestIDs),
            .. economy
                .Food.itemEdibleDatas.Where(each => each.Spoils && Has(each.itemID))
                .Select(each => each.goBadItemID),
        ]);
    }

    /// <summary>
    /// A lesson without conditions can be learned, since TrueForAll holds for an empty list.
    /// </summary>
    bool CanLearn(LearnData lesson) =>
        lesson.defaultLearned
        || lesson.skillConditions.TrueForAll(need =>
            need.type == LearnSystem.NeedsLesson ? lessons.Contains(need.id) : Has(need.id)
        );
}
