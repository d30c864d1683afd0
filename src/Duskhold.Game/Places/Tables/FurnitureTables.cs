namespace Duskhold.Game.Places;

/// <summary>Derives what stands in a room, and for a fixed room all that it holds.</summary>
static class FurnitureTables
{
    /// <summary>Every area has one set of furniture, which holds every kind of container. Set 0 is the supply box.</summary>
    const int Set = 1;

    /// <summary>The carcasses and plants alone, by which the living world's table names them.</summary>
    const int CollectableSet = 2;

    /// <summary>Below 100, so that the first containers of a room are not always filled first.</summary>
    const int LootChance = 30;

    public static AreaFurniture Furniture()
    {
        var kinds =
            from kind in PlaceKit.Current.Containers.All
            select new Furniture
            {
                furnitureName = ContainerKind.TemplateOf(kind.Name),
                resourcePointType = kind.IsRich ? ResourcePointType.senior : ResourcePointType.normal,
                resourceChance = LootChance,
                interactionWay = kind.InteractionWay,
            };
        return new()
        {
            roomFurnitures =
            [
                new RoomFurniture { id = Set, furnitures = [.. kinds] },
                new RoomFurniture
                {
                    id = CollectableSet,
                    furnitures = [.. kinds.Where(kind => Box.IsCollect(kind.interactionWay))],
                },
            ],
        };
    }

    public static RoomSceneData SceneData(AreaPlan area, RoomPlan room) =>
        new()
        {
            areaID = AreaPlan.IdOf(area.Scene),
            mapID = area.FloorOf(room.Id)!.Id,
            roomID = room.Id,
            resourcePointCount = ContainerCount(room),
            cellBuildDataList = Cells(room),
            furnitureBuildDataList = [.. room.Furniture.Select(Record)],
        };

    public static RoomSaveData SaveData(RoomPlan room)
    {
        var enemies =
            from enemy in room.Enemies
            select new EnemyBuildData(
                enemy.Id,
                !enemy.Wanders,
                room.Origin + enemy.Pose.At.Raised(),
                Quaternion.Yaw(enemy.Pose.Yaw)
            );
        return new()
        {
            saveData = new RoomBuildData(ContainerCount(room))
            {
                cellBuildDataList = Cells(room),
                enemyBuildDataList = [.. enemies],
                furnitureBuildDataList = [.. room.Furniture.Select(FilledRecord)],
            },
        };
    }

    public static int ContainerCount(RoomPlan room) => room.Furniture.Count(piece => piece is not null);

    static List<CellBuildData> Cells(RoomPlan room) => [.. room.Cells.Select(_ => new CellBuildData(0, 0))];

    static FurnitureBuildData Record(FurniturePlan? piece) =>
        piece is null
            ? new(Set, -1, isResourcePoint: false)
            : new(
                Set,
                PlaceKit.Current.Containers.All.TakeWhile(kind => kind != piece.Kind).Count(),
                isResourcePoint: true
            );

    /// <summary>These stacks outlive the run that made them, so they do not come from its pool.</summary>
    static FurnitureBuildData FilledRecord(FurniturePlan? piece)
    {
        var record = Record(piece);
        record.resourceList.AddRange(
            (piece?.Holds ?? []).Chunk(2).Select(stack => new Thing(stack[0], stack[1], Thing.InBag))
        );
        return record;
    }
}
