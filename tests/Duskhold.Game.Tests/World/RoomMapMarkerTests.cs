namespace Duskhold.Game.Tests;

/// <summary>The HUD's map of the room, read against the room itself.</summary>
public sealed class RoomMapMarkerTests
{
    /// <summary>
    /// The map stays north up while the view onto the room looks north-north-east, so up on the map is not quite ahead on
    /// the screen; what ties the two together is the hero's arrow, which points on the map the way that he faces in the
    /// room. Turned each way, a step ahead moves his arrow the way that it points.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(33)]
    [InlineData(90)]
    [InlineData(200)]
    [InlineData(300)]
    public void TheHerosArrowPointsOnTheMapTheWayThatHeFaces(float yaw)
    {
        using var box = Sandbox.In("Hospital_203010", 204101, story: false);
        box.StepSeconds(0.5f);
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.Node.SetActive(false);
        var hero = Player.Instance;
        var start = hero.pos;
        var turn = Quaternion.Yaw(yaw);
        Rect Arrow() =>
            Stage
                .Live<RoomMap>()[0]
                .Node.GetAllInChildren<Image>()
                .Single(image => image.Node.ActiveInHierarchy && image.Sprite?.Name == "PointHero")
                .Rect;

        hero.Trans(start, turn);
        box.Step(2);
        var arrow = Arrow();
        var from = arrow.ScreenCenter;
        var points = Vector2.Normalize(arrow.LocalToScreen(Vector2.UnitY) - arrow.LocalToScreen(Vector2.Zero));

        hero.Trans(start + turn * Vector3.Forward * 1.5f, turn);
        box.Step(2);
        var moved = Vector2.Normalize(Arrow().ScreenCenter - from);

        Assert.True(Vector2.Dot(points, moved) > 0.97f, $"facing {yaw}°, the arrow points {points} and moves {moved}");
    }
}
