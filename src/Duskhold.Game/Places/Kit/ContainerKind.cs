namespace Duskhold.Game.Places;

/// <summary>A piece of furniture that can be searched.</summary>
public sealed class ContainerKind
{
    public const string StandPoint = "StandPoint";

    /// <summary>How far in front of a thing the hero stands to use it.</summary>
    public const float ArmsLength = 0.6f;

    /// <summary>A carcass or a plant has no front: the hero walks up to this circle from any side.</summary>
    const float CollectRadius = 0.3f;

    internal ContainerKind(string name, Yaml text, PlaceKit kit)
    {
        var line = new Phrase(text);
        Name = name;
        IsRich = line.Flag("rich");
        InteractionWay = (int)line.Number("its row in DoorAndBox");
        Model = kit.ReadModel(line).At(Matrix4x4.Identity, new Dice(Dice.SeedOf(name)));
        line.End();
    }

    public string Name { get; }
    public ModelInstance Model { get; }
    public int InteractionWay { get; }

    /// <summary>It draws its loot by the bundles' second weight.</summary>
    public bool IsRich { get; }

    public float StandDistance => Model.Model.Bounds.Max.Z + ArmsLength;

    /// <summary>Its template's path under "Prefabs/".</summary>
    public static string TemplateOf(string name) => $"Furniture/{name}";

    public Node MakeTemplate()
    {
        var node = new Node(Name);
        node.AddModels([Model], scenery: true, solid: false);
        if (Box.IsCollect(InteractionWay))
        {
            // It comes and goes after the path grid is made, so it must not block: only its radius is wanted.
            var reach = node.Add<SphereCollider>();
            (reach.Radius, reach.Enabled) = (CollectRadius, false);
            return node;
        }
        Solid.Around(Model.Model.Bounds, Matrix4x4.Identity).AddTo(node);
        new FloorPose(new(0, StandDistance), 180).Mark(StandPoint, node);
        return node;
    }
}
