namespace Duskhold.Newcomer;

// The story's road through a place: a door that a line points at, a floor to clear, and the people to speak to again
// when the story names them.
public sealed partial class Newcomer
{
    /// <summary>A door closer to the spot than this is the door at that spot.</summary>
    const float SameDoor = 2.5f;

    /// <summary>The door that a line pointed at ("over there"), in the place where it was heard, and whether it has been gone through.</summary>
    (string Place, Vector2 Floor, int Tries, bool Gone)? pointedDoor;

    /// <summary>Doors that the story warned the hero off, by place and where they stand.</summary>
    readonly List<(string Place, Vector2 Floor)> warnedOff = [];

    /// <summary>A floor that somebody asked to have cleared of zombies: the place, the floor's label, and when.</summary>
    (string Place, string? Floor, float Seconds)? clearing;

    /// <summary>Where the floor to be cleared is: the place, and the floor's label.</summary>
    (string Place, string? Floor)? clearingPlace;

    /// <summary>A player who cannot make a floor count as cleared goes about other things after this long.</summary>
    const float ClearingPatience = 20 * 60;

    /// <summary>The floor's label on the HUD, as it reads now.</summary>
    string? FloorShown => Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_Floor")?.Text;

    /// <summary>The place that the hero set out for last, known by where its marker stands on the map, named or not.</summary>
    string Here { get; set; } = "";

    /// <summary>A place gone to before its name was known is called by its name from then on.</summary>
    void Renamed(string unnamed, string name)
    {
        if (unnamed == name)
            return;
        string Rename(string place) => place == unnamed ? name : place;
        for (int door = 0; door < warnedOff.Count; door++)
            warnedOff[door] = warnedOff[door] with { Place = Rename(warnedOff[door].Place) };
        foreach (var (key, times) in doorsTaken.Where(pair => pair.Key.Place == unnamed).ToList())
        {
            doorsTaken.Remove(key);
            doorsTaken[key with { Place = name }] = times;
        }
        if (pointedDoor is { } pointed)
            pointedDoor = pointed with { Place = Rename(pointed.Place) };
        if (clearingPlace is { } floor)
            clearingPlace = floor with { Place = Rename(floor.Place) };
        if (clearing is { } task)
            clearing = task with { Place = Rename(task.Place) };
    }

    /// <summary>A talk has been begun, and the hero has not yet been back at the keys since.</summary>
    bool isTalking;

    /// <summary>Takes in what a line says about the room that the camera shows while it is said.</summary>
    void Heard(string line)
    {
        if (!isOnOwn)
            return;
        if (line.Contains("over there", StringComparison.OrdinalIgnoreCase))
        {
            // The camera has turned to where the noise was: the door nearest the middle of the picture is the one.
            var middle = Sight.Window / 2;
            if (
                Sight.Things.Where(thing => thing.Kind == Kind.Door).MinBy(door => Distance(door.Screen, middle)) is
                { } door
            )
            {
                pointedDoor = (Here, door.Floor, 0, false);
                Note($"that noise came from behind the door at {door.Floor.X:0.0} {door.Floor.Y:0.0}");
            }
        }
        if (line.Contains("ground floor", StringComparison.OrdinalIgnoreCase))
        {
            if (clearing == null)
                Note("the ground floor is to be cleared");
            // The floor is where it was first asked for, wherever the hero is reminded of it.
            clearingPlace ??= (Here, FloorShown);
            clearing ??= (clearingPlace.Value.Place, clearingPlace.Value.Floor, Sight.Seconds);
            // Whoever keeps zombies behind that door wants them left alone.
            if (pointedDoor is { } pointed && pointed.Place == Here)
            {
                warnedOff.Add((pointed.Place, pointed.Floor));
                pointedDoor = null;
            }
        }
        // Talk of what comes next means the floor is done with.
        if (
            clearing is { } task
            && task.Place == Here
            && line.Contains("equipment", StringComparison.OrdinalIgnoreCase)
            && !line.Contains("ground floor", StringComparison.OrdinalIgnoreCase)
        )
        {
            Note("the ground floor is done with");
            clearing = null;
        }
        // Somebody whom a line names has more to say; not the one talking, who is speaking of himself.
        foreach (
            string person in greeted
                .Union(peopleSeen.Keys)
                .Where(person => IsNamedIn(line, person) && !(isTalking && person == lastGreeted))
                .ToList()
        )
        {
            greeted.Remove(person);
            sentTo.Add(person);
        }
    }

    /// <summary>Whether a line speaks of somebody or something that the hero can talk to, by a word of its name.</summary>
    static bool IsNamedIn(string line, string name) =>
        name.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => new string(word.TakeWhile(char.IsLetter).ToArray()))
            .Any(word =>
                word.Length >= 3
                && System.Text.RegularExpressions.Regex.IsMatch(
                    line,
                    $@"\b{word}\b",
                    System.Text.RegularExpressions.RegexOptions.IgnoreCase
                )
            );

    /// <summary>Goes where the story's lines send the hero in this place. Tells whether it did anything.</summary>
    bool OnStoryRoad()
    {
        isTalking = false;
        if (!isOnOwn || Sight.Hero is not { } hero)
            return false;
        NewRoom(hero);
        KeepOffWarnedDoors();
        if (StrikesFirst())
            return true;
        if (IsLate && WayBack())
            return true;
        if (pointedDoor is { Gone: false } pointed && pointed.Place == Here)
            return GoThrough(pointed.Floor);
        if (clearing is { } old && Sight.Seconds - old.Seconds > ClearingPatience)
            clearing = null;
        // The floor's label is hidden while people talk: the floor is the one the hero stands on after the talk.
        if (clearing is { Floor: null } asked && asked.Place == Here)
        {
            clearing = asked with { Floor = FloorShown };
            clearingPlace = (asked.Place, FloorShown);
        }
        if (clearing is not { } task || task.Place != Here || task.Floor != FloorShown)
            return ToFloor() || MoveOn();
        // From the room of the one who asked, out to the zombies; from among them, once they are quiet, back to him.
        bool isWithAsker = remembered.Values.Any(door => door.Kind == Kind.Door && IsWarnedOff(door.Floor));
        // The floor is to be cleared: every zombie in sight is one of them, but for the ones kept behind that door.
        if (
            !isWithAsker
            && Noticed(Kind.Enemy)
                .Where(enemy => !shunned.ContainsKey(enemy.Id) && !IsBehindWarnedDoor(enemy))
                .MinBy(DistanceTo)
                is { } zombie
        )
        {
            Note($"clear the floor of {zombie.Look}");
            Fight(zombie.Id);
            return true;
        }
        // Not upstairs while the floor is not cleared.
        foreach (var stair in remembered.Values.Where(door => door.Look == "Stair"))
            tried[stair.Id] = Math.Max(tried.GetValueOrDefault(stair.Id), 3);
        var doors = remembered
            .Values.Where(door => door is { Kind: Kind.Door, Look: "Door" } && !IsWarnedOff(door.Floor))
            .ToList();
        // A room is looked round before anything else: who is in it, and what.
        float inRoom = Sight.Seconds - enteredAt;
        if (inRoom < LookRound)
            return false;
        // Back with the one who asked, he is to be told first; he may be somewhere in the room.
        if (isWithAsker && greeted.Count == 0 && inRoom < LookRound * 3)
            return false;
        // Among the zombies, what is in sight is searched first, while it stays quiet.
        if (
            !isWithAsker
            && Sight.Seconds - quietSince < FloorSweep
            && (Unopened().Any() || Recalled(Kind.Container).Any())
        )
            return false;
        return doors.MinBy(door => tried.GetValueOrDefault(door.Id) * 100 + DistanceTo(door)) is { } onward
            && GoThrough(onward);
    }

    /// <summary>
    /// Late, in a room with no way out of the place in it, the hero goes back through a door toward the way he came.
    /// Tells whether it did anything.
    /// </summary>
    bool WayBack()
    {
        if (
            remembered.Values.Any(door => door.Look == "Exit")
            || HasChart && NearestExit() != null
            || !HasChart && Sight.Seconds - quietSince < MapPatience * 2
        )
            return false;
        return remembered
                .Values.Where(door => door.Kind == Kind.Door && !IsWarnedOff(door.Floor))
                .MinBy(door => tried.GetValueOrDefault(door.Id) * 100 + DistanceTo(door))
                is { } back
            && GoThrough(back);
    }

    /// <summary>The doors of each place that the hero has been through, by where they stand, and how often.</summary>
    readonly Dictionary<(string Place, int X, int Y), int> doorsTaken = [];

    /// <summary>The hero has just come into a room, and the door behind him is not yet known.</summary>
    bool cameThrough;

    static (int, int) Rounded(Vector2 floor) => ((int)MathF.Round(floor.X), (int)MathF.Round(floor.Y));

    void TookDoor(Vector2 floor)
    {
        var (x, y) = Rounded(floor);
        doorsTaken[(Here, x, y)] = TimesTaken(floor) + 1;
    }

    int TimesTaken(Vector2 floor)
    {
        var (x, y) = Rounded(floor);
        return doorsTaken.GetValueOrDefault((Here, x, y));
    }

    /// <summary>The floors that the lines call by their order, as the HUD numbers them.</summary>
    static readonly (string Word, int Number)[] Floors =
    [
        ("ground", 1),
        ("first", 1),
        ("second", 2),
        ("third", 3),
        ("top", 0),
    ];

    /// <summary>The floor of this place that the errand which brought the hero here speaks of, as the HUD numbers it.</summary>
    int? WantedFloor()
    {
        var names = places.ToList();
        var spokenOf = SpokenOf(names);
        string? errand = Enumerable
            .Reverse(leads)
            .FirstOrDefault(lead => names.Any(place => Here == place && Names(lead, place, names, spokenOf)));
        if (errand == null)
            return null;
        foreach (var (word, number) in Floors)
            if (
                number > 0
                && System.Text.RegularExpressions.Regex.IsMatch(
                    errand,
                    $@"\b{word} floor\b",
                    System.Text.RegularExpressions.RegexOptions.IgnoreCase
                )
            )
                return number;
        return null;
    }

    /// <summary>The number of the floor that the HUD says the hero is on.</summary>
    int? FloorNumber =>
        FloorShown is { } label && int.TryParse(new string(label.Where(char.IsAsciiDigit).ToArray()), out int number)
            ? number
            : null;

    /// <summary>Takes the stairs toward the floor that the errand speaks of. Tells whether it did anything.</summary>
    bool ToFloor()
    {
        if (
            WantedFloor() is not { } wanted
            || FloorNumber is not { } floor
            || floor == wanted
            || Sight.Seconds - enteredAt < LookRound
            || Noticed(Kind.Enemy).Any()
        )
            return false;
        if (remembered.Values.Where(door => door.Look == "Stair").MinBy(DistanceTo) is not { } stair)
            return false;
        TakeDoor(stair, $"take the stairs from floor {floor} toward floor {wanted}", counts: false);
        return true;
    }

    /// <summary>How long a room with nothing new in it is borne before going on to another.</summary>
    const float RoomPatience = 75;

    /// <summary>
    /// In a room that has shown nothing new for a while, with nothing in sight to open, the hero goes on through the
    /// door that he has taken least, so that the whole place is seen. Tells whether it did anything.
    /// </summary>
    bool MoveOn()
    {
        if (
            Sight.Seconds - enteredAt < RoomPatience
            || Sight.Seconds - lastFind < RoomPatience / 2
            || Unopened().Any()
            || Noticed(Kind.Enemy).Any()
        )
            return false;
        var doors = remembered
            .Values.Where(door =>
                door is { Kind: Kind.Door, Look: not "Exit" }
                && !IsWarnedOff(door.Floor)
                // On the floor that the errand speaks of, its rooms are gone round, not the stairs.
                && !(door.Look == "Stair" && WantedFloor() is { } wanted && wanted == FloorNumber)
            )
            .ToList();
        if (
            doors.MinBy(door =>
                TimesTaken(door.Floor) * 1000 + tried.GetValueOrDefault(door.Id) * 100 + DistanceTo(door)
            )
            is not { } onward
        )
            return false;
        TakeDoor(onward, "go on to another room");
        return true;
    }

    /// <summary>How long a room among the zombies is gone round, once none is in sight, before going back to report.</summary>
    const float FloorSweep = 60;

    /// <summary>When the hero came into this room, or last saw a zombie in it.</summary>
    float quietSince;

    /// <summary>When the hero came into this room.</summary>
    float enteredAt;

    /// <summary>How long a room is looked round, on coming into it, before going on through it.</summary>
    const float LookRound = 8;

    /// <summary>Goes to a door that was seen in this room, and through it. Tells whether it did anything.</summary>
    bool GoThrough(Thing seen)
    {
        if (InReach(seen) == null && tried.GetValueOrDefault(seen.Id) >= Tries)
            return false;
        TakeDoor(seen, "go through a door to report");
        return true;
    }

    /// <summary>A remembered thing as it is drawn now, where a click would reach it.</summary>
    Thing? InReach(Thing seen) => Sight.Things.FirstOrDefault(thing => thing.Id == seen.Id && thing.Clickable);

    /// <summary>
    /// Goes for a door seen in this room: through it, when it is in sight to click, and otherwise back toward where it
    /// was seen. A door gone through counts toward how often it has been taken, unless it is only the way up or down.
    /// </summary>
    void TakeDoor(Thing seen, string deed, bool counts = true)
    {
        if (InReach(seen) is not { } door)
        {
            GoBackTo(seen);
            return;
        }
        Note(deed);
        if (counts)
        {
            tried[door.Id] = tried.GetValueOrDefault(door.Id) + 1;
            TookDoor(door.Floor);
        }
        LetGo();
        Click(door.Screen);
        WalkThrough(door);
    }

    /// <summary>In another room, people can be spoken to afresh.</summary>
    void EnteredRoom()
    {
        cameThrough = true;
        greeted.Clear();
        delivered.Clear();
        peopleSeen.Clear();
        sentTo.Clear();
        goneFor.Clear();
        awaiting = null;
        bossSeen = (float.MinValue, float.MaxValue);
        quietSince = enteredAt = Sight.Seconds;
        if (pointedDoor is { Tries: > 0 } pointed)
            pointedDoor = pointed with { Gone = true };
    }

    void NewRoom(Body hero)
    {
        // The door nearest the hero on coming in is the one he came through.
        if (cameThrough && remembered.Values.Where(door => door.Kind == Kind.Door).MinBy(DistanceTo) is { } behind)
        {
            cameThrough = false;
            if (DistanceTo(behind) < SameDoor * 2)
                TookDoor(behind.Floor);
        }
        if (Noticed(Kind.Enemy).Any())
            quietSince = Sight.Seconds;
    }

    /// <summary>Doors that the story warned the hero off count as tried, so that he takes the others.</summary>
    void KeepOffWarnedDoors()
    {
        foreach (var door in remembered.Values.Where(door => door.Kind == Kind.Door && IsWarnedOff(door.Floor)))
            tried[door.Id] = Math.Max(tried.GetValueOrDefault(door.Id), 3);
    }

    bool IsWarnedOff(Vector2 floor) =>
        warnedOff.Any(door => door.Place == Here && Distance(door.Floor, floor) < SameDoor);

    /// <summary>An enemy standing at a door that the hero was warned off, seen through it or let out.</summary>
    bool IsBehindWarnedDoor(Thing enemy) => IsWarnedOff(enemy.Floor);

    /// <summary>Walks to the door at a spot and through it. Tells whether there was a way to it.</summary>
    bool GoThrough(Vector2 floor)
    {
        if (
            Sight.Things.FirstOrDefault(thing => thing.Kind == Kind.Door && Distance(thing.Floor, floor) < SameDoor) is
            { Clickable: true } door
        )
        {
            Note("go through the door over there");
            pointedDoor = pointedDoor!.Value with { Tries = pointedDoor.Value.Tries + 1 };
            // A door that will not open after a few goes is not the way.
            if (pointedDoor.Value.Tries > Tries)
                pointedDoor = null;
            LetGo();
            Click(door.Screen);
            WalkThrough(door);
            return true;
        }
        if (HasChart && IsWedged())
        {
            Note("no way to the door over there");
            pointedDoor = null;
            return false;
        }
        if (HasChart && WalkByChart(floor))
            return true;
        // Without the map fitted to the room, walls stand in the way: walking about fits it.
        if (!HasChart && Sight.Seconds - lastMapLook > MapPatience * 4)
            LookAtMap();
        else
            Explore();
        return true;
    }
}
