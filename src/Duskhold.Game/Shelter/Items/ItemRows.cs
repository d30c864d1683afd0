namespace Duskhold.Game.Shelter;

/// <summary>What the shelter reads out of the rows of the item tables.</summary>
public static class ItemRows
{
    /// <summary>As a maximum durability, a shelf life or a stack size.</summary>
    public const int Endless = -1;

    public static string IconPath(string icon) => "UI/Item/" + icon;

    extension(ItemData item)
    {
        /// <summary>Whether it takes cells of the bag. Buildings and the backpack do not.</summary>
        public bool IsStackable => item.pileLimit != 0;
        public bool IsBuilding => item.position > 0;
        public bool IsWeapon => item.function == ThingManager.ITEM_FUNCTION_WEAPON;
        public string Icon => IconPath(item.icon);
    }

    extension(ItemFunction function)
    {
        public int Int(int index) => (int)Utils.ParseFloat(function.paras[index]);

        public float Float(int index) => Utils.ParseFloat(function.paras[index]);
    }

    extension(ItemBuildData building)
    {
        /// <summary>Whether it starts by itself when it is placed or repaired.</summary>
        public bool StartsRunning => building.consumeType is Running.AlwaysWithWear or Running.AlwaysWithoutWear;

        /// <summary>Of a generator; 0 or less when it has no battery.</summary>
        public int BatteryCapacity => building.function.Int(2);
    }

    extension(ItemEdibleData food)
    {
        public bool Spoils => food.goBadTime != Endless;
    }
}
