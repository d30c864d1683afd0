namespace Duskhold.Game.World;

/// <summary>A container: a piece of furniture, the record of what is in it, and its icon.</summary>
public sealed class Box
{
    public const int INTERACTION_WAY_SUPPLY_BOX = 4;
    public const int INTERACTION_WAY_MEAT_COLLECT = 10;
    public const int INTERACTION_WAY_COLLECT = 11;

    /// <summary>The point index of a carcass or a plant, which stand on no furniture point.</summary>
    public const int FURNITURE_POINT_COLLECT = -1;

    readonly List<Renderer> renderers;

    Box(Node furniture, int interactionWay, FurnitureBuildData buildData, int furniturePointIndex)
    {
        gameObject = furniture;
        this.interactionWay = interactionWay;
        this.buildData = buildData;
        this.furniturePointIndex = furniturePointIndex;
        renderers = [.. furniture.GetAllInChildren<Renderer>(includeInactive: true)];
        openable = Openable.Place(furniture, Tags.Box, interactionWay, Open, "StandPoint");
        if (buildData.hasSearched)
            openable?.RefreshBox();
    }

    public Node gameObject { get; }
    public int interactionWay { get; }
    public int furniturePointIndex { get; }
    public FurnitureBuildData buildData { get; set; }
    public Openable? openable { get; private set; }

    bool IsSupplyBox => buildData.id == 0;

    public static Box Get(Node furniture, int interactionWay, FurnitureBuildData buildData, int furniturePointIndex) =>
        new(furniture, interactionWay, buildData, furniturePointIndex);

    public static bool IsCollect(int interactionWay) =>
        interactionWay is INTERACTION_WAY_MEAT_COLLECT or INTERACTION_WAY_COLLECT;

    /// <summary>It has not been opened, or still holds something.</summary>
    public bool IsWorthOpening => !buildData.hasSearched || buildData.HasResource();

    /// <summary>One frame. The icon shows until the container has been opened and emptied.</summary>
    public void Update()
    {
        if (LevelBuilder.instance.buildFinished && openable.Exists())
            openable.Present(IsWorthOpening, renderers);
    }

    public void Open()
    {
        if (IsCollect(interactionWay))
        {
            buildData.hasSearched = true;
            (UIManager.Instance.Push(UIType.CollectView) as CollectView)?.SetCollectThings(
                buildData.resourceList,
                interactionWay
            );
            return;
        }
        LevelBuilder.instance.GenerateInfoFile(buildData);
        buildData.hasSearched = true;
        if (UIManager.Instance.Push(UIType.SearchView) is not SearchView view)
            return;
        view.SetLockerThings(buildData.resourceList, furniturePointIndex);
        view.img_Search.Node.SetActive(!IsSupplyBox);
        view.img_Supplies.Node.SetActive(IsSupplyBox);
    }

    /// <summary>Gives the icon back. The furniture goes with its room.</summary>
    public void Release()
    {
        Outline.Clear(renderers);
        if (openable.Exists())
            GOPoolManager.Instance.Recycle(openable.Node);
        openable = null;
    }
}

public static class BoxExtension
{
    public static void ClearAndRelease(this List<Box> boxes)
    {
        foreach (var box in boxes)
            box.Release();
        boxes.Clear();
    }
}
