/*
 * Turns a room's loot rules into items on the records of its resource furniture. The constructor
 * gathers the containers and settles the budget; GenerateResources spends it on the fixed bundles
 * and then on random ones. Both passes get their containers from Offers, and Grant lowers the
 * container's Room and the shared budget together. FillEmptyResourceFurniture has to come after
 * the dealing, since it picks the containers whose records hold nothing by then.
 */
namespace Duskhold.Game.World;

/// <summary>Deals a room's budget of loot bundles into its containers.</summary>
public sealed class LootDealer
{
    readonly RoomResource rules;
    readonly AreaResourceLibrary library;
    readonly List<Container> containers = [];
    int budget;

    public LootDealer(
        RoomResource rules,
        AreaResourceLibrary library,
        AreaFurniture furniture,
        IEnumerable<FurnitureBuildData> records
    )
    {
        this.rules = rules;
        this.library = library;
        foreach (var record in records)
        {
            if (!record.isResourcePoint || furniture.GetFurniture(record) is not { } kind)
                continue;
            var isNormal = kind.resourcePointType == ResourcePointType.normal;
            containers.Add(
                new(record, kind) { Room = isNormal ? rules.normalResourceLimit : rules.seniorResourceLimit }
            );
        }
        // The smaller limit stands for every container, and a negative one lifts the cap. With
        // limits 2 and 3, four containers and a resourceNum of 10, the budget is min(10, 2 * 4) =
        // 8.
        var limit = Math.Min(rules.normalResourceLimit, rules.seniorResourceLimit);
        budget = limit < 0 ? rules.resourceNum : Math.Min(rules.resourceNum, limit * containers.Count);
    }

    /// <summary>Places the fixed bundles, then draws the rest of the budget.</summary>
    public void GenerateResources()
    {
        foreach (var number in rules.fixedResource)
        {
            if (number <= 0 || library.GetRoomResourceLibrary(number) is not { } bundle)
                continue;
            // Each fixed bundle starts again from the first container. Null means that none has
            // both room and a chance above zero, so the random draws would find no taker either.
            if (Offers(_ => true).FirstOrDefault() is not { } taker)
                return;
            Grant(taker, bundle);
            // Tested after the grant, so the first fixed bundle is placed even on a budget of
            // zero.
            if (budget < 1)
                return;
        }
        DealRandomBundles();
    }

    /// <summary>Gives the containers that stayed empty a few draws of odds and ends, outside the budget.</summary>
    public void FillEmptyResourceFurniture()
    {
        if (library.GetRoomResourceLibraryGroup(rules.emptyResourceRandom) is not { } group)
            return;
        // The numbers are pairs of weight and draws: 70, 0, 30, 2 means no draw in 70 cases of 100
        // and two draws in the other 30.
        var weightsAndDraws = rules.emptyResourceNum.Chunk(2).ToList();
        foreach (var container in containers.FindAll(each => !each.Record.HasResource()))
        {
            var pair = Draw.Weighted(weightsAndDraws, each => each[0]);
            for (var draws = pair < 0 ? 0 : weightsAndDraws[pair][1]; draws > 0; draws--)
            {
                if (DrawBundle(group, container) is { } bundle)
                    container.Add(bundle);
            }
        }
    }

    /// <summary>
    /// Null when no bundle has weight for this type of container: Weighted then gives -1, which
    /// ElementAtOrDefault turns into null.
    /// </summary>
    static RoomResourceLibrary? DrawBundle(RoomResourceLibraryGroup group, Container container) =>
        group.roomResourceLibrarys.ElementAtOrDefault(Draw.Weighted(group.roomResourceLibrarys, container.WeightOf));

    void DealRandomBundles()
    {
        if (budget < 1 || library.GetRoomResourceLibraryGroup(rules.resourceRandom) is not { } group)
            return;
        var bundles = group.roomResourceLibrarys;
        // Normal and senior containers both need bundles with weight, or a draw for one of them
        // could come back null, which the loop below rules out with its "!".
        if (bundles.Sum(bundle => bundle.normalWeight) == 0 || bundles.Sum(bundle => bundle.seniorWeight) == 0)
            return;
        foreach (var taker in Offers(container => container.Kind.resourcePointType != ResourcePointType.none))
        {
            Grant(taker, DrawBundle(group, taker)!);
            if (budget < 1)
                return;
        }
    }

    /// <summary>Goes round the containers and yields each that passes its roll, for as long as any still could.</summary>
    IEnumerable<Container> Offers(Predicate<Container> suits)
    {
        // Checked before each round, as the caller's Grant uses up Room between two yields.
        // CouldTake also asks for a chance above zero, because a container that can never pass its
        // roll would keep this loop going for ever.
        while (containers.Exists(CouldTake))
        {
            foreach (var container in containers)
            {
                if (CouldTake(container) && Draw.Percent(container.Kind.resourceChance))
                    yield return container;
            }
        }

        bool CouldTake(Container container) =>
            container.Room != 0 && container.Kind.resourceChance > 0 && suits(container);
    }

    void Grant(Container container, RoomResourceLibrary bundle)
    {
        container.Add(bundle);
        // A negative Room only moves further from zero, so the container goes on taking bundles.
        container.Room--;
        budget--;
    }

    sealed record Container(FurnitureBuildData Record, Furniture Kind)
    {
        /// <summary>How many more bundles it takes; negative for any number.</summary>
        public int Room { get; set; }

        public int WeightOf(RoomResourceLibrary bundle) =>
            Kind.resourcePointType switch
            {
                ResourcePointType.normal => bundle.normalWeight,
                ResourcePointType.senior => bundle.seniorWeight,
                _ => 0,
            };

        public void Add(RoomResourceLibrary bundle)
        {
            // Zip pairs each item with its count and stops at the end of the shorter list.
            foreach (var (itemID, count) in bundle.resourceTypes.Zip(bundle.resourceNums))
                Record.AddResource(itemID, count);
        }
    }
}
