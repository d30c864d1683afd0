using static Duskhold.Tools.Worth;

namespace Duskhold.Tools;

/// <summary>Keeps the hero armed, fed and well with what is at hand: the bag and, at home, the locker.</summary>
public sealed class SelfCare(Pilot pilot)
{
    const float Hungry = 55;
    const float Starving = 15;
    const float Hurt = 45;
    const float Gloomy = 35;

    /// <summary>Below this power the hero takes even the medicine that is kept for a boss.</summary>
    const float Desperate = 15;

    /// <summary>What is kept for somebody else, and eaten only by a starving hero.</summary>
    public Func<Thing, bool> Spares { get; set; } = _ => false;

    public static IEnumerable<Thing> Bag =>
        ThingManager.playerThingList.Where(thing => thing is { place: Thing.InBag, Item.pileLimit: > 0 });

    public static IEnumerable<Thing> AtHand => Pilot.IsAtHome ? ThingManager.playerThingList : Bag;

    public static bool HasFreeCell => ThingManager.GetBagGridCount() < ThingManager.GetBagGridMax();

    public static Thing? Wielded => ThingManager.GetWeapon(Body.curEquip);

    /// <summary>
    /// While the weapon in hand has too few blows left in it for a boss, the hardest hitting of the others that has
    /// enough, to take up when the first breaks.
    /// </summary>
    public static Thing? Spare =>
        LastsABattle(Wielded)
            ? null
            : ThingManager.playerThingList.Where(thing => thing.id != Wielded?.id && LastsABattle(thing)).MaxBy(Punch);

    /// <summary>A weapon at hand that hits harder than the one in hand, or than the fists once that has broken.</summary>
    public static Thing? BetterWeapon =>
        // Cells are told apart by their icons alone, so a kind counts as its most worn one.
        AtHand
            .GroupBy(thing => thing.id)
            .Select(kind => kind.MinBy(Punch)!)
            .Where(weapon => weapon.id != Wielded?.id && Punch(weapon) > Punch(Wielded))
            .MaxBy(Punch);

    /// <summary>The satiety that all the hero's wholesome food would give.</summary>
    public static float Larder =>
        ThingManager.playerThingList.Where(IsMeal).Sum(food => food.count * Gain(food, Need.Satiety));

    static PlayerData Body => PlayerData.Instance;

    /// <summary>Sees to the most pressing need that can be met, and tells whether there was one.</summary>
    public bool Attend() =>
        Arm()
        || Treat()
        || (Body.curBellyfull < Hungry && Eat())
        || (Body.curBellyfull < Starving && Consume(Need.Satiety, AtHand))
        || (
            Body.curPower < Hurt && !Pilot.IsAtHome && Consume(Need.Power, AtHand.Where(thing => !IsKeptForBoss(thing)))
        )
        || (Body.curMood < Gloomy && Consume(Need.Mood, AtHand.Where(thing => !IsMeal(thing))));

    /// <summary>On Hell the bosses outlast all the medicine there is, so none of it goes on a lesser fight.</summary>
    static bool IsKeptForBoss(Thing thing) =>
        Scarcity.IsScarce
        && (thing.id is Items.FirstAid or Items.Poultice || Scarcity.IsBattleFood(thing))
        && Body.curPower >= Desperate;

    /// <summary>The drugs that a disease calls for, and that are not at hand.</summary>
    public static IEnumerable<int> MissingDrugs(int index)
    {
        var disease = Body.GetDisease(index);
        return from line in Body.GetDiseaseData(disease.id)!.prescriptions
            let drug = line.drugs[disease.level - 1]
            where drug != 0 && ThingManager.GetThingCount(drug, Pilot.IsAtHome) < line.numbers[disease.level - 1]
            select drug;
    }

    /// <summary>Eats the meal that would go bad first, or else the most filling, and tells whether there was one.</summary>
    public bool Eat() =>
        AtHand
            .Where(thing => IsMeal(thing) && !Spares(thing) && !Scarcity.IsBattleFood(thing))
            .MinBy(meal => (MinutesFresh(meal), -Gain(meal, Need.Satiety)))
            is { } first
        && Use(first);

    static int MinutesFresh(Thing food) =>
        ThingManager.GetItemEdibleData(food.id) is { Spoils: true } row ? row.goBadTime - food.costTime : int.MaxValue;

    bool Treat()
    {
        foreach (int index in Enumerable.Range(0, Body.GetDiseaseCount()).Where(index => !MissingDrugs(index).Any()))
        {
            pilot.Treat(index);
            return true;
        }
        return false;
    }

    bool Arm() => BetterWeapon is { } better && Use(better, Body.curEquip);

    bool Consume(Need need, IEnumerable<Thing> choices) =>
        choices.Where(thing => Gain(thing, need) > 0).MaxBy(thing => Gain(thing, need)) is { } best && Use(best);

    bool Use(Thing thing, int slot = 0)
    {
        int id = thing.id;
        if (thing.place == Thing.InLocker && (!HasFreeCell || !pilot.Fetch(id)))
            return false;
        pilot.UseItem(id, slot);
        return true;
    }
}
