namespace Duskhold.Tools;

/// <summary>The tables of the current data set that say what there is and what it is made of.</summary>
public sealed class Economy
{
    public Dictionary<int, ItemData> Items { get; } = Table<ItemAll>().itemDatas.ToDictionary(item => item.itemID);
    public ItemBuild Buildings { get; } = Table<ItemBuild>();
    public ItemLife Tools { get; } = Table<ItemLife>();
    public ItemEdible Food { get; } = Table<ItemEdible>();
    public Weapons Weapons { get; } = Table<Weapons>();
    public List<MakeData> Recipes { get; } = Table<Produce>().makeDatas;
    public List<ZivovMakeData> ZivovRecipes { get; } = Table<ProduceZivov>().makeDatas;
    public List<PlantData> Plants { get; } = Table<Plant>().plantDatas;
    public List<Goods> Packs { get; } = Table<ShopLibrary>().goodsList;

    public List<LearnData> Lessons { get; } =
    [.. Table<Learn>().learnDatas, .. Table<Exercise>().learnDatas, .. Table<LearnZivov>().learnDatas];

    /// <summary>The table, or an empty one in a data set that has none.</summary>
    public static T Table<T>()
        where T : class, new() => ResManager.Instance.FindData<T>() ?? new();

    public string Name(int item) => Items.TryGetValue(item, out var row) ? $"{item} ({row.name})" : $"{item}";
}

/// <summary>A check that looks at the economy of each data set.</summary>
public abstract class EconomyCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() => DataSetTables.ProblemsInEach(() => ProblemsOf(new Economy()));

    protected abstract IEnumerable<string> ProblemsOf(Economy economy);
}
