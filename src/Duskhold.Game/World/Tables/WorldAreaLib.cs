namespace Duskhold.Game.World;

/// <summary>The lists of areas that a spot can turn out to be.</summary>
public sealed class WorldAreaLib : IAsset
{
    public List<AreaLib> areaLibs = [];

    public AreaLib? GetAreaLib(int areaLibraryID) => areaLibs.Find(row => row.areaLibraryID == areaLibraryID);
}

/// <summary>One list of areas.</summary>
public sealed class AreaLib
{
    public int areaLibraryID;
    public int areaNum;
    public List<Area> areas = [];

    public Area? GetArea(int areaID) => areas.Find(area => area.id == areaID);
}

/// <summary>A place that can be entered, as the world map shows it.</summary>
public sealed class Area
{
    public int id;
    public string sceneName = "";
    public string name = "";
    public string searchedIconID = "";

    /// <summary>Its icon once every container has been emptied.</summary>
    public string allSearchIconID = "";
}
