namespace Duskhold.Game.Places;

/// <summary>
/// All that one room file says; docs/adding-a-room.md explains the keys. Places count east and north from the room's
/// south-west corner.
/// </summary>
public sealed partial class RoomPlan
{
    readonly PlaceKit kit;
    readonly Dice dice;
    readonly List<ModelInstance> props = [];
    readonly Lazy<Dressing> dressing;

    public RoomPlan(int id, Yaml file, PlaceKit kit)
    {
        file.Only(
            "name",
            "cell",
            "size",
            "light",
            "outside",
            "spaces",
            "standing",
            "openings",
            "doors",
            "ground",
            "marks",
            "props",
            "furniture",
            "facilities",
            "posters",
            "blocks",
            "lights",
            "variants",
            "points",
            "triggers",
            "lanes",
            "fixed",
            "enemies",
            "monsters",
            "wave points",
            "animals",
            "zombies",
            "plants",
            "roles",
            "loot",
            "documents"
        );
        (Id, Source, this.kit) = (id, file, kit);
        Name = file.Required("name").Text;
        Seed = Dice.SeedOf(Name) + id;
        dice = new Dice(Seed);
        FirstCell = file["cell"]?.As<Vector2>() ?? Vector2.One;
        Size = file["size"]?.As<Vector2>() ?? new Vector2(LevelMap.CELL_WIDTH);
        CellSize = id == 0 ? Size : new Vector2(LevelMap.CELL_WIDTH);
        if (Size / CellSize != Vector2.Truncate(Size / CellSize))
            throw file.Error($"a room's size is a multiple of {LevelMap.CELL_WIDTH}");

        Floor = ReadFloor(file);
        Light = file["light"] is { } light ? kit.Daylights[light] : Floor.Spaces[0].Style.Light;
        Outside = file["outside"] is { } outside ? kit.Styles[outside] : Floor.Spaces[0].Style;
        Windows = [.. file["openings"].ReadLines(ReadOpening).SelectMany(windows => windows)];
        Doors = file["doors"].ReadLines(ReadDoor);
        Patches = file["ground"].ReadLines(ReadPatch);
        Marks = file["marks"].ReadLines(ReadMark);
        props.AddRange(ReadProps(file["props"]));
        Furniture = ReadFurniture(file["furniture"]);
        Facilities = file["facilities"].ReadLines(ReadFacility);
        Posters = file["posters"].ReadLines(ReadPoster);
        Blocks = ReadGroups(file["blocks"]);
        LightStates = ReadGroups(file["lights"]);
        Variants = [.. (file["variants"]?.Entries ?? []).Select(entry => ReadVariant(entry.Key, entry.Value))];

        Points = [.. file["points"].ReadLines(ReadPoint), .. file["triggers"].ReadLines(ReadTrigger)];
        Lanes = [.. file["lanes"].ReadLines(ReadLane).SelectMany(legs => legs)];
        IsFixed = file["fixed"]?.Bool ?? false;
        Enemies = file["enemies"].ReadLines(ReadRole);
        Roles = file["roles"].ReadLines(ReadRole);
        Monsters = file["monsters"] is { } monsters ? ReadMonsters(monsters) : null;
        WavePoints = file["wave points"].ReadLines(FloorPose.Read);
        AnimalPoints = file["animals"].ReadLines(FloorPose.Read);
        ZombiePoints = file["zombies"].ReadLines(FloorPose.Read);
        PlantPoints = file["plants"].ReadLines(FloorPose.Read);
        Loot = file["loot"] is { } loot ? ReadLoot(loot) : null;
        Documents = file["documents"].Ids();
        RefuseMixedKinds(file);
        dressing = new(() => new Dressing(this));
    }

    public int Id { get; }
    public Yaml Source { get; }
    public string Name { get; }
    public int Seed { get; }

    /// <summary>The room's north-west cell in its floor's grid.</summary>
    public Vector2 FirstCell { get; }
    public Vector2 Size { get; }

    /// <summary>Room 0, which shelters and parks consist of, is a single cell of any size.</summary>
    public Vector2 CellSize { get; }

    /// <summary>The world position of the south-west corner.</summary>
    public Vector3 Origin =>
        new((FirstCell.X - 1) * LevelMap.CELL_WIDTH, 0, (1 - FirstCell.Y) * LevelMap.CELL_HEIGHT - Size.Y);

    public FloorPlan Floor { get; }

    /// <summary>The style whose surroundings and backdrop lie round the room.</summary>
    public RoomStyle Outside { get; }
    public Daylight Light { get; }
    public IReadOnlyList<FloorPose> Windows { get; }
    public IReadOnlyList<DoorPlan> Doors { get; }
    public IReadOnlyList<GroundPatch> Patches { get; }
    public IReadOnlyList<Decal> Marks { get; }
    public IReadOnlyList<ModelInstance> Props => props;

    /// <summary>By furniture number; a number that is not used holds null.</summary>
    public IReadOnlyList<FurniturePlan?> Furniture { get; }
    public IReadOnlyList<FacilityPlan> Facilities { get; }
    public IReadOnlyList<PosterPlan> Posters { get; }
    public IReadOnlyList<PropGroup> Blocks { get; }
    public IReadOnlyList<PropGroup> LightStates { get; }
    public IReadOnlyList<LightVariant> Variants { get; }
    public IReadOnlyList<StoryPointPlan> Points { get; }
    public IReadOnlyList<Lane> Lanes { get; }

    /// <summary>Its enemies and the contents of its containers are the same in every game.</summary>
    public bool IsFixed { get; }
    public IReadOnlyList<RolePlan> Enemies { get; }
    public IReadOnlyList<RolePlan> Roles { get; }
    public MonsterPlan? Monsters { get; }
    public IReadOnlyList<FloorPose> WavePoints { get; }
    public IReadOnlyList<FloorPose> AnimalPoints { get; }
    public IReadOnlyList<FloorPose> ZombiePoints { get; }
    public IReadOnlyList<FloorPose> PlantPoints { get; }

    /// <summary>Where the living world's animals, zombies and plants are born.</summary>
    public IEnumerable<FloorPose> LivingPoints => [.. AnimalPoints, .. ZombiePoints, .. PlantPoints];
    public LootPlan? Loot { get; }
    public IReadOnlyList<int> Documents { get; }

    /// <summary>What the styles add by themselves.</summary>
    public Dressing Dressing => dressing.Value;

    /// <summary>The grid coordinates of its cells, row by row from the north-west.</summary>
    public IEnumerable<Vector2> Cells =>
        FloorPlan.TilesOf(new Plot(FirstCell, FirstCell + Size / CellSize)).Select(Vector2.Truncate);

    /// <summary>The grid coordinates of the cell that a door is used from.</summary>
    public Vector2 CellOf(DoorPlan door)
    {
        var at = door.Threshold.At;
        return FirstCell + Vector2.Truncate(new Vector2(at.X, Size.Y - at.Y) / CellSize);
    }

    void RefuseMixedKinds(Yaml file)
    {
        if (IsFixed && (Monsters is not null || Loot is not null))
            throw file.Error("a fixed room has 'enemies' and 'holds' in place of 'monsters' and 'loot'");
        if (!IsFixed && (Enemies.Count > 0 || Furniture.Any(piece => piece?.Holds.Count > 0)))
            throw file.Error("only a room with 'fixed: true' can have 'enemies' and 'holds'");
    }
}
