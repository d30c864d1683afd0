namespace Duskhold.Game.Places;

/// <summary>A way out of a room, facing into it.</summary>
/// <param name="Model">None for a door that only marks where the hero arrives, as at home.</param>
/// <param name="Side">The side of its cell, for a door to a room of the same floor.</param>
/// <param name="ToRoom">The room that it leads to, for a stair; else 0.</param>
/// <param name="Inside">How far into the room the hero stands to open it, and arrives through it.</param>
public sealed record DoorPlan(
    string Name,
    FloorPose Pose,
    ModelInstance? Model,
    int InteractionWay,
    CellSide? Side,
    int ToRoom,
    float Inside = DoorPlan.Step
)
{
    /// <summary>One step in from the door.</summary>
    public const float Step = 0.85f;

    /// <summary>Where the hero stands to open it, and arrives through it.</summary>
    public FloorPose Threshold => Pose.Ahead(Inside);
}

/// <summary>A container in its place.</summary>
/// <param name="Holds">Pairs of item id and count, in a fixed room.</param>
public sealed record FurniturePlan(ContainerKind Kind, FloorPose Pose, IReadOnlyList<int> Holds)
{
    public Vector2 StandPoint => Pose.Ahead(Kind.StandDistance).At;
}

/// <summary>A mark that scripts walk people to. With a volume it is a trigger.</summary>
/// <param name="Before">A point or a door that must be out of reach from the first door except through the volume.</param>
public sealed record StoryPointPlan(
    string Name,
    FloorPose Pose,
    Plot? Volume = null,
    bool IsOn = true,
    string? Before = null
)
{
    /// <summary>The point lies in water, where somebody is put but nobody walks.</summary>
    public bool IsAfloat { get; init; }
}

/// <summary>A line of floor that a script walks someone along blindly, so that nothing may stand on it.</summary>
/// <param name="IsHeros">The hero walks it, and so would set off any trigger on it.</param>
public sealed record Lane(string From, FloorPose Start, float Length, bool IsHeros)
{
    const float Stride = 0.25f;

    public IEnumerable<Vector2> Steps =>
        Enumerable.Range(0, (int)(Length / Stride) + 1).Select(step => Start.Ahead(step * Stride).At);
}

/// <summary>Props that scripts switch together.</summary>
/// <param name="IsTalkable">The hero can walk up to it and speak; its name forms the dialogue key.</param>
/// <param name="Extras">A template's description, laid over the group's node.</param>
public sealed record PropGroup(
    string Path,
    FloorPose Pose,
    IReadOnlyList<ModelInstance> Props,
    bool IsOn,
    bool IsTalkable,
    Yaml? Extras
);

/// <summary>Another light for the room, which a script asks for by its key.</summary>
public sealed record LightVariant(string Key, Daylight Light, IReadOnlyList<ModelInstance> Props);

/// <summary>A creature or character that always stands in the same place.</summary>
public sealed record RolePlan(int Id, FloorPose Pose, bool Wanders);

/// <summary>The monsters that a room draws on its first visit.</summary>
/// <param name="Fewest">On the easiest difficulty.</param>
/// <param name="Haunts">The places that they gather round.</param>
/// <param name="Together">The most that gather round one haunt.</param>
public sealed record MonsterPlan(
    IReadOnlyDictionary<int, int> Pack,
    int Fewest,
    int Most,
    IReadOnlyList<Vector2> Haunts,
    int Together = MonsterPlan.Knot
)
{
    /// <summary>The most that gather round a haunt, unless the room says otherwise.</summary>
    public const int Knot = 3;
}

/// <summary>What a room's containers are filled with on its first visit.</summary>
/// <param name="Draws">How many bundles are drawn on the easiest difficulty.</param>
/// <param name="Certain">Items that are always found, one of each.</param>
public sealed record LootPlan(IReadOnlyList<LootBundle> Table, int Draws, IReadOnlyList<int> Certain);

/// <summary>Where one of the shelter's buildings stands. The traps have several places.</summary>
public sealed record FacilityPlan(FacilityKind Kind, IReadOnlyList<FloorPose> Poses)
{
    public Vector2 StandPoint => Poses[0].Ahead(Kind.StandDistance).At;
}

/// <summary>A picture on a shelter's wall that the hero can take a closer look at.</summary>
/// <param name="Picture">Its sprite under "UI/Poster/".</param>
public sealed record PosterPlan(string Picture, FloorPose Pose, ModelInstance Model)
{
    public const float ViewingDistance = 1;

    public Vector2 StandPoint => Pose.Ahead(ViewingDistance).At;
}
