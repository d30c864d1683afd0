/*
 * Derives from an AreaPlan the tables of loot draws, loot bundles, documents and monsters. Loot is
 * split over two of them: Resources says how much each room draws and from which group, and
 * Bundles fills those groups. The two agree only because both take the group id from GroupOf and
 * the room's index in area.Rooms. Loot and monster rows are repeated for each entry of
 * Difficulties, while bundles and documents have no difficulty.
 */
namespace Duskhold.Game.Places;

/// <summary>Derives the rules by which an area's rooms draw their loot, documents and monsters.</summary>
static class ChanceTables
{
    /// <summary>
    /// One limit serves normal and senior containers alike.
    /// </summary>
    const int BundlesInAContainer = 4;

    /// <summary>Per mille, at the first opening of each container.</summary>
    const int DocumentChance = 250;

    /// <summary>What each difficulty, counted from 1, makes of a room's loot and of its monsters.</summary>
    static readonly (int Difficulty, float Loot, float Monsters)[] Difficulties =
    [
        (1, 1, 1),
        (2, 0.9f, 1.1f),
        (3, 0.8f, 1.2f),
    ];

    /// <summary>
    /// Rooms are indexed before they are filtered, so a skipped room still uses up its group: if
    /// only the rooms at 0 and 2 have furniture, their groups are 1000 and 3000. Filtering first
    /// would break the match with Bundles. A room with furniture but no loot plan still gets its
    /// rows, with a resourceNum of 0.
    /// </summary>
    public static AreaResource Resources(AreaPlan area) =>
        new()
        {
            roomResources =
            [
                .. from room in area.Rooms.Index()
                where room.Item.Furniture.Count > 0
                from level in Difficulties
                select ResourceRow(room.Item, GroupOf(room.Index), level.Difficulty, level.Loot),
            ],
        };

    /// <summary>
    /// Indexes the rooms before filtering, as Resources does, so that a room's bundles land under
    /// the id that its loot rows name.
    /// </summary>
    public static AreaResourceLibrary Bundles(AreaPlan area) =>
        new()
        {
            roomResourceLibraryGroups =
            [
                .. from room in area.Rooms.Index()
                where room.Item.Loot is not null
                select BundleGroup(room.Item.Loot!, GroupOf(room.Index)),
            ],
        };

    public static AreaInfo Documents(AreaPlan area) =>
        new()
        {
            roomInfos =
            [
                .. from room in area.Rooms
                where room.Documents.Count > 0
                select new RoomInfo
                {
                    // All the room's documents go into one InfoFile, and their number is also the
                    // room's limit.
                    roomID = room.Id,
                    createLimit = (uint)room.Documents.Count,
                    createChance = DocumentChance,
                    infoFiles = [new InfoFile { itemIDs = [.. room.Documents], weight = 1 }],
                },
            ],
        };

    /// <summary>A fixed room has a row too, without which its enemies would not be built.</summary>
    public static AreaMonster Monsters(AreaPlan area) =>
        new()
        {
            roomMonsters =
            [
                .. from room in area.Rooms
                where room.IsFixed || room.Monsters is not null
                from level in Difficulties
                select MonsterRow(room, level.Difficulty, level.Monsters),
            ],
        };

    /// <summary>Each room has a group of its own, and numbers its bundles on from the group's id.</summary>
    static int GroupOf(int roomIndex) => (roomIndex + 1) * 1000;

    /// <summary>
    /// The share scales the draws but not the certain items. With 2 certain items and 10 draws,
    /// resourceNum is 12, 11 and 10 at difficulties 1, 2 and 3. In the same order emptyResourceNum
    /// is [1, 0, 3, 1], [2, 0, 2, 1] and [3, 0, 1, 1].
    /// </summary>
    static RoomResource ResourceRow(RoomPlan room, int group, int difficulty, float share)
    {
        // Null entries in the furniture list are not counted. The minimum and maximum are both
        // this number, so it does not vary.
        var containers = FurnitureTables.ContainerCount(room);
        var certain = room.Loot?.Certain.Count ?? 0;
        return new RoomResource
        {
            roomID = room.Id,
            difficulty = difficulty,
            resourcePointMin = containers,
            resourcePointMax = containers,
            resourceNum = certain + Maths.RoundToInt((room.Loot?.Draws ?? 0) * share),
            resourceRandom = group,
            fixedResource = [.. Enumerable.Range(group, certain)],
            normalResourceLimit = BundlesInAContainer,
            seniorResourceLimit = BundlesInAContainer,
            emptyResourceRandom = group,
            // A container that the draws have missed is rarely bare on the easiest difficulty, and often on the hardest.
            emptyResourceNum = [difficulty, 0, Difficulties.Length + 1 - difficulty, 1],
        };
    }

    static RoomResourceLibraryGroup BundleGroup(LootPlan loot, int group)
    {
        // The certain items must come first: ResourceRow names them as the first ids of the group.
        // In group 2000 with 2 certain items and 3 table entries, 2000 and 2001 are certain and
        // 2002 to 2004 come from the table. More than 1000 bundles would run into the next room's
        // numbers.
        var bundles = loot.Certain.Select(item => new LootBundle(item, 1, 0, 0)).Concat(loot.Table);
        return new RoomResourceLibraryGroup
        {
            id = group,
            roomResourceLibrarys =
            [
                .. bundles.Select(
                    (bundle, index) =>
                        new RoomResourceLibrary
                        {
                            number = group + index,
                            id = group,
                            normalWeight = bundle.Weight,
                            seniorWeight = bundle.RichWeight,
                            resourceTypes = [bundle.Item],
                            resourceNums = [bundle.Count],
                        }
                ),
            ],
        };
    }

    static RoomMonster MonsterRow(RoomPlan room, int difficulty, float share)
    {
        var row = new RoomMonster
        {
            roomID = room.Id,
            difficulty = difficulty,
            unitMonsterLimit = room.Monsters?.Together ?? MonsterPlan.Knot,
        };
        // A fixed room without a monster plan keeps the bare row, with MonsterPlan.Knot as its
        // limit and no counts or ids set.
        if (room.Monsters is not { } monsters)
            return row;
        (row.monsterMin, row.monsterMax) = (
            Maths.RoundToInt(monsters.Fewest * share),
            Maths.RoundToInt(monsters.Most * share)
        );
        // One cell may hold as many as the whole room.
        row.cellMonsterLimit = row.monsterMax;
        row.monsterIDs = [.. monsters.Pack.Keys];
        // Goes by position with monsterIDs, as keys and values of the pack come in the same order.
        // Each limit is rounded by itself, so small ones do not grow: at a share of 1.2, 2 stays 2
        // while 5 becomes 6.
        row.monsterLimits = [.. monsters.Pack.Values.Select(most => Maths.RoundToInt(most * share))];
        return row;
    }
}
