namespace Duskhold.Game.Places;

/// <summary>A place that the world map leads to: its "area.yaml", and one file for each room beside it.</summary>
public sealed class AreaPlan : IAsset
{
    public const string FileName = "area";

    readonly Dictionary<int, Lazy<RoomPlan>> rooms;

    /// <param name="scene">The folder's name: a word, "_" and the area id.</param>
    public AreaPlan(string scene, Yaml file, IReadOnlyDictionary<int, RoomFile> roomFiles, PlaceKit kit)
    {
        file.Only("floors", "entrance", "fight", "map", "music", "volume");
        (Scene, Source) = (scene, file);
        Floors = file.Required("floors").As<List<Storey>>();
        Entrance = file.Required("entrance").Int;
        var listed = Floors.SelectMany(floor => floor.Rooms).ToList();
        if (!listed.Order().SequenceEqual(roomFiles.Keys.Order()) || !listed.Contains(Entrance))
            throw file.Error(
                $"the floors and the entrance must name the room files: {string.Join(", ", roomFiles.Keys)}"
            );
        rooms = listed.ToDictionary(
            id => id,
            id => new Lazy<RoomPlan>(() => new RoomPlan(id, roomFiles[id].Yaml, kit))
        );
    }

    public string Scene { get; }
    public string DataSet { get; } = Content.DataSet;
    public Yaml Source { get; }
    public IReadOnlyList<Storey> Floors { get; }

    /// <summary>The room that the world map leads into.</summary>
    public int Entrance { get; }
    public IEnumerable<RoomPlan> Rooms => rooms.Values.Select(room => room.Value);

    public RoomPlan this[int room] => rooms[room].Value;

    /// <summary>The areas of all data sets.</summary>
    public static IEnumerable<AreaPlan> All =>
        Content
            .Library.Entries.Where(entry => entry.Kind == typeof(AreaPlan))
            .Select(entry => (AreaPlan)Content.Load(entry, Content.SourceLanguage));

    public static string PathOf(string scene) => $"Areas/{scene}";

    public static AreaPlan Of(string scene) =>
        Content.Load<AreaPlan>(PathOf(scene)) ?? throw new ArgumentException($"There is no area {scene}.");

    public static int IdOf(string scene) => int.Parse(scene[(scene.IndexOf('_') + 1)..]);

    public Storey? FloorOf(int room) => Floors.FirstOrDefault(floor => floor.Rooms.Contains(room));
}

/// <summary>One floor of an area, with a tab of its own in the map view.</summary>
public sealed class Storey
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public IReadOnlyList<int> Rooms { get; init; } = [];
}
