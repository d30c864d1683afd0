namespace Duskhold.Game.Shelter;

// What other systems ask about the buildings.
public static partial class ThingManager
{
    /// <summary>The function of the building at a position, when one stands there.</summary>
    public static ItemFunction? GetBuildingFunction(int position) =>
        GetBuilding(position) is { } building ? GetItemBuildData(building.id)?.function : null;

    /// <summary>The water that the filter and the storage hold together.</summary>
    public static int GetWaterMax() =>
        (GetBuildingFunction(BuildingPosition.WATERFILTER)?.Int(2) ?? 0)
        + (GetBuildingFunction(BuildingPosition.WaterStorage)?.Int(0) ?? 0);

    /// <summary>What the reading desk adds to the hero's learning factor; less is faster.</summary>
    public static float GetLearnValue()
    {
        if (GetBuilding(BuildingPosition.READING_DESK) is not { } desk || GetItemBuildData(desk.id) is not { } row)
            return 0;
        var isBroken = desk.durable <= 0 && row.durable != ItemRows.Endless;
        return (isBroken ? GetItemBuildData(row.consumeResultPara) : row)?.function.Float(0) ?? 0;
    }

    public static float GetCarSpeed()
    {
        if (GetBuilding(BuildingPosition.CAR) is not { } car || GetItemBuildData(car.id) is not { } row)
            return 0;
        var isSlowed = car.durable <= 0 && row.consumeResultPara != 0;
        return (isSlowed ? GetItemBuildData(row.consumeResultPara) : row)?.function.Float(0) ?? 0;
    }

    /// <summary>The wear that the carport spares the car at each step.</summary>
    public static int GetCarportConsumeSubNum() => GetBuildingFunction(BuildingPosition.CARPORT)?.Int(0) ?? 0;

    /// <summary>Changes a working car's durability; damage is negative.</summary>
    /// <returns>The durability left, or 0 without a working car.</returns>
    public static int AttackCar(int hurt)
    {
        if (GetBuilding(BuildingPosition.CAR) is not { durable: > 0 } car)
            return 0;
        car.durable = Math.Max(0, car.durable + hurt);
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_CAR_CHANGED);
        return car.durable;
    }

    /// <summary>From 0 to 1; -1 without a fence.</summary>
    public static float GetFenceDurablePercent() => Condition(BuildingPosition.FENCE);

    /// <summary>From 0 to 1; -1 without a car.</summary>
    public static float GetCarDurablePercent() => Condition(BuildingPosition.CAR);

    /// <summary>The share of its full durability that a thing has left; 1 when it does not wear.</summary>
    public static float GetDurablePercent(Thing thing)
    {
        var full = GetItemDurable(thing.id);
        return full <= 0 || thing.durable >= full ? 1 : (float)thing.durable / full;
    }

    public static bool IsSleeping() => IsInUse(BuildingPosition.BED);

    public static bool IsListening() => IsInUse(BuildingPosition.RADIO);

    public static bool IsShowering() => IsInUse(BuildingPosition.SHOWER);

    public static bool IsBrazierBurning() => IsInUse(BuildingPosition.BRAZIER);

    static float Condition(int position) => GetBuilding(position) is { } building ? GetDurablePercent(building) : -1;

    static bool IsInUse(int position) => GetBuilding(position) is { costTime: not 0 };
}
