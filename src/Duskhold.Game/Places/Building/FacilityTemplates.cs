namespace Duskhold.Game.Places;

/// <summary>Makes the shelter's building positions: a block that is filled on demand, and a menu, for each.</summary>
static class FacilityTemplates
{
    const string IconTemplate = "Prefabs/UI/BuildingIcon";

    /// <summary>A place for a trap holds one of each kind, so that the defence can show whichever is set there.</summary>
    public const string TrapSlot = "TrapSlot";

    public static void Add(IReadOnlyList<FacilityPlan> facilities, Node cell)
    {
        var blocks = cell.Find("DynamicBlocks") ?? new Node("DynamicBlocks", cell);
        var builder = cell.Add<PrefabBuilder>();
        foreach (var (kind, poses) in facilities)
        {
            var block = new Node($"Building{kind.Position}", blocks);
            var items = poses.Count > 1 ? [TrapSlot] : kind.Models.Keys;
            var entries =
                from pose in poses
                from item in items
                select new PrefabBuildData
                {
                    path = FacilityKind.TemplateOf(item),
                    localPosition = pose.At.Raised(),
                    localRotation = Vector3.UnitY * pose.Yaw,
                };
            builder.groups.Add(
                new()
                {
                    parent = block,
                    siblingIndex = block.SiblingIndex,
                    buildDatas = [.. entries],
                }
            );
            if (kind.Icon is not null)
                AddMenu(kind, poses[0].Mark($"BuildingButton{kind.Position}", cell));
        }
    }

    public static Node MakeBuilding(string item)
    {
        var node = new Node(item);
        var model = PlaceKit
            .Current.Facilities.All.Select(kind => kind.Models.GetValueOrDefault(item))
            .First(found => found != null);
        node.AddModels([model!], scenery: true);
        return node;
    }

    static void AddMenu(FacilityKind kind, Node node)
    {
        node.Tag = Tags.Building;
        if (Content.Expect<Node>(IconTemplate)?.Instantiate(node) is not { } icon)
            return;
        icon.Name = "Canvas";
        icon.LocalPosition = Vector3.UnitY * kind.IconHeight;
        icon.Find("Background")!.Get<Image>()!.Sprite = Content.Expect<Sprite>($"UI/Menu/{kind.Icon}");
        new FloorPose(Vector2.UnitY * kind.StandDistance).Mark(ContainerKind.StandPoint, node);

        node.Add<BuildingMenu>().uiType = kind.View;
    }
}
