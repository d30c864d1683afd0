/*
 * Advances food and buildings by one minute for each Tick, food first. Both keep their time in
 * costTime: for food it is the age, while for a building 0 means switched off and any other value
 * counts upwards. A running building works first and wears afterwards, so the minute that wears it
 * out can still yield something. What happens to it then, such as stopping or leaving the list,
 * depends on its row's consumeResult.
 */
namespace Duskhold.Game.Shelter;

// What each game minute does to food and buildings.
public static partial class ThingManager
{
    /// <summary>As a <c>consumeTime</c>.</summary>
    const int EveryMinute = -1;

    public static void Tick()
    {
        UpdateThings();
        UpdateBuilding();
    }

    public static void UpdateThings()
    {
        foreach (var thing in playerThingList)
            UpdateThing(thing, showHint: true);
    }

    /// <summary>Ages food by a minute; when its time is up, the stack turns into what it spoils to.</summary>
    public static void UpdateThing(Thing thing, bool showHint)
    {
        if (GetItemData(thing.id) is not { function: ITEM_FUNCTION_EDIBLE } item)
            return;
        // The age rises only for food that spoils: with a goBadTime of 3, two calls return here
        // and the third turns the stack.
        if (GetItemEdibleData(thing.id) is not { Spoils: true } food || ++thing.costTime < food.goBadTime)
            return;
        if (showHint)
            UIManager.ShowToast(string.Format(GameText.FORMAT_GO_BAD, item.name));
        thing.Set(food.goBadItemID, thing.count, 0, GetItemDurable(food.goBadItemID), thing.place, 0);
    }

    public static void UpdateBuilding()
    {
        var buildings = playerBuildingList;
        for (var i = 0; i < buildings.Count; i++)
        {
            var building = buildings[i];
            var isBroken = building.durable is <= 0 and not ItemRows.Endless;
            if (building.costTime == 0 || isBroken || GetItemBuildData(building.id) is not { } row)
                continue;
            building.costTime++;
            Work(building, row);
            if (!WearsNow(building, row))
                continue;
            Wear(building, row);
            // Stepping the index back after a removal keeps the next building from missing its
            // minute.
            if (building.durable == 0 && row.consumeResult == WornOut.Disappears)
                buildings.RemoveAtAndRelease(i--);
        }
    }

    static void Work(Thing building, ItemBuildData row)
    {
        var effect = row.function;
        if (effect.type is < BuildingEffect.Radio or > BuildingEffect.Generator)
            return;
        var period = effect.Int(0);
        // A period of 0 would make the remainder below divide by zero.
        if (period < 1)
            return;
        if (building.costTime % period == 0)
            ItemFunction(row);
        // A brazier's time may start below zero as a countdown: from -3 it passes -2 and -1, and
        // at 0 it is out and gets reset.
        if (effect.type == BuildingEffect.Brazier && building.costTime == 0)
            ResetBuilding(building);
    }

    /// <summary>
    /// Reads costTime after this minute was added. A consumeTime of 0 means no wear, and 10 means
    /// wear whenever costTime is a multiple of 10.
    /// </summary>
    static bool WearsNow(Thing building, ItemBuildData row) =>
        row is { durable: not ItemRows.Endless, consumeType: Running.AlwaysWithWear or Running.WhenSwitchedOn }
        && building.durable > 0
        && (row.consumeTime == EveryMinute || (row.consumeTime != 0 && building.costTime % row.consumeTime == 0));

    static void Wear(Thing building, ItemBuildData row)
    {
        var isCar = row.function.type == BuildingEffect.Car;
        // With a consumeNum of 5, a carport that spares 2 leaves the car a wear of 3.
        var wear = isCar ? row.consumeNum - GetCarportConsumeSubNum() : row.consumeNum;
        building.durable = Math.Max(0, building.durable - wear);
        if (isCar)
            EventManager.Instance.FireEvent(EventManager.EVENT_ID_CAR_CHANGED);
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_BUILDING_CHANGED, building.Item.position);
        if (building.durable == 0 && row.consumeResult is WornOut.Unusable or WornOut.Stops)
            building.costTime = 0;
    }
}
