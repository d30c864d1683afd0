namespace Duskhold.Newcomer;

// Finding enough to eat: a place is left only once the HUD's ring says that nothing in it is left to search, a full bag
// is taken home and emptied, and the next place is the nearest whose bar on the map shows the most still to find.
public sealed partial class Newcomer
{
    /// <summary>How often the hero has gone round this room again because its ring showed something still to search.</summary>
    int rummages;

    const int MostRummages = 2;

    /// <summary>The last container would not empty into the bag: it is full, and wants emptying at home.</summary>
    bool isBagFull;

    bool IsBagFull => isOnOwn && isBagFull;

    /// <summary>The life bar is full enough to pick a fight; on his own, the hero leaves sleeping zombies be when it is not.</summary>
    bool IsFit => !isOnOwn || Sight.Hero is not { Health: < 0.6f };

    /// <summary>On his own and so badly hurt that he had better get out and home.</summary>
    bool IsSpent => isOnOwn && Sight.Hero is { Health: < 0.3f };

    /// <summary>An exit of the room is in sight or remembered, to run for.</summary>
    bool KnowsWayOut =>
        Noticed(Kind.Door).Any(door => door.Look == "Exit") || remembered.Values.Any(door => door.Look == "Exit");

    /// <summary>
    /// The room has been gone round, and yet its ring of what is left to search is not empty: something was missed.
    /// Goes round again, this time looking closely. Tells whether it did.
    /// </summary>
    bool Rummages()
    {
        if (!isOnOwn || IsLate || isBagFull || !HasChart || Sight.SearchLeft is not > 0.01f || rummages >= MostRummages)
            return false;
        rummages++;
        Note($"the ring shows {Sight.SearchLeft:0%} of the room still to search");
        LookCloser();
        lastMapLook = float.MinValue;
        return true;
    }

    /// <summary>Sees, in a container's screen, whether the bag took all; when it did not, the bag is full.</summary>
    void CheckBag()
    {
        // The HUD's slots behind the screen are numbered too, but cannot be clicked through it.
        var cells = Sight.Widgets.Where(widget => widget.Clickable && widget.Name.All(char.IsAsciiDigit)).ToList();
        var bag = cells.Where(cell => cell.Centre.X > Sight.Window.X / 2).ToList();
        bool isLeft = cells.Any(cell => cell.Centre.X < Sight.Window.X / 2 && cell.Text.Length > 0);
        if (!isBagFull && isLeft && takings > 0 && bag.Count > 0 && bag.All(cell => cell.Text.Length > 0))
        {
            Note("the bag is full");
            isBagFull = true;
        }
    }

    /// <summary>
    /// The place to search next: of those whose bar on the map shows something left, the one with the most to find for
    /// the way there, reckoned from where the hero is. None when every bar is empty.
    /// </summary>
    Widget? Larder(List<Widget> spots)
    {
        var here = spots.FirstOrDefault(spot => spot.Text == lastTrip.Place) ?? spots.FirstOrDefault(IsHome);
        return spots
            .Where(spot =>
                !IsHome(spot) && spot.Bar is > 0.05f && spot.Text != lastTrip.Place && !HasDiedLatelyAt(spot)
            )
            .MaxBy(spot => spot.Bar!.Value / (1 + (here == null ? 0 : Distance(here.Centre, spot.Centre) / 150)));
    }

    static bool IsHome(Widget spot) => spot.Text == HomeName;

    /// <summary>The day (as the HUD shows it) whose trip for food has been made.</summary>
    string? foodTripOn;

    /// <summary>The locker, at the last look, held fewer meals than would see the hero through a few days.</summary>
    bool IsShortOfFood => isOnOwn && larder < LowLarder;

    /// <summary>
    /// Where to look for food: the place known to hold the most still to find, or, with none, the nearest never searched.
    /// </summary>
    Widget? FoodTrip(List<Widget> spots)
    {
        // One trip a day is for food; the rest of the day is the errands'.
        foodTripOn = Today;
        if (Larder(spots) is { } known)
            return known;
        var here = spots.FirstOrDefault(IsHome);
        return spots
            .Where(spot =>
                !IsHome(spot)
                && !visited.Contains(Known(spot))
                && !visited.Contains(Unnamed(spot))
                && !HasDiedLatelyAt(spot)
            )
            .MinBy(spot => here == null ? 0 : Distance(here.Centre, spot.Centre));
    }

    /// <summary>Where the hero last died out of doors, and on which day: not searched again until two days later.</summary>
    (string? Place, int Day) diedAt;

    const int DaysAwayFromDeath = 2;

    /// <summary>Notes where the hero has just died, if it was out of doors.</summary>
    void Died()
    {
        if (isOnOwn && Sight.Scenery == Scenery.Room && diedAt != (Here, DayNumber))
        {
            Note($"died in {Here}: not to be searched for a while");
            diedAt = (Here, DayNumber);
            LostWith();
        }
    }

    bool HasDiedLatelyAt(Widget spot) => spot.Text == diedAt.Place && DayNumber - diedAt.Day < DaysAwayFromDeath;

    /// <summary>Where the places lie, seen from home's marker, that the hero would not set out for.</summary>
    readonly List<Vector2> outOfReach = [];

    /// <summary>The place clicked last on the map, seen from home's marker, until one of its rooms is reached.</summary>
    Vector2? settingOutFor;

    /// <summary>Something was said on the map since a place on it was clicked.</summary>
    bool isToldOnMap;

    /// <summary>
    /// Back at the map without having got anywhere, and with something said since the place was clicked ("Too far"):
    /// the hero would not go there, and it is not chosen again. Drops such places from the spots.
    /// </summary>
    void LeavesOutOfReach(List<Widget> spots)
    {
        const float Same = 12;
        if (!isOnOwn || spots.FirstOrDefault(IsHome) is not { } home)
            return;
        if (settingOutFor is { } refused && isToldOnMap)
        {
            Note($"{(lastTrip.Place is { Length: > 0 } name ? name : "that place")} is out of reach");
            outOfReach.Add(refused);
        }
        (settingOutFor, isToldOnMap) = (null, false);
        spots.RemoveAll(spot =>
            !IsHome(spot) && outOfReach.Any(far => Distance(spot.Centre - home.Centre, far) < Same)
        );
    }

    /// <summary>What the hero says, on a place's card, when he would not get there by daylight.</summary>
    const string DarkBefore = "dark before I got there";

    /// <summary>The place clicked last on the map, by its name or, with none, by where it lies from home.</summary>
    string? clicked;

    /// <summary>The places that the hero would not have reached by daylight, and the day on which he said so.</summary>
    (HashSet<string> Places, string? Day) tooLate = ([], null);

    string Known(Widget spot) => spot.Text.Length > 0 ? spot.Text : Unnamed(spot);

    /// <summary>
    /// On a place's card, the hero has said that it would be dark before he got there: the card is put away, and the
    /// place is left for another day, for somewhere nearer or for home. Tells whether it did.
    /// </summary>
    bool SeesItIsTooLate()
    {
        if (clicked == null || !Sight.Widgets.Any(line => line.Text.Contains(DarkBefore) && Noticed(line)))
            return false;
        if (tooLate.Day != DayShown)
            tooLate = ([], DayShown);
        if (tooLate.Places.Add(clicked))
            Note($"too late in the day for {clicked}");
        Press(Button("Btn_Close"));
        return true;
    }

    /// <summary>Drops from the spots the places that were too far for this day's light.</summary>
    void LeavesTooLate(List<Widget> spots)
    {
        if (tooLate.Day == DayShown)
            spots.RemoveAll(spot => !IsHome(spot) && tooLate.Places.Contains(Known(spot)));
    }

    /// <summary>Notes the place that the hero sets out for, to tell whether he went.</summary>
    void SetsOutFor(Widget goal, List<Widget> spots)
    {
        (settingOutFor, isToldOnMap) = (
            isOnOwn && !IsHome(goal) && spots.FirstOrDefault(IsHome) is { } home ? goal.Centre - home.Centre : null,
            false
        );
        isOut = true;
    }

    /// <summary>The hero has been out on the map since he was last at home.</summary>
    bool isOut;

    /// <summary>
    /// Home again: what was packed for the trader and not traded is no longer set aside, so that it is stored with the
    /// rest and the bag has room for food.
    /// </summary>
    void ComesHome()
    {
        if (isOut)
            (isOut, isPacked) = (false, false);
    }

    /// <summary>How a description tells food.</summary>
    const string Satiety = "Satiety +";

    /// <summary>Bag cells that may be in use when the hero sets out; what is beyond goes into the locker.</summary>
    const int RoomyBag = 5;

    /// <summary>
    /// Picks a cell of a grid, so that the panel beside it says what it holds. Where a screen has two grids, the locker's
    /// or the search's, a click on the picked cell moves its stack across: a cell that the frame is round already is only
    /// looked at.
    /// </summary>
    void PickToRead(Widget cell, float pause = 0.3f)
    {
        if (cell.Picked)
        {
            Glance();
            return;
        }
        Click(cell);
        Pause(pause);
    }

    /// <summary>
    /// The bag cell being put into the locker: its number, how many clicks it has had, how many its stack held when it
    /// was begun, and how many stacks the bag held then.
    /// </summary>
    (int Cell, int Clicks, int Count, int Full) shelving = (-1, 0, 0, 0);

    /// <summary>
    /// Bag cells, by number, that stay in the bag in this look at the locker: what an errand wants, a weapon, food to
    /// eat, or a stack that would not go.
    /// </summary>
    readonly HashSet<int> keptInBag = [];

    /// <summary>When the locker's screen that the bag is being emptied into came up.</summary>
    float shelvingSince = float.NaN;

    /// <summary>
    /// At the open locker, puts away what the bag holds and nothing needs, the smallest stacks first, a click to pick
    /// each and a click for each item, until there is room in it for food and for what the next trip finds. A click on
    /// the picked cell moves one of its stack across, so a stack is only clicked once the frame is round it and the
    /// panel has been read: the locker opens with a cell of the bag picked. The grid closes up behind a stack that has
    /// gone, so what is kept is remembered by its cell and moves up with it. Tells whether it clicked.
    /// </summary>
    bool MakesRoom()
    {
        float backpack = Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_Bag")?.Centre.X ?? float.MaxValue;
        var bag = Buttons.Where(cell => cell.Name.All(char.IsAsciiDigit) && cell.Centre.X > backpack - 200).ToList();
        var full = bag.Where(cell => cell.Text.Length > 0).ToList();
        // What stays is looked at afresh each time the locker is opened.
        float opened = attention.GetValueOrDefault($"view {Sight.Scenery} {Sight.View}").Since;
        if (opened != shelvingSince)
        {
            keptInBag.Clear();
            (shelving, shelvingSince) = ((-1, 0, 0, 0), opened);
        }
        // The bag is taken in whole before anything is put away; a cell whose count has just changed takes a moment
        // to be seen again, so what a click did is waited for.
        if (
            Sight.Widgets.Count(cell =>
                cell.Clickable && cell.Name.All(char.IsAsciiDigit) && cell.Centre.X > backpack - 200
            ) != bag.Count
        )
        {
            Glance();
            return true;
        }
        if (shelving.Cell >= 0 && full.Count < shelving.Full)
        {
            // The stack being put away has gone: the cells behind it have moved up by one.
            var behind = keptInBag.Where(cell => cell > shelving.Cell).ToList();
            keptInBag.ExceptWith(behind);
            keptInBag.UnionWith(behind.Select(cell => cell - 1));
            shelving = (-1, 0, 0, 0);
        }
        if (bag.Count == 0 || full.Count <= RoomyBag || isPacked)
        {
            shelving = (-1, 0, 0, 0);
            return false;
        }
        var next = full.Where(cell => !keptInBag.Contains(int.Parse(cell.Name)))
            .OrderBy(cell => CountOn(cell) ?? 99)
            .FirstOrDefault(cell => CountOn(cell) <= 10);
        if (next == null)
            return false;
        int at = int.Parse(next.Name);
        shelving =
            shelving.Cell == at
                ? shelving with
                {
                    Clicks = shelving.Clicks + 1,
                }
                : (at, 1, CountOn(next) ?? 1, full.Count);
        // A click to pick the stack and one for each of it; a few more, and it will not go.
        if (shelving.Clicks > shelving.Count + 3)
        {
            keptInBag.Add(at);
            shelving = (-1, 0, 0, 0);
            return true;
        }
        if (
            next.Picked
            && Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_ItemName")?.Text is { } name
            && (
                IsWanted(name)
                || armsKept.Contains(name)
                || chore == Chore.Eat && Shown("Txt_ItemInfo").Contains(Satiety)
            )
        )
        {
            // What an errand asks for is carried to whoever wants it, and a weapon to fight with is kept at hand; in
            // a meal, food in the bag stays there to be eaten.
            keptInBag.Add(at);
            shelving = (-1, 0, 0, 0);
            return true;
        }
        if (next.Picked && shelving.Clicks <= 2 && CountOn(next) == shelving.Count)
            Note($"put away a stack of {next.Text} to make room in the bag");
        // The first click picks the stack, and each click on it then moves one across.
        Click(next);
        Pause(0.3f);
        return true;
    }

    /// <summary>Where the hero stood on coming into this room: by the door he came through.</summary>
    Vector2? roomEntry;

    /// <summary>The rooms of this place in the order in which they were first entered, each by its map and its way in.</summary>
    readonly List<(Plan Chart, Vector2 Entry)> placeRooms = [];

    /// <summary>The way in of the room that the hero is in, as it was first entered; none until its map has been read.</summary>
    Vector2? WayIn()
    {
        if (Sight.Hero is { } hero && roomEntry == null)
        {
            settingOutFor = null;
            roomEntry = hero.Floor;
            if (
                placeRooms.Count == 0
                && trip.Way == 0
                && trip.SetOff is { } setOff
                && TimeOfDay is { } now
                && now >= setOff
            )
                trip.Way = now - setOff;
        }
        if (chart == null || roomEntry is not { } entry)
            return null;
        foreach (var room in placeRooms)
            if (IsSameRoom(room.Chart, chart))
                return room.Entry;
        placeRooms.Add((chart, entry));
        return entry;
    }

    /// <summary>
    /// In a room with no way out of the place in sight, makes for the door that he first came in by, which leads back
    /// toward the way out. Tells whether it did.
    /// </summary>
    bool Homeward()
    {
        const float Near = 4;
        if (WayIn() is not { } entry)
            return false;
        var door = Sight
            .Things.Concat(remembered.Values)
            .Where(thing => thing is { Kind: Kind.Door, Look: not "Exit" } && Distance(thing.Floor, entry) < Near)
            .MinBy(thing => Distance(thing.Floor, entry));
        if (door != null && Sight.Things.FirstOrDefault(thing => thing.Id == door.Id) is { Clickable: true } inSight)
        {
            Note("go back the way he came");
            LetGo();
            Click(inSight.Screen);
            WalkThrough(inSight);
            return true;
        }
        if (DistanceTo(entry) > 1.5f && HasChart && MakesForByChart(entry))
            return true;
        return false;
    }

    /// <summary>
    /// Makes for the way out, or back the way he came. When that has got him nowhere for a while, as when the way he
    /// walks runs into a wall, he steps aside and looks at the place's map again before he goes on. Tells whether he
    /// went.
    /// </summary>
    bool GoesHome()
    {
        bool isWedged = Sight.Hero is not null && IsWedged();
        bool isHeldUp = !isWedged && HeldUpOnTheWayOut();
        if (isHeldUp)
        {
            Note("no nearer the way out: go round what holds him up");
            outward = (outward.Goal, DistanceTo(outward.Goal), Sight.Seconds, Sight.Seconds);
        }
        if ((isWedged || isHeldUp) && Sight.Seconds - lastStride.Seconds < 2)
        {
            // The map shows a way where something stands, or the steps round it take him to and fro and no nearer: he
            // keeps off the spot ahead of him, and goes round by another way if the map shows one.
            var (here, ahead) = (Sight.Hero!.Floor, lastStride.Aim - Sight.Hero.Floor);
            const float Clear = 0.4f;
            snags.Add(
                here + (ahead.LengthSquared() > 0 ? Vector2.Normalize(ahead) : Vector2.Zero) * (SnagRadius + Clear)
            );
            reachFrom = (-1, float.MinValue);
        }
        if (isWedged)
        {
            var aside = Asides[homewardSteps++ % Asides.Length];
            Note("stuck on the way out: step aside and look at the map again");
            Walk(aside, 40);
            LetGo();
            ForgetChart();
            lastMapLook = float.MinValue;
            wedge = (Sight.Hero!.Floor, Sight.Seconds);
            return true;
        }
        return HeadsHome() || Homeward();
    }

    static readonly Vector2[] Asides = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    /// <summary>
    /// On the way out by the map: where he makes for, the nearest that he has come to it, when he came nearer last, and
    /// when he last walked toward it.
    /// </summary>
    (Vector2 Goal, float Best, float Since, float Last) outward = (new(float.NaN), float.MaxValue, 0, float.MinValue);

    /// <summary>Walks by the map toward a way out, keeping count of whether he gets any nearer to it.</summary>
    bool MakesForByChart(Vector2 goal)
    {
        const float Aside = 10;
        float distance = DistanceTo(goal);
        if (!(Distance(goal, outward.Goal) < 3) || distance < outward.Best - 1 || Sight.Seconds - outward.Last > Aside)
            outward = (goal, distance, Sight.Seconds, Sight.Seconds);
        outward.Last = Sight.Seconds;
        if (WalkByChart(goal))
            return true;
        if (snags.Count == 0)
            return false;
        // Every way is held up somewhere: they are all tried again.
        snags.Clear();
        reachFrom = (-1, float.MinValue);
        return WalkByChart(goal);
    }

    /// <summary>
    /// He has walked toward the way out for a good while without coming a metre nearer to it. The steps round a snag
    /// take him more than a metre to and fro, so the wedge's test alone never fires there.
    /// </summary>
    bool HeldUpOnTheWayOut()
    {
        const float Patience = 15;
        const float Recent = 1;
        return Sight.Seconds - outward.Last < Recent && Sight.Seconds - outward.Since > Patience;
    }

    int homewardSteps;

    /// <summary>When the hero set out for this place, by the HUD's clock, and how long the way there took.</summary>
    (int? SetOff, int Way) trip;

    /// <summary>Dark falls at six: a place is left in time to be home by then, and never later than the usual hour.</summary>
    int TurnBackTime => Math.Min(HomeTime, 18 * 60 - trip.Way - 40);

    /// <summary>What this part keeps of a room is forgotten on coming into another; on the map a new trip begins.</summary>
    void EnterRoom()
    {
        (rummages, hasTalkedHere, traderAsked) = (0, false, 0);
        roomEntry = null;
        if (Sight.Scenery is Scenery.Map or Scenery.Menu)
        {
            placeRooms.Clear();
            trip = (TimeOfDay, 0);
        }
    }

    /// <summary>How many a cell's stack holds, as its count reads.</summary>
    static int? CountOn(Widget cell) => int.TryParse(cell.Text.Split(' ')[0], out int count) ? count : null;
}
