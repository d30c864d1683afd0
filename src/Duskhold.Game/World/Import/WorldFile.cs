namespace Duskhold.Game.World;

/// <summary>
/// Reads "world.yaml". A spot that names its place gets a cluster and a library of its own, under the spot's id; the
/// others draw their place from a shared cluster. A spot's distance is the straight line from the first one, home, unless
/// it gives the length of its own way there.
/// </summary>
public sealed class WorldFile
{
    public const string UnknownIcon = "Unknown";

    readonly Yaml places;
    readonly Dictionary<int, Yaml> clusters;
    readonly Dictionary<int, Yaml> spots;

    public WorldFile(Yaml file)
    {
        places = file.Only("places", "clusters", "spots").Required("places");
        clusters = file["clusters"]?.As<Dictionary<int, Yaml>>() ?? [];
        spots = file.Required("spots").As<Dictionary<int, Yaml>>();
        foreach (var cluster in clusters.Values)
            cluster.Only("search", "certain", "also");
        foreach (var spot in spots.Values)
        {
            spot.Only("at", "place", "search", "cluster", "foundFrom", "while", "distance");
            if (spot["place"] == null && !clusters.ContainsKey(spot.Required("cluster").Int))
                throw spot.Error($"there is no cluster {spot["cluster"]}");
            if (spot["foundFrom"] is { } finder && (!spots.TryGetValue(finder.Int, out var other) || IsKnown(other)))
                throw finder.Error($"{finder} is no spot that is ever searched");
        }
    }

    IEnumerable<KeyValuePair<int, Yaml>> Pinned => spots.Where(spot => spot.Value["place"] != null);

    public Worlds Clusters() =>
        new()
        {
            mapClusters =
            [
                .. Pinned.Select(spot => Cluster(spot.Key, spot.Value, 1, spot.Key, spot.Key)),
                .. clusters.Select(each =>
                    Cluster(each.Key, each.Value, Certain(each.Value).Count, BigOf(each.Key), SmallOf(each.Key))
                ),
            ],
        };

    public WorldSpot Spots() => new() { areaSpots = [.. spots.Select(spot => Spot(spot.Key, spot.Value))] };

    public WorldAreaLib Libraries(Labels labels)
    {
        var libraries = Pinned.Select(spot => Library(spot.Key, [spot.Value.Required("place")], labels)).ToList();
        foreach (var (id, cluster) in clusters)
        {
            libraries.Add(Library(BigOf(id), Certain(cluster), labels));
            libraries.Add(Library(SmallOf(id), [.. Certain(cluster), .. cluster["also"]?.Items ?? []], labels));
        }
        return new() { areaLibs = libraries };
    }

    // Saves hold these library ids.
    static int BigOf(int cluster) => cluster * 10 + 1;

    static int SmallOf(int cluster) => cluster * 10 + 2;

    static IReadOnlyList<Yaml> Certain(Yaml cluster) => cluster.Required("certain").Items;

    static bool IsKnown(Yaml spot) => spot["place"] != null && spot["search"] == null;

    static Vector2 PositionOf(Yaml spot) => spot.Required("at").As<Vector2>();

    static MapCluster Cluster(int id, Yaml source, int bigAreaNum, int bigLibrary, int smallLibrary) =>
        new()
        {
            mapClusterID = id,
            searchTime = source["search"]?.Int ?? 0,
            bigAreaNum = bigAreaNum,
            bigAreaLibrary = bigLibrary,
            smallAreaLibrary = smallLibrary,
        };

    AreaSpot Spot(int id, Yaml spot)
    {
        var at = PositionOf(spot);
        var (mission, value) = ConditionReader.Read(spot["while"]) switch
        {
            [] => (0, 0),
            [var missionID, MissionRules.EQUAL, var state] => (missionID, state),
            _ => throw spot.Required("while").Expected("one mission and its state, like MISSION_CAR=2"),
        };
        var start = IsKnown(spot) ? SearchState.Searched : SearchState.Opened;
        return new()
        {
            areaSpotID = id,
            mapClusterID = spot["cluster"]?.Int ?? id,
            // A place that is always found at this spot shows its shape before it is scouted, so that the player can find
            // it when the story names it; a spot that draws its place shows only that something is there.
            unsearchIcon = spot["place"] is { } place ? IconOf(place) + LandmarkImporter.Unscouted : UnknownIcon,
            defaultSearch = (int)(spot["foundFrom"] == null ? start : SearchState.NotOpen),
            worldX = at.X,
            worldY = at.Y,
            distance =
                spot["distance"]?.Int ?? Maths.RoundToInt(Vector2.Distance(at, PositionOf(spots.Values.First()))),
            openMissionID = mission,
            openMissionValue = value,
            openAreaSpots = [.. spots.Where(other => other.Value["foundFrom"]?.Int == id).Select(other => other.Key)],
        };
    }

    AreaLib Library(int id, IReadOnlyList<Yaml> scenes, Labels labels) =>
        new()
        {
            areaLibraryID = id,
            areaNum = scenes.Count,
            areas = [.. scenes.Select(scene => Area(scene, labels))],
        };

    (Yaml Name, Yaml Icon) NameAndIcon(Yaml scene) =>
        (places[scene.Text] ?? throw scene.Error($"{scene} is not among the places")).Items is [var name, var icon]
            ? (name, icon)
            : throw places.Required(scene.Text).Expected("a name and an icon");

    string IconOf(Yaml scene) => NameAndIcon(scene).Icon.Text;

    Area Area(Yaml scene, Labels labels)
    {
        var (name, icon) = NameAndIcon(scene);
        return new()
        {
            id = LevelBuilder.AreaOf(scene.Text),
            sceneName = scene.Text,
            name = labels.Translate(name.Text),
            searchedIconID = icon.Text,
            // Home has nothing to search, and must not look like a place that has been picked clean.
            allSearchIconID =
                icon.Text + (LevelBuilder.SCENE_SHELTEREDS.Contains(scene.Text) ? "" : LandmarkImporter.Cleared),
        };
    }
}
