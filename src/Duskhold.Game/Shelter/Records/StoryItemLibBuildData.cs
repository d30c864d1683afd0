namespace Duskhold.Game.Shelter;

/// <summary>What a library of story items has decided so far.</summary>
[Serializable]
public sealed class StoryItemLibBuildData
{
    /// <summary>Per mille; it grows from room to room until an item is placed.</summary>
    public int chance;
    public List<StoryItemBuildData> storyItems = [];

    public StoryItemBuildData? GetStoryItemBuildData(string areaInstanceID, int roomID) =>
        storyItems.Find(decision => decision.areaInstanceID == areaInstanceID && decision.roomID == roomID);

    /// <summary>Counts the items placed so far, and strikes each of them off the list.</summary>
    public int CountStoryItem(List<int> itemIDs)
    {
        var placed = storyItems.FindAll(decision => decision.itemID != 0);
        foreach (var decision in placed)
            itemIDs.Remove(decision.itemID);
        return placed.Count;
    }
}

/// <summary>A library's decision about one room.</summary>
[Serializable]
public sealed class StoryItemBuildData
{
    public string areaInstanceID = "";
    public int roomID;

    /// <summary>0 when nothing was placed.</summary>
    public int itemID;
}
