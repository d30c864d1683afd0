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
            .Where(spot => !IsHome(spot) && spot.Bar is > 0.05f && spot.Text != lastTrip.Place)
            .MaxBy(spot => spot.Bar!.Value / (1 + (here == null ? 0 : Distance(here.Centre, spot.Centre) / 150)));
    }

    static bool IsHome(Widget spot) => spot.Text == HomeName;
}
