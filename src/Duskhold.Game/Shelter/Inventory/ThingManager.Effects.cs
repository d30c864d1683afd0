/*
 * Applies the effects that item and building rows carry to the hero, the inventory and the scene.
 * Each ItemFunction overload here takes one kind of row; UseThing calls them for a use, and a
 * running building has its own called again whenever its period comes round. Their result goes
 * back through UseThing to TryUseThing, which restores the carried things on false. Value changes
 * from food and tools run through AffectHero to ChangeProperty, which also announces them, except
 * for power.
 */
namespace Duskhold.Game.Shelter;

// What food, tools and buildings do for the hero.
public static partial class ThingManager
{
    // The survival values as items name them.
    const int PowerValue = 0;
    const int SatietyValue = 1;
    const int EnergyValue = 2;
    const int MoodValue = 3;

    // The same as the HUD's icons are ordered.
    const int HealthIcon = 0;
    /// <summary>
    /// Energy and satiety trade places against the item values above: satiety is 1 there but 2
    /// here, so the two sets must not be mixed.
    /// </summary>
    const int EnergyIcon = 1;
    const int SatietyIcon = 2;
    const int MoodIcon = 3;

    const string HuntingGrounds = "Park";

    public static bool ItemFunction(ItemEdibleData food)
    {
        foreach (var effect in food.functions)
        {
            if (effect.type == UseEffect.DietSickness)
                PlayerData.Instance.AddDietDisease(effect.Int(0), effect.Int(1));
            else if (effect.type == UseEffect.DrugSickness)
                TakeDose(effect.Int(0), effect.Int(1), effect.Int(2));
            else
                AffectHero(effect);
        }
        return true;
    }

    /// <returns>False when what the tool gives does not fit into the bag, or its trap can not be set here.</returns>
    public static bool ItemFunction(ItemLifeData tool)
    {
        foreach (var effect in tool.functions)
        {
            // Giving an item ends the loop at once, so effects listed after it do not run.
            if (effect.type == UseEffect.GiveItem)
                return AddThings(Thing.Get(effect.Int(0), effect.Int(1), Thing.InBag), checkBagFull: true);
            if (effect.type == UseEffect.SetTrap && !SetHuntingTrap(tool.itemID))
                return false;
            AffectHero(effect);
        }
        return true;
    }

    public static bool ItemFunction(ItemBuildData building)
    {
        var effect = building.function;
        switch (effect.type)
        {
            case BuildingEffect.Radio:
                PlayerData.Instance.AddMood(effect.Int(1));
                break;
            case BuildingEffect.Shower or BuildingEffect.Brazier:
                PlayerData.Instance.AddMood(effect.Int(2));
                break;
            case BuildingEffect.Bed:
                PlayerData.Instance.AddEnergy(effect.Float(1));
                break;
            case BuildingEffect.WaterFilter:
                // The filter fills only the room that is left, and water in the bag counts as held
                // too: with a maximum of 20, 18 held and a yield of 5, it adds 2.
                var water = Math.Min(effect.Int(1), GetWaterMax() - GetThingAllCount(WATER_ID));
                if (water > 0)
                    AddThings(Thing.Get(WATER_ID, water, Thing.InLocker));
                break;
            // Without a building at the alternator's position this case does not match: nothing is
            // charged, yet the result is still true.
            case BuildingEffect.Generator when GetBuilding(BuildingPosition.ALTERNATOR) is { } generator:
                generator.battery = Math.Min(building.BatteryCapacity, generator.battery + effect.Int(1));
                break;
        }
        return true;
    }

    /// <summary>Changes the survival value named by the first parameter by the second, and has the HUD show it.</summary>
    public static void ChangeProperty(string[] paras)
    {
        var hero = PlayerData.Instance;
        var amount = Utils.ParseFloat(paras[1]);
        switch ((int)Utils.ParseFloat(paras[0]))
        {
            case PowerValue:
                hero.AddPower(amount);
                break;
            case SatietyValue:
                hero.AddBellyfull(amount);
                Announce(SatietyIcon, amount > 0);
                break;
            case EnergyValue:
                hero.AddEnergy(amount);
                Announce(EnergyIcon, amount > 0);
                break;
            case MoodValue:
                hero.AddMood(amount);
                Announce(MoodIcon, amount > 0);
                break;
        }
    }

    static void AffectHero(ItemFunction effect)
    {
        if (effect.type == UseEffect.ChangeValue)
            ChangeProperty(effect.paras);
        else if (effect.type == UseEffect.Buff)
            PlayerData.Instance.AddBuff(effect.Int(0));
    }

    /// <summary>
    /// Counts a dose and may bring on a disease. Both bounds are inclusive: with 3 and 5, counts of
    /// 3, 4 and 5 each ask GetDiseaseID, and lower or higher ones do nothing. An answer of 0 means
    /// no disease and keeps the count, so the next dose can ask again; a disease sets it back to 0.
    /// </summary>
    static void TakeDose(int lowestDose, int highestDose, int diseaseLibrary)
    {
        var hero = PlayerData.Instance;
        var doses = hero.AddDrugDiseaseTimes(1);
        if (doses < lowestDose || doses > highestDose)
            return;
        var disease = hero.GetDiseaseID(diseaseLibrary);
        if (disease == 0)
            return;
        // Health is read before the disease is added, so the HUD is told of a fall only when there
        // was one.
        var health = hero.curHealth;
        hero.AddDisease(new PlayerDisease(disease));
        hero.SetDrugDiseaseTimes(0);
        if (hero.curHealth < health)
            Announce(HealthIcon, rose: false);
    }

    static bool SetHuntingTrap(int itemID)
    {
        if (!Player.InScene(HuntingGrounds))
        {
            UIManager.ShowToast(GameText.TRAP_CAN_ONLY_USE_IN_PARK);
            return false;
        }
        var place = Player.Instance.Node.Position;
        AnimalsManager.Instance.AddTraps(itemID, place.X, place.Y, place.Z);
        return true;
    }

    static void Announce(int icon, bool rose) =>
        EventManager.Instance.FireEvent(
            EventManager.EVENT_ID_SHOW_STATE_CHANGED,
            string.Format(GameText.FORMAT_SHOW_STATE_CHANGED, icon, rose)
        );
}
