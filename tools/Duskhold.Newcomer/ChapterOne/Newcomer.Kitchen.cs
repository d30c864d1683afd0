using System.Text.RegularExpressions;

namespace Duskhold.Newcomer;

// Cooking what would make the hero ill raw. The brazier's description says that simple food can be cooked on it: it is
// learnt at the reading desk, made at the workbench, lit with wood, and what its list shows without a reason under it
// is cooked, of an evening at home.
public sealed partial class Newcomer
{
    /// <summary>Hours of fire that the hero pays wood for at a time.</summary>
    const int FireHours = 2;

    /// <summary>Dishes cooked in one evening at the most.</summary>
    const int MostDishes = 6;

    /// <summary>Times a day that the hero sets off for a screen of the kitchen at the most.</summary>
    const int MostKitchenTries = 40;

    /// <summary>What the game writes under a cell of the workbench whose materials are not all at home.</summary>
    public const string NotEnoughMaterials = "Not enough materials";

    /// <summary>What a description says of food that would make him ill as it is.</summary>
    const string Raw = "May sicken";

    static readonly Regex OfWood = new(@"(\d+)\s*/\s*(\d+)", RegexOptions.CultureInvariant);

    /// <summary>Food that would make him ill as it is has been seen at home, and has not all been cooked yet.</summary>
    bool hasRawFood;

    /// <summary>The names of the food read of as making him ill as it is, and how many of it were last seen.</summary>
    readonly Dictionary<string, int> rawFoods = [];

    /// <summary>How much of each raw food there was when the brazier last had nothing to cook of it.</summary>
    readonly Dictionary<string, int> uncooked = [];

    /// <summary>How the brazier's icon is drawn.</summary>
    const string Brazier = "Brazier";

    /// <summary>A brazier has been made at the workbench, or the workbench says that one is.</summary>
    bool hasBrazier;

    /// <summary>The reading desk has taught the hero to make a brazier, or said that he knows how.</summary>
    bool knowsBrazier;

    /// <summary>What the brazier is made of, kept back from trading while it lacks materials.</summary>
    readonly Dictionary<string, int> brazierNeeds = [];

    /// <summary>The day (as the HUD last showed it) on which the kitchen was done with.</summary>
    string? cookedOn;

    /// <summary>How often the hero has set off for a screen of the kitchen today.</summary>
    (string? Day, int Times) kitchenTries;

    /// <summary>What the open catalogue (reading desk, workbench, brazier) has been through.</summary>
    sealed class Catalogue
    {
        /// <summary>Its menu and its tab have been chosen.</summary>
        public bool Menu,
            Tab;

        /// <summary>The cells already clicked, by where they are drawn, and the one clicked last.</summary>
        public readonly HashSet<(int, int)> Looked = [];

        public (int, int)? Cell;

        /// <summary>When the work (learning, making, cooking) was begun, while it goes on.</summary>
        public float? Started;

        /// <summary>The work begun has gone behind its time-lapse, or its button has been away since.</summary>
        public bool HasGoneOn;

        /// <summary>Clicks on the work's button that came to nothing: the button stayed, and no time-lapse came.</summary>
        public int Misses;

        public int Done;
    }

    /// <summary>The materials of the dishes cooked since the brazier last had nothing to cook.</summary>
    readonly HashSet<string> cookedWith = [];

    /// <summary>The materials of every dish that the brazier's list has shown: raw food worth buying.</summary>
    readonly HashSet<string> brazierFoods = [];

    Catalogue catalogue = new();

    /// <summary>
    /// Notes raw food among the things read of, and how much of it the stack holds: more of it than the brazier last
    /// had nothing to cook of is worth lighting it for.
    /// </summary>
    void SeesFood(string name, string about, int count)
    {
        if (name.Length == 0 || !about.Contains(Raw, StringComparison.Ordinal))
            return;
        rawFoods[name] = count;
        // Less of it than then has been eaten or gone bad meanwhile: any more than now is worth the fire again.
        if (uncooked.TryGetValue(name, out int then) && count < then)
            uncooked[name] = count;
        hasRawFood |= count > uncooked.GetValueOrDefault(name, -1);
    }

    /// <summary>
    /// Of an evening at home with raw food about: the brazier, lit or not, or else the workbench to make one, or else the
    /// reading desk to learn how. Tells whether he set off for one of them.
    /// </summary>
    bool Cooks(List<Thing> buildings)
    {
        if (!isOnOwn || !hasRawFood || cookedOn == Today || TimeOfDay is not >= Dawn)
            return false;
        if (!TriesOnce(ref kitchenTries, MostKitchenTries))
        {
            cookedOn = Today;
            return false;
        }
        catalogue = new();
        // The brazier's icon lights it while it is out, and cooks on it while it burns.
        if (hasBrazier || homeIcons.ContainsKey(Brazier))
            return Use(buildings, Brazier, Chore.Cook);
        string bench = knowsBrazier ? "MakeView" : "LearnView";
        if (!homeIcons.ContainsKey(bench))
            return false;
        if (kitchenTries.Times == 1)
            Note(knowsBrazier ? "make a brazier to cook on" : "learn to make a brazier to cook on");
        return Use(buildings, bench, knowsBrazier ? Chore.Build : Chore.Learn);
    }

    /// <summary>At the reading desk: the facilities' tab, the brazier's cell, and Learn.</summary>
    void Study()
    {
        if (!ReadsCatalogue(null, "Tab_Facility"))
            return;
        if (WaitsOnWork("Btn_Learn"))
            return;
        if (catalogue.Started != null)
        {
            Note("learnt to make a brazier");
            knowsBrazier = true;
            CloseKitchen(done: false);
            return;
        }
        switch (Picks(IsBrazier))
        {
            case null:
                Note("the reading desk teaches no brazier");
                CloseKitchen(done: true);
                return;
            case false:
                return;
        }
        string time = Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_CostTime")?.Text ?? "";
        if (Button("Btn_Learn") is { } learn)
        {
            Begin("learn", learn);
            return;
        }
        // Learnt already, or not to be learnt yet: the details say which.
        knowsBrazier = time.Contains("already", StringComparison.OrdinalIgnoreCase) || PickedCell.Contains("Learned");
        CloseKitchen(done: !knowsBrazier);
    }

    /// <summary>At the workbench: the make menu, the facilities' tab, the brazier's cell, and Make.</summary>
    void Build()
    {
        if (!ReadsCatalogue("Btn_MenuMake", "Tab_Facility"))
            return;
        if (WaitsOnWork("Btn_Make"))
            return;
        if (catalogue.Started != null)
        {
            Note("the brazier is made");
            hasBrazier = true;
            brazierNeeds.Clear();
            CloseKitchen(done: false);
            return;
        }
        switch (Picks(IsBrazier))
        {
            case null:
                Note("the workbench has no brazier to make");
                knowsBrazier = false;
                CloseKitchen(done: true);
                return;
            case false:
                return;
        }
        // One is made already, wherever it stands.
        if (PickedCell.Contains("Made", StringComparison.Ordinal))
        {
            hasBrazier = true;
            CloseKitchen(done: false);
            return;
        }
        if (PickedCell.Contains(NotEnoughMaterials, StringComparison.Ordinal) || Button("Btn_Make") is not { } make)
        {
            // What it is made of is kept back from trading until it is made.
            foreach (var (material, needed) in Materials())
                brazierNeeds[material] = needed;
            Note(
                $"not enough materials for the {Shown("Txt_MakeName")}: "
                    + string.Join(", ", brazierNeeds.Select(need => $"{need.Value} {need.Key}"))
            );
            CloseKitchen(done: true);
            return;
        }
        Begin("make", make);
    }

    /// <summary>
    /// Lighting the brazier: an hour at a time while the wood lasts, keeping back what the fence is made of, then the
    /// button that lights it.
    /// </summary>
    void Light()
    {
        if (
            !HasTakenIn
            || Sight.Widgets.Any(widget => widget.Name is "Txt_BurnHour" or "Txt_BurnWood" && !Noticed(widget))
        )
        {
            Glance();
            return;
        }
        int hours = int.TryParse(Shown("Txt_BurnHour"), out int shown) ? shown : 0;
        var wood = OfWood.Match(Shown("Txt_BurnWood"));
        int burnt = wood.Success ? int.Parse(wood.Groups[1].Value) : 0;
        int have = wood.Success ? int.Parse(wood.Groups[2].Value) : 0;
        int kept = fenceNeeds.GetValueOrDefault("Wood");
        if (have - burnt < kept && hours > 0 && Button("Btn_Sub") is { } less)
        {
            Click(less);
            Pause(0.3f);
            catalogue.Done = FireHours;
            return;
        }
        if (hours < FireHours && catalogue.Done < FireHours && Button("Btn_Add") is { } more)
        {
            catalogue.Done++;
            Click(more);
            Pause(0.3f);
            return;
        }
        if (hours > 0 && Button("Btn_AddWood") is { } light)
        {
            Note($"light the brazier for {hours} h, with {burnt} of {have} wood");
            Click(light);
            Pause(0.5f);
            return;
        }
        Note("not enough wood to light the brazier");
        CloseKitchen(done: true);
    }

    /// <summary>
    /// At the burning brazier: every dish of raw food whose cell shows no reason against it, one after another; what
    /// is not made of raw food (tea, charcoal) is left.
    /// </summary>
    void CookRaw()
    {
        if (!ReadsCatalogue(null, null))
            return;
        if (WaitsOnWork("Btn_Cook"))
            return;
        if (catalogue.Started != null)
        {
            // What is left to cook with is counted anew.
            (catalogue.Started, catalogue.Cell) = (null, null);
            catalogue.Looked.Clear();
            if (++catalogue.Done >= MostDishes)
                CloseKitchen(done: true);
            // The list is back from behind the time-lapse, and is taken in again before the next dish is picked.
            return;
        }
        switch (Picks((_, cell) => IsDishOfRawFood(cell)))
        {
            case null:
                // Nothing more to cook: what raw food is left waits until there is more of it.
                hasRawFood = false;
                // What went into the dishes is gone, whatever was seen of it before.
                foreach (var (food, count) in rawFoods)
                    uncooked[food] = cookedWith.Contains(food) ? 0 : count;
                cookedWith.Clear();
                Note(catalogue.Done == 0 ? "nothing to cook" : $"cooked {catalogue.Done} dishes");
                CloseKitchen(done: true);
                return;
            case false:
                return;
        }
        if (Button("Btn_Cook") is not { } cook)
        {
            Glance();
            return;
        }
        cookedWith.UnionWith(Materials().Select(material => material.Name));
        Begin("cook", cook);
    }

    /// <summary>The screen that covers the hours that a piece of work takes.</summary>
    const string TimeLapse = "TimeLoadingView";

    /// <summary>Begins the work on what is picked: learning, making or cooking it.</summary>
    void Begin(string work, Widget button)
    {
        Note($"{work} {Shown("Txt_MakeName")}");
        (catalogue.Started, catalogue.HasGoneOn) = (Sight.Seconds, false);
        Click(button);
        Pause(1);
    }

    /// <summary>
    /// The work begun on this screen goes on behind its time-lapse: its button is away, for a while. Tells whether he
    /// waits on it. When the button is still there and no time-lapse has come, the click missed it or the work was
    /// refused: nothing is done yet, and the work is begun again, or after a few such clicks the cell is passed over.
    /// </summary>
    bool WaitsOnWork(string button)
    {
        const float Longest = 10;
        const int MostMisses = 3;
        if (catalogue.Started is not { } started)
            return false;
        bool isShown = Button(button) != null;
        catalogue.HasGoneOn |= !isShown;
        if (isShown && !catalogue.HasGoneOn)
        {
            Note($"nothing came of the click on {Shown("Txt_MakeName")}'s button");
            catalogue.Started = null;
            if (++catalogue.Misses >= MostMisses)
                (catalogue.Cell, catalogue.Misses) = (null, 0);
            return false;
        }
        if (isShown || Sight.Seconds - started >= Longest)
            return false;
        Glance();
        return true;
    }

    /// <summary>The dish picked is made of raw food, and its cell shows no reason against cooking it now.</summary>
    bool IsDishOfRawFood(Widget cell)
    {
        var materials = Materials().Select(material => material.Name).ToList();
        brazierFoods.UnionWith(materials);
        return !cell.Text.Any(char.IsLetter) && materials.Any(rawFoods.ContainsKey);
    }

    /// <summary>Raw food that the brazier cooks is kept for it today, while the hero is not starving.</summary>
    bool WaitsForTheFire(string food) =>
        hasBrazier
        && Sight.Scenery == Scenery.Home
        && cookedOn != Today
        && brazierFoods.Contains(food)
        && Ring("Bellyfull") >= Starving;

    static bool IsBrazier(string name, Widget cell) => name.Contains("brazier", StringComparison.OrdinalIgnoreCase);

    string Shown(string name) => Sight.Widgets.FirstOrDefault(widget => widget.Name == name)?.Text ?? "";

    /// <summary>The text of the cell clicked last, with the reason under it, if any.</summary>
    string PickedCell => catalogue.Cell is { } at ? Buttons.FirstOrDefault(cell => Spot(cell) == at)?.Text ?? "" : "";

    /// <summary>
    /// Chooses the catalogue's menu and tab, if it has them, and waits for what is written to be read. Tells whether
    /// the screen is ready to be worked on.
    /// </summary>
    bool ReadsCatalogue(string? menu, string? tab)
    {
        if (!HasTakenIn)
        {
            Glance();
            return false;
        }
        if (!catalogue.Menu && menu != null)
        {
            catalogue.Menu = true;
            Press(Button(menu));
            return false;
        }
        if (!catalogue.Tab && tab != null)
        {
            // The tabs take a moment to be seen.
            var shown = Button(tab);
            catalogue.Tab = shown != null || !Sight.Widgets.Any(widget => widget.Name == tab);
            Press(shown);
            return false;
        }
        if (catalogue.Started == null && Sight.Widgets.Any(widget => !Noticed(widget)))
        {
            Glance();
            return false;
        }
        return true;
    }

    /// <summary>
    /// Clicks the cells one after another until the one picked is wanted by its name and its cell: true when it is,
    /// false while a cell has just been clicked, none when no cell is wanted.
    /// </summary>
    bool? Picks(Func<string, Widget, bool> wanted)
    {
        var cells = Buttons.Where(widget => widget.Name.Length > 0 && widget.Name.All(char.IsAsciiDigit)).ToList();
        string name = Shown("Txt_MakeName");
        if (
            catalogue.Cell is { } at
            && cells.FirstOrDefault(cell => Spot(cell) == at) is { } picked
            && name.Length > 0
            && wanted(name, picked)
        )
            return true;
        if (cells.FirstOrDefault(cell => catalogue.Looked.Add(Spot(cell))) is not { } next)
            return null;
        catalogue.Cell = Spot(next);
        Click(next);
        Pause(0.4f);
        return false;
    }

    /// <summary>Leaves a screen of the kitchen; when it is done with for the day, the evening goes on without it.</summary>
    void CloseKitchen(bool done)
    {
        if (done)
            cookedOn = Today;
        chore = Chore.None;
        catalogue = new();
        Press(Button("Btn_Close"));
    }
}
