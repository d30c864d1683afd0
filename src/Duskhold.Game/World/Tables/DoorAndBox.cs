namespace Duskhold.Game.World;

/// <summary>The kinds of door and container.</summary>
public sealed class DoorAndBox : IAsset
{
    public List<BoxData> boxDatas = [];

    public BoxData? GetBoxData(int boxTypeID) => boxDatas.Find(row => row.boxTypeID == boxTypeID);
}

/// <summary>How one kind of door or container is opened.</summary>
public sealed class BoxData
{
    /// <summary>The lock type of a point that only the story opens.</summary>
    public const int LOCK_TYPE_SCRIPT = 2;

    public int boxTypeID;
    public int lockType;

    /// <summary>Keys, any one of which opens it.</summary>
    public int[] keyIDs = [];

    /// <summary>Its sprite under "UI/Search/".</summary>
    public string iconID = "";

    /// <summary>Non-zero hides the icon while the hero is fighting.</summary>
    public int iconDisplay;

    /// <summary>Game minutes.</summary>
    public int interactionTime;

    /// <summary>Radius of the noise that opening makes.</summary>
    public float soundDistance;

    /// <summary>The hero's animation trigger while opening; empty for none.</summary>
    public string playerAction = "";

    /// <summary>The sound that loops while opening.</summary>
    public int soundID;

    /// <summary>The kind it becomes once opened; 0 for no change.</summary>
    public int newBoxTypeID;

    bool NeedsKey => keyIDs is [> 0, ..];

    public bool CheckKeys() => !NeedsKey || Array.Exists(keyIDs, IsHeld);

    /// <summary>Uses the first key that the hero holds.</summary>
    public void UseKeys()
    {
        if (NeedsKey && Array.Find(keyIDs, IsHeld) is > 0 and var key)
            ThingManager.UseThing(key);
    }

    static bool IsHeld(int key) => ThingManager.GetThingCount(key, false) > 0;
}
