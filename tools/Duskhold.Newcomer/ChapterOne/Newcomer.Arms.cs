namespace Duskhold.Newcomer;

// The weapon in hand: a player who finds something heavier than the knife he was given puts it in his first slot,
// as the bag's panel offers, and keeps the knife for creeping up from behind. With nothing better found, he makes one
// at the workbench, whose weapons' tab shows what he can make.
public sealed partial class Newcomer
{
    /// <summary>The weapons read in the bag on this look, by where their cells are drawn: name, description and slot mark.</summary>
    readonly Dictionary<(int, int), (string Name, string About, string? Slot)> weaponsSeen = [];

    /// <summary>The slot that a fight is fought from, as the lesson with the knife taught.</summary>
    const string FirstSlot = "Btn_Equip1";

    /// <summary>What a cell's mark shows of the weapon in the first slot.</summary>
    const string InFirstSlot = "Equip1";

    /// <summary>After a stack of the bag has been clicked: if the panel offers weapon slots, what the weapon is.</summary>
    void ReadWeapon(Widget cell)
    {
        if (!Sight.Widgets.Any(widget => widget.Name == FirstSlot))
            return;
        string name = Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_ItemName")?.Text ?? "";
        string about = Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_ItemInfo")?.Text ?? "";
        var drawn = Sight.Widgets.FirstOrDefault(widget => Spot(widget) == Spot(cell)) ?? cell;
        weaponsSeen[Spot(cell)] = (name, about, drawn.Badge);
        if (IsForOpenFights(about))
            armsKept.Add(name);
    }

    /// <summary>The weapons for open fights that have been found or made, by name: they stay in the bag.</summary>
    readonly HashSet<string> armsKept = [];

    /// <summary>
    /// A weapon to swing in the open: not one that its own description keeps for a blow from behind, nor one that
    /// fires rounds the hero may not have, nor one that is thrown.
    /// </summary>
    static bool IsForOpenFights(string about) =>
        !about.Contains("from behind", StringComparison.OrdinalIgnoreCase)
        && !about.Contains("Fires ", StringComparison.Ordinal)
        && !about.Contains("Thrown", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Once the bag has been read: while the first slot holds the knife or nothing, a weapon for open fights that the
    /// bag holds is put there by the panel's own button. Tells whether it clicked.
    /// </summary>
    bool TakesUpWeapon()
    {
        // The weapons are weighed once a look: after a click on the slot, what is left to see is the same bag.
        if (!areArmsUnweighed)
            return false;
        areArmsUnweighed = false;
        var inHand = weaponsSeen.Values.FirstOrDefault(weapon => weapon.Slot == InFirstSlot);
        isArmed = inHand.Name != null && IsForOpenFights(inHand.About);
        wielded = isArmed ? inHand.Name : null;
        // What is in hand stays there unless the bag holds a weapon that has lost him fewer fights.
        int doubts = isArmed ? beatenWith.GetValueOrDefault(inHand.Name!) : int.MaxValue;
        if (doubts == 0)
            return false;
        var better = weaponsSeen
            .Where(pair =>
                pair.Value.Slot == null
                && IsForOpenFights(pair.Value.About)
                && beatenWith.GetValueOrDefault(pair.Value.Name) < doubts
            )
            .OrderBy(pair => beatenWith.GetValueOrDefault(pair.Value.Name))
            .ToList();
        weaponsSeen.Clear();
        if (better.Count == 0)
            return false;
        isArmed = true;
        var (spot, weapon) = better[0];
        if (Buttons.FirstOrDefault(cell => Spot(cell) == spot) is not { } cell)
            return false;
        wielded = weapon.Name;
        Note($"take the {weapon.Name} in hand, in place of the {inHand.Name ?? "bare fists"}");
        Click(cell);
        Pause(0.7f);
        Look();
        if (
            Sight.Widgets.FirstOrDefault(widget => widget.Name == "Txt_ItemName")?.Text != weapon.Name
            || Sight.Widgets.FirstOrDefault(widget => widget is { Name: FirstSlot, Clickable: true }) is not { } slot
        )
            return true;
        Click(slot);
        Pause(0.5f);
        return true;
    }

    /// <summary>A weapon for open fights was in the first slot, or was put there, when the bag was last read.</summary>
    bool isArmed;

    /// <summary>The bag is being looked through, and its weapons have not been weighed against each other yet.</summary>
    bool areArmsUnweighed;

    /// <summary>The weapon for open fights in the first slot when the bag was last read, or put there then.</summary>
    string? wielded;

    /// <summary>
    /// How many fights had to be left, or were died in, with each weapon in hand. A player who keeps losing with one
    /// tries another that has failed him less, whatever their descriptions say.
    /// </summary>
    readonly Dictionary<string, int> beatenWith = [];

    /// <summary>A fight has been lost with the weapon in hand: it is counted against it.</summary>
    void LostWith()
    {
        // A boss is a fight of its own: what it takes says nothing of the weapon against the common kind.
        if (wielded == null || bossAt == Here)
            return;
        beatenWith[wielded] = beatenWith.GetValueOrDefault(wielded) + 1;
        Note($"the {wielded} did not win that fight ({beatenWith[wielded]} lost with it)");
    }

    /// <summary>The day (as the HUD last showed it) on which the workbench was looked through for a weapon.</summary>
    string? armedOn;

    /// <summary>What the weapon that the workbench could not make for want of materials is made of, kept back from trading.</summary>
    readonly Dictionary<string, int> armsNeeds = [];

    /// <summary>
    /// Of an evening at home, with nothing better than the knife in hand: the workbench, once a day, to make a weapon
    /// for open fights. Tells whether he set off for it.
    /// </summary>
    bool Arms(List<Thing> buildings)
    {
        if (!isOnOwn || isArmed || !homeIcons.ContainsKey("MakeView"))
            return false;
        catalogue = new();
        // A walk to the bench that came to nothing (the click slipped) is tried again, a few times.
        if (armedOn != Today)
        {
            if (!TriesOnce(ref benchTries, MostArmsTries))
            {
                armedOn = Today;
                return false;
            }
            if (benchTries.Times == 1)
                Note("look at the workbench for a weapon to make");
            // What the list shows has changed since the last look, as when a weapon first in it has been learnt.
            readsNeedsAfresh = true;
            return Use(buildings, "MakeView", Chore.Arm);
        }
        // Nothing to make: a weapon that the workbench lists as not learnt is learnt at the reading desk, for later.
        if (
            studiedArmsOn == Today
            || !armsToLearn.Any(name => !armsUnlearnable.Contains(name))
            || !homeIcons.ContainsKey("LearnView")
        )
            return false;
        if (!TriesOnce(ref deskTries, MostArmsTries))
        {
            studiedArmsOn = Today;
            return false;
        }
        if (deskTries.Times == 1)
            Note("learn to make a weapon at the reading desk");
        return Use(buildings, "LearnView", Chore.ArmLearn);
    }

    /// <summary>The workbench's list is being read anew: what the first weapon in it lacks replaces what was noted.</summary>
    bool readsNeedsAfresh;

    /// <summary>Times a day that the hero sets off for the bench, or the desk, for a weapon at the most.</summary>
    const int MostArmsTries = 4;

    (string? Day, int Times) benchTries,
        deskTries;

    /// <summary>The weapons for open fights that the workbench lists as not learnt, and those the desk would not teach.</summary>
    readonly HashSet<string> armsToLearn = [],
        armsUnlearnable = [];

    /// <summary>The day (as the HUD last showed it) on which the reading desk was looked through for a weapon.</summary>
    string? studiedArmsOn;

    /// <summary>
    /// At the reading desk: the fighting tab, and the first of the weapons to learn whose details offer Learn; one that
    /// does not (a lesson is wanted first) is passed over.
    /// </summary>
    void StudyWeapon()
    {
        if (!ReadsCatalogue(null, "Tab_Fight"))
            return;
        if (WaitsOnWork("Btn_Learn"))
            return;
        if (catalogue.Started != null)
        {
            Note("learnt to make a weapon");
            armsToLearn.Clear();
            (chore, catalogue, studiedArmsOn) = (Chore.None, new(), Today);
            Press(Button("Btn_Close"));
            return;
        }
        switch (Picks((name, _) => armsToLearn.Contains(name) && !armsUnlearnable.Contains(name)))
        {
            case null:
                Note("the reading desk teaches none of the weapons");
                armsUnlearnable.UnionWith(armsToLearn);
                (chore, catalogue, studiedArmsOn) = (Chore.None, new(), Today);
                Press(Button("Btn_Close"));
                return;
            case false:
                return;
        }
        if (Button("Btn_Learn") is { } learn)
            Begin("learn", learn);
        else
            armsUnlearnable.Add(Shown("Txt_MakeName"));
    }

    /// <summary>
    /// At the workbench: the make menu, the weapons' tab, and the first weapon whose cell shows no reason against making
    /// it and whose description does not keep it for a blow from behind. What the first such weapon that lacks
    /// materials is made of is noted, to be kept.
    /// </summary>
    void MakeWeapon()
    {
        if (!ReadsCatalogue("Btn_MenuMake", "Tab_Weapon"))
            return;
        if (!Sight.Widgets.Any(widget => widget.Name == "Tab_Weapon"))
        {
            // A workbench without a weapons' tab makes none.
            (chore, catalogue, armedOn) = (Chore.None, new(), Today);
            Press(Button("Btn_Close"));
            return;
        }
        if (WaitsOnWork("Btn_Make"))
            return;
        if (catalogue.Started != null)
        {
            Note("the weapon is made");
            (isArmed, chore, catalogue, armedOn) = (true, Chore.None, new(), Today);
            armsNeeds.Clear();
            Press(Button("Btn_Close"));
            return;
        }
        switch (Picks(IsWeaponToMake))
        {
            case null:
                Note(
                    armsNeeds.Count == 0
                        ? "the workbench has no weapon to make"
                        : "not enough materials for a weapon: "
                            + string.Join(", ", armsNeeds.Select(need => $"{need.Value} {need.Key}"))
                );
                (chore, catalogue, armedOn) = (Chore.None, new(), Today);
                Press(Button("Btn_Close"));
                return;
            case false:
                return;
        }
        if (Button("Btn_Make") is not { } make)
        {
            Glance();
            return;
        }
        armsKept.Add(Shown("Txt_MakeName"));
        Begin("make", make);
    }

    /// <summary>The weapon picked is for open fights and can be made now; if it only lacks materials, they are noted.</summary>
    bool IsWeaponToMake(string name, Widget cell)
    {
        if (Shown("Txt_MakeInfo") is not { Length: > 0 } about || !IsForOpenFights(about))
            return false;
        if (cell.Text.Contains("Not learned", StringComparison.Ordinal))
            armsToLearn.Add(name);
        if (
            cell.Text.Contains(NotEnoughMaterials, StringComparison.Ordinal)
            && (readsNeedsAfresh || armsNeeds.Count == 0)
        )
        {
            armsNeeds.Clear();
            readsNeedsAfresh = false;
            foreach (var (material, needed) in Materials())
                armsNeeds[material] = needed;
        }
        return !cell.Text.Any(char.IsLetter);
    }
}
