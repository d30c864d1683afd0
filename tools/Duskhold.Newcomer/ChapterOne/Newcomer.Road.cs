using System.Text.RegularExpressions;

namespace Duskhold.Newcomer;

// What the story wants brought, and where from: a player looks in his bag to see what he already carries, goes for
// what is missing, takes it to whoever asked for it, and says so when he gets there.
public sealed partial class Newcomer
{
    /// <summary>"Engine parts from the engine workshop": the thing, by its last word, and where it is to be found.</summary>
    static readonly Regex Fetch = new(
        @"(\w+) from (?:the )?(.+?)(?= and |[.,;]|$)",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    );

    /// <summary>Words too common to tie an answer to an errand.</summary>
    static readonly string[] Fillers = ["the", "about", "for", "and", "with", "things", "what", "that", "this", "your"];

    /// <summary>The names of what the bag held when it was last looked through; none until it has been.</summary>
    HashSet<string>? carried;

    /// <summary>The HUD's day and clock when the bag was last looked through.</summary>
    (string? Day, int? Time) bagLookedAt;

    /// <summary>When the bag was opened to be looked through.</summary>
    float bagOpened;

    /// <summary>The bag is being looked through: the cells read so far, by where they are drawn.</summary>
    (bool On, HashSet<(int, int)> Read, HashSet<string> Names) bagLook = (false, [], []);

    /// <summary>What an entry asks to have fetched, and from which place of the map.</summary>
    IEnumerable<(string Thing, string From)> Fetches(string entry)
    {
        var names = places.ToList();
        var spokenOf = SpokenOf(names);
        return Fetch
            .Matches(entry)
            .Select(match => (match.Groups[1].Value, match.Groups[2].Value))
            .Where(fetch => names.Any(place => Names(fetch.Item2, place, names, spokenOf)));
    }

    /// <summary>Whether an entry or a line names a place of the map, and so is an errand.</summary>
    bool IsErrand(string lead)
    {
        if (errandsRead.TryGetValue(lead, out var read) && read.Places == places.Count && read.Leads == leads.Count)
            return read.Is;
        var names = places.Where(place => place != HomeName).ToList();
        var spokenOf = SpokenOf(names);
        bool isErrand = names.Any(place => Names(lead, place, names, spokenOf));
        errandsRead[lead] = (places.Count, leads.Count, isErrand);
        return isErrand;
    }

    /// <summary>Whether each lead was an errand, as the places and the leads stood when it was last asked.</summary>
    readonly Dictionary<string, (int Places, int Leads, bool Is)> errandsRead = [];

    /// <summary>Whether the bag, as last seen, holds a thing called by this word.</summary>
    bool Carries(string thing) =>
        carried != null && carried.Any(name => name.Contains(thing, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The places of an errand that are still to be gone to: those of the things to fetch that are not yet carried,
    /// and, once everything is carried, only the place where it is wanted. Null when the bag has not been looked at,
    /// or the entry asks for nothing to be fetched.
    /// </summary>
    List<Widget>? StillToFetch(string entry, List<Widget> named, List<string> names)
    {
        var fetches = Fetches(entry).ToList();
        if (carried == null || fetches.Count == 0)
            return null;
        var spokenOf = SpokenOf(names);
        bool IsWhere(Widget spot, string from) => Names(from, spot.Text, names, spokenOf);
        var missing = fetches.Where(fetch => !Carries(fetch.Thing)).ToList();
        if (missing.Count > 0)
            return [.. named.Where(spot => missing.Any(fetch => IsWhere(spot, fetch.From)))];
        return [.. named.Where(spot => !fetches.Any(fetch => IsWhere(spot, fetch.From)))];
    }

    /// <summary>The bag is looked through again once the HUD's clock has moved on this far since the last look.</summary>
    const int BagFreshness = 10;

    /// <summary>
    /// On the town's map, and before a talk, while the story has errands, the bag is looked through if the clock has
    /// moved on since the last look: what is already carried is not looked for again, and is told of when asked.
    /// Tells whether it opened the bag.
    /// </summary>
    bool LooksInBag()
    {
        const float Opening = 5;
        // A bag that did not open (the hero was busy) is tried again later.
        if (bagLook.On && Sight.View == null && Sight.Seconds - bagOpened > Opening)
            bagLook.On = false;
        if (
            !isOnOwn
            || bagLook.On
            || bagLookedAt.Day == DayShown
                && TimeOfDay is { } now
                && bagLookedAt.Time is { } then
                && now - then < BagFreshness
            || !Asked.Any(IsErrand)
            || Button("Btn_Bag") is not { } bag
        )
            return false;
        Note("look in the bag for what the errand wants");
        bagLook = (true, [], []);
        weaponsSeen.Clear();
        areArmsUnweighed = true;
        bagOpened = Sight.Seconds;
        Click(bag);
        Pause(0.5f);
        return true;
    }

    /// <summary>The screens of the story's errands: the bag looked through, the locker searched for what is wanted.</summary>
    bool SeesToErrand(string? view) => ReadsBag(view) || TakesFromLocker(view) || MakesRoomFor(view);

    /// <summary>Reads the bag's stacks one by one, by what the panel beside them names each, and closes it.</summary>
    bool ReadsBag(string? view)
    {
        if (!bagLook.On)
            return false;
        if (view is not ("PlayerInfoView" or "BagView") || Sight.Plan != null)
        {
            // The bag did not open, or has been closed.
            bagLook.On = false;
            return false;
        }
        if (!HasLookedAt($"view {Sight.Scenery} {Sight.View}", 0.6f))
        {
            Glance();
            return true;
        }
        var cells = Buttons
            .Where(cell => cell.Name.All(char.IsAsciiDigit) && cell.Text.Length > 0)
            .OrderByDescending(cell => cell.Centre.Y)
            .ThenBy(cell => cell.Centre.X)
            .ToList();
        if (cells.FirstOrDefault(cell => !bagLook.Read.Contains(Spot(cell))) is { } next)
        {
            bagLook.Read.Add(Spot(next));
            Click(next);
            Pause(0.6f);
            Look();
            if (Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_ItemName") is { Text.Length: > 0 } name)
                bagLook.Names.Add(name.Text);
            ReadWeapon(next);
            return true;
        }
        if (TakesUpWeapon())
            return true;
        if (carried != null)
            putAway.UnionWith(carried.Except(bagLook.Names).Except(handedOver));
        putAway.ExceptWith(bagLook.Names);
        carried = bagLook.Names;
        foundWanted.UnionWith(carried.Where(IsWanted));
        bagLookedAt = (DayShown, TimeOfDay);
        bagLook.On = false;
        Note($"the bag holds {string.Join(", ", carried)}");
        Press(Button("Btn_Close"));
        return true;
    }

    /// <summary>What the hero has been asked: every entry of the journal, and the lines lately heard.</summary>
    IEnumerable<string> Asked => leads.Where(journal.Contains).Union(leads.TakeLast(12));

    /// <summary>
    /// Whether a thing, by its name, is one that an errand asks to have brought: a thing to fetch from a place, or a
    /// thing of more than one word that an errand names in full ("lab equipment").
    /// </summary>
    bool IsWanted(string? name) =>
        name is { Length: > 0 }
        && Asked
            .Where(IsErrand)
            .Any(lead =>
                Fetches(lead).Any(fetch => name.Contains(fetch.Thing, StringComparison.OrdinalIgnoreCase))
                || name.Contains(' ', StringComparison.Ordinal)
                    && lead.Contains(name, StringComparison.OrdinalIgnoreCase)
            );

    /// <summary>
    /// An answer that speaks of an errand whose things the bag now holds ("About the lab equipment…" with the
    /// equipment in the bag), if there is one.
    /// </summary>
    Widget? Delivers(List<Widget> answers)
    {
        if (carried == null)
            return null;
        // A thing is known by its whole name, and a name of one word is too common to tell an errand by.
        var done = Asked
            .Where(IsErrand)
            .Where(lead =>
                Fetches(lead).ToList() is { Count: > 0 } fetches
                    ? fetches.All(fetch => Carries(fetch.Thing))
                    : carried.Any(name =>
                        name.Contains(' ', StringComparison.Ordinal)
                        && lead.Contains(name, StringComparison.OrdinalIgnoreCase)
                    )
            )
            .ToList();
        // It is said once in a room: if the one who asked will not take it now, he will not be pestered.
        var answer = answers.FirstOrDefault(answer =>
            !delivered.Contains(answer.Text)
            && Words(answer.Text).Any(word => done.Any(lead => Words(lead).Contains(word)))
        );
        if (answer != null)
        {
            delivered.Add(answer.Text);
            // Handed over: what leaves the bag now is not missed.
            foundWanted.Clear();
            handedOver.UnionWith(carried.Where(IsWanted));
        }
        return answer;
    }

    /// <summary>
    /// What an errand wants that the bag has been seen to hold since it was last handed over: gone from the bag, it
    /// has been put away at home.
    /// </summary>
    readonly HashSet<string> foundWanted = [];

    /// <summary>
    /// What the bag was seen to hold and has since gone from it, but for what was handed over: put away at home, most
    /// likely. An errand told of the next day may want it ("Duke's lab equipment is somewhere in the hospital"), and a
    /// player remembers what he put away.
    /// </summary>
    readonly HashSet<string> putAway = [];

    /// <summary>What was in the bag when it was handed over to whoever asked for it.</summary>
    readonly HashSet<string> handedOver = [];

    /// <summary>The answers about what was brought that have been given in this room.</summary>
    readonly HashSet<string> delivered = [];

    static HashSet<string> Words(string text) =>
        [
            .. Regex
                .Split(text.ToLowerInvariant(), @"[^\p{L}]+")
                .Where(word => word.Length >= 3 && !Fillers.Contains(word)),
        ];

    /// <summary>When a boss was last in sight in this room, and how near; once it has fallen, the people here have more to say.</summary>
    (float Seconds, float Distance) bossSeen = (float.MinValue, float.MaxValue);

    /// <summary>
    /// After a boss has gone down, the people in the room are spoken to again. One that vanishes at the hero's feet,
    /// where the screen would still show it, has fallen; one that was far off may only have gone out of sight.
    /// </summary>
    void AfterTheBoss()
    {
        const float Settled = 4;
        const float AtHand = 3;
        if (Sight.Things.FirstOrDefault(enemy => enemy is { Kind: Kind.Enemy, Look: "boss" }) is { } boss)
        {
            bossSeen = (Sight.Seconds, DistanceTo(boss));
            bossAt = Here;
            return;
        }
        if (bossSeen.Seconds > float.MinValue && Sight.Seconds - bossSeen.Seconds > Settled)
        {
            if (bossSeen.Distance < AtHand && Sight.View == null && !Sight.Widgets.Any(IsBossBar))
            {
                Note("the big one is down: see what the others say");
                greeted.Clear();
                bossAt = null;
            }
            bossSeen = (float.MinValue, float.MaxValue);
        }
    }

    static bool IsBossBar(Widget widget) => widget.Name == "BossBar";

    /// <summary>Where a big one was left standing: the place to go back to and finish it, once fit.</summary>
    string? bossAt;

    /// <summary>A big one's bar shows less left of it than the hero's bar shows of him: the fight is being won.</summary>
    bool OutlastsBoss() =>
        Sight.Widgets.FirstOrDefault(IsBossBar)?.Bar is { } left && Sight.Hero is { } hero && left < hero.Health;

    /// <summary>
    /// A big one whose bar shows less left of it than the hero's shows of him is gone for, even when it has turned
    /// away after something else and the hero is too hurt for a fresh fight: he would only have to come back and begin
    /// again. Tells whether he went for it.
    /// </summary>
    bool FinishesBoss(List<Thing> enemies)
    {
        if (!OutlastsBoss() || enemies.FirstOrDefault(enemy => enemy.Look == "boss") is not { } boss)
            return false;
        Note($"finish the big one: its bar is at {Sight.Widgets.First(IsBossBar).Bar:0%}");
        Fight(boss.Id);
        return true;
    }

    /// <summary>The place where a big one was left standing, to go back to once fit.</summary>
    Widget? BossErrand(List<Widget> spots) =>
        bossAt != null && spots.FirstOrDefault(spot => spot.Text == bossAt) is { } spot && !KeepsAwayFrom(spot)
            ? spot
            : null;

    /// <summary>
    /// A big one drawing back for a blow is stepped away from until the blow has fallen, as a person does once he has
    /// seen it coming. Tells whether he stepped.
    /// </summary>
    bool Dodges(Thing enemy)
    {
        const float Reach = 3.5f;
        if (enemy.Look != "boss" || !enemy.Striking || !Noticed($"blow {enemy.Id}") || DistanceTo(enemy) > Reach)
            return false;
        var away = Sight.Hero!.Screen - enemy.Screen;
        // Back and to one side, out of the swing.
        Walk(away + new Vector2(-away.Y, away.X) * 0.5f, 12);
        return true;
    }

    /// <summary>The life bar as last seen, at home or out, against where it ends.</summary>
    float lastLife = 1;

    /// <summary>Where the hero last had to back out of a fight, and on which day; he goes back there only fit.</summary>
    (string? Place, int Day) beatenAt;

    /// <summary>
    /// A place where a fight was lost is gone back to with a full bar, or after two days of waiting for one. Full is as
    /// far as the bar can fill now: hunger holds it short of its end.
    /// </summary>
    const float FullBar = 0.9f;

    const int MostDaysAway = 2;

    /// <summary>The day that the HUD shows, as a number.</summary>
    int DayNumber =>
        int.TryParse(new string((DayShown ?? "").Where(char.IsAsciiDigit).ToArray()), out int day) ? day : 0;

    /// <summary>Whether an errand's place is one to stay away from for now, having been beaten there.</summary>
    bool KeepsAwayFrom(Widget goal)
    {
        if (isBeaten)
            beatenAt = (Here, DayNumber);
        if (beatenAt.Place == null || beatenAt.Place != goal.Text)
            return false;
        if (!isBeaten && (lastLife >= FullBar || DayNumber - beatenAt.Day >= MostDaysAway))
        {
            beatenAt = (null, 0);
            return false;
        }
        Note($"not back to {goal.Text} with the life bar at {lastLife:0%}");
        return true;
    }

    /// <summary>The locker is being looked through for what an errand wants: the cells read, and the day it was done.</summary>
    (bool On, float Since, HashSet<(int, int)> Read, bool Tabbed, string? Day) lockerLook = (false, 0, [], false, null);

    /// <summary>What an errand wants and the bag, as last seen, lacks: a thing still to fetch, or one found and since gone.</summary>
    bool LacksWanted =>
        carried != null
        && (
            Asked.Any(lead => Fetches(lead).Any(fetch => !Carries(fetch.Thing)))
            || foundWanted.Any(name => !carried.Contains(name))
            || putAway.Any(IsWanted)
        );

    /// <summary>
    /// At home, once a day, while the bag lacks something that an errand wants, the locker is looked through for it:
    /// it may have been put away before anybody asked for it. Tells whether it went to the locker.
    /// </summary>
    bool FetchesFromLocker()
    {
        const float Patience = 20;
        if (!isOnOwn || Sight.View != null || Sight.Hero is not { Busy: false } || lockerLook.Day == DayShown)
            return false;
        if (!lockerLook.On)
        {
            // An errand read since the bag was last looked through may want something that it held.
            if (carried != null)
                foundWanted.UnionWith(carried.Where(IsWanted).Except(handedOver));
            if (!Asked.Any(lead => Fetches(lead).Any()) && foundWanted.Count == 0 && !putAway.Any(IsWanted))
                return false;
            // What is in the bag now, after the way home.
            if (LooksInBag())
                return true;
            if (!LacksWanted)
            {
                lockerLook.Day = DayShown;
                return false;
            }
            // The locker has yet to be seen about the house.
            if (!homeIcons.ContainsKey("LockerView"))
                return false;
            lockerLook = (true, Sight.Seconds, [], false, null);
            Note("look in the locker for what the errand wants");
        }
        if (Sight.Seconds - lockerLook.Since > Patience)
        {
            // The locker could not be got at.
            lockerLook = (false, 0, [], false, DayShown);
            return false;
        }
        return Use(Noticed(Kind.Building).ToList(), "LockerView", Chore.None);
    }

    /// <summary>Reads the locker's stacks of odd things one by one, and moves what an errand wants into the bag.</summary>
    bool TakesFromLocker(string? view)
    {
        if (!lockerLook.On || view != "LockerView")
            return false;
        if (!HasLookedAt($"view {Sight.Scenery} {Sight.View}", 0.6f))
        {
            Glance();
            return true;
        }
        if (!lockerLook.Tabbed && Button("Tab_Other") is { } other)
        {
            lockerLook.Tabbed = true;
            Click(other);
            Pause(0.5f);
            return true;
        }
        float backpack = Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_Bag")?.Centre.X ?? float.MaxValue;
        var cells = Buttons
            .Where(cell => cell.Name.All(char.IsAsciiDigit) && cell.Text.Length > 0 && cell.Centre.X < backpack - 200)
            .OrderByDescending(cell => cell.Centre.Y)
            .ThenBy(cell => cell.Centre.X)
            .ToList();
        if (cells.FirstOrDefault(cell => !lockerLook.Read.Contains(Spot(cell))) is { } next)
        {
            lockerLook.Read.Add(Spot(next));
            PickToRead(next, 0.6f);
            Look();
            string? name = Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_ItemName")?.Text;
            if (IsWanted(name) && carried is { } bag && !bag.Contains(name!))
            {
                Note($"take the {name} out of the locker");
                // A second click on a picked stack moves one of it across; the stacks behind it close up.
                Click(next);
                Pause(0.5f);
                bag.Add(name!);
                putAway.Remove(name!);
                lockerLook.Read.Clear();
            }
            return true;
        }
        // What was wanted and not found there had been used up, not put away.
        putAway.RemoveWhere(IsWanted);
        lockerLook = (false, 0, [], false, DayShown);
        Press(Button("Btn_Close"));
        return true;
    }

    /// <summary>Whether the place that the hero is in is one that a recent errand sends him to.</summary>
    bool IsErrandPlace
    {
        get
        {
            var names = places.Where(place => place != HomeName).ToList();
            return names.Contains(Here) && Asked.Any(lead => Names(lead, Here, names, SpokenOf(names)));
        }
    }

    /// <summary>Zombies that nothing in the story asks to be left alone.</summary>
    List<Thing> Zombies =>
        [
            .. Noticed(Kind.Enemy)
                .Where(enemy => enemy.Look != "boss" && !shunned.ContainsKey(enemy.Id) && !IsBehindWarnedDoor(enemy)),
        ];

    /// <summary>
    /// Where the story sends him, the hero deals with the zombies in sight before he goes among them for what the room
    /// holds: with a full bar he strikes first, one at a time, from where he stands; hurt, he leaves them and the trip,
    /// to come back fit. Tells whether it did anything.
    /// </summary>
    bool StrikesFirst()
    {
        const float Among = 6;
        if (!IsErrandPlace || Zombies is not [_, ..] zombies)
            return false;
        if (Sight.Hero!.Filled >= FullBar)
        {
            var nearest = zombies.MinBy(DistanceTo)!;
            Note($"strike first at {nearest.Look}");
            Fight(nearest.Id);
            return true;
        }
        if (!Unopened().Any(container => zombies.Any(zombie => Distance(zombie.Floor, container.Floor) < Among)))
            return false;
        Note($"too hurt to go among {zombies.Count} of them at {Sight.Hero.Health:0%}: back another day");
        isBeaten = true;
        return Homeward() || HeadsHome();
    }

    /// <summary>The people and things to talk to that have been seen in this room, and where each was last seen.</summary>
    readonly Dictionary<string, Vector2> peopleSeen = [];

    /// <summary>The people in this room whom a line has named since, and who are to be spoken to before anything else.</summary>
    readonly HashSet<string> sentTo = [];

    void SeePeople()
    {
        foreach (var person in Sight.Things.Where(thing => thing.Kind == Kind.Person))
            peopleSeen[person.Look] = person.Floor;
    }

    /// <summary>
    /// Somebody in the room whom a line has named ("ask Duke first…", as the door turns the hero back) is gone to and
    /// spoken to before anything else, where he was last seen if he is out of sight. Tells whether it did anything.
    /// </summary>
    bool SeesWhoIsNamed()
    {
        const float Near = 2;
        sentTo.RemoveWhere(person => !peopleSeen.ContainsKey(person));
        if (!isOnOwn || sentTo.Count == 0 || Sight.Hero is not { Busy: false })
            return false;
        if (Noticed(Kind.Person).Any(person => person.Clickable && sentTo.Contains(person.Look)))
            return Greet();
        var (look, floor) = peopleSeen.Where(pair => sentTo.Contains(pair.Key)).MinBy(pair => DistanceTo(pair.Value));
        if (DistanceTo(floor) < Near || IsWedged())
        {
            // Not where he was: he will turn up, or not.
            sentTo.Remove(look);
            return false;
        }
        if (!HasChart || !WalkByChart(floor))
            WalkToward(OnScreen(floor));
        return true;
    }

    /// <summary>
    /// Where the story sends him, a zombie that has seen the hero is met in the doorway that he came in by, not among
    /// the others: he goes back there and lets it come, so that one comes at a time and the way out is at his back.
    /// Tells whether he did so rather than go for it.
    /// </summary>
    bool AwaitsAtDoorway(Thing enemy, float distance)
    {
        const float Reach = 1.3f;
        const float InDoorway = 1.5f;
        if (
            !enemy.Alert
            || distance <= Reach
            || enemy.Look == "boss"
            || roomEntry is not { } doorway
            || !IsErrandPlace
            || goneFor.Contains(enemy.Id)
        )
            return false;
        var hero = Sight.Hero!;
        if (awaiting?.Id != enemy.Id)
            awaiting = (enemy.Id, float.MaxValue, hero.Health);
        if (StopsWaitingFor(enemy, hero.Health))
            return false;
        if (DistanceTo(doorway) > InDoorway)
        {
            if (!HasChart || !WalkByChart(doorway))
                WalkToward(OnScreen(doorway));
            return true;
        }
        if (awaiting is { Since: float.MaxValue } arrived)
            awaiting = arrived with { Since = Sight.Seconds };
        LetGo();
        Glance(6);
        return true;
    }

    /// <summary>The zombie waited for in the doorway: since when he has stood there, and his life bar when it began.</summary>
    (int Id, float Since, float Life)? awaiting;

    /// <summary>The zombies in this room that are gone for rather than waited for.</summary>
    readonly HashSet<int> goneFor = [];

    /// <summary>
    /// One that does not come, or that hurts the hero from where it stands while he waits (spitting, or bursting out of
    /// his reach), is gone for: waiting only gives it time. Tells whether he stops waiting.
    /// </summary>
    bool StopsWaitingFor(Thing enemy, float life)
    {
        const float Patience = 3;
        const float Hurt = 0.03f;
        if (awaiting is not { } waiting || life > waiting.Life - Hurt && Sight.Seconds - waiting.Since < Patience)
            return false;
        Note(
            life <= waiting.Life - Hurt
                ? $"the {enemy.Look} hurts him from over there: go for it"
                : $"the {enemy.Look} does not come: go for it"
        );
        goneFor.Add(enemy.Id);
        awaiting = null;
        return true;
    }

    /// <summary>What has been read of the open container: its stacks by where they are drawn, and what was given up.</summary>
    (bool On, Dictionary<(int, int), string> Names, HashSet<(int, int)> Given, bool Done) searching = (
        false,
        [],
        [],
        false
    );

    /// <summary>
    /// A container whose screen opens on a full bag: its stacks are read, and if one of them is what an errand wants,
    /// a single thing of the bag is put into the container in its place, and the wanted thing taken. Tells whether it
    /// clicked.
    /// </summary>
    bool MakesRoomFor(string? view)
    {
        if (view != "SearchView")
        {
            searching = (false, [], [], false);
            return false;
        }
        if (!isOnOwn || searching.Done || !HasLookedAt($"view {Sight.Scenery} {Sight.View}", 0.6f))
            return false;
        float middle = Sight.Window.X / 2;
        var cells = Buttons.Where(cell => cell.Name.All(char.IsAsciiDigit)).ToList();
        var bag = cells.Where(cell => cell.Centre.X > middle).ToList();
        var found = cells.Where(cell => cell.Centre.X < middle && cell.Text.Length > 0).ToList();
        if (!searching.On && (bag.Count == 0 || bag.Any(cell => cell.Text.Length == 0) || found.Count == 0))
        {
            searching.Done = true;
            return false;
        }
        searching.On = true;
        string? Named() => Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_ItemName")?.Text;
        if (found.FirstOrDefault(cell => !searching.Names.ContainsKey(Spot(cell))) is { } unread)
        {
            PickToRead(unread, 0.6f);
            Look();
            searching.Names[Spot(unread)] = Named() ?? "";
            return true;
        }
        var wanted = found.FirstOrDefault(cell =>
            searching.Names.GetValueOrDefault(Spot(cell)) is { } name
            && IsWanted(name)
            && carried?.Contains(name) != true
        );
        if (wanted == null)
        {
            searching.Done = true;
            return false;
        }
        if (bag.All(cell => cell.Text.Length > 0))
        {
            // The smallest stack of the bag goes, unless it is itself wanted.
            // What would not go across (the weapon in hand) is not tried again.
            foreach (
                var cell in bag.Where(cell => !searching.Given.Contains(Spot(cell)))
                    .OrderBy(cell => CountOn(cell) ?? 99)
            )
            {
                searching.Given.Add(Spot(cell));
                PickToRead(cell, 0.6f);
                Look();
                if (IsWanted(Named()))
                    continue;
                Note($"leave the {Named()} here to make room for the {searching.Names[Spot(wanted)]}");
                // A second click on the picked stack moves one of it across.
                Click(cell);
                Pause(0.5f);
                return true;
            }
            searching.Done = true;
            return false;
        }
        string taken = searching.Names[Spot(wanted)];
        Note($"take the {taken}");
        Click(wanted);
        Pause(0.5f);
        Click(wanted);
        Pause(0.5f);
        (carried ??= []).Add(taken);
        searching = (false, [], [], true);
        return true;
    }
}
