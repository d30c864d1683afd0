/*
 * Gathers the ids that a room names for its items, roles, interaction ways and labels, and looks
 * each up in the game's tables. Documents get a second test, in which LiesIn searches their text
 * for the name of a container. Doors and furniture are checked together, because both point to
 * rows of DoorAndBox.
 */
using System.Text.RegularExpressions;

namespace Duskhold.Tools;

/// <summary>
/// What a room names must be in the tables, and what is certain to be found there must not need a key. A document goes
/// into whichever container the room's draw gives it, so neither its name nor its description may say what it lies in.
/// </summary>
public sealed class RoomContentsCheck : RoomCheck
{
    const int HospitalLobby = 204101;

    public override IEnumerable<string> ProblemsOf(AreaPlan area, RoomPlan room)
    {
        var tables = ResManager.Instance;
        var furniture = room.Furniture.OfType<FurniturePlan>().ToList();
        // Holds is a flat list read two by two, of which the first is the item: 11, 3, 12, 1 names
        // the items 11 and 12. A room without loot adds nothing from its table or its certain
        // finds.
        int[] items =
        [
            .. furniture.SelectMany(piece => piece.Holds.Chunk(2).Select(stack => stack[0])),
            .. room.Loot?.Table.Select(bundle => bundle.Item) ?? [],
            .. room.Loot?.Certain ?? [],
            .. room.Documents,
        ];
        foreach (var item in items.Distinct().Where(item => tables.GetData<ItemAll>().GetItemData(item) is null))
            yield return $"there is no item {item}";

        // A document without a row is passed over here, as the loop above has already reported it.
        foreach (var id in room.Documents)
            if (tables.GetData<ItemAll>().GetItemData(id) is { } document && LiesIn(document) is { } kind)
                yield return $"the document {id} says that it lies in a {kind}, but may be drawn into any container";

        // Roles come from three places, the keys of the monster pack among them. Except also drops
        // duplicates, so a missing role is told once however often it stands in the room.
        var roles = room.Enemies.Concat(room.Roles).Select(role => role.Id).Concat(room.Monsters?.Pack.Keys ?? []);
        foreach (var role in roles.Except(tables.GetData<Roles>().roleDatas.Select(row => row.id)))
            yield return $"there is no role {role}";
        if (room.Id == HospitalLobby && room.Roles.Any())
            yield return "no character may stand here, where talking to Duke would award five achievements";

        // Union keeps each way once, so ten pieces of one kind give one report.
        foreach (
            var way in furniture
                .Select(piece => piece.Kind.InteractionWay)
                .Union(room.Doors.Select(door => door.InteractionWay))
        )
        {
            if (tables.GetData<DoorAndBox>().GetBoxData(way) is not { } row)
                yield return $"DoorAndBox has no row {way}";
            else if (row.keyIDs.Length > 0 && room.Loot?.Certain.Count > 0)
                yield return "a certain find may land in a container that needs a key";
        }

        // The room and its floor may share a name, which is then looked up once.
        var labels = (Labels)Content.Load(Content.Library.Find(Labels.Path, typeof(Labels))!, "zh");
        foreach (
            var name in new[] { room.Name, area.FloorOf(room.Id)!.Name }.Distinct().Where(name => !labels.Has(name))
        )
            yield return $"'{name}' has no Chinese label";
    }

    /// <summary>
    /// Hyphens become spaces, so gun-rack is found in "Gun racks" but not in "gun racket": the
    /// pattern wants whole words, with or without a plural s. The first kind that matches is
    /// returned, or null.
    /// </summary>
    static string? LiesIn(ItemData document) =>
        PlaceKit
            .Current.Containers.All.Select(kind => kind.Name.Replace('-', ' '))
            .FirstOrDefault(kind =>
                Regex.IsMatch($"{document.name} {document.bewrite}", $@"\b{kind}s?\b", RegexOptions.IgnoreCase)
            );
}
