namespace Duskhold.Game.World;

/// <summary>The loot rules of an area's rooms.</summary>
public sealed class AreaResource : IAsset
{
    public List<RoomResource> roomResources = [];

    /// <summary>The room's row for that difficulty, else its first row.</summary>
    public RoomResource? GetRoomResource(int roomID, int difficulty) =>
        roomResources.Find(row => row.roomID == roomID && row.difficulty == difficulty)
        ?? roomResources.Find(row => row.roomID == roomID);
}

/// <summary>How many containers a room gets and how they are filled.</summary>
public sealed record RoomResource
{
    public const int UNLIMITED = -1;

    public int roomID;

    /// <summary>0 or less applies to every difficulty.</summary>
    public int difficulty;
    public int resourcePointMin;
    public int resourcePointMax;

    /// <summary>The room's budget of loot bundles.</summary>
    public int resourceNum;

    /// <summary>The library group that the budget is drawn from.</summary>
    public int resourceRandom;

    /// <summary>Numbers of the bundles that are always placed, and placed first.</summary>
    public int[] fixedResource = [];

    /// <summary>Most bundles in one container of each kind.</summary>
    public int normalResourceLimit = UNLIMITED;
    public int seniorResourceLimit = UNLIMITED;

    /// <summary>The library group that fills containers left empty.</summary>
    public int emptyResourceRandom;

    /// <summary>Pairs of weight and number of draws for a container left empty.</summary>
    public int[] emptyResourceNum = [];
}
