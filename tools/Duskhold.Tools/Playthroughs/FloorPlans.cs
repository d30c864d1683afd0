namespace Duskhold.Tools;

/// <summary>Which room leads to which, as far as the pilot has seen.</summary>
public sealed class FloorPlans
{
    /// <summary>Stands for the world map among the rooms.</summary>
    public const int Outside = -1;

    readonly Dictionary<int, int[]> neighbours = [];

    /// <summary>The door to take toward the nearest other room that is wanted, or that has not been seen yet.</summary>
    public Door? Toward(Func<int, bool> isWanted)
    {
        int here = Pilot.Level.roomID;
        neighbours[here] = [.. LevelBuilder.doorList.Select(RoomBehind)];
        return Search(isWanted) ?? Search(room => room != Outside && !neighbours.ContainsKey(room));

        Door? Search(Func<int, bool> isGoal)
        {
            HashSet<int> seen = [here];
            var open = new Queue<(Door First, int Room)>(
                LevelBuilder.doorList.Select(door => (door, RoomBehind(door)))
            );
            while (open.TryDequeue(out var step))
            {
                if (!seen.Add(step.Room))
                    continue;
                if (isGoal(step.Room))
                    return step.First;
                foreach (int next in neighbours.GetValueOrDefault(step.Room, []))
                    open.Enqueue((step.First, next));
            }
            return null;
        }
    }

    static int RoomBehind(Door door) => door.cell?.roomID ?? Outside;
}
