/*
 * Decides which furniture stands at each point of a room, builds it and fills its containers.
 * GenerateFurniture pairs the points of the room's cells with records by index, either copied from
 * the baked scene data or taken from the saved room. BuildFurnitures walks those pairs and sorts
 * each piece into containers or plain furniture, while GenerateLoot deals resources and story
 * items into the same records. GenerateFurniture must run first, as the others read the lists and
 * the roomResource that it sets.
 */
namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    /// <summary>The room's containers.</summary>
    public readonly List<Box> furnitureWithResourcesList = [];

    /// <summary>The room's furniture that holds nothing.</summary>
    readonly List<Node> furnitureList = [];

    /// <summary>The furniture points and, side by side with them, the records of what stands on each.</summary>
    readonly List<PlacementColor> furniturePointList = [];
    readonly List<FurnitureBuildData> furnitureBuildDataList = [];

    /// <summary>
    /// Looked up anew for each room and difficulty; null means that the room gets neither furniture
    /// points nor dealt loot.
    /// </summary>
    RoomResource? roomResource;

    /// <summary>Places a carcass or a plant of the living world.</summary>
    public Node? BuildCollect(FurnitureBuildData record, Node bornPoint, Node parent)
    {
        if (areaFurniture?.GetFurniture(record) is not { } furniture)
            return null;
        if (ResManager.Instance.Instantiate($"Prefabs/{furniture.furnitureName}", parent) is not { } node)
            return null;
        (node.Position, node.Rotation) = (bornPoint.Position, bornPoint.Rotation);
        // The special index marks a box that belongs to no furniture point of the room.
        Enlist(node, furniture, record, Box.FURNITURE_POINT_COLLECT);
        return node;
    }

    /// <summary>
    /// With generate set, the room is furnished afresh from baked data; otherwise its saved records
    /// are kept and adjusted.
    /// </summary>
    void GenerateFurniture(bool generate)
    {
        furniturePointList.Clear();
        furnitureBuildDataList.Clear();
        roomResource = areaResource?.GetRoomResource(roomID, PlayerData.Instance.difficulty);
        if (roomResource == null)
            return;
        furniturePointList.AddRange(cellRoot!.GetAllInChildren<PlacementColor>());
        var record = GetRoomBuildData();
        if (generate)
            ChooseContainers(record);
        else
            CatchUpWithBakedFurniture(record.furnitureBuildDataList);
        // The rolled number may exceed what the room could offer: 6 wanted with 4 containers is
        // stored as 4.
        record.resourcePointCount = record.furnitureBuildDataList.Count(each => each.isResourcePoint);
        // The list is new but the records are shared, so loot dealt into them also lands in the
        // room's saved data.
        furnitureBuildDataList.AddRange(record.furnitureBuildDataList);
    }

    /// <summary>Copies the baked furniture, and leaves only as many containers as were rolled for the room.</summary>
    void ChooseContainers(RoomBuildData record)
    {
        // Copies are needed because containers are struck off below, which must not alter the
        // baked data.
        record.furnitureBuildDataList = roomSceneData?.furnitureBuildDataList.ConvertAll(Unopened) ?? [];
        var containers = record.furnitureBuildDataList.FindAll(each => each.isResourcePoint);
        var wanted = Math.Min(record.resourcePointCount, furniturePointList.Count);
        if (wanted > containers.Count)
        {
            Faults.Log(
                $"Area {Stage.SceneName} Room {roomID} request resourcePointCount {wanted} "
                    + $"more than max resourcePointCount {containers.Count}"
            );
        }
        // With 7 containers and 4 wanted, 3 drawn ones lose their mark. They stay in the list as
        // plain furniture, so the pairing with the points holds.
        foreach (var spare in Draw.Surplus(containers, wanted))
            spare.isResourcePoint = false;
    }

    /// <summary>Fits a saved room to its file, which may have changed since. Nothing becomes a container again.</summary>
    void CatchUpWithBakedFurniture(List<FurnitureBuildData> saved)
    {
        // Records past the last point have nowhere to stand: of 12 saved for 10 points, the last 2
        // go.
        if (saved.Count > furniturePointList.Count)
            saved.RemoveRange(furniturePointList.Count, saved.Count - furniturePointList.Count);
        var baked = roomSceneData?.furnitureBuildDataList ?? [];
        foreach (var (record, model) in saved.Zip(baked))
        {
            (record.id, record.index) = (model.id, model.index);
            // Stays a container only if both the save and the baked data say so.
            record.isResourcePoint &= model.isResourcePoint;
        }
        // Points added since the save get fresh records: with 8 saved and 10 baked, the last 2 are
        // appended and may be containers.
        saved.AddRange(baked.Skip(saved.Count).Select(Unopened));
    }

    static FurnitureBuildData Unopened(FurnitureBuildData baked) => new(baked.id, baked.index, baked.isResourcePoint);

    void BuildFurnitures()
    {
        // The index counts skipped pieces too, so a box keeps the number of its own point.
        foreach (var (index, (point, record)) in furniturePointList.Zip(furnitureBuildDataList).Index())
        {
            if (areaFurniture?.GetFurniture(record) is not { } furniture)
                continue;
            if (ResManager.Instance.Instantiate($"Prefabs/{furniture.furnitureName}", point.Node) is not { } node)
                continue;
            node.GetAll<ColorPlacement>().FirstOrDefault(pose => pose.color == point.color)?.Apply();
            Enlist(node, furniture, record, index);
            // A point must lie at least two levels below the node that holds the shared
            // "Furnitures" parent.
            var shelf = point.Node.Parent!.Parent!;
            // Moved only after the pose is applied, since the piece was placed relative to its
            // point; keeping the world pose leaves it where it stands.
            node.SetParent(shelf.Find("Furnitures") ?? new Node("Furnitures", shelf), keepWorldPose: true);
        }
    }

    void Enlist(Node node, Furniture furniture, FurnitureBuildData record, int pointIndex)
    {
        if (furniture.interactionWay != 0 && record.isResourcePoint)
            furnitureWithResourcesList.Add(Box.Get(node, furniture.interactionWay, record, pointIndex));
        else
            furnitureList.Add(node);
    }

    /// <summary>Fills the containers of a room that is built for the first time.</summary>
    void GenerateLoot()
    {
        if (roomResource != null && areaFurniture != null && areaResourceLibrary != null)
        {
            var dealer = new LootDealer(roomResource, areaResourceLibrary, areaFurniture, furnitureBuildDataList);
            dealer.GenerateResources();
            dealer.FillEmptyResourceFurniture();
        }
        // Story items are handed out even when the room has no resource rules, and after the
        // ordinary loot.
        storyItemSys.GenerateStoryItem(areaInstanceID, roomID, furnitureBuildDataList);
    }
}
