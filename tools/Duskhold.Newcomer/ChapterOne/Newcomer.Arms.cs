namespace Duskhold.Newcomer;

// The weapon in hand: a player who finds something heavier than the knife he was given puts it in his first slot,
// as the bag's panel offers, and keeps the knife for creeping up from behind.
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
    }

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
        var inHand = weaponsSeen.Values.FirstOrDefault(weapon => weapon.Slot == InFirstSlot);
        if (inHand.Name != null && IsForOpenFights(inHand.About))
            return false;
        var better = weaponsSeen.Where(pair => pair.Value.Slot == null && IsForOpenFights(pair.Value.About)).ToList();
        weaponsSeen.Clear();
        if (better.Count == 0)
            return false;
        var (spot, weapon) = better[0];
        if (Buttons.FirstOrDefault(cell => Spot(cell) == spot) is not { } cell)
            return false;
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
}
