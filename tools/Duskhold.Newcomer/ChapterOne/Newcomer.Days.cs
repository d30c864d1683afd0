using System.Text.RegularExpressions;

namespace Duskhold.Newcomer;

// The free days after the first nights: the clock on the HUD, sleep, meals from the locker, and the journal's errands
// read before setting out.
public sealed partial class Newcomer
{
    /// <summary>Below this the satiety ring calls for a meal.</summary>
    const float Peckish = 0.6f;

    /// <summary>A meal goes on until the ring is this full.</summary>
    const float Fed = 0.85f;

    /// <summary>Below this the satiety ring means that the next night may be the last.</summary>
    const float Starving = 0.15f;

    /// <summary>Below this the energy ring calls for a sleep, whatever the hour.</summary>
    const float Weary = 0.3f;

    /// <summary>After this hour a trip would not be back before dark; before six the night is still out there.</summary>
    const int LatestStart = 13 * 60;

    /// <summary>Until this hour an afternoon still has time for a short trip to a place known to hold more.</summary>
    const int LastOuting = 14 * 60 + 30;

    /// <summary>The hour until which the hero would set out, as he last reckoned it at home: later when starving.</summary>
    int lastSetOff = LastOuting;

    const int Dawn = 6 * 60;

    /// <summary>Seconds on the player's watch before a locker that had nothing to eat is looked through again.</summary>
    const float MealsApart = 20;

    /// <summary>Out of doors, the hero turns for home at this hour.</summary>
    const int HomeTime = 16 * 60;

    static readonly Regex ClockFace = new(@"^(\d{1,2}):(\d\d)$", RegexOptions.CultureInvariant);

    /// <summary>The HUD has once shown the day and the way out at home: the prologue's guided evenings are over.</summary>
    bool isOnOwn;

    /// <summary>What the hero set out to do at home, until it is done or the screen for it is closed.</summary>
    Chore chore;

    /// <summary>The day (as the HUD numbers it) whose journal has been read.</summary>
    string? journalRead;

    /// <summary>The latest journal entries, the newest last.</summary>
    readonly HashSet<string> journal = [];

    /// <summary>When a meal was last looked for, on the player's watch, so that an empty locker is not searched in a loop.</summary>
    float lastMeal = float.MinValue;

    enum Chore
    {
        None,
        Eat,
        Sleep,
        Read,
        Store,
        Pack,
        Heal,
        Mend,
        Learn,
        Build,
        Cook,
        Listen,
        Arm,
        ArmLearn,
    }

    /// <summary>The time of day that the HUD's clock shows, in minutes, when it is shown.</summary>
    int? TimeOfDay =>
        Sight
            .Widgets.Select(widget => ClockFace.Match(widget.Text))
            .Where(match => match.Success)
            .Select(match => (int?)(int.Parse(match.Groups[1].Value) * 60 + int.Parse(match.Groups[2].Value)))
            .FirstOrDefault();

    /// <summary>The day that the HUD shows, as written.</summary>
    string? DayShown =>
        Sight.Widgets.FirstOrDefault(widget => widget.Text.StartsWith("Day ", StringComparison.Ordinal))?.Text;

    float Ring(string name) => Sight.Hero?.Gauges.GetValueOrDefault(name, 1) ?? 1;

    /// <summary>Sees whether the hero has been left to himself at home, and if so keeps house. Tells whether it did.</summary>
    bool KeepsHouse()
    {
        var buildings = Noticed(Kind.Building).ToList();
        foreach (var building in buildings)
            homeIcons[building.Look] = building.Floor;
        isOnOwn |= DayShown != null && Sight.Widgets.Any(widget => widget.Name == "Btn_Door");
        if (isOnOwn && Sight.Hero is { Busy: true } && Sight.View == null)
        {
            // Walking up to something that he cannot reach: a step away gives up on it.
            if (Sight.Seconds - busySince > StuckBusy)
            {
                Note("step away");
                Walk(new(0, -1), 30);
                LetGo();
                busySince = Sight.Seconds;
            }
            return true;
        }
        busySince = Sight.Seconds;
        if (!isOnOwn || Sight.Hero is not { Busy: false })
            return false;
        HealsAtHome();
        ComesHome();
        LetGo();
        int now = TimeOfDay ?? Dawn;
        // With nothing left to eat at home, a short trip in the afternoon beats starving in bed.
        bool isStarving = Ring("Bellyfull") < Starving && Sight.Seconds - lastMeal < MealsApart * 3;
        lastSetOff = isStarving ? HomeTime - 60 : LastOuting;
        bool isLate = now >= lastSetOff || now < Dawn;
        // A night's sleep costs a meal: eat first, as well as when hungry.
        float hunger = isLate ? Fed - 0.05f : Peckish;
        bool isSeenTo =
            // Of a hungry evening, what is raw is cooked first, so that it is not eaten raw.
            isLate && hasBrazier && Ring("Bellyfull") < hunger && Cooks(buildings)
            || Ring("Bellyfull") < hunger
                && Sight.Seconds - lastMeal > MealsApart
                && Use(buildings, "LockerView", Chore.Eat)
            || CallsAirdrop()
            // The fence is mended before the night, while the materials are at home.
            || MendsFence(buildings)
            // A weapon fit for the hospital is made before the evening's cooking, while the bench is free.
            || isLate && Arms(buildings)
            // Of an evening, what would make him ill raw is cooked, if he can.
            || isLate && Cooks(buildings)
            || isLate && CheersUp(buildings)
            || (isLate || Ring("Energy") < Weary) && !WouldStarveAsleep && Use(buildings, "ChooseBedView", Chore.Sleep);
        if (isSeenTo || SeesToAilments())
            return true;
        // What was gathered goes into the locker before setting out again, so that the bag has room for more.
        if (!hasStored && !isLate && homeIcons.ContainsKey("LockerView") && Use(buildings, "LockerView", Chore.Store))
            return true;
        if (hasStored && !isPacked && WantsTrade && now < LatestTrade - 120 && Use(buildings, "LockerView", Chore.Pack))
            return true;
        if (journalRead != DayShown && Button("Btn_Note") is { } book)
        {
            Note("read the journal");
            chore = Chore.Read;
            journalRead = DayShown;
            Click(book);
        }
        // Nobody goes out again before he has looked round the room that he has just come back to.
        else if (
            !isLate
            && Button("Btn_Door") is { } door
            && !Sight.Things.Any(thing => thing.Kind == Kind.Building && !Noticed(thing))
        )
        {
            Note(
                $"set out at {now / 60}:{now % 60:00}, "
                    + string.Join(" ", Sight.Hero!.Gauges.Select(ring => $"{ring.Key} {ring.Value:0.00}"))
            );
            hasStored = false;
            Click(door);
        }
        else
            Glance();
        return true;
    }

    /// <summary>Counts a setting-off for a chore today. Tells whether it has not been set off for too often today.</summary>
    bool TriesOnce(ref (string? Day, int Times) tries, int most)
    {
        if (tries.Day != Today)
            tries = (Today, 0);
        return ++tries.Times <= most;
    }

    /// <summary>The bag has been emptied of what was gathered since the hero last set out.</summary>
    bool hasStored;

    /// <summary>Since when the hero has been busy without anything coming of it.</summary>
    float busySince;

    const float StuckBusy = 8;

    /// <summary>Where each of the home's buildings was seen, by its icon.</summary>
    readonly Dictionary<string, Vector2> homeIcons = [];

    /// <summary>Goes to the building with an icon, walking to where it was seen, or looking round for it.</summary>
    bool Use(List<Thing> buildings, string look, Chore purpose)
    {
        if (buildings.FirstOrDefault(building => building.Look == look && building.Clickable) is not { } building)
        {
            // What has not been seen yet is likely to stand with what has: indoors.
            // The game walks the hero to an icon that is clicked, round whatever stands in the way.
            if (
                buildings
                    .Where(other => other.Clickable && other.Look.EndsWith("View") && DistanceTo(other) > 2.5f)
                    .ToList()
                is [_, ..] inSight
            )
            {
                var other = inSight.MinBy(DistanceTo)!;
                Note($"go by the {other.Look}");
                Click(other.Screen);
                for (int glance = 0; glance < 200 && Look() is { View: null, Hero.Busy: true }; glance++)
                    Glance(6);
            }
            else if (homeIcons.TryGetValue(look, out var seen) && DistanceTo(seen) > 1.5f)
                WalkHomeTo(seen);
            else if (homeIcons.Values.Where(other => DistanceTo(other) > 2.5f).ToList() is [_, ..] others)
                WalkHomeTo(others.MinBy(DistanceTo));
            else
                Explore();
            return true;
        }
        Note($"go to the {look} to {purpose.ToString().ToLowerInvariant()}");
        chore = purpose;
        Click(building.Screen);
        for (int glance = 0; glance < 200 && Look() is { View: null, Hero.Busy: true }; glance++)
            Glance(6);
        return true;
    }

    /// <summary>The screens of keeping house. Tells whether it took care of the one on top.</summary>
    bool KeepsHouseIn(string? view)
    {
        if (view != "ShopView" && haggling.Offered > 0)
            Traded();
        isToldOnMap |= view == "DialogView" && Sight.Scenery == Scenery.Map;
        hasTalkedHere |= view == "DialogView";
        if (view is "DeadView")
            Died();
        if (view == "SearchView" && isOnOwn)
        {
            // The bag is read while the game's own search screen goes on as usual.
            CheckBag();
            return false;
        }
        Action? task = (view, chore) switch
        {
            ("ShopView", _) when WantsTrade => Haggle,
            ("LockerView" or "BagView" or "PlayerInfoView", Chore.Eat) => Eat,
            ("LockerView", Chore.Pack) => Pack,
            ("LockerView", Chore.Store) => StoreGatherings,
            ("ChooseBedView", Chore.Sleep) => GoToBed,
            ("MakeView", Chore.Mend) => Mend,
            ("LearnView", Chore.Learn) => Study,
            ("MakeView", Chore.Build) => Build,
            ("MakeView", Chore.Arm) => MakeWeapon,
            ("LearnView", Chore.ArmLearn) => StudyWeapon,
            ("ChooseBurningView", Chore.Cook) => Light,
            ("BrazierView", Chore.Cook) => CookRaw,
            ("PlayerInfoView", Chore.Heal) => Treat,
            ("RadioView", Chore.Listen) => Listen,
            ("PlayerInfoView", Chore.Read) => ReadJournal,
            ("FileInfoView", _) when isOnOwn => ReadDocument,
            _ => null,
        };
        task?.Invoke();
        return task != null;
    }

    void GoToBed()
    {
        // The bed's buttons take a moment to be seen.
        var sleep = Button("Btn_SleepThroughTheNight") ?? Button("Btn_Sleep");
        if (sleep == null && !HasLookedAt($"view {Sight.Scenery} {Sight.View}", 3))
        {
            Glance();
            return;
        }
        chore = Chore.None;
        Press(sleep);
    }

    /// <summary>Glances spent waiting for the eat button to be taken in.</summary>
    int waited;

    /// <summary>The cells of the locker already looked at during this meal.</summary>
    readonly HashSet<(int, int)> tasted = [];

    /// <summary>The cell last clicked in the locker's screen: on which side, and where.</summary>
    (bool InBag, Vector2 At)? picked;

    /// <summary>What a description says of food that goes bad: how long it keeps.</summary>
    const string Perishes = "Keeps ";

    /// <summary>The first food of this meal that does not go bad, left while the rest was read; and whether it is
    /// being gone back to.</summary>
    (bool InBag, Vector2 At)? lasting;

    bool isBackToLasting;

    /// <summary>The picked stack of the locker has been moved into the bag once already, and when.</summary>
    bool moved;

    float movedAt;

    /// <summary>
    /// Picks out food by what its description says, and eats it until fed. Only what is in the bag can be eaten, so food
    /// in the locker is first clicked over into the bag, one at a time.
    /// </summary>
    void Eat()
    {
        // The bag is emptied of what was gathered first, or there is no room in it for food.
        // What was packed to trade with stays in the bag.
        if (Button("Btn_PutinQuickly") is { } store && !tasted.Contains((-2, -2)) && !isPacked)
        {
            tasted.Add((-2, -2));
            Note("store what was gathered");
            (hasStored, isBagFull, isPacked) = (true, false, false);
            Click(store);
            Pause(0.5f);
            return;
        }
        // Room is made before the food is looked through; what is then taken out to eat is not put back.
        if (!tasted.Contains((-3, -3)) && MakesRoom())
            return;
        tasted.Add((-3, -3));
        if (Button("Tab_Food") is { } food && !tasted.Contains((-1, -1)))
        {
            tasted.Add((-1, -1));
            Click(food);
            return;
        }
        string about = Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_ItemInfo")?.Text ?? "";
        SeesFood(
            Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_ItemName")?.Text ?? "",
            about,
            picked is { At: var shown } && Buttons.FirstOrDefault(cell => Distance(cell.Centre, shown) < 5) is { } stack
                ? CountOn(stack) ?? 1
                : 1
        );
        bool isFood = about.Contains("Satiety +", StringComparison.Ordinal) && !about.Contains("Health -");
        // What would spill over the top of the ring is wasted: such a meal waits until it fits, unless he is starving.
        float ring = Ring("Bellyfull");
        isFood &= SatietyIn(about) is not { } gain || ring + gain / 100f <= 1.02f || ring < Peckish - 0.2f;
        // Raw food may make him ill: it is for when nothing better is left. What has gone bad, and says so by the gloom
        // that it brings, is not eaten at all.
        isFood &= !about.Contains("May sicken", StringComparison.Ordinal) || ring < Starving + 0.1f;
        isFood &= MoodIn(about) is not <= Sickening;
        // At home with a brazier, what it cooks waits for it, unless the hero is starving.
        isFood &= !WaitsForTheFire(Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_ItemName")?.Text ?? "");
        bool isHungry = ring < Fed;
        // The locker's own shelves are left of the backpack's heading, and its cells are numbered; the bag alone has
        // no such heading, and all of its cells are the bag's.
        float backpack = Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_Bag")?.Centre.X ?? float.MinValue;
        var cells = Buttons.Where(widget => widget.Name.All(char.IsAsciiDigit) && widget.Text.Length > 0).ToList();
        // Food whose description says how long it keeps goes bad; what does not say so (a tin) waits while other
        // stacks are still to be read, so that what would rot is eaten first.
        if (
            isHungry
            && isFood
            && !isBackToLasting
            && !about.Contains(Perishes, StringComparison.Ordinal)
            && picked is { } held
            && cells.Any(cell =>
                cell.Centre.X > backpack - 200 ? !bagTasted.Contains(Spot(cell)) : !tasted.Contains(Spot(cell))
            )
        )
        {
            lasting ??= held;
            isFood = false;
        }
        if (isHungry && isFood && picked is { InBag: true })
        {
            if (Button("Btn_Use") is { } use)
            {
                waited = 0;
                Note($"eat {Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_ItemName")?.Text}");
                // The stack that this came from may hold more of it.
                tasted.RemoveWhere(spot => spot.Item1 >= 0);
                bagTasted.Clear();
                (moved, lasting, isBackToLasting) = (false, null, false);
                Click(use);
                Pause(0.5f);
                return;
            }
            // The button has only just come up.
            if (Sight.Widgets.Any(widget => widget.Name == "Btn_Use") && ++waited < 20)
            {
                Glance();
                return;
            }
        }
        waited = 0;
        if (isHungry && isFood && picked is { InBag: false, At: var at } && !moved)
        {
            // A second click on a picked stack moves one of it across.
            moved = true;
            movedAt = Sight.Seconds;
            bagTasted.Clear();
            Click(at);
            Pause(0.4f);
            return;
        }
        // The meals left are the stacks of the food tab whose descriptions were read as wholesome.
        if (picked is { InBag: false, At: var looked } && about.Length > 0)
            readInLocker[((int)looked.X, (int)looked.Y)] = about;
        if (tasted.Contains((-1, -1)))
            larder = cells
                .Where(cell =>
                    cell.Centre.X < backpack - 200 && IsWholesome(readInLocker.GetValueOrDefault(Spot(cell), ""))
                )
                .Sum(cell => CountOn(cell) ?? 1);
        var next = isHungry
            ? cells
                .Where(cell => cell.Centre.X > backpack - 200)
                .Select(cell => (InBag: true, Cell: cell))
                .FirstOrDefault(each => bagTasted.Add(Spot(each.Cell)))
            : default;
        if (isHungry && next.Cell == null)
            next = cells
                .Where(cell => cell.Centre.X < backpack - 200)
                .Select(cell => (InBag: false, Cell: cell))
                .FirstOrDefault(each => tasted.Add(Spot(each.Cell)));
        if (next.Cell != null)
        {
            picked = (next.InBag, next.Cell.Centre);
            moved = false;
            PickToRead(next.Cell);
            return;
        }
        // What was just moved across takes a moment to be seen in the bag.
        if (moved && Sight.Seconds - movedAt < 1.5f)
        {
            Glance();
            return;
        }
        // Everything has been read, and nothing that would rot was fit to eat: back to the first food that keeps.
        if (isHungry && lasting is { At: var kept } && !isBackToLasting)
        {
            (picked, moved, isBackToLasting) = (lasting, false, true);
            Click(kept);
            Pause(0.3f);
            return;
        }
        (lasting, isBackToLasting) = (null, false);
        tasted.Clear();
        bagTasted.Clear();
        picked = null;
        chore = Chore.None;
        lastMeal = Sight.Seconds;
        readInLocker.Clear();
        // Still hungry with the locker looked through: what is left in it is not fit to eat.
        if (Ring("Bellyfull") < Peckish)
            larder = 0;
        Press(Button("Btn_Close"));
    }

    /// <summary>The descriptions of the locker's stacks read during this meal, by where they are drawn.</summary>
    readonly Dictionary<(int, int), string> readInLocker = [];

    static bool IsWholesome(string about) =>
        SatietyIn(about) > 0 && !about.Contains("May sicken", StringComparison.Ordinal) && !about.Contains("Health -");

    static readonly Regex SatietyGain = new(@"Satiety \+(\d+)", RegexOptions.CultureInvariant);

    static readonly Regex MoodChange = new(@"Mood ([+-]\d+)", RegexOptions.CultureInvariant);

    /// <summary>Food that takes this much of the mood, or more, has gone bad.</summary>
    const int Sickening = -10;

    /// <summary>How an item's description says that it changes the mood.</summary>
    static int? MoodIn(string about) =>
        MoodChange.Match(about) is { Success: true } match ? int.Parse(match.Groups[1].Value) : null;

    /// <summary>How much satiety an item's description says that it gives.</summary>
    static int? SatietyIn(string about) =>
        SatietyGain.Match(about) is { Success: true } match ? int.Parse(match.Groups[1].Value) : null;

    /// <summary>At the locker: stores what was gathered, and closes it.</summary>
    void StoreGatherings()
    {
        if (!hasStored && Button("Btn_PutinQuickly") is { } store)
        {
            Note("store what was gathered");
            (hasStored, isBagFull, isPacked) = (true, false, false);
            Click(store);
            Pause(0.5f);
            return;
        }
        if (!hasStored && !HasLookedAt($"view {Sight.Scenery} {Sight.View}", 3))
        {
            Glance();
            return;
        }
        hasStored = true;
        if (MakesRoom())
            return;
        chore = Chore.None;
        Press(Button("Btn_Close"));
    }

    /// <summary>Out of doors and close to starving, the hero eats from his bag. Tells whether he set about it.</summary>
    bool Snacks()
    {
        const float Starving = 0.25f;
        if (
            !isOnOwn
            || Ring("Bellyfull") >= Starving
            || Sight.Seconds - lastMeal < 120
            || Button("Btn_Bag") is not { } bag
        )
            return false;
        Note("eat from the bag");
        LetGo();
        chore = Chore.Eat;
        // One look through the bag, whatever is found in it.
        lastMeal = Sight.Seconds;
        Click(bag);
        return true;
    }

    /// <summary>The cells of the bag already looked at since food last went into it.</summary>
    readonly HashSet<(int, int)> bagTasted = [];

    static (int, int) Spot(Widget cell) => ((int)cell.Centre.X, (int)cell.Centre.Y);

    /// <summary>The pages of documents already read, so that each is taken in once.</summary>
    readonly HashSet<string> pagesRead = [];

    /// <summary>
    /// A document that has come up, read a page at a time: what it says is taken in with the lines, for the places
    /// that it names (the old newspaper's article names the doctor's hospital). Its arrow turns the page, and on the
    /// last page closes it.
    /// </summary>
    void ReadDocument()
    {
        string page = Shown("Txt_Content");
        if (!HasTakenIn || page.Length == 0 && !HasLookedAt($"view {Sight.Scenery} {Sight.View}", 2))
        {
            Glance();
            return;
        }
        if (page.Length > 0 && pagesRead.Add(page))
        {
            Note($"read \"{Shown("Txt_Title")}\": {page[..Math.Min(100, page.Length)]}");
            lines.Add($"{Shown("Txt_Title")}. {page}");
            Pause(Math.Min(8, 1 + page.Length / 60f));
            return;
        }
        Press(Button("Btn_Right") ?? Button("Btn_Close"));
    }

    /// <summary>Turns the journal's pages to the last, taking in what is written, and closes it.</summary>
    void ReadJournal()
    {
        if (Button("Tab_Note") is { } notes && !Sight.Widgets.Any(widget => widget.Name is "Txt_Left" or "Txt_Empty"))
        {
            Click(notes);
            return;
        }
        foreach (var page in Sight.Widgets.Where(widget => widget.Name is "Txt_Left" or "Txt_Right"))
        foreach (
            string entry in page.Text.Split(
                '\n',
                StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
            )
        )
            if (!journal.Contains(entry))
            {
                journal.Add(entry);
                leads.AddRange(lines.Skip(linesHeard));
                linesHeard = lines.Count;
                leads.Add(entry);
                // A new errand may want something put away before it was asked for.
                lockerLook.Day = null;
                Note($"journal: \"{entry}\"");
            }
        // A page that has just been turned takes a moment to read, and its arrow to be seen.
        if (Sight.Widgets.Any(widget => widget.Name is "Btn_Right" or "Txt_Left" && !Noticed(widget)))
        {
            Glance();
            return;
        }
        if (Button("Btn_Right") is { } next && journal.Count > 0 && turned < MostPages)
        {
            turned++;
            Click(next);
            Pause(0.5f);
            return;
        }
        turned = 0;
        chore = Chore.None;
        Press(Button("Btn_Close"));
    }

    int turned;

    const int MostPages = 12;
}
