namespace Duskhold.Newcomer;

// Out in the town: the map, the rooms and home.
public sealed partial class Newcomer
{
    /// <summary>The walking keys, and the way on the screen that each chord takes the hero.</summary>
    static readonly (Keys[] Keys, Vector2 Way)[] Chords =
    [
        ([Keys.W], new(0, 1)),
        ([Keys.W, Keys.D], new(0.7071f, 0.7071f)),
        ([Keys.D], new(1, 0)),
        ([Keys.S, Keys.D], new(0.7071f, -0.7071f)),
        ([Keys.S], new(0, -1)),
        ([Keys.S, Keys.A], new(-0.7071f, -0.7071f)),
        ([Keys.A], new(-1, 0)),
        ([Keys.W, Keys.A], new(-0.7071f, 0.7071f)),
    ];

    /// <summary>The containers that have been tried, and how often; one that will not empty is left after a while.</summary>
    readonly Dictionary<int, int> tried = [];

    /// <summary>The places of the map that the hero has been to, by their names.</summary>
    readonly HashSet<string> visited = [];

    /// <summary>When the last new container came into sight, or the room was entered.</summary>
    float lastFind;

    /// <summary>The floor a little while ago, to tell whether walking gets anywhere.</summary>
    (Vector2 Floor, float Seconds) lastStand;

    int heading;

    /// <summary>Enemies that could not be got at, and when they were given up.</summary>
    readonly Dictionary<int, float> shunned = [];

    static float Distance(Vector2 from, Vector2 to) => (to - from).Length();

    float DistanceTo(Thing thing) => DistanceTo(thing.Floor);

    float DistanceTo(Vector2 floor) => Sight.Hero is { } hero ? Distance(hero.Floor, floor) : float.MaxValue;

    void LetGo() => hands.Hold();

    /// <summary>Holds the walking keys whose way on the screen is nearest to a way, for a few frames.</summary>
    void Walk(Vector2 way, int frames = 6)
    {
        if (way.LengthSquared() < 1e-6f)
        {
            Glance(frames);
            return;
        }
        var chord = Chords.MaxBy(chord => Vector2.Dot(chord.Way, Vector2.Normalize(way)));
        hands.Hold(chord.Keys);
        hands.Pass(frames);
    }

    /// <summary>Walks toward a point of the screen; when walking gets nowhere, tries a way round.</summary>
    void WalkToward(Vector2 screen)
    {
        const float StuckSeconds = 0.6f;
        var hero = Sight.Hero!;
        var way = screen - hero.Screen;
        if (Sight.Seconds - lastStand.Seconds > StuckSeconds)
        {
            bool isStuck = Distance(lastStand.Floor, hero.Floor) < 0.3f;
            lastStand = (hero.Floor, Sight.Seconds);
            if (isStuck)
            {
                // Round the furniture, to one side or the other.
                var aside = new Vector2(-way.Y, way.X) * (chance.Next(2) * 2 - 1);
                Walk(aside, 24);
                return;
            }
        }
        Walk(way);
    }

    void InRoom()
    {
        if (Sight.Hero is not { } hero || hero.Busy)
        {
            LetGo();
            Glance();
            return;
        }
        WayIn();
        if (IsFleeing && Flee())
            return;
        var enemies = Noticed(Kind.Enemy).ToList();
        // Whoever a line has just named comes first, while nothing is after the hero.
        if (!enemies.Any(enemy => enemy.Alert) && SeesWhoIsNamed())
            return;
        if (!OutlastsBoss() && (GivesUp() || BacksOff()))
            return;
        if (enemies.Where(enemy => enemy.Alert).MinBy(DistanceTo) is { } threat)
        {
            Fight(threat.Id);
            return;
        }
        if (IsFollowing && Follow())
            return;
        if (
            chart == null && Sight.Seconds - lastMapLook > (Button("Btn_Map") != null ? MapPatience : 30)
            || WantsAnotherMapLook
        )
        {
            // A look at the place map shows the rooms, before setting off round them. Its key works where its button
            // is put away, as the controls say.
            LookAtMap();
            return;
        }
        if (FinishesBoss(enemies))
            return;
        // Behind one who leads, a player sneaks past what has not seen him.
        if (
            !IsFollowing
            && IsFit
            && enemies.Where(enemy => !shunned.ContainsKey(enemy.Id)).MinBy(DistanceTo) is { } unaware
            && (DistanceTo(unaware) < 7 || unaware.Look == "boss")
        )
        {
            Note($"creep up on {unaware.Look}");
            Fight(unaware.Id);
            return;
        }
        if (Snacks())
            return;
        if ((IsLate || IsBagFull || isBeaten) && GoesHome())
            return;
        AsksTraderAgain();
        if (Greet())
            return;
        if (OnStoryRoad())
            return;
        if (Unopened().MinBy(DistanceTo) is { } container)
        {
            Open(container);
            return;
        }
        if (Recalled(Kind.Container).MinBy(Heading) is { } recalled)
        {
            GoBackTo(recalled);
            return;
        }
        if (HasChart && lastMapLook == float.MinValue)
        {
            LookAtMap();
            return;
        }
        if (HasChart && ExploreByChart())
            return;
        if (Rummages())
            return;
        // What is left to search in this room comes before its other doors.
        if (HasChart && ToChartedDoor())
            return;
        if (HasChart && Sight.Seconds - lastMapLook > MapFreshness)
        {
            // The story may have opened a way since the map was last looked at.
            LookAtMap();
            return;
        }
        // Doors lead to what has not been seen yet; the one least tried first, as a player goes round.
        var inner = remembered
            .Values.Where(door => door is { Kind: Kind.Door, Look: not "Exit" } && tried.GetValueOrDefault(door.Id) < 3)
            .MinBy(door => (TimesTaken(door.Floor) * 10 + tried.GetValueOrDefault(door.Id)) * 100 + DistanceTo(door));
        // One who leads knows the way; his doors are the ones to take. A room is walked round before it is left
        // for another, until its map has been fitted to it.
        if (inner != null && !IsFollowing && (HasChart || Sight.Seconds - enteredAt > LookRound * 3))
        {
            if (Sight.Things.FirstOrDefault(thing => thing.Id == inner.Id) is { Clickable: true } door)
            {
                Note("go through a door");
                tried[inner.Id] = tried.GetValueOrDefault(inner.Id) + 1;
                TookDoor(inner.Floor);
                lastDoor = (inner.Id, Sight.Seconds);
                LetGo();
                Click(door.Screen);
                WalkThrough(door);
            }
            else
                GoBackTo(inner);
            return;
        }
        LetGo();
        if (
            HasChart
            && (IsDoneHere || IsLate)
            && !Noticed(Kind.Door).Any(door => door.Look == "Exit" && door.Clickable)
        )
        {
            if (NearestExit() is { } way && WalkByChart(way))
                return;
        }
        if (
            Noticed(Kind.Door).FirstOrDefault(door => door.Look == "Exit" && door.Clickable) is { } exit
            && (IsDoneHere || IsLate)
        )
        {
            Note("leave");
            // If the story will not let the hero go yet, there is more to find.
            lastFind = Sight.Seconds;
            if (++leavings % 3 == 0)
            {
                Unbar();
                lastMapLook = float.MinValue;
                if (HasChart)
                    LookCloser();
            }
            Click(exit.Screen);
            Pause(1);
            return;
        }
        Explore();
    }

    /// <summary>
    /// A line since the hero came into this room asked him to come along, and the one who asked has not since been
    /// seen to come after the hero instead.
    /// </summary>
    bool IsFollowing =>
        lines.Skip(Math.Max(roomLines, ledFrom)).Any(line => line.Contains("ollow", StringComparison.Ordinal));

    /// <summary>How many lines had been read when the one to follow was seen to come after the hero.</summary>
    int ledFrom;

    /// <summary>A line since the hero came into this room told him to run for it.</summary>
    bool IsFleeing => lines.Skip(roomLines).Any(line => line.Contains("Run for", StringComparison.Ordinal));

    /// <summary>Makes for the way out without stopping to fight; false when none is known.</summary>
    bool Flee()
    {
        const float Again = 2;
        if (Noticed(Kind.Door).FirstOrDefault(door => door.Look == "Exit" && door.Clickable) is { } exit)
        {
            if (Sight.Seconds - lastFlight < Again)
            {
                Glance();
                return true;
            }
            Note("run for the way out");
            lastFlight = Sight.Seconds;
            LetGo();
            Click(exit.Screen);
            return true;
        }
        if (chart == null && Sight.Seconds - lastMapLook > MapPatience)
        {
            LookAtMap();
            return true;
        }
        return HasChart && NearestExit() is { } way && WalkByChart(way);
    }

    float lastFlight = float.MinValue;

    /// <summary>How many lines had been read when the hero came into the room.</summary>
    int roomLines;

    /// <summary>Where the one to follow was last seen.</summary>
    Vector2? lastGuide;

    /// <summary>Keeps up with the one who leads, or makes for where he was last seen; false when there is no one to follow.</summary>
    bool Follow()
    {
        const float Close = 2.5f;
        if (Noticed(Kind.Person).MinBy(DistanceTo) is { } guide)
        {
            if (ComesAfter(guide, Close) || StaysPut(guide, Close))
                return false;
            lastGuide = guide.Floor;
            if (DistanceTo(guide) <= Close)
                return false;
            WalkToward(guide.Screen);
            return true;
        }
        if (lastGuide is not { } last || Distance(Sight.Hero!.Floor, last) < Close || IsWedged())
        {
            lastGuide = null;
            return false;
        }
        WalkToward(OnScreen(last));
        return true;
    }

    /// <summary>Where the one to follow stood when the hero was last seen to come up to him there, and since when.</summary>
    (Vector2 Floor, float Since)? guideStill;

    /// <summary>
    /// The one who asked to be followed has stood in one spot for a long while with the hero beside him: he is waiting for
    /// the hero to go on, not leading. Tells whether that has now been seen.
    /// </summary>
    bool StaysPut(Thing guide, float close)
    {
        const float LongWait = 20;
        const float Beside = 2;
        const float Spot = 1;
        if (DistanceTo(guide) > close * Beside)
            return false;
        if (guideStill is not { } still || Distance(still.Floor, guide.Floor) > Spot)
        {
            guideStill = (guide.Floor, Sight.Seconds);
            return false;
        }
        if (Sight.Seconds - still.Since < LongWait)
            return false;
        Note($"{guide.Look} stays where he is: the hero finds the way on by himself");
        (ledFrom, guideStill) = (lines.Count, null);
        return true;
    }

    /// <summary>Where the one to follow stood at the last look that was taken of him, and when.</summary>
    (Vector2 Floor, float Seconds)? guideWas;

    /// <summary>How far the one to follow has come toward the hero, on the whole, while the hero was away from him.</summary>
    float comingAfter;

    /// <summary>The hero has been close to the one to follow since he was asked to.</summary>
    bool caughtUp;

    /// <summary>
    /// The one who asked to be followed keeps coming after the hero, rather than going on ahead or waiting for him: he
    /// keeps the hero company, and the hero is to find the way himself. Tells whether that has now been seen.
    /// </summary>
    bool ComesAfter(Thing guide, float close)
    {
        const float Every = 1;
        const float Enough = 6;
        // One who leads waits for the hero now and then; only after the hero has caught up with him does his coming
        // nearer tell anything.
        caughtUp |= DistanceTo(guide) <= close;
        if (guideWas is { } was && Sight.Seconds - was.Seconds < Every)
            return false;
        var hero = Sight.Hero!.Floor;
        if (
            caughtUp
            && guideWas is { } before
            && Sight.Seconds - before.Seconds < 3 * Every
            && DistanceTo(guide) > close
        )
        {
            var toHero = hero - before.Floor;
            if (toHero.LengthSquared() > 0)
                comingAfter = Math.Max(
                    0,
                    comingAfter + Vector2.Dot(guide.Floor - before.Floor, Vector2.Normalize(toHero))
                );
        }
        guideWas = (guide.Floor, Sight.Seconds);
        if (comingAfter < Enough)
            return false;
        Note($"{guide.Look} comes after him: he leads the way");
        (ledFrom, comingAfter, guideWas, caughtUp) = (lines.Count, 0, null, false);
        return true;
    }

    /// <summary>All of the room has been seen, or nothing new has turned up for a while.</summary>
    bool IsDoneHere => HasChart || Sight.Seconds - lastFind > 40;

    /// <summary>When the place map was last opened, and how long before it is tried again if it did not open.</summary>
    float lastMapLook = float.MinValue;

    const float MapPatience = 5;

    /// <summary>How long a look at the map is trusted, once the room seems to have been seen.</summary>
    const float MapFreshness = 30;

    /// <summary>How often the hero has made for the exit in this room.</summary>
    int leavings;

    void LookAtMap()
    {
        Note("look at the map");
        lastMapLook = Sight.Seconds;
        LetGo();
        hands.Press(Keys.M);
        Pause(0.4f);
    }

    IEnumerable<Thing> Unopened() =>
        Noticed(Kind.Container)
            .Where(container => container.Clickable && tried.GetValueOrDefault(container.Id) < Tries);

    /// <summary>A container whose icon is still there after this many goes is given up.</summary>
    const int Tries = 4;

    /// <summary>The door last gone for, and when: a line straight after it is the story saying no.</summary>
    (int Id, float Seconds) lastDoor = (-1, float.MinValue);

    /// <summary>Waits for the hero to get to a door and open it, and walks on past it.</summary>
    void WalkThrough(Thing door)
    {
        const float OnwardSeconds = 1.2f;
        for (int glance = 0; glance < 100 && Look() is { View: null, Hero.Busy: true }; glance++)
            Glance(6);
        if (Sight is not { View: null, Hero: { } hero })
            return;
        var onward = door.Screen - hero.Screen;
        for (float end = Sight.Seconds + OnwardSeconds; Look() is { View: null } && Sight.Seconds < end; )
            Walk(onward);
        LetGo();
    }

    /// <summary>The story has turned the hero back from the door that he last went for.</summary>
    void TurnedBack()
    {
        const float Soon = 6;
        if (Sight.Seconds - lastDoor.Seconds < Soon)
            tried[lastDoor.Id] = 3;
    }

    /// <summary>The remembered things of a kind that there is still a reason to go to.</summary>
    IEnumerable<Thing> Recalled(Kind kind) =>
        remembered.Values.Where(thing => thing.Kind == kind && tried.GetValueOrDefault(thing.Id) < Tries);

    /// <summary>
    /// How far off a remembered thing is, for choosing which to go back to: the one already set out for counts as nearer,
    /// so that two about as far off are not made for by turns, and neither reached.
    /// </summary>
    float Heading(Thing thing)
    {
        const float Keeping = 3;
        return DistanceTo(thing) - (thing.Id == approach.Id ? Keeping : 0);
    }

    /// <summary>
    /// Walks toward where something was seen; if it is not there on arrival, or if the hero gets no nearer to it however
    /// he walks, forgets it.
    /// </summary>
    void GoBackTo(Thing thing)
    {
        const float Near = 3;
        if (
            DistanceTo(thing) < Near && !Sight.Things.Any(each => each.Id == thing.Id)
            || IsWedged()
            || GetsNoNearer(thing)
        )
        {
            // It is not where it was seen, or there is no getting to it from here.
            remembered.Remove(thing.Id);
            tried[thing.Id] = tried.GetValueOrDefault(thing.Id) + 1;
            wedge = (Sight.Hero!.Floor, Sight.Seconds);
            return;
        }
        if (!HasChart || !WalkByChart(thing.Floor))
            WalkToward(OnScreen(thing.Floor));
    }

    /// <summary>
    /// What the hero last went back to, the nearest that he has come to it, when he came nearer last, and when he last
    /// walked toward it: going back again after doing something else begins afresh.
    /// </summary>
    (int Id, float Distance, float Seconds, float Last) approach = (-1, float.MaxValue, float.MinValue, float.MinValue);

    /// <summary>
    /// The hero has come no nearer to something for a good while: a way round a wall may take him off at first, but not
    /// for so long. Shuffling to and fro at a snag does not count as getting anywhere.
    /// </summary>
    bool GetsNoNearer(Thing thing)
    {
        const float Patience = 20;
        const float Nearer = 1;
        const float Aside = 2;
        float distance = DistanceTo(thing);
        if (approach.Id != thing.Id || distance < approach.Distance - Nearer || Sight.Seconds - approach.Last > Aside)
            approach = (thing.Id, distance, Sight.Seconds, Sight.Seconds);
        approach.Last = Sight.Seconds;
        if (Sight.Seconds - approach.Seconds < Patience)
            return false;
        Note($"get no nearer to {thing.Look}");
        approach.Id = -1;
        return true;
    }

    /// <summary>The container last gone to, to be opened.</summary>
    int opened = -1;

    /// <summary>The open container's screen showed it empty as it was closed: there is nothing to come back to it for.</summary>
    void Emptied()
    {
        if (opened < 0)
            return;
        tried[opened] = Tries;
        remembered.Remove(opened);
        opened = -1;
    }

    void Open(Thing container)
    {
        Note($"open {container.Look}");
        LetGo();
        Unbar();
        tried[container.Id] = tried.GetValueOrDefault(container.Id) + 1;
        remembered.Remove(container.Id);
        opened = container.Id;
        lastFind = Sight.Seconds;
        Click(container.Screen);
        // The hero walks there by himself, and the container's screen opens.
        for (int glance = 0; glance < 200 && Look() is { View: null, Hero.Busy: true }; glance++)
            Glance(6);
    }

    /// <summary>Wanders, keeping a heading for a while, and turning toward where the hero has been least.</summary>
    void Explore()
    {
        const float Lookahead = 4;
        var hero = Sight.Hero!;
        if (IsWedged())
        {
            Shove();
            return;
        }
        if (Sight.Seconds - lastStand.Seconds > 1)
        {
            bool isStuck = Distance(lastStand.Floor, hero.Floor) < 0.5f;
            // What the hero walked into counts as well trodden: there is nothing that way.
            if (isStuck)
                trodden[Cell(hero.Floor + OnFloor(Chords[heading].Way) * 2)] = Trodden(hero.Floor) + 20;
            if (isStuck || chance.Next(3) == 0)
                heading = Enumerable
                    .Range(0, Chords.Length)
                    .Where(way => !isStuck || way != heading)
                    .MinBy(way => Trodden(hero.Floor + OnFloor(Chords[way].Way) * Lookahead) + chance.NextSingle());
            lastStand = (hero.Floor, Sight.Seconds);
        }
        hands.Hold(Chords[heading].Keys);
        hands.Pass(8);
    }

    /// <summary>Caught in a corner: a good shove in any direction but the one that got him there.</summary>
    void Shove()
    {
        heading = (heading + 2 + chance.Next(5)) % Chords.Length;
        hands.Hold(Chords[heading].Keys);
        hands.Pass(90);
        if (Look().Hero is { } shoved)
            (wedge, lastStand) = ((shoved.Floor, Sight.Seconds), (shoved.Floor, Sight.Seconds));
    }

    /// <summary>Goes for an enemy and strikes until it is down or out of sight.</summary>
    void Fight(int id)
    {
        const float Reach = 1.3f;
        const float MostSeconds = 40;
        const float GiveUpSeconds = 5;
        float end = Sight.Seconds + MostSeconds;
        bool locked = false;
        (float Distance, float Seconds) closest = (float.MaxValue, Sight.Seconds);
        // Going round: not yet, under way, or given up where walls or furniture leave no way round.
        (bool On, bool Barred) round = (false, false);
        while (Sight.Seconds < end)
        {
            Look();
            if (Sight.View != null || Sight.Scenery != Scenery.Room || Sight.Hero is not { } hero)
                break;
            if (Sight.Things.FirstOrDefault(thing => thing.Id == id) is not { } enemy)
                break;
            // Nearly beaten, he runs for it rather than trade one more blow.
            if ((IsSpent && KnowsWayOut || CanBackOff && FightTurnsBad()) && !OutlastsBoss())
                break;
            float distance = DistanceTo(enemy);
            var aside = round.Barred ? null : WayRoundTo(enemy, hero);
            // Going round one to its back brings him no nearer to it for a while: what is left of the way round counts.
            float progress = aside != null ? RoundLeft(enemy, hero) : distance;
            if (progress < closest.Distance - 0.5f)
                closest = (progress, Sight.Seconds);
            else if (aside != null && Sight.Seconds - closest.Seconds > GiveUpSeconds / 2)
            {
                // No way round: straight at it, as though it had its back to him.
                round.Barred = true;
                closest = (distance, Sight.Seconds);
                continue;
            }
            else if (Sight.Seconds - closest.Seconds > GiveUpSeconds && distance > Reach && enemy.Look != "boss")
            {
                // There is no way to it from here.
                Note($"give up on {enemy.Look}");
                shunned[id] = Sight.Seconds;
                break;
            }
            if (!locked && enemy.Clickable && enemy.Alert)
            {
                LetGo();
                Click(enemy.Screen);
                locked = true;
                continue;
            }
            if (Dodges(enemy) || AwaitsAtDoorway(enemy, distance))
                continue;
            if (aside is { } spot)
            {
                if (!round.On)
                    Note($"go round the {enemy.Look}, to strike it in the back");
                round.On = true;
                if (!HasChart || !WalkByChart(spot))
                    WalkToward(OnScreen(spot));
                continue;
            }
            if (distance > Reach)
            {
                WalkToward(enemy.Screen);
                continue;
            }
            LetGo();
            hands.Press(Keys.Space);
            Pause(0.2f + 0.15f * chance.NextSingle());
        }
        LetGo();
    }

    /// <summary>
    /// One that has not seen the hero and does not have its back to him is gone round, wide of what it faces, to be
    /// struck in the back, where a blow does several times the harm: the next spot on the way round. None once he is
    /// behind it, or when it has turned on him.
    /// </summary>
    static Vector2? WayRoundTo(Thing enemy, Body hero)
    {
        // He keeps this far from it on the way round, further off than it sees well, whatever the walk cuts off.
        const float Wide = 3.5f;
        const float Far = 4.5f;
        // A turn of this much at a time round it keeps him near the circle.
        const float Turn = 1;
        if (enemy.Alert || enemy.Facing == default || enemy.Look == "boss")
            return null;
        var from = hero.Floor - enemy.Floor;
        float away = from.Length();
        if (away < 1e-3f || Vector2.Dot(from, enemy.Facing) < -0.3f * away)
            return null;
        // Round the side that he is on already.
        var side = new Vector2(-enemy.Facing.Y, enemy.Facing.X);
        float turn = Vector2.Dot(from, side) >= 0 ? Turn : -Turn;
        var heading = from / away;
        var round = new Vector2(
            heading.X * MathF.Cos(turn) - heading.Y * MathF.Sin(turn),
            heading.X * MathF.Sin(turn) + heading.Y * MathF.Cos(turn)
        );
        return enemy.Floor + round * Math.Max(Math.Min(away, Far), Wide);
    }

    /// <summary>How far the hero has yet to go round a zombie to its back, along the circle, in metres.</summary>
    static float RoundLeft(Thing enemy, Body hero)
    {
        var from = hero.Floor - enemy.Floor;
        float away = Math.Max(from.Length(), 1e-3f);
        float turn = MathF.Acos(Math.Clamp(Vector2.Dot(from / away, -enemy.Facing), -1, 1));
        return away * turn;
    }

    /// <summary>The place that the hero set out for last, and how many lines had been read by then.</summary>
    (string? Place, int Lines) lastTrip;

    /// <summary>
    /// Goes where the lines read since the last trip send the hero, the latest first; else home; else somewhere new.
    /// </summary>
    void OnMap()
    {
        LetGo();
        if (LooksInBag())
            return;
        // The markers of places all look alike, and each has its name under it.
        var spots = Buttons.Where(widget => widget.Text.Length > 0 && widget.Name.All(char.IsAsciiDigit)).ToList();
        places.UnionWith(spots.Select(spot => spot.Text));
        if (isOnOwn)
            // A spot not yet searched shows a question mark, and no name.
            spots.AddRange(Buttons.Where(widget => widget.Text.Length == 0 && widget.Name.All(char.IsAsciiDigit)));
        LeavesOutOfReach(spots);
        LeavesTooLate(spots);
        if (spots.Count == 0 && Button("Panel_Info") is { } popup)
        {
            // A slip of the hand opened the popup of a ring or an effect, which covers the map: a click closes it.
            Note("close the popup over the map");
            Click(popup);
            return;
        }
        if (spots.Count == 0 || isOnOwn && !HasLookedAt($"view {Sight.Scenery} {Sight.View}", MapGlance))
        {
            Glance();
            return;
        }
        var told = lines
            .Skip(lastTrip.Lines)
            .Reverse()
            .Select(line => spots.FirstOrDefault(spot => line.Contains(spot.Text, StringComparison.OrdinalIgnoreCase)))
            .FirstOrDefault(spot => spot != null && spot.Text != lastTrip.Place);
        var home = spots.FirstOrDefault(spot => spot.Text == HomeName);
        var goal =
            Outing(spots, home)
            ?? told
            ?? (lastTrip.Place != HomeName ? home : null)
            ?? spots.Where(spot => !visited.Contains(spot.Text)).MinBy(_ => chance.Next())
            ?? spots[chance.Next(spots.Count)];
        Note($"go to {goal.Text}");
        clicked = Known(goal);
        SetsOutFor(goal, spots);
        lastTrip = (goal.Text, lines.Count);
        visited.Add(goal.Text);
        lastFind = Sight.Seconds;
        Click(goal);
    }

    /// <summary>What the map calls the hero's home.</summary>
    const string HomeName = "Home";

    /// <summary>Uses the building whose icon the story shows; with none shown, looks round, and goes out when told to.</summary>
    void AtHome()
    {
        if (FetchesFromLocker())
            return;
        if (airdropAskedAt != null && EmptiesCrate())
            return;
        if (KeepsHouse())
            return;
        if (Sight.Hero is not { } hero || hero.Busy)
        {
            LetGo();
            Glance();
            return;
        }
        if (Noticed(Kind.Building).FirstOrDefault(building => building.Clickable) is { } building)
        {
            LetGo();
            Note($"use {building.Look}");
            Click(building.Screen);
            for (int glance = 0; glance < 200 && Look() is { View: null, Hero.Busy: true }; glance++)
                Glance(6);
            return;
        }
        if (IsToldToGo && Button("Btn_Door") is { } door)
        {
            LetGo();
            Note("go out");
            Click(door);
            return;
        }
        GoRoundHome();
    }

    /// <summary>Goes round the places at home where things were done before, the longest unvisited first.</summary>
    void GoRoundHome()
    {
        const float Near = 1.5f;
        var hero = Sight.Hero!;
        if (homeSpots.Count == 0)
        {
            Explore();
            return;
        }
        const float GivesUpAfter = 20;
        int next = Enumerable.Range(0, homeSpots.Count).MinBy(spot => homeSpots[spot].Seconds);
        if (next != homeGoal.Spot)
            homeGoal = (next, Sight.Seconds);
        if (Distance(hero.Floor, homeSpots[next].Floor) < Near)
        {
            homeSpots[next] = (homeSpots[next].Floor, Sight.Seconds);
            Glance();
            return;
        }
        // A place that the hero cannot get to, however he goes at it, is given up as a person would.
        if (Sight.Seconds - homeGoal.Since > GivesUpAfter || (Sight.Seconds - lastStand.Seconds > 0.6f && IsWedged()))
        {
            // Something stands in the way there: a shove elsewhere, and on to the next place.
            homeSpots[next] = (homeSpots[next].Floor, Sight.Seconds);
            Explore();
            return;
        }
        WalkHomeTo(homeSpots[next].Floor);
    }

    /// <summary>The place at home that the hero is making for, and since when.</summary>
    (int Spot, float Since) homeGoal = (-1, 0);

    /// <summary>The ways walked at home. Home does not move: they are kept from one day to the next.</summary>
    readonly Footpaths homePaths = new();

    /// <summary>
    /// The place at home that the hero walks to, how near he has come to it and when he last came nearer, the way walked
    /// before that he takes there, if walking straight at it got him nowhere, and when he last walked toward it.
    /// </summary>
    (Vector2 Goal, float Nearest, float Since, List<Vector2> Way, float Last) homeward = (
        new(float.MaxValue),
        0,
        0,
        [],
        0
    );

    /// <summary>The places, since he came home, for which taking a way walked before has been put down.</summary>
    readonly HashSet<(int, int)> waysNoted = [];

    /// <summary>
    /// Walks toward a place at home. When walking straight at it gets him no nearer for a while, as at a wall with the
    /// place behind it, he goes by the way that he once walked there, as a player remembers the way in.
    /// </summary>
    void WalkHomeTo(Vector2 floor)
    {
        const float Patience = 3;
        const float Nearer = 0.5f;
        const float Reach = 2;
        const float Passed = 0.6f;
        var hero = Sight.Hero!.Floor;
        float distance = Distance(hero, floor);
        // Another place, or the same one later on after other things, is walked at afresh.
        if (Distance(homeward.Goal, floor) > 1 || Sight.Seconds - homeward.Last > Patience)
            homeward = (floor, distance, Sight.Seconds, [], Sight.Seconds);
        homeward.Last = Sight.Seconds;
        var way = homeward.Way;
        if (way.Count > 0)
        {
            // Along the way, each spot passed is headway; none for a while, and the way is given up.
            for (; way.Count > 0 && Distance(hero, way[0]) < Passed; way.RemoveAt(0))
                homeward.Since = Sight.Seconds;
            if (way.Count > 0 && Sight.Seconds - homeward.Since < Patience)
            {
                WalkToward(OnScreen(way[0]));
                return;
            }
            way.Clear();
            (homeward.Nearest, homeward.Since) = (distance, Sight.Seconds);
        }
        if (distance < homeward.Nearest - Nearer)
            (homeward.Nearest, homeward.Since) = (distance, Sight.Seconds);
        else if (Sight.Seconds - homeward.Since > Patience)
        {
            homeward.Since = Sight.Seconds;
            if (homePaths.Way(floor, Reach) is [_, ..] walked)
            {
                // Put down once for each place while he is home: taking the same way again and again is no new deed.
                if (waysNoted.Add(Cell(floor)))
                    Note("no nearer: go the way he walked there before");
                homeward.Way = walked;
                WalkToward(OnScreen(walked[0]));
                return;
            }
        }
        WalkToward(OnScreen(floor));
    }

    /// <summary>The hero has not got anywhere for a while, though walking.</summary>
    bool IsWedged()
    {
        const float Seconds = 4;
        if (Distance(wedge.Floor, Sight.Hero!.Floor) > 1 || wedge.Seconds > Sight.Seconds)
            wedge = (Sight.Hero.Floor, Sight.Seconds);
        return Sight.Seconds - wedge.Seconds > Seconds;
    }

    (Vector2 Floor, float Seconds) wedge;

    /// <summary>A line since the last trip names another place of the map.</summary>
    bool IsToldToGo =>
        lines
            .Skip(lastTrip.Lines)
            .Any(line =>
                places.Any(place => line.Contains(place, StringComparison.OrdinalIgnoreCase) && place != HomeName)
            );

    /// <summary>The names of the places that the map has shown.</summary>
    readonly HashSet<string> places = [];
}
