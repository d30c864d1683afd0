namespace Duskhold.Game.World;

/// <summary>Which of a loot bundle's two weights a container draws by.</summary>
public enum ResourcePointType
{
    none,
    normal,
    senior,
}

/// <summary>The furniture that an area's points can hold.</summary>
public sealed class AreaFurniture : IAsset
{
    public List<RoomFurniture> roomFurnitures = [];

    public RoomFurniture? GetRoomFurniture(int id) => roomFurnitures.Find(set => set.id == id);

    /// <summary>The piece that a furniture record stands for, if any.</summary>
    public Furniture? GetFurniture(FurnitureBuildData record) =>
        GetRoomFurniture(record.id)?.furnitures.ElementAtOrDefault(record.index);
}

/// <summary>The candidates for one kind of furniture point.</summary>
public sealed class RoomFurniture
{
    public int id;
    public List<Furniture> furnitures = [];
}

/// <summary>One piece of furniture.</summary>
public sealed class Furniture
{
    /// <summary>Its template, under "Prefabs/".</summary>
    public string furnitureName = "";
    public int id;
    public uint createLimit;
    public ResourcePointType resourcePointType;

    /// <summary>Percent chance of taking a loot bundle each time one is offered.</summary>
    public int resourceChance;

    /// <summary>Its <see cref="BoxData"/> row; 0 when it cannot be searched.</summary>
    public int interactionWay;
}
