namespace Duskhold.Tools;

/// <summary>
/// Every container of a room draws from the same tables, so a container whose look promises one sort of goods may stand
/// only in a room that deals that sort: a bathroom cabinet in a house of food and odds and ends would give up wheat.
/// Where the room deals none of it, the thing stands emptied, as a prop.
/// </summary>
public sealed class LootFitCheck : RoomCheck
{
    /// <summary>The kinds that promise their own goods, and the tables of which their room must deal one.</summary>
    static readonly Dictionary<string, string[]> Promises = new()
    {
        ["medicine-cabinet"] = ["medicine"],
        ["bedside-locker"] = ["medicine"],
        ["remedy-shelf"] = ["medicine"],
        ["fridge"] = ["pantry", "snacks", "medicine"],
        ["freezer"] = ["pantry", "snacks"],
        ["cooler"] = ["pantry", "snacks"],
        ["gun-rack"] = ["arms"],
        ["ammo-boxes"] = ["arms"],
    };

    public override IEnumerable<string> ProblemsOf(AreaPlan area, RoomPlan room)
    {
        if (room.Loot is not { } loot)
            yield break;
        var kinds = room.Furniture.OfType<FurniturePlan>().Select(piece => piece.Kind.Name).Distinct();
        foreach (var kind in kinds)
        {
            if (
                Promises.TryGetValue(kind, out var tables)
                && !tables.Any(table => PlaceKit.Current.Loot.Find(table, room.Source).All(loot.Table.Contains))
            )
                yield return $"the {kind} promises {string.Join(" or ", tables)}, which the room's loot does not deal";
        }
    }
}
