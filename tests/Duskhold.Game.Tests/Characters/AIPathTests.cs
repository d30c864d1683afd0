/*
 * Tests the grid search on random walls, with CsCheck drawing the grids, the end points and the
 * switches. FinderOn loads a grid into the finder, and the results are held against rules that any
 * way must keep, or against Flood, a simple search that serves as the reference.
 */
using CsCheck;

namespace Duskhold.Game.Tests;

public sealed class AIPathTests
{
    const int Side = 24;

    static readonly Gen<int> Coordinate = Gen.Int[0, Side - 1];

    /// <summary>
    /// One share is drawn for the whole grid and each tile then rolls against it: a share of 30
    /// walls about 30 tiles in 100, and 0 leaves the grid open.
    /// </summary>
    static readonly Gen<bool[]> Walls = Gen.Int[0, 60]
        .SelectMany(share => Gen.Int[0, 99].Select(roll => roll < share).Array[Side * Side]);

    [Fact]
    public void AWayNeverCrossesABlockedTileAndLeavesTheGridAsItWas() =>
        Gen.Select(Walls, Coordinate.Array[4], Gen.Bool, Gen.Bool)
            .Sample(
                (walls, ends, straightFirst, direct) =>
                {
                    using var run = new Run();
                    var finder = FinderOn(walls);
                    // This is a copy, since comparing the finder's array with itself would hide
                    // any mark that the search left behind.
                    byte[] before = [.. finder.tiles];
                    (finder.useBstar, finder.notFoundThenDirectMove) = (straightFirst, direct);

                    finder.FindPath(ends[0], ends[1], ends[2], ends[3]);

                    Assert.Equal(before, finder.tiles);
                    Assert.All(finder.path, point => Assert.False(finder.IsBlock(point.i, point.j)));
                    // Each point is paired with the next, and a leg passes if it is free in either
                    // direction. An empty way passes too.
                    Assert.All(
                        finder.path.Zip(finder.path.Skip(1)),
                        leg =>
                            Assert.True(IsFree(finder, leg.First, leg.Second) || IsFree(finder, leg.Second, leg.First))
                    );
                },
                iter: 300
            );

    [Fact]
    public void TheHerosSearchFindsAWayExactlyWhenThereIsOne() =>
        Gen.Select(Walls, Coordinate.Array[4])
            .Sample(
                (walls, ends) =>
                {
                    using var run = new Run();
                    // Both ends are cleared before the finder and Flood read the grid, so the two
                    // judge the same walls. Tiles lie row by row: row 3, column 5 is 3 * 24 + 5 =
                    // 77.
                    walls[ends[0] * Side + ends[1]] = walls[ends[2] * Side + ends[3]] = false;

                    bool found = FinderOn(walls).FindPath(ends[0], ends[1], ends[2], ends[3]);

                    Assert.Equal(Flood(walls, ends[0], ends[1], []).Contains((ends[2], ends[3])), found);
                },
                iter: 300
            );

    [Fact]
    public void AGridWithoutAFreeTileHasNoWay()
    {
        using var run = new Run();
        var finder = FinderOn([.. Enumerable.Repeat(true, Side * Side)]);

        Assert.False(finder.FindPath(3, 3, 20, 20));
        Assert.Empty(finder.path);
    }

    static bool IsFree(AIPath finder, AIPath.Point from, AIPath.Point to) =>
        finder.IsConnected(from.i, from.j, to.i, to.j);

    static AIPath FinderOn(bool[] walls)
    {
        AIPath.Create();
        var finder = AIPath.Instance;
        finder.mapWidth = finder.mapHeight = Side;
        finder.tiles = [.. walls.Select(wall => wall ? AIPath.BLOCK_MASK : AIPath.EDGE_MASK)];
        return finder;
    }

    /// <summary>
    /// Collects in wet each tile that can be reached from the given one, and returns that same set.
    /// A tile already in it ends the recursion, which is what keeps it finite.
    /// </summary>
    static HashSet<(int, int)> Flood(bool[] walls, int row, int column, HashSet<(int, int)> wet)
    {
        if (row is < 0 or >= Side || column is < 0 or >= Side || walls[row * Side + column] || !wet.Add((row, column)))
            return wet;
        // k runs over the three by three block around the tile: 0 is (-1, -1), 8 is (1, 1), and 4
        // is the tile itself, already wet. Diagonal steps count even between two walls.
        for (int k = 0; k < 9; k++)
            Flood(walls, row + k / 3 - 1, column + k % 3 - 1, wet);
        return wet;
    }
}
