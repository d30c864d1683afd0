namespace Duskhold.Game.Shelter;

// The fence along the yard. Its icon at the gate is the way out; the rest of it answers a look with its condition, and
// with where it is mended.
public sealed partial class BuildingMenu
{
    /// <summary>How near, in metres, the hero comes to the fence to look it over.</summary>
    const float FenceReach = 1.5f;

    /// <summary>Degrees off his facing within which the hero counts as looking at it.</summary>
    const float FenceCone = 60;

    /// <summary>Shows how the fence stands, and where it is mended, in the popup of its state on the HUD.</summary>
    /// <returns>False where the HUD shows no state of the fence.</returns>
    public static bool TellOfFence() => PlayerStateView.Instance.ShowState(SurvivalState.Fence);

    /// <summary>Whether the hero stands at the fence and faces it.</summary>
    public static bool IsFacingFence(Player hero)
    {
        if (FenceBounds() is not { } fence)
            return false;
        var nearest = Vector3.Clamp(hero.pos, fence.Min, fence.Max).WithY(hero.pos.Y);
        var toward = (nearest - hero.pos).Flat;
        return toward.Length() <= FenceReach
            && (toward == Vector3.Zero || Vector3.Angle(hero.Node.Forward.Flat, toward) <= FenceCone);
    }

    /// <summary>Whether a ray from the camera meets the fence.</summary>
    public static bool IsFenceOn(Ray ray)
    {
        if (FenceBounds() is not { } fence)
            return false;
        // The slabs of the box, one axis at a time.
        float near = 0,
            far = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            float origin = ray.Origin[axis],
                direction = ray.Direction[axis];
            if (MathF.Abs(direction) < 1e-6f)
            {
                if (origin < fence.Min[axis] || origin > fence.Max[axis])
                    return false;
                continue;
            }
            float first = (fence.Min[axis] - origin) / direction,
                second = (fence.Max[axis] - origin) / direction;
            near = MathF.Max(near, MathF.Min(first, second));
            far = MathF.Min(far, MathF.Max(first, second));
        }
        return near <= far;
    }

    /// <summary>The box round the fence as it now stands, whole or broken; null without one.</summary>
    static Bounds? FenceBounds()
    {
        if (At(BuildingPosition.FENCE) is not { } gate || ThingManager.GetBuilding(BuildingPosition.FENCE) is null)
            return null;
        Bounds? box = null;
        foreach (var renderer in gate.renderers)
        {
            if (renderer.Node.ActiveInHierarchy)
                box = box?.Including(renderer.Bounds) ?? renderer.Bounds;
        }
        return box;
    }
}
