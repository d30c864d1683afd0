namespace Duskhold.Newcomer;

// Where the journal sends the hero, the people met on the way, and what to say to them.
public sealed partial class Newcomer
{
    /// <summary>A morning errand is not begun later than this.</summary>
    const int Noon = 12 * 60;

    /// <summary>Words that a place's name shares with too many others, or with none, to tell it by.</summary>
    const int ShortestWord = 5;

    /// <summary>Answers that end a talk rather than carry it on.</summary>
    static readonly string[] Partings = ["leave", "goodbye", "bye", "never mind", "nothing", "later", "go now"];

    /// <summary>The journal's entries and the lines heard, in the order in which they were taken in.</summary>
    readonly List<string> leads = [];

    /// <summary>How many of the lines heard have been taken into the leads.</summary>
    int linesHeard;

    /// <summary>The places of each journal entry that have been gone to since it was read.</summary>
    readonly Dictionary<string, HashSet<string>> errandsRun = [];

    /// <summary>The people talked to in this room, by name, so that nobody is pestered.</summary>
    readonly HashSet<string> greeted = [];

    /// <summary>The one last talked to.</summary>
    string? lastGreeted;

    /// <summary>The answers already given, so that the next talk tries another.</summary>
    readonly HashSet<string> answered = [];

    /// <summary>
    /// Whether an entry or a line speaks of a place: by its whole name, or by a word of it that no other place has, or
    /// that of all the places which share it only this one has been spoken of by its whole name ("the hospital" is the
    /// one that the story has named before).
    /// </summary>
    static bool Names(
        string text,
        string place,
        IReadOnlyCollection<string> places,
        IReadOnlyCollection<string>? spokenOf = null
    ) =>
        text.Contains(place, StringComparison.OrdinalIgnoreCase)
        || place
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => word.Trim('\'', 's').Length >= ShortestWord ? word : "")
            .Any(word =>
                word.Length > 0
                && text.Contains(word, StringComparison.OrdinalIgnoreCase)
                && places.Where(other => other.Contains(word, StringComparison.OrdinalIgnoreCase)).ToList()
                    is var sharing
                && (
                    sharing.Count == 1
                    || spokenOf != null && spokenOf.Contains(place) && sharing.Count(spokenOf.Contains) == 1
                )
            );

    /// <summary>
    /// The place that the newest journal entry sends the hero to, of those it names the one not yet gone to since;
    /// none when the journal names none of the map's places, or the day is too far gone.
    /// </summary>
    Widget? Errand(List<Widget> spots)
    {
        if (!isOnOwn || TimeOfDay is >= LatestStart or < Dawn)
            return null;
        var names = spots.Select(spot => spot.Text).ToList();
        // What was last heard or read comes first.
        foreach (string lead in lines.Skip(linesHeard))
        {
            leads.Add(lead);
            // Trips count toward an errand from when it is heard of.
            errandsRun.TryAdd(lead, []);
        }
        linesHeard = lines.Count;
        // The newest errand comes first; once each of its places has been gone to, the one before it still stands,
        // as a person keeps in mind the last few things that he was asked to do.
        const int Remembered = 3;
        var errands = Enumerable
            .Reverse(leads)
            .Select(entry => (Entry: entry, Places: Named(entry, spots, names)))
            .Where(errand => errand.Places.Count > 0)
            .Take(Remembered)
            .ToList();
        foreach (var (entry, named) in errands)
        {
            var run = errandsRun.TryGetValue(entry, out var gone) ? gone : errandsRun[entry] = [];
            // With everything that was asked for in the bag, the one who asked is gone to, however often before.
            bool isDelivery =
                Fetches(entry).ToList() is { Count: > 0 } fetches && fetches.All(fetch => Carries(fetch.Thing));
            if (named.FirstOrDefault(spot => isDelivery || !run.Contains(spot.Text)) is { } next)
                return next;
        }
        if (errands.Count == 0)
            return null;
        // Everything asked has been gone to: the newest errand again, from its first place.
        var (newest, places) = errands[0];
        errandsRun[newest].Clear();
        return places[0];
    }

    /// <summary>The places that an entry sends the hero to, in the order in which it speaks of them, and as the hour allows.</summary>
    List<Widget> Named(string entry, List<Widget> spots, List<string> names)
    {
        var spokenOf = SpokenOf(names);
        var named = spots
            .Where(spot =>
                spot.Text != HomeName && spot.Text != lastTrip.Place && Names(entry, spot.Text, names, spokenOf)
            )
            .OrderBy(spot => Mentioned(entry, spot.Text))
            .ToList();
        // What the bag already holds is not looked for again: once it is all there, it is taken where it is wanted.
        if (StillToFetch(entry, named, names) is { } toFetch)
        {
            bool isDelivery = toFetch.Count > 0 && Fetches(entry).All(fetch => Carries(fetch.Thing));
            if (!isDelivery || !entry.Contains("before noon", StringComparison.OrdinalIgnoreCase))
                return toFetch;
            return TimeOfDay < Noon - 60 ? toFetch.Take(1).ToList() : [];
        }
        // "Only there before noon": the place that the entry is about waits for the next morning, and the places of
        // what is to be brought there come first.
        if (entry.Contains("before noon", StringComparison.OrdinalIgnoreCase) && named.Count > 1)
        {
            var meeting = named[0];
            named.RemoveAt(0);
            if (TimeOfDay < Noon - 60)
                named.Add(meeting);
        }
        return named;
    }

    /// <summary>The places that the leads have named in full.</summary>
    List<string> SpokenOf(List<string> names) => [.. names.Where(IsSpokenOf)];

    /// <summary>
    /// For each place, whether a lead has named it in full, and how many of the leads have been read for it: the leads
    /// only grow, and by the second week they are thousands of lines, which each look at the house read again.
    /// </summary>
    readonly Dictionary<string, (int Read, bool Spoken)> spokenOf = [];

    bool IsSpokenOf(string name)
    {
        var (read, spoken) = spokenOf.GetValueOrDefault(name);
        for (; !spoken && read < leads.Count; read++)
            spoken = leads[read].Contains(name, StringComparison.OrdinalIgnoreCase);
        spokenOf[name] = (read, spoken);
        return spoken;
    }

    /// <summary>How far into an entry a place is first spoken of.</summary>
    static int Mentioned(string entry, string place)
    {
        int whole = entry.IndexOf(place, StringComparison.OrdinalIgnoreCase);
        if (whole >= 0)
            return whole;
        return place
            .Split(' ')
            .Select(word => entry.IndexOf(word, StringComparison.OrdinalIgnoreCase))
            .Where(at => at >= 0)
            .DefaultIfEmpty(int.MaxValue)
            .Min();
    }

    /// <summary>Something has been in sight for a while.</summary>
    bool HasLookedAt(string key, float seconds) =>
        attention.TryGetValue(key, out var seen) && Sight.Seconds - seen.Since >= seconds;

    /// <summary>Counts a trip towards each entry that names its place.</summary>
    void Ran(string place)
    {
        foreach (var run in errandsRun.Values)
            run.Add(place);
    }

    /// <summary>
    /// On his own, the hero runs the journal's errand; with none, or too late for one, he searches somewhere new, and
    /// goes home when the day is too far gone for it.
    /// </summary>
    Widget? Outing(List<Widget> spots, Widget? home)
    {
        if (!isOnOwn)
            return null;
        greeted.Clear();
        homeMark = home?.Centre ?? homeMark;
        // The spot searched last has its name under it now.
        if (lastUnnamed is { } searched)
        {
            var named = spots
                .Where(spot => spot.Text.Length > 0 && Distance(spot.Centre - homeMark, searched) < 90)
                .Select(spot => spot.Text)
                .ToList();
            visited.UnionWith(named);
            if (named.Count == 1)
                Renamed(Here, named[0]);
        }
        if (isBeaten)
            beatenAt = (Here, DayNumber);
        var goal =
            Trading(spots)
            ?? (IsBagFull || isBeaten ? home : null)
            ?? (TimeOfDay < LatestStart ? BossErrand(spots) : null)
            // With the locker running low, an errand waits: food comes first.
            ?? (IsShortOfFood && foodTripOn != Today && TimeOfDay < LatestStart ? FoodTrip(spots) : null)
            ?? (Errand(spots) is { } errand && !KeepsAwayFrom(errand) ? errand : null)
            // The map keeps to the hour that he set out by, or a starving afternoon goes back and forth at the door.
            ?? (TimeOfDay is { } now && (now >= lastSetOff || now < Dawn) ? home : null)
            // Of an afternoon there is time only for a place known to hold more, not for one never seen.
            ?? (TimeOfDay >= LatestStart ? Larder(spots) ?? home : null)
            ?? spots
                .Where(spot =>
                    spot.Text != HomeName && !visited.Contains(spot.Text) && !visited.Contains(Unnamed(spot))
                )
                .MinBy(spot => (spot.Text.Length > 0 ? 1 : 0) + chance.NextSingle())
            ?? Larder(spots)
            ?? (
                lastTrip.Place == HomeName
                    ? spots.Where(spot => spot.Text is { Length: > 0 } and not HomeName).MinBy(_ => chance.Next())
                    : null
            )
            ?? home;
        lastUnnamed = goal is { Text.Length: 0 } ? goal.Centre - homeMark : null;
        if (goal != null)
            Here = goal.Text.Length > 0 ? goal.Text : Unnamed(goal);
        if (goal is { Text.Length: 0 })
            visited.Add(Unnamed(goal));
        if (goal != null)
            Ran(goal.Text);
        return goal;
    }

    /// <summary>Where on the map, from home, the last spot without a name was, that the hero went to search.</summary>
    Vector2? lastUnnamed;

    /// <summary>The map is taken in as a whole before a place on it is chosen.</summary>
    const float MapGlance = 1.2f;

    /// <summary>A spot that has no name yet, known by where it is drawn on the map.</summary>
    /// <remarks>The map is drawn round the place the hero is at, so a spot is told by where it lies from home.</remarks>
    string Unnamed(Widget spot) => $"? {spot.Centre.X - homeMark.X:0} {spot.Centre.Y - homeMark.Y:0}";

    /// <summary>Where the map last drew home.</summary>
    Vector2 homeMark;

    /// <summary>Out on his own, the hero is late and should make for the exit.</summary>
    bool IsLate => isOnOwn && TimeOfDay is { } now && (now >= TurnBackTime || now < Dawn);

    /// <summary>Makes for the way out that has been seen, when it is time to go home. Tells whether it did.</summary>
    bool HeadsHome()
    {
        if (Noticed(Kind.Door).FirstOrDefault(door => door.Look == "Exit" && door.Clickable) is { } exit)
        {
            Note("head home");
            LetGo();
            Click(exit.Screen);
            Pause(1);
            return true;
        }
        if (remembered.Values.Where(door => door.Look == "Exit").MinBy(DistanceTo) is { } seen)
        {
            GoBackTo(seen);
            return true;
        }
        return HasChart && NearestExit() is { } way && MakesForByChart(way);
    }

    /// <summary>Talks to somebody in sight who has not been spoken to in this room yet. Tells whether it did.</summary>
    bool Greet()
    {
        if (
            !isOnOwn
            || Noticed(Kind.Person)
                .Where(person => person.Clickable && !greeted.Contains(person.Look))
                .OrderBy(person => sentTo.Contains(person.Look) ? 0 : 1)
                .ThenBy(DistanceTo)
                .FirstOrDefault()
                is not { } person
        )
            return false;
        if (LooksInBag())
            return true;
        greeted.Add(person.Look);
        sentTo.Remove(person.Look);
        lastGreeted = person.Look;
        isTalking = true;
        Note($"talk to {person.Look}");
        LetGo();
        Click(person.Screen);
        for (int glance = 0; glance < 200 && Look() is { View: null, Hero.Busy: true }; glance++)
            Glance(6);
        return true;
    }

    static bool IsGoing(string answer) =>
        Partings.Any(word => answer.Contains(word, StringComparison.OrdinalIgnoreCase))
        || answer.Contains("n't", StringComparison.Ordinal)
        || answer.Contains(" not ", StringComparison.OrdinalIgnoreCase);

    /// <summary>An answer not given before, and one that keeps the talk going, if there is one.</summary>
    Widget Reply(List<Widget> answers)
    {
        if (Haggles(answers) is { } deal)
            return deal;
        if (BegsForFood(answers) is { } plea)
            return plea;
        if (Delivers(answers) is { } delivery)
            return delivery;
        // Backing out of a fight, he says that he is going.
        if (isBeaten && answers.FirstOrDefault(answer => IsGoing(answer.Text)) is { } going)
            return going;
        var fresh = answers.Where(answer => !answered.Contains(answer.Text)).ToList();
        var onward = (fresh.Count > 0 ? fresh : answers)
            .Where(answer => !Partings.Any(word => answer.Text.Contains(word, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        var pool =
            onward.Count > 0 ? onward
            : fresh.Count > 0 ? fresh
            : answers;
        var reply = pool[chance.Next(pool.Count)];
        answered.Add(reply.Text);
        // Whatever was not asked this time can be asked in another talk.
        if (lastGreeted != null && answers.Any(answer => !answered.Contains(answer.Text)))
            greeted.Remove(lastGreeted);
        return reply;
    }
}
