/*
 * Decides, once for each room and library, whether a story item goes into one of the room's
 * unsearched resource points. GenerateStoryItem reads the room's entries from a table that is
 * reloaded when the DLC changes, and keeps each decision in a dictionary by library ID. LoadData
 * and SaveData carry that dictionary from and to the save.
 */
namespace Duskhold.Game.Shelter;

/// <summary>Hides story items in the furniture of freshly generated rooms, each item at most once.</summary>
public sealed class StoryItemSystem
{
    const string KEY_STORY_ITEM_LIB_BUILD_DATA = "StoryItemLibBuildDataDict";

    AreaStoryItem areaStoryItem = new();
    Dictionary<int, StoryItemLibBuildData> storyItemLibBuildDataDict = [];

    public StoryItemSystem()
    {
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_DLCID_CHANGED, OnDLCIdChanged);
        OnDLCIdChanged();
    }

    public void LoadData() =>
        storyItemLibBuildDataDict = GameSave.playerPrefs.GetData(
            KEY_STORY_ITEM_LIB_BUILD_DATA,
            new Dictionary<int, StoryItemLibBuildData>()
        );

    public void SaveData() => GameSave.playerPrefs.SetData(KEY_STORY_ITEM_LIB_BUILD_DATA, storyItemLibBuildDataDict);

    public void GenerateStoryItem(string areaInstanceID, int roomID, List<FurnitureBuildData> furniture)
    {
        // Without a hiding place nothing is recorded, so the room stays undecided and the chance
        // does not grow.
        var hidingPlaces = furniture.FindAll(piece => piece.isResourcePoint && !piece.hasSearched);
        if (hidingPlaces.Count == 0 || areaStoryItem.GetRoomStoryItem(roomID) is not { } room)
            return;
        foreach (var entry in room.storyItems)
        {
            var library = PrepareStoryItemLibBuildData(entry.storyItemLibID);
            // A copy, because CountStoryItem strikes the placed items off the list it is given.
            var unplaced = entry.itemIDs.ToList();
            var isDecided = library.GetStoryItemBuildData(areaInstanceID, roomID) is not null;
            if (isDecided || library.CountStoryItem(unplaced) >= entry.numLimit)
                continue;

            // The decision is stored before the draw, so a miss also counts as decided, with item
            // 0. Misses add up: with an addChance of 200, two misses make the third room draw at
            // 600 per mille, and a hit starts again from 0.
            var decision = new StoryItemBuildData { areaInstanceID = areaInstanceID, roomID = roomID };
            library.storyItems.Add(decision);
            library.chance += entry.addChance;
            if (!Draw.PerMille(library.chance) || unplaced.Count == 0)
                continue;
            library.chance = 0;
            decision.itemID = Draw.Any(unplaced);
            Draw.Any(hidingPlaces).AddResource(decision.itemID, 1);
        }
    }

    void OnDLCIdChanged() => areaStoryItem = ResManager.Instance.GetData<AreaStoryItem>();

    StoryItemLibBuildData PrepareStoryItemLibBuildData(int storyItemLibID)
    {
        if (!storyItemLibBuildDataDict.TryGetValue(storyItemLibID, out var library))
            storyItemLibBuildDataDict[storyItemLibID] = library = new();
        return library;
    }
}
