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

    /// <summary>Concrete for forty units each way.</summary>
    static readonly GroundPlan Yard = new([new(new(-40), new(40), new Surface { Pattern = Pattern.Concrete })], []);

    [Fact]
    public void AChunkTakesTheFloorPaintedAheadOnlyForTheGroundsForeseenAndUntilTheViewIsBaked()
    {
        using var run = new Run();
        var view = LookingDown();
        var laid = new PlacedGround(Ward, new(2, -1));
        var floors = new ForeseenFloors();
        Ground.Coming = new([(Ward, laid.Origin)], laid.Origin);
        floors.Watch(view, viewIsBaking: false);

        var taken = floors.Take(new(1, 0), [laid])?.Result;
        Assert.NotNull(taken);
        Assert.Equal(new FloorPainting(new(1, 0), [laid]).Blocks, taken.Blocks);
        Assert.Null(floors.Take(new(1, 0), [laid]));
        Assert.Null(floors.Take(new(0, 0), [laid with { Origin = new(2.5f, -1) }]));

        // Once the grounds are laid, what is left waits for the chunks in view, and then goes.
        Ground.Coming = ComingGrounds.None;
        floors.Watch(view, viewIsBaking: true);
        Assert.NotNull(floors.Take(new(0, -1), [laid]));
        floors.Watch(view, viewIsBaking: false);
        Assert.Null(floors.Take(new(-1, 0), [laid]));
    }

    /// <summary>
    /// The view looks down on the rig that carries the camera. Once the rig follows the hero 24 units east, it will see
    /// the floor around him and nothing of what it sees now; a room of unknown view has all its floors painted.
    /// </summary>
    [Theory]
    [InlineData(true, 24, true)]
    [InlineData(true, 0, false)]
    [InlineData(true, -24, false)]
    [InlineData(false, 24, true)]
    [InlineData(false, -24, true)]
    public void OnlyTheFloorsThatTheFirstViewSeesArePaintedAhead(bool isViewKnown, float x, bool isPainted)
    {
        using var run = new Run();
        var view = LookingDown();
        var laid = new PlacedGround(Yard, Vector2.Zero);
        var floors = new ForeseenFloors();
        Ground.Coming = new([(Yard, laid.Origin)], new(24, 0), isViewKnown ? new Node("Rig") : null);
        floors.Watch(view, viewIsBaking: false);

        Assert.Equal(isPainted, floors.Take(ChunkKey.At(x, 0), [laid]) is not null);
    }

    /// <summary>It is watched every frame, so once the grounds are laid watching it makes no garbage.</summary>
    [Fact]
    public void WatchingOnceTheGroundsAreLaidMakesNoGarbage()
    {
        using var run = new Run();
        var view = LookingDown();
        var floors = new ForeseenFloors();
        Ground.Coming = ComingGrounds.None;
        floors.Watch(view, viewIsBaking: false);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
            floors.Watch(view, viewIsBaking: frame % 2 == 0);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A view of some ten units around the origin, from straight above.</summary>
    static Viewpoint LookingDown()
    {
        var camera = new Node("Camera").Add<Camera>();
        (camera.Node.Position, camera.Node.Rotation) = (new(0, 10, 0), Quaternion.Euler(90, 0, 0));
        return new(camera);
    }
}
