namespace Duskhold.Tools;

// Containers, doors and buildings.
public sealed partial class Pilot
{
    /// <summary>From this near an icon is clicked, and the hero walks the rest alone.</summary>
    const float ClickDistance = 1.2f;
    const float OpenWait = 90;

    /// <summary>The room's containers that have not been opened yet.</summary>
    public static IEnumerable<Box> Unsearched =>
        Level.furnitureWithResourcesList.Where(each =>
            !each.buildData.hasSearched && each.openable is { interactable: true } lid && lid.data.CheckKeys()
        );

    public static Box Container(int index) =>
        Level.furnitureWithResourcesList.Find(each => each.furniturePointIndex == index)
        ?? throw Stuck($"find container {index}");

    public static Door DoorNamed(string name) => Level.GetDoor(name) ?? throw Stuck($"find the door {name}");

    /// <summary>The container that is easiest to get to, if any can be reached.</summary>
    public Box? Nearest(IEnumerable<Box> boxes) =>
        boxes
            .Select(each => (Box: each, Cost: CostTo(each.openable!.standPoint)))
            .Where(each => float.IsFinite(each.Cost))
            .OrderBy(each => each.Cost)
            .Select(each => each.Box)
            .FirstOrDefault();

    /// <summary>Opens a container and takes what fits, or else does what <paramref name="choose"/> does with the open view.</summary>
    public bool Search(Box container, Action? choose = null)
    {
        Note($"search {container.gameObject.Name} ({container.furniturePointIndex})");
        if (!Open(container.openable!, () => TopView is UIType.SearchView or UIType.CollectView))
            return false;
        if (TopView == UIType.CollectView)
            Click("Btn_Collect");
        else if (choose != null)
            choose();
        else if (container.buildData.HasResource())
            Click("Btn_PickUpAll");
        if (TopView is UIType.SearchView or UIType.CollectView)
            CloseView();
        Settle();
        return true;
    }

    /// <summary>Tries a door, and tells whether it let the hero through.</summary>
    public bool GoThrough(Door door)
    {
        Note($"go through {door.Node.Name}");
        var from = (Stage.SceneName, Level.roomID);
        Open(door.openable!, () => IsBusy);
        Settle();
        return from != (Stage.SceneName, Level.roomID);
    }

    /// <summary>Uses the building at a position of the home, which opens its view or starts a scene.</summary>
    public void Use(int position)
    {
        Note($"use building {position}");
        var menu =
            BuildingMenu.At(position) is { } found && found.IsIconVisible()
                ? found
                : throw Stuck($"find building {position}");
        if (Operate(menu, menu.standPoint.Position, () => IsBusy || TopView != UIType.PlayerStateView))
            Settle();
    }

    bool Open(Openable point, Func<bool> opened) => Operate(point, point.standPoint, opened);

    /// <summary>Walks to something with an icon and works it, and starts again when a fight breaks the work off.</summary>
    bool Operate(Component target, Vector3 standPoint, Func<bool> done)
    {
        float end = Clock.RealTime + WalkWait + OpenWait;
        while (!done())
        {
            bool isAtWork = Hero.GetAction() is ActionClickNPC work && work.NPC == target;
            if (Clock.RealTime > end)
                throw Stuck($"use {target.Node.Parent?.Name}/{target.Node.Name}");
            if (Settle() || (!Flees && Threat is { } threat && !Fight(threat)))
                return false;
            if (!isAtWork)
            {
                if (!WalkTo(standPoint, ClickDistance))
                    return false;
                if (target.Node.FindDeep("Background") is { } icon && Pointers.CanClick(icon))
                    Hands.Click(icon.Rect.ScreenCenter);
                else if (target.IsRunning)
                    Nudge(target);
            }
            box.Step();
        }
        return true;
    }
}
