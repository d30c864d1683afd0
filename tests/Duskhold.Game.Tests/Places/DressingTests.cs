namespace Duskhold.Game.Tests;

/// <summary>The scenery that a room's styles plant round a building.</summary>
public sealed class DressingTests
{
    /// <summary>
    /// A dumpster or a heap of rubble just behind a wall that stands full height shows only its top above the wall, and
    /// reads as pushed into it. Each corner of a low thing's foot is followed toward the camera up to the wall's height.
    /// </summary>
    [Theory]
    [InlineData("Hospital_203014", 204141)]
    [InlineData("Supermarket_203020", 204201)]
    [InlineData("Hospital_203991", 203992)]
    [InlineData("House_203050", 204501)]
    public void NothingLowOutsideIsCutOffByAStandingWall(string scene, int room)
    {
        using var box = new Sandbox(new SandboxOptions());
        var plan = AreaPlan.Of(scene)[room];
        var walls = plan
            .Floor.Walls.Where(wall => wall is { Stands: true, Fence: null })
            .Select(wall => wall.Under(0, wall.Length))
            .ToList();

        var cut =
            from prop in plan.Dressing.Trimmings
            where plan.Outside.Backdrop.Any(use => use.Model == prop.Model) && prop.Model.Bounds.Max.Y < WallRun.Height
            let foot = prop.Model.Bounds.Transformed(prop.Frame)
            where plan.Floor.SpaceAt(new Vector2(foot.Center.X, foot.Center.Z)) is null
            from corner in new[]
            {
                (foot.Min.X, foot.Min.Z),
                (foot.Min.X, foot.Max.Z),
                (foot.Max.X, foot.Min.Z),
                (foot.Max.X, foot.Max.Z),
            }
            from step in Enumerable.Range(0, 15)
            let seen = new Vector2(corner.Item1, corner.Item2) - Dressing.Occlusion * (WallRun.Height * step / 14)
            where walls.Any(wall => wall.Contains(seen))
            select $"{prop.Model.Name} at {foot.Center.X:0.0} {foot.Center.Z:0.0}";

        Assert.Empty(cut.Distinct());
    }
}
