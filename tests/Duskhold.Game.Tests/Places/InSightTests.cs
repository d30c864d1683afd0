namespace Duskhold.Game.Tests;

/// <summary>What the camera sees of the hero where the room sends him.</summary>
public sealed class InSightTests
{
    /// <summary>
    /// The street park's ice-cream kiosk stood between the camera and the dumpster behind it, and a player searching
    /// the dumpster saw his hero's legs only as a silhouette through its roof. Wherever the hero stands to search, the
    /// camera sees him from his knees to his head.
    /// </summary>
    [Theory]
    [InlineData("Park_203001", 0)]
    public void TheHeroSearchingAContainerIsInPlainSight(string scene, int room)
    {
        using var box = Sandbox.In(scene, room, story: false);
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.Node.SetActive(false);
        var hidden = new List<string>();
        foreach (var container in LevelBuilder.instance.furnitureWithResourcesList)
        {
            if (container.openable is not { } point)
                continue;
            Player.Instance.Trans(point.standPoint);
            box.StepSeconds(1.5f);
            var eye = Camera.Main!.Node.Position;
            foreach (float height in (float[])[0.5f, 1, 1.5f])
            {
                var body = Player.Instance.pos + Vector3.Up * height;
                var way = body - eye;
                if (Collisions.Raycast(eye, way.Normalized, out var hit, way.Length() - 0.3f, Layers.BuildingMask))
                    hidden.Add(
                        $"{container.gameObject.Name} at {height} m, by {hit.Collider.Node.Parent?.Name}/{hit.Collider.Node.Name}"
                    );
            }
        }
        Assert.Empty(hidden);
    }
}
