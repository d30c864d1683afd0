namespace Duskhold.Game.Places;

/// <summary>How a space is finished and what gathers in it. Improving a style improves every room that has it.</summary>
public sealed class RoomStyle
{
    internal RoomStyle(Yaml file, PlaceKit kit)
    {
        file.Only(
            "floor",
            "wall",
            "facade",
            "trim",
            "fence",
            "light",
            "surroundings",
            "backdrop",
            "litter",
            "heaps",
            "hangings",
            "crests",
            "marks",
            "mess"
        );
        List<ModelUse> Models(string key) => file[key].ReadLines(kit.ReadModel);

        Floor = kit.Surfaces[file.Required("floor")];
        Surroundings = kit.Surfaces[file.Required("surroundings")];
        Light = kit.Daylights[file.Required("light")];
        Fence = file["fence"]?.ReadLine(kit.ReadModel);
        Wall = Fence is null ? kit.Surfaces[file.Required("wall")] : Floor;
        Facade = file["facade"] is { } facade ? kit.Surfaces[facade] : Wall;
        Trim = file["trim"]?.As<Color>() ?? Wall.Color.Shade(0.5f);
        (Backdrop, Litter, Heaps) = (Models("backdrop"), Models("litter"), Models("heaps"));
        (Hangings, Crests) = (Models("hangings"), Models("crests"));
        Marks = file["marks"]?.As<List<DecalKind>>() ?? [];
        Mess = file["mess"]?.Float ?? 1;
    }

    public Surface Floor { get; }
    public Surface Wall { get; }

    /// <summary>The outer face of its walls.</summary>
    public Surface Facade { get; }

    /// <summary>The colour of the skirting.</summary>
    public Color Trim { get; }

    /// <summary>What encloses a space under the open sky; null for one with walls.</summary>
    public ModelUse? Fence { get; }
    public bool IsOutdoors => Fence is not null;
    public Daylight Light { get; }

    /// <summary>The ground beyond the room, and what stands on it.</summary>
    public Surface Surroundings { get; }
    public IReadOnlyList<ModelUse> Backdrop { get; }

    /// <summary>What is strewn underfoot.</summary>
    public IReadOnlyList<ModelUse> Litter { get; }

    /// <summary>What piles up along the walls and blocks the way.</summary>
    public IReadOnlyList<ModelUse> Heaps { get; }

    /// <summary>What hangs on the standing walls.</summary>
    public IReadOnlyList<ModelUse> Hangings { get; }

    /// <summary>What lies on top of the walls that are cut away.</summary>
    public IReadOnlyList<ModelUse> Crests { get; }
    public IReadOnlyList<DecalKind> Marks { get; }

    /// <summary>Scales the amount of litter, heaps and marks.</summary>
    public float Mess { get; }
}
