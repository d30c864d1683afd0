/*
 * Makes the nodes for building positions and posters. Add gives each position a block, a group of
 * templates for the PrefabBuilder and, if the kind has an icon, a button with a menu. MakeBuilding
 * makes the node of a single item from its model. Posters share AddMenu with the buttons but
 * always show their model.
 */
namespace Duskhold.Game.Places;

/// <summary>Makes the shelter's building positions: a block that is filled on demand, and a menu, for each.</summary>
static class FacilityTemplates
{
    const string IconTemplate = "Prefabs/UI/BuildingIcon";
    const float PosterIconHeight = 2.6f;

    /// <summary>A place for a trap holds one of each kind, so that the defence can show whichever is set there.</summary>
    public const string TrapSlot = "TrapSlot";

    public static void Add(IReadOnlyList<FacilityPlan> facilities, Node cell)
    {
        // The room's own prop groups may have made this node already; buildings then join them
        // under it.
        var blocks = cell.Find("DynamicBlocks") ?? new Node("DynamicBlocks", cell);
        var builder = cell.Add<PrefabBuilder>();
        foreach (var (kind, poses) in facilities)
        {
            var block = new Node($"Building{kind.Position}", blocks);
            // One position with three models gives three entries in the same place, one for each
            // model. Four positions give four entries, each a trap slot.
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
            if (kind.Icon is null)
                continue;
            // The button stands at the first position, so a kind with several places still has a
            // single menu.
            var button = poses[0].Mark($"BuildingButton{kind.Position}", cell);
            button.Tag = Tags.Building;
            AddMenu(button, kind.Icon, kind.IconHeight, kind.StandDistance).uiType = kind.View;
        }
    }

    public static Node MakeBuilding(string item)
    {
        var node = new Node(item);
        // Kinds without this item give null and are passed over. First throws if no kind has a
        // model for it.
        var model = PlaceKit
            .Current.Facilities.All.Select(kind => kind.Models.GetValueOrDefault(item))
            .First(found => found != null);
        node.AddModels([model!], scenery: true);
        return node;
    }

    public static void AddPoster(PosterPlan poster, Node cell)
    {
        var node = poster.Pose.Mark(poster.Picture, cell);
        // The picture's name goes along as the argument, so that one view serves all posters.
        var menu = AddMenu(node, "Poster", PosterIconHeight, PosterPlan.ViewingDistance);
        (menu.uiType, menu.arg) = (UIType.PosterView, poster.Picture);
        menu.renderers = [node.AddModels([poster.Model], scenery: true)];
    }

    /// <summary>
    /// Puts the icon above the node and the point to stand on in front of it. The menu comes back
    /// without a uiType, which the caller has to set.
    /// </summary>
    static BuildingMenu AddMenu(Node node, string sprite, float iconHeight, float standDistance)
    {
        var icon = Content.Expect<Node>(IconTemplate)!.Instantiate(node);
        icon.Name = "Canvas";
        icon.Rect.AnchoredPosition = Vector2.UnitY * iconHeight;
        icon.Find("Background")!.Get<Image>()!.Sprite = Content.Expect<Sprite>($"UI/Menu/{sprite}");
        new FloorPose(Vector2.UnitY * standDistance).Mark(ContainerKind.StandPoint, node);
        return node.Add<BuildingMenu>();
    }
}
