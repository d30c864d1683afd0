namespace Duskhold.Game.World;

/// <summary>An area's loot bundles, in groups.</summary>
public sealed class AreaResourceLibrary : IAsset
{
    public List<RoomResourceLibraryGroup> roomResourceLibraryGroups = [];

    public RoomResourceLibraryGroup? GetRoomResourceLibraryGroup(int id) =>
        roomResourceLibraryGroups.Find(group => group.id == id);

    public RoomResourceLibrary? GetRoomResourceLibrary(int number) =>
        roomResourceLibraryGroups
            .Select(group => group.GetRoomResourceLibrary(number))
            .FirstOrDefault(found => found != null);
}

/// <summary>Loot bundles that are drawn against each other.</summary>
public sealed class RoomResourceLibraryGroup
{
    public int id;
    public List<RoomResourceLibrary> roomResourceLibrarys = [];

    public RoomResourceLibrary? GetRoomResourceLibrary(int number) =>
        roomResourceLibrarys.Find(library => library.number == number);
}

/// <summary>One loot bundle: items that land in a container together.</summary>
public sealed class RoomResourceLibrary
{
    public int number;
    public int id;
    public int normalWeight;
    public int seniorWeight;

    /// <summary>Item ids, with their counts beside them in <see cref="resourceNums"/>.</summary>
    public List<int> resourceTypes = [];
    public List<int> resourceNums = [];
}
