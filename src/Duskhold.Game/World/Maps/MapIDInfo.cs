namespace Duskhold.Game.World;

/// <summary>One marker on a floor plan.</summary>
[Serializable]
public sealed class MapIDInfo
{
    /// <summary>Its kind: an index into <see cref="MapIDSystem.MAP_ID_IMAGE_PATHS"/>.</summary>
    public int id;
    public int mapID;

    /// <summary>In the world, not on the drawing.</summary>
    public Vector3 position;
}

/// <summary>The markers of one area instance. The last is drawn on top.</summary>
[Serializable]
public sealed class AreaIDInfo
{
    public List<MapIDInfo> mapIDInfoList = [];
}
