namespace Duskhold.Tools;

/// <summary>Finds the way through a place, clears its rooms and goes through their containers.</summary>
public sealed class Forager(Pilot pilot)
{
    const string Found = "ScrollView_Locker";
    const string Carried = "ScrollView_Bag";

    readonly FloorPlans plans = new();
    readonly HashSet<(int Spot, int Room)> searchedRooms = [];
    readonly HashSet<int> searchedSpots = [];

    static int Spot => WorldMapSystem.Instance.touchAreaSpotID;

    public bool HasSearched(int spot) => searchedSpots.Contains(spot);

    /// <summary>A retry puts back what was taken here.</summary>
    public void ForgetThisPlace()
    {
        searchedRooms.RemoveWhere(each => each.Spot == Spot);
        searchedSpots.Remove(Spot);
    }

    /// <summary>Takes the next step in searching all the rooms but one, and leaves when that is done.</summary>
    public void SearchPlace(int except = FloorPlans.Outside)
    {
        if (SearchRoom())
            return;
        bool IsUnsearched(int room) =>
            room != FloorPlans.Outside && room != except && !searchedRooms.Contains((Spot, room));
        if (plans.Toward(IsUnsearched) is { } door)
            pilot.GoThrough(door);
        else
        {
            searchedSpots.Add(Spot);
            Leave();
        }
    }

    /// <summary>Kills an enemy of the room or else opens a container, and tells whether there was either.</summary>
    public bool SearchRoom()
    {
        if (Kill())
            return true;
        var unlocked = Pilot.Unsearched.Where(each => each.openable!.data.CheckKeys()).ToList();
        if (unlocked.Count == 0)
        {
            searchedRooms.Add((Spot, Pilot.Level.roomID));
            return false;
        }
        var container = pilot.Nearest(unlocked) ?? throw Pilot.Stuck($"get to {unlocked[0].gameObject.Name}");
        pilot.Search(container, () => TakeTheBest(container.buildData.resourceList));
        return true;
    }

    /// <summary>Goes for the enemy that is easiest to get at, and tells whether there was one.</summary>
    public bool Kill()
    {
        const float Reach = 1.2f;
        var (enemy, cost) = Pilot
            .Enemies.Select(each => (Enemy: (Enemy?)each, Cost: pilot.CostTo(each.pos, Reach)))
            .OrderBy(each => each.Cost)
            .FirstOrDefault();
        if (enemy == null || float.IsInfinity(cost))
            return false;
        pilot.Stab(enemy);
        return true;
    }

    /// <summary>Goes one room nearer to a room, and tells whether the hero was somewhere else.</summary>
    public bool HeadFor(int room)
    {
        if (Pilot.Level.roomID == room)
            return false;
        pilot.GoThrough(
            plans.Toward(each => each == room) ?? plans.TowardUnseen() ?? throw Pilot.Stuck($"find room {room}")
        );
        return true;
    }

    public void Leave() => HeadFor(FloorPlans.Outside);

    void TakeTheBest(List<Thing> found)
    {
        if (found.Count > 0)
            pilot.Click("Btn_PickUpAll");
        for (int swaps = found.Count; swaps > 0 && found.MaxBy(Worth.Of) is { } best; swaps--)
        {
            // Cells are told apart by their icons alone, so only a kind that fills one cell is given up.
            var least = SelfCare
                .Bag.GroupBy(thing => thing.id)
                .Where(kind => kind.Count() == 1)
                .Select(kind => kind.First())
                .MinBy(Worth.Of);
            if (least == null || least.id == best.id || Worth.Of(least) >= Worth.Of(best))
                return;
            int wanted = best.id;
            pilot.MoveByDrag(least.id, Carried, Found);
            pilot.MoveByDrag(wanted, Found, Carried);
        }
    }
}
