namespace Duskhold.Game.Places;

/// <summary>What all rooms are made from: the files under "places".</summary>
public sealed class PlaceKit : IAsset
{
    public const string AssetPath = "Places";
    public const string Folder = "places";

    /// <param name="file">Gives a file of the kit by its name.</param>
    public PlaceKit(Func<string, Yaml> file)
    {
        Models = ModelLibrary.Current;
        Surfaces = new("surface", file("surfaces"), (_, value) => value.As<Surface>());
        Daylights = new("light", file("lights"), (_, value) => value.As<Daylight>());
        Styles = new("style", file("styles"), (_, value) => new RoomStyle(value, this));
        Containers = new("container", file("containers"), (name, value) => new ContainerKind(name, value, this));
        Loot = new("loot table", file("loot"), (_, value) => value.ReadLines(LootBundle.Read));
        Packs = new("pack", file("packs"), (_, value) => value.As<Dictionary<int, int>>());
        Facilities = new("facility", file("facilities"), (name, value) => new FacilityKind(name, value, this));
    }

    public static PlaceKit Current =>
        Content.Load<PlaceKit>(AssetPath) ?? throw new InvalidOperationException("The content has no places.");

    public ModelLibrary Models { get; }
    public Catalogue<Surface> Surfaces { get; }
    public Catalogue<Daylight> Daylights { get; }
    public Catalogue<RoomStyle> Styles { get; }
    public Catalogue<ContainerKind> Containers { get; }
    public Catalogue<List<LootBundle>> Loot { get; }

    /// <summary>Monsters that are met together: role ids, and the most of each in one room.</summary>
    public Catalogue<Dictionary<int, int>> Packs { get; }
    public Catalogue<FacilityKind> Facilities { get; }

    /// <summary>Reads a model's name and its changed colours, which must be all that is left on the line.</summary>
    public ModelUse ReadModel(Phrase line) => new(line.Word("a model"), line, Models);
}
