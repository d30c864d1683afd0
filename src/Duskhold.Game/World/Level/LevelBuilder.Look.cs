namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    /// <summary>The farthest that a map door may stand from the piece of scenery that shows it.</summary>
    const float BORROWED_DOOR_RANGE = 3;
    const float SHELTERED_RAY_LENGTH = 8;

    /// <summary>Whether a building stands between a character's head and the camera.</summary>
    public static bool IsSheltered(AIPathAgent? agent)
    {
        if (!agent.Exists() || Camera.Main is not { } camera)
            return false;
        var head = agent.Node.Position + Vector3.Up * MathF.Min(agent.height, Player.Instance.shelteredHeight);
        var toCamera = (camera.Node.Position - head).Normalized;
        return Collisions.Raycast(head, toCamera, out _, SHELTERED_RAY_LENGTH, Layers.BuildingMask);
    }

    /// <summary>Whether any of a renderer is in view of the main camera or, during a scene, of the story's.</summary>
    public bool isVisible(Renderer renderer)
    {
        var storyCamera = StoryManager.IsRunning ? StoryManager.instance.GetFollowCamera() : null;
        return (storyCamera.Exists() ? storyCamera : Camera.Main)?.Sees(renderer.Bounds) ?? false;
    }

    /// <summary>Switches the room to a lighting variant, if it has that one. The empty key is its ordinary lighting.</summary>
    public void SwitchLightmap(string key) => Lighting.Switch(key);

    /// <summary>Switches one state of every cell's lights or, with the empty state, all of them.</summary>
    public void SwitchCellLight(string state, bool on)
    {
        foreach (var lights in InEachCell("Light"))
        {
            if (Utils.FindPath(lights, state) is not { } chosen)
                continue;
            chosen.SetActive(on);
            if (on)
                lights.SetActive(true);
        }
    }

    /// <summary>Lets a map door glow with the switched-off scenery door that it stands in.</summary>
    static void SetMapDoorRenderers(Node cell, Door door)
    {
        var nearest = cell.GetAllInChildren<Door>(includeInactive: true)
            .Where(other => other != door && !other.Enabled)
            .MinBy(SquaredDistance);
        if (nearest == null)
            return;
        var box = door.Get<BoxCollider>()?.Bounds ?? new Bounds(door.Node.Position, Vector3.Zero);
        var isClose = SquaredDistance(nearest) <= BORROWED_DOOR_RANGE * BORROWED_DOOR_RANGE;
        if (isClose || Utils.GetBounds(nearest.Node).Intersects(box))
            door.renderers = [.. nearest.renderers];

        float SquaredDistance(Door other) =>
            other
                .renderers.Select(renderer => renderer.Node)
                .DefaultIfEmpty(other.Node)
                .Min(node => Utils.SqrMagnitude2d(node.Position, door.Node.Position));
    }
}
