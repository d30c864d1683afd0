/*
 * Registers every asset derived from the kit and the area folders, each under its path with a
 * delegate that makes it. The kit comes first, then for each area its plan, its scene and tables,
 * and its rooms. File names and kit entry names are read at once because they decide the paths.
 * The delegates look plans up again through AreaPlan.Of and PlaceKit.Current, so both must be
 * registered under the paths those use.
 */
namespace Duskhold.Game.Places;

/// <summary>Derives scenes, room templates and level tables from the folders under each data set's "areas".</summary>
sealed class PlaceImporter : IImporter
{
    /// <summary>What every area's scene holds before a room is built in it.</summary>
    const string SceneTemplate = "Prefabs/Start/AreaScene";

    public void List(ContentLibrary library)
    {
        // Without kit files nothing is registered, areas included, since ListKit takes its files
        // to exist.
        if (!library.Files(PlaceKit.Folder).Any())
            return;
        ListKit(library);
        List<Func<AreaConfigData>> configs = [];
        // The third part of a path names the area: "base/areas/town_12/3.yaml" falls in the group
        // "town_12".
        foreach (var dataSet in ContentLibrary.DataSets)
        foreach (var folder in library.Files($"{dataSet}/areas").GroupBy(file => file.Path.Split('/')[2]))
        {
            var area =
                folder.FirstOrDefault(file => file.Name == AreaPlan.FileName)
                ?? throw new ContentException(folder.First().Path, 1, "the folder has no area.yaml");
            // All other files in the folder need a whole number for a name; two that parse alike,
            // such as "7" and "07", make ToDictionary throw.
            var rooms = folder.Where(file => file != area).ToDictionary(RoomIdOf, file => new RoomFile(file, library));
            library.Add(
                AreaPlan.PathOf(folder.Key),
                () => new AreaPlan(folder.Key, area.Yaml, rooms, PlaceKit.Current),
                dataSet
            );
            ListArea(library, dataSet, folder.Key);
            foreach (var room in rooms.Keys)
                ListRoom(library, dataSet, folder.Key, room);
            configs.Add(() => LayoutTables.Config(folder.Key, area.Yaml, rooms));
        }
        // One table covers the areas of all data sets, so it is added without naming one.
        library.Add("Data/AreaConfig", () => new AreaConfig { areaConfigDatas = configs.ConvertAll(read => read()) });
    }

    static int RoomIdOf(ContentFile file) =>
        int.TryParse(file.Name, out var id)
            ? id
            : throw new ContentException(file.Path, 1, "a room file is named by its id");

    static void ListKit(ContentLibrary library)
    {
        Yaml KitFile(string name) => library.File($"{PlaceKit.Folder}/{name}.yaml")!.Yaml;

        library.Add(PlaceKit.AssetPath, () => new PlaceKit(KitFile));
        foreach (var (name, line) in KitFile("containers").Entries)
            library.Add(
                $"Prefabs/{ContainerKind.TemplateOf(name)}",
                () => PlaceKit.Current.Containers.Find(name, line).MakeTemplate()
            );
        // Several facilities may offer the same item; Distinct registers its path once.
        var buildings = KitFile("facilities").Entries.SelectMany(kind => kind.Value.Required("models").Entries);
        foreach (var item in buildings.Select(building => building.Key).Distinct())
            library.Add($"Prefabs/{FacilityKind.TemplateOf(item)}", () => FacilityTemplates.MakeBuilding(item));
    }

    static void ListArea(ContentLibrary library, string dataSet, string scene)
    {
        // The level paths carry this number and not the scene's word: "town_12" gives
        // "Level/RoomRole12".
        var id = AreaPlan.IdOf(scene);
        void AddTable<T>(string word, Func<AreaPlan, T> derive)
            where T : class => library.Add($"Level/{word}{id}", () => derive(AreaPlan.Of(scene)), dataSet);

        library.Add(
            $"Scenes/{scene}",
            () => Content.Expect<Node>(SceneTemplate)?.Instantiate() ?? new Node(scene),
            dataSet
        );
        library.AddTranslated(
            $"Level/AreaMade{id}",
            _ => LayoutTables.Layout(AreaPlan.Of(scene), Content.Load<Labels>(Labels.Path)!.Translate),
            dataSet
        );
        // The plan is ignored here and in the next table, yet AddTable still loads it, so an area
        // that cannot be read fails here too.
        AddTable("BoxLibrary", _ => new AreaBoxLibrary());
        AddTable("RoomFurniture", _ => FurnitureTables.Furniture());
        AddTable("RoomRole", LayoutTables.Roles);
        AddTable("RoomMonster", ChanceTables.Monsters);
        AddTable("RoomResource", ChanceTables.Resources);
        AddTable("RoomResourceLibrary", ChanceTables.Bundles);
        AddTable("RoomInfo", ChanceTables.Documents);
    }

    static void ListRoom(ContentLibrary library, string dataSet, string scene, int id)
    {
        var name = $"{scene}_{id}";
        // Called inside the delegates, so listing a room does not parse its file.
        RoomPlan Plan() => AreaPlan.Of(scene)[id];

        library.Add($"Prefabs/Room/{name}", () => RoomTemplate.Build(name, Plan()), dataSet);
        library.Add($"RoomMobile/{name}", () => FurnitureTables.SceneData(AreaPlan.Of(scene), Plan()), dataSet);
        // Room 0 is the one room of several areas, and is never fixed.
        if (id != 0)
            library.Add($"Level/RoomSaveData{id}", () => FurnitureTables.SaveData(Plan()), dataSet);
    }
}
