namespace Duskhold.Game.Shelter;

// Keeping the home's models in step with the buildings that the player owns.
public static partial class ThingManager
{
    /// <summary>Queues a building to be shown, instead of the player's own, when the home is next built.</summary>
    public static void AddScriptBuilding(Thing building) => State.scriptBuildingList.AddAndRetain(building);

    /// <summary>Shows every building; the level builder runs this while it builds the home.</summary>
    public static IEnumerator ResetBuilding()
    {
        var queued = State.scriptBuildingList;
        foreach (var building in queued.Count > 0 ? queued : playerBuildingList)
            ResetBuilding(building);
        queued.ClearAndRelease();
        yield return null;
    }

    /// <summary>Shows one building as it now is. Nothing happens away from home.</summary>
    public static void ResetBuilding(Thing? building)
    {
        if (building is null || !Player.InShelter)
            return;
        if (GetItemData(building.id) is not { IsBuilding: true } item)
            return;
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_BUILDING_CHANGED, item.position);
        if (LevelBuilder.instance.GetDynamicBlock($"Building{item.position}") is { } block)
            BuildingModels.Show(building, block);
    }
}
