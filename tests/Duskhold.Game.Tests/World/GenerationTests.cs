/*
 * Checks the two draws that fill a room: loot into furniture by LootDealer, and monsters onto born
 * points by MonsterMuster. Each test builds a small set of rules by hand, runs the draw once and
 * compares totals. The rules are tight enough that the limits fix those totals whatever is drawn,
 * and where the split may still vary only a range is asserted. Several cases want more than can be
 * placed, so they also prove that the draw ends.
 */
namespace Duskhold.Game.Tests;

public sealed class GenerationTests
{
    /// <summary>
    /// Bundle 1 has weights and can be drawn. Bundle 2 leaves its weights unset, so its nails come
    /// only through fixedResource, which lets the loot test tell the certain part from the drawn
    /// one.
    /// </summary>
    static readonly AreaResourceLibrary Bundles = new()
    {
        roomResourceLibraryGroups =
        [
            new()
            {
                id = 1,
                roomResourceLibrarys =
                [
                    new()
                    {
                        number = 1,
                        normalWeight = 1,
                        seniorWeight = 1,
                        resourceTypes = [Items.Wood],
                        resourceNums = [1],
                    },
                    new()
                    {
                        number = 2,
                        resourceTypes = [Items.Nails],
                        resourceNums = [1],
                    },
                ],
            },
        ],
    };

    /// <summary>
    /// Three records can take loot and ten bundles are wanted. A limit of 2 each leaves room for 3
    /// x 2 = 6: one of nails and five of wood. With -1 there is no limit, so 1 + 9 = 10. The kind
    /// none still takes the fixed bundle but no drawn one, and a chance of 0 takes nothing.
    /// </summary>
    [Theory]
    [InlineData(ResourcePointType.normal, 50, 2, 1, 5)]
    [InlineData(ResourcePointType.senior, 50, -1, 1, 9)]
    [InlineData(ResourcePointType.none, 50, -1, 1, 0)]
    [InlineData(ResourcePointType.normal, 0, -1, 0, 0)]
    public void LootIsDealtUpToItsLimitsAndEndsWhenNothingCanTakeMore(
        ResourcePointType kind,
        int chance,
        int limit,
        int certain,
        int drawn
    )
    {
        using var box = OnTheMap.Start();
        var piece = new Furniture { resourcePointType = kind, resourceChance = chance };
        var furniture = new AreaFurniture { roomFurnitures = [new() { id = 1, furnitures = [piece] }] };
        // The second record is made with false and must stay empty, which leaves three to share
        // the loot.
        List<FurnitureBuildData> records = [new(1, 0, true), new(1, 0, false), new(1, 0, true), new(1, 0, true)];
        var rules = new RoomResource
        {
            resourceNum = 10,
            resourceRandom = 1,
            fixedResource = [2],
            normalResourceLimit = limit,
            seniorResourceLimit = limit,
        };

        new LootDealer(rules, Bundles, furniture, records).GenerateResources();

        int Count(int item) =>
            records.SelectMany(each => each.resourceList).Where(thing => thing.id == item).Sum(thing => thing.count);
        Assert.Equal((certain, drawn), (Count(Items.Nails), Count(Items.Wood)));
        Assert.Empty(records[1].resourceList);
    }

    /// <summary>
    /// Eight are always wanted. The limits of the two IDs allow 1 + 5 = 6. With 2 to a formation,
    /// the formation of one point takes 1 and that of seven takes 2, so 3. A cell limit of 4 gives
    /// 4, and a chance of 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 5, 6)]
    [InlineData(2, 9, 5, 3)]
    [InlineData(9, 4, 5, 4)]
    [InlineData(9, 9, 0, 0)]
    public void MonstersKeepToEveryLimitAndEndWhenNoPointCanTakeMore(
        int perFormation,
        int perCell,
        int chance,
        int count
    )
    {
        using var run = new Run();
        var cell = new Node("Formations");
        foreach (var size in (int[])[1, 7])
        {
            var formation = new Node("Formation", cell);
            for (var i = 0; i < size; i++)
                _ = new Node("Point", formation);
        }
        var rules = new RoomMonster
        {
            monsterMin = 8,
            monsterMax = 8,
            unitMonsterLimit = perFormation,
            cellMonsterLimit = perCell,
            monsterIDs = [1, 2],
            monsterLimits = [1, 5],
        };

        var chosen = new MonsterMuster(rules, [cell], chance).Choose();

        Assert.Equal(count, chosen.Select(monster => monster.BornPoint).Distinct().Count());
        // ID 2 can fill at most 5 places, so 6 monsters need exactly one of ID 1. With fewer,
        // either none or one is right.
        Assert.InRange(chosen.Count(monster => monster.MonsterID == 1), Math.Max(0, count - 5), 1);
    }

    /// <summary>
    /// A monster drawn onto a point on the hero's way in stands instead in a formation further off that has none yet:
    /// with two such formations both of the first two move there, one to each, and with more monsters than empty
    /// formations the rest stay where they were drawn rather than join the others deeper in.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2)]
    [InlineData(4, 1, 3)]
    public void AMonsterOnTheWayInStandsInsteadInAnEmptyFormationFurtherOff(int wanted, int onTheWayIn, int groups)
    {
        using var run = new Run();
        var cell = new Node("Formations");
        // Every point is taken as it is passed, so the formation on the way in, which comes first, fills first.
        var (near, far, farther) = (new Node("Near", cell), new Node("Far", cell), new Node("Farther", cell));
        foreach (var formation in (Node[])[near, far, farther])
            (_, _) = (new Node("Point", formation), new Node("Point", formation));
        // Two monsters fill Near, then move one each to Far and Farther: none on the way in, two
        // groups. Four fill Near and Far, so only Farther is empty; one moves there and one stays
        // in Near, which makes three groups.
        var rules = new RoomMonster
        {
            monsterMin = wanted,
            monsterMax = wanted,
            unitMonsterLimit = 2,
            cellMonsterLimit = 9,
            monsterIDs = [1],
            monsterLimits = [9],
        };

        // The last argument decides which points lie on the way in; here those are the two of
        // Near.
        var chosen = new MonsterMuster(rules, [cell], 100, point => point.Parent == near).Choose();

        var formations = chosen.Select(monster => monster.BornPoint.Parent!).ToList();
        Assert.Equal(wanted, chosen.Select(monster => monster.BornPoint).Distinct().Count());
        Assert.Equal((onTheWayIn, groups), (formations.Count(each => each == near), formations.Distinct().Count()));
    }
}
