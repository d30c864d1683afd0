namespace Duskhold.Tools;

/// <summary>Which room leads to which, as far as the pilot has seen.</summary>
public sealed class FloorPlans
{
    /// <summary>Stands for the world map among the rooms.</summary>
    public const int Outside = -1;

    readonly Dictionary<int, int[]> neighbours = [];

    /// <summary>The door to take toward the nearest other room that is wanted.</summary>
    public Door? Toward(Func<int, bool> isWanted)
    {
        int here = Pilot.Level.roomID;
        neighbours[here] = [.. LevelBuilder.doorList.Select(RoomBehind)];
        HashSet<int> seen = [here];
        var open = new Queue<(Door First, int Room)>(LevelBuilder.doorList.Select(door => (door, RoomBehind(door))));
        while (open.TryDequeue(out var step))
        {
            if (!seen.Add(step.Room))
                continue;
            if (isWanted(step.Room))
                return step.First;
            foreach (int next in neighbours.GetValueOrDefault(step.Room, []))
                open.Enqueue((step.First, next));
        }
        return null;
    }

    public Door? TowardUnseen() => Toward(room => room != Outside && !neighbours.ContainsKey(room));

    static int RoomBehind(Door door) =>
        door.cell is not { } cell ? Outside
        : door.dir == "" ? cell.transRoomID
        : cell.roomID;
}
