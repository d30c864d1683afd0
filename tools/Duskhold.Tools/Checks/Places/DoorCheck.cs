/*
 * Checks one room of an area against the others: its entrance, its cells, and whether each door is
 * answered from the far side. Doors with a side are matched by cell among rooms of the same floor,
 * through HasDoor, and doors without one by room id on any floor.
 */
namespace Duskhold.Tools;

/// <summary>Doors pair up both ways, because one that leads nowhere takes the hero out to the world map.</summary>
public sealed class DoorCheck : RoomCheck
{
    public override IEnumerable<string> ProblemsOf(AreaPlan area, RoomPlan room)
    {
        var others = area.Rooms.Where(other => other != room).ToList();
        var neighbours = others.FindAll(other => area.FloorOf(other.Id) == area.FloorOf(room.Id));
        if (room.Id == area.Entrance && !room.Doors.Any(door => door.Name == Door.WORLDMAP_DOOR))
            yield return $"the entrance needs a {Door.WORLDMAP_DOOR}";
        if (room.Doors.Count == 0)
            yield return "the room has no door";
        foreach (var other in neighbours.Where(other => other.Cells.Intersect(room.Cells).Any()))
            yield return $"the room shares a cell with {other.Id}";

        // A door with neither a side nor a target room has no partner to look for and is left out.
        var ways = room.Doors.Where(door => door.Side is not null || door.ToRoom > 0).ToList();
        // Stairs have no side, so two of them in one cell give the same pair and are reported.
        if (ways.DistinctBy(door => (room.CellOf(door), door.Side)).Count() < ways.Count)
            yield return "a cell can have one door on each side, and one stair";
        foreach (var door in ways)
        {
            // A door in cell (2, 3) whose side has Dx 1 and Dy 0 needs a neighbour's door in cell
            // (3, 3) on the opposite side.
            var leadsBack = door.Side is { } side
                ? neighbours.Exists(other =>
                    HasDoor(other, room.CellOf(door) + new Vector2(side.Dx, side.Dy), side.Opposite)
                )
                : others.Exists(other => other.Id == door.ToRoom && other.Doors.Any(back => back.ToRoom == room.Id));
            if (!leadsBack)
                yield return $"no door leads back from where {door.Name} goes";
        }
    }

    static bool HasDoor(RoomPlan room, Vector2 cell, CellSide side) =>
        room.Doors.Any(door => door.Side == side && room.CellOf(door) == cell);
}
