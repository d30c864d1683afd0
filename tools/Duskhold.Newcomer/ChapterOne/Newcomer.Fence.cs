using System.Text.RegularExpressions;

namespace Duskhold.Newcomer;

// Keeping the fence up. The HUD's fence ring empties as the nights' zombies batter it, and its popup says to mend it
// before sleeping; the workbench's screen has a repair menu that lists what is worn, the fence among it.
public sealed partial class Newcomer
{
    /// <summary>Below this the fence ring's popup no longer says that it will hold tonight.</summary>
    const float Battered = 0.7f;

    /// <summary>The day (as the HUD last showed it) on which the workbench was last asked to mend the fence.</summary>
    string? mendedOn;

    /// <summary>The cells of the repair menu already clicked, by where they are drawn.</summary>
    readonly HashSet<(int, int)> mendLooked = [];

    /// <summary>The workbench's steps so far: the repair menu opened, its tab of the home's buildings chosen.</summary>
    (bool Menu, bool Tab, float? Started) mending;

    /// <summary>The fence ring when the hero set off for the workbench.</summary>
    float fenceRing = 1;

    /// <summary>The cell of the repair menu clicked last.</summary>
    (int, int)? mendCell;

    /// <summary>Worn this far, the fence's repair says enough of what the whole fence is made of.</summary>
    const float Worn = 0.8f;

    /// <summary>
    /// What the whole fence is made of, reckoned from what its repair takes for the wear that the ring shows: each
    /// material's name, and how many of it.
    /// </summary>
    readonly Dictionary<string, int> fenceNeeds = [];

    static readonly Regex HaveOfNeeded = new(@"(\d+)\s*/\s*(\d+)", RegexOptions.CultureInvariant);

    /// <summary>
    /// At home, once a day while the fence ring shows it battered, goes to the workbench; and once the fence is worn, to
    /// read what its repair takes, so that as much is kept back from trading. Tells whether it went.
    /// </summary>
    bool MendsFence(List<Thing> buildings)
    {
        if (
            !isOnOwn
            || !Sight.Hero!.Gauges.TryGetValue("Fence", out float fence)
            || fence >= (fenceNeeds.Count == 0 ? Worn : Battered)
            || mendedOn == Today
            || !homeIcons.ContainsKey("MakeView")
        )
            return false;
        // A workbench that cannot be got to is given up on for the day.
        if (!TriesOnce(ref mendTries, MostMendTries))
        {
            mendedOn = Today;
            return false;
        }
        mendLooked.Clear();
        (mending, mendCell, fenceRing) = (default, null, fence);
        if (mendTries.Times == 1)
            Note($"the fence ring shows {fence:0.00}: {(fence < Battered ? "mend it" : "see what mending it takes")}");
        return Use(buildings, "MakeView", Chore.Mend);
    }

    /// <summary>How often the hero has set off for the workbench today.</summary>
    (string? Day, int Times) mendTries;

    const int MostMendTries = 40;

    /// <summary>At the workbench: the repair menu, its tab of the home's buildings, the fence's cell, and Repair.</summary>
    void Mend()
    {
        mendedOn = Today;
        if (!HasTakenIn)
        {
            Glance();
            return;
        }
        if (!mending.Menu)
        {
            var menu = Button("Btn_MenuRepair");
            mending.Menu = menu != null;
            Press(menu);
            return;
        }
        if (!mending.Tab)
        {
            // The repair menu's tabs come up with it, and take a moment to be seen.
            var tab = Button("Tab_Sheltered");
            mending.Tab = tab != null || !Sight.Widgets.Any(widget => widget.Name == "Tab_Sheltered");
            Press(tab);
            return;
        }
        // What is written takes a moment to be read, like anything newly shown.
        if (Sight.Widgets.Any(widget => !Noticed(widget)))
        {
            Glance();
            return;
        }
        string name = Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_MakeName")?.Text ?? "";
        if (mending.Started is { } started)
        {
            // The work is over once the screen is back with its button, and the toast of what was repaired.
            if (Button("Btn_Make") == null && Sight.Seconds - started < 10)
            {
                Glance();
                return;
            }
            if (Sight.Widgets.Any(widget => widget.Text.StartsWith("Repaired", StringComparison.Ordinal)))
                Note("the fence is mended");
            FinishMending();
            return;
        }
        var cells = Buttons.Where(widget => widget.Name.All(char.IsAsciiDigit) && widget.Name.Length > 0).ToList();
        if (
            name.Contains("fence", StringComparison.OrdinalIgnoreCase)
            && mendCell != null
            && Button("Btn_Make") is { } repair
        )
        {
            ReadFenceNeeds();
            if (fenceRing >= Battered)
            {
                FinishMending();
                return;
            }
            // The cell says so when the materials are not all at home.
            var chosen = cells.FirstOrDefault(cell => mendCell == Spot(cell));
            if (chosen != null && chosen.Text.Contains(NotEnoughMaterials, StringComparison.Ordinal))
            {
                Note($"not enough materials to mend the {name}");
                FinishMending();
                return;
            }
            Note($"repair the {name}");
            mending.Started = Sight.Seconds;
            Click(repair);
            Pause(1);
            return;
        }
        if (cells.FirstOrDefault(cell => mendLooked.Add(Spot(cell))) is { } next)
        {
            mendCell = Spot(next);
            Click(next);
            Pause(0.4f);
            return;
        }
        Note("no fence to mend in the list");
        FinishMending();
    }

    /// <summary>
    /// Reads the fence's material slots, each name with the nearest count ("what is had / what is needed"): the repair
    /// takes the worn share of what the fence is made of.
    /// </summary>
    void ReadFenceNeeds()
    {
        float wear = 1 - fenceRing;
        if (wear < 0.1f)
            return;
        foreach (var (name, needed) in Materials())
            if ((int)MathF.Ceiling(needed / wear) is var whole && fenceNeeds.GetValueOrDefault(name) != whole)
            {
                fenceNeeds[name] = whole;
                Note($"the fence is made of about {whole} {name}: keep that much at home");
            }
    }

    /// <summary>The material slots of the details shown: each name, and how many of it the work takes.</summary>
    List<(string Name, int Needed)> Materials()
    {
        var counts = Sight.Widgets.Where(widget => widget.Name == "Txt_Num").ToList();
        return
        [
            .. Sight
                .Widgets.Where(widget => widget.Name == "Txt_Name" && widget.Text.Length > 0)
                .Select(name =>
                    (
                        name.Text,
                        counts.MinBy(count => Distance(count.Centre, name.Centre)) is { } count
                        && HaveOfNeeded.Match(count.Text) is { Success: true } match
                            ? int.Parse(match.Groups[2].Value)
                            : 0
                    )
                )
                .Where(material => material.Item2 > 0),
        ];
    }

    void FinishMending()
    {
        chore = Chore.None;
        mending = default;
        Press(Button("Btn_Close"));
    }
}
