using static Duskhold.Tools.Outing;

namespace Duskhold.Tools;

// The hardest difficulty: too little food lies about for the hero to wait on the neighbourhood, and none to be eaten raw.
public sealed partial class ChapterOne
{
    /// <summary>More of a dish would go bad before it was eaten.</summary>
    const int MostPortions = 4;

    /// <summary>The weapons that are fit for the hospital, the best first.</summary>
    static readonly int[] HospitalWeapons = [Items.IronBar, Items.NailBat];

    readonly Craftsman craftsman = new(pilot);

    /// <summary>The car, and the rest of the city with it, is the way out of the famine, so the story never waits.</summary>
    static bool IsScarce => Scarcity.IsScarce;

    /// <summary>
    /// At home, makes a weapon for the hospital as soon as it can, and on an evening cooks what is raw before the day's
    /// work. Tells whether there was anything to do.
    /// </summary>
    bool KeepsLean() =>
        IsScarce
        && (
            (!IsWellArmed && !housekeeper.Unpack() && !care.Attend() && HospitalWeapons.Any(craftsman.Make))
            || (NextSpot() == HomeSpot && (housekeeper.Unpack() || care.Attend() || Cook()))
        );

    /// <summary>Cooks on the brazier, the only fire that there is before the car.</summary>
    bool Cook() =>
        ThingManager.HasThing(Items.Brazier, true)
        && Homestead.Dishes.Any(dish =>
            dish != Items.Poultice && ThingManager.GetThingAllCount(dish) < MostPortions && craftsman.Make(dish)
        );
}
