namespace Duskhold.Tools;

/// <summary>What things are good for, as a survivor of the first days sees it.</summary>
public static class Worth
{
    /// <summary>How many times its price a thing is worth when the hero has a use for it.</summary>
    const int UsefulFactor = 4;

    /// <summary>A weapon with fewer blows left in it would not see the hero through a fight.</summary>
    const int FewestBlows = 12;

    /// <summary>
    /// The damage that a boss and its brood take. The Plague has 1200 hit points on Normal, and sends out her head of 160
    /// each time that it is killed, with spiders between; and a weapon strikes softer as it wears.
    /// </summary>
    const float BattleDamage = 2400;

    /// <summary>The survival values, numbered as the items' effects name them.</summary>
    public enum Need
    {
        Power,
        Satiety,
        Energy,
        Mood,
    }

    public static float Gain(Thing thing, Need need) => Gain(thing.id, need);

    public static float Gain(int item, Need need) =>
        Effects(item)
            .Where(effect => effect.type == UseEffect.ChangeValue && effect.Int(0) == (int)need)
            .Sum(effect => effect.Float(1));

    public static bool MaySicken(Thing thing) => MaySicken(thing.id);

    public static bool MaySicken(int item) => Effects(item).Any(effect => effect.type == UseEffect.DietSickness);

    public static bool IsMeal(Thing thing) => Gain(thing, Need.Satiety) > 0 && !MaySicken(thing);

    /// <summary>The damage of a hand weapon that is fit for a fight; 0 for anything else.</summary>
    public static float Punch(Thing? thing) =>
        thing is { durable: >= FewestBlows }
        && ThingManager.GetWeaponData(thing.id) is { type: WeaponType.MeleeWeapon } weapon
            ? weapon.damage
            : 0;

    /// <summary>A hand weapon with blows enough left in it to see the hero through a boss.</summary>
    public static bool LastsABattle(Thing? thing) => thing != null && Punch(thing) * thing.durable >= BattleDamage;

    /// <summary>A hand weapon that would see the hero through a boss when new.</summary>
    public static bool LastsABattleNew(int weapon) =>
        ThingManager.GetWeaponData(weapon) is { type: WeaponType.MeleeWeapon } row
        && row.damage * ThingManager.GetItemDurable(weapon) >= BattleDamage;

    public static bool IsUseful(Thing thing) =>
        thing.id is Items.Wood or Items.Scrap or Items.Nails or Items.Cloth
        || thing.id is Items.Bandage or Items.Splint or Items.Antibiotic
        || IsMeal(thing)
        || Gain(thing, Need.Power) > 0
        || Gain(thing, Need.Mood) > 0
        || Punch(thing) > 0;

    /// <summary>What a stack is worth in the bag, where it takes one cell.</summary>
    public static float Of(Thing stack) =>
        stack.id
            is Items.EngineParts
                or Items.RepairTools
                or Items.MedicalMask
                or Items.Filter
                or Items.Fuse
                or Items.ElectriciansTools
                or Items.CrudeGasMask
                or Items.GasMask
        || !ThingManager.CanMove(stack, ShowTip: false)
        || stack.equip > 0
            ? float.PositiveInfinity
            : stack.count * stack.Item.value * (IsUseful(stack) ? UsefulFactor : 1);

    static List<ItemFunction> Effects(int item) =>
        ThingManager.Item(item).function == ThingManager.ITEM_FUNCTION_EDIBLE
            ? ThingManager.GetItemEdibleData(item)!.functions
            : [];
}
