/*
 * Builds a door's node from its plan, with model, blocking solid and arrival points, and adds the
 * Door component last, since its hinge and renderers are looked up among the children made before.
 */
namespace Duskhold.Game.Places;

/// <summary>Makes the nodes of a door.</summary>
static class DoorTemplate
{
    static readonly Vector3 Size = new(1.4f, 2.2f, WallRun.Thickness);

    public static void Add(DoorPlan plan, Node cell)
    {
        var node = plan.Pose.Mark(plan.Name, plan.Side is { } side ? new Node(side.Name, cell) : cell);
        node.Tag = Tags.Door;
        node.SetActive(plan.Model is not null);
        if (plan.Model is { } model)
            node.AddModels([model], scenery: true, solid: false);
        // Raised by half its height, 1.1, so that it stands on the floor.
        new Solid(Vector3.UnitY * Size.Y / 2, Size, 0).AddTo(node);

        // In the door's own frame the threshold lies straight ahead, so only its distance is
        // needed.
        var threshold = new FloorPose(new(0, Vector2.Distance(plan.Threshold.At, plan.Pose.At)));
        threshold.Mark(Door.ROOM_BORN_POINT, node);
        threshold.Mark(Door.MAP_BORN_POINT, node);

        var door = node.Add<Door>();
        door.interactionWay = plan.InteractionWay;
        door.hinge = node.Find("Hinge");
        door.renderers = node.GetAllInChildren<Renderer>(includeInactive: true);
    }
}
