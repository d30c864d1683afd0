namespace Duskhold.Game.Places;

/// <summary>One of the shelter's building positions: what can stand there, and the view that serves it.</summary>
public sealed class FacilityKind
{
    internal FacilityKind(string name, Yaml file, PlaceKit kit)
    {
        file.Only("position", "icon", "view", "stand", "height", "models");
        Name = name;
        Position = file.Required("position").Int;
        Icon = file["icon"]?.Text;
        View = file["view"]?.Text ?? "";
        StandDistance = file["stand"]?.Float ?? 0;
        IconHeight = file["height"]?.Float ?? 0;
        Models = file.Required("models")
            .Entries.ToDictionary(
                entry => entry.Key,
                entry => new ModelInstance(entry.Value.ReadLine(kit.ReadModel).Model)
            );
    }

    public string Name { get; }
    public int Position { get; }

    /// <summary>Its sprite under "UI/Menu/"; null for a building that cannot be used.</summary>
    public string? Icon { get; }
    public string View { get; }

    /// <summary>How far in front of it the hero stands to use it.</summary>
    public float StandDistance { get; }
    public float IconHeight { get; }

    /// <summary>The model of each item that is built here, by item id.</summary>
    public IReadOnlyDictionary<string, ModelInstance> Models { get; }

    /// <summary>An item's template path under "Prefabs/".</summary>
    public static string TemplateOf(string item) => $"Building/{item}";
}
