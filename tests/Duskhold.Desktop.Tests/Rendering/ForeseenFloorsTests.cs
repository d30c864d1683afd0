using Duskhold.Desktop.Rendering;

namespace Duskhold.Desktop.Tests;

public sealed class ForeseenFloorsTests
{
    /// <summary>Concrete all round, a frayed rug of tiles and a bloodstain, which cover several chunks.</summary>
    static readonly GroundPlan Ward = new(
        [
            new(new(-10, -10), new(10, 10), new Surface { Pattern = Pattern.Concrete }),
            new(new(-1, -2), new(5, 3), new Surface { Pattern = Pattern.Tiles }, Fray: 0.4f),
        ],
        [new Decal(DecalKind.Blood, new(1, 1))]
    );

    [Fact]
    public void AChunkTakesTheFloorPaintedAheadOnlyForTheGroundsForeseenAndUntilTheViewIsBaked()
    {
        using var run = new Run();
        var laid = new PlacedGround(Ward, new(2, -1));
        var floors = new ForeseenFloors();
        Ground.Coming = new([(Ward, laid.Origin)], laid.Origin);
        floors.Watch(viewIsBaking: false);

        var taken = floors.Take(new(1, 0), [laid])?.Result;
        Assert.NotNull(taken);
        Assert.Equal(new FloorPainting(new(1, 0), [laid]).Pixels, taken.Pixels);
        Assert.Null(floors.Take(new(1, 0), [laid]));
        Assert.Null(floors.Take(new(0, 0), [laid with { Origin = new(2.5f, -1) }]));

        // Once the grounds are laid, what is left waits for the chunks in view, and then goes.
        Ground.Coming = ComingGrounds.None;
        floors.Watch(viewIsBaking: true);
        Assert.NotNull(floors.Take(new(0, -1), [laid]));
        floors.Watch(viewIsBaking: false);
        Assert.Null(floors.Take(new(-1, 0), [laid]));
    }
}
