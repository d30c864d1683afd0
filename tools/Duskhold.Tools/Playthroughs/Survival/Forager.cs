namespace Duskhold.Tools;

/// <summary>Finds the way through a place, clears its rooms and goes through their containers.</summary>
public sealed class Forager(Pilot pilot)
{
    const string Found = "ScrollView_Locker";
    const string Carried = "ScrollView_Bag";

    /// <summary>The worth below which a stack that was left behind is not gone back for.</summary>
    const float LeastFind = 20;

    readonly FloorPlans plans = new();

    // Each with the game minute at which the search ended.
    readonly Dictionary<(int Spot, int Room), (long Time, List<Thing> Left)> searchedRooms = [];
    readonly Dictionary<int, long> searchedSpots = [];

    /// <summary>The day on which each spot last sent the hero fleeing before it had been searched.</summary>
    readonly Dictionary<int, int> beatenBack = [];

    /// <summary>
    /// The day on which the hero last fell at each spot. A retry turns the clock back, but not what he learnt there, so
    /// this outlasts it.
    /// </summary>
    readonly Dictionary<int, int> fellAt = [];

    /// <summary>The containers that have been opened since the hero set out.</summary>
    readonly HashSet<(int Spot, int Room, int Container)> opened = [];

    long setOutAt = long.MinValue;

    /// <summary>What a stack is worth in the bag.</summary>
    public Func<Thing, float> Appraise { get; set; } = Worth.Of;

    static long Time => TimeManager.instance.curTime;

    static int Spot => WorldMapSystem.Instance.touchAreaSpotID;

    public bool HasSearched(int spot) => searchedSpots.ContainsKey(spot);

    /// <summary>The spot has sent the hero fleeing within so many days.</summary>
    public bool HasBeatenBack(int spot, int days) =>
        (beatenBack.TryGetValue(spot, out int day) && Outing.Day - day < days)
        || (fellAt.TryGetValue(spot, out int fell) && Outing.Day - fell < days);

    /// <summary>The hero has fallen at the spot where he is, at a game over that a retry is about to undo.</summary>
    public void Fall() => fellAt[Spot] = Outing.Day;

    /// <summary>Begins an outing on which what was left behind on earlier ones is fetched too.</summary>
    public void SetOut()
    {
        setOutAt = Time;
        opened.Clear();
    }

    /// <summary>What going back to a spot would bring in.</summary>
    public float Promise(int spot) =>
        searchedRooms
            .Where(room => room.Key.Spot == spot && (Pilot.IsAtHome || room.Value.Time <= setOutAt))
            .SelectMany(room => room.Value.Left)
            .Select(Appraise)
            .Where(worth => worth >= LeastFind)
            .Sum();

    /// <summary>A retry has turned the clock back, and put back what was taken since.</summary>
    public void Rewind()
    {
        foreach (var room in searchedRooms.Where(each => each.Value.Time > Time).ToList())
            searchedRooms.Remove(room.Key);
        foreach (var spot in searchedSpots.Where(each => each.Value > Time).ToList())
            searchedSpots.Remove(spot.Key);
        foreach (var spot in beatenBack.Where(each => each.Value > Outing.Day).ToList())
            beatenBack.Remove(spot.Key);
    }

    /// <summary>A retry puts back what was taken here.</summary>
    public void ForgetThisPlace()
    {
        foreach (var room in searchedRooms.Keys.Where(each => each.Spot == Spot).ToList())
            searchedRooms.Remove(room);
        searchedSpots.Remove(Spot);
    }

    /// <summary>Takes the next step in searching all the rooms but one, and leaves when that is done.</summary>
    public void SearchPlace(int except = FloorPlans.Outside)
    {
        if (SearchRoom())
            return;
        bool IsUnsearched(int room) =>
            room != FloorPlans.Outside
            && room != except
            && (
                !searchedRooms.TryGetValue((Spot, room), out var search)
                || (search.Time <= setOutAt && search.Left.Exists(IsWorthFetching))
            );
        if (plans.Toward(IsUnsearched) is { } door)
            pilot.GoThrough(door);
        else
        {
            searchedSpots[Spot] = Time;
            Leave();
        }
    }

    /// <summary>Kills an enemy of the room or else opens a container, and tells whether there was either.</summary>
    public bool SearchRoom()
    {
        // A starving hero who runs from the dead goes for the food, not after them.
        if (!(pilot.Flees && Scarcity.IsStarving) && Kill())
            return true;
        int room = Pilot.Level.roomID;
        var searched = Pilot.Level.furnitureWithResourcesList.FindAll(each => each.buildData.hasSearched);
        List<Box> unlocked =
        [
            .. Pilot.Unsearched,
            .. searched.Where(each =>
                setOutAt > long.MinValue
                && !opened.Contains((Spot, room, each.furniturePointIndex))
                && each.buildData.resourceList.Exists(IsWorthFetching)
            ),
        ];
        if (unlocked.Count == 0)
        {
            var left = searched.SelectMany(each => each.buildData.resourceList);
            searchedRooms[(Spot, room)] = (Time, [.. left.Select(thing => new Thing(thing))]);
            return false;
        }
        var container = pilot.Nearest(unlocked) ?? throw Pilot.Stuck($"get to {unlocked[0].gameObject.Name}");
        if (pilot.Search(container, () => TakeTheBest(container.buildData.resourceList)))
            opened.Add((Spot, room, container.furniturePointIndex));
        return true;
    }

    /// <summary>
    /// Goes for the enemy that is easiest to get at, but first for one that is already after the hero, and tells whether
    /// there was one.
    /// </summary>
    public bool Kill()
    {
        const float Reach = 1.2f;
        var (enemy, _) = Pilot
            .Enemies.Where(each => !pilot.OutOfReach.Contains(each))
            .Select(each => (Enemy: (Enemy?)each, Cost: pilot.CostTo(each, Reach)))
            .Where(each => !float.IsInfinity(each.Cost))
            .OrderBy(each => pilot.TurnsOnPack && !Pilot.IsAfterHero(each.Enemy!))
            .ThenBy(each => each.Cost)
            .FirstOrDefault();
        if (enemy == null)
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

    public void Leave()
    {
        if (pilot.Flees && !HasSearched(Spot))
            beatenBack[Spot] = Outing.Day;
        HeadFor(FloorPlans.Outside);
    }

    bool IsWorthFetching(Thing thing) =>
        Appraise(thing) >= LeastFind
        && (SelfCare.HasFreeCell || (LeastCarried() is { } least && Appraise(least) < Appraise(thing)));

    /// <summary>Cells are told apart by their icons alone, so only a kind that fills one cell is given up.</summary>
    Thing? LeastCarried() =>
        SelfCare
            .Bag.GroupBy(thing => thing.id)
            .Where(kind => kind.Count() == 1)
            .Select(kind => kind.First())
            .MinBy(Appraise);

    void TakeTheBest(List<Thing> found)
    {
        if (found.Count > 0)
            pilot.Click("Btn_PickUpAll");
        for (int swaps = found.Count; swaps > 0 && found.MaxBy(Appraise) is { } best; swaps--)
        {
            var least = LeastCarried();
            if (least == null || least.id == best.id || Appraise(least) >= Appraise(best))
                return;
            int wanted = best.id;
            pilot.MoveByDrag(least.id, Carried, Found);
            pilot.MoveByDrag(wanted, Found, Carried);
        }
    }
}
