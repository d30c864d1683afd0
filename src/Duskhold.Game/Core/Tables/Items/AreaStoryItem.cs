namespace Duskhold.Game.Core;

/// <summary>The story items that rooms may hide.</summary>
public sealed class AreaStoryItem
{
    public List<RoomStoryItem> roomStoryItems = [];

    public RoomStoryItem? GetRoomStoryItem(int roomID) => roomStoryItems.WithKey(roomID, row => row.roomID);
}

/// <summary>The rolls made when a room is first built.</summary>
public sealed class RoomStoryItem
{
    [RowKey]
    public int roomID;
    public List<StoryItem> storyItems = [];
}

/// <summary>A roll in a library, whose chance grows from room to room until an item is placed.</summary>
public sealed class StoryItem
{
    public int roomID;
    public int storyItemLibID;

    /// <summary>Per mille.</summary>
    public int addChance;
    public int numLimit;
    public int[] itemIDs = [];
}
