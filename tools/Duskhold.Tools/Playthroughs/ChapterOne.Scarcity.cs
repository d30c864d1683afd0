using static Duskhold.Tools.Outing;

namespace Duskhold.Tools;

// The hardest difficulty: too little food lies about for the hero to wait on the neighbourhood, and none to be eaten raw.
public sealed partial class ChapterOne
{
    /// <summary>More of a dish would go bad before it was eaten.</summary>
    const int MostPortions = 4;

    /// <summary>
    /// Famine outlasts a hero with nothing to take between its blows, and the herbs at home make a poultice each on the
    /// brazier; more than this are kept as herbs for the first aid of later fights.
    /// </summary>
    const int FaminePoultices = 2;

    /// <summary>The weapons that are fit for the hospital, the best first.</summary>
    static readonly int[] HospitalWeapons = [Items.IronBar, Items.NailBat];

    readonly Craftsman craftsman = new(pilot);

    /// <summary>The car, and the rest of the city with it, is the way out of the famine, so the story never waits.</summary>
    static bool IsScarce => Scarcity.IsScarce;

    /// <summary>
    /// At home, makes the fire and a weapon for the hospital as soon as it can, on an evening cooks what is raw before
    /// the day's work, and with the car's parts in hand makes poultices for Famine. Tells whether there was anything to do.
    /// </summary>
    public bool KeepsLean() =>
        IsScarce
        && (
            (
                !IsWellArmed
                && !housekeeper.Unpack()
                && !care.Attend()
                && (
                    LightsFirstFor()
                    || MendsHospitalWeapon()
                    || (!HasHospitalWeapon && HospitalWeapons.Any(craftsman.Make))
                )
            )
            // A hungry hero would eat the raw food raw, for less than half of what it gives cooked.
            || (NextSpot() == HomeSpot && (housekeeper.Unpack() || Cook() || care.Attend()))
            || (
                HasParts
                && ThingManager.GetThingAllCount(Items.Poultice) < FaminePoultices
                && craftsman.Make(Items.Poultice)
            )
        );

    static IEnumerable<Thing> HospitalWeaponsOwned =>
        ThingManager.playerThingList.Where(thing => HospitalWeapons.Contains(thing.id));

    static bool HasHospitalWeapon => HospitalWeaponsOwned.Any(weapon => Worth.Punch(weapon) > 0);

    /// <summary>
    /// Mends a weapon for the hospital that is all but broken. A kind of weapon counts as its most worn one, so such a
    /// weapon keeps the hero from taking up a new one of its kind, and he would go on with the dagger.
    /// </summary>
    bool MendsHospitalWeapon() =>
        HospitalWeaponsOwned.FirstOrDefault(weapon => Worth.Punch(weapon) == 0) is { } worn && craftsman.Mend(worn, 1);

    /// <summary>
    /// With raw food at home, builds the brazier before the hospital's weapon, whose iron bar would take the scrap that it
    /// needs: without a fire that food is worth less than half of a meal.
    /// </summary>
    bool LightsFirstFor() =>
        Homestead.Dishes.Any(dish =>
            dish != Items.Poultice
            && MakeSystem.GetMakeData(dish) is { } recipe
            && recipe.makePlatformID2s.Contains(Items.Brazier)
            && MakeSystem.HasMaterial(recipe)
        ) && craftsman.Make(Items.Brazier);

    /// <summary>Cooks on the brazier, the only fire that there is before the car.</summary>
    bool Cook() =>
        ThingManager.HasThing(Items.Brazier, true)
        && Homestead.Dishes.Any(dish =>
            dish != Items.Poultice && ThingManager.GetThingAllCount(dish) < MostPortions && craftsman.Make(dish)
        );
}
