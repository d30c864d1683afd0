namespace Duskhold.Game.Shelter;

/// <summary>What happens when a building or a tool runs out of durability: its row's <c>consumeResult</c>.</summary>
public static class WornOut
{
    public const int Unusable = 1;
    public const int Disappears = 2;
    public const int Stops = 3;
}

/// <summary>When a building runs and wears: its row's <c>consumeType</c>.</summary>
public static class Running
{
    public const int AlwaysWithWear = 1;
    public const int WhenSwitchedOn = 2;
    public const int AlwaysWithoutWear = 4;
}

/// <summary>What a building does every period, which is its first parameter, while it runs.</summary>
public static class BuildingEffect
{
    /// <summary>Parameters: minutes, mood.</summary>
    public const int Radio = 2;

    /// <summary>Parameters: minutes, water, mood.</summary>
    public const int Shower = 3;

    /// <summary>Parameters: minutes, energy.</summary>
    public const int Bed = 4;

    /// <summary>Parameters: minutes, wood, mood.</summary>
    public const int Brazier = 5;

    /// <summary>Parameters: minutes, water, capacity.</summary>
    public const int WaterFilter = 6;

    /// <summary>Parameters: minutes, charge, battery capacity.</summary>
    public const int Generator = 8;

    /// <summary>No periodic effect; the parameter is the speed.</summary>
    public const int Car = 9;
}

/// <summary>What eating something or using a tool does. The two share their first two effects.</summary>
public static class UseEffect
{
    /// <summary>Parameters: 0 power, 1 satiety, 2 energy or 3 mood, and the amount.</summary>
    public const int ChangeValue = 1;
    public const int Buff = 2;

    /// <summary>Of food. Parameters: the diet value and the disease library.</summary>
    public const int DietSickness = 3;

    /// <summary>Of food. Parameters: the lowest and highest dose that sickens, and the disease library.</summary>
    public const int DrugSickness = 4;

    /// <summary>Of a tool. Parameters: the item and its count.</summary>
    public const int GiveItem = 3;

    /// <summary>Of a tool. Parameters: which drop of an animal it yields (from 1), its rate, and whether the map shows it.</summary>
    public const int SetTrap = 4;
}
